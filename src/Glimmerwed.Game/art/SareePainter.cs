/*
 * Paints one saree straight onto the canvas from back to front, so the order of the drawing calls
 * is the order in which the cloth overlaps. Paint looks up the item's design, turns its richness
 * into a border width and a butti spacing, and draws the fall behind the shoulder, the blouse and
 * the wrap. It then passes the same colours and measures to Pleats and Pallu, which lie on top.
 * Every piece is cut to shape before it is filled and patterned, and its coordinates are absolute
 * canvas positions measured from the centre line CX, with y growing downwards.
 */
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>
/// Sarees in the nivi drape: a fitted blouse, the skirt wrap with its fan of pleats at the front, and the pallu
/// crossing the chest to the left shoulder and falling behind, all edged with a zari border. Plain silks come
/// first; later ones carry brocade buttis, wider borders and a heavier pallu.
/// </summary>
/// <summary>One saree: silk, border and blouse colours, the blouse's cut, the border motif, the wrap's width at the hem and how rich its work is.</summary>
internal sealed record SareeDesign(uint Silk, uint Border, uint Blouse, Neckline Neck, SleeveKind Sleeves, int Motif, float HemHalf, float Richness);

internal static class SareePainter
{
    private const float CX = Anatomy.CX;
    private const float Hem = 1500;

    public static void Paint(SKCanvas c, ItemSpec item)
    {
        var d = DressDesigns.Sarees[item];
        var silk = Ink.Rgb(d.Silk);
        var border = Ink.Rgb(d.Border);
        var blouse = Ink.Rgb(d.Blouse);
        float rich = d.Richness;
        int motif = d.Motif;
        // Richness widens the border and packs the buttis closer: 0 gives a width of 14 and a
        // spacing of 44, 0.5 gives 22 and 35, and 1 gives 30 and 26.
        float borderWidth = 14 + rich * 16;
        float buttiSpacing = 44 - rich * 18;

        // Paint owns both arm paths. armsLow is lent to Pleats and Pallu, which must not dispose
        // it; its limit of 380 lies below the pallu's shoulder end at y 296 to 330. armsAll serves
        // only to hide the fall.
        using var armsLow = Anatomy.ArmsBelow(380);
        using var armsAll = Anatomy.ArmsBelow(0);

        // The fall of the pallu behind the left shoulder, seen only beside the body.
        using (var fall = new SKPath())
        {
            fall.MoveTo(CX + 96, 320);
            fall.CubicTo(CX + 150, 330, CX + 176, 500, CX + 196, 1060);
            fall.LineTo(CX + 120, 1080);
            fall.CubicTo(CX + 120, 800, CX + 110, 500, CX + 96, 320);
            fall.Close();
            using var torso = Anatomy.Torso();
            // Torso and arms are joined first so that one subtraction leaves just the strip
            // showing beside the body. This has to be painted before the blouse and wrap, which go
            // over it.
            using var hidden = Shape.Union(torso, armsAll);
            using var visible = Shape.Minus(fall, hidden);
            Garment.Cloth(c, visible, Ink.Shade(silk, 0.85f), 8);
            Patterns.Buttis(c, visible, Palette.Metals.Gold, buttiSpacing * 0.8f, 3 + rich * 2, motif);
            using var edge = new SKPath();
            // This line follows the fall's outer edge slightly inside it, so a change to the
            // outline above needs a matching change here.
            edge.MoveTo(CX + 150, 420);
            edge.CubicTo(CX + 170, 560, CX + 184, 800, CX + 194, 1060);
            Ink.Within(c, visible, () => Patterns.BorderAlong(c, edge, borderWidth, border, Palette.Metals.Gold, motif, 0));
        }

        // Blouse.
        var neck = d.Neck;
        using (var blousePiece = Garment.Bodice(neck, 468))
        {
            Garment.Cloth(c, blousePiece, blouse, 8);
            if (rich > 0.4f) Patterns.Buttis(c, blousePiece, Ink.Tint(Palette.Metals.Gold, 0.2f), 16, 2.2f, motif);
            Ink.Outline(c, blousePiece, blouse, 1.5f);
        }
        // An empty path means there are no sleeves to draw. The check must also guard SleeveHems,
        // whose fallback height would otherwise put a hem band on a bare arm.
        using (var sleeves = Garment.Sleeves(d.Sleeves))
            if (!sleeves.IsEmpty)
            {
                Garment.Cloth(c, sleeves, blouse, 5);
                Ink.Outline(c, sleeves, blouse, 1.4f);
                SleeveHems(c, d.Sleeves, border);
            }

        // The skirt wrap from the waist to the floor.
        float hemHalf = d.HemHalf;
        using var wrapRaw = Garment.Skirt(Anatomy.WaistY - 8, Hem, hemHalf);
        using var wrap = Shape.Minus(wrapRaw, armsLow);
        Garment.Cloth(c, wrap, silk, 12);
        Patterns.Buttis(c, wrap, Palette.Metals.Gold, buttiSpacing, 3 + rich * 2.5f, motif);
        Garment.Folds(c, wrap, silk, 6, Anatomy.WaistY, Hem, 0.2f);
        Ink.Within(c, wrap, () =>
        {
            // The hem line sits half a border width above the floor so that a band centred on it
            // ends at Hem: a width of 22 puts it at 1489, covering 1478 to 1500. It is asked for
            // 10 wider than the wrap so the band reaches both side edges.
            using var hemLine = Garment.HemLine(Hem - borderWidth * 0.5f, hemHalf + 10);
            Patterns.BorderAlong(c, hemLine, borderWidth, border, Palette.Metals.Gold, motif, borderWidth * 1.4f);
        });
        Ink.Outline(c, wrap, silk, 1.6f);

        // The fan must follow the finished wrap, as it covers the wrap's front and hem border, and
        // the pallu goes over both.
        Pleats(c, silk, border, borderWidth, motif, rich, armsLow);
        Pallu(c, silk, border, borderWidth, motif, rich, buttiSpacing, armsLow, item);
    }

