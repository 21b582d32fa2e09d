using Glimmerwed.Ads;
using Glimmerwed.Host;
using Glimmerwed.Ads.Networks;
using Glimmerwed.Tests.Host;

namespace Glimmerwed.Tests.Ads;

/// <summary>
/// A headless game whose scenes hold an ad manager placed the way scene authors place it, with the
/// simulated networks made quick: loads take 0.2 s, start-up 0.1-0.15 s, a rewarded video 1 s.
/// </summary>
internal sealed class AdsGame : IDisposable
{
    public const string SceneWithManager = "AdsHome";
    public const string OtherSceneWithManager = "AdsOther";
    public const string SceneWithoutManager = "NoAds";
    public const float Load = 0.2f;
    public const float Video = 1f;
    public static readonly string ValidMaxKey = new string('k', 40) + "_" + new string('7', 45);
    public const string MaxInterstitialUnit = "0123456789abcdef";
    public const string MaxRewardedUnit = "fedcba9876543210";
    public const string MaxBannerUnit = "00112233445566aa";

    public HeadlessGame Game { get; }
    public AdNetworkConfig Network { get; }

    private readonly Action<MyAdsManager>? _configure;

    private AdsGame(Action<MyAdsManager>? configure, Action<AdNetworkConfig>? network)
    {
        _configure = configure;
        Game = new HeadlessGame(scenes: LambdaScene.Registry(
            new LambdaScene(SceneWithManager, _ => Place()),
            new LambdaScene(OtherSceneWithManager, _ => Place()),
            new LambdaScene(SceneWithoutManager, _ => SceneNodes.Node("Nothing", null, 0, 0, 10, 10))));
        Network = AdNetworkConfig.Current;
        Network.LoadSeconds = Load;
        Network.SlowLoadSeconds = 1f;
        Network.AdMobStartupSeconds = 0.1f;
        Network.MaxStartupSeconds = 0.15f;
        Network.RewardedVideoSeconds = Video;
        network?.Invoke(Network);
    }

    private void Place()
    {
        SceneNodes.Node("Backdrop", null, 0, 0, 1920, 1080).AddImage(null, Color.FromRgb(0x335577));
        var m = AdsSetup.PlaceManager();
        m.MaxSdkKey = ValidMaxKey;
        _configure?.Invoke(m);
    }

    /// <summary>Loads a scene with a manager and, by default, runs until the first ads have loaded.</summary>
    public static AdsGame Start(Action<MyAdsManager>? configure = null, Action<AdNetworkConfig>? network = null, bool settle = true)
    {
        var ads = new AdsGame(configure, network);
        ads.Game.Load(SceneWithManager);
        if (settle) ads.Game.Advance(1f);
        return ads;
    }

    /// <summary>A game on a scene without a manager.</summary>
    public static AdsGame WithoutManager()
    {
        var ads = new AdsGame(null, null);
        ads.Game.Load(SceneWithoutManager);
        return ads;
    }

    /// <summary>Live mode with MAX ad units that fill and AdMob ad units it does not know, so only MAX serves.</summary>
    public static void OnlyMax(MyAdsManager m)
    {
        m.adsType = AdsType.LiveAds;
        m.AdmobBannerId = m.AdmobInterstitialID = m.AdmobRVId = "not-an-admob-unit";
        UseRealMaxUnits(m);
    }

    /// <summary>Live mode with AdMob's sample units and MAX units that fill: both networks serve.</summary>
    public static void BothNetworks(MyAdsManager m)
    {
        m.adsType = AdsType.LiveAds;
        m.AdmobBannerId = MyAdsManager.TestAdmobBannerId;
        m.AdmobInterstitialID = MyAdsManager.TestAdmobInterstitialId;
        m.AdmobRVId = MyAdsManager.TestAdmobRewardedId;
        UseRealMaxUnits(m);
    }

    private static void UseRealMaxUnits(MyAdsManager m)
    {
        m.InterstitialAdUnitId = MaxInterstitialUnit;
        m.RewardedAdUnitId = MaxRewardedUnit;
        m.BannerAdUnitId = MaxBannerUnit;
    }

    public MyAdsManager Manager => MyAdsManager.Instance ?? throw new InvalidOperationException("No ad manager is alive");
    public AdOverlay Overlay => AdSdkRuntime.Current.Overlay;
    public MaxSdk Max => MaxSdk.Current;
    public AdMobSdk AdMob => AdMobSdk.Current;
    public bool AudioSilenced => AudioListener.pause && AudioListener.volume == 0;
    public bool AudioPlaying => !AudioListener.pause && AudioListener.volume == 1;

    /// <summary>Steps until the full-screen advert is on screen, then plays it for <paramref name="seconds"/>.</summary>
    public void Watch(float seconds)
    {
        Assert.True(Game.AdvanceUntil(() => Game.IsLive("AdFullScreen"), 1f), "a full-screen advert should be on screen");
        Game.Advance(seconds);
    }

    /// <summary>Closes the advert on screen with its close button, as a player does.</summary>
    public void CloseAd() => Game.Click("AdCloseButton");

    public void Dispose() => Game.Dispose();
}
