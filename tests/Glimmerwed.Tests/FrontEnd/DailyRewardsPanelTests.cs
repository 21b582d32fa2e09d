/*
 * Runs the daily rewards panel inside a headless game and checks what a claim does to the coins,
 * the shown texts and the files in the data directory. The tests share a one-scene menu, and each
 * has its own settable clock, so a day passes by setting a property. Start boots a game on that
 * clock; a second Start on the same directory plays a later run. After moving the clock in a
 * running game, a test calls Refresh before it reads the panel or claims.
 */
using Glimmerwed.DailyRewards;
using Glimmerwed.Host;
using Glimmerwed.State;
using Glimmerwed.Tests.Host;

namespace Glimmerwed.Tests.FrontEnd;

public class DailyRewardsPanelTests
{
    private sealed class SettableClock : IDailyClock
    {
        public DateTime Now { get; set; } = new(2026, 3, 2, 9, 30, 0);
    }

    private static readonly LambdaScene Menu = new("Menu", _ =>
    {
        var root = SceneNodes.Node("Root", null, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight);
        root.AddImage(null, Color.FromRgb(0x333355));
        DailyRewardsSetup.Place(root, 700, 300);
    });

    /// <summary>
    /// Passing a directory lets a test put files there before the start, or start a second game on
    /// what the first one left behind. The caller disposes the game.
    /// </summary>
    private static HeadlessGame Start(SettableClock clock, string? dataDirectory = null)
    {
        var game = new HeadlessGame(dataDirectory, scenes: LambdaScene.Registry(Menu));
        // The clock goes in before the scene loads, so the panel works with the test's date from
        // its first status on.
        game.Host.GetOrAddService<IDailyClock>(() => clock);
        game.Load("Menu");
        return game;
    }

    private static string RewardsFile(HeadlessGame game) => Path.Combine(game.DataDirectory, DailyRewardStore.FileName);

    /// <summary>
    /// The first click opens the panel and the second claims, so this only fits a day when the
    /// claim button is clickable. Tests of a refused claim call Claim on the panel instead.
    /// </summary>
    private static void ClaimThroughPanel(HeadlessGame game)
    {
        game.Click("DailyRewardsButton");
        game.Click("DailyRewardsClaimButton");
    }

