using Glimmerwed.Art;
using Glimmerwed.Host;
using Glimmerwed.SceneBuilders;
using Glimmerwed.SceneBuilders.DressUp;

namespace Glimmerwed.Tests.FrontEnd;

public class LookCardTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_card_is_drawn_from_the_figure_its_dressing_screen_opens_with_at_the_cards_size(int look)
    {
        using var game = FrontEndGame.New();
        game.Load(LookSelectionScene.SceneName);
        var shown = game.Get<Image>(LookSelectionScene.Looks[look].Card + "Picture");
        var card = shown.Sprite!;
        // A recipe in a box of its own size: the renderer rasters it at the size the card is drawn in the window.
        Assert.NotNull(card.Recipe);
        Assert.Equal((card.Width, card.Height), ((int)shown.Owner.Size.X, (int)shown.Owner.Size.Y));
        var parts = LookCardArt.Parts(card).ToList();

        game.Load(LookScenes.All[look].SceneName);
        Assert.True(game.AdvanceUntil(() => game.IsLive("LetsStartButton"), 10), "the dressing screen never opened");
        var worn = new List<Picture> { game.Get<Image>("Background").Sprite! };
        foreach (var layer in game.Get("PlayerFigure").Children)
            if (layer.IsLive && layer.GetComponent<Image>()?.Sprite is { } picture) worn.Add(picture);
        // The same pictures (recipes) in the same order: the background, the body, then what she wears, back to front.
        Assert.Equal(worn.Select(p => p.Name), parts.Select(p => p.Name));
    }

    [Fact]
    public void A_card_shows_the_figure_over_its_scene_in_the_players_skin_tone()
    {
        var data = LookScenes.All[0];
        var own = LookCardArt.For(data.Look, data.WornAtStart, SkinTones.Default, _ => null);
        var deep = LookCardArt.For(data.Look, data.WornAtStart, SkinTone.Deep, _ => null);
        byte[] a = own.PixelsAt1x(), b = deep.PixelsAt1x();
        // At her neck on the card, the two tones differ; the scene's corner is the same.
        var (scale, origin) = LookCardArt.FigurePlacement;
        int neckX = (int)(origin.X + FigureCanvas.Chin.X * scale), neckY = (int)(origin.Y + (FigureCanvas.Chin.Y + 14) * scale);
        int Index(int x, int y) => (y * own.Width + x) * 4;
        Assert.True(Math.Abs(a[Index(neckX, neckY)] - b[Index(neckX, neckY)]) > 40, "the neck is not in the player's skin tone");
        Assert.Equal(a[Index(40, 40)..(Index(40, 40) + 4)], b[Index(40, 40)..(Index(40, 40) + 4)]);
        Assert.Equal(255, a[Index(40, 40) + 3]);
    }
}
