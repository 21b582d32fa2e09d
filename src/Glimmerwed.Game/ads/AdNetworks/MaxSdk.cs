/*
 * Simulates an advert network in memory: ad units are looked up by id in dictionaries, and the
 * outcomes of loads and shows are raised through three callback sets. Callers set a key, start the
 * SDK, then load a unit and show it once it is ready. Interstitials and rewarded ads share one
 * load and show path and differ in the dictionary, callbacks and kind passed in. Banners keep
 * their own records, where loading and showing may happen in either order. Each delayed result is
 * checked against the current state before it is applied, so a superseded load stays silent.
 */
using System.Text.RegularExpressions;
using Glimmerwed.Host;

namespace Glimmerwed.Ads.Networks;

/// <summary>
/// Our stand-in for the AppLovin MAX SDK. It starts only with a well-formed SDK key (86 letters,
/// digits and underscores; the key is kept to itself, never logged or shown), reports its start-up a
/// little later on the main loop, and then loads, shows and reports interstitials, rewarded ads and
/// banners through process-wide callback lists. Ad units are 16 hexadecimal digits; anything else,
/// such as the "ENTER_..._HERE" placeholders, fails to load as an invalid ad unit.
/// </summary>
public sealed partial class MaxSdk
{
    private sealed class FullScreenUnit
    {
        public bool Ready;
        /// <summary>
        /// Number of the latest load of this unit. A delayed answer carrying an older number is
        /// dropped.
        /// </summary>
        public int Generation;
    }

    private sealed class Banner
    {
        public required BannerSlot Slot;
        /// <summary>
        /// Loaded and Shown are independent: the first records that the load succeeded, the second
        /// that the game asked for the banner. The slot is visible only while both are true.
        /// </summary>
        public bool Loaded;
        public bool Shown;
    }

    private readonly AdSdkRuntime _runtime;
    private readonly Dictionary<string, FullScreenUnit> _interstitials = new(StringComparer.Ordinal);
    private readonly Dictionary<string, FullScreenUnit> _rewarded = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Banner> _banners = new(StringComparer.Ordinal);
    private string _sdkKey = "";
    private bool _initializing;

    private MaxSdk(AdSdkRuntime runtime) => _runtime = runtime;

    /// <summary>
    /// Created on first use and kept as a service of the current host, so callers under the same
    /// host share its key, units and callbacks.
    /// </summary>
    public static MaxSdk Current => GameHost.Current.GetOrAddService(() => new MaxSdk(AdSdkRuntime.Current));

    public const string NetworkName = "AppLovin MAX";

    public event Action<MaxSdkConfiguration>? OnSdkInitializedEvent;
    public MaxAdCallbacks Interstitial { get; } = new();
    public MaxAdCallbacks Rewarded { get; } = new();
    public MaxAdCallbacks Banners { get; } = new();

    public bool IsInitialized { get; private set; }
    public string UserId { get; private set; } = "";
    public bool HasValidSdkKey => IsValidSdkKey(_sdkKey);
    /// <summary>Loads started so far, all kinds.</summary>
    public int LoadCount { get; private set; }
    /// <summary>Times a banner was put on screen by a show request.</summary>
    public int BannerShowCount { get; private set; }

    public static bool IsValidSdkKey(string? key) => key != null && SdkKeyForm().IsMatch(key);

    public static bool IsValidAdUnit(string? id) => id != null && AdUnitForm().IsMatch(id);

    [GeneratedRegex("^[A-Za-z0-9_]{86}$")]
    private static partial Regex SdkKeyForm();

    [GeneratedRegex("^[0-9A-Fa-f]{16}$")]
    private static partial Regex AdUnitForm();

    /// <summary>
    /// Trims surrounding whitespace before the form check, and turns null into an empty key, which
    /// InitializeSdk reports as not configured rather than malformed.
    /// </summary>
    public void SetSdkKey(string? key) => _sdkKey = key?.Trim() ?? "";

    public void SetUserId(string? userId) => UserId = userId ?? "";

