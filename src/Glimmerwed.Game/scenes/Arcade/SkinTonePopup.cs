/*
 * Builds a hidden popup in which pressing a swatch passes that tone's index to a SkinTonePicker on
 * the panel. Build gives the picker the preview image, the click sound and one ring per tone, in
 * the order of SkinTones.All, before it returns the panel inactive. Warm lists the same preview
 * pictures at their drawn scale, so the scene can load them ahead of opening.
 */
using Glimmerwed.Art;
using Glimmerwed.Art.Arcade;
using Glimmerwed.FrontEnd;
using Glimmerwed.Host;
using static Glimmerwed.SceneBuilders.ArcadeWidgets;

namespace Glimmerwed.SceneBuilders;

/// <summary>The profile's skin tone card: her figure in the chosen tone beside the six tones, opened from the profile.</summary>
internal static class SkinTonePopup
{
    private const float PreviewHeight = 600f, ToneSize = 130f, TonePitch = 170f;

    public static SceneObject Build(ArcadeWidgets kit, SceneObject root)
    {
        var panel = Popup("SkinTonePanel", root, 1100, 800, out var card);
        Label("SkinToneTitle", card, 0, 320, 900, 90, "Her skin tone", 68, Palette.Arcade.BerryDeep, bold: true);
        var (w, h) = StudioArt.FigureSize;
        var stage = SceneNodes.Node("SkinTonePreviewStage", card, -300, -20, 340, PreviewHeight + 40);
        stage.AddImage(null, Palette.Ui.Gold.WithAlpha(0.25f), takesHits: false).CornerRadius = 40;
        // The width follows from the height by the figure's own proportions, so Contain fills the
        // node without empty bands.
        var preview = SceneNodes.Node("SkinTonePreview", stage, 0, 0, PreviewHeight * w / h, PreviewHeight)
            .AddImage(StudioArt.Preview(SkinTones.Default), fit: ImageFit.Contain, takesHits: false);

        var picker = panel.AddComponent<SkinTonePicker>();
        picker.preview = preview;
        picker.clickSound = kit.ClickSound;
        Label("SkinToneHint", card, 200, 200, 560, 50, "Every look, close-up and photo wears it", 30, Palette.Ui.Ink);
        var rings = new SceneObject?[SkinTones.All.Length];
        for (int i = 0; i < SkinTones.All.Length; i++)
        {
            var tone = SkinTones.All[i];
            // The click handler needs its own copy: i is one variable for the whole loop, so
            // capturing it would make every swatch pick the value left at the end.
            int value = i;
            // Three to a row, with rows 40 further apart than columns to fit the labels. Index 4
            // is column 1, row 1, so x is 200 and y is -120.
            float x = 30 + (i % 3) * TonePitch, y = 90 - (i / 3) * (TonePitch + 40);
            var node = SceneNodes.Node("ProfileSkinTone" + tone, card, x, y, ToneSize, ToneSize);
            node.AddImage(StudioSkin.SwatchFill, Color.FromRgb((int)SkinTones.Rgb(tone)), ImageFit.Contain);
            node.AddButton(() => picker.Pick(value)).FocusCornerRadius = ToneSize / 2;
            SceneNodes.Node("ProfileSkinTone" + tone + "Gloss", node, 0, 0, ToneSize, ToneSize).AddImage(StudioSkin.SwatchGloss, fit: ImageFit.Contain, takesHits: false);
            var ring = SceneNodes.Node("ProfileSkinTone" + tone + "Ring", node, 0, 0, ToneSize + 28, ToneSize + 28);
            ring.AddImage(StudioSkin.SwatchRing, fit: ImageFit.Contain, takesHits: false);
            ring.SetActive(false);
            rings[i] = ring;
            Label("ProfileSkinTone" + tone + "Label", card, x, y - ToneSize / 2 - 26, TonePitch, 40, SkinTones.Label(tone), 28, Palette.Ui.Ink, bold: true);
        }
        picker.rings = rings;
        var done = kit.Pill("SkinToneDoneButton", card, 200, -310, 360, 110, "Done", Palette.Ui.Green, () => panel.SetActive(false), 46, withClickSound: true);
        done.TakesFirstFocus = true;
        panel.EscapePresses(done);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>The previews at the size the card shows them, for the scene's loading.</summary>
    public static IReadOnlyList<PictureUse> Warm()
    {
        var (_, h) = StudioArt.FigureSize;
        var uses = new List<PictureUse>();
        // Must use the height Build draws at: a figure 1200 high would be loaded at scale 0.5.
        foreach (var tone in SkinTones.All) uses.Add(new PictureUse(StudioArt.Preview(tone), PreviewHeight / h));
        return uses;
    }
}
