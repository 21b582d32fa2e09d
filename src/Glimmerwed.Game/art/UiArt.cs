/*
 * Draws the interface's pictures with Skia and hands out the same finished Picture on every later
 * read. Nearly all members go through Make or Get, where a text key finds a Lazy in one shared
 * dictionary and the drawing delegate is used only when the key is new. Confetti and opponent
 * portraits are kept apart, each as one Lazy list built whole on first read. Inside a delegate the
 * order of calls is the order of layers, so glows and shadows come first and rims and highlights
 * last. Scattered details come from generators with fixed seeds, so a picture looks the same in
 * every run.
 */
using System.Collections.Concurrent;
using Glimmerwed.Host;
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>
/// The interface skin: panels, buttons, tabs, category icons, item frames, badges, coins, confetti, loading bar,
/// splash, look cards, the judging background, opponent portraits and the logo. Each is drawing code rastered at the
/// size it is shown (the logo, trimmed to its content, and the small confetti and portraits are painted once); the
/// pictures are made on first use and kept for the process, thread-safe, so a loading screen can touch them first.
/// </summary>
public static class UiArt
{
    /// <summary>
    /// Holds the Lazy and not the finished picture, so threads asking for the same key at once wait
    /// for one drawing instead of each making their own. Entries are not removed.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<Picture>> Cache = new(StringComparer.Ordinal);

