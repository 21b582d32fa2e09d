/*
 * Checks the heroine selection scene: how the authored heroines are merged with the saved records,
 * how one is bought and how the choice is passed on. The merge goes by position in the list and
 * runs when the scene loads, so Open sets up both sides, the save and the authored properties,
 * before loading. After that the tests click through the heroines and compare SaveData,
 * GameManager and the screen. Mira is at index 0 and unlocked as authored; Asha, Zoya and Noor
 * follow and start locked.
 */
using Glimmerwed.FrontEnd;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.Tests.Arcade;

public class PlayerSelectionTests
{
    /// <summary>
    /// The author callback changes the heroines in the scene itself. It is handed to the ArcadeGame
    /// constructor because it has to act on the scene's root before the load reads the heroines.
    /// </summary>
    private static ArcadeGame Open(Action<SaveData>? save = null, Action<PlayerProperties[]>? author = null)
    {
        var arcade = new ArcadeGame(root =>
        {
            // The callback applies only to a root that carries the selection component; other
            // roots pass through unchanged.
            if (author != null && root.GetComponent<TKV_PlayerSelection>() is { } s) author(s.playerProps);
        });
        if (save != null) arcade.Saved(save);
        arcade.Game.Load("MyPlayerSelection");
        return arcade;
    }

    private static PlayerProps Record(string name, int health, bool locked) =>
        new() { playerName = name, playerHealth = health, playerDamage = 10, playerRange = 10, isLocked = locked };

    [Fact]
    public void A_first_visit_saves_a_record_per_heroine_as_authored()
    {
        using var arcade = Open();
        var saved = SaveData.Instance.Players;
        Assert.Equal(["Mira", "Asha", "Zoya", "Noor"], saved.Select(p => p.playerName));
        Assert.Equal([false, true, true, true], saved.Select(p => p.isLocked));
        // The bar shows health as a share of 100, so an authored health of 70 fills it to 0.70.
        Assert.Equal(0.70f, arcade.Game.Get<Image>("HealthBarFill").FillAmount, 3);
        Assert.True(arcade.Reported("player_selection_started", "started"));
        // Emptying the live list first proves that the four records were written to the save and
        // not just kept in memory.
        SaveData.Instance.Players.Clear();
        TKV_SaveLoad.LoadProgress();
        Assert.Equal(4, SaveData.Instance.Players.Count);
    }

    /// <summary>
    /// Two saved records meet four authored heroines: the saved two keep their values, so health 33
    /// fills the bar to 0.33, and Zoya and Noor are added behind them.
    /// </summary>
    [Fact]
    public void Saved_records_win_and_missing_ones_are_appended()
    {
        using var arcade = Open(s => s.Players.AddRange([Record("Mira", 33, false), Record("Asha", 44, false)]));
        var saved = SaveData.Instance.Players;
        Assert.Equal(4, saved.Count);
        Assert.Equal(33, saved[0].playerHealth);
        Assert.False(saved[1].isLocked);
        Assert.Equal(0.33f, arcade.Game.Get<Image>("HealthBarFill").FillAmount, 3);
        arcade.Game.Click("RightArrow");
        // Asha was bought in the save although the scene has her locked: she plays.
        Assert.True(arcade.Game.IsLive("SelectButton"));
        Assert.False(arcade.Game.IsLive("BuyButton"));
    }

    /// <summary>
    /// With six records for four heroines nothing is cut off. The first four still override the
    /// scene, which is why its first heroine is now called Old0.
    /// </summary>
    [Fact]
    public void Records_beyond_the_authored_heroines_stay_in_the_save()
    {
        using var arcade = Open(s => { for (int i = 0; i < 6; i++) s.Players.Add(Record("Old" + i, 50, true)); });
        Assert.Equal(6, SaveData.Instance.Players.Count);
        Assert.Equal("Old5", SaveData.Instance.Players[5].playerName);
        Assert.Equal("Old0", arcade.Game.Get<TKV_PlayerSelection>("PlayerSelection").playerProps[0].playerName);
    }

