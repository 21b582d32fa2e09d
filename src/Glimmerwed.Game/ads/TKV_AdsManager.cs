using Glimmerwed.Host;

namespace Glimmerwed.Ads;

/// <summary>
/// The template scenes' way to ask for adverts without holding the ad manager. Only interstitials go
/// through here; the sequence id and scene name are accepted for the callers' sake and not used.
/// Rewarded videos and banners are never requested through this facade: those calls are accepted and
/// deliberately go no further (scenes that want a rewarded video call <see cref="MyAdsManager"/>).
/// </summary>
public static class TKV_AdsManager
{
    public const string ManagerNotFoundWarning = "MyAdsManager Instance Not Found !";

    public static void ShowInterstitial(int sequenceID, string SceneName)
    {
        var manager = MyAdsManager.Instance;
        if (manager != null) manager.ShowInterstitialAds();
        else Debug.LogWarning(ManagerNotFoundWarning);
    }

    public static void ShowRewardedVideo(int sequenceID, string SceneName) { }

    public static void ShowBanner(int sequenceID, string SceneName) { }

    public static void HideBanner() { }
}
