using System.Numerics;
using Glimmerwed.App;
using Glimmerwed.App.Bench;
using Glimmerwed.DressUp;
using Glimmerwed.Host;
using Glimmerwed.Tests.State;
using Raylib_cs;
using Color = Glimmerwed.Host.Color;
using Image = Glimmerwed.Host.Image;

namespace Glimmerwed.Tests.Window;

/// <summary>
/// The dressing screen's backdrop and figure are shown as one picture while they stand still: every frame must
/// look as the same scene drawn layer by layer, and no change (wear, take off, a tint, the close-up, a slide,
/// a resize) may leave the old picture on the screen.
/// </summary>
public class StillCompositeTests
{
    /// <summary>
    /// Channel steps two ways of compositing the same layers may differ by: a translucent picture rounds its colours
    /// to 8 bits once more before it is laid over what is under it.
    /// </summary>
    private const int Tolerance = 8;

    [WindowFact]
    public void The_backdrop_with_the_figure_is_drawn_once_and_every_frame_matches_the_layers_through_every_change()
    {
        using var dir = new TempDataDir();
        using var session = GameWindows.Open(dir.Path, ("AD_FILL", "nofill"));
        var window = (GameWindow)session.Driver;
        var renderer = window.Renderer;
        var stills = renderer.Stills;
        var clock = window.Host.Clock;

        void Settle() => StillCompositeTests.Settle(window);

        var look = StartLook(window, "IndianSahreeLook");
        Settle();

        // Held still from here (but for the slide), so a frame drawn with pictures and one drawn by layers show the same moment.
        clock.Suspend();
        Settle();
        long bakes = stills.Bakes;
        Assert.True(bakes > 0, "the settled dressing screen was never drawn into its picture");
        for (int i = 0; i < 30; i++) window.RunFrame();
        Assert.True(stills.Bakes == bakes, $"a screen standing still was drawn into its picture {stills.Bakes - bakes} times in 30 frames");
        var shown = window.CaptureFrame();
        AssertSame(LayerByLayer(window), shown, "the settled dressing screen");
        renderer.MeasuresPixels = true;
        window.RunFrame();
        renderer.MeasuresPixels = false;
        Assert.True(renderer.FramePixels < 1.2, $"the standing screen drew {renderer.FramePixels:0.00} windows of pixels, not one picture");

        // A pulsing button is drawn over the picture: the pulse never draws the screen into it again.
        look.Ui.sheIsReady!.SetActive(true);
        clock.Resume();
        Settle();
        bakes = stills.Bakes;
        for (int i = 0; i < 30; i++) window.RunFrame();
        Assert.True(stills.Bakes == bakes, $"the screen with a pulsing button was drawn into its picture {stills.Bakes - bakes} times in 30 frames");
        renderer.MeasuresPixels = true;
        window.RunFrame();
        renderer.MeasuresPixels = false;
        Assert.True(renderer.FramePixels < 1.2, $"the screen with a pulsing button drew {renderer.FramePixels:0.00} windows of pixels, not its picture and the button");
        for (int i = 0; i < 3; i++)
        {
            for (int f = 0; f < 7; f++) window.RunFrame();
            clock.Suspend();
            AssertSame(LayerByLayer(window), window.CaptureFrame(), "the dressing screen with the pulsing Ready button");
            clock.Resume();
        }
        look.Ui.sheIsReady.SetActive(false);
        clock.Suspend();
        Settle();

        // Each change and its undoing, made once first so the next frame has its rasters (a raster still being made
        // draws its stand-in, and the frame after it the raster itself: a difference of timing, not a stale picture).
        var body = window.Host.Find("PlayerBody")!.GetComponent<Image>()!;
        int dress = IndexOf(look, r => r.Position != FigurePosition.Close && !r.IsBackground);
        int backdrop = IndexOf(look, r => r.IsBackground);
        int withTakeOff = IndexOf(look, r => r.TakeOff && r.Position != FigurePosition.Close);
        int tookOff = look.WornIndex(look.Categories[withTakeOff]);
        var changes = new (string What, Action Change, Action Undo)[]
        {
            ("another dress worn", () => Wear(look, dress, 1), () => Wear(look, dress, 0)),
            ("an item taken off", () => { look.SelectedCatagory(withTakeOff); look.UneuipItem(); }, () => Wear(look, withTakeOff, Math.Max(0, tookOff))),
            ("the body tinted", () => body.Color = new Color(0.85f, 0.7f, 0.65f, 1f), () => body.Color = Color.White),
            ("another backdrop", () => Wear(look, backdrop, 1), () => Wear(look, backdrop, 0)),
        };
        foreach (var (what, change, undo) in changes)
        {
            change();
            Settle();
            undo();
            Settle();
            foreach (var (step, act) in new[] { (what, change), (what + ", undone", undo) })
            {
                var before = window.CaptureFrame();
                act();
                var next = window.CaptureFrame();
                Assert.False(Same(before, next), $"{step}: the next frame still shows the picture from before");
                AssertSame(LayerByLayer(window), next, step + ", the next frame");
                long made = stills.Bakes;
                Settle();
                Assert.True(stills.Bakes > made, $"{step}: the changed screen was never drawn into its picture again");
                AssertSame(LayerByLayer(window), window.CaptureFrame(), step + ", settled");
            }
        }

        // The close-up zooms the figure in with the clock running; settled, it stands still again.
        clock.Resume();
        look.SelectedCatagory(IndexOf(look, r => r.Position == FigurePosition.Close));
        for (int i = 0; i < 5; i++) window.RunFrame();
        // Stopped half way, with the rasters for that size made (while they are made, stand-ins arrive between frames).
        clock.Suspend();
        Settle();
        AssertSame(LayerByLayer(window), window.CaptureFrame(), "the figure stopped on its way to the close-up");
        clock.Resume();
        Settle();
        clock.Suspend();
        AssertSame(LayerByLayer(window), window.CaptureFrame(), "the close-up, settled");
        clock.Resume();
        look.SelectedCatagory(IndexOf(look, r => r.Position != FigurePosition.Close && !r.IsBackground));
        Settle();
        clock.Suspend();
        Settle();

        // A slide moves the whole figure: its own picture is shown at each new place, not drawn again. The picture
        // lands on whole pixels, so the steps here are whole pixels too (a real slide's are not: it is up to half a
        // pixel off while it moves).
        var figure = look.CharactorMover!.Owner;
        float step20 = 20 / (renderer.WindowScale * Layout.DepthScale(figure.WorldPosition.Z));
        long beforeSlide = 0;
        for (int step = 1; step <= 6; step++)
        {
            figure.LocalPosition += new Vector3(step20, 0, 0);
            var moved = window.CaptureFrame();
            if (step == 2) beforeSlide = stills.Bakes;
            AssertSame(LayerByLayer(window), moved, $"the figure slid {step * 20} pixels");
        }
        Assert.True(stills.Bakes == beforeSlide, $"the sliding figure was drawn into its picture again {stills.Bakes - beforeSlide} times");
        figure.LocalPosition -= new Vector3(6 * step20, 0, 0);
        Settle();

        // A new window size: the frames are drawn for it, and the picture made again at its size. Once there and
        // back first, so the rasters for both sizes are made. (The window's first frame at a new size still has the
        // old projection, with or without pictures: the size reaches the GL viewport a frame later.)
        foreach (var (w, h, first) in new[] { (1600, 900, false), (1280, 720, false), (1600, 900, true) })
        {
            Assert.True(BareWindow.Resize(w, h, () => { window.RunFrame(); return true; }), "the window could not be resized");
            window.RunFrame();
            if (first) AssertSame(LayerByLayer(window), window.CaptureFrame(), $"the second frame at {w} x {h}");
            Settle();
            AssertSame(LayerByLayer(window), window.CaptureFrame(), $"{w} x {h}, settled");
        }
        clock.Resume();
    }