    private static void SleeveHems(SKCanvas c, SleeveKind kind, SKColor border)
    {
        // Kinds other than Cap and Elbow share the height 436.
        float y = kind switch { SleeveKind.Cap => 368, SleeveKind.Elbow => 596, _ => 436 };
        for (int side = -1; side <= 1; side += 2)
        {
            float x = Anatomy.ArmCenterX(y);
            // ArmCenterX gives one arm's centre; the other is its reflection about CX, so CX + 130
            // becomes CX - 130.
            float cx = side > 0 ? x : 2 * CX - x;
            float h = Anatomy.ArmHalfWidth(y) + 3;
            using var line = new SKPath();
            line.MoveTo(cx - h, y - 1);
            line.LineTo(cx + h, y + 1);
            Patterns.BorderAlong(c, line, 6, border, Palette.Metals.Gold, 0, 0);
        }
    }

    /// <summary>The pleats: a fan of folds tucked in at the navel, each edged with the border at the hem.</summary>
    private static void Pleats(SKCanvas c, SKColor silk, SKColor border, float borderWidth, int motif, float rich, SKPath armsLow)
    {
        int count = 7;
        // The fan opens from 60 wide at the waist to 134 at the hem and spreads further to the
        // left, so the pleats lean instead of hanging evenly about CX.
        float topLeft = CX - 34, topRight = CX + 26, hemLeft = CX - 84, hemRight = CX + 50;
        using var fan = new SKPath();
        fan.MoveTo(topLeft, Anatomy.WaistY);
        fan.LineTo(topRight, Anatomy.WaistY);
        fan.LineTo(hemRight, Hem + 8);
        fan.LineTo(hemLeft, Hem + 8);
        fan.Close();
        using var fanCut = Shape.Minus(fan, armsLow);
        Garment.Cloth(c, fanCut, Ink.Tint(silk, 0.05f), 6);
        Ink.Within(c, fanCut, () =>
        {
            // Seven pleats need eight lines, hence the inclusive bound. Interpolating top and hem
            // separately spreads the lines from about 8.6 apart at the waist to 19.1 at the hem.
            // Each blurred shadow has a thin light crease just to its right, which makes the fold
            // look raised.
            for (int k = 0; k <= count; k++)
            {
                float t = k / (float)count;
                float xTop = topLeft + (topRight - topLeft) * t, xHem = hemLeft + (hemRight - hemLeft) * t;
                using var shade = Ink.Stroke(Ink.Alpha(Ink.Shade(silk, 0.55f), 0.55f), 3);
                shade.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
                c.DrawLine(xTop, Anatomy.WaistY, xHem, Hem + 8, shade);
                using var crease = Ink.Stroke(Ink.Alpha(Ink.Tint(silk, 0.5f), 0.5f), 1.2f);
                c.DrawLine(xTop + 3, Anatomy.WaistY, xHem + 5, Hem + 8, crease);
            }
            // The border folds too: a zig-zag band along the pleats' hem.
            using var zig = new SKPath();
            float y = Hem - borderWidth * 0.5f;
            // Each pleat adds a dip of 6 at its middle and a return to y at its edge. The edges
            // use the same spacing as the fold lines, so the first pleat runs from CX - 84 to
            // about CX - 65 and dips near CX - 74.
            zig.MoveTo(hemLeft - 4, y);
            for (int k = 0; k < count; k++)
            {
                float x0 = hemLeft + (hemRight - hemLeft) * k / count;
                float x1 = hemLeft + (hemRight - hemLeft) * (k + 1) / count;
                zig.LineTo((x0 + x1) / 2, y + 6);
                zig.LineTo(x1, y);
            }
            Patterns.BorderAlong(c, zig, borderWidth, border, Palette.Metals.Gold, motif, 0);
        });
        Ink.Outline(c, fanCut, silk, 1.4f);
        // The tuck line is drawn after the outline and outside the clip, because it runs 6 past
        // the fan on both sides.
        using var tuck = Ink.Stroke(Ink.Shade(silk, 0.6f), 2);
        c.DrawLine(topLeft - 6, Anatomy.WaistY, topRight + 6, Anatomy.WaistY + 2, tuck);
    }

