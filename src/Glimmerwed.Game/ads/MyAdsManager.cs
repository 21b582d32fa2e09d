using Glimmerwed.Host;
using Glimmerwed.Ads.Networks;

namespace Glimmerwed.Ads;

/// <summary>The rewarded-completion handlers: no arguments, no result.</summary>
public delegate void actionRewardedCompleted();

/// <summary>
/// The game's one way to adverts. A component the scene author places (see <see cref="AdsSetup"/>):
/// the first manager to come alive stays for the rest of the run, across scene loads, and later copies
/// remove themselves. At start it starts analytics and both networks, then keeps one banner, one
/// interstitial and one rewarded ad loaded on each. AdMob is always asked first, AppLovin MAX second.
/// This file holds the configuration and start-up; the facade, the AdMob units and the MAX units are
/// in the other parts of the class.
/// </summary>
public sealed partial class MyAdsManager : Behaviour
{
    /// <summary>Raised once per earned reward, half a second after a network reports it.</summary>
    public event actionRewardedCompleted? onRewardedVideoAdCompletedEvent;

    /// <summary>The live manager as recorded by its own waking; <see cref="Instance"/> also searches.</summary>
    public static MyAdsManager? instance { get; private set; }

    public AdsType adsType = AdsType.TestAds;

    // Admob Ids
    public AdMobBannerPosition AdmobBannerPosition = AdMobBannerPosition.Top;
    public string AdmobBannerId = "";
    public string AdmobInterstitialID = "";
    public string AdmobRVId = "";
    public string AdmobAppOpenId = "";

    // Applovin Ids
    public MaxBannerPosition applovinBannerPosition = MaxBannerPosition.TopCenter;
    /// <summary>The AppLovin MAX SDK key: from configuration only, never logged or shown; MAX stays off without it.</summary>
    public string MaxSdkKey = "";
    public string BannerAdUnitId = "ENTER_BANNER_AD_UNIT_ID_HERE";
    public string InterstitialAdUnitId = "ENTER_INTERSTITIAL_AD_UNIT_ID_HERE";
    public string RewardedAdUnitId = "ENTER_REWARD_AD_UNIT_ID_HERE";
    /// <summary>Turns on the log lines of the MAX callbacks.</summary>
    public bool isDebugLog;

    public bool isAdmobBannerLoaded;
    public bool isBannerShowing;
    /// <summary>AdMob has started; until then every AdMob request is ignored.</summary>
    public bool isAdmobInitialized;

    public AdMobAppOpenAd? appOpenAd;
    public AdMobBannerView? bannerView;
    public AdMobInterstitialAd? interstitialAd;
    public AdMobRewardedAd? rewardedAd;

    public AdListenerList OnBannerAdLoadEvent = new();
    public AdListenerList OnBannerAdFailToLoadEvent = new();
    public AdListenerList OnAdmobInterstitialLoadedEvent = new();
    public AdListenerList OnAdmobInterstitialClosedEvent = new();
    public AdListenerList OnRewardedLoadedEvent = new();
    public AdListenerList OnUserEarnedRewardEvent = new();
    public AdListenerList OnRewardedClosedEvent = new();

    public bool isAdmobRewardedAvailable;
    public bool isAdmobInterstitialAvailable;
    public bool isShowingAppOpenAd;
    public bool isAppOpenAdAvailable;

    public int interstitialRetryAttempt;
    public int rewardedRetryAttempt;
    public int bannerRetryCount;

    /// <summary>The one-shot reward callback of <see cref="ShowRewardedVideos(Action)"/>.</summary>
    public Action? rewardedAction;

    /// <summary>The sample ad units that test mode puts in place of the configured ones.</summary>
    public const string TestAdmobBannerId = "ca-app-pub-3940256099942544/6300978111";
    public const string TestAdmobInterstitialId = "ca-app-pub-3940256099942544/1033173712";
    public const string TestAdmobRewardedId = "ca-app-pub-3940256099942544/5224354917";
    public const string PlaceholderBannerAdUnitId = "ENTER_BANNER_AD_UNIT_ID_HERE";
    public const string PlaceholderInterstitialAdUnitId = "ENTER_INTERSTITIAL_AD_UNIT_ID_HERE";
    public const string PlaceholderRewardedAdUnitId = "ENTER_REWARD_AD_UNIT_ID_HERE";

