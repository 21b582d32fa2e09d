using Glimmerwed.Host;

namespace Glimmerwed.Ads.Networks;

public enum FullScreenAdKind { Interstitial, Rewarded, AppOpen }

/// <summary>
/// One full-screen advert to put on screen and what to tell its network: when it appeared, when the
/// player tapped it, when its video played to the end (rewarded only) and when it was closed. The
/// overlay calls these on the main loop.
/// </summary>
public sealed class FullScreenAdShow(FullScreenAdKind kind, string network, bool testAd, float videoSeconds)
{
    public FullScreenAdKind Kind { get; } = kind;
    public string Network { get; } = network;
    /// <summary>Served from a sample ad unit: the advert carries a "Test Ad" badge.</summary>
    public bool TestAd { get; } = testAd;
    /// <summary>Length of the rewarded video in real seconds.</summary>
    public float VideoSeconds { get; } = Math.Max(0.1f, videoSeconds);

    public Action? Shown { get; init; }
    public Action? Clicked { get; init; }
    public Action? RewardEarned { get; init; }
    public Action? Closed { get; init; }
}
