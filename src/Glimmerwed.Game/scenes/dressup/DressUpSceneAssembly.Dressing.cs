using Glimmerwed.Art;
using System.Globalization;
using System.Numerics;
using Glimmerwed.DressUp;
using Glimmerwed.Host;

namespace Glimmerwed.SceneBuilders.DressUp;

// The dressing screen: top bar with the balance and the video offer, the two wardrobe tabs with
// their category buttons, one row of item buttons per category, and the take-off and ready buttons.
internal sealed partial class DressUpSceneAssembly
{
    private const float ItemSize = 170f, ItemPitch = 190f;
    private const float ShelfY = -440f, ShelfHeight = 200f;
    private const float PanelX = 560f, PanelWidth = 760f;
    private const float CategorySize = 150f;
    private const float StarSize = 62f;

    /// <summary>
    /// Set by BuildTopBar, so it must not be used before the dressing screen has been built.
    /// </summary>
    private SceneObject _coinBurst = null!;

    private void BuildDressingScreen()
    {
        var game = SceneNodes.Node("GamePanel", _root, 0, 0, 1920, 1080);
        _look.Opp.GamePanel = game;
        BuildTopBar(game);

        var wardrobe = SceneNodes.Node("Wardrobe", game);
        _look.Ui.aLLScrollers = wardrobe;
        BuildCategoryPanel(wardrobe);
        BuildShelf(wardrobe);
        BuildStyleMeter(wardrobe);
        BuildStudio(wardrobe);

        var takeOff = DressUpWidgets.TextButton("TakeOffButton", game, PanelX - 190, -265, 330, 100, "Take Off", _skin.VioletButton, _look.UneuipItem, 38);
        _look.Ui.unEquip = takeOff.Owner;
        var ready = DressUpWidgets.TextButton("ReadyButton", game, PanelX + 190, -265, 330, 100, "Ready!", _skin.GreenButton, _look.Submit, 44);
        ready.Owner.AddComponent<Animator>().Clip = AnimationClip.Pulse();
        ready.Owner.SetActive(false);
        _look.Ui.sheIsReady = ready.Owner;

        game.SetActive(false);
    }

    private void BuildTopBar(SceneObject game)
    {
        // Back to the looks: the same question as Escape.
        var back = DressUpWidgets.TextButton("DressingBackButton", game, -893, 478, 110, 96, "<", _skin.VioletButton, AskToLeave, 56);
        back.FocusCornerRadius = 48;
        var title = SceneNodes.Node("LookTitleBar", game, -580, 478, 500, 96);
        DressUpWidgets.Panel(title, _skin.Panel(500, 96), takesHits: false);
        DressUpWidgets.Label("LookTitle", title, 0, 2, 460, 80, _data.Title, 46, Palette.Ui.Rose, bold: true);

        var coins = SceneNodes.Node("CoinSlot", game, 760, 478, 340, 100);
        DressUpWidgets.Panel(coins, _skin.CoinSlot, takesHits: false);
        _look.TotalCoins = DressUpWidgets.Label("CoinBalance", coins, 30, 0, 240, 70, "0", 46, Color.White, bold: true);
        _look.Ui.CoinSlot = coins;
        // Over the slot's own coin while a payout is counted.
        _coinBurst = SceneNodes.Node("CoinBurst", coins, -120, 0, 92, 92);
        _coinBurst.AddImage(_skin.CoinIcon, Color.White, ImageFit.Contain, takesHits: false);
        _coinBurst.AddComponent<Animator>().Clip = AnimationClip.Pulse(0.3f, 0.25f);
        _coinBurst.SetActive(false);

        var video = SceneNodes.Node("VideoSlot", game, 390, 478, 360, 100);
        _look.Ui.VideoSlot = video;
        var videoButton = DressUpWidgets.TextButton("VideoCoinsButton", video, 0, 0, 360, 100, "+2000", _skin.RoseButton, _look.GetRewardedCoins, 44);
        videoButton.Owner.FindChild("VideoCoinsButtonLabel")!.LocalPosition = new Vector3(30, 3, 0);
        DressUpWidgets.Decoration("VideoCoinsIcon", videoButton.Owner, -118, 2, 74, 74, _skin.VideoBadge);
    }

