/*
 * Paints what hangs at the neck: necklaces, mangalsutras and malas, each through its own public
 * entry that looks up the item's design. Nearly every piece is built on Strand, an open curve
 * symmetric about the figure's centre line, which is then strung with chain or beads or measured
 * to place coins and gems along it. Paint splits necklaces between Western and Indian by their
 * shape. Pendants are placed from the same numbers as the strand they hang on, so the two must be
 * changed together. Later drawing covers earlier, hence strands come before pendants.
 */
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>Necklaces at the neck: chains and pendants, chokers and pearls; kundan, temple and layered haars; mangalsutras and malas.</summary>
internal enum NecklaceShape { Pendant, Pearls, Choker, LayeredChains, Beaded, Collar, KundanChoker, Temple, PearlHaar, RaniHaar }

/// <summary>One necklace: its shape, metal and stone, how rich, and for a pendant whether it is a heart.</summary>
internal sealed record NecklaceDesign(NecklaceShape Shape, Metal Metal, Stone Stone, float Richness, bool HeartPendant = false);

/// <summary>
/// Flower is drawn by the default branch of PaintMangalsutra, so a value added here appears as a
/// flower until it has a case of its own.
/// </summary>
internal enum Vati { TwinCups, Solitaire, Leaf, Flower }

/// <summary>One mangalsutra: how low it hangs (canvas y), gold beads in the black strands or not, its pendant, and how rich.</summary>
internal sealed record MangalsutraDesign(float Bottom, bool GoldBeads, Vati Pendant, float Richness);

/// <summary>
/// Rudraksha is drawn by the default branch of PaintMala, which also catches a value added without
/// a case.
/// </summary>
internal enum MalaBeads { Pearls, GoldAndGems, Flowers, Rudraksha }

/// <summary>One mala: how low it hangs (canvas y), its beads, the stone of its pendant, and how rich.</summary>
internal sealed record MalaDesign(float Bottom, MalaBeads Beads, Stone Stone, float Richness);

internal static class NecklacePainter
{
    private const float CX = Anatomy.CX;

    /// <summary>A strand hanging from the sides of the neck down to <paramref name="bottom"/> at the centre.</summary>
    public static SKPath Strand(float bottom, float spread = 32, float top = 282)
    {
        // The path runs from left to right and is left open. Both inner control points lie at
        // bottom, so the halves meet in a level, smooth curve that touches bottom exactly at the
        // centre, which is also half its length. The caller owns the path and disposes it.
        var p = new SKPath();
        p.MoveTo(CX - spread, top);
        p.CubicTo(CX - spread - 6, top + (bottom - top) * 0.55f, CX - spread * 0.9f, bottom, CX, bottom);
        p.CubicTo(CX + spread * 0.9f, bottom, CX + spread + 6, top + (bottom - top) * 0.55f, CX + spread, top);
        return p;
    }

    public static void Paint(SKCanvas c, ItemSpec item)
    {
        var d = JewelleryDesigns.Necklaces[item];
        // This comparison depends on the order of NecklaceShape: the six Western shapes come first
        // and the four Indian ones from KundanChoker on. A shape inserted on the wrong side goes
        // to the wrong painter and ends in its default branch.
        if (d.Shape >= NecklaceShape.KundanChoker) Indian(c, d);
        else Western(c, d, item.Look);
    }

