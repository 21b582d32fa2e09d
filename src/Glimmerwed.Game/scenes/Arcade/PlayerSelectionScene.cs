/*
 * Builds the screen for choosing and buying a heroine, and connects it to a TKV_PlayerSelection
 * component that reacts to the clicks. Build creates the root, the widget kit and the component,
 * then three helpers add the stage, the statistics card and the purchase popup. All of them write
 * into the component's shared uIElements, playerStats or playerProps, so the component must exist
 * before they run. One roster index ties together a heroine's figure, portrait and properties. The
 * loading panel and the modal ordering follow at the end.
 */
using Glimmerwed.Art;
using System.Numerics;
using Glimmerwed.Ads;
using Glimmerwed.Art.Arcade;
using Glimmerwed.FrontEnd;
using Glimmerwed.Host;
using static Glimmerwed.SceneBuilders.ArcadeWidgets;

namespace Glimmerwed.SceneBuilders;

using Glimmerwed.State;

/// <summary>
/// "MyPlayerSelection": the heroine on a stage with her three statistics; arrows and portraits step
/// through the roster, locked heroines are bought with coins, and play goes on to the level selection.
/// </summary>
public sealed class PlayerSelectionScene : ISceneBuilder
{
    public const string SceneName = "MyPlayerSelection";

    public string Name => SceneName;

    /// <summary>
    /// Asks for each heroine's figure layers with the same index pair that BuildStage later uses,
    /// and drops the results. Progress rises after each heroine: with a roster of four it reads
    /// 0.25, 0.5, 0.75 and 1. The 1f keeps the division from being cut to a whole number.
    /// </summary>
    public Task PrepareAsync(IProgress<float> progress)
    {
        _ = ArcadeBackdrops.Menu;
        _ = ArcadeCharacters.Avatars;
        for (int i = 0; i < ArcadeRoster.Heroines.Length; i++)
        {
            _ = FigureBuilder.Layers(i, i);
            progress.Report((i + 1f) / ArcadeRoster.Heroines.Length);
        }
        return Task.CompletedTask;
    }

    public void Build(SceneContext scene)
    {
        var root = SceneNodes.Node("PlayerSelection", null, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight);
        Backdrop(root, ArcadeBackdrops.Menu);
        var kit = new ArcadeWidgets(root);
        var selection = root.AddComponent<TKV_PlayerSelection>();
        selection.PreviousScene = Scenes.MyMainMenu;
        selection.NextScene = Scenes.MyLevelSelection;
        selection.playerAvatars = ArcadeCharacters.Avatars;
        var sounds = selection.soundProps;
        sounds.bgMusic = GameMusic.Request(ArcadeSounds.Music, ArcadeSounds.MusicVolume);
        sounds.defaultBtnSFX = kit.ClickSound;
        sounds.nextBtnSFX = kit.Sound("NextSound", ArcadeSounds.Next);
        sounds.backBtnSFX = kit.Sound("BackSound", ArcadeSounds.Back);
        sounds.selectionBtnSFX = kit.Sound("SelectSound", ArcadeSounds.Select);
        sounds.purchasingSFX = kit.Sound("PurchaseSound", ArcadeSounds.Purchase);
        // The helpers below reach this same object through selection.uIElements, so its members
        // are filled partly here and partly there.
        var ui = selection.uIElements;

        Label("Title", root, 0, 455, 1000, 100, "Choose your heroine", 72, Palette.Ui.Cream, bold: true, outline: Palette.Arcade.BerryDeep);
        var chip = SceneNodes.Node("ProfileChip", root, -700, 455, 440, 120);
        chip.AddImage(null, Palette.Ui.Ink.WithAlpha(0.55f), takesHits: false).CornerRadius = 60;
        // Avatar 0 and an empty name are starting values; the component holds both elements so
        // that it can replace them.
        ui.profileImg = SceneNodes.Node("ProfileAvatar", chip, -150, 0, 110, 110).AddImage(ArcadeCharacters.Avatar(0), fit: ImageFit.Contain, takesHits: false);
        ui.profileName = Label("ProfileName", chip, 60, 0, 280, 60, "", 40, Palette.Ui.Cream, TextAlign.Left, bold: true);
        ui.totalCoins = CoinDisplay(root, 760, 455);

        BuildStage(kit, selection, root);
        BuildInfoCard(kit, selection, root);
        BuildBuyPopup(kit, selection, root);

        root.EscapePresses(kit.Pill("BackButton", root, -800, -470, 240, 90, "Back", Palette.Ui.Plum, selection.BackBtn, 40));
        ui.loadingPanel = LoadingPanel(root, ArcadeBackdrops.Menu, out var fill, out var percent, out var caption);
        caption.Value = "Opening the garden gates...";
        ui.loadingFillBar = fill;
        ui.loadProgressText = percent;

        AdsSetup.PlaceManager(root);
        // Runs after the popup, the loading panel and the advert manager are in place, because it
        // reorders just the children the root has at that moment.
        ModalLayer.RaiseAll(root);
    }

