using System.Numerics;
using Glimmerwed.Art;
using Glimmerwed.DressUp;
using Glimmerwed.Host;

namespace Glimmerwed.SceneBuilders.DressUp;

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

    /// <summary>
    /// What a scene warms behind its loading bar: what the stage shows first at the sizes it shows them (the
    /// player's figure with the items worn at the start, the first background, the first row's icons), and a small
    /// stand-in of every other picture of the look, so no picture is ever shown with nothing to draw.
    /// </summary>
    public IReadOnlyList<PictureUse> WarmPictures(LookSceneData data)
    {
        float figure = Framing.Size.X / FigureCanvas.Width * Layout.DepthScale(LookCategory.FullFigurePosition.Z);
        var uses = new List<PictureUse> { new(Body(FigureKind.Player), figure) };
        foreach (int value in data.WornAtStart)
            if (value >= 0 && value < _look.Categories.Count && Items(_look.Categories[value]) is { Count: > 0 } worn)
                uses.Add(new(worn[0], figure));
        if (HasCategory("BackGround"))
            uses.Add(new(Items("BackGround")[0], Layout.CanvasWidth / Art.CategoryArt.BackgroundWidth));
        foreach (var icon in Icons(_look.Categories[0])) uses.Add(new(icon, 1f));
        foreach (var name in _look.Categories)
        {
            bool background = name == "BackGround";
            foreach (var worn in Items(name)) uses.Add(new(worn, background ? Layout.CanvasWidth / Art.CategoryArt.BackgroundWidth : figure, StandIn: true));
            foreach (var icon in Icons(name)) uses.Add(new(icon, 1f, StandIn: true));
        }
        uses.Add(new(Body(FigureKind.Player), figure, StandIn: true));
        uses.Add(new(Body(FigureKind.Opponent), figure, StandIn: true));
        return uses;
    }

    public void Dispose()
    {
        if (_owned) _look.Dispose();
    }
}
