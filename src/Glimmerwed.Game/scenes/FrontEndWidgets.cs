using Glimmerwed.Art;
using Glimmerwed.FrontEnd;
using Glimmerwed.Host;

namespace Glimmerwed.SceneBuilders;

/// <summary>
/// The front end's shared pieces: rounded panels, pill buttons, popups and the loading panel. One kit
/// per scene build; its buttons share the scene's click sound.
/// </summary>
internal sealed class FrontEndWidgets
{
    private readonly SoundSource _click;

    public FrontEndWidgets(SceneObject root)
    {
        _click = SceneNodes.Node("ClickSound", root).AddComponent<SoundSource>();
        _click.Clip = FrontEndArt.Click;
    }

    /// <summary>Plays the click when the button is pressed.</summary>
    public void WithClick(Button b)
    {
        var source = _click;
        b.OnClick.AddListener(source.Play);
    }

    /// <summary>A rounded panel: the skin's picture when there is one, else a flat rounded shape.</summary>
    public static Image Panel(SceneObject o, Picture? picture, Color flat, float radius, bool takesHits = true)
    {
        var img = o.AddImage(picture, picture == null ? flat : Color.White, takesHits: takesHits);
        if (picture == null) img.CornerRadius = radius;
        return img;
    }

    /// <summary>A button with a rounded face and a bold label; clicks play the shared click sound.</summary>
    public Button PillButton(string name, SceneObject parent, float x, float y, float w, float h, string label, Action onClick, Picture? face = null, Color? flat = null, float fontSize = 48)
    {
        Shadow(parent, name, x, y, w, h, h / 2);
        var o = SceneNodes.Node(name, parent, x, y, w, h);
        Panel(o, face, flat ?? Palette.Ui.Rose, h / 2);
        Gloss(o, w, h);
        var text = o.Label(name + "Label", label, fontSize, Color.White, bold: true);
        text.Outline = Palette.Ui.Ink.WithAlpha(0.6f);
        var b = o.AddButton(onClick);
        b.FocusCornerRadius = h / 2;
        WithClick(b);
        return b;
    }

    /// <summary>A round icon button with a caption under it.</summary>
    public Button RoundButton(string name, SceneObject parent, float x, float y, float size, Picture? icon, string glyph, string caption, Action onClick)
    {
        Shadow(parent, name, x, y, size, size, size / 2);
        var rim = SceneNodes.Node(name + "Rim", parent, x, y, size + 14, size + 14);
        Panel(rim, null, Color.White, (size + 14) / 2, takesHits: false);
        var o = SceneNodes.Node(name, parent, x, y, size, size);
        Panel(o, FrontEndArt.ButtonRound, Palette.Ui.Rose, size / 2);
        Gloss(o, size, size);
        var inner = SceneNodes.Node(name + "Icon", o, 0, 0, size * 0.62f, size * 0.62f);
        if (icon != null) inner.AddImage(icon, Color.White, ImageFit.Contain, takesHits: false);
        else inner.AddText(glyph, size * 0.45f, Color.White, bold: true);
        var cap = SceneNodes.Node(name + "Caption", o, 0, -size / 2 - 28, size * 1.9f, 44);
        cap.AddText(caption, 32, Color.White, bold: true).Outline = Palette.Ui.Ink;
        var b = o.AddButton(onClick);
        b.FocusCornerRadius = size / 2;
        WithClick(b);
        return b;
    }

    /// <summary>A soft darker copy of a shape, a little below it, so buttons stand off the background.</summary>
    public static void Shadow(SceneObject parent, string name, float x, float y, float w, float h, float radius)
    {
        var o = SceneNodes.Node(name + "Shadow", parent, x + 4, y - 10, w, h);
        Panel(o, null, Palette.Ui.Shadow.WithAlpha(0.35f), radius, takesHits: false);
    }

