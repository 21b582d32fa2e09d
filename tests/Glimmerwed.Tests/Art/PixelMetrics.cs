using Glimmerwed.Host;

namespace Glimmerwed.Tests.Art;

/// <summary>Pixel measures used to judge pictures: how much of a picture is visible and how far two differ.</summary>
public static class PixelMetrics
{
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Picture, byte[]> AtOneX = new();

    /// <summary>A picture's pixels at 1x: a recipe is rastered once and kept with the picture.</summary>
    public static byte[] Px(Picture p) => p.Recipe == null ? p.Pixels : AtOneX.GetValue(p, q => q.PixelsAt1x());

    public static int VisiblePixels(Picture p, byte minAlpha = 32)
    {
        int n = 0;
        for (int i = 3; i < Px(p).Length; i += 4) if (Px(p)[i] >= minAlpha) n++;
        return n;
    }

    /// <summary>
    /// Mean colour distance (0..1) between two pictures placed on their shared canvas, over the pixels where
    /// either shows something; pixels are composited over mid grey so a shape that is present in one and missing
    /// in the other counts as different. Small ornaments are judged by their own pixels, not by empty canvas.
    /// </summary>
    public static double Difference(Picture a, Picture b, int step = 2, Picture? groundA = null, Picture? groundB = null)
    {
        int left = Math.Min(a.OffsetX, b.OffsetX), top = Math.Min(a.OffsetY, b.OffsetY);
        int right = Math.Max(a.OffsetX + a.Width, b.OffsetX + b.Width), bottom = Math.Max(a.OffsetY + a.Height, b.OffsetY + b.Height);
        double sum = 0;
        long count = 0;
        for (int y = top; y < bottom; y += step)
            for (int x = left; x < right; x += step)
            {
                var (ar, ag, ab, aa) = Sample(a, x, y);
                var (br, bg, bb, ba) = Sample(b, x, y);
                if (aa < 0.06 && ba < 0.06) continue;
                // Over a shared ground (an icon's skin swatch), only where an item is drawn counts.
                if (groundA != null && groundB != null && Same(a, groundA, x, y) && Same(b, groundB, x, y)) continue;
                sum += (Math.Abs(ar - br) + Math.Abs(ag - bg) + Math.Abs(ab - bb)) / 3.0;
                count++;
            }
        return count == 0 ? 0 : sum / count;
    }

    private static bool Same(Picture p, Picture ground, int x, int y)
    {
        var (r, g, b, _) = Sample(p, x, y);
        var (gr, gg, gb, _) = Sample(ground, x, y);
        return Math.Abs(r - gr) + Math.Abs(g - gg) + Math.Abs(b - gb) < 0.03;
    }

    private static (double R, double G, double B, double A) Sample(Picture p, int x, int y)
    {
        int lx = x - p.OffsetX, ly = y - p.OffsetY;
        if (lx < 0 || ly < 0 || lx >= p.Width || ly >= p.Height) return (0.5, 0.5, 0.5, 0);
        int i = (ly * p.Width + lx) * 4;
        double alpha = Px(p)[i + 3] / 255.0;
        return (Over(Px(p)[i], alpha), Over(Px(p)[i + 1], alpha), Over(Px(p)[i + 2], alpha), alpha);
    }

    private static double Over(byte c, double alpha) => c / 255.0 * alpha + 0.5 * (1 - alpha);

    /// <summary>The opaque content box of a picture on its canvas (pixels above a coverage).</summary>
    public static (int Left, int Top, int Right, int Bottom) ContentBox(Picture p, byte minAlpha = 64)
    {
        int l = int.MaxValue, t = int.MaxValue, r = int.MinValue, b = int.MinValue;
        for (int y = 0; y < p.Height; y++)
            for (int x = 0; x < p.Width; x++)
                if (Px(p)[(y * p.Width + x) * 4 + 3] >= minAlpha)
                {
                    l = Math.Min(l, x); r = Math.Max(r, x); t = Math.Min(t, y); b = Math.Max(b, y);
                }
        return (l + p.OffsetX, t + p.OffsetY, r + p.OffsetX, b + p.OffsetY);
    }

    public static bool Covers(Picture p, float x, float y, int radius, byte minAlpha = 64)
    {
        for (int dy = -radius; dy <= radius; dy++)
            for (int dx = -radius; dx <= radius; dx++)
            {
                int lx = (int)x + dx - p.OffsetX, ly = (int)y + dy - p.OffsetY;
                if (lx < 0 || ly < 0 || lx >= p.Width || ly >= p.Height) continue;
                if (Px(p)[(ly * p.Width + lx) * 4 + 3] >= minAlpha) return true;
            }
        return false;
    }
}
