namespace Glimmerwed.Host;

/// <summary>Something drawn in the element's rectangle: a picture or a text.</summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this graphic (and so reach the button above it, or be blocked by it).</summary>
    public bool RaycastTarget { get; set; } = true;

}