    private static void Western(SKCanvas c, NecklaceDesign d, LookKind look)
    {
        var metal = Jewels.Of(d.Metal);
        var stone = Jewels.Of(d.Stone);
        float rich = d.Richness;
        switch (d.Shape)
        {
            case NecklaceShape.Pendant: // fine chain with a heart or round pendant
            {
                using var s = Strand(350, 26);
                Jewels.Chain(c, s, metal, 2.2f);
                // The centre lies 6 below the chain's lowest point, and richness enlarges the
                // pendant: 0.5 gives a radius of 9.5.
                Pendant(c, new SKPoint(CX, 356), 7 + rich * 5, metal, stone, d.HeartPendant);
                break;
            }
            case NecklaceShape.Pearls:
            {
                using var s = Strand(330 + rich * 20, 28);
                Jewels.Beads(c, s, 4.2f, 8.4f, new SKColor[] { Palette.Stones.Diamond }, pearls: true);
                if (rich > 0.4f)
                {
                    // The second string hangs 42 lower and starts 6 further out on each side, so
                    // the two stay apart: at richness 0.5 they reach 340 and 382.
                    using var s2 = Strand(372 + rich * 20, 34);
                    Jewels.Beads(c, s2, 4.2f, 8.4f, new SKColor[] { Palette.Stones.Diamond }, pearls: true);
                }
                break;
            }
            case NecklaceShape.Choker:
            {
                using var band = new SKPath();
                band.MoveTo(CX - 21, 258);
                band.QuadTo(CX, 272, CX + 21, 258);
                // Only the Modern look gets the dark band; the others get the light one. Butt caps
                // end the band flat at the sides of the neck.
                using var p = Ink.Stroke(look == LookKind.Modern ? Ink.Rgb(0x1A1A1A) : Ink.Rgb(0xF4B6C8), 7, SKStrokeCap.Butt);
                using var outline = new SKPath();
                // The stroke is turned into a closed outline because Ink.Volume shades a filled
                // shape, not a line.
                p.GetFillPath(band, outline);
                Ink.Volume(c, outline, p.Color, 2, 0.2f, 0.8f);
                Ink.Gem(c, new SKPoint(CX, 268), 4.5f + rich * 2, stone);
                if (rich > 0.5f)
                    for (int k = -2; k <= 2; k++)
                        if (k != 0) Ink.Gem(c, new SKPoint(CX + k * 8, 266 - Math.Abs(k) * 1.2f), 2.4f, Palette.Stones.Diamond);
                break;
            }
            case NecklaceShape.LayeredChains:
            {
                // The cast drops the fraction, so chains are added in steps: 2 below richness 0.5,
                // 3 from 0.5 and 4 at 1.
                for (int k = 0; k < 2 + (int)(rich * 2); k++)
                {
                    using var s = Strand(320 + k * 28, 24 + k * 5);
                    Jewels.Chain(c, s, metal, 1.8f);
                    // The topmost chain stays plain; each lower one carries a disc 2 below its
                    // lowest point, growing by 1 per layer.
                    if (k > 0) Ink.MetalCircle(c, new SKPoint(CX, 322 + k * 28), 3.5f + k, metal);
                }
                break;
            }
            case NecklaceShape.Beaded:
            {
                using var s = Strand(340, 28);
                Jewels.Beads(c, s, 4.5f, 9, new[] { stone, metal, Jewels.After(d.Stone, 3), metal });
                break;
            }
            default: // statement collar
            {
                using var s = Strand(322, 26);
                Jewels.Chain(c, s, metal, 2);
                using var measure = new SKPathMeasure(s);
                int n = 9;
                // Running from 1 to 8 leaves out both ends of the chain, where it meets the neck.
                for (int k = 1; k < n; k++)
                    if (measure.GetPosition(measure.Length * k / n, out var pos))
                    {
                        // Drops lengthen towards k 4, where n / 2 is a whole-number division. At
                        // richness 0.5 the lengths are 9.3 for k 1, 19.2 for k 4 and 6 for k 8.
                        float drop = 6 + (4 - Math.Abs(k - n / 2)) * 3 * (0.6f + rich);
                        using var line = Ink.Stroke(metal, 1.3f);
                        c.DrawLine(pos.X, pos.Y, pos.X, pos.Y + drop, line);
                        Ink.Gem(c, new SKPoint(pos.X, pos.Y + drop + 3), 3 + rich * 1.5f, k % 2 == 0 ? stone : Palette.Stones.Diamond);
                    }
                break;
            }
        }
    }

