using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>
/// The worlds behind the figure, one per look: a sunny park and café street, a palace courtyard, a wedding
/// mandap with marigold garlands, and a night city stage with spotlights. Each look has twelve variations of
/// its world (time of day, season, colours), growing grander down the row.
/// </summary>
internal static class BackgroundPainter
{
    private const float W = Scenery.W, H = Scenery.H;

    public static void Paint(SKCanvas c, ItemSpec item)
    {
        switch (item.Look)
        {
            case LookKind.Casual: Casual(c, item); break;
            case LookKind.Saree: Courtyard(c, item); break;
            case LookKind.Lehenga: Mandap(c, item); break;
            default: Stage(c, item); break;
        }
        Scenery.Vignette(c, 0.3f);
    }

    // ---- casual: park and café ----

    private static readonly (uint SkyTop, uint SkyLow, uint Grass, uint Sun)[] Days =
    {
        (0x6EC6FF, 0xD8F1FF, 0x7CC36A, 0xFFF2A8), (0xFF9E7A, 0xFFE3B3, 0x8DB85A, 0xFFD36E), (0x8FD3FF, 0xFCE9F1, 0x93D17E, 0xFFFFFF),
        (0x4FA8E8, 0xBFE6FF, 0x5DAE55, 0xFFF6C8),
    };

    private static void Casual(SKCanvas c, ItemSpec item)
    {
        var rng = item.Random();
        var day = Days[(item.Index / 2) % Days.Length];
        bool cafe = item.Index % 2 == 1;
        Scenery.Sky(c, Ink.Rgb(day.SkyTop), Ink.Rgb(day.SkyLow), H * 0.7f);
        Scenery.Sun(c, new SKPoint(W * (0.15f + 0.7f * ((item.Index * 37) % 10) / 10f), 110), 38, Ink.Rgb(day.Sun));
        for (int k = 0; k < 4; k++)
            Scenery.Cloud(c, new SKPoint(rng.Range(80, W - 80), rng.Range(70, 220)), rng.Range(60, 110), Ink.Rgb(0xFFFFFF));
        if (cafe) CafeStreet(c, item, ref rng);
        else Park(c, item, day.Grass, ref rng);
    }

