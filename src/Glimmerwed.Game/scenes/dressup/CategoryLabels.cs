/*
 * Maps a category's internal name, which also keys its pictures and wardrobe row, to the caption
 * drawn under its button.
 */
namespace Glimmerwed.SceneBuilders.DressUp;

/// <summary>The player-facing names of the wardrobe categories of every look.</summary>
public static class CategoryLabels
{
    /// <summary>
    /// Keys match by exact case: "mala" is found, "Mala" is not.
    /// </summary>
    private static readonly Dictionary<string, string> Labels = new(StringComparer.Ordinal)
    {
        ["Dress"] = "Dress", ["Hair"] = "Hair", ["Bangels"] = "Bangles", ["Glasses"] = "Glasses",
        ["EarRings"] = "Earrings", ["EyeShades"] = "Eye Shadow", ["Lipstick"] = "Lipstick", ["NeckLace"] = "Necklace",
        ["Bouquet"] = "Bouquet", ["Shoes"] = "Shoes", ["BackGround"] = "Scene", ["MathaPatti"] = "Matha Patti",
        ["EyeBrow"] = "Brows", ["Mehndi"] = "Mehndi", ["NoseRing"] = "Nose Ring", ["Jhumka"] = "Jhumka",
        ["Bindi"] = "Bindi", ["Dupatta"] = "Dupatta", ["mangalsutar"] = "Mangalsutra", ["mala"] = "Mala",
        ["Top"] = "Top", ["Shorts"] = "Shorts", ["BlushOn"] = "Blush",
    };

    /// <summary>
    /// A name without an entry is shown unchanged, so a new category still gets a caption; a null
    /// name throws.
    /// </summary>
    public static string For(string category) => Labels.TryGetValue(category, out var label) ? label : category;
}
