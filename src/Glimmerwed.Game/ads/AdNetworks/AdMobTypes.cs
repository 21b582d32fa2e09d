using Glimmerwed.Host;

namespace Glimmerwed.Ads.Networks;

/// <summary>Where an AdMob banner sits on the screen.</summary>
public enum AdMobBannerPosition { Top = 0, Bottom = 1, TopLeft = 2, TopRight = 3, BottomLeft = 4, BottomRight = 5, Center = 6 }

public enum AdMobOrientation { Portrait, Landscape }

/// <summary>A banner size in canvas units.</summary>
public readonly record struct AdMobAdSize(float Width, float Height)
{
    /// <summary>The anchored adaptive banner for a width: its height follows the width within AdMob's 50..90 band.</summary>
    public static AdMobAdSize AnchoredAdaptive(float width) => new(width, Math.Clamp(MathF.Round(width / 16f), 50f, 90f));

    /// <summary>The anchored adaptive banner at the full width of the screen.</summary>
    public static AdMobAdSize AnchoredAdaptiveFullWidth() => AnchoredAdaptive(Layout.CanvasWidth);
}

/// <summary>One ad request; in test mode it carries the sample keyword.</summary>
public sealed class AdMobRequest
{
    /// <summary>The keyword test builds put on every request.</summary>
    public const string SampleKeyword = "glimmerwed-sample-ads";

    private readonly List<string> _keywords = new();
    public IReadOnlyList<string> Keywords => _keywords;

    public AdMobRequest AddKeyword(string keyword)
    {
        if (!string.IsNullOrWhiteSpace(keyword)) _keywords.Add(keyword);
        return this;
    }
}

public sealed record AdMobError(int Code, string Name, string Message)
{
    public override string ToString() => $"{Name}: {Message}";
}

public sealed record AdMobReward(string Type, double Amount);

/// <summary>AdMob's start-up report (the manager ignores it).</summary>
public sealed record AdMobInitStatus(bool Ready);

public sealed class AdErrorEventArgs(string message) : EventArgs
{
    public string Message { get; } = message;
}

/// <summary>What one impression earned: a currency and a value in micros.</summary>
public sealed class AdValueEventArgs(string currencyCode, long value) : EventArgs
{
    public string CurrencyCode { get; } = currencyCode;
    public long Value { get; } = value;
}