    private static void Pendant(SKCanvas c, SKPoint at, float r, SKColor metal, SKColor stone, bool heart)
    {
        using var shape = new SKPath();
        if (heart)
        {
            // The outline starts at the lower tip, climbs round the left lobe to the notch at 0.35
            // r above the centre, and returns down the right lobe.
            shape.MoveTo(at.X, at.Y + r);
            shape.CubicTo(at.X - r * 1.4f, at.Y - r * 0.2f, at.X - r * 0.6f, at.Y - r * 1.2f, at.X, at.Y - r * 0.35f);
            shape.CubicTo(at.X + r * 0.6f, at.Y - r * 1.2f, at.X + r * 1.4f, at.Y - r * 0.2f, at.X, at.Y + r);
            shape.Close();
        }
        else shape.AddCircle(at.X, at.Y + 2, r);
        Ink.Metal(c, shape, metal);
        // A round pendant is centred 2 lower than a heart, so its stone moves down with it.
        Ink.Gem(c, new SKPoint(at.X, at.Y + (heart ? 0 : 2)), r * 0.55f, stone);
    }

    /// <summary>
    /// The design's metal is not passed on: these shapes bring their own golds, and only stone and
    /// richness vary.
    /// </summary>
    private static void Indian(SKCanvas c, NecklaceDesign d)
    {
        float rich = d.Richness;
        var stone = Jewels.Of(d.Stone);
        switch (d.Shape)
        {
            case NecklaceShape.KundanChoker: KundanChoker(c, stone, rich); break;
            case NecklaceShape.Temple: TempleNecklace(c, stone, rich); break;
            case NecklaceShape.PearlHaar: PearlHaar(c, stone, rich); break;
            default: RaniHaar(c, stone, rich); break;
        }
    }

    private static void KundanChoker(SKCanvas c, SKColor stone, float rich)
    {
        using var s = Strand(300 + rich * 16, 30, 276);
        using var measure = new SKPathMeasure(s);
        int n = 11;
        // Both ends are included, giving twelve settings. None falls on the middle of the strand,
        // as k 5 and 6 lie on either side of it; the larger centrepiece goes there, below the
        // strand.
        for (int k = 0; k <= n; k++)
            if (measure.GetPosition(measure.Length * k / n, out var pos))
            {
                Jewels.Kundan(c, pos, 6 + rich * 1.5f, stone);
                Ink.Pearl(c, new SKPoint(pos.X, pos.Y + 10), 2.4f);
                if (rich > 0.4f) Ink.Gem(c, new SKPoint(pos.X, pos.Y + 15), 2.2f, Palette.Stones.Emerald);
            }
        var center = new SKPoint(CX, 316 + rich * 18);
        Jewels.Kundan(c, center, 11 + rich * 4, stone);
        Ink.Gem(c, new SKPoint(center.X, center.Y + 16 + rich * 4), 5, Palette.Stones.Emerald);
    }

    private static void TempleNecklace(SKCanvas c, SKColor stone, float rich)
    {
        // Temple jewellery: antique gold coins and a goddess pendant, with ruby and emerald cabochons.
        var metal = Palette.Metals.AntiqueGold;
        using var s = Strand(340 + rich * 30, 30);
        Jewels.Chain(c, s, metal, 2.4f);
        using var measure = new SKPathMeasure(s);
        int n = 9;
        for (int k = 1; k < n; k++)
            if (measure.GetPosition(measure.Length * k / n, out var pos))
            {
                Ink.MetalCircle(c, new SKPoint(pos.X, pos.Y + 6), 5.5f, metal);
                using var ring = Ink.Stroke(Ink.Shade(metal, 0.6f), 0.8f);
                c.DrawCircle(pos.X, pos.Y + 6, 3.5f, ring);
            }
        // Both this and the strand's lowest point move by 30 times the richness, so the pendant's
        // centre stays 16 below the chain. The arch peaks 13 above that centre, just under the
        // chain.
        var at = new SKPoint(CX, 356 + rich * 30);
        using var arch = new SKPath();
        arch.MoveTo(at.X - 16, at.Y + 16);
        arch.LineTo(at.X - 16, at.Y - 4);
        arch.QuadTo(at.X, at.Y - 22, at.X + 16, at.Y - 4);
        arch.LineTo(at.X + 16, at.Y + 16);
        arch.Close();
        Ink.Metal(c, arch, metal);
        using var figure = Ink.Oval(at.X, at.Y + 2, 6, 9);
        Ink.Metal(c, figure, Ink.Tint(metal, 0.2f), 0.6f);
        Ink.Gem(c, new SKPoint(at.X, at.Y - 12), 3.5f, stone);
        for (int k = -1; k <= 1; k++) Ink.Pearl(c, new SKPoint(at.X + k * 8, at.Y + 21), 2.6f);
    }

