/*
 * Runs the game as a separate process on a virtual X display and sends it mouse and key events
 * through xdotool. A headless run of the same demo first supplies the button's canvas position and
 * the texts that two clicks and Enter leave behind. Those texts go into a script that the game
 * process checks itself, so the verdict comes back through its exit code and output.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Glimmerwed.App;
using Glimmerwed.Host;

namespace Glimmerwed.Tests.Window;

/// <summary>Clicks and key strokes shorter than a frame, sent to the game's window through a real X server.</summary>
public class QuickInputTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "glimmerwed-quick-" + Guid.NewGuid().ToString("N"));

    public QuickInputTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        // An IOException, such as from a file still in use, is swallowed so that cleanup cannot
        // fail a test that passed.
        try { Directory.Delete(_dir, recursive: true); } catch (IOException) { }
    }

    /// <summary>The demo's +1 button on the canvas, and what the demo shows after two clicks on it and Enter, played headless.</summary>
    private static (Vector2 Plus, string Counter, string Selected) Expected()
    {
        using var game = new HeadlessGame();
        game.Load("Demo");
        var r = Layout.ScreenRect(game.Get("PlusButton"));
        var plus = new Vector2(r.CenterX, r.CenterY);
        game.ClickAt(plus);
        game.ClickAt(plus);
        // Checks the headless baseline too, so a demo that miscounts fails here instead of putting
        // a wrong expectation into the script.
        Assert.Equal("2", game.TextOf("Counter"));
        game.Input.PressKey(Key.Enter);
        game.Step();
        return (plus, game.TextOf("Counter"), game.TextOf("Selected"));
    }

    /// <summary>
    /// Canvas points have their origin at the centre with y up, window points at the top left with
    /// y down. The smaller of the two scales fits the whole canvas, and the leftover space is split
    /// evenly on both sides, so canvas (0, 0) lands on (width / 2, height / 2).
    /// </summary>
    private static Vector2 CanvasToWindow(Vector2 canvas, int width, int height)
    {
        float s = MathF.Min(width / Layout.CanvasWidth, height / Layout.CanvasHeight);
        float ox = (width - Layout.CanvasWidth * s) / 2, oy = (height - Layout.CanvasHeight * s) / 2;
        return new Vector2((canvas.X + Layout.CanvasWidth / 2) * s + ox, (Layout.CanvasHeight / 2 - canvas.Y) * s + oy);
    }

    [XServerFact]
    public void A_press_and_release_inside_one_frame_counts()
    {
        var (plus, counter, selected) = Expected();
        using var screen = VirtualScreen.Start();
        // The game checks for itself, once the events have had time to arrive.
        var script = Path.Combine(_dir, "quick.txt");
        File.WriteAllText(script, $"wait 15\nexpect-text Counter {counter}\nexpect-text Selected \"{selected}\"\n");
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.Environment["DISPLAY"] = screen.Display;
        foreach (var a in new[] { typeof(GameRun).Assembly.Location, "--scene", "Demo", "--data-dir", Path.Combine(_dir, "data"), "--script", script })
            psi.ArgumentList.Add(a);
        using var game = Process.Start(psi)!;
        // Both pipes are drained while the game runs; a full one would block its writes and make
        // the wait for its exit time out.
        var stdout = game.StandardOutput.ReadToEndAsync();
        var stderr = game.StandardError.ReadToEndAsync();
        try
        {
            var window = screen.XDoTool("search", "--sync", "--onlyvisible", "--name", GameWindow.Title).Split('\n')[0].Trim();
            var geometry = screen.XDoTool("getwindowgeometry", "--shell", window);
            int width = int.Parse(Value(geometry, "WIDTH"), CultureInfo.InvariantCulture);
            int height = int.Parse(Value(geometry, "HEIGHT"), CultureInfo.InvariantCulture);
            // Time for the scene to come up under the window.
            Thread.Sleep(2500);
            var at = CanvasToWindow(plus, width, height);
            string x = ((int)at.X).ToString(CultureInfo.InvariantCulture), y = ((int)at.Y).ToString(CultureInfo.InvariantCulture);
            // Button down and up back to back, then xdotool's own click: each well inside one frame.
            screen.XDoTool("mousemove", "--window", window, x, y, "mousedown", "1", "mouseup", "1");
            // Keeps the two clicks apart, since the script expects both to be counted.
            Thread.Sleep(300);
            screen.XDoTool("click", "1");
            Thread.Sleep(300);
            screen.XDoTool("keydown", "--delay", "0", "Return", "keyup", "--delay", "0", "Return");
            Assert.True(game.WaitForExit(90_000), "the game did not end its script within 90 s");
        }
        finally
        {
            // Reached with the game still running when xdotool or an assertion throws.
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }
        string output = stdout.Result + stderr.Result;
        Assert.True(game.ExitCode == 0, output);
        Assert.Contains("quick.txt: passed", output);
        Assert.DoesNotContain("read once a frame", output);
    }

    /// <summary>
    /// Including the equals sign in the match keeps a longer key from matching: WIDTH finds
    /// "WIDTH=1280" and returns "1280".
    /// </summary>
    private static string Value(string shell, string key)
    {
        foreach (var line in shell.Split('\n'))
            if (line.StartsWith(key + "=", StringComparison.Ordinal)) return line[(key.Length + 1)..].Trim();
        throw new InvalidOperationException($"xdotool gave no {key} in: {shell}");
    }
}
