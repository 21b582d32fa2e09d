/*
 * Turns the argument words into a GameOptions, or into one error message for the first thing
 * wrong. Parse walks the words once, splits `--name=value` where it finds it, and lets each switch
 * case read its own value through the local function Value, which moves the shared loop index past
 * a word it takes. Rules on a single option are checked in its case, and rules on pairs of options
 * after the loop, once all words are known. Nothing here acts on the options or checks that a
 * named file, directory or scene exists.
 */
using System.Globalization;

namespace Glimmerwed.App;

/// <summary>What the command line asked for.</summary>
internal sealed class GameOptions
{
    public string? DataDirectory { get; set; }
    public string? Scene { get; set; }
    /// <summary>
    /// Null means the option was not given, which keeps it apart from a given seed of 0.
    /// </summary>
    public int? Seed { get; set; }
    public bool Headless { get; set; }
    public int? Frames { get; set; }
    public string? Screenshot { get; set; }
    public string? Script { get; set; }
    /// <summary>
    /// Pairs stay in the order given, and a repeated key is kept as a further entry rather than
    /// replacing the first.
    /// </summary>
    public List<KeyValuePair<string, string>> Settings { get; } = new();
    public bool Bench { get; set; }
    /// <summary>The parts of the benchmark to run (comma separated), empty for all of them.</summary>
    public string BenchParts { get; set; } = "";
    public float? MonkeySeconds { get; set; }
    public bool Help { get; set; }
    public bool Version { get; set; }
    /// <summary>The folder to write the game's icons into (the release build's desktop icons), or null.</summary>
    public string? ExportIcons { get; set; }
}

