/*
 * Draws a string in two stages that share the line buffers: BreakLines measures the glyphs and
 * records each line's range and width, then DrawLines places one quad per visible glyph from those
 * records. The outline, if any, is eight shifted runs of DrawLines before the final one in the
 * text colour, all from a single layout. Positions are in the element's local units with v
 * pointing up, and the frame carries them to the window.
 */
using Glimmerwed.Host;

namespace Glimmerwed.App;

/// <summary>
/// Lays out and draws texts glyph by glyph in an element frame: lines split at line breaks and, when
/// wrapping, at spaces; aligned left, centre or right; the block centred vertically in the element;
/// an optional outline drawn as offset copies underneath. Layout reuses its buffers, so drawing allocates nothing.
/// </summary>
internal sealed class TextPainter(FontFace regular, FontFace bold)
{
    private const float LineSpacing = 1.2f;
    /// <summary>
    /// Lines past this number are dropped, not drawn.
    /// </summary>
    private const int MaxLines = 128;

    /// <summary>
    /// The three arrays run in parallel, with the end index exclusive. Only the entries below the
    /// count BreakLines returned are valid, and the next Draw overwrites them.
    /// </summary>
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
        int lines = BreakLines(s, face, scale, text.Wrap && width > 0 ? width : float.MaxValue);

        // The block is centred on v = 0: three lines at font size 20 are 24 high each, 72
        // together, so the top is at 36.
        float blockTop = lines * lineHeight / 2;
        float halfW = width / 2;
        if (!outline.IsInvisible)
        {
            // A twentieth of the font size, but at least 1.5 window pixels so that small text
            // keeps a visible outline. At font size 20 and vertical scale 0.5 that is max(1, 3) =
            // 3 units; the small floor prevents division by zero.
            float o = MathF.Max(text.FontSize * 0.05f, 1.5f / MathF.Max(frame.VerticalScale, 1e-3f));
            for (int k = 0; k < 8; k++)
            {
                float a = k * (MathF.PI / 4);
                DrawLines(s, face, scale, lines, text.Align, halfW, blockTop, lineHeight, text.FontSize, frame, outline,
                    MathF.Cos(a) * o, MathF.Sin(a) * o);
            }
        }
        DrawLines(s, face, scale, lines, text.Align, halfW, blockTop, lineHeight, text.FontSize, frame, color, 0, 0);
    }

    private void DrawLines(string s, FontFace face, float scale, int lines, TextAlign align, float halfW,
        float blockTop, float lineHeight, float fontSize, in ElementFrame frame, Rgba8 color, float du, float dv)
    {
        uint tex = face.Atlas.Id;
        float atlasW = face.Atlas.Width, atlasH = face.Atlas.Height;
        float pad = face.Padding;
        for (int line = 0; line < lines; line++)
        {
            float w = _lineWidth[line];
            float x = align switch
            {
                TextAlign.Left => -halfW,
                TextAlign.Right => halfW - w,
                _ => -w / 2,
            } + du;
            // Half of the extra spacing goes above the glyphs. At font size 20 with the block top
            // at 36, the second line starts at 36 - 24 - 2 = 10.
            float lineTop = blockTop - line * lineHeight - (lineHeight - fontSize) / 2 + dv;
            for (int i = _lineStart[line]; i < _lineEnd[line]; i++)
            {
                ref readonly var g = ref face[s[i]];
                var src = g.Source;
                if (src.Width > 0 && src.Height > 0 && s[i] != ' ')
                {
                    // Quad and atlas source grow by the same padding, so the glyph keeps its place
                    // and size while its soft edge is not cut off.
                    float u0 = x + (g.OffsetX - pad) * scale;
                    float v1 = lineTop - (g.OffsetY - pad) * scale;
                    float u1 = u0 + (src.Width + 2 * pad) * scale;
                    float v0 = v1 - (src.Height + 2 * pad) * scale;
                    QuadPainter.Quad(tex, frame, u0, v0, u1, v1,
                        (src.X - pad) / atlasW, (src.Y - pad) / atlasH,
                        (src.X + src.Width + pad) / atlasW, (src.Y + src.Height + pad) / atlasH, color);
                }
                x += g.Advance * scale;
            }
        }
    }

    /// <summary>Splits the text into lines no wider than <paramref name="maxWidth"/> where spaces allow; returns the line count.</summary>
    private int BreakLines(string s, FontFace face, float scale, float maxWidth)
    {
        int lines = 0, start = 0, lastSpace = -1;
        float width = 0, widthAtSpace = 0;
        // Runs one step past the end to emit the last line, so text ending in a line break gets an
        // empty line after it.
        for (int i = 0; i <= s.Length && lines < MaxLines; i++)
        {
            if (i == s.Length || s[i] == '\n')
            {
                Emit(ref lines, start, i, width);
                start = i + 1;
                width = 0;
                lastSpace = -1;
                continue;
            }
            float adv = face[s[i]].Advance * scale;
            // A space does not itself cause a wrap, and the width noted here leaves it out, so a
            // line broken at it aligns without the trailing gap.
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
                    // What remains is the part after the space. With advances of 10 and a limit of
                    // 45, "aa bb" overflows at the last b: the line "aa" is 20 wide, and 40 - (20
                    // + 10) = 10 is left for the first b.
                    width -= widthAtSpace + face[' '].Advance * scale;
                    start = lastSpace + 1;
                }
                else
                {
                    // A word too long for a line is split before this glyph; the i > start test
                    // guarantees at least one glyph per line, however narrow the limit.
                    Emit(ref lines, start, i, width);
                    width = 0;
                    start = i;
                }
                lastSpace = -1;
            }
            width += adv;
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
