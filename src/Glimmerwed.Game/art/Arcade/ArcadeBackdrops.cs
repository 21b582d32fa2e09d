/*
 * Paints the arcade's background pictures with Skia, each one on first use and then kept. Menu and
 * Garden read a Lazy picture, whose painter fills the canvas from back to front: sky, lights or
 * stars, distant shapes, then the ground and what stands on it. Later shapes cover earlier ones,
 * so the order of the calls is part of the picture. Scattered details come from Random objects
 * with fixed seeds, so a backdrop keeps its layout from run to run; adding or removing a draw
 * shifts everything taken from that generator afterwards.
 */
using Glimmerwed.Host;
using SkiaSharp;
using static Glimmerwed.Art.Ink;

namespace Glimmerwed.Art.Arcade;

/// <summary>
/// The arcade's backdrops: a twilight fairground for the menus and a balloon garden, under five skies,
/// for the levels. Drawn at half the canvas size; the screen scales them up.
/// </summary>
public static class ArcadeBackdrops
{
    /// <summary>
    /// Changing these does not rescale the scenes: the wheel, tents, sun, moon and lanterns sit at
    /// fixed pixel positions chosen for 960 by 540.
    /// </summary>
    private const int W = 960, H = 540;

    /// <summary>
    /// Colours are 0xRRGGBB. Hills also colours the lawn and the flower stems, and Sun paints the
    /// moon when Night is set.
    /// </summary>
    private readonly record struct Sky(uint Top, uint Middle, uint Bottom, uint Hills, uint FarHills, bool Night, uint Sun);

    /// <summary>
    /// The position in this list is the garden's number: it picks the picture, names it and seeds
    /// its layout, so reordering the skies changes more than their order.
    /// </summary>
    private static readonly Sky[] Skies =
    [
        new(0x7EC8F8, 0xBDE6FF, 0xFFF1D6, 0x63C46E, 0x9AD98C, false, 0xFFF1A6),
        new(0x4FA9F0, 0x9DD5FF, 0xE8F7FF, 0x4DB560, 0x8CCF7E, false, 0xFFFFFF),
        new(0xFF8A5B, 0xFFB877, 0xFFE0A8, 0x5E9E4E, 0x8BB86A, false, 0xFFE066),
        new(0x5A3C8C, 0xC0608C, 0xFFB088, 0x4A7A4E, 0x6E8F63, false, 0xFFC9A0),
        new(0x0E1440, 0x2A2870, 0x5B3C8C, 0x24503A, 0x33604A, true, 0xFFF4D0),
    ];

    /// <summary>
    /// Lazy runs the painter once, even if several threads ask together. An exception from the
    /// painter is kept as well and thrown again on later reads.
    /// </summary>
    private static readonly Lazy<Picture> MenuPicture = new(() => LayerRenderer.Whole("arcade-menu-backdrop", W, H, PaintMenu));
    /// <summary>
    /// Must stay below Skies: static fields are initialised in the order they are written, and
    /// MakeGardens reads Skies.Length.
    /// </summary>
    private static readonly Lazy<Picture>[] GardenPictures = MakeGardens();

    public static Picture Menu => MenuPicture.Value;

    /// <summary>The number of garden skies; levels take them in turn.</summary>
    public static int GardenCount => GardenPictures.Length;

    /// <summary>
    /// Wraps any number into range, negatives included, since % keeps the sign in C#. With five
    /// skies, 7 gives 2, and -1 gives (-1 + 5) % 5 = 4.
    /// </summary>
    public static Picture Garden(int sky) => GardenPictures[((sky % GardenPictures.Length) + GardenPictures.Length) % GardenPictures.Length].Value;