    /// <summary>
    /// The updateNow flag works per heroine. Asha's saved health of 44 gives way to the authored
    /// 85, but she stays unlocked although the scene has her locked. Mira has no flag and keeps her
    /// 33.
    /// </summary>
    [Fact]
    public void Update_now_pushes_the_authored_statistics_but_the_saved_lock_stays()
    {
        using var arcade = Open(
            s => s.Players.AddRange([Record("Mira", 33, false), Record("Asha", 44, false), Record("Zoya", 1, true), Record("Noor", 1, true)]),
            heroines => heroines[1].updateNow = true);
        var asha = SaveData.Instance.Players[1];
        Assert.Equal(85, asha.playerHealth);
        Assert.False(asha.isLocked);
        Assert.Equal(33, SaveData.Instance.Players[0].playerHealth);
    }

    /// <summary>
    /// Exactly 800 coins are enough and leave 0. With 799 the heroine stays locked, the coins stay
    /// and the popup remains open until it is cancelled.
    /// </summary>
    [Theory]
    [InlineData(800, true, "0")]
    [InlineData(799, false, "799")]
    public void Buying_a_heroine_needs_her_price(int coins, bool bought, string shown)
    {
        using var arcade = Open(s => s.Coins = coins);
        var game = arcade.Game;
        game.Click("RightArrow");
        Assert.True(game.IsLive("CoinSlot"));
        Assert.Equal("800", game.TextOf("CoinSlotPrice"));
        game.Click("BuyButton");
        Assert.Equal("800", game.TextOf("RequiredCoins"));
        game.Click("BuyWithCoinsButton");
        Assert.Equal(!bought, game.IsLive("NotEnoughCoins"));
        Assert.Equal(!bought, SaveData.Instance.Players[1].isLocked);
        Assert.Equal(shown, game.TextOf("TotalCoins"));
        Assert.Equal(bought, game.IsLive("SelectButton"));
        if (!bought)
        {
            game.Click("CancelBuyButton");
            Assert.False(game.IsLive("BuyingPopup"));
        }
    }

    [Fact]
    public void The_arrows_hide_at_the_ends_and_the_chosen_heroine_goes_on()
    {
        using var arcade = Open(s => s.Coins = 0);
        var game = arcade.Game;
        Assert.Equal("000", game.TextOf("TotalCoins"));
        Assert.False(game.IsLive("LeftArrow"));
        // Three steps lead from index 0 to 3, the last heroine, where the right arrow disappears.
        // Looking at a heroine already sets selectedPlayer, even one that is still locked.
        for (int i = 0; i < 3; i++) game.Click("RightArrow");
        Assert.False(game.IsLive("RightArrow"));
        Assert.True(game.IsLive("NoorModel"));
        Assert.False(game.IsLive("MiraModel"));
        Assert.Equal(3, GameManager.Instance.selectedPlayer);
        // Noor is locked and cannot be selected, so the test returns to an owned heroine first.
        // PickHeroine1 counts from 1 and stands for index 0.
        game.Click("PickHeroine1");
        game.Click("SelectButton");
        Assert.Equal(0, GameManager.Instance.selectedPlayer);
        Assert.Equal(0, GameManager.Instance.selectedTexture);
        Assert.True(arcade.Reported("player_selection_to_level_selection", "completed"));
        Assert.True(game.AdvanceUntil(() => game.Host.Scenes.ActiveSceneName == "MyLevelSelection", 3));
    }

    [Fact]
    public void Back_returns_to_the_main_menu()
    {
        using var arcade = Open();
        arcade.Game.Click("BackButton");
        Assert.True(arcade.Reported("player_selection_to_main_menu", "completed"));
        arcade.Game.Frames(1);
        Assert.Equal("MyMainMenu", arcade.Game.Host.Scenes.ActiveSceneName);
    }
}
