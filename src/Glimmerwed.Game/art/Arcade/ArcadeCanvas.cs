/*
 * Supplies the drawing surface and the paint factories used by the arcade's painters. Draw runs a
 * caller's paint action on a cleared bitmap and returns the pixels as a Picture, while the other
 * methods build colours and antialiased paints for that action. Each factory returns a new SKPaint
 * that the caller must dispose.
 */
using Glimmerwed.Host;
using SkiaSharp;

namespace Glimmerwed.Art.Arcade;

/// <summary>Draws an arcade picture with SkiaSharp and hands it over as straight-alpha RGBA.</summary>
internal static class ArcadeCanvas
{
    public static Picture Draw(string name, int width, int height, Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
            canvas.Flush();
        }
        // ToArray copies the pixels, which is needed because the bitmap's memory is released on
        // return.
        return new Picture(name, width, height, bitmap.GetPixelSpan().ToArray());
    }

    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor color, float width) =>
        new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>
    /// Without explicit positions the colours are spaced evenly, so the second of three sits
    /// halfway; beyond the ends Clamp continues the outer colours.
    /// </summary>
    public static SKPaint Vertical(float top, float bottom, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, null, SKShaderTileMode.Clamp),
    };

    public static SKPaint Radial(float cx, float cy, float r, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r, colors, null, SKShaderTileMode.Clamp),
    };

    public static SKPaint Glow(SKColor color, float blur) => new()
    {
        Color = color,
        IsAntialias = true,
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
    };

    /// <summary>
    /// Bits above the lowest 24 are dropped, so opacity comes only from the alpha argument.
    /// 0xFF8A5B gives 255, 138, 91.
    /// </summary>
    public static SKColor Hex(uint rgb, byte alpha = 255) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    /// <summary>The colour made lighter (k &gt; 0) or darker (k &lt; 0), keeping its alpha.</summary>
    public static SKColor Shade(SKColor c, float k)
    {
        // Lightening covers a share k of the distance to 255, and darkening scales towards 0: 99
        // at -0.35 becomes 64.35, cut to 64.
        static byte Mix(byte v, float k) => (byte)Math.Clamp(k >= 0 ? v + (255 - v) * k : v * (1 + k), 0, 255);
        return new SKColor(Mix(c.Red, k), Mix(c.Green, k), Mix(c.Blue, k), c.Alpha);
    }
}
