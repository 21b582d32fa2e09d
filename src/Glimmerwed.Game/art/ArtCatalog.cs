using Glimmerwed.Host;

namespace Glimmerwed.Art;

/// <summary>Makes a look's pictures: the figures, every worn item and every item icon, each as its recipe.</summary>
public static class ArtCatalog
{
    /// <summary>
    /// A look's pictures as recipes: nothing is drawn here; the renderer rasters each picture at the size it
    /// shows it (and a scene warms its first pictures behind its loading bar).
    /// </summary>
    public static LookArt LoadLook(LookKind look)
    {
        var recipe = LookRecipes.For(look);
        var items = new Dictionary<string, Picture[]>(StringComparer.Ordinal);
        var icons = new Dictionary<string, Picture[]>(StringComparer.Ordinal);
        foreach (var name in recipe.Categories)
        {
            var art = recipe.Art[name];
            items[name] = new Picture[art.Count];
            icons[name] = new Picture[art.Count];
            for (int i = 0; i < art.Count; i++)
            {
                items[name][i] = Draw(look, recipe, name, i);
                icons[name][i] = IconRecipe.For(look, name, i);
            }
        }
        return new LookArt(look, recipe.Categories, recipe.DrawOrder,
            FigureArt.Body(look, FigureKind.Player), FigureArt.Body(look, FigureKind.Opponent), items, icons);
    }

    public static Task<LookArt> LoadLookAsync(LookKind look, IProgress<float>? progress = null) =>
        Task.Run(() =>
        {
            progress?.Report(0);
            var art = LoadLook(look);
            progress?.Report(1);
            return art;
        });

    /// <summary>One item picture drawn on its own, exactly as a look load draws it.</summary>
    internal static Picture DrawItem(LookKind look, string category, int index, Dye? dye = null)
    {
        var recipe = LookRecipes.For(look);
        if (!recipe.Art.TryGetValue(category, out var art) || index < 0 || index >= art.Count)
            throw new ArgumentException($"The {look} look has no item {index} in '{category}'");
        return Draw(look, recipe, category, index, dye);
    }

    private static Picture Draw(LookKind look, LookRecipe recipe, string category, int index, Dye? dye = null)
    {
        var art = recipe.Art[category];
        var item = new ItemSpec(look, art.Name, index, art.Count) { Dye = dye };
        string name = $"{look}/{art.Name}/{index}";
        if (art.IsBackground)
            return CanvasRecipe.Whole(name, CategoryArt.BackgroundWidth, CategoryArt.BackgroundHeight, c => art.Paint(c, item));
        return CanvasRecipe.Layer(name, FigureCanvas.Width, FigureCanvas.Height, art.Region, c => art.Paint(c, item));
    }
}