    private static void PaintMenu(SKCanvas c)
    {
        using (var sky = Vertical(0, H, Rgb(0x2B1055), Rgb(0x7A2A7F), Rgb(0xF0709A)))
            c.DrawRect(0, 0, W, H, sky);
        // One generator serves the lights and then the stars, so changing the number of lights
        // also moves every star.
        var random = new Random(7);
        // Soft lights out of focus: the fair seen from far away.
        for (int i = 0; i < 46; i++)
        {
            float x = (float)random.NextDouble() * W, y = (float)random.NextDouble() * H * 0.8f;
            float r = 6 + (float)random.NextDouble() * 26;
            uint[] tints = [0xFFD27A, 0xFF8FC7, 0xB9A3FF, 0x8FE3FF];
            // Fades to nothing exactly at the circle's edge, so the light has no visible rim.
            using var glow = Radial(x, y, r, Rgb(tints[i % tints.Length], 110), Rgb(tints[i % tints.Length], 0));
            c.DrawCircle(x, y, r, glow);
        }
        for (int i = 0; i < 70; i++)
        {
            float x = (float)random.NextDouble() * W, y = (float)random.NextDouble() * H * 0.55f;
            // Alpha runs from 90 to 239, which stays within a byte.
            using var star = Fill(Rgb(0xFFFFFF, (byte)(90 + random.Next(150))));
            c.DrawCircle(x, y, 0.8f + (float)random.NextDouble() * 1.4f, star);
        }
        // The wheel comes before the tents because their ground strip, starting at y = 450, covers
        // the wheel's lowest part (300 + 170 = 470) and the feet of its legs.
        PaintFerrisWheel(c, 760, 300, 170);
        PaintTents(c);
        PaintLightString(c, 40, 0, W, 70, 30);
    }

    private static void PaintFerrisWheel(SKCanvas c, float cx, float cy, float r)
    {
        using var frame = Stroke(Rgb(0x3A1550, 200), 5);
        using var spoke = Stroke(Rgb(0x3A1550, 150), 2.5f);
        c.DrawCircle(cx, cy, r, frame);
        c.DrawCircle(cx, cy, r * 0.55f, spoke);
        for (int i = 0; i < 12; i++)
        {
            // Twelve cabins stand 30 degrees apart. Four colours go into twelve evenly, so the
            // sequence closes without two equal neighbours.
            float a = i * MathF.PI / 6;
            float x = cx + MathF.Cos(a) * r, y = cy + MathF.Sin(a) * r;
            c.DrawLine(cx, cy, x, y, spoke);
            uint[] cabins = [0xFFCF5A, 0xFF7AB6, 0x7AD7FF, 0xA98BFF];
            using var cabin = Fill(Rgb(cabins[i % 4], 220));
            // The cabin hangs from its point on the rim: it reaches 4 above and 14 below, whatever
            // the angle, so cabins stay upright around the wheel.
            c.DrawRoundRect(x - 11, y - 4, 22, 18, 5, 5, cabin);
            using var bulb = Glow(Rgb(0xFFF0B0, 200), 4);
            c.DrawCircle(x, y, 4, bulb);
        }
        using var leg = Stroke(Rgb(0x2A0E3C, 230), 7);
        c.DrawLine(cx, cy, cx - r * 0.6f, H, leg);
        c.DrawLine(cx, cy, cx + r * 0.6f, H, leg);
    }

