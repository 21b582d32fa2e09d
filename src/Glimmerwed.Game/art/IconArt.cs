using System.Collections.Concurrent;
using Glimmerwed.Host;
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>
/// Item icons, drawn for the icon box from the part of the item that shows it best: one earring or jhumka, one
/// wrist of bangles, one hand of mehndi, one shoe in profile, a fold of the dupatta with its border, one brow, one eye's
/// shadow, the lips, one cheek, the bindi and the nose ring on their skin; whole pieces for the rest. The part is
/// framed by the item's own content so the longer side fills <see cref="Fill"/> of the box, centred, and the
/// picture is the box itself, so nothing reaches past it.
/// </summary>
internal static class IconArt
{
    /// <summary>The item button's icon box in pixels at the full 1920 x 1080 window.</summary>
    public const int Pixels = 136;

    /// <summary>Share of the box the part's longer side fills.</summary>
    public const float Fill = 0.86f;

    /// <summary>
    /// Where to look for the part on the figure canvas, whether it is worn on skin (drawn over a swatch of the
    /// figure), and the smallest square (canvas pixels) that shows it, so a tiny stud keeps some skin around it.
    /// <paramref name="Own"/> draws the item anew for its icon in its own space (a shoe from its side) instead of
    /// showing it as worn.
    /// </summary>
    private readonly record struct Focus(SKRect Search, bool OnSkin, float MinSide = 0, ItemPainter? Own = null);

    private const float CX = Anatomy.CX;
    /// <summary>The tile behind a part of the figure where the figure does not reach.</summary>
    private static readonly SKRect RightHalf = new(CX + 4, 0, FigureCanvas.Width, FigureCanvas.Height);

    private static Focus FocusOf(ItemSpec item) => item.Category switch
    {
        "EarRings" or "Jhumka" => new(new SKRect(CX + 50, 100, CX + 140, 330), false),
        "Bangels" => new(new SKRect(CX + 110, 690, CX + 220, 830), false),
        "Mehndi" => new(new SKRect(CX + 120, 770, CX + 220, 925), true, MinSide: 150),
        "Shoes" => new(ShoeProfile.Box, false, Own: ShoeProfile.Paint),
        "Dupatta" => new(Fold(item), false),
        "EyeBrow" => new(new SKRect(CX + 4, Anatomy.BrowY - 24, CX + 70, Anatomy.BrowY + 16), true),
        "EyeShades" => new(new SKRect(CX + 4, Anatomy.EyeY - 36, CX + 70, Anatomy.EyeY + 14), true),
        "BlushOn" => new(new SKRect(CX + 10, Anatomy.CheekRight.Y - 40, CX + 80, Anatomy.CheekRight.Y + 30), true),
        "Lipstick" => new(CategoryArt.Face, true),
        "Bindi" => new(CategoryArt.Face, true),
        "NoseRing" => new(new SKRect(CX - 10, 120, CX + 150, 260), true, MinSide: 72),
        _ => new(SKRect.Create(FigureCanvas.Width, FigureCanvas.Height), false),
    };

    /// <summary>Whether a category's icons show the item on a swatch of skin, which then fills the whole box.</summary>
    public static bool IsOnSkin(LookKind look, string category) =>
        FocusOf(new ItemSpec(look, category, 0, LookRecipes.For(look).Art[category].Count)).OnSkin;

    /// <summary>The dupatta's right fall where it ends: the net, its motifs and the woven border across it.</summary>
    private static SKRect Fold(ItemSpec item)
    {
        float end = AccessoryDesigns.Dupattas[item].Length;
        return new SKRect(CX + 100, end - 190, FigureCanvas.Width, end + 40);
    }

    /// <summary>The canvas square each item's icon shows, found once from a small measuring raster.</summary>
    private static readonly ConcurrentDictionary<(LookKind, string, int), SKRect> Views = new();

    /// <summary>
    /// An item's icon as a square picture of <paramref name="pixels"/> a side; <paramref name="bare"/> leaves the
    /// item out (only the skin swatch an item on skin is drawn over).
    /// </summary>
    public static Picture Draw(LookKind look, string category, int index, int pixels, bool bare = false, Dye? dye = null) =>
        new($"{look}/{category}/{index}/icon", pixels, pixels, LayerRenderer.Render(pixels, pixels, Painting(look, category, index, pixels, bare, dye)));

    /// <summary>The drawing of an item's icon on a square canvas of <paramref name="pixels"/> a side (see <see cref="Draw"/>).</summary>
    public static Action<SKCanvas> Painting(LookKind look, string category, int index, int pixels, bool bare = false, Dye? dye = null)
    {
        var art = LookRecipes.For(look).Art[category];
        var item = new ItemSpec(look, category, index, art.Count) { Dye = dye };
        if (art.IsBackground)
            return c =>
            {
                // The middle of the scene, as tall as the box.
                float s = pixels / (float)CategoryArt.BackgroundHeight;
                c.Scale(s);
                c.Translate(-(CategoryArt.BackgroundWidth - CategoryArt.BackgroundHeight) / 2f, 0);
                art.Paint(c, item);
            };
        var focus = FocusOf(item);
        var paint = focus.Own ?? art.Paint;
        var view = Views.GetOrAdd((look, category, index), _ => ViewOf(paint, item, focus));
        return c =>
        {
            float s = pixels / view.Width;
            if (focus.OnSkin)
            {
                // A rounded tile showing the part of the figure that wears the item, so make-up reads as
                // make-up and mehndi sits on its hand; the figure stops at the tile's edge.
                using var swatch = new SKRoundRect(SKRect.Create(pixels, pixels), pixels * 0.2f);
                c.ClipRoundRect(swatch, antialias: true);
                c.Clear(Palette.Ui.Cream);
            }
            c.Scale(s);
            c.Translate(-view.Left, -view.Top);
            if (focus.OnSkin) BodyPainter.Draw(c, FaceStyle.Player);
            else c.ClipRect(focus.Search);
            if (!bare) paint(c, item);
        };
    }

    /// <summary>The square around the item's content inside its search area, its longer side <see cref="Fill"/> of the square.</summary>
    private static SKRect ViewOf(ItemPainter paint, ItemSpec item, Focus focus)
    {
        var search = focus.Search;
        // Small areas are measured finely; the whole figure coarsely (its margins are tens of pixels).
        float measureScale = MathF.Min(0.5f, 240f / MathF.Max(search.Width, search.Height));
        int w = (int)MathF.Ceiling(search.Width * measureScale), h = (int)MathF.Ceiling(search.Height * measureScale);
        byte[] rgba = LayerRenderer.Render(w, h, c =>
        {
            c.Scale(measureScale);
            c.Translate(-search.Left, -search.Top);
            c.ClipRect(search);
            paint(c, item);
        });
        var box = LayerRenderer.ContentBounds(rgba, w, h, minAlpha: 24);
        if (box.IsEmpty) throw new InvalidOperationException($"{item.Look}/{item.Category}/{item.Index} draws nothing where its icon looks");
        return Square(new SKRect(search.Left + box.Left / measureScale, search.Top + box.Top / measureScale,
            search.Left + box.Right / measureScale, search.Top + box.Bottom / measureScale), focus);
    }

    private static SKRect Square(SKRect content, Focus focus)
    {
        float side = MathF.Max(MathF.Max(content.Width, content.Height) / Fill, focus.MinSide);
        return SKRect.Create(content.MidX - side / 2, content.MidY - side / 2, side, side);
    }
}
