using Glimmerwed.Art;
using Glimmerwed.Host;

namespace Glimmerwed.SceneBuilders.DressUp;

/// <summary>The dress-up scenes' palette and the small pieces their screens are made of.</summary>
public static class DressUpWidgets
{

    /// <summary>A picture stretched over the element (panels, pills, buttons drawn at their shown size).</summary>
    public static Image Panel(SceneObject o, Picture picture, bool takesHits = true) =>
        o.AddImage(picture, Color.White, ImageFit.Stretch, takesHits);

    /// <summary>A button on a button picture, with a label, that runs <paramref name="onClick"/>.</summary>
    public static Button TextButton(string name, SceneObject parent, float x, float y, float w, float h, string label,
        Picture picture, Action onClick, float fontSize = 40)
    {
        var node = SceneNodes.Node(name, parent, x, y, w, h);
        Panel(node, picture);
        var text = SceneNodes.Node(name + "Label", node, 0, 3, w - 20, h).AddText(label, fontSize, Color.White, bold: true);
        text.Outline = Palette.Ui.TextShadow;
        var button = node.AddButton(onClick);
        // The button pictures are slabs whose corners are about 0.38 of their height.
        button.FocusCornerRadius = h * 0.38f;
        return button;
    }

    /// <summary>A text element in its own rectangle.</summary>
    public static Text Label(string name, SceneObject parent, float x, float y, float w, float h, string value,
        float fontSize, Color color, bool bold = false, TextAlign align = TextAlign.Center)
        => SceneNodes.Node(name, parent, x, y, w, h).AddText(value, fontSize, color, align, bold);

    /// <summary>A picture that never blocks clicks.</summary>
    public static Image Decoration(string name, SceneObject parent, float x, float y, float w, float h, Picture? picture,
        ImageFit fit = ImageFit.Contain)
        => SceneNodes.Node(name, parent, x, y, w, h).AddImage(picture, Color.White, fit, takesHits: false);

    /// <summary>A style-value star with its number written on it; returns the number's text.</summary>
    public static Text StyleStar(string name, SceneObject parent, float x, float y, float size, Picture star, string value)
    {
        var node = SceneNodes.Node(name, parent, x, y, size, size);
        node.AddImage(star, Color.White, ImageFit.Contain, takesHits: false);
        return Label(name + "Value", node, 0, -size * 0.01f, size, size * 0.5f, value, size * 0.4f, Palette.Ui.Ink, bold: true);
    }

    /// <summary>A full-screen dimmer that also keeps clicks from reaching what lies under a modal panel.</summary>
    public static SceneObject Modal(string name, SceneObject parent)
    {
        // Drawn once with its card while it stands: the dim and the card over it are one pass over the window.
        var node = SceneNodes.Node(name, parent, 0, 0, 1920, 1080).DrawnOnce();
        node.AddImage(null, Palette.Ui.Dim);
        return node;
    }
}