    private static void PaintTents(SKCanvas c)
    {
        using (var ground = Vertical(H - 90, H, Rgb(0x3B1247), Rgb(0x1E0828)))
            c.DrawRect(0, H - 90, W, 90, ground);
        float[] xs = [60, 230, 420];
        float[] hs = [150, 190, 130];
        uint[] stripes = [0xE63E7A, 0x6D5BD0, 0xF29E38];
        for (int t = 0; t < xs.Length; t++)
        {
            // The first tent has h = 150, so w = 165 and its tip is at 540 - 70 - 150 = 320. The
            // base lies at 480, inside the ground strip, so no gap shows under the cloth.
            float x = xs[t], h = hs[t], w = h * 1.1f, top = H - 70 - h;
            using var body = Fill(Rgb(0xFFF3E3, 235));
            using var path = new SKPath();
            path.MoveTo(x, H - 60);
            path.LineTo(x + w / 2, top);
            path.LineTo(x + w, H - 60);
            path.Close();
            c.DrawPath(path, body);
            using var stripe = Fill(Rgb(stripes[t], 235));
            for (int s = 0; s < 4; s++)
            {
                using var p = new SKPath();
                // Each stripe is a wedge from the tip whose foot is an eighth of the width,
                // starting at every quarter. For w = 165 the feet begin 41.25 apart and are about
                // 20.6 wide, leaving equal gaps of cloth.
                float a = x + s * w / 4, b = a + w / 8;
                p.MoveTo(x + w / 2, top);
                p.LineTo(a, H - 60);
                p.LineTo(b, H - 60);
                p.Close();
                c.DrawPath(p, stripe);
            }
            using var flag = Fill(Rgb(0xFFD34D));
            c.DrawRect(x + w / 2 - 1.5f, top - 26, 3, 26, flag);
            // The pennant starts at the pole's right edge, 1.5 from its centre, and hangs from the
            // top of the pole.
            using var pennant = new SKPath();
            pennant.MoveTo(x + w / 2 + 1.5f, top - 26);
            pennant.LineTo(x + w / 2 + 20, top - 20);
            pennant.LineTo(x + w / 2 + 1.5f, top - 14);
            pennant.Close();
            c.DrawPath(pennant, flag);
        }
    }

    /// <summary>A sagging string of glowing bulbs from (x0, y) to (x1, y).</summary>
    private static void PaintLightString(SKCanvas c, float y, float x0, float x1, float sag, int bulbs)
    {
        using var wire = Stroke(Rgb(0x2A0E3C, 200), 2);
        using var path = new SKPath();
        path.MoveTo(x0, y);
        // A quadratic curve goes only halfway to its control point, hence the doubled sag: with y
        // = 40 and sag = 70 the control is at 180 and the wire's lowest point at 110.
        path.QuadTo((x0 + x1) / 2, y + sag * 2, x1, y);
        c.DrawPath(path, wire);
        uint[] tints = [0xFFE37A, 0xFF8FC7, 0x8FE3FF, 0xB7FF8F];
        // Starts at 1 and stops before the count, leaving both ends bare: 30 gives 29 bulbs. A
        // count of 1 or less draws only the wire.
        for (int i = 1; i < bulbs; i++)
        {
            float t = i / (float)bulbs;
            float x = x0 + (x1 - x0) * t;
            // The same quadratic curve evaluated at t, so bulbs follow the wire; change it
            // together with the QuadTo above. x can be linear because the control point lies
            // midway between the ends.
            float yy = (1 - t) * (1 - t) * y + 2 * (1 - t) * t * (y + sag * 2) + t * t * y;
            using var glow = Glow(Rgb(tints[i % 4], 170), 7);
            c.DrawCircle(x, yy + 6, 8, glow);
            using var bulb = Fill(Rgb(tints[i % 4]));
            c.DrawCircle(x, yy + 6, 4, bulb);
        }
    }

    private static Lazy<Picture>[] MakeGardens()
    {
        var all = new Lazy<Picture>[Skies.Length];
        for (int i = 0; i < all.Length; i++)
        {
            // The copy is needed because the lambda runs later: capturing i itself would give
            // every garden its final value, 5, which is past the end of Skies.
            int sky = i;
            all[i] = new Lazy<Picture>(() => LayerRenderer.Whole("arcade-garden-" + sky, W, H, c => PaintGarden(c, Skies[sky], sky)));
        }
        return all;
    }

