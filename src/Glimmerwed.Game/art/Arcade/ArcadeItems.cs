/*
 * Draws the arcade's small pictures with Skia vector calls and hands each out as a Picture by way
 * of one shared, named cache. A public member supplies a name, a size and a paint callback to
 * Cached, which builds a picture the first time its name is asked for and returns the same object
 * afterwards. The callbacks work in the picture's own units from its top left corner and paint
 * back to front, so the order of draw calls decides what covers what. Shapes shared with the
 * heroines' wands, the star and the heart, come from ArcadeFigurePainter.
 */
using Glimmerwed.Host;
using SkiaSharp;
using static Glimmerwed.Art.Ink;

namespace Glimmerwed.Art.Arcade;

/// <summary>
/// The arcade's pictures besides the backdrops and heroines: balloons and flowers of the level, the pop
/// burst, coins, padlocks, level tiles, the price badge, stat icons, arrows and stars.
/// </summary>
public static class ArcadeItems
{
    /// <summary>
    /// Colours as 0xRRGGBB, picked by index in Balloon. The length feeds BalloonCount, while All
    /// lists the balloons by hand, so a new tint needs an entry there too.
    /// </summary>
    private static readonly uint[] BalloonTints = [0xFF4F7B, 0xFFB938, 0x3EA7F0, 0x9B6BFF, 0x39C98A];
    /// <summary>
    /// Shared by the whole class and guarded by locking the dictionary itself. Entries are never
    /// removed, so a picture lives as long as the program.
    /// </summary>
    private static readonly Dictionary<string, Lazy<Picture>> Cache = new();

    /// <summary>
    /// The name alone is the key: on a later call with a known name, w, h and paint are ignored.
    /// Anything that changes the drawing, such as a tint or a lit flag, must therefore be part of
    /// the name.
    /// </summary>
    private static Picture Cached(string name, int w, int h, Action<SKCanvas> paint)
    {
        Lazy<Picture> lazy;
        lock (Cache)
        {
            if (!Cache.TryGetValue(name, out lazy!))
            {
                // Only the Lazy is made under the lock. With its default mode a single thread runs
                // the factory, even when several ask for the same name at once.
                lazy = new Lazy<Picture>(() => LayerRenderer.Whole(name, w, h, paint));
                Cache[name] = lazy;
            }
        }
        // Read outside the lock, so building one picture does not hold up threads that want
        // another. If the factory throws, the Lazy keeps the exception and throws it again on each
        // later call for that name.
        return lazy.Value;
    }

    public static int BalloonCount => BalloonTints.Length;
    /// <summary>
    /// Flower takes its kind modulo this number. The switch there catches remainder 2 in its
    /// default branch, so a higher count would yield more roses until a case is added for the new
    /// kind.
    /// </summary>
    public const int FlowerCount = 3;

    /// <summary>A shiny balloon on a curly string, 160 x 240.</summary>
    public static Picture Balloon(int tint)
    {
        // Tints past the end wrap round: 7 % 5 gives entry 2, the blue. The cache name below keeps
        // the raw number, so 2 and 7 look alike but are two pictures. The tint must not be
        // negative, as the remainder would then be a negative index.
        uint rgb = BalloonTints[tint % BalloonTints.Length];
        return Cached("arcade-balloon-" + tint, 160, 240, c =>
        {
            var color = Rgb(rgb);
            using var str = Stroke(Rgb(0xFFFFFF, 220), 2.5f);
            using var s = new SKPath();
            // The string starts at y 172, inside the knot, which is painted next and hides the
            // loose end. It runs down to 240, the bottom edge of the picture.
            s.MoveTo(80, 172);
            s.CubicTo(60, 190, 100, 205, 80, 220);
            s.CubicTo(66, 230, 86, 236, 80, 240);
            c.DrawPath(s, str);
            using var knot = Fill(Shade(color, 0.75f));
            using var k = new SKPath();
            // The knot's tip at y 160 lies 6 units above the body's lowest point at 166, so the
            // body painted later overlaps it and no gap shows between them.
            k.MoveTo(80, 160);
            k.LineTo(70, 176);
            k.LineTo(90, 176);
            k.Close();
            c.DrawPath(k, knot);
            using var body = new SKPath();
            body.MoveTo(80, 166);
            body.CubicTo(10, 130, 6, 10, 80, 8);
            body.CubicTo(154, 10, 150, 130, 80, 166);
            body.Close();
            // The gradient is centred up and to the left, close to the white shine oval, so
            // shading and highlight agree on where the light comes from.
            using var fill = Radial(58, 52, 130, Tint(color, 0.45f), color, Shade(color, 0.65f));
            c.DrawPath(body, fill);
            using var edge = Stroke(Shade(color, 0.55f), 3);
            c.DrawPath(body, edge);
            using var shine = Fill(Rgb(0xFFFFFF, 190));
            c.DrawOval(52, 46, 12, 22, shine);
            using var dot = Fill(Rgb(0xFFFFFF, 150));
            c.DrawCircle(50, 86, 5, dot);
        });
    }

