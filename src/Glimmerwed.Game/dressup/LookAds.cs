using Glimmerwed.Ads;

namespace Glimmerwed.DressUp;

/// <summary>What the dress-up scenes ask of the ad manager, in one place.</summary>
internal static class LookAds
{
    /// <summary>The manager, found if need be; null when the scene has none.</summary>
    public static MyAdsManager? Manager => MyAdsManager.Instance;

    /// <summary>The manager as recorded by its own start-up, without a search.</summary>
    public static MyAdsManager? RecordedManager => MyAdsManager.instance;

    public static void Subscribe(MyAdsManager ads, Action handler) => ads.onRewardedVideoAdCompletedEvent += handler;
    public static void Unsubscribe(MyAdsManager ads, Action handler) => ads.onRewardedVideoAdCompletedEvent -= handler;

    public static bool IsRewardedAvailable(MyAdsManager ads) => ads.IsRewardedAvailable();
    public static void ShowRewarded(MyAdsManager ads) => ads.ShowRewardedVideos();
    public static bool IsInterstitialAvailable(MyAdsManager ads) => ads.IsInterstitialAvailable();
    public static void ShowInterstitial(MyAdsManager ads) => ads.ShowInterstitialAds();

    /// <summary>The template facade's interstitial, as the dressing screen's paced adverts use it.</summary>
    public static void ShowTemplateInterstitial() => TKV_AdsManager.ShowInterstitial(0, "");
}