/// <summary>Parses the command line; a bad option is reported with what was wrong, never guessed at.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Written by hand, not built from the switch in Parse, so a new or changed option has to be
    /// edited in both.
    /// </summary>
    public const string HelpText = """
        Glimmerwed: a dress-up and make-up game.

        Usage: glimmerwed [options]

          --data-dir DIR       where the save file and the log live (default: the platform's data directory)
          --scene NAME         the scene to start in (default: MySplashScreen, or Demo while it is missing)
          --seed N             seed of the game's random numbers (runs with the same seed repeat)
          --headless           run without a window, in fixed steps of 1/60 s (scripts work; screenshots do not)
          --frames N           run N frames, then quit (after the script, if any)
          --screenshot FILE    after the frames, write the window's last frame as a PNG file, then quit
          --script FILE        run the steps in FILE, then quit; exits 1 at the first failed step
          --set KEY=VALUE      override a build setting (addresses, ad ids); may be repeated
          --bench [PARTS]      measure start-up, frames, memory, headless rounds and saves, print the
                               figures against their budgets (PARTS: a comma list of startup, frames,
                               memory, rounds, saves, lookbook; default all). Uses a fresh data directory unless
                               --data-dir is given; run the window parts under
                               xvfb-run -a -s "-screen 0 1920x1080x24" where there is no display
          --monkey SECONDS     let a random player click around for SECONDS of game time
          --export-icons DIR   write the game's icon at the desktop sizes (PNG) and as glimmerwed.ico into DIR
          --version            print the game's version
          --help               show this text

        Script steps, one a line ('#' starts a comment):
          wait SECONDS | frames N | click NAME | expect-text NAME TEXT | expect-active NAME true|false
          screenshot FILE | type TEXT | load SCENE

        Exit codes: 0 done, 1 a script step or the game failed, 2 a bad option, scene or script.
        """;

    /// <summary>The options, or the reason they are not valid.</summary>
    public static (GameOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        // Exactly one half of the returned pair is null. A repeated option overwrites its earlier
        // value, except `--set`, which adds up.
        var o = new GameOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string? inlineValue = null;
            int eq = arg.IndexOf('=');
            // Only the first `=` splits, so `--set=A=b=c` becomes `--set` with the value `A=b=c`.
            // The test for more than 2 asks for at least one character between the dashes and the
            // sign; `--=x` stays whole and ends up as an unknown option.
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                inlineValue = arg[(eq + 1)..];
                arg = arg[..eq];
            }

            // Call this at most once per option: a value in the next word advances i, so a second
            // call would swallow another word. A following word that starts with `--` is not taken
            // and gives null, while a single dash passes, so `--seed -5` works. A value that
            // starts with `--` has to be written inline.
            string? Value()
            {
                if (inlineValue != null) return inlineValue;
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal)) return null;
                return args[++i];
            }

            string? error = null;
            switch (arg)
            {
                case "--help" or "-h" or "-?":
                    o.Help = true;
                    break;
                case "--version":
                    o.Version = true;
                    break;
                case "--headless":
                    o.Headless = true;
                    break;
                case "--export-icons":
                    o.ExportIcons = NonEmpty(arg, Value(), "a directory", ref error);
                    break;
                case "--bench":
                    o.Bench = true;
                    // The parts are optional: only a following word that is not an option is taken.
                    if (inlineValue != null) o.BenchParts = inlineValue;
                    else if (i + 1 < args.Count && !args[i + 1].StartsWith('-')) o.BenchParts = args[++i];
                    break;
                case "--data-dir":
                    o.DataDirectory = NonEmpty(arg, Value(), "a directory", ref error);
                    break;
                case "--scene":
                    o.Scene = NonEmpty(arg, Value(), "a scene name", ref error);
                    break;
                case "--screenshot":
                    o.Screenshot = NonEmpty(arg, Value(), "a PNG file name", ref error);
                    break;
                case "--script":
                    o.Script = NonEmpty(arg, Value(), "a script file", ref error);
                    break;
                case "--seed":
                {
                    var v = Value();
                    // A missing value is null, which fails to parse and so reaches the same error
                    // as a malformed one.
                    if (!int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
                        error = $"--seed needs a whole number, got {Quote(v)}";
                    else o.Seed = seed;
                    break;
                }
                case "--frames":
                {
                    var v = Value();
                    if (!int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) || n < 1)
                        error = $"--frames needs a whole number of 1 or more, got {Quote(v)}";
                    else o.Frames = n;
                    break;
                }
                case "--monkey":
                {
                    var v = Value();
                    // `!(s > 0)` also rejects NaN, which `s <= 0` would let through. The infinity
                    // test catches input too large for a float, such as `1e39`. The invariant
                    // culture keeps the point as decimal sign whatever the machine's locale.
                    if (!float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || !(s > 0) || float.IsInfinity(s))
                        error = $"--monkey needs a number of seconds above 0, got {Quote(v)}";
                    else o.MonkeySeconds = s;
                    break;
                }
                case "--set":
                {
                    var v = Value();
                    int at = v?.IndexOf('=') ?? -1;
                    // Position -1 means no `=` and 0 means nothing before it; both are refused.
                    // The value may be empty and may hold further `=` signs: `URL=a=b` gives key
                    // `URL` and value `a=b`. Only the key is trimmed.
                    if (v == null || at <= 0) error = $"--set needs KEY=VALUE, got {Quote(v)}";
                    else o.Settings.Add(new(v[..at].Trim(), v[(at + 1)..]));
                    break;
                }
                default:
                    error = arg.StartsWith('-')
                        ? $"unknown option '{arg}'"
                        : $"unexpected argument '{arg}' (options start with --)";
                    break;
            }
            // The first error ends parsing and drops what was gathered, even when `--help` came
            // earlier.
            if (error != null) return (null, error);
        }

        // Checked after the loop so that the order of the two options does not matter.
        if (o.Headless && o.Screenshot != null)
            return (null, "--screenshot needs the window and cannot be used with --headless (run under xvfb-run -a where there is no display)");
        if (o.Bench && o.MonkeySeconds != null)
            return (null, "--bench and --monkey cannot be used together");
        return (o, null);
    }

    /// <summary>
    /// Sets the error only when the value is missing or blank, and returns the value either way;
    /// Parse discards the options once an error is set.
    /// </summary>
    private static string? NonEmpty(string option, string? value, string what, ref string? error)
    {
        if (string.IsNullOrWhiteSpace(value)) error = $"{option} needs {what}";
        return value;
    }

    /// <summary>
    /// Tells a missing value (`nothing`) from an empty one (`''`), as `--seed=` gives.
    /// </summary>
    private static string Quote(string? v) => v == null ? "nothing" : $"'{v}'";
}