    [WindowFact]
    public void The_arcade_level_under_its_typed_instruction_is_one_picture_and_matches_the_layers_once_it_plays()
    {
        using var dir = new TempDataDir();
        using var session = GameWindows.Open(dir.Path, ("AD_FILL", "nofill"));
        var window = (GameWindow)session.Driver;
        var renderer = window.Renderer;
        var clock = window.Host.Clock;
        OpenScene(window, "MyGamePlay");
        var text = window.Host.Find("StartInstruction")!.GetComponent<Text>()!;
        string typed = "";
        for (int i = 0; i < 3000 && (text.Value.Length == 0 || text.Value != typed); i++)
        {
            typed = text.Value;
            for (int f = 0; f < 10; f++) window.RunFrame();
        }

        // The typing changes the popup a letter a frame; once it is all there, level and popup stand still as one picture.
        Settle(window);
        long bakes = renderer.Stills.Bakes;
        for (int i = 0; i < 30; i++) window.RunFrame();
        Assert.True(renderer.Stills.Bakes == bakes, $"the level under its instruction was drawn into its picture {renderer.Stills.Bakes - bakes} times in 30 frames");
        clock.Suspend();
        AssertSame(LayerByLayer(window), window.CaptureFrame(), "the level under its instruction");
        double pixels = PixelsOfAFrame(window);
        Assert.True(pixels < 1.2, $"the level under its instruction drew {pixels:0.00} windows of pixels, not one picture");
        clock.Resume();

        // Playing, balloons rise and the clock ticks: every frame is drawn fresh, as the layers are.
        window.Host.FindFirst<Glimmerwed.FrontEnd.TKV_GameController>()!.StartPlaying();
        for (int turn = 0; turn < 4; turn++)
        {
            for (int f = 0; f < 20; f++) window.RunFrame();
            clock.Suspend();
            var shown = window.CaptureFrame();
            AssertSame(LayerByLayer(window), shown, $"the level playing, turn {turn + 1}");
            clock.Resume();
        }
    }

