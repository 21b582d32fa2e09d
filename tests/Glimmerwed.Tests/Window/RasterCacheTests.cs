using Glimmerwed.App;
using Glimmerwed.DressUp;
using Glimmerwed.Host;
using Glimmerwed.Tests.State;

namespace Glimmerwed.Tests.Window;

/// <summary>Look pictures in the window: rastered at the size they are drawn, never missing, never magnified once made.</summary>
public class RasterCacheTests
{
    [WindowFact]
    public void The_look_cards_draw_from_the_first_frame_at_their_size_and_steady_frames_allocate_nothing()
    {
        using var dir = new TempDataDir();
        using var session = GameWindows.Open(dir.Path);
        var window = (GameWindow)session.Driver;
        var rasters = window.Renderer.Rasters;
        window.Host.Scenes.LoadSceneAsync("LookSelection");
        for (int i = 0; i < 6000 && window.Host.Scenes.ActiveSceneName != "LookSelection"; i++) window.RunFrame();
        for (int i = 0; i < 60; i++) window.RunFrame();
        Assert.Equal(0, rasters.WaitingFrames);
        Assert.InRange(rasters.FrameMagnification, 0.5f, 1.0f);
        long allocated = SteadyState.QuietestAllocation(() =>
        {
            for (int i = 0; i < 30; i++) window.RunFrame();
        });
        Assert.True(allocated == 0, $"30 steady look-selection frames allocated {allocated} bytes");
    }

    [WindowFact]
    public void A_look_draws_every_picture_from_its_first_frame_sharp_once_rastered_and_its_steady_frames_allocate_nothing()
    {
        using var dir = new TempDataDir();
        using var session = GameWindows.Open(dir.Path, ("AD_FILL", "nofill"));
        var window = (GameWindow)session.Driver;
        var rasters = window.Renderer.Rasters;
        // Settled: the figure has stopped moving and its rasters are made (nothing asked for in 30 frames running).
        void Settle()
        {
            int quiet = 0;
            for (int i = 0; i < 3000 && quiet < 30; i++)
            {
                long asked = rasters.Requested;
                window.RunFrame();
                quiet = rasters.Requested == asked && rasters.Pending == 0 ? quiet + 1 : 0;
            }
        }

        var load = window.Host.Scenes.LoadSceneAsync("IndianSahreeLook");
        for (int i = 0; i < 6000 && window.Host.Scenes.ActiveSceneName != "IndianSahreeLook"; i++) window.RunFrame();
        var look = window.Host.FindFirst<LookController>()!;
        for (int i = 0; i < 600 && window.Host.Find("LetsStartButton")?.IsLive != true; i++) window.RunFrame();
        look.LetsGo();
        for (int i = 0; i < 60; i++) window.RunFrame();
        // Every category opened and its last item worn: new pictures at new sizes, the close-up among them.
        for (int c = 0; c < look.Categories.Count; c++)
        {
            look.SelectedCatagory(c);
            var items = look.Categories[c].Items();
            items[^1].isLocked = false;
            look.canShowInterstitial = false;
            look.selectedIndex = items.Count - 1;
            look.SelectItem(items.Count - 1);
            for (int f = 0; f < 3; f++) window.RunFrame();
        }
        Settle();
        Assert.Equal(0, rasters.WaitingFrames);
        Assert.InRange(rasters.FrameMagnification, 0.5f, 1.0f);
        // What the wearing started runs out first (its delayed calls and routines: the panels' short waits, the
        // interstitial gate), so the frames measured are the standing screen's own.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(3)) window.RunFrame();

        // A raster finishing late is uploaded once inside some run of frames; a frame that allocates shows in every run.
        long requested = rasters.Requested;
        long allocated = SteadyState.QuietestAllocation(() =>
        {
            for (int i = 0; i < 30; i++) window.RunFrame();
        });
        Assert.True(allocated == 0, $"30 steady dressing frames allocated {allocated} bytes in the quietest of three runs ({rasters.Requested - requested} rasters asked for meanwhile)");
        GC.KeepAlive(load);
    }

    /// <summary>Fills its raster with one colour; the first raster it is asked for waits until it is let go.</summary>
    private sealed class HeldRecipe(ManualResetEventSlim? hold) : PictureRecipe
    {
        public int Made;

        public override byte[] Raster(int width, int height, float partX, float partY, float partWidth, float partHeight)
        {
            hold?.Wait(TimeSpan.FromSeconds(10));
            Interlocked.Increment(ref Made);
            var rgba = new byte[width * height * 4];
            Array.Fill(rgba, (byte)200);
            return rgba;
        }
    }

    [WindowFact]
    public void A_size_no_frame_wants_any_more_is_passed_over_and_made_when_a_frame_wants_it_again()
    {
        using var dir = new TempDataDir();
        using var session = GameWindows.Open(dir.Path);
        using var hold = new ManualResetEventSlim(false);
        using var cache = new RasterCache(workers: 1);
        var busy = new HeldRecipe(hold);
        var zoomed = new HeldRecipe(null);
        var blocker = new Picture("blocker", 16, 16, busy);
        var passing = new Picture("passing", 16, 16, zoomed);
        var whole = new PartRect(0, 0, 16, 16);
        long frame = 1;
        cache.BeginFrame(frame);
        Assert.Null(cache.Get(blocker, 1, whole)); // the one worker is held on this one
        Assert.Null(cache.Get(passing, 2, whole)); // a size a zoom passes through
        for (int i = 0; i < 5; i++) cache.BeginFrame(++frame);
        hold.Set();
        for (int i = 0; i < 600 && cache.Pending > 0; i++) { Thread.Sleep(5); cache.BeginFrame(++frame); }
        Assert.Equal(0, zoomed.Made);

        RasterCache.Raster? drawn = null;
        for (int i = 0; i < 600 && drawn?.Scale != RasterCache.Bucket(2); i++)
        {
            cache.BeginFrame(++frame);
            drawn = cache.Get(passing, 2, whole);
            Thread.Sleep(5);
        }
        Assert.Equal(RasterCache.Bucket(2), drawn?.Scale);
        Assert.Equal(1, zoomed.Made);
    }

    [WindowFact]
    public void An_interface_piece_draws_from_the_frame_that_first_shows_it()
    {
        using var dir = new TempDataDir();
        using var session = GameWindows.Open(dir.Path);
        using var cache = new RasterCache(workers: 1);
        var panel = Glimmerwed.Art.UiArt.Panel(300, 200);
        cache.BeginFrame(1);
        var raster = cache.Get(panel, 1.5f, new PartRect(0, 0, panel.Width, panel.Height));
        Assert.NotNull(raster);
        Assert.True(raster.Ready);
        Assert.Equal(0, cache.WaitingFrames);
        Assert.Equal(RasterCache.Bucket(1.5f), raster.Scale);
    }
}
