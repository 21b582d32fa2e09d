namespace Glimmerwed.Host;

/// <summary>
/// A picture as the drawing code that makes it: the renderer asks for it at the pixel size it draws it and
/// keeps the rasters it made in a cache, so no size is fixed when the picture is made.
/// </summary>
public abstract class PictureRecipe
{
    /// <summary>
    /// An interface piece (a panel, a button, a backdrop): small and shown from a scene's first frame, so its first
    /// raster is made in the frame that first shows it instead of on a worker a few frames later.
    /// </summary>
    public bool MadeOnFirstFrame { get; init; }

    /// <summary>
    /// Draws the part of the picture at (<paramref name="partX"/>, <paramref name="partY"/>) of size
    /// <paramref name="partWidth"/> x <paramref name="partHeight"/> (in the picture's own pixels at 1x) into a new
    /// <paramref name="width"/> x <paramref name="height"/> straight-alpha RGBA buffer. Called on worker threads.
    /// </summary>
    public abstract byte[] Raster(int width, int height, float partX, float partY, float partWidth, float partHeight);

    /// <summary>
    /// The same raster, premultiplied, written into <paramref name="into"/> (at least width x height x 4 bytes; a
    /// pooled buffer): what a renderer uploads. The default converts <see cref="Raster"/>; recipes that draw
    /// premultiplied anyway draw straight into the buffer.
    /// </summary>
    public virtual void RasterPremultiplied(Span<byte> into, int width, int height, float partX, float partY, float partWidth, float partHeight)
    {
        var straight = Raster(width, height, partX, partY, partWidth, partHeight);
        for (int i = 0; i < straight.Length; i += 4)
        {
            int a = straight[i + 3];
            into[i] = (byte)((straight[i] * a + 127) / 255);
            into[i + 1] = (byte)((straight[i + 1] * a + 127) / 255);
            into[i + 2] = (byte)((straight[i + 2] * a + 127) / 255);
            into[i + 3] = (byte)a;
        }
    }
}

/// <summary>
/// A picture the game will draw, and how many units of the 1920 x 1080 canvas (after depth) one of its pixels
/// will cover. A stand-in is a small raster kept for as long as the picture lives, so that whenever the picture
/// is first shown at some size, something draws while that size is made.
/// </summary>
public readonly record struct PictureUse(Picture Picture, float UnitsPerPixel, bool StandIn = false);

/// <summary>
/// Lets a scene have its first pictures rastered behind its loading bar: the window installs the handler
/// (which knows the window's scale); without a window nothing is rastered.
/// </summary>
public static class PictureWarmup
{
    public static Func<IReadOnlyList<PictureUse>, IProgress<float>?, Task>? Handler { get; set; }

    /// <summary>Completes once every use has its raster at the window's present size (at once when there is no window).</summary>
    public static Task Warm(IReadOnlyList<PictureUse> uses, IProgress<float>? progress = null) =>
        Handler?.Invoke(uses, progress) ?? Task.CompletedTask;
}

/// <summary>
/// When a picture of fixed pixels is painted. While a window draws the game, as it is made (behind a loading
/// bar, or on the worker that asks for it), so no frame has to paint one. Without a window nothing draws
/// them: a headless game paints a picture only when something reads its pixels (a test, a screenshot).
/// </summary>
public static class PicturePainting
{
    private static volatile bool _whenMade;

    /// <summary>Pictures are painted as they are made; set once a window is to draw them.</summary>
    public static bool WhenMade
    {
        get => _whenMade;
        set => _whenMade = value;
    }
}
