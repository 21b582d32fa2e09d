using System.Globalization;
using Glimmerwed.Art;
using Glimmerwed.DressUp;
using Glimmerwed.Host;

namespace Glimmerwed.SceneBuilders.DressUp;

// The style studio on the dressing screen: the worn item's swatches between the figure and the wardrobe panel
// (clear of the figure in both of its positions), and the six skin tones in the top bar. Both belong to the
// wardrobe, so they leave with it when the look is submitted.
internal sealed partial class DressUpSceneAssembly
{
    private const float SwatchPanelX = 60f, SwatchPanelY = 110f, SwatchPanelWidth = 210f, SwatchPanelHeight = 470f;
    private const float SwatchSize = 78f, SwatchPitch = 94f;
    private const float TonePanelX = -60f, TonePanelWidth = 520f, ToneSize = 58f, TonePitch = 66f;

    private void BuildStudio(SceneObject wardrobe)
    {
        var tryOn = wardrobe.AddComponent<TryOn>();
        // The studio itself lives beside the screens, so the choices saved earlier are drawn while the versus panel
        // shows, before the dressing screen opens.
        var studio = SceneNodes.Node("StyleStudio", _root).AddComponent<StyleStudio>();
        studio.look = _look;
        studio.lookKind = _data.Look;
        studio.playerBody = _look.CharactorMover?.Owner.FindChild("PlayerBody")?.GetComponent<Image>();
        studio.figureUnitsPerPixel = DressUpArt.Framing.Size.X / DressUpArt.FigureCanvasSize.X;

        var panel = SceneNodes.Node("ColourSwatches", wardrobe, SwatchPanelX, SwatchPanelY, SwatchPanelWidth, SwatchPanelHeight);
        DressUpWidgets.Panel(panel, _skin.Panel(SwatchPanelWidth, SwatchPanelHeight));
        DressUpWidgets.Label("ColourSwatchesTitle", panel, 0, SwatchPanelHeight / 2 - 44, SwatchPanelWidth - 30, 44, "Colours", 32, Palette.Ui.Ink, bold: true);
        var colours = new Image?[StudioArt.SwatchCount];
        var rings = new SceneObject?[StudioArt.SwatchCount];
        for (int i = 0; i < StudioArt.SwatchCount; i++)
        {
            float x = (i % 2 - 0.5f) * SwatchPitch;
            float y = SwatchPanelHeight / 2 - 124 - i / 2 * SwatchPitch;
            int swatch = i;
            (colours[i], rings[i]) = Disc(panel, "Swatch" + i.ToString(CultureInfo.InvariantCulture), x, y, SwatchSize, () => studio.PickColour(swatch));
        }
        studio.swatchPanel = panel;
        studio.swatchColours = colours;
        studio.swatchRings = rings;
        panel.SetActive(false);

        var tones = SceneNodes.Node("SkinTones", wardrobe, TonePanelX, 478, TonePanelWidth, 96);
        DressUpWidgets.Panel(tones, _skin.Panel(TonePanelWidth, 96), takesHits: false);
        DressUpWidgets.Label("SkinTonesTitle", tones, -TonePanelWidth / 2 + 62, 1, 100, 50, "Skin", 32, Palette.Ui.Ink, bold: true);
        var toneRings = new SceneObject?[SkinTones.All.Length];
        for (int i = 0; i < SkinTones.All.Length; i++)
        {
            var tone = SkinTones.All[i];
            int value = i;
            var (fill, ring) = Disc(tones, "SkinTone" + tone, -TonePanelWidth / 2 + 130 + i * TonePitch, 1, ToneSize, () => studio.PickSkinTone(value));
            fill.Color = Color.FromRgb((int)SkinTones.Rgb(tone));
            toneRings[i] = ring;
        }
        studio.toneRings = toneRings;

        tryOn.look = _look;
        // Where the swatches stand: a tried-on item is locked, so they are away while the badge shows.
        var badge = SceneNodes.Node("TryOnBadge", wardrobe, SwatchPanelX, SwatchPanelY + SwatchPanelHeight / 2 - 60, 230, 80);
        DressUpWidgets.Panel(badge, _skin.RoseButton, takesHits: false);
        DressUpWidgets.Label("TryOnBadgeText", badge, 0, 3, 210, 64, TryOn.BadgeText, 38, Color.White, bold: true).Outline = Palette.Ui.TextShadow;
        badge.AddComponent<Animator>().Clip = AnimationClip.Pulse(0.9f, 0.05f);
        tryOn.badge = badge;
    }

    /// <summary>A round colour button: a disc tinted by its colour, a rim and highlight over it, and a ring shown when it is worn.</summary>
    private static (Image Fill, SceneObject Ring) Disc(SceneObject parent, string name, float x, float y, float size, Action onClick)
    {
        var node = SceneNodes.Node(name, parent, x, y, size, size);
        var fill = node.AddImage(StudioSkin.SwatchFill, Color.White, ImageFit.Contain);
        var button = node.AddButton(onClick);
        button.FocusCornerRadius = size / 2;
        DressUpWidgets.Decoration(name + "Gloss", node, 0, 0, size, size, StudioSkin.SwatchGloss);
        var ring = DressUpWidgets.Decoration(name + "Ring", node, 0, 0, size + 18, size + 18, StudioSkin.SwatchRing).Owner;
        ring.SetActive(false);
        return (fill, ring);
    }
}
