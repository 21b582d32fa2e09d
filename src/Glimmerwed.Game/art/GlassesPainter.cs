/*
 * Paints a pair of glasses over the eyes in one call. Paint looks the item up in the design table,
 * then works from back to front: the two arms, each lens with its tint, sheen and rim, crystals on
 * the richer frames, and last the bridge. Lens supplies the outline for one eye, and that single
 * path drives the tint, the sheen, the rim and the crystal row, so a frame's shape is changed
 * there alone.
 */
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>Sunglasses and spectacles over the eyes: round, square, cat-eye, aviator, heart and oversized, tinted lenses.</summary>
internal enum GlassesFrame { Round, Square, CatEye, Aviator, Heart, Oversized }

/// <summary>One pair of glasses: the frame's shape and colour, the lens tint, and how much sparkle the frame carries.</summary>
internal sealed record GlassesDesign(GlassesFrame Frame, uint FrameColour, uint Lens, float Richness);

internal static class GlassesPainter
{
    private const float CX = Anatomy.CX;

    public static void Paint(SKCanvas c, ItemSpec item)
    {
        var d = AccessoryDesigns.Glasses[item];
        var frame = d.Frame;
        var frameColour = Ink.Rgb(d.FrameColour);
        var lens = Ink.Rgb(d.Lens);
        float rich = d.Richness;
        float y = Anatomy.EyeY - 1;
        // Temples run back to the ears, drawn first so the fronts sit over them.
        using (var arm = Ink.Stroke(Ink.Shade(frameColour, 0.85f), 3))
        {
            c.DrawLine(CX + 56, y - 6, CX + 68, y - 4, arm);
            c.DrawLine(CX - 56, y - 6, CX - 68, y - 4, arm);
        }
        for (int side = -1; side <= 1; side += 2)
        {
            using var shape = Lens(frame, CX + side * Anatomy.EyeDX, y, side);
            using (var p = Ink.Fill(lens))
            {
                var b = shape.Bounds;
                // The shader decides the tint, not the plain fill: darker and more opaque (0.88)
                // at the top, thinning to 0.5 at the bottom.
                p.Shader = SKShader.CreateLinearGradient(new SKPoint(b.MidX, b.Top), new SKPoint(b.MidX, b.Bottom),
                    new[] { Ink.Alpha(Ink.Shade(lens, 0.8f), 0.88f), Ink.Alpha(lens, 0.5f) }, SKShaderTileMode.Clamp);
                c.DrawPath(shape, p);
            }
            Ink.Sheen(c, shape, new SKPoint(shape.Bounds.Left + shape.Bounds.Width * 0.3f, shape.Bounds.Top + 6), 6, 3, 0.6f);
            using var stroke = Ink.Stroke(frameColour, frame == GlassesFrame.Aviator ? 2.2f : 4);
            using var rim = new SKPath();
            // Turns the stroke into an outline of the rim itself, because Metal and Volume below
            // shade an area rather than a line.
            stroke.GetFillPath(shape, rim);
            // The metal finish depends on an exact match with the design's raw colour, so a frame
            // even one step off either value is shaded with Volume instead.
            if (d.FrameColour is 0xE3B64F or 0xC0C6D0) Ink.Metal(c, rim, frameColour, 0.6f);
            else Ink.Volume(c, rim, frameColour, 1.5f, 0.3f, 0.6f);
            if (rich > 0.5f)
            {
                // Crystals along the upper rim of the fancier pairs.
                var b = shape.Bounds;
                // Richness just above 0.5 gives 6 crystals and 1.0 gives 8, so n - 1 below cannot
                // be zero.
                int n = 4 + (int)(rich * 4);
                for (int k = 0; k < n; k++)
                {
                    float t = k / (float)(n - 1);
                    // On both sides t runs from the nose edge (0) to the outer edge (1), which
                    // mirrors the row.
                    float x = side < 0 ? b.Left + (1 - t) * b.Width : b.Right - (1 - t) * b.Width;
                    Ink.Gem(c, new SKPoint(x, b.Top + 1 + MathF.Abs(t - 0.5f) * 2), 1.8f, rich > 0.8f ? Palette.Stones.Diamond : Palette.Stones.Pink);
                }
            }
        }
        using var bridge = new SKPath();
        bridge.MoveTo(CX - 11, y - 4);
        bridge.QuadTo(CX, y - 10, CX + 11, y - 4);
        using var bp = Ink.Stroke(frameColour, 3);
        c.DrawPath(bridge, bp);
        if (frame == GlassesFrame.Aviator) c.DrawLine(CX - 14, y - 13, CX + 14, y - 13, bp);
    }

    /// <summary>
    /// Builds one lens centred on x, y; the caller disposes it. Only the cat-eye and aviator use
    /// side, since the other shapes are symmetrical: x - side * 20 is their nose edge, and the plus
    /// terms reach outwards.
    /// </summary>
    private static SKPath Lens(GlassesFrame frame, float x, float y, int side)
    {
        var p = new SKPath();
        switch (frame)
        {
            case GlassesFrame.Round: p.AddCircle(x, y, 19); break;
            case GlassesFrame.Square: p.AddRoundRect(new SKRect(x - 22, y - 16, x + 22, y + 16), 5, 5); break;
            case GlassesFrame.Oversized: p.AddRoundRect(new SKRect(x - 25, y - 22, x + 25, y + 22), 14, 14); break;
            case GlassesFrame.CatEye:
                p.MoveTo(x - side * 20, y - 6);
                p.QuadTo(x, y - 16, x + side * 26, y - 18);
                p.QuadTo(x + side * 22, y + 16, x, y + 14);
                p.QuadTo(x - side * 22, y + 12, x - side * 20, y - 6);
                p.Close();
                break;
            case GlassesFrame.Aviator:
                p.MoveTo(x - side * 20, y - 12);
                p.LineTo(x + side * 22, y - 13);
                p.QuadTo(x + side * 24, y + 16, x + side * 4, y + 18);
                p.QuadTo(x - side * 18, y + 16, x - side * 20, y - 12);
                p.Close();
                break;
            default: // heart
                p.MoveTo(x, y + 18);
                p.CubicTo(x - 30, y, x - 18, y - 24, x, y - 10);
                p.CubicTo(x + 18, y - 24, x + 30, y, x, y + 18);
                p.Close();
                break;
        }
        return p;
    }
}
