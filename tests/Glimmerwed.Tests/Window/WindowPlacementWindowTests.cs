/*
 * Checks the round trip of the window placement through a real game process. RunWith saves a
 * placement, runs the game on that data directory until it exits, checks the screenshot's size and
 * loads the placement left behind, which the test compares with what it expects.
 */
using System.Text;
using Glimmerwed.Host;
using Glimmerwed.State;
using Glimmerwed.Tests.State;
using SkiaSharp;

namespace Glimmerwed.Tests.Window;

/// <summary>The real window opens where Window.json says and writes where it was when it closes.</summary>
public class WindowPlacementWindowTests
{
    private static WindowPlacement RunWith(TempDataDir dir, WindowPlacement placement)
    {
        File.WriteAllBytes(dir.File(WindowPlacementStore.FileName), WindowPlacementStore.Serialize(placement));
        var shot = dir.File("shot.png");
        var (code, output) = Glimmerwed.Tests.Cli.GameProcess.RunForOutput("--data-dir", dir.Path, "--scene", "Demo", "--frames", "40", "--screenshot", shot);
        Assert.True(code == 0, $"exit {code}: {output}");
        // The picture must be 1920x1080 in full screen, otherwise the saved size capped to that.
        using (var bitmap = SKBitmap.Decode(shot))
            Assert.Equal((placement.FullScreen ? 1920 : Math.Min(placement.Width, 1920), placement.FullScreen ? 1080 : Math.Min(placement.Height, 1080)), (bitmap.Width, bitmap.Height));
        var log = new MemoryLog();
        var after = new WindowPlacementStore(dir.Path, log).Load();
        // A load that logged anything fails here, so a placement accompanied by a complaint is not
        // accepted.
        Assert.Empty(log.Lines);
        return after;
    }

    [WindowFact]
    public void The_window_opens_at_its_saved_size_and_place_and_an_off_screen_place_comes_back_centred()
    {
        using var dir = new TempDataDir();
        Assert.Equal(new WindowPlacement(1000, 600, 130, 70, false), RunWith(dir, new WindowPlacement(1000, 600, 130, 70, false)));
        // Centred on 1920x1080: (1920 - 1000) / 2 = 460 and (1080 - 600) / 2 = 240.
        Assert.Equal(new WindowPlacement(1000, 600, 460, 240, false), RunWith(dir, new WindowPlacement(1000, 600, 6000, 4000, false)));
        // Full screen is kept, and so is the windowed place to come back to.
        var full = RunWith(dir, new WindowPlacement(1000, 600, 130, 70, true));
        Assert.True(full.FullScreen);
        // The screenshot was 1920x1080, yet the stored size must still be the windowed one.
        Assert.Equal((1000, 600), (full.Width, full.Height));
    }
}
