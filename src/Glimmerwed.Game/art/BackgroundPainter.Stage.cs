/*
 * Paints the night city scene, which Paint uses for any look that is not casual, saree or lehenga.
 * It works from back to front: sky and stars, two rows of buildings, blurred lights, then the
 * floor from 520 down, the runway, and the spotlights over it all. Richness adds city lights and
 * beams and, past a half, confetti. One generator feeds the whole scene in sequence, so a change
 * to an early draw moves everything random after it.
 */
using SkiaSharp;

namespace Glimmerwed.Art;

internal static partial class BackgroundPainter
{
    // ---- modern: night city stage ----

    private static void Stage(SKCanvas c, ItemSpec item)
    {
        var rng = item.Random();
        var d = SceneryDesigns.Backgrounds[item];
        uint top = d.Sky, low = d.SkyLow, beamC = d.Accent, floorC = d.Ground;
        var beam = Ink.Rgb(beamC);
        float rich = d.Richness;
        Scenery.Sky(c, Ink.Rgb(top), Ink.Rgb(low), 520);
        using (var star = Ink.Fill(Ink.Alpha(SKColors.White, 0.8f)))
            for (int k = 0; k < 70; k++) c.DrawCircle(rng.Range(0, W), rng.Range(0, 260), rng.Range(0.6f, 1.6f), star);
        // Takes nothing from the generator, so turning the moon on leaves the skyline as it was.
        if (d.Moon) Scenery.Glow(c, new SKPoint(W * 0.8f, 110), 60, Ink.Rgb(0xFFF6D8), 0.5f);
        // Two rows of skyline with lit windows.
        for (int layer = 0; layer < 2; layer++)
        {
            float x = -20;
            var tone = layer == 0 ? Ink.Mix(Ink.Rgb(low), Ink.Rgb(0x000000), 0.45f) : Ink.Mix(Ink.Rgb(top), Ink.Rgb(0x000000), 0.3f);
            while (x < W)
            {
                // The far row comes out 144 to 360 tall and the near row, drawn over it, 108 to
                // 270, so far roofs can show above the near ones.
                float bw = rng.Range(50, 110), bh = rng.Range(120, 300) * (layer == 0 ? 1.2f : 0.9f);
                var rect = new SKRect(x, 520 - bh, x + bw, 520);
                using var building = Ink.Fill(tone);
                c.DrawRect(rect, building);
                using var win = Ink.Fill(Ink.Alpha(Ink.Mix(Ink.Rgb(0xFFE3A0), beam, 0.25f), layer == 0 ? 0.55f : 0.8f));
                // The loop limits keep each 7x9 window at least 1 inside the right and bottom
                // walls. A value is drawn for every window, lit or dark, so a building's size
                // decides how far the generator advances.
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
                // Squaring t crowds the lights towards the horizon. Using the same square for the
                // half width, from 120 to 300, keeps them on the runway's edges: at k = 5 both
                // have gone about 21% of the way. Change the runway's corners and these numbers
                // must change too.
                float t = k / 11f;
                float y = 522 + (H - 522) * t * t;
                float half = 120 + 180 * t * t;
                Scenery.Glow(c, new SKPoint(W / 2 - half, y), 10, beam, 0.9f);
                Scenery.Glow(c, new SKPoint(W / 2 + half, y), 10, beam, 0.9f);
            }
        }
        // Spotlight beams from a truss; more of them down the row.
        using (var truss = Ink.Stroke(Ink.Rgb(0x4A4A55), 6)) c.DrawLine(0, 24, W, 24, truss);
        // Gives 3 to 7 beams for richness 0 to 1; 0.6 gives 5, as the fraction is dropped.
        int beams = 3 + (int)(rich * 4);
        for (int k = 0; k < beams; k++)
        {
            float x = W * (k + 0.5f) / beams;
            // Beams lean inwards, landing at a quarter of the lamp's distance from the centre:
            // with three beams, the lamp at W / 6 aims at 5W / 12.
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
            // Screen can only lighten, so crossing beams add up instead of covering each other.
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
                // Turns the piece about its own centre; Restore then undoes it, or the rotations
                // would pile up from piece to piece.
                c.RotateDegrees(rng.Range(0, 180), x, y);
                c.DrawRect(x - 3, y - 1.5f, 6, 3, bit);
                c.Restore();
            }
    }
}
