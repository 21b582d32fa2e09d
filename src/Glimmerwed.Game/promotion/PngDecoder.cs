using Glimmerwed.Host;
using SkiaSharp;

namespace Glimmerwed.Promotion;

/// <summary>
/// Turns the bytes of a file or a download into a picture, only when they are a PNG whose header declares no more
/// pixels than allowed: the size is read before any pixel memory is taken.
/// </summary>
internal static class PngDecoder
{
    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static unsafe Picture? Decode(byte[] bytes, string name, long maxPixels, out string? why)
    {
        why = null;
        if (bytes.Length < Signature.Length || !bytes.AsSpan(0, Signature.Length).SequenceEqual(Signature))
        {
            why = "is not a PNG image";
            return null;
        }
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec == null || codec.EncodedFormat != SKEncodedImageFormat.Png)
        {
            why = "is a PNG image that cannot be read";
            return null;
        }
        int width = codec.Info.Width, height = codec.Info.Height;
        if (width <= 0 || height <= 0 || (long)width * height > maxPixels)
        {
            why = $"is a PNG image of {width}x{height} pixels, over the limit of {maxPixels} pixels";
            return null;
        }
        var rgba = new byte[width * height * 4];
        var target = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        SKCodecResult decoded;
        fixed (byte* pixels = rgba) decoded = codec.GetPixels(target, (IntPtr)pixels);
        if (decoded != SKCodecResult.Success)
        {
            why = $"is a PNG image that does not decode ({decoded})";
            return null;
        }
        return new Picture(name, width, height, rgba);
    }
}
