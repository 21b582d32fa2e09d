using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>Ornaments of the face: bindis between the brows, matha pattis along the parting, nose rings at the nostril.</summary>
internal enum BindiShape { Dot, Drop, Stone, BeadArc }

/// <summary>One bindi: its shape, its colour (0xRRGGBB), the stone of a stone bindi, and how many crystals surround it.</summary>
internal sealed record BindiDesign(BindiShape Shape, uint Colour, Stone Stone, float Richness);

internal enum Tikka { Kundan, Round, Crescent }

/// <summary>One matha patti: metal and stone, chains along the hairline or the parting alone, the tikka's kind and radius, and how rich.</summary>
internal sealed record MathaPattiDesign(Metal Metal, Stone Stone, bool SideChains, Tikka Tikka, float TikkaSize, float Richness);

/// <summary>One nose ring: a stud (hoop radius 0) or a nath of that radius, its stone, a string of pearls on the nath, and how rich.</summary>
internal sealed record NoseRingDesign(float Hoop, Stone Stone, bool PearlString, float Richness);

internal static class ForeheadPainter
{
    private const float CX = Anatomy.CX;
    private static readonly SKPoint Nostril = new(CX + 9, Anatomy.NoseY);

    public static void PaintBindi(SKCanvas c, ItemSpec item) => Jewels.Bold(c, () => DrawBindi(c, item));

    private static void DrawBindi(SKCanvas c, ItemSpec item)
    {
        var d = JewelleryDesigns.Bindis[item];
        float rich = d.Richness;
        var at = Anatomy.Forehead;
        var red = Ink.Rgb(d.Colour);
        switch (d.Shape)
        {
            case BindiShape.Dot:
            {
                using var dot = Ink.Circle(at.X, at.Y + 2, 4.5f + rich * 2);
                Ink.Volume(c, dot, red, 1.5f, 0.3f, 0.6f);
                break;
            }
            case BindiShape.Drop:
            {
                using var tear = new SKPath();
                tear.MoveTo(at.X, at.Y - 9 - rich * 4);
                tear.CubicTo(at.X + 5, at.Y - 2, at.X + 5, at.Y + 6, at.X, at.Y + 6);
                tear.CubicTo(at.X - 5, at.Y + 6, at.X - 5, at.Y - 2, at.X, at.Y - 9 - rich * 4);
                tear.Close();
                Ink.Volume(c, tear, red, 1.5f, 0.3f, 0.6f);
                break;
            }
            case BindiShape.Stone:
                Ink.Gem(c, new SKPoint(at.X, at.Y + 1), 4.5f + rich * 1.5f, Jewels.Of(d.Stone));
                break;
            default: // a dot under an arc of gold beads
            {
                using var dot = Ink.Circle(at.X, at.Y + 2, 3.5f);
                Ink.Volume(c, dot, red, 1, 0.3f, 0.5f);
                using var arc = new SKPath();
                arc.AddArc(new SKRect(at.X - 9, at.Y - 8, at.X + 9, at.Y + 10), 200, 140);
                Jewels.Beads(c, arc, 1.4f, 3.4f, new SKColor[] { Palette.Metals.Gold });
                break;
            }
        }
        if (rich > 0.3f)
        {
            // Tiny crystals around the bindi, more on the richer ones.
            int n = 2 + (int)(rich * 6);
            for (int k = 0; k < n; k++)
            {
                float a = -MathF.PI / 2 + (k - (n - 1) / 2f) * 0.45f;
                Ink.Gem(c, new SKPoint(at.X + MathF.Cos(a) * 11, at.Y + 2 + MathF.Sin(a) * 11), 1.5f, Palette.Stones.Diamond);
            }
        }
        if (rich > 0.7f)
            Ink.Gem(c, new SKPoint(at.X, at.Y + 13), 2, Palette.Stones.Diamond);
    }