    private void BuildCategoryPanel(SceneObject wardrobe)
    {
        var panel = SceneNodes.Node("WardrobePanel", wardrobe, PanelX, 110, PanelWidth, PanelHeight).DrawnOnce();
        DressUpWidgets.Panel(panel, _skin.Panel(PanelWidth, PanelHeight));

        var clothesTab = Tab(panel, "ClothesTab", -TabX, "Clothes", _skin.ClothesTabOff, () => _look.MakeUp(1));
        var accessoriesTab = Tab(panel, "AccessoriesTab", TabX, "Accessories", _skin.AccessoriesTabOff, () => _look.MakeUp(0));

        var images = new Image?[_rows.Count];
        var defaults = new Picture?[_rows.Count];
        var selected = new Picture?[_rows.Count];
        for (int i = 0; i < _rows.Count; i++)
        {
            defaults[i] = _skin.CategoryIcon(_rows[i].Name, false);
            selected[i] = _skin.CategoryIcon(_rows[i].Name, true);
        }
        var clothesGroup = CategoryGroup(panel, "ClothesCategories", _data.ClothesTab, images, defaults, out var clothesButtons);
        var accessoriesGroup = CategoryGroup(panel, "AccessoriesCategories", _data.AccessoriesTab, images, defaults, out var accessoriesButtons);
        var keys = wardrobe.AddComponent<WardrobeKeys>();
        keys.look = _look;
        keys.tabs = [clothesTab, accessoriesTab];
        keys.tabGroups = [clothesGroup, accessoriesGroup];
        keys.categories = [clothesButtons, accessoriesButtons];
        // Each group carries its own tab's lit picture, so the open tab shows lit with no code of its own.
        DressUpWidgets.Decoration("ClothesTabLit", clothesGroup, -TabX, TabY, TabWidth, TabHeight, _skin.ClothesTabOn, ImageFit.Stretch);
        DressUpWidgets.Decoration("AccessoriesTabLit", accessoriesGroup, TabX, TabY, TabWidth, TabHeight, _skin.AccessoriesTabOn, ImageFit.Stretch);
        accessoriesGroup.SetActive(false);
        _look.Ui.DressUpScroller = clothesGroup;
        _look.Ui.MakeUpScrolleers = accessoriesGroup;

        _look.CatagoryImage = images;
        _look.CatagoryDefaultSprites = defaults;
        _look.CatagorySelectedSprites = selected;
        // The dress category is current when the scene opens.
        if (images.Length > 0 && images[0] != null) images[0]!.Sprite = selected[0];
    }

    private const float PanelHeight = 600f;
    private const float TabX = 170f, TabY = 222f, TabWidth = 250f, TabHeight = 114f;

    private static Button Tab(SceneObject panel, string name, float x, string label, Picture picture, Action onClick)
    {
        var node = SceneNodes.Node(name, panel, x, TabY, TabWidth, TabHeight);
        DressUpWidgets.Panel(node, picture);
        var button = node.AddButton(onClick);
        DressUpWidgets.Label(name + "Label", panel, x, TabY - 82, TabWidth, 40, label, 32, Palette.Ui.Ink, bold: true);
        return button;
    }

    /// <summary>A tab's category buttons in a grid; each selects its category by value.</summary>
    private SceneObject CategoryGroup(SceneObject panel, string name, int[] categories, Image?[] images, Picture?[] defaults,
        out (int Category, Button Button)[] buttons)
    {
        buttons = new (int, Button)[categories.Length];
        var group = SceneNodes.Node(name, panel, 0, 0, PanelWidth, PanelHeight);
        var grid = CategoryGrid.For(categories.Length);
        for (int k = 0; k < categories.Length; k++)
        {
            int value = categories[k];
            var row = _look.RowOf(value) ?? throw new ArgumentException($"{_data.SceneName}: a tab lists unknown category {value}");
            int line = k / grid.Columns;
            // A short last line is centred under the full ones.
            int inLine = Math.Min(grid.Columns, categories.Length - line * grid.Columns);
            float x = (k % grid.Columns - (inLine - 1) / 2f) * grid.PitchX;
            float y = grid.TopY - line * grid.PitchY;
            var node = SceneNodes.Node(row.Name + "Category", group, x, y, grid.Size, grid.Size);
            var image = node.AddImage(defaults[value], Color.White, ImageFit.Contain);
            var button = node.AddButton(() => _look.SelectedCatagory(value));
            DressUpWidgets.Label(row.Name + "CategoryLabel", node, 0, -grid.Size / 2 - grid.LabelFont / 2, grid.PitchX, grid.LabelFont + 8,
                CategoryLabels.For(row.Name), grid.LabelFont, Palette.Ui.Ink, bold: true);
            images[value] = image;
            buttons[k] = (value, button);
        }
        return group;
    }

