/*
 * Checks what happens around the end of an arcade level: which levels open, which coins are paid
 * and saved, which events are reported and where the buttons lead. A test builds an ArcadeGame,
 * may prepare its save with Saved, and only then calls Play, which starts the level and returns
 * the object whose ending methods are called. Outcomes are read from the shared SaveData and
 * GameManager instances, the reported events and the live panels. Level indexes start at 0, while
 * LevelsUnlocked is a count, so a count of 3 means indexes 0 to 2 are open.
 */
using Glimmerwed.FrontEnd;
using Glimmerwed.State;

namespace Glimmerwed.Tests.Arcade;

/// <summary>What winning, losing and the end-panel buttons do to the open levels, the coins and the events.</summary>
public class GameplayProgressTests
{
    private static ArcadeGame Arcade() => new(root =>
    {
        // Covers indexes 0 to 14, since the tests built on this helper play up to the last level.
        for (int i = 0; i < 15; i++) ArcadeGame.NoEscapeLimit(root, i);
    });

    [Theory]
    [InlineData(2, 3, 4)]   // the highest open level opens the next
    [InlineData(0, 3, 3)]   // an older level opens nothing
    [InlineData(9, 10, 11)] // the last garden level opens the first festival slot's count
    [InlineData(14, 3, 3)]  // the last level of all opens nothing
    public void Completing_a_level_opens_the_next_only_when_it_was_the_highest_open(int level, int unlocked, int after)
    {
        using var arcade = Arcade().Saved(s => s.LevelsUnlocked = unlocked);
        var game = arcade.Play(level);
        game.LevelComplete();
        // The end panel is looked for only after 1.5 seconds of game time; by then exactly one of
        // the two completion panels is up and the time scale is 0.
        arcade.Game.Advance(1.5f);
        Assert.Equal(after, SaveData.Instance.LevelsUnlocked);
        bool last = level == 14;
        Assert.Equal(last, arcade.Game.IsLive("GameCompletePanel"));
        Assert.Equal(!last, arcade.Game.IsLive("LevelCompletePanel"));
        Assert.Equal(0f, Glimmerwed.Host.Time.timeScale);
    }

    /// <summary>
    /// Event names count from 1, so index 2 reports gameplay_3. Index 14 still starts as
    /// gameplay_15, but its completion drops the number. The completion events carry the status
    /// "started" too.
    /// </summary>
    [Fact]
    public void Completion_events_name_the_level_and_the_last_level_reports_the_whole_game()
    {
        using var arcade = Arcade();
        arcade.Play(2).LevelComplete();
        arcade.Game.Advance(1.5f);
        Assert.True(arcade.Reported("gameplay_3_started", "started"));
        Assert.True(arcade.Reported("gameplay_3_completed", "started"));

        arcade.Play(14).LevelComplete();
        arcade.Game.Advance(1.5f);
        Assert.True(arcade.Reported("gameplay_15_started", "started"));
        Assert.True(arcade.Reported("gameplay_completed", "started"));
        Assert.False(arcade.Reported("gameplay_15_completed", "started"));
    }

    [Fact]
    public void Winning_pays_the_win_kill_and_objective_rewards_and_saves_them()
    {
        using var arcade = new ArcadeGame(root => ArcadeGame.Level(root, 1, l =>
        {
            l.winReward = 100;
            l.perKillReward = 5;
            l.perObjectiveReward = 10;
        }));
        // Kills and objectives are set after Play and before LevelComplete, which turns them into
        // coins: 100 + 4 * 5 + 3 * 10 = 150 on top of the starting 2000.
        var game = arcade.Play(1);
        GameManager.Instance.totalKills = 4;
        GameManager.Instance.objectivesAchieved = 3;
        game.LevelComplete();
        Assert.Equal(2000 + 100 + 20 + 30, SaveData.Instance.Coins);
        Assert.Equal(150, game.totalReward);
        Assert.Equal("150", arcade.Game.TextOf("LevelCompleteCoins"));

        // Doubling pays the same 150 a second time, so the balance goes from 2150 to 2300 and the
        // panel shows 300.
        game.DoubleYourReward();
        Assert.Equal(2300, SaveData.Instance.Coins);
        Assert.Equal("300", arcade.Game.TextOf("LevelCompleteCoins"));
        Assert.Equal("2300", arcade.Game.TextOf("TotalCoins"));
        // The live balance is wiped first, so 2300 can only come back from the stored save.
        SaveData.Instance.Coins = 0;
        TKV_SaveLoad.LoadProgress();
        Assert.Equal(2300, SaveData.Instance.Coins);
    }

