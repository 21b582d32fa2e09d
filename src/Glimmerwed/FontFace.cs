using Raylib_cs;

namespace Glimmerwed.App;

/// <summary>
/// A font as an atlas texture and per-glyph metrics, drawn glyph by glyph by <see cref="TextPainter"/>.
/// The atlas is rendered large and mipmapped with trilinear filtering, so text stays smooth from
/// small labels to titles. Characters the font lacks come from the <see cref="FallbackGlyphs"/>, or
/// are drawn as '?' when no font has them.
/// </summary>
internal sealed class FontFace : IDisposable
{
    /// <summary>What the game writes: Latin letters, currency, quotes, dashes and a few symbols.</summary>
    private static readonly string Extras = "€₹£¥•…–—‘’“”★☆✓✔✕×→←↑↓♥♪·°±";

    public readonly struct Glyph(Rectangle source, float offsetX, float offsetY, float advance)
    {
        public readonly Rectangle Source = source;
        public readonly float OffsetX = offsetX, OffsetY = offsetY, Advance = advance;
    }

    private readonly Glyph[] _glyphs;
    private readonly ushort[] _index = new ushort[char.MaxValue + 1];
    private readonly bool[] _has = new bool[char.MaxValue + 1];
    private readonly bool _ownsTexture;

    private Texture2D _atlas;
    private FontAtlas? _pending;

    /// <summary>The atlas texture, uploaded when a text in this face is first drawn (the splash shows only bold text).</summary>
    public Texture2D Atlas
    {
        get
        {
            if (_pending is { } pending)
            {
                _atlas = MipLevels.Upload(pending.Levels, pending.Width, pending.Height, built: true);
                _pending = null;
            }
            return _atlas;
        }
    }
    /// <summary>The pixel size the atlas was rendered at.</summary>
    public int BaseSize { get; }
    public int Padding { get; }
    public string Source { get; }

    private FontFace(Texture2D atlas, FontAtlas? pending, int baseSize, int padding, Glyph[] glyphs, int[] codepoints, string source, bool ownsTexture)
    {
        _atlas = atlas;
        _pending = pending;
        BaseSize = baseSize;
        Padding = padding;
        _glyphs = glyphs;
        Source = source;
        _ownsTexture = ownsTexture;
        int question = Array.IndexOf(codepoints, '?');
        Array.Fill(_index, (ushort)Math.Max(0, question));
        for (int i = 0; i < codepoints.Length; i++)
        {
            if (codepoints[i] > char.MaxValue) continue;
            _index[codepoints[i]] = (ushort)i;
            _has[codepoints[i]] = true;
        }
    }

    public ref readonly Glyph this[char c] => ref _glyphs[_index[c]];

    /// <summary>True when the atlas has the character (else it would draw as '?').</summary>
    public bool Has(char c) => _has[c];

    /// <summary>The character as the painter draws it: its part of the atlas, padding included.</summary>
    public TextGlyph Draw(char c)
    {
        ref readonly var g = ref this[c];
        var src = g.Source;
        float w = Atlas.Width, h = Atlas.Height, pad = Padding;
        if (src.Width <= 0 || src.Height <= 0 || c == ' ') return new TextGlyph(0, 0, 0, 0, 0, 0, 0, 0, 0, g.Advance, false);
        return new TextGlyph(Atlas.Id, (src.X - pad) / w, (src.Y - pad) / h, (src.X + src.Width + pad) / w, (src.Y + src.Height + pad) / h,
            g.OffsetX - pad, g.OffsetY - pad, src.Width + 2 * pad, src.Height + 2 * pad, g.Advance, false);
    }

