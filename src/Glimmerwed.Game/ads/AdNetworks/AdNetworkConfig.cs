using System.Globalization;
using Glimmerwed.Host;

namespace Glimmerwed.Ads.Networks;

/// <summary>
/// How the simulated networks behave: fill per network and the times that real networks take.
/// Read once per host from the build settings (AD_FILL, AD_LOAD_SECONDS, AD_SLOW_LOAD_SECONDS,
/// AD_VIDEO_SECONDS, AD_STARTUP_SECONDS; env GLIMMERWED_AD_FILL=fill|nofill|slow|failshow etc.);
/// tests change the properties before the ad manager starts.
/// </summary>
public sealed class AdNetworkConfig
{
    public AdFillMode AdMobFill { get; set; } = AdFillMode.Fill;
    public AdFillMode MaxFill { get; set; } = AdFillMode.Fill;
    /// <summary>Real seconds a load takes before it succeeds or fails.</summary>
    public float LoadSeconds { get; set; } = 1.2f;
    public float SlowLoadSeconds { get; set; } = 8f;
    /// <summary>Real seconds from an SDK's start request to its start-up report.</summary>
    public float AdMobStartupSeconds { get; set; } = 0.6f;
    public float MaxStartupSeconds { get; set; } = 0.9f;
    /// <summary>Length of a rewarded video in real seconds; the reward comes only at its end.</summary>
    public float RewardedVideoSeconds { get; set; } = 5f;
    /// <summary>
    /// When true, a callback an SDK delivers on its own thread is waited for before the frame goes on,
    /// so headless runs repeat exactly while the thread hop stays real.
    /// </summary>
    public bool AwaitSdkThread { get; set; }

    /// <summary>The host's configuration, made from its build settings on first use.</summary>
    public static AdNetworkConfig Current => GameHost.Current.GetOrAddService(() => FromSettings(GameHost.Current));

    public static AdNetworkConfig FromSettings(GameHost host)
    {
        var s = host.Services.Settings;
        var config = new AdNetworkConfig { AwaitSdkThread = host.Scenes.PrepareInline };
        string fill = s.Define("AD_FILL", "fill");
        if (!AdFillModes.TryParse(fill, out var mode))
            host.Log.Warning($"AD_FILL '{fill}' is not one of fill, nofill, slow, failshow; the ad networks fill normally");
        config.AdMobFill = config.MaxFill = mode;
        config.LoadSeconds = Seconds(host, "AD_LOAD_SECONDS", config.LoadSeconds);
        config.SlowLoadSeconds = Seconds(host, "AD_SLOW_LOAD_SECONDS", config.SlowLoadSeconds);
        config.RewardedVideoSeconds = Seconds(host, "AD_VIDEO_SECONDS", config.RewardedVideoSeconds);
        // One setting for both start-ups; unset keeps each network's own.
        if (s.Define("AD_STARTUP_SECONDS", "").Length > 0)
            config.AdMobStartupSeconds = config.MaxStartupSeconds = Seconds(host, "AD_STARTUP_SECONDS", config.AdMobStartupSeconds);
        return config;
    }

    private static float Seconds(GameHost host, string key, float fallback)
    {
        string text = host.Services.Settings.Define(key, fallback.ToString(CultureInfo.InvariantCulture));
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && v >= 0 && v <= 600) return v;
        host.Log.Warning($"{key} '{text}' is not a number of seconds from 0 to 600; using {fallback.ToString(CultureInfo.InvariantCulture)}");
        return fallback;
    }
}
