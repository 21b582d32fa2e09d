namespace Glimmerwed.Host.Tweening;

/// <summary>The kind texts of tweens: which property of the element a tween drives.</summary>
public static class TweenKinds
{
    public const string Move = "move";
    public const string Rotate = "rotate";
    public const string Scale = "scale";
}
