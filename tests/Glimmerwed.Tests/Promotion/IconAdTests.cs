/*
 * Checks when an icon slot shows itself, with the catalogue filled by hand and the server shut
 * down so that no download interferes. The slot looks at the shared GamesInfo.Instance when it is
 * enabled, so each test arranges the catalogue, loads the menu and then calls SetActive(true). The
 * slot object may be live while its button stays hidden.
 */
using Glimmerwed.Host;
using Glimmerwed.Promotion;

namespace Glimmerwed.Tests.Promotion;

public sealed class IconAdTests
{
    /// <summary>
    /// Two by two pixels at four bytes each make the 16 bytes.
    /// </summary>
    private static readonly Picture Icon = new("icon", 2, 2, new byte[16]);

    public enum CatalogueState { NoIcon, SwitchedOff, IndexBeyondList, EmptyLink, Complete }

    [Theory]
    [InlineData(CatalogueState.NoIcon, false)]
    [InlineData(CatalogueState.SwitchedOff, false)]
    [InlineData(CatalogueState.IndexBeyondList, false)]
    [InlineData(CatalogueState.EmptyLink, false)]
    [InlineData(CatalogueState.Complete, true)]
    public void AnEnabledIconShowsOnlyWithItsGamesLinkAndIcon(CatalogueState state, bool shown)
    {
        // Slots must be set before LoadMenu, which builds the menu from it. Four slots against
        // three games leave PromoIcon3 without an entry.
        using var f = new PromoFixture { Slots = 4 };
        f.Server.Dispose(); // the catalogue is made by hand here
        var catalogue = GamesInfo.Instance;
        for (int i = 0; i < 3; i++)
            catalogue.gamesData.Add(new GamesData { appName = "Game" + i, appLink = $"https://store.example/game{i}", appIcon = Icon });
        catalogue.adsData.Add(new AdsData { canShowCP = state != CatalogueState.SwitchedOff });
        // The faults go into game 2, which PromoIcon2 shows; games 0 and 1 stay complete, so
        // picking the wrong entry would show the slot.
        if (state == CatalogueState.NoIcon) catalogue.gamesData[2].appIcon = null;
        if (state == CatalogueState.EmptyLink) catalogue.gamesData[2].appLink = "";
        string slot = state == CatalogueState.IndexBeyondList ? "PromoIcon3" : "PromoIcon2";
        f.LoadMenu();

        f.Game.Get(slot).SetActive(true);

        Assert.Equal(shown, f.Game.IsLive(slot + "Button"));
        // The button's visibility, its interactable flag and the image's enabled flag have to
        // agree, so all three are checked in both outcomes.
        Assert.Equal(shown, f.Game.Get<Button>(slot + "Button").Interactable);
        Assert.Equal(shown, f.Game.Get<Image>(slot + "Image").Enabled);
        if (!shown) return;
        Assert.Same(Icon, f.Game.Get<Image>(slot + "Image").Sprite);
        f.Game.Click(slot + "Button");
        Assert.Equal(new[] { "https://store.example/game2" }, f.Game.Urls.Opened);
    }

    [Fact]
    public void AnIconEnabledBeforeTheCatalogueStaysHiddenWithoutReadingTheSwitches()
    {
        using var f = new PromoFixture();
        f.Server.Dispose();
        GamesInfo.Instance.adsData = null!; // reading the switches now would throw
        f.LoadMenu();

        f.Game.Get("PromoIcon0").SetActive(true);
        f.Game.Frames(2);

        // The slot itself is on; just its button is held back, and no exception came from the null
        // adsData.
        Assert.True(f.Game.IsLive("PromoIcon0"));
        Assert.False(f.Game.IsLive("PromoIcon0Button"));
        Assert.False(f.Game.Get<Button>("PromoIcon0Button").Interactable);
    }

    [Fact]
    public void AnIconLooksAgainOnlyWhenEnabledAgain()
    {
        using var f = new PromoFixture();
        f.Server.Dispose();
        var game = new GamesData { appName = "Game0", appLink = "https://store.example/game0" };
        GamesInfo.Instance.gamesData.Add(game);
        GamesInfo.Instance.adsData.Add(new AdsData { canShowCP = true });
        f.LoadMenu();
        var slot = f.Game.Get("PromoIcon0");
        slot.SetActive(true);
        // The game has a link but no picture yet, so the first look finds it incomplete.
        Assert.False(f.Game.IsLive("PromoIcon0Button"));

        game.appIcon = Icon;
        slot.SetActive(true); // already shown: no new look
        Assert.False(f.Game.IsLive("PromoIcon0Button"));

        // Turning the slot off and on is a real change of state, so it looks again and finds the
        // picture set above.
        slot.SetActive(false);
        slot.SetActive(true);
        Assert.True(f.Game.IsLive("PromoIcon0Button"));
    }
}
