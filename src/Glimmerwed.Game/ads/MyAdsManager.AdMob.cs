using Glimmerwed.Host;
using Glimmerwed.Ads.Networks;

namespace Glimmerwed.Ads;

// The AdMob units: banner with its fall-back to MAX, interstitial and rewarded. AdMob's callbacks
// arrive on its own thread; each is handed to the main loop and there raises one of the seven
// listener lists, to which the scene configuration attaches the handlers below.
public sealed partial class MyAdsManager
{
    private AdMobRequest CreateAdRequest()
    {
        var request = new AdMobRequest();
        if (adsType == AdsType.TestAds) request.AddKeyword(AdMobRequest.SampleKeyword);
        return request;
    }

    /// <summary>A callback that raises <paramref name="list"/> on the main loop.</summary>
    private Action OnMainLoop(AdListenerList list)
    {
        var queue = MainLoop;
        return () => queue.Post(list.Invoke);
    }

    /// <summary>A "loaded" callback that raises <paramref name="list"/> on the main loop if the ad is still the current, loaded one by then.</summary>
    private Action LoadedOnMainLoop(AdListenerList list, AdMobFullScreenAd ad, Func<AdMobFullScreenAd?> current)
    {
        var queue = MainLoop;
        return () => queue.Post(() =>
        {
            if (current() == ad && ad.IsLoaded) list.Invoke();
        });
    }

    // ----- banner -----

    public void RequestBannerView()
    {
        if (!isAdmobInitialized) return;
        bannerView?.Destroy();
        var banner = new AdMobBannerView(AdmobBannerId, AdMobAdSize.AnchoredAdaptiveFullWidth(), AdmobBannerPosition);
        bannerView = banner;
        var queue = MainLoop;
        banner.OnBannerAdLoaded += OnMainLoop(OnBannerAdLoadEvent);
        banner.OnBannerAdLoadFailed += _ => queue.Post(OnBannerAdFailToLoadEvent.Invoke);
        banner.LoadAd(CreateAdRequest());
    }

    public void OnAdmobBannerAdLoaded() => isAdmobBannerLoaded = true;

    /// <summary>Three AdMob attempts in all; the third failure, and any after it, turn to the MAX banner.</summary>
    public void OnAdmobBannerAdFailToLoad()
    {
        isAdmobBannerLoaded = false;
        bannerRetryCount++;
        if (bannerRetryCount > 2)
        {
            ShowApplovinBanner();
            return;
        }
        RequestBannerView();
    }

    public void DestroyBannerAd()
    {
        if (bannerView == null) return;
        bannerView.Destroy();
        bannerView = null;
    }

    // ----- interstitial -----

    private void RequestInterstitialAds()
    {
        if (!isAdmobInitialized) return;
        isAdmobInterstitialAvailable = false;
        interstitialAd?.Destroy();
        var ad = new AdMobInterstitialAd(AdmobInterstitialID);
        interstitialAd = ad;
        ad.OnAdLoaded += LoadedOnMainLoop(OnAdmobInterstitialLoadedEvent, ad, () => interstitialAd);
        ad.OnAdClosed += OnMainLoop(OnAdmobInterstitialClosedEvent);
        var queue = MainLoop;
        ad.OnAdFailedToShow += error => queue.Post(() => OnAdmobAdFailedToShow(error, rewarded: false));
        ad.LoadAd(CreateAdRequest());
    }

    public void OnInterstitialLoaded() => isAdmobInterstitialAvailable = true;

    public void OnInterstitialClosed()
    {
        isAdmobInterstitialAvailable = false;
        RequestInterstitialAds();
        RestoreGameAudio();
    }

    // ----- rewarded -----

    /// <summary>Makes the one rewarded object, reloaded for every later ad, and requests its first ad.</summary>
    public void InitializeRewardedAd()
    {
        if (!isAdmobInitialized) return;
        isAdmobRewardedAvailable = false;
        var ad = new AdMobRewardedAd(AdmobRVId);
        rewardedAd = ad;
        var queue = MainLoop;
        ad.OnAdLoaded += LoadedOnMainLoop(OnRewardedLoadedEvent, ad, () => rewardedAd);
        ad.OnAdClosed += OnMainLoop(OnRewardedClosedEvent);
        ad.OnUserEarnedReward += _ => queue.Post(OnUserEarnedRewardEvent.Invoke);
        ad.OnAdFailedToShow += error => queue.Post(() => OnAdmobAdFailedToShow(error, rewarded: true));
        RequestRewardedAd();
    }

    public void RequestRewardedAd()
    {
        if (!isAdmobInitialized) return;
        isAdmobRewardedAvailable = false;
        rewardedAd?.LoadAd(CreateAdRequest());
    }

    public void OnRewardedLoaded() => isAdmobRewardedAvailable = true;

    public void OnRewardEarned() => RunGiveRewardLater();

    public void OnRewardClosed()
    {
        Invoke(nameof(RequestRewardedAd), 1f);
        RestoreGameAudio();
    }

    /// <summary>
    /// An AdMob full-screen ad that could not appear: without this the game would stay silent and
    /// keep offering the broken ad. If another advert is on screen, its own close restores the audio.
    /// </summary>
    private void OnAdmobAdFailedToShow(AdMobError error, bool rewarded)
    {
        if (error.Code == AdMobSdk.AlreadyShowing.Code) return;
        RestoreGameAudio();
        if (rewarded) RequestRewardedAd();
        else RequestInterstitialAds();
    }
}
