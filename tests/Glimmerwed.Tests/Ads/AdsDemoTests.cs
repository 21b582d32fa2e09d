/*
 * Runs the advert demo script in two ways. The headless run leaves out the screenshot steps and
 * checks the script's own result and the audio label. The window run starts the game with a
 * rewritten copy of the script, waits for its exit code, then decodes the saved screenshots and
 * compares single pixels with expected colours. Each test has its own temporary folder, which
 * serves as the game's data folder and receives the pictures.
 */
using System.Diagnostics;
using Glimmerwed.App;
using Glimmerwed.Host;
using Glimmerwed.Host.Scripting;
using Glimmerwed.SceneBuilders;
using Glimmerwed.Tests.Window;
using SkiaSharp;

namespace Glimmerwed.Tests.Ads;

/// <summary>The demo script of the adverts, headless and in the window, and what its screenshots show.</summary>
public class AdsDemoTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "glimmerwed-ads-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The test class is created anew for each test, so each one gets a fresh folder and Dispose
    /// removes it afterwards.
    /// </summary>
    public AdsDemoTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        // A file still held open must not turn a finished test into a failure, so an IOException
        // leaves the folder behind.
        try { Directory.Delete(_dir, recursive: true); } catch (IOException) { }
    }

    /// <summary>
    /// Climbs from the test binaries' folder towards the root and takes the first
    /// scripts/ads-demo.txt it meets, so it works at any build output depth but needs the binaries
    /// to lie below the folder that holds scripts.
    /// </summary>
    private static string ScriptPath()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            var candidate = Path.Combine(d.FullName, "scripts", "ads-demo.txt");
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException("scripts/ads-demo.txt not found above " + AppContext.BaseDirectory);
    }

    [Fact]
    public void The_demo_script_passes_headless_with_audio_paused_under_each_advert()
    {
        // Headless runs have no pixels: the same steps without the screenshots.
        var steps = File.ReadAllLines(ScriptPath()).Where(l => !l.TrimStart().StartsWith("screenshot", StringComparison.Ordinal));
        using var game = new HeadlessGame();
        var output = new StringWriter();
        var result = new ScriptRunner(new HeadlessDriver(game), output, "ads-demo.txt").Run(ScriptParser.Parse(string.Join('\n', steps)));
        Assert.True(result.Passed, output.ToString());
        // After the last step the label must say that audio is playing, so no advert has left it
        // paused.
        Assert.Equal(AdsDemoPanel.AudioPlaying, game.TextOf("AudioState"));
    }

    [WindowFact]
    public void The_demo_script_in_the_window_draws_the_interstitial_and_the_playing_video_over_the_scene()
    {
        // The script names its pictures relative to the working folder; the prefix is replaced so
        // that they land in this test's folder, where Shot looks for them.
        string script = File.ReadAllText(ScriptPath()).Replace("screenshot shot-", "screenshot " + _dir + "/shot-");
        string scriptFile = Path.Combine(_dir, "ads-demo.txt");
        File.WriteAllText(scriptFile, script);
        var (code, output) = RunGame("--data-dir", _dir, "--scene", AdsDemoScene.SceneName, "--script", scriptFile);
        Assert.True(code == 0, $"exit {code}: {output}");

        using (var interstitial = Shot("shot-ads-interstitial.png"))
        {
            AssertNear(0xFF4F9A, At(interstitial, -660, -190), "the call to action");
            AssertNear(0x140F1E, At(interstitial, 696, 396), "the close button's disc");
        }
        using (var video = Shot("shot-ads-rewarded.png"))
        {
            var gold = 0xFFC62B;
            AssertNear(gold, At(video, -700, -452), "the played part of the progress bar");
            // The same bar is sampled near both ends at one height: gold at x -700 and not gold at
            // x 700 means the video was caught part way through.
            Assert.False(Near(gold, At(video, 700, -452)), "the rest of the bar is still to play");
        }
        using var scene = Shot("shot-ads-scene.png");
        // The point that showed the call to action must look different here, which shows that the
        // colour came from the advert and not from the scene beneath.
        Assert.False(Near(0xFF4F9A, At(scene, -660, -190)), "no advert over the scene before the click");
    }

    /// <summary>
    /// Decode gives null for a picture it cannot read, which is turned into an exception carrying
    /// the file name.
    /// </summary>
    private SKBitmap Shot(string name) => SKBitmap.Decode(Path.Combine(_dir, name)) ?? throw new FileNotFoundException(name);

    /// <summary>The pixel under a canvas point (centre origin, y up).</summary>
    private static SKColor At(SKBitmap b, float x, float y)
    {
        // The smaller ratio fits the whole canvas into the picture, centred, and y is flipped
        // because pixel rows count downwards. With a 1920 by 1080 canvas and a 960 by 540 picture
        // the scale is 0.5, so (-660, -190) becomes pixel (150, 365).
        float s = Math.Min(b.Width / Layout.CanvasWidth, b.Height / Layout.CanvasHeight);
        return b.GetPixel((int)(b.Width / 2f + x * s), (int)(b.Height / 2f - y * s));
    }

    /// <summary>
    /// Each channel may differ by up to 40, which allows for blending and smoothing. 0xFF4F9A is
    /// compared as red 255, green 79 and blue 154, and one channel out of range is enough to fail.
    /// </summary>
    private static bool Near(int rgb, SKColor c, int tolerance = 40) =>
        Math.Abs(c.Red - ((rgb >> 16) & 0xFF)) <= tolerance && Math.Abs(c.Green - ((rgb >> 8) & 0xFF)) <= tolerance && Math.Abs(c.Blue - (rgb & 0xFF)) <= tolerance;

    private static void AssertNear(int rgb, SKColor c, string what) =>
        Assert.True(Near(rgb, c), $"{what}: expected about #{rgb:X6}, found {c}");

    private static (int Code, string Output) RunGame(params string[] args) => Glimmerwed.Tests.Cli.GameProcess.RunForOutput(args);
}
