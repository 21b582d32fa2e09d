/*
 * Exercises the manager's availability answers and its full-screen show path against the simulated
 * networks. StartServing chooses which network can serve by starting a game with other manager or
 * network settings and letting it settle for a second. A test then shows an ad through the
 * manager, steps the game with Watch and ends the advert with CloseAd, checking audio,
 * availability flags and load counts on the way. The SDKs and the audio listener are reached
 * through statics, so each test owns one AdsGame and disposes it at its end.
 */
using Glimmerwed.Ads;
using Glimmerwed.Ads.Networks;

namespace Glimmerwed.Tests.Ads;

public class AvailabilityAndShowTests
{
    public enum Serving { AdMobOnly, MaxOnly, Both, Neither }

    /// <summary>
    /// The default start leaves the manager in test mode, where AdMob's sample units fill and the
    /// MAX placeholders do not, which is why it counts as AdMob only. Neither falls to the last
    /// arm, which turns off fill on both networks before the first load.
    /// </summary>
    private static AdsGame StartServing(Serving serving) => serving switch
    {
        Serving.AdMobOnly => AdsGame.Start(),
        Serving.MaxOnly => AdsGame.Start(AdsGame.OnlyMax),
        Serving.Both => AdsGame.Start(AdsGame.BothNetworks),
        _ => AdsGame.Start(network: n => n.AdMobFill = n.MaxFill = AdFillMode.NoFill),
    };

    [Theory]
    [InlineData(Serving.AdMobOnly, true)]
    [InlineData(Serving.MaxOnly, true)]
    [InlineData(Serving.Both, true)]
    [InlineData(Serving.Neither, false)]
    public void Availability_is_answered_by_AdMob_first_and_MAX_second(Serving serving, bool available)
    {
        using var ads = StartServing(serving);
        var m = ads.Manager;
        Assert.Equal(available, m.IsRewardedAvailable());
        Assert.Equal(available, m.IsInterstitialAvailable());
        // This flag tells the two sources apart: with MaxOnly it is false while both answers above
        // are true, so those answers must have come from MAX.
        Assert.Equal(serving is Serving.AdMobOnly or Serving.Both, m.isAdmobRewardedAvailable);
    }

    /// <summary>
    /// The label on the advert proves which network served. The Both case expects AdMob, so AdMob's
    /// precedence holds for showing as well as for the availability answer.
    /// </summary>
    [Theory]
    [InlineData(Serving.AdMobOnly, false, "AdMob")]
    [InlineData(Serving.AdMobOnly, true, "AdMob")]
    [InlineData(Serving.MaxOnly, false, "AppLovin MAX")]
    [InlineData(Serving.MaxOnly, true, "AppLovin MAX")]
    [InlineData(Serving.Both, true, "AdMob")]
    public void A_full_screen_ad_silences_the_game_while_it_shows_and_its_close_restores_the_audio(Serving serving, bool rewarded, string network)
    {
        using var ads = StartServing(serving);
        var m = ads.Manager;
        if (rewarded) m.ShowRewardedVideos(); else m.ShowInterstitialAds();
        // No step has run yet, so the show call itself must mute the game, before the advert
        // appears.
        Assert.True(ads.AudioSilenced);
        // The rewarded case stops at 0.3 s of a 1 s video, so no reward has been earned and only
        // the close can bring the audio back.
        ads.Watch(rewarded ? 0.3f : 0.5f);
        Assert.True(ads.AudioSilenced);
        Assert.Contains(network, ads.Game.TextOf("AdNetworkLabel"));
        Assert.False(ads.Game.TryClick("Backdrop"), "the advert covers the game");

        ads.CloseAd();
        Assert.True(ads.Game.AdvanceUntil(() => ads.AudioPlaying, 0.5f), "the close handler restores the audio");
        Assert.False(ads.Game.IsLive("AdFullScreen"));
    }

    [Fact]
    public void Nothing_ready_anywhere_shows_nothing_and_starts_one_new_AdMob_load_per_kind()
    {
        using var ads = StartServing(Serving.Neither);
        var m = ads.Manager;
        bool rewardedEvent = false;
        m.onRewardedVideoAdCompletedEvent += () => rewardedEvent = true;
        var interstitialBefore = m.interstitialAd;
        // Taken after the settling second, so the loads made at start-up are already counted and
        // the difference below belongs to the two show calls alone.
        int loads = ads.AdMob.LoadCount;

        m.ShowRewardedVideos();
        m.ShowInterstitialAds();
        Assert.Equal(loads + 2, ads.AdMob.LoadCount);
        Assert.NotSame(interstitialBefore, m.interstitialAd);
        Assert.True(interstitialBefore!.IsDestroyed, "the unserved interstitial object is replaced");
        // Two seconds is well past the 0.2 s load time, so an advert that appeared late, once the
        // new loads had finished, would be caught.
        ads.Game.Advance(2f);
        Assert.False(ads.Overlay.IsShowingFullScreen);
        Assert.False(rewardedEvent);
        Assert.True(ads.AudioPlaying);
    }

