/*
 * Checks when a watched rewarded video hands over its reward and to whom, with the video served by
 * AdMob or by MAX. Each test starts an AdsGame, subscribes to the manager's completed event or
 * passes an action, and plays a video. WatchToTheEnd returns at the moment the network reports the
 * reward, which is half a second before the manager calls anyone. A test must therefore advance
 * the clock past that delay before it counts calls.
 */
using Glimmerwed.Ads;

namespace Glimmerwed.Tests.Ads;

public class RewardHandOffTests
{
    /// <summary>Shows a rewarded video and plays it to its end; returns the wall time the network reported the reward (the game stands still under the video).</summary>
    private static double WatchToTheEnd(AdsGame ads, Action show)
    {
        // Minus one means not reported yet; the wait below ends once a wall time of zero or more
        // has been stored.
        double reportedAt = -1;
        var m = ads.Manager;
        void AdMobReport() => reportedAt = ads.Game.Clock.WallTime;
        void MaxReport(string id, Glimmerwed.Ads.Networks.MaxReward r, Glimmerwed.Ads.Networks.MaxAdInfo i) => reportedAt = ads.Game.Clock.WallTime;
        // Both networks are listened to because the caller decides which of them serves the video.
        // The handlers are named local functions so that the same ones can be removed afterwards.
        m.OnUserEarnedRewardEvent.AddListener(AdMobReport);
        ads.Max.Rewarded.OnAdReceivedRewardEvent += MaxReport;
        show();
        Assert.True(ads.Game.AdvanceUntil(() => reportedAt >= 0, AdsGame.Video + 1f), "the reward is reported at the end of the video");
        m.OnUserEarnedRewardEvent.RemoveListener(AdMobReport);
        ads.Max.Rewarded.OnAdReceivedRewardEvent -= MaxReport;
        return reportedAt;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Subscribers_are_called_once_half_a_second_after_the_reward_and_one_removed_in_between_is_not(bool viaMax)
    {
        using var ads = AdsGame.Start(viaMax ? AdsGame.OnlyMax : null);
        var m = ads.Manager;
        var calls = new List<string>();
        double firstAt = -1;
        actionRewardedCompleted first = () => { calls.Add("first"); firstAt = ads.Game.Clock.WallTime; };
        actionRewardedCompleted leaver = () => calls.Add("leaver");
        actionRewardedCompleted last = () => calls.Add("last");
        // The order of subscription matters: the test expects "first" before "last" in the
        // recorded calls.
        m.onRewardedVideoAdCompletedEvent += first;
        m.onRewardedVideoAdCompletedEvent += leaver;
        m.onRewardedVideoAdCompletedEvent += last;

        double reported = WatchToTheEnd(ads, m.ShowRewardedVideos);
        // A quarter of a second is half the delay, so the reward is reported but not yet handed
        // over when the leaver unsubscribes. The subscriber list must thus be read at the
        // hand-over, not at the report.
        ads.Game.Advance(0.25f);
        Assert.Empty(calls);
        m.onRewardedVideoAdCompletedEvent -= leaver;
        ads.Game.Advance(1.5f);
        Assert.Equal(new[] { "first", "last" }, calls);
        // The expected delay is 0.5 seconds, with 0.01 allowed early and 0.02 late.
        Assert.InRange(firstAt - reported, 0.49, 0.52);

        // The ad is still open at this point. Closing it must not hand the same reward over again,
        // so the count stays at two.
        ads.CloseAd();
        ads.Game.Advance(1.5f);
        Assert.Equal(2, calls.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_a_video_before_its_end_earns_nothing(bool viaMax)
    {
        using var ads = AdsGame.Start(viaMax ? AdsGame.OnlyMax : null);
        var m = ads.Manager;
        int rewards = 0;
        m.onRewardedVideoAdCompletedEvent += () => rewards++;
        m.ShowRewardedVideos();
        ads.Watch(AdsGame.Video * 0.6f);
        // At 0.6 of the video the bar should stand near 0.6; the wide band leaves room for frame
        // steps.
        Assert.InRange(ads.Game.Get<Glimmerwed.Host.Image>("AdProgressBar").FillAmount, 0.45f, 0.75f);
        ads.CloseAd();
        // Two seconds outlast the half-second delay, so a reward that was wrongly scheduled would
        // be counted by now.
        ads.Game.Advance(2f);
        Assert.Equal(0, rewards);
        Assert.True(ads.AudioPlaying);
    }

    [Fact]
    public void The_action_form_served_by_AdMob_calls_the_action_instead_of_the_event()
    {
        using var ads = AdsGame.Start();
        var m = ads.Manager;
        int actions = 0, events = 0;
        m.onRewardedVideoAdCompletedEvent += () => events++;
        WatchToTheEnd(ads, () => m.ShowRewardedVideos(() => actions++));
        ads.Game.Advance(0.6f);
        Assert.Equal((1, 0), (actions, events));
        // The action is cleared once it has been used, so a later reward cannot run it again.
        Assert.Null(m.rewardedAction);
    }

    [Fact]
    public void The_action_form_served_by_MAX_stores_nothing_and_raises_the_event()
    {
        using var ads = AdsGame.Start(AdsGame.OnlyMax);
        var m = ads.Manager;
        int actions = 0, events = 0;
        m.onRewardedVideoAdCompletedEvent += () => events++;
        WatchToTheEnd(ads, () => m.ShowRewardedVideos(() => actions++));
        // This is checked before the hand-over delay has passed, while the event has still not
        // been raised.
        Assert.Null(m.rewardedAction);
        ads.Game.Advance(0.6f);
        Assert.Equal((0, 1), (actions, events));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stored_action_whose_video_was_closed_early_is_called_on_the_next_reward_from_either_network(bool nextFromMax)
    {
        using var ads = AdsGame.Start(AdsGame.BothNetworks);
        var m = ads.Manager;
        int actions = 0, events = 0;
        m.onRewardedVideoAdCompletedEvent += () => events++;
        m.ShowRewardedVideos(() => actions++);
        // Closing after 0.2 seconds earns nothing, yet the action stays stored and waits for the
        // next reward.
        ads.Watch(0.2f);
        ads.CloseAd();
        Assert.NotNull(m.rewardedAction);

        if (nextFromMax)
        {
            // The AdMob reload one second after the close is kept from filling, so MAX serves.
            ads.Network.AdMobFill = Glimmerwed.Ads.Networks.AdFillMode.NoFill;
            // The old availability flag has to drop first, because AdMob would otherwise serve the
            // next video and the MAX case would not be tested.
            Assert.True(ads.Game.AdvanceUntil(() => !m.isAdmobRewardedAvailable, 1.5f));
            Assert.True(m.IsRewardedAvailable());
        }
        else Assert.True(ads.Game.AdvanceUntil(() => m.isAdmobRewardedAvailable && !m.IsInvoking("RequestRewardedAd"), 2f));
        WatchToTheEnd(ads, m.ShowRewardedVideos);
        ads.Game.Advance(0.6f);
        // One reward goes to one receiver: the stored action takes it, even from MAX, and the
        // event stays silent.
        Assert.Equal((1, 0), (actions, events));
        Assert.Null(m.rewardedAction);
    }

    [Fact]
    public void A_reward_with_no_subscriber_and_no_action_is_lost_quietly()
    {
        using var ads = AdsGame.Start();
        var m = ads.Manager;
        WatchToTheEnd(ads, m.ShowRewardedVideos);
        ads.Game.Advance(0.6f);
        int late = 0;
        // This subscriber joins after the delay has run out, so any call to it would mean the
        // reward had been kept for later.
        m.onRewardedVideoAdCompletedEvent += () => late++;
        ads.Game.Advance(2f);
        Assert.Equal(0, late);
    }
}
