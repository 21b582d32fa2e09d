using Raylib_cs;

namespace Glimmerwed.App.Bench;

/// <summary>
/// Frame times of the heaviest screens in the real window at each size, beside a bare frame measured
/// in the same run at the same size: the look selection, the dressing screen with every category worn
/// and the judging. Each screen is measured after a warm-up, so uploads and first-use costs are out.
/// </summary>
internal static class FramesPart
{
    public static readonly (int W, int H)[] Sizes = [(1280, 720), (1920, 1080)];
    public const int Measured = 300, WarmUp = 90, JudgingMeasured = 240;

    /// <summary>The dressing screen may cost at most this many bare frames.</summary>
    public const double DressingBudget = 3.0;

    public static void Run(BenchGame game, BenchReport report)
    {
        if (game.Window == null)
        {
            report.Section("Frames");
            report.Note("skipped: frame times need the window (run without --headless)");
            return;
        }
        var gl = GraphicsInfo.Describe();
        report.Section("Frames");
        report.Note("OpenGL: " + gl);
        if (GraphicsInfo.IsSoftware(gl))
            report.Note("This is Mesa's software renderer (no GPU): every pixel is drawn by the CPU, so times grow with the window's area.");
        report.Note($"Frame cap and vsync off; {Measured} frames a screen after {WarmUp} warm-up frames; median, 99th percentile, managed bytes per frame.");

        var look = LookPlay.Heaviest(game);
        if (look == null) throw new BenchAbortedException("the game has no dress-up look to measure");
        if (look != "IndianLehngaLook") report.Note($"The lehenga look is not in the game yet: its place is taken by {look}.");

        foreach (var (w, h) in Sizes)
        {
            if (!Resize(game, w, h, report)) continue;
            string size = $"{w}x{h}";
            report.Note($"-- {size}");

            game.Frames(WarmUp);
            var bare = Measure(BareFrame.Run, report, $"frames.{size}.bare", $"bare Raylib frame (clear and present), {size}", null);

            game.Open("LookSelection");
            game.Frames(WarmUp);
            var selection = Measure(game.Driver.RunFrame, report, $"frames.{size}.look-selection", $"look selection, {size}", bare);

            var play = LookPlay.Open(game, look);
            play.StartDressing();
            play.WearEverything(framesBetween: 3);
            game.Wait(1f); // the figure's slide back to the full view ends
            game.Frames(WarmUp);
            var dressing = Measure(game.Driver.RunFrame, report, $"frames.{size}.dressing", $"{look} dressing screen, every category worn, {size}", bare);

            play.Submit();
            game.Frames(30);
            var judging = Measure(game.Driver.RunFrame, report, $"frames.{size}.judging", $"{look} judging, {size}", bare, JudgingMeasured);
            if (play.ShowsResult) report.Note("(the judging ended before all its frames were measured: the last ones show the result)");

            double ratio = dressing.MedianMs / bare.MedianMs;
            report.Budget(ratio <= DressingBudget,
                $"dressing screen at most {DressingBudget:0}x a bare frame at {size}: {BenchReport.Format(ratio)}x ({BenchReport.Format(dressing.MedianMs)} ms against {BenchReport.Format(bare.MedianMs)} ms)");
            report.Budget(selection.BytesEach == 0 && dressing.BytesEach == 0,
                $"steady frames allocate nothing at {size}: look selection {BenchReport.Format(selection.BytesEach)} B/frame, dressing {BenchReport.Format(dressing.BytesEach)} B/frame"
                + $" (judging, not steady: {BenchReport.Format(judging.BytesEach)} B/frame)");
        }
        Resize(game, GameWindow.StartWidth, GameWindow.StartHeight, report);
        game.Open("MyMainMenu");
    }

    private static Timings Measure(Func<bool> frame, BenchReport report, string key, string what, Timings? bare, int count = Measured)
    {
        var stats = Timings.Measure(frame, count);
        string ratio = bare is { } b ? $", {BenchReport.Format(stats.MedianMs / b.MedianMs)}x bare" : "";
        report.Figure(key + ".median-ms", stats.MedianMs, "ms", $"median frame: {what}{ratio}");
        report.Figure(key + ".p99-ms", stats.P99Ms, "ms", $"99th percentile frame: {what}");
        report.Figure(key + ".bytes-per-frame", stats.BytesEach, "B", $"managed bytes allocated per frame: {what}");
        return stats;
    }

    /// <summary>Sizes the window and waits until it has that size; false (with a note) when the screen is too small for it.</summary>
    internal static bool Resize(BenchGame game, int w, int h, BenchReport report)
    {
        Raylib.SetWindowSize(w, h);
        for (int i = 0; i < 60 && (Raylib.GetScreenWidth() != w || Raylib.GetScreenHeight() != h); i++) game.Frame();
        if (Raylib.GetScreenWidth() == w && Raylib.GetScreenHeight() == h) return true;
        int monitor = Raylib.GetCurrentMonitor();
        report.Note($"skipped {w}x{h}: the window stays {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()} on a {Raylib.GetMonitorWidth(monitor)}x{Raylib.GetMonitorHeight(monitor)} screen"
            + " (under a virtual screen: xvfb-run -a -s \"-screen 0 1920x1080x24\")");
        return false;
    }
}
