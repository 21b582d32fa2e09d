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

    /// <summary>
    /// The profile's preview of the player in a skin tone: her dressing-screen figure in the casual look's sundress and
    /// long hair, the same painters as the looks, as a recipe the renderer rasters at its size.
    /// </summary>
    public static Picture Preview(SkinTone tone) => Previews[(int)tone];

    private static readonly Picture[] Previews = Array.ConvertAll(SkinTones.All, tone =>
        CanvasRecipe.Layer($"Profile/Preview/{tone}", FigureCanvas.Width, FigureCanvas.Height, CategoryArt.WholeFigure, c =>
        {
            BodyPainter.Draw(c, SkinTones.PlayerFace(tone));
            var recipe = LookRecipes.For(LookKind.Casual);
            foreach (var (category, index) in new[] { ("Shoes", 0), ("Dress", 2), ("Hair", 0) })
            {
                var art = recipe.Art[category];
                art.Paint(c, new ItemSpec(LookKind.Casual, category, index, art.Count));
            }
        }));

    /// <summary>The figure canvas's size: what a preview's box keeps the proportions of.</summary>
    public static (int Width, int Height) FigureSize => (FigureCanvas.Width, FigureCanvas.Height);

    /// <summary>The player's figure in a skin tone.</summary>
    public static Picture PlayerBody(LookKind look, SkinTone tone) => FigureArt.PlayerBody(look, tone);
}
