/*
 * Paints a pair of earrings from its design row, in two families with their own entry points:
 * Paint for studs, hoops, drops and karnphools, and PaintJhumka for bells. Both wrap their drawing
 * in the same Jewels helpers, so the shapes are plotted once, at the right lobe, and enlarged
 * about it. Measurements run down the canvas from that point, with y growing downward. Richness
 * lengthens or thickens parts and, past set thresholds, adds stones, pearls or a second tier.
 */
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>Earrings at both ear lobes: studs, hoops, drops and chandeliers; Indian karnphools with ear chains; jhumkas.</summary>
internal enum EarringShape { Stud, Hoop, Drop, PearlCluster, Geometric, Chandelier, Karnphool }

/// <summary>
/// One pair of earrings: the shape, metal and stone, and how rich; a karnphool also has its flower's radius and
/// petals, pearl or gold petals, a kundan heart, and a chain up into the hair.
/// </summary>
internal sealed record EarringDesign(EarringShape Shape, Metal Metal, Stone Stone, float Richness,
    float Size = 0, int Petals = 0, bool PearlPetals = false, bool KundanHeart = false, bool EarChain = false);

/// <summary>One pair of jhumkas: metal and stone, the bell's half width and its depth as a share of that width, and how rich.</summary>
internal sealed record JhumkaDesign(Metal Metal, Stone Stone, float BellWidth, float BellDepth, float Richness);

internal static class EarringPainter
{
    /// <summary>
    /// The single anchor for both ears: shapes are plotted from here and Jewels.BothSides takes
    /// care of the other side.
    /// </summary>
    private static SKPoint Lobe => Anatomy.EarLobeRight;

    public static void Paint(SKCanvas c, ItemSpec item)
    {
        // The item's look sets the enlargement, while the design's shape picks the painter, so a
        // hoop worn with a saree is still drawn by Western, only at 1.1.
        bool indian = item.Look is LookKind.Saree or LookKind.Lehenga;
        // Worn a size up from life: at the doll's scale true-size earrings vanish, on the figure and on their buttons.
        Jewels.Bold(c, () => Jewels.BothSides(c, () => Jewels.Enlarged(c, Lobe, indian ? 1.1f : 1.4f, () =>
        {
            var d = JewelleryDesigns.Earrings[item];
            // Karnphool has to be caught here, since the default case in Western would draw it as
            // a chandelier.
            if (d.Shape == EarringShape.Karnphool) Karnphool(c, d);
            else Western(c, d);
        })));
    }

