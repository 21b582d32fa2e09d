/*
 * Paints henna over the hands and forearms of the figure. Paint looks up the item's design and
 * passes its values to Hand, which works in right-hand coordinates and is run through
 * Jewels.BothSides. Hand first builds the patch of skin the henna may cover, then layers motif,
 * wrist band, forearm motif and lattice as richness passes rising thresholds. Mandala, Vine and
 * Lattice only draw, using the line and fill paints that Hand owns and disposes.
 */
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>
/// Mehndi: fine henna lines on the backs of the hands and up the forearms. Simple designs stay on the hand;
/// later ones climb the forearm and fill with lattices, paisleys, mandalas and vines.
/// </summary>
internal enum HennaMotif { Mandala, Vine, Paisley, Lattice }

/// <summary>One mehndi: the henna's colour, the motif on the back of the hand, how far up the forearm it climbs (canvas y) and how dense it is.</summary>
internal sealed record MehndiDesign(uint Henna, HennaMotif Motif, float Reach, float Richness);

internal static class MehndiPainter
{
    public static void Paint(SKCanvas c, ItemSpec item)
    {
        var d = AccessoryDesigns.Mehndi[item];
        var ink = Ink.Rgb(d.Henna);
        float rich = d.Richness;
        float reach = d.Reach;
        var design = d.Motif;
        Jewels.BothSides(c, () => Hand(c, ink, reach, design, rich));
    }

    private static void Hand(SKCanvas c, SKColor ink, float reach, HennaMotif design, float rich)
    {
        using var hand = Anatomy.HandRight();
        using var arm = Anatomy.ArmRight();
        using var box = new SKPath();
        // Canvas y grows downwards, so a smaller reach starts the box higher and uncovers more of
        // the forearm.
        box.AddRect(new SKRect(0, reach, FigureCanvas.Width, FigureCanvas.Height));
        using var forearm = Shape.Intersect(arm, box);
        using var skin = Shape.Union(hand, forearm);
        // The hand is cut by the box as well, so no henna lies above reach even where the hand's
        // outline does. The motifs overrun the skin and rely on this area to hold them to it.
        using var area = Shape.Intersect(skin, box);
        using var line = Ink.Stroke(ink, 1.0f);
        using var fill = Ink.Fill(ink);
        var palm = new SKPoint(481, 840);
        Ink.Within(c, area, () =>
        {
            // Fingertips are always dipped.
            c.DrawRect(470, 892, 40, 20, fill);
            switch (design)
            {
                case HennaMotif.Mandala: Mandala(c, palm, 13 + rich * 4, line, fill); break;
                case HennaMotif.Vine: Vine(c, new SKPoint(480, 905), new SKPoint(478, reach + 4), line, fill); break;
                case HennaMotif.Paisley: Patterns.Paisley(c, palm, 22 + rich * 4, -20, ink, false); break;
                default: Lattice(c, area.Bounds, line, fill); break;
            }
            if (rich > 0.25f)
            {
                // A bracelet band at the wrist joins hand and arm designs.
                using var band = Ink.Stroke(ink, 1.2f);
                float wy = Anatomy.WristRight.Y + 4;
                c.DrawLine(460, wy + 2, 500, wy - 2, band);
                c.DrawLine(460, wy + 7, 500, wy + 3, band);
                // The dots slope by 0.1 per unit like the two lines, which rise 4 over 40, and so
                // stay midway: at x 462 the lines are at wy + 1.8 and wy + 6.8, the dot at wy +
                // 4.3.
                for (float x = 462; x < 500; x += 5) c.DrawCircle(x, wy + 4.5f - (x - 460) * 0.1f, 1.1f, fill);
            }
            // The forearm gets the other kind of motif: a vine above a mandala or paisley, a
            // mandala above a vine or lattice. Only a design starting above y 780 has one.
            if (rich > 0.45f && reach < 780)
            {
                float mid = (reach + Anatomy.WristRight.Y) / 2;
                var center = new SKPoint(Anatomy.ArmCenterX(mid), mid);
                if (design is HennaMotif.Mandala or HennaMotif.Paisley) Vine(c, new SKPoint(Anatomy.ArmCenterX(Anatomy.WristRight.Y - 6), Anatomy.WristRight.Y - 6), new SKPoint(Anatomy.ArmCenterX(reach + 4), reach + 4), line, fill);
                else Mandala(c, center, 10, line, fill);
            }
            // The band is 60 deep but ends at y 760 at the latest: a reach of 600 fills 600 to
            // 660, a reach of 720 only 720 to 760.
            if (rich > 0.7f) Lattice(c, new SKRect(455, reach, 505, Math.Min(reach + 60, 760)), line, fill);
            // Finger rings of dots.
            for (int f = 0; f < 4; f++)
                for (int d = 0; d < 3; d++) c.DrawCircle(474 + f * 6.5f + d * 0.3f, 878 + d * 4, 0.9f, fill);
        });
    }

