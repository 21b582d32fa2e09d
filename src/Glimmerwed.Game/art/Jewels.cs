using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>The metals a design row names; their colours are <see cref="Palette.Metals"/>.</summary>
internal enum Metal { Gold, AntiqueGold, RoseGold, Silver }

/// <summary>The stones a design row names, in the order of <see cref="Jewels.Stones"/>; their colours are <see cref="Palette.Stones"/>.</summary>
internal enum Stone { Ruby, Emerald, Sapphire, Diamond, Amethyst, Topaz, Pink, Turquoise }

/// <summary>The settings, chains and bead strings every ornament is made of.</summary>
internal static class Jewels
{
    public static readonly SKColor[] Stones =
    {
        Palette.Stones.Ruby, Palette.Stones.Emerald, Palette.Stones.Sapphire, Palette.Stones.Diamond,
        Palette.Stones.Amethyst, Palette.Stones.Topaz, Palette.Stones.Pink, Palette.Stones.Turquoise,
    };

    public static SKColor Of(Metal metal) => metal switch
    {
        Art.Metal.AntiqueGold => Palette.Metals.AntiqueGold,
        Art.Metal.RoseGold => Palette.Metals.RoseGold,
        Art.Metal.Silver => Palette.Metals.Silver,
        _ => Palette.Metals.Gold,
    };

    public static SKColor Of(Stone stone) => Stones[(int)stone];

    /// <summary>The stone <paramref name="steps"/> further along the stone list, for ornaments that set a run of stones.</summary>
    public static SKColor After(Stone stone, int steps) => Stones[((int)stone + steps) % Stones.Length];

    /// <summary>A kundan setting: a gold cup holding a flat polished stone with a mirror-like face.</summary>
    public static void Kundan(SKCanvas c, SKPoint at, float r, SKColor stone)
    {
        Ink.MetalCircle(c, at, r, Palette.Metals.Gold);
        using var face = Ink.Fill(Ink.Tint(Palette.Stones.Diamond, 0.2f));
        face.Shader = SKShader.CreateLinearGradient(new SKPoint(at.X - r, at.Y - r), new SKPoint(at.X + r, at.Y + r),
            new[] { SKColors.White, Ink.Rgb(0xCFE3F0), Ink.Rgb(0xF8FBFF) }, SKShaderTileMode.Clamp);
        c.DrawCircle(at, r * 0.66f, face);
        using var rim = Ink.Stroke(stone, Math.Max(0.8f, r * 0.18f));
        c.DrawCircle(at, r * 0.8f, rim);
    }

    /// <summary>A chain of small links along a path.</summary>
    public static void Chain(SKCanvas c, SKPath path, SKColor metal, float link)
    {
        using var measure = new SKPathMeasure(path);
        using var p = Ink.Stroke(Ink.Shade(metal, 0.85f), Math.Max(0.7f, link * 0.35f));
        using var hi = Ink.Stroke(Ink.Tint(metal, 0.5f), Math.Max(0.4f, link * 0.18f));
        for (float d = 0; d < measure.Length; d += link * 1.4f)
            if (measure.GetPosition(d, out var pos))
            {
                c.DrawCircle(pos, link * 0.55f, p);
                c.DrawPoint(pos.X - link * 0.2f, pos.Y - link * 0.2f, hi);
            }
    }

    /// <summary>Beads strung along a path, cycling through colours.</summary>
    public static void Beads(SKCanvas c, SKPath path, float radius, float step, SKColor[] colours, bool pearls = false)
    {
        using var measure = new SKPathMeasure(path);
        int i = 0;
        for (float d = 0; d < measure.Length; d += step, i++)
            if (measure.GetPosition(d, out var pos))
            {
                var col = colours[i % colours.Length];
                if (pearls && col == Palette.Stones.Diamond) Ink.Pearl(c, pos, radius);
                else if (col == Palette.Metals.Gold || col == Palette.Metals.AntiqueGold || col == Palette.Metals.Silver || col == Palette.Metals.RoseGold) Ink.MetalCircle(c, pos, radius, col);
                else Ink.Gem(c, pos, radius, col);
            }
    }

    /// <summary>Runs drawing code once for each side of the figure (viewer's right, then mirrored to the left).</summary>
    public static void BothSides(SKCanvas c, Action draw)
    {
        draw();
        c.Save();
        c.Scale(-1, 1, Anatomy.CX, 0);
        draw();
        c.Restore();
    }

    /// <summary>
    /// Draws small jewellery with a crisp dark rim, a little heavier below like a contact shadow, so it stands out on skin and hair
    /// and still reads when its picture is shrunk to an item button.
    /// </summary>
    public static void Bold(SKCanvas c, Action draw)
    {
        using var rim = SKImageFilter.CreateDropShadow(0.4f, 0.9f, 1f, 1f, new SKColor(0x30, 0x1A, 0x0C, 0xD8));
        using var paint = new SKPaint { ImageFilter = rim };
        c.SaveLayer(paint);
        draw();
        c.Restore();
    }

    /// <summary>Draws at a larger size around a point, for ornaments that must read from across the room.</summary>
    public static void Enlarged(SKCanvas c, SKPoint around, float scale, Action draw)
    {
        c.Save();
        c.Scale(scale, scale, around.X, around.Y);
        draw();
        c.Restore();
    }
}
