using Glimmerwed.Host;

namespace Glimmerwed.Art;

/// <summary>
/// The style studio's pictures: an item redrawn in a dye (its worn picture and its icon, by the same painters and
/// design rows as its own colours), the player's figure in a skin tone, and the swatches an item offers.
/// Safe on any thread.
/// </summary>
public static class StudioArt
{
    public const int SwatchCount = Swatches.Count;

    /// <summary>The eight colours of an item, its own first; empty when its category takes no dye.</summary>
    public static IReadOnlyList<Dye> SwatchesOf(LookKind look, string category, int index) => Swatches.For(look, category, index);

    public static bool TakesDye(string category) => Dyes.IsDyeable(category);

    /// <summary>The item's worn picture and icon in <paramref name="dye"/> (its own colours for null).</summary>
    public static (Picture Worn, Picture Icon) Dyed(LookKind look, string category, int index, Dye? dye) =>
        (ArtCatalog.DrawItem(look, category, index, dye), IconRecipe.For(look, category, index, dye));

    /// <summary>The player's figure in a skin tone.</summary>
    public static Picture PlayerBody(LookKind look, SkinTone tone) => FigureArt.PlayerBody(look, tone);
}
