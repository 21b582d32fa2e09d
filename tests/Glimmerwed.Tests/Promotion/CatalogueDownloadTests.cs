/*
 * Drives the promotion download end to end: the fixture's loopback server answers for the
 * catalogue and icons, and a headless game runs the menu that requests them. A test sets up its
 * routes, loads the menu, then steps frames in real time until the expected state shows, because
 * downloads finish on the thread pool and not in game time. Results are read from the shared
 * GamesInfo.Instance, the live state of the slots, the server's request list and the logged
 * warnings.
 */
using Glimmerwed.Promotion;

namespace Glimmerwed.Tests.Promotion;

public sealed class CatalogueDownloadTests
{
    [Theory]
    [InlineData(5, 2)]
    [InlineData(1, 1)]
    public void OnlyTheFirstMaxLoadsGamesGetTheirIconsDownloaded(int games, int expectedRequests)
    {
        using var f = new PromoFixture();
        f.ServeCatalogue(PromoFixture.Catalogue(PromoFixture.Games(games)));
        for (int i = 0; i < games; i++) f.ServeIcon($"Game{i}.png", PromoFixture.SmallPng);
        f.LoadMenu();

        // Waits for the last slot expected to fill: PromoIcon1 for five games, PromoIcon0 for one.
        // The fixture's MaxLoads is left unset, so the manager's own maxLoads decides the cut.
        Assert.True(f.PumpUntil(() => f.Game.IsLive("PromoIcon" + (expectedRequests - 1))));
        // Without this extra time, a request beyond the limit could arrive after the asserts and
        // go unnoticed.
        f.PumpFor(0.2);

        var expected = Enumerable.Range(0, expectedRequests).Select(i => $"{PromoFixture.IconFolder}Game{i}.png").ToList();
        // Sorted because two downloads may reach the server in either order.
        Assert.Equal(expected, f.IconRequests.Order().ToList());
        var catalogue = GamesInfo.Instance.gamesData;
        Assert.Equal(games, catalogue.Count);
        for (int i = 0; i < games; i++) Assert.Equal(i < expectedRequests, catalogue[i].appIcon != null);
        if (expectedRequests < 2) Assert.False(f.Game.IsLive("PromoIcon1"));
        // serverPath ends up holding the address of the last icon asked for, so with five games
        // and two loads it is Game1.png.
        Assert.Equal(PromoFixture.IconFolder + "Game" + (expectedRequests - 1) + ".png",
            new Uri(CrossPromotionManager.Instance!.serverPath).AbsolutePath);
        Assert.Empty(f.Warnings);
    }

    [Fact]
    public void PromotionSwitchedOffFillsTheCatalogueButDownloadsNoIcon()
    {
        using var f = new PromoFixture();
        f.ServeCatalogue(PromoFixture.Catalogue(PromoFixture.Games(3), canShowCP: false));
        // The icon is available, so an empty request list can only come from the switch and not
        // from a missing route.
        f.ServeIcon("Game0.png", PromoFixture.SmallPng);
        f.LoadMenu();
        f.WaitForCatalogue();
        f.PumpFor(0.2);

        Assert.Empty(f.IconRequests);
        Assert.Equal(3, GamesInfo.Instance.gamesData.Count);
        Assert.False(GamesInfo.Instance.adsData[0].canShowCP);
        Assert.False(f.Game.IsLive("PromoIcon0"));
    }

    [Fact]
    public void AnIconArrivingFirstShowsItsSlotFirst()
    {
        using var f = new PromoFixture();
        var releaseIcon0 = new TaskCompletionSource();
        f.ServeCatalogue(PromoFixture.Catalogue(PromoFixture.Games(2)));
        f.ServeIconWhen("Game0.png", releaseIcon0.Task, PromoFixture.SmallPng);
        f.ServeIcon("Game1.png", PromoFixture.SmallPng);
        var arrivals = new List<int>();
        f.LoadMenu();
        // Subscribed before the first frame is pumped, so both arrivals are recorded; the list
        // holds slot indexes in order of arrival.
        CrossPromotionManager.onCpLoadedEvent += arrivals.Add;

        Assert.True(f.PumpUntil(() => f.Game.IsLive("PromoIcon1")));
        Assert.False(f.Game.IsLive("PromoIcon0"));
        releaseIcon0.SetResult();
        Assert.True(f.PumpUntil(() => f.Game.IsLive("PromoIcon0")));
        Assert.Equal(new[] { 1, 0 }, arrivals);
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("404")]
    [InlineData("500")]
    public void ConnectionAndProtocolErrorsAreLoggedAndLeaveTheCatalogueEmpty(string failure)
    {
        using var f = new PromoFixture();
        if (failure == "refused")
        {
            f.Server.Dispose(); // nothing listens on the port any more
        }
        else
        {
            f.Server.RouteText(PromoFixture.CataloguePath, "{}", status: int.Parse(failure));
        }
        f.LoadMenu();
        f.WaitForCatalogue();

        var line = Assert.Single(f.Warnings);
        Assert.Contains(PromoFixture.CataloguePath, line);
        // A refused connection has no status code to look for in the line.
        if (failure != "refused") Assert.Contains(failure, line);
        Assert.Empty(GamesInfo.Instance.gamesData);
        Assert.Empty(f.IconRequests);
    }

    [Fact]
    public void AFailedIconIsLoggedAndTheOtherIconStillShows()
    {
        using var f = new PromoFixture();
        f.ServeCatalogue(PromoFixture.Catalogue(PromoFixture.Games(2)));
        f.ServeIcon("Game1.png", PromoFixture.SmallPng); // Game0.png is not there: 404
        f.LoadMenu();

        // The 404 and the good icon may finish in either order, so both are awaited before the
        // asserts.
        Assert.True(f.PumpUntil(() => f.Game.IsLive("PromoIcon1") && f.Warnings.Count > 0));
        Assert.Contains("404", Assert.Single(f.Warnings));
        Assert.False(f.Game.IsLive("PromoIcon0"));
        Assert.Null(GamesInfo.Instance.gamesData[0].appIcon);
    }

    [Fact]
    public void ATricklingCatalogueIsCutOffWithoutHoldingUpAFrame()
    {
        using var f = new PromoFixture();
        // Headers at once, then a byte every 100 ms: the download outlives its time limit.
        f.Server.Route(PromoFixture.CataloguePath, async (s, stop) =>
        {
            // At one byte per 100 ms the declared 1000 bytes would take about 100 seconds, far
            // beyond the fixture's limit of 1.5 seconds.
            await LoopbackServer.WriteHeadAsync(s, 200, "application/json", 1000, stop);
            for (int i = 0; i < 1000; i++) { await s.WriteAsync(" "u8.ToArray(), stop); await s.FlushAsync(stop); await Task.Delay(100, stop); }
        });
        f.LoadMenu();
        var slowest = TimeSpan.Zero;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // Steps by hand instead of through PumpUntil so that each frame can be timed; the 5 second
        // cap ends the loop if no warning comes.
        while (f.Warnings.Count == 0 && clock.Elapsed.TotalSeconds < 5)
        {
            var frame = System.Diagnostics.Stopwatch.StartNew();
            f.Game.Step();
            // Taken before the sleep, so the 2 ms pause does not count towards the frame.
            if (frame.Elapsed > slowest) slowest = frame.Elapsed;
            Thread.Sleep(2);
        }

        Assert.Contains("no complete answer within", Assert.Single(f.Warnings));
        Assert.True(slowest < TimeSpan.FromMilliseconds(100), $"a frame took {slowest.TotalMilliseconds} ms");
        Assert.Empty(GamesInfo.Instance.gamesData);
    }
}
