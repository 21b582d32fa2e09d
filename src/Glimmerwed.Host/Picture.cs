namespace Glimmerwed.Host;

/// <summary>
/// A decoded picture in straight (not premultiplied) RGBA, 8 bits a channel, rows top to bottom.
/// Layer pictures of a shared canvas (the paper-doll figure) are stored trimmed to their content:
/// <see cref="CanvasWidth"/> and <see cref="CanvasHeight"/> give the full canvas and
/// <see cref="OffsetX"/>, <see cref="OffsetY"/> where the trimmed pixels sit on it (top-left, in pixels).
/// A picture that is not a canvas layer has its canvas equal to its own size and offset 0.
/// </summary>
public sealed class Picture
{
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    private byte[] _pixels;
    private Func<byte[]>? _paint;

    /// <summary>The pixels; a picture painted on first use (<see cref="PaintedOnFirstUse"/>) paints them now.</summary>
    public byte[] Pixels => Volatile.Read(ref _paint) == null ? _pixels : Paint();

    /// <summary>False while a picture painted on first use has not been read yet.</summary>
    public bool IsPainted => Volatile.Read(ref _paint) == null;
    public int CanvasWidth { get; }
    public int CanvasHeight { get; }
    public int OffsetX { get; }
    public int OffsetY { get; }

    /// <summary>
    /// The drawing code of a picture made at the size it is shown, or null for a picture of fixed pixels.
    /// Such a picture has no pixels of its own: <see cref="Width"/> and <see cref="Height"/> are its size at 1x.
    /// </summary>
    public PictureRecipe? Recipe { get; }

    /// <summary>The renderer's handle for the uploaded texture; the game never reads it.</summary>
    public object? GpuTag { get; set; }

    /// <summary>Set once the picture's pixels and texture may be thrown away.</summary>
    public bool IsReleased { get; private set; }

    public Picture(string name, int width, int height, byte[] rgba,
        int canvasWidth = 0, int canvasHeight = 0, int offsetX = 0, int offsetY = 0)
        : this(name, width, height, rgba, canvasWidth, canvasHeight, offsetX, offsetY, checkPixels: true)
    {
    }

    private Picture(string name, int width, int height, byte[] rgba,
        int canvasWidth, int canvasHeight, int offsetX, int offsetY, bool checkPixels)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException($"Picture '{name}' has size {width}x{height}");
        if (checkPixels && rgba.Length != width * height * 4)
            throw new ArgumentException($"Picture '{name}' has {rgba.Length} bytes, expected {width * height * 4}");
        Name = name;
        Width = width;
        Height = height;
        _pixels = rgba;
        CanvasWidth = canvasWidth > 0 ? canvasWidth : width;
        CanvasHeight = canvasHeight > 0 ? canvasHeight : height;
        OffsetX = offsetX;
        OffsetY = offsetY;
    }

    /// <summary>A picture drawn from <paramref name="recipe"/> at the size it is shown; 1x is <paramref name="width"/> x <paramref name="height"/>.</summary>
    public Picture(string name, int width, int height, PictureRecipe recipe,
        int canvasWidth = 0, int canvasHeight = 0, int offsetX = 0, int offsetY = 0)
        : this(name, width, height, Array.Empty<byte>(), canvasWidth, canvasHeight, offsetX, offsetY, checkPixels: false)
    {
        Recipe = recipe;
    }

    /// <summary>
    /// A picture of fixed pixels that <paramref name="paint"/> makes when they are first read (drawn, tested,
    /// saved), on the thread that reads them. Without a window nothing may ever read them: see <see cref="PicturePainting"/>.
    /// </summary>
    public static Picture PaintedOnFirstUse(string name, int width, int height, Func<byte[]> paint) =>
        new(name, width, height, Array.Empty<byte>(), 0, 0, 0, 0, checkPixels: false) { _paint = paint };

    private byte[] Paint()
    {
        lock (this)
        {
            if (_paint is { } paint)
            {
                var rgba = paint();
                if (rgba.Length != Width * Height * 4)
                    throw new InvalidOperationException($"Picture '{Name}' painted {rgba.Length} bytes, expected {Width * Height * 4}");
                _pixels = rgba;
                Volatile.Write(ref _paint, null);
            }
            return _pixels;
        }
    }

    /// <summary>The picture's pixels at 1x: its own, or (for a recipe) a raster made now.</summary>
    public byte[] PixelsAt1x() => Recipe == null ? Pixels : Recipe.Raster(Width, Height, 0, 0, Width, Height);

    public bool IsCanvasLayer => CanvasWidth != Width || CanvasHeight != Height || OffsetX != 0 || OffsetY != 0;

    /// <summary>Bytes of texture memory this picture takes once uploaded (with mipmaps, about 4/3); a recipe's rasters are counted by the renderer's cache.</summary>
    public long TextureBytes => Recipe != null ? 0 : (long)Width * Height * 4 * 4 / 3;

    /// <summary>Marks the picture released; the renderer unloads its texture on the next frame.</summary>
    public void Release()
    {
        if (IsReleased) return;
        IsReleased = true;
        // Only an uploaded texture needs the renderer. A picture never uploaded (every picture of a
        // headless game) is not queued: nothing would take it off the queue, and the queue would keep
        // every look's pictures alive for the life of the process.
        if (GpuTag != null) PictureReleases.Enqueue(this);
    }

    /// <summary>Drops the CPU copy after upload, keeping only the texture.</summary>
    public void DropPixels()
    {
        lock (this)
        {
            _pixels = Array.Empty<byte>();
            Volatile.Write(ref _paint, null);
        }
    }
}


/// <summary>Pictures released by the game, waiting for the renderer to unload their textures.</summary>
public static class PictureReleases
{
    private static readonly System.Collections.Concurrent.ConcurrentQueue<Picture> Queue = new();
    public static void Enqueue(Picture p) => Queue.Enqueue(p);
    public static bool TryDequeue(out Picture? p) => Queue.TryDequeue(out p);
}
