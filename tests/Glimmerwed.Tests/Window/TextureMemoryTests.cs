using Glimmerwed.App;
using Glimmerwed.Host;
using Glimmerwed.Tests.State;

namespace Glimmerwed.Tests.Window;

/// <summary>Texture memory follows the scene: what a scene no longer draws leaves the GPU, and comes back when drawn again.</summary>
public class TextureMemoryTests
{
    [WindowFact]
    public void Leaving_a_scene_unloads_the_pictures_the_next_scene_does_not_draw()
    {
        using var dir = new TempDataDir();
        using var session = GameWindows.Open(dir.Path);
        var window = (GameWindow)session.Driver;
        // Fixed pictures and recipe rasters (the look cards) together.
        var renderer = window.Renderer;
        long After(string scene)
        {
            window.Host.Scenes.LoadScene(scene);
            for (int i = 0; i < 20; i++) window.RunFrame();
            for (int i = 0; i < 600 && renderer.Rasters.Pending > 0; i++) window.RunFrame();
            window.RunFrame();
            return renderer.TextureBytes;
        }

        long menu = After("MyMainMenu");
        long selection = After("LookSelection");
        Assert.True(selection > menu, $"the look cards should add to the menu's {menu} bytes, found {selection}");

        // The front end's pictures live for the whole run; their textures need not.
        Assert.Equal(menu, After("MyMainMenu"));
        // Back again, the cards are rastered anew from their recipes.
        Assert.Equal(selection, After("LookSelection"));
    }
}
