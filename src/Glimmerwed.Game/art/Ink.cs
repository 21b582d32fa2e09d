using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>
/// The house drawing style in one place: two-tone soft shading, a thin darker outline and small highlights,
/// plus the colour arithmetic the painters share.
/// </summary>
internal static class Ink
{
    public static SKColor Rgb(uint rgb, byte alpha = 255) =>
        new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    /// <summary>The colour darkened to <paramref name="f"/> of itself (0 black, 1 unchanged).</summary>
    public static SKColor Shade(SKColor c, float f) =>
        new((byte)(c.Red * f), (byte)(c.Green * f), (byte)(c.Blue * f), c.Alpha);

    /// <summary>The colour lightened by <paramref name="t"/> towards white (0 unchanged, 1 white).</summary>
    public static SKColor Tint(SKColor c, float t) =>
        new((byte)(c.Red + (255 - c.Red) * t), (byte)(c.Green + (255 - c.Green) * t), (byte)(c.Blue + (255 - c.Blue) * t), c.Alpha);

    public static SKColor Mix(SKColor a, SKColor b, float t) =>
        new((byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    public static SKColor Alpha(SKColor c, float a) => c.WithAlpha((byte)Math.Clamp(a * 255, 0, 255));

    public static SKColor Hsv(float h, float s, float v, byte alpha = 255) => SKColor.FromHsv(((h % 360) + 360) % 360, s * 100, v * 100, alpha);

    public static SKPaint Fill(SKColor c) => new() { IsAntialias = true, Color = c, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor c, float width, SKStrokeCap cap = SKStrokeCap.Round) =>
        new() { IsAntialias = true, Color = c, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = cap, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>A fill graded from top to bottom through the colours.</summary>
    public static SKPaint Vertical(float top, float bottom, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, null, SKShaderTileMode.Clamp),
    };

    /// <summary>A fill graded outwards from a centre through the colours.</summary>
    public static SKPaint Radial(float cx, float cy, float r, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = RadialShader(cx, cy, r, colors),
    };

    /// <summary>A soft fill blurred by <paramref name="blur"/> pixels: glows and cast shadows.</summary>
    public static SKPaint Glow(SKColor color, float blur) => new()
    {
        Color = color,
        IsAntialias = true,
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
    };

    /// <summary>A four-pointed twinkle with a soft halo.</summary>
    public static void Sparkle(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var path = new SKPath();
        float k = r * 0.22f;
        path.MoveTo(x, y - r);
        path.QuadTo(x + k, y - k, x + r, y);
        path.QuadTo(x + k, y + k, x, y + r);
        path.QuadTo(x - k, y + k, x - r, y);
        path.QuadTo(x - k, y - k, x, y - r);
        path.Close();
        using (var halo = Glow(color.WithAlpha((byte)(color.Alpha * 70 / 255)), r * 0.35f))
            c.DrawCircle(x, y, r * 0.5f, halo);
        using var p = Fill(color);
        c.DrawPath(path, p);
    }

    /// <summary>A linear gradient between two points through the colours.</summary>
    public static SKShader LinearShader(float x0, float y0, float x1, float y1, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(new SKPoint(x0, y0), new SKPoint(x1, y1), colors, SKShaderTileMode.Clamp);

    /// <summary>A radial gradient from a centre through the colours.</summary>
    public static SKShader RadialShader(float x, float y, float r, params SKColor[] colors) =>
        SKShader.CreateRadialGradient(new SKPoint(x, y), r, colors, SKShaderTileMode.Clamp);

    /// <summary>A five-pointed star, point up.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner)
    {
        var path = new SKPath();
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            var p = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0) path.MoveTo(p); else path.LineTo(p);
        }
        path.Close();
        return path;
    }

    public static void FillPath(SKCanvas c, SKPath path, SKColor color)
    {
        using var p = Fill(color);
        c.DrawPath(path, p);
    }

    public static void StrokePath(SKCanvas c, SKPath path, SKColor color, float width)
    {
        using var p = Stroke(color, width);
        c.DrawPath(path, p);
    }

    public static void Outline(SKCanvas c, SKPath path, SKColor baseColor, float width = 1.6f) =>
        StrokePath(c, path, Shade(baseColor, 0.55f), width);

    /// <summary>
    /// Two-tone soft shading: the shape in its shadow tone with the lit tone laid over it shifted towards
    /// the light (top left) and softened, so a crescent of shadow stays on the far side. Then a thin outline.
    /// </summary>
    public static void Volume(SKCanvas c, SKPath path, SKColor color, float depth = 8f, float light = 0.16f,
        float outline = 1.6f, float shadow = 0.78f)
    {
        var b = path.Bounds;
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        using (var p = Fill(Shade(color, shadow))) c.DrawPath(path, p);
        using (var p = Fill(color))
        {
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom),
                new[] { Tint(color, light), color }, SKShaderTileMode.Clamp);
            if (depth > 0) p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, depth * 0.35f);
            c.Translate(-depth, -depth * 0.55f);
            c.DrawPath(path, p);
        }
        c.Restore();
        if (outline > 0) Outline(c, path, color, outline);
    }

    /// <summary>A soft white sheen inside a shape, at a point and size given in canvas pixels.</summary>
    public static void Sheen(SKCanvas c, SKPath clip, SKPoint at, float rx, float ry, float strength = 0.35f)
    {
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        using var p = Fill(Alpha(SKColors.White, strength));
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(1f, Math.Min(rx, ry) * 0.5f));
        c.DrawOval(at, new SKSize(rx, ry), p);
        c.Restore();
    }

    /// <summary>Runs drawing code clipped to a shape.</summary>
    public static void Within(SKCanvas c, SKPath clip, Action draw)
    {
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        draw();
        c.Restore();
    }

    /// <summary>Polished gold (or any metal): a banded gradient across the shape with a bright rim line.</summary>
    public static void Metal(SKCanvas c, SKPath path, SKColor metal, float outline = 1.1f)
    {
        var b = path.Bounds;
        using (var p = Fill(metal))
        {
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom),
                new[] { Tint(metal, 0.55f), metal, Shade(metal, 0.7f), Tint(metal, 0.3f), Shade(metal, 0.75f) },
                GradientStops.FiveBands, SKShaderTileMode.Clamp);
            c.DrawPath(path, p);
        }
        if (outline > 0) StrokePath(c, path, Shade(metal, 0.5f), outline);
    }

    public static void MetalCircle(SKCanvas c, SKPoint at, float r, SKColor metal)
    {
        using var path = new SKPath();
        path.AddCircle(at.X, at.Y, r);
        Metal(c, path, metal, Math.Max(0.6f, r * 0.12f));
    }

    /// <summary>A cut stone: dark rim, lighter table, a facet star and a spark.</summary>
    public static void Gem(SKCanvas c, SKPoint at, float r, SKColor stone)
    {
        using (var p = Fill(stone))
        {
            p.Shader = SKShader.CreateRadialGradient(new SKPoint(at.X - r * 0.3f, at.Y - r * 0.3f), r * 1.3f,
                new[] { Tint(stone, 0.45f), stone, Shade(stone, 0.45f) }, GradientStops.FiftyFive, SKShaderTileMode.Clamp);
            c.DrawCircle(at, r, p);
        }
        if (r >= 3)
        {
            using var facet = Stroke(Alpha(Tint(stone, 0.6f), 0.55f), Math.Max(0.5f, r * 0.08f));
            for (int i = 0; i < 6; i++)
            {
                float a = i * MathF.PI / 3;
                c.DrawLine(at.X + MathF.Cos(a) * r * 0.45f, at.Y + MathF.Sin(a) * r * 0.45f,
                    at.X + MathF.Cos(a) * r * 0.95f, at.Y + MathF.Sin(a) * r * 0.95f, facet);
            }
        }
        using (var rim = Stroke(Shade(stone, 0.4f), Math.Max(0.5f, r * 0.1f))) c.DrawCircle(at, r, rim);
        using (var spark = Fill(Alpha(SKColors.White, 0.9f))) c.DrawCircle(at.X - r * 0.35f, at.Y - r * 0.35f, Math.Max(0.6f, r * 0.22f), spark);
    }

    /// <summary>A pearl: soft radial body with a rosy shadow and one bright point.</summary>
    public static void Pearl(SKCanvas c, SKPoint at, float r, SKColor? tone = null)
    {
        var body = tone ?? Palette.Stones.Pearl;
        using (var p = Fill(body))
        {
            p.Shader = SKShader.CreateRadialGradient(new SKPoint(at.X - r * 0.35f, at.Y - r * 0.4f), r * 1.5f,
                new[] { SKColors.White, body, Shade(Mix(body, Rgb(0xE8C8C0), 0.5f), 0.8f) }, GradientStops.FortyFive, SKShaderTileMode.Clamp);
            c.DrawCircle(at, r, p);
        }
        using (var rim = Stroke(Shade(body, 0.62f), Math.Max(0.4f, r * 0.1f))) c.DrawCircle(at, r, rim);
    }

    /// <summary>Many tiny sparkles inside a shape, placed by a seeded generator (sequins, glitter, zari shimmer).</summary>
    public static void Glitter(SKCanvas c, SKPath clip, ref SeededRandom rng, int count, SKColor color, float size)
    {
        var b = clip.Bounds;
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        using var p = Fill(color);
        for (int i = 0; i < count; i++)
        {
            float x = rng.Range(b.Left, b.Right), y = rng.Range(b.Top, b.Bottom);
            float s = size * rng.Range(0.5f, 1.2f);
            p.Color = Alpha(color, rng.Range(0.55f, 1f));
            c.DrawCircle(x, y, s, p);
        }
        c.Restore();
    }

    public static SKPath Circle(float x, float y, float r)
    {
        var p = new SKPath();
        p.AddCircle(x, y, r);
        return p;
    }

    public static SKPath Oval(float x, float y, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry));
        return p;
    }
}
