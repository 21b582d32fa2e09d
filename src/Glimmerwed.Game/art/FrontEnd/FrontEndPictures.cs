/*
 * Draws the front end's backdrops, glow, icons and prizes from code, with shapes placed by literal
 * pixel coordinates on a canvas of fixed size. A public method reads the Value of its Lazy field;
 * the first read runs the recipe through CanvasRecipe.Interface, and later reads return the stored
 * Picture. The two backdrops share one recipe, and the round icons share a wrapper that supplies
 * the canvas and a white paint. Within a recipe the order of drawing is the layering, and many
 * joins are hidden by whatever is painted next.
 */
using Glimmerwed.Host;
using SkiaSharp;
using static Glimmerwed.Art.Ink;

namespace Glimmerwed.Art.FrontEnd;

/// <summary>
/// The pictures of the splash, the main menu and the look selection: the party backdrop, the glow
/// behind the logo, the round icons and the keepsake prizes. Drawn once, on first use,
/// deterministic (a fixed seed places the bokeh and sparkles).
/// </summary>
public static class FrontEndPictures
{
    /// <summary>
    /// Lazy with a plain factory lets one thread draw while others wait for the result. It also
    /// remembers an exception, so a recipe that throws will throw again on later reads without
    /// being retried.
    /// </summary>
    private static readonly Lazy<Picture> _backdrop = new(() => Backdrop("frontend-backdrop", Palette.Ui.Night, Palette.Ui.Orchid, Palette.Ui.Rose));
    /// <summary>
    /// Same recipe and seed as the menu backdrop, so bokeh and sparkles fall in the same places and
    /// just the sky colours differ.
    /// </summary>
    private static readonly Lazy<Picture> _splash = new(() => Backdrop("frontend-splash", Palette.Ui.NightPlum, Palette.Ui.Rose, Palette.Ui.Pink));
    private static readonly Lazy<Picture> _glow = new(MakeGlow);
    private static readonly Lazy<Picture> _lock = new(MakeLock);
    private static readonly Lazy<Picture> _star = new(() => Icon("icon-star", DrawStar));
    private static readonly Lazy<Picture> _gear = new(() => Icon("icon-gear", DrawGear));
    private static readonly Lazy<Picture> _shield = new(() => Icon("icon-shield", DrawShield));
    private static readonly Lazy<Picture> _games = new(() => Icon("icon-games", DrawGames));
    private static readonly Lazy<Picture> _video = new(() => Icon("icon-video", DrawVideo));
    private static readonly Lazy<Picture> _gift = new(MakeGift);
    private static readonly Lazy<Picture> _ribbon = new(MakeRibbon);
    private static readonly Lazy<Picture> _tiara = new(MakeTiara);

    public static Picture Backdrop() => _backdrop.Value;
    public static Picture SplashBackdrop() => _splash.Value;
    public static Picture Glow() => _glow.Value;
    public static Picture Lock() => _lock.Value;
    public static Picture StarIcon() => _star.Value;
    public static Picture GearIcon() => _gear.Value;
    public static Picture ShieldIcon() => _shield.Value;
    public static Picture GamesIcon() => _games.Value;
    public static Picture VideoIcon() => _video.Value;
    public static Picture Gift() => _gift.Value;
    /// <summary>A keepsake prize: a pink bow.</summary>
    public static Picture Ribbon() => _ribbon.Value;
    /// <summary>A keepsake prize: a golden tiara with gems.</summary>
    public static Picture Tiara() => _tiara.Value;

