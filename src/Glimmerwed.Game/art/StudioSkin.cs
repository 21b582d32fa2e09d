using Glimmerwed.Host;
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>
/// The style studio's interface pieces. A swatch is two pictures: a white disc the swatch's colour tints (one
/// picture for every colour, so changing an item's swatches draws nothing) and, over it, a rim with a highlight.
/// </summary>
public static class StudioSkin
{
    private const int Size = 96;

    private static readonly Lazy<Picture> Fill = new(() => LayerRenderer.Whole("UI/Studio/SwatchFill", Size, Size, c =>
    {
        using var paint = Ink.Fill(SKColors.White);
        c.DrawCircle(Size / 2f, Size / 2f, Size / 2f - 7, paint);
    }));

    private static readonly Lazy<Picture> Gloss = new(() => LayerRenderer.Whole("UI/Studio/SwatchGloss", Size, Size, c =>
    {
        float mid = Size / 2f, r = Size / 2f - 7;
        using var shade = Ink.Fill(SKColors.Black);
        shade.Shader = SKShader.CreateRadialGradient(new SKPoint(mid, mid - r * 0.35f), r * 1.25f,
            [SKColors.Transparent, Ink.Alpha(SKColors.Black, 0.28f)], [0.55f, 1f], SKShaderTileMode.Clamp);
        c.DrawCircle(mid, mid, r, shade);
        using var shine = Ink.Fill(Ink.Alpha(SKColors.White, 0.5f));
        c.DrawOval(new SKRect(mid - r * 0.55f, mid - r * 0.85f, mid + r * 0.25f, mid - r * 0.35f), shine);
        using var rim = Ink.Stroke(SKColors.White, 5);
        c.DrawCircle(mid, mid, r, rim);
        using var outline = Ink.Stroke(Ink.Alpha(Palette.Ui.Plum, 0.55f), 2);
        c.DrawCircle(mid, mid, r + 3, outline);
    }));

    private static readonly Lazy<Picture> Ring = new(() => LayerRenderer.Whole("UI/Studio/SwatchRing", Size, Size, c =>
    {
        using var glow = Ink.Stroke(Ink.Alpha(Palette.Ui.Gold, 0.45f), 9);
        c.DrawCircle(Size / 2f, Size / 2f, Size / 2f - 6, glow);
        using var ring = Ink.Stroke(Palette.Ui.GoldDeep, 4);
        c.DrawCircle(Size / 2f, Size / 2f, Size / 2f - 4, ring);
    }));

    /// <summary>The white disc a swatch's colour tints.</summary>
    public static Picture SwatchFill => Fill.Value;

    /// <summary>The rim and highlight over a swatch's disc.</summary>
    public static Picture SwatchGloss => Gloss.Value;

    /// <summary>The gold ring round the swatch or skin tone that is worn.</summary>
    public static Picture SwatchRing => Ring.Value;
}
