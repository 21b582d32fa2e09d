using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>The modern look's separates: tops that end at or below the waist and shorts from the waist to the thigh, worn together.</summary>
internal static class OutfitPainter
{
    private static readonly float[] StitchDashes = [4f, 3f];

    private const float CX = Anatomy.CX;

    private static readonly (uint Cloth, uint Accent)[] TopColours =
    {
        (0xFFFFFF, 0x1C1C1C), (0xFF3E8A, 0xFFFFFF), (0x1C1C24, 0xE3B64F), (0x8EC9EE, 0xFFFFFF), (0xFFD23F, 0x1C1C1C),
        (0x6A2CC4, 0xF7A1C4), (0xD7261E, 0xFFFFFF), (0xB8E0D2, 0x0E8A5F), (0xF7CAD0, 0xE84A7F), (0x2BC4E0, 0x111B4F),
        (0xC0C6D0, 0xFFFFFF), (0xE3B64F, 0xFFFFFF),
    };

    private static readonly Neckline[] TopNecks =
        { Neckline.Scoop, Neckline.OffShoulder, Neckline.HighNeck, Neckline.Vee, Neckline.Halter, Neckline.Square, Neckline.OneShoulder, Neckline.Sweetheart };
    private static readonly SleeveKind[] TopSleeves = { SleeveKind.Short, SleeveKind.None, SleeveKind.Long, SleeveKind.Cap, SleeveKind.None, SleeveKind.Puff };
    private static readonly Print[] TopPrints = { Print.Solid, Print.Stripes, Print.Sequins, Print.Dots, Print.Solid, Print.Florals, Print.Chevron };

    public static void PaintTop(SKCanvas c, ItemSpec item)
    {
        int i = item.Index;
        var (cloth, accent) = TopColours[i % TopColours.Length];
        float rich = item.Richness;
        var neck = TopNecks[i % TopNecks.Length];
        float bottom = i % 3 == 0 ? 520 : i % 3 == 1 ? 600 : 560;   // crop, tunic, waist
        // A top is a dress cut off above the shorts: same bodice and sleeves, no skirt.
        var design = new DressDesign(Ink.Rgb(cloth), Ink.Rgb(accent), neck, TopSleeves[i % TopSleeves.Length],
            Hem: bottom, HemHalf: Anatomy.BodyHalfWidth(bottom) + 6, Print: TopPrints[i % TopPrints.Length],
            Fitted: true, WaistY: bottom - 2, Metallic: rich > 0.75f && i % 2 == 0, Gems: rich > 0.6f, Lace: i % 4 == 3);
        DressMaker.Draw(c, design, item);
        if (i % 4 == 1)
        {
            // A knotted front on some tops.
            using var knot = Ink.Oval(CX + 20, bottom - 4, 10, 8);
            Ink.Volume(c, knot, Ink.Rgb(cloth), 3);
        }
    }

    private static readonly uint[] ShortsColours =
        { 0x4A78B5, 0x1C1C1C, 0xF5F0E6, 0x7FA7D9, 0xE84A7F, 0x2E4A7D, 0xB0A18A, 0xD7261E, 0x6A2CC4, 0x23395B, 0xE3B64F, 0xC0C6D0 };

    public static void PaintShorts(SKCanvas c, ItemSpec item)
    {
        int i = item.Index;
        var cloth = Ink.Rgb(ShortsColours[i % ShortsColours.Length]);
        float rich = item.Richness;
        float top = i % 2 == 0 ? 556 : 584;
        float hem = 830 + (i % 3) * 40;
        bool skort = i % 5 == 4;
        bool denim = i % 3 == 0;
        using var shorts = skort ? Garment.Skirt(top, hem, 150, 8, 9) : ShortsPath(top, hem, 6 + (i % 4) * 5);
        Ink.Volume(c, shorts, cloth, 9, 0.15f);
        if (denim)
        {
            // Denim: twill lines, pocket stitching and a frayed hem.
            Patterns.Stripes(c, shorts, Ink.Alpha(Ink.Tint(cloth, 0.3f), 0.25f), 5, 1.2f, 60);
            using var stitch = Ink.Stroke(Ink.Rgb(0xE3A24A), 1.2f);
            stitch.PathEffect = SKPathEffect.CreateDash(StitchDashes, 0);
            using var pocket = new SKPath();
            pocket.MoveTo(CX - 86, top + 16); pocket.QuadTo(CX - 60, top + 30, CX - 50, top + 6);
            pocket.MoveTo(CX + 86, top + 16); pocket.QuadTo(CX + 60, top + 30, CX + 50, top + 6);
            c.DrawPath(pocket, stitch);
            c.DrawLine(CX, top + 20, CX, top + 110, stitch);
            using var fray = Ink.Stroke(Ink.Tint(cloth, 0.5f), 1);
            for (float x = CX - 100; x < CX + 100; x += 3) c.DrawLine(x, hem - 4, x + 1, hem + 3, fray);
        }
        else if (i % 3 == 1) Patterns.Stripes(c, shorts, Ink.Alpha(SKColors.White, 0.35f), 30, 4, 90);
        if (rich > 0.5f)
        {
            var rng = item.Random();
            Ink.Glitter(c, shorts, ref rng, (int)(rich * 500), Ink.Tint(cloth, 0.6f), 1.5f);
        }
        // Waistband with a button or a belt.
        using var band = Garment.Band(top, 16, 5);
        Ink.Volume(c, band, Ink.Shade(cloth, 0.9f), 3);
        if (rich > 0.3f)
        {
            using var buckle = new SKPath();
            buckle.AddRoundRect(new SKRect(CX - 10, top - 1, CX + 10, top + 17), 3, 3);
            Ink.Metal(c, buckle, rich > 0.7f ? Jewels.Gold : Jewels.Silver);
        }
        else Ink.MetalCircle(c, new SKPoint(CX, top + 8), 4, Jewels.Silver);
        Ink.Outline(c, shorts, cloth, 1.6f);
    }

    private static SKPath ShortsPath(float top, float hem, float ease)
    {
        var p = new SKPath();
        float topHalf = Anatomy.BodyHalfWidth(top) + 5;
        p.MoveTo(CX - topHalf, top);
        p.QuadTo(CX, top + 5, CX + topHalf, top);
        p.CubicTo(CX + Anatomy.BodyHalfWidth(Anatomy.HipY) + 6, Anatomy.HipY - 40, CX + Anatomy.BodyHalfWidth(Anatomy.HipY) + 6, Anatomy.HipY, CX + Anatomy.BodyHalfWidth(hem) + ease, hem);
        p.QuadTo(CX + 50, hem + 8, CX + 4, hem - 4);
        p.LineTo(CX, Anatomy.CrotchY + 14);
        p.LineTo(CX - 4, hem - 4);
        p.QuadTo(CX - 50, hem + 8, CX - Anatomy.BodyHalfWidth(hem) - ease, hem);
        p.CubicTo(CX - Anatomy.BodyHalfWidth(Anatomy.HipY) - 6, Anatomy.HipY, CX - Anatomy.BodyHalfWidth(Anatomy.HipY) - 6, Anatomy.HipY - 40, CX - topHalf, top);
        p.Close();
        return p;
    }
}