    /// <summary>
    /// Puts every heroine's figure on the same spot of the stage and fills playerProps in roster
    /// order. Changing heroine is then a matter of switching one figure off and another on. The
    /// light and podium are created first, so that they come before the figures among the stage's
    /// children.
    /// </summary>
    private static void BuildStage(ArcadeWidgets kit, TKV_PlayerSelection selection, SceneObject root)
    {
        var stage = SceneNodes.Node("Stage", root, -380, -40, 760, 860);
        var glow = SceneNodes.Node("StageLight", stage, 0, 40, 620, 760);
        glow.AddImage(null, Palette.Ui.Gold.WithAlpha(0.10f), takesHits: false).CornerRadius = 300;
        var podium = SceneNodes.Node("Podium", stage, 0, -330, 560, 120);
        podium.AddImage(null, Palette.Arcade.BerryDeep, takesHits: false).CornerRadius = 60;
        SceneNodes.Node("PodiumTop", podium, 0, 14, 540, 90).AddImage(null, Palette.Arcade.Berry, takesHits: false).CornerRadius = 45;

        var heroines = ArcadeRoster.Heroines;
        selection.playerProps = new PlayerProperties[heroines.Length];
        for (int i = 0; i < heroines.Length; i++)
        {
            var h = heroines[i];
            var model = FigureBuilder.Figure(h.Name + "Model", stage, 0, 20, 660, i, i);
            // The plate and the motto hang from the figure itself, so they appear and vanish with
            // it and need no switching of their own.
            var plate = SceneNodes.Node(h.Name + "NamePlate", model, 0, -365, 360, 84);
            plate.AddImage(null, Palette.Ui.Cream).CornerRadius = 42;
            plate.Label(h.Name + "NameText", h.Name, 54, Palette.Arcade.BerryDeep, bold: true);
            var motto = Label(h.Name + "Motto", model, 0, -440, 700, 50, h.Motto, 30, Palette.Ui.Cream, outline: Palette.Ui.Ink);
            _ = motto;
            // Leaves the first heroine showing; the others wait inactive on the same spot.
            model.SetActive(i == 0);
            var props = new PlayerProperties
            {
                playerName = h.Name,
                playerHealth = h.Health,
                playerDamage = h.Damage,
                playerRange = h.Range,
                playerObject = model,
            };
            props.SwitchLocked(h.Locked);
            // The unlock type and price are set for locked heroines alone; an open one keeps the
            // defaults of PlayerProperties.
            if (h.Locked)
            {
                props.unlockType = UnlockType.withCoins;
                props.unlockCoins = h.Price;
            }
            selection.playerProps[i] = props;
        }

        // The arrows stand 380 units either side of the stage's centre at x = -380, which gives
        // -760 and 0. Both use one picture, and a horizontal scale of -1 mirrors it for the left
        // side.
        var left = kit.Round("LeftArrow", root, -760, 0, 130, ArcadeItems.Arrow, selection.LeftSelectionBtn);
        left.Owner.LocalScale = new Vector3(-1, 1, 1);
        selection.uIElements.leftBtn = left.Owner;
        selection.uIElements.rightBtn = kit.Round("RightArrow", root, 0, 0, 130, ArcadeItems.Arrow, selection.RightSeletionBtn).Owner;
    }

