/*
 * Paints a wedding canopy scene as a background: curtains and lights, then floor, pillars, canopy,
 * garlands, fire and lamps. Mandap takes its colours, motif, night flag and richness from the
 * item's design and works from back to front, so moving a block changes what it hides. Richness
 * raises the number of garlands and lamps and switches on lights and petals. Marigolds threads
 * flowers along whatever path it is given, straight strings and curved swags alike, while Rangoli,
 * HavanKund and Diya draw single props round an anchor point. The path helper Line is shared with
 * the courtyard painter.
 */
using SkiaSharp;

namespace Glimmerwed.Art;

internal static partial class BackgroundPainter
{
    // ---- lehenga: wedding mandap ----

    private static void Mandap(SKCanvas c, ItemSpec item)
    {
        // Only the loose petals at the end use this generator; the rest of the scene follows from
        // the design alone.
        var rng = item.Random();
        var d = SceneryDesigns.Backgrounds[item];
        uint d1 = d.Sky, d2 = d.SkyLow, floorC = d.Ground, pillarC = d.Accent;
        var drape = Ink.Rgb(d1);
        var drape2 = Ink.Rgb(d2);
        var pillar = Ink.Rgb(pillarC);
        float rich = d.Richness;
        bool night = d.Night;
        Scenery.Sky(c, night ? Ink.Rgb(0x2A1540) : Ink.Shade(drape, 0.75f), night ? Ink.Rgb(0x6A2C5A) : Ink.Tint(drape, 0.35f));
        // Draped curtains in swags across the back.
        int folds = 16;
        for (int k = 0; k < folds; k++)
        {
            using var fold = new SKPath();
            float x0 = k * W / folds, x1 = (k + 1) * W / folds;
            fold.MoveTo(x0, 0);
            fold.LineTo(x1, 0);
            // The right edge is the same curve as the next fold's left edge, drawn in the other
            // direction. Both must change together, or gaps would open between the folds.
            fold.CubicTo(x1 + 10, 200, x1 - 10, 400, x1 + 6, 560);
            fold.LineTo(x0 + 6, 560);
            fold.CubicTo(x0 - 10, 400, x0 + 10, 200, x0, 0);
            fold.Close();
            Ink.Volume(c, fold, k % 2 == 0 ? drape : drape2, 12, 0.2f, 0, 0.7f);
        }
        for (int k = 0; k < 4; k++)
        {
            using var swag = new SKPath();
            float x0 = k * W / 4, x1 = (k + 1) * W / 4;
            swag.MoveTo(x0, 0);
            // Two curves with the same ends make a crescent. A quadratic curve passes halfway to
            // its control point, so the lower edge hangs to y 80 and the upper one to 45.
            swag.QuadTo((x0 + x1) / 2, 160, x1, 0);
            swag.QuadTo((x0 + x1) / 2, 90, x0, 0);
            swag.Close();
            Ink.Volume(c, swag, drape2, 8, 0.25f, 1);
        }
        // Fairy lights streaming down.
        if (night || rich > 0.3f)
            for (int k = 0; k < 10; k++)
            {
                // Ten strings spread evenly from 40 units inside the left edge to 40 inside the
                // right. The bulbs sit 50 apart from y 40 to 490, above the floor, and odd ones
                // shift by 6 to break the straight line.
                float x = 40 + k * (W - 80) / 9;
                for (int b = 0; b < 10; b++) Scenery.Glow(c, new SKPoint(x + (b % 2) * 6, 40 + b * 50), 9, Ink.Rgb(0xFFE3A0), 0.8f);
            }
        // Floor with a rangoli at the centre.
        Scenery.TiledFloor(c, 560, Ink.Rgb(floorC), Ink.Shade(Ink.Rgb(floorC), 0.85f), 12);
        Rangoli(c, new SKPoint(W / 2, 650), 70 + rich * 30, d.Motif);
        // The mandap: four pillars, a canopy and garlands.
        float left = W * 0.17f, right = W * 0.83f, top = 120;
        // Each tuple holds centre x, top, bottom and half the width, so 18 means a pillar 36 wide.
        // The back pair comes first, set 90 units inwards, thinner and shorter, so the front pair
        // is painted over it and depth shows.
        foreach (var (x, y0, y1, wdt) in new[] { (left + 90, top + 40, 540f, 18f), (right - 90, top + 40, 540f, 18f), (left, top, 620f, 28f), (right, top, 620f, 28f) })
        {
            using var col = new SKPath();
            col.AddRoundRect(new SKRect(x - wdt, y0, x + wdt, y1), 6, 6);
            Ink.Metal(c, col, pillar, 1.2f);
            Patterns.Buttis(c, col, Ink.Rgb(0xC8102E), 26, 5, 2);
            using var capital = new SKPath();
            capital.AddRoundRect(new SKRect(x - wdt - 8, y0 - 6, x + wdt + 8, y0 + 14), 4, 4);
            Ink.Metal(c, capital, Palette.Metals.Gold);
            using var plinth = new SKPath();
            plinth.AddRoundRect(new SKRect(x - wdt - 10, y1 - 20, x + wdt + 10, y1 + 4), 4, 4);
            Ink.Metal(c, plinth, Palette.Metals.Gold);
        }
        using (var canopy = new SKPath())
        {
            canopy.MoveTo(left - 40, top);
            canopy.QuadTo(W / 2, top - 110, right + 40, top);
            canopy.LineTo(right + 40, top + 26);
            // Walks the hem from right to left in scallops 40 wide. Each starts and ends at top +
            // 26 with its control point at top + 50, so it sags to top + 38.
            for (float x = right + 40; x > left - 40; x -= 40) canopy.QuadTo(x - 20, top + 50, x - 40, top + 26);
            canopy.Close();
            Ink.Volume(c, canopy, drape, 8, 0.25f, 1.5f);
            Patterns.Buttis(c, canopy, Palette.Metals.Gold, 22, 4, d.Motif);
        }
        // Marigold garlands: hanging strings and swags between the pillars.
        int strings = 8 + (int)(rich * 8);
        for (int k = 0; k < strings; k++)
        {
            // Adding half a step puts each string in the middle of its share of the width, so none
            // hangs on a pillar's centre line.
            float x = left + (right - left) * (k + 0.5f) / strings;
            // Lengths repeat as 120, 160 and 200 plus the richness part, giving an uneven lower
            // edge.
            float len = 120 + (k % 3) * 40 + rich * 60;
            using var str = Line(x, top + 30, x, top + 30 + len);
            Marigolds(c, str, k);
        }
        for (int side = 0; side < 2; side++)
        {
            // Side 0 joins the left front pillar to the back one 90 units further in; side 1 does
            // the same on the right.
            float x0 = side == 0 ? left : right - 90, x1 = side == 0 ? left + 90 : right;
            using var swag = new SKPath();
            swag.MoveTo(x0, top + 60);
            swag.QuadTo((x0 + x1) / 2, top + 170, x1, top + 60);
            Marigolds(c, swag, side);
        }
        using (var front = new SKPath())
        {
            front.MoveTo(left, top + 30);
            front.QuadTo(W / 2, top + 140, right, top + 30);
            Marigolds(c, front, 2);
        }
        // The sacred fire and brass lamps.
        HavanKund(c, new SKPoint(W / 2, 590), rich);
        // Lamps come in pairs by whole-number division: 0 and 1 stand 150 left and right of the
        // centre, 2 and 3 stand 240 away and 14 lower. An odd count leaves the extra lamp on the
        // left, as richness 0.25 does with its three.
        for (int k = 0; k < 2 + (int)(rich * 4); k++)
        {
            float x = W / 2 + (k % 2 == 0 ? -1 : 1) * (150 + (k / 2) * 90);
            Diya(c, new SKPoint(x, 660 + (k / 2) * 14));
        }
        if (rich > 0.5f)
            for (int k = 0; k < 40; k++)
            {
                using var petal = Ink.Oval(rng.Range(0, W), rng.Range(600, H), 5, 3);
                Ink.FillPath(c, petal, k % 2 == 0 ? Ink.Rgb(0xF59B00) : Ink.Rgb(0xD61F4C));
            }
    }

