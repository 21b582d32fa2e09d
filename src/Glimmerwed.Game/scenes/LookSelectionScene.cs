/*
 * Builds the look selection screen and hands its parts to a SelectionLevel, which the video
 * buttons call. PrepareAsync makes the card pictures and warms them; Build then takes those
 * pictures, or makes its own if none were prepared, and releases them when the scene unloads.
 * LookCard turns each entry of Looks into a card with an ItemInfo that carries its lock, price and
 * button. The array's order matters: the same index picks the card's text, its figure and its
 * place in the row.
 */
using System.Globalization;
using Glimmerwed.Art;
using Glimmerwed.DressUp;
using Glimmerwed.FrontEnd;
using Glimmerwed.Host;
using Glimmerwed.SceneBuilders.DressUp;
using Glimmerwed.State;

namespace Glimmerwed.SceneBuilders;

/// <summary>
/// The look selection: four look cards with their locks and prices, the coin balance, a video button
/// for 2000 coins, the not-enough-coins and no-video notices, the loading panel and the way back.
/// </summary>
public sealed class LookSelectionScene : ISceneBuilder
{
    public const string SceneName = "LookSelection";
    public string Name => SceneName;

    /// <summary>The four looks as the designer sets them: the card's name and title, its authored lock and price.</summary>
    public static readonly (string Card, string Title, bool Locked, int Price)[] Looks =
    {
        ("CasualCard", "Casual", false, 0),
        ("SareeCard", "Saree", true, 1500),
        ("LehengaCard", "Lehenga", true, 3000),
        ("ModernCard", "Modern", true, 5000),
    };

    /// <summary>
    /// Pictures on their way from PrepareAsync to Build. Null means nothing is prepared, or that
    /// Build has already taken them.
    /// </summary>
    private Picture[]? _cards;

    /// <summary>
    /// Each look's card: its figure in the outfit its dressing screen opens with, in the player's skin tone and
    /// colours, rastered behind the menu's loading bar at the card's size (and a stand-in), so no frame waits for one.
    /// </summary>
    public Task PrepareAsync(IProgress<float> progress)
    {
        var cards = Cards();
        // Stored so that Build shows the very objects given to the warm-up, not a second set.
        _cards = cards;
        var uses = new List<PictureUse>(cards.Length * 2);
        foreach (var card in cards)
        {
            uses.Add(new(card, 1f));
            uses.Add(new(card, 1f, StandIn: true));
        }
        return PictureWarmup.Warm(uses, progress);
    }

    private static Picture[] Cards()
    {
        var book = StyleBook.Current;
        var cards = new Picture[Looks.Length];
        for (int i = 0; i < cards.Length; i++)
        {
            // LookScenes.All must list the looks in the order of Looks and be at least as long.
            // Another order puts a figure on the wrong card, and a shorter list throws here.
            var data = LookScenes.All[i];
            // The skin tone and colours come from the style book that is current when this runs.
            // data is declared inside the loop, so each colour callback keeps its own look.
            cards[i] = LookCardArt.For(data.Look, data.WornAtStart, book.SkinTone, category => book.ColourOf(data.Look, category, 0));
        }
        return cards;
    }

