using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>One look's table: its categories in enumeration order, how worn layers stack, and how each category is drawn.</summary>
internal sealed record LookRecipe(LookKind Look, string[] Categories, string[] DrawOrder, IReadOnlyDictionary<string, CategoryArt> Art);

/// <summary>
/// The four looks as data. Categories are named exactly as the looks' enumerations; the painters are shared
/// and take the look from the item, so a bangle stack is drawn by one piece of code in every look.
/// </summary>
internal static class LookRecipes
{
    /// <summary>
    /// Stacking from back to front. The background is behind the figure; everything after it goes over the body.
    /// Shoes sit under long hems, make-up and mehndi on the skin, bangles over sleeves, the jhumka's hook under
    /// the earring stud, forehead ornaments over the hair parting, and the bouquet in front of everything.
    /// </summary>
    private static readonly string[] Stacking =
    {
        "BackGround", "Shoes", "Mehndi", "EyeBrow", "EyeShades", "BlushOn", "Lipstick",
        "Dress", "Shorts", "Top", "Hair", "Dupatta", "mangalsutar", "mala", "NeckLace", "Bangels",
        "Jhumka", "EarRings", "NoseRing", "Bindi", "MathaPatti", "Glasses", "Bouquet",
    };

    private static readonly SKRectI HairRegion = new(90, 0, 550, 940);
    private static readonly SKRectI DupattaRegion = new(60, 230, 580, 1400);
    private static readonly SKRectI BouquetRegion = new(0, 560, 330, 1140);

    private static readonly Dictionary<string, (int Count, SKRectI Region, ItemPainter Paint)> Shared = new()
    {
        ["Hair"] = (12, HairRegion, HairPainter.Paint),
        ["Bangels"] = (12, CategoryArt.Wrists, BanglePainter.Paint),
        ["Glasses"] = (12, CategoryArt.Head, GlassesPainter.Paint),
        ["EarRings"] = (12, CategoryArt.Head, EarringPainter.Paint),
        ["Jhumka"] = (12, CategoryArt.Head, EarringPainter.PaintJhumka),
        ["EyeShades"] = (12, CategoryArt.Face, MakeupPainter.PaintEyeShadow),
        ["Lipstick"] = (12, CategoryArt.Face, MakeupPainter.PaintLipstick),
        ["BlushOn"] = (12, CategoryArt.Face, MakeupPainter.PaintBlush),
        ["EyeBrow"] = (12, CategoryArt.Face, MakeupPainter.PaintBrows),
        ["NeckLace"] = (12, CategoryArt.Neck, NecklacePainter.Paint),
        ["mangalsutar"] = (12, CategoryArt.Neck, NecklacePainter.PaintMangalsutra),
        ["mala"] = (12, CategoryArt.Neck, NecklacePainter.PaintMala),
        ["NoseRing"] = (12, CategoryArt.Head, ForeheadPainter.PaintNoseRing),
        ["MathaPatti"] = (12, CategoryArt.Head, ForeheadPainter.PaintMathaPatti),
        ["Bindi"] = (12, CategoryArt.Face, ForeheadPainter.PaintBindi),
        ["Mehndi"] = (12, CategoryArt.Wrists, MehndiPainter.Paint),
        ["Shoes"] = (12, CategoryArt.FeetArea, ShoePainter.Paint),
        ["Bouquet"] = (12, BouquetRegion, BouquetPainter.Paint),
        ["Dupatta"] = (12, DupattaRegion, DupattaPainter.Paint),
        ["Top"] = (12, CategoryArt.WholeFigure, OutfitPainter.PaintTop),
        ["Shorts"] = (12, CategoryArt.WholeFigure, OutfitPainter.PaintShorts),
        ["BackGround"] = (12, default, BackgroundPainter.Paint),
    };

    private static readonly LookRecipe[] All =
    {
        Make(LookKind.Casual, WesternDressPainter.Paint,
            "Dress", "Hair", "Bangels", "Glasses", "EarRings", "EyeShades", "Lipstick", "NeckLace", "Bouquet", "Shoes", "BackGround"),
        Make(LookKind.Saree, SareePainter.Paint,
            "Dress", "Hair", "Bangels", "MathaPatti", "EarRings", "EyeBrow", "EyeShades", "Lipstick", "Mehndi", "NeckLace",
            "NoseRing", "Shoes", "Jhumka", "BackGround"),
        Make(LookKind.Lehenga, LehengaPainter.Paint,
            "Dress", "Hair", "Bangels", "MathaPatti", "EarRings", "Bindi", "EyeShades", "Lipstick", "Mehndi", "NeckLace",
            "NoseRing", "Shoes", "Jhumka", "BackGround", "Dupatta", "mangalsutar", "mala"),
        Make(LookKind.Modern, WesternDressPainter.Paint,
            "Dress", "Top", "Shorts", "Hair", "Bangels", "EarRings", "BlushOn", "EyeShades", "Lipstick", "NeckLace", "Shoes", "BackGround"),
    };

    public static LookRecipe For(LookKind look) =>
        (int)look >= 0 && (int)look < All.Length ? All[(int)look] : throw new ArgumentOutOfRangeException(nameof(look), look, "No such look");

    private static LookRecipe Make(LookKind look, ItemPainter dresses, params string[] categories)
    {
        var art = new Dictionary<string, CategoryArt>(StringComparer.Ordinal);
        foreach (var name in categories)
        {
            if (name == "Dress")
            {
                art[name] = new CategoryArt(name, 20, CategoryArt.WholeFigure, dresses);
                continue;
            }
            var (count, region, paint) = Shared[name];
            art[name] = new CategoryArt(name, count, region, paint, IsBackground: name == "BackGround");
        }
        var order = Array.FindAll(Stacking, art.ContainsKey);
        if (order.Length != categories.Length)
            throw new InvalidOperationException($"The {look} look has a category missing from the stacking order");
        return new LookRecipe(look, categories, order, art);
    }
}