    [Fact]
    public void An_AdMob_interstitial_stays_available_while_shown_and_its_close_clears_it_and_reloads_in_the_same_step()
    {
        using var ads = StartServing(Serving.AdMobOnly);
        var m = ads.Manager;
        var shown = m.interstitialAd;
        m.ShowInterstitialAds();
        ads.Watch(0.5f);
        // Showing does not clear the flag; the close does, as the listener below checks.
        Assert.True(m.isAdmobInterstitialAvailable);
        Assert.True(m.IsInterstitialAvailable());

        bool checkedInHandler = false;
        m.OnAdmobInterstitialClosedEvent.AddListener(() =>
        {
            // Runs after the manager's own handler, in the same raise.
            Assert.False(m.isAdmobInterstitialAvailable);
            Assert.NotSame(shown, m.interstitialAd);
            // Set after both checks, so the wait below succeeds only if the handler ran and
            // neither check failed.
            checkedInHandler = true;
        });
        ads.CloseAd();
        Assert.True(ads.Game.AdvanceUntil(() => checkedInHandler, 0.5f));
        Assert.True(ads.Game.AdvanceUntil(() => m.isAdmobInterstitialAvailable, 1f), "the next interstitial loads");
    }

    /// <summary>
    /// The rewarded flag outlives the close: it stays true until the delayed reload clears it, then
    /// turns true again when that load finishes. Unlike the interstitial, the reload reuses the
    /// same ad object.
    /// </summary>
    [Fact]
    public void After_an_AdMob_rewarded_close_it_answers_available_until_the_reload_one_second_later()
    {
        using var ads = StartServing(Serving.AdMobOnly);
        var m = ads.Manager;
        var rewardedObject = m.rewardedAd;
        m.ShowRewardedVideos();
        ads.Watch(AdsGame.Video + 0.2f);
        ads.CloseAd();
        Assert.True(ads.Game.AdvanceUntil(() => ads.AudioPlaying, 0.5f));
        // The clock is read once the audio is back, which marks the close handler having run; the
        // click itself may come earlier and would skew the one-second measurement.
        double closedAt = ads.Game.Clock.Time;

        Assert.True(ads.Game.AdvanceUntil(() => !m.isAdmobRewardedAvailable, 2f));
        Assert.InRange(ads.Game.Clock.Time - closedAt, 0.95, 1.05);
        Assert.False(m.IsRewardedAvailable());
        Assert.True(ads.Game.AdvanceUntil(() => m.IsRewardedAvailable(), 1f));
        Assert.Same(rewardedObject, m.rewardedAd);
    }

    [Fact]
    public void A_reload_while_the_rewarded_ad_shows_clears_availability_and_loads_into_the_same_object()
    {
        using var ads = StartServing(Serving.AdMobOnly);
        var m = ads.Manager;
        var rewardedObject = m.rewardedAd!;
        m.ShowRewardedVideos();
        ads.Watch(0.2f);
        // Requested about 0.2 s into a 1 s video. The load takes 0.2 s, so availability returns at
        // about 0.4 s, while the first ad is still playing.
        m.RequestRewardedAd();
        Assert.False(m.isAdmobRewardedAvailable);
        Assert.True(ads.Game.AdvanceUntil(() => m.isAdmobRewardedAvailable, 1f));
        Assert.True(rewardedObject.IsShowing, "the ad on screen plays on");
        Assert.Same(rewardedObject, m.rewardedAd);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_AdMob_ad_that_fails_to_show_gives_the_audio_back_and_asks_for_a_new_ad(bool rewarded)
    {
        using var ads = StartServing(Serving.AdMobOnly);
        var m = ads.Manager;
        // Changed only after settling, so both ads were loaded normally and it is the show that
        // fails, not the load.
        ads.Network.AdMobFill = AdFillMode.FailShow;
        int loads = ads.AdMob.LoadCount;
        if (rewarded) m.ShowRewardedVideos(); else m.ShowInterstitialAds();
        Assert.True(ads.AudioSilenced);
        Assert.True(ads.Game.AdvanceUntil(() => ads.AudioPlaying, 0.5f));
        Assert.False(ads.Overlay.IsShowingFullScreen);
        // Checked as soon as the audio is back, so the handler that restores it must also have
        // started the new load by then.
        Assert.Equal(loads + 1, ads.AdMob.LoadCount);
    }

    [Fact]
    public void A_second_show_while_an_advert_is_on_screen_leaves_the_game_silent_until_that_advert_closes()
    {
        using var ads = StartServing(Serving.AdMobOnly);
        var m = ads.Manager;
        m.ShowRewardedVideos();
        ads.Watch(0.2f);
        // The refused show must not run the usual give-the-audio-back path, or the game would be
        // heard under the rewarded video. The 0.3 s that follows leaves time for a failure report
        // and still ends before the 1 s video does.
        m.ShowInterstitialAds();
        ads.Game.Advance(0.3f);
        Assert.True(ads.AudioSilenced);
        Assert.True(m.isAdmobInterstitialAvailable, "the refused interstitial stays loaded for later");
        ads.CloseAd();
        Assert.True(ads.Game.AdvanceUntil(() => ads.AudioPlaying, 0.5f));
    }
}
