/*
 * Paints advert pictures in code with Skia, using gradients, paths and blurs. Each picture method
 * hands Render a name, a size and a drawing lambda, and the lambdas call the private helpers on
 * the same canvas where they need a shared shape. Shapes are painted back to front, so the order
 * of the statements is the layering and moving one changes what it hides. No state is kept between
 * calls, and scattered details use generators with fixed seeds, so the layout repeats from run to
 * run. Positions are mostly fractions of the size, but many offsets and stroke widths are plain
 * pixels, so proportions shift when a picture is drawn at another size.
 */
using Glimmerwed.Art;
using SkiaSharp;
using Glimmerwed.Host;
using static Glimmerwed.Art.Ink;

namespace Glimmerwed.Ads.Networks;

/// <summary>
/// Paints the adverts' pictures for the made-up products the simulated networks serve. The words of
/// an advert are texts laid over these pictures, so the pictures hold shapes only.
/// </summary>
internal static class AdPainter
{
    /// <summary>Draws a whole picture with the art's renderer (straight-alpha pixels read back from Skia).</summary>
    public static Picture Render(string name, int width, int height, Action<SKCanvas> draw) =>
        Glimmerwed.Art.LayerRenderer.Whole(name, width, height, draw);

    /// <summary>
    /// Scatters 18 soft discs as out-of-focus lights. The seed alone fixes their layout, so a
    /// picture keeps its look each time it is drawn, and another seed gives another arrangement.
    /// </summary>
    private static void Bokeh(SKCanvas c, int width, int height, int seed, SKColor tint)
    {
        var rnd = new Random(seed);
        for (int i = 0; i < 18; i++)
        {
            // Each disc takes its numbers from the generator in a fixed order: x, y, radius, then
            // alpha. Adding, dropping or reordering a draw moves every disc after it.
            float x = (float)rnd.NextDouble() * width, y = (float)rnd.NextDouble() * height;
            // The radius runs from 30 to just under 140 pixels whatever the picture's size, so on
            // a low strip a single disc can be taller than the strip and only the clip trims it.
            float r = 30 + (float)rnd.NextDouble() * 110;
            // The centre alpha is 40 to 89, as Next(50) gives 0 to 49, and it falls to 0 at the
            // disc's own radius, so no hard rim shows.
            using var p = new SKPaint { IsAntialias = true, Shader = RadialShader(x, y, r, tint.WithAlpha((byte)(40 + rnd.Next(50))), tint.WithAlpha(0)) };
            c.DrawCircle(x, y, r, p);
        }
    }

    /// <summary>
    /// Narrows the canvas clip to the rounded card. There is no Save or Restore here, so the clip
    /// holds for whatever the caller draws afterwards, and it must be called before the first shape
    /// or that shape would keep square corners.
    /// </summary>
    private static void RoundedClip(SKCanvas c, int width, int height, float radius) =>
        c.ClipRoundRect(new SKRoundRect(new SKRect(0, 0, width, height), radius), SKClipOperation.Intersect, true);

    // ----- Moonberry Gloss: the interstitial and the banner -----

