using Raylib_cs;

namespace Glimmerwed.App.Bench;

/// <summary>
/// Frame times of every kind of screen in the real window at each size, against a plain bare frame: a
/// Raylib program of its own (<see cref="BareWindow"/>) at the same size, measured in turns interleaved
/// with the screen's (bare, screen, bare, screen ...), so both see the machine as it is at that moment.
/// Each screen reports the median of its turns' ratios with their spread, its median frame and the
/// managed bytes it allocates a frame.
/// </summary>
internal static class FramesPart
{
    public static readonly (int W, int H)[] Sizes = [(1280, 720), (1920, 1080)];
    public const int TurnCount = 5, TurnFrames = 40, WarmUp = 60;

    /// <summary>Every screen may cost at most this many plain bare frames.</summary>
    public const double ScreenBudget = 3.0;

    private sealed record Screen(string Key, string What, bool Steady);

    public static void Run(BenchGame game, BenchReport report)
    {
        report.Section("Frames");
        if (game.Window == null)
        {
            report.Note("skipped: frame times need the window (run without --headless)");
            return;
        }
        var gl = GraphicsInfo.Describe();
        report.Note("OpenGL: " + gl);
        if (GraphicsInfo.IsSoftware(gl))
            report.Note("This is Mesa's software renderer (no GPU): every pixel is drawn by the CPU, so times grow with the window's area.");
        report.Note($"Yardstick: a plain Raylib window in its own process (no flags, clear and present). {TurnCount} turns of {TurnFrames} frames"
            + $" for each, bare and screen in turn, after {WarmUp} warm-up frames; ratio = the screen's median over the bare median of the turn before it.");
        if (Machine.Load() is { } load) report.Note($"Machine: {load}.");

        using var bare = new BareTurns();
        foreach (var (w, h) in Sizes)
        {
            if (!Resize(game, w, h, report) || !bare.Resize(w, h))
            {
                report.Note($"skipped {w}x{h}: the screen is too small for it (under a virtual screen: xvfb-run -a -s \"-screen 0 1920x1080x24\")");
                continue;
            }
            string size = $"{w}x{h}";
            report.Note($"-- {size}");
            var worst = 0.0;
            var allocating = new List<string>();
            foreach (var screen in Screens(game, size))
            {
                var (ratio, stats) = Measure(game, bare, report, screen);
                worst = Math.Max(worst, ratio);
                if (screen.Steady && stats.BytesEach > 0) allocating.Add($"{screen.What} {BenchReport.Format(stats.BytesEach)} B");
            }
            report.Budget(worst <= ScreenBudget, $"every screen at most {ScreenBudget:0}x a plain bare frame at {size}: the heaviest {BenchReport.Format(worst)}x");
            report.Budget(allocating.Count == 0, $"steady screens allocate nothing per frame at {size}"
                + (allocating.Count == 0 ? "" : ": " + string.Join(", ", allocating)));
        }
        Resize(game, GameWindow.StartWidth, GameWindow.StartHeight, report);
        game.Open(StartupPart.MainMenu);
    }

    /// <summary>Brings each screen up in turn and yields it once it stands still; the caller measures it.</summary>
    private static IEnumerable<Screen> Screens(BenchGame game, string size)
    {
        game.Open(StartupPart.MainMenu);
        yield return new Screen($"frames.{size}.main-menu", $"main menu, {size}", true);

        game.Open("LookSelection");
        yield return new Screen($"frames.{size}.look-selection", $"look selection, {size}", true);

        string? heaviest = LookPlay.Heaviest(game);
        foreach (var look in LookPlay.Scenes)
        {
            if (!game.HasScene(look)) continue;
            var play = LookPlay.Open(game, look);
            play.StartDressing();
            play.WearEverything(framesBetween: 3);
            game.Wait(1f); // the figure's slide back to the full view ends
            yield return new Screen($"frames.{size}.{look}.dressing", $"{look} dressing, every category worn, {size}", true);

            play.ShowCloseUp();
            game.Wait(1f);
            yield return new Screen($"frames.{size}.{look}.close-up", $"{look} close-up, every category worn, {size}", true);

            if (look != heaviest) continue;
            play.ShowFullFigure();
            game.Wait(1f);
            play.Submit();
            game.Frames(30);
            yield return new Screen($"frames.{size}.{look}.judging", $"{look} judging, both figures, {size}", false);
            play.AwaitResult();
            game.Wait(1.5f); // the result panel's entrance ends
            yield return new Screen($"frames.{size}.{look}.result", $"{look} result panel, {size}", true);
        }

        if (game.HasScene("MyGamePlay"))
        {
            game.Open("MyGamePlay");
            game.Wait(1f);
            yield return new Screen($"frames.{size}.arcade-level", $"arcade level, {size}", false);
        }
    }

