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
        report.Figure(MenuKey, (menu - started).TotalMilliseconds, "ms", $"process start to an interactive main menu (the splash stays {Glimmerwed.SceneBuilders.SplashScene.WaitTime} s by design)");
        return true;
    }

    public static Func<bool> MenuIsInteractive(BenchGame game) => () =>
        game.Host.Scenes.ActiveSceneName == MainMenu
        && game.Host.Find(PlayButton) is { IsLive: true } play
        && play.GetComponent<Button>() is { CanClick: true };

    /// <summary>The game's first frame may come at most this many times later than a bare window's.</summary>
    public const double FirstFrameRatioBudget = 2.0;

    /// <summary>
    /// Runs the game afresh <paramref name="extraRuns"/> times, each beside a fresh bare Raylib program (in
    /// pairs, bare then game, so both meet the machine alike), and reports the medians against the budgets.
    /// </summary>
    public static void MeasureRuns(BenchReport report, bool selfMeasured, int extraRuns)
    {
        var firstFrames = new List<double>();
        var menus = new List<double>();
        var bareFirstFrames = new List<double>();
        if (selfMeasured)
        {
            firstFrames.Add(report.Get(FirstFrameKey)!.Value);
            menus.Add(report.Get(MenuKey)!.Value);
        }
        for (int i = 0; i < Math.Max(extraRuns, 1); i++)
        {
            using (var bare = new BareTurns()) bareFirstFrames.Add(bare.FirstFrameMs);
            if (i >= extraRuns) break;
            var child = new BenchReport(TextWriter.Null);
            if (!ChildRun.Run(["--bench", "startup"], child, report.Output))
            {
                report.Note("a fresh start-up run failed; see its output above");
                continue;
            }
            if (child.Get(FirstFrameKey) is { } f) firstFrames.Add(f);
            if (child.Get(MenuKey) is { } m) menus.Add(m);
        }
        if (firstFrames.Count == 0) return;
        double first = Timings.Median(firstFrames), menu = Timings.Median(menus), bareFirst = Timings.Median(bareFirstFrames);
        report.Figure("startup.first-frame-median-ms", first, "ms", $"median of {firstFrames.Count} starts ({Join(firstFrames)}): process start to the splash's first frame");
        report.Figure("startup.interactive-menu-median-ms", menu, "ms", $"median of {menus.Count} starts ({Join(menus)}): process start to an interactive main menu");
        report.Figure("startup.bare-first-frame-median-ms", bareFirst, "ms", $"median of {bareFirstFrames.Count} starts ({Join(bareFirstFrames)}): a bare Raylib program's start to its first frame");
        double ratio = first / bareFirst;
        report.Figure("startup.first-frame-ratio", ratio, "x", "the game's first frame against the bare program's");
        report.Budget(first <= FirstFrameBudgetMs, $"the splash's first frame within {FirstFrameBudgetMs:0} ms of start: {first:0} ms");
        report.Budget(ratio <= FirstFrameRatioBudget, $"the splash's first frame at most {FirstFrameRatioBudget:0}x a bare window's: {BenchReport.Format(ratio)}x ({first:0} ms against {bareFirst:0} ms)");
    }

    private static string Join(List<double> values) => string.Join(", ", values.Select(v => v.ToString("0", CultureInfo.InvariantCulture) + " ms"));
}
