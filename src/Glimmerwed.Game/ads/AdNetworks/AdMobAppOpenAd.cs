using Glimmerwed.Host;

namespace Glimmerwed.Ads.Networks;

/// <summary>
/// An AdMob app-open ad: loaded through <see cref="Load"/>, which hands back the ad or an error, and
/// shown once. Its events carry the sender and their arguments and arrive on the SDK's own thread.
/// </summary>
public sealed class AdMobAppOpenAd
{
    private readonly AdMobSdk _sdk;
    private bool _used;

    private AdMobAppOpenAd(AdMobSdk sdk, string adUnitId, AdMobOrientation orientation)
    {
        _sdk = sdk;
        AdUnitId = adUnitId;
        Orientation = orientation;
    }

    public string AdUnitId { get; }
    public AdMobOrientation Orientation { get; }

    public event EventHandler<EventArgs>? OnAdDidDismissFullScreenContent;
    public event EventHandler<AdErrorEventArgs>? OnAdFailedToPresentFullScreenContent;
    public event EventHandler<EventArgs>? OnAdDidPresentFullScreenContent;
    public event EventHandler<EventArgs>? OnAdDidRecordImpression;
    public event EventHandler<AdValueEventArgs>? OnPaidEvent;

    /// <summary>Loads an app-open ad; <paramref name="completion"/> gets the ad, or null and the error, on the SDK's thread.</summary>
    public static void Load(string adUnitId, AdMobOrientation orientation, AdMobRequest request, Action<AdMobAppOpenAd?, AdMobError?> completion)
    {
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(completion);
        var sdk = AdMobSdk.Current;
        string id = adUnitId ?? "";
        sdk.Load(id, request, answer =>
        {
            var ad = answer.Filled ? new AdMobAppOpenAd(sdk, id, orientation) : null;
            var error = answer.Filled ? null : AdMobSdk.ErrorOf(answer);
            sdk.Runtime.OnSdkThread(() => completion(ad, error));
        });
    }

    public void Show()
    {
        var runtime = _sdk.Runtime;
        string? failure = _used ? "The ad has already been shown"
            : runtime.Config.AdMobFill == AdFillMode.FailShow ? AdMobSdk.ShowFailed.Message
            : null;
        if (failure == null)
        {
            var show = new FullScreenAdShow(FullScreenAdKind.AppOpen, "AdMob", false, 0f)
            {
                Shown = () => runtime.OnSdkThread(() =>
                {
                    OnAdDidPresentFullScreenContent?.Invoke(this, EventArgs.Empty);
                    OnAdDidRecordImpression?.Invoke(this, EventArgs.Empty);
                    OnPaidEvent?.Invoke(this, new AdValueEventArgs("USD", 1200));
                }),
                Closed = () => runtime.OnSdkThread(() => OnAdDidDismissFullScreenContent?.Invoke(this, EventArgs.Empty)),
            };
            if (runtime.Overlay.TryShowFullScreen(show)) { _used = true; return; }
            failure = AdMobSdk.AlreadyShowing.Message;
        }
        var args = new AdErrorEventArgs(failure);
        runtime.OnSdkThread(() => OnAdFailedToPresentFullScreenContent?.Invoke(this, args));
    }
}
