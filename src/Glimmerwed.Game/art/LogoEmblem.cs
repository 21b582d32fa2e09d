using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>
/// The logo's emblem: a gold heart set with a ruby and a string of pearls. The logo shows it where no
/// lettering face is installed, and the game's icon is made of it.
/// </summary>
internal static class LogoEmblem
{
    /// <summary>A heart around <paramref name="at"/>, <paramref name="r"/> from its middle to its point.</summary>
    public static SKPath Heart(SKPoint at, float r)
    {
        var p = new SKPath();
        p.MoveTo(at.X, at.Y + r);
        p.CubicTo(at.X - r * 1.5f, at.Y - r * 0.1f, at.X - r * 0.7f, at.Y - r * 1.25f, at.X, at.Y - r * 0.4f);
        p.CubicTo(at.X + r * 0.7f, at.Y - r * 1.25f, at.X + r * 1.5f, at.Y - r * 0.1f, at.X, at.Y + r);
        p.Close();
        return p;
    }

    /// <summary>
    /// Paints the emblem. Below about 18 px of radius the pearls and the facets would blur into noise,
    /// so a small emblem keeps the heart, its rim and the ruby only.
    /// </summary>
    public static void Paint(SKCanvas c, SKPoint at, float r)
    {
        using var heart = Heart(at, r);
        Ink.Metal(c, heart, Palette.Ui.Gold, Math.Max(0.8f, r * 0.05f));
        bool detailed = r >= 18;
        if (detailed)
        {
            // An inner gold line a little inside the edge, as a setting holds its stones.
            using var inner = Heart(new SKPoint(at.X, at.Y + r * 0.04f), r * 0.78f);
            Ink.StrokePath(c, inner, Ink.Alpha(Ink.Shade(Palette.Ui.GoldDeep, 0.8f), 0.7f), Math.Max(0.8f, r * 0.035f));
            // A string of pearls along the lower curves, meeting at the point.
            for (int i = 0; i <= 5; i++)
            {
                float t = i / 5.5f;
                foreach (int side in stackalloc[] { -1, 1 })
                {
                    if (i == 0 && side > 0) continue;
                    var p = LowerCurve(at, r * 0.78f, t, side);
                    Ink.Pearl(c, new SKPoint(p.X, p.Y + r * 0.04f), r * 0.075f);
                }
            }
        }
        // The ruby sits in a gold bezel a little above the middle, where the heart is widest.
        var ruby = new SKPoint(at.X, at.Y - r * 0.08f);
        float stone = r * (detailed ? 0.27f : 0.34f);
        if (detailed) Ink.MetalCircle(c, ruby, stone * 1.22f, Palette.Ui.GoldDeep);
        Ink.Gem(c, ruby, stone, Palette.Stones.Ruby);
        if (detailed)
        {
            using var glint = Skin.Star(new SKPoint(at.X - r * 0.55f, at.Y - r * 0.55f), r * 0.16f, r * 0.04f, 4);
            Ink.FillPath(c, glint, Ink.Alpha(SKColors.White, 0.9f));
        }
    }

    /// <summary>A point on the lower curve of the heart (the one from its widest part down to the point).</summary>
    private static SKPoint LowerCurve(SKPoint at, float r, float t, int side)
    {
        // The heart's first cubic from the point (t = 0) up to its dip; the lower half of it is the side curve.
        float u = t * 0.55f, v = 1 - u;
        float x0 = 0, y0 = r, x1 = -r * 1.5f, y1 = -r * 0.1f, x2 = -r * 0.7f, y2 = -r * 1.25f, x3 = 0, y3 = -r * 0.4f;
        float x = v * v * v * x0 + 3 * v * v * u * x1 + 3 * v * u * u * x2 + u * u * u * x3;
        float y = v * v * v * y0 + 3 * v * v * u * y1 + 3 * v * u * u * y2 + u * u * u * y3;
        return new SKPoint(at.X + side * -x, at.Y + y);
    }
}