    private static void Mandala(SKCanvas c, SKPoint at, float r, SKPaint line, SKPaint fill)
    {
        c.DrawCircle(at, r * 0.25f, fill);
        c.DrawCircle(at, r * 0.45f, line);
        for (int k = 0; k < 10; k++)
        {
            float a = k * MathF.Tau / 10;
            c.Save();
            // Each of the ten petals is drawn pointing straight up and turned about the centre by
            // 36 degrees more than the last; the restore keeps the turns from adding up.
            c.RotateRadians(a, at.X, at.Y);
            using var petal = new SKPath();
            petal.MoveTo(at.X, at.Y - r * 0.45f);
            petal.QuadTo(at.X + r * 0.22f, at.Y - r * 0.75f, at.X, at.Y - r);
            petal.QuadTo(at.X - r * 0.22f, at.Y - r * 0.75f, at.X, at.Y - r * 0.45f);
            c.DrawPath(petal, line);
            c.DrawCircle(at.X, at.Y - r * 1.12f, 0.9f, fill);
            c.Restore();
        }
        c.DrawCircle(at, r * 1.25f, line);
    }

    private static void Vine(SKCanvas c, SKPoint from, SKPoint to, SKPaint line, SKPaint fill)
    {
        using var stem = new SKPath();
        stem.MoveTo(from);
        // The control points lean 10 to the right near the start and 10 to the left near the end,
        // which bends the stem into a shallow S.
        stem.CubicTo(from.X + 10, from.Y + (to.Y - from.Y) * 0.33f, to.X - 10, from.Y + (to.Y - from.Y) * 0.66f, to.X, to.Y);
        c.DrawPath(stem, line);
        using var m = new SKPathMeasure(stem);
        int k = 0;
        // Leaves sit 9 apart along the stem's length, the first 6 in; k flips the side, with a
        // berry opposite each leaf.
        for (float d = 6; d < m.Length; d += 9, k++)
            if (m.GetPositionAndTangent(d, out var pos, out var tan))
            {
                float side = k % 2 == 0 ? 1 : -1;
                using var leaf = new SKPath();
                leaf.MoveTo(pos);
                leaf.QuadTo(pos.X + side * 7 - tan.X * 2, pos.Y - tan.Y * 6, pos.X + side * 8 + tan.X * 3, pos.Y + tan.Y * 5 - 4);
                leaf.QuadTo(pos.X + side * 3, pos.Y + 2, pos.X, pos.Y);
                c.DrawPath(leaf, line);
                c.DrawCircle(pos.X - side * 4, pos.Y, 0.8f, fill);
            }
    }

    private static void Lattice(SKCanvas c, SKRect area, SKPaint line, SKPaint fill)
    {
        // Starting a full height to the left lets the 45 degree lines reach the lower and upper
        // left corners. Lines run past both sides of the area, so the caller has to clip.
        for (float d = -area.Height; d < area.Width + area.Height; d += 7)
        {
            c.DrawLine(area.Left + d, area.Top, area.Left + d + area.Height, area.Bottom, line);
            c.DrawLine(area.Left + d, area.Bottom, area.Left + d + area.Height, area.Top, line);
        }
        // Odd rows shift by half a step, 3.5. Rows begin half a step down, so the division gives
        // 0.5, 1.5, 2.5 and the cast yields 0, 1, 2 without rounding trouble.
        for (float y = area.Top + 3.5f; y < area.Bottom; y += 7)
            for (float x = area.Left + ((int)((y - area.Top) / 7) % 2) * 3.5f; x < area.Right; x += 7)
                c.DrawCircle(x, y, 0.7f, fill);
    }
}
