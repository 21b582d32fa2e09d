using Glimmerwed.Host;

namespace Glimmerwed.SceneBuilders;

/// <summary>
/// The few pictures of the motion showcase, drawn per pixel: shaded orbs, a four-pointed star and a
/// soft vertical backdrop. Edges are anti-aliased by coverage so moving and turning shapes stay smooth.
/// </summary>
internal static class MotionDemoArt
{
    public static Picture Backdrop(Color top, Color bottom)
    {
        const int w = 4, h = 256;
        var px = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            float t = y / (h - 1f);
            var c = Mix(top, bottom, t * t * (3 - 2 * t));
            for (int x = 0; x < w; x++) Put(px, (y * w + x) * 4, c, 1f);
        }
        return new Picture("motion-backdrop", w, h, px);
    }

    /// <summary>A ball lit from the upper left, with a small bright highlight.</summary>
    public static Picture Orb(string name, int size, Color baseColor)
    {
        var px = new byte[size * size * 4];
        float r = size / 2f - 1f, cx = size / 2f, cy = size / 2f;
        float hx = cx - r * 0.35f, hy = cy - r * 0.4f;
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            float dx = x + 0.5f - cx, dy = y + 0.5f - cy;
            float dist = MathF.Sqrt(dx * dx + dy * dy);
            float coverage = Math.Clamp(r - dist + 0.5f, 0f, 1f);
            if (coverage <= 0) continue;
            float lx = x + 0.5f - hx, ly = y + 0.5f - hy;
            float toLight = MathF.Sqrt(lx * lx + ly * ly);
            float light = Math.Clamp(1f - toLight / (1.7f * r), 0f, 1f);
            var c = Scale(baseColor, 0.55f + 0.65f * light);
            float spec = MathF.Pow(Math.Clamp(1f - toLight / (0.32f * r), 0f, 1f), 2f);
            c = Mix(c, Color.White, spec * 0.85f);
            float rim = Math.Clamp((dist - r * 0.86f) / (r * 0.14f), 0f, 1f);
            c = Mix(c, Scale(baseColor, 0.45f), rim * 0.6f);
            Put(px, (y * size + x) * 4, c, coverage);
        }
        return new Picture(name, size, size, px);
    }

    /// <summary>A four-pointed star; its fourfold symmetry makes a quarter turn look like an endless spin.</summary>
    public static Picture Star(string name, int size, Color inner, Color outer)
    {
        var px = new byte[size * size * 4];
        float R = size / 2f - 1f, c0 = size / 2f;
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            float dx = x + 0.5f - c0, dy = y + 0.5f - c0;
            float dist = MathF.Sqrt(dx * dx + dy * dy);
            float angle = MathF.Atan2(dy, dx);
            // Radius of the outline at this angle: long thin points at 0, 90, 180 and 270 degrees.
            float point = MathF.Pow(MathF.Abs(MathF.Cos(2f * angle)), 6f);
            float edge = R * (0.28f + 0.72f * point);
            float coverage = Math.Clamp(edge - dist + 0.5f, 0f, 1f);
            if (coverage <= 0) continue;
            var c = Mix(inner, outer, Math.Clamp(dist / R, 0f, 1f));
            Put(px, (y * size + x) * 4, c, coverage);
        }
        return new Picture(name, size, size, px);
    }

    /// <summary>A puffy cloud: overlapping round lobes over a flat base, lit from above.</summary>
    public static Picture Cloud(string name, int width, int height)
    {
        var px = new byte[width * height * 4];
        // Lobes as (centre x, centre y, radius) in shares of the height, on a base line.
        ReadOnlySpan<float> lobes = [0.5f, 0.62f, 0.3f, 1.0f, 0.5f, 0.42f, 1.55f, 0.56f, 0.36f, 2.0f, 0.66f, 0.28f];
        float h = height, baseY = h * 0.9f;
        var top = Color.FromRgb(0xFFFFFF);
        var shade = Color.FromRgb(0xC9D4EE);
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            float fx = x + 0.5f, fy = y + 0.5f;
            float inside = float.MinValue; // signed distance inside the union, in pixels
            for (int l = 0; l < lobes.Length; l += 3)
            {
                float dx = fx - lobes[l] * h, dy = fy - lobes[l + 1] * h;
                inside = MathF.Max(inside, lobes[l + 2] * h - MathF.Sqrt(dx * dx + dy * dy));
            }
            inside = MathF.Min(inside, baseY - fy);
            float coverage = Math.Clamp(inside + 0.5f, 0f, 1f);
            if (coverage <= 0) continue;
            var c = Mix(top, shade, Math.Clamp((fy / h - 0.35f) / 0.6f, 0f, 1f));
            Put(px, (y * width + x) * 4, c, coverage);
        }
        return new Picture(name, width, height, px);
    }

    private static Color Mix(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    private static Color Scale(Color c, float k) => new(Math.Min(1, c.R * k), Math.Min(1, c.G * k), Math.Min(1, c.B * k), c.A);

    private static void Put(byte[] px, int i, Color c, float alpha)
    {
        px[i] = (byte)(Math.Clamp(c.R, 0, 1) * 255 + 0.5f);
        px[i + 1] = (byte)(Math.Clamp(c.G, 0, 1) * 255 + 0.5f);
        px[i + 2] = (byte)(Math.Clamp(c.B, 0, 1) * 255 + 0.5f);
        px[i + 3] = (byte)(Math.Clamp(alpha * c.A, 0, 1) * 255 + 0.5f);
    }
}
