using System.Runtime.InteropServices;
using Glimmerwed.Host;
using Raylib_cs;

namespace Glimmerwed.App;

/// <summary>The GPU copy of a picture, with the last frame that drew it.</summary>
internal sealed class GpuTexture(Texture2D texture)
{
    public Texture2D Texture = texture;
    public long LastDrawn;
}

/// <summary>
/// Uploads pictures to textures the first time they are drawn and unloads them when the game
/// releases them. Textures are premultiplied (so filtered edges never show dark fringes) and
/// mipmapped with trilinear filtering, so icons shrunk onto small buttons stay crisp.
/// Pictures the game keeps for the whole run (the front end's, the dress-up skin) would otherwise
/// stay on the GPU after their scene: a scene change unloads every texture the new scene has not
/// drawn, and a picture that comes back is uploaded again from its pixels.
/// </summary>
internal sealed class TextureStore : IDisposable
{
    private readonly List<Picture> _uploaded = new();
    /// <summary>Texture records of unloaded pictures, used again so uploading while scrolling makes no garbage.</summary>
    private readonly Stack<GpuTexture> _spare = new();
    private long _frame;

    public long TextureBytes { get; private set; }

    /// <summary>Counts frames, so each texture knows when it was last drawn.</summary>
    public void BeginFrame() => _frame++;

    public long Frame => _frame;

    /// <summary>The texture for a picture, uploading it on first use; null for a released picture.</summary>
    public Texture2D? Get(Picture picture)
    {
        if (picture.GpuTag is GpuTexture g)
        {
            g.LastDrawn = _frame;
            return g.Texture;
        }
        if (picture.IsReleased || picture.Pixels.Length == 0) return null;
        var tex = Upload(picture.Pixels, picture.Width, picture.Height);
        var record = _spare.Count > 0 ? _spare.Pop() : new GpuTexture(tex);
        record.Texture = tex;
        record.LastDrawn = _frame;
        picture.GpuTag = record;
        _uploaded.Add(picture);
        TextureBytes += picture.TextureBytes;
        return tex;
    }

    /// <summary>Unloads the textures not drawn since <paramref name="frame"/> whose pictures still have their pixels to upload again.</summary>
    public void UnloadUndrawnSince(long frame)
    {
        for (int i = _uploaded.Count - 1; i >= 0; i--)
        {
            var p = _uploaded[i];
            if (p.GpuTag is not GpuTexture g || g.LastDrawn >= frame || p.Pixels.Length == 0) continue;
            Raylib.UnloadTexture(g.Texture);
            p.GpuTag = null;
            _spare.Push(g);
            _uploaded.RemoveAt(i);
            TextureBytes -= p.TextureBytes;
        }
    }

    /// <summary>Makes a mipmapped, premultiplied texture from straight-alpha RGBA pixels.</summary>
    public static Texture2D Upload(byte[] straightRgba, int width, int height)
    {
        // A rented buffer: pictures uploaded while scrolling (the look book's thumbnails) cost no garbage.
        var levels = System.Buffers.ArrayPool<byte>.Shared.Rent(MipLevels.Bytes(width, height));
        try
        {
            Premultiply(straightRgba, levels);
            return MipLevels.Upload(levels, width, height);
        }
        finally
        {
            System.Buffers.ArrayPool<byte>.Shared.Return(levels);
        }
    }

    // Compiled optimised at once: the first frame's pictures are premultiplied before tiered compilation would get to it.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static void Premultiply(byte[] straightRgba, byte[] premultiplied)
    {
        for (int i = 0; i < straightRgba.Length; i += 4)
        {
            int a = straightRgba[i + 3];
            premultiplied[i] = (byte)((straightRgba[i] * a + 127) / 255);
            premultiplied[i + 1] = (byte)((straightRgba[i + 1] * a + 127) / 255);
            premultiplied[i + 2] = (byte)((straightRgba[i + 2] * a + 127) / 255);
            premultiplied[i + 3] = (byte)a;
        }
    }

    /// <summary>Unloads the textures of pictures the game released since the last frame.</summary>
    public void DrainReleases()
    {
        while (PictureReleases.TryDequeue(out var p))
        {
            if (p?.GpuTag is not GpuTexture g) continue;
            Raylib.UnloadTexture(g.Texture);
            p.GpuTag = null;
            _spare.Push(g);
            _uploaded.Remove(p);
            TextureBytes -= p.TextureBytes;
        }
    }

    public void Dispose()
    {
        foreach (var p in _uploaded)
            if (p.GpuTag is GpuTexture g) { Raylib.UnloadTexture(g.Texture); p.GpuTag = null; }
        _uploaded.Clear();
        TextureBytes = 0;
    }
}