    /// <summary>A falling flower: a daisy, a tulip or a rose, 140 x 140.</summary>
    public static Picture Flower(int kind) => Cached("arcade-flower-" + kind, 140, 140, c =>
    {
        // Remainders 0 and 1 give the daisy and the tulip, and whatever is left falls to the rose.
        // Kind 4 is a tulip, since 4 % 3 is 1.
        switch (kind % FlowerCount)
        {
            case 0:
            {
                using var petal = Radial(70, 70, 70, Rgb(0xFFFFFF), Rgb(0xFFE3F0));
                using var line = Stroke(Rgb(0xD98FB0), 2);
                // Ten petals at 36 degrees fill the full turn. Each is the same upright oval,
                // turned about the flower's centre (70, 70); its inner end reaches y 64, 6 units
                // from the centre, where the heart of radius 22 covers the overlaps.
                for (int i = 0; i < 10; i++)
                {
                    c.Save();
                    c.RotateDegrees(i * 36, 70, 70);
                    c.DrawOval(70, 34, 13, 30, petal);
                    c.DrawOval(70, 34, 13, 30, line);
                    c.Restore();
                }
                using var heart = Radial(64, 64, 26, Rgb(0xFFE27A), Rgb(0xF5A524));
                c.DrawCircle(70, 70, 22, heart);
                break;
            }
            case 1:
            {
                // Leaves go first so that the flower head lies over their upper ends.
                using var leaf = Fill(Rgb(0x3E9A4A));
                c.DrawOval(46, 108, 12, 26, leaf);
                c.DrawOval(94, 108, 12, 26, leaf);
                using var tulip = new SKPath();
                tulip.MoveTo(30, 40);
                tulip.LineTo(50, 60);
                tulip.LineTo(70, 24);
                tulip.LineTo(90, 60);
                tulip.LineTo(110, 40);
                tulip.CubicTo(116, 100, 90, 116, 70, 116);
                tulip.CubicTo(50, 116, 24, 100, 30, 40);
                tulip.Close();
                using var fill = Vertical(24, 116, Rgb(0xFF8FB8), Rgb(0xE0306A));
                c.DrawPath(tulip, fill);
                using var line = Stroke(Rgb(0x9A1C48), 3);
                c.DrawPath(tulip, line);
                using var shine = Fill(Rgb(0xFFFFFF, 110));
                c.DrawOval(52, 78, 6, 18, shine);
                break;
            }
            default:
            {
                using var leaf = Fill(Rgb(0x3E9A4A));
                c.DrawOval(34, 100, 22, 12, leaf);
                c.DrawOval(106, 100, 22, 12, leaf);
                using var rose = Radial(64, 60, 62, Rgb(0xFF7A8F), Rgb(0xD81E4A), Rgb(0x8E0F2E));
                c.DrawCircle(70, 68, 48, rose);
                using var swirl = Stroke(Rgb(0x7A0C28, 200), 4);
                // Four open arcs with radii 10, 20, 30 and 40 stay inside the disc of radius 48.
                // Each spans 250 degrees and starts 80 degrees after the one before, so the gaps
                // turn from ring to ring and read as a spiral.
                for (int i = 0; i < 4; i++)
                {
                    float r = 10 + i * 10;
                    using var arc = new SKPath();
                    arc.AddArc(new SKRect(70 - r, 68 - r, 70 + r, 68 + r), i * 80, 250);
                    c.DrawPath(arc, swirl);
                }
                break;
            }
        }
    });

    /// <summary>The star burst a popped balloon leaves for a moment, 220 x 220.</summary>
    public static Picture PopBurst => Cached("arcade-pop", 220, 220, c =>
    {
        // The glow fades to zero alpha at radius 110, half the picture's width, so the burst has
        // no hard edge at the border.
        using var glow = Radial(110, 110, 110, Rgb(0xFFF6C2, 230), Rgb(0xFFD34D, 120), Rgb(0xFFD34D, 0));
        c.DrawCircle(110, 110, 110, glow);
        using var ray = Stroke(Rgb(0xFFFFFF, 230), 7);
        for (int i = 0; i < 12; i++)
        {
            // Twelve rays stand 30 degrees apart, starting 40 units from the centre. Even ones
            // reach 100 and odd ones 76: ray 0 runs from (150, 110) to (210, 110).
            float a = i * MathF.PI / 6;
            c.DrawLine(110 + MathF.Cos(a) * 40, 110 + MathF.Sin(a) * 40, 110 + MathF.Cos(a) * (i % 2 == 0 ? 100 : 76), 110 + MathF.Sin(a) * (i % 2 == 0 ? 100 : 76), ray);
        }
        using var star = ArcadeFigurePainter.WandShape(WandTop.Star, 110, 110, 44);
        using var fill = Fill(Rgb(0xFFE27A));
        c.DrawPath(star, fill);
    });