    /// <summary>
    /// GetOrAdd may build a spare Lazy when threads race, but only the stored one is returned, so
    /// make runs once per key. A later call with the same key ignores its own make, so the key must
    /// name everything the drawing depends on. If make throws, the Lazy keeps the exception and
    /// throws it again on each later read.
    /// </summary>
    private static Picture Get(string key, Func<Picture> make) =>
        Cache.GetOrAdd(key, _ => new Lazy<Picture>(make, LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    /// <summary>
    /// The name is both cache key and recipe name, while w and h are not added to it. A picture
    /// whose size varies must put the size in its name, as Panel does with "UI/Panel/900x640".
    /// </summary>
    private static Picture Make(string name, int w, int h, Action<SKCanvas> draw) => Get(name, () => CanvasRecipe.Interface(name, w, h, draw));

    // ---- panels and buttons ----

    /// <summary>A rounded cream panel with a rose rim, drawn at the size it is shown so its corners stay round.</summary>
    public static Picture Panel(int width = 900, int height = 640) =>
        Make($"UI/Panel/{width}x{height}", width, height, c =>
            Skin.Slab(c, new SKRect(8, 8, width - 8, height - 14), 36, Palette.Ui.Cream, Ink.Rgb(0xFCE3EC), Palette.Ui.Rose, 6, 0.25f));

    public static Picture ButtonPrimary => Button("UI/Button/Primary", Palette.Ui.Rose, Palette.Ui.RoseDeep);
    public static Picture ButtonSecondary => Button("UI/Button/Secondary", Palette.Ui.Violet, Palette.Ui.Plum);
    public static Picture ButtonGold => Button("UI/Button/Gold", Palette.Ui.Gold, Palette.Ui.GoldDeep);
    public static Picture ButtonGreen => Button("UI/Button/Green", Palette.Ui.Green, Palette.Ui.GreenDeep);

    /// <summary>
    /// The slab stops 12 units above the canvas's bottom edge but only 6 from the other three. The
    /// colours are not in the key, so each name must keep to one pair of colours.
    /// </summary>
    private static Picture Button(string name, SKColor colour, SKColor deep) =>
        Make(name, 360, 120, c => Skin.Slab(c, new SKRect(6, 6, 354, 108), 46, Ink.Tint(colour, 0.15f), deep, Ink.Tint(colour, 0.55f), 4, 0.45f));

    /// <summary>The two wardrobe tabs: index 1 is dressing (clothes), index 0 is make-up and accessories.</summary>
    public static Picture Tab(int index, bool selected) =>
        Make($"UI/Tab/{index}/{(selected ? "on" : "off")}", 280, 128, c =>
        {
            var top = selected ? Palette.Ui.Rose : Ink.Rgb(0xF6E3EE);
            var bottom = selected ? Palette.Ui.RoseDeep : Ink.Rgb(0xE9C9DA);
            Skin.Slab(c, new SKRect(6, 6, 274, 116), 36, top, bottom, selected ? Palette.Ui.Gold : Palette.Ui.Rose, 5, 0.4f);
            c.Save();
            // Centres a 96-unit icon on the 280-wide tab: it spans x 92 to 188 and y 14 to 110,
            // inside the slab's 6 to 116. The scale below turns the painter's 128 units into those
            // 96.
            c.Translate(140 - 48, 14);
            c.Scale(96 / 128f);
            // Only the dress changes colour with the selection; the lipstick is drawn alike in
            // both states. Any index other than 1 gets the lipstick, yet is cached under its own
            // key.
            if (index == 1) IconPainter.Dress(c, selected ? Ink.Rgb(0xFFFFFF) : Palette.Ui.Rose, true);
            else IconPainter.Draw(c, "Lipstick");
            c.Restore();
        });

    public static Picture TabDressUp(bool selected) => Tab(1, selected);
    public static Picture TabMakeUp(bool selected) => Tab(0, selected);

    /// <summary>The round category button with the category's pictogram; the selected one glows gold.</summary>
    public static Picture CategoryIcon(string category, bool selected)
    {
        // Checked before Make, so an unknown category leaves no entry in the cache and the error
        // lists the names that would work.
        if (!IconPainter.Known.Contains(category))
            throw new ArgumentException($"No icon for category '{category}'; known: {string.Join(", ", IconPainter.Known)}", nameof(category));
        return Make($"UI/Category/{category}/{(selected ? "on" : "off")}", 160, 160, c =>
        {
            if (selected)
            {
                using var glow = Ink.Fill(Palette.Ui.Gold);
                // The fade reaches zero at radius 80, exactly the canvas edge, so the glow is not
                // cut off square. At the disc's radius of 66 its strength is about 0.9 × (1 −
                // 66/80) = 0.16, which leaves a soft halo.
                glow.Shader = SKShader.CreateRadialGradient(new SKPoint(80, 80), 80, new[] { Ink.Alpha(Palette.Ui.Gold, 0.9f), Ink.Alpha(Palette.Ui.Gold, 0) }, SKShaderTileMode.Clamp);
                c.DrawCircle(80, 80, 80, glow);
            }
            Skin.Disc(c, new SKPoint(80, 78), 66, selected ? Palette.Ui.Cream : Ink.Rgb(0xFFFFFF),
                selected ? Ink.Rgb(0xFFC9DC) : Ink.Rgb(0xF3E4EE), selected ? Palette.Ui.GoldDeep : Palette.Ui.Rose, selected ? 7 : 5);
            c.Save();
            // Centres the 96-unit pictogram on the disc at (80, 78), not on the canvas, whose
            // middle is 2 units lower.
            c.Translate(80 - 48, 78 - 48);
            c.Scale(96 / 128f);
            IconPainter.Draw(c, category);
            c.Restore();
        });
    }

    /// <summary>Frame behind an item button: white card by default, rose and gold when the item is the chosen one.</summary>
    public static Picture ItemFrame(bool selected) =>
        Make($"UI/ItemFrame/{(selected ? "on" : "off")}", 200, 200, c =>
        {
            if (selected)
            {
                using var glow = Ink.Fill(Palette.Ui.Gold);
                // The blurred shape reaches 4 units past the card on each side. It has to be drawn
                // before the slab, which then covers its middle and leaves a soft gold edge.
                glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
                c.DrawRoundRect(new SKRect(10, 10, 190, 190), 30, 30, glow);
            }
            Skin.Slab(c, new SKRect(14, 14, 186, 186), 28, Ink.Rgb(0xFFFFFF), selected ? Ink.Rgb(0xFFE0EC) : Ink.Rgb(0xF7EEF4),
                selected ? Palette.Ui.Rose : Ink.Rgb(0xE6C6D8), selected ? 7 : 4, 0.2f);
        });

    // ---- badges and coins ----

    public static Picture LockBadge => Make("UI/Badge/Lock", 96, 96, c =>
    {
        Skin.Disc(c, new SKPoint(48, 48), 42, Ink.Rgb(0x6A4C7A), Palette.Ui.Plum, Ink.Rgb(0xD9C2E6), 3);
        using var shackle = Ink.Stroke(Ink.Rgb(0xE8E8F0), 7);
        using var arc = new SKPath();
        // Half a turn from 180 degrees traces the upper half of a circle round (48, 36) with
        // radius 16. It ends at (32, 36) and (64, 36), where the two straight legs begin.
        arc.AddArc(new SKRect(32, 20, 64, 52), 180, 180);
        c.DrawPath(arc, shackle);
        // The legs run down to 46 while the lock's body starts at 42. The body is painted
        // afterwards, so it hides their ends and leaves no gap.
        c.DrawLine(32, 36, 32, 46, shackle);
        c.DrawLine(64, 36, 64, 46, shackle);
        using var body = new SKPath();
        body.AddRoundRect(new SKRect(24, 42, 72, 76), 8, 8);
        Ink.Metal(c, body, Palette.Ui.Gold, 1.5f);
        using var hole = Ink.Fill(Palette.Ui.Plum);
        c.DrawCircle(48, 56, 5, hole);
        // The slot is 4 wide from x 46, centred under the round hole at x 48. It starts at the
        // circle's centre so the two shapes join into one keyhole.
        c.DrawRect(46, 56, 4, 10, hole);
    });

    /// <summary>The price badge: a pill with a coin on the left; the price text goes on its right part.</summary>
    public static Picture PriceBadge => Make("UI/Badge/Price", 200, 72, c =>
    {
        Skin.Slab(c, new SKRect(4, 6, 196, 64), 28, Palette.Ui.Bar, Palette.Ui.BarDeep, Palette.Ui.Gold, 3, 0.3f);
        // The coin's centre of 36 and radius of 24 take up x 12 to 60, so price text has to start
        // to the right of that.
        Skin.Coin(c, new SKPoint(36, 34), 24);
    });

    /// <summary>The video badge: a play button on a little screen, for items unlocked by a rewarded video.</summary>
    public static Picture VideoBadge => Make("UI/Badge/Video", 96, 96, c =>
    {
        Skin.Slab(c, new SKRect(6, 14, 90, 82), 16, Palette.Ui.Green, Palette.Ui.GreenDeep, Ink.Rgb(0xCFF5DC), 3, 0.4f);
        using var play = new SKPath();
        // The triangle is placed by its centre of mass, (38 + 66 + 38) / 3 = 47.3, close to the
        // badge's middle at 48. Centring it by its width would make it look shifted to the left.
        play.MoveTo(38, 30); play.LineTo(66, 48); play.LineTo(38, 66); play.Close();
        Ink.FillPath(c, play, SKColors.White);
        using var rim = Ink.Stroke(Ink.Rgb(0x1B5E36), 2);
        c.DrawPath(play, rim);
    });

    /// <summary>
    /// The style-value star of item buttons, the judging's pieces and the style meter: a plump gold star
    /// with a dark rim and a cream heart, where the value (1 to 10) is written.
    /// </summary>
    public static Picture StyleStar => Make("UI/Badge/StyleStar", 112, 112, c =>
    {
        // The same star 4 units lower, painted first, so that only its lower edge shows as a
        // shadow.
        using var shadow = Skin.Star(new SKPoint(56, 60), 52, 31, 5);
        Ink.FillPath(c, shadow, Ink.Alpha(Palette.Ui.Ink, 0.35f));
        using var star = Skin.Star(new SKPoint(56, 56), 52, 31, 5);
        Ink.Volume(c, star, Palette.Ui.Gold, 6, 0.35f, 0);
        Ink.StrokePath(c, star, Palette.Ui.GoldDeep, 4);
        using var heart = new SKPaint { IsAntialias = true, Color = Ink.Alpha(Palette.Ui.GoldPale, 0.85f) };
        // A plain disc, despite the variable's name. Its centre lies 4 below the star's, so it
        // reaches at most 26 units from there and stays within the star's inner radius of 31.
        c.DrawCircle(56, 60, 22, heart);
    });

    public static Picture Coin => Make("UI/Coin", 96, 96, c => Skin.Coin(c, new SKPoint(48, 46), 42));

    /// <summary>The coin display: a long pill with a coin at its left end; the balance text sits on it.</summary>
    public static Picture CoinSlot => Make("UI/CoinSlot", 340, 100, c =>
    {
        Skin.Slab(c, new SKRect(30, 18, 334, 86), 34, Palette.Ui.Bar, Palette.Ui.BarDeep, Palette.Ui.Gold, 4, 0.3f);
        // The coin spans x 6 to 94 and y 6 to 94, so it overhangs the pill's left end, top and
        // bottom. It must be drawn after the slab, and the balance text needs to start beyond x
        // 94.
        Skin.Coin(c, new SKPoint(50, 50), 44);
    });

    // ---- effects and loading ----

    private static readonly Lazy<IReadOnlyList<Picture>> ConfettiList = new(() =>
    {
        SKColor[] colours = { Palette.Ui.Rose, Palette.Ui.Gold, Palette.Ui.Teal, Palette.Ui.Violet, Ink.Rgb(0x4FA8E8), Palette.Ui.Orange, Palette.Ui.Green, Ink.Rgb(0xFFFFFF) };
        var list = new List<Picture>();
        for (int i = 0; i < 12; i++)
        {
            // A for loop's variable is shared by all the delegates made in it. The copy gives each
            // piece its own number, however late its delegate runs.
            int k = i;
            list.Add(LayerRenderer.Whole($"UI/Confetti/{k}", 48, 48, c =>
            {
                // Colours repeat after eight pieces and shapes after four, so a colour always
                // comes with the same shape. Piece 8 is a rose strip like piece 0, told apart by
                // its angle.
                var colour = colours[k % colours.Length];
                switch (k % 4)
                {
                    case 0:
                        // Turns the canvas about the strip's own centre: 20 degrees for piece 0,
                        // 72 for 4 and 124 for 8. The strip's corners lie about 17.5 units from
                        // that centre, so no angle takes them past the 48-unit canvas. Nothing is
                        // drawn after it, so the turn is not undone.
                        c.RotateDegrees(20 + k * 13, 24, 24);
                        using (var r = new SKPath()) { r.AddRoundRect(new SKRect(8, 17, 40, 31), 3, 3); Ink.Volume(c, r, colour, 2, 0.3f, 1); }
                        break;
                    case 1:
                        using (var s = Skin.Star(new SKPoint(24, 24), 20, 9, 5)) Ink.Volume(c, s, colour, 2, 0.3f, 1);
                        break;
                    case 2:
                        using (var h = Heart(new SKPoint(24, 26), 18)) Ink.Volume(c, h, colour, 2, 0.3f, 1);
                        break;
                    default:
                        using (var d = Ink.Circle(24, 24, 12)) Ink.Volume(c, d, colour, 2, 0.3f, 1);
                        break;
                }
            }));
        }
        return list;
    }, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Confetti pieces (strips, stars, hearts, dots) in the palette's colours.</summary>
    public static IReadOnlyList<Picture> ConfettiPieces => ConfettiList.Value;

    public static Picture LoadingBarBack => Make("UI/Loading/Back", 900, 64, c =>
        Skin.Slab(c, new SKRect(4, 4, 896, 58), 27, Palette.Ui.BarDeep, Palette.Ui.Bar, Palette.Ui.Gold, 4, 0.15f));

    /// <summary>
    /// Smaller than the back by 20 each way, so centring it on the back leaves a margin of 10 on
    /// all sides.
    /// </summary>
    public static Picture LoadingBarFill => Make("UI/Loading/Fill", 880, 44, c =>
    {
        Skin.Slab(c, new SKRect(2, 2, 878, 42), 20, Palette.Ui.Pink, Palette.Ui.Rose, Palette.Ui.Blush, 0, 0.5f);
        using var stripes = new SKPath();
        // Repeats the slab's rectangle and radius, so the area handed to the stripes has the same
        // rounded ends as the bar.
        stripes.AddRoundRect(new SKRect(2, 2, 878, 42), 20, 20);
        Patterns.Stripes(c, stripes, Ink.Alpha(SKColors.White, 0.18f), 36, 14, 30);
    });

    // ---- big pictures ----

    public static Picture Splash => Make("UI/Splash", 1920, 1080, c =>
    {
        using var bg = Ink.Fill(Palette.Ui.Plum);
        // The lower corners lie about 1132 units from the gradient's centre, just past its radius
        // of 1100. Clamp carries the final plum out to them.
        bg.Shader = SKShader.CreateRadialGradient(new SKPoint(960, 480), 1100, new SKColor[] { Palette.Ui.Pink, Palette.Ui.Rose, Palette.Ui.Plum }, GradientStops.FortyFive, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, 1920, 1080, bg);
        // One generator serves the glows and then the sparkles, in that order. Each glow takes
        // four numbers, so the sparkles start after 240 of them; changing the number of glows
        // moves every sparkle too.
        var rng = new SeededRandom("UI/Splash", 0);
        for (int k = 0; k < 60; k++)
            Scenery.Glow(c, new SKPoint(rng.Range(0, 1920), rng.Range(0, 1080)), rng.Range(10, 60), Palette.Ui.Cream, rng.Range(0.15f, 0.4f));
        // A mandala of rings behind the title.
        for (int ring = 0; ring < 4; ring++)
        {
            // Rings grow from radius 220 to 400 while their strength falls from 0.5 to 0.2, so the
            // outermost is the faintest.
            using var p = Ink.Stroke(Ink.Alpha(Palette.Ui.Gold, 0.5f - ring * 0.1f), 3);
            c.DrawCircle(960, 470, 220 + ring * 60, p);
            for (int k = 0; k < 24; k++)
            {
                // Motifs sit 15 degrees apart. Each ring is turned a further 0.13 radians, about
                // half that gap, so its motifs fall between those of the ring before.
                float a = k * MathF.Tau / 24 + ring * 0.13f;
                Patterns.Motif(c, new SKPoint(960 + MathF.Cos(a) * (220 + ring * 60), 470 + MathF.Sin(a) * (220 + ring * 60)), 10, Ink.Alpha(Palette.Ui.Gold, 0.8f), ring);
            }
        }
        // The rectangle's middle is (960, 470), the centre of the rings. Moving one means moving
        // the other.
        DrawTitle(c, new SKRect(360, 330, 1560, 610));
        for (int k = 0; k < 14; k++)
        {
            using var s = Skin.Star(new SKPoint(rng.Range(200, 1720), rng.Range(120, 960)), rng.Range(8, 20), 4, 4);
            Ink.FillPath(c, s, Ink.Alpha(SKColors.White, 0.9f));
        }
    });

    /// <summary>The game's name drawn in a script face from the system, gold with a plum outline.</summary>
    public static Picture Logo => Get("UI/Logo", () => LayerRenderer.Trimmed("UI/Logo", 1200, 320, c => DrawTitle(c, new SKRect(0, 0, 1200, 320))));

    /// <summary>
    /// Everything is sized from the area's height and placed from its middle, which lets the splash
    /// and the logo share this code. The area's width only limits the lettering.
    /// </summary>
    private static void DrawTitle(SKCanvas c, SKRect area)
    {
        using var face = Skin.FindFont("Z003-MediumItalic.otf", "Z003-MediumItalic.t1", "URWBookman-DemiItalic.otf", "DejaVuSerif-BoldItalic.ttf", "DejaVuSerif-Bold.ttf", "DejaVuSans-Bold.ttf");
        if (face == null)
        {
            // No font on the system: the jewelled heart emblem stands in for the lettering.
            LogoEmblem.Paint(c, new SKPoint(area.MidX, area.MidY), area.Height * 0.4f);
            return;
        }
        using var font = new SKFont(face, area.Height * 0.62f);
        const string title = "Glimmerwed";
        float width = font.MeasureText(title);
        // Text width grows in step with font size, so one multiplication is enough. In the
        // splash's 1200-wide area the limit is 1104, and text measuring 1380 would have its size
        // multiplied by 0.8.
        if (width > area.Width * 0.92f) font.Size *= area.Width * 0.92f / width;
        // Measured again because the size may just have changed, and both the centring and the
        // spark need the final width.
        width = font.MeasureText(title);
        // The text's y is its baseline, not its top, so it is set 0.3 of the font size below the
        // middle to make the letters look centred.
        float x = area.MidX - width / 2, y = area.MidY + font.Size * 0.3f;
        // The lettering becomes one outline that the shadow, rim, metal and shine all reuse, so
        // the layers match exactly.
        using var path = font.GetTextPath(title, new SKPoint(x, y));
        using var shadow = Ink.Fill(Ink.Alpha(Ink.Rgb(0x2A0F35), 0.5f));
        shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
        c.Save();
        c.Translate(4, 8);
        c.DrawPath(path, shadow);
        c.Restore();
        // A stroke lies half inside the outline, and the metal painted next covers that half. The
        // visible rim is therefore about 4% of the font size, or 8 units at size 198.
        using var rim = Ink.Stroke(Palette.Ui.Plum, font.Size * 0.08f);
        c.DrawPath(path, rim);
        Ink.Metal(c, path, Palette.Ui.Gold, 0);
        using var shine = Ink.Stroke(Ink.Alpha(Palette.Ui.GoldPale, 0.7f), 1.5f);
        c.DrawPath(path, shine);
        using var spark = Skin.Star(new SKPoint(x + width + 10, y - font.Size * 0.75f), font.Size * 0.14f, font.Size * 0.03f, 4);
        Ink.FillPath(c, spark, SKColors.White);
    }

    /// <summary>The stage behind the judging: velvet curtains and two pools of light for the two figures.</summary>
    public static Picture SubmitBackground => Make("UI/SubmitBackground", CategoryArt.BackgroundWidth, CategoryArt.BackgroundHeight, c =>
    {
        float w = Scenery.W, h = Scenery.H;
        Scenery.Sky(c, Ink.Rgb(0x2A0F35), Palette.Ui.Plum);
        for (int k = 0; k < 20; k++)
        {
            using var fold = new SKPath();
            // Each fold ends where the next begins, so the curtain has no gaps. Its lower edge at
            // 540 is also where the floor starts, and the two numbers must change together.
            float x0 = k * w / 20, x1 = (k + 1) * w / 20;
            fold.AddRect(new SKRect(x0, 0, x1, 540));
            Ink.Volume(c, fold, Ink.Rgb(0x9E1B3C), 14, 0.25f, 0, 0.6f);
        }
        using (var valance = new SKPath())
        {
            valance.MoveTo(0, 0); valance.LineTo(w, 0); valance.LineTo(w, 70);
            // Scallops run from right to left, 80 wide. A curve with ends at 70 and its control
            // point at 120 dips only to 95 at its middle.
            for (float x = w; x > 0; x -= 80) valance.QuadTo(x - 40, 120, x - 80, 70);
            valance.Close();
            Ink.Volume(c, valance, Ink.Rgb(0xB5243F), 10, 0.3f, 2);
            using var fringe = Ink.Stroke(Palette.Ui.Gold, 4);
            // The fringe starts just under the scallops' lowest points at 95. It counts from the
            // left and they count from the right, so they line up when the width is a multiple of
            // 80.
            for (float x = 40; x < w; x += 80) c.DrawLine(x, 96, x, 112, fringe);
        }
        Scenery.TiledFloor(c, 540, Ink.Rgb(0x3A1F47), Palette.Ui.Plum, 16);
        foreach (float x in new[] { w * 0.3f, w * 0.7f })
        {
            using var cone = new SKPath();
            cone.MoveTo(x - 20, 0); cone.LineTo(x + 20, 0); cone.LineTo(x + 170, h); cone.LineTo(x - 170, h); cone.Close();
            using var p = Ink.Fill(SKColors.White);
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(x, 0), new SKPoint(x, h), new[] { Ink.Alpha(Ink.Rgb(0xFFF3D6), 0.45f), Ink.Alpha(Ink.Rgb(0xFFF3D6), 0.08f) }, SKShaderTileMode.Clamp);
            // Screen blending can only lighten what is beneath, so the beam brightens the curtain
            // and floor without veiling their dark parts.
            p.BlendMode = SKBlendMode.Screen;
            c.DrawPath(cone, p);
            c.Save();
            // Flattens the round glow to a quarter of its height, giving a pool 440 wide and 110
            // high. Scaling about (x, 640) keeps its centre in place.
            c.Scale(1, 0.25f, x, 640);
            Scenery.Glow(c, new SKPoint(x, 640), 220, Ink.Rgb(0xFFF3D6), 0.55f);
            c.Restore();
        }
        var rng = new SeededRandom("UI/Submit", 0);
        // The specks' centres stay above 520, so they hang before the curtain and not on the floor
        // that starts at 540.
        for (int k = 0; k < 40; k++) Scenery.Glow(c, new SKPoint(rng.Range(0, w), rng.Range(0, 520)), rng.Range(4, 12), Palette.Ui.Gold, 0.5f);
        Scenery.Vignette(c, 0.4f);
    });

    // ---- opponents ----

    private static readonly (uint Skin, uint Iris, uint Hair, HairPainter.Style Style, uint Back)[] Opponents =
    {
        (0xB9825C, 0x2E6B5A, 0x17110F, HairPainter.Style.Bun, 0x8EC9EE),
        (0xF1C9A8, 0x4A78B5, 0xD9A55B, HairPainter.Style.Waves, 0xF7A1C4),
        (0x8D5B3E, 0x4A2C1D, 0x1C1411, HairPainter.Style.Curls, 0xFFD23F),
        (0xE8B894, 0x6B4226, 0x6B2E1F, HairPainter.Style.Bob, 0xB8E0D2),
        (0xC68E67, 0x3E2418, 0x2A1A12, HairPainter.Style.LongBraid, 0xC7A6E8),
        (0xF6D3BC, 0x2E8B57, 0xA0642E, HairPainter.Style.Ponytail, 0xFFB48F),
        (0x6E4430, 0x3B2417, 0x101010, HairPainter.Style.Pixie, 0x2BC4E0),
        (0xD9A07A, 0x7B5EA7, 0x7A1FA2, HairPainter.Style.SideSwept, 0xFF8FB8),
        (0xA8714E, 0x1F4E79, 0x3B2417, HairPainter.Style.HalfUp, 0xE3B64F),
        (0xF0C4A0, 0x5A3A26, 0xE3BD7A, HairPainter.Style.SpaceBuns, 0x9AD0EC),
    };

    private static readonly Lazy<IReadOnlyList<Picture>> Portraits = new(() =>
    {
        var list = new Picture[Opponents.Length];
        // Each pass writes only its own slot, so no lock is needed and the portraits keep the
        // table's order. The drawing runs on several threads and must share no changing state. It
        // must not read OpponentPortraits either, since that would wait for the list being built
        // here.
        Parallel.For(0, list.Length, k =>
        {
            var o = Opponents[k];
            list[k] = LayerRenderer.Whole($"UI/Opponent/{k}", 256, 256, c => DrawPortrait(c, o.Skin, o.Iris, o.Hair, o.Style, o.Back, k));
        });
        return list;
    }, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Round portraits of opponents for the versus panel, each a different face, skin tone and hair.</summary>
    public static IReadOnlyList<Picture> OpponentPortraits => Portraits.Value;

    private static void DrawPortrait(SKCanvas c, uint skin, uint iris, uint hair, HairPainter.Style style, uint back, int k)
    {
        using var disc = Ink.Circle(128, 128, 122);
        using var bg = Ink.Fill(Ink.Rgb(back));
        // The light's centre is up and to the left of the disc's own, which shades the backdrop
        // towards the lower right.
        bg.Shader = SKShader.CreateRadialGradient(new SKPoint(110, 90), 180, new[] { Ink.Tint(Ink.Rgb(back), 0.5f), Ink.Rgb(back), Ink.Shade(Ink.Rgb(back), 0.7f) }, GradientStops.Half, SKShaderTileMode.Clamp);
        c.DrawPath(disc, bg);
        Ink.Within(c, disc, () =>
        {
            c.Save();
            float s = 256f / 300f;
            c.Scale(s);
            // Shows a window of 300 figure units on the 256 canvas. The shift is in figure units
            // because the scale comes first: the figure's centre line lands at 150 × 256/300 =
            // 128, and figure height 10 meets the top edge.
            c.Translate(-(Anatomy.CX - 150), -10);
            // The row's number varies the face a little beyond its colours. Number 4, for example,
            // gives 1.03, 1 and true for the three values that depend on k.
            var face = new FaceStyle(Ink.Rgb(skin), Ink.Rgb(iris), Ink.Shade(Ink.Rgb(hair), 0.8f), Ink.Mix(Ink.Rgb(skin), Ink.Rgb(0xC2185B), 0.45f),
                Ink.Rgb(hair), 1f + (k % 3) * 0.03f, 1f + (k % 2) * 0.3f, k % 4 == 0, false);
            BodyPainter.Draw(c, face);
            // The last two arguments are an index and the count it belongs to. Ten opponents keep
            // k below 12, and the table would need more than twelve rows to break that.
            var top = new ItemSpec(LookKind.Modern, "Top", k, 12);
            OutfitPainter.PaintTop(c, top);
            // Seeded by the opponent's number, so a portrait's hair is the same each run and does
            // not depend on which thread draws it. It is passed by reference because drawing the
            // hair advances it.
            var rng = new SeededRandom("UI/Opponent", k);
            HairPainter.Draw(c, style, Ink.Rgb(hair), 0.5f, LookKind.Casual, ref rng);
            EarringPainter.Paint(c, new ItemSpec(LookKind.Casual, "EarRings", k, 12));
            c.Restore();
        });
        // Drawn outside the clip, so the full 8-unit width shows, from radius 118 to 126. It also
        // covers the edge where the figure is cut off.
        using var rim = Ink.Stroke(Palette.Ui.Gold, 8);
        c.DrawCircle(128, 128, 122, rim);
    }

    // ---- small icons ----

    public static Picture CloseIcon => Make("UI/Icon/Close", 96, 96, c =>
    {
        Skin.Disc(c, new SKPoint(48, 46), 40, Palette.Ui.Red, Palette.Ui.RedDeep, Ink.Rgb(0xFFD0D2), 4);
        using var x = Ink.Stroke(SKColors.White, 9);
        c.DrawLine(33, 31, 63, 61, x);
        c.DrawLine(63, 31, 33, 61, x);
    });

    public static Picture PlayIcon => Make("UI/Icon/Play", 128, 128, c =>
    {
        Skin.Disc(c, new SKPoint(64, 62), 56, Palette.Ui.Green, Palette.Ui.GreenDeep, Ink.Rgb(0xCFF5DC), 5);
        using var play = new SKPath();
        // Balanced by centre of mass like the video badge's triangle: about (63.3, 62) against the
        // disc's centre of (64, 62).
        play.MoveTo(50, 36); play.LineTo(90, 62); play.LineTo(50, 88); play.Close();
        Ink.FillPath(c, play, SKColors.White);
    });

    public static Picture StarIcon => Make("UI/Icon/Star", 96, 96, c =>
    {
        using var s = Skin.Star(new SKPoint(48, 50), 42, 18, 5);
        Ink.Volume(c, s, Palette.Ui.Gold, 5, 0.35f, 3);
    });

    public static Picture HeartIcon => Make("UI/Icon/Heart", 96, 96, c =>
    {
        using var h = Heart(new SKPoint(48, 50), 40);
        Ink.Volume(c, h, Palette.Ui.Rose, 5, 0.35f, 3);
    });

    /// <summary>The "versus" emblem between the two contestants.</summary>
    public static Picture VersusBadge => Make("UI/Versus", 240, 240, c =>
    {
        using var burst = Skin.Star(new SKPoint(120, 120), 116, 80, 12);
        Ink.Volume(c, burst, Palette.Ui.Gold, 8, 0.3f, 4);
        // The disc's radius of 76 stays inside the burst's inner radius of 80, even 2 units above
        // its centre, so all twelve points stay visible round it.
        Skin.Disc(c, new SKPoint(120, 118), 76, Palette.Ui.Rose, Palette.Ui.RoseDeep, Ink.Rgb(0xFFE0EC), 5);
        // A lightning bolt: the two letters would need a font, the bolt reads as a contest anywhere.
        using var bolt = new SKPath();
        bolt.MoveTo(132, 60); bolt.LineTo(92, 128); bolt.LineTo(118, 128); bolt.LineTo(104, 180); bolt.LineTo(150, 106); bolt.LineTo(122, 106); bolt.Close();
        Ink.Volume(c, bolt, Palette.Ui.GoldPale, 4, 0.3f, 3);
    });

    /// <summary>
    /// Callers dispose the path they get, so each call has to return a new one and not a shared
    /// copy.
    /// </summary>
    private static SKPath Heart(SKPoint at, float r) => LogoEmblem.Heart(at, r);
}
