namespace Glimmerwed.Host;

/// <summary>
/// Marks a subtree that stands still most of the time (a backdrop with the worn figure on it). The renderer
/// draws such a subtree once into a picture of its own at the size it is shown and puts that one picture on the
/// screen while nothing drawn in the subtree changes; any change in what it would draw (a layer worn or taken
/// off, a sharper raster, a tint, a resize, an animation) draws it afresh. A subtree that only moves as a whole
/// (a slide) shows its picture at the moved place. Nothing for the game to call: adding it is all.
/// </summary>
public sealed class StillComposite : Behaviour
{
    /// <summary>
    /// True when the subtree covers the rectangle it draws in with opaque pixels (a full backdrop), so its
    /// picture is copied onto the screen without blending.
    /// </summary>
    public bool Opaque { get; set; }
}