    public static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 256; c++) list.Add(c);
        foreach (char c in Extras) list.Add(c);
        return list.ToArray();
    }

    /// <summary>
    /// Rasterises a TrueType file at <paramref name="size"/> pixels into a premultiplied atlas image; null
    /// when the file cannot be read as a font. Pure CPU work: it may run on any thread, before the window exists.
    /// </summary>
    public static unsafe FontAtlas? Rasterize(string path, int size = 96, int padding = 8)
    {
        byte[] data;
        try { data = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
        var codepoints = Codepoints();
        GlyphInfo* glyphs;
        fixed (byte* d = data)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(d, data.Length, size, cps, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;
        try
        {
            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, padding, 1);
            if (atlas.Data == null || recs == null) return null;
            var metrics = new Glyph[codepoints.Length];
            for (int i = 0; i < metrics.Length; i++)
                metrics[i] = new Glyph(recs[i], glyphs[i].OffsetX, glyphs[i].OffsetY, glyphs[i].AdvanceX);
            Raylib.MemFree(recs);
            // The renderer blends premultiplied.
            Raylib.ImageFormat(ref atlas, PixelFormat.UncompressedR8G8B8A8);
            Raylib.ImageAlphaPremultiply(ref atlas);
            // Its mipmaps too, here on the worker: the window's thread only uploads them.
            try { return new FontAtlas(Levels(atlas), atlas.Width, atlas.Height, size, padding, metrics, codepoints, path); }
            finally { Raylib.UnloadImage(atlas); }
        }
        finally
        {
            Raylib.UnloadFontData(glyphs, codepoints.Length);
        }
    }

    /// <summary>A face of a rasterised atlas, uploaded (on the window's thread) when it is first drawn.</summary>
    public static FontFace FromAtlas(FontAtlas atlas) =>
        new(default, atlas, atlas.BaseSize, atlas.Padding, atlas.Glyphs, atlas.Codepoints, atlas.Source, ownsTexture: true);

    /// <summary>Raylib's built-in font: always there, small and plain, used when no TrueType font is found.</summary>
    public static unsafe FontFace BuiltIn()
    {
        var font = Raylib.GetFontDefault();
        var metrics = new Glyph[font.GlyphCount];
        var codepoints = new int[font.GlyphCount];
        for (int i = 0; i < metrics.Length; i++)
        {
            var g = font.Glyphs[i];
            codepoints[i] = g.Value;
            // The built-in font reports no advance; it advances by the glyph's width.
            float advance = g.AdvanceX > 0 ? g.AdvanceX : font.Recs[i].Width;
            metrics[i] = new Glyph(font.Recs[i], g.OffsetX, g.OffsetY, advance + 1);
        }
        var image = Raylib.LoadImageFromTexture(font.Texture);
        var tex = UploadAtlas(ref image);
        Raylib.UnloadImage(image);
        // A 10-pixel font is always drawn enlarged: sharp pixels read better than a blur.
        Raylib.SetTextureFilter(tex, TextureFilter.Point);
        return new FontFace(tex, null, font.BaseSize, font.GlyphPadding, metrics, codepoints, "Raylib's built-in font", ownsTexture: true);
    }

    /// <summary>Premultiplies the atlas (the renderer blends premultiplied) and mipmaps it.</summary>
    private static Texture2D UploadAtlas(ref Image atlas)
    {
        Raylib.ImageFormat(ref atlas, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageAlphaPremultiply(ref atlas);
        return MipLevels.Upload(Levels(atlas), atlas.Width, atlas.Height);
    }

    /// <summary>An RGBA image's pixels with room for, and filled with, its mipmap levels.</summary>
    private static unsafe byte[] Levels(Image rgba)
    {
        var levels = new byte[MipLevels.Bytes(rgba.Width, rgba.Height)];
        new ReadOnlySpan<byte>(rgba.Data, rgba.Width * rgba.Height * 4).CopyTo(levels);
        MipLevels.Build(levels, rgba.Width, rgba.Height);
        return levels;
    }

    public void Dispose()
    {
        if (_ownsTexture && _pending == null) Raylib.UnloadTexture(_atlas);
        _pending = null;
    }
}

/// <summary>A font rasterised on the CPU, waiting to be uploaded: its atlas (premultiplied RGBA with its mipmap levels) and glyph metrics.</summary>
internal sealed record FontAtlas(byte[] Levels, int Width, int Height, int BaseSize, int Padding, FontFace.Glyph[] Glyphs, int[] Codepoints, string Source);
