using Glimmerwed.Host;

namespace Glimmerwed.SceneBuilders;

/// <summary>
/// The demo's few pictures, made per pixel so the demo needs no art pipeline: a faceted gem and a
/// four-pointed sparkle, both anti-aliased with soft edges.
/// </summary>
internal static class DemoPictures
{
    /// <summary>A round gem of the given colour with a darker rim and a highlight.</summary>
    public static Picture Gem(string name, int rgb, int size = 128)
    {
        var px = new byte[size * size * 4];
        float r = size * 0.46f, c = (size - 1) / 2f;
        float br = ((rgb >> 16) & 0xFF) / 255f, bg = ((rgb >> 8) & 0xFF) / 255f, bb = (rgb & 0xFF) / 255f;
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            float dx = x - c, dy = y - c;
            float d = MathF.Sqrt(dx * dx + dy * dy);
            float alpha = Math.Clamp(r - d + 0.5f, 0f, 1f);
            if (alpha <= 0) continue;
            // Light from the top left: brighter there, darker towards the rim.
            float light = 0.75f + 0.35f * (-(dx + dy) / (2 * r)) - 0.25f * MathF.Pow(d / r, 4);
            float hx = dx + r * 0.35f, hy = dy + r * 0.35f;
            float highlight = MathF.Max(0, 1 - MathF.Sqrt(hx * hx + hy * hy) / (r * 0.3f));
            int i = (y * size + x) * 4;
            px[i] = ToByte(br * light + highlight * 0.8f);
            px[i + 1] = ToByte(bg * light + highlight * 0.8f);
            px[i + 2] = ToByte(bb * light + highlight * 0.8f);
            px[i + 3] = ToByte(alpha);
        }
        return new Picture(name, size, size, px);
    }

    /// <summary>A white four-pointed sparkle with a soft glow, tinted by the image colour.</summary>
    public static Picture Sparkle(int size = 128)
    {
        var px = new byte[size * size * 4];
        float c = (size - 1) / 2f;
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            float dx = MathF.Abs(x - c) / c, dy = MathF.Abs(y - c) / c;
            // A star of two thin diamonds: |x|^0.5 + |y|^0.5 < 1 gives concave points.
            float star = 1 - (MathF.Sqrt(dx) + MathF.Sqrt(dy));
            float glow = MathF.Max(0, 1 - MathF.Sqrt(dx * dx + dy * dy) * 2.2f) * 0.45f;
            float a = Math.Clamp(star * 6f, 0f, 1f);
            a = MathF.Max(a, glow);
            int i = (y * size + x) * 4;
            px[i] = px[i + 1] = px[i + 2] = 255;
            px[i + 3] = ToByte(a);
        }
        return new Picture("Sparkle", size, size, px);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
