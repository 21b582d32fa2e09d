using Glimmerwed.Host;
using Glimmerwed.Ads.Networks;

namespace Glimmerwed.Ads;

/// <summary>
/// The scene author's way to place the ad manager: one object "AdsManager" with its fields taken
/// from the build settings and the seven AdMob listener lists wired to their handlers, as every
/// scene that holds a manager is configured. Placing it in each scene is safe: the first manager
/// lives on, later copies remove themselves when they wake.
/// </summary>
public static class AdsSetup
{
    public const string ObjectName = "AdsManager";

    /// <summary>Places a configured manager under <paramref name="parent"/> (a root when null) and returns it.</summary>
    public static MyAdsManager PlaceManager(SceneObject? parent = null)
    {
        var host = GameHost.Current;
        using (host.BeginBatch())
        {
            var node = new SceneObject(ObjectName, parent);
            var manager = node.AddComponent<MyAdsManager>();
            Configure(manager, host.Services.Settings, host.Log);
            WireListeners(manager);
            return manager;
        }
    }

    /// <summary>
    /// Reads ADS_MODE (test|live), the AdMob and MAX ad-unit ids, the banner positions, ADS_DEBUG_LOG
    /// and the secret MAX_SDK_KEY. Every key can be overridden by its GLIMMERWED_ environment variable.
    /// </summary>
    public static void Configure(MyAdsManager m, BuildSettings s, IDebugLog log)
    {
        string mode = s.Define("ADS_MODE", "test");
        m.adsType = mode.Trim().Equals("live", StringComparison.OrdinalIgnoreCase) ? AdsType.LiveAds : AdsType.TestAds;
        if (m.adsType == AdsType.TestAds && !mode.Trim().Equals("test", StringComparison.OrdinalIgnoreCase))
            log.Warning($"ADS_MODE '{mode}' is neither test nor live; test ads are served");

        m.AdmobBannerId = s.Define("ADMOB_BANNER_ID", "");
        m.AdmobInterstitialID = s.Define("ADMOB_INTERSTITIAL_ID", "");
        m.AdmobRVId = s.Define("ADMOB_REWARDED_ID", "");
        m.AdmobAppOpenId = s.Define("ADMOB_APP_OPEN_ID", "");
        m.AdmobBannerPosition = Position(s, log, "ADMOB_BANNER_POSITION", AdMobBannerPosition.Top);

        m.MaxSdkKey = s.Define("MAX_SDK_KEY", "", secret: true);
        m.BannerAdUnitId = s.Define("MAX_BANNER_ID", MyAdsManager.PlaceholderBannerAdUnitId);
        m.InterstitialAdUnitId = s.Define("MAX_INTERSTITIAL_ID", MyAdsManager.PlaceholderInterstitialAdUnitId);
        m.RewardedAdUnitId = s.Define("MAX_REWARDED_ID", MyAdsManager.PlaceholderRewardedAdUnitId);
        m.applovinBannerPosition = Position(s, log, "MAX_BANNER_POSITION", MaxBannerPosition.TopCenter);

        m.isDebugLog = s.Define("ADS_DEBUG_LOG", "false").Trim().Equals("true", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>Attaches each AdMob listener list's handler, in the pairs the AdMob side needs to report ready ads at all.</summary>
    public static void WireListeners(MyAdsManager m)
    {
        m.OnBannerAdLoadEvent.AddListener(m.OnAdmobBannerAdLoaded);
        m.OnBannerAdFailToLoadEvent.AddListener(m.OnAdmobBannerAdFailToLoad);
        m.OnAdmobInterstitialLoadedEvent.AddListener(m.OnInterstitialLoaded);
        m.OnAdmobInterstitialClosedEvent.AddListener(m.OnInterstitialClosed);
        m.OnRewardedLoadedEvent.AddListener(m.OnRewardedLoaded);
        m.OnUserEarnedRewardEvent.AddListener(m.OnRewardEarned);
        m.OnRewardedClosedEvent.AddListener(m.OnRewardClosed);
    }

    private static T Position<T>(BuildSettings s, IDebugLog log, string key, T fallback) where T : struct, Enum
    {
        string text = s.Define(key, fallback.ToString());
        if (Enum.TryParse<T>(text.Trim(), ignoreCase: true, out var value) && Enum.IsDefined(value)) return value;
        log.Warning($"{key} '{text}' is not one of {string.Join(", ", Enum.GetNames<T>())}; using {fallback}");
        return fallback;
    }
}
