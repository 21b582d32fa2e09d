/*
 * Builds the level picking screen as a tree of scene nodes and wires it to a TKV_LevelSelection
 * component: the buttons made here call its methods, and it receives the nodes, sounds and texts
 * it works on. PrepareAsync reads the pictures, and Build then lays out the screen. Build makes
 * the root and the component first, because the panel helpers hang nodes on the one and fill
 * arrays on the other. Child order inside the tiles, badges and unlock box carries meaning, so
 * parts must be created in the order shown. Raising the modal layers closes the build.
 */
using Glimmerwed.Art;
using Glimmerwed.Ads;
using Glimmerwed.Art.Arcade;
using Glimmerwed.FrontEnd;
using Glimmerwed.Host;
using static Glimmerwed.SceneBuilders.ArcadeWidgets;

namespace Glimmerwed.SceneBuilders;

using Glimmerwed.State;

/// <summary>
/// "MyLevelSelection": ten garden levels that open as they are won, and five festival levels bought
/// with coins in order. Play loads the picked level behind a progress bar.
/// </summary>
public sealed class LevelSelectionScene : ISceneBuilder
{
    public const string SceneName = "MyLevelSelection";

    public string Name => SceneName;

    /// <summary>
    /// Reads three pictures for the effect of asking for them and drops the results. The reads
    /// finish before the method returns, so the task is already complete and progress jumps to 1 in
    /// one step.
    /// </summary>
    public Task PrepareAsync(IProgress<float> progress)
    {
        _ = ArcadeBackdrops.Garden(1);
        _ = ArcadeItems.LevelOpen;
        _ = ArcadeItems.LevelLocked;
        progress.Report(1f);
        return Task.CompletedTask;
    }

    public void Build(SceneContext scene)
    {
        var root = SceneNodes.Node("LevelSelection", null, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight);
        Backdrop(root, ArcadeBackdrops.Garden(1));
        var kit = new ArcadeWidgets(root);
        var selection = root.AddComponent<TKV_LevelSelection>();
        selection.PreviousScene = Scenes.MyPlayerSelection;
        selection.NextScene = Scenes.MyGamePlay;
        // No second advert on the way into a level: the scene's start has just shown one.
        selection.LoadingSequence = false;
        var sounds = selection.soundProps;
        sounds.bgMusic = GameMusic.Request(ArcadeSounds.Music, ArcadeSounds.MusicVolume);
        sounds.defaultBtnSFX = kit.ClickSound;
        sounds.nextBtnSFX = kit.Sound("NextSound", ArcadeSounds.Next);
        sounds.backBtnSFX = kit.Sound("BackSound", ArcadeSounds.Back);
        sounds.selectionBtnSFX = kit.Sound("SelectSound", ArcadeSounds.Select);
        sounds.buyingBtnSFX = kit.Sound("BuySound", ArcadeSounds.Purchase);
        var ui = selection.levelSelectionUI;
        ui.defaultImage = ArcadeItems.LevelOpen;
        ui.lockedImage = ArcadeItems.LevelLocked;

        Label("Title", root, 0, 455, 1000, 100, "Choose a level", 76, Palette.Ui.Cream, bold: true, outline: Palette.Arcade.BerryDeep);
        ui.totalCoins = CoinDisplay(root, 760, 455);

        // Both panels take the same place on the canvas, so the festival one starts hidden. The
        // helpers return the node to switch on and off, not the card they fill.
        ui.normalLevelPanel = BuildNormalLevels(selection, root);
        ui.specialLevelPanel = BuildSpecialLevels(selection, root);
        ui.specialLevelPanel.SetActive(false);

        // The two switch buttons share one spot, so the one leading back to the garden levels
        // starts hidden, matching the panel that is shown first.
        ui.eventsBtn = kit.Pill("EventsButton", root, 560, -440, 380, 110, "Festivals", Palette.Ui.Plum, selection.SpecialEvents, 48).Owner;
        ui.levelsBtn = kit.Pill("LevelsButton", root, 560, -440, 380, 110, "Garden levels", Palette.Ui.Plum, selection.NormalLevels, 44).Owner;
        ui.levelsBtn.SetActive(false);
        var play = kit.Pill("PlayButton", root, 0, -440, 440, 130, "Play", Palette.Ui.Green, selection.PlayLevel, 64);
        play.Owner.AddComponent<Animator>().Clip = AnimationClip.Pulse(1.4f, 0.04f);
        play.TakesFirstFocus = true;
        root.EscapePresses(kit.Pill("BackButton", root, -800, -470, 240, 90, "Back", Palette.Ui.Plum, selection.BackBtn, 40));

        ui.unlockPanel = BuildUnlockPanel(selection, root, out var notEnough);
        ui.notEnoughCoins = notEnough;
        ui.loadingPanel = LoadingPanel(root, ArcadeBackdrops.Garden(1), out var fill, out var percent, out var caption);
        caption.Value = "Growing the garden...";
        ui.barFill = fill;
        ui.loadProgressText = percent;

        AdsSetup.PlaceManager(root);
        // Must stay last: it moves the root's marked children to the end of the child list, so a
        // node added to the root afterwards would land above the dialogs. Marked layers keep their
        // build order among themselves.
        ModalLayer.RaiseAll(root);
    }