    public static void PaintMathaPatti(SKCanvas c, ItemSpec item)
    {
        var d = JewelleryDesigns.MathaPattis[item];
        float rich = d.Richness;
        var stone = Jewels.Of(d.Stone);
        var metal = Jewels.Of(d.Metal);
        bool full = d.SideChains;
        // The centre chain along the parting to the tikka on the forehead.
        using (var parting = new SKPath())
        {
            parting.MoveTo(CX, 52);
            parting.LineTo(CX, 100);
            Jewels.Chain(c, parting, metal, 2.4f);
        }
        if (full)
        {
            // Side chains following the hairline down to the temples.
            int rows = 1 + (rich > 0.6f ? 1 : 0);
            for (int r = 0; r < rows; r++)
            {
                using var side = new SKPath();
                side.MoveTo(CX, 70 + r * 10);
                side.CubicTo(CX + 30, 76 + r * 12, CX + 58, 92 + r * 10, CX + 72, 132 + r * 6);
                using var mirrored = Shape.Mirror(side, CX);
                if (r == 0) { Jewels.Chain(c, side, metal, 2.2f); Jewels.Chain(c, mirrored, metal, 2.2f); }
                else { Jewels.Beads(c, side, 2, 5, new SKColor[] { Palette.Stones.Diamond }, true); Jewels.Beads(c, mirrored, 2, 5, new SKColor[] { Palette.Stones.Diamond }, true); }
                using var m = new SKPathMeasure(side);
                for (int k = 1; k <= 3; k++)
                    if (m.GetPosition(m.Length * k / 4f, out var pos))
                    {
                        Ink.Gem(c, pos, 2.4f, stone);
                        Ink.Gem(c, Anatomy.MirrorPoint(pos), 2.4f, stone);
                    }
            }
            Ink.MetalCircle(c, new SKPoint(CX, 70), 5, metal);
            Ink.Gem(c, new SKPoint(CX, 70), 3, stone);
        }
        // The tikka: a pendant that rests at the hairline.
        var at = new SKPoint(CX, 106);
        float r0 = d.TikkaSize;
        switch (d.Tikka)
        {
            case Tikka.Kundan: Jewels.Kundan(c, at, r0, stone); break;
            case Tikka.Round:
                Ink.MetalCircle(c, at, r0, metal);
                Ink.Gem(c, at, r0 * 0.6f, stone);
                break;
            default: // a crescent
            {
                using var moon = Ink.Circle(at.X, at.Y, r0);
                using var cut = Ink.Circle(at.X, at.Y - r0 * 0.6f, r0 * 0.75f);
                using var crescent = Shape.Minus(moon, cut);
                Ink.Metal(c, crescent, metal);
                Ink.Gem(c, new SKPoint(at.X, at.Y - r0 * 0.35f), r0 * 0.4f, stone);
                break;
            }
        }
        Ink.Pearl(c, new SKPoint(at.X, at.Y + r0 + 3), 2.6f);
        if (rich > 0.4f)
            for (int k = -1; k <= 1; k += 2) Ink.Pearl(c, new SKPoint(at.X + k * r0 * 0.8f, at.Y + r0 * 0.7f), 2f);
    }

    public static void PaintNoseRing(SKCanvas c, ItemSpec item) => Jewels.Bold(c, () => DrawNoseRing(c, item));

    private static void DrawNoseRing(SKCanvas c, ItemSpec item)
    {
        var d = JewelleryDesigns.NoseRings[item];
        float rich = d.Richness;
        var stone = Jewels.Of(d.Stone);
        var metal = Palette.Metals.Gold;
        switch (d.Hoop)
        {
            case 0: // a stud
                Ink.MetalCircle(c, Nostril, 4.5f + rich, metal);
                Ink.Gem(c, Nostril, 3 + rich, stone);
                if (rich > 0.3f)
                    for (int k = 0; k < 6; k++)
                    {
                        float a = k * MathF.Tau / 6;
                        Ink.Pearl(c, new SKPoint(Nostril.X + MathF.Cos(a) * 4.5f, Nostril.Y + MathF.Sin(a) * 4.5f), 1.2f);
                    }
                break;
            default: // a nath hoop through the nostril, bigger and richer down the row
            {
                float r = d.Hoop;
                var center = new SKPoint(Nostril.X + r * 0.55f, Nostril.Y + r * 0.75f);
                using var ring = new SKPath();
                ring.AddArc(new SKRect(center.X - r, center.Y - r, center.X + r, center.Y + r), 220, 300);
                using var stroke = Ink.Stroke(metal, 1.6f + rich * 0.8f);
                using var outline = new SKPath();
                stroke.GetFillPath(ring, outline);
                Ink.Metal(c, outline, metal, 0.4f);
                if (d.PearlString)
                {
                    using var m = new SKPathMeasure(ring);
                    int n = 5 + (int)(rich * 5);
                    for (int k = 1; k < n; k++)
                        if (m.GetPosition(m.Length * (0.3f + 0.6f * k / n), out var pos))
                            Ink.Pearl(c, pos, 1.4f + rich * 0.5f);
                    if (m.GetPosition(m.Length * 0.55f, out var top)) Ink.Gem(c, top, 2.6f + rich, stone);
                }
                if (rich > 0.45f)
                {
                    // The bridal chain from the ring back to the hair above the ear.
                    using var chain = new SKPath();
                    chain.MoveTo(center.X + r * 0.8f, center.Y - r * 0.3f);
                    chain.CubicTo(CX + 52, 222, CX + 72, 196, CX + 70, 150);
                    Jewels.Chain(c, chain, metal, 1.6f);
                    Ink.MetalCircle(c, new SKPoint(CX + 70, 150), 3, metal);
                }
                break;
            }
        }
    }
}
