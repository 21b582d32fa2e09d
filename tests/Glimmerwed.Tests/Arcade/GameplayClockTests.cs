/*
 * Tests the countdown of a timed level: its display, what it pays, and how it behaves on pause,
 * resume and at the end. TimedLevel rewrites level 2 before the scene starts, and Play(1) opens
 * it, since levels are counted from 0. Tests then advance the simulated game and compare the
 * remaining seconds, coins and panels. Coins are compared with a value read just before or after
 * the event under test.
 */
using Glimmerwed.FrontEnd;
using Glimmerwed.State;

namespace Glimmerwed.Tests.Arcade;

public class GameplayClockTests
{
    /// <summary>Level 2 re-authored as a timed level without an instruction, so the clock starts with the scene.</summary>
    private static ArcadeGame TimedLevel(int seconds, bool failOnTimeUp = true, int timeReward = 100, int winReward = 0, int loseReward = 0) =>
        new(root =>
        {
            // Long waits would otherwise let enough balloons and flowers escape to lose the level
            // before its clock runs out.
            ArcadeGame.NoEscapeLimit(root, 1);
            ArcadeGame.Level(root, 1, l =>
            {
                l.isTimeBased = true;
                l.timeInSeconds = seconds;
                l.failOnTimeUp = failOnTimeUp;
                l.timeReward = timeReward;
                l.winReward = winReward;
                l.loseReward = loseReward;
                // With both goals switched off, the level ends by its clock or by a test calling
                // LevelComplete.
                l.isKillingIncluded = l.isObjecttiveIncluded = false;
            });
        });

    [Theory]
    [InlineData(90, 0, "01 : 30")]
    [InlineData(90, 30, "01 : 00")]
    [InlineData(90, 31, "00 : 59")]
    [InlineData(90, 89, "00 : 01")]
    [InlineData(125, 0, "02 : 05")]
    [InlineData(125, 5, "02 : 00")]
    [InlineData(125, 6, "01 : 59")]
    public void The_clock_shows_minutes_and_seconds_as_it_counts_down(int seconds, int elapsed, string shown)
    {
        using var arcade = TimedLevel(seconds);
        var game = arcade.Play(1);
        // The extra half second puts the reading between two ticks. With 90 seconds and 31
        // elapsed, it is read at 31.5 and shows 59 left.
        arcade.Game.Advance(elapsed + 0.5f);
        Assert.Equal(shown, arcade.Game.TextOf("LevelTime"));
        Assert.Equal(seconds - elapsed, game.RemainingSeconds);
    }

    [Fact]
    public void Time_up_ends_at_zero_fails_the_level_and_pays_only_the_lose_reward()
    {
        using var arcade = TimedLevel(60, loseReward: 20);
        arcade.Play(1);
        // The time reward keeps its default of 100 here, so a gain of exactly 20 proves that it
        // was not paid as well.
        int before = SaveData.Instance.Coins;
        arcade.Game.Advance(61f);
        Assert.Equal("00 : 00", arcade.Game.TextOf("LevelTime"));
        Assert.True(GameManager.Instance.showStats);
        // No time left is no time reward, never a charge.
        Assert.Equal(before + 20, SaveData.Instance.Coins);
        arcade.Game.Advance(1.5f);
        Assert.True(arcade.Game.IsLive("LevelFailPanel"));
        Assert.True(arcade.Reported("gameplay_2_failed", "completed"));
    }

    /// <summary>
    /// The pay is the time reward times the share of seconds left, with the fraction dropped. For
    /// 60 seconds, a reward of 100 and 59 elapsed, 100 * 1 / 60 is 1.67 and pays 1.
    /// </summary>
    [Theory]
    [InlineData(60, 100, 0, 100)]
    [InlineData(60, 100, 30, 50)]
    [InlineData(60, 100, 59, 1)]
    [InlineData(90, 50, 0, 50)]
    [InlineData(90, 50, 45, 25)]
    public void Completing_pays_the_time_reward_for_the_seconds_left(int seconds, int timeReward, int elapsed, int paid)
    {
        using var arcade = TimedLevel(seconds, timeReward: timeReward, winReward: 0);
        var game = arcade.Play(1);
        // Waits for the exact number of seconds left instead of advancing a fixed time, so the
        // expected pay does not hang on frame timing.
        Assert.True(arcade.Game.AdvanceUntil(() => game.RemainingSeconds == seconds - elapsed, elapsed + 2));
        int before = SaveData.Instance.Coins;
        game.LevelComplete();
        Assert.Equal(before + paid, SaveData.Instance.Coins);
        Assert.Equal(TemplateSceneRules.Decimal(paid), arcade.Game.TextOf("LevelCompleteCoins"));
    }

    [Fact]
    public void Pausing_twice_without_resuming_leaves_the_clock_running_under_the_pause_panel()
    {
        using var arcade = TimedLevel(90);
        var game = arcade.Play(1);
        game.PauseGame();
        arcade.Game.Advance(3.2f);
        Assert.Equal(90, game.RemainingSeconds);
        // The second call flips timerPaused back to false, although the panel stays open and the
        // time scale stays 0. The clock then loses three seconds in 3.2, from 90 to 87, so it does
        // not depend on the time scale.
        game.PauseGame();
        Assert.False(game.timerPaused);
        arcade.Game.Advance(3.2f);
        Assert.Equal(87, game.RemainingSeconds);
        Assert.True(arcade.Game.IsLive("PausePanel"));
        Assert.Equal(0f, Glimmerwed.Host.Time.timeScale);
    }

    [Fact]
    public void Resume_runs_time_and_the_clock_again()
    {
        using var arcade = TimedLevel(90);
        var game = arcade.Play(1);
        arcade.Game.Click("PauseButton");
        // 2.2 seconds would be two ticks of a running clock. None is lost during the pause, and
        // exactly two are lost after the resume.
        arcade.Game.Advance(2.2f);
        Assert.Equal(90, game.RemainingSeconds);
        arcade.Game.Click("ResumeButton");
        Assert.Equal(1f, Glimmerwed.Host.Time.timeScale);
        arcade.Game.Advance(2.2f);
        Assert.Equal(88, game.RemainingSeconds);
    }

    [Fact]
    public void A_won_level_stays_won_when_its_clock_would_have_run_out()
    {
        using var arcade = TimedLevel(10, loseReward: 20);
        var game = arcade.Play(1);
        // The level is won at once with about ten seconds on the clock, and the 12 seconds below
        // run past that point. A late failure would show as 20 more coins, a failed event or the
        // fail panel.
        game.LevelComplete();
        int afterWin = SaveData.Instance.Coins;
        arcade.Game.Advance(12f);
        Assert.Equal(afterWin, SaveData.Instance.Coins);
        Assert.False(arcade.Reported("gameplay_2_failed", "completed"));
        Assert.True(arcade.Game.IsLive("LevelCompletePanel"));
        Assert.False(arcade.Game.IsLive("LevelFailPanel"));
    }
}