    /// <summary>A light band across the top half of a button: the glossy candy look.</summary>
    public static void Gloss(SceneObject button, float w, float h)
    {
        var o = SceneNodes.Node(button.Name + "Gloss", button, 0, h * 0.2f, w * 0.84f, h * 0.38f);
        Panel(o, null, Color.White.WithAlpha(0.22f), h * 0.19f, takesHits: false);
    }

    /// <summary>A full-screen shade that blocks what is behind it, with a rounded card in the middle.</summary>
    public static SceneObject Popup(string name, SceneObject parent, float w, float h, out SceneObject card)
    {
        var shade = SceneNodes.Node(name, parent, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight);
        shade.AddImage(null, Palette.Ui.Dim);
        card = SceneNodes.Node(name + "Card", shade, 0, 0, w, h);
        Panel(card, FrontEndArt.Panel, Palette.Ui.Cream, 44);
        card.AddComponent<Animator>().Clip = AnimationClip.Pop(0.35f);
        return shade;
    }

    /// <summary>The loading panel: a shade, a title and a bar that fills from the left. Hidden.</summary>
    public static SceneObject LoadingPanel(SceneObject parent, out Image bar)
    {
        var panel = SceneNodes.Node("LoadingPanel", parent, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight);
        panel.AddImage(FrontEndArt.Background, FrontEndArt.Background == null ? Palette.Ui.Orchid : Color.White);
        var shade = SceneNodes.Node("LoadingShade", panel, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight);
        shade.AddImage(null, Palette.Ui.Dim, takesHits: false);
        var title = SceneNodes.Node("LoadingText", panel, 0, 60, 1000, 100);
        var t = title.AddText("Loading...", 72, Color.White, bold: true);
        t.Outline = Palette.Ui.Ink;
        title.AddComponent<Animator>().Clip = AnimationClip.Pulse(1.4f, 0.05f);
        bar = Bar(panel, "LoadingBar", 0, -80, 1000, 56);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A rounded track with a fill image over it (fill amount 0..1); returns the fill.</summary>
    public static Image Bar(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var track = SceneNodes.Node(name + "Track", parent, x, y, w, h);
        Panel(track, FrontEndArt.BarBack, new Color(1f, 1f, 1f, 0.35f), h / 2, takesHits: false);
        var fillNode = SceneNodes.Node(name, track, 0, 0, w - 12, h - 12);
        var fill = Panel(fillNode, FrontEndArt.BarFill, Palette.Ui.Rose, (h - 12) / 2, takesHits: false);
        fill.Filled = true;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        return fill;
    }

    /// <summary>
    /// The notice a page button leaves ("Opened in your browser" or "Could not open the page" with the
    /// address), centred at <paramref name="y"/>; place it after the scene's other elements. Hidden.
    /// </summary>
    public static PageNotice PageNotice(SceneObject parent, float y)
    {
        var host = SceneNodes.Node("PageNotice", parent);
        var notice = host.AddComponent<PageNotice>();
        var panel = SceneNodes.Node("PageNoticePanel", host, 0, y, 1100, 116);
        Panel(panel, null, Palette.Ui.Ink.WithAlpha(0.88f), 58, takesHits: false);
        var message = SceneNodes.Node("PageNoticeText", panel, 0, 20, 1040, 54).AddText("", 40, Color.White, bold: true);
        var address = SceneNodes.Node("PageNoticeAddress", panel, 0, -28, 1040, 40).AddText("", 28, Palette.Ui.Cream);
        notice.panel = panel;
        notice.message = message;
        notice.address = address;
        panel.SetActive(false);
        return notice;
    }

    /// <summary>A full-canvas background picture (or the skin's plum when there is none).</summary>
    public static SceneObject Backdrop(string name, SceneObject? parent, Picture? picture)
    {
        // The screen on it is one opaque picture while it stands, pulsing buttons drawn over it.
        var o = SceneNodes.Node(name, parent, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight).DrawnOnce(opaque: true);
        o.AddImage(picture, picture == null ? Palette.Ui.Orchid : Color.White, takesHits: false);
        return o;
    }
}