    private static void Park(SKCanvas c, ItemSpec item, uint grass, ref SeededRandom rng)
    {
        Scenery.Hills(c, 430, 80, 160, item.Index * 50, Ink.Mix(Ink.Rgb(grass), Ink.Rgb(0x9CC7E8), 0.45f));
        Scenery.Hills(c, 480, 60, 120, item.Index * 90 + 40, Ink.Shade(Ink.Rgb(grass), 0.92f));
        using (var lawn = Ink.Fill(Ink.Rgb(grass)))
        {
            lawn.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 480), new SKPoint(0, H), new[] { Ink.Rgb(grass), Ink.Shade(Ink.Rgb(grass), 0.8f) }, SKShaderTileMode.Clamp);
            c.DrawRect(0, 500, W, H - 500, lawn);
        }
        // A winding path towards the viewer.
        using (var path = new SKPath())
        {
            path.MoveTo(W * 0.48f, 500);
            path.CubicTo(W * 0.56f, 560, W * 0.3f, 620, W * 0.38f, H);
            path.LineTo(W * 0.72f, H);
            path.CubicTo(W * 0.6f, 620, W * 0.64f, 560, W * 0.52f, 500);
            path.Close();
            Ink.Volume(c, path, Ink.Rgb(0xE9D8B8), 6, 0.1f, 0);
        }
        bool blossom = item.Index % 8 == 4;
        bool autumn = item.Index % 8 == 6;
        var leaves = autumn ? Ink.Rgb(0xE08A3C) : Ink.Rgb(0x4E9A4A);
        for (int k = 0; k < 5; k++)
        {
            float x = k < 2 ? 90 + k * 170 : W - 90 - (k - 2) * 160;
            Scenery.Tree(c, new SKPoint(x, 540 + (k % 2) * 20), 170 + rng.Range(-20, 30), leaves, ref rng, blossom ? Ink.Rgb(0xFFC1D9) : null);
        }
        // Bench, lamp post and flower beds grow with the row.
        Bench(c, new SKPoint(W * 0.76f, 600));
        float rich = item.Richness;
        int flowers = 40 + (int)(rich * 160);
        for (int k = 0; k < flowers; k++)
        {
            var at = new SKPoint(rng.Range(0, W), rng.Range(560, H));
            if (at.X > W * 0.35f && at.X < W * 0.7f) continue;
            Patterns.Flower(c, at, rng.Range(4, 8), 5, Ink.Hsv(rng.Range(0, 360), 0.55f, 1f), Ink.Rgb(0xFFE27A));
        }
        if (rich > 0.4f) Fountain(c, new SKPoint(W * 0.22f, 610), 1 + rich * 0.4f);
        if (rich > 0.6f)
            for (int k = 0; k < 6; k++) Balloon(c, new SKPoint(W * 0.86f + k * 14 - 40, 300 + (k % 3) * 24), Ink.Hsv(k * 60, 0.7f, 1));
    }

    private static void Bench(SKCanvas c, SKPoint at)
    {
        var wood = Ink.Rgb(0xA0643A);
        for (int k = 0; k < 3; k++)
        {
            using var slat = new SKPath();
            slat.AddRoundRect(new SKRect(at.X - 90, at.Y - 50 + k * 14, at.X + 90, at.Y - 40 + k * 14), 3, 3);
            Ink.Volume(c, slat, wood, 2, 0.2f, 1);
        }
        using var legs = Ink.Stroke(Ink.Rgb(0x333333), 5);
        c.DrawLine(at.X - 80, at.Y - 10, at.X - 80, at.Y + 24, legs);
        c.DrawLine(at.X + 80, at.Y - 10, at.X + 80, at.Y + 24, legs);
        using var seat = new SKPath();
        seat.AddRoundRect(new SKRect(at.X - 96, at.Y - 10, at.X + 96, at.Y + 2), 3, 3);
        Ink.Volume(c, seat, wood, 2, 0.2f, 1);
    }

    private static void Fountain(SKCanvas c, SKPoint at, float scale)
    {
        using var basin = Ink.Oval(at.X, at.Y, 90 * scale, 22 * scale);
        Ink.Volume(c, basin, Ink.Rgb(0xD9D4CC), 5, 0.2f, 1.2f);
        using var water = Ink.Oval(at.X, at.Y - 4 * scale, 78 * scale, 15 * scale);
        Ink.Volume(c, water, Ink.Rgb(0x7FC8F8), 4, 0.3f, 0);
        using var jet = Ink.Stroke(Ink.Alpha(Ink.Rgb(0xE8F6FF), 0.8f), 4 * scale);
        for (int k = -2; k <= 2; k++)
        {
            using var arc = new SKPath();
            arc.MoveTo(at.X, at.Y - 10 * scale);
            arc.QuadTo(at.X + k * 14 * scale, at.Y - 90 * scale, at.X + k * 30 * scale, at.Y - 8 * scale);
            c.DrawPath(arc, jet);
        }
    }

    private static void Balloon(SKCanvas c, SKPoint at, SKColor colour)
    {
        using var s = Ink.Stroke(Ink.Rgb(0x555555), 1);
        c.DrawLine(at.X, at.Y + 22, at.X + 10, at.Y + 120, s);
        using var b = Ink.Oval(at.X, at.Y, 17, 22);
        Ink.Volume(c, b, colour, 4, 0.3f, 1);
        Ink.Sheen(c, b, new SKPoint(at.X - 6, at.Y - 8), 4, 6, 0.6f);
    }

    private static void CafeStreet(SKCanvas c, ItemSpec item, ref SeededRandom rng)
    {
        uint[] walls = { 0xF2D7B6, 0xF6C6C6, 0xD7E8D0, 0xF9E6A8, 0xCFE0F2, 0xEED3E8 };
        var wall = Ink.Rgb(walls[(item.Index / 2) % walls.Length]);
        var awning = Ink.Hsv(item.Index * 47, 0.65f, 0.9f);
        // Shop fronts across the street.
        for (int k = 0; k < 3; k++)
        {
            float x0 = k * W / 3, x1 = (k + 1) * W / 3;
            var tone = k == 1 ? wall : Ink.Shade(Ink.Mix(wall, Ink.Hsv(item.Index * 30 + k * 90, 0.3f, 0.95f), 0.4f), 0.95f);
            using var facade = new SKPath();
            facade.AddRect(new SKRect(x0, 150 + (k % 2) * 30, x1, 560));
            Ink.Volume(c, facade, tone, 6, 0.05f, 1);
            for (int w = 0; w < 2; w++)
            {
                var win = new SKRect(x0 + 50 + w * 200, 230 + (k % 2) * 30, x0 + 180 + w * 200, 330 + (k % 2) * 30);
                using var glass = new SKPath();
                glass.AddRoundRect(win, 4, 4);
                Ink.Volume(c, glass, Ink.Rgb(0xBFE3F2), 4, 0.4f, 2);
                using var frame = Ink.Stroke(Ink.Rgb(0xFFFFFF), 4);
                c.DrawLine(win.MidX, win.Top, win.MidX, win.Bottom, frame);
                using var box = new SKPath();
                box.AddRect(new SKRect(win.Left - 6, win.Bottom, win.Right + 6, win.Bottom + 16));
                Ink.Volume(c, box, Ink.Rgb(0x8B5A33), 2, 0.1f, 1);
                for (int f = 0; f < 8; f++)
                    Patterns.Flower(c, new SKPoint(win.Left + f * (win.Width / 7), win.Bottom - 2), 6, 5, Ink.Hsv(f * 45 + item.Index * 20, 0.6f, 1), Ink.Rgb(0xFFE27A));
            }
        }
        // Striped awning with a scalloped edge over the café.
        using (var aw = new SKPath())
        {
            aw.MoveTo(W / 3 - 20, 360);
            aw.LineTo(2 * W / 3 + 20, 360);
            aw.LineTo(2 * W / 3 + 50, 430);
            for (float x = 2 * W / 3 + 50; x > W / 3 - 50; x -= 30) aw.QuadTo(x - 15, 450, x - 30, 430);
            aw.Close();
            Ink.Volume(c, aw, awning, 6, 0.2f, 1.5f);
            Patterns.Stripes(c, aw, Ink.Alpha(SKColors.White, 0.85f), 60, 30, 0);
        }
        using (var door = new SKPath())
        {
            door.AddRoundRect(new SKRect(W / 2 - 60, 440, W / 2 + 60, 560), 6, 6);
            Ink.Volume(c, door, Ink.Rgb(0x4A6B5D), 4, 0.2f, 1.5f);
            Scenery.Glow(c, new SKPoint(W / 2, 500), 80, Ink.Rgb(0xFFD88A), 0.4f);
        }
        // Pavement and tables.
        using (var pave = Ink.Fill(Ink.Rgb(0xCFC6BA))) c.DrawRect(0, 560, W, H - 560, pave);
        using (var joints = Ink.Stroke(Ink.Rgb(0xB3A898), 1.5f))
            for (float y = 580; y < H; y += 34) c.DrawLine(0, y, W, y, joints);
        for (int k = 0; k < 2 + (int)(item.Richness * 2); k++)
        {
            float x = k % 2 == 0 ? 170 + k * 60 : W - 170 - k * 60;
            Table(c, new SKPoint(x, 640), Ink.Hsv(item.Index * 47 + k * 120, 0.6f, 0.92f));
        }
        if (item.Richness > 0.3f)
            Scenery.StringLights(c, new SKPoint(0, 150), new SKPoint(W, 140), 70, Ink.Rgb(0xFFE3A0), 16);
    }

    private static void Table(SKCanvas c, SKPoint at, SKColor umbrella)
    {
        using var pole = Ink.Stroke(Ink.Rgb(0x555555), 4);
        c.DrawLine(at.X, at.Y - 190, at.X, at.Y + 40, pole);
        using var shade = new SKPath();
        shade.MoveTo(at.X - 110, at.Y - 150);
        shade.QuadTo(at.X, at.Y - 230, at.X + 110, at.Y - 150);
        for (float x = at.X + 110; x > at.X - 110; x -= 44) shade.QuadTo(x - 22, at.Y - 138, x - 44, at.Y - 150);
        shade.Close();
        Ink.Volume(c, shade, umbrella, 6, 0.25f, 1.5f);
        using var top = Ink.Oval(at.X, at.Y, 60, 12);
        Ink.Volume(c, top, Ink.Rgb(0xF5F5F5), 3, 0.1f, 1.2f);
        using var cup = new SKPath();
        cup.AddRoundRect(new SKRect(at.X - 12, at.Y - 22, at.X + 4, at.Y - 6), 3, 3);
        Ink.Volume(c, cup, Ink.Rgb(0xFFFFFF), 2, 0.1f, 1);
        using var leg = Ink.Stroke(Ink.Rgb(0x444444), 5);
        c.DrawLine(at.X, at.Y + 10, at.X, at.Y + 60, leg);
    }

    // ---- saree: palace courtyard ----

    private static readonly (uint Stone, uint Sky, uint SkyLow, uint Accent)[] Palaces =
    {
        (0xE8B48A, 0x7EC8F0, 0xFCE6C8, 0xC8102E), (0xF3EEE6, 0x8FD3FF, 0xFFF6E8, 0x0E8A5F), (0xE89A8C, 0xFFB07A, 0xFFE3B3, 0x1F4FBF),
        (0xE0C27A, 0x2B2A6B, 0xF79D65, 0xC8102E), (0xF1D9C0, 0x9ED8F5, 0xFFF0DA, 0x6A2CC4), (0xD9A066, 0x1A1F4A, 0x6A3A7A, 0xFFD166),
    };

    private static void Courtyard(SKCanvas c, ItemSpec item)
    {
        var rng = item.Random();
        var (stoneC, skyC, lowC, accentC) = Palaces[item.Index % Palaces.Length];
        var stone = Ink.Rgb(stoneC);
        var accent = Ink.Rgb(accentC);
        bool evening = skyC is 0x2B2A6B or 0x1A1F4A;
        Scenery.Sky(c, Ink.Rgb(skyC), Ink.Rgb(lowC), 300);
        // Domes and chhatris above the wall.
        for (int k = 0; k < 3; k++)
        {
            float x = W * (0.2f + 0.3f * k);
            float r = k == 1 ? 90 : 55;
            using var dome = new SKPath();
            dome.MoveTo(x - r, 190);
            dome.CubicTo(x - r, 190 - r * 1.2f, x - 6, 190 - r * 1.3f, x, 190 - r * 1.6f);
            dome.CubicTo(x + 6, 190 - r * 1.3f, x + r, 190 - r * 1.2f, x + r, 190);
            dome.Close();
            Ink.Volume(c, dome, Ink.Tint(stone, 0.15f), 10, 0.2f, 1.5f);
            using var finial = Ink.Stroke(Jewels.Gold, 3);
            c.DrawLine(x, 190 - r * 1.6f, x, 190 - r * 1.6f - 26, finial);
            Ink.MetalCircle(c, new SKPoint(x, 190 - r * 1.6f - 10), 5, Jewels.Gold);
        }
        // The wall with its row of cusped arches.
        using (var wall = new SKPath())
        {
            wall.AddRect(new SKRect(0, 180, W, 560));
            Ink.Volume(c, wall, stone, 8, 0.08f, 0);
        }
        int arches = 5;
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
                for (float gx = b.Left; gx < b.Right; gx += 18)
                    for (float gy = b.Top; gy < b.Bottom; gy += 18)
                        c.DrawCircle(gx, gy, 7, jali);
            });
            if (evening || item.Richness > 0.5f)
            {
                Scenery.Glow(c, new SKPoint(x, 330), 50, Ink.Rgb(0xFFC46B), 0.55f);
                Lantern(c, new SKPoint(x, 300), accent);
            }
            // Columns between the arches.
            using var column = new SKPath();
            column.AddRect(new SKRect(aw * k - 14, 230, aw * k + 14, 560));
            Ink.Volume(c, column, Ink.Tint(stone, 0.12f), 5, 0.2f, 1.2f);
        }
        // Cornice with a painted band.
        using (var band = new SKPath())
        {
            band.AddRect(new SKRect(0, 180, W, 214));
            Ink.Volume(c, band, Ink.Shade(stone, 0.9f), 4, 0.15f, 1);
            Patterns.BorderAlong(c, Line(0, 197, W, 197), 22, accent, Jewels.Gold, item.Index % 5, 30);
        }
        // Marble floor, a reflecting pool and potted plants.
        Scenery.TiledFloor(c, 560, Ink.Tint(stone, 0.45f), Ink.Shade(stone, 0.8f), 14);
        using (var pool = new SKPath())
        {
            pool.MoveTo(W / 2 - 90, 570);
            pool.LineTo(W / 2 + 90, 570);
            pool.LineTo(W / 2 + 190, H);
            pool.LineTo(W / 2 - 190, H);
            pool.Close();
            Ink.Volume(c, pool, evening ? Ink.Rgb(0x2E4A7D) : Ink.Rgb(0x6EC6E8), 6, 0.25f, 2);
            Ink.Within(c, pool, () =>
            {
                for (int k = 0; k < 6 + (int)(item.Richness * 10); k++)
                {
                    var at = new SKPoint(W / 2 + rng.Range(-110, 110), rng.Range(600, H - 20));
                    using var pad = Ink.Oval(at.X, at.Y, 16, 6);
                    Ink.FillPath(c, pad, Ink.Rgb(0x4E9A4A));
                    Patterns.Flower(c, new SKPoint(at.X, at.Y - 3), 6, 8, Ink.Rgb(0xF7A1C4), Ink.Rgb(0xFFE27A));
                }
            });
        }
        for (int side = -1; side <= 1; side += 2)
        {
            Planter(c, new SKPoint(W / 2 + side * 330, 640), accent, ref rng);
            if (item.Richness > 0.3f) Planter(c, new SKPoint(W / 2 + side * 520, 680), accent, ref rng);
        }
        if (item.Richness > 0.6f)
            for (int k = 0; k < 24; k++)
            {
                // Rose petals scattered on the floor.
                using var petal = Ink.Oval(rng.Range(0, W), rng.Range(580, H), 5, 3);
                Ink.FillPath(c, petal, Ink.Rgb(0xD61F4C));
            }
    }

    private static SKPath Line(float x0, float y0, float x1, float y1)
    {
        var p = new SKPath();
        p.MoveTo(x0, y0);
        p.LineTo(x1, y1);
        return p;
    }

    private static void Lantern(SKCanvas c, SKPoint at, SKColor accent)
    {
        using var chain = Ink.Stroke(Jewels.AntiqueGold, 1.5f);
        c.DrawLine(at.X, at.Y - 60, at.X, at.Y - 18, chain);
        using var body = new SKPath();
        body.MoveTo(at.X, at.Y - 20);
        body.LineTo(at.X + 14, at.Y);
        body.LineTo(at.X, at.Y + 24);
        body.LineTo(at.X - 14, at.Y);
        body.Close();
        Ink.Metal(c, body, Jewels.Gold);
        using var glass = Ink.Oval(at.X, at.Y + 2, 6, 9);
        Ink.FillPath(c, glass, Ink.Tint(accent, 0.5f));
    }

    private static void Planter(SKCanvas c, SKPoint at, SKColor accent, ref SeededRandom rng)
    {
        using var pot = new SKPath();
        pot.MoveTo(at.X - 34, at.Y - 40);
        pot.LineTo(at.X + 34, at.Y - 40);
        pot.LineTo(at.X + 24, at.Y + 20);
        pot.LineTo(at.X - 24, at.Y + 20);
        pot.Close();
        Ink.Volume(c, pot, Ink.Rgb(0xC4703A), 5, 0.2f, 1.2f);
        Patterns.BorderAlong(c, Line(at.X - 30, at.Y - 24, at.X + 30, at.Y - 24), 8, accent, Jewels.Gold, 2, 12);
        using var bush = new SKPath();
        for (int k = 0; k < 6; k++) bush.AddCircle(at.X + rng.Range(-30, 30), at.Y - 60 + rng.Range(-26, 10), rng.Range(16, 24));
        using var merged = bush.Simplify() ?? new SKPath(bush);
        Ink.Volume(c, merged, Ink.Rgb(0x3E8A45), 5, 0.2f, 1);
        for (int k = 0; k < 6; k++)
            Patterns.Flower(c, new SKPoint(at.X + rng.Range(-30, 30), at.Y - 60 + rng.Range(-26, 10)), 6, 5, Ink.Rgb(0xF59B00), Ink.Rgb(0xC8102E));
    }

    // ---- lehenga: wedding mandap ----

    private static readonly (uint Drape, uint Drape2, uint Floor, uint Pillar)[] Mandaps =
    {
        (0xE8344E, 0xFFB7C9, 0xF4E1C1, 0xE3B64F), (0xF7A1C4, 0xFFFFFF, 0xF6EBDD, 0xF2F2F2), (0xFF8C42, 0xFFD23F, 0xEBD5B3, 0xC8102E),
        (0x7B1E3A, 0xE3B64F, 0xE9D6C0, 0xE3B64F), (0xFFD23F, 0xFF8C42, 0xF6EBDD, 0x0E8A5F), (0xB5179E, 0xF7A1C4, 0xEEDDEA, 0xE3B64F),
    };

    private static void Mandap(SKCanvas c, ItemSpec item)
    {
        var rng = item.Random();
        var (d1, d2, floorC, pillarC) = Mandaps[item.Index % Mandaps.Length];
        var drape = Ink.Rgb(d1);
        var drape2 = Ink.Rgb(d2);
        var pillar = Ink.Rgb(pillarC);
        float rich = item.Richness;
        bool night = item.Index % 3 == 2;
        Scenery.Sky(c, night ? Ink.Rgb(0x2A1540) : Ink.Shade(drape, 0.75f), night ? Ink.Rgb(0x6A2C5A) : Ink.Tint(drape, 0.35f));
        // Draped curtains in swags across the back.
        int folds = 16;
        for (int k = 0; k < folds; k++)
        {
            using var fold = new SKPath();
            float x0 = k * W / folds, x1 = (k + 1) * W / folds;
            fold.MoveTo(x0, 0);
            fold.LineTo(x1, 0);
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
            swag.QuadTo((x0 + x1) / 2, 160, x1, 0);
            swag.QuadTo((x0 + x1) / 2, 90, x0, 0);
            swag.Close();
            Ink.Volume(c, swag, drape2, 8, 0.25f, 1);
        }
        // Fairy lights streaming down.
        if (night || rich > 0.3f)
            for (int k = 0; k < 10; k++)
            {
                float x = 40 + k * (W - 80) / 9;
                for (int b = 0; b < 10; b++) Scenery.Glow(c, new SKPoint(x + (b % 2) * 6, 40 + b * 50), 9, Ink.Rgb(0xFFE3A0), 0.8f);
            }
        // Floor with a rangoli at the centre.
        Scenery.TiledFloor(c, 560, Ink.Rgb(floorC), Ink.Shade(Ink.Rgb(floorC), 0.85f), 12);
        Rangoli(c, new SKPoint(W / 2, 650), 70 + rich * 30, item.Index);
        // The mandap: four pillars, a canopy and garlands.
        float left = W * 0.17f, right = W * 0.83f, top = 120;
        foreach (var (x, y0, y1, wdt) in new[] { (left + 90, top + 40, 540f, 18f), (right - 90, top + 40, 540f, 18f), (left, top, 620f, 28f), (right, top, 620f, 28f) })
        {
            using var col = new SKPath();
            col.AddRoundRect(new SKRect(x - wdt, y0, x + wdt, y1), 6, 6);
            Ink.Metal(c, col, pillar, 1.2f);
            Patterns.Buttis(c, col, Ink.Rgb(0xC8102E), 26, 5, 2);
            using var capital = new SKPath();
            capital.AddRoundRect(new SKRect(x - wdt - 8, y0 - 6, x + wdt + 8, y0 + 14), 4, 4);
            Ink.Metal(c, capital, Jewels.Gold);
            using var plinth = new SKPath();
            plinth.AddRoundRect(new SKRect(x - wdt - 10, y1 - 20, x + wdt + 10, y1 + 4), 4, 4);
            Ink.Metal(c, plinth, Jewels.Gold);
        }
        using (var canopy = new SKPath())
        {
            canopy.MoveTo(left - 40, top);
            canopy.QuadTo(W / 2, top - 110, right + 40, top);
            canopy.LineTo(right + 40, top + 26);
            for (float x = right + 40; x > left - 40; x -= 40) canopy.QuadTo(x - 20, top + 50, x - 40, top + 26);
            canopy.Close();
            Ink.Volume(c, canopy, drape, 8, 0.25f, 1.5f);
            Patterns.Buttis(c, canopy, Jewels.Gold, 22, 4, item.Index % 5);
        }
        // Marigold garlands: hanging strings and swags between the pillars.
        int strings = 8 + (int)(rich * 8);
        for (int k = 0; k < strings; k++)
        {
            float x = left + (right - left) * (k + 0.5f) / strings;
            float len = 120 + (k % 3) * 40 + rich * 60;
            using var str = Line(x, top + 30, x, top + 30 + len);
            Marigolds(c, str, k);
        }
        for (int side = 0; side < 2; side++)
        {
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

    private static void Marigolds(SKCanvas c, SKPath path, int seed)
    {
        using var m = new SKPathMeasure(path);
        int k = seed;
        for (float d = 0; d < m.Length; d += 9, k++)
            if (m.GetPosition(d, out var pos))
            {
                var colour = k % 5 == 4 ? Ink.Rgb(0xFFFFF2) : k % 2 == 0 ? Ink.Rgb(0xF59B00) : Ink.Rgb(0xFFC107);
                using var ball = Ink.Circle(pos.X, pos.Y, 7);
                Ink.Volume(c, ball, colour, 2.5f, 0.25f, 0.6f);
                using var ruffle = Ink.Stroke(Ink.Alpha(Ink.Shade(colour, 0.7f), 0.7f), 0.8f);
                c.DrawCircle(pos.X, pos.Y, 4, ruffle);
            }
        if (m.GetPosition(m.Length, out var end) && path.PointCount == 2)
        {
            using var leaf = Ink.Fill(Ink.Rgb(0x3E8A45));
            Patterns.Leaf(c, new SKPoint(end.X, end.Y + 4), 14, MathF.PI / 2, Ink.Rgb(0x3E8A45));
        }
    }

    private static void Rangoli(SKCanvas c, SKPoint at, float r, int index)
    {
        c.Save();
        c.Scale(1, 0.35f, at.X, at.Y);
        SKColor[] colours = { Ink.Rgb(0xE8344E), Ink.Rgb(0xFFD23F), Ink.Rgb(0x0E8A5F), Ink.Rgb(0x1F4FBF), Ink.Rgb(0xFF8C42), Ink.Rgb(0xB5179E) };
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
            float x = at.X + k * 14, h = 50 + (2 - Math.Abs(k)) * 18 + rich * 20;
            flame.MoveTo(x - 12, at.Y);
            flame.CubicTo(x - 14, at.Y - h * 0.5f, x, at.Y - h * 0.7f, x + 2, at.Y - h);
            flame.CubicTo(x + 6, at.Y - h * 0.6f, x + 16, at.Y - h * 0.4f, x + 12, at.Y);
            flame.Close();
            using var p = Ink.Fill(Ink.Rgb(0xFF8C00));
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(x, at.Y), new SKPoint(x, at.Y - h), new[] { Ink.Rgb(0xFFE27A), Ink.Rgb(0xFF6A00), Ink.Alpha(Ink.Rgb(0xD7261E), 0.6f) }, SKShaderTileMode.Clamp);
            c.DrawPath(flame, p);
        }
    }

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

    // ---- modern: night city stage ----

    private static readonly (uint SkyTop, uint SkyLow, uint Beam, uint Floor)[] Nights =
    {
        (0x0B0B2A, 0x3A1C6B, 0xFF3E8A, 0x141428), (0x050A1F, 0x0F4C81, 0x2BC4E0, 0x0C1424), (0x1A0A24, 0x6A1B4D, 0xFFD166, 0x1C0E1E),
        (0x000814, 0x2A2A72, 0xB983FF, 0x101020), (0x120B1F, 0x7A2B52, 0xFF9F1C, 0x1A1018), (0x020C14, 0x0E5A5A, 0x7CFFCB, 0x08141A),
    };

    private static void Stage(SKCanvas c, ItemSpec item)
    {
        var rng = item.Random();
        var (top, low, beamC, floorC) = Nights[item.Index % Nights.Length];
        var beam = Ink.Rgb(beamC);
        float rich = item.Richness;
        Scenery.Sky(c, Ink.Rgb(top), Ink.Rgb(low), 520);
        using (var star = Ink.Fill(Ink.Alpha(SKColors.White, 0.8f)))
            for (int k = 0; k < 70; k++) c.DrawCircle(rng.Range(0, W), rng.Range(0, 260), rng.Range(0.6f, 1.6f), star);
        if (item.Index % 4 == 1) Scenery.Glow(c, new SKPoint(W * 0.8f, 110), 60, Ink.Rgb(0xFFF6D8), 0.5f);
        // Two rows of skyline with lit windows.
        for (int layer = 0; layer < 2; layer++)
        {
            float x = -20;
            var tone = layer == 0 ? Ink.Mix(Ink.Rgb(low), Ink.Rgb(0x000000), 0.45f) : Ink.Mix(Ink.Rgb(top), Ink.Rgb(0x000000), 0.3f);
            while (x < W)
            {
                float bw = rng.Range(50, 110), bh = rng.Range(120, 300) * (layer == 0 ? 1.2f : 0.9f);
                var rect = new SKRect(x, 520 - bh, x + bw, 520);
                using var building = Ink.Fill(tone);
                c.DrawRect(rect, building);
                using var win = Ink.Fill(Ink.Alpha(Ink.Mix(Ink.Rgb(0xFFE3A0), beam, 0.25f), layer == 0 ? 0.55f : 0.8f));
                for (float wy = rect.Top + 10; wy < rect.Bottom - 10; wy += 16)
                    for (float wx = rect.Left + 8; wx < rect.Right - 8; wx += 14)
                        if (rng.Next() < 0.45f) c.DrawRect(wx, wy, 7, 9, win);
                x += bw + rng.Range(0, 14);
            }
        }
        // Bokeh of the city lights.
        for (int k = 0; k < 20 + (int)(rich * 30); k++)
            Scenery.Glow(c, new SKPoint(rng.Range(0, W), rng.Range(300, 520)), rng.Range(8, 24), Ink.Hsv(rng.Range(0, 360), 0.5f, 1), 0.35f);
        // Glossy stage floor and a lit runway.
        using (var floor = Ink.Fill(Ink.Rgb(floorC)))
        {
            floor.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 520), new SKPoint(0, H), new[] { Ink.Tint(Ink.Rgb(floorC), 0.15f), Ink.Rgb(floorC) }, SKShaderTileMode.Clamp);
            c.DrawRect(0, 520, W, H - 520, floor);
        }
        using (var edge = Ink.Stroke(beam, 3)) c.DrawLine(0, 522, W, 522, edge);
        using (var runway = new SKPath())
        {
            runway.MoveTo(W / 2 - 120, 522);
            runway.LineTo(W / 2 + 120, 522);
            runway.LineTo(W / 2 + 300, H);
            runway.LineTo(W / 2 - 300, H);
            runway.Close();
            using var p = Ink.Fill(Ink.Rgb(0xFFFFFF));
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 522), new SKPoint(0, H), new[] { Ink.Alpha(beam, 0.35f), Ink.Alpha(Ink.Rgb(0xFFFFFF), 0.12f) }, SKShaderTileMode.Clamp);
            c.DrawPath(runway, p);
            for (int k = 0; k < 12; k++)
            {
                float t = k / 11f;
                float y = 522 + (H - 522) * t * t;
                float half = 120 + 180 * t * t;
                Scenery.Glow(c, new SKPoint(W / 2 - half, y), 10, beam, 0.9f);
                Scenery.Glow(c, new SKPoint(W / 2 + half, y), 10, beam, 0.9f);
            }
        }
        // Spotlight beams from a truss; more of them down the row.
        using (var truss = Ink.Stroke(Ink.Rgb(0x4A4A55), 6)) c.DrawLine(0, 24, W, 24, truss);
        int beams = 3 + (int)(rich * 4);
        for (int k = 0; k < beams; k++)
        {
            float x = W * (k + 0.5f) / beams;
            float target = W / 2 + (x - W / 2) * 0.25f;
            var colour = k % 2 == 0 ? beam : Ink.Rgb(0xFFFFFF);
            using var cone = new SKPath();
            cone.MoveTo(x - 10, 30);
            cone.LineTo(x + 10, 30);
            cone.LineTo(target + 120, H);
            cone.LineTo(target - 120, H);
            cone.Close();
            using var p = Ink.Fill(colour);
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(x, 30), new SKPoint(x, H), new[] { Ink.Alpha(colour, 0.42f), Ink.Alpha(colour, 0.04f) }, SKShaderTileMode.Clamp);
            p.BlendMode = SKBlendMode.Screen;
            c.DrawPath(cone, p);
            using var lamp = new SKPath();
            lamp.AddRoundRect(new SKRect(x - 14, 20, x + 14, 44), 4, 4);
            Ink.Volume(c, lamp, Ink.Rgb(0x2A2A33), 2, 0.2f, 1);
            Scenery.Glow(c, new SKPoint(x, 42), 22, colour, 0.9f);
        }
        Scenery.Glow(c, new SKPoint(W / 2, 640), 260, beam, 0.22f);
        if (rich > 0.5f)
            for (int k = 0; k < 80; k++)
            {
                // Falling glitter confetti in the light.
                using var bit = Ink.Fill(Ink.Hsv(rng.Range(0, 360), 0.4f, 1, 200));
                c.Save();
                float x = rng.Range(0, W), y = rng.Range(40, H);
                c.RotateDegrees(rng.Range(0, 180), x, y);
                c.DrawRect(x - 3, y - 1.5f, 6, 3, bit);
                c.Restore();
            }
    }
}
