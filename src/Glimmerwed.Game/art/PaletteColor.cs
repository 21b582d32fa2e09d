using Glimmerwed.Host;
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>
/// One named colour of the <see cref="Palette"/>: the same value reads as an <see cref="SKColor"/> in the
/// painters and as a <see cref="Color"/> in the scenes, so both draw from one list.
/// </summary>
public readonly record struct PaletteColor(uint Rgb, float Alpha = 1f)
{
    public PaletteColor WithAlpha(float alpha) => this with { Alpha = alpha };

    public static implicit operator SKColor(PaletteColor c) =>
        new((byte)(c.Rgb >> 16), (byte)(c.Rgb >> 8), (byte)c.Rgb, (byte)MathF.Round(Math.Clamp(c.Alpha, 0f, 1f) * 255));

    public static implicit operator Color(PaletteColor c) => Color.FromRgb((int)(c.Rgb & 0xFFFFFF), c.Alpha);
}
