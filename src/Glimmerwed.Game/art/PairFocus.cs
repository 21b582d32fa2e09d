using Glimmerwed.Host;

namespace Glimmerwed.Art;

/// <summary>
/// Finds the one piece of a pair (earrings, hands with mehndi, bangles on two wrists) that an icon
/// should show: when a layer's content is two parts with a wide empty gap between them, the icon
/// shows the left part alone, so it fills its button instead of two specks at its edges.
/// </summary>
internal static class PairFocus
{
    private const byte SolidAlpha = 24;
    /// <summary>The gap must be at least this share of the width to count as a pair.</summary>
    private const float MinGapShare = 0.25f;

    public static PixelRect? Find(byte[] rgba, int width, int height)
    {
        if (width < 8 || height < 2) return null;
        var filled = new bool[width];
        for (int y = 0; y < height; y++)
        {
            int row = y * width * 4;
            for (int x = 0; x < width; x++)
                if (!filled[x] && rgba[row + x * 4 + 3] >= SolidAlpha) filled[x] = true;
        }

        // The widest run of empty columns with content on both sides.
        int bestStart = -1, bestLength = 0;
        for (int x = 0; x < width;)
        {
            if (filled[x]) { x++; continue; }
            int start = x;
            while (x < width && !filled[x]) x++;
            if (start > 0 && x < width && x - start > bestLength) { bestStart = start; bestLength = x - start; }
        }
        if (bestStart < 0 || bestLength < width * MinGapShare) return null;

        int right = bestStart; // columns [0, right) hold the left piece
        int top = height, bottom = -1;
        for (int y = 0; y < height; y++)
        {
            int row = y * width * 4;
            for (int x = 0; x < right; x++)
            {
                if (rgba[row + x * 4 + 3] < SolidAlpha) continue;
                if (y < top) top = y;
                bottom = y;
                break;
            }
        }
        if (bottom < top) return null;
        const int pad = 2;
        int x0 = 0, y0 = Math.Max(0, top - pad);
        int w = Math.Min(width, right + pad) - x0, h = Math.Min(height, bottom + 1 + pad) - y0;
        return new PixelRect(x0, y0, w, h);
    }
}
