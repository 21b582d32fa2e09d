using System.Numerics;
using Glimmerwed.Art;
using Glimmerwed.Host;
using static Glimmerwed.Host.SceneNodes;

namespace Glimmerwed.SceneBuilders;

/// <summary>
/// A review scene for the art: the figure wearing one item of every category on the look's own background,
/// every item icon of the chosen category in a grid at the item buttons' size (a click puts the item on the figure), the look, the figure
/// (player or opponent) and the full-figure or close-up framing switchable by buttons.
/// </summary>
public sealed class GalleryScene : ISceneBuilder
{
    public const string SceneName = "Gallery";

    /// <summary>The look on show; a look button sets it and reloads the scene.</summary>
    public static LookKind Look { get; set; } = LookKind.Casual;

    private LookArt? _art;

    public string Name => SceneName;

    public async Task PrepareAsync(IProgress<float> progress)
    {
        var art = await ArtCatalog.LoadLookAsync(Look);
        _art = art;
        // Every picture the gallery can show, small, so none is ever shown with nothing to draw.
        var uses = new List<PictureUse>();
        foreach (var category in art.Categories)
        {
            float worn = category == "BackGround" ? Layout.CanvasWidth / CategoryArt.BackgroundWidth : GalleryController.FigureScale;
            foreach (var p in art.Items(category)) uses.Add(new(p, worn, StandIn: true));
            foreach (var p in art.Icons(category)) uses.Add(new(p, 1f, StandIn: true));
        }
        uses.Add(new(art.Body(FigureKind.Player), GalleryController.FigureScale, StandIn: true));
        uses.Add(new(art.Body(FigureKind.Opponent), GalleryController.FigureScale, StandIn: true));
        await PictureWarmup.Warm(uses, progress);
    }

