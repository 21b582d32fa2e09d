/*
 * Checks where the ad settings come from and what they change: build settings, the MAX key, fill
 * modes, log lines and the event listeners wired in the scene. Tests of reading the settings use a
 * bare HeadlessGame and set the values before PlaceManager or AdNetworkConfig.Current reads them.
 * Tests of behaviour use AdsGame, whose configure callback runs after PlaceManager and so
 * overrides what it set up. The log is the main evidence, both for lines that must appear and for
 * secrets that must not.
 */
using Glimmerwed.Ads;
using Glimmerwed.Host;
using Glimmerwed.Ads.Networks;

namespace Glimmerwed.Tests.Ads;

public class ConfigurationTests
{
    /// <summary>Runs every MAX path that logs: failed loads, a shown and rewarded video, an interstitial, the banner.</summary>
    private static List<string> MaxSessionLog(bool debugLog)
    {
        // The bad banner unit has to be set after OnlyMax, which would otherwise overwrite it with
        // a valid one.
        using var ads = AdsGame.Start(m => { AdsGame.OnlyMax(m); m.BannerAdUnitId = "bad-banner-unit"; m.isDebugLog = debugLog; });
        var m = ads.Manager;
        int start = ads.Game.Log.Lines.Count;
        m.ShowRewardedVideos();
        // Runs past the 1 s video so that the reward is granted, and its line logged, before the
        // close.
        ads.Watch(AdsGame.Video + 0.1f);
        ads.CloseAd();
        // Covers the one-second delay before MAX reloads a rewarded ad plus the 0.2 s load, 1.2 s
        // in all, so the reloaded ad's lines are captured.
        ads.Game.Advance(1.5f);
        m.ShowInterstitialAds();
        ads.Watch(0.1f);
        ads.CloseAd();
        ads.Network.MaxFill = AdFillMode.NoFill;
        m.LoadApplovinRewarded();
        // Long enough for the 0.2 s load to fail, and shorter than the 2 s wait before the first
        // retry.
        ads.Game.Advance(1f);
        // Lines logged before the session, such as those from start-up, are kept and moved to the
        // end. Callers test only whether a line is present, so the changed order does no harm.
        return ads.Game.Log.Lines.Skip(start).Concat(ads.Game.Log.Lines.Take(start)).ToList();
    }

    /// <summary>
    /// Matched as whole log lines, so a new prefix or a changed word in the manager's messages
    /// fails the test.
    /// </summary>
    private static readonly string[] MaxLines =
    {
        "Rewarded ad loaded", "Rewarded ad displayed", "Rewarded ad received reward", "Rewarded ad dismissed",
        "Rewarded ad revenue paid", "Interstitial dismissed", "Interstitial revenue paid",
        "Rewarded ad failed to load with error code: NoFill", "Banner ad failed to load with error code: InvalidAdUnitId",
    };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_MAX_callbacks_log_only_with_isDebugLog(bool debugLog)
    {
        var lines = MaxSessionLog(debugLog);
        foreach (var expected in MaxLines)
            Assert.Equal(debugLog, lines.Contains(expected));
        // Wider than the list above: with logging off, no line that even mentions these ads may
        // appear, including messages the list does not name.
        if (!debugLog)
            Assert.DoesNotContain(lines, l => l.Contains("Rewarded ad") || l.Contains("Interstitial") || l.Contains("Banner ad"));
        Assert.Contains("MAX SDK Initialized", lines);
    }

    [Theory]
    [InlineData("")]
    [InlineData("short-key-SECRETPART")]
    [InlineData("SECRETPART")]
    public void Without_a_well_formed_SDK_key_MAX_stays_off_with_one_line_that_never_shows_the_key(string key)
    {
        // SECRETPART stands for a long key built here: 76 + 11 = 87 characters, one more than the
        // 86 of ValidMaxKey. This way a key of nearly the right length is rejected too, and the
        // marker would reveal it in the log.
        string configured = key == "SECRETPART" ? new string('x', 76) + "-SECRETPART" : key;
        using var ads = AdsGame.Start(m => { AdsGame.OnlyMax(m); m.MaxSdkKey = configured; });
        Assert.False(ads.Max.IsInitialized);
        // OnlyMax gives AdMob units it does not know, so a false answer here shows that MAX is not
        // serving either.
        Assert.False(ads.Manager.IsRewardedAvailable());
        var lines = ads.Game.Log.Lines.Where(l => l.Contains("AppLovin MAX")).ToList();
        Assert.Single(lines);
        Assert.DoesNotContain(ads.Game.Log.Lines, l => l.Contains("SECRETPART"));
        Assert.DoesNotContain("MAX SDK Initialized", ads.Game.Log.Lines);
    }

