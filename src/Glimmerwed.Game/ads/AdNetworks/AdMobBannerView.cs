using Glimmerwed.Host;

namespace Glimmerwed.Ads.Networks;

/// <summary>
/// An AdMob banner: made for an ad unit, a size and a position, loaded with a request. It is drawn
/// at its position once it has loaded and <see cref="Show"/> was called; the game decides when a strip
/// of its screen goes to an advert. Load events arrive on the SDK's own thread.
/// </summary>
public sealed class AdMobBannerView
{
    private readonly AdMobSdk _sdk;
    private readonly BannerSlot _slot;
    private int _loadGeneration;

    public AdMobBannerView(string adUnitId, AdMobAdSize size, AdMobBannerPosition position)
    {
        _sdk = AdMobSdk.Current;
        AdUnitId = adUnitId ?? "";
        Size = size;
        Position = position;
        _slot = _sdk.Runtime.Overlay.AddBanner("AdMobBanner", BannerPlacement.ForAdMob(position, size), Color.FromRgb(0x1b1030, 0.92f),
            AdMobSdk.IsSampleAdUnit(AdUnitId), "AdMob");
    }

    public string AdUnitId { get; }
    public AdMobAdSize Size { get; }
    public AdMobBannerPosition Position { get; }
    public bool IsLoaded { get; private set; }
    public bool IsShown { get; private set; }
    public bool IsDestroyed { get; private set; }
    /// <summary>True while the banner is on screen.</summary>
    public bool IsVisible => _slot.IsVisible;

    public event Action? OnBannerAdLoaded;
    public event Action<AdMobError>? OnBannerAdLoadFailed;

    public void LoadAd(AdMobRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (IsDestroyed) return;
        int generation = ++_loadGeneration;
        _sdk.Load(AdUnitId, request, answer =>
        {
            if (IsDestroyed || generation != _loadGeneration) return;
            if (answer.Filled)
            {
                IsLoaded = true;
                Refresh();
                var loaded = OnBannerAdLoaded;
                if (loaded != null) _sdk.Runtime.OnSdkThread(loaded);
            }
            else
            {
                var error = AdMobSdk.ErrorOf(answer);
                _sdk.Runtime.OnSdkThread(() => OnBannerAdLoadFailed?.Invoke(error));
            }
        });
    }

    public void Show()
    {
        if (IsDestroyed) return;
        IsShown = true;
        Refresh();
    }

    public void Hide()
    {
        if (IsDestroyed) return;
        IsShown = false;
        Refresh();
    }

    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        IsLoaded = false;
        _slot.Remove();
    }

    private void Refresh() => _slot.SetVisible(IsLoaded && IsShown);
}