    private static void Western(SKCanvas c, EarringDesign d)
    {
        var metal = Jewels.Of(d.Metal);
        var stone = Jewels.Of(d.Stone);
        float rich = d.Richness;
        var at = Lobe;
        switch (d.Shape)
        {
            case EarringShape.Stud:
                // The radius runs from 4.5 at richness 0 to 7.5 at 1.
                Ink.Gem(c, at, 4.5f + rich * 3, stone);
                break;
            case EarringShape.Hoop:
            {
                float r = 12 + rich * 14;
                using var ring = Ink.Stroke(metal, 2.6f + rich);
                // Centring the ring r - 2 below the lobe keeps its top 2 above the lobe at any
                // radius, so a larger hoop grows downward only.
                using var ringPath = Ink.Circle(at.X, at.Y + r - 2, r);
                using var outline = new SKPath();
                // Turns the stroked ring into a closed outline, because Ink.Metal shades the area
                // of a path, not a line.
                ring.GetFillPath(ringPath, outline);
                Ink.Metal(c, outline, metal, 0.6f);
                // Hangs at the ring's lowest point: at richness 1, r is 26 and the stone sits 50
                // below the lobe.
                if (rich > 0.5f) Ink.Gem(c, new SKPoint(at.X, at.Y + 2 * r - 2), 3.5f, stone);
                break;
            }
            case EarringShape.Drop:
            {
                Ink.MetalCircle(c, at, 3.5f, metal);
                using var chain = new SKPath();
                chain.MoveTo(at); chain.LineTo(at.X, at.Y + 16 + rich * 12);
                Jewels.Chain(c, chain, metal, 2.2f);
                // The tear's tip is 9 above this point, at 15 + rich * 12, which is 1 above the
                // chain's end, so the two stay joined at any richness.
                var drop = new SKPoint(at.X, at.Y + 24 + rich * 12);
                using var tear = new SKPath();
                tear.MoveTo(drop.X, drop.Y - 9);
                tear.CubicTo(drop.X + 8, drop.Y, drop.X + 7, drop.Y + 9, drop.X, drop.Y + 9);
                tear.CubicTo(drop.X - 7, drop.Y + 9, drop.X - 8, drop.Y, drop.X, drop.Y - 9);
                tear.Close();
                Ink.Volume(c, tear, stone, 2, 0.35f, 0.8f);
                Ink.Sheen(c, tear, new SKPoint(drop.X - 2, drop.Y), 2.5f, 4, 0.7f);
                break;
            }
            case EarringShape.PearlCluster:
                Ink.MetalCircle(c, at, 3.5f, metal);
                // The cast drops the fraction: richness 0.5 gives 4 pearls and 1 gives 6. They
                // step left and right by 3 so that the cluster zigzags.
                for (int k = 0; k < 3 + (int)(rich * 3); k++)
                    Ink.Pearl(c, new SKPoint(at.X + (k % 2 == 0 ? -3 : 3), at.Y + 7 + k * 6.5f), 3.6f);
                break;
            case EarringShape.Geometric:
            {
                Ink.MetalCircle(c, at, 3, metal);
                using var tri = new SKPath();
                tri.MoveTo(at.X, at.Y + 4);
                tri.LineTo(at.X + 11 + rich * 5, at.Y + 30 + rich * 10);
                tri.LineTo(at.X - 11 - rich * 5, at.Y + 30 + rich * 10);
                tri.Close();
                using var p = Ink.Stroke(metal, 2.2f);
                using var outline = new SKPath();
                p.GetFillPath(tri, outline);
                Ink.Metal(c, outline, metal, 0.5f);
                // The height follows the triangle's centre of area as it grows: at richness 0.5
                // that centre is about 24.7 below the lobe and the stone sits at 25.5.
                if (rich > 0.4f) Ink.Gem(c, new SKPoint(at.X, at.Y + 22 + rich * 7), 4, stone);
                break;
            }
            // Also takes any shape without a case of its own.
            default: // chandelier
            {
                Ink.Gem(c, at, 4, stone);
                // Strands shorten away from the middle, ending 34, 28 and 22 below the lobe. Only
                // the middle one carries the design's stone; the other four end in diamonds.
                for (int k = -2; k <= 2; k++)
                {
                    using var strand = new SKPath();
                    strand.MoveTo(at.X, at.Y + 4);
                    strand.QuadTo(at.X + k * 6, at.Y + 14, at.X + k * 7, at.Y + 22 + (2 - Math.Abs(k)) * 6);
                    Jewels.Chain(c, strand, metal, 1.6f);
                    Ink.Gem(c, new SKPoint(at.X + k * 7, at.Y + 24 + (2 - Math.Abs(k)) * 6), 2.8f, k == 0 ? stone : Palette.Stones.Diamond);
                }
                break;
            }
        }
    }

