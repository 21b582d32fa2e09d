/*
 * Draws reusable ornaments. The area fills (Dots, Stripes, Gingham, Florals, Buttis) step across
 * the clip's bounds and overrun them on purpose, leaving Ink.Within to trim the edges. Flower,
 * Leaf, Paisley and Motif draw one ornament at a point and restore each canvas transform they
 * make, so calls can follow one another freely. BorderAlong follows a path instead and sets Motif
 * along it. Spacings must be above zero, since the loops advance by them.
 */
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>Textile and ornament motifs drawn inside a clip: dots, stripes, checks, flowers, paisleys, gold buttis and borders.</summary>
internal static class Patterns
{
    public static void Dots(SKCanvas c, SKPath clip, SKColor color, float spacing, float radius)
    {
        var b = clip.Bounds;
        Ink.Within(c, clip, () =>
        {
            using var p = Ink.Fill(color);
            int row = 0;
            // Odd rows shift by half a spacing to stagger the dots. Running one spacing past the
            // bottom and right lets dots cut by the edge still show.
            for (float y = b.Top; y < b.Bottom + spacing; y += spacing, row++)
                for (float x = b.Left + (row % 2) * spacing / 2; x < b.Right + spacing; x += spacing)
                    c.DrawCircle(x, y, radius, p);
        });
    }

    public static void Stripes(SKCanvas c, SKPath clip, SKColor color, float spacing, float width, float degrees)
    {
        var b = clip.Bounds;
        Ink.Within(c, clip, () =>
        {
            c.Save();
            c.RotateDegrees(degrees, b.MidX, b.MidY);
            // Half the diagonal of a box is at most about 0.71 of its longer side, so stripes
            // reaching a full longer side from the centre cover the box at every angle. A 100 by
            // 100 box needs 71 and gets 100.
            float reach = Math.Max(b.Width, b.Height);
            using var p = Ink.Fill(color);
            for (float x = b.MidX - reach; x < b.MidX + reach; x += spacing)
                c.DrawRect(x, b.MidY - reach, width, reach * 2, p);
            c.Restore();
        });
    }

    public static void Gingham(SKCanvas c, SKPath clip, SKColor color, float spacing)
    {
        // Bars half a spacing wide leave equal gaps, and the translucent colour builds up where
        // the two directions cross, giving the darker squares of the check.
        Stripes(c, clip, Ink.Alpha(color, 0.45f), spacing, spacing / 2, 0);
        Stripes(c, clip, Ink.Alpha(color, 0.45f), spacing, spacing / 2, 90);
    }

    public static void Flower(SKCanvas c, SKPoint at, float r, int petals, SKColor petal, SKColor heart, float turn = 0)
    {
        using var p = Ink.Fill(petal);
        // The outline scales with the flower but never goes below 0.5, which takes over for radii
        // under 6.25.
        using var edge = Ink.Stroke(Ink.Shade(petal, 0.7f), Math.Max(0.5f, r * 0.08f));
        for (int i = 0; i < petals; i++)
        {
            float a = turn + i * MathF.Tau / petals;
            // Petal centres lie 0.55 r out and each petal is 0.5 r long either way, so a flower
            // reaches 1.05 r, slightly more than r. The heart is drawn last to cover the inner
            // ends.
            var center = new SKPoint(at.X + MathF.Cos(a) * r * 0.55f, at.Y + MathF.Sin(a) * r * 0.55f);
            c.Save();
            c.RotateRadians(a, center.X, center.Y);
            c.DrawOval(center, new SKSize(r * 0.5f, r * 0.32f), p);
            c.DrawOval(center, new SKSize(r * 0.5f, r * 0.32f), edge);
            c.Restore();
        }
        using var h = Ink.Fill(heart);
        c.DrawCircle(at, r * 0.25f, h);
    }