    /// <summary>
    /// The seed, zero or more, only shifts the colour cycle, so that neighbouring strings do not
    /// match bead for bead.
    /// </summary>
    private static void Marigolds(SKCanvas c, SKPath path, int seed)
    {
        using var m = new SKPathMeasure(path);
        int k = seed;
        // Flowers sit 9 units apart but are 14 across, so they overlap into a solid garland.
        for (float d = 0; d < m.Length; d += 9, k++)
            if (m.GetPosition(d, out var pos))
            {
                // The near-white test comes first and takes every fifth flower. From seed 0 the
                // order is orange, yellow, orange, yellow, white, then yellow again, since 5 is
                // odd.
                var colour = k % 5 == 4 ? Ink.Rgb(0xFFFFF2) : k % 2 == 0 ? Ink.Rgb(0xF59B00) : Ink.Rgb(0xFFC107);
                using var ball = Ink.Circle(pos.X, pos.Y, 7);
                Ink.Volume(c, ball, colour, 2.5f, 0.25f, 0.6f);
                using var ruffle = Ink.Stroke(Ink.Alpha(Ink.Shade(colour, 0.7f), 0.7f), 0.8f);
                c.DrawCircle(pos.X, pos.Y, 4, ruffle);
            }
        // Only a path of two points, a string made by Line, gets a leaf; swags have a third point
        // for their curve. The leaf hangs from the true end of the path, which the last flower can
        // miss by almost 9 units.
        if (m.GetPosition(m.Length, out var end) && path.PointCount == 2)
        {
            using var leaf = Ink.Fill(Ink.Rgb(0x3E8A45));
            Patterns.Leaf(c, new SKPoint(end.X, end.Y + 4), 14, MathF.PI / 2, Ink.Rgb(0x3E8A45));
        }
    }

