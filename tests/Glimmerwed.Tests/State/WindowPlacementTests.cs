/*
 * Checks how the window's size, corner and full-screen flag are stored, and how a stored place is
 * fitted to the monitors present. The storage tests run a WindowPlacementStore over a temporary
 * directory and look at the loaded value, the files left behind and the log. The fitting tests
 * touch no files: they call OnMonitors on a placement and compare the rectangle it returns.
 */
using System.Text;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.Tests.State;

/// <summary>Window.json: kept across runs, damaged files read as the default with one line, places fitted to the monitors.</summary>
public class WindowPlacementTests
{
    [Fact]
    public void A_placement_comes_back_as_it_was_saved_with_a_backup_of_the_one_before()
    {
        using var dir = new TempDataDir();
        var log = new MemoryLog();
        var store = new WindowPlacementStore(dir.Path, log);
        // With no file yet, Load gives the default; the empty log asserted at the end shows that
        // this does not count as damage.
        Assert.Equal(WindowPlacement.Default, store.Load());
        var first = new WindowPlacement(1600, 900, 40, -20, false);
        var second = new WindowPlacement(1000, 600, null, null, true);
        Assert.True(store.TrySave(first));
        Assert.True(store.TrySave(second));
        // A new store does the reading, so the value has to come from the disk and not from the
        // instance that saved it.
        Assert.Equal(second, new WindowPlacementStore(dir.Path, log).Load());
        Assert.Equal(first, WindowPlacementStore.Parse(File.ReadAllBytes(store.FilePath + ".bak")));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Well-formed JSON can still be damage: a missing field, a size out of range (width 100,
    /// height 99999), a fraction, a value of the wrong type, or an x without its y. The corner is
    /// either two numbers or two nulls.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("[1280, 720]")]
    [InlineData("{\"width\":1280,\"height\":720,\"x\":null,\"y\":null}")]
    [InlineData("{\"width\":100,\"height\":720,\"x\":null,\"y\":null,\"fullScreen\":false}")]
    [InlineData("{\"width\":1280,\"height\":99999,\"x\":null,\"y\":null,\"fullScreen\":false}")]
    [InlineData("{\"width\":1280.5,\"height\":720,\"x\":null,\"y\":null,\"fullScreen\":false}")]
    [InlineData("{\"width\":1280,\"height\":720,\"x\":10,\"y\":null,\"fullScreen\":false}")]
    [InlineData("{\"width\":1280,\"height\":720,\"x\":\"10\",\"y\":5,\"fullScreen\":false}")]
    [InlineData("{\"width\":1280,\"height\":720,\"x\":null,\"y\":null,\"fullScreen\":\"yes\"}")]
    public void A_damaged_file_is_kept_aside_and_the_window_opens_at_its_default_with_one_log_line(string content)
    {
        using var dir = new TempDataDir();
        var log = new MemoryLog();
        // The encoding writes no byte order mark, so the empty case is a file of zero bytes.
        File.WriteAllText(dir.File(WindowPlacementStore.FileName), content, new UTF8Encoding(false));
        Assert.Equal(WindowPlacement.Default, new WindowPlacementStore(dir.Path, log).Load());
        Assert.Single(log.Lines);
        Assert.Contains("Window.json is damaged", log.Lines[0]);
        Assert.False(File.Exists(dir.File(WindowPlacementStore.FileName)));
        Assert.Single(Directory.GetFiles(dir.Path, WindowPlacementStore.FileName + ".corrupt-*"));
    }

    /// <summary>
    /// The two areas touch: Right covers x from 1920 up to 4480, so a window at x 2200 lies wholly
    /// on it.
    /// </summary>
    private static readonly MonitorArea Primary = new(0, 0, 1920, 1080), Right = new(1920, 0, 2560, 1440);

    [Theory]
    // On the primary, on the second monitor, partly off the edge but with its title bar on screen: kept.
    [InlineData(100, 50, 1280, 720, 100, 50, 1280, 720)]
    [InlineData(2200, 300, 1280, 720, 2200, 300, 1280, 720)]
    [InlineData(1700, 500, 1280, 720, 1700, 500, 1280, 720)]
    // Off every monitor (a monitor unplugged), above the top, almost nothing left on screen: centred on the primary.
    [InlineData(5000, 3000, 1280, 720, 320, 180, 1280, 720)]
    [InlineData(100, -400, 1280, 720, 320, 180, 1280, 720)]
    [InlineData(-1250, 100, 1280, 720, 320, 180, 1280, 720)]
    // Larger than the primary: the primary's size, centred there.
    [InlineData(5000, 3000, 3000, 2000, 0, 0, 1920, 1080)]
    public void A_place_off_every_monitor_comes_back_onto_the_primary(int x, int y, int w, int h, int ex, int ey, int ew, int eh)
    {
        // The row lists the corner first, but the record takes the size first. Centring 1280 x 720
        // on Primary gives (1920 - 1280) / 2 = 320 and (1080 - 720) / 2 = 180. At x -1250 only 30
        // pixels of the width remain on screen, too few to keep the place.
        var fitted = new WindowPlacement(w, h, x, y, false).OnMonitors([Primary, Right]);
        Assert.Equal(new WindowPlacement(ew, eh, ex, ey, false), fitted);
    }

    [Fact]
    public void A_placement_without_a_corner_is_centred_on_the_primary()
    {
        var fitted = WindowPlacement.Default.OnMonitors([new MonitorArea(0, 0, 1920, 1080)]);
        // A corner of 320, 180 comes out only for a size of 1280 x 720, so this also fixes the
        // default size.
        Assert.Equal((320, 180), (fitted.X, fitted.Y));
    }
}
