using System.Numerics;
using Glimmerwed.Art;
using Glimmerwed.Host;

namespace Glimmerwed.Scenes.DressUp;

/// <summary>
/// The pictures and sounds a dress-up scene is built from: the look's figures and wardrobe, and the
/// interface skin. Made off the main thread while the loading bar runs; the look's own pictures are
/// released with the scene, the shared skin stays.
/// </summary>
public sealed class DressUpArt : IDisposable
{
    private readonly LookArt _look;
    private readonly bool _owned;

    /// <summary>Wraps a look's pictures; an owned set is released with the scene, a borrowed one (shared by many loads) is not.</summary>
    public DressUpArt(LookArt look, bool owned = true)
    {
        _look = look;
        _owned = owned;
    }

    public static DressUpArt Load(LookKind look, IProgress<float>? progress = null) =>
        new(ArtCatalog.LoadLookAsync(look, progress).GetAwaiter().GetResult());

    public LookKind Look => _look.Look;
    public Picture Body(FigureKind who) => _look.Body(who);
    public bool HasCategory(string category) => _look.HasCategory(category);
    public IReadOnlyList<Picture> Items(string category) => _look.Items(category);
    /// <summary>The item icons of a category, drawn for the item buttons.</summary>
    public IReadOnlyList<Picture> Icons(string category) => _look.Icons(category);
    /// <summary>Worn layers back to front, over the body.</summary>
    public IReadOnlyList<string> DrawOrder => _look.DrawOrder;

    public static Vector2 FigureCanvasSize => new(FigureCanvas.Width, FigureCanvas.Height);
    public static FigureFraming Framing => FigureFraming.For(FigureCanvasSize, FigureCanvas.CloseUpTop.Y, FigureCanvas.CloseUpBottom.Y);

    public void Dispose()
    {
        if (_owned) _look.Dispose();
    }
}
