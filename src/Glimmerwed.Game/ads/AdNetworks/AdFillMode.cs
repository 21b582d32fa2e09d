using Glimmerwed.Host;

namespace Glimmerwed.Ads.Networks;

/// <summary>How the simulated ad networks answer loads and shows, so every path can be tried on a desktop.</summary>
public enum AdFillMode
{
    /// <summary>Valid ad units load after the normal load time and show.</summary>
    Fill,
    /// <summary>Every load fails with "no fill" after the normal load time.</summary>
    NoFill,
    /// <summary>Valid ad units load, but only after the slow load time.</summary>
    Slow,
    /// <summary>Valid ad units load, but showing them fails.</summary>
    FailShow,
}

public static class AdFillModes
{
    /// <summary>Reads "fill", "nofill", "slow" or "failshow" (any case, '-' and '_' ignored).</summary>
    public static bool TryParse(string? text, out AdFillMode mode)
    {
        string key = (text ?? "").Trim().Replace("-", "").Replace("_", "").ToLowerInvariant();
        switch (key)
        {
            case "fill": mode = AdFillMode.Fill; return true;
            case "nofill": mode = AdFillMode.NoFill; return true;
            case "slow": mode = AdFillMode.Slow; return true;
            case "failshow": mode = AdFillMode.FailShow; return true;
            default: mode = AdFillMode.Fill; return false;
        }
    }
}
