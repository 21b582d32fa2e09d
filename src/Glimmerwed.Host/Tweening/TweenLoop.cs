namespace Glimmerwed.Host.Tweening;

/// <summary>What a tween does when a pass ends: stop, start again from the start, or come back.</summary>
public enum TweenLoop
{
    None,
    Loop,
    PingPong,
}

public static class TweenLoops
{
    public static readonly IReadOnlyList<string> Names = ["none", "loop", "pingPong"];

    public static TweenLoop Parse(string name)
    {
        for (int i = 0; i < Names.Count; i++)
            if (string.Equals(Names[i], name, StringComparison.OrdinalIgnoreCase)) return (TweenLoop)i;
        throw new ArgumentException($"Unknown loop type '{name}'; known loop types: {string.Join(", ", Names)}");
    }
}
