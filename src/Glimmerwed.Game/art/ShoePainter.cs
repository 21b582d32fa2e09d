using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>Shoes on both feet: flats, sandals, heels, sneakers and boots; juttis and kolhapuris for the Indian looks.</summary>
internal static class ShoePainter
{
    private enum Kind { Flat, Sandal, Heel, Sneaker, Boot, Jutti, Kolhapuri, Platform }

    private static readonly Kind[][] KindsByLook =
    {
        new[] { Kind.Sneaker, Kind.Sandal, Kind.Flat, Kind.Heel, Kind.Boot, Kind.Platform },
        new[] { Kind.Jutti, Kind.Kolhapuri, Kind.Heel, Kind.Sandal, Kind.Jutti, Kind.Platform },
        new[] { Kind.Jutti, Kind.Heel, Kind.Kolhapuri, Kind.Platform, Kind.Jutti, Kind.Sandal },
        new[] { Kind.Heel, Kind.Boot, Kind.Sneaker, Kind.Platform, Kind.Sandal, Kind.Boot },
    };

    private static readonly uint[] Colours =
        { 0xE84A5F, 0xF5F0E6, 0x2E4A7D, 0xE3B64F, 0x1C1C1C, 0xFF8FB1, 0x0E8A5F, 0x8B4513, 0x6A2CC4, 0xC0C6D0, 0xD7261E, 0x00A6A6 };

    public static void Paint(SKCanvas c, ItemSpec item)
    {
        var kind = item.Pick(KindsByLook[(int)item.Look]);
        var colour = Ink.Rgb(item.Pick(Colours));
        float rich = item.Richness;
        Jewels.BothSides(c, () => Shoe(c, kind, colour, rich, item));
    }

    private static void Shoe(SKCanvas c, Kind kind, SKColor colour, float rich, ItemSpec item)
    {
        using var foot = Anatomy.FootRight();
        using var grown = Anatomy.Grow(foot, 3);
        var b = grown.Bounds;
        float mx = b.MidX;
        switch (kind)
        {
            case Kind.Boot:
            {
                using var leg = Anatomy.LegRight();
                using var legWide = Anatomy.Grow(leg, 4);
                using var box = new SKPath();
                box.AddRect(new SKRect(0, 1230, FigureCanvas.Width, FigureCanvas.Height));
                using var shaft = Shape.Intersect(legWide, box);
                using var boot = Shape.Union(shaft, grown);
                Ink.Volume(c, boot, colour, 6, 0.2f);
                Ink.Sheen(c, boot, new SKPoint(mx - 6, 1320), 5, 60, 0.3f);
                using var cuff = Ink.Stroke(Ink.Shade(colour, 0.7f), 3);
                c.DrawLine(b.Left - 12, 1240, b.Right + 10, 1240, cuff);
                if (rich > 0.4f)
                    for (int k = 0; k < 4; k++) Ink.MetalCircle(c, new SKPoint(mx + 10, 1290 + k * 40), 3, Jewels.Silver);
                break;
            }
            case Kind.Sneaker:
            {
                using var upper = Anatomy.Grow(foot, 5);
                Ink.Volume(c, upper, colour, 5, 0.2f);
                using var sole = new SKPath();
                sole.AddRoundRect(new SKRect(b.Left - 3, b.Bottom - 12, b.Right + 3, b.Bottom + 4), 6, 6);
                Ink.Volume(c, sole, Ink.Rgb(0xFAFAFA), 2, 0.1f, 1);
                using var lace = Ink.Stroke(Ink.Rgb(0xFFFFFF), 1.6f);
                for (int k = 0; k < 4; k++) c.DrawLine(mx - 7, 1460 + k * 10, mx + 7, 1464 + k * 10, lace);
                using var swoosh = Ink.Stroke(Ink.Tint(colour, 0.6f), 2.2f);
                c.DrawLine(b.Left + 2, 1500, b.Right - 3, 1486, swoosh);
                break;
            }
            default:
            {
                // Everything else sits on a sole with straps or a vamp over the toes.
                bool heel = kind is Kind.Heel or Kind.Platform;
                using var sole = new SKPath();
                sole.AddRoundRect(new SKRect(b.Left, b.Bottom - (kind == Kind.Platform ? 16 : 8), b.Right, b.Bottom + 2), 6, 6);
                Ink.Volume(c, sole, Ink.Shade(colour, kind == Kind.Platform ? 0.85f : 0.6f), 2, 0.1f, 1);
                if (kind is Kind.Jutti or Kind.Flat)
                {
                    using var vamp = new SKPath();
                    vamp.MoveTo(b.Left, 1478);
                    vamp.QuadTo(mx, 1466, b.Right, 1478);
                    vamp.LineTo(b.Right - 1, b.Bottom - 6);
                    vamp.QuadTo(mx, b.Bottom + 6, b.Left + 1, b.Bottom - 6);
                    vamp.Close();
                    Ink.Volume(c, vamp, colour, 4, 0.2f);
                    if (kind == Kind.Jutti)
                    {
                        // Zari embroidery and a curled toe tip.
                        Patterns.Buttis(c, vamp, Jewels.Gold, 9, 2.5f + rich, item.Index);
                        using var edge = Ink.Stroke(Jewels.Gold, 2);
                        using var top = new SKPath();
                        top.MoveTo(b.Left, 1478); top.QuadTo(mx, 1466, b.Right, 1478);
                        c.DrawPath(top, edge);
                        if (rich > 0.5f) Ink.Gem(c, new SKPoint(mx, 1490), 3.5f, Jewels.Stone(item));
                    }
                    else if (rich > 0.3f) DressMaker.Bow(c, new SKPoint(mx, 1484), Ink.Tint(colour, 0.3f), 0.3f);
                }
                else
                {
                    int straps = kind == Kind.Kolhapuri ? 3 : 2;
                    using var strap = Ink.Stroke(colour, kind == Kind.Kolhapuri ? 5 : 3.5f, SKStrokeCap.Round);
                    for (int k = 0; k < straps; k++)
                    {
                        float y = 1488 + k * 14;
                        c.DrawLine(b.Left + 1, y + 4, b.Right - 1, y - 2, strap);
                    }
                    c.DrawLine(b.Left, 1452, b.Right, 1452, strap);
                    if (kind == Kind.Kolhapuri)
                    {
                        using var braid = Ink.Stroke(Ink.Tint(colour, 0.4f), 1);
                        for (float x = b.Left + 2; x < b.Right; x += 4) c.DrawLine(x, 1486, x + 2, 1494, braid);
                    }
                    if (heel || rich > 0.4f)
                    {
                        var stone = Jewels.Stone(item);
                        for (int k = 0; k < 3 + (int)(rich * 3); k++)
                            Ink.Gem(c, new SKPoint(b.Left + 4 + k * 5, 1453), 1.8f, stone);
                    }
                }
                if (heel)
                {
                    // The heel shows only as a lift under the ball of the foot from the front; a strap marks the ankle.
                    using var ankle = Ink.Stroke(Ink.Shade(colour, 0.85f), 3);
                    c.DrawLine(b.Left + 2, 1440, b.Right - 2, 1440, ankle);
                }
                break;
            }
        }
    }
}
