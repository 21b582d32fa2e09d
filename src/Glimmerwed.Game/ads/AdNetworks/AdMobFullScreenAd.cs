using Glimmerwed.Host;

namespace Glimmerwed.Ads.Networks;

/// <summary>
/// An AdMob full-screen ad object (interstitial or rewarded): load it, show it once it has loaded, and
/// hear of its opening, closing and failures. Every event arrives on the SDK's own thread. The same
/// object may be loaded again for the next ad, also while its current ad is still on screen.
/// </summary>
public abstract class AdMobFullScreenAd
{
    private readonly AdMobSdk _sdk;
    private int _loadGeneration;

    protected AdMobFullScreenAd(string adUnitId)
    {
        _sdk = AdMobSdk.Current;
        AdUnitId = adUnitId ?? "";
    }

    public string AdUnitId { get; }
    public bool IsLoaded { get; private set; }
    public bool IsShowing { get; private set; }
    public bool IsDestroyed { get; private set; }

    public event Action? OnAdLoaded;
    public event Action<AdMobError>? OnAdFailedToLoad;
    public event Action? OnAdOpening;
    public event Action<AdMobError>? OnAdFailedToShow;
    public event Action? OnAdClosed;

    protected abstract FullScreenAdKind Kind { get; }

    public void LoadAd(AdMobRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (IsDestroyed) return;
        IsLoaded = false;
        int generation = ++_loadGeneration;
        _sdk.Load(AdUnitId, request, answer =>
        {
            // A newer load or a destroy replaces what this load would have brought.
            if (IsDestroyed || generation != _loadGeneration) return;
            if (answer.Filled)
            {
                IsLoaded = true;
                Raise(OnAdLoaded);
            }
            else
            {
                var error = AdMobSdk.ErrorOf(answer);
                _sdk.Runtime.OnSdkThread(() => OnAdFailedToLoad?.Invoke(error));
            }
        });
    }

    public void Show()
    {
        if (IsDestroyed) return;
        if (!IsLoaded) { RaiseShowFailure(AdMobSdk.NotReady); return; }
        var runtime = _sdk.Runtime;
        if (runtime.Config.AdMobFill == AdFillMode.FailShow)
        {
            IsLoaded = false;
            RaiseShowFailure(AdMobSdk.ShowFailed);
            return;
        }
        var show = new FullScreenAdShow(Kind, "AdMob", AdMobSdk.IsSampleAdUnit(AdUnitId), runtime.Config.RewardedVideoSeconds)
        {
            Shown = () => Raise(OnAdOpening),
            RewardEarned = OnRewardEarned,
            Closed = () =>
            {
                IsShowing = false;
                Raise(OnAdClosed);
            },
        };
        if (!runtime.Overlay.TryShowFullScreen(show)) { RaiseShowFailure(AdMobSdk.AlreadyShowing); return; }
        IsLoaded = false;
        IsShowing = true;
    }

    /// <summary>Drops the object: it loads nothing more. An ad already on screen still reports its close.</summary>
    public void Destroy()
    {
        IsDestroyed = true;
        IsLoaded = false;
    }

    /// <summary>Called on the main loop when a video has played to its end.</summary>
    protected virtual void OnRewardEarned() { }

    protected void Raise(Action? handlers)
    {
        if (handlers != null) _sdk.Runtime.OnSdkThread(handlers);
    }

    protected void RaiseOnSdkThread(Action call) => _sdk.Runtime.OnSdkThread(call);

    private void RaiseShowFailure(AdMobError error) => _sdk.Runtime.OnSdkThread(() => OnAdFailedToShow?.Invoke(error));
}

/// <summary>An AdMob interstitial: a full-screen ad the player closes.</summary>
public sealed class AdMobInterstitialAd(string adUnitId) : AdMobFullScreenAd(adUnitId)
{
    protected override FullScreenAdKind Kind => FullScreenAdKind.Interstitial;
}

/// <summary>An AdMob rewarded ad: a video that earns its reward only when watched to the end.</summary>
public sealed class AdMobRewardedAd(string adUnitId) : AdMobFullScreenAd(adUnitId)
{
    public static readonly AdMobReward Reward = new("Reward", 1);

    public event Action<AdMobReward>? OnUserEarnedReward;

    protected override FullScreenAdKind Kind => FullScreenAdKind.Rewarded;

    protected override void OnRewardEarned() => RaiseOnSdkThread(() => OnUserEarnedReward?.Invoke(Reward));
}
