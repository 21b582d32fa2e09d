/*
 * Builds the daily-rewards interface as scene nodes: a gift button on the menu and a hidden popup
 * with seven day cards, a message, a coin balance, and claim and close buttons. Place creates the
 * controller first, so that the buttons can be bound to its Open, Claim and Close, then hands it
 * the finished elements at the end. The skin only decides how things look. Prize texts, message
 * and balance start empty here, and the controller fills them in its Start and Refresh.
 */
using Glimmerwed.Art;
using Glimmerwed.Host;

namespace Glimmerwed.DailyRewards;

/// <summary>Pictures the daily-rewards panel is dressed in; any left empty draws as a flat rounded shape.</summary>
public sealed class DailyRewardsSkin
{
    public Picture? Panel;
    public Picture? Card;
    public Picture? CoinIcon;
    public Picture? KeepsakeIcon;
    /// <summary>Pictures of particular keepsakes by their unit; others use <see cref="KeepsakeIcon"/>.</summary>
    public Dictionary<string, Picture> KeepsakeIcons = new();
    /// <summary>
    /// Without this picture a check mark character is drawn instead of a flat shape.
    /// </summary>
    public Picture? Tick;
    public Picture? Button;
    public Picture? Close;
    public Picture? Gift;
}

/// <summary>
/// The scene author's helper: places the daily-rewards popup (hidden) over <paramref name="parent"/>
/// and a gift button that opens it. Object names start with "DailyRewards" so scripts can reach them.
/// </summary>
public static class DailyRewardsSetup
{
    public static DailyRewardsPanel Place(SceneObject parent, float buttonX, float buttonY, DailyRewardsSkin? skin = null, SoundClip? claimSound = null)
    {
        skin ??= new DailyRewardsSkin();
        var host = SceneNodes.Node("DailyRewards", parent, 0, 0, 0, 0);
        // The controller sits on a node beside the popup, not inside it, so hiding the popup
        // leaves the controller's own node active.
        var controller = host.AddComponent<DailyRewardsPanel>();

        // The gift button on the menu, with a badge while a prize waits.
        var open = SceneNodes.Node("DailyRewardsButton", parent, buttonX, buttonY, 190, 190);
        open.AddImage(skin.Gift, skin.Gift == null ? Palette.Ui.Rose : Color.White, ImageFit.Contain).CornerRadius = 40;
        open.AddButton(controller.Open);
        var openLabel = SceneNodes.Node("DailyRewardsButtonLabel", open, 0, -118, 260, 50);
        openLabel.AddText("Daily Gift", 38, Color.White, bold: true).Outline = Palette.Ui.Plum;
        // The badge belongs to the menu button, so it can show while the popup is closed. Refresh
        // turns it on only while a prize is ready.
        var badge = SceneNodes.Node("DailyRewardsReadyBadge", open, 70, 70, 64, 64);
        badge.AddImage(null, Palette.Ui.Gold, takesHits: false).CornerRadius = 32;
        badge.Label("DailyRewardsReadyMark", "!", 48, Palette.Ui.Plum, bold: true);
        badge.AddComponent<Animator>().Clip = AnimationClip.Pulse(0.9f, 0.15f);

        // The popup: a dimmer that blocks the menu behind, the panel, the row, the claim button.
        var popup = SceneNodes.Node("DailyRewardsPanel", parent, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight);
        popup.AddImage(null, Palette.Ui.Dim);
        var frame = SceneNodes.Node("DailyRewardsFrame", popup, 0, 0, 1400, 760);
        frame.AddImage(skin.Panel, skin.Panel == null ? Palette.Ui.Cream : Color.White).CornerRadius = 48;
        frame.AddComponent<Animator>().Clip = AnimationClip.Pop(0.35f);
        var title = SceneNodes.Node("DailyRewardsTitle", frame, 0, 300, 900, 90);
        title.AddText("Daily Rewards", 72, Palette.Ui.Rose, bold: true).Outline = Color.White;

        var cards = new DailyRewardDayCard[DailyPrizeTable.DaysInRow];
        // Icons and text sizes are chosen from these prizes now, but the card texts are read from
        // the controller's prizes in Start. Swapping the list after Place would leave icons that
        // no longer match their texts. The loop needs at least seven entries.
        var prizes = controller.prizes;
        for (int i = 0; i < cards.Length; i++)
        {
            // Centres the row on its fourth card: i = 0 gives -555, 3 gives 0 and 6 gives 555.
            // Cards are 170 wide, so the gaps are 15 and the row ends at 640, inside the frame's
            // half width of 700. The 3 holds only for seven cards.
            float x = (i - 3) * 185f;
            var card = SceneNodes.Node("DailyRewardsDay" + (i + 1), frame, x, 60, 170, 260);
            // 20 larger than the face each way, which leaves a rim of 10 on every side.
            var glow = SceneNodes.Node("DailyRewardsDay" + (i + 1) + "Today", card, 0, 0, 190, 280);
            glow.AddImage(null, Palette.Ui.Gold, takesHits: false).CornerRadius = 30;
            glow.AddComponent<Animator>().Clip = AnimationClip.Pulse(1.1f, 0.04f);
            var face = SceneNodes.Node("DailyRewardsDay" + (i + 1) + "Card", card, 0, 0, 170, 260);
            bool last = i == cards.Length - 1;
            face.AddImage(skin.Card, skin.Card == null ? (last ? Color.FromRgb(0xFFE3F0) : Color.White) : Color.White, takesHits: false).CornerRadius = 26;
            var dayText = SceneNodes.Node("DailyRewardsDay" + (i + 1) + "Label", card, 0, 95, 170, 50);
            dayText.AddText("Day " + (i + 1), 36, Palette.Ui.Plum, bold: true);
            var icon = SceneNodes.Node("DailyRewardsDay" + (i + 1) + "Icon", card, 0, 10, 110, 110);
            // Looked up by unit, not title: "Ribbon" finds a picture, "a Sparkle Ribbon" would
            // not. The result may still be null, and then a coloured shape is drawn.
            var iconPicture = prizes[i].IsCoins ? skin.CoinIcon : (skin.KeepsakeIcons.TryGetValue(prizes[i].Unit, out var special) ? special : skin.KeepsakeIcon);
            var iconImage = icon.AddImage(iconPicture, iconPicture == null ? (prizes[i].IsCoins ? Palette.Ui.Gold : Palette.Ui.Rose) : Color.White, ImageFit.Contain, takesHits: false);
            // Half of the 110 side, so the plain shape becomes a circle.
            if (iconPicture == null) iconImage.CornerRadius = 55;
            var amount = SceneNodes.Node("DailyRewardsDay" + (i + 1) + "Prize", card, 0, -85, 165, 70);
            // Keepsakes show a whole title where coins show only a number, hence the smaller size
            // and the wrapping.
            var amountText = amount.AddText("", prizes[i].IsCoins ? 40 : 26, Palette.Ui.Plum, bold: true);
            amountText.Wrap = true;
            // Covers the whole card with a see-through tint; Refresh shows it on the cards before
            // the claimed count.
            var tick = SceneNodes.Node("DailyRewardsDay" + (i + 1) + "Claimed", card, 0, 0, 170, 260);
            tick.AddImage(null, Palette.Ui.Green.WithAlpha(0.72f), takesHits: false).CornerRadius = 26;
            var tickMark = SceneNodes.Node("DailyRewardsDay" + (i + 1) + "Tick", tick, 0, 10, 110, 110);
            if (skin.Tick != null) tickMark.AddImage(skin.Tick, Color.White, ImageFit.Contain, takesHits: false);
            else tickMark.AddText("\u2713", 96, Color.White, bold: true);
            cards[i] = new DailyRewardDayCard { root = card, prizeText = amountText, prizeIcon = iconImage, claimedMark = tick, todayFrame = glow };
        }

        var message = SceneNodes.Node("DailyRewardsMessage", frame, 0, -145, 1200, 70);
        var messageText = message.AddText("", 46, Palette.Ui.Plum, bold: true);
        var coinsPill = SceneNodes.Node("DailyRewardsCoinsPill", frame, -480, 300, 280, 80);
        coinsPill.AddImage(null, Palette.Ui.GoldPale, takesHits: false).CornerRadius = 40;
        var coinIcon = SceneNodes.Node("DailyRewardsCoinsIcon", coinsPill, -105, 0, 64, 64);
        var coinImage = coinIcon.AddImage(skin.CoinIcon, skin.CoinIcon == null ? Palette.Ui.Gold : Color.White, ImageFit.Contain, takesHits: false);
        if (skin.CoinIcon == null) coinImage.CornerRadius = 32;
        var coins = SceneNodes.Node("DailyRewardsCoins", coinsPill, 25, 0, 190, 70);
        var coinsText = coins.AddText("", 44, Palette.Ui.Plum, bold: true);

        var claim = SceneNodes.Node("DailyRewardsClaimButton", frame, 0, -270, 420, 120);
        var claimImage = claim.AddImage(skin.Button, skin.Button == null ? Palette.Ui.Rose : Color.White);
        claimImage.CornerRadius = 60;
        claim.Label("DailyRewardsClaimLabel", "Claim", 56, Color.White, bold: true);
        var claimButton = claim.AddButton(controller.Claim);

        var close = SceneNodes.Node("DailyRewardsCloseButton", frame, 640, 330, 110, 110);
        close.AddImage(skin.Close, skin.Close == null ? Palette.Ui.Rose : Color.White, ImageFit.Contain).CornerRadius = 55;
        if (skin.Close == null) close.Label("DailyRewardsCloseMark", "X", 56, Color.White, bold: true);
        popup.EscapePresses(close.AddButton(controller.Close));
        claimButton.TakesFirstFocus = true;

        var sfx = host.AddComponent<SoundSource>();
        sfx.Clip = claimSound;
        // Hidden until the controller's Open activates it.
        popup.SetActive(false);

        controller.panel = popup;
        controller.readyBadge = badge;
        // Must be set before the controller's Start, which writes the prize texts into these cards
        // once.
        controller.days = cards;
        controller.claimButton = claimButton;
        controller.claimButtonImage = claimImage;
        // Refresh overwrites the image's colour each time, so the colour chosen above is kept
        // here; otherwise the default white would replace the rose of a button without a picture.
        controller.claimReadyColor = claimImage.Color;
        controller.messageText = messageText;
        controller.coinsText = coinsText;
        controller.claimSFX = sfx;
        return controller;
    }
}