    private static void PearlHaar(SKCanvas c, SKColor stone, float rich)
    {
        // Strands are added in whole steps: richness 0.3 gives 2, 0.4 gives 3 and 1 gives 5.
        int strands = 2 + (int)(rich * 3);
        for (int k = 0; k < strands; k++)
        {
            using var s = Strand(318 + k * 16, 28 + k * 4);
            Jewels.Beads(c, s, 3, 6.5f, k % 2 == 0 ? new SKColor[] { Palette.Stones.Diamond } : new SKColor[] { Palette.Stones.Diamond, Palette.Stones.Diamond, stone }, pearls: true);
        }
        // The medallion follows the number of strands, 28 below the lowest: with 3 strands that
        // one reaches 350 and the medallion sits at 378.
        var at = new SKPoint(CX, 330 + strands * 16);
        Ink.MetalCircle(c, at, 9, Palette.Metals.Gold);
        Ink.Gem(c, at, 6, stone);
    }

    private static void RaniHaar(SKCanvas c, SKColor stone, float rich)
    {
        using (var choker = Strand(298, 30, 276)) Jewels.Beads(c, choker, 3.5f, 7, new SKColor[] { Palette.Metals.Gold, stone });
        int layers = 2 + (int)(rich * 2);
        for (int k = 0; k < layers; k++)
        {
            using var s = Strand(380 + k * 34, 34 + k * 6);
            Jewels.Beads(c, s, 3.2f, 7, new SKColor[] { Palette.Metals.Gold, Palette.Metals.Gold, k % 2 == 0 ? Palette.Stones.Ruby : Palette.Stones.Emerald });
        }
        // The centre is 14 below the longest strand and the drop's tip 14 above the centre, so the
        // tip meets the strand exactly: with 3 layers the strand reaches 448, the centre is 462
        // and the tip 448.
        var at = new SKPoint(CX, 380 + (layers - 1) * 34 + 14);
        using var drop = new SKPath();
        drop.MoveTo(at.X, at.Y - 14);
        drop.CubicTo(at.X + 16, at.Y - 4, at.X + 12, at.Y + 18, at.X, at.Y + 22);
        drop.CubicTo(at.X - 12, at.Y + 18, at.X - 16, at.Y - 4, at.X, at.Y - 14);
        drop.Close();
        Ink.Metal(c, drop, Palette.Metals.Gold);
        Jewels.Kundan(c, new SKPoint(at.X, at.Y + 3), 8, stone);
    }

    /// <summary>Mangalsutras: twin strands of black beads with gold beads between, and a gold pendant (vati).</summary>
    public static void PaintMangalsutra(SKCanvas c, ItemSpec item)
    {
        var d = JewelleryDesigns.Mangalsutras[item];
        float rich = d.Richness;
        float bottom = d.Bottom;
        var black = Ink.Rgb(0x141414);
        for (int k = 0; k < 2; k++)
        {
            using var s = Strand(bottom + k * 4, 28 + k * 3);
            // The last of the eight colours is gold in every design, while the fifth is gold only
            // when GoldBeads is set.
            Jewels.Beads(c, s, 1.9f, 4.2f, new[] { black, black, black, black, d.GoldBeads ? Palette.Metals.Gold : black, black, black, Palette.Metals.Gold });
        }
        var at = new SKPoint(CX, bottom + 14);
        switch (d.Pendant)
        {
            case Vati.TwinCups:
                Ink.MetalCircle(c, new SKPoint(at.X - 7, at.Y), 6.5f, Palette.Metals.Gold);
                Ink.MetalCircle(c, new SKPoint(at.X + 7, at.Y), 6.5f, Palette.Metals.Gold);
                break;
            case Vati.Solitaire:
                Ink.MetalCircle(c, at, 8, Palette.Metals.Gold);
                Ink.Gem(c, at, 5.5f, Palette.Stones.Diamond);
                break;
            case Vati.Leaf:
                Patterns.Leaf(c, new SKPoint(at.X, at.Y - 8), 22, MathF.PI / 2, Palette.Metals.Gold);
                Ink.Gem(c, new SKPoint(at.X, at.Y + 4), 3.5f, Palette.Stones.Ruby);
                break;
            default: // a flower
                for (int p = 0; p < 6; p++)
                {
                    // Six discs stand 60 degrees apart at a distance of 6, so neighbours are 6
                    // apart as well and, with a radius of 3.5, overlap into a closed flower.
                    float a = p * MathF.Tau / 6;
                    Ink.MetalCircle(c, new SKPoint(at.X + MathF.Cos(a) * 6, at.Y + MathF.Sin(a) * 6), 3.5f, Palette.Metals.Gold);
                }
                Ink.Gem(c, at, 3.5f, Palette.Stones.Emerald);
                break;
        }
        if (rich > 0.5f)
            for (int k = -1; k <= 1; k++) Ink.Pearl(c, new SKPoint(at.X + k * 6, at.Y + 12 + (1 - Math.Abs(k)) * 3), 2.4f);
        // The pendant's centre is 14 below bottom, so this setting lands on the lowest point of
        // the upper strand.
        if (rich > 0.8f) Jewels.Kundan(c, new SKPoint(at.X, at.Y - 14), 5, Palette.Stones.Ruby);
    }