    public void Build(SceneContext scene)
    {
        var cards = _cards ?? Cards();
        // Build now owns the pictures and the unload handler below releases them. Clearing the
        // field keeps a later Build on this object from reusing released pictures; it makes new
        // ones instead.
        _cards = null;
        scene.OnUnload(() =>
        {
            foreach (var card in cards) card.Release();
        });

        var root = FrontEndWidgets.Backdrop("LookSelectionBackground", null, FrontEndArt.Background);
        var kit = new FrontEndWidgets(root);
        var selection = SceneNodes.Node("SelectionLevel", root).AddComponent<SelectionLevel>();
        GameMusic.Request(FrontEndArt.Music, FrontEndArt.MusicVolume);

        var title = SceneNodes.Node("LookSelectionTitle", root, 0, 440, 1100, 110);
        title.AddText("Choose Your Look", 86, Color.White, bold: true).Outline = Palette.Ui.Rose;

        var back = kit.RoundButton("BackButton", root, -830, 440, 120, null, "<", "Menu", () => SceneManager.LoadScene(nameof(Glimmerwed.State.Scenes.MyMainMenu)));
        root.EscapePresses(back);

        var pill = SceneNodes.Node("CoinsPill", root, 740, 445, 330, 100);
        FrontEndWidgets.Panel(pill, null, Palette.Ui.Cream.WithAlpha(0.92f), 50, takesHits: false);
        CoinIcon(pill, "CoinsPillIcon", -115, 0, 76);
        var coins = SceneNodes.Node("TotalCoins", pill, 35, 0, 230, 80);
        // The "0" only fills the space: the balance is not read here, and SelectionLevel gets the
        // text to write it into.
        selection.totalCoins = coins.AddText("0", 56, Palette.Ui.Ink, bold: true);

        var items = new ItemInfo[Looks.Length];
        for (int i = 0; i < Looks.Length; i++) items[i] = LookCard(root, i, cards[i]);
        // LookCard has already set itemBtn, so the null-forgiving mark holds. The focus starts on
        // the first look, the one authored as unlocked and free.
        items[0].itemBtn!.TakesFirstFocus = true;
        selection.itemInfo = items;

        var video = kit.PillButton("VideoCoinsButton", root, 0, -420, 560, 130, "", selection.GetRewardedCoins, FrontEndArt.ButtonPink, Palette.Ui.Orchid);
        VideoBadge(video.Owner);
        video.Owner.AddComponent<Animator>().Clip = AnimationClip.Pulse(1.5f, 0.04f);

        // The amount in this message is plain text, while the video button's badge takes it from
        // SelectionLevel.VideoBonusCoins. A change of the bonus has to be made in both places.
        selection.notEnoughPanel = Notice(kit, root, "NotEnoughPanel", "Not enough coins!", "Win looks in the contest or watch a video for 2000 coins.", out var notEnoughCard);
        kit.PillButton("NotEnoughVideoButton", notEnoughCard, 0, -150, 460, 110, "Watch a video", () =>
        {
            // The notice closes before the video is asked for, so it is out of the way of whatever
            // panel the request brings up.
            selection.notEnoughPanel!.SetActive(false);
            selection.GetRewardedCoins();
        }, FrontEndArt.ButtonPink, fontSize: 42);
        selection.videoNotAvalible = Notice(kit, root, "VideoNotAvailablePanel", "No video right now", "There is no video ready. Please try again in a little while.", out _);

        var purchase = SceneNodes.Node("PurchaseSound", root).AddComponent<SoundSource>();
        purchase.Clip = FrontEndArt.Purchase;
        selection.purchaseSFX = purchase;

        selection.loadingPanel = FrontEndWidgets.LoadingPanel(root, out var bar);
        selection.loadingPanel.EscapeRuns(null);
        selection.fillBar = bar;
    }

    /// <summary>
    /// Builds one card and returns its ItemInfo. The picture stays owned by Build, which releases
    /// it on unload.
    /// </summary>
    private static ItemInfo LookCard(SceneObject root, int index, Picture picture)
    {
        var look = Looks[index];
        // Centres four cards around x = 0, at -645, -215, 215 and 645. Cards are 390 wide, which
        // leaves gaps of 40. The 1.5 is half of the last index, 3, so another number of looks
        // needs another offset.
        float x = (index - 1.5f) * 430f;
        var card = SceneNodes.Node(look.Card, root, x, 20, 390, 600).DrawnOnce();
        FrontEndWidgets.Panel(card, null, Palette.Ui.Cream, 40);
        var art = SceneNodes.Node(look.Card + "Picture", card, 0, 30, LookCardArt.Width, LookCardArt.Height);
        FrontEndWidgets.Panel(art, picture, Palette.Ui.Rose.WithAlpha(0.35f), 32, takesHits: false).Fit = ImageFit.Contain;

        var ribbon = SceneNodes.Node(look.Card + "Ribbon", card, 0, -245, 390, 92);
        FrontEndWidgets.Panel(ribbon, null, Palette.Ui.Rose, 30, takesHits: false);
        ribbon.Label(look.Card + "Title", look.Title, 56, Color.White, bold: true).Outline = Palette.Ui.Ink.WithAlpha(0.5f);

        // The shade covers the whole card but takes no hits, so the card's button beneath it still
        // gets the click. The icon is its child, and hiding the shade hides both.
        var lockShade = SceneNodes.Node(look.Card + "Lock", card, 0, 0, 390, 600);
        FrontEndWidgets.Panel(lockShade, null, Palette.Ui.Dim.WithAlpha(0.38f), 40, takesHits: false);
        var lockIcon = SceneNodes.Node(look.Card + "LockIcon", lockShade, 0, 90, 150, 150);
        if (FrontEndArt.LockIcon != null) lockIcon.AddImage(FrontEndArt.LockIcon, fit: ImageFit.Contain, takesHits: false);
        else
        {
            FrontEndWidgets.Panel(lockIcon, null, Palette.Ui.Gold, 30, takesHits: false);
            lockIcon.Label(look.Card + "LockGlyph", "LOCK", 34, Palette.Ui.Ink, bold: true);
        }

        var price = SceneNodes.Node(look.Card + "Price", card, 0, -90, 280, 96);
        FrontEndWidgets.Panel(price, FrontEndArt.PriceBadge, Palette.Ui.Gold, 48, takesHits: false);
        CoinIcon(price, look.Card + "PriceIcon", -85, 0, 66);
        var priceText = SceneNodes.Node(look.Card + "PriceText", price, 35, 0, 180, 80).AddText("", 52, Palette.Ui.Ink, bold: true);
        // The price starts hidden and its text empty; both go to the ItemInfo below.
        price.SetActive(false);

        var info = card.AddComponent<ItemInfo>();
        info.itemBtn = card.AddButton();
        info.LockIcon = lockShade;
        info.coinSlot = price;
        info.unlockCoins = priceText;
        info.isLocked = look.Locked;
        // Coins can unlock a look only if it has a price: Casual with 0 gives false, Saree with
        // 1500 gives true.
        info.coinsUnlock = look.Price > 0;
        info.requiredCoins = look.Price;
        // Finds the image that the Panel call on art created above, so that call must stay before
        // this one.
        info.itemIcon = art.GetComponent<Image>();
        return info;
    }

