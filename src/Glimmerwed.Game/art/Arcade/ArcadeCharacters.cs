using Glimmerwed.Host;
using SkiaSharp;
using static Glimmerwed.Art.Ink;

namespace Glimmerwed.Art.Arcade;

/// <summary>
/// The arcade's four heroines as layered pictures on one shared canvas, their outfits (the body
/// textures the gameplay scene swaps) and the round avatar portraits of the profile.
/// </summary>
public static class ArcadeCharacters
{
    public static readonly ArcadeLook[] Looks =
    [
        new("Mira", 0xF6D2B8, 0x6B3E26, HairStyle.LongWaves, 0x3E7BD6, WandTop.Star),
        new("Asha", 0xC98E66, 0x22161E, HairStyle.Bun, 0x6B3E1E, WandTop.Heart),
        new("Zoya", 0xF0C4A2, 0xB5462B, HairStyle.Ponytail, 0x2F9E6E, WandTop.Flower),
        new("Noor", 0x8D5B3E, 0x2B1A12, HairStyle.Curls, 0x7A4A2A, WandTop.Moon),
    ];

    public static readonly Outfit[] Outfits =
    [
        new("Rose", 0xFF5C9A, 0xFFD6E7),
        new("Sky", 0x3E8EDE, 0xCFE9FF),
        new("Mint", 0x2FBF8A, 0xD2F7E8),
        new("Sunshine", 0xF5A524, 0xFFF1C7),
    ];

    /// <summary>Extra faces for the profile, beside the four heroines.</summary>
    private static readonly ArcadeLook[] AvatarOnly =
    [
        new("Lila", 0xFFDCC8, 0xE8B84A, HairStyle.Bob, 0x4AA3D8, WandTop.Star),
        new("Ira", 0xB57A55, 0x3A2230, HairStyle.Braids, 0x4A2A1A, WandTop.Heart),
    ];


    private static readonly Dictionary<string, Lazy<Picture>> Cache = new();

    private static Picture Cached(string name, Func<Picture> make)
    {
        Lazy<Picture> lazy;
        lock (Cache)
        {
            if (!Cache.TryGetValue(name, out lazy!))
            {
                lazy = new Lazy<Picture>(make);
                Cache[name] = lazy;
            }
        }
        return lazy.Value;
    }

    private static Picture Layer(string name, Action<SKCanvas> paint) =>
        Cached(name, () => LayerRenderer.Whole(name, ArcadeFigurePainter.Width, ArcadeFigurePainter.Height, paint));

    public static Picture HairBack(int character)
    {
        var look = Looks[character];
        return Layer($"arcade-{look.Name}-hair-back", c => ArcadeFigurePainter.HairBack(c, look));
    }

    /// <summary>The body with an outfit: skin and dress together, the texture of the "_Body" material.</summary>
    public static Picture Body(int character, int outfit)
    {
        var look = Looks[character];
        var o = Outfits[outfit];
        return Layer($"arcade-{look.Name}-body-{o.Name}", c => ArcadeFigurePainter.Body(c, look, o));
    }

    public static Picture Face(int character)
    {
        var look = Looks[character];
        return Layer($"arcade-{look.Name}-face", c =>
        {
            ArcadeFigurePainter.Face(c, look);
            ArcadeFigurePainter.Wand(c, look);
        });
    }

    public static Picture HairFront(int character)
    {
        var look = Looks[character];
        return Layer($"arcade-{look.Name}-hair", c => ArcadeFigurePainter.HairFront(c, look));
    }

    /// <summary>The avatars of the profile: the four heroines and two more faces.</summary>
    public static int AvatarCount => Looks.Length + AvatarOnly.Length;

    public static Picture Avatar(int index)
    {
        var look = index < Looks.Length ? Looks[index] : AvatarOnly[index - Looks.Length];
        var outfit = Outfits[index % Outfits.Length];
        uint[] backs = [0xFFD1E3, 0xCFE9FF, 0xD2F7E8, 0xFFF1C7, 0xE6DAFF, 0xFFE0CC];
        return Cached("arcade-avatar-" + look.Name, () => LayerRenderer.Whole("arcade-avatar-" + look.Name, 256, 256, c =>
        {
            using var disc = Radial(128, 100, 150, Rgb(0xFFFFFF), Rgb(backs[index % backs.Length]));
            c.DrawCircle(128, 128, 124, disc);
            using var clip = new SKPath();
            clip.AddCircle(128, 128, 122);
            c.Save();
            c.ClipPath(clip, antialias: true);
            // The head and shoulders of the figure, enlarged to fill the disc.
            c.Translate(128, 150);
            c.Scale(0.92f);
            c.Translate(-200, -230);
            ArcadeFigurePainter.HairBack(c, look);
            ArcadeFigurePainter.Body(c, look, outfit);
            ArcadeFigurePainter.Face(c, look);
            ArcadeFigurePainter.HairFront(c, look);
            c.Restore();
            using var ring = Stroke(Rgb(0xFFFFFF), 8);
            c.DrawCircle(128, 128, 122, ring);
        }));
    }

    public static Picture[] Avatars
    {
        get
        {
            var all = new Picture[AvatarCount];
            for (int i = 0; i < all.Length; i++) all[i] = Avatar(i);
            return all;
        }
    }

    /// <summary>Every layer of one heroine in her own outfit (for previews).</summary>
    public static Picture[] Preview => [HairBack(0), Body(0, 0), Face(0), HairFront(0)];
}

/// <summary>The heroines' shared canvas size, for placing them.</summary>
public static class ArcadeFigurePainterSize
{
    public const int Width = ArcadeFigurePainter.Width;
    public const int Height = ArcadeFigurePainter.Height;
}
