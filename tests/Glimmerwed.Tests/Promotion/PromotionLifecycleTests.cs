/*
 * Runs the cross-promotion icons in a headless game against a real HTTP server on loopback,
 * covering scene changes, catalogue entries without a slot, refused addresses and the game's own
 * showcase scene. PromoFixture points the settings at its server when constructed, so a test
 * registers its routes first and then loads the scene that builds the icons. Downloads end in real
 * time on the thread pool, so the tests step frames until a condition holds, then look at live
 * objects, the server's request list and the warnings.
 */
using Glimmerwed.Host;
using Glimmerwed.Promotion;

namespace Glimmerwed.Tests.Promotion;

public sealed class PromotionLifecycleTests
{
    [Fact]
    public void TheFirstManagerSurvivesSceneLoadsAndDownloadsOnce()
    {
        using var f = new PromoFixture();
        f.ServeCatalogue(PromoFixture.Catalogue(PromoFixture.Games(2)));
        f.ServeIcon("Game0.png", PromoFixture.SmallPng);
        f.ServeIcon("Game1.png", PromoFixture.SmallPng);
        f.LoadMenu();
        var first = CrossPromotionManager.Instance;
        Assert.True(f.PumpUntil(() => f.Game.IsLive("PromoIcon0") && f.Game.IsLive("PromoIcon1")));

        f.Game.Load(PromoFixture.OtherScene);
        f.Game.Load(PromoFixture.MenuScene);
        f.Game.Frames(2);

        Assert.NotNull(first);
        Assert.Same(first, CrossPromotionManager.Instance);
        Assert.False(first!.Owner.IsDestroyed);
        // Loading the menu again runs BuildMenu and PlaceIcons a second time; inactive objects are
        // counted too, so a second manager left disabled would fail here.
        Assert.Single(f.Game.Host.FindAll<CrossPromotionManager>(includeInactive: true));
        Assert.Single(f.Server.Requests, r => r == PromoFixture.CataloguePath);
        Assert.Equal(2, f.IconRequests.Count());
        // The menu built again shows the icons that arrived in the first visit.
        Assert.True(f.Game.IsLive("PromoIcon0Button"));
        Assert.True(f.Game.IsLive("PromoIcon1Button"));
        f.Game.Click("PromoIcon1Button");
        Assert.Equal(new[] { "https://store.example/game1" }, f.Game.Urls.Opened);
    }

    [Fact]
    public void IconsArrivingAfterTheMenuWasLeftShowInTheMenuBuiltAgain()
    {
        using var f = new PromoFixture();
        var release = new TaskCompletionSource();
        f.ServeCatalogue(PromoFixture.Catalogue(PromoFixture.Games(1)));
        f.ServeIconWhen("Game0.png", release.Task, PromoFixture.SmallPng);
        f.LoadMenu();
        // The menu is left only once the icon request has reached the server, where the handler
        // waits on release; leaving sooner could test a download that never began.
        Assert.True(f.PumpUntil(() => f.IconRequests.Any()));

        f.Game.Load(PromoFixture.OtherScene);
        f.Game.Load(PromoFixture.MenuScene);
        // Released after the new menu is loaded, so the picture has to reach slots other than
        // those present when its download started.
        release.SetResult();

        Assert.True(f.PumpUntil(() => f.Game.IsLive("PromoIcon0Button")));
    }

    [Fact]
    public void AnIndexWithNoSlotIsSkipped()
    {
        // BuildMenu reads both values at scene load, so they have to be set before LoadMenu.
        using var f = new PromoFixture { Slots = 1, MaxLoads = 3 };
        f.ServeCatalogue(PromoFixture.Catalogue(PromoFixture.Games(3)));
        for (int i = 0; i < 3; i++) f.ServeIcon($"Game{i}.png", PromoFixture.SmallPng);
        f.LoadMenu();

        Assert.True(f.PumpUntil(() => GamesInfo.Instance.gamesData.Count == 3 && GamesInfo.Instance.gamesData.All(g => g.appIcon != null)));
        f.PumpFor(0.05);

        Assert.True(f.Game.IsLive("PromoIcon0Button"));
        // Games 0 to 2 are loaded for a single slot, so index 0 is shown and indexes 1 and 2 each
        // give one warning.
        Assert.Equal(2, f.Warnings.Count(w => w.Contains("no icon slot for game")));
        Assert.Equal(0, f.Game.Host.ExceptionCount);
    }

    [Theory]
    [InlineData("ftp://promo.example/Glimmerwed.json")]
    [InlineData("not an address")]
    public void ACatalogueAddressThatIsNotWebIsRefused(string address)
    {
        using var f = new PromoFixture();
        f.Game.Host.Services.Settings.Set(PromotionAddresses.CatalogueKey, address);
        f.LoadMenu();
        f.PumpFor(0.05);

        Assert.Contains("is not an http or https address", Assert.Single(f.Warnings));
        Assert.Empty(f.Server.Requests);
    }

    [Fact]
    public void TheShowcaseSceneShowsBothGamesServedToIt()
    {
        using var f = new PromoFixture(gameScenes: true);
        f.ServeCatalogue(PromoFixture.Catalogue(new[] { ("Bridal Glow", "https://store.example/bridal"), ("Mehndi Studio", "https://store.example/mehndi") }));
        f.ServeIcon("Bridal Glow.png", PromoIconArt.BridalGlow());
        f.ServeIcon("Mehndi Studio.png", PromoIconArt.MehndiStudio());
        f.Game.Load("PromotionShowcase");

        Assert.True(f.PumpUntil(() => f.Game.IsLive("PromoIcon0Button") && f.Game.IsLive("PromoIcon1Button")), string.Join("\n", f.Game.Log.Lines));
        Assert.Equal(PromoIconArt.Size, f.Game.Get<Image>("PromoIcon1Image").Sprite!.Width);
        f.Game.Click("PromoIcon0Button");
        Assert.Equal(new[] { "https://store.example/bridal" }, f.Game.Urls.Opened);
        Assert.Equal(Glimmerwed.FrontEnd.PageNotice.OpenedText, f.Game.TextOf("PageNoticeText"));
        // Set between the clicks, so the first link opens and the second takes the failure path,
        // where the notice shows the address itself.
        f.Game.Urls.NoBrowser = true;
        f.Game.Click("PromoIcon1Button");
        Assert.Equal(Glimmerwed.FrontEnd.PageNotice.FailedText, f.Game.TextOf("PageNoticeText"));
        Assert.Equal("https://store.example/mehndi", f.Game.TextOf("PageNoticeAddress"));
    }
}
