/*
 * Paints one lehenga onto a canvas from its design row. Paint works from back to front: choli and
 * sleeves, then the skirt with its hem bands, then the waistband and tie, so later pieces lie over
 * earlier edges. One richness number sets the spacing of the motifs and, past fixed thresholds,
 * adds mirrors, hem stones and waist gems. Kalis and MirrorWork decorate the skirt path that Paint
 * builds, and must run after its cloth is laid or the cloth would cover them.
 */
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>
/// Lehengas: a short choli and a flared skirt of panels (kalis) to the floor, with an embroidered hem band and
/// waistband. Early ones are plain with a narrow border; later ones add mirror work, dense motifs and
/// several hem bands with stones.
/// </summary>
/// <summary>One lehenga: skirt, band and choli colours, the choli's cut, the motif, the skirt's flare, ruffles and panels, and how rich its work is.</summary>
internal sealed record LehengaDesign(uint Skirt, uint Band, uint Choli, Neckline Neck, SleeveKind Sleeves, int Motif, float HemHalf,
    int Ruffles, bool Bell, int Kalis, float Richness);

internal static class LehengaPainter
{
    private const float CX = Anatomy.CX;
    private const float Hem = 1510;

    public static void Paint(SKCanvas c, ItemSpec item)
    {
        var d = DressDesigns.Lehengas[item];
        var skirtColour = Ink.Rgb(d.Skirt);
        var band = Ink.Rgb(d.Band);
        var choli = Ink.Rgb(d.Choli);
        float rich = d.Richness;
        int motif = d.Motif;
        var rng = item.Random();

        // Choli.
        var neck = d.Neck;
        using (var top = Garment.Bodice(neck, 462))
        {
            Garment.Cloth(c, top, choli, 8);
            Patterns.Buttis(c, top, Palette.Metals.Gold, 15 - rich * 3, 2 + rich * 1.5f, motif);
            using var hem = new SKPath();
            hem.MoveTo(CX - 96, 458);
            hem.QuadTo(CX, 470, CX + 96, 458);
            Ink.Within(c, top, () => Patterns.BorderAlong(c, hem, 10, band, Palette.Metals.Gold, motif, 0));
            Ink.Outline(c, top, choli, 1.5f);
        }
        var sleeveKind = d.Sleeves;
        // A strapless choli gets an empty path whatever its sleeve kind, so the emptiness test
        // below skips the sleeve drawing.
        using (var sleeves = neck == Neckline.Strapless ? new SKPath() : Garment.Sleeves(sleeveKind))
            if (!sleeves.IsEmpty)
            {
                Garment.Cloth(c, sleeves, choli, 5);
                Patterns.Buttis(c, sleeves, Palette.Metals.Gold, 14, 2, motif);
                Ink.Outline(c, sleeves, choli, 1.4f);
            }

        // The flared skirt; the richer, the fuller.
        float hemHalf = d.HemHalf;
        using var armsLow = Anatomy.ArmsBelow(380);
        using var raw = Garment.Skirt(Anatomy.WaistY - 14, Hem, hemHalf, d.Ruffles > 0 ? 10 : 0, d.Ruffles, bell: d.Bell);
        // The arms are cut out of the skirt so it does not paint over them; all later skirt work
        // uses this cut path, not the raw one.
        using var skirt = Shape.Minus(raw, armsLow);
        Garment.Cloth(c, skirt, skirtColour, 14);
        Kalis(c, skirt, skirtColour, hemHalf, d.Kalis);
        float spacing = 50 - rich * 22;
        Patterns.Buttis(c, skirt, Palette.Metals.Gold, spacing, 4 + rich * 3, motif);
        // The count grows with richness: 0.5 gives 45 mirrors, while 0.35 or less gives none.
        if (rich > 0.35f) MirrorWork(c, skirt, ref rng, (int)(rich * 90));
        Garment.Folds(c, skirt, skirtColour, 10, Anatomy.WaistY, Hem, 0.25f);

        // Hem bands: one plain, more and wider on the richer ones.
        int bands = 1 + (int)(rich * 2.5f);
        float bandWidth = 22 + rich * 20;
        Ink.Within(c, skirt, () =>
        {
            for (int k = 0; k < bands; k++)
            {
                // Half a width up puts the lowest band's bottom edge on the hem. At richness 0.5
                // the width is 32, so centres fall at 1494 and 1440.
                float y = Hem - bandWidth * 0.5f - k * (bandWidth + 22);
                // Narrows each higher band in step with the skirt, from hemHalf at the hem towards
                // 100 at the waist.
                float half = hemHalf - k * (hemHalf - 100) * (bandWidth + 22) / (Hem - Anatomy.WaistY);
                using var line = Garment.HemLine(y, half + 30);
                Patterns.BorderAlong(c, line, bandWidth * (k == 0 ? 1 : 0.6f), k % 2 == 0 ? band : choli, Palette.Metals.Gold, (motif + k) % 5, bandWidth * 1.2f);
            }
            if (rich > 0.6f)
            {
                // This line runs 8 above the lowest band's top edge, in the gap below the next
                // band.
                using var stones = Garment.HemLine(Hem - bandWidth - 8, hemHalf + 20);
                Jewels.Beads(c, stones, 3, 14, new SKColor[] { Palette.Stones.Ruby, Palette.Stones.Emerald, Palette.Stones.Diamond });
            }
        });
        Ink.Outline(c, skirt, skirtColour, 1.7f);

        // Waistband (kamarbandh).
        using var waist = Garment.Band(Anatomy.WaistY - 16, 22, 5);
        Ink.Volume(c, waist, band, 3);
        Patterns.Buttis(c, waist, Palette.Metals.Gold, 12, 3, motif);
        if (rich > 0.5f)
            for (int k = -3; k <= 3; k++) Ink.Gem(c, new SKPoint(CX + k * 20, Anatomy.WaistY - 5 + Math.Abs(k) * 0.5f), 3.2f, k % 2 == 0 ? Palette.Stones.Ruby : Palette.Stones.Emerald);
        // Tasselled ties hanging at the side.
        using var tie = Ink.Stroke(band, 2);
        c.DrawLine(CX - 50, Anatomy.WaistY + 6, CX - 56, Anatomy.WaistY + 110, tie);
        Ink.MetalCircle(c, new SKPoint(CX - 56, Anatomy.WaistY + 114), 5, Palette.Metals.Gold);
    }