    [Fact]
    public void A_coin_prize_pays_once_a_day_and_is_saved_then_the_streak_goes_on_in_a_later_run()
    {
        var clock = new SettableClock();
        var dir = Path.Combine(Path.GetTempPath(), "glimmerwed-daily-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var game = Start(clock, dir))
            {
                Assert.True(game.Log.Contains("New Game Creation Successful --> "));
                Assert.True(game.IsLive("DailyRewardsReadyBadge"));
                ClaimThroughPanel(game);

                // A new game starts with 2000 coins and the first day pays 100.
                Assert.Equal(2100, SaveData.Instance.Coins);
                Assert.Equal("You got 100 Coins!", game.TextOf("DailyRewardsMessage"));
                Assert.Equal("2100", game.TextOf("DailyRewardsCoins"));
                Assert.True(game.IsLive("DailyRewardsDay1Claimed"));
                Assert.False(game.IsLive("DailyRewardsReadyBadge"));
                Assert.Contains("\"Coins\": 2100", File.ReadAllText(Path.Combine(dir, "SavedGame.json")));

                // Later the same day: nothing more to claim.
                clock.Now = clock.Now.AddHours(14);
                // 09:30 plus 14 hours is 23:30, still 2 March.
                game.Get<DailyRewardsPanel>("DailyRewards").Refresh();
                Assert.Contains("not interactable", game.WhyNotClickable("DailyRewardsClaimButton"));
                // A direct call goes round the disabled button, so the panel itself has to refuse
                // the second claim.
                game.Get<DailyRewardsPanel>("DailyRewards").Claim();
                Assert.Equal(2100, SaveData.Instance.Coins);
                Assert.Equal(DailyRewardsPanel.ComeBackText, game.TextOf("DailyRewardsMessage"));
            }

            // Now 23:30 on 3 March, the day after the first claim, so the row goes on with its
            // second prize: 2100 + 200 = 2300.
            clock.Now = clock.Now.AddDays(1);
            using (var game = Start(clock, dir))
            {
                Assert.Equal(2100, SaveData.Instance.Coins);
                ClaimThroughPanel(game);
                Assert.Equal(2300, SaveData.Instance.Coins);
                Assert.Equal("You got 200 Coins!", game.TextOf("DailyRewardsMessage"));

                // Day 3 is a keepsake: no coins, its own message, kept in the rewards file.
                clock.Now = clock.Now.AddDays(1);
                game.Get<DailyRewardsPanel>("DailyRewards").Refresh();
                game.Click("DailyRewardsClaimButton");
                Assert.Equal(2300, SaveData.Instance.Coins);
                Assert.Equal("You got a Sparkle Ribbon!", game.TextOf("DailyRewardsMessage"));
                Assert.Equal(3, game.Get<DailyRewardsPanel>("DailyRewards").Tracker!.State.Streak);
                Assert.Contains("\"Ribbon\": 1", File.ReadAllText(RewardsFile(game)));
            }
        }
        finally
        {
            // Both games are disposed by now. The test made up this directory, so it also removes
            // it.
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void A_clock_set_back_never_pays_twice_and_the_real_next_day_pays()
    {
        var clock = new SettableClock();
        using var game = Start(clock);
        var panel = game.Get<DailyRewardsPanel>("DailyRewards");
        ClaimThroughPanel(game);
        Assert.Equal(2100, SaveData.Instance.Coins);

        // The dates tried are 1 March and 31 January. Each is counted from the fixed claim date,
        // not from clock.Now, so the two offsets don't add up.
        foreach (var back in new[] { -1, -30 })
        {
            clock.Now = new DateTime(2026, 3, 2, 9, 30, 0).AddDays(back);
            panel.Refresh();
            Assert.Equal(DailyRewardsPanel.ClockBehindText, game.TextOf("DailyRewardsMessage"));
            panel.Claim();
            Assert.Equal(2100, SaveData.Instance.Coins);
        }

        // Only 14 hours and 35 minutes after the claim, but a new calendar date, and the date is
        // what counts. The prize is the second day's 200, so the refused tries did not restart the
        // row.
        clock.Now = new DateTime(2026, 3, 3, 0, 5, 0);
        panel.Refresh();
        game.Click("DailyRewardsClaimButton");
        Assert.Equal(2300, SaveData.Instance.Coins);
    }

    /// <summary>
    /// Each entry breaks one thing: the syntax, the date, the sign or type of the streak, a streak
    /// without a date, the outer shape, or a keepsake count below zero. The last one is well-formed
    /// JSON with fair values; only its length of over 70,000 characters sets it apart.
    /// </summary>
    public static TheoryData<string> BrokenFiles => new()
    {
        "not json at all",
        "{\"lastClaimDate\": \"yesterday\", \"streak\": 2}",
        "{\"lastClaimDate\": \"2026-03-01\", \"streak\": -4}",
        "{\"lastClaimDate\": \"2026-03-01\", \"streak\": \"many\"}",
        "{\"lastClaimDate\": null, \"streak\": 3}",
        "[1, 2, 3]",
        "{\"lastClaimDate\": \"2026-03-01\", \"streak\": 1, \"keepsakes\": {\"Tiara\": -1}}",
        "{\"lastClaimDate\": \"2026-03-01\"," + new string(' ', 70_000) + "\"streak\": 1}",
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_rewards_file_is_kept_aside_and_today_counts_as_claimed(string content)
    {
        var clock = new SettableClock();
        var dir = Path.Combine(Path.GetTempPath(), "glimmerwed-daily-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        // The file has to be in place before Start, because the rewards are loaded with the scene.
        File.WriteAllText(Path.Combine(dir, DailyRewardStore.FileName), content);
        try
        {
            using var game = Start(clock, dir);
            var panel = game.Get<DailyRewardsPanel>("DailyRewards");
            Assert.Equal(DailyRewardLoad.Lost, panel.Tracker!.LoadOutcome);
            Assert.True(game.Log.Contains("kept aside as"));
            Assert.Single(Directory.GetFiles(dir, DailyRewardStore.FileName + ".corrupt-*"));

            // Nothing readable tells whether today was already paid, so today pays nothing and the
            // balance stays at 2000.
            panel.Claim();
            Assert.Equal(2000, SaveData.Instance.Coins);

            // The next day pays 100, the first prize of the row. Had the streak of 1 in the last
            // entry been believed, this claim would have paid 200 or more.
            clock.Now = clock.Now.AddDays(1);
            panel.Refresh();
            panel.Claim();
            Assert.Equal(2100, SaveData.Instance.Coins);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void A_broken_file_with_a_good_backup_keeps_the_streak_but_not_todays_prize()
    {
        var clock = new SettableClock();
        var dir = Path.Combine(Path.GetTempPath(), "glimmerwed-daily-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var game = Start(clock, dir))
            {
                // Two claims: the second write leaves the first as the backup.
                ClaimThroughPanel(game);
                clock.Now = clock.Now.AddDays(1);
                var panel = game.Get<DailyRewardsPanel>("DailyRewards");
                panel.Refresh();
                panel.Claim();
                Assert.Equal(2300, SaveData.Instance.Coins);
            }
            // Cuts the main file off in the middle of a value and leaves the backup alone, which
            // still holds only the claim of 2 March.
            File.WriteAllText(Path.Combine(dir, DailyRewardStore.FileName), "{ \"lastClaimDate\": ");

            using (var game = Start(clock, dir))
            {
                var panel = game.Get<DailyRewardsPanel>("DailyRewards");
                Assert.Equal(DailyRewardLoad.FromBackup, panel.Tracker!.LoadOutcome);
                // Going by the backup alone, 3 March would look unclaimed and its 200 coins would
                // be paid a second time. The balance must stay at 2300.
                panel.Claim();
                Assert.Equal(2300, SaveData.Instance.Coins);

                clock.Now = clock.Now.AddDays(1);
                panel.Refresh();
                panel.Claim();
                // The ribbon is the third prize, so the row went on past 3 March although the
                // backup knew only the first claim.
                Assert.Equal("You got a Sparkle Ribbon!", game.TextOf("DailyRewardsMessage"));
            }
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void A_claim_that_cannot_be_recorded_pays_nothing()
    {
        var clock = new SettableClock();
        using var game = Start(clock);
        // A directory where the temporary file must go makes every write fail.
        Directory.CreateDirectory(RewardsFile(game) + ".tmp");
        ClaimThroughPanel(game);

        // The balance is still the starting 2000: coins are only handed out for a claim that
        // reached the disk.
        Assert.Equal(2000, SaveData.Instance.Coins);
        Assert.Equal(DailyRewardsPanel.NotRecordedText, game.TextOf("DailyRewardsMessage"));
        Assert.True(game.Log.Contains("Daily rewards could not be saved"));
        // The failed claim must not stay in memory either, so the day is still open for another
        // try.
        Assert.Equal(DailyRewardStatus.Ready, game.Get<DailyRewardsPanel>("DailyRewards").Tracker!.Status);
    }
}