    private static Picture Backdrop(string name, SKColor top, SKColor middle, SKColor bottom) => CanvasRecipe.Interface(name, 960, 540, c =>
    {
        using (var sky = Vertical(0, 540, top, middle, bottom)) c.DrawRect(0, 0, 960, 540, sky);
        // The light fades to zero alpha at 520 pixels from (480, 120), so filling the whole
        // rectangle leaves no visible rim. The bottom corners, about 638 away, get none of it.
        using (var spot = Radial(480, 120, 520, new SKColor(255, 255, 255, 70), new SKColor(255, 255, 255, 0))) c.DrawRect(0, 0, 960, 540, spot);
        // Both loops draw from this one sequence. Adding, removing or reordering a call moves
        // everything placed after it, in both backdrops.
        var rng = new Random(20260302);
        for (int i = 0; i < 26; i++)
        {
            float x = rng.NextSingle() * 960, y = rng.NextSingle() * 540, r = 14 + rng.NextSingle() * 46;
            // Next(30) gives 0 to 29, so alpha is 18 to 47 at the centre and half that at the
            // middle stop. This keeps overlapping discs faint.
            byte a = (byte)(18 + rng.Next(30));
            using var bokeh = Radial(x, y, r, new SKColor(255, 235, 245, a), new SKColor(255, 235, 245, (byte)(a / 2)), new SKColor(255, 235, 245, 0));
            c.DrawCircle(x, y, r, bokeh);
        }
        for (int i = 0; i < 40; i++)
        {
            float x = rng.NextSingle() * 960, y = rng.NextSingle() * 540, r = 3 + rng.NextSingle() * 9;
            Sparkle(c, x, y, r, new SKColor(255, 250, 220, (byte)(120 + rng.Next(120))));
        }
        // A glossy stage floor at the bottom.
        using (var floor = Vertical(430, 540, new SKColor(255, 255, 255, 0), new SKColor(255, 220, 240, 60))) c.DrawOval(new SKRect(-120, 430, 1080, 640), floor);
    });

    private static Picture MakeGlow() => CanvasRecipe.Interface("frontend-glow", 512, 512, c =>
    {
        // The halo's radius is half the canvas, and its last colour has zero alpha, so it is gone
        // before the picture's edge could cut it.
        using (var halo = Radial(256, 256, 256, new SKColor(255, 255, 255, 210), new SKColor(255, 200, 230, 120), new SKColor(255, 160, 210, 0)))
            c.DrawCircle(256, 256, 256, halo);
        using var ray = Fill(new SKColor(255, 255, 255, 40));
        for (int i = 0; i < 12; i++)
        {
            c.Save();
            // Each ray is the same upright triangle turned about the centre. It is 24 wide at a
            // distance of 256, about 5 degrees, so steps of 30 degrees leave wide gaps and the
            // translucent rays do not overlap.
            c.RotateDegrees(i * 30, 256, 256);
            using var path = new SKPath();
            path.MoveTo(256, 256);
            path.LineTo(244, 0);
            path.LineTo(268, 0);
            path.Close();
            c.DrawPath(path, ray);
            c.Restore();
        }
    });

    private static Picture MakeLock() => CanvasRecipe.Interface("frontend-lock", 160, 180, c =>
    {
        // The arc is the upper half of its oval and ends at y = 60, where the two straight legs
        // begin. The legs run on to 86, 10 below the body's top, so the body painted next hides
        // their ends.
        using (var shackle = Stroke(new SKColor(0xE8, 0xE0, 0xF0), 20)) c.DrawArc(new SKRect(36, 10, 124, 110), 180, 180, false, shackle);
        using (var shackleSides = Stroke(new SKColor(0xE8, 0xE0, 0xF0), 20)) { c.DrawLine(36, 60, 36, 86, shackleSides); c.DrawLine(124, 60, 124, 86, shackleSides); }
        var body = new SKRoundRect(new SKRect(14, 76, 146, 176), 22);
        using (var paint = Vertical(76, 176, new SKColor(0xFF, 0xE0, 0x70), Palette.Ui.Gold, Palette.Ui.GoldDeep)) c.DrawRoundRect(body, paint);
        using (var hole = Fill(Palette.Ui.Ink)) { c.DrawCircle(80, 116, 14, hole); c.DrawRect(74, 116, 12, 30, hole); }
        using var shine = Fill(new SKColor(255, 255, 255, 90));
        c.DrawRoundRect(new SKRoundRect(new SKRect(26, 84, 134, 100), 8), shine);
    });

    /// <summary>A white icon on a transparent square; the button face under it gives the colour.</summary>
    private static Picture Icon(string name, Action<SKCanvas, SKPaint> draw) => CanvasRecipe.Interface(name, 160, 160, c =>
    {
        // The paint belongs to this wrapper and is disposed when the callback returns, so a draw
        // method must neither keep nor dispose it.
        using var white = Fill(SKColors.White);
        draw(c, white);
    });