    private static void BuildInfoCard(ArcadeWidgets kit, TKV_PlayerSelection selection, SceneObject root)
    {
        var card = Card("InfoCard", root, 520, -20, 720, 760);
        Label("StatsTitle", card, 0, 310, 600, 70, "Statistics", 52, Palette.Arcade.BerryDeep, bold: true);
        // StatBar returns the part of each bar that shows its level. The component keeps these
        // three, so it can redraw the statistics without searching the card.
        var stats = selection.playerStats;
        stats.healthFill = StatBar("HealthBar", card, 0, 210, ArcadeItems.Heart, "Health", Palette.Ui.Red);
        stats.damageFill = StatBar("DamageBar", card, 0, 120, ArcadeItems.Spark, "Damage", Palette.Ui.Amber);
        stats.rangeFill = StatBar("RangeBar", card, 0, 30, ArcadeItems.Reach, "Range", Palette.Ui.Sky);

        Label("PickHint", card, 0, -60, 600, 50, "The whole team", 34, Palette.Ui.Ink, bold: true);
        for (int i = 0; i < ArcadeRoster.Heroines.Length; i++)
        {
            // Each portrait's handler needs its own copy: the loop variable is shared, and by the
            // time of a click it would equal the roster's length. With four heroines the portraits
            // stand at x = -225, -75, 75 and 225.
            int index = i;
            kit.Round("PickHeroine" + (i + 1), card, -225 + i * 150, -150, 130, ArcadeCharacters.Avatar(i), () => selection.ScrollSelect(index));
        }

        var ui = selection.uIElements;
        // Play and Unlock occupy the same row and overlap: Play spans x = -220 to 220, Unlock -270
        // to 90. Both are handed to the component, and their visibility is not set here.
        var select = kit.Pill("SelectButton", card, 0, -290, 440, 120, "Play", Palette.Ui.Green, selection.PlayLevel, 60);
        select.TakesFirstFocus = true;
        ui.nextBtn = select;
        ui.buyBtn = kit.Pill("BuyButton", card, -90, -290, 360, 120, "Unlock", Palette.Arcade.Berry, selection.BuyBtn, 54);
        // The slot's left edge, 200 - 110 = 90, meets the Unlock button's right edge, -90 + 180 =
        // 90, so the two read as one strip. Resizing either means moving the other.
        var slot = SceneNodes.Node("CoinSlot", card, 200, -290, 220, 100);
        ui.buyingCoinSlot = slot.AddImage(null, Palette.Ui.Gold, takesHits: false);
        ui.buyingCoinSlot.CornerRadius = 50;
        // The price text is the slot's first child: the selection writes it there.
        Label("CoinSlotPrice", slot, 28, 0, 150, 70, "0", 46, Palette.Ui.Ink, bold: true);
        SceneNodes.Node("CoinSlotIcon", slot, -72, 0, 70, 70).AddImage(ArcadeItems.Coin, fit: ImageFit.Contain, takesHits: false);
    }

    /// <summary>
    /// The dialog behind the Unlock button. Opening is left to the component, which receives the
    /// popup at the end; the two buttons call BuyWithCoins and CancelPopup on it.
    /// </summary>
    private static void BuildBuyPopup(ArcadeWidgets kit, TKV_PlayerSelection selection, SceneObject root)
    {
        var popup = Popup("BuyingPopup", root, 900, 520, out var card);
        Label("BuyQuestion", card, 0, 170, 800, 80, "Unlock this heroine?", 56, Palette.Arcade.BerryDeep, bold: true);
        var price = SceneNodes.Node("BuyPrice", card, 0, 60, 320, 100);
        price.AddImage(null, Palette.Ui.Gold, takesHits: false).CornerRadius = 50;
        SceneNodes.Node("BuyPriceIcon", price, -100, 0, 76, 76).AddImage(ArcadeItems.Coin, fit: ImageFit.Contain, takesHits: false);
        var ui = selection.uIElements;
        // "0" is a placeholder: the price belongs to the heroine being looked at, so it cannot be
        // known while building.
        ui.requiredCoins = Label("RequiredCoins", price, 30, 0, 200, 80, "0", 52, Palette.Ui.Ink, bold: true);
        ui.notEnoughCoins = Label("NotEnoughCoins", card, 0, -30, 800, 60, "Not enough coins! Win levels to earn more.", 36, Palette.Arcade.Berry, bold: true);
        // Hidden at the start, so the popup first opens without the refusal text.
        ui.notEnoughCoins.Owner.SetActive(false);
        kit.Pill("BuyWithCoinsButton", card, -170, -160, 300, 110, "Buy", Palette.Ui.Green, selection.BuyWithCoins, 48);
        var notNow = kit.Pill("CancelBuyButton", card, 170, -160, 300, 110, "Not now", Palette.Ui.Plum, selection.CancelPopup, 44);
        // "Not now" holds the first focus and answers Escape, so confirming or leaving by reflex
        // does not spend coins.
        notNow.TakesFirstFocus = true;
        popup.EscapePresses(notNow);
        popup.SetActive(false);
        ui.buyingPopup = popup;
    }
}
