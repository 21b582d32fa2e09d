using Glimmerwed.Art;
using System.Numerics;
using Glimmerwed.Host;
using Glimmerwed.Promotion;

namespace Glimmerwed.SceneBuilders;

/// <summary>
/// A small scene holding only the promoted-game icons on a "More Games" card, for checking the
/// catalogue and icon server configuration (--set PromoCatalogueUrl=... PromoIconBaseUrl=...) by eye.
/// </summary>
public sealed class PromotionShowcaseScene : ISceneBuilder
{
    public string Name => "PromotionShowcase";


    public void Build(SceneContext scene)
    {
        var root = SceneNodes.Node("PromotionShowcase", null, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight);
        root.AddImage(null, Palette.Ui.Plum, takesHits: false);
        // Soft round glows behind the card, so the backdrop has some depth.
        Circle("ShowcaseGlowLeft", root, -560, 220, 760, Palette.Arcade.PanelEdge.WithAlpha(0.45f));
        Circle("ShowcaseGlowRight", root, 640, -300, 560, Palette.Arcade.PanelEdge.WithAlpha(0.3f));

        var card = SceneNodes.Node("ShowcaseCard", root, 0, 0, 900, 500);
        card.AddImage(null, Palette.Ui.Cream, takesHits: false).CornerRadius = 48;
        SceneNodes.Node("ShowcaseTitle", card, 0, 175, 820, 80).AddText("More Games", 64, Palette.Ui.Ink, bold: true);
        SceneNodes.Node("ShowcaseCaption", card, 0, 108, 820, 50).AddText("Click a game to open its store page", 32, Palette.Ui.Ink.WithAlpha(0.75f));

        PromotionSetup.PlaceIcons(card, new[] { new Vector2(-150, -75), new Vector2(150, -75) }, iconSize: 240);
        FrontEndWidgets.PageNotice(root, -390);
    }

    private static void Circle(string name, SceneObject parent, float x, float y, float diameter, Color color) =>
        SceneNodes.Node(name, parent, x, y, diameter, diameter).AddImage(null, color, takesHits: false).CornerRadius = diameter / 2;
}
