using System.Globalization;
using System.Numerics;
using Glimmerwed.DressUp;
using Glimmerwed.Host;

namespace Glimmerwed.Scenes.DressUp;

// The dressing screen: top bar with the balance and the video offer, the two wardrobe tabs with
// their category buttons, one row of item buttons per category, and the take-off and ready buttons.
internal sealed partial class DressUpSceneAssembly
{
    private const float ItemSize = 170f, ItemPitch = 190f;
    private const float ShelfY = -440f, ShelfHeight = 200f;
    private const float PanelX = 560f, PanelWidth = 760f;
    private const float CategorySize = 150f;

    private SceneObject _coinBurst = null!;

    private void BuildDressingScreen()
    {
        var game = SceneKit.Node("GamePanel", _root, 0, 0, 1920, 1080);
        _look.Opp.GamePanel = game;
        BuildTopBar(game);

        var wardrobe = SceneKit.Node("Wardrobe", game);
        _look.Ui.aLLScrollers = wardrobe;
        BuildCategoryPanel(wardrobe);
        BuildShelf(wardrobe);

        var takeOff = UiKit.TextButton("TakeOffButton", game, PanelX - 190, -250, 340, 96, "Take Off", UiKit.Plum, _look.UneuipItem, 38);
        _look.Ui.unEquip = takeOff.Owner;
        var ready = UiKit.TextButton("ReadyButton", game, PanelX + 190, -250, 340, 96, "Ready!", UiKit.Mint, _look.Submit, 42);
        ready.Owner.AddComponent<Animator>().Clip = AnimationClip.Pulse();
        ready.Owner.SetActive(false);
        _look.Ui.sheIsReady = ready.Owner;

        game.SetActive(false);
    }

    private void BuildTopBar(SceneObject game)
    {
        var title = SceneKit.Node("LookTitleBar", game, -620, 480, 560, 90);
        UiKit.Panel(title, UiKit.Paper.WithAlpha(0.9f), 45, takesHits: false);
        UiKit.Label("LookTitle", title, 0, 0, 520, 80, _data.Title, 46, UiKit.Rose, bold: true);

        var coins = SceneKit.Node("CoinSlot", game, 740, 480, 340, 90);
        UiKit.Panel(coins, UiKit.Paper.WithAlpha(0.92f), 45, takesHits: false);
        UiKit.Decoration("CoinIcon", coins, -125, 0, 70, 70, _skin.CoinIcon, _skin.CoinIcon == null ? UiKit.Gold : null);
        _look.TotalCoins = UiKit.Label("CoinBalance", coins, 30, 0, 240, 80, "0", 48, UiKit.Ink, bold: true);
        _look.Ui.CoinSlot = coins;
        // Shown while a payout is counted.
        _coinBurst = SceneKit.Node("CoinBurst", coins, -125, 0, 70, 70);
        _coinBurst.AddImage(_skin.CoinIcon, _skin.CoinIcon == null ? UiKit.Gold : Color.White, ImageFit.Contain, takesHits: false);
        _coinBurst.AddComponent<Animator>().Clip = AnimationClip.Pulse(0.3f, 0.25f);
        _coinBurst.SetActive(false);

        var video = SceneKit.Node("VideoSlot", game, 360, 480, 380, 90);
        _look.Ui.VideoSlot = video;
        var videoButton = UiKit.TextButton("VideoCoinsButton", video, 0, 0, 380, 90, "  +2000", UiKit.Rose, _look.GetRewardedCoins, 40);
        UiKit.Decoration("VideoCoinsIcon", videoButton.Owner, -140, 0, 64, 64, _skin.VideoBadge, _skin.VideoBadge == null ? UiKit.Gold : null);
    }

    private void BuildCategoryPanel(SceneObject wardrobe)
    {
        var panel = SceneKit.Node("WardrobePanel", wardrobe, PanelX, 110, PanelWidth, 560);
        UiKit.Panel(panel, UiKit.Paper.WithAlpha(0.9f), 36, _skin.PanelPicture);

        var clothes = Tab(panel, "ClothesTab", -185, "Clothes", () => _look.MakeUp(1));
        var accessories = Tab(panel, "AccessoriesTab", 185, "Accessories", () => _look.MakeUp(0));
        // Tabs show which group is open by the group itself; the tab pictures stay as authored.
        clothes.Sprite = _skin.TabSelected;
        accessories.Sprite = _skin.TabDefault;

        var images = new Image?[_rows.Count];
        var defaults = new Picture?[_rows.Count];
        var selected = new Picture?[_rows.Count];
        for (int i = 0; i < _rows.Count; i++)
        {
            defaults[i] = _skin.CategoryIcon(_rows[i].Name, false);
            selected[i] = _skin.CategoryIcon(_rows[i].Name, true);
        }
        var clothesGroup = CategoryGroup(panel, "ClothesCategories", _data.ClothesTab, images, defaults);
        var accessoriesGroup = CategoryGroup(panel, "AccessoriesCategories", _data.AccessoriesTab, images, defaults);
        // Each group carries the underline of its own tab, so the open tab shows without extra code.
        TabMarker(clothesGroup, "ClothesTabMarker", -185);
        TabMarker(accessoriesGroup, "AccessoriesTabMarker", 185);
        accessoriesGroup.SetActive(false);
        _look.Ui.DressUpScroller = clothesGroup;
        _look.Ui.MakeUpScrolleers = accessoriesGroup;

        _look.CatagoryImage = images;
        _look.CatagoryDefaultSprites = defaults;
        _look.CatagorySelectedSprites = selected;
        // The dress category is current when the scene opens.
        if (images.Length > 0 && images[0] != null) images[0]!.Sprite = selected[0];
    }

