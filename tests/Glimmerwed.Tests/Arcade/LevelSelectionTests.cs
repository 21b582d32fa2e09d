/*
 * Tests the level selection scene: which levels and festivals are open, how festivals are bought,
 * and which level is handed on to play. Open prepares an optional save and then loads the scene,
 * so the scene starts from that progress. Purchases are checked in SaveData.Instance as well as on
 * screen, and some tests overwrite the values in memory and load again to prove they reached the
 * disk. The last test exercises LoadingProgress by itself, without this scene.
 */
using Glimmerwed.Art.Arcade;
using Glimmerwed.FrontEnd;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.Tests.Arcade;

public class LevelSelectionTests
{
    private static ArcadeGame Open(Action<SaveData>? save = null)
    {
        // The save must be changed before the scene is loaded, because the scene sets up its
        // buttons from it. Without a change the test sees a new game.
        var arcade = new ArcadeGame();
        if (save != null) arcade.Saved(save);
        arcade.Game.Load("MyLevelSelection");
        return arcade;
    }

    [Fact]
    public void A_new_game_opens_only_the_first_level()
    {
        using var arcade = Open();
        var game = arcade.Game;
        Assert.Equal("1", game.TextOf("Level1Number"));
        Assert.True(game.IsLive("Level1Number"));
        Assert.Same(ArcadeItems.LevelOpen, game.Get<Image>("Level1").Sprite);
        // The other nine garden levels are locked in three ways: the button is disabled, the
        // locked picture is shown and the number is switched off.
        for (int i = 2; i <= 10; i++)
        {
            Assert.False(game.Get<Button>("Level" + i).Interactable);
            Assert.Same(ArcadeItems.LevelLocked, game.Get<Image>("Level" + i).Sprite);
            Assert.False(game.Find("Level" + i + "Number")!.ActiveSelf);
        }
        Assert.True(arcade.Reported("level_selection_started", "started"));
    }

    [Fact]
    public void The_first_festival_opens_on_the_first_visit_and_the_locked_ones_keep_their_badges()
    {
        using var arcade = Open();
        // Loading the scene is enough to open the first festival in a new game; nothing has been
        // clicked yet.
        Assert.Equal(1, SaveData.Instance.EventsUnlocked);
        arcade.Game.Click("EventsButton");
        Assert.False(arcade.Game.IsLive("Event1Badge"));
        Assert.True(arcade.Game.Get<Button>("Event1").Interactable);
        for (int i = 2; i <= 5; i++) Assert.True(arcade.Game.IsLive("Event" + i + "Badge"));
        Assert.Equal("1600", arcade.Game.TextOf("Event5PriceText"));

        // It was saved, and a second visit does not count it again.
        SaveData.Instance.EventsUnlocked = 0;
        // The count was just set to 0 in memory, so the 1 that comes back can only have come from
        // the saved file.
        TKV_SaveLoad.LoadProgress();
        Assert.Equal(1, SaveData.Instance.EventsUnlocked);
        arcade.Game.Load("MyLevelSelection");
        Assert.Equal(1, SaveData.Instance.EventsUnlocked);
    }

    [Fact]
    public void Buying_a_festival_opens_the_one_tapped_at_its_own_price_and_saves_at_once()
    {
        // Three open festivals make the fourth the next for sale. It costs 1200, so 2000 - 1200
        // leaves 800 coins.
        using var arcade = Open(s => s.EventsUnlocked = 3);
        var game = arcade.Game;
        game.Click("EventsButton");
        game.Click("Event4Badge");
        Assert.True(game.IsLive("UnlockPanel"));
        Assert.Equal("1200", game.TextOf("UnlockPrice"));
        game.Click("UnlockCoinOption");
        Assert.Equal(4, SaveData.Instance.EventsUnlocked);
        Assert.Equal(800, SaveData.Instance.Coins);
        Assert.Equal("800", game.TextOf("TotalCoins"));
        Assert.True(game.Get<Button>("Event4").Interactable);
        Assert.False(game.IsLive("Event4Badge"));
        Assert.False(game.IsLive("UnlockPanel"));

        // On disk already: a game closed right now keeps the festival and the coins spent on it.
        SaveData.Instance.EventsUnlocked = 0;
        SaveData.Instance.Coins = 0;
        TKV_SaveLoad.LoadProgress();
        Assert.Equal((4, 800), (SaveData.Instance.EventsUnlocked, SaveData.Instance.Coins));
    }

    [Fact]
    public void A_festival_not_next_in_order_is_not_sold_and_says_which_opens_first()
    {
        using var arcade = Open(s => s.EventsUnlocked = 1);
        var game = arcade.Game;
        game.Click("EventsButton");
        // Null means that nothing stops a click, so the second festival is the one for sale.
        Assert.Null(game.WhyNotClickable("Event2Badge"));
        Assert.False(game.IsLive("Event2WaitHint"));
        for (int i = 3; i <= 5; i++)
        {
            Assert.True(game.IsLive("Event" + i + "Badge"));
            // The badges further on are visible but refuse the click, and each has a hint instead.
            Assert.NotNull(game.WhyNotClickable("Event" + i + "Badge"));
            Assert.True(game.IsLive("Event" + i + "WaitHint"));
        }
        Assert.Equal("Opens after Moonlit Fair", game.TextOf("Event4WaitText"));
        // An open festival shows its star; a locked one only its padlock.
        Assert.True(game.IsLive("Event1Star"));
        for (int i = 2; i <= 5; i++) Assert.False(game.IsLive("Event" + i + "Star"));

        // Called from code all the same, it sells nothing.
        var selection = game.Get<TKV_LevelSelection>("LevelSelection");
        selection.UnlockBtn(3);
        Assert.False(game.IsLive("UnlockPanel"));
        // The index is now set by hand and the purchase called directly, so the refusal does not
        // depend on the panel having stayed shut. Neither the count nor the 2000 coins may change.
        selection.lockedLevelIndex = 3;
        selection.PurchaseWithCoins();
        Assert.Equal((1, 2000), (SaveData.Instance.EventsUnlocked, SaveData.Instance.Coins));

        // Once the one before it is bought, the next badge is for sale.
        game.Click("Event2Badge");
        game.Click("UnlockCoinOption");
        // Buying the second festival moves the sale on by one: the third can be clicked, while the
        // fourth still waits.
        Assert.Null(game.WhyNotClickable("Event3Badge"));
        Assert.False(game.IsLive("Event3WaitHint"));
        Assert.True(game.IsLive("Event4WaitHint"));
    }

