using Glimmerwed.Ads;

namespace Glimmerwed.DressUp;

/// <summary>What the dress-up scenes ask of the ad manager, in one place.</summary>
public static class LookAds
{
    /// <summary>The manager, found if need be; null when the scene has none.</summary>
    internal static MyAdsManager? Manager => MyAdsManager.Instance;

    /// <summary>The manager as recorded by its own start-up, without a search.</summary>
    internal static MyAdsManager? RecordedManager => MyAdsManager.instance;

    internal static void Subscribe(MyAdsManager ads, actionRewardedCompleted handler) => ads.onRewardedVideoAdCompletedEvent += handler;
    internal static void Unsubscribe(MyAdsManager ads, actionRewardedCompleted handler) => ads.onRewardedVideoAdCompletedEvent -= handler;

    internal static bool IsRewardedAvailable(MyAdsManager ads) => ads.IsRewardedAvailable();
    internal static void ShowRewarded(MyAdsManager ads) => ads.ShowRewardedVideos();
    internal static bool IsInterstitialAvailable(MyAdsManager ads) => ads.IsInterstitialAvailable();
    internal static void ShowInterstitial(MyAdsManager ads) => ads.ShowInterstitialAds();

    /// <summary>Puts an ad manager into a dress-up scene; the first one of the game survives scene loads.</summary>
    public static void PlaceManager(Glimmerwed.Host.SceneObject parent) => AdsSetup.PlaceManager(parent);

    /// <summary>The template facade's interstitial, as the dressing screen's paced adverts use it.</summary>
    internal static void ShowTemplateInterstitial() => TKV_AdsManager.ShowInterstitial(0, "");
}
