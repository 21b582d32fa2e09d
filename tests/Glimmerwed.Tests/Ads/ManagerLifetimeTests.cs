/*
 * Checks the life of the single manager: who becomes Instance, how it survives scene loads, and
 * what its start-up does once. The first manager to wake or be found is kept, and later ones
 * remove themselves. Start-up picks the ad units for the mode and starts the SDKs; AdMob requests
 * take effect only after AdMob has reported that it is ready. Tests that look at this early phase
 * skip settling and step the game themselves.
 */
using Glimmerwed.Ads;
using Glimmerwed.Host;
using Glimmerwed.Ads.Networks;

namespace Glimmerwed.Tests.Ads;

public class ManagerLifetimeTests
{
    [Fact]
    public void A_second_manager_removes_itself_and_start_up_runs_once_across_scene_loads()
    {
        using var ads = AdsGame.Start();
        var first = MyAdsManager.Instance;
        Assert.NotNull(first);
        Assert.True(first.HasStartedUp);

        // The first two scenes place another manager and the last has none, so both a rival and an
        // absence are covered.
        foreach (var scene in new[] { AdsGame.OtherSceneWithManager, AdsGame.SceneWithManager, AdsGame.SceneWithoutManager })
        {
            ads.Game.Load(scene);
            // Longer than either SDK's start-up (0.1 s and 0.15 s), so a second start-up would
            // have had time to show itself.
            ads.Game.Advance(0.5f);
            Assert.Same(first, MyAdsManager.Instance);
            Assert.False(first.IsDestroyed);
            // Inactive objects are included so that a duplicate which was only switched off, not
            // removed, still fails the test.
            Assert.Single(ads.Game.Host.FindAll<MyAdsManager>(includeInactive: true));
        }
        Assert.Equal(1, AnalyticsSdk.Current.StartRequests);
        Assert.True(ads.AdMob.IsInitialized);
        Assert.True(ads.Max.IsInitialized);
    }

    [Fact]
    public void Instance_is_empty_without_a_manager_and_a_manager_found_by_search_is_kept_across_loads()
    {
        using var ads = AdsGame.WithoutManager();
        Assert.Null(MyAdsManager.Instance);

        MyAdsManager? found;
        using (ads.Game.Host.BeginBatch())
        {
            // Asked for before the manager has woken: the search finds it and records it.
            var placed = AdsSetup.PlaceManager(SceneNodes.Node("SceneRoot", null));
            found = MyAdsManager.Instance;
            Assert.Same(placed, found);
        }
        Assert.True(found!.Owner.SurvivesSceneLoad);
        // It was placed under SceneRoot, so an empty parent shows that it was detached; the reload
        // below then checks that it outlives the scene it was placed in.
        Assert.Null(found.Owner.Parent);
        ads.Game.Load(AdsGame.SceneWithoutManager);
        Assert.Same(found, MyAdsManager.Instance);
        Assert.True(found.HasStartedUp);
    }

    [Fact]
    public void Start_up_switches_test_mode_to_the_sample_and_placeholder_ad_units_and_live_mode_keeps_the_configured_ones()
    {
        // These ids differ from the sample and placeholder values on purpose, so that the
        // replacement can be seen. The app-open id is the exception: test mode leaves it as
        // configured.
        using (var test = AdsGame.Start(m => { m.AdmobRVId = "ca-app-pub-0000000000000000/0000000000"; m.RewardedAdUnitId = AdsGame.MaxRewardedUnit; m.AdmobAppOpenId = "app-open"; }))
        {
            var m = test.Manager;
            Assert.Equal("ca-app-pub-3940256099942544/6300978111", m.AdmobBannerId);
            Assert.Equal("ca-app-pub-3940256099942544/1033173712", m.AdmobInterstitialID);
            Assert.Equal("ca-app-pub-3940256099942544/5224354917", m.AdmobRVId);
            Assert.Equal("ENTER_REWARD_AD_UNIT_ID_HERE", m.RewardedAdUnitId);
            Assert.Equal("ENTER_INTERSTITIAL_AD_UNIT_ID_HERE", m.InterstitialAdUnitId);
            Assert.Equal("ENTER_BANNER_AD_UNIT_ID_HERE", m.BannerAdUnitId);
            Assert.Equal("app-open", m.AdmobAppOpenId);
            Assert.True(m.isAdmobInterstitialAvailable && m.isAdmobRewardedAvailable, "AdMob's sample units fill");
            Assert.False(test.Max.IsInterstitialReady(m.InterstitialAdUnitId), "MAX placeholders never fill");
        }
        using (var live = AdsGame.Start(AdsGame.BothNetworks))
        {
            Assert.Equal(AdsGame.MaxRewardedUnit, live.Manager.RewardedAdUnitId);
            Assert.True(live.Max.IsRewardedAdReady(AdsGame.MaxRewardedUnit));
        }
    }

    [Fact]
    public void AdMob_requests_wait_for_its_start_up_which_reports_on_another_thread()
    {
        int reportThread = -1;
        using var ads = AdsGame.Start(settle: false);
        var m = ads.Manager;
        Assert.False(m.isAdmobInitialized);
        // Both requests arrive before AdMob is ready and are dropped, not queued: the count is 0
        // now and 3 after start-up, where queued requests would have made it 5.
        m.RequestRewardedAd();
        m.RequestBannerView();
        Assert.Equal(0, ads.AdMob.LoadCount);
        Assert.Null(m.bannerView);

        // Adds a callback of the test's own, only to record which thread the start-up report
        // arrives on.
        ads.AdMob.Initialize(_ => reportThread = Environment.CurrentManagedThreadId);
        Assert.True(ads.Game.AdvanceUntil(() => m.isAdmobInitialized, 1f));
        // The report comes from another thread, so the manager has to bring the work back to the
        // game's thread before touching scene objects.
        Assert.NotEqual(Environment.CurrentManagedThreadId, reportThread);
        // Interstitial, rewarded and banner requested in that order once started.
        Assert.Equal(3, ads.AdMob.LoadCount);
        Assert.NotNull(m.interstitialAd);
        Assert.NotNull(m.rewardedAd);
        Assert.NotNull(m.bannerView);
    }

    [Theory]
    [InlineData(AdsType.TestAds, true)]
    [InlineData(AdsType.LiveAds, false)]
    public void Every_AdMob_request_carries_the_sample_keyword_in_test_mode_only(AdsType mode, bool keyword)
    {
        // Nothing is changed for TestAds because test mode is already the default of a placed
        // manager.
        using var ads = AdsGame.Start(m => { if (mode == AdsType.LiveAds) AdsGame.BothNetworks(m); });
        var m = ads.Manager;
        m.LoadAppOpenAd();
        ads.Game.Advance(0.5f);
        // Interstitial, rewarded and banner from start-up, plus the app-open ad requested above.
        // The sample units fill, so no retry adds a fifth.
        Assert.Equal(4, ads.AdMob.RecentRequests.Count);
        foreach (var r in ads.AdMob.RecentRequests)
            Assert.Equal(keyword ? new[] { AdMobRequest.SampleKeyword } : Array.Empty<string>(), r.Keywords);
    }
}