    private static void DrawStar(SKCanvas c, SKPaint white)
    {
        using var star = Star(80, 86, 72, 30);
        // Unlike the other icons, the star is gold with a white rim. The rim is stroked last and
        // straddles the outline, 3 pixels to each side.
        using var gold = Vertical(10, 150, new SKColor(0xFF, 0xF0, 0x90), Palette.Ui.Gold);
        c.DrawPath(star, gold);
        using var edge = Stroke(SKColors.White, 6);
        c.DrawPath(star, edge);
    }

    private static void DrawGear(SKCanvas c, SKPaint white)
    {
        for (int i = 0; i < 8; i++)
        {
            c.Save();
            // A tooth spans y = 6 to 40 and the disc starts at 26, so 20 pixels stick out while
            // the tooth's lower rounded corners vanish under the disc.
            c.RotateDegrees(i * 45, 80, 80);
            c.DrawRoundRect(new SKRoundRect(new SKRect(66, 6, 94, 40), 6), white);
            c.Restore();
        }
        c.DrawCircle(80, 80, 54, white);
        // The hub is painted and not cut out, so it stays orchid whatever colour the button has.
        // The shield's tick works the same way.
        using var hole = Fill(Palette.Ui.Orchid);
        c.DrawCircle(80, 80, 22, hole);
    }

    private static void DrawShield(SKCanvas c, SKPaint white)
    {
        using var path = new SKPath();
        path.MoveTo(80, 8);
        // The outline is symmetric about x = 80: a point at 110 has its partner at 50, and 146
        // pairs with 14. Move such points together to keep the shield even.
        path.CubicTo(110, 24, 130, 26, 146, 26);
        path.CubicTo(146, 92, 124, 132, 80, 154);
        path.CubicTo(36, 132, 14, 92, 14, 26);
        path.CubicTo(30, 26, 50, 24, 80, 8);
        path.Close();
        c.DrawPath(path, white);
        using var tick = Stroke(Palette.Ui.Orchid, 16);
        using var mark = new SKPath();
        mark.MoveTo(48, 82);
        mark.LineTo(72, 106);
        mark.LineTo(114, 58);
        c.DrawPath(mark, tick);
    }

    private static void DrawGames(SKCanvas c, SKPaint white)
    {
        for (int i = 0; i < 4; i++)
        {
            // The remainder picks the column and the integer division the row: i = 3 gives x = 84,
            // y = 84. Tiles of 60 with gaps of 8 end at 144, leaving the same margin of 16 on both
            // sides.
            float x = 16 + (i % 2) * 68, y = 16 + (i / 2) * 68;
            c.DrawRoundRect(new SKRoundRect(new SKRect(x, y, x + 60, y + 60), 16), white);
        }
        using var heart = Fill(Palette.Ui.Rose);
        // Centred in the first tile, as 16 + 30 = 46.
        c.DrawCircle(46, 46, 12, heart);
    }

    private static void DrawVideo(SKCanvas c, SKPaint white)
    {
        c.DrawRoundRect(new SKRoundRect(new SKRect(6, 36, 112, 124), 18), white);
        using var lens = new SKPath();
        // The lens starts 6 pixels right of the camera body, and that gap keeps the two white
        // shapes apart.
        lens.MoveTo(118, 80);
        lens.LineTo(154, 50);
        lens.LineTo(154, 110);
        lens.Close();
        c.DrawPath(lens, white);
        using var play = new SKPath();
        play.MoveTo(46, 56);
        play.LineTo(82, 80);
        play.LineTo(46, 104);
        play.Close();
        using var pink = Fill(Palette.Ui.Rose);
        c.DrawPath(play, pink);
    }