    [Fact]
    public void Losing_pays_the_lose_reward_once_and_a_later_win_call_is_ignored()
    {
        using var arcade = new ArcadeGame(root => ArcadeGame.Level(root, 1, l => l.loseReward = 25));
        var game = arcade.Play(1);
        GameManager.Instance.totalKills = 2;
        game.LevelFailed();
        int afterLoss = SaveData.Instance.Coins;
        // Two kills at 5 coins and the lose reward of 25 give 2035. The two ending calls that
        // follow must leave this sum alone.
        Assert.Equal(2000 + 2 * 5 + 25, afterLoss);
        game.LevelFailed();
        game.LevelComplete();
        arcade.Game.Advance(1.5f);
        Assert.Equal(afterLoss, SaveData.Instance.Coins);
        Assert.True(arcade.Game.IsLive("LevelFailPanel"));
        Assert.False(arcade.Game.IsLive("LevelCompletePanel"));
        Assert.True(arcade.Game.Log.Contains("has ended already"));
    }

    [Theory]
    [InlineData(3, 4)]
    [InlineData(14, 14)]
    public void Next_level_moves_on_except_from_the_last_level(int level, int next)
    {
        using var arcade = Arcade().Saved(s => { s.LevelsUnlocked = 10; s.EventsUnlocked = 5; });
        arcade.Play(level).NextLevel();
        Assert.Equal(next, GameManager.Instance.selectedLevel);
        Assert.True(arcade.Reported("gameplay_to_next_level", "completed"));
        // The scene name alone does not show that the next level is ready, because moving on stays
        // in the same scene. The loading panel must also exist and be hidden.
        Assert.True(arcade.Game.AdvanceUntil(() => arcade.Game.Host.Scenes.ActiveSceneName == "MyGamePlay" && arcade.Game.Find("LoadingPanel") is { IsLive: false }, 5));
        arcade.Game.Frames(2);
        Assert.Equal(next, arcade.Controller.currentLevel);
    }

    [Theory]
    [InlineData("PauseRetryButton", "gameplay_to_replay_level", "MyGamePlay")]
    [InlineData("PauseHomeButton", "gameplay_to_main_menu", "MyMainMenu")]
    public void The_pause_panel_leads_back_into_the_level_or_to_the_main_menu(string button, string eventName, string scene)
    {
        using var arcade = Arcade();
        arcade.Play(1);
        arcade.Game.Click("PauseButton");
        arcade.Game.Click(button);
        Assert.True(arcade.Game.IsLive("LoadingPanel"));
        Assert.True(arcade.Reported(eventName, "completed"));
        // Unlike the wait for the next level, this one also accepts a scene with no loading panel
        // at all. For a retry the panel is what holds the wait back, as it was live just before.
        Assert.True(arcade.Game.AdvanceUntil(() => arcade.Game.Host.Scenes.ActiveSceneName == scene && arcade.Game.Find("LoadingPanel") is not { IsLive: true }, 5));
    }

    [Fact]
    public void The_next_level_button_waits_for_a_festival_that_is_not_bought()
    {
        // Index 10 is the first festival level and the only festival bought. Winning it would lead
        // to index 11, which belongs to the second festival, so the button stays blocked.
        using var arcade = Arcade().Saved(s => { s.LevelsUnlocked = 11; s.EventsUnlocked = 1; });
        arcade.Play(10).LevelComplete();
        arcade.Game.Advance(1.5f);
        Assert.NotNull(arcade.Game.WhyNotClickable("NextLevelButton"));
        Assert.True(arcade.Game.IsLive("NextLevelLocked"));
    }
}