    private static void PaintGarden(SKCanvas c, Sky sky, int seed)
    {
        using (var paint = Vertical(0, H, Rgb(sky.Top), Rgb(sky.Middle), Rgb(sky.Bottom)))
            c.DrawRect(0, 0, W, H, paint);
        // The sky's number shifts the seed, so each garden has its own layout of clouds or stars
        // and flowers.
        var random = new Random(11 + seed);
        if (sky.Night)
        {
            for (int i = 0; i < 120; i++)
            {
                using var star = Fill(Rgb(0xFFFFFF, (byte)(80 + random.Next(175))));
                c.DrawCircle((float)random.NextDouble() * W, (float)random.NextDouble() * H * 0.6f, 0.7f + (float)random.NextDouble() * 1.3f, star);
            }
            using var moonGlow = Glow(Rgb(sky.Sun, 120), 30);
            c.DrawCircle(780, 110, 60, moonGlow);
            using var moon = Fill(Rgb(sky.Sun));
            c.DrawCircle(780, 110, 42, moon);
            // A disc in the top sky colour laid over the moon turns it into a crescent. Its centre
            // is about 22 away, so with radius 36 it reaches past the moon's edge of 42 and leaves
            // the crescent open at the upper right.
            using var bite = Fill(Rgb(sky.Top));
            c.DrawCircle(798, 98, 36, bite);
        }
        else
        {
            using var sunGlow = Glow(Rgb(sky.Sun, 150), 40);
            c.DrawCircle(790, 105, 80, sunGlow);
            using var sun = Fill(Rgb(sky.Sun));
            c.DrawCircle(790, 105, 46, sun);
            // Each cloud keeps to its own stretch of sky, 230 apart with up to 59 of jitter, so
            // they never bunch together. They are drawn after the sun and can pass in front of it.
            for (int i = 0; i < 4; i++) PaintCloud(c, 90 + i * 230 + random.Next(60), 70 + random.Next(110), 0.8f + (float)random.NextDouble() * 0.6f);
        }

        PaintHill(c, Rgb(sky.FarHills), H - 200, 70, 0.006f, seed);
        // The different phase and frequency keep the near ridge from repeating the far one. Its
        // line stays between y = 356 and 434, above the lawn's top at 460, so hill always meets
        // lawn.
        PaintHill(c, Rgb(sky.Hills), H - 120, 50, 0.009f, seed + 3);
        // The lawn begins in the near hill's own colour, which hides the seam between them.
        using (var lawn = Vertical(H - 80, H, Rgb(sky.Hills), Shade(Rgb(sky.Hills), 0.65f)))
            c.DrawRect(0, H - 80, W, 80, lawn);

        // Flower beds along the lawn: the garden the balloons and petals come from.
        uint[] petals = [0xFF6FA8, 0xFFD34D, 0xFFFFFF, 0xB48CFF, 0xFF8A5B];
        for (int i = 0; i < 70; i++)
        {
            float x = (float)random.NextDouble() * W, y = H - 70 + (float)random.NextDouble() * 60;
            float r = 3 + (float)random.NextDouble() * 4;
            using var stem = Stroke(Shade(Rgb(sky.Hills), 0.6f), 1.5f);
            c.DrawLine(x, y, x, y + 10, stem);
            using var petal = Fill(Rgb(petals[i % petals.Length], sky.Night ? (byte)170 : (byte)255));
            // Five petals, 72 degrees apart, go over the stem's top; the centre is drawn last to
            // cover where they meet.
            for (int p = 0; p < 5; p++)
            {
                float a = p * MathF.PI * 2 / 5;
                c.DrawCircle(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r, r * 0.7f, petal);
            }
            using var heart = Fill(Rgb(0xFFC83D));
            c.DrawCircle(x, y, r * 0.55f, heart);
        }
        PaintArch(c, 120, H - 80, sky.Night);
        PaintArch(c, W - 160, H - 80, sky.Night);
        if (sky.Night) PaintLanterns(c);
    }

    private static void PaintCloud(SKCanvas c, float x, float y, float k)
    {
        // The shadow goes first and lower, so the white puffs leave only a strip of it along the
        // bottom: at k = 1 it ends at y + 30 and the white oval at y + 24.
        using var shade = Fill(Rgb(0xDDE8F5, 220));
        using var puff = Fill(Rgb(0xFFFFFF, 235));
        c.DrawOval(x + 4, y + 10, 70 * k, 20 * k, shade);
        c.DrawCircle(x - 30 * k, y, 24 * k, puff);
        c.DrawCircle(x + 5 * k, y - 14 * k, 32 * k, puff);
        c.DrawCircle(x + 40 * k, y, 22 * k, puff);
        c.DrawOval(x + 4, y + 6, 66 * k, 18 * k, puff);
    }

