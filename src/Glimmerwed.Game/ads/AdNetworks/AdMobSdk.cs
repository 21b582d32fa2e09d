using System.Text.RegularExpressions;
using Glimmerwed.Host;

namespace Glimmerwed.Ads.Networks;

/// <summary>
/// Our stand-in for the AdMob mobile-ads SDK. It starts a little after it is asked to and reports the
/// end of its start-up, and every ad event, on a worker thread of its own, as the real SDK may: callers
/// hand the reports to the main loop themselves. AdMob's published sample ad units always fill (subject
/// to the configured fill); other well-formed units fill the same way; malformed units fail.
/// </summary>
public sealed partial class AdMobSdk
{
    /// <summary>AdMob's published sample units for banners, interstitials and rewarded ads.</summary>
    public static readonly IReadOnlyList<string> SampleAdUnits = new[]
    {
        "ca-app-pub-3940256099942544/6300978111",
        "ca-app-pub-3940256099942544/1033173712",
        "ca-app-pub-3940256099942544/5224354917",
    };

    private const int RecentRequestLimit = 64;
    private readonly List<AdMobRequest> _recentRequests = new();
    private bool _initializing;

    internal AdSdkRuntime Runtime { get; }

    private AdMobSdk(AdSdkRuntime runtime) => Runtime = runtime;

    public static AdMobSdk Current => GameHost.Current.GetOrAddService(() => new AdMobSdk(AdSdkRuntime.Current));

    public bool IsInitialized { get; private set; }
    /// <summary>The iOS option to pause the app in the background; a desktop window has no such state, so it is only kept.</summary>
    public bool PauseAppOnBackground { get; private set; }
    /// <summary>Loads made so far (banner, interstitial, rewarded, app-open).</summary>
    public int LoadCount { get; private set; }
    /// <summary>The latest requests loaded with, newest last (a bounded list, for checks).</summary>
    public IReadOnlyList<AdMobRequest> RecentRequests => _recentRequests;

    public void SetiOSAppPauseOnBackground(bool pause) => PauseAppOnBackground = pause;

    /// <summary>Starts the SDK; <paramref name="onComplete"/> is called once, on the SDK's thread.</summary>
    public void Initialize(Action<AdMobInitStatus> onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        if (IsInitialized)
        {
            Runtime.OnSdkThread(() => onComplete(new AdMobInitStatus(true)));
            return;
        }
        if (_initializing) return;
        _initializing = true;
        Runtime.After(Runtime.Config.AdMobStartupSeconds, () =>
        {
            IsInitialized = true;
            Runtime.OnSdkThread(() => onComplete(new AdMobInitStatus(true)));
        });
    }

    public static bool IsSampleAdUnit(string? id) => id != null && SampleAdUnits.Contains(id);

    public static bool IsWellFormedAdUnit(string? id) => id != null && AdUnitForm().IsMatch(id);

    [GeneratedRegex(@"^ca-app-pub-\d{16}/\d{10}$")]
    private static partial Regex AdUnitForm();

    /// <summary>Starts a load of one ad and calls <paramref name="done"/> on the main loop with the network's answer.</summary>
    internal void Load(string? adUnitId, AdMobRequest request, Action<AdLoadAnswer> done)
    {
        LoadCount++;
        _recentRequests.Add(request);
        if (_recentRequests.Count > RecentRequestLimit) _recentRequests.RemoveAt(0);
        var answer = !IsInitialized
            ? new AdLoadAnswer(false, 0f, "NotInitialized", "The SDK has not finished starting")
            : AdInventory.Answer(IsWellFormedAdUnit(adUnitId), Runtime.Config.AdMobFill, Runtime.Config);
        Runtime.After(answer.Seconds, () => done(answer));
    }

    internal static AdMobError ErrorOf(AdLoadAnswer answer) => new(answer.FailureCode switch
    {
        "InvalidAdUnitId" => 1,
        "NoFill" => 3,
        _ => 0,
    }, answer.FailureCode, answer.FailureMessage);

    internal static readonly AdMobError ShowFailed = new(4, "ShowFailed", "The ad could not be shown");
    internal static readonly AdMobError NotReady = new(5, "NotReady", "The ad has not loaded");
    internal static readonly AdMobError AlreadyShowing = new(6, "AnotherAdShowing", "Another full-screen ad is on screen");
}
