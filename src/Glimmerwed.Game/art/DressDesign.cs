/*
 * Turns a row of dress data into a picture on the figure canvas. Draw builds the bodice and skirt
 * outlines, joins them into one shape, then paints in layers: cloth, print, folds, trimmings,
 * outline, and after those the sleeves, off-shoulder band and cape. Each layer covers the one
 * before, so the order of calls decides what lies on top. One random sequence taken from the item
 * runs through the prints, and positions are measured from the centre line CX and the design's
 * waist and hem.
 */
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>
/// Solid has no case in ApplyPrint and so leaves the cloth plain; a new print needs a case there or
/// it looks the same as Solid.
/// </summary>
internal enum Print { Solid, Dots, Stripes, Gingham, Florals, Sequins, Paisley, Chevron }

/// <summary>A western dress as data: its cut, its cloth and how much trimming it carries.</summary>
internal sealed record DressDesign(
    uint Cloth,
    uint Accent,
    Neckline Neck,
    SleeveKind Sleeves,
    float Hem,
    float HemHalf,
    Print Print,
    bool Fitted = false,
    float WaistY = Anatomy.WaistY,
    float Tilt = 0,
    int Ruffles = 0,
    bool Belt = false,
    bool Bow = false,
    bool Tiers = false,
    bool Slit = false,
    bool Metallic = false,
    bool Gems = false,
    bool Lace = false,
    bool Cape = false)
{
    /// <summary>
    /// Computed from Cloth on each read, so a copy made by Dyes.Apply shows its dyed colour; a
    /// value stored at construction would be carried over unchanged by the with expression.
    /// </summary>
    public SKColor ClothColour => Ink.Rgb(Cloth);
    public SKColor AccentColour => Ink.Rgb(Accent);
}

/// <summary>Draws a <see cref="DressDesign"/> onto the figure canvas.</summary>
internal static class DressMaker
{
    private const float CX = Anatomy.CX;

    public static void Draw(SKCanvas c, DressDesign d, ItemSpec item)
    {
        var rng = item.Random();
        // The bodice reaches 20 past the waist, where the skirt begins, so the two overlap and
        // their union has no gap.
        using var bodice = Garment.Bodice(d.Neck, d.WaistY + 20);
        // A fitted skirt follows the body and ignores HemHalf, Ruffles and Tilt. On a flared one
        // the ruffle depth is 14, or 0 when there are no ruffles.
        using var skirtRaw = d.Fitted
            ? Garment.FittedSkirt(d.WaistY, d.Hem, 5)
            : Garment.Skirt(d.WaistY, d.Hem, d.HemHalf, d.Ruffles > 0 ? 14 : 0, d.Ruffles, d.Tilt);
        // Without a slit an empty path is subtracted, which leaves the skirt as it was.
        using var slitCut = d.Slit ? SlitPath(d.Hem) : new SKPath();
        using var skirtCut = Shape.Minus(skirtRaw, slitCut);
        // The arms are cut out of the skirt so that cloth isn't painted over them where they hang
        // in front of it.
        using var armsLow = Anatomy.ArmsBelow(0);
        using var skirt = Shape.Minus(skirtCut, armsLow);
        using var dress = Shape.Union(bodice, skirt);

        if (d.Metallic) Metallic(c, dress, d.ClothColour);
        else Garment.Cloth(c, dress, d.ClothColour, 12);
        // The generator goes by reference, so the sleeves' call further down continues the
        // sequence instead of repeating the dress's scatter. Another draw taken in between would
        // change the sleeves' pattern.
        ApplyPrint(c, dress, d, ref rng);
        // Folds come after the print so that their shading falls on the pattern too, and they
        // touch the skirt only.
        Garment.Folds(c, skirt, d.ClothColour, d.Fitted ? 4 : 7, d.WaistY + 20, d.Hem, d.Fitted ? 0.15f : 0.3f);
        if (d.Tiers) Tiers(c, skirt, d);
        if (d.Lace) LaceHem(c, d);
        WaistSeam(c, d);
        if (d.Belt) Belt(c, d);
        if (d.Bow) Bow(c, new SKPoint(CX, d.WaistY + 4), d.AccentColour, 1f);
        if (d.Gems) NecklineGems(c, d, ref rng);
        Ink.Sheen(c, bodice, new SKPoint(CX - 40, 420), 26, 40, 0.22f);
        Ink.Outline(c, dress, d.ClothColour, 1.8f);

        // These three necklines drop the sleeves whatever the row's Sleeves says. The empty path
        // then skips the whole sleeve block.
        using var sleeves = d.Neck is Neckline.Strapless or Neckline.Halter or Neckline.OneShoulder
            ? new SKPath() : Garment.Sleeves(d.Sleeves);
        if (!sleeves.IsEmpty)
        {
            if (d.Metallic) Metallic(c, sleeves, d.ClothColour); else Garment.Cloth(c, sleeves, d.ClothColour, 6);
            ApplyPrint(c, sleeves, d, ref rng);
            Ink.Outline(c, sleeves, d.ClothColour, 1.6f);
        }
        // Drawn after the sleeves, because the band has to lie over the arms and the sleeve tops.
        if (d.Neck == Neckline.OffShoulder) OffShoulderBand(c, d);
        if (d.Cape) Cape(c, d);
    }

