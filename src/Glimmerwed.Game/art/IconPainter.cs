/*
 * Draws a fixed vector pictogram for a category name onto a canvas the caller supplies. Draw picks
 * the painter by exact name, and the painters build paths from literal coordinates, then hand them
 * to the shared Ink, Jewels and Patterns helpers for shading and ornament. Nothing here scales,
 * clears or positions the canvas, so the caller must already have mapped the 128-unit box onto the
 * button. Painters work from back to front, which makes statement order the layering: moving a
 * call changes what covers what. The list of known names is kept by hand beside the switch, and
 * the two must agree.
 */
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>
/// Small pictograms that say what a category holds (a dress, a lipstick, a jhumka...), drawn in a 128-unit box
/// with bold shapes and outlines so they stay readable on a small button.
/// </summary>
internal static class IconPainter
{
    /// <summary>
    /// Matching is case-sensitive, so the caller must pass the category key exactly as spelled in
    /// the labels. An unknown name, or null, reaches the default branch and throws before anything
    /// is painted.
    /// </summary>
    public static void Draw(SKCanvas c, string category)
    {
        // The labels are data keys, so their spelling must stay: "Bangels" finds its painter,
        // while "Bangles" would throw.
        switch (category)
        {
            case "Dress": Dress(c, Palette.Ui.Rose, false); break;
            case "Top": Top(c); break;
            case "Shorts": Shorts(c); break;
            case "Hair": Hair(c); break;
            case "Bangels": Bangles(c); break;
            case "Glasses": Glasses(c); break;
            case "EarRings": Earring(c); break;
            case "Jhumka": Jhumka(c); break;
            case "EyeShades": EyeShadePalette(c); break;
            case "Lipstick": Lipstick(c); break;
            case "BlushOn": Blush(c); break;
            case "EyeBrow": Brow(c); break;
            // Two categories share one painter; the flag picks the shorter strand with a pendant
            // here and the longer pearl strand for "mala".
            case "NeckLace": Necklace(c, false); break;
            case "mala": Necklace(c, true); break;
            case "mangalsutar": Mangalsutra(c); break;
            case "Bouquet": Bouquet(c); break;
            case "Shoes": Shoe(c); break;
            case "BackGround": Landscape(c); break;
            case "MathaPatti": MathaPatti(c); break;
            case "Bindi": Bindi(c); break;
            case "NoseRing": NoseRing(c); break;
            case "Mehndi": Mehndi(c); break;
            case "Dupatta": Dupatta(c); break;
            default: throw new ArgumentException($"No icon for category '{category}'", nameof(category));
        }
    }

    /// <summary>
    /// Holds the same 23 names as the switch in Draw. A name added only here would make Draw throw
    /// for it, and a case added only there would draw but not be listed. The array is built once
    /// and the same instance is returned on later reads.
    /// </summary>
    public static IReadOnlyList<string> Known { get; } = new[]
    {
        "Dress", "Top", "Shorts", "Hair", "Bangels", "Glasses", "EarRings", "Jhumka", "EyeShades", "Lipstick", "BlushOn", "EyeBrow",
        "NeckLace", "mala", "mangalsutar", "Bouquet", "Shoes", "BackGround", "MathaPatti", "Bindi", "NoseRing", "Mehndi", "Dupatta",
    };