    /// <summary>Starts the SDK. Without a well-formed key it refuses, with one log line, and stays off.</summary>
    public void InitializeSdk()
    {
        // Repeated calls do nothing once a start is pending or finished. A refused start sets
        // neither flag, so it can be tried again after SetSdkKey.
        if (IsInitialized || _initializing) return;
        if (!HasValidSdkKey)
        {
            GameHost.Current.Log.Warning(_sdkKey.Length == 0
                ? "AppLovin MAX not started: no SDK key is configured (set GLIMMERWED_MAX_SDK_KEY)"
                : "AppLovin MAX not started: the configured SDK key is not 86 letters, digits and underscores (check GLIMMERWED_MAX_SDK_KEY)");
            return;
        }
        _initializing = true;
        _runtime.After(_runtime.Config.MaxStartupSeconds, () =>
        {
            // Set before the event is raised, so a handler that loads an ad straight away is not
            // answered with SdkNotInitialized.
            IsInitialized = true;
            OnSdkInitializedEvent?.Invoke(new MaxSdkConfiguration(true));
        });
    }

    // ----- interstitials and rewarded ads -----

    public void LoadInterstitial(string adUnitId) => Load(_interstitials, Interstitial, adUnitId);
    public bool IsInterstitialReady(string adUnitId) => IsReady(_interstitials, adUnitId);
    public void ShowInterstitial(string adUnitId, string? placement = null) =>
        Show(_interstitials, Interstitial, adUnitId, FullScreenAdKind.Interstitial);

    public void LoadRewardedAd(string adUnitId) => Load(_rewarded, Rewarded, adUnitId);
    public bool IsRewardedAdReady(string adUnitId) => IsReady(_rewarded, adUnitId);
    public void ShowRewardedAd(string adUnitId, string? placement = null) =>
        Show(_rewarded, Rewarded, adUnitId, FullScreenAdKind.Rewarded);

    /// <summary>
    /// Asking about a null or unknown id returns false and creates no record.
    /// </summary>
    private static bool IsReady(Dictionary<string, FullScreenUnit> units, string? id) =>
        id != null && units.TryGetValue(id, out var u) && u.Ready;

    /// <summary>
    /// Creates the record on first use, so showing a unit that was never loaded finds Ready false
    /// and is reported as not ready.
    /// </summary>
    private static FullScreenUnit UnitOf(Dictionary<string, FullScreenUnit> units, string id)
    {
        if (!units.TryGetValue(id, out var u)) units[id] = u = new FullScreenUnit();
        return u;
    }

    /// <summary>
    /// Before start-up has finished, each load is answered as a failure with zero delay; afterwards
    /// the inventory decides from the id's form and the configured fill mode.
    /// </summary>
    private AdLoadAnswer Answer(string id) => IsInitialized
        ? AdInventory.Answer(IsValidAdUnit(id), _runtime.Config.MaxFill, _runtime.Config)
        : new AdLoadAnswer(false, 0f, nameof(MaxErrorCode.SdkNotInitialized), "The SDK has not started");

    /// <summary>
    /// Loading withdraws any ad already held for the unit until the new answer arrives. The answer
    /// is chosen now, not when the delay ends, so a load made before start-up finishes fails even
    /// if the SDK is running by then.
    /// </summary>
    private void Load(Dictionary<string, FullScreenUnit> units, MaxAdCallbacks callbacks, string? adUnitId)
    {
        string id = adUnitId ?? "";
        LoadCount++;
        var unit = UnitOf(units, id);
        unit.Ready = false;
        int generation = ++unit.Generation;
        var answer = Answer(id);
        _runtime.After(answer.Seconds, () =>
        {
            // Only the newest load reports. Two quick loads of a new unit take generations 1 and
            // 2; the first answer finds 1 against 2 and returns without a callback, though
            // LoadCount rose by two.
            if (generation != unit.Generation) return;
            if (answer.Filled)
            {
                unit.Ready = true;
                callbacks.Loaded(id, InfoOf(id));
            }
            else callbacks.LoadFailed(id, ErrorOf(answer));
        });
    }

    /// <summary>
    /// Each successful show uses up the loaded ad, so the caller must load again before the next
    /// one. Refusals are reported through DisplayFailed before this method returns.
    /// </summary>
    private void Show(Dictionary<string, FullScreenUnit> units, MaxAdCallbacks callbacks, string? adUnitId, FullScreenAdKind kind)
    {
        string id = adUnitId ?? "";
        var info = InfoOf(id);
        var unit = UnitOf(units, id);
        if (!unit.Ready)
        {
            callbacks.DisplayFailed(id, new MaxErrorInfo(MaxErrorCode.FullscreenAdNotReady, "The ad has not loaded"), info);
            return;
        }
        if (_runtime.Config.MaxFill == AdFillMode.FailShow)
        {
            // This simulated failure uses up the ad, so a retry without a new load gets
            // FullscreenAdNotReady.
            unit.Ready = false;
            callbacks.DisplayFailed(id, new MaxErrorInfo(MaxErrorCode.AdDisplayFailed, "The ad could not be shown"), info);
            return;
        }
        var show = new FullScreenAdShow(kind, NetworkName, false, _runtime.Config.RewardedVideoSeconds)
        {
            Shown = () =>
            {
                callbacks.Displayed(id, info);
                callbacks.RevenuePaid(id, info);
            },
            Clicked = () => callbacks.Clicked(id, info),
            RewardEarned = () => callbacks.ReceivedReward(id, new MaxReward("Reward", 1), info),
            Closed = () => callbacks.Hidden(id, info),
        };
        // When the overlay refuses, Ready stays true, so the same ad can be shown later without
        // another load.
        if (!_runtime.Overlay.TryShowFullScreen(show))
        {
            callbacks.DisplayFailed(id, new MaxErrorInfo(MaxErrorCode.FullscreenAdAlreadyShowing, "Another full-screen ad is on screen"), info);
            return;
        }
        unit.Ready = false;
    }

