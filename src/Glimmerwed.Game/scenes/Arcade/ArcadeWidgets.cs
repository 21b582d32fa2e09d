using Glimmerwed.Art;
using Glimmerwed.Art.Arcade;
using Glimmerwed.Host;

namespace Glimmerwed.SceneBuilders;

/// <summary>
/// The arcade scenes' shared pieces: raised pill buttons, cards with a drop shadow, dimmed popups,
/// the coin display, the loading panel and the scene's sound sources. One kit per scene build.
/// </summary>
internal sealed class ArcadeWidgets
{
    private readonly SceneObject _sounds;
    private readonly SoundSource _click;

    public SceneObject Root { get; }

    public ArcadeWidgets(SceneObject root)
    {
        Root = root;
        _sounds = SceneNodes.Node("Sounds", root);
        _click = Sound("ClickSound", ArcadeSounds.Click);
    }

    public SoundSource Sound(string name, SoundClip clip, bool loop = false, bool playOnEnable = false)
    {
        var s = SceneNodes.Node(name, _sounds).AddComponent<SoundSource>();
        s.Clip = clip;
        s.Loop = loop;
        s.PlayOnEnable = playOnEnable;
        return s;
    }

    /// <summary>Silenced with the scene's other click sounds when the sound switch is off.</summary>
    public SoundSource ClickSound => _click;

    public static SceneObject Backdrop(SceneObject root, Picture picture)
    {
        var o = SceneNodes.Node("Backdrop", root, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight);
        o.AddImage(picture, takesHits: false);
        return o;
    }

    public static Text Label(string name, SceneObject parent, float x, float y, float w, float h, string value, float size,
        Color? color = null, TextAlign align = TextAlign.Center, bool bold = false, Color? outline = null)
    {
        var t = SceneNodes.Node(name, parent, x, y, w, h).AddText(value, size, color ?? Palette.Ui.Ink, align, bold);
        if (outline != null) t.Outline = outline.Value;
        return t;
    }

    /// <summary>A rounded card with a soft shadow; content goes under the returned face.</summary>
    public static SceneObject Card(string name, SceneObject parent, float x, float y, float w, float h, Color? face = null, float radius = 48)
    {
        var group = SceneNodes.Node(name, parent, x, y, w, h);
        var shadow = SceneNodes.Node(name + "Shadow", group, 0, -12, w, h);
        shadow.AddImage(null, Palette.Ui.Shadow, takesHits: false).CornerRadius = radius;
        var rim = SceneNodes.Node(name + "Rim", group, 0, 0, w, h);
        rim.AddImage(null, Palette.Arcade.PanelEdge, takesHits: true).CornerRadius = radius;
        var body = SceneNodes.Node(name + "Face", rim, 0, 0, w - 12, h - 12);
        body.AddImage(null, face ?? Palette.Ui.Cream, takesHits: false).CornerRadius = radius - 6;
        return body;
    }

    /// <summary>A full-screen dimmed layer that blocks the scene below, holding a centred card; raised above the scene once it is built.</summary>
    public static SceneObject Popup(string name, SceneObject parent, float w, float h, out SceneObject card)
    {
        // Drawn once with its card while it stands: the dim and the card over it are one pass over the window.
        var layer = ModalLayer.Mark(SceneNodes.Node(name, parent, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight).DrawnOnce());
        layer.AddImage(null, Palette.Ui.Dim, takesHits: true);
        card = Card(name + "Card", layer, 0, 0, w, h);
        return layer;
    }

    /// <summary>
    /// A raised button: a darker lip under a lighter face with a bold label. <paramref name="onClick"/>
    /// runs on click; <paramref name="withClickSound"/> adds the kit's click (for buttons whose
    /// operation plays no sound of its own).
    /// </summary>
    public Button Pill(string name, SceneObject parent, float x, float y, float w, float h, string label, Color color,
        Action? onClick, float fontSize = 44, bool withClickSound = false, Color? labelColor = null)
    {
        var o = SceneNodes.Node(name, parent, x, y, w, h);
        o.AddImage(null, Shade(color, 0.62f)).CornerRadius = h / 2;
        var face = SceneNodes.Node(name + "Face", o, 0, 5, w - 6, h - 12);
        face.AddImage(null, color, takesHits: false).CornerRadius = (h - 12) / 2;
        var gloss = SceneNodes.Node(name + "Gloss", face, 0, (h - 12) * 0.22f, w - 40, (h - 12) * 0.4f);
        gloss.AddImage(null, Color.White.WithAlpha(0.16f), takesHits: false).CornerRadius = (h - 12) * 0.2f;
        var text = face.Label(name + "Label", label, fontSize, labelColor ?? Color.White, bold: true);
        text.Outline = Shade(color, 0.5f).WithAlpha(0.8f);
        var b = o.AddButton(onClick);
        if (withClickSound) b.OnClick.AddListener(_click.Play);
        return b;
    }

