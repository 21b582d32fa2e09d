using Glimmerwed.Host;

namespace Glimmerwed.Ads.Networks;

/// <summary>The answer a simulated network gives to one load: filled or not, after how long, and why not.</summary>
public readonly record struct AdLoadAnswer(bool Filled, float Seconds, string FailureCode, string FailureMessage);

/// <summary>
/// Decides loads the same way for both networks: an ad unit the network does not know fails at once
/// as an invalid unit; a known one follows the configured fill.
/// </summary>
public static class AdInventory
{
    public static AdLoadAnswer Answer(bool knownAdUnit, AdFillMode fill, AdNetworkConfig config)
    {
        // Even a refusal takes a network round trip.
        float quick = Math.Min(config.LoadSeconds, 0.25f);
        if (!knownAdUnit) return new AdLoadAnswer(false, quick, "InvalidAdUnitId", "The ad unit id is not known to the network");
        return fill switch
        {
            AdFillMode.NoFill => new AdLoadAnswer(false, config.LoadSeconds, "NoFill", "No ad to show"),
            AdFillMode.Slow => new AdLoadAnswer(true, config.SlowLoadSeconds, "", ""),
            _ => new AdLoadAnswer(true, config.LoadSeconds, "", ""),
        };
    }
}