    public void Build(SceneContext scene)
    {
        var art = _art ?? ArtCatalog.LoadLook(Look);
        scene.OnUnload(art.Dispose);

        var backdrop = Node("Backdrop", null, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight);
        var background = backdrop.AddImage(art.Items("BackGround")[0], takesHits: false);

        var figure = Node("Figure", backdrop, GalleryController.FigureX, GalleryController.FigureY, FigureCanvas.Width * GalleryController.FigureScale, FigureCanvas.Height * GalleryController.FigureScale);
        var layers = new Dictionary<string, Image>(StringComparer.Ordinal);
        var body = Node("Body", figure, 0, 0, figure.Size.X, figure.Size.Y).AddImage(art.Body(FigureKind.Player), fit: ImageFit.Canvas, takesHits: false);
        foreach (var category in art.DrawOrder)
        {
            if (category == "BackGround") continue;
            // Hidden until it wears something: an image without a picture would draw a flat rectangle.
            var layer = Node("Layer" + category, figure, 0, 0, figure.Size.X, figure.Size.Y).Hidden();
            layers[category] = layer.AddImage(null, fit: ImageFit.Canvas, takesHits: false);
        }
        layers["BackGround"] = background;

        var controller = backdrop.AddComponent<GalleryController>();
        controller.Art = art;
        controller.Figure = figure;
        controller.BodyImage = body;
        controller.Layers = layers;

        var panel = Node("Panel", backdrop, 330, -10, 1180, 1020);
        panel.AddImage(UiArt.Panel(1180, 1020), new Color(1, 1, 1, 0.92f), takesHits: false);
        controller.Panel = panel;
        controller.Title = Node("Title", panel, 0, 462, 1100, 56).AddText("", 42, Palette.Ui.Plum, bold: true);

        // Category buttons in up to two rows of nine.
        var categories = art.Categories;
        for (int i = 0; i < categories.Count; i++)
        {
            string category = categories[i];
            int row = i / 9, col = i % 9;
            int inRow = Math.Min(9, categories.Count - row * 9);
            var b = Node("Category" + category, panel, (col - (inRow - 1) / 2f) * 118, 370 - row * 112, 104, 104);
            var icon = b.AddImage(UiArt.CategoryIcon(category, false), fit: ImageFit.Contain);
            b.AddButton(() => controller.ShowCategory(category));
            controller.CategoryButtons[category] = icon;
        }

        // The grid of the current category's pictures.
        int most = categories.Max(c => art.Items(c).Count);
        for (int i = 0; i < most; i++)
        {
            int index = i;
            int col = i % 7, row = i / 7;
            var cell = Node("Item" + i, panel, (col - 3) * 156, 130 - row * 156, 148, 148);
            var frame = cell.AddImage(UiArt.ItemFrame(false), fit: ImageFit.Stretch);
            cell.AddButton(() => controller.Wear(index));
            // Icons at the size of the dressing screen's item buttons.
            var picture = Node("Item" + i + "Picture", cell, 0, 0, IconArt.Pixels, IconArt.Pixels).AddImage(null, fit: ImageFit.Contain, takesHits: false);
            Node("Item" + i + "Number", cell, 52, -56, 40, 30).AddText((i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 22, Color.FromRgb(0x8A5A8E), bold: true);
            controller.Cells.Add((cell, frame, picture));
        }

        // Looks, framing and figure switches along the bottom of the panel.
        var looks = Enum.GetValues<LookKind>();
        for (int i = 0; i < looks.Length; i++)
        {
            var look = looks[i];
            var b = Node("Look" + look, panel, -420 + i * 200, -445, 180, 66);
            b.AddImage(look == Look ? UiArt.ButtonPrimary : UiArt.ButtonSecondary);
            b.AddButton(() => controller.SwitchLook(look));
            b.Label("Look" + look + "Label", look.ToString(), 30, Color.White, bold: true);
        }
        var closeUp = Node("CloseUpButton", backdrop, -640, 490, 240, 72);
        closeUp.AddImage(UiArt.ButtonGold);
        closeUp.AddButton(controller.ToggleCloseUp);
        controller.CloseUpLabel = closeUp.Label("CloseUpLabel", "Close-up", 30, Palette.Ui.Plum, bold: true);
        var who = Node("WhoButton", panel, 420, -445, 200, 66);
        who.AddImage(UiArt.ButtonGreen);
        who.AddButton(controller.ToggleWho);
        controller.WhoLabel = who.Label("WhoLabel", "Opponent", 30, Color.White, bold: true);

        controller.Dress();
        controller.ShowCategory(categories[0]);
    }
}

/// <summary>The gallery's state: which item each layer wears, the grid's category, framing and figure.</summary>
public sealed class GalleryController : Behaviour
{
    public const float FigureScale = 1000f / FigureCanvas.Height;
    public const float FigureX = -640, FigureY = -20;

    public LookArt? Art;
    public SceneObject? Figure;
    public SceneObject? Panel;
    public Image? BodyImage;
    public Text? Title, CloseUpLabel, WhoLabel;
    public Dictionary<string, Image> Layers = new(StringComparer.Ordinal);
    public readonly Dictionary<string, Image> CategoryButtons = new(StringComparer.Ordinal);
    public readonly List<(SceneObject Cell, Image Frame, Image Picture)> Cells = new();
    public readonly Dictionary<string, int> Worn = new(StringComparer.Ordinal);

    public string Category { get; private set; } = "";
    public bool CloseUp { get; private set; }
    public FigureKind Who { get; private set; } = FigureKind.Player;

    /// <summary>Puts one item of every category on the figure, a different one per category so many rows show.</summary>
    public void Dress()
    {
        if (Art == null) return;
        int k = 0;
        foreach (var category in Art.Categories)
        {
            // A top and shorts replace the dress, so the first dressing shows the dress.
            if (category is "Top" or "Shorts") continue;
            Put(category, (k++ * 5 + 3) % Art.Items(category).Count);
        }
    }

