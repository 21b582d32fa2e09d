using Glimmerwed.Host;
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>The encoded photo, its small thumbnail for the book's grid, and a copy for the result panel.</summary>
public sealed record LookPhotoPrint(byte[] Png, byte[] ThumbnailPng, Picture Print);

/// <summary>
/// A look-book photo: the player's figure and her background painted by the looks' own painters at the
/// photo's size (vector drawing, never a screen grab enlarged), under a caption strip with the look's
/// name, the date, the three rounds' votes and the result.
/// </summary>
public static class LookPhoto
{
    public const int Width = 1080, Height = 1620;
    /// <summary>The caption strip along the bottom; the scene fills the rest.</summary>
    public const int StripHeight = 250;
    public const int SceneHeight = Height - StripHeight;
    /// <summary>The book's grid shows these; small, so a book of hundreds stays light.</summary>
    public const int ThumbnailWidth = 200, ThumbnailHeight = 300;
    public const int PrintWidth = 280, PrintHeight = 420;
    /// <summary>
    /// zlib's level for the photo, with the "up" row filter only: painted art packs within about 15 % of
    /// the default (level 6, every filter tried on each row) in under a third of the time (38 against
    /// 136 ms for a 1080 x 1620 photo), and the photo is taken on every judging, headless rounds included.
    /// </summary>
    public const int ZlibLevel = 3;
    private const SKPngEncoderFilterFlags RowFilter = SKPngEncoderFilterFlags.Up;

    /// <summary>Paints, encodes and scales the photo; safe on any thread (each call has its own surface).</summary>
    public static LookPhotoPrint Take(LookPhotoSubject subject)
    {
        using var image = Paint(subject);
        using var pixels = image.PeekPixels();
        byte[] png = Encode(pixels);
        byte[] thumbnail;
        using (var small = Scaled(image, ThumbnailWidth, ThumbnailHeight))
        using (var smallPixels = small.PeekPixels())
            thumbnail = Encode(smallPixels);
        Picture print;
        using (var copy = Scaled(image, PrintWidth, PrintHeight)) print = ToPicture("LookBook/Print", copy);
        return new LookPhotoPrint(png, thumbnail, print);
    }

    /// <summary>
    /// The result panel's print of a photo not painted yet, painted when it is first read (a headless game
    /// keeps the outfit and paints neither unless something looks).
    /// </summary>
    public static Picture PrintOnFirstUse(LookPhotoSubject subject) =>
        Picture.PaintedOnFirstUse("LookBook/Print", PrintWidth, PrintHeight, () =>
        {
            using var image = Paint(subject);
            using var copy = Scaled(image, PrintWidth, PrintHeight);
            return ToPicture("LookBook/Print", copy).Pixels;
        });

    private static SKImage Paint(LookPhotoSubject subject)
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info) ?? throw new InvalidOperationException($"Cannot make a {Width}x{Height} photo surface");
        var c = surface.Canvas;
        c.Clear(SKColors.White);
        c.Save();
        c.ClipRect(new SKRect(0, 0, Width, SceneHeight));
        PhotoScene.Paint(c, subject, new SKRect(0, 0, Width, SceneHeight));
        c.Restore();
        PhotoCaption.Paint(c, subject, new SKRect(0, SceneHeight, Width, Height));
        c.Flush();
        return surface.Snapshot();
    }

    internal static byte[] Encode(SKPixmap pixmap)
    {
        var options = new SKPngEncoderOptions(RowFilter, ZlibLevel);
        using var data = pixmap.Encode(options) ?? throw new InvalidOperationException("The photo could not be encoded as PNG");
        return data.ToArray();
    }

    /// <summary>A smaller copy, filtered through mipmaps so a five-fold shrink stays smooth.</summary>
    internal static SKBitmap Scaled(SKImage image, int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var target = bitmap.PeekPixels();
        if (!image.ScalePixels(target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)))
            throw new InvalidOperationException($"The photo could not be scaled to {width}x{height}");
        return bitmap;
    }

    /// <summary>A bitmap as a picture (straight alpha, as pictures keep it).</summary>
    internal static unsafe Picture ToPicture(string name, SKBitmap bitmap)
    {
        int w = bitmap.Width, h = bitmap.Height;
        var rgba = new byte[w * h * 4];
        var straight = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var pixels = bitmap.PeekPixels();
        fixed (byte* p = rgba)
            if (!pixels.ReadPixels(straight, (IntPtr)p, w * 4, 0, 0))
                throw new InvalidOperationException($"Reading back the {w}x{h} copy failed");
        return new Picture(name, w, h, rgba);
    }
}