    private static void Rangoli(SKCanvas c, SKPoint at, float r, int index)
    {
        c.Save();
        // Squashing the height about the pattern's own centre makes it lie flat on the floor
        // without moving it. Restore undoes this for later drawing.
        c.Scale(1, 0.35f, at.X, at.Y);
        SKColor[] colours = { Ink.Rgb(0xE8344E), Ink.Rgb(0xFFD23F), Ink.Rgb(0x0E8A5F), Ink.Rgb(0x1F4FBF), Ink.Rgb(0xFF8C42), Ink.Rgb(0xB5179E) };
        // Largest ring first, since each smaller one is painted on top. Petals go from 16 down to
        // 10. The index, zero or more, rotates the palette: ring 4 with index 1 uses colours 5 and
        // 1.
        for (int ring = 4; ring >= 1; ring--)
        {
            int petals = 8 + ring * 2;
            Patterns.Flower(c, at, r * ring / 4f, petals, colours[(ring + index) % colours.Length], colours[(ring + index + 2) % colours.Length]);
        }
        c.Restore();
    }

    private static void HavanKund(SKCanvas c, SKPoint at, float rich)
    {
        using var pit = new SKPath();
        pit.MoveTo(at.X - 60, at.Y);
        pit.LineTo(at.X + 60, at.Y);
        pit.LineTo(at.X + 44, at.Y + 40);
        pit.LineTo(at.X - 44, at.Y + 40);
        pit.Close();
        Ink.Metal(c, pit, Ink.Rgb(0xB8863B));
        Scenery.Glow(c, new SKPoint(at.X, at.Y - 30), 110, Ink.Rgb(0xFFB347), 0.6f);
        for (int k = -2; k <= 2; k++)
        {
            using var flame = new SKPath();
            // The middle flame is the tallest. At richness 0.5 the five heights are 60, 78, 96, 78
            // and 60.
            float x = at.X + k * 14, h = 50 + (2 - Math.Abs(k)) * 18 + rich * 20;
            flame.MoveTo(x - 12, at.Y);
            flame.CubicTo(x - 14, at.Y - h * 0.5f, x, at.Y - h * 0.7f, x + 2, at.Y - h);
            flame.CubicTo(x + 6, at.Y - h * 0.6f, x + 16, at.Y - h * 0.4f, x + 12, at.Y);
            flame.Close();
            using var p = Ink.Fill(Ink.Rgb(0xFF8C00));
            // Built per flame because the gradient runs from the pit's rim to that flame's own
            // tip; a shared one would leave the short flames without their red ends.
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(x, at.Y), new SKPoint(x, at.Y - h), new[] { Ink.Rgb(0xFFE27A), Ink.Rgb(0xFF6A00), Ink.Alpha(Ink.Rgb(0xD7261E), 0.6f) }, SKShaderTileMode.Clamp);
            c.DrawPath(flame, p);
        }
    }

    /// <summary>
    /// The point lies near the bowl's rim, which is 4 units above it. The glow goes first, behind
    /// both the bowl and the flame, and the flame stands off centre, 6 units to the right.
    /// </summary>
    private static void Diya(SKCanvas c, SKPoint at)
    {
        Scenery.Glow(c, new SKPoint(at.X, at.Y - 12), 34, Ink.Rgb(0xFFC46B), 0.6f);
        using var bowl = new SKPath();
        bowl.MoveTo(at.X - 16, at.Y - 4);
        bowl.QuadTo(at.X, at.Y + 14, at.X + 16, at.Y - 4);
        bowl.Close();
        Ink.Metal(c, bowl, Ink.Rgb(0xC4703A));
        using var flame = Ink.Oval(at.X + 6, at.Y - 12, 3.5f, 8);
        Ink.FillPath(c, flame, Ink.Rgb(0xFFB000));
    }
}
