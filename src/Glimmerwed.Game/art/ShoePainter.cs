using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>Shoes on both feet: flats, sandals, heels, sneakers and boots; juttis and kolhapuris for the Indian looks.</summary>
internal enum ShoeKind { Flat, Sandal, Heel, Sneaker, Boot, Jutti, Kolhapuri, Platform }

/// <summary>One pair of shoes: the kind, its colour (0xRRGGBB), the jutti's embroidery motif, its stone, and how rich its trims are.</summary>
internal sealed record ShoeDesign(ShoeKind Kind, uint Colour, int Motif, Stone Stone, float Richness);

internal static class ShoePainter
{
    public static void Paint(SKCanvas c, ItemSpec item)
    {
        var d = AccessoryDesigns.Shoes[item];
        Jewels.BothSides(c, () => Shoe(c, d));
    }

    private static void Shoe(SKCanvas c, ShoeDesign d)
    {
        var kind = d.Kind;
        var colour = Ink.Rgb(d.Colour);
        float rich = d.Richness;
        using var foot = Anatomy.FootRight();
        using var grown = Anatomy.Grow(foot, 3);
        var b = grown.Bounds;
        float mx = b.MidX;
        switch (kind)
        {
            case ShoeKind.Boot:
            {
                using var leg = Anatomy.LegRight();
                using var legWide = Anatomy.Grow(leg, 4);
                using var box = Below(1230);
                using var shaft = Shape.Intersect(legWide, box);
                using var boot = Shape.Union(shaft, grown);
                Ink.Volume(c, boot, colour, 6, 0.2f);
                Ink.Sheen(c, boot, new SKPoint(mx - 6, 1320), 5, 60, 0.3f);
                // A folded cuff and a stacked sole, both cut to the boot's own outline.
                using (var cuffBand = Band(1230, 1252))
                using (var cuff = Shape.Intersect(boot, cuffBand))
                    Ink.Volume(c, cuff, Ink.Shade(colour, 0.82f), 2, 0.2f, 1.2f);
                Sole(c, grown, b, Ink.Shade(colour, 0.5f), 8);
                if (rich > 0.4f)
                    for (int k = 0; k < 4; k++) Ink.MetalCircle(c, new SKPoint(mx + 10, 1290 + k * 40), 3, Palette.Metals.Silver);
                break;
            }
            case ShoeKind.Sneaker:
            {
                using var upper = Anatomy.Grow(foot, 5);
                Ink.Volume(c, upper, colour, 5, 0.2f);
                using (var toeBand = Below(1506))
                using (var toeCap = Shape.Intersect(upper, toeBand))
                    Ink.Volume(c, toeCap, Ink.Tint(colour, 0.25f), 2, 0.2f, 1);
                Sole(c, upper, upper.Bounds, Ink.Rgb(0xFAFAFA), 10);
                using var lace = Ink.Stroke(Ink.Rgb(0xFFFFFF), 2f);
                for (int k = 0; k < 4; k++) c.DrawLine(mx - 8, 1458 + k * 11, mx + 8, 1462 + k * 11, lace);
                using var swoosh = Ink.Stroke(Ink.Tint(colour, 0.6f), 2.4f);
                using var mark = new SKPath();
                mark.MoveTo(b.Left + 3, 1508);
                mark.QuadTo(mx, 1512, b.Right - 2, 1490);
                Ink.Within(c, upper, () => c.DrawPath(mark, swoosh));
                break;
            }
            default:
            {
                // Everything else sits on a sole shaped like the foot, with straps or a vamp over the toes.
                bool heel = kind is ShoeKind.Heel or ShoeKind.Platform;
                Sole(c, grown, b, Ink.Shade(colour, kind == ShoeKind.Platform ? 0.85f : 0.6f), kind == ShoeKind.Platform ? 16 : 8);
                if (kind is ShoeKind.Jutti or ShoeKind.Flat)
                {
                    using var cut = new SKPath();
                    cut.MoveTo(0, 1480);
                    cut.LineTo(b.Left, 1480);
                    cut.QuadTo(mx, 1464, b.Right, 1480);
                    cut.LineTo(FigureCanvas.Width, 1480);
                    cut.LineTo(FigureCanvas.Width, FigureCanvas.Height);
                    cut.LineTo(0, FigureCanvas.Height);
                    cut.Close();
                    using var vamp = Shape.Intersect(grown, cut);
                    Ink.Volume(c, vamp, colour, 4, 0.2f);
                    Ink.Sheen(c, vamp, new SKPoint(mx - 4, 1500), 6, 14, 0.35f);
                    if (kind == ShoeKind.Jutti)
                    {
                        // Zari embroidery along the vamp's edge and a gem at the toe.
                        Patterns.Buttis(c, vamp, Palette.Metals.Gold, 9, 2.5f + rich, d.Motif);
                        using var edge = Ink.Stroke(Palette.Metals.Gold, 2.4f);
                        using var top = new SKPath();
                        top.MoveTo(b.Left, 1480); top.QuadTo(mx, 1464, b.Right, 1480);
                        Ink.Within(c, grown, () => c.DrawPath(top, edge));
                        if (rich > 0.5f) Ink.Gem(c, new SKPoint(mx, 1496), 3.5f, Jewels.Of(d.Stone));
                    }
                    else if (rich > 0.3f) DressMaker.Bow(c, new SKPoint(mx, 1486), Ink.Tint(colour, 0.3f), 0.3f);
                }
                else
                {
                    // Straps curve round the foot and are cut to it, so they wrap it instead of crossing the air.
                    int straps = kind == ShoeKind.Kolhapuri ? 3 : 2;
                    float width = kind == ShoeKind.Kolhapuri ? 6 : 4.5f;
                    using var strap = Ink.Stroke(colour, width, SKStrokeCap.Butt);
                    using var strapEdge = Ink.Stroke(Ink.Shade(colour, 0.6f), width + 2, SKStrokeCap.Butt);
                    Ink.Within(c, grown, () =>
                    {
                        for (int k = 0; k < straps; k++)
                        {
                            // The last strap always crosses the toes, which hold the sandal on.
                            float y = 1512 - (straps - 1 - k) * (straps == 2 ? 28 : 15);
                            using var band = new SKPath();
                            band.MoveTo(b.Left - 2, y - 4);
                            band.QuadTo(mx, y + 8, b.Right + 2, y - 6);
                            c.DrawPath(band, strapEdge);
                            c.DrawPath(band, strap);
                        }
                        using var ankle = new SKPath();
                        ankle.MoveTo(b.Left - 2, 1446);
                        ankle.QuadTo(mx, 1456, b.Right + 2, 1446);
                        c.DrawPath(ankle, strapEdge);
                        c.DrawPath(ankle, strap);
                    });
                    if (kind == ShoeKind.Kolhapuri)
                    {
                        using var braid = Ink.Stroke(Ink.Tint(colour, 0.4f), 1);
                        Ink.Within(c, grown, () =>
                        {
                            for (float x = b.Left + 2; x < b.Right; x += 4) c.DrawLine(x, 1484, x + 2, 1492, braid);
                        });
                    }
                    // From the front a heel shows only as the lift it gives; the gems across the ankle mark it out.
                    if (heel || rich > 0.4f)
                    {
                        var stone = Jewels.Of(d.Stone);
                        for (int k = 0; k < 3 + (int)(rich * 3); k++)
                            Ink.Gem(c, new SKPoint(b.Left + 5 + k * 5, 1452), 2f, stone);
                    }
                }
                break;
            }
        }
    }

    /// <summary>The sole as the bottom of the foot's own outline, so it rounds with the toes.</summary>
    private static void Sole(SKCanvas c, SKPath shoe, SKRect b, SKColor colour, float height)
    {
        // The extra 1.5 lets the sole show past the upper. The bounds in b must be those of shoe,
        // because the cut is measured up from their bottom edge.
        using var wide = Anatomy.Grow(shoe, 1.5f);
        using var band = Below(b.Bottom - height);
        // If the intersection fails, Shape.Intersect gives an empty path, so the sole is left out
        // instead of filling the whole band.
        using var sole = Shape.Intersect(wide, band);
        Ink.Volume(c, sole, colour, 2, 0.15f, 1);
    }

    private static SKPath Below(float y) => Band(y, FigureCanvas.Height);

    /// <summary>
    /// The rectangle spans the full canvas width, so an intersection with it trims only by height.
    /// The caller owns the path and must dispose it.
    /// </summary>
    private static SKPath Band(float top, float bottom)
    {
        var p = new SKPath();
        p.AddRect(new SKRect(0, top, FigureCanvas.Width, bottom));
        return p;
    }
}