    /// <summary>
    /// A narrow triangle with its point fixed at y 930 and its base 20 below the hem, so the cut
    /// runs cleanly through the edge. A hem at 1100 gives a slit 170 long; with a hem at 910 or
    /// higher up the triangle lies below the skirt and cuts nothing.
    /// </summary>
    private static SKPath SlitPath(float hem)
    {
        var p = new SKPath();
        p.MoveTo(CX + 30, hem + 20);
        p.LineTo(CX + 36, 930);
        p.LineTo(CX + 70, hem + 20);
        p.Close();
        return p;
    }

    public static void Metallic(SKCanvas c, SKPath piece, SKColor cloth)
    {
        var b = piece.Bounds;
        using (var p = Ink.Fill(cloth))
        {
            // Six colours spread evenly along a slanting line that drops 0.6 of the piece's width.
            // Mirror repeats the bands back and forth beyond its end, so a tall dress shines down
            // to the hem without a hard seam.
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Top + b.Width * 0.6f),
                new[] { Ink.Shade(cloth, 0.6f), Ink.Tint(cloth, 0.5f), cloth, Ink.Shade(cloth, 0.55f), Ink.Tint(cloth, 0.35f), Ink.Shade(cloth, 0.6f) },
                null, SKShaderTileMode.Mirror);
            c.DrawPath(piece, p);
        }
    }

    /// <summary>
    /// Only Florals and Sequins draw from rng. Being a ref parameter, it can't be used inside the
    /// lambdas of Paisley and Chevron, so a random print written that way must take its numbers
    /// first.
    /// </summary>
    private static void ApplyPrint(SKCanvas c, SKPath piece, DressDesign d, ref SeededRandom rng)
    {
        switch (d.Print)
        {
            case Print.Dots: Patterns.Dots(c, piece, Ink.Alpha(d.AccentColour, 0.9f), 26, 5); break;
            case Print.Stripes: Patterns.Stripes(c, piece, Ink.Alpha(d.AccentColour, 0.55f), 28, 10, 0); break;
            case Print.Gingham: Patterns.Gingham(c, piece, d.AccentColour, 22); break;
            case Print.Florals: Patterns.Florals(c, piece, d.AccentColour, Ink.Rgb(0xFFE27A), 46, 10, rng.NextULong()); break;
            case Print.Sequins: Ink.Glitter(c, piece, ref rng, 700, Ink.Tint(d.AccentColour, 0.4f), 1.8f); break;
            case Print.Paisley:
                Ink.Within(c, piece, () =>
                {
                    var b = piece.Bounds;
                    int row = 0;
                    // Odd rows shift by 30, half the column step, and turn from -30 to 150
                    // degrees, a half turn, so neighbouring rows interlock.
                    for (float y = b.Top + 20; y < b.Bottom; y += 56, row++)
                        for (float x = b.Left + (row % 2) * 30; x < b.Right; x += 60)
                            Patterns.Paisley(c, new SKPoint(x, y), 20, row % 2 == 0 ? -30 : 150, d.AccentColour, true);
                });
                break;
            case Print.Chevron:
                Ink.Within(c, piece, () =>
                {
                    var b = piece.Bounds;
                    using var p = Ink.Stroke(Ink.Alpha(d.AccentColour, 0.7f), 7, SKStrokeCap.Butt);
                    for (float y = b.Top; y < b.Bottom + 40; y += 34)
                    {
                        using var zig = new SKPath();
                        zig.MoveTo(b.Left - 20, y);
                        // The zigzag starts 20 left of the piece and runs past its right side, so
                        // its ends fall outside the clip.
                        for (float x = b.Left - 20; x < b.Right + 40; x += 40)
                        {
                            zig.LineTo(x + 20, y + 14);
                            zig.LineTo(x + 40, y);
                        }
                        c.DrawPath(zig, p);
                    }
                });
                break;
        }
    }

    private static void Tiers(SKCanvas c, SKPath skirt, DressDesign d)
    {
        Ink.Within(c, skirt, () =>
        {
            using var line = Ink.Stroke(Ink.Shade(d.ClothColour, 0.62f), 2.2f);
            using var shade = Ink.Fill(Ink.Alpha(Ink.Shade(d.ClothColour, 0.6f), 0.35f));
            shade.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
            for (int i = 1; i <= 2; i++)
            {
                // Seams sit at one and two thirds of the skirt: a waist at 500 and a hem at 1100
                // give 700 and 900.
                float y = d.WaistY + (d.Hem - d.WaistY) * i / 3f;
                using var wave = new SKPath();
                wave.MoveTo(CX - 300, y);
                for (float x = CX - 300; x < CX + 300; x += 24) wave.QuadTo(x + 12, y + 8, x + 24, y);
                c.DrawRect(CX - 300, y - 2, 600, 10, shade);
                c.DrawPath(wave, line);
            }
        });
    }

    private static void LaceHem(SKCanvas c, DressDesign d)
    {
        var lace = Ink.Tint(d.AccentColour, 0.7f);
        using var p = Ink.Stroke(lace, 1.6f);
        using var fill = Ink.Fill(Ink.Alpha(lace, 0.85f));
        // The extra 5 matches the margin given to the fitted skirt in Draw, so the lace ends where
        // the cloth does.
        float half = d.Fitted ? Anatomy.BodyHalfWidth(d.Hem) + 5 : d.HemHalf;
        // The loop runs only when half is above 6, so the division by half below never meets zero.
        // A half of 100 gives 12 rings.
        for (float x = CX - half + 8; x < CX + half - 4; x += 16)
        {
            // A parabola makes the lace sag with the hem: 9 below it at the centre, easing to
            // about 2 at the sides.
            float y = d.Hem + 7 * (1 - MathF.Pow((x - CX) / half, 2)) + 2;
            c.DrawCircle(x, y, 7, p);
            c.DrawCircle(x, y, 2.2f, fill);
        }
    }

    private static void WaistSeam(SKCanvas c, DressDesign d)
    {
        // A band only 0.1 high, so its stroked outline reads as a single line across the waist.
        using var seam = Garment.Band(d.WaistY, 0.1f, 4);
        using var p = Ink.Stroke(Ink.Shade(d.ClothColour, 0.6f), 1.6f);
        c.DrawPath(seam, p);
    }

    private static void Belt(SKCanvas c, DressDesign d)
    {
        using var band = Garment.Band(d.WaistY - 10, 20, 5);
        Ink.Volume(c, band, d.AccentColour, depth: 4);
        using var buckle = new SKPath();
        buckle.AddRoundRect(new SKRect(CX - 12, d.WaistY - 12, CX + 12, d.WaistY + 12), 4, 4);
        Ink.Metal(c, buckle, Palette.Metals.Gold);
        using var hole = Ink.Fill(d.AccentColour);
        c.DrawRoundRect(new SKRect(CX - 6, d.WaistY - 6, CX + 6, d.WaistY + 6), 2, 2, hole);
    }

    /// <summary>
    /// Offsets all grow with scale from the point at, where loops and tails meet; the knot is drawn
    /// last to cover that joint.
    /// </summary>
    public static void Bow(SKCanvas c, SKPoint at, SKColor color, float scale)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            using var loop = new SKPath();
            loop.MoveTo(at.X, at.Y);
            loop.CubicTo(at.X + side * 30 * scale, at.Y - 24 * scale, at.X + side * 36 * scale, at.Y + 18 * scale, at.X, at.Y);
            loop.Close();
            Ink.Volume(c, loop, color, depth: 3);
            using var tail = new SKPath();
            tail.MoveTo(at.X, at.Y);
            tail.LineTo(at.X + side * 14 * scale, at.Y + 40 * scale);
            tail.LineTo(at.X + side * 4 * scale, at.Y + 36 * scale);
            tail.Close();
            Ink.Volume(c, tail, Ink.Shade(color, 0.9f), depth: 2);
        }
        using var knot = Ink.Oval(at.X, at.Y, 7 * scale, 8 * scale);
        Ink.Volume(c, knot, color, depth: 2);
    }

    /// <summary>
    /// Lays nine stones along the waist, 12 apart, with the middle one 2 higher than the ends, then
    /// a larger stone over the centre. It runs after the belt and bow, so the stones sit on top of
    /// them.
    /// </summary>
    private static void NecklineGems(SKCanvas c, DressDesign d, ref SeededRandom rng)
    {
        var stone = Ink.Tint(d.AccentColour, 0.3f);
        for (int i = -4; i <= 4; i++)
        {
            float x = CX + i * 12;
            float y = d.WaistY - 2 + MathF.Abs(i) * 0.5f;
            Ink.Gem(c, new SKPoint(x, y), 3.5f, stone);
        }
        Ink.Gem(c, new SKPoint(CX, d.WaistY + 2), 6, stone);
    }

    /// <summary>
    /// Joins a torso band with a slice of the slightly widened arms, so the cloth runs across chest
    /// and arms in one piece. Its heights are fixed, and the ruffle strokes at 362 to 394 aren't
    /// clipped, so they must stay within the band.
    /// </summary>
    private static void OffShoulderBand(SKCanvas c, DressDesign d)
    {
        using var arms = Anatomy.Arms();
        using var wideArms = Anatomy.Grow(arms, 4);
        using var band = Anatomy.TorsoBand(356, 398, 4);
        using var box = new SKPath();
        box.AddRect(new SKRect(0, 352, FigureCanvas.Width, 400));
        using var armBand = Shape.Intersect(wideArms, box);
        using var all = Shape.Union(band, armBand);
        Garment.Cloth(c, all, Ink.Tint(d.ClothColour, 0.12f), 5);
        using var ruffle = Ink.Stroke(Ink.Shade(d.ClothColour, 0.7f), 1.4f);
        for (float x = CX - 140; x <= CX + 140; x += 14)
            c.DrawLine(x, 362, x + 3, 394, ruffle);
    }

    /// <summary>
    /// Only the right-hand panel is plotted; the left is its mirror about CX. The half-transparent
    /// fill lets the dress show through.
    /// </summary>
    private static void Cape(SKCanvas c, DressDesign d)
    {
        using var cape = new SKPath();
        cape.MoveTo(CX + 60, 300);
        cape.CubicTo(CX + 140, 310, CX + 190, 420, CX + 210, 700);
        cape.CubicTo(CX + 190, 720, CX + 170, 715, CX + 150, 700);
        cape.CubicTo(CX + 140, 520, CX + 110, 380, CX + 60, 330);
        cape.Close();
        using var capeL = Shape.Mirror(cape, CX);
        using var both = Shape.Union(cape, capeL);
        using var p = Ink.Fill(Ink.Alpha(Ink.Tint(d.AccentColour, 0.3f), 0.5f));
        c.DrawPath(both, p);
        Ink.StrokePath(c, both, Ink.Alpha(Ink.Shade(d.AccentColour, 0.6f), 0.7f), 1.2f);
    }
}
