using Glimmerwed.Host;
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>
/// A look's card on the look selection: the look's first scene behind the player's figure in the outfit the look's
/// dressing screen opens with, in her skin tone and colours. The card is composed of those very pictures (the
/// recipes the dressing screen rasters), so it shows the figure the player will dress, and like them it is
/// rastered at the size it is drawn.
/// </summary>
public static class LookCardArt
{
    /// <summary>The card's picture box in canvas units (its pixels at the full 1920 x 1080 window).</summary>
    public const int Width = 360, Height = 520;

    /// <summary>Where the figure stands on the card: the crown this far below the top, the soles this far above the bottom (the card's ribbon sits there).</summary>
    public const float HeadRoom = 16, FootRoom = 46;

    /// <summary>
    /// The card of <paramref name="look"/>: <paramref name="wornAtStart"/> are the categories (their places in the
    /// look's category order) whose first item the dressing screen puts on, <paramref name="dyeOf"/> a category's
    /// colours for its first item (null: its own).
    /// </summary>
    public static Picture For(LookKind look, IReadOnlyList<int> wornAtStart, SkinTone tone, Func<string, Dye?> dyeOf)
    {
        var recipe = LookRecipes.For(look);
        var figure = new List<Picture> { tone == SkinTones.Default ? FigureArt.Body(look, FigureKind.Player) : FigureArt.PlayerBody(look, tone) };
        foreach (var category in recipe.DrawOrder)
            if (category != "BackGround" && wornAtStart.Contains(Array.IndexOf(recipe.Categories, category)))
                figure.Add(ArtCatalog.DrawItem(look, category, 0, dyeOf(category)));
        var background = ArtCatalog.DrawItem(look, "BackGround", 0, dyeOf("BackGround"));
        return new Picture($"{look}/LookCard", Width, Height, new LookCardRecipe(background, figure));
    }

    /// <summary>The pictures a card is made of, back to front: the background, then the body and its worn layers.</summary>
    internal static IReadOnlyList<Picture> Parts(Picture card) => ((LookCardRecipe)card.Recipe!).Parts;

    /// <summary>The figure canvas's scale on the card, and where its origin lands (card units).</summary>
    internal static (float Scale, SKPoint Origin) FigurePlacement
    {
        get
        {
            float scale = (Height - HeadRoom - FootRoom) / (FigureCanvas.Feet.Y - FigureCanvas.HeadTop.Y);
            return (scale, new SKPoint(Width / 2f - FigureCanvas.HeadTop.X * scale, HeadRoom - FigureCanvas.HeadTop.Y * scale));
        }
    }

    private sealed class LookCardRecipe(Picture background, IReadOnlyList<Picture> figure) : PictureRecipe
    {
        public IReadOnlyList<Picture> Parts { get; } = [background, .. figure];

        public override byte[] Raster(int width, int height, float partX, float partY, float partWidth, float partHeight) =>
            LayerRenderer.Render(width, height, c => Draw(c, width, height, partX, partY, partWidth, partHeight));

        public override void RasterPremultiplied(Span<byte> into, int width, int height, float partX, float partY, float partWidth, float partHeight) =>
            LayerRenderer.RenderPremultiplied(into, width, height, c => Draw(c, width, height, partX, partY, partWidth, partHeight));

        private void Draw(SKCanvas c, int width, int height, float partX, float partY, float partWidth, float partHeight)
        {
            c.Scale(width / partWidth, height / partHeight);
            c.Translate(-partX, -partY);
            using var card = new SKRoundRect(new SKRect(0, 0, Width, Height), 32);
            c.ClipRoundRect(card, antialias: true);
            // The scene covers the card, its middle behind the figure.
            c.Save();
            float s = MathF.Max(Width / (float)background.Width, Height / (float)background.Height);
            c.Translate(Width / 2f - background.Width * s / 2, Height - background.Height * s);
            c.Scale(s);
            Recipe(background).DrawOnCanvas(c);
            c.Restore();
            c.Save();
            var (scale, origin) = FigurePlacement;
            c.Translate(origin.X, origin.Y);
            c.Scale(scale);
            foreach (var layer in figure) Recipe(layer).DrawOnCanvas(c);
            c.Restore();
            // A shade at the foot, where the card's ribbon sits on it.
            using var fade = Ink.Fill(Palette.Ui.Plum);
            fade.Shader = SKShader.CreateLinearGradient(new SKPoint(0, Height * 0.78f), new SKPoint(0, Height),
                new[] { Ink.Alpha(Palette.Ui.Plum, 0), Ink.Alpha(Palette.Ui.Plum, 0.7f) }, SKShaderTileMode.Clamp);
            c.DrawRect(0, Height * 0.78f, Width, Height * 0.22f, fade);
            using var rim = Ink.Stroke(Palette.Ui.Gold, 6);
            c.DrawRoundRect(new SKRect(3, 3, Width - 3, Height - 3), 30, 30, rim);
        }

        private static CanvasRecipe Recipe(Picture p) =>
            p.Recipe as CanvasRecipe ?? throw new InvalidOperationException($"{p.Name} is not drawn from a canvas recipe");
    }
}