    /// <summary>Malas: long strings of pearls, gold beads, gemstones or flowers reaching the waist.</summary>
    public static void PaintMala(SKCanvas c, ItemSpec item)
    {
        var d = JewelleryDesigns.Malas[item];
        float rich = d.Richness;
        float bottom = d.Bottom;
        switch (d.Beads)
        {
            case MalaBeads.Pearls:
            {
                using var s = Strand(bottom, 34);
                Jewels.Beads(c, s, 4, 8.4f, new SKColor[] { Palette.Stones.Diamond }, pearls: true);
                break;
            }
            case MalaBeads.GoldAndGems:
            {
                using var s = Strand(bottom, 34);
                Jewels.Beads(c, s, 4, 8.6f, new SKColor[] { Palette.Metals.Gold, Palette.Stones.Ruby, Palette.Metals.Gold, Palette.Stones.Emerald });
                break;
            }
            case MalaBeads.Flowers:
            {
                // A flower mala of marigolds and jasmine.
                using var s = Strand(bottom + 20, 38);
                using var m = new SKPathMeasure(s);
                int k = 0;
                // k counts the flowers along the string; it repeats the three colours in turn and
                // feeds each flower a different last argument, so neighbours are not identical.
                for (float at = 0; at < m.Length; at += 11, k++)
                    if (m.GetPosition(at, out var pos))
                        Patterns.Flower(c, pos, 7.5f, 8, k % 3 == 2 ? Ink.Rgb(0xFFFFF2) : k % 3 == 0 ? Ink.Rgb(0xF59B00) : Ink.Rgb(0xFFC107),
                            Ink.Rgb(0xC96A00), k * 0.7f);
                break;
            }
            default: // rudraksha and gold
            {
                using var s = Strand(bottom, 34);
                Jewels.Beads(c, s, 3.6f, 7.6f, new[] { Ink.Rgb(0x7A4A2A), Ink.Rgb(0x8B5A33), Palette.Metals.Gold });
                break;
            }
        }
        if (rich > 0.3f)
        {
            // A second, shorter strand and a pendant on the richer malas.
            using var s2 = Strand(bottom - 60, 30);
            Jewels.Beads(c, s2, 3.2f, 7, new SKColor[] { Palette.Stones.Diamond, Palette.Metals.Gold }, pearls: true);
        }
        // This threshold lies above the one for the second strand, so a mala with a pendant has
        // both. On the flower mala, which hangs 20 below bottom, the pendant at 12 below lies over
        // the garland.
        if (rich > 0.55f)
        {
            var at = new SKPoint(CX, bottom + 12);
            Jewels.Kundan(c, at, 10 + rich * 4, Jewels.Of(d.Stone));
            for (int k = -1; k <= 1; k++) Ink.Pearl(c, new SKPoint(at.X + k * 7, at.Y + 17), 2.8f);
        }
    }
}
