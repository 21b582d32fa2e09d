/*
 * Draws two sample icons in code and returns them as PNG bytes. BridalGlow and MehndiStudio each
 * pass two gradient colours, an emblem callback and a title to Draw, which paints the tile, runs
 * the callback inside the tile's clip, then adds a dark band and the title. Emblem coordinates are
 * pixels on the 256 by 256 canvas, with y growing downwards, and later shapes cover earlier ones.
 */
using SkiaSharp;

namespace Glimmerwed.Tests.Promotion;

/// <summary>
/// Icons of two promoted games, as our promotion server would hold them, for window tests and
/// screenshots: rounded tiles with a gradient and an emblem, drawn the same every time.
/// </summary>
internal static class PromoIconArt
{
    /// <summary>
    /// The emblems, the corner radius and the title band use fixed pixel positions that suit 256,
    /// so changing this alone would not scale the picture.
    /// </summary>
    public const int Size = 256;

    /// <summary>"Bridal Glow": a veiled bride's profile on a rose gradient with sparkles.</summary>
    public static byte[] BridalGlow() => Draw(new SKColor(0xFF, 0x7E, 0xB3), new SKColor(0x9B, 0x1B, 0x6E), canvas =>
    {
        // Partly transparent, so the gradient shows through the veil.
        using var veil = Fill(new SKColor(255, 255, 255, 150));
        canvas.DrawOval(128, 112, 74, 84, veil);
        using var hair = Fill(new SKColor(0x3A, 0x1D, 0x2B));
        canvas.DrawOval(128, 124, 56, 64, hair); // long hair behind the face
        using var skin = Fill(new SKColor(0xF3, 0xC7, 0xA6));
        canvas.DrawOval(128, 126, 40, 46, skin);
        using (var fringe = new SKPath())
        {
            // Hair parted in the middle, sweeping to both temples.
            fringe.MoveTo(86, 122);
            // Each QuadTo takes a control point and then an end point. The upper edge runs from
            // temple to temple through (128, 72), and the lower edge returns through (128, 86),
            // leaving a fringe 14 pixels deep at the parting.
            fringe.QuadTo(88, 70, 128, 72);
            fringe.QuadTo(168, 70, 170, 122);
            fringe.QuadTo(160, 92, 128, 86);
            fringe.QuadTo(96, 92, 86, 122);
            fringe.Close();
            canvas.DrawPath(fringe, hair);
        }
        using var gold = Fill(new SKColor(0xF7, 0xC9, 0x48));
        canvas.DrawCircle(128, 92, 8, gold); // maang tikka
        canvas.DrawCircle(88, 138, 6, gold);
        canvas.DrawCircle(168, 138, 6, gold);
        using var lips = Fill(new SKColor(0xC2, 0x18, 0x5B));
        canvas.DrawOval(128, 150, 10, 5, lips);
        using var eye = Fill(new SKColor(0x3A, 0x1D, 0x2B));
        canvas.DrawOval(113, 122, 6, 3, eye);
        canvas.DrawOval(143, 122, 6, 3, eye);
        Sparkle(canvas, 52, 58, 14);
        Sparkle(canvas, 204, 84, 10);
        Sparkle(canvas, 196, 40, 7);
    }, "Bridal Glow");