    /// <summary>A night-violet card with a berry lip-gloss wand, berries and a gloss swatch on its right half.</summary>
    public static Picture MoonberryCard(int width, int height) => Render("ad-moonberry-card", width, height, c =>
    {
        // The helpers below restore only the canvas state they saved themselves, so this clip
        // stays in force up to the last shade.
        RoundedClip(c, width, height, 40);
        using (var bg = new SKPaint { Shader = LinearShader(0, 0, width, height, Palette.Ui.Night, Palette.Ui.Orchid, Palette.Ui.Rose) })
            c.DrawRect(0, 0, width, height, bg);
        Bokeh(c, width, height, 11, new SKColor(255, 200, 240));
        // A moon behind the product.
        float mx = width * 0.74f, my = height * 0.36f, mr = height * 0.30f;
        // The light centre sits 0.3 of the radius up and left of the moon's middle. The far rim is
        // then about 1.42 radii away from it, which is why the gradient is stretched to 1.4: the
        // darkest pink arrives just at the lower right edge.
        using (var moon = new SKPaint { IsAntialias = true, Shader = RadialShader(mx - mr * 0.3f, my - mr * 0.3f, mr * 1.4f, new SKColor(0xff, 0xf3, 0xfb), new SKColor(0xf7, 0xb8, 0xe0), new SKColor(0xd9, 0x7c, 0xc4)) })
            c.DrawCircle(mx, my, mr, moon);
        // Drawn over the moon, not behind it, so its faint veil softens the moon's face as well as
        // the sky around its rim.
        using (var halo = Fill(new SKColor(255, 230, 250, 60)) )
        {
            halo.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 40);
            c.DrawCircle(mx, my, mr * 1.15f, halo);
        }
        // The gloss swatch: a glossy smear under the wand.
        using (var swatch = new SKPath())
        {
            // Only this anchor follows the card's size. The curves below add fixed pixel offsets
            // to it, so the smear stays about 420 pixels long on any card.
            float sx = width * 0.58f, sy = height * 0.80f;
            swatch.MoveTo(sx, sy);
            swatch.CubicTo(sx + 120, sy - 90, sx + 330, sy - 60, sx + 420, sy - 120);
            // The lower edge runs back to the left and ends at (sx + 40, sy + 40). Close then
            // joins it to the start with a short straight edge, which forms the blunt left end.
            swatch.CubicTo(sx + 440, sy - 40, sx + 260, sy + 40, sx + 40, sy + 40);
            swatch.Close();
            using var p = new SKPaint { IsAntialias = true, Shader = LinearShader(sx, sy - 120, sx + 420, sy + 40, new SKColor(0xff, 0x5c, 0xa8), new SKColor(0xb3, 0x0f, 0x5e)) };
            c.DrawPath(swatch, p);
            using var shine = Stroke(new SKColor(255, 255, 255, 150), 10);
            using var sp = new SKPath();
            sp.MoveTo(sx + 90, sy - 10);
            sp.CubicTo(sx + 170, sy - 60, sx + 280, sy - 50, sx + 360, sy - 90);
            c.DrawPath(sp, shine);
        }
        // Positive angles turn clockwise on a canvas whose y grows downwards, so -18 leans the cap
        // to the left. The wand comes after the swatch so that it lies on top of the smear.
        GlossWand(c, width * 0.76f, height * 0.52f, height * 0.62f, -18);
        // Berries with leaves at the wand's foot.
        Berry(c, width * 0.90f, height * 0.80f, 46);
        Berry(c, width * 0.955f, height * 0.72f, 36);
        Berry(c, width * 0.86f, height * 0.90f, 34);
        Leaf(c, width * 0.93f, height * 0.64f, 60, -30);
        Leaf(c, width * 0.97f, height * 0.86f, 50, 20);
        // The x position steps evenly from 0.52 to 0.94 of the width, on the product's side. The
        // remainder cycles through 0, 1, 2, 3, giving heights of 0.12, 0.23, 0.34 and 0.45, while
        // the size cycles through 10, 18 and 26, so the two patterns do not repeat together.
        for (int i = 0; i < 7; i++)
            Sparkle(c, width * (0.52f + 0.07f * i), height * (0.12f + 0.11f * ((i * 5) % 4)), 10 + (i % 3) * 8, Palette.Ui.GoldPale);
        // A soft shade behind the words on the left half.
        using (var shade = new SKPaint { Shader = LinearShader(0, 0, width * 0.55f, 0, new SKColor(20, 6, 45, 150), new SKColor(20, 6, 45, 0)) })
            c.DrawRect(0, 0, width * 0.55f, height, shade);
    });

    /// <summary>
    /// Draws the wand upright around its own centre and lets the canvas place and tilt it. In these
    /// local coordinates the cap is at the top, at -length / 2, and the glass ends at +length / 2.
    /// </summary>
    private static void GlossWand(SKCanvas c, float cx, float cy, float length, float degrees)
    {
        // Must pair with the Restore at the end, or the shift and tilt would carry over to
        // everything the caller draws next.
        c.Save();
        // The shift comes before the turn, so the wand rotates about (cx, cy) and not about the
        // canvas corner.
        c.Translate(cx, cy);
        c.RotateDegrees(degrees);
        // Thickness and cap height both follow from the length: a length of 400 gives a body 96
        // wide and a cap 144 high.
        float w = length * 0.24f, capH = length * 0.36f;
        var body = new SKRect(-w / 2, -length / 2 + capH, w / 2, length / 2);
        using (var shadow = Fill(new SKColor(30, 0, 30, 90)))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 18);
            // Starts near the cap's top and runs past the glass, so one shape shades both. Its 14
            // pixel offset is in the tilted coordinates, so the shadow's direction turns with the
            // wand.
            c.DrawRoundRect(new SKRoundRect(new SKRect(body.Left + 14, -length / 2 + 20, body.Right + 14, body.Bottom + 14), w / 2.2f), shadow);
        }
        // Clear glass body with the berry gloss inside.
        using (var glass = new SKPaint { IsAntialias = true, Shader = LinearShader(body.Left, 0, body.Right, 0, new SKColor(0x9c, 0x0b, 0x4f), new SKColor(0xff, 0x6a, 0xb4), new SKColor(0xd2, 0x1e, 0x78), new SKColor(0x7a, 0x06, 0x3c)) })
            c.DrawRoundRect(new SKRoundRect(body, w / 2.4f), glass);
        using (var rim = Stroke(new SKColor(255, 255, 255, 120), 4))
            c.DrawRoundRect(new SKRoundRect(body, w / 2.4f), rim);
        using (var shine = Fill(new SKColor(255, 255, 255, 140)))
            c.DrawRoundRect(new SKRoundRect(new SKRect(body.Left + w * 0.16f, body.Top + 20, body.Left + w * 0.32f, body.Bottom - 30), w * 0.08f), shine);
        // Black cap with a gold band.
        var cap = new SKRect(-w / 2 * 0.92f, -length / 2, w / 2 * 0.92f, -length / 2 + capH + 6);
        // The cap reaches 6 pixels below the top of the glass and is painted after it, which hides
        // the glass's rounded upper end and leaves no gap at the joint.
        using (var capPaint = new SKPaint { IsAntialias = true, Shader = LinearShader(cap.Left, 0, cap.Right, 0, new SKColor(0x18, 0x14, 0x22), new SKColor(0x4a, 0x42, 0x5c), new SKColor(0x10, 0x0c, 0x18)) })
            c.DrawRoundRect(new SKRoundRect(cap, w * 0.3f), capPaint);
        // Takes up the lowest 26 pixels of the cap, so it must be derived from the cap's rectangle
        // and painted after it.
        var band = new SKRect(cap.Left, cap.Bottom - 26, cap.Right, cap.Bottom);
        using (var gold = new SKPaint { IsAntialias = true, Shader = LinearShader(band.Left, 0, band.Right, 0, new SKColor(0xb8, 0x86, 0x2b), new SKColor(0xff, 0xe0, 0x8a), new SKColor(0xa8, 0x74, 0x20)) })
            c.DrawRect(band, gold);
        using (var capShine = Fill(new SKColor(255, 255, 255, 70)))
            c.DrawRoundRect(new SKRoundRect(new SKRect(cap.Left + w * 0.14f, cap.Top + 14, cap.Left + w * 0.26f, band.Top - 10), 6), capShine);
        c.Restore();
    }

    /// <summary>
    /// The gradient's centre is moved up and left by 0.35 of the radius on both axes, where the
    /// small white glint also sits. The opposite rim is about 1.49 radii from there, beyond the
    /// gradient's 1.3, so the darkest purple is reached before the edge and the berry looks round.
    /// </summary>
    private static void Berry(SKCanvas c, float x, float y, float r)
    {
        using var p = new SKPaint { IsAntialias = true, Shader = RadialShader(x - r * 0.35f, y - r * 0.35f, r * 1.3f, new SKColor(0xc0, 0x4a, 0xc8), new SKColor(0x5e, 0x12, 0x6e), new SKColor(0x2e, 0x06, 0x3a)) };
        c.DrawCircle(x, y, r, p);
        using var hi = Fill(new SKColor(255, 255, 255, 170));
        c.DrawCircle(x - r * 0.38f, y - r * 0.38f, r * 0.16f, hi);
    }

    /// <summary>
    /// The point (x, y) is the stem end, not the middle: the leaf grows from it along the x axis,
    /// and the rotation then swings it around that point.
    /// </summary>
    private static void Leaf(SKCanvas c, float x, float y, float len, float degrees)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(degrees);
        using var path = new SKPath();
        path.MoveTo(0, 0);
        // A quadratic curve reaches only half as far as its control point, so 0.35 of the length
        // bulges to 0.175 on each side. A leaf of length 60 is therefore 21 pixels wide at its
        // middle.
        path.QuadTo(len * 0.5f, -len * 0.35f, len, 0);
        path.QuadTo(len * 0.5f, len * 0.35f, 0, 0);
        using var p = new SKPaint { IsAntialias = true, Shader = LinearShader(0, -len * 0.3f, 0, len * 0.3f, new SKColor(0x7e, 0xd9, 0x6a), new SKColor(0x2f, 0x8a, 0x3e)) };
        c.DrawPath(path, p);
        using var vein = Stroke(new SKColor(0xd8, 0xff, 0xc8, 160), 2.5f);
        c.DrawLine(len * 0.08f, 0, len * 0.9f, 0, vein);
        c.Restore();
    }

    /// <summary>A small strip for the banner: the gloss wand on a violet gradient with twinkles.</summary>
    public static Picture MoonberryStrip(int width, int height) => Render("ad-moonberry-strip", width, height, c =>
    {
        RoundedClip(c, width, height, 10);
        using (var bg = new SKPaint { Shader = LinearShader(0, 0, width, 0, Palette.Ui.Night, new SKColor(0x9a, 0x25, 0x8e), Palette.Ui.Rose) })
            c.DrawRect(0, 0, width, height, bg);
        Bokeh(c, width, height, 5, new SKColor(255, 210, 245));
        // Placed by height even along x, so the wand keeps to the left end however wide the strip
        // is. At a height of 90 its centre is 67.5 pixels in and its length is 81.
        GlossWand(c, height * 0.75f, height * 0.5f, height * 0.9f, -35);
        Berry(c, height * 1.35f, height * 0.68f, height * 0.16f);
        // Twinkles only where no words go: by the wand and between the words and the button.
        ReadOnlySpan<float> xs = [0.17f, 0.21f, 0.71f, 0.74f];
        // On a strip 728 wide the twinkles land at about 124, 153, 517 and 539. BannerSlot sets
        // its words from 160 to 500 and its button from 558 to 708, so a change to either layout
        // has to be matched here. The heights alternate between 0.22 and 0.78 of the strip.
        for (int i = 0; i < xs.Length; i++) Sparkle(c, width * xs[i], height * (0.22f + 0.56f * (i % 2)), 5 + (i % 2) * 4, Palette.Ui.GoldPale);
    });

    /// <summary>Five gold stars, the rating line under an advert's words.</summary>
    public static Picture RatingStars(int width, int height) => Render("ad-rating-stars", width, height, c =>
    {
        // The tighter side decides: half the height, or a tenth of the width so that five stars
        // fit side by side, less 2 pixels of margin. A picture of 300 by 56 gives min(26, 28) =
        // 26.
        float r = Math.Min(height / 2f - 2, width / 10f - 2);
        for (int i = 0; i < 5; i++)
        {
            // The first and last centres sit r + 4 from the ends and the rest divide the space
            // between into four steps. For 300 by 56 the centres are at 30, 90, 150, 210 and 270.
            float cx = r + 4 + i * (width - 2 * r - 8) / 4f, cy = height / 2f;
            using var star = new SKPath();
            for (int k = 0; k < 10; k++)
            {
                // Ten corners, 36 degrees apart, starting at -90 degrees, which points straight up
                // because y grows downwards.
                double a = -Math.PI / 2 + k * Math.PI / 5;
                // Even corners are the points and odd ones the notches. A larger factor than 0.45
                // makes a plumper star.
                float rr = k % 2 == 0 ? r : r * 0.45f;
                float x = cx + rr * (float)Math.Cos(a), y = cy + rr * (float)Math.Sin(a);
                if (k == 0) star.MoveTo(x, y); else star.LineTo(x, y);
            }
            star.Close();
            using var p = new SKPaint { IsAntialias = true, Shader = LinearShader(cx, cy - r, cx, cy + r, new SKColor(0xff, 0xe7, 0x8a), new SKColor(0xf2, 0xa9, 0x1c)) };
            c.DrawPath(star, p);
        }
    });

    // ----- Cupcake Kingdom: the rewarded video -----

    /// <summary>A candy kingdom at dawn: sky, hills, castle towers and clouds.</summary>
    public static Picture CupcakeKingdomScene(int width, int height) => Render("ad-cupcake-scene", width, height, c =>
    {
        RoundedClip(c, width, height, 40);
        using (var sky = new SKPaint { Shader = LinearShader(0, 0, 0, height, new SKColor(0x6c, 0xc8, 0xff), new SKColor(0xb9, 0xe4, 0xff), new SKColor(0xff, 0xd6, 0xf0)) })
            c.DrawRect(0, 0, width, height, sky);
        // The last colour is fully transparent at the same radius as the circle, so the glow melts
        // into the sky without a rim.
        using (var sun = new SKPaint { IsAntialias = true, Shader = RadialShader(width * 0.8f, height * 0.22f, height * 0.28f, new SKColor(0xff, 0xf7, 0xc8), new SKColor(0xff, 0xe6, 0x8a, 120), new SKColor(0xff, 0xe6, 0x8a, 0)) })
            c.DrawCircle(width * 0.8f, height * 0.22f, height * 0.28f, sun);
        Cloud(c, width * 0.18f, height * 0.16f, 70);
        Cloud(c, width * 0.55f, height * 0.10f, 52);
        Cloud(c, width * 0.92f, height * 0.34f, 44);
        // Castle of wafer towers with candy-cone roofs behind the hills.
        float baseY = height * 0.68f;
        ReadOnlySpan<float> towers = [0.50f, 0.58f, 0.66f, 0.74f, 0.82f];
        // Paired by index with the positions above, so both lists need the same length. Positions
        // are fractions of the width and heights fractions of the picture's height, with the
        // middle tower tallest.
        ReadOnlySpan<float> heights = [0.26f, 0.38f, 0.46f, 0.36f, 0.24f];
        for (int i = 0; i < towers.Length; i++)
        {
            float tx = width * towers[i], tw = width * 0.055f, th = height * heights[i];
            var r = new SKRect(tx - tw / 2, baseY - th, tx + tw / 2, baseY);
            using var wall = new SKPaint { IsAntialias = true, Shader = LinearShader(r.Left, 0, r.Right, 0, new SKColor(0xff, 0xe3, 0xec), new SKColor(0xff, 0xc2, 0xd6)) };
            c.DrawRect(r, wall);
            using var stripe = Fill(new SKColor(0xff, 0x8f, 0xb8, 140));
            // Stripes start 24 pixels under the roof and repeat every 34. The loop ends 8 pixels
            // above the foot, so no thin stripe begins at the very bottom.
            for (float y = r.Top + 24; y < r.Bottom - 8; y += 34) c.DrawRect(r.Left, y, tw, 9, stripe);
            using var roof = new SKPath();
            roof.MoveTo(r.Left - 14, r.Top);
            // The roof's tip is 1.3 tower widths above the wall. The pole and flag below repeat
            // this expression, so the roof's height has to be changed in all of them.
            roof.LineTo(tx, r.Top - tw * 1.3f);
            roof.LineTo(r.Right + 14, r.Top);
            roof.Close();
            using var rp = new SKPaint { IsAntialias = true, Shader = LinearShader(r.Left, 0, r.Right, 0, new SKColor(0xb2, 0x4c, 0xe8), new SKColor(0x7a, 0x2a, 0xc2)) };
            c.DrawPath(roof, rp);
            using var flag = Fill(new SKColor(0xff, 0x4f, 0x7a));
            using var pole = Fill(new SKColor(0x5a, 0x3a, 0x2a));
            c.DrawRect(tx - 2, r.Top - tw * 1.3f - 34, 4, 34, pole);
            using var fp = new SKPath();
            fp.MoveTo(tx + 2, r.Top - tw * 1.3f - 34);
            fp.LineTo(tx + 32, r.Top - tw * 1.3f - 24);
            fp.LineTo(tx + 2, r.Top - tw * 1.3f - 14);
            fp.Close();
            c.DrawPath(fp, flag);
            using var window = Fill(new SKColor(0x7a, 0x3a, 0x6a));
            // The radius of 9 is half of the window's 18 pixel width, which rounds both ends
            // fully.
            c.DrawRoundRect(new SKRoundRect(new SKRect(tx - 9, r.Top + 30, tx + 9, r.Top + 58), 9), window);
        }
        // Rolling mint and candy hills.
        Hill(c, width, height, baseY - 30, 90, new SKColor(0x9e, 0xee, 0xb8), new SKColor(0x5c, 0xc9, 0x8a), 0.8f);
        // The near hill is painted second so that it overlaps the far one. Its 1.7 waves against
        // the other's 0.8 keep the two crests from running in parallel.
        Hill(c, width, height, baseY + 50, 70, new SKColor(0xff, 0xc8, 0xdc), new SKColor(0xf4, 0x8f, 0xb8), 1.7f);
        // Sprinkles on the near hill.
        var rnd = new Random(3);
        SKColor[] sprinkle = { new(0xff, 0xff, 0xff), new(0x6c, 0xc8, 0xff), new(0xff, 0xe0, 0x5a), new(0x9b, 0x5c, 0xe8) };
        for (int i = 0; i < 70; i++)
        {
            // Heights run from baseY + 80 to 10 pixels above the bottom edge: for a height of 700,
            // from 556 to 690. The span is positive only for pictures taller than about 281
            // pixels.
            float x = (float)rnd.NextDouble() * width, y = baseY + 80 + (float)rnd.NextDouble() * (height - baseY - 90);
            using var sp = Stroke(sprinkle[i % sprinkle.Length], 7);
            // Half a turn covers every slant a plain line can have.
            float a = (float)(rnd.NextDouble() * Math.PI);
            c.DrawLine(x, y, x + 14 * MathF.Cos(a), y + 14 * MathF.Sin(a), sp);
        }
        // The words sit on the left half: a deeper shade there keeps them readable over the bright sky.
        using (var shade = new SKPaint { Shader = LinearShader(0, 0, width * 0.55f, 0, new SKColor(40, 10, 60, 205), new SKColor(40, 10, 60, 150), new SKColor(40, 10, 60, 0)) })
            c.DrawRect(0, 0, width * 0.55f, height, shade);
    });

    /// <summary>
    /// Three circles and a rounded bar whose undersides all end near y + r, which gives the cloud
    /// its flat base. It spreads about 1.8r to either side of x, and since the paint is slightly
    /// see-through, overlapping parts come out a little more solid.
    /// </summary>
    private static void Cloud(SKCanvas c, float x, float y, float r)
    {
        using var p = Fill(new SKColor(255, 255, 255, 230));
        c.DrawCircle(x, y, r, p);
        c.DrawCircle(x - r * 1.1f, y + r * 0.3f, r * 0.7f, p);
        c.DrawCircle(x + r * 1.1f, y + r * 0.25f, r * 0.75f, p);
        c.DrawRoundRect(new SKRoundRect(new SKRect(x - r * 1.7f, y + r * 0.1f, x + r * 1.8f, y + r * 0.95f), r * 0.4f), p);
    }

    /// <summary>
    /// The ridge moves between top, its highest point, and top + amplitude, its lowest, because 1 +
    /// sin runs from 0 to 2 and is halved. The waves value is the number of full swings across the
    /// width.
    /// </summary>
    private static void Hill(SKCanvas c, int width, int height, float top, float amplitude, SKColor light, SKColor dark, float waves)
    {
        using var path = new SKPath();
        path.MoveTo(0, height);
        // Samples the ridge every 20 pixels. The last sample falls on the right edge only when the
        // width is a multiple of 20; otherwise the outline slopes from the last sample to the
        // bottom corner.
        for (int x = 0; x <= width; x += 20)
            path.LineTo(x, top + amplitude * 0.5f * (1 + MathF.Sin(x / (float)width * MathF.PI * 2 * waves)));
        path.LineTo(width, height);
        path.Close();
        using var p = new SKPaint { IsAntialias = true, Shader = LinearShader(0, top, 0, height, light, dark) };
        c.DrawPath(path, p);
    }

    /// <summary>The hero of the video: a frosted cupcake with a cherry and sprinkles.</summary>
    public static Picture Cupcake(int width, int height) => Render("ad-cupcake", width, height, c =>
    {
        float cx = width / 2f;
        // Wrapper: a fluted trapezoid.
        float top = height * 0.55f, bottom = height * 0.97f, wTop = width * 0.78f, wBottom = width * 0.56f;
        using (var wrap = new SKPath())
        {
            wrap.MoveTo(cx - wTop / 2, top);
            wrap.LineTo(cx + wTop / 2, top);
            wrap.LineTo(cx + wBottom / 2, bottom);
            wrap.LineTo(cx - wBottom / 2, bottom);
            wrap.Close();
            using var p = new SKPaint { IsAntialias = true, Shader = LinearShader(cx - wTop / 2, 0, cx + wTop / 2, 0, new SKColor(0xe8, 0x4d, 0x86), new SKColor(0xff, 0x9e, 0xc2), new SKColor(0xd4, 0x3a, 0x74)) };
            c.DrawPath(wrap, p);
            using var flute = Stroke(new SKColor(0xa8, 0x1e, 0x58, 160), 5);
            for (int i = 1; i < 8; i++)
            {
                // The same fraction is taken of the top width and of the narrower bottom width, so
                // the seven lines lean inwards with the wrapper's sides and the middle one, at
                // 0.5, is upright.
                float t = i / 8f;
                c.DrawLine(cx - wTop / 2 + wTop * t, top + 6, cx - wBottom / 2 + wBottom * t, bottom - 4, flute);
            }
        }
        // Frosting: three swirls, widest at the bottom, and a soft shadow on the wrapper.
        SKColor cream = new(0xff, 0xf1, 0xf6), pink = new(0xff, 0xb6, 0xd3);
        // Centre heights and widths of the swirls, lowest first. The sprinkles further down read
        // the same lists, so they follow when a swirl moves.
        ReadOnlySpan<float> ys = [0.52f, 0.40f, 0.29f];
        ReadOnlySpan<float> ws = [0.92f, 0.74f, 0.52f];
        // Going upwards lets each swirl overlap the one below. At a height of 500 they cover 222
        // to 297, 162 to 237 and 107 to 182, and the lowest also hides the wrapper's top edge at
        // 275.
        for (int i = 0; i < 3; i++)
        {
            float y = height * ys[i], w = width * ws[i], h = height * 0.15f;
            var r = new SKRect(cx - w / 2, y - h / 2, cx + w / 2, y + h / 2);
            using var p = new SKPaint { IsAntialias = true, Shader = LinearShader(0, r.Top, 0, r.Bottom, cream, pink) };
            c.DrawOval(r, p);
            using var hi = Stroke(new SKColor(255, 255, 255, 190), 6);
            // Angles run clockwise from the right, so 200 plus a sweep of 80 draws the highlight
            // from the left side to just past the top.
            c.DrawArc(new SKRect(r.Left + w * 0.12f, r.Top + h * 0.15f, r.Right - w * 0.3f, r.Bottom - h * 0.2f), 200, 80, false, hi);
        }
        using (var tip = new SKPath())
        {
            tip.MoveTo(cx - width * 0.14f, height * 0.25f);
            tip.QuadTo(cx, height * 0.10f, cx + width * 0.06f, height * 0.20f);
            tip.QuadTo(cx + width * 0.12f, height * 0.26f, cx - width * 0.14f, height * 0.25f);
            using var p = Fill(cream);
            c.DrawPath(tip, p);
        }
        // Sprinkles on the frosting.
        SKColor[] colours = { new(0x6c, 0xc8, 0xff), new(0xff, 0xe0, 0x5a), new(0x9b, 0x5c, 0xe8), new(0x5c, 0xd6, 0x8a), new(0xff, 0x6a, 0x6a) };
        var rnd = new Random(8);
        for (int i = 0; i < 26; i++)
        {
            // Deals the sprinkles out to the swirls in turn: 9, 9 and 8 of the 26.
            int band = i % 3;
            float y = height * ys[band] + ((float)rnd.NextDouble() - 0.5f) * height * 0.08f;
            // Offsets stay within 0.4 of the swirl's width and 0.04 of the picture's height. Even
            // at both limits the start point is inside the oval, as 0.8² + 0.53² is about 0.92, so
            // each sprinkle begins on frosting.
            float x = cx + ((float)rnd.NextDouble() - 0.5f) * width * ws[band] * 0.8f;
            float a = (float)(rnd.NextDouble() * Math.PI);
            using var sp = Stroke(colours[i % colours.Length], 6);
            c.DrawLine(x, y, x + 12 * MathF.Cos(a), y + 12 * MathF.Sin(a), sp);
        }
        // The cherry with its stem.
        float chx = cx + width * 0.02f, chy = height * 0.12f, chr = width * 0.09f;
        // Painted before the cherry because the stem starts 0.6 of a radius above the centre,
        // inside the fruit, which then covers that end.
        using (var stem = Stroke(new SKColor(0x5a, 0x8a, 0x2a), 6))
        {
            using var sp = new SKPath();
            sp.MoveTo(chx, chy - chr * 0.6f);
            sp.QuadTo(chx + chr * 0.8f, chy - chr * 2.0f, chx + chr * 1.5f, chy - chr * 2.2f);
            c.DrawPath(sp, stem);
        }
        using (var cherry = new SKPaint { IsAntialias = true, Shader = RadialShader(chx - chr * 0.35f, chy - chr * 0.35f, chr * 1.4f, new SKColor(0xff, 0x6a, 0x6a), new SKColor(0xd0, 0x10, 0x30), new SKColor(0x80, 0x00, 0x18)) })
            c.DrawCircle(chx, chy, chr, cherry);
        using (var hi = Fill(new SKColor(255, 255, 255, 200)))
            c.DrawCircle(chx - chr * 0.35f, chy - chr * 0.35f, chr * 0.22f, hi);
    });

    /// <summary>A gold twinkle on its own, turned and pulsed by the video.</summary>
    public static Picture Twinkle(int size) => Render("ad-twinkle", size, size, c => Sparkle(c, size / 2f, size / 2f, size * 0.46f, new SKColor(0xff, 0xe9, 0x8c)));

    // ----- shared pieces -----

    /// <summary>The round close button: a dark disc with a white cross.</summary>
    public static Picture CloseButton(int size) => Render("ad-close", size, size, c =>
    {
        float r = size / 2f;
        // Stops 2 pixels short of the picture's edge so that the smoothed rim is not cut off.
        using (var disc = Fill(new SKColor(20, 16, 30, 220))) c.DrawCircle(r, r, r - 2, disc);
        using (var ring = Stroke(new SKColor(255, 255, 255, 200), size * 0.05f)) c.DrawCircle(r, r, r - size * 0.05f, ring);
        using var cross = Stroke(SKColors.White, size * 0.09f);
        // Half the cross's extent on each axis. The arms reach about 0.31 of the size from the
        // centre, clear of the ring, whose inner edge is at 0.425.
        float k = size * 0.22f;
        c.DrawLine(r - k, r - k, r + k, r + k, cross);
        c.DrawLine(r + k, r - k, r - k, r + k, cross);
    });
}