    // ----- banners -----

    /// <summary>Makes a banner for an ad unit at a position and starts loading it; it shows only after <see cref="ShowBanner"/>.</summary>
    public void CreateBanner(string adUnitId, MaxBannerPosition position)
    {
        string id = adUnitId ?? "";
        // Creating a banner again for the same id removes the old slot. The new record starts
        // neither loaded nor shown, so ShowBanner must be called again.
        if (_banners.Remove(id, out var old)) old.Slot.Remove();
        var banner = new Banner
        {
            Slot = _runtime.Overlay.AddBanner("MaxBanner", BannerPlacement.ForMax(position), Color.Clear, false, NetworkName),
        };
        banner.Slot.Clicked = () => Banners.Clicked(id, InfoOf(id));
        _banners[id] = banner;
        LoadCount++;
        var answer = Answer(id);
        _runtime.After(answer.Seconds, () =>
        {
            // The banner may have been replaced while this load was pending; comparing the
            // instances, not just the id, stops an old answer from marking the new banner as
            // loaded.
            if (!_banners.TryGetValue(id, out var b) || b != banner) return;
            if (!answer.Filled) { Banners.LoadFailed(id, ErrorOf(answer)); return; }
            b.Loaded = true;
            Refresh(b);
            Banners.Loaded(id, InfoOf(id));
            // Revenue is reported when the banner has become both loaded and shown: here if the
            // show request came first, in ShowBanner if the load did.
            if (b.Shown) Banners.RevenuePaid(id, InfoOf(id));
        });
    }

    public void SetBannerBackgroundColor(string adUnitId, Color color)
    {
        if (_banners.TryGetValue(adUnitId ?? "", out var b)) b.Slot.SetBackground(color);
    }

    public void ShowBanner(string adUnitId)
    {
        // A repeated request for a banner already asked for changes nothing, so neither the count
        // nor the revenue rises twice. After HideBanner, a new request counts again.
        if (!_banners.TryGetValue(adUnitId ?? "", out var b) || b.Shown) return;
        b.Shown = true;
        BannerShowCount++;
        Refresh(b);
        if (b.Loaded) Banners.RevenuePaid(adUnitId!, InfoOf(adUnitId!));
    }

    public void HideBanner(string adUnitId)
    {
        if (!_banners.TryGetValue(adUnitId ?? "", out var b)) return;
        // Loaded is kept, so a later ShowBanner can display the banner without a new load.
        b.Shown = false;
        Refresh(b);
    }

    /// <summary>True while the banner of the ad unit is on screen.</summary>
    public bool IsBannerVisible(string adUnitId) => _banners.TryGetValue(adUnitId ?? "", out var b) && b.Slot.IsVisible;

    /// <summary>True while the banner of the ad unit is asked to show (it appears once loaded).</summary>
    public bool IsBannerShown(string adUnitId) => _banners.TryGetValue(adUnitId ?? "", out var b) && b.Shown;

    private static void Refresh(Banner b) => b.Slot.SetVisible(b.Loaded && b.Shown);

    private static MaxAdInfo InfoOf(string id) => new(id, NetworkName, 0.0012);

    /// <summary>
    /// Matches the failure code to MaxErrorCode by name, so "SdkNotInitialized" becomes -5601; text
    /// that does not parse becomes Unspecified and the message is passed on unchanged.
    /// </summary>
    private static MaxErrorInfo ErrorOf(AdLoadAnswer answer) =>
        new(Enum.TryParse<MaxErrorCode>(answer.FailureCode, out var code) ? code : MaxErrorCode.Unspecified, answer.FailureMessage);
}
