using Glimmerwed.Host;

namespace Glimmerwed.App;

/// <summary>
/// Lays out and draws texts glyph by glyph in an element frame: lines split at line breaks and, when
/// wrapping, at spaces; aligned left, centre or right; the block centred vertically in the element;
/// an optional outline drawn as offset copies underneath. A character outside the basic plane (an
/// emoji) is one glyph; characters the game's font lacks come from the font chain's faces, colour
/// emoji in their own colours. Layout reuses its buffers, so drawing allocates nothing.
/// </summary>
internal sealed class TextPainter(FontFace regular, FontFace bold, FallbackGlyphs? fallback = null)
{
    private const float LineSpacing = 1.2f;
    private const int MaxLines = 128;

    private readonly int[] _lineStart = new int[MaxLines];
    private readonly int[] _lineEnd = new int[MaxLines];
    private readonly float[] _lineWidth = new float[MaxLines];

    public FontFace Regular => regular;

    public void Draw(Text text, in ElementFrame frame, float width, float height, Rgba8 color, Rgba8 outline)
    {
        string s = text.Value;
        if (s.Length == 0 || color.IsInvisible || text.FontSize <= 0) return;
        var face = text.Bold ? bold : regular;
        float scale = text.FontSize / face.BaseSize;
        float lineHeight = text.FontSize * LineSpacing;
        int lines = BreakLines(s, face, text.Bold, scale, text.Wrap && width > 0 ? width : float.MaxValue);

        float blockTop = lines * lineHeight / 2;
        float halfW = width / 2;
        if (!outline.IsInvisible)
        {
            float o = MathF.Max(text.FontSize * 0.05f, 1.5f / MathF.Max(frame.VerticalScale, 1e-3f));
            for (int k = 0; k < 8; k++)
            {
                float a = k * (MathF.PI / 4);
                DrawLines(s, face, text.Bold, scale, lines, text.Align, halfW, blockTop, lineHeight, text.FontSize, frame, outline, true,
                    MathF.Cos(a) * o, MathF.Sin(a) * o);
            }
        }
        DrawLines(s, face, text.Bold, scale, lines, text.Align, halfW, blockTop, lineHeight, text.FontSize, frame, color, false, 0, 0);
    }

    private void DrawLines(string s, FontFace face, bool isBold, float scale, int lines, TextAlign align, float halfW,
        float blockTop, float lineHeight, float fontSize, in ElementFrame frame, Rgba8 color, bool outlinePass, float du, float dv)
    {
        // A colour glyph keeps its own colours: only the text's opacity applies to it.
        var picture = new Rgba8(color.A, color.A, color.A, color.A);
        for (int line = 0; line < lines; line++)
        {
            float w = _lineWidth[line];
            float x = align switch
            {
                TextAlign.Left => -halfW,
                TextAlign.Right => halfW - w,
                _ => -w / 2,
            } + du;
            float lineTop = blockTop - line * lineHeight - (lineHeight - fontSize) / 2 + dv;
            for (int i = _lineStart[line]; i < _lineEnd[line];)
            {
                var g = Resolve(s, i, face, isBold, out int length);
                i += length;
                if (g.Visible && !(outlinePass && g.Coloured))
                {
                    float u0 = x + g.Left * scale;
                    float v1 = lineTop - g.Top * scale;
                    QuadPainter.Quad(g.Texture, frame, u0, v1 - g.Height * scale, u0 + g.Width * scale, v1,
                        g.U0, g.V0, g.U1, g.V1, g.Coloured ? picture : color);
                }
                x += g.Advance * scale;
            }
        }
    }

    /// <summary>The glyph of the character at <paramref name="i"/> (two UTF-16 units for one outside the basic plane).</summary>
    private TextGlyph Resolve(string s, int i, FontFace face, bool isBold, out int length)
    {
        char c = s[i];
        length = 1;
        int codepoint = c;
        if (char.IsHighSurrogate(c) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]))
        {
            codepoint = char.ConvertToUtf32(c, s[i + 1]);
            length = 2;
        }
        else if (char.IsSurrogate(c)) return face.Draw('?');
        else if (face.Has(c)) return face.Draw(c);
        // Joiners and variation selectors only steer how their neighbours are drawn.
        if (codepoint is 0x200C or 0x200D or (>= 0xFE00 and <= 0xFE0F)) return default;
        if (fallback != null && fallback.TryGet(codepoint, isBold, out var g)) return g;
        return face.Draw('?');
    }

    /// <summary>Splits the text into lines no wider than <paramref name="maxWidth"/> where spaces allow; returns the line count.</summary>
    private int BreakLines(string s, FontFace face, bool isBold, float scale, float maxWidth)
    {
        int lines = 0, start = 0, lastSpace = -1;
        float width = 0, widthAtSpace = 0;
        for (int i = 0; i <= s.Length && lines < MaxLines;)
        {
            if (i == s.Length || s[i] == '\n')
            {
                Emit(ref lines, start, i, width);
                start = i + 1;
                width = 0;
                lastSpace = -1;
                i++;
                continue;
            }
            float adv = Resolve(s, i, face, isBold, out int length).Advance * scale;
            if (s[i] == ' ')
            {
                lastSpace = i;
                widthAtSpace = width;
            }
            else if (width + adv > maxWidth && i > start)
            {
                if (lastSpace > start)
                {
                    Emit(ref lines, start, lastSpace, widthAtSpace);
                    width -= widthAtSpace + face.Draw(' ').Advance * scale;
                    start = lastSpace + 1;
                }
                else
                {
                    Emit(ref lines, start, i, width);
                    width = 0;
                    start = i;
                }
                lastSpace = -1;
            }
            width += adv;
            i += length;
        }
        return lines;
    }

    private void Emit(ref int lines, int start, int end, float width)
    {
        if (lines >= MaxLines) return;
        _lineStart[lines] = start;
        _lineEnd[lines] = end;
        _lineWidth[lines] = width;
        lines++;
    }
}