    private static void PaintHill(SKCanvas c, SKColor color, float baseY, float height, float freq, int seed)
    {
        using var path = new SKPath();
        path.MoveTo(0, H);
        // W is a multiple of 8, so the last point falls exactly on the right edge; another width
        // could leave a slanted cut there.
        for (int x = 0; x <= W; x += 8)
        {
            // The large wave only lifts the line, by 0 to height, and the small one adds up to 14
            // either way. For baseY = 340 and height = 70, y lies between 256 and 354.
            float y = baseY - height * (0.5f + 0.5f * MathF.Sin(x * freq + seed)) - 14 * MathF.Sin(x * freq * 3.1f + seed * 2);
            path.LineTo(x, y);
        }
        path.LineTo(W, H);
        path.Close();
        using var paint = Fill(color);
        c.DrawPath(path, paint);
    }

    /// <summary>A rose arch at the garden's edge.</summary>
    private static void PaintArch(SKCanvas c, float cx, float groundY, bool night)
    {
        using var wood = Stroke(Rgb(night ? 0x6B4A3Au : 0xFFFFFFu, 230), 7);
        using var path = new SKPath();
        path.MoveTo(cx - 60, groundY + 10);
        path.LineTo(cx - 60, groundY - 120);
        // The box is centred on the top of the posts with radius 60, so the half circle starts
        // where the left post ends and finishes above the right one.
        path.ArcTo(new SKRect(cx - 60, groundY - 180, cx + 60, groundY - 60), 180, 180, false);
        path.LineTo(cx + 60, groundY + 10);
        c.DrawPath(path, wood);
        // Seeded by position: the two arches differ from each other, but each has the same leaves
        // and roses in every garden.
        var random = new Random((int)cx);
        for (int i = 0; i < 26; i++)
        {
            float t = i / 25f;
            float a = MathF.PI * (1 - t);
            // The first fifth of t climbs the left post, the last fifth descends the right one,
            // and the rest follows the curve. For example, i = 4 gives t = 0.16 and a height of 96
            // on the left post, and i = 21 gives the same height on the right.
            float x = t < 0.2f ? cx - 60 : t > 0.8f ? cx + 60 : cx + MathF.Cos(a) * 60;
            float y = t < 0.2f ? groundY - 120 * (t / 0.2f) : t > 0.8f ? groundY - 120 * ((1 - t) / 0.2f) : groundY - 120 - MathF.Sin(a) * 60;
            using var leaf = Fill(Rgb(0x3E9A4A));
            c.DrawCircle(x + random.Next(-6, 7), y + random.Next(-6, 7), 7, leaf);
            using var rose = Fill(Rgb(i % 3 == 0 ? 0xFF4F8Bu : 0xFF8FB8u));
            // Roses fall on even steps only, so 13 of the 26 leaves carry one, and the darker
            // colour appears at every sixth step. The skipped steps take no random numbers.
            if (i % 2 == 0) c.DrawCircle(x + random.Next(-5, 6), y + random.Next(-5, 6), 5, rose);
        }
    }

    private static void PaintLanterns(SKCanvas c)
    {
        PaintLightString(c, 30, 0, W, 40, 24);
        uint[] tints = [0xFF6F61, 0xFFC44D, 0xFF8FC7];
        for (int i = 0; i < 7; i++)
        {
            // Seven lanterns from x = 80 to 860, alternating between y = 150 and 190.
            float x = 80 + i * 130, y = 150 + (i % 2) * 40;
            using var glow = Glow(Rgb(tints[i % 3], 150), 16);
            c.DrawOval(x, y, 22, 28, glow);
            using var body = Fill(Rgb(tints[i % 3]));
            c.DrawOval(x, y, 14, 18, body);
            using var cap = Fill(Rgb(0x5A2A1A));
            // The cap ends at y - 17, one pixel below the body's top, so the two join without a
            // gap.
            c.DrawRect(x - 7, y - 22, 14, 5, cap);
        }
    }
}