    private static Picture MakeGift() => CanvasRecipe.Interface("frontend-gift", 200, 200, c =>
    {
        using (var box = Vertical(84, 192, new SKColor(0xFF, 0x7A, 0xAC), Palette.Ui.Rose, new SKColor(0xC8, 0x23, 0x66)))
            c.DrawRoundRect(new SKRoundRect(new SKRect(24, 84, 176, 192), 14), box);
        // Painted over the box, whose top at 84 it covers down to 100, and 12 pixels wider on each
        // side.
        using (var lid = Vertical(60, 96, new SKColor(0xFF, 0x9C, 0xC4), new SKColor(0xF0, 0x3E, 0x80)))
            c.DrawRoundRect(new SKRoundRect(new SKRect(12, 60, 188, 100), 14), lid);
        // Band and loops share one gradient paint, so their gold matches at equal heights. The
        // loops overlap around x = 100, where the knot covers the join.
        using var ribbon = Vertical(40, 192, new SKColor(0xFF, 0xEA, 0x8A), Palette.Ui.Gold);
        c.DrawRect(88, 60, 24, 132, ribbon);
        c.DrawOval(new SKRect(42, 18, 102, 66), ribbon);
        c.DrawOval(new SKRect(98, 18, 158, 66), ribbon);
        using (var knot = Fill(Palette.Ui.GoldDeep)) c.DrawCircle(100, 58, 14, knot);
        using (var shine = Fill(new SKColor(255, 255, 255, 90))) c.DrawRoundRect(new SKRoundRect(new SKRect(24, 66, 80, 78), 6), shine);
        Sparkle(c, 176, 30, 18, new SKColor(255, 250, 220));
        Sparkle(c, 20, 46, 11, new SKColor(255, 250, 220));
    });

    private static Picture MakeRibbon() => CanvasRecipe.Interface("frontend-ribbon", 160, 160, c =>
    {
        using var pink = Vertical(20, 140, Palette.Ui.Pink, Palette.Ui.Rose);
        using var left = new SKPath();
        left.MoveTo(80, 70); left.CubicTo(40, 20, 6, 30, 12, 70); left.CubicTo(16, 106, 50, 100, 80, 76); left.Close();
        using var right = new SKPath();
        right.MoveTo(80, 70); right.CubicTo(120, 20, 154, 30, 148, 70); right.CubicTo(144, 106, 110, 100, 80, 76); right.Close();
        using var tails = new SKPath();
        tails.MoveTo(72, 78); tails.LineTo(44, 150); tails.LineTo(64, 140); tails.LineTo(80, 84);
        tails.LineTo(96, 140); tails.LineTo(116, 150); tails.LineTo(88, 78); tails.Close();
        // Tails go first so that the loops and then the knot cover their upper ends. The knot
        // spans y = 59 to 89, enough to hide the point where the loops meet and the notch between
        // the tails at 84.
        c.DrawPath(tails, pink);
        c.DrawPath(left, pink);
        c.DrawPath(right, pink);
        using (var knot = Fill(new SKColor(0xD8, 0x2C, 0x6E))) c.DrawCircle(80, 74, 15, knot);
        Sparkle(c, 130, 24, 14, new SKColor(255, 240, 160));
    });

    private static Picture MakeTiara() => CanvasRecipe.Interface("frontend-tiara", 160, 160, c =>
    {
        using var band = new SKPath();
        band.MoveTo(14, 120);
        band.LineTo(30, 56); band.LineTo(56, 92); band.LineTo(80, 28); band.LineTo(104, 92); band.LineTo(130, 56); band.LineTo(146, 120);
        // The control point at 104 lifts the lower edge to y = 112 in the middle, which gives the
        // band its curve.
        band.QuadTo(80, 104, 14, 120);
        band.Close();
        using (var gold = Vertical(28, 124, new SKColor(0xFF, 0xF0, 0x90), Palette.Ui.Gold, Palette.Ui.GoldDeep)) c.DrawPath(band, gold);
        using (var edge = Stroke(Palette.Ui.GoldDeep, 4)) c.DrawPath(band, edge);
        using (var ruby = Fill(new SKColor(0xE0, 0x1E, 0x5A))) c.DrawCircle(80, 84, 12, ruby);
        using (var sapphire = Fill(new SKColor(0x3C, 0x7C, 0xF0))) { c.DrawCircle(44, 100, 8, sapphire); c.DrawCircle(116, 100, 8, sapphire); }
        // Pearls sit 2 pixels above the three peaks and come after the edge stroke, so they cover
        // its sharp tips.
        using (var pearl = Fill(SKColors.White)) { c.DrawCircle(30, 54, 7, pearl); c.DrawCircle(80, 26, 8, pearl); c.DrawCircle(130, 54, 7, pearl); }
        Sparkle(c, 128, 22, 14, new SKColor(255, 250, 220));
    });
}
