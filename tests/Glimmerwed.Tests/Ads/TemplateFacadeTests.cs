/*
 * Pins down what the static ad calls do in practice. ShowInterstitial is passed on to the ad
 * manager whatever its arguments, while the rewarded and banner calls change nothing. A last test
 * covers the event logger, whose events can be read back from the analytics SDK but reach neither
 * the log nor the disk.
 */
using Glimmerwed.Ads;
using Glimmerwed.Host;
using Glimmerwed.Ads.Networks;

namespace Glimmerwed.Tests.Ads;

public class TemplateFacadeTests
{
    [Fact]
    public void ShowInterstitial_without_a_manager_logs_the_warning_and_returns()
    {
        using var ads = AdsGame.WithoutManager();
        // With no manager the call must return normally; an exception here would fail the test
        // before the log is read.
        TKV_AdsManager.ShowInterstitial(3, "MyGamePlay");
        Assert.Contains(ads.Game.Log.Entries, e => e == (LogLevel.Warning, "MyAdsManager Instance Not Found !"));
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(7, "MyMenu")]
    [InlineData(-1, "anything")]
    public void ShowInterstitial_serves_the_manager_interstitial_whatever_its_arguments(int sequence, string scene)
    {
        using var ads = AdsGame.Start();
        TKV_AdsManager.ShowInterstitial(sequence, scene);
        Assert.True(ads.Game.AdvanceUntil(() => ads.Game.IsLive("AdFullScreen"), 0.5f));
        Assert.True(ads.Game.IsLive("AdCard"), "an interstitial card, not a video");
        Assert.True(ads.AudioSilenced);
    }

    [Fact]
    public void ShowRewardedVideo_ShowBanner_and_HideBanner_never_reach_the_manager()
    {
        using var ads = AdsGame.Start(AdsGame.BothNetworks);
        var m = ads.Manager;
        // The banner is put up through the manager itself, so that the facade's HideBanner has
        // something it could hide.
        m.ShowBanner();
        Assert.True(ads.Game.IsLive("AdMobBanner"));
        // The load counts are taken before the calls, so a load started by any of them would show
        // as a difference.
        int admobLoads = ads.AdMob.LoadCount, maxLoads = ads.Max.LoadCount;

        TKV_AdsManager.ShowRewardedVideo(1, "MyGamePlay");
        TKV_AdsManager.HideBanner();
        TKV_AdsManager.ShowBanner(1, "MyGamePlay");
        // Two seconds give a delayed effect time to appear before the state is compared.
        ads.Game.Advance(2f);

        Assert.False(ads.Overlay.IsShowingFullScreen);
        Assert.True(ads.Game.IsLive("AdMobBanner"), "the banner was not hidden");
        Assert.True(m.IsRewardedAvailable());
        Assert.Equal((admobLoads, maxLoads), (ads.AdMob.LoadCount, ads.Max.LoadCount));
        Assert.True(ads.AudioPlaying);
    }

    [Fact]
    public void LogEvents_is_one_logger_for_the_run_and_keeps_events_in_memory_only()
    {
        using var ads = AdsGame.WithoutManager();
        var logger = LogEvents.Instance;
        Assert.Same(logger, LogEvents.Instance);
        // Counting the log lines first shows that the event adds none.
        int logLines = ads.Game.Log.Lines.Count;
        logger.Event("gameplay_12_failed", "gameplay_12_failed", "completed");
        // The newest event is the last in the list.
        Assert.Equal(("gameplay_12_failed", "gameplay_12_failed", "completed"), AnalyticsSdk.Current.RecentEvents[^1]);
        Assert.Equal(logLines, ads.Game.Log.Lines.Count);
        // The only files allowed in the data directory are those with glimmerwed.log in their
        // path.
        Assert.DoesNotContain(Directory.GetFiles(ads.Game.DataDirectory), f => !f.Contains("glimmerwed.log"));
    }
}
