/*
 * Measures the laid-out figure on each look's dressing screen against the top bar, the item shelf
 * and the wardrobe panel. Points on the figure's canvas are scaled to screen units through the
 * height of PlayerBody, then compared with the edges of the other rectangles.
 */
using Glimmerwed.Art;
using Glimmerwed.Host;

namespace Glimmerwed.Tests.DressUp;

public class FigureFramingTests
{
    public static TheoryData<string> Looks => new() { "CasualLook", "IndianSahreeLook", "IndianLehngaLook", "MordranLook" };

    [Theory]
    [MemberData(nameof(Looks))]
    public void The_figure_fills_the_stage_between_the_top_bar_and_the_wardrobe_row_and_stays_clear_of_the_panel(string scene)
    {
        using var game = new HeadlessGame();
        game.Load(scene);
        Assert.True(game.AdvanceUntil(() => game.IsLive("LetsStartButton"), 10), "the start button never showed");
        game.Click("LetsStartButton");
        game.Advance(2); // the figure springs into place

        var body = Layout.ScreenRect(game.Get("PlayerBody"));
        float perPixel = body.Height / FigureCanvas.Height;
        // Canvas Y runs down from the top while screen Y runs up, hence the subtraction.
        float head = body.Top - FigureCanvas.HeadTop.Y * perPixel, feet = body.Top - FigureCanvas.Feet.Y * perPixel;
        float bar = Layout.ScreenRect(game.Get("LookTitleBar")).Bottom, shelf = Layout.ScreenRect(game.Get("ItemShelf")).Top;
        float panel = Layout.ScreenRect(game.Get("WardrobePanel")).Left;

        // The head may overlap the bar by up to 40 units, but the feet may not go below the
        // shelf's top.
        Assert.True(head <= bar + 40 && feet >= shelf, $"head at {head:F0} (top bar ends at {bar:F0}), feet at {feet:F0} (shelf at {shelf:F0})");
        float fill = (head - feet) / (bar - shelf);
        Assert.True(fill >= 0.85f, $"the figure fills {fill:P0} of the stage's height");
        // The widest the figure reaches (hands and hems) stays left of the wardrobe panel.
        float right = body.Left + 560 * perPixel;
        Assert.True(right < panel, $"the figure reaches x {right:F0}, the panel starts at {panel:F0}");
    }
}
