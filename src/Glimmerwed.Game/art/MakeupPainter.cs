using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>Make-up drawn on the shared face shapes: eye shadow on the lids, lipstick on the lips, blush on the cheeks, brows.</summary>
internal static class MakeupPainter
{
    private const float CX = Anatomy.CX;

    private static readonly uint[] ShadowColours =
        { 0xC98B6B, 0x6FA8DC, 0xB565A7, 0x2E8B57, 0xE6A157, 0x7B5EA7, 0xD4A5A5, 0x1F4E79, 0xC2185B, 0xD4AF37, 0x008B8B, 0x8E44AD };
    private static readonly uint[] LipColours =
        { 0xE07A7A, 0xC2185B, 0xF08080, 0x8B1A1A, 0xFF6F61, 0xB03060, 0xD2691E, 0xE0115F, 0x9C2542, 0xFF3366, 0x7B1E3A, 0xC21E56 };
    private static readonly uint[] BlushColours =
        { 0xFF9E6B, 0xC0397A, 0xF48C8C, 0x9C4A8A, 0xFF6F61, 0xA070D8, 0xFFB07A, 0xB03050, 0xFF8FB8, 0xD9702A, 0xF06292, 0x8E3A6E };
    private static readonly uint[] BrowColours =
        { 0x3B2417, 0x1C1411, 0x5A3A26, 0x2A1A12, 0x6B4A3A, 0x140E0C, 0x4A2C1D, 0x22150F, 0x3E2418, 0x1B1210, 0x5A2E1C, 0x120C0A };

    public static void PaintEyeShadow(SKCanvas c, ItemSpec item)
    {
        var colour = Ink.Rgb(item.Pick(ShadowColours));
        var second = Ink.Rgb(ShadowColours[(item.Index + 5) % ShadowColours.Length]);
        float rich = item.Richness;
        var rng = item.Random();
        float height = 0.6f + (item.Index % 3) * 0.35f;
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
        wing.QuadTo(x + 24, y - 7, x + 30 + rich * 8, y - 16 - rich * 4);
        wing.QuadTo(x + 24, y - 4, x + 20, y - 3);
        wing.Close();
        Ink.FillPath(c, wing, Ink.Rgb(0x120A08));
        if (rich > 0.8f)
            using (var dot = Ink.Fill(Ink.Rgb(0xFFF2B0))) c.DrawCircle(x - Anatomy.EyeHalfWidth - 3, y + 1, 1.6f, dot);
    }

    public static void PaintLipstick(SKCanvas c, ItemSpec item)
    {
        var colour = Ink.Rgb(item.Pick(LipColours));
        float rich = item.Richness;
        var rng = item.Random();
        float full = 1f + (item.Index % 3) * 0.06f;
        using var upper = FaceGeometry.UpperLip(full);
        using var lower = FaceGeometry.LowerLip(full);
        Ink.Volume(c, upper, Ink.Shade(colour, 0.9f), 2, 0.1f, 0.9f);
        Ink.Volume(c, lower, colour, 3, 0.12f, 0.9f);
        if (item.Index % 4 == 2)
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
        var colour = Ink.Rgb(item.Pick(BlushColours));
        float rich = item.Richness;
        var rng = item.Random();
        int shape = item.Index % 3;
        for (int side = 0; side < 2; side++)
        {
            c.Save();
            if (side == 1) c.Scale(-1, 1, CX, 0);
            var at = Anatomy.CheekRight;
            using var p = Ink.Fill(Ink.Alpha(colour, 0.7f + rich * 0.2f));
            p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4.5f);
            switch (shape)
            {
                case 0: c.DrawOval(at, new SKSize(16, 11), p); break;   // apples of the cheeks
                case 1:                                                   // swept up to the temple
                    c.Save();
                    c.RotateDegrees(-30, at.X + 8, at.Y - 8);
                    c.DrawOval(new SKPoint(at.X + 8, at.Y - 8), new SKSize(22, 7), p);
                    c.Restore();
                    break;
                default:                                                  // a soft band across the cheekbone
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
        var colour = Ink.Rgb(item.Pick(BrowColours));
        float rich = item.Richness;
        float thick = 0.8f + (item.Index % 4) * 0.3f;
        float arch = 0.6f + (item.Index % 3) * 0.45f;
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
                    using var dot = Ink.Fill(i % 2 == 0 ? Ink.Rgb(0xC8102E) : Ink.Rgb(0xF6E7C1));
                    c.DrawCircle(x, y, 1.8f, dot);
                }
            }
            c.Restore();
        }
    }
}