    public static void Florals(SKCanvas c, SKPath clip, SKColor petal, SKColor heart, float spacing, float size, ulong seed)
    {
        var b = clip.Bounds;
        // The layout depends on the order of draws from this generator, so adding or removing one
        // moves the flowers that follow.
        var rng = new SeededRandom(seed);
        Ink.Within(c, clip, () =>
        {
            int row = 0;
            // Rows 0.87 of a spacing apart, with alternate rows shifted by half, put neighbours
            // about one spacing apart in each direction.
            for (float y = b.Top; y < b.Bottom + spacing; y += spacing * 0.87f, row++)
                for (float x = b.Left + (row % 2) * spacing / 2; x < b.Right + spacing; x += spacing)
                {
                    float jx = rng.Range(-0.15f, 0.15f) * spacing, jy = rng.Range(-0.15f, 0.15f) * spacing;
                    Flower(c, new SKPoint(x + jx, y + jy), size * rng.Range(0.8f, 1.15f), 5, petal, heart, rng.Range(0, 6.28f));
                    if (rng.Next() < 0.6f) Leaf(c, new SKPoint(x + jx + size, y + jy + size * 0.6f), size * 0.6f, rng.Range(0, 6.28f), Ink.Rgb(0x5E9E5A));
                }
        });
    }

    public static void Leaf(SKCanvas c, SKPoint at, float len, float angle, SKColor color)
    {
        // The leaf is built at the origin along the x axis and then moved and turned, so the given
        // point is its base, not its middle. The angle is in radians.
        using var path = new SKPath();
        path.MoveTo(0, 0);
        path.QuadTo(len * 0.5f, -len * 0.35f, len, 0);
        path.QuadTo(len * 0.5f, len * 0.35f, 0, 0);
        path.Close();
        c.Save();
        c.Translate(at.X, at.Y);
        c.RotateRadians(angle);
        Ink.FillPath(c, path, color);
        c.Restore();
    }

    /// <summary>A paisley (mango) motif: teardrop with a curled tip, an inner outline and dots.</summary>
    public static SKPath PaisleyShape(float size)
    {
        // Drawn around the origin, from 0.5 size below to a curled tip 0.75 size above, so it
        // stands 1.25 times size tall. The caller disposes the path.
        var p = new SKPath();
        p.MoveTo(0, size * 0.5f);
        p.CubicTo(-size * 0.55f, size * 0.45f, -size * 0.5f, -size * 0.25f, 0, -size * 0.35f);
        p.CubicTo(size * 0.25f, -size * 0.4f, size * 0.35f, -size * 0.6f, size * 0.2f, -size * 0.75f);
        p.CubicTo(size * 0.6f, -size * 0.5f, size * 0.55f, size * 0.4f, 0, size * 0.5f);
        p.Close();
        return p;
    }

    public static void Paisley(SKCanvas c, SKPoint at, float size, float degrees, SKColor color, bool filled)
    {
        c.Save();
        c.Translate(at.X, at.Y);
        c.RotateDegrees(degrees);
        using var shape = PaisleyShape(size);
        if (filled) Ink.FillPath(c, shape, Ink.Alpha(color, 0.85f));
        // A filled paisley needs a darker line to show against its body; an unfilled one is drawn
        // in the colour itself.
        using var line = Ink.Stroke(filled ? Ink.Shade(color, 0.6f) : color, Math.Max(0.6f, size * 0.06f));
        c.DrawPath(shape, line);
        c.Save();
        // The same shape is reused as the inner outline. Scaling comes first, so the shift and the
        // line width shrink to 0.55 as well.
        c.Scale(0.55f);
        c.Translate(size * 0.02f, size * 0.08f);
        c.DrawPath(shape, line);
        c.Restore();
        using var dot = Ink.Fill(filled ? Ink.Tint(color, 0.5f) : color);
        c.DrawCircle(0, size * 0.12f, Math.Max(0.7f, size * 0.07f), dot);
        c.Restore();
    }

    /// <summary>Scattered small gold motifs on silk (buttis), the richer the denser.</summary>
    public static void Buttis(SKCanvas c, SKPath clip, SKColor gold, float spacing, float size, int kind)
    {
        var b = clip.Bounds;
        Ink.Within(c, clip, () =>
        {
            int row = 0;
            // Starting half a spacing down keeps the first row of motifs from being sliced by the
            // top edge.
            for (float y = b.Top + spacing / 2; y < b.Bottom + spacing; y += spacing, row++)
                for (float x = b.Left + (row % 2) * spacing / 2; x < b.Right + spacing; x += spacing)
                    Motif(c, new SKPoint(x, y), size, gold, kind);
        });
    }

