namespace Glimmerwed.Robustness;

/// <summary>How a monkey run plays and what it allows.</summary>
public sealed class MonkeyOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>CPU time one frame may take (headless frames do no drawing, so this is game code alone).</summary>
    public double FrameLimitMs { get; init; } = 250;

    /// <summary>CPU time of a frame that builds or prepares a scene (pictures are drawn then), or shows it for the first time in the process.</summary>
    public double SceneLoadLimitMs { get; init; } = 3000;

    /// <summary>
    /// Wall time any frame may take, waits included. Loose: on a machine shared with other busy processes
    /// a frame's wall time says more about the machine than the game; this only catches a frame that hangs.
    /// </summary>
    public double WallFrameLimitMs { get; init; } = 60_000;

    /// <summary>Seconds in one scene after which the player prefers buttons that have led out of it before.</summary>
    public double RestlessAfterSeconds { get; init; } = 60;

    /// <summary>Buttons the player never presses (a fault test keeps it from quitting the game half-way).</summary>
    public IReadOnlySet<string> AvoidButtons { get; init; } = new HashSet<string>();

    /// <summary>Seconds with nothing to click (and no advert) after which the game counts as stuck.</summary>
    public double StuckAfterSeconds { get; init; } = 120;

    /// <summary>Where each step is written as it is taken, to follow a run (null: only the last steps, in a failure).</summary>
    public TextWriter? StepLog { get; init; }

    /// <summary>What the player types into text fields: ordinary names, scripts, emoji, blanks, overlong and odd text.</summary>
    public IReadOnlyList<string> Names { get; init; } =
    [
        "Asha", "Priya Sharma", "प्रिया", "Zoë", "名前", "👗 Queen", "O'Brien \"Bee\"", "   ", "x", "%s{0}<b>",
        "..\\..\\etc", "a very long name that goes far past any limit 0123456789", "nineteen characters😀", "'; DROP TABLE",
    ];
}