    [Fact]
    public void The_scene_configuration_reads_the_build_settings_and_keeps_the_SDK_key_secret()
    {
        using var game = new HeadlessGame();
        var s = game.Host.Services.Settings;
        s.Set("ADS_MODE", "live");
        s.Set("MAX_SDK_KEY", AdsGame.ValidMaxKey);
        s.Set("MAX_REWARDED_ID", AdsGame.MaxRewardedUnit);
        s.Set("ADMOB_BANNER_POSITION", "bottom");
        // Not a known position, so the manager keeps TopCenter and the log names the setting
        // together with the rejected value.
        s.Set("MAX_BANNER_POSITION", "nowhere");
        s.Set("ADS_DEBUG_LOG", "true");
        MyAdsManager m = AdsSetup.PlaceManager();
        Assert.Equal(AdsType.LiveAds, m.adsType);
        Assert.Equal(AdsGame.ValidMaxKey, m.MaxSdkKey);
        Assert.Equal(AdsGame.MaxRewardedUnit, m.RewardedAdUnitId);
        Assert.Equal("ENTER_INTERSTITIAL_AD_UNIT_ID_HERE", m.InterstitialAdUnitId);
        Assert.Equal(AdMobBannerPosition.Bottom, m.AdmobBannerPosition);
        Assert.Equal(MaxBannerPosition.TopCenter, m.applovinBannerPosition);
        Assert.True(m.isDebugLog);
        // PlaceManager attaches the handler itself; a count of 1 shows that it is wired, and wired
        // once.
        Assert.Equal(1, m.OnRewardedClosedEvent.Count);
        Assert.Equal("(set, hidden)", s.Describe("MAX_SDK_KEY"));
        Assert.True(game.Log.Contains("MAX_BANNER_POSITION 'nowhere'"));
        Assert.DoesNotContain(game.Log.Lines, l => l.Contains(AdsGame.ValidMaxKey));
    }

    /// <summary>
    /// The ad object does load, yet the manager still answers no. Its availability flags are set by
    /// handlers attached to these events, so a scene that loses the listeners loses its ads without
    /// any load failing.
    /// </summary>
    [Fact]
    public void With_the_listener_lists_left_empty_AdMob_never_reports_a_ready_ad()
    {
        using var ads = AdsGame.Start(m => { m.OnRewardedLoadedEvent.RemoveAllListeners(); m.OnAdmobInterstitialLoadedEvent.RemoveAllListeners(); });
        Assert.NotNull(ads.Manager.rewardedAd);
        Assert.True(ads.Manager.rewardedAd!.IsLoaded);
        Assert.False(ads.Manager.IsRewardedAvailable());
        Assert.False(ads.Manager.IsInterstitialAvailable());
    }

    /// <summary>
    /// Names are read without regard to case, surrounding spaces, or a hyphen or underscore between
    /// the words.
    /// </summary>
    [Theory]
    [InlineData("fill", AdFillMode.Fill)]
    [InlineData("NoFill", AdFillMode.NoFill)]
    [InlineData("no-fill", AdFillMode.NoFill)]
    [InlineData(" slow ", AdFillMode.Slow)]
    [InlineData("fail_show", AdFillMode.FailShow)]
    public void Fill_modes_are_read_from_their_names(string text, AdFillMode mode)
    {
        Assert.True(AdFillModes.TryParse(text, out var parsed));
        Assert.Equal(mode, parsed);
    }

    [Fact]
    public void The_fill_setting_and_times_come_from_the_build_settings_with_a_warning_for_bad_values()
    {
        // A bare game is needed because AdsGame writes its own video and load times over the
        // configuration.
        using var game = new HeadlessGame();
        var s = game.Host.Services.Settings;
        s.Set("AD_FILL", "slow");
        s.Set("AD_VIDEO_SECONDS", "-3");
        var config = AdNetworkConfig.Current;
        // The single AD_FILL setting drives both networks.
        Assert.Equal((AdFillMode.Slow, AdFillMode.Slow), (config.AdMobFill, config.MaxFill));
        Assert.Equal(5f, config.RewardedVideoSeconds);
        Assert.True(game.Log.Contains("AD_VIDEO_SECONDS '-3'"));
        Assert.True(config.AwaitSdkThread);
    }

    [Fact]
    public void Slow_fill_loads_only_after_the_slow_load_time()
    {
        using var ads = AdsGame.Start(network: n => n.AdMobFill = AdFillMode.Slow, settle: false);
        // Start-up takes 0.1 s and the fixture sets a slow load to 1 s, so the ad is due at about
        // 1.1 s: not yet at 0.8 s, but well inside the further second allowed below.
        ads.Game.Advance(0.8f);
        Assert.False(ads.Manager.isAdmobRewardedAvailable);
        Assert.True(ads.Game.AdvanceUntil(() => ads.Manager.isAdmobRewardedAvailable, 1f));
    }
}
