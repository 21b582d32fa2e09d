/*
 * Paints the daytime scene behind casual looks. Paint calls Casual, which lays down sky, sun and
 * clouds and then hands the canvas to either Park or CafeStreet, whose props come from small
 * helpers placed by a single anchor point. Nothing is sorted by depth: later calls cover earlier
 * ones, so the order of statements is the order from far to near. The item's random generator is
 * passed on by ref, so Park continues the sequence the clouds began, and an added or removed draw
 * shifts everything placed after it.
 */
using SkiaSharp;

namespace Glimmerwed.Art;

internal static partial class BackgroundPainter
{
    // ---- casual: park and café ----

    private static void Casual(SKCanvas c, ItemSpec item)
    {
        var rng = item.Random();
        var d = SceneryDesigns.Backgrounds[item];
        bool cafe = d.Setting == Setting.CafeStreet;
        Scenery.Sky(c, Ink.Rgb(d.Sky), Ink.Rgb(d.SkyLow), H * 0.7f);
        Scenery.Sun(c, new SKPoint(W * d.SunX, 110), 38, Ink.Rgb(d.Accent));
        // Each cloud takes three values (x, y, size), so twelve are used up before the setting's
        // own drawing starts.
        for (int k = 0; k < 4; k++)
            Scenery.Cloud(c, new SKPoint(rng.Range(80, W - 80), rng.Range(70, 220)), rng.Range(60, 110), Ink.Rgb(0xFFFFFF));
        // Only CafeStreet gets the street; every other setting, not just the three parks, falls
        // through to Park.
        if (cafe) CafeStreet(c, d, ref rng);
        else Park(c, d, ref rng);
    }

