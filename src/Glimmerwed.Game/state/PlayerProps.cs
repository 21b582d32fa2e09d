namespace Glimmerwed.State;

/// <summary>One player of the player selection, as saved.</summary>
public sealed class PlayerProps
{
    public string playerName = "";
    public int playerHealth;
    public int playerDamage;
    public int playerRange;
    public bool isLocked = true;
}
