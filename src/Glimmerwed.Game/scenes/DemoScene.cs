/*
 * Lays out a demo screen whose buttons and shelf tiles all act on one DemoCounter, attached to the
 * counter panel. The counter writes its number to a text it is handed, but finds the selection
 * text by its element name at each click. DemoGlimmer runs apart from input: its routine starts
 * with the component and places the sparkle from the game clock on each frame.
 */
using System.Collections;
using System.Numerics;
using Glimmerwed.Host;
using static Glimmerwed.Host.SceneNodes;

namespace Glimmerwed.SceneBuilders;

/// <summary>
/// A small scene that exercises the whole path from the host to the window: texts, rounded panels,
/// pictures, buttons with hover and press, a routine that moves an element, and a scroll view.
/// Tests and the window check use it, so its names and colours are stable.
/// </summary>
public sealed class DemoScene : ISceneBuilder
{
    public const string SceneName = "Demo";
    public static readonly Color BackdropColor = Color.FromRgb(0x2B1E3F);
    public static readonly Color PanelColor = Color.FromRgb(0xF4E3F0);
    public static readonly Color ButtonColor = Color.FromRgb(0xD94F8A);

    /// <summary>
    /// One tile is built per colour, and the shelf's width follows from the length, so adding a
    /// colour needs no other change.
    /// </summary>
    private static readonly int[] GemColors = [0xE0115F, 0x50C878, 0x0F52BA, 0xFFC000, 0x9966CC, 0xFF7F50, 0x40E0D0, 0xF5F5F5, 0xB22222, 0x228B22, 0x4169E1, 0xDAA520];

    public string Name => SceneName;

    public void Build(SceneContext scene)
    {
        var backdrop = Node("Backdrop", null, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight);
        backdrop.AddImage(null, BackdropColor);

        Node("Title", backdrop, 0, 430, 1600, 140).AddText("Glimmerwed", 110, Color.FromRgb(0xFFD27F), bold: true).Outline = Color.FromRgb(0x5A2A5E);
        Node("Subtitle", backdrop, 0, 345, 1600, 60).AddText("The window, the renderer and input at work", 40, Color.FromRgb(0xE8D8F0));

        var panel = Node("CounterPanel", backdrop, 0, 85, 760, 280);
        var panelImage = panel.AddImage(null, PanelColor, takesHits: false);
        panelImage.CornerRadius = 36;
        Node("CounterCaption", panel, 0, 92, 700, 60).AddText("Counter", 44, Color.FromRgb(0x6B3A6E), bold: true);
        var counterText = Node("Counter", panel, 0, 0, 400, 110).AddText("0", 100, Color.FromRgb(0x2B1E3F), bold: true);

        // Created before the buttons because their handlers, and the shelf's, hold this instance.
        var counter = panel.AddComponent<DemoCounter>();
        counter.Display = counterText;
        AddCounterButton(panel, "MinusButton", "-1", -250, () => counter.Change(-1));
        AddCounterButton(panel, "ResetButton", "Reset", 0, counter.Reset);
        AddCounterButton(panel, "PlusButton", "+1", 250, () => counter.Change(1));

        var sparkle = Node("Glimmer", backdrop, 0, 272, 76, 76);
        sparkle.AddImage(DemoPictures.Sparkle(), Color.FromRgb(0xFFE9A8), ImageFit.Contain, takesHits: false);
        var mover = sparkle.AddComponent<DemoGlimmer>();
        mover.Span = 720;

        BuildShelf(backdrop, counter);
    }

    private static void AddCounterButton(SceneObject panel, string name, string label, float x, Action onClick)
    {
        var b = Node(name, panel, x, -88, 200, 76);
        b.AddImage(null, ButtonColor).CornerRadius = 40;
        b.AddButton(onClick);
        b.Label(name + "Label", label, 42, Color.White, bold: true);
    }

    private static void BuildShelf(SceneObject backdrop, DemoCounter counter)
    {
        var viewport = Node("ItemScroll", backdrop, 0, -250, 1500, 230);
        viewport.AddImage(null, Color.FromRgb(0x3E2C58)).CornerRadius = 24;
        // Each tile takes 210 (180 plus a gap of 30), with one more gap at the end: 12 tiles give
        // 2550, wider than the 1500 viewport, so there is something to scroll.
        var content = Node("ItemContent", viewport, 0, 0, GemColors.Length * 210 + 30, 230);
        var scroll = viewport.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Horizontal = true;

        // Centre of the first tile: the content's left edge, a gap of 30, then half a tile. With
        // 12 tiles that is -1275 + 120 = -1155.
        float left = -content.Size.X / 2 + 30 + 90;
        for (int i = 0; i < GemColors.Length; i++)
        {
            int number = i + 1;
            var tile = Node("Item" + number, content, left + i * 210, 0, 180, 190);
            tile.AddImage(null, Color.FromRgb(0xFBF1F7)).CornerRadius = 22;
            tile.AddButton(() => counter.Select(number));
            Node("Item" + number + "Gem", tile, 0, 18, 120, 120).AddImage(DemoPictures.Gem("Gem" + number, GemColors[i]), fit: ImageFit.Contain, takesHits: false);
            Node("Item" + number + "Label", tile, 0, -70, 170, 40).AddText("Item " + number, 30, Color.FromRgb(0x4A2F5C));
        }

        // DemoCounter.Select looks this element up by name; renaming it here alone would make
        // clicks on tiles show nothing.
        Node("Selected", backdrop, 0, -430, 1200, 60).AddText("Pick an item", 40, Color.FromRgb(0xE8D8F0));
    }
}

/// <summary>The demo's counter and selection: texts change only on clicks.</summary>
public sealed class DemoCounter : Behaviour
{
    public Text? Display;
    public int Value { get; private set; }

    /// <summary>
    /// No lower limit: one step down from 0 shows -1.
    /// </summary>
    public void Change(int by) => Show(Value + by);
    public void Reset() => Show(0);

    public void Select(int item)
    {
        var selected = GameHost.Current.Find("Selected")?.GetComponent<Text>();
        if (selected != null) selected.Value = "Selected: Item " + item;
    }

    private void Show(int value)
    {
        // Value is stored first, so counting goes on even when no Display is set.
        Value = value;
        if (Display != null) Display.Value = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

/// <summary>Sweeps its element left and right and turns it, in a routine that yields every frame.</summary>
public sealed class DemoGlimmer : Behaviour
{
    /// <summary>
    /// Distance to each side of the starting point, so the full sweep is twice this.
    /// </summary>
    public float Span = 500;
    /// <summary>
    /// Clock time for one sweep there and back; it must not be zero, since the phase is divided by
    /// it.
    /// </summary>
    public float Period = 4f;

    protected override void Start() => StartRoutine(Sweep());

    private IEnumerator Sweep()
    {
        // Read once, so each frame's offset is added to the same point and does not pile up.
        var start = Owner.LocalPosition;
        while (true)
        {
            // Taken from absolute time, so uneven frames cause no drift. A quarter of the way
            // through a period the phase is π/2: the element is a full Span to the right and 8
            // below its start.
            float phase = (float)(GameHost.Current.Clock.Time * (2 * Math.PI) / Period);
            Owner.LocalPosition = start + new Vector3(MathF.Sin(phase) * Span, MathF.Cos(phase * 2) * 8, 0);
            Owner.LocalEulerAngles = new Vector3(0, 0, phase * 30);
            // Hands control back until the next frame; without it the endless loop would never
            // return.
            yield return null;
        }
    }
}