    public void ShowCategory(string category)
    {
        if (Art == null || !Art.HasCategory(category)) return;
        if (Category.Length > 0 && CategoryButtons.TryGetValue(Category, out var old)) old.Sprite = UiArt.CategoryIcon(Category, false);
        Category = category;
        if (CategoryButtons.TryGetValue(category, out var icon)) icon.Sprite = UiArt.CategoryIcon(category, true);
        var items = Art.Icons(category);
        for (int i = 0; i < Cells.Count; i++)
        {
            var (cell, _, picture) = Cells[i];
            cell.SetActive(i < items.Count);
            if (i < items.Count) picture.Sprite = items[i];
        }
        if (Title != null) Title.Value = $"{Art.Look} look: {category} ({items.Count})";
        RefreshFrames();
    }

    public void Wear(int index)
    {
        if (Art == null || Category.Length == 0 || index >= Art.Items(Category).Count) return;
        Put(Category, index);
        RefreshFrames();
    }

    private void Put(string category, int index)
    {
        if (Art == null || !Layers.TryGetValue(category, out var layer)) return;
        layer.Sprite = Art.Items(category)[index];
        layer.Owner.SetActive(true);
        Worn[category] = index;
        // The modern look's top and shorts are worn together in place of a dress.
        if (category == "Dress") { Take("Top"); Take("Shorts"); }
        if (category is "Top" or "Shorts")
        {
            Take("Dress");
            string other = category == "Top" ? "Shorts" : "Top";
            if (!Worn.ContainsKey(other)) Put(other, index % Art.Items(other).Count);
        }
    }

    private void Take(string category)
    {
        if (Layers.TryGetValue(category, out var layer))
        {
            layer.Owner.SetActive(false);
            layer.Sprite = null;
        }
        Worn.Remove(category);
    }

    private void RefreshFrames()
    {
        Worn.TryGetValue(Category, out int worn);
        bool wearing = Worn.ContainsKey(Category);
        for (int i = 0; i < Cells.Count; i++) Cells[i].Frame.Sprite = UiArt.ItemFrame(wearing && i == worn);
    }

    /// <summary>Switches between the whole figure and a close-up of head and neck.</summary>
    public void ToggleCloseUp()
    {
        CloseUp = !CloseUp;
        if (Figure == null) return;
        if (CloseUp)
        {
            // Scale so the crown-to-collarbone span fills the screen's height, with the head centred.
            float span = FigureCanvas.CloseUpBottom.Y - FigureCanvas.CloseUpTop.Y;
            float zoom = Layout.CanvasHeight / (span * FigureScale);
            float centreY = (FigureCanvas.CloseUpTop.Y + FigureCanvas.CloseUpBottom.Y) / 2;
            float offset = (FigureCanvas.Height / 2f - centreY) * FigureScale * zoom;
            Figure.LocalScale = new Vector3(zoom, zoom, 1);
            Figure.LocalPosition = new Vector3(0, -offset, 0);
        }
        else
        {
            Figure.LocalScale = Vector3.One;
            Figure.LocalPosition = new Vector3(FigureX, FigureY, 0);
        }
        Panel?.SetActive(!CloseUp);
        if (CloseUpLabel != null) CloseUpLabel.Value = CloseUp ? "Full figure" : "Close-up";
    }

    public void ToggleWho()
    {
        Who = Who == FigureKind.Player ? FigureKind.Opponent : FigureKind.Player;
        if (Art != null && BodyImage != null) BodyImage.Sprite = Art.Body(Who);
        if (WhoLabel != null) WhoLabel.Value = Who == FigureKind.Player ? "Opponent" : "Player";
    }

    public void SwitchLook(LookKind look)
    {
        if (Art != null && look == Art.Look) return;
        GalleryScene.Look = look;
        SceneManager.LoadSceneAsync(GalleryScene.SceneName);
    }
}
