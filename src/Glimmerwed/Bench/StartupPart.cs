using System.Diagnostics;
using System.Globalization;
using Glimmerwed.Host;

namespace Glimmerwed.App.Bench;

/// <summary>
/// Start-up: from the process's start to the splash's first frame on the screen, and to a main menu
/// whose play button takes clicks. Measured in this process when it began with the splash, and in
/// fresh processes of the game, each with a new data directory (a first start: no save file yet).
/// </summary>
internal static class StartupPart
{
    public const string MainMenu = "MyMainMenu", PlayButton = "PlayButton";
    public const double FirstFrameBudgetMs = 1000;
    public const int ExtraRuns = 2;

    public const string FirstFrameKey = "startup.first-frame-ms", MenuKey = "startup.interactive-menu-ms";

    /// <summary>This process's own figures; false (with a note) when it did not start with the splash.</summary>
    public static bool MeasureSelf(BenchGame game, BenchReport report, string startScene)
    {
        if (game.Window?.FirstFramePresentedUtc is not { } firstFrame)
        {
            report.Note("skipped: start-up is measured in the window");
            return false;
        }
        if (startScene != GameRun.SplashScene)
        {
            report.Note($"skipped: this run started in {startScene}, not the splash");
            return false;
        }
        var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        game.RunUntil(MenuIsInteractive(game), 30, "an interactive main menu");
        game.Frame(); // the frame that shows it
        var menu = DateTime.UtcNow;
        report.Figure(FirstFrameKey, (firstFrame - started).TotalMilliseconds, "ms", "process start to the splash's first frame on the screen");
        report.Figure(MenuKey, (menu - started).TotalMilliseconds, "ms", $"process start to an interactive main menu (the splash stays {Glimmerwed.Scenes.SplashScene.WaitTime} s by design)");
        return true;
    }

    public static Func<bool> MenuIsInteractive(BenchGame game) => () =>
        game.Host.Scenes.ActiveSceneName == MainMenu
        && game.Host.Find(PlayButton) is { IsLive: true } play
        && play.GetComponent<Button>() is { CanClick: true };

    /// <summary>Runs the game afresh <paramref name="extraRuns"/> times and reports the median of all the runs against the budget.</summary>
    public static void MeasureRuns(BenchReport report, bool selfMeasured, int extraRuns)
    {
        var firstFrames = new List<double>();
        var menus = new List<double>();
        if (selfMeasured)
        {
            firstFrames.Add(report.Get(FirstFrameKey)!.Value);
            menus.Add(report.Get(MenuKey)!.Value);
        }
        for (int i = 0; i < extraRuns; i++)
        {
            var child = new BenchReport(TextWriter.Null);
            if (!ChildRun.Run(["--bench", BenchParts.StartupOnce], child, report.Output))
            {
                report.Note("a fresh start-up run failed; see its output above");
                continue;
            }
            if (child.Get(FirstFrameKey) is { } f) firstFrames.Add(f);
            if (child.Get(MenuKey) is { } m) menus.Add(m);
        }
        if (firstFrames.Count == 0) return;
        double first = Median(firstFrames), menu = Median(menus);
        report.Figure("startup.first-frame-median-ms", first, "ms", $"median of {firstFrames.Count} starts ({Join(firstFrames)}): process start to the splash's first frame");
        report.Figure("startup.interactive-menu-median-ms", menu, "ms", $"median of {menus.Count} starts ({Join(menus)}): process start to an interactive main menu");
        report.Budget(first <= FirstFrameBudgetMs, $"the splash's first frame within {FirstFrameBudgetMs:0} ms of start: {first:0} ms");
        if (extraRuns > 0) MeasureBare(report, first, firstFrames.Count);
    }

    /// <summary>As many starts of a bare Raylib program (<see cref="BareStart"/>) as the game had, and the game's first frame against theirs.</summary>
    private static void MeasureBare(BenchReport report, double gameFirstFrame, int runs)
    {
        var bare = new List<double>();
        for (int i = 0; i < runs; i++)
        {
            var child = new BenchReport(TextWriter.Null);
            if (ChildRun.Run(["--bench", BareStart.Part], child, report.Output) && child.Get(BareStart.Key) is { } b) bare.Add(b);
        }
        if (bare.Count == 0)
        {
            report.Note("the bare Raylib program did not start; see its output above");
            return;
        }
        double median = Median(bare);
        report.Figure("startup.bare-first-frame-median-ms", median, "ms", $"median of {bare.Count} starts ({Join(bare)}): a bare Raylib program's process start to its first frame");
        report.Figure("startup.first-frame-beyond-bare-ms", gameFirstFrame - median, "ms", "the game's first frame after the bare program's: the game's own start-up work");
    }

    private static double Median(List<double> values)
    {
        var a = values.ToArray();
        Array.Sort(a);
        return a.Length % 2 == 1 ? a[a.Length / 2] : (a[a.Length / 2 - 1] + a[a.Length / 2]) / 2;
    }

    private static string Join(List<double> values) => string.Join(", ", values.Select(v => v.ToString("0", CultureInfo.InvariantCulture) + " ms"));
}
