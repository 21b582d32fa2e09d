using Glimmerwed.Host;

namespace Glimmerwed.Ads.Networks;

/// <summary>Where a banner strip lands on the canvas for each network's named positions.</summary>
public static class BannerPlacement
{
    /// <summary>Size of a MAX banner on a wide screen (the leaderboard format).</summary>
    public static readonly AdMobAdSize MaxBannerSize = new(728, 90);

    public static CanvasRect ForAdMob(AdMobBannerPosition position, AdMobAdSize size)
    {
        float w = Math.Min(size.Width, Layout.CanvasWidth), h = size.Height;
        return position switch
        {
            AdMobBannerPosition.Top => Anchor(0, 1, w, h),
            AdMobBannerPosition.Bottom => Anchor(0, -1, w, h),
            AdMobBannerPosition.TopLeft => Anchor(-1, 1, w, h),
            AdMobBannerPosition.TopRight => Anchor(1, 1, w, h),
            AdMobBannerPosition.BottomLeft => Anchor(-1, -1, w, h),
            AdMobBannerPosition.BottomRight => Anchor(1, -1, w, h),
            _ => Anchor(0, 0, w, h),
        };
    }

    public static CanvasRect ForMax(MaxBannerPosition position)
    {
        float w = MaxBannerSize.Width, h = MaxBannerSize.Height;
        int i = (int)position;
        return position switch
        {
            MaxBannerPosition.Centered => Anchor(0, 0, w, h),
            MaxBannerPosition.CenterLeft => Anchor(-1, 0, w, h),
            MaxBannerPosition.CenterRight => Anchor(1, 0, w, h),
            _ => Anchor(i % 3 - 1, i < 3 ? 1 : -1, w, h),
        };
    }

    /// <summary>A rectangle against an edge: <paramref name="ax"/>, <paramref name="ay"/> are -1, 0 or 1 (left/bottom, centre, right/top).</summary>
    private static CanvasRect Anchor(int ax, int ay, float w, float h) =>
        new(ax * (Layout.CanvasWidth - w) / 2, ay * (Layout.CanvasHeight - h) / 2, w, h);
}