    /// <summary>
    /// Tile i stands for entry i of ArcadeLevels.All, where the garden levels come first. The tile
    /// buttons are handed to the component without a click action, unlike the festival tiles, which
    /// get theirs here.
    /// </summary>
    private static SceneObject BuildNormalLevels(TKV_LevelSelection selection, SceneObject root)
    {
        var panel = Card("NormalLevelPanel", root, 0, 10, 1500, 700);
        Label("NormalLevelsTitle", panel, 0, 285, 1000, 70, "Garden levels", 52, Palette.Arcade.BerryDeep, bold: true);
        selection.normalLevelProps = new NormalLevelProperties[ArcadeLevels.NormalCount];
        for (int i = 0; i < ArcadeLevels.NormalCount; i++)
        {
            // Five tiles to a row, 280 apart both ways. For i = 7 the remainder 2 gives x = -560 +
            // 560 = 0, and the whole-number quotient 1 gives y = 120 - 280 = -160.
            float x = -560 + (i % 5) * 280, y = 120 - (i / 5) * 280;
            var tile = SceneNodes.Node("Level" + (i + 1), panel, x, y, 200, 200);
            tile.AddImage(ArcadeItems.LevelOpen, fit: ImageFit.Contain);
            // The number label is the tile's first child.
            Label("Level" + (i + 1) + "Number", tile, 0, 8, 180, 120, "", 96, Color.White, bold: true, outline: Palette.Arcade.BerryDeep);
            Label("Level" + (i + 1) + "Title", tile, 0, -125, 260, 44, ArcadeLevels.All[i].Title, 28, Palette.Ui.Ink, bold: true);
            selection.normalLevelProps[i] = new NormalLevelProperties { gamelLevel = tile.AddButton() };
        }
        // Starts centred on the first tile, at -560 and 120, and reaches 20 units past it on each
        // side. It lies over the tile, so it takes no hits and leaves the click to the tile's
        // button.
        var ring = SceneNodes.Node("PickedLevelRing", panel, -560, 120, 240, 240);
        ring.AddImage(ArcadeItems.LevelRing, fit: ImageFit.Contain, takesHits: false);
        selection.levelSelectionUI.selectionMark = ring;
        // Content goes into the node Card returned, but the caller needs the ancestor two parents
        // up. If Card's nesting changes, this step must change with it, here and in
        // BuildSpecialLevels.
        return panel.Parent!.Parent!;
    }

    /// <summary>
    /// Festival i reads entry NormalCount + i of ArcadeLevels.All: with ten garden levels, festival
    /// index 2 is entry 12. The props array, PlaySpecialLevel and UnlockBtn take the short index,
    /// counted from 0.
    /// </summary>
    private static SceneObject BuildSpecialLevels(TKV_LevelSelection selection, SceneObject root)
    {
        var panel = Card("SpecialLevelPanel", root, 0, 10, 1500, 700, Palette.Ui.Cream);
        Label("SpecialLevelsTitle", panel, 0, 285, 1000, 70, "Festival nights", 52, Palette.Ui.Plum, bold: true);
        Label("SpecialLevelsHint", panel, 0, 225, 1200, 44, "Each festival opens after the one before it.", 32, Palette.Ui.Ink);
        int count = ArcadeLevels.All.Length - ArcadeLevels.NormalCount;
        selection.specialLevelProps = new SpecialLevelProperties[count];
        for (int i = 0; i < count; i++)
        {
            var level = ArcadeLevels.All[ArcadeLevels.NormalCount + i];
            // A single row without wrapping: five festivals run from x = -560 to 560. A sixth
            // would be centred at 840, beyond the card's half width of 750.
            float x = -560 + i * 280;
            var tile = SceneNodes.Node("Event" + (i + 1), panel, x, 0, 220, 220);
            tile.AddImage(ArcadeItems.LevelOpen, fit: ImageFit.Contain);
            // The click handlers run after the loop has ended. They need a copy made inside the
            // body, because a for loop's variable is shared by its passes and would by then equal
            // count.
            int index = i;
            var button = tile.AddButton(() => selection.PlaySpecialLevel(index));

            // The unlock badge is the tile's first child; its first child holds the price text first.
            var badge = SceneNodes.Node("Event" + (i + 1) + "Badge", tile, 0, -80, 190, 70);
            badge.AddImage(null, Palette.Ui.Gold).CornerRadius = 35;
            // The badge asks to unlock while the tile around it asks to play; both pass the same
            // index.
            badge.AddButton(() => selection.UnlockBtn(index));
            var price = SceneNodes.Node("Event" + (i + 1) + "Price", badge, 22, 0, 130, 60);
            price.Label("Event" + (i + 1) + "PriceText", ArcadeText.Coins(level.FestivalPrice), 38, Palette.Ui.Ink, bold: true);
            SceneNodes.Node("Event" + (i + 1) + "BadgeCoin", badge, -62, 0, 54, 54).AddImage(ArcadeItems.Coin, fit: ImageFit.Contain, takesHits: false);

            var star = SceneNodes.Node("Event" + (i + 1) + "Star", tile, 0, 20, 110, 110);
            star.AddImage(ArcadeItems.Star(true), fit: ImageFit.Contain, takesHits: false);
            Label("Event" + (i + 1) + "Title", tile, 0, -150, 270, 44, level.Title, 28, Palette.Ui.Ink, bold: true);

            var props = new SpecialLevelProperties { gamelLevel = button, openMark = star };
            // The first festival is open from the start; the rest are sold in order.
            if (i > 0)
            {
                // Index i - 1 stays in range because the first festival skips this block. For i =
                // 1 the hint names entry NormalCount, the first festival.
                props.waitHint = WaitHint(tile, "Event" + (i + 1), ArcadeLevels.All[ArcadeLevels.NormalCount + i - 1].Title);
                props.SwitchLocked(true);
                props.unlockType = UnlockType.withCoins;
                // The same FestivalPrice feeds the badge text above, so the price shown and the
                // price handed to the component agree.
                props.unlockCoins = level.FestivalPrice;
            }
            selection.specialLevelProps[i] = props;
        }
        return panel.Parent!.Parent!;
    }