    /// <summary>The pallu: from the right hip across the chest to the left shoulder, with its decorated end.</summary>
    private static void Pallu(SKCanvas c, SKColor silk, SKColor border, float borderWidth, int motif, float rich, float spacing, SKPath armsLow, ItemSpec item)
    {
        using var pallu = new SKPath();
        pallu.MoveTo(CX - 92, 600);
        // This curve and the third one are the pallu's long edges. Both are repeated for the
        // border paths further down, so they must be changed together or the zari will leave the
        // edge.
        pallu.CubicTo(CX - 60, 520, CX + 10, 380, CX + 62, 300);
        pallu.CubicTo(CX + 96, 296, CX + 122, 306, CX + 136, 330);
        pallu.CubicTo(CX + 120, 420, CX + 40, 560, CX - 36, 680);
        pallu.CubicTo(CX - 60, 670, CX - 80, 640, CX - 92, 600);
        pallu.Close();
        using var palluCut = Shape.Minus(pallu, armsLow);
        Garment.Cloth(c, palluCut, silk, 10);
        Patterns.Buttis(c, palluCut, Palette.Metals.Gold, spacing * 0.85f, 3 + rich * 2.5f, motif);
        // Diagonal drape folds.
        Ink.Within(c, palluCut, () =>
        {
            using var fold = Ink.Stroke(Ink.Alpha(Ink.Shade(silk, 0.55f), 0.4f), 4);
            fold.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
            // The folds draw together towards the shoulder: their starts are 22 apart across the
            // hip, their ends 16 apart.
            for (int k = 0; k < 4; k++)
                c.DrawLine(CX - 90 + k * 22, 640 - k * 10, CX + 70 + k * 16, 320 + k * 12, fold);
        });
        Ink.Within(c, palluCut, () =>
        {
            using var lower = new SKPath();
            lower.MoveTo(CX + 136, 330);
            lower.CubicTo(CX + 120, 420, CX + 40, 560, CX - 36, 680);
            Patterns.BorderAlong(c, lower, borderWidth * 1.3f, border, Palette.Metals.Gold, motif, borderWidth * 1.5f);
            using var upper = new SKPath();
            upper.MoveTo(CX - 92, 600);
            upper.CubicTo(CX - 60, 520, CX + 10, 380, CX + 62, 300);
            Patterns.BorderAlong(c, upper, borderWidth * 0.7f, border, Palette.Metals.Gold, motif, 0);
            if (rich > 0.5f)
            {
                // Only designs above 0.5 glitter, and the number of specks grows with richness:
                // 0.75 asks for 150.
                var rng = item.Random();
                Ink.Glitter(c, palluCut, ref rng, (int)(rich * 200), Ink.Rgb(0xFFF0B0), 1.1f);
            }
        });
        Ink.Outline(c, palluCut, silk, 1.6f);
    }
}
