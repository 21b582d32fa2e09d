/*
 * Builds a stack of wrist ornaments as data and then draws it up the forearm. Paint has Stack make
 * one list of colour, width and kind, and the callback given to Jewels.BothSides passes each entry
 * to Bangle, so both wrists share the same stack. The list runs from the hand upwards, and its
 * order is also the paint order. Saree and lehenga looks get a dense run of glass and gold, while
 * other looks get one of six small sets plus extras that grow with Richness.
 */
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>Bangles and bracelets at both wrists: stacks of alternating colours, gold kadas, charm and chain bracelets.</summary>
internal static class BanglePainter
{
    public static void Paint(SKCanvas c, ItemSpec item)
    {
        bool indian = item.Look is LookKind.Saree or LookKind.Lehenga;
        var stack = Stack(item, indian);
        Jewels.BothSides(c, () =>
        {
            // Set inside the callback so that each run of it starts stacking from the same height,
            // 8 above the wrist.
            float y = Anatomy.WristRight.Y - 8;
            foreach (var (colour, width, kind) in stack)
            {
                Bangle(c, y, colour, width, kind, item);
                // Y grows downwards, so subtracting climbs the arm. The step is the width just
                // drawn plus a gap of 1.2: after a 9 wide kada the next centre lies 10.2 higher.
                y -= width + 1.2f;
            }
        });
    }

    private enum Kind { Glass, Gold, Kada, Beads, Chain, Pearl, Cuff, Watch }

    private static List<(SKColor, float, Kind)> Stack(ItemSpec item, bool indian)
    {
        var list = new List<(SKColor, float, Kind)>();
        int i = item.Index;
        float rich = item.Richness;
        var gold = Jewels.Metal(item);
        if (indian)
        {
            uint[][] palettes =
            {
                new uint[] { 0xC8102E, 0x0E8A5F }, new uint[] { 0x1F4FBF, 0xE3B64F }, new uint[] { 0x7B1E3A, 0xF2A93B },
                new uint[] { 0x0E8A5F, 0xF5E6C8 }, new uint[] { 0xE0115F, 0x7B2FBE }, new uint[] { 0xC8102E, 0xE3B64F },
            };
            var pal = palettes[i % palettes.Length];
            // Index 5 with richness 0.5 gives 4 + 2 + 3 = 9 bangles, and the two kadas make eleven
            // entries.
            int count = 4 + i % 3 + (int)(rich * 6);
            bool kadas = rich > 0.35f;
            // One kada goes in before the loop and its twin after it, so the pair closes off both
            // ends of the stack.
            if (kadas) list.Add((gold, 9, Kind.Kada));
            // Above richness 0.2 every third bangle turns gold, while the rest follow k through
            // the two palette colours: first, second, gold, second, first, gold.
            for (int k = 0; k < count; k++)
                list.Add((k % 3 == 2 && rich > 0.2f ? gold : Ink.Rgb(pal[k % pal.Length]), 5f, k % 3 == 2 && rich > 0.2f ? Kind.Gold : Kind.Glass));
            if (kadas) list.Add((gold, 9, Kind.Kada));
            return list;
        }
        // Each case adds at least one piece, so the stack is not empty even at zero richness.
        switch (i % 6)
        {
            case 0: list.Add((gold, 4, Kind.Gold)); list.Add((gold, 4, Kind.Gold)); break;
            case 1: list.Add((Ink.Hsv(i * 47, 0.6f, 0.95f), 7, Kind.Beads)); break;
            case 2: list.Add((gold, 3, Kind.Chain)); list.Add((Ink.Hsv(i * 31, 0.7f, 0.9f), 6, Kind.Glass)); break;
            case 3: list.Add((gold, 14, Kind.Cuff)); break;
            case 4: list.Add((Ink.Rgb(0xF6F1E7), 6, Kind.Pearl)); list.Add((gold, 3, Kind.Chain)); break;
            default: list.Add((item.Look == LookKind.Modern ? Ink.Rgb(0x222222) : Ink.Rgb(0xF4B6C8), 12, Kind.Watch)); break;
        }
        // Nothing is added below a richness of 0.25, because the cast drops the fraction. At 0.5
        // there are two extras, a gold one and then a glass one.
        int extra = (int)(rich * 4);
        for (int k = 0; k < extra; k++)
            list.Add(k % 2 == 0 ? (gold, 4, Kind.Gold) : (Ink.Hsv(i * 53 + k * 40, 0.65f, 0.92f), 5, Kind.Glass));
        return list;
    }

    /// <summary>
    /// One bangle seen from the front: the near half of a flat ring around the forearm. The far half is hidden
    /// by the arm, so only the near arc and its ends are drawn.
    /// </summary>
    private static void Bangle(SKCanvas c, float y, SKColor colour, float width, Kind kind, ItemSpec item)
    {
        // Both the centre and the half width are looked up at this height, so the ring follows the
        // arm's position and taper. The extra 4 lets it stand clear of the skin, and kadas and
        // cuffs stand out 2 more.
        float cx = Anatomy.ArmCenterX(y);
        float half = Anatomy.ArmHalfWidth(y) + 4 + (kind is Kind.Kada or Kind.Cuff ? 2 : 0);
        var rect = new SKRect(cx - half, y - 6, cx + half, y + 6);
        using var arc = new SKPath();
        // Skia measures angles clockwise from the right-hand side, so 10 to 170 degrees passes
        // through the bottom of the oval, which is the near side of the ring.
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
                // The highlight covers only 40 to 110 degrees and sits slightly higher and further
                // in than the ring, so it reads as a gleam on the glass and not as a second band.
                hiArc.AddArc(new SKRect(rect.Left + 2, rect.Top - 1, rect.Right - 2, rect.Bottom - 1), 40, 70);
                c.DrawPath(hiArc, hi);
                break;
            }
            case Kind.Beads:
            case Kind.Pearl:
            {
                using var m = new SKPathMeasure(arc);
                // The step of 1.1 widths is twice the 0.55 used as the size, so change the two
                // together to keep the spacing. For beads 7 wide the step is 7.7, and the hue
                // value grows by 69.3 from one bead to the next.
                for (float d = 0; d < m.Length; d += width * 1.1f)
                    if (m.GetPosition(d, out var pos))
                    {
                        if (kind == Kind.Pearl) Ink.Pearl(c, pos, width * 0.55f);
                        else Ink.Gem(c, pos, width * 0.55f, Ink.Hsv(d * 9, 0.6f, 0.95f));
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
                // The arc's lowest point is at y + 6, so y + 5 puts the face on the front of the
                // strap. The strap is drawn first and the face covers its middle.
                var face = new SKPoint(cx, y + 5);
                Ink.MetalCircle(c, face, width * 0.75f, Jewels.Metal(item));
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
                // Turns the stroke into a closed outline, because Ink.Metal shades a shape and not
                // a line. The stroke's width and round caps thereby become part of that shape.
                stroke.GetFillPath(band, outline);
                Ink.Metal(c, outline, colour, 0.8f);
                if (kind is Kind.Kada or Kind.Cuff)
                {
                    using var m = new SKPathMeasure(arc);
                    int n = 5;
                    // Running k from 1 to 4 sets stones at 20, 40, 60 and 80% of the arc and
                    // leaves both ends bare.
                    for (int k = 1; k < n; k++)
                        if (m.GetPosition(m.Length * k / n, out var pos))
                            Ink.Gem(c, pos, width * 0.28f, Jewels.Stone(item, k));
                }
                break;
            }
        }
        c.Restore();
    }
}