    private static bool _resetRegistered;
    private bool _isDuplicate;
    private bool _startedUp;
    private MainThreadQueue? _mainLoop;

    /// <summary>Where callbacks from the networks' threads are handed to.</summary>
    private MainThreadQueue MainLoop => _mainLoop ??= GameHost.Current.MainThread;

    /// <summary>True once start-up has run (it runs once, for the live manager only).</summary>
    public bool HasStartedUp => _startedUp;

    /// <summary>
    /// The live manager. When none is recorded, the loaded scenes are searched; a manager found there
    /// is recorded and kept across scene loads. Null when there is none: callers skip their ad calls.
    /// </summary>
    public static MyAdsManager? Instance
    {
        get
        {
            if (instance != null && !instance.IsDestroyed) return instance;
            instance = null;
            if (!GameHost.HasCurrent) return null;
            var found = GameHost.Current.FindFirst<MyAdsManager>();
            if (found == null || found._isDuplicate) return null;
            Record(found);
            return found;
        }
    }

    private static void Record(MyAdsManager manager)
    {
        instance = manager;
        manager.Owner.KeepAcrossSceneLoads();
        if (_resetRegistered) return;
        _resetRegistered = true;
        ProcessStatics.Register(() =>
        {
            instance = null;
            _resetRegistered = false;
        });
    }

    protected override void Awake()
    {
        var live = instance;
        if (live != null && live != this && !live.IsDestroyed)
        {
            // A scene that holds a manager was loaded again: the first one carries on alone.
            _isDuplicate = true;
            Enabled = false;
            Owner.Destroy();
            return;
        }
        Record(this);
    }

    protected override void Start()
    {
        if (_isDuplicate || instance != this || _startedUp) return;
        _startedUp = true;
        _mainLoop = GameHost.Current.MainThread;
        StartUp();
    }

    private void StartUp()
    {
        AnalyticsSdk.Current.Start();

        if (adsType == AdsType.TestAds)
        {
            AdmobBannerId = TestAdmobBannerId;
            AdmobInterstitialID = TestAdmobInterstitialId;
            AdmobRVId = TestAdmobRewardedId;
            InterstitialAdUnitId = PlaceholderInterstitialAdUnitId;
            RewardedAdUnitId = PlaceholderRewardedAdUnitId;
            BannerAdUnitId = PlaceholderBannerAdUnitId;
        }

        var max = MaxSdk.Current;
        max.OnSdkInitializedEvent += OnMaxSdkInitialized;
        max.SetSdkKey(MaxSdkKey);
        max.SetUserId("USER_ID");
        max.InitializeSdk();

        var admob = AdMobSdk.Current;
        admob.SetiOSAppPauseOnBackground(true);
        admob.Initialize(HandleInitCompleteAction);
    }

    private void OnMaxSdkInitialized(MaxSdkConfiguration configuration)
    {
        Debug.Log("MAX SDK Initialized");
        InitializeApplovinInterstitial();
        InitializeApplovinRewarded();
        InitializeApplovinBanner();
    }

    /// <summary>AdMob's start-up report, which may come on AdMob's own thread: the work goes to the main loop.</summary>
    public void HandleInitCompleteAction(AdMobInitStatus status) => MainLoop.Post(AfterAdmobStarted);

    private void AfterAdmobStarted()
    {
        if (IsDestroyed) return;
        isAdmobInitialized = true;
        RequestInterstitialAds();
        InitializeRewardedAd();
        RequestBannerView();
    }

    /// <summary>Every show of a full-screen advert silences the game first.</summary>
    private static void PauseGameAudio()
    {
        AudioListener.pause = true;
        AudioListener.volume = 0;
    }

    private static void RestoreGameAudio()
    {
        AudioListener.pause = false;
        AudioListener.volume = 1;
    }
}