    /// <summary>"Mehndi Studio": an open hand with a mandala and vines on a saffron gradient.</summary>
    public static byte[] MehndiStudio() => Draw(new SKColor(0xFF, 0xB3, 0x47), new SKColor(0xC2, 0x41, 0x0C), canvas =>
    {
        using var skin = Fill(new SKColor(0xF6, 0xD2, 0xAE));
        using (var palm = new SKPath())
        {
            palm.AddRoundRect(new SKRect(88, 92, 168, 176), 34, 34);
            // Four fingers, 18 wide with gaps of 2. The offset from 1.5 makes the outer tips start
            // at y 51 and the middle two at 41, and all end at 120, inside the palm.
            for (int f = 0; f < 4; f++) palm.AddRoundRect(new SKRect(90 + f * 20, 36 + Math.Abs(f - 1.5f) * 10, 108 + f * 20, 120), 9, 9);
            // The thumb runs clockwise like the other parts, so where they overlap the path fills
            // as one shape with no holes.
            palm.AddRoundRect(new SKRect(56, 118, 104, 138), 10, 10, SKPathDirection.Clockwise);
            canvas.DrawPath(palm, skin);
        }
        using var henna = Stroke(new SKColor(0x8A, 0x2E, 0x0B), 3);
        canvas.DrawCircle(128, 136, 22, henna);
        canvas.DrawCircle(128, 136, 12, henna);
        for (int petal = 0; petal < 8; petal++)
        {
            // Steps of 45 degrees around the 22-pixel ring: petal 0 sits at (150, 136) and petal 2
            // at (128, 158).
            float a = petal * MathF.PI / 4;
            canvas.DrawCircle(128 + 22 * MathF.Cos(a), 136 + 22 * MathF.Sin(a), 5, henna);
        }
        using var dot = Fill(new SKColor(0x8A, 0x2E, 0x0B));
        canvas.DrawCircle(128, 136, 4, dot);
        for (int f = 0; f < 4; f++)
        {
            // x is the middle of the finger, 90 + 9, and top lies 10 pixels below its tip, using
            // the same offset as the palm path. Keep the two in step.
            float x = 99 + f * 20, top = 46 + Math.Abs(f - 1.5f) * 10;
            canvas.DrawCircle(x, top + 6, 4, dot);
            // For the first finger top is 61, so the lines fall at 79, 91 and 103, stopping short
            // of the mandala.
            for (float y = top + 18; y < 104; y += 12) canvas.DrawLine(x - 4, y, x + 4, y, henna);
        }
        Sparkle(canvas, 200, 54, 12);
        Sparkle(canvas, 54, 70, 8);
    }, "Mehndi Studio");

    /// <summary>
    /// Order matters here: the emblem lies over the glow but under the band, so whatever it draws
    /// below y 190 is darkened.
    /// </summary>
    private static byte[] Draw(SKColor top, SKColor bottom, Action<SKCanvas> emblem, string title)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var tile = new SKRoundRect(new SKRect(0, 0, Size, Size), 52);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Size), new[] { top, bottom }, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
            canvas.DrawRoundRect(tile, paint);
        canvas.Save();
        // Keeps the glow, emblem and band inside the rounded corners, which stay transparent;
        // Restore lifts the clip before the title is drawn.
        canvas.ClipRoundRect(tile, antialias: true);
        using (var glow = Fill(new SKColor(255, 255, 255, 40))) canvas.DrawCircle(70, 40, 120, glow);
        emblem(canvas);
        using (var band = Fill(new SKColor(0, 0, 0, 70))) canvas.DrawRect(0, 190, Size, 66, band);
        canvas.Restore();
        using var font = new SKFont(SKTypeface.Default, 30) { Embolden = true, Edging = SKFontEdging.Antialias };
        using var ink = Fill(SKColors.White);
        // Centred on x 128, with 234 as the text's baseline, which places it within the band from
        // 190 to 256.
        canvas.DrawText(title, Size / 2f, 234, SKTextAlign.Center, font, ink);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// Draws a four-pointed star whose tips lie r from the centre. The centre is the control point
    /// of all four curves, which pulls the sides inwards.
    /// </summary>
    private static void Sparkle(SKCanvas canvas, float x, float y, float r)
    {
        using var path = new SKPath();
        path.MoveTo(x, y - r);
        path.QuadTo(x, y, x + r, y);
        path.QuadTo(x, y, x, y + r);
        path.QuadTo(x, y, x - r, y);
        path.QuadTo(x, y, x, y - r);
        using var paint = Fill(new SKColor(255, 255, 255, 230));
        canvas.DrawPath(path, paint);
    }

    private static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Fill };
    /// <summary>
    /// Round caps give the short henna lines soft ends.
    /// </summary>
    private static SKPaint Stroke(SKColor c, float w) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w, StrokeCap = SKStrokeCap.Round };
}
