namespace Glimmerwed.State;

/// <summary>The lock state of one look of the look selection (entry i of <see cref="SaveData.ModeProps"/> is look i).</summary>
public sealed class Modesprops
{
    public bool isLocked;
}