    /// <summary>
    /// A veil over a festival's badge and a line under its title, shown while the festival before it is
    /// still closed: the badge shows its price but cannot be used yet.
    /// </summary>
    private static SceneObject WaitHint(SceneObject tile, string name, string previousTitle)
    {
        // One parent holds the veil and the text, so a single switch shows or hides both. The veil
        // repeats the badge's offset and size (0, -80, 190 by 70), so the two must be moved
        // together.
        var hint = SceneNodes.Node(name + "WaitHint", tile, 0, 0, 220, 220);
        SceneNodes.Node(name + "BadgeVeil", hint, 0, -80, 190, 70).AddImage(null, Palette.Ui.Muted.WithAlpha(0.72f), takesHits: false).CornerRadius = 35;
        Label(name + "WaitText", hint, 0, -205, 260, 64, "Opens after " + previousTitle, 24, Palette.Arcade.Berry, bold: true).Wrap = true;
        hint.SetActive(false);
        return hint;
    }

    /// <summary>The unlock dialog: the panel's first child is the box, whose second child is the coin option with its price text first.</summary>
    private static SceneObject BuildUnlockPanel(TKV_LevelSelection selection, SceneObject root, out Text notEnough)
    {
        // Marked so that RaiseAll lifts it over the root children built after it. Reordering
        // touches the root's children and leaves the child positions inside the box as they are.
        var panel = ModalLayer.Mark(SceneNodes.Node("UnlockPanel", root, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight));
        panel.AddImage(null, Palette.Ui.Dim);
        var box = SceneNodes.Node("UnlockBox", panel, 0, 0, 900, 520);
        box.AddImage(null, Palette.Ui.Cream).CornerRadius = 48;
        Label("UnlockTitle", box, 0, 170, 800, 80, "Open the next festival?", 54, Palette.Ui.Plum, bold: true);
        var option = SceneNodes.Node("UnlockCoinOption", box, 0, 30, 380, 120);
        option.AddImage(null, Palette.Ui.Gold).CornerRadius = 60;
        // No festival index is passed here; the badge click gave it to UnlockBtn earlier.
        option.AddButton(selection.PurchaseWithCoins);
        Label("UnlockPrice", option, 36, 0, 200, 90, "0", 58, Palette.Ui.Ink, bold: true);
        SceneNodes.Node("UnlockCoinIcon", option, -120, 0, 90, 90).AddImage(ArcadeItems.Coin, fit: ImageFit.Contain, takesHits: false);
        notEnough = Label("NotEnoughCoins", box, 0, -80, 800, 60, "Not enough coins! Win levels to earn more.", 36, Palette.Arcade.Berry, bold: true);
        notEnough.Owner.SetActive(false);
        var cancel = SceneNodes.Node("CancelUnlockButton", box, 0, -180, 300, 100);
        cancel.AddImage(null, Palette.Ui.Plum).CornerRadius = 50;
        cancel.Label("CancelUnlockLabel", "Not now", 44, Color.White, bold: true);
        var notNow = cancel.AddButton(selection.CancleBtn);
        // Refusing takes both the first focus and the Escape key, so neither default leads to a
        // purchase.
        notNow.TakesFirstFocus = true;
        panel.EscapePresses(notNow);
        panel.SetActive(false);
        return panel;
    }
}

internal static class ArcadeText
{
    /// <summary>
    /// The invariant culture keeps the text the same under every system language: 1200 gives
    /// "1200", with no group separator.
    /// </summary>
    public static string Coins(int amount) => amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
