using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>The player's skin tones, lightest first; <see cref="Peach"/> is the figure's own.</summary>
public enum SkinTone { Porcelain, Peach, Honey, Caramel, Bronze, Deep }

/// <summary>The colour of each tone, and the player's face in it (the rest of her face stays her own).</summary>
public static class SkinTones
{
    public const SkinTone Default = SkinTone.Peach;
    public static readonly SkinTone[] All = Enum.GetValues<SkinTone>();

    public static uint Rgb(SkinTone tone) => tone switch
    {
        SkinTone.Porcelain => Palette.Figure.Porcelain.Rgb,
        SkinTone.Peach => Palette.Figure.Peach.Rgb,
        SkinTone.Honey => Palette.Figure.Honey.Rgb,
        SkinTone.Caramel => Palette.Figure.Caramel.Rgb,
        SkinTone.Bronze => Palette.Figure.Bronze.Rgb,
        SkinTone.Deep => Palette.Figure.Deep.Rgb,
        _ => throw new ArgumentOutOfRangeException(nameof(tone), tone, "No such skin tone"),
    };

    public static string Label(SkinTone tone) => tone.ToString();

    private static readonly FaceStyle[] Faces = Array.ConvertAll(All, tone => FaceStyle.Player with { Skin = Ink.Rgb(Rgb(tone)) });

    internal static FaceStyle PlayerFace(SkinTone tone) => Faces[(int)tone];

    internal static SKColor Colour(SkinTone tone) => Ink.Rgb(Rgb(tone));
}