    private static void Park(SKCanvas c, BackgroundDesign d, ref SeededRandom rng)
    {
        uint grass = d.Ground;
        Scenery.Hills(c, 430, 80, 160, d.HillPhase, Ink.Mix(Ink.Rgb(grass), Ink.Rgb(0x9CC7E8), 0.45f));
        // The scaled and offset phase keeps the two ridges out of step even when HillPhase is 0,
        // where this one still gets 40.
        Scenery.Hills(c, 480, 60, 120, d.HillPhase * 1.8f + 40, Ink.Shade(Ink.Rgb(grass), 0.92f));
        using (var lawn = Ink.Fill(Ink.Rgb(grass)))
        {
            // The shader takes the place of the fill colour. It starts at 480 but the lawn at 500,
            // so the top edge is already slightly darkened.
            lawn.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 480), new SKPoint(0, H), new[] { Ink.Rgb(grass), Ink.Shade(Ink.Rgb(grass), 0.8f) }, SKShaderTileMode.Clamp);
            c.DrawRect(0, 500, W, H - 500, lawn);
        }
        // A winding path towards the viewer.
        using (var path = new SKPath())
        {
            // Traced down the left side and back up the right; it widens from 4% of the width at
            // the horizon to 34% at the bottom, which gives the perspective.
            path.MoveTo(W * 0.48f, 500);
            path.CubicTo(W * 0.56f, 560, W * 0.3f, 620, W * 0.38f, H);
            path.LineTo(W * 0.72f, H);
            path.CubicTo(W * 0.6f, 620, W * 0.64f, 560, W * 0.52f, 500);
            path.Close();
            Ink.Volume(c, path, Ink.Rgb(0xE9D8B8), 6, 0.1f, 0);
        }
        bool blossom = d.Setting == Setting.BlossomPark;
        bool autumn = d.Setting == Setting.AutumnPark;
        var leaves = autumn ? Ink.Rgb(0xE08A3C) : Ink.Rgb(0x4E9A4A);
        for (int k = 0; k < 5; k++)
        {
            // Trees 0 and 1 stand at 90 and 260 from the left, trees 2 to 4 at 90, 250 and 410
            // from the right edge.
            float x = k < 2 ? 90 + k * 170 : W - 90 - (k - 2) * 160;
            Scenery.Tree(c, new SKPoint(x, 540 + (k % 2) * 20), 170 + rng.Range(-20, 30), leaves, ref rng, blossom ? Ink.Rgb(0xFFC1D9) : null);
        }
        // Bench, lamp post and flower beds grow with the row.
        Bench(c, new SKPoint(W * 0.76f, 600));
        float rich = d.Richness;
        // The cast drops the fraction: richness 0.5 gives 120 tries, 1 gives 200.
        int flowers = 40 + (int)(rich * 160);
        for (int k = 0; k < flowers; k++)
        {
            var at = new SKPoint(rng.Range(0, W), rng.Range(560, H));
            // Keeps flowers off the path with a fixed upright band, not the path's outline. A
            // skipped try has used its position values but not those for size and hue, so fewer
            // flowers than the count appear.
            if (at.X > W * 0.35f && at.X < W * 0.7f) continue;
            Patterns.Flower(c, at, rng.Range(4, 8), 5, Ink.Hsv(rng.Range(0, 360), 0.55f, 1f), Ink.Rgb(0xFFE27A));
        }
        if (rich > 0.4f) Fountain(c, new SKPoint(W * 0.22f, 610), 1 + rich * 0.4f);
        if (rich > 0.6f)
            for (int k = 0; k < 6; k++) Balloon(c, new SKPoint(W * 0.86f + k * 14 - 40, 300 + (k % 3) * 24), Ink.Hsv(k * 60, 0.7f, 1));
    }

    /// <summary>
    /// The anchor is at seat height, not on the ground: the legs end 24 below it. The seat is drawn
    /// last to cover the tops of the legs.
    /// </summary>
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
        // Five arcs fan out from one nozzle and land up to 60 * scale to either side. A quadratic
        // curve rises only about halfway to its control point, so the jets peak near 50 * scale,
        // not 90; the middle one falls back on itself.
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

    private static void CafeStreet(SKCanvas c, BackgroundDesign d, ref SeededRandom rng)
    {
        var wall = Ink.Rgb(d.Ground);
        var awning = Ink.Hsv(d.Hue, 0.65f, 0.9f);
        // Shop fronts across the street.
        for (int k = 0; k < 3; k++)
        {
            float x0 = k * W / 3, x1 = (k + 1) * W / 3;
            // The middle front keeps the plain wall colour; the outer two are tinted with the
            // design's hue and its opposite, 180 degrees away.
            var tone = k == 1 ? wall : Ink.Shade(Ink.Mix(wall, Ink.Hsv(d.Hue + k * 90, 0.3f, 0.95f), 0.4f), 0.95f);
            using var facade = new SKPath();
            facade.AddRect(new SKRect(x0, 150 + (k % 2) * 30, x1, 560));
            Ink.Volume(c, facade, tone, 6, 0.05f, 1);
            for (int w = 0; w < 2; w++)
            {
                // Windows span 50 to 180 and 250 to 380 from the front's left edge, in pixels that
                // do not follow W. The 30 added for the middle front matches its lower roof line.
                var win = new SKRect(x0 + 50 + w * 200, 230 + (k % 2) * 30, x0 + 180 + w * 200, 330 + (k % 2) * 30);
                using var glass = new SKPath();
                glass.AddRoundRect(win, 4, 4);
                Ink.Volume(c, glass, Ink.Rgb(0xBFE3F2), 4, 0.4f, 2);
                using var frame = Ink.Stroke(Ink.Rgb(0xFFFFFF), 4);
                c.DrawLine(win.MidX, win.Top, win.MidX, win.Bottom, frame);
                using var box = new SKPath();
                box.AddRect(new SKRect(win.Left - 6, win.Bottom, win.Right + 6, win.Bottom + 16));
                Ink.Volume(c, box, Ink.Rgb(0x8B5A33), 2, 0.1f, 1);
                // Dividing by 7 puts the first and last of the eight flowers exactly on the
                // window's edges.
                for (int f = 0; f < 8; f++)
                    Patterns.Flower(c, new SKPoint(win.Left + f * (win.Width / 7), win.Bottom - 2), 6, 5, Ink.Hsv(f * 45 + d.Hue, 0.6f, 1), Ink.Rgb(0xFFE27A));
            }
        }
        // Striped awning with a scalloped edge over the café.
        using (var aw = new SKPath())
        {
            aw.MoveTo(W / 3 - 20, 360);
            aw.LineTo(2 * W / 3 + 20, 360);
            aw.LineTo(2 * W / 3 + 50, 430);
            // Scallops run right to left in steps of 30. The last may pass the left corner by less
            // than one step, and Close joins it to the top edge.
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
        for (int k = 0; k < 2 + (int)(d.Richness * 2); k++)
        {
            // Even tables come in from the left (170, 290), odd ones from the right (W - 230, W -
            // 350), so richer designs fill inwards.
            float x = k % 2 == 0 ? 170 + k * 60 : W - 170 - k * 60;
            Table(c, new SKPoint(x, 640), Ink.Hsv(d.Hue + k * 120, 0.6f, 0.92f));
        }
        if (d.Richness > 0.3f)
            Scenery.StringLights(c, new SKPoint(0, 150), new SKPoint(W, 140), 70, Ink.Rgb(0xFFE3A0), 16);
    }

    private static void Table(SKCanvas c, SKPoint at, SKColor umbrella)
    {
        using var pole = Ink.Stroke(Ink.Rgb(0x555555), 4);
        c.DrawLine(at.X, at.Y - 190, at.X, at.Y + 40, pole);
        using var shade = new SKPath();
        shade.MoveTo(at.X - 110, at.Y - 150);
        // The control point at -230 lifts the canopy's crown to -190, just where the pole ends;
        // move one and the other must follow.
        shade.QuadTo(at.X, at.Y - 230, at.X + 110, at.Y - 150);
        // The 220 wide hem divides into exactly five scallops of 44, ending on the starting point.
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
}
