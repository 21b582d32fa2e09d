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

    private static readonly Color Backdrop = Color.FromRgb(0x5B1A4A);
    private static readonly Color Glow = Color.FromRgb(0xB83280, 0.45f);
    private static readonly Color Card = Color.FromRgb(0xFFE4F1);
    private static readonly Color Ink = Color.FromRgb(0x6B1D52);

    public void Build(SceneContext scene)
    {
        var root = SceneNodes.Node("PromotionShowcase", null, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight);
        root.AddImage(null, Backdrop, takesHits: false);
        // Soft round glows behind the card, so the backdrop has some depth.
        Circle("ShowcaseGlowLeft", root, -560, 220, 760, Glow);
        Circle("ShowcaseGlowRight", root, 640, -300, 560, Glow.WithAlpha(0.3f));

        var card = SceneNodes.Node("ShowcaseCard", root, 0, 0, 900, 500);
        card.AddImage(null, Card, takesHits: false).CornerRadius = 48;
        SceneNodes.Node("ShowcaseTitle", card, 0, 175, 820, 80).AddText("More Games", 64, Ink, bold: true);
        SceneNodes.Node("ShowcaseCaption", card, 0, 108, 820, 50).AddText("Click a game to open its store page", 32, Ink.WithAlpha(0.75f));

        PromotionSetup.PlaceIcons(card, new[] { new Vector2(-150, -75), new Vector2(150, -75) }, iconSize: 240);
        FrontEndWidgets.PageNotice(root, -390);
    }

    private static void Circle(string name, SceneObject parent, float x, float y, float diameter, Color color) =>
        SceneNodes.Node(name, parent, x, y, diameter, diameter).AddImage(null, color, takesHits: false).CornerRadius = diameter / 2;
}