    /// <summary>A small motif by kind: 0 dot flower, 1 paisley, 2 four-petal star, 3 diamond, 4 peacock-eye.</summary>
    public static void Motif(SKCanvas c, SKPoint at, float size, SKColor color, int kind)
    {
        // Kinds of 5 and above wrap round, so 7 draws the star; a negative remainder falls through
        // to the default.
        switch (kind % 5)
        {
            case 0:
                Flower(c, at, size, 6, color, Ink.Tint(color, 0.5f));
                break;
            case 1:
                Paisley(c, at, size * 1.6f, -30, color, true);
                break;
            case 2:
            {
                using var p = Ink.Fill(color);
                for (int i = 0; i < 4; i++)
                {
                    c.Save();
                    // One petal above the centre is turned in quarter steps about the point, and
                    // the small disc covers the gap left in the middle.
                    c.RotateDegrees(i * 90, at.X, at.Y);
                    c.DrawOval(new SKPoint(at.X, at.Y - size * 0.55f), new SKSize(size * 0.22f, size * 0.5f), p);
                    c.Restore();
                }
                c.DrawCircle(at, size * 0.18f, p);
                break;
            }
            case 3:
            {
                using var path = new SKPath();
                path.MoveTo(at.X, at.Y - size);
                path.LineTo(at.X + size * 0.6f, at.Y);
                path.LineTo(at.X, at.Y + size);
                path.LineTo(at.X - size * 0.6f, at.Y);
                path.Close();
                Ink.FillPath(c, path, color);
                using var dot = Ink.Fill(Ink.Tint(color, 0.6f));
                c.DrawCircle(at, size * 0.2f, dot);
                break;
            }
            default:
            {
                using var outer = Ink.Fill(color);
                // The three layers go from largest to smallest, each covering the middle of the
                // one before, and the inner two sit lower to form the eye.
                c.DrawOval(at, new SKSize(size * 0.6f, size * 0.85f), outer);
                using var inner = Ink.Fill(Ink.Rgb(0x1F5FA8));
                c.DrawOval(new SKPoint(at.X, at.Y + size * 0.15f), new SKSize(size * 0.32f, size * 0.45f), inner);
                using var heart = Ink.Fill(Ink.Rgb(0x1E8C6E));
                c.DrawCircle(at.X, at.Y + size * 0.2f, size * 0.16f, heart);
                break;
            }
        }
    }

    /// <summary>
    /// A woven border along a path (a hem, a pallu edge): a band of colour with gold edges and motifs set
    /// at even steps along it.
    /// </summary>
    public static void BorderAlong(SKCanvas c, SKPath path, float width, SKColor band, SKColor gold, int motifKind, float motifStep)
    {
        using (var p = Ink.Stroke(band, width, SKStrokeCap.Butt)) c.DrawPath(path, p);
        using (var edge = Ink.Stroke(gold, Math.Max(1.2f, width * 0.16f), SKStrokeCap.Butt))
        {
            // The measure starts on the path's first contour and is not moved on, so edges and
            // motifs need a border path made of one contour.
            using var measure = new SKPathMeasure(path);
            float length = measure.Length;
            // Two gold edge lines either side of the band, offset along the normal.
            foreach (float side in new[] { -0.5f, 0.5f })
            {
                using var line = new SKPath();
                bool first = true;
                for (float d = 0; d <= length; d += 3)
                {
                    if (!measure.GetPositionAndTangent(d, out var pos, out var tan)) continue;
                    // Swapping the unit tangent's parts and negating one gives the normal. For a
                    // band 20 wide heading right, the two lines fall 10 above and 10 below the
                    // path, on the band's edges.
                    var pt = new SKPoint(pos.X - tan.Y * width * side, pos.Y + tan.X * width * side);
                    // The flag, rather than d = 0, decides where the line begins, because a failed
                    // sample is skipped and the first usable point may come later.
                    if (first) { line.MoveTo(pt); first = false; } else line.LineTo(pt);
                }
                c.DrawPath(line, edge);
            }
            // Zero or less turns motifs off and also keeps the loop from standing still. Starting
            // at half a step insets the row: length 100 with step 30 places motifs at 15, 45 and
            // 75.
            if (motifStep > 0)
                for (float d = motifStep / 2; d < length; d += motifStep)
                    if (measure.GetPosition(d, out var pos))
                        Motif(c, pos, width * 0.32f, gold, motifKind);
        }
    }
}