    /// <summary>
    /// Tests both sides of the price of 1200. With 1199 coins the purchase is refused and nothing
    /// is taken; exactly 1200 is enough and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(1199, true, 1199)]
    [InlineData(1200, false, 0)]
    public void The_price_must_be_covered(int coins, bool refused, int left)
    {
        using var arcade = Open(s => { s.EventsUnlocked = 3; s.Coins = coins; });
        arcade.Game.Click("EventsButton");
        arcade.Game.Click("Event4Badge");
        arcade.Game.Click("UnlockCoinOption");
        Assert.Equal(refused, arcade.Game.IsLive("NotEnoughCoins"));
        Assert.Equal(refused, arcade.Game.Log.Contains(TKV_LevelSelection.NotEnoughCoinsLine));
        Assert.Equal(left, SaveData.Instance.Coins);
        Assert.Equal(refused ? 3 : 4, SaveData.Instance.EventsUnlocked);
        if (!refused) Assert.Equal("0", arcade.Game.TextOf("TotalCoins"));
    }

    [Fact]
    public void An_empty_purse_shows_000_at_start()
    {
        // The scene writes an empty purse as three zeros when it opens, whereas spending down to
        // nothing shows a single 0.
        using var arcade = Open(s => s.Coins = 0);
        Assert.Equal("000", arcade.Game.TextOf("TotalCoins"));
    }

    [Fact]
    public void The_picked_level_wears_the_ring_keeps_its_colours_and_play_loads_it()
    {
        // Three unlocked levels make Level3 clickable.
        using var arcade = Open(s => s.LevelsUnlocked = 3);
        var game = arcade.Game;
        // Before any click the ring sits on the first level.
        Assert.Equal(game.Get("Level1").LocalPosition, game.Get("PickedLevelRing").LocalPosition);
        game.Click("Level3");
        Assert.Equal(game.Get("Level3").LocalPosition, game.Get("PickedLevelRing").LocalPosition);
        Assert.True(game.IsLive("PickedLevelRing"));
        Assert.Equal(Color.White, game.Get<Image>("Level3").Color);
        Assert.Equal(Color.White, game.Get<Image>("Level1").Color);
        game.Click("PlayButton");
        // The selected level is counted from 0, so the button named Level3 stores 2.
        Assert.Equal(2, GameManager.Instance.selectedLevel);
        Assert.True(arcade.Reported("level_selection_completed", "completed"));
        // The gameplay scene does not open at once, so the test allows up to six seconds for
        // loading.
        Assert.True(game.AdvanceUntil(() => game.Host.Scenes.ActiveSceneName == "MyGamePlay", 6));
    }

    [Fact]
    public void An_open_festival_plays_its_level_after_the_garden_levels()
    {
        using var arcade = Open();
        arcade.Game.Click("EventsButton");
        arcade.Game.Click("Event1");
        // The ten garden levels take indices 0 to 9, which makes the first festival 10.
        Assert.Equal(10, GameManager.Instance.selectedLevel);
    }

    [Fact]
    public void Back_returns_to_the_player_selection()
    {
        using var arcade = Open();
        arcade.Game.Click("BackButton");
        Assert.True(arcade.Reported("level_selection_to_player_selection", "completed"));
        // The change of scene takes effect on the next frame, not within the click.
        arcade.Game.Frames(1);
        Assert.Equal("MyPlayerSelection", arcade.Game.Host.Scenes.ActiveSceneName);
    }

    /// <summary>
    /// Percents are cut, not rounded: 0.456 shows 45%. They are not scaled to the 0.9 limit either,
    /// so 0.45 is 45% and not 50%. From 0.9 on, the text jumps to 100% and the bar is full whether
    /// it follows or not. A bar that does not follow stays empty until then.
    /// </summary>
    [Theory]
    [InlineData(0.45f, true, "45%", 0.45f)]
    [InlineData(0.456f, true, "45%", 0.456f)]
    [InlineData(0.45f, false, "45%", 0f)]
    [InlineData(0.9f, false, "100%", 1f)]
    [InlineData(0.9f, true, "100%", 1f)]
    public void Loading_shows_whole_percents_and_is_done_at_ninety(float progress, bool barFollows, string text, float bar)
    {
        using var game = new HeadlessGame();
        var o = SceneNodes.Node("Bar", null);
        var t = o.AddText("");
        var fill = SceneNodes.Node("Fill", o).AddImage(null);
        // The fill starts empty so that the row expecting 0 shows the bar was left alone.
        fill.FillAmount = 0;
        new LoadingProgress(t, fill, barFollows).Show(progress);
        Assert.Equal(text, t.Value);
        // The bar is compared to three decimals, which still tells 0.456 from 0.45.
        Assert.Equal(bar, fill.FillAmount, 3);
    }
}
