/*
 * Checks when the manager asks MAX for another ad: after a failed load, after a close and after a
 * failed show. Failed loads wait for a doubling delay, with separate counters for interstitial and
 * rewarded ads, and a successful load sets the counter back to zero. The tests measure these waits
 * on the game's simulated clock, so minutes of backoff need no real waiting. They read the SDK's
 * load count just before an action to see what that action causes.
 */
using Glimmerwed.Ads;
using Glimmerwed.Ads.Networks;

namespace Glimmerwed.Tests.Ads;

public class MaxBackoffTests
{
    [Fact]
    public void Interstitial_load_failures_retry_after_2_4_8_16_32_64_64_seconds_and_a_success_starts_over_at_2()
    {
        using var ads = AdsGame.Start(m => AdsGame.BothNetworks(m), n => n.MaxFill = AdFillMode.NoFill, settle: false);
        var failures = new List<double>();
        ads.Max.Interstitial.OnAdLoadFailedEvent += (_, _) => failures.Add(ads.Game.Clock.Time);
        // Eight failures give seven gaps. The waits add up to 190 s and the eight loads to 1.6 s,
        // so 260 s leaves room.
        Assert.True(ads.Game.AdvanceUntil(() => failures.Count == 8, 260f));
        // A gap holds the wait plus the next 0.2 s load, so the load is subtracted; rounding
        // absorbs the length of a game step.
        var waits = failures.Zip(failures.Skip(1), (a, b) => Math.Round(b - a - AdsGame.Load)).ToArray();
        Assert.Equal(new double[] { 2, 4, 8, 16, 32, 64, 64 }, waits);

        // One success, then a failure: the next wait is 2 seconds again.
        var m = ads.Manager;
        ads.Network.MaxFill = AdFillMode.Fill;
        // The last failure left a 64 s retry pending, and the switch to Fill does not shorten it,
        // hence the 70 s limit.
        Assert.True(ads.Game.AdvanceUntil(() => ads.Max.IsInterstitialReady(AdsGame.MaxInterstitialUnit), 70f));
        Assert.Equal(0, m.interstitialRetryAttempt);
        ads.Network.MaxFill = AdFillMode.NoFill;
        // AdMob serves as well in this setup and would be asked first; clearing its flag sends the
        // show to MAX.
        m.isAdmobInterstitialAvailable = false;
        m.ShowInterstitialAds();
        ads.Watch(0.1f);
        ads.CloseAd();
        int before = failures.Count;
        // The close reloads at once and that load fails, then the retry 2 s later fails too: about
        // 0.2 + 2 + 0.2 = 2.4 s.
        Assert.True(ads.Game.AdvanceUntil(() => failures.Count == before + 2, 5f));
        Assert.Equal(2, Math.Round(failures[^1] - failures[^2] - AdsGame.Load));
    }

    [Fact]
    public void Rewarded_load_failures_use_their_own_counter()
    {
        // The default test mode uses placeholder MAX units, which never fill, so both kinds fail
        // without any fill setting.
        using var ads = AdsGame.Start(settle: false);
        Assert.True(ads.Game.AdvanceUntil(() => ads.Manager.rewardedRetryAttempt == 3, 20f));
        Assert.Equal(3, ads.Manager.interstitialRetryAttempt);
        // The retry is scheduled by method name, so renaming that method means changing this
        // string as well.
        Assert.True(ads.Manager.IsInvoking("LoadApplovinRewarded"));
    }

    /// <summary>
    /// The delay is 2 to the power of the failure count, up to 2^6 = 64: five failures give 32 s,
    /// and 40 still give 64 s.
    /// </summary>
    [Theory]
    [InlineData(1, 2f)]
    [InlineData(5, 32f)]
    [InlineData(6, 64f)]
    [InlineData(40, 64f)]
    public void The_retry_delay_doubles_up_to_its_cap(int failures, float seconds) =>
        Assert.Equal(seconds, MyAdsManager.RetryDelay(failures));

    [Fact]
    public void A_hidden_MAX_interstitial_reloads_at_once_and_a_hidden_rewarded_ad_one_second_later()
    {
        using var ads = AdsGame.Start(AdsGame.OnlyMax);
        var m = ads.Manager;
        m.ShowInterstitialAds();
        ads.Watch(0.2f);
        // MAX uses the ad up when it is shown, whereas the AdMob interstitial flag stays true
        // until the close.
        Assert.False(ads.Max.IsInterstitialReady(AdsGame.MaxInterstitialUnit));
        int loads = ads.Max.LoadCount;
        ads.CloseAd();
        Assert.Equal(loads + 1, ads.Max.LoadCount);

        Assert.True(ads.Game.AdvanceUntil(() => m.IsRewardedAvailable(), 1f));
        m.ShowRewardedVideos();
        ads.Watch(0.2f);
        // Read again because the interstitial's reload has already raised the count.
        loads = ads.Max.LoadCount;
        ads.CloseAd();
        double closedAt = ads.Game.Clock.Time;
        Assert.Equal(loads, ads.Max.LoadCount);
        Assert.True(ads.Game.AdvanceUntil(() => ads.Max.LoadCount > loads, 2f));
        Assert.InRange(ads.Game.Clock.Time - closedAt, 0.98, 1.05);
    }

    [Fact]
    public void A_MAX_reward_then_hide_restores_audio_twice_and_hands_off_one_reward()
    {
        using var ads = AdsGame.Start(AdsGame.OnlyMax);
        var m = ads.Manager;
        int rewards = 0;
        m.onRewardedVideoAdCompletedEvent += () => rewards++;
        m.ShowRewardedVideos();
        ads.Watch(AdsGame.Video + 0.1f);
        Assert.True(ads.AudioPlaying, "the reward handler restores the audio");
        // Paused again by hand; otherwise the next check would pass on the reward handler's work
        // and prove nothing about the hidden handler.
        Glimmerwed.Host.AudioListener.pause = true;
        ads.CloseAd();
        Assert.True(ads.AudioPlaying, "and the hidden handler again");
        // Leaves a second for a late or repeated hand-off to arrive before the rewards are
        // counted.
        ads.Game.Advance(1f);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void A_MAX_display_failure_restores_the_audio_and_reloads_at_once()
    {
        using var ads = AdsGame.Start(AdsGame.OnlyMax);
        var m = ads.Manager;
        ads.Network.MaxFill = AdFillMode.FailShow;
        int loads = ads.Max.LoadCount;
        m.ShowRewardedVideos();
        // Asserted without stepping the game: MAX reports the failed display within the show call,
        // while the AdMob counterpart has to be waited for.
        Assert.True(ads.AudioPlaying);
        Assert.Equal(loads + 1, ads.Max.LoadCount);
        Assert.False(ads.Overlay.IsShowingFullScreen);
    }
}
