/*
 * Paints a palace courtyard as a background, from the far sky down to petals on the floor.
 * Courtyard reads colours, motif, night flag and richness from the item's design and paints
 * strictly back to front, so each layer hides the rough edges of the one before. Lantern and
 * Planter draw repeated props round an anchor point, and Line builds the straight paths that
 * borders follow. Random placement comes from a single generator for the item, which Planter
 * receives by reference. The wall meets the floor at y 560, a height several shapes rely on.
 */
using SkiaSharp;

namespace Glimmerwed.Art;

internal static partial class BackgroundPainter
{
    // ---- saree: palace courtyard ----

    private static void Courtyard(SKCanvas c, ItemSpec item)
    {
        // Everything scattered here draws from this generator in turn, so adding, dropping or
        // moving a draw shifts whatever is placed after it. The number of lily pads depends on
        // richness and so also moves the bushes.
        var rng = item.Random();
        var d = SceneryDesigns.Backgrounds[item];
        uint stoneC = d.Ground, skyC = d.Sky, lowC = d.SkyLow, accentC = d.Accent;
        var stone = Ink.Rgb(stoneC);
        var accent = Ink.Rgb(accentC);
        bool evening = d.Night;
        Scenery.Sky(c, Ink.Rgb(skyC), Ink.Rgb(lowC), 300);
        // Domes and chhatris above the wall.
        for (int k = 0; k < 3; k++)
        {
            // Domes stand at 0.2, 0.5 and 0.8 of the width, the middle one larger. Its tip is at
            // 190 - 90 * 1.6 = 46 and its finial ends at 20. The bases at 190 lie below the wall's
            // top edge at 180, so the wall covers them.
            float x = W * (0.2f + 0.3f * k);
            float r = k == 1 ? 90 : 55;
            using var dome = new SKPath();
            dome.MoveTo(x - r, 190);
            dome.CubicTo(x - r, 190 - r * 1.2f, x - 6, 190 - r * 1.3f, x, 190 - r * 1.6f);
            dome.CubicTo(x + 6, 190 - r * 1.3f, x + r, 190 - r * 1.2f, x + r, 190);
            dome.Close();
            Ink.Volume(c, dome, Ink.Tint(stone, 0.15f), 10, 0.2f, 1.5f);
            using var finial = Ink.Stroke(Palette.Metals.Gold, 3);
            c.DrawLine(x, 190 - r * 1.6f, x, 190 - r * 1.6f - 26, finial);
            Ink.MetalCircle(c, new SKPoint(x, 190 - r * 1.6f - 10), 5, Palette.Metals.Gold);
        }
        // The wall with its row of cusped arches.
        using (var wall = new SKPath())
        {
            wall.AddRect(new SKRect(0, 180, W, 560));
            Ink.Volume(c, wall, stone, 8, 0.08f, 0);
        }
        int arches = 5;
        // Width of one bay; each arch is centred in its bay.
        float aw = W / arches;
        for (int k = 0; k < arches; k++)
        {
            float x = aw * (k + 0.5f);
            using var opening = Scenery.CuspedArch(x, 540, aw * 0.62f, 300, 7);
            var inside = evening ? Ink.Rgb(0x3A2440) : Ink.Shade(stone, 0.55f);
            Ink.Volume(c, opening, inside, 14, 0.05f, 0);
            using var frame = Ink.Stroke(Ink.Shade(stone, 0.7f), 5);
            c.DrawPath(opening, frame);
            // Jali screen in the back of each arch.
            Ink.Within(c, opening, () =>
            {
                using var jali = Ink.Stroke(Ink.Alpha(Ink.Tint(stone, 0.3f), 0.5f), 2);
                var b = opening.Bounds;
                // The rings are laid over the opening's bounding box, and Ink.Within confines them
                // to the arch shape. At 18 apart with a radius of 7 they stay separate.
                for (float gx = b.Left; gx < b.Right; gx += 18)
                    for (float gy = b.Top; gy < b.Bottom; gy += 18)
                        c.DrawCircle(gx, gy, 7, jali);
            });
            // Evening scenes have lanterns whatever their richness; day scenes need more than 0.5.
            // The glow is painted first so that the lantern stays crisp on top.
            if (evening || d.Richness > 0.5f)
            {
                Scenery.Glow(c, new SKPoint(x, 330), 50, Ink.Rgb(0xFFC46B), 0.55f);
                Lantern(c, new SKPoint(x, 300), accent);
            }
            // Columns between the arches.
            using var column = new SKPath();
            // Column k stands on the left border of bay k, so the first is centred on the
            // picture's edge and half of it shows. By then the arches on both its sides are
            // painted, so neither glow spills over it.
            column.AddRect(new SKRect(aw * k - 14, 230, aw * k + 14, 560));
            Ink.Volume(c, column, Ink.Tint(stone, 0.12f), 5, 0.2f, 1.2f);
        }
        // Cornice with a painted band.
        using (var band = new SKPath())
        {
            // Covers the top 34 units of the wall, and the border runs along its middle at y 197.
            band.AddRect(new SKRect(0, 180, W, 214));
            Ink.Volume(c, band, Ink.Shade(stone, 0.9f), 4, 0.15f, 1);
            Patterns.BorderAlong(c, Line(0, 197, W, 197), 22, accent, Palette.Metals.Gold, d.Motif, 30);
        }
        // Marble floor, a reflecting pool and potted plants.
        Scenery.TiledFloor(c, 560, Ink.Tint(stone, 0.45f), Ink.Shade(stone, 0.8f), 14);
        using (var pool = new SKPath())
        {
            // The sides spread from 90 to 190 units off centre towards the viewer, which makes the
            // flat shape look like a pool lying on the floor.
            pool.MoveTo(W / 2 - 90, 570);
            pool.LineTo(W / 2 + 90, 570);
            pool.LineTo(W / 2 + 190, H);
            pool.LineTo(W / 2 - 190, H);
            pool.Close();
            Ink.Volume(c, pool, evening ? Ink.Rgb(0x2E4A7D) : Ink.Rgb(0x6EC6E8), 6, 0.25f, 2);
            Ink.Within(c, pool, () =>
            {
                // Six pads at least, plus up to ten by richness: 0.5 gives 11. Pads may fall 110
                // units off centre, beyond the pool's narrow far end, and Ink.Within trims what
                // sticks out.
                for (int k = 0; k < 6 + (int)(d.Richness * 10); k++)
                {
                    var at = new SKPoint(W / 2 + rng.Range(-110, 110), rng.Range(600, H - 20));
                    using var pad = Ink.Oval(at.X, at.Y, 16, 6);
                    Ink.FillPath(c, pad, Ink.Rgb(0x4E9A4A));
                    Patterns.Flower(c, new SKPoint(at.X, at.Y - 3), 6, 8, Ink.Rgb(0xF7A1C4), Ink.Rgb(0xFFE27A));
                }
            });
        }
        // Side is -1 and then 1, mirroring the planters about the centre. The outer one stands
        // lower in the picture, so it seems nearer, and is painted after the inner one on its
        // side.
        for (int side = -1; side <= 1; side += 2)
        {
            Planter(c, new SKPoint(W / 2 + side * 330, 640), accent, ref rng);
            if (d.Richness > 0.3f) Planter(c, new SKPoint(W / 2 + side * 520, 680), accent, ref rng);
        }
        // Petals come last so that they lie over the floor, the pool and the planters alike.
        if (d.Richness > 0.6f)
            for (int k = 0; k < 24; k++)
            {
                // Rose petals scattered on the floor.
                using var petal = Ink.Oval(rng.Range(0, W), rng.Range(580, H), 5, 3);
                Ink.FillPath(c, petal, Ink.Rgb(0xD61F4C));
            }
    }

