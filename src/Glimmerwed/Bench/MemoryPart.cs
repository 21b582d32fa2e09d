using System.Diagnostics;
using Raylib_cs;

namespace Glimmerwed.App.Bench;

/// <summary>
/// Memory and pictures over a tour of every look at 1280 x 720 and at 1920 x 1080: from the main menu to the look
/// selection, into each look (every category opened and worn, the close-up included) and back, then to the main
/// menu. Texture memory counts fixed pictures (with mipmaps) and recipe rasters; resident memory is the process's
/// high-water mark. Also counted: frames that had to leave a picture out for want of a raster, the largest
/// magnification of a drawn raster once the cache has caught up, and how long a resize to the full screen takes
/// to show every picture sharp again.
/// </summary>
internal static class MemoryPart
{
    public const long LookTextureBudget = 96L * 1024 * 1024, ProcessBudget = 450L * 1024 * 1024;
    public const float MagnificationBudget = 1.0f;
    public const double SharpAfterResizeBudgetMs = 1000;

    private static readonly (int W, int H)[] Sizes = [(1280, 720), (1920, 1080)];

    public static void Run(BenchGame game, BenchReport report)
    {
        report.Section("Memory and pictures");
        var window = game.Window;
        if (window == null)
        {
            report.Note("skipped: texture memory is measured in the window");
            return;
        }
        var renderer = window.Renderer;
        var rasters = renderer.Rasters;
        long Settled()
        {
            // Released pictures go at the start of the next frame; rasters asked for are made on workers.
            game.Frames(10);
            for (int i = 0; i < 600 && rasters.Pending > 0; i++) game.Frame();
            game.Frames(3);
            return renderer.TextureBytes;
        }

        long worstLook = 0, waits = 0;
        float worstMagnification = 0;
        bool backToLevel = true;
        foreach (var (w, h) in Sizes)
        {
            if (!FramesPart.Resize(game, w, h, report)) continue;
            string at = $"{w}x{h}";
            if (game.Host.Scenes.ActiveSceneName != StartupPart.MainMenu) game.Open(StartupPart.MainMenu);
            long menu = Settled();
            report.Figure($"memory.{at}.menu-texture-mb", Mb(menu), "MB", $"texture memory at the main menu, {at}");
            game.Open("LookSelection");
            long selection = Settled();
            report.Figure($"memory.{at}.look-selection-texture-mb", Mb(selection), "MB", $"texture memory at the look selection, {at}");

            foreach (var scene in LookPlay.Scenes)
            {
                if (!game.HasScene(scene))
                {
                    report.Note($"{scene} is not in the game yet");
                    continue;
                }
                long waitsBefore = rasters.WaitingFrames;
                var play = LookPlay.Open(game, scene);
                play.StartDressing();
                play.WearEverything(framesBetween: 2);
                long inLook = Settled();
                float magnification = rasters.FrameMagnification;
                // The close-up of the last category worn on the head, settled too.
                play.ShowCloseUp();
                game.Wait(1.5f);
                long inCloseUp = Settled();
                magnification = MathF.Max(magnification, rasters.FrameMagnification);
                long lookWaits = rasters.WaitingFrames - waitsBefore;
                long most = Math.Max(inLook, inCloseUp);
                worstLook = Math.Max(worstLook, most);
                worstMagnification = MathF.Max(worstMagnification, magnification);
                waits += lookWaits;
                report.Figure($"memory.{at}.{scene}-texture-mb", Mb(most), "MB", $"texture memory in {scene} ({at}), every category worn, full figure and close-up");
                report.Figure($"pictures.{at}.{scene}-magnification", magnification, "x", $"largest magnification of a drawn raster in {scene} ({at}) once rastered");
                report.Figure($"pictures.{at}.{scene}-waiting-frames", lookWaits, "frames", $"frames in {scene} ({at}) that left a picture out for want of a raster");
                if (scene == LookPlay.Scenes[0] && w < Sizes[^1].W) ResizeToFullScreen(game, rasters, report);

                game.Open("LookSelection");
                long after = Settled();
                backToLevel &= after <= selection + 1024 * 1024;
                report.Figure($"memory.{at}.after-{scene}-texture-mb", Mb(after), "MB", $"texture memory back at the look selection after {scene} ({at})");
            }
            game.Open(StartupPart.MainMenu);
            long menuAgain = Settled();
            backToLevel &= menuAgain <= menu + 1024 * 1024;
            report.Figure($"memory.{at}.menu-again-texture-mb", Mb(menuAgain), "MB", $"texture memory at the main menu after visiting every look ({at})");
        }

        long peak = Process.GetCurrentProcess().PeakWorkingSet64;
        report.Figure("memory.peak-resident-mb", Mb(peak), "MB", "peak resident memory of the process after the tours at both sizes");
        report.Budget(backToLevel, "texture memory back to its level after leaving a look (within 1 MB of rasters the cache keeps a frame longer)");
        report.Budget(worstLook <= LookTextureBudget, $"texture memory inside a look at most {Mb(LookTextureBudget):0} MB: {Mb(worstLook):0.0} MB");
        report.Budget(worstMagnification <= MagnificationBudget + 1e-3f, $"no drawn layer magnified above {MagnificationBudget:0.0}x once rastered: {worstMagnification:0.00}x");
        report.Budget(waits == 0, $"no frame waits for a picture (left out for want of any raster): {waits} frames");
        report.Budget(peak <= ProcessBudget, $"peak resident memory after the four looks and back to the menu at most {Mb(ProcessBudget):0} MB: {Mb(peak):0} MB");
    }

    /// <summary>From the smaller window to the full screen in a look's close-up: time until every picture is drawn from its own raster again.</summary>
    private static void ResizeToFullScreen(BenchGame game, RasterCache rasters, BenchReport report)
    {
        var (w, h) = Sizes[^1];
        int monitor = Raylib.GetCurrentMonitor();
        if (Raylib.GetMonitorWidth(monitor) < w || Raylib.GetMonitorHeight(monitor) < h)
        {
            report.Note($"skipped the resize to {w}x{h}: the screen is smaller");
            return;
        }
        var clock = Stopwatch.StartNew();
        long standInsBefore;
        Raylib.SetWindowSize(w, h);
        double sharpMs = double.NaN;
        while (clock.Elapsed.TotalSeconds < 10)
        {
            standInsBefore = rasters.StandInFrames;
            game.Frame();
            bool resized = Raylib.GetScreenWidth() == w && Raylib.GetScreenHeight() == h;
            // The frame after this one counts this frame's stand-ins, so look one frame on.
            game.Frame();
            if (resized && rasters.Pending == 0 && rasters.StandInFrames == standInsBefore && rasters.FrameMagnification <= MagnificationBudget + 1e-3f)
            {
                sharpMs = clock.Elapsed.TotalMilliseconds;
                break;
            }
        }
        report.Figure("pictures.resize-to-full-screen-sharp-ms", sharpMs, "ms", $"from a resize to {w}x{h} in a close-up until every picture is drawn from its own raster");
        report.Budget(sharpMs <= SharpAfterResizeBudgetMs, $"a resize to the full screen shows sharp pictures within {SharpAfterResizeBudgetMs:0} ms: {sharpMs:0} ms");
        FramesPart.Resize(game, Sizes[0].W, Sizes[0].H, report);
    }

    private static double Mb(long bytes) => bytes / (1024.0 * 1024.0);
}
