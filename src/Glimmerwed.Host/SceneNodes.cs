using System.Numerics;

namespace Glimmerwed.Host;

/// <summary>
/// Short forms for scene authors: make an element, place it, give it a picture, a text or a click.
/// Each returns the element (or component) so a builder reads as the layout it makes.
/// </summary>
public static class SceneNodes
{
    /// <summary>A new element under <paramref name="parent"/> at (x, y) with size (w, h), canvas units.</summary>
    public static SceneObject Node(string name, SceneObject? parent, float x = 0, float y = 0, float w = 0, float h = 0)
        => new(name, parent) { LocalPosition = new Vector3(x, y, 0), Size = new Vector2(w, h) };

    public static SceneObject At(this SceneObject o, float x, float y, float z = 0)
    {
        o.LocalPosition = new Vector3(x, y, z);
        return o;
    }

    public static SceneObject Sized(this SceneObject o, float w, float h)
    {
        o.Size = new Vector2(w, h);
        return o;
    }

    /// <summary>Marks the subtree as still: drawn once into a picture of its own and shown as that while nothing in it changes.</summary>
    public static SceneObject DrawnOnce(this SceneObject o, bool opaque = false)
    {
        o.AddComponent(new StillComposite { Opaque = opaque });
        return o;
    }

    public static SceneObject Hidden(this SceneObject o)
    {
        o.SetActive(false);
        return o;
    }

    /// <summary>An element showing a picture (or a flat colour when the picture is null).</summary>
    public static Image AddImage(this SceneObject o, Picture? picture, Color? color = null, ImageFit fit = ImageFit.Stretch, bool takesHits = true)
    {
        var img = o.AddComponent<Image>();
        img.Sprite = picture;
        img.Color = color ?? Color.White;
        img.Fit = fit;
        img.RaycastTarget = takesHits;
        return img;
    }

    public static Text AddText(this SceneObject o, string value, float fontSize = 40, Color? color = null, TextAlign align = TextAlign.Center, bool bold = false)
    {
        var t = o.AddComponent<Text>();
        t.Value = value;
        t.FontSize = fontSize;
        t.Color = color ?? Color.White;
        t.Align = align;
        t.Bold = bold;
        return t;
    }

    /// <summary>Makes the element a button that runs <paramref name="onClick"/>; it needs a graphic to be hit.</summary>
    public static Button AddButton(this SceneObject o, Action? onClick = null)
    {
        var b = o.AddComponent<Button>();
        if (onClick != null) b.OnClick.AddListener(onClick);
        return b;
    }

    /// <summary>A child element holding a text, filling its parent's rectangle.</summary>
    public static Text Label(this SceneObject parent, string name, string value, float fontSize = 40, Color? color = null, TextAlign align = TextAlign.Center, bool bold = false)
    {
        var n = Node(name, parent, 0, 0, parent.Size.X, parent.Size.Y);
        return n.AddText(value, fontSize, color, align, bold);
    }
}