    [WindowFact]
    public void The_result_panel_is_one_picture_under_falling_confetti_and_every_frame_matches_the_layers()
    {
        using var dir = new TempDataDir();
        using var session = GameWindows.Open(dir.Path, ("AD_FILL", "nofill"));
        var window = (GameWindow)session.Driver;
        var stills = window.Renderer.Stills;
        var clock = window.Host.Clock;
        var look = StartLook(window, "CasualLook");
        look.Confetti!.SetActive(true);
        look.Ui.LevelComplete!.SetActive(true);
        Settle(window);

        // Every piece falls on its own loop: the screen under them is not drawn into its picture again.
        long bakes = stills.Bakes;
        for (int turn = 0; turn < 4; turn++)
        {
            for (int f = 0; f < 9; f++) window.RunFrame();
            clock.Suspend();
            AssertSame(LayerByLayer(window), window.CaptureFrame(), $"the result panel under the confetti, turn {turn + 1}");
            double pixels = PixelsOfAFrame(window);
            Assert.True(pixels < 1.2, $"the result panel under the confetti drew {pixels:0.00} windows of pixels, not its picture and the pieces");
            clock.Resume();
        }
        Assert.True(stills.Bakes == bakes, $"the result panel was drawn into its picture {stills.Bakes - bakes} times while the confetti fell");
    }

    private static void OpenScene(GameWindow window, string scene)
    {
        window.Host.Scenes.LoadSceneAsync(scene);
        for (int i = 0; i < 6000 && window.Host.Scenes.ActiveSceneName != scene; i++) window.RunFrame();
    }

    /// <summary>Opens a look and starts dressing, past the rival search and the versus banner.</summary>
    private static LookController StartLook(GameWindow window, string scene)
    {
        OpenScene(window, scene);
        var look = window.Host.FindFirst<LookController>()!;
        for (int i = 0; i < 600 && window.Host.Find("LetsStartButton")?.IsLive != true; i++) window.RunFrame();
        look.LetsGo();
        look.canShowInterstitial = false;
        // The versus banner flies over the screen first (a moving part drawn over the picture): it is gone by then.
        var clock = window.Host.Clock;
        double start = clock.Time;
        while (clock.Time < start + 2.5) window.RunFrame();
        return look;
    }

    /// <summary>Runs frames until no raster is asked for or made and no still picture drawn for 40 frames running.</summary>
    private static void Settle(GameWindow window)
    {
        var stills = window.Renderer.Stills;
        var rasters = window.Renderer.Rasters;
        int quiet = 0;
        for (int i = 0; i < 3000 && quiet < 40; i++)
        {
            long asked = rasters.Requested, bakes = stills.Bakes;
            window.RunFrame();
            quiet = rasters.Requested == asked && rasters.Pending == 0 && stills.Bakes == bakes ? quiet + 1 : 0;
        }
    }

    /// <summary>The pixels the next frame draws, in whole windows.</summary>
    private static double PixelsOfAFrame(GameWindow window)
    {
        window.Renderer.MeasuresPixels = true;
        try { window.RunFrame(); }
        finally { window.Renderer.MeasuresPixels = false; }
        return window.Renderer.FramePixels;
    }

    private static void Wear(LookController look, int category, int item)
    {
        look.SelectedCatagory(category);
        var items = look.Categories[category].Items();
        items[item].isLocked = false;
        look.selectedIndex = item;
        look.SelectItem(item);
    }

    private static int IndexOf(LookController look, Func<LookCategory, bool> match)
    {
        for (int i = 0; i < look.Categories.Count; i++)
            if (match(look.Categories[i])) return i;
        throw new InvalidOperationException("the look has no such category");
    }

    /// <summary>The same moment drawn with every still subtree layer by layer.</summary>
    private static byte[] LayerByLayer(GameWindow window)
    {
        window.Renderer.UsesStillPictures = false;
        try { return window.CaptureFrame(); }
        finally { window.Renderer.UsesStillPictures = true; }
    }

    private static bool Same(byte[] a, byte[] b) => a.Length == b.Length && Differing(a, b).Count == 0;

    private static (int Count, int Worst, int FirstPixel) Differing(byte[] a, byte[] b)
    {
        int count = 0, worst = 0, first = -1;
        for (int i = 0; i < a.Length; i += 4)
        {
            int d = Math.Max(Math.Abs(a[i] - b[i]), Math.Max(Math.Abs(a[i + 1] - b[i + 1]), Math.Abs(a[i + 2] - b[i + 2])));
            if (d <= Tolerance) continue;
            count++;
            worst = Math.Max(worst, d);
            if (first < 0) first = i / 4;
        }
        return (count, worst, first);
    }

    private static void AssertSame(byte[] layers, byte[] shown, string what)
    {
        Assert.True(layers.Length == shown.Length, $"{what}: frames of {layers.Length} and {shown.Length} bytes");
        var (count, worst, first) = Differing(layers, shown);
        int w = Raylib.GetScreenWidth();
        Assert.True(count == 0, $"{what}: {count} pixels differ from the layers drawn one by one (up to {worst} steps; first at {first % w},{first / w})");
    }
}
