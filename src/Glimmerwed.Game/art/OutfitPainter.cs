using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>The modern look's separates: tops that end at or below the waist and shorts from the waist to the thigh, worn together.</summary>
/// <summary>One top: its cut as a dress design (fitted, its hem where the top ends), and whether its front is knotted.</summary>
internal sealed record TopDesign(DressDesign Cut, bool Knot = false);

internal enum ShortsFinish { Plain, Denim, Striped }

/// <summary>One pair of shorts: cloth, waist and hem heights, leg ease, a skirt front (skort), the cloth's finish and richness.</summary>
internal sealed record ShortsDesign(uint Cloth, float Top, float Hem, float Ease, bool Skort, ShortsFinish Finish, float Richness);

internal static class OutfitPainter
{
    private static readonly float[] StitchDashes = [4f, 3f];

    private const float CX = Anatomy.CX;

    public static void PaintTop(SKCanvas c, ItemSpec item)
    {
        // A top is a dress cut off above the shorts (fitted, its hem at the row's length): same bodice and sleeves, no skirt.
        var d = DressDesigns.Tops[item];
        var cut = d.Cut with { HemHalf = Anatomy.BodyHalfWidth(d.Cut.Hem) + 6, Fitted = true, WaistY = d.Cut.Hem - 2 };
        DressMaker.Draw(c, cut, item);
        if (d.Knot)
        {
            using var knot = Ink.Oval(CX + 20, d.Cut.Hem - 4, 10, 8);
            Ink.Volume(c, knot, cut.ClothColour, 3);
        }
    }

    public static void PaintShorts(SKCanvas c, ItemSpec item)
    {
        var d = DressDesigns.Shorts[item];
        var cloth = Ink.Rgb(d.Cloth);
        float rich = d.Richness;
        float top = d.Top, hem = d.Hem;
        bool denim = d.Finish == ShortsFinish.Denim;
        using var shorts = d.Skort ? Garment.Skirt(top, hem, 150, 8, 9) : ShortsPath(top, hem, d.Ease);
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
        else if (d.Finish == ShortsFinish.Striped) Patterns.Stripes(c, shorts, Ink.Alpha(SKColors.White, 0.35f), 30, 4, 90);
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
            Ink.Metal(c, buckle, rich > 0.7f ? Palette.Metals.Gold : Palette.Metals.Silver);
        }
        else Ink.MetalCircle(c, new SKPoint(CX, top + 8), 4, Palette.Metals.Silver);
        Ink.Outline(c, shorts, cloth, 1.6f);
    }

    /// <summary>
    /// Traces the waist, the right side, both leg openings and back up the left side as one closed
    /// path, which the caller must dispose. The left side repeats the right with signs flipped, so
    /// an edit to one needs the same edit to the other.
    /// </summary>
    private static SKPath ShortsPath(float top, float hem, float ease)
    {
        var p = new SKPath();
        float topHalf = Anatomy.BodyHalfWidth(top) + 5;
        p.MoveTo(CX - topHalf, top);
        p.QuadTo(CX, top + 5, CX + topHalf, top);
        p.CubicTo(CX + Anatomy.BodyHalfWidth(Anatomy.HipY) + 6, Anatomy.HipY - 40, CX + Anatomy.BodyHalfWidth(Anatomy.HipY) + 6, Anatomy.HipY, CX + Anatomy.BodyHalfWidth(hem) + ease, hem);
        p.QuadTo(CX + 50, hem + 8, CX + 4, hem - 4);
        // This point forms the notch between the legs, which are 8 apart at the hem. The hem must
        // lie well below CrotchY + 14 or the notch would turn over.
        p.LineTo(CX, Anatomy.CrotchY + 14);
        p.LineTo(CX - 4, hem - 4);
        p.QuadTo(CX - 50, hem + 8, CX - Anatomy.BodyHalfWidth(hem) - ease, hem);
        p.CubicTo(CX - Anatomy.BodyHalfWidth(Anatomy.HipY) - 6, Anatomy.HipY, CX - Anatomy.BodyHalfWidth(Anatomy.HipY) - 6, Anatomy.HipY - 40, CX - topHalf, top);
        p.Close();
        return p;
    }
}
