using System.Diagnostics;
using Glimmerwed.DressUp;

namespace Glimmerwed.App.Bench;

/// <summary>
/// The style studio in the window: how long a swatch or skin tone pick takes until its pictures are on the figure
/// (made and rastered at their size on worker threads), the slowest frame while waiting for them (no frame waits),
/// and what a steady dressing frame allocates with the studio's panels showing.
/// </summary>
internal static class StylePart
{
    public const double RedrawBudgetMs = 150;
    private const int Rounds = 2;

    public static void Run(BenchGame game, BenchReport report)
    {
        report.Section("Style studio");
        if (game.Window == null)
        {
            report.Note("skipped: a redraw's time is its raster at the window's size, measured in the window");
            return;
        }
        var play = LookPlay.Open(game, "CasualLook");
        play.StartDressing();
        var look = play.Look;
        var studio = game.Host.FindFirst<StyleStudio>() ?? throw new BenchAbortedException("the dressing screen has no style studio");
        look.SelectedCatagory(0);
        look.selectedIndex = 2;
        look.SelectItem(2);
        game.Frames(30);

        var dyes = new List<double>();
        var tones = new List<double>();
        double slowest = 0;
        for (int round = 0; round < Rounds; round++)
        {
            for (int swatch = 1; swatch <= 8; swatch++)
                dyes.Add(Pick(game, studio, "Swatch" + swatch % 8, ref slowest));
            foreach (var tone in new[] { "SkinToneDeep", "SkinTonePorcelain", "SkinToneHoney", "SkinTonePeach" })
                tones.Add(Pick(game, studio, tone, ref slowest));
        }
        dyes.Sort();
        tones.Sort();
        report.Figure("style.recolour-median-ms", dyes[dyes.Count / 2], "ms", $"from a swatch click to the dress and its icon redrawn on the figure (median of {dyes.Count})");
        report.Figure("style.recolour-max-ms", dyes[^1], "ms", "the slowest of them");
        report.Figure("style.skin-tone-median-ms", tones[tones.Count / 2], "ms", $"from a skin tone click to the figure redrawn (median of {tones.Count})");
        report.Figure("style.waiting-frame-max-ms", slowest, "ms", "the slowest frame while a redraw was on its way (the wall clock)");

        // Steady: the dress worn in a dye, the swatches and skin tones showing, nothing moving.
        game.Frames(120);
        long before = GC.GetAllocatedBytesForCurrentThread();
        const int Steady = 240;
        game.Frames(Steady);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        report.Figure("style.steady-frame-bytes", allocated / (double)Steady, "B", $"managed bytes a steady dressing frame allocates on the main thread with the swatches showing (mean of {Steady})");

        report.Budget(dyes[^1] <= RedrawBudgetMs, $"a recolour is on the figure within {RedrawBudgetMs:0} ms: median {dyes[dyes.Count / 2]:0} ms, slowest {dyes[^1]:0} ms");
        report.Budget(allocated == 0, $"steady dressing frames with the style studio allocate nothing: {allocated} B over {Steady} frames");
        game.Open(StartupPart.MainMenu);
    }

    /// <summary>Clicks the button and runs frames until the studio's redraw is on; returns the studio's own measure of it.</summary>
    private static double Pick(BenchGame game, StyleStudio studio, string button, ref double slowest)
    {
        game.Click(button);
        var frame = Stopwatch.StartNew();
        double end = game.Host.Clock.WallTime + 10;
        while (studio.PendingRedraws > 0)
        {
            if (game.Host.Clock.WallTime > end) throw new BenchAbortedException($"the redraw after '{button}' did not come within 10 s");
            frame.Restart();
            game.Frame();
            slowest = Math.Max(slowest, frame.Elapsed.TotalMilliseconds);
        }
        game.Frames(3);
        return studio.LastRedrawMilliseconds;
    }
}