    /// <summary>A flower-shaped gold stud on the lobe with a chain sweeping up into the hair above the ear.</summary>
    private static void Karnphool(SKCanvas c, EarringDesign d)
    {
        // Works from the back forward: chain, petals, then the heart. Metal parts are plain gold,
        // so the row supplies the stone, the flower's size and its options.
        float rich = d.Richness;
        var stone = Jewels.Of(d.Stone);
        var at = Lobe;
        float r = d.Size;
        if (d.EarChain)
        {
            // Drawn before the flower so that the petals cover its lower end.
            using var chain = new SKPath();
            chain.MoveTo(at.X, at.Y - 2);
            chain.CubicTo(at.X + 16, at.Y - 20, at.X + 10, at.Y - 50, at.X - 6, at.Y - 74);
            Jewels.Chain(c, chain, Palette.Metals.Gold, 2.4f);
            if (rich > 0.5f)
            {
                using var pearls = new SKPath();
                pearls.MoveTo(at.X + 2, at.Y - 6);
                pearls.CubicTo(at.X + 24, at.Y - 22, at.X + 18, at.Y - 54, at.X + 2, at.Y - 76);
                Jewels.Beads(c, pearls, 2, 5, new SKColor[] { Palette.Stones.Diamond }, pearls: true);
            }
        }
        int petals = d.Petals;
        // Petals are spaced evenly round the circle, the first pointing right. Their centres at
        // 0.72 of r plus their own 0.3 bring the flower's edge to about r, so Size is its real
        // radius. With no petals the loop, and its division, is skipped.
        for (int k = 0; k < petals; k++)
        {
            float a = k * MathF.Tau / petals;
            var pos = new SKPoint(at.X + MathF.Cos(a) * r * 0.72f, at.Y + MathF.Sin(a) * r * 0.72f);
            if (d.PearlPetals) Ink.Pearl(c, pos, r * 0.3f);
            else Ink.MetalCircle(c, pos, r * 0.32f, Palette.Metals.Gold);
        }
        // The petals leave a gap of about 0.4 of r in the middle; either heart is wider than that
        // and closes it.
        if (d.KundanHeart) Jewels.Kundan(c, at, r * 0.55f, stone);
        else Ink.Gem(c, at, r * 0.5f, stone);
        if (rich > 0.3f)
        {
            // A crescent (chandbali) hung under the richer studs.
            var moon = new SKPoint(at.X, at.Y + r + 12);
            using var outer = Ink.Circle(moon.X, moon.Y, 12 + rich * 6);
            // The inner circle is smaller but raised far enough that its top is 3 above the outer
            // one, so the subtraction opens the ring upward and leaves a crescent. At richness 1
            // the radii are 18 and 13, and the metal is 13 thick at the bottom.
            using var inner = Ink.Circle(moon.X, moon.Y - 6 - rich * 2, 9 + rich * 4);
            using var crescent = Shape.Minus(outer, inner);
            Ink.Metal(c, crescent, Palette.Metals.Gold, 0.8f);
            var b = crescent.Bounds;
            for (int k = 0; k < 7; k++)
            {
                // Seven angles from 27 to 153 degrees. With y growing downward these follow the
                // lower rim from left to right, the fourth pearl being the lowest.
                float a = MathF.PI * (0.15f + 0.7f * k / 6);
                Ink.Pearl(c, new SKPoint(moon.X - MathF.Cos(a) * (b.Width / 2 + 2), moon.Y + MathF.Sin(a) * (b.Height / 2 + 2)), 2.4f);
            }
            Ink.Gem(c, new SKPoint(moon.X, b.Bottom - 6), 3, Palette.Stones.Emerald);
        }
    }

