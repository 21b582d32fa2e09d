using System.Runtime.InteropServices;
using Glimmerwed.Host;
using Raylib_cs;
using SkiaSharp;

namespace Glimmerwed.App;

/// <summary>
/// Characters the game's own font lacks (a name typed in Devanagari, an emoji), drawn on first use
/// from the first face of the <see cref="FontChain"/> that has them, each into a small texture of its
/// own at the font's base size, on the same baseline and at the same em size as the game's font.
/// Colour emoji keep their colours. A character no face has is remembered as missing.
/// </summary>
internal sealed class FallbackGlyphs : IDisposable
{
    private const int Pad = 4;

    private readonly Task<FontChain> _chain;
    private readonly string _primary;
    private readonly int _baseSize;
    private float _emPixels, _ascentPixels;
    private readonly IDebugLog _log;
    private readonly Dictionary<long, TextGlyph?> _glyphs = new();
    private readonly Dictionary<ChainFace, SKTypeface?> _typefaces = new();
    private readonly List<Texture2D> _textures = new();

    /// <param name="chain">The chain being read from fontconfig: the first missing character waits for it, the first frame does not.</param>
    /// <param name="primary">The game's font file: its vertical metrics place every fallback glyph on the same baseline.</param>
    /// <param name="baseSize">The pixel height the game's atlas was rasterised at (ascent to descent).</param>
    public FallbackGlyphs(Task<FontChain> chain, string primary, int baseSize, IDebugLog log)
    {
        _chain = chain;
        _primary = primary;
        _baseSize = baseSize;
        _log = log;
    }

    /// <summary>The em and ascent in pixels of the game's font, read from its file when the first fallback glyph is drawn.</summary>
    private void ReadMetrics()
    {
        if (_emPixels > 0) return;
        using var face = SKTypeface.FromFile(_primary);
        float ascent = 0.93f, descent = 0.24f;
        if (face != null)
        {
            using var unit = new SKFont(face, 1f);
            var m = unit.Metrics;
            if (m.Descent - m.Ascent > 0) (ascent, descent) = (-m.Ascent, m.Descent);
        }
        // The atlas is rasterised so that ascent to descent fills the base size.
        _emPixels = _baseSize / (ascent + descent);
        _ascentPixels = ascent * _emPixels;
    }

    public int Count => _textures.Count;

    /// <summary>The glyph for the character, drawn now if it is new; false when no face of the chain has it.</summary>
    public bool TryGet(int codepoint, bool bold, out TextGlyph glyph)
    {
        long key = (long)(uint)codepoint + (bold ? 1L << 32 : 0);
        if (!_glyphs.TryGetValue(key, out var found))
        {
            found = Draw(codepoint, bold);
            _glyphs[key] = found;
        }
        glyph = found ?? default;
        return found != null;
    }

    private TextGlyph? Draw(int codepoint, bool bold)
    {
        ReadMetrics();
        foreach (var face in _chain.GetAwaiter().GetResult().For(codepoint, bold))
        {
            var typeface = Typeface(face);
            if (typeface == null) continue;
            using var font = new SKFont(typeface, _emPixels) { Edging = SKFontEdging.Antialias, Subpixel = true };
            if (!font.ContainsGlyph(codepoint)) continue;
            try { return Rasterise(font, codepoint, face.Colour); }
            catch (Exception e) when (e is ArgumentException or InvalidOperationException)
            {
                _log.Warning($"Glyph U+{codepoint:X4} of {face.Path} could not be drawn: {e.Message}");
            }
        }
        return null;
    }

    private SKTypeface? Typeface(ChainFace face)
    {
        if (!_typefaces.TryGetValue(face, out var t))
        {
            t = SKTypeface.FromFile(face.Path, face.Index);
            _typefaces[face] = t;
        }
        return t;
    }

    private unsafe TextGlyph Rasterise(SKFont font, int codepoint, bool colour)
    {
        Span<ushort> ids = stackalloc ushort[1];
        ids[0] = font.GetGlyph(codepoint);
        Span<float> widths = stackalloc float[1];
        Span<SKRect> bounds = stackalloc SKRect[1];
        font.GetGlyphWidths(ids, widths, bounds, null);
        var b = bounds[0];
        float advance = widths[0];
        if (b.Width <= 0 || b.Height <= 0) return new TextGlyph(0, 0, 0, 0, 0, 0, 0, 0, 0, advance, colour);

        int w = (int)MathF.Ceiling(b.Width) + 2 * Pad, h = (int)MathF.Ceiling(b.Height) + 2 * Pad;
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
        using (var blob = SKTextBlob.Create(char.ConvertFromUtf32(codepoint), font, new SKPoint(0, 0)))
        {
            canvas.Clear(SKColors.Transparent);
            if (blob != null) canvas.DrawText(blob, Pad - b.Left, Pad - b.Top, paint);
        }
        var levels = new byte[MipLevels.Bytes(w, h)];
        new ReadOnlySpan<byte>((void*)bitmap.GetPixels(), w * h * 4).CopyTo(levels);
        var texture = MipLevels.Upload(levels, w, h);
        _textures.Add(texture);
        // The picture's top-left, relative to the pen and the line's top (the baseline lies an ascent below it).
        return new TextGlyph(texture.Id, 0, 0, 1, 1, b.Left - Pad, _ascentPixels + b.Top - Pad, w, h, advance, colour);
    }

    public void Dispose()
    {
        foreach (var t in _textures) Raylib.UnloadTexture(t);
        _textures.Clear();
        foreach (var t in _typefaces.Values) t?.Dispose();
        _typefaces.Clear();
    }
}
