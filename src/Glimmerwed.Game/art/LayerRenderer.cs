using Glimmerwed.Host;
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>
/// Turns drawing code into pixels: draws on a Skia surface and reads the pixels back as straight RGBA; interface
/// pieces can be trimmed to their content.
/// </summary>
internal static class LayerRenderer
{
    /// <summary>
    /// Draws a whole picture (a background, an interface piece): its canvas is its own size. Without a window it
    /// is painted when its pixels are first read (<see cref="PicturePainting"/>).
    /// </summary>
    public static Picture Whole(string name, int width, int height, Action<SKCanvas> draw) =>
        PicturePainting.WhenMade
            ? new(name, width, height, Render(width, height, draw))
            : Picture.PaintedOnFirstUse(name, width, height, () => Render(width, height, draw));

    /// <summary>Draws an interface piece and trims it, so fitting it into a button uses its content only.</summary>
    public static Picture Trimmed(string name, int width, int height, Action<SKCanvas> draw)
    {
        byte[] rgba = Render(width, height, draw);
        var box = ContentBounds(rgba, width, height);
        if (box.IsEmpty) throw new InvalidOperationException($"Picture '{name}' drew nothing");
        return new Picture(name, box.Width, box.Height, Crop(rgba, width, box));
    }

    internal static byte[] Render(int width, int height, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info) ?? throw new InvalidOperationException($"Cannot make a {width}x{height} drawing surface");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        canvas.Flush();
        // Straight alpha is what the picture type promises; Skia converts while reading back.
        var straight = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        byte[] rgba = new byte[width * height * 4];
        unsafe
        {
            fixed (byte* p = rgba)
                if (!surface.ReadPixels(straight, (IntPtr)p, width * 4, 0, 0))
                    throw new InvalidOperationException("Reading back drawn pixels failed");
        }
        return rgba;
    }

    /// <summary>Draws premultiplied RGBA straight into <paramref name="into"/> (no read-back copy).</summary>
    internal static void RenderPremultiplied(Span<byte> into, int width, int height, Action<SKCanvas> draw)
    {
        if (into.Length < width * height * 4) throw new ArgumentException($"A {width}x{height} raster needs {width * height * 4} bytes, not {into.Length}", nameof(into));
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        unsafe
        {
            fixed (byte* p = into)
            {
                using var surface = SKSurface.Create(info, (IntPtr)p, width * 4) ?? throw new InvalidOperationException($"Cannot make a {width}x{height} drawing surface");
                var canvas = surface.Canvas;
                canvas.Clear(SKColors.Transparent);
                draw(canvas);
                canvas.Flush();
            }
        }
    }

    /// <summary>The smallest rectangle holding every pixel with any coverage.</summary>
    internal static SKRectI ContentBounds(byte[] rgba, int width, int height, byte minAlpha = 1)
    {
        int top = -1, bottom = -1, left = width, right = -1;
        for (int y = 0; y < height; y++)
        {
            int row = y * width * 4;
            int first = -1, last = -1;
            for (int x = 0; x < width; x++)
                if (rgba[row + x * 4 + 3] >= minAlpha) { first = x; break; }
            if (first < 0) continue;
            for (int x = width - 1; x >= first; x--)
                if (rgba[row + x * 4 + 3] >= minAlpha) { last = x; break; }
            if (top < 0) top = y;
            bottom = y;
            if (first < left) left = first;
            if (last > right) right = last;
        }
        return top < 0 ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1);
    }

    private static byte[] Crop(byte[] rgba, int width, SKRectI box)
    {
        byte[] result = new byte[box.Width * box.Height * 4];
        for (int y = 0; y < box.Height; y++)
            Buffer.BlockCopy(rgba, ((box.Top + y) * width + box.Left) * 4, result, y * box.Width * 4, box.Width * 4);
        return result;
    }
}
