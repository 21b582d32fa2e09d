/*
 * Draws backdrop pieces directly onto a canvas measured W by H, with no state kept between calls,
 * so the caller decides the stacking by the order it calls them. Sky and TiledFloor fill broad
 * areas and belong beneath the rest, while Vignette darkens whatever is already painted. Sun and
 * StringLights build their light on Glow, and Cloud and Tree merge overlapping circles into one
 * outline before shading it. Tree alone uses random numbers, drawn from the caller's generator.
 * CuspedArch paints nothing and returns a path that the caller must dispose.
 */
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>Pieces of scenery shared by the backgrounds: skies, clouds, trees, lights and floors.</summary>
internal static class Scenery
{
    public const float W = CategoryArt.BackgroundWidth, H = CategoryArt.BackgroundHeight;

    public static void Sky(SKCanvas c, SKColor top, SKColor bottom, float to = H)
    {
        using var p = Ink.Fill(top);
        // The gradient and the rectangle both end at to, so the canvas below that height is left
        // untouched.
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, to), new[] { top, bottom }, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, W, to, p);
    }

    public static void Glow(SKCanvas c, SKPoint at, float r, SKColor colour, float alpha = 0.8f)
    {
        using var p = Ink.Fill(colour);
        // Both stops keep the same colour and only the alpha falls, reaching zero exactly at the
        // circle's edge, so no rim shows.
        p.Shader = SKShader.CreateRadialGradient(at, r, new[] { Ink.Alpha(colour, alpha), Ink.Alpha(colour, 0) }, SKShaderTileMode.Clamp);
        c.DrawCircle(at, r, p);
    }

    public static void Sun(SKCanvas c, SKPoint at, float r, SKColor colour)
    {
        Glow(c, at, r * 4, colour, 0.45f);
        using var disc = Ink.Fill(Ink.Tint(colour, 0.5f));
        c.DrawCircle(at, r, disc);
    }

    public static void Cloud(SKCanvas c, SKPoint at, float size, SKColor colour)
    {
        using var path = new SKPath();
        path.AddCircle(at.X, at.Y, size * 0.5f);
        path.AddCircle(at.X - size * 0.55f, at.Y + size * 0.15f, size * 0.36f);
        path.AddCircle(at.X + size * 0.6f, at.Y + size * 0.12f, size * 0.4f);
        path.AddCircle(at.X + size * 0.2f, at.Y - size * 0.25f, size * 0.38f);
        // The rectangle fills the gaps under the side lobes and gives the cloud a flat base. At
        // size 100 it spans 55 left to 60 right of the centre and 10 to 50 below it.
        path.AddRect(new SKRect(at.X - size * 0.55f, at.Y + size * 0.1f, at.X + size * 0.6f, at.Y + size * 0.5f));
        // Merging removes the circles' inner edges, so the shading follows the outer outline.
        // Simplify returns null on failure; the fallback is a copy because both variables are
        // disposed.
        using var simple = path.Simplify() ?? new SKPath(path);
        Ink.Volume(c, simple, colour, size * 0.12f, 0.4f, 0, 0.9f);
    }

    /// <summary>Rolling hills: a filled wave across the picture at a height.</summary>
    public static void Hills(SKCanvas c, float y, float amplitude, float period, float phase, SKColor colour)
    {
        using var path = new SKPath();
        path.MoveTo(0, H);
        // Two sines of different period are multiplied so the crests look uneven. The factors stay
        // within 0.2 to 1 and 0.4 to 1, so with an amplitude of 100 the ridge lies 8 to 100 above
        // y.
        for (float x = 0; x <= W; x += 16)
            path.LineTo(x, y - amplitude * (0.6f + 0.4f * MathF.Sin((x + phase) / period)) * (0.7f + 0.3f * MathF.Sin((x * 0.37f + phase) / period)));
        path.LineTo(W, H);
        path.Close();
        using var p = Ink.Fill(colour);
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, y - amplitude), new SKPoint(0, H), new[] { Ink.Tint(colour, 0.12f), Ink.Shade(colour, 0.85f) }, SKShaderTileMode.Clamp);
        c.DrawPath(path, p);
    }

    public static void Tree(SKCanvas c, SKPoint root, float size, SKColor leaves, ref SeededRandom rng, SKColor? blossom = null)
    {
        using var trunk = new SKPath();
        trunk.MoveTo(root.X - size * 0.07f, root.Y);
        trunk.LineTo(root.X - size * 0.04f, root.Y - size * 0.9f);
        trunk.LineTo(root.X + size * 0.04f, root.Y - size * 0.9f);
        trunk.LineTo(root.X + size * 0.07f, root.Y);
        trunk.Close();
        Ink.Volume(c, trunk, Ink.Rgb(0x7A5230), 4, 0.15f, 1);
        using var crown = new SKPath();
        for (int k = 0; k < 7; k++)
        {
            // Lobes sit about 51 degrees apart with up to 17 degrees of jitter either way, so they
            // keep their order round the ring. Each takes two random numbers, angle first;
            // changing that order changes every tree grown from the same seed.
            float a = k * MathF.Tau / 7 + rng.Range(-0.3f, 0.3f);
            crown.AddCircle(root.X + MathF.Cos(a) * size * 0.32f, root.Y - size * 1.05f + MathF.Sin(a) * size * 0.25f, size * rng.Range(0.26f, 0.36f));
        }
        // A fixed central circle closes the hole the ring could leave.
        crown.AddCircle(root.X, root.Y - size * 1.1f, size * 0.38f);
        using var merged = crown.Simplify() ?? new SKPath(crown);
        Ink.Volume(c, merged, leaves, size * 0.12f, 0.22f, 1.2f, 0.72f);
        if (blossom is { } b)
        {
            var bounds = merged.Bounds;
            c.Save();
            // Blossoms are scattered over the crown's bounding box, so the clip drops those
            // outside the leaves. Save and Restore are used directly because a lambda cannot
            // capture the ref generator. The 180 numbers drawn here also shift whatever the caller
            // draws next.
            c.ClipPath(merged, SKClipOperation.Intersect, true);
            using var p = Ink.Fill(b);
            for (int k = 0; k < 60; k++)
                c.DrawCircle(rng.Range(bounds.Left, bounds.Right), rng.Range(bounds.Top, bounds.Bottom), rng.Range(2, 5), p);
            c.Restore();
        }
    }

    public static void StringLights(SKCanvas c, SKPoint from, SKPoint to, float sag, SKColor bulb, int count)
    {
        using var wire = new SKPath();
        // The sag moves the control point, and the curve reaches only halfway to it: a sag of 80
        // hangs the wire 40 below the straight line.
        var mid = new SKPoint((from.X + to.X) / 2, (from.Y + to.Y) / 2 + sag);
        wire.MoveTo(from);
        wire.QuadTo(mid, to);
        using (var p = Ink.Stroke(Ink.Rgb(0x3A3A3A), 1.5f)) c.DrawPath(wire, p);
        using var m = new SKPathMeasure(wire);
        // The inclusive bound puts a bulb at both ends, so a count of 10 gives 11, spaced evenly
        // along the wire's length.
        for (int k = 0; k <= count; k++)
            if (m.GetPosition(m.Length * k / count, out var pos))
            {
                Glow(c, new SKPoint(pos.X, pos.Y + 5), 16, bulb, 0.55f);
                using var b = Ink.Fill(Ink.Tint(bulb, 0.6f));
                c.DrawCircle(pos.X, pos.Y + 5, 3.5f, b);
            }
    }

    /// <summary>A floor of tiles in perspective from the horizon down to the bottom edge.</summary>
    public static void TiledFloor(SKCanvas c, float horizon, SKColor a, SKColor b, int columns)
    {
        using (var p = Ink.Fill(a))
        {
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, horizon), new SKPoint(0, H), new[] { Ink.Shade(a, 0.85f), a }, SKShaderTileMode.Clamp);
            c.DrawRect(0, horizon, W, H - horizon, p);
        }
        // The vanishing point is above the horizon, so the columns are still apart where the floor
        // begins.
        var vanish = new SKPoint(W / 2, horizon - 260);
        using var tile = Ink.Fill(Ink.Alpha(b, 0.55f));
        // Growing gaps make nearer rows deeper. Dividing by the last value, 1.2, makes the seventh
        // row end exactly at H.
        float[] rows = { 0, 0.06f, 0.14f, 0.25f, 0.4f, 0.6f, 0.85f, 1.2f };
        for (int r = 0; r + 1 < rows.Length; r++)
        {
            float y0 = horizon + (H - horizon) * rows[r] / 1.2f, y1 = horizon + (H - horizon) * rows[r + 1] / 1.2f;
            // Twice the needed columns are laid out, from -W/2 to 1.5 W at the bottom edge, to
            // help fill the sides where rows narrow further up.
            for (int k = -columns; k < columns; k++)
            {
                // Alternate tiles are skipped to show the base colour. The bit test also works for
                // negative k, where a remainder could be -1.
                if (((k + r) & 1) == 0) continue;
                using var quad = new SKPath();
                // Scales a bottom-edge x towards the vanishing point: the factor is 1 at H, and
                // 260/780, a third, at a horizon 520 above it.
                float Xat(float x, float y) => vanish.X + (x - vanish.X) * (y - vanish.Y) / (H - vanish.Y);
                float xa = W / 2 + k * W / columns, xb = W / 2 + (k + 1) * W / columns;
                quad.MoveTo(Xat(xa, y0), y0);
                quad.LineTo(Xat(xb, y0), y0);
                quad.LineTo(Xat(xb, y1), y1);
                quad.LineTo(Xat(xa, y1), y1);
                quad.Close();
                c.DrawPath(quad, tile);
            }
        }
    }

    public static void Vignette(SKCanvas c, float strength = 0.35f)
    {
        using var p = Ink.Fill(SKColors.Black);
        // Two clear stops come before the dark one, so the middle of the picture keeps its
        // brightness.
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(W / 2, H / 2), W * 0.75f,
            new[] { Ink.Alpha(SKColors.Black, 0), Ink.Alpha(SKColors.Black, 0), Ink.Alpha(SKColors.Black, strength) }, GradientStops.Sixty, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, W, H, p);
    }

    /// <summary>A cusped (scalloped) arch opening, the shape of Rajput and Mughal courts.</summary>
    public static SKPath CuspedArch(float x, float bottom, float width, float height, int cusps)
    {
        var p = new SKPath();
        // The upper 62% of the height is curved: with bottom 1000 and height 500 the straight
        // sides stop at 690 and the apex is at 500.
        float spring = bottom - height * 0.62f;
        p.MoveTo(x - width / 2, bottom);
        p.LineTo(x - width / 2, spring);
        float top = bottom - height;
        for (int k = 0; k < cusps; k++)
        {
            float t0 = k / (float)cusps, t1 = (k + 1) / (float)cusps;
            var b = ArchPoint(x, spring, top, width, t1);
            var mid = ArchPoint(x, spring, top, width, (t0 + t1) / 2);
            var inward = new SKPoint(x - mid.X, spring - mid.Y);
            float len = MathF.Max(1, MathF.Sqrt(inward.X * inward.X + inward.Y * inward.Y));
            // Subtracting the inward direction pushes the control point outwards by 6% of the
            // width, so each lobe bulges away from the opening and the cusps fall where lobes
            // meet. The minimum length of 1 prevents division by zero.
            p.QuadTo(mid.X - inward.X / len * width * 0.06f, mid.Y - inward.Y / len * width * 0.06f, b.X, b.Y);
        }
        p.LineTo(x + width / 2, bottom);
        p.Close();
        return p;
    }

    /// <summary>
    /// Maps t from 0 to 1 onto a half ellipse from left to right: 0 is the left spring point, 0.5
    /// the apex at top, 1 the right spring point. CuspedArch relies on t = 0 matching the end of
    /// its left side.
    /// </summary>
    private static SKPoint ArchPoint(float x, float spring, float top, float width, float t)
    {
        // A pointed arch: two arcs meeting at the apex.
        float a = MathF.PI * (1 - t);
        float px = x + MathF.Cos(a) * width / 2;
        float py = spring - MathF.Sin(a) * (spring - top);
        return new SKPoint(px, py);
    }
}