    public static Picture Coin => Cached("arcade-coin", 128, 128, c =>
    {
        using var rim = Radial(50, 44, 80, Rgb(0xFFE58A), Palette.Ui.Gold, Palette.Ui.GoldDeep);
        c.DrawCircle(64, 64, 60, rim);
        using var inner = Radial(56, 52, 56, Palette.Ui.GoldPale, Palette.Ui.Gold);
        c.DrawCircle(64, 64, 44, inner);
        // Painted after the inner disc. At radius 60 with a width of 4 the outline reaches 62,
        // which still fits the half width of 64.
        using var edge = Stroke(Rgb(0x9A5F12), 4);
        c.DrawCircle(64, 64, 60, edge);
        using var star = ArcadeFigurePainter.WandShape(WandTop.Star, 64, 66, 26);
        using var mark = Fill(Rgb(0xD98E1E));
        c.DrawPath(star, mark);
    });

    public static Picture Padlock => Cached("arcade-padlock", 128, 128, c =>
    {
        using var shackle = Stroke(Rgb(0xC8CCD8), 12);
        using var s = new SKPath();
        // The upper half of the oval ends at y 44 on both sides, where the two straight legs take
        // over. They run on to 64, and the body, which starts at 56, hides their ends.
        s.AddArc(new SKRect(36, 14, 92, 74), 180, 180);
        c.DrawPath(s, shackle);
        c.DrawLine(36, 44, 36, 64, shackle);
        c.DrawLine(92, 44, 92, 64, shackle);
        using var body = Vertical(56, 120, Rgb(0xFFD34D), Rgb(0xD9911E));
        c.DrawRoundRect(new SKRect(20, 56, 108, 120), 16, 16, body);
        using var edge = Stroke(Rgb(0x8A5410), 4);
        c.DrawRoundRect(new SKRect(20, 56, 108, 120), 16, 16, edge);
        using var hole = Fill(Rgb(0x6B3E10));
        c.DrawCircle(64, 82, 9, hole);
        c.DrawRect(60, 84, 8, 18, hole);
    });

    /// <summary>The tile of an open level: a glossy berry square.</summary>
    public static Picture LevelOpen => Tile("arcade-tile-open", 0xFF6FA8, 0xC2185B, locked: false);

    /// <summary>The tile of a locked level: a dusky square with a padlock.</summary>
    public static Picture LevelLocked => Tile("arcade-tile-locked", 0x8C7BA6, 0x4A3A66, locked: true);

    /// <summary>
    /// Colours and the locked flag do not enter the cache key, so each combination needs its own
    /// name.
    /// </summary>
    private static Picture Tile(string name, uint light, uint dark, bool locked) => Cached(name, 200, 200, c =>
    {
        using var shadow = Fill(Rgb(0x1B0A26, 90));
        c.DrawRoundRect(new SKRect(10, 18, 194, 198), 40, 40, shadow);
        using var fill = Vertical(6, 190, Rgb(light), Rgb(dark));
        c.DrawRoundRect(new SKRect(6, 6, 194, 190), 40, 40, fill);
        using var gloss = Vertical(10, 90, Rgb(0xFFFFFF, 120), Rgb(0xFFFFFF, 0));
        c.DrawRoundRect(new SKRect(18, 12, 182, 92), 32, 32, gloss);
        using var edge = Stroke(Rgb(0xFFFFFF, 200), 5);
        c.DrawRoundRect(new SKRect(8, 8, 192, 188), 38, 38, edge);
        // An open tile is finished here, before the Save, so Save and Restore stay paired on both
        // routes.
        if (!locked) return;
        c.Save();
        // Moving before scaling keeps the offset in tile units. The padlock's middle, x 64, lands
        // at 52 + 64 * 0.75 = 100, the centre of the tile. The shapes repeat the measures used in
        // Padlock, so a change of outline has to be made in both places.
        c.Translate(52, 44);
        c.Scale(0.75f);
        using var shackle = Stroke(Rgb(0xE8E4F0), 12);
        using var s = new SKPath();
        s.AddArc(new SKRect(36, 14, 92, 74), 180, 180);
        c.DrawPath(s, shackle);
        c.DrawLine(36, 44, 36, 64, shackle);
        c.DrawLine(92, 44, 92, 64, shackle);
        using var body = Vertical(56, 120, Rgb(0xFFD34D), Rgb(0xD9911E));
        c.DrawRoundRect(new SKRect(20, 56, 108, 120), 16, 16, body);
        using var hole = Fill(Rgb(0x6B3E10));
        c.DrawCircle(64, 82, 9, hole);
        c.Restore();
    });