    /// <summary>A round picture button (arrows, avatars).</summary>
    public Button Round(string name, SceneObject parent, float x, float y, float size, Picture picture, Action? onClick, bool withClickSound = false)
    {
        var o = SceneNodes.Node(name, parent, x, y, size, size);
        o.AddImage(picture, fit: ImageFit.Contain);
        var b = o.AddButton(onClick);
        b.FocusCornerRadius = size / 2;
        if (withClickSound) b.OnClick.AddListener(_click.Play);
        return b;
    }

    /// <summary>The balance in a gold pill with a coin; returns the balance text (its parent is the display group).</summary>
    public static Text CoinDisplay(SceneObject parent, float x, float y, string name = "CoinDisplay")
    {
        var group = SceneNodes.Node(name, parent, x, y, 300, 90);
        group.AddImage(null, Palette.Ui.Ink.WithAlpha(0.55f), takesHits: false).CornerRadius = 45;
        SceneNodes.Node("CoinIcon", group, -108, 0, 84, 84).AddImage(ArcadeItems.Coin, fit: ImageFit.Contain, takesHits: false);
        return Label("TotalCoins", group, 30, 0, 200, 70, "000", 50, Palette.Ui.Gold, bold: true, outline: Palette.Ui.Ink);
    }

    /// <summary>A full-screen loading panel with a bar and a percentage; hidden.</summary>
    public static SceneObject LoadingPanel(SceneObject parent, Picture backdrop, out Image fill, out Text percent, out Text caption)
    {
        var panel = ModalLayer.Mark(SceneNodes.Node("LoadingPanel", parent, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight));
        panel.AddImage(backdrop);
        var veil = SceneNodes.Node("LoadingVeil", panel, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight);
        veil.AddImage(null, Palette.Ui.Dim.WithAlpha(0.45f), takesHits: false);
        caption = Label("LoadingCaption", panel, 0, 90, 1200, 110, "Loading...", 84, Palette.Ui.Cream, bold: true, outline: Palette.Arcade.BerryDeep);
        var track = SceneNodes.Node("LoadingTrack", panel, 0, -40, 1000, 54);
        track.AddImage(null, Palette.Ui.Ink.WithAlpha(0.6f), takesHits: false).CornerRadius = 27;
        var bar = SceneNodes.Node("LoadingBar", track, 0, 0, 980, 38);
        fill = bar.AddImage(null, Palette.Ui.Gold, takesHits: false);
        fill.Filled = true;
        fill.FillAmount = 0;
        fill.CornerRadius = 19;
        percent = Label("LoadingPercent", panel, 0, -120, 400, 70, "0%", 52, Palette.Ui.Cream, bold: true, outline: Palette.Ui.Ink);
        panel.EscapeRuns(null);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A horizontal statistic bar: an icon, a label, a track and its fill.</summary>
    public static Image StatBar(string name, SceneObject parent, float x, float y, Picture icon, string label, Color color)
    {
        var row = SceneNodes.Node(name, parent, x, y, 560, 70);
        SceneNodes.Node(name + "Icon", row, -250, 0, 64, 64).AddImage(icon, fit: ImageFit.Contain, takesHits: false);
        Label(name + "Label", row, -120, 0, 170, 60, label, 36, Palette.Ui.Ink, TextAlign.Left, bold: true);
        var track = SceneNodes.Node(name + "Track", row, 120, 0, 300, 34);
        track.AddImage(null, Palette.Arcade.Track, takesHits: false).CornerRadius = 17;
        var bar = SceneNodes.Node(name + "Fill", track, 0, 0, 300, 34);
        var fill = bar.AddImage(null, color, takesHits: false);
        fill.Filled = true;
        fill.CornerRadius = 17;
        return fill;
    }

    /// <summary>The colour with its channels scaled by k (below 1 darker).</summary>
    public static Color Shade(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);
}