    private static void TabMarker(SceneObject group, string name, float x)
    {
        var marker = SceneKit.Node(name, group, x, 172, 300, 10);
        UiKit.Panel(marker, UiKit.Gold, 5, takesHits: false);
    }

    private Image Tab(SceneObject panel, string name, float x, string label, Action onClick)
    {
        var button = UiKit.TextButton(name, panel, x, 225, 340, 84, label, UiKit.Rose, onClick, 38, _skin.TabDefault);
        return button.Owner.GetComponent<Image>()!;
    }

    /// <summary>A tab's category buttons in a grid; each selects its category by value.</summary>
    private SceneObject CategoryGroup(SceneObject panel, string name, int[] categories, Image?[] images, Picture?[] defaults)
    {
        var group = SceneKit.Node(name, panel, 0, -40, PanelWidth, 420);
        const int columns = 4;
        for (int k = 0; k < categories.Length; k++)
        {
            int value = categories[k];
            var row = _look.RowOf(value) ?? throw new ArgumentException($"{_data.SceneName}: tab lists unknown category {value}");
            float x = (k % columns - (columns - 1) / 2f) * 180f;
            float y = 95 - (k / columns) * 200f;
            var node = SceneKit.Node(row.Name + "Category", group, x, y, CategorySize, CategorySize);
            var image = node.AddImage(defaults[value], UiKit.Plum.WithAlpha(defaults[value] == null ? 0.18f : 1f), ImageFit.Contain);
            if (defaults[value] == null) image.CornerRadius = 30;
            node.AddButton(() => _look.SelectedCatagory(value));
            UiKit.Label(row.Name + "CategoryLabel", node, 0, -92, 190, 36, CategoryLabels.For(row.Name), 27, UiKit.Ink, bold: true);
            images[value] = image;
        }
        return group;
    }

    private void BuildShelf(SceneObject wardrobe)
    {
        var shelf = SceneKit.Node("ItemShelf", wardrobe, 0, ShelfY, 1900, ShelfHeight + 20);
        UiKit.Panel(shelf, UiKit.Paper.WithAlpha(0.88f), 34, takesHits: false);
        _look.selectionDefaultSprite = _skin.FrameDefault;
        _look.selectionSelectedSprite = _skin.FrameSelected;
        for (int i = 0; i < _rows.Count; i++)
        {
            var row = _rows[i];
            var scroller = ItemRow(shelf, row);
            row.Scroller() = scroller;
            bool shown = row.Value == 0 && _data.DressRowShownAtStart;
            scroller.SetActive(shown);
        }
    }

    /// <summary>A category's horizontal row of item buttons with their badges.</summary>
    private SceneObject ItemRow(SceneObject shelf, LookCategory row)
    {
        var items = _data.Wardrobe.Row(row.Name);
        var pictures = row.Pictures();
        int count = Math.Min(items.Count, pictures.Length);
        var view = SceneKit.Node(row.Name + "Row", shelf, 0, 0, 1860, ShelfHeight);
        // The viewport takes the drag between buttons.
        view.AddImage(null, Color.Clear);
        var scroll = view.AddComponent<ScrollView>();
        scroll.Horizontal = true;
        var content = SceneKit.Node(row.Name + "RowContent", view, 0, 0, MathF.Max(1860, count * ItemPitch + 20), ShelfHeight);
        scroll.Content = content;
        float left = -content.Size.X / 2 + 10 + ItemPitch / 2;
        for (int i = 0; i < count; i++) ItemButton(content, row.Name, i, count, left + i * ItemPitch, items[i], pictures[i]);
        return view;
    }

    private void ItemButton(SceneObject content, string category, int index, int count, float x, WardrobeItem offer, Picture? picture)
    {
        string name = category + "Item" + index.ToString("00", CultureInfo.InvariantCulture);
        var node = SceneKit.Node(name, content, x, 0, ItemSize, ItemSize);
        var frame = node.AddImage(_skin.FrameDefault, _skin.FrameDefault == null ? Color.White : Color.White);
        if (_skin.FrameDefault == null) frame.CornerRadius = 26;
        var button = node.AddButton();
        var icon = UiKit.Decoration(name + "Icon", node, 0, 0, ItemSize - 30, ItemSize - 30, picture);

        var price = SceneKit.Node(name + "Price", node, 0, -ItemSize / 2 + 14, 136, 46);
        UiKit.Panel(price, UiKit.Ink.WithAlpha(0.85f), 23, _skin.PriceBadge, takesHits: false);
        UiKit.Decoration(name + "PriceCoin", price, -44, 0, 34, 34, _skin.CoinIcon, _skin.CoinIcon == null ? UiKit.Gold : null);
        var priceText = UiKit.Label(name + "PriceText", price, 16, 0, 96, 40, offer.Price.ToString(CultureInfo.InvariantCulture), 30, Color.White, bold: true);
        price.SetActive(false);

        var video = SceneKit.Node(name + "Video", node, ItemSize / 2 - 26, ItemSize / 2 - 26, 58, 58);
        video.AddImage(_skin.VideoBadge, _skin.VideoBadge == null ? UiKit.Rose : Color.White, ImageFit.Contain, takesHits: false);
        video.SetActive(false);

        var info = node.AddComponent<ItemInfo>();
        info.itemBtn = button;
        info.itemIcon = icon;
        info.btnBG = frame;
        info.videoBtn = video;
        info.coinSlot = price;
        info.unlockCoins = priceText;
        info.isLocked = offer.IsLocked;
        info.videoUnlock = offer.VideoUnlock;
        info.coinsUnlock = offer.CoinsUnlock;
        info.requiredCoins = offer.Price;
        info.SetRank(Ranks.GetRank(index, count));
    }
}