    /// <summary>Jhumkas: a bell-shaped dome hanging under a small stud, with a fringe of beads at its rim.</summary>
    public static void PaintJhumka(SKCanvas c, ItemSpec item)
    {
        var d = JewelleryDesigns.Jhumkas[item];
        float rich = d.Richness;
        var stone = Jewels.Of(d.Stone);
        var metal = Jewels.Of(d.Metal);
        Jewels.Bold(c, () => Jewels.BothSides(c, () => Jewels.Enlarged(c, Lobe, 1.3f, () =>
        {
            var at = Lobe;
            Ink.MetalCircle(c, at, 5, metal);
            Ink.Gem(c, at, 3, stone);
            // Above richness 0.5 a second bell hangs under the first.
            int tiers = 1 + (rich > 0.5f ? 1 : 0);
            // A running height that each tier moves on by its link, its bell and a gap of 4. With
            // BellWidth 10 and BellDepth 0.8, the first bell spans 12 to 20 below the lobe; the
            // second, 1.25 times as wide and so deeper too, spans 30 to 40. Being local to the
            // lambda, it starts afresh on each call.
            float top = at.Y + 6;
            for (int t = 0; t < tiers; t++)
            {
                using var link = new SKPath();
                link.MoveTo(at.X, top); link.LineTo(at.X, top + 6);
                Jewels.Chain(c, link, metal, 1.8f);
                top += 6;
                float w = d.BellWidth * (t == 0 ? 1 : 1.25f);
                float h = w * d.BellDepth;
                Bell(c, new SKPoint(at.X, top), w, h, metal, stone, rich);
                top += h + 4;
            }
        })));
    }

    /// <summary>
    /// Here top is the dome's tip, w is half the rim's width and h the drop from tip to rim ends.
    /// The rim itself bulges a little lower in the middle.
    /// </summary>
    private static void Bell(SKCanvas c, SKPoint top, float w, float h, SKColor metal, SKColor stone, float rich)
    {
        using var dome = new SKPath();
        dome.MoveTo(top.X, top.Y);
        dome.CubicTo(top.X + w * 0.5f, top.Y, top.X + w * 0.9f, top.Y + h * 0.5f, top.X + w, top.Y + h);
        dome.QuadTo(top.X, top.Y + h * 1.15f, top.X - w, top.Y + h);
        dome.CubicTo(top.X - w * 0.9f, top.Y + h * 0.5f, top.X - w * 0.5f, top.Y, top.X, top.Y);
        dome.Close();
        Ink.Metal(c, dome, metal, 0.9f);
        // Engraved bands and dots on the dome.
        Ink.Within(c, dome, () =>
        {
            // Bands and dots run the full rim width, so they need the clip where the dome is
            // narrower. The bands lie at quarter heights and the dots between the second and
            // third.
            using var line = Ink.Stroke(Ink.Shade(metal, 0.55f), 0.9f);
            for (int k = 1; k <= 3; k++)
            {
                float y = top.Y + h * k / 4f;
                c.DrawLine(top.X - w, y, top.X + w, y + 2, line);
            }
            using var dot = Ink.Fill(Ink.Tint(metal, 0.6f));
            for (float x = top.X - w; x < top.X + w; x += 3.5f) c.DrawCircle(x, top.Y + h * 0.62f, 0.9f, dot);
        });
        if (rich > 0.25f) Ink.Gem(c, new SKPoint(top.X, top.Y + h * 0.5f), w * 0.22f, stone);
        // From 7 beads at richness 0 to 11 at 1, so the division by beads - 1 below is never by
        // zero.
        int beads = 7 + (int)(rich * 4);
        for (int k = 0; k < beads; k++)
        {
            float t = k / (float)(beads - 1);
            float x = top.X - w + 2 * w * t;
            // The sine lowers the middle beads by up to a tenth of the height, so the fringe
            // follows the curved rim.
            float y = top.Y + h + 2 + MathF.Sin(t * MathF.PI) * h * 0.1f;
            using var strand = Ink.Stroke(Ink.Shade(metal, 0.8f), 0.8f);
            c.DrawLine(x, y - 2, x, y + 3, strand);
            // Above richness 0.6 every other bead, starting with the leftmost, becomes a ruby.
            if (rich > 0.6f && k % 2 == 0) Ink.Gem(c, new SKPoint(x, y + 5), 2f, Palette.Stones.Ruby);
            else Ink.Pearl(c, new SKPoint(x, y + 5), 2.2f);
        }
    }
}