    /// <summary>
    /// How a tab lays out its category buttons under the tabs: two roomy lines of four for up to eight,
    /// five to a line for up to ten, and three smaller lines for the looks with the most categories.
    /// </summary>
    private readonly record struct CategoryGrid(int Columns, float PitchX, float PitchY, float Size, float TopY, float LabelFont)
    {
        public static CategoryGrid For(int count) => count switch
        {
            <= 8 => new(4, 178, 190, CategorySize, 30, 26),
            <= 10 => new(5, 146, 190, 124, 30, 22),
            <= 12 => new(4, 178, 128, 96, 60, 22),
            _ => new(5, 146, 128, 96, 60, 22),
        };
    }

    private void BuildShelf(SceneObject wardrobe)
    {
        var shelf = SceneNodes.Node("ItemShelf", wardrobe, 0, ShelfY, 1900, ShelfHeight + 20).DrawnOnce();
        DressUpWidgets.Panel(shelf, _skin.Panel(1900, ShelfHeight + 20), takesHits: false);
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
        var icons = IconsOf(row);
        _look.ItemIcons[row.Name] = icons;
        int count = Math.Min(items.Count, icons.Length);
        var view = SceneNodes.Node(row.Name + "Row", shelf, 0, 0, 1860, ShelfHeight);
        // The viewport takes the drag between buttons.
        view.AddImage(null, Color.Clear);
        var scroll = view.AddComponent<ScrollView>();
        scroll.Horizontal = true;
        var content = SceneNodes.Node(row.Name + "RowContent", view, 0, 0, MathF.Max(1860, count * ItemPitch + 20), ShelfHeight);
        scroll.Content = content;
        float left = -content.Size.X / 2 + 10 + ItemPitch / 2;
        // A piece that stands in for another (a top for the dress) is ranked in that one's row; a piece
        // that counts in no round of the player's (the background, a modern blush-on) shows no value.
        var counted = row.CountsAs >= 0 ? _rows[row.CountsAs] : row;
        int rankedIn = counted == row ? count : Math.Min(_data.Wardrobe.Row(counted.Name).Count, counted.Pictures().Length);
        bool scores = counted.Rank != null && counted.PlayerRound != JudgingRound.None;
        for (int i = 0; i < count; i++)
            ItemButton(content, row.Name, i, rankedIn, scores, left + i * ItemPitch, items[i], icons[i]);
        return view;
    }

    private void ItemButton(SceneObject content, string category, int index, int rankedIn, bool scores, float x, WardrobeItem offer, Picture? iconPicture)
    {
        string name = category + "Item" + index.ToString("00", CultureInfo.InvariantCulture);
        var node = SceneNodes.Node(name, content, x, 0, ItemSize, ItemSize);
        var frame = node.AddImage(_skin.FrameDefault, Color.White);
        var button = node.AddButton();
        // The first item of the shown row takes the keyboard's focus when the dressing screen opens.
        button.TakesFirstFocus = index == 0;
        var icon = DressUpWidgets.Decoration(name + "Icon", node, 0, 6, ItemSize - 34, ItemSize - 34, iconPicture);

        // The badge picture has its coin on the left; the price sits on the right part.
        var price = SceneNodes.Node(name + "Price", node, 0, -ItemSize / 2 + 16, 134, 48);
        DressUpWidgets.Panel(price, _skin.PriceBadge, takesHits: false);
        var priceText = DressUpWidgets.Label(name + "PriceText", price, 19, 1, 92, 40, offer.Price.ToString(CultureInfo.InvariantCulture), 29, Color.White, bold: true);
        price.SetActive(false);

        var video = DressUpWidgets.Decoration(name + "Video", node, ItemSize / 2 - 30, ItemSize / 2 - 30, 64, 64, _skin.VideoBadge).Owner;
        video.SetActive(false);

        // The style value in the top-left corner, clear of the video badge (top right) and the price (bottom).
        int rank = Ranks.GetRank(index, rankedIn);
        if (scores)
            DressUpWidgets.StyleStar(name + "Style", node, -ItemSize / 2 + 30, ItemSize / 2 - 30, StarSize, _skin.StyleStar, rank.ToString(CultureInfo.InvariantCulture));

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
        info.SetRank(rank);
    }
}
