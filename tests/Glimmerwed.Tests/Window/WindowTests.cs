/*
 * Checks the drawn window by reading pixels, and the cost of its frames by counting allocated
 * bytes. Some tests run the game as a child process through RunGame and decode the screenshot it
 * leaves; others open a windowed session in this process and step its frames themselves. Pixel
 * checks convert canvas coordinates, with the origin in the centre and y pointing up, to bitmap
 * coordinates, with the origin at the top left and y pointing down.
 */
using System.Diagnostics;
using Glimmerwed.App;
using Glimmerwed.Host;
using Glimmerwed.SceneBuilders;
using SkiaSharp;
using HostColor = Glimmerwed.Host.Color;

namespace Glimmerwed.Tests.Window;

/// <summary>The real window under a (virtual) display: what it draws and what its frames cost.</summary>
public class WindowTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the random name gives each test its own
    /// directory for screenshots, scripts and game data.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "glimmerwed-window-" + Guid.NewGuid().ToString("N"));

    public WindowTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        // A file still held open must not turn a finished test into a failure, so an IOException
        // leaves the directory behind.
        try { Directory.Delete(_dir, recursive: true); } catch (IOException) { }
    }

    private static (int Code, string Output) RunGame(params string[] args) => Glimmerwed.Tests.Cli.GameProcess.RunForOutput(args);

    [WindowFact]
    public void The_demo_scene_draws_its_panels_pictures_and_texts_where_the_canvas_puts_them()
    {
        var shot = Path.Combine(_dir, "demo.png");
        var (code, output) = RunGame("--data-dir", _dir, "--scene", "Demo", "--seed", "1", "--frames", "20", "--screenshot", shot);
        Assert.True(code == 0, $"exit {code}: {output}");
        using var bitmap = SKBitmap.Decode(shot);
        Assert.NotNull(bitmap);
        Assert.Equal((GameWindow.StartWidth, GameWindow.StartHeight), (bitmap.Width, bitmap.Height));

        // Moves the origin to the top left, flips y and scales: at a scale of 1, canvas (-330, 40)
        // is pixel (630, 500).
        SKColor At(float canvasX, float canvasY)
        {
            float s = bitmap.Width / Layout.CanvasWidth; // 16:9 window: no letterbox bars
            return bitmap.GetPixel((int)((canvasX + 960) * s), (int)((540 - canvasY) * s));
        }

        AssertColor(DemoScene.BackdropColor, At(-900, -500), "backdrop corner");
        AssertColor(DemoScene.PanelColor, At(-330, 40), "counter panel");

        // A gem picture (a texture, fitted to its tile): ruby red in the middle of the first item.
        var gem = At(-630, -240);
        // Red must lead green by more than 80 but blue only by any amount, so shading or a bluish
        // tint in the ruby still passes.
        Assert.True(gem.Red > gem.Green + 80 && gem.Red > gem.Blue, $"first gem should be red, was {gem}");

        int gold = GoldTitleSamples(bitmap);
        // The grid holds 201 x 21 = 4221 samples, so about 7% must be gold. The letters cover only
        // part of the box, and a count tolerates small shifts in their shapes.
        Assert.True(gold > 300, $"expected the gold title, found {gold} gold samples");
    }

    [WindowFact]
    public void Without_a_usable_TrueType_font_texts_are_drawn_in_the_built_in_font()
    {
        var shot = Path.Combine(_dir, "builtin.png");
        // The font path points into the fresh test directory, where no such file exists, which
        // forces the fallback.
        var (code, output) = RunGame("--data-dir", _dir, "--scene", "Demo", "--set", "Font=" + Path.Combine(_dir, "missing.ttf"),
            "--frames", "5", "--screenshot", shot);
        Assert.True(code == 0, $"exit {code}: {output}");
        Assert.Contains("using Raylib's built-in font", output);
        using var bitmap = SKBitmap.Decode(shot);
        int gold = GoldTitleSamples(bitmap);
        // Half the other test's threshold, as the built-in font's letters need not cover as much
        // of the box.
        Assert.True(gold > 150, $"expected the title in the built-in font, found {gold} gold samples");
    }

    /// <summary>Samples of the demo's title box that show its gold letters.</summary>
    private static int GoldTitleSamples(SKBitmap bitmap)
    {
        float s = bitmap.Width / Layout.CanvasWidth;
        int gold = 0;
        for (float x = -400; x <= 400; x += 4)
        for (float y = 390; y <= 470; y += 4)
        {
            var c = bitmap.GetPixel((int)((x + 960) * s), (int)((540 - y) * s));
            // The limit on blue keeps white and pale grey pixels from counting as gold.
            if (c.Red > 200 && c.Green > 160 && c.Blue < 170) gold++;
        }
        return gold;
    }

    [WindowFact]
    public void A_script_clicks_through_the_window_and_saves_a_screenshot()
    {
        var script = Path.Combine(_dir, "clicks.txt");
        var shot = Path.Combine(_dir, "after.png");
        // Two clicks must bring the counter to 2. The screenshot comes last, so it is taken after
        // the clicks.
        File.WriteAllText(script, $"click PlusButton\nclick PlusButton\nexpect-text Counter 2\nscreenshot {shot}\n");
        var (code, output) = RunGame("--data-dir", _dir, "--scene", "Demo", "--script", script);
        Assert.True(code == 0, $"exit {code}: {output}");
        using var bitmap = SKBitmap.Decode(shot);
        // Decode gives null for a missing or unreadable picture; the pattern fails on null too, so
        // the test reports the game's output instead of throwing.
        Assert.True(bitmap is { Width: GameWindow.StartWidth }, $"no screenshot at {shot}: {output}");
    }

    [WindowFact]
    public void Steady_window_frames_of_the_demo_allocate_nothing()
    {
        var registry = GameScenes.Discover();
        var why = new StringWriter();
        using var session = Session.Windowed(_dir, 1, registry, new BuildSettings(), why, targetFps: 0);
        Assert.True(session != null, $"the window did not open: {why}");
        var driver = session!.Driver;
        driver.Host.Scenes.LoadScene(DemoScene.SceneName);
        for (int i = 0; i < 200; i++) driver.RunFrame(); // scene built, textures uploaded, code jitted

        // This counter covers only the calling thread, so the frames must be run from here, and
        // allocations made on other threads do not show up. The difference is taken before the
        // assertion formats its message, which allocates itself.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++) driver.RunFrame();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated == 0, $"300 window frames allocated {allocated} bytes");
    }

    [WindowFact]
    public void Fills_canvas_layers_mirroring_and_scroll_clipping_land_on_the_right_pixels()
    {
        // The registry is built from this one scene, and the name given here must match the one
        // passed to LoadScene.
        var fixture = new Glimmerwed.Tests.Host.LambdaScene("Probe", _ => RenderProbeScene.Build());
        var why = new StringWriter();
        using var session = Session.Windowed(_dir, 1, Glimmerwed.Tests.Host.LambdaScene.Registry(fixture), new BuildSettings(), why, targetFps: 0);
        Assert.True(session != null, $"the window did not open: {why}");
        session!.Driver.Host.Scenes.LoadScene("Probe");
        for (int i = 0; i < 3; i++) session.Driver.RunFrame();
        var shot = Path.Combine(_dir, "probe.png");
        session.Driver.SaveScreenshot(shot);

        using var bitmap = SKBitmap.Decode(shot);
        // Mismatches are collected rather than asserted one by one, so a single run reports every
        // wrong probe.
        var wrong = new List<string>();
        foreach (var (x, y, rgb, what) in RenderProbeScene.Probes)
        {
            float s = bitmap.Width / Layout.CanvasWidth;
            var c = bitmap.GetPixel((int)((x + 960) * s), (int)((540 - y) * s));
            var e = HostColor.FromRgb(rgb);
            // Each channel may be off by 12 of 255: an expected 128 accepts 116 to 140.
            if (Math.Abs(e.R * 255 - c.Red) > 12 || Math.Abs(e.G * 255 - c.Green) > 12 || Math.Abs(e.B * 255 - c.Blue) > 12)
                wrong.Add($"{what} at ({x}, {y}): expected #{rgb:X6}, found {c}");
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    private static void AssertColor(HostColor expected, SKColor actual, string where)
    {
        // Adding 0.5 rounds to the nearest step where the cast alone would cut off: 0.7 * 255 =
        // 178.5 becomes 179, not 178. Each channel may then differ by 3, so 176 to 182 passes.
        int er = (int)(expected.R * 255 + 0.5f), eg = (int)(expected.G * 255 + 0.5f), eb = (int)(expected.B * 255 + 0.5f);
        bool close = Math.Abs(er - actual.Red) <= 3 && Math.Abs(eg - actual.Green) <= 3 && Math.Abs(eb - actual.Blue) <= 3;
        Assert.True(close, $"{where}: expected #{er:X2}{eg:X2}{eb:X2}, found {actual}");
    }
}