    /// <summary>Panel seams fanning from the waist to the hem, with light and shade on alternate panels.</summary>
    private static void Kalis(SKCanvas c, SKPath skirt, SKColor cloth, float hemHalf, int panels)
    {
        // Seams and panels overshoot the hem by 20 at the sides and below, so they reach its edge;
        // the skirt path bounds them.
        Ink.Within(c, skirt, () =>
        {
            using var seam = Ink.Stroke(Ink.Alpha(Ink.Shade(cloth, 0.55f), 0.6f), 1.3f);
            using var glow = Ink.Fill(Ink.Alpha(Ink.Tint(cloth, 0.4f), 0.18f));
            for (int k = 0; k <= panels; k++)
            {
                float t = k / (float)panels;
                float xTop = CX - 66 + 132 * t, xHem = CX - hemHalf - 20 + (2 * hemHalf + 40) * t;
                c.DrawLine(xTop, Anatomy.WaistY, xHem, Hem + 20, seam);
                // Eight panels have nine seams and glow at 0, 2, 4 and 6; the second test stops
                // the last seam from starting a panel beyond the skirt.
                if (k % 2 == 0 && k < panels)
                {
                    float t2 = (k + 1) / (float)panels;
                    using var panel = new SKPath();
                    panel.MoveTo(xTop, Anatomy.WaistY);
                    panel.LineTo(CX - 66 + 132 * t2, Anatomy.WaistY);
                    panel.LineTo(CX - hemHalf - 20 + (2 * hemHalf + 40) * t2, Hem + 20);
                    panel.LineTo(xHem, Hem + 20);
                    panel.Close();
                    c.DrawPath(panel, glow);
                }
            }
        });
    }

    private static void MirrorWork(SKCanvas c, SKPath skirt, ref SeededRandom rng, int count)
    {
        var b = skirt.Bounds;
        // A lambda cannot capture a ref parameter, so the generator is used through a local and
        // handed back at the end.
        var local = rng;
        Ink.Within(c, skirt, () =>
        {
            for (int k = 0; k < count; k++)
            {
                // Positions come from the bounding box, keeping 80 clear at top and bottom, so
                // some may miss the flared shape and fewer than count may show.
                float x = local.Range(b.Left, b.Right), y = local.Range(b.Top + 80, b.Bottom - 80);
                using var rim = Ink.Stroke(Palette.Metals.Gold, 1.2f);
                using var glass = Ink.Fill(Ink.Rgb(0xEEF4FA));
                glass.Shader = SKShader.CreateLinearGradient(new SKPoint(x - 3, y - 3), new SKPoint(x + 3, y + 3),
                    new[] { SKColors.White, Ink.Rgb(0xAFC3D6) }, SKShaderTileMode.Clamp);
                c.DrawCircle(x, y, 3.2f, glass);
                c.DrawCircle(x, y, 3.8f, rim);
            }
        });
        rng = local;
    }
}