    private static void CoinIcon(SceneObject parent, string name, float x, float y, float size)
    {
        var o = SceneNodes.Node(name, parent, x, y, size, size);
        if (FrontEndArt.CoinIcon != null) o.AddImage(FrontEndArt.CoinIcon, fit: ImageFit.Contain, takesHits: false);
        else
        {
            // Without a coin picture, a corner radius of half the size rounds the square into a
            // disc: size 76 gets radius 38, with a "$" of about 46.
            FrontEndWidgets.Panel(o, null, Palette.Ui.Gold, size / 2, takesHits: false);
            o.Label(name + "Glyph", "$", size * 0.6f, Palette.Ui.Ink, bold: true);
        }
    }

    private static void VideoBadge(SceneObject button)
    {
        var icon = SceneNodes.Node("VideoCoinsIcon", button, -190, 0, 90, 90);
        if (FrontEndArt.VideoIcon != null) icon.AddImage(FrontEndArt.VideoIcon, fit: ImageFit.Contain, takesHits: false);
        else
        {
            FrontEndWidgets.Panel(icon, null, Color.White, 20, takesHits: false);
            icon.Label("VideoCoinsGlyph", "\u25B6", 52, Palette.Ui.Rose, bold: true);
        }
        CoinIcon(button, "VideoCoinsCoin", -60, 0, 64);
        var text = SceneNodes.Node("VideoCoinsText", button, 110, 0, 260, 90);
        // The label follows the constant, and the invariant culture keeps the number's format the
        // same on every machine.
        text.AddText("+" + SelectionLevel.VideoBonusCoins.ToString(CultureInfo.InvariantCulture), 64, Color.White, bold: true).Outline = Palette.Ui.Ink;
    }

    /// <summary>A hidden notice popup with a title, a message and a close button.</summary>
    private static SceneObject Notice(FrontEndWidgets kit, SceneObject root, string name, string heading, string message, out SceneObject card)
    {
        // Callers get the card through the out parameter to add controls of their own, as the
        // not-enough-coins notice does with its video button.
        var popup = FrontEndWidgets.Popup(name, root, 900, 520, out card);
        SceneNodes.Node(name + "Title", card, 0, 170, 800, 90).AddText(heading, 66, Palette.Ui.Rose, bold: true);
        var body = SceneNodes.Node(name + "Message", card, 0, 30, 760, 150).AddText(message, 40, Palette.Ui.Ink);
        body.Wrap = true;
        var popupRef = popup;
        // The button sits in the top right corner: on a 900 x 520 card its edges reach 440 and
        // 250, 10 units inside the border. Escape presses it too.
        popup.EscapePresses(kit.PillButton(name + "CloseButton", card, 390, 200, 100, 100, "X", () => popupRef.SetActive(false), FrontEndArt.CloseIcon, fontSize: 50));
        popup.SetActive(false);
        return popup;
    }
}
