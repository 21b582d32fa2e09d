/*
 * Loads the gallery scene headless and works it by clicks, comparing the sprites on the figure's
 * layers with the pictures in the controller's Art. The look is chosen through the static
 * GalleryScene.Look, which must be set before the scene loads; a look button changes it by
 * reloading the scene. Dispose puts the static back after each test.
 */
using Glimmerwed.Art;
using Glimmerwed.Host;
using Glimmerwed.SceneBuilders;

namespace Glimmerwed.Tests.Art;

public class GallerySceneTests : IDisposable
{
    // The chosen look is static so it survives the gallery's reloads; put it back for the next test.
    public void Dispose() => GalleryScene.Look = LookKind.Casual;

    [Fact]
    public void The_gallery_dresses_the_figure_and_a_click_in_the_grid_wears_that_picture()
    {
        GalleryScene.Look = LookKind.Modern;
        using var game = new HeadlessGame();
        game.Load(GalleryScene.SceneName);
        var gallery = game.Get<GalleryController>("Backdrop");
        var art = gallery.Art!;
        // Every category but the top and shorts (which replace the dress) is worn, each layer showing a picture.
        foreach (var category in art.Categories.Where(c => c is not ("Top" or "Shorts" or "BackGround")))
            Assert.NotNull(game.Get<Image>("Layer" + category).Sprite);
        Assert.False(game.IsLive("LayerTop"));

        game.Click("CategoryTop");
        game.Click("Item4");
        // Grid names count from zero, so Item4 is index 4 of the tops. Wearing a top also brings
        // in the shorts and takes off the dress.
        Assert.Same(art.Items("Top")[4], game.Get<Image>("LayerTop").Sprite);
        Assert.True(game.IsLive("LayerShorts"));
        Assert.False(game.IsLive("LayerDress"));
        Assert.Equal("Modern look: Top (12)", game.TextOf("Title"));

        game.Click("CloseUpButton");
        Assert.False(game.IsLive("Panel"));
        // The close-up enlarges the figure itself and hides the panel; the same button undoes it.
        Assert.True(game.Get("Figure").LocalScale.X > 3);
        game.Click("CloseUpButton");
        Assert.True(game.IsLive("Panel"));
    }

    [Fact]
    public void A_look_button_reloads_the_gallery_with_that_looks_pictures_and_releases_the_old_ones()
    {
        GalleryScene.Look = LookKind.Casual;
        using var game = new HeadlessGame();
        game.Load(GalleryScene.SceneName);
        // The old art is held here because after the reload the controller gives out the new
        // look's art, and the release can be checked only on the old object.
        var casual = game.Get<GalleryController>("Backdrop").Art!;
        game.Click("LookLehenga");
        // Dupatta is a category of the Lehenga look and not of Casual, so its button appearing
        // shows that the new gallery is up.
        Assert.True(game.AdvanceUntil(() => game.Find("CategoryDupatta") != null, 10));
        Assert.Equal(LookKind.Lehenga, game.Get<GalleryController>("Backdrop").Art!.Look);
        Assert.True(casual.Body(FigureKind.Player).IsReleased);
        game.Click("WhoButton");
        Assert.Same(game.Get<GalleryController>("Backdrop").Art!.Body(FigureKind.Opponent), game.Get<Image>("Body").Sprite);
    }
}
