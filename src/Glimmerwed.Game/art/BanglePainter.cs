using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>Bangles and bracelets at both wrists: stacks of alternating colours, gold kadas, charm and chain bracelets.</summary>
internal enum BangleStack { Glass, GoldPair, Beads, ChainAndGlass, Cuff, PearlsAndChain, Watch }

/// <summary>
/// One set of bangles: the stack's kind, its metal, its main and second colours (0xRRGGBB), how many rings (the glass
/// stack's bangles, or the extra rings over any other stack), kadas at both ends, gold rings between the glass, and
/// the stone of the kadas and cuffs.
/// </summary>
internal sealed record BangleDesign(BangleStack Stack, Metal Metal, uint Colour, uint Second, int Count,
    bool Kadas = false, bool GoldBetween = false, Stone Stone = Stone.Ruby);

internal static class BanglePainter
{
    public static void Paint(SKCanvas c, ItemSpec item)
    {
        var d = JewelleryDesigns.Bangles[item];
        var stack = Stack(d, enamelled: item.Dye != null && IsMetalOnly(d));
        Jewels.BothSides(c, () =>
        {
            float y = Anatomy.WristRight.Y - 8;
            foreach (var (colour, width, kind) in stack)
            {
                Bangle(c, y, colour, width, kind, d, dyed: item.Dye != null);
                y -= width + 1.2f;
            }
        });
    }

    private enum Kind { Glass, Gold, Kada, Beads, Chain, Pearl, Cuff, Watch }

    /// <summary>The rings of a stack from the wrist up: the row's main pieces, then its extra rings.</summary>
    private static List<(SKColor, float, Kind)> Stack(BangleDesign d, bool enamelled)
    {
        var list = new List<(SKColor, float, Kind)>();
        // A stack of metal alone has no colour of its own to change: dyed, its metal is enamelled in the main colour.
        var gold = enamelled ? Ink.Rgb(d.Colour) : Jewels.Of(d.Metal);
        var colour = Ink.Rgb(d.Colour);
        var second = Ink.Rgb(d.Second);
        switch (d.Stack)
        {
            case BangleStack.Glass:
                // Glass bangles in the row's two colours, every third one gold, between two kadas on the richer ones.
                if (d.Kadas) list.Add((gold, 9, Kind.Kada));
                for (int k = 0; k < d.Count; k++)
                {
                    bool metal = k % 3 == 2 && d.GoldBetween;
                    list.Add((metal ? gold : k % 2 == 0 ? colour : second, 5f, metal ? Kind.Gold : Kind.Glass));
                }
                if (d.Kadas) list.Add((gold, 9, Kind.Kada));
                return list;
            case BangleStack.GoldPair: list.Add((gold, 4, Kind.Gold)); list.Add((gold, 4, Kind.Gold)); break;
            case BangleStack.Beads: list.Add((colour, 7, Kind.Beads)); break;
            case BangleStack.ChainAndGlass: list.Add((gold, 3, Kind.Chain)); list.Add((colour, 6, Kind.Glass)); break;
            case BangleStack.Cuff: list.Add((gold, 14, Kind.Cuff)); break;
            case BangleStack.PearlsAndChain: list.Add((Palette.Stones.Pearl, 6, Kind.Pearl)); list.Add((gold, 3, Kind.Chain)); break;
            default: list.Add((colour, 12, Kind.Watch)); break;
        }
        for (int k = 0; k < d.Count; k++)
            list.Add(k % 2 == 0 ? (gold, 4, Kind.Gold) : (second, 5, Kind.Glass));
        return list;
    }

    /// <summary>Whether the stack shows no colour but its metal's (gold pairs, cuffs, pearls and chains with at most one extra ring, which is gold).</summary>
    private static bool IsMetalOnly(BangleDesign d) =>
        d.Count <= 1 && d.Stack is BangleStack.GoldPair or BangleStack.Cuff or BangleStack.PearlsAndChain;

    /// <summary>
    /// One bangle seen from the front: the near half of a flat ring around the forearm. The far half is hidden
    /// by the arm, so only the near arc and its ends are drawn.
    /// </summary>
    private static void Bangle(SKCanvas c, float y, SKColor colour, float width, Kind kind, BangleDesign d, bool dyed)
    {
        float cx = Anatomy.ArmCenterX(y);
        float half = Anatomy.ArmHalfWidth(y) + 4 + (kind is Kind.Kada or Kind.Cuff ? 2 : 0);
        var rect = new SKRect(cx - half, y - 6, cx + half, y + 6);
        using var arc = new SKPath();
        arc.AddArc(rect, 10, 160);
        c.Save();
        // Follow the forearm's slant so the ring sits square on it.
        c.RotateDegrees(-7.5f, cx, y);
        switch (kind)
        {
            case Kind.Glass:
            {
                using var p = Ink.Stroke(colour, width, SKStrokeCap.Round);
                c.DrawPath(arc, p);
                using var hi = Ink.Stroke(Ink.Alpha(SKColors.White, 0.55f), width * 0.3f);
                using var hiArc = new SKPath();
                hiArc.AddArc(new SKRect(rect.Left + 2, rect.Top - 1, rect.Right - 2, rect.Bottom - 1), 40, 70);
                c.DrawPath(hiArc, hi);
                break;
            }
            case Kind.Beads:
            case Kind.Pearl:
            {
                using var m = new SKPathMeasure(arc);
                for (float at = 0; at < m.Length; at += width * 1.1f)
                    if (m.GetPosition(at, out var pos))
                    {
                        if (kind == Kind.Pearl) Ink.Pearl(c, pos, width * 0.55f);
                        // Its own beads are every colour; dyed, they are shades of the dye.
                        else Ink.Gem(c, pos, width * 0.55f, dyed ? Ink.Shade(colour, 0.8f + 0.2f * MathF.Sin(at)) : Ink.Hsv(at * 9, 0.6f, 0.95f));
                    }
                break;
            }
            case Kind.Chain:
                Jewels.Chain(c, arc, colour, width);
                break;
            case Kind.Watch:
            {
                using var strap = Ink.Stroke(colour, width * 0.7f, SKStrokeCap.Butt);
                c.DrawPath(arc, strap);
                var face = new SKPoint(cx, y + 5);
                Ink.MetalCircle(c, face, width * 0.75f, Jewels.Of(d.Metal));
                using var dial = Ink.Fill(Ink.Rgb(0xFDFDFD));
                c.DrawCircle(face, width * 0.55f, dial);
                using var hand = Ink.Stroke(Ink.Rgb(0x333333), 1);
                c.DrawLine(face.X, face.Y, face.X, face.Y - width * 0.4f, hand);
                c.DrawLine(face.X, face.Y, face.X + width * 0.3f, face.Y, hand);
                break;
            }
            default:
            {
                // Gold, kada and cuff: a metal band with a bright line; kadas carry a row of stones.
                using var band = new SKPath();
                band.AddArc(rect, 10, 160);
                using var stroke = Ink.Stroke(colour, width, SKStrokeCap.Round);
                using var outline = new SKPath();
                stroke.GetFillPath(band, outline);
                Ink.Metal(c, outline, colour, 0.8f);
                if (kind is Kind.Kada or Kind.Cuff)
                {
                    using var m = new SKPathMeasure(arc);
                    int n = 5;
                    for (int k = 1; k < n; k++)
                        if (m.GetPosition(m.Length * k / n, out var pos))
                            Ink.Gem(c, pos, width * 0.28f, Jewels.After(d.Stone, k));
                }
                break;
            }
        }
        c.Restore();
    }
}
