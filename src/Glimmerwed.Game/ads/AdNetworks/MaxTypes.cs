using Glimmerwed.Host;

namespace Glimmerwed.Ads.Networks;

/// <summary>The nine places a MAX banner can sit.</summary>
public enum MaxBannerPosition
{
    TopLeft = 0, TopCenter = 1, TopRight = 2, Centered = 3, CenterLeft = 4, CenterRight = 5,
    BottomLeft = 6, BottomCenter = 7, BottomRight = 8,
}

/// <summary>The error codes of our MAX stand-in; their names are what the callbacks' log lines show.</summary>
public enum MaxErrorCode
{
    Unspecified = -1,
    NoFill = 204,
    InvalidAdUnitId = -5603,
    SdkNotInitialized = -5601,
    FullscreenAdAlreadyShowing = -23,
    FullscreenAdNotReady = -24,
    AdDisplayFailed = -4205,
}

public sealed record MaxAdInfo(string AdUnitIdentifier, string NetworkName, double Revenue);

public sealed record MaxErrorInfo(MaxErrorCode Code, string Message);

public sealed record MaxReward(string Label, int Amount);

/// <summary>What MAX reports when its start-up has finished.</summary>
public sealed record MaxSdkConfiguration(bool IsSuccessfullyInitialized);

/// <summary>
/// The callbacks of one ad kind. The lists are process-wide: a handler hears every ad unit of its
/// kind, and the ad-unit id comes with each call. MAX calls them on the main loop.
/// </summary>
public sealed class MaxAdCallbacks
{
    public event Action<string, MaxAdInfo>? OnAdLoadedEvent;
    public event Action<string, MaxErrorInfo>? OnAdLoadFailedEvent;
    public event Action<string, MaxAdInfo>? OnAdDisplayedEvent;
    public event Action<string, MaxErrorInfo, MaxAdInfo>? OnAdDisplayFailedEvent;
    public event Action<string, MaxAdInfo>? OnAdClickedEvent;
    public event Action<string, MaxAdInfo>? OnAdHiddenEvent;
    public event Action<string, MaxAdInfo>? OnAdRevenuePaidEvent;
    /// <summary>Rewarded ads only: the video was watched to its end.</summary>
    public event Action<string, MaxReward, MaxAdInfo>? OnAdReceivedRewardEvent;

    internal void Loaded(string id, MaxAdInfo info) => OnAdLoadedEvent?.Invoke(id, info);
    internal void LoadFailed(string id, MaxErrorInfo error) => OnAdLoadFailedEvent?.Invoke(id, error);
    internal void Displayed(string id, MaxAdInfo info) => OnAdDisplayedEvent?.Invoke(id, info);
    internal void DisplayFailed(string id, MaxErrorInfo error, MaxAdInfo info) => OnAdDisplayFailedEvent?.Invoke(id, error, info);
    internal void Clicked(string id, MaxAdInfo info) => OnAdClickedEvent?.Invoke(id, info);
    internal void Hidden(string id, MaxAdInfo info) => OnAdHiddenEvent?.Invoke(id, info);
    internal void RevenuePaid(string id, MaxAdInfo info) => OnAdRevenuePaidEvent?.Invoke(id, info);
    internal void ReceivedReward(string id, MaxReward reward, MaxAdInfo info) => OnAdReceivedRewardEvent?.Invoke(id, reward, info);
}
