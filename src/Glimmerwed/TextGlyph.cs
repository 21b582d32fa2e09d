namespace Glimmerwed.App;

/// <summary>
/// How to draw one character: its texture and the part of it, the quad's place relative to the pen and
/// the line's top (in pixels of the font's base size, y down), the advance, and whether the picture
/// has colours of its own (an emoji), which the text's colour must not tint.
/// </summary>
internal readonly struct TextGlyph(uint texture, float u0, float v0, float u1, float v1, float left, float top, float width, float height, float advance, bool coloured)
{
    public readonly uint Texture = texture;
    public readonly float U0 = u0, V0 = v0, U1 = u1, V1 = v1;
    public readonly float Left = left, Top = top, Width = width, Height = height;
    public readonly float Advance = advance;
    public readonly bool Coloured = coloured;

    public bool Visible => Texture != 0 && Width > 0 && Height > 0;
}
