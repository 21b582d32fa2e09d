using Raylib_cs;

namespace Glimmerwed.App;

/// <summary>
/// A texture's mipmap chain made on the CPU from premultiplied RGBA and uploaded with it. Each level halves
/// the last (rounded down, at least one pixel) by averaging its 2x2 blocks (an odd last row or column falls
/// outside every block; a side of one pixel is its own pair). The GL driver's own generation (<c>glGenerateMipmap</c>) costs a software renderer
/// tens of milliseconds a texture on the window's thread, most of the first frame's time; this costs a
/// few milliseconds and can run on any thread.
/// </summary>
internal static class MipLevels
{
    /// <summary>Levels down to 1 x 1, as the driver would make them.</summary>
    public static int Count(int width, int height) => 1 + (int)Math.Log2(Math.Max(Math.Max(width, height), 1));

    /// <summary>Bytes of every level together.</summary>
    public static int Bytes(int width, int height)
    {
        int total = 0;
        for (int i = 0, w = width, h = height; i < Count(width, height); i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
            total += w * h * 4;
        return total;
    }

    /// <summary>Fills every level after the first, which <paramref name="levels"/> holds at its start.</summary>
    public static void Build(Span<byte> levels, int width, int height)
    {
        int at = 0, w = width, h = height;
        for (int i = 1; i < Count(width, height); i++)
        {
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2), next = at + w * h * 4;
            Halve(levels.Slice(at, w * h * 4), w, h, levels.Slice(next, nw * nh * 4), nw, nh);
            at = next;
            w = nw;
            h = nh;
        }
    }

    // Compiled optimised at once, as the first frame's textures need it (tiered compilation starts slow).
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static void Halve(ReadOnlySpan<byte> src, int w, int h, Span<byte> dst, int nw, int nh)
    {
        for (int y = 0; y < nh; y++)
        {
            int row0 = Math.Min(2 * y, h - 1) * w * 4, row1 = Math.Min(2 * y + 1, h - 1) * w * 4;
            int o = y * nw * 4;
            for (int x = 0; x < nw; x++, o += 4)
            {
                int c0 = Math.Min(2 * x, w - 1) * 4, c1 = Math.Min(2 * x + 1, w - 1) * 4;
                for (int k = 0; k < 4; k++)
                    dst[o + k] = (byte)((src[row0 + c0 + k] + src[row0 + c1 + k] + src[row1 + c0 + k] + src[row1 + c1 + k] + 2) >> 2);
            }
        }
    }

    /// <summary>
    /// A trilinear, edge-clamped texture from <paramref name="levels"/>: premultiplied RGBA whose first level
    /// is filled and whose others <see cref="Build"/> has made (or makes now, when <paramref name="built"/> is false).
    /// </summary>
    public static unsafe Texture2D Upload(byte[] levels, int width, int height, bool built = false)
    {
        if (!built) Build(levels, width, height);
        fixed (byte* p = levels)
        {
            var image = new Raylib_cs.Image { Data = p, Width = width, Height = height, Mipmaps = Count(width, height), Format = PixelFormat.UncompressedR8G8B8A8 };
            var tex = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(tex, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
            return tex;
        }
    }
}