    /// <summary>
    /// Makes a path of exactly two points. Marigolds tests for that count to tell a hanging string
    /// from a curved swag, so adding points here would take the leaf off the strings.
    /// </summary>
    private static SKPath Line(float x0, float y0, float x1, float y1)
    {
        var p = new SKPath();
        p.MoveTo(x0, y0);
        p.LineTo(x1, y1);
        return p;
    }

    /// <summary>
    /// The point is the middle of the lantern's body, which reaches 20 up and 24 down. The chain
    /// ends 18 above it, just inside the body, so the joint is hidden.
    /// </summary>
    private static void Lantern(SKCanvas c, SKPoint at, SKColor accent)
    {
        using var chain = Ink.Stroke(Palette.Metals.AntiqueGold, 1.5f);
        c.DrawLine(at.X, at.Y - 60, at.X, at.Y - 18, chain);
        using var body = new SKPath();
        body.MoveTo(at.X, at.Y - 20);
        body.LineTo(at.X + 14, at.Y);
        body.LineTo(at.X, at.Y + 24);
        body.LineTo(at.X - 14, at.Y);
        body.Close();
        Ink.Metal(c, body, Palette.Metals.Gold);
        using var glass = Ink.Oval(at.X, at.Y + 2, 6, 9);
        Ink.FillPath(c, glass, Ink.Tint(accent, 0.5f));
    }

    /// <summary>
    /// The pot reaches from 40 above the point to 20 below it. Six circles, six sizes and six
    /// flowers are drawn from the generator, so each planter differs.
    /// </summary>
    private static void Planter(SKCanvas c, SKPoint at, SKColor accent, ref SeededRandom rng)
    {
        using var pot = new SKPath();
        pot.MoveTo(at.X - 34, at.Y - 40);
        pot.LineTo(at.X + 34, at.Y - 40);
        pot.LineTo(at.X + 24, at.Y + 20);
        pot.LineTo(at.X - 24, at.Y + 20);
        pot.Close();
        Ink.Volume(c, pot, Ink.Rgb(0xC4703A), 5, 0.2f, 1.2f);
        Patterns.BorderAlong(c, Line(at.X - 30, at.Y - 24, at.X + 30, at.Y - 24), 8, accent, Palette.Metals.Gold, 2, 12);
        using var bush = new SKPath();
        for (int k = 0; k < 6; k++) bush.AddCircle(at.X + rng.Range(-30, 30), at.Y - 60 + rng.Range(-26, 10), rng.Range(16, 24));
        // Merging the circles into one outline lets the shading treat the bush as a single mass.
        // Simplify returns null when it fails, and then a copy of the overlapping circles is used.
        using var merged = bush.Simplify() ?? new SKPath(bush);
        Ink.Volume(c, merged, Ink.Rgb(0x3E8A45), 5, 0.2f, 1);
        for (int k = 0; k < 6; k++)
            Patterns.Flower(c, new SKPoint(at.X + rng.Range(-30, 30), at.Y - 60 + rng.Range(-26, 10)), 6, 5, Ink.Rgb(0xF59B00), Ink.Rgb(0xC8102E));
    }
}
