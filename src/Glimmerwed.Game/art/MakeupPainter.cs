using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>Make-up drawn on the shared face shapes: eye shadow on the lids, lipstick on the lips, blush on the cheeks, brows.</summary>
/// <summary>One eye shadow: its colour, the second colour blended in on the richer ones, how high it climbs the lid (share of the lid) and how rich.</summary>
internal sealed record EyeShadowDesign(uint Colour, uint Second, float Height, float Richness);

/// <summary>One lipstick: its colour, how full it draws the lips (1 = their own shape), an ombré centre, and how glossy.</summary>
internal sealed record LipstickDesign(uint Colour, float Fullness, bool Ombre, float Richness);

internal enum BlushShape { Apples, SweptUp, Band }

/// <summary>One blush: its colour, where it sits on the cheek, and how strong and shimmering it is.</summary>
internal sealed record BlushDesign(uint Colour, BlushShape Shape, float Richness);

/// <summary>One pair of brows: colour, thickness and arch (1 = the face's own), and how defined.</summary>
internal sealed record BrowDesign(uint Colour, float Thickness, float Arch, float Richness);

internal static class MakeupPainter
{
    private const float CX = Anatomy.CX;

    public static void PaintEyeShadow(SKCanvas c, ItemSpec item)
    {
        var d = MakeupDesigns.EyeShadows[item];
        var colour = Ink.Rgb(d.Colour);
        var second = Ink.Rgb(d.Second);
        float rich = d.Richness;
        var rng = item.Random();
        float height = d.Height;
        for (int side = 0; side < 2; side++)
        {
            c.Save();
            if (side == 1) c.Scale(-1, 1, CX, 0);
            using var lid = FaceGeometry.LidRight(height);
            var b = lid.Bounds;
            using (var p = Ink.Fill(colour))
            {
                // Deepest at the lash line, fading towards the brow; the richer ones blend a second colour outwards.
                var mid = rich > 0.35f ? second : colour;
                p.Shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, b.Bottom), new SKPoint(b.Right, b.Top),
                    new[] { Ink.Alpha(colour, 0.85f), Ink.Alpha(mid, 0.7f), Ink.Alpha(mid, 0.1f) }, GradientStops.FiftyFive, SKShaderTileMode.Clamp);
                p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.2f);
                c.DrawPath(lid, p);
            }
            if (rich > 0.2f) Ink.Glitter(c, lid, ref rng, 10 + (int)(rich * 40), Ink.Tint(colour, 0.7f), 0.8f);
            if (rich > 0.5f) WingedLiner(c, rich);
            c.Restore();
        }
    }

    private static void WingedLiner(SKCanvas c, float rich)
    {
        float x = CX + Anatomy.EyeDX, y = Anatomy.EyeY;
        using var wing = new SKPath();
        wing.MoveTo(x + 12, y - 9);
        // The tip moves out and up with richness: 38 right and 20 above the eye centre on the last
        // item. The second curve returns beneath it to close a thin wedge.
        wing.QuadTo(x + 24, y - 7, x + 30 + rich * 8, y - 16 - rich * 4);
        wing.QuadTo(x + 24, y - 4, x + 20, y - 3);
        wing.Close();
        Ink.FillPath(c, wing, Ink.Rgb(0x120A08));
        // A pale dot just beyond the inner corner of the eye, from index 9.
        if (rich > 0.8f)
            using (var dot = Ink.Fill(Ink.Rgb(0xFFF2B0))) c.DrawCircle(x - Anatomy.EyeHalfWidth - 3, y + 1, 1.6f, dot);
    }

    public static void PaintLipstick(SKCanvas c, ItemSpec item)
    {
        var d = MakeupDesigns.Lipsticks[item];
        var colour = Ink.Rgb(d.Colour);
        float rich = d.Richness;
        var rng = item.Random();
        float full = d.Fullness;
        using var upper = FaceGeometry.UpperLip(full);
        using var lower = FaceGeometry.LowerLip(full);
        Ink.Volume(c, upper, Ink.Shade(colour, 0.9f), 2, 0.1f, 0.9f);
        Ink.Volume(c, lower, colour, 3, 0.12f, 0.9f);
        if (d.Ombre)
        {
            // Ombré: deeper outer edges, lighter centre.
            using var lips = Shape.Union(upper, lower);
            using var p = Ink.Fill(Ink.Alpha(Ink.Tint(colour, 0.5f), 0.6f));
            p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
            Ink.Within(c, lips, () => c.DrawOval(new SKPoint(CX, Anatomy.LipsY + 2), new SKSize(9, 5), p));
        }
        using (var line = FaceGeometry.LipLine()) Ink.StrokePath(c, line, Ink.Shade(colour, 0.45f), 1.3f);
        // Gloss: the lower lip's shine, stronger on the richer ones, with glitter on the last.
        float gloss = 0.35f + rich * 0.4f;
        Ink.Sheen(c, lower, new SKPoint(CX - 4, Anatomy.LipsY + 6 * full), 7, 2.6f, gloss);
        Ink.Sheen(c, upper, new SKPoint(CX + 9, Anatomy.LipsY - 3), 4, 1.4f, gloss * 0.7f);
        if (rich > 0.6f)
        {
            using var lips = Shape.Union(upper, lower);
            Ink.Glitter(c, lips, ref rng, (int)(rich * 50), Ink.Tint(colour, 0.75f), 0.6f);
        }
    }

    public static void PaintBlush(SKCanvas c, ItemSpec item)
    {
        var d = MakeupDesigns.Blushes[item];
        var colour = Ink.Rgb(d.Colour);
        float rich = d.Richness;
        var rng = item.Random();
        var shape = d.Shape;
        for (int side = 0; side < 2; side++)
        {
            c.Save();
            if (side == 1) c.Scale(-1, 1, CX, 0);
            var at = Anatomy.CheekRight;
            using var p = Ink.Fill(Ink.Alpha(colour, 0.7f + rich * 0.2f));
            p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4.5f);
            switch (shape)
            {
                case BlushShape.Apples: c.DrawOval(at, new SKSize(16, 11), p); break;
                case BlushShape.SweptUp:
                    c.Save();
                    c.RotateDegrees(-30, at.X + 8, at.Y - 8);
                    c.DrawOval(new SKPoint(at.X + 8, at.Y - 8), new SKSize(22, 7), p);
                    c.Restore();
                    break;
                default: // a soft band across the cheekbone
                    c.DrawOval(new SKPoint(at.X + 4, at.Y - 4), new SKSize(18, 6), p);
                    c.DrawOval(new SKPoint(at.X - 6, at.Y + 2), new SKSize(8, 8), p);
                    break;
            }
            if (rich > 0.3f)
            {
                // Highlighter on the cheekbone.
                using var glow = Ink.Fill(Ink.Alpha(Ink.Rgb(0xFFF4E0), 0.35f + rich * 0.3f));
                glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
                c.DrawOval(new SKPoint(at.X + 8, at.Y - 14), new SKSize(10, 3.5f), glow);
            }
            if (rich > 0.65f)
            {
                using var area = Ink.Oval(at.X + 4, at.Y - 6, 18, 14);
                Ink.Glitter(c, area, ref rng, (int)(rich * 26), Ink.Rgb(0xFFFFFF), 0.7f);
            }
            c.Restore();
        }
    }

    public static void PaintBrows(SKCanvas c, ItemSpec item)
    {
        var d = MakeupDesigns.Brows[item];
        var colour = Ink.Rgb(d.Colour);
        float rich = d.Richness;
        float thick = d.Thickness;
        float arch = d.Arch;
        for (int side = 0; side < 2; side++)
        {
            c.Save();
            if (side == 1) c.Scale(-1, 1, CX, 0);
            using var brow = FaceGeometry.BrowRight(thick, arch);
            Ink.FillPath(c, brow, colour);
            // Hair strokes along the brow so it reads as hairs, not a painted band.
            using var hairs = Ink.Stroke(Ink.Alpha(Ink.Tint(colour, 0.3f), 0.6f), 0.8f);
            for (int i = 0; i < 12; i++)
            {
                float x = CX + 15 + i * 3.4f;
                float y = Anatomy.BrowY + 4 - MathF.Sin(i / 12f * MathF.PI) * 6 * arch + 2 * thick;
                c.DrawLine(x, y, x + 4, y - 3 * thick, hairs);
            }
            Ink.StrokePath(c, brow, Ink.Alpha(Ink.Shade(colour, 0.6f), 0.8f), 0.7f);
            if (rich > 0.5f)
            {
                // Bridal dots of kumkum and sandal paste above the brow.
                int dots = 3 + (int)(rich * 4);
                for (int i = 0; i < dots; i++)
                {
                    float t = i / (float)(dots - 1);
                    float x = CX + 16 + t * 40, y = Anatomy.BrowY - 8 - MathF.Sin(t * MathF.PI) * 7 * arch;
                    using var dot = Ink.Fill(i % 2 == 0 ? Palette.Stones.Ruby : Ink.Rgb(0xF6E7C1));
                    c.DrawCircle(x, y, 1.8f, dot);
                }
            }
            c.Restore();
        }
    }
}
