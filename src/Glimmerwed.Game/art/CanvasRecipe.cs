using Glimmerwed.Host;
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>
/// A picture of a region of a canvas as drawing code: a worn layer of the figure canvas (its region is the part
/// the category can touch), a base figure or a whole background. A raster draws only the asked part, at any scale.
/// </summary>
internal sealed class CanvasRecipe : PictureRecipe
{
    private readonly SKRectI _region;
    private readonly Action<SKCanvas> _draw;

    private CanvasRecipe(SKRectI region, Action<SKCanvas> draw, bool interfacePiece = false)
    {
        _region = region;
        _draw = draw;
        MadeOnFirstFrame = interfacePiece;
    }

    /// <summary>A layer of a <paramref name="canvasWidth"/> x <paramref name="canvasHeight"/> canvas, drawn in whole-canvas coordinates inside <paramref name="region"/>.</summary>
    public static Picture Layer(string name, int canvasWidth, int canvasHeight, SKRectI region, Action<SKCanvas> draw)
    {
        region.Intersect(new SKRectI(0, 0, canvasWidth, canvasHeight));
        if (region.Width <= 0 || region.Height <= 0)
            throw new ArgumentException($"Layer '{name}' has an empty region on its {canvasWidth}x{canvasHeight} canvas");
        return new Picture(name, region.Width, region.Height, new CanvasRecipe(region, draw), canvasWidth, canvasHeight, region.Left, region.Top);
    }

    /// <summary>A picture that is its whole canvas (a background).</summary>
    public static Picture Whole(string name, int width, int height, Action<SKCanvas> draw) =>
        new(name, width, height, new CanvasRecipe(new SKRectI(0, 0, width, height), draw));

    /// <summary>
    /// An interface piece drawn on a <paramref name="width"/> x <paramref name="height"/> canvas: rastered at the
    /// size it is shown, its first raster in the frame that first shows it.
    /// </summary>
    public static Picture Interface(string name, int width, int height, Action<SKCanvas> draw) =>
        new(name, width, height, new CanvasRecipe(new SKRectI(0, 0, width, height), draw, interfacePiece: true));

    public override byte[] Raster(int width, int height, float partX, float partY, float partWidth, float partHeight) =>
        LayerRenderer.Render(width, height, c => DrawPart(c, width, height, partX, partY, partWidth, partHeight));

    public override void RasterPremultiplied(Span<byte> into, int width, int height, float partX, float partY, float partWidth, float partHeight) =>
        LayerRenderer.RenderPremultiplied(into, width, height, c => DrawPart(c, width, height, partX, partY, partWidth, partHeight));

    /// <summary>Draws the picture onto a canvas set to its own canvas's coordinates (clipped to its region), as one part of a bigger picture.</summary>
    internal void DrawOnCanvas(SKCanvas c)
    {
        c.Save();
        c.ClipRect(SKRect.Create(_region.Left, _region.Top, _region.Width, _region.Height));
        _draw(c);
        c.Restore();
    }

    private void DrawPart(SKCanvas c, int width, int height, float partX, float partY, float partWidth, float partHeight)
    {
        c.Scale(width / partWidth, height / partHeight);
        c.Translate(-(_region.Left + partX), -(_region.Top + partY));
        c.ClipRect(SKRect.Create(_region.Left + partX, _region.Top + partY, partWidth, partHeight));
        _draw(c);
    }
}

/// <summary>An item's icon as drawing code: its square box at any pixel size.</summary>
internal sealed class IconRecipe(LookKind look, string category, int index, Dye? dye = null) : PictureRecipe
{
    public override byte[] Raster(int width, int height, float partX, float partY, float partWidth, float partHeight) =>
        IconArt.Draw(look, category, index, Math.Max(width, height), dye: dye).Pixels;

    public override void RasterPremultiplied(Span<byte> into, int width, int height, float partX, float partY, float partWidth, float partHeight) =>
        LayerRenderer.RenderPremultiplied(into, width, height, IconArt.Painting(look, category, index, Math.Max(width, height), dye: dye));

    /// <summary>The item's icon in its own colours, or in <paramref name="dye"/>.</summary>
    public static Picture For(LookKind look, string category, int index, Dye? dye = null) =>
        new($"{look}/{category}/{index}/icon", IconArt.Pixels, IconArt.Pixels, new IconRecipe(look, category, index, dye));
}
