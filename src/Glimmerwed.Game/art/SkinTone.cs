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
        SkinTone.Porcelain => 0xFBE3D3,
        SkinTone.Peach => 0xF4CBA9,
        SkinTone.Honey => 0xDDA878,
        SkinTone.Caramel => 0xC18A5E,
        SkinTone.Bronze => 0x9A6440,
        SkinTone.Deep => 0x6B4129,
        _ => throw new ArgumentOutOfRangeException(nameof(tone), tone, "No such skin tone"),
    };

    public static string Label(SkinTone tone) => tone.ToString();

    private static readonly FaceStyle[] Faces = Array.ConvertAll(All, tone => FaceStyle.Player with { Skin = Ink.Rgb(Rgb(tone)) });

    internal static FaceStyle PlayerFace(SkinTone tone) => Faces[(int)tone];

    internal static SKColor Colour(SkinTone tone) => Ink.Rgb(Rgb(tone));
}