    /// <summary>A screen is measured once the rasters it asked for are made (at most this long): until then stand-ins draw and nothing on it stands still.</summary>
    private const float RasterWaitSeconds = 10;

    private static (double Ratio, Timings Stats) Measure(BenchGame game, BareTurns bare, BenchReport report, Screen screen)
    {
        var rasters = game.Window!.Renderer.Rasters;
        double end = game.Host.Clock.WallTime + RasterWaitSeconds;
        while (rasters.Pending > 0 && game.Host.Clock.WallTime < end) game.Frame();
        game.Frames(WarmUp);
        var ratios = new double[TurnCount];
        var screenTimes = new List<double>();
        var turnBytes = new double[TurnCount];
        for (int t = 0; t < TurnCount; t++)
        {
            double bareMs = bare.Turn(TurnFrames);
            var turn = Timings.Measure(game.Driver.RunFrame, TurnFrames);
            ratios[t] = turn.MedianMs / bareMs;
            screenTimes.Add(turn.MedianMs);
            turnBytes[t] = turn.BytesEach;
        }
        // What the frame draws, in passes over the whole window: on a software renderer, pixels are most of a frame's cost.
        var renderer = game.Window!.Renderer;
        renderer.MeasuresPixels = true;
        game.Frame();
        renderer.MeasuresPixels = false;
        Array.Sort(ratios);
        double median = Timings.Percentile(ratios, 0.5);
        // A frame that allocates does so in every turn; a one-off (a late task finishing, a first upload) shows in
        // one turn only. The median turn is the steady frame; the dearest turn is reported beside it.
        Array.Sort(turnBytes);
        double bytes = Timings.Percentile(turnBytes, 0.5), worstTurn = turnBytes[^1];
        var stats = Timings.From(screenTimes.ToArray(), 0) with { BytesEach = bytes };
        report.Figure(screen.Key + ".ratio", median, "x",
            $"{screen.What}: median of {TurnCount} turns against the bare frame (spread {BenchReport.Format(ratios[0])}-{BenchReport.Format(ratios[^1])}x)");
        report.Figure(screen.Key + ".median-ms", stats.MedianMs, "ms", $"median frame: {screen.What}");
        report.Figure(screen.Key + ".pixels", renderer.FramePixels, "windows", $"pixels drawn a frame, in whole windows: {screen.What}");
        report.Figure(screen.Key + ".bytes-per-frame", bytes, "B", $"managed bytes allocated per frame, median of {TurnCount} turns (dearest turn {BenchReport.Format(worstTurn)} B a frame): {screen.What}{(screen.Steady ? "" : " (moving, not a steady screen)")}");
        return (median, stats);
    }

    /// <summary>Sizes the window and waits until it has that size; false (with a note) when the screen is too small for it.</summary>
    internal static bool Resize(BenchGame game, int w, int h, BenchReport report)
    {
        if (BareWindow.Resize(w, h, () => { game.Frame(); return true; })) return true;
        int monitor = Raylib.GetCurrentMonitor();
        report.Note($"the game window stays {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()} on a {Raylib.GetMonitorWidth(monitor)}x{Raylib.GetMonitorHeight(monitor)} screen");
        return false;
    }
}
