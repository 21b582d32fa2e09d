using SkiaSharp;

namespace Glimmerwed.Art;

internal delegate void ItemPainter(SKCanvas canvas, ItemSpec item);

/// <summary>
/// How one category's pictures are made: how many, which part of the figure canvas they can touch
/// (the renderer draws only that part), and the painter. Backgrounds are whole pictures of their own size.
/// </summary>
internal sealed record CategoryArt(string Name, int Count, SKRectI Region, ItemPainter Paint, bool IsBackground = false)
{
    public static readonly SKRectI WholeFigure = new(0, 0, FigureCanvas.Width, FigureCanvas.Height);
    public static readonly SKRectI Head = new(150, 0, 490, 330);
    public static readonly SKRectI Face = new(230, 90, 410, 260);
    public static readonly SKRectI Neck = new(180, 220, 460, 760);
    public static readonly SKRectI Wrists = new(100, 600, 540, 940);
    public static readonly SKRectI FeetArea = new(200, 1000, 440, FigureCanvas.Height);

    public const int BackgroundWidth = 1280, BackgroundHeight = 720;
}