    /// <summary>
    /// Builds a closed polygon from x, y pairs, the first pair being the start point. At least one
    /// full pair is required, otherwise the indexing throws. The caller owns the returned path and
    /// must dispose it.
    /// </summary>
    private static SKPath P(params float[] xy)
    {
        var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        // Testing i + 1 keeps the loop from reading past the end: with seven numbers the seventh
        // has no partner and is ignored.
        for (int i = 2; i + 1 < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        p.Close();
        return p;
    }

    /// <summary>
    /// Fixes the pictograms' bold look through Volume: the lit copy moves 5 units left and 2.75 up
    /// (5 x 0.55), leaving shadow at the lower right. The 3-unit outline is centred on the edge, so
    /// it reaches 1.5 units outside the path; shapes near the box border need that room.
    /// </summary>
    private static void Shape(SKCanvas c, SKPath p, SKColor colour) => Ink.Volume(c, p, colour, 5, 0.25f, 3, 0.8f);

    /// <summary>
    /// Takes the colour and length from the caller and mirrors the outline about x = 64. The long
    /// form drops the hem corners from 108 to 118 and widens them by 6 a side. With the curve's
    /// control point at 118 in both forms, the long hem is flat, while the short one bows down to
    /// 113 at its middle.
    /// </summary>
    public static void Dress(SKCanvas c, SKColor colour, bool long_)
    {
        using var p = new SKPath();
        p.MoveTo(50, 16); p.LineTo(58, 16); p.QuadTo(64, 26, 70, 16); p.LineTo(78, 16);
        p.LineTo(80, 44); p.QuadTo(76, 52, 74, 56);
        p.LineTo(long_ ? 104 : 98, long_ ? 118 : 108); p.QuadTo(64, 118, long_ ? 24 : 30, long_ ? 118 : 108);
        p.LineTo(54, 56); p.QuadTo(52, 52, 48, 44); p.Close();
        Shape(c, p, colour);
        using var belt = Ink.Stroke(Ink.Shade(colour, 0.6f), 3);
        // Sits at y = 56, where bodice and skirt meet, and runs a unit past the waist on both
        // sides to cover the side outlines there.
        c.DrawLine(53, 56, 75, 56, belt);
    }

    private static void Top(SKCanvas c)
    {
        // The points run clockwise from the left shoulder: neckline dip at (64, 26), right sleeve,
        // hem, left sleeve. Keep them mirrored about x = 64 when editing.
        using var p = P(40, 22, 54, 16, 64, 26, 74, 16, 88, 22, 108, 44, 96, 56, 88, 48, 88, 100, 40, 100, 40, 48, 32, 56, 20, 44);
        Shape(c, p, Ink.Rgb(0x2BC4E0));
        using var stripe = Ink.Stroke(Ink.Alpha(SKColors.White, 0.8f), 5);
        c.DrawLine(42, 70, 86, 70, stripe);
    }

    private static void Shorts(SKCanvas c)
    {
        // The point (64, 62) between the two hems is what splits the polygon into legs; raising it
        // lengthens them.
        using var p = P(30, 28, 98, 28, 106, 100, 70, 104, 64, 62, 58, 104, 22, 100);
        Shape(c, p, Ink.Rgb(0x4A78B5));
        using var band = Ink.Stroke(Ink.Rgb(0x2E4A7D), 4);
        c.DrawLine(30, 36, 98, 36, band);
        Ink.MetalCircle(c, new SKPoint(64, 36), 4, Palette.Metals.Silver);
    }

    private static void Hair(SKCanvas c)
    {
        // The back hair is a horseshoe open at the bottom. The face goes over it and the fringe
        // over the face, hiding the top of the oval, so these three must stay in this order.
        using var p = new SKPath();
        p.MoveTo(64, 14); p.CubicTo(108, 14, 112, 70, 104, 116); p.LineTo(86, 116); p.CubicTo(90, 80, 86, 52, 64, 46);
        p.CubicTo(42, 52, 38, 80, 42, 116); p.LineTo(24, 116); p.CubicTo(16, 70, 20, 14, 64, 14); p.Close();
        Shape(c, p, Ink.Rgb(0x6B3A22));
        using var face = Ink.Oval(64, 70, 22, 27);
        Ink.Volume(c, face, Palette.Figure.Peach, 3, 0.1f, 2.5f);
        using var bang = new SKPath();
        bang.MoveTo(40, 60); bang.CubicTo(46, 30, 84, 30, 90, 56); bang.CubicTo(74, 44, 56, 46, 40, 60); bang.Close();
        Shape(c, bang, Ink.Rgb(0x7A4429));
        // Clipped to the back hair, not the fringe, so the highlight lands on the crown above it.
        Ink.Sheen(c, p, new SKPoint(52, 26), 16, 5, 0.5f);
    }

    private static void Bangles(SKCanvas c)
    {
        SKColor[] cols = { Palette.Stones.Ruby, Palette.Metals.Gold, Palette.Stones.Emerald, Palette.Metals.Gold, Palette.Stones.Sapphire };
        // Ring centres are 15 units apart but the ovals are 22 high, so neighbours overlap and the
        // later, lower ring covers the one above.
        for (int k = 0; k < cols.Length; k++)
        {
            using var ring = Ink.Stroke(Ink.Shade(cols[k], 0.6f), 9);
            c.DrawOval(new SKPoint(64, 34 + k * 15), new SKSize(38, 11), ring);
            // The same paint is reused, narrower and in the full colour. Over the 9-unit dark
            // stroke, a 6-unit one leaves a rim of 1.5 units along both edges.
            ring.Color = cols[k];
            ring.StrokeWidth = 6;
            c.DrawOval(new SKPoint(64, 34 + k * 15), new SKSize(38, 11), ring);
        }
    }

    private static void Glasses(SKCanvas c)
    {
        // Stepping by 2 gives just -1 and 1, placing the lenses at x = 38 and x = 90.
        for (int side = -1; side <= 1; side += 2)
        {
            using var lens = Ink.Circle(64 + side * 26, 66, 21);
            using var fill = Ink.Fill(Ink.Alpha(Ink.Rgb(0x3A3A55), 0.85f));
            c.DrawPath(lens, fill);
            // The offset of 6 to the left is the same for both lenses and is not mirrored, so the
            // light comes from one direction.
            Ink.Sheen(c, lens, new SKPoint(58 + side * 26, 58), 8, 4, 0.7f);
            Ink.StrokePath(c, lens, Palette.Ui.Rose, 6);
        }
        using var bridge = Ink.Stroke(Palette.Ui.Rose, 5);
        c.DrawLine(56, 60, 72, 60, bridge);
        c.DrawLine(18, 60, 8, 54, bridge);
        c.DrawLine(110, 60, 120, 54, bridge);
    }

    private static void Earring(SKCanvas c)
    {
        Ink.Gem(c, new SKPoint(64, 24), 10, Palette.Stones.Sapphire);
        using var hook = Ink.Stroke(Palette.Metals.Gold, 4);
        // Starts at the stud's lower edge (24 + 10) and ends 2 units inside the drop, which is
        // painted afterwards and hides the join.
        c.DrawLine(64, 34, 64, 52, hook);
        using var drop = new SKPath();
        drop.MoveTo(64, 50); drop.CubicTo(90, 70, 88, 110, 64, 112); drop.CubicTo(40, 110, 38, 70, 64, 50); drop.Close();
        Ink.Metal(c, drop, Palette.Metals.Gold, 2.5f);
        Ink.Gem(c, new SKPoint(64, 88), 12, Palette.Stones.Ruby);
    }

    private static void Jhumka(SKCanvas c)
    {
        Ink.MetalCircle(c, new SKPoint(64, 22), 12, Palette.Metals.Gold);
        Ink.Gem(c, new SKPoint(64, 22), 7, Palette.Stones.Ruby);
        using var dome = new SKPath();
        dome.MoveTo(64, 40); dome.CubicTo(84, 40, 96, 70, 100, 92); dome.QuadTo(64, 102, 28, 92); dome.CubicTo(32, 70, 44, 40, 64, 40); dome.Close();
        Ink.Metal(c, dome, Palette.Metals.Gold, 2.5f);
        Ink.Gem(c, new SKPoint(64, 72), 7, Palette.Stones.Emerald);
        // Seven pearls run from x = 32 to about 96. The half sine wave lowers them by 0 at the
        // ends and 4 at k = 3, following the dome's curved rim.
        for (int k = 0; k < 7; k++) Ink.Pearl(c, new SKPoint(32 + k * 10.7f, 104 + MathF.Sin(k / 6f * MathF.PI) * 4), 5.5f);
    }

    private static void EyeShadePalette(SKCanvas c)
    {
        using var box = new SKPath();
        box.AddRoundRect(new SKRect(14, 30, 114, 100), 14, 14);
        Shape(c, box, Ink.Rgb(0x3A1F47));
        SKColor[] cols = { Ink.Rgb(0xB565A7), Ink.Rgb(0x6FA8DC), Ink.Rgb(0xD4AF37), Ink.Rgb(0x2E8B57), Ink.Rgb(0xE6A157), Ink.Rgb(0xC2185B) };
        for (int k = 0; k < 6; k++)
        {
            // Remainder gives the column and integer division the row: k = 4 becomes column 1, row
            // 1, centred at (64, 80). The loop count must match the colour list.
            using var pan = Ink.Circle(34 + (k % 3) * 30, 50 + (k / 3) * 30, 12);
            Ink.Volume(c, pan, cols[k], 3, 0.35f, 1.5f);
        }
    }

    private static void Lipstick(SKCanvas c)
    {
        using var bullet = new SKPath();
        bullet.MoveTo(50, 56); bullet.LineTo(50, 30); bullet.QuadTo(52, 16, 78, 10); bullet.LineTo(78, 56); bullet.Close();
        Shape(c, bullet, Ink.Rgb(0xD61F4C));
        using var collar = new SKPath();
        // The collar overlaps the bullet's foot and the tube overlaps the collar, by 2 units at
        // both joins, so no gap shows between the pieces.
        collar.AddRoundRect(new SKRect(44, 54, 84, 72), 4, 4);
        Ink.Metal(c, collar, Palette.Metals.Gold, 2.5f);
        using var tube = new SKPath();
        tube.AddRoundRect(new SKRect(40, 70, 88, 118), 8, 8);
        Shape(c, tube, Ink.Rgb(0x2A1A30));
    }

    private static void Blush(SKCanvas c)
    {
        using var compact = Ink.Circle(64, 68, 46);
        Shape(c, compact, Ink.Rgb(0xF7CAD0));
        using var pan = Ink.Circle(64, 68, 34);
        Ink.Volume(c, pan, Palette.Stones.Pink, 4, 0.3f, 2);
        Ink.Sheen(c, pan, new SKPoint(54, 56), 14, 8, 0.5f);
        using var brush = new SKPath();
        brush.MoveTo(92, 12); brush.LineTo(118, 38); brush.LineTo(104, 50); brush.LineTo(80, 24); brush.Close();
        Shape(c, brush, Ink.Rgb(0x8E5BD6));
    }

    private static void Brow(SKCanvas c)
    {
        using var brow = new SKPath();
        brow.MoveTo(18, 62); brow.CubicTo(40, 34, 80, 28, 112, 50); brow.CubicTo(80, 44, 44, 50, 22, 72); brow.Close();
        Shape(c, brow, Ink.Rgb(0x4A2C1D));
        using var eye = new SKPath();
        eye.MoveTo(30, 92); eye.CubicTo(50, 70, 82, 70, 104, 88); eye.CubicTo(82, 102, 50, 104, 30, 92); eye.Close();
        Ink.Volume(c, eye, Ink.Rgb(0xFFFFFF), 2, 0.1f, 3);
        // No clip is applied, so the iris has to fit: its radius of 10 spans y 78 to 98, inside
        // the eye's opening of about 75 to 100 there.
        Ink.Gem(c, new SKPoint(66, 88), 10, Ink.Rgb(0x6B4226));
    }

    private static void Necklace(SKCanvas c, bool mala)
    {
        using var strand = new SKPath();
        // The strand's lowest point is 112 for a mala and 96 otherwise, which leaves space below
        // for the pendant at 104. The path stays open, since closing it would add a straight run
        // across the neck.
        strand.MoveTo(20, 20); strand.CubicTo(18, 80, 40, mala ? 112 : 96, 64, mala ? 112 : 96);
        strand.CubicTo(88, mala ? 112 : 96, 110, 80, 108, 20);
        Jewels.Beads(c, strand, mala ? 6.5f : 5, mala ? 13 : 11, mala ? new SKColor[] { Palette.Stones.Diamond } : new SKColor[] { Palette.Metals.Gold, Palette.Stones.Ruby }, pearls: true);
        if (!mala)
        {
            Jewels.Kundan(c, new SKPoint(64, 104), 14, Palette.Stones.Emerald);
        }
    }

    private static void Mangalsutra(SKCanvas c)
    {
        using var strand = new SKPath();
        strand.MoveTo(22, 16); strand.CubicTo(20, 70, 40, 96, 64, 96); strand.CubicTo(88, 96, 108, 70, 106, 16);
        var black = Ink.Rgb(0x141414);
        Jewels.Beads(c, strand, 4, 9, new[] { black, black, Palette.Metals.Gold });
        Ink.MetalCircle(c, new SKPoint(54, 106), 12, Palette.Metals.Gold);
        // The centres are 20 apart with radii of 12, so this disc overlaps the first by 4. Both
        // rise to y = 94 and cover the bottom of the strand at 96.
        Ink.MetalCircle(c, new SKPoint(74, 106), 12, Palette.Metals.Gold);
    }

    private static void Bouquet(SKCanvas c)
    {
        using var wrap = P(64, 122, 24, 56, 104, 56);
        Shape(c, wrap, Ink.Rgb(0xF6E7D8));
        SKColor[] cols = { Ink.Rgb(0xE8344E), Ink.Rgb(0xFFD23F), Ink.Rgb(0xF7A1C4), Ink.Rgb(0xB57EDC), Ink.Rgb(0xFF8C42) };
        var at = new[] { new SKPoint(44, 42), new SKPoint(84, 42), new SKPoint(64, 28), new SKPoint(50, 62), new SKPoint(78, 62) };
        // Positions and colours are paired by index, so both arrays need five entries. The flowers
        // follow the wrap in order to cover its straight top edge.
        for (int k = 0; k < 5; k++) Patterns.Flower(c, at[k], 20, 6, cols[k], Ink.Rgb(0xFFF0A0), k);
        DressMaker.Bow(c, new SKPoint(64, 96), Palette.Ui.Rose, 0.6f);
    }

    private static void Shoe(SKCanvas c)
    {
        using var shoe = new SKPath();
        shoe.MoveTo(22, 64); shoe.QuadTo(40, 60, 56, 80); shoe.QuadTo(80, 96, 112, 90); shoe.QuadTo(120, 100, 110, 106);
        shoe.LineTo(34, 106); shoe.LineTo(30, 120); shoe.LineTo(22, 120); shoe.Close();
        Shape(c, shoe, Ink.Rgb(0xE8344E));
        // Repaints the heel in a darker colour over the one already in the shoe's outline, so it
        // has to come after the shoe.
        using var heel = P(22, 104, 32, 104, 30, 122, 24, 122);
        Shape(c, heel, Ink.Rgb(0x7B1E3A));
        Ink.Sheen(c, shoe, new SKPoint(80, 92), 18, 4, 0.6f);
    }

    private static void Landscape(SKCanvas c)
    {
        using var frame = new SKPath();
        frame.AddRoundRect(new SKRect(10, 22, 118, 106), 12, 12);
        // The clip lets the scene be drawn loosely: the hills run from x = 0 to 128 and are cut at
        // the rounded frame.
        Ink.Within(c, frame, () =>
        {
            using var sky = Ink.Fill(Ink.Rgb(0x7EC8F0));
            // The shader replaces the paint's plain blue. Its end points match the top and bottom
            // of the frame, so the whole gradient is visible.
            sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 22), new SKPoint(0, 106), new[] { Ink.Rgb(0x6EC6FF), Ink.Rgb(0xFCE6C8) }, SKShaderTileMode.Clamp);
            c.DrawRect(10, 22, 108, 84, sky);
            using var sun = Ink.Fill(Ink.Rgb(0xFFE27A));
            c.DrawCircle(92, 46, 12, sun);
            using var hill = P(0, 106, 40, 60, 70, 96, 96, 70, 128, 106);
            Ink.Volume(c, hill, Ink.Rgb(0x5DAE55), 4, 0.2f, 0);
        });
        // Stroked outside the clipped block, because inside it the outer 2.5 units of the border
        // would be cut away.
        Ink.StrokePath(c, frame, Ink.Rgb(0x3A1F47), 5);
    }

    private static void MathaPatti(SKCanvas c)
    {
        using var chain = new SKPath();
        chain.MoveTo(64, 10); chain.LineTo(64, 72);
        Jewels.Chain(c, chain, Palette.Metals.Gold, 6);
        using var arc = new SKPath();
        arc.MoveTo(12, 66); arc.QuadTo(64, 0, 116, 66);
        Jewels.Beads(c, arc, 5, 11, new SKColor[] { Palette.Metals.Gold, Palette.Stones.Diamond }, true);
        // Painted after the chain and the beaded arc so the pendant covers the chain's lower end.
        Jewels.Kundan(c, new SKPoint(64, 88), 20, Palette.Stones.Ruby);
        Ink.Pearl(c, new SKPoint(64, 116), 7);
    }

    private static void Bindi(SKCanvas c)
    {
        using var face = new SKPath();
        face.AddRoundRect(new SKRect(20, 20, 108, 108), 44, 44);
        Ink.Volume(c, face, Palette.Figure.Peach, 4, 0.15f, 3);
        using var b = Ink.Circle(64, 58, 16);
        Ink.Volume(c, b, Palette.Stones.Ruby, 3, 0.3f, 2);
        for (int k = 0; k < 5; k++)
        {
            // Angles run from 1.1 to 1.9 pi, centred on 1.5 pi, which points up because y grows
            // downwards. For k = 2 the stone is at (64, 32), directly above the bindi; the others
            // fan out evenly to both sides.
            float a = MathF.PI * (1.1f + k * 0.2f);
            Ink.Gem(c, new SKPoint(64 + MathF.Cos(a) * 26, 58 + MathF.Sin(a) * 26), 4, Palette.Stones.Diamond);
        }
        using var brows = Ink.Stroke(Ink.Rgb(0x3B2417), 5);
        c.DrawLine(32, 86, 52, 82, brows);
        c.DrawLine(76, 82, 96, 86, brows);
    }

    private static void NoseRing(SKCanvas c)
    {
        using var ring = new SKPath();
        // Starting at 200 degrees and sweeping 320 leaves a 40-degree opening centred on the left
        // side.
        ring.AddArc(new SKRect(22, 22, 106, 106), 200, 320);
        using var stroke = Ink.Stroke(Palette.Metals.Gold, 9);
        using var outline = new SKPath();
        // Turns the stroked arc into a fillable outline, since Metal fills the shape it gets and
        // would otherwise fill the ring's interior.
        stroke.GetFillPath(ring, outline);
        Ink.Metal(c, outline, Palette.Metals.Gold, 2);
        using var m = new SKPathMeasure(ring);
        for (int k = 1; k < 8; k++)
            if (m.GetPosition(m.Length * (0.35f + 0.55f * k / 8), out var pos)) Ink.Pearl(c, pos, 5);
        Ink.Gem(c, new SKPoint(64, 106), 10, Palette.Stones.Ruby);
    }

    private static void Mehndi(SKCanvas c)
    {
        using var hand = new SKPath();
        hand.MoveTo(40, 122); hand.LineTo(40, 70); hand.LineTo(30, 52); hand.QuadTo(34, 44, 42, 50); hand.LineTo(48, 60);
        hand.LineTo(46, 20); hand.QuadTo(52, 12, 56, 20); hand.LineTo(58, 52);
        hand.LineTo(60, 12); hand.QuadTo(66, 6, 70, 12); hand.LineTo(70, 52);
        hand.LineTo(74, 16); hand.QuadTo(80, 10, 84, 18); hand.LineTo(82, 56);
        hand.LineTo(88, 30); hand.QuadTo(94, 26, 96, 34); hand.LineTo(90, 80); hand.LineTo(84, 122); hand.Close();
        Ink.Volume(c, hand, Palette.Figure.Peach, 4, 0.15f, 3);
        // Clipping to the hand keeps the ink off the gaps between fingers.
        Ink.Within(c, hand, () =>
        {
            using var line = Ink.Stroke(Ink.Rgb(0x8A3B12), 2.2f);
            using var fill = Ink.Fill(Ink.Rgb(0x8A3B12));
            c.DrawCircle(64, 80, 6, fill);
            c.DrawCircle(64, 80, 12, line);
            c.DrawCircle(64, 80, 18, line);
            for (int k = 0; k < 8; k++)
            {
                float a = k * MathF.Tau / 8;
                c.DrawCircle(64 + MathF.Cos(a) * 24, 80 + MathF.Sin(a) * 24, 2.5f, fill);
            }
            // The arguments are x, y, width and height, so the band ends at y = 20. After clipping
            // it colours just the three tallest fingertips; the thumb and little finger start
            // lower.
            c.DrawRect(30, 6, 70, 14, fill);
            c.DrawLine(40, 108, 86, 108, line);
        });
    }

    private static void Dupatta(SKCanvas c)
    {
        using var cloth = new SKPath();
        cloth.MoveTo(20, 20); cloth.QuadTo(64, 40, 108, 20); cloth.LineTo(100, 116); cloth.QuadTo(64, 96, 28, 116); cloth.Close();
        // At 0.8 opacity, whatever is already on the canvas shows through the cloth.
        using var fill = Ink.Fill(Ink.Alpha(Ink.Rgb(0xF7A1C4), 0.8f));
        c.DrawPath(cloth, fill);
        Patterns.Buttis(c, cloth, Palette.Metals.Gold, 16, 3, 0);
        using var hem = new SKPath();
        // Repeats the cloth's lower curve 6 units higher, so the border follows the edge. Change
        // both curves together.
        hem.MoveTo(28, 110); hem.QuadTo(64, 90, 100, 110);
        Patterns.BorderAlong(c, hem, 12, Palette.Stones.Ruby, Palette.Metals.Gold, 0, 14);
        Ink.StrokePath(c, cloth, Ink.Rgb(0xB5245C), 3);
    }
}
