/*
 * Gives the front-end painters a canvas to draw on and a small kit of brushes and shapes. Draw
 * owns the bitmap and hands its pixels over as a Picture once the callback returns; the brush
 * helpers and Star return new Skia objects, which the caller has to dispose.
 */
using Glimmerwed.Host;
using SkiaSharp;

namespace Glimmerwed.Art.FrontEnd;

/// <summary>Draws one picture of the front end with SkiaSharp into straight RGBA.</summary>
internal static class FrontEndCanvas
{
    public static Picture Draw(string name, int width, int height, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        // Closing the canvas in its own block ends the drawing before the pixels are read below.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
        }
        return new Picture(name, width, height, bitmap.Bytes);
    }

    public static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor c, float width) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>
    /// Colours are spaced evenly from top to bottom in canvas coordinates, not relative to the
    /// shape; beyond either end, Clamp continues the end colour.
    /// </summary>
    public static SKPaint Vertical(float top, float bottom, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, SKShaderTileMode.Clamp),
    };

    public static SKPaint Radial(SKPoint centre, float radius, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(centre, radius, colors, SKShaderTileMode.Clamp),
    };

    /// <summary>A four-pointed twinkle.</summary>
    public static void Sparkle(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var path = new SKPath();
        // Every curve uses the centre as its control point, which pulls the sides inward into thin
        // points.
        path.MoveTo(x, y - r);
        path.QuadTo(x, y, x + r, y);
        path.QuadTo(x, y, x, y + r);
        path.QuadTo(x, y, x - r, y);
        path.QuadTo(x, y, x, y - r);
        path.Close();
        using var p = Fill(color);
        c.DrawPath(path, p);
    }

    /// <summary>A five-pointed star.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner)
    {
        var path = new SKPath();
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            // Starts straight up and steps by 36 degrees, even steps on the outer radius.
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            var p = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0) path.MoveTo(p); else path.LineTo(p);
        }
        path.Close();
        return path;
    }
}
