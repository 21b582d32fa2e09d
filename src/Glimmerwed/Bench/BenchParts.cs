/*
 * Turns the comma-separated argument into one flag per part, which BenchMode.Run reads to choose
 * what to measure; bad text raises ArgumentException, which BenchMode answers with
 * GameRun.BadInput.
 */
namespace Glimmerwed.App.Bench;

/// <summary>Which parts of the benchmark a run does, from the word after --bench ("startup,frames", empty for all).</summary>
internal sealed record BenchParts(bool Startup, bool Memory, bool Frames, bool Rounds, bool Saves, bool All, bool LookBook = false, bool Style = false)
{
    /// <summary>
    /// Feeds only the error messages; the switch in Parse matches its own literals, so a new part
    /// must be added in both.
    /// </summary>
    public static readonly string[] Names = ["startup", "memory", "frames", "rounds", "saves", "lookbook", "style"];

    public static BenchParts Parse(string text)
    {
        // All also makes BenchMode ask for StartupPart.ExtraRuns in a windowed run, so listing all
        // seven names measures less than "all".
        if (string.IsNullOrWhiteSpace(text) || text.Trim() == "all") return new(true, true, true, true, true, All: true, LookBook: true, Style: true);
        bool startup = false, memory = false, frames = false, rounds = false, saves = false, lookBook = false, style = false;
        foreach (var raw in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // Matching is case-sensitive, repeats are harmless, and "all" works only alone:
            // "startup,all" throws.
            switch (raw)
            {
                case "startup": startup = true; break;
                case "memory": memory = true; break;
                case "frames": frames = true; break;
                case "rounds": rounds = true; break;
                case "saves": saves = true; break;
                case "lookbook": lookBook = true; break;
                case "style": style = true; break;
                default: throw new ArgumentException($"unknown benchmark part '{raw}'; the parts are {string.Join(", ", Names)} (or all; '{BareWindow.Standalone}' alone runs the yardstick's bare window)");
            }
        }
        // Text such as "," gets here with no flag set, because the split drops empty entries.
        if (!(startup || memory || frames || rounds || saves || lookBook || style)) throw new ArgumentException("no benchmark part named; the parts are " + string.Join(", ", Names));
        return new(startup, memory, frames, rounds, saves, All: false, LookBook: lookBook, Style: style);
    }
}