    /// <summary>The ring round the picked level's tile: a glowing gold frame, hollow so the tile keeps its own colours.</summary>
    public static Picture LevelRing => Cached("arcade-tile-ring", 240, 240, c =>
    {
        // The ring's picture is 20 units wider than a tile on each side. With both centred, the
        // tile's left side falls at x 26, and the gold stroke from 13 to 23 lies just outside it.
        using var glow = Glow(Rgb(0xFFD34D, 170), 10);
        // Stroking keeps the middle empty; a filled glow would wash over the tile.
        glow.Style = SKPaintStyle.Stroke;
        glow.StrokeWidth = 12;
        c.DrawRoundRect(new SKRect(20, 20, 220, 220), 50, 50, glow);
        using var ring = Stroke(Palette.Ui.Gold, 10);
        c.DrawRoundRect(new SKRect(18, 18, 222, 222), 52, 52, ring);
        using var inner = Stroke(Palette.Ui.GoldPale, 3);
        c.DrawRoundRect(new SKRect(24, 24, 216, 216), 46, 46, inner);
    });

    public static Picture Heart => Cached("arcade-heart", 96, 96, c =>
    {
        using var p = ArcadeFigurePainter.WandShape(WandTop.Heart, 48, 50, 40);
        using var fill = Radial(38, 36, 60, Rgb(0xFF8A9A), Palette.Ui.Red);
        c.DrawPath(p, fill);
    });

    /// <summary>A sparkle for damage.</summary>
    public static Picture Spark => Cached("arcade-spark", 96, 96, c =>
    {
        using var glow = Glow(Rgb(0xFFD34D, 160), 6);
        using var p = ArcadeFigurePainter.WandShape(WandTop.Star, 48, 50, 40);
        // The blurred star goes under the sharp one, so only its halo shows round the edge.
        c.DrawPath(p, glow);
        using var fill = Radial(44, 40, 50, Rgb(0xFFF0B0), Rgb(0xF59E0B));
        c.DrawPath(p, fill);
    });

    /// <summary>Rings of reach for range.</summary>
    public static Picture Reach => Cached("arcade-reach", 96, 96, c =>
    {
        using var ring = Stroke(Rgb(0x3B82F6), 6);
        c.DrawCircle(48, 48, 40, ring);
        using var ring2 = Stroke(Rgb(0x7FB2FF), 6);
        c.DrawCircle(48, 48, 25, ring2);
        using var dot = Fill(Rgb(0x1E4FB8));
        c.DrawCircle(48, 48, 10, dot);
    });

    /// <summary>A round arrow pointing right (mirror it for left), 128 x 128.</summary>
    public static Picture Arrow => Cached("arcade-arrow", 128, 128, c =>
    {
        using var disc = Radial(54, 44, 80, Rgb(0xFFFFFF), Rgb(0xFFD1E3));
        c.DrawCircle(64, 64, 58, disc);
        using var edge = Stroke(Rgb(0xC2185B), 5);
        c.DrawCircle(64, 64, 58, edge);
        using var p = new SKPath();
        // Left open on purpose of the shape: closing the path would turn the chevron into a
        // triangle. It is symmetric about y 64, so mirroring it leaves the height unchanged.
        p.MoveTo(50, 34);
        p.LineTo(86, 64);
        p.LineTo(50, 94);
        using var chevron = Stroke(Rgb(0xC2185B), 14);
        c.DrawPath(p, chevron);
    });

    /// <summary>
    /// The two states have separate names because the flag changes both fill and outline.
    /// </summary>
    public static Picture Star(bool lit) => Cached(lit ? "arcade-star" : "arcade-star-dim", 128, 128, c =>
    {
        using var p = ArcadeFigurePainter.WandShape(WandTop.Star, 64, 68, 58);
        using var fill = lit ? Radial(54, 50, 70, Palette.Ui.GoldPale, Palette.Ui.Gold, Rgb(0xD98E1E)) : Fill(Rgb(0x5A4A6E, 200));
        c.DrawPath(p, fill);
        using var edge = Stroke(lit ? Rgb(0x9A5F12) : Rgb(0x3A2A4E), 4);
        c.DrawPath(p, edge);
    });

    /// <summary>
    /// Each read builds a new array of 20 entries, but the pictures in it come from the cache.
    /// Reading it creates whichever of them do not exist yet.
    /// </summary>
    public static Picture[] All =>
    [
        Balloon(0), Balloon(1), Balloon(2), Balloon(3), Balloon(4), Flower(0), Flower(1), Flower(2), PopBurst, Coin, Padlock,
        LevelOpen, LevelLocked, LevelRing, Heart, Spark, Reach, Arrow, Star(true), Star(false),
    ];
}
