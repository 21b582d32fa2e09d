/*
 * Paints one person's face onto the caller's canvas from back to front: blurred cheeks, eyes with
 * their brows, nose, lips and an optional beauty spot. Positions come from Anatomy, FaceGeometry
 * and literal offsets, so they do not vary with the person; FaceStyle supplies the colours, the
 * lash length and the spot. Eye and brow are described just for the viewer's right and reach the
 * other side through a mirrored canvas. The order of drawing matters, because later strokes cover
 * the edges of earlier fills.
 */
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>Draws the features of a face on the shared head: eyes with lashes, brows, nose and lips.</summary>
internal static class FacePainter
{
    private const float CX = Anatomy.CX;

    public static void Draw(SKCanvas c, FaceStyle s)
    {
        var skinShade = Ink.Shade(s.Skin, 0.72f);
        // Soft cheek warmth and the lid creases give the face its depth before the features go on.
        using (var blush = Ink.Fill(Ink.Alpha(Ink.Mix(s.Skin, Palette.Figure.Cheek, 0.5f), 0.35f)))
        {
            // The blur is strong beside radii of 15 and 9, so the ovals fade out without a visible
            // edge.
            blush.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7);
            c.DrawOval(Anatomy.CheekRight, new SKSize(15, 9), blush);
            c.DrawOval(Anatomy.MirrorPoint(Anatomy.CheekRight), new SKSize(15, 9), blush);
        }
        for (int side = 0; side < 2; side++)
        {
            c.Save();
            // Flipping about CX sends CX + d to CX - d, so the brow that starts at CX + 12 also
            // starts at CX - 12. Restore ends the flip before the nose and lips are drawn.
            if (side == 1) c.Scale(-1, 1, CX, 0);
            DrawEye(c, s, skinShade, mirrored: side == 1);
            using (var brow = FaceGeometry.BrowRight(0.6f, 1f)) Ink.FillPath(c, brow, Ink.Alpha(s.Brow, 0.85f));
            c.Restore();
        }
        DrawNose(c, skinShade);
        DrawLips(c, s);
        if (s.BeautySpot)
            using (var dot = Ink.Fill(Ink.Shade(s.Skin, 0.45f))) c.DrawCircle(CX + 38, 212, 2.2f, dot);
    }

    /// <summary>
    /// Crease, lower line, lashes and flick use literal offsets from the eye's centre, while the
    /// outline and upper lid follow Anatomy.EyeHalfWidth. A change to that width needs these
    /// offsets adjusted too.
    /// </summary>
    private static void DrawEye(SKCanvas c, FaceStyle s, SKColor skinShade, bool mirrored)
    {
        float x = CX + Anatomy.EyeDX, y = Anatomy.EyeY;
        using (var crease = Ink.Stroke(Ink.Alpha(skinShade, 0.6f), 1.4f))
        using (var path = new SKPath())
        {
            path.MoveTo(x - 17, y - 10);
            path.CubicTo(x - 8, y - 19, x + 10, y - 19, x + 21, y - 9);
            c.DrawPath(path, crease);
        }
        using var eye = FaceGeometry.EyeRight();
        Ink.FillPath(c, eye, Palette.Figure.EyeWhite);
        // The iris reaches from y - 12.5 to y + 7.5, but the outline's middle only from about y -
        // 10.5 to y + 6, so the lids must cut it off at top and bottom.
        Ink.Within(c, eye, () =>
        {
            using (var shadow = Ink.Fill(Ink.Alpha(skinShade, 0.35f))) c.DrawRect(x - 30, y - 20, 60, 9, shadow);
            float ix = x - 1, iy = y - 2.5f, r = 10f;
            using (var iris = Ink.Fill(s.Iris))
            {
                // The gradient's centre lies 3 below the iris's, which puts the light tint low and
                // leaves the dark last colour along the top, under the lid.
                iris.Shader = SKShader.CreateRadialGradient(new SKPoint(ix, iy + 3), r,
                    new[] { Ink.Tint(s.Iris, 0.35f), s.Iris, Ink.Shade(s.Iris, 0.45f) }, GradientStops.Sixty, SKShaderTileMode.Clamp);
                c.DrawCircle(ix, iy, r, iris);
            }
            using (var ring = Ink.Stroke(Ink.Shade(s.Iris, 0.35f), 1.2f)) c.DrawCircle(ix, iy, r, ring);
            using (var pupil = Ink.Fill(Palette.Figure.EyeDark)) c.DrawCircle(ix, iy, 4.6f, pupil);
            using var spark = Ink.Fill(SKColors.White);
            // The catch-lights stay on the same side of both eyes, as a single light would put them.
            float sx = mirrored ? 4 : -4;
            // In the mirrored pass the local +4 lands 4 pixels to the left on screen, just as -4
            // does in the plain pass.
            c.DrawCircle(ix + sx, iy - 4, 2.6f, spark);
            spark.Color = Ink.Alpha(SKColors.White, 0.7f);
            c.DrawCircle(ix - sx * 0.8f, iy + 4, 1.3f, spark);
        });
        using (var lower = Ink.Stroke(Ink.Alpha(Ink.Rgb(0x3A2520), 0.5f), 1.1f))
        using (var path = new SKPath())
        {
            path.MoveTo(x - 19, y + 2);
            path.CubicTo(x - 8, y + 9, x + 10, y + 8, x + 22, y - 3);
            c.DrawPath(path, lower);
        }
        using (var lid = FaceGeometry.UpperLidRight())
        using (var liner = Ink.Stroke(Palette.Figure.EyeDark, 3.2f))
            c.DrawPath(lid, liner);
        // Lashes fan out from the outer half of the lid.
        using var lash = Ink.Stroke(Palette.Figure.EyeDark, 1.6f);
        float len = 7 * s.LashLength;
        for (int i = 0; i < 5; i++)
        {
            // t takes 0.45, 0.58, 0.71, 0.84 and 0.97, moving the roots from x - 1.2 to x + 21.7
            // along a parabola that peaks at y - 12 where t is 0.55.
            float t = 0.45f + i * 0.13f;
            float lx = x - 21 + 44 * t, ly = y - 12 + 12 * (t - 0.55f) * (t - 0.55f) * 6;
            using var path = new SKPath();
            path.MoveTo(lx, ly);
            path.QuadTo(lx + len * 0.5f, ly - len * 0.7f, lx + len * (0.4f + t * 0.6f), ly - len * (0.6f + 0.2f * i / 4f));
            c.DrawPath(path, lash);
        }
        using (var flick = new SKPath())
        {
            flick.MoveTo(x + 19, y - 6);
            flick.QuadTo(x + 25, y - 8, x + 28, y - 12);
            using var p = Ink.Stroke(Palette.Figure.EyeDark, 2.2f);
            c.DrawPath(flick, p);
        }
    }

    private static void DrawNose(SKCanvas c, SKColor skinShade)
    {
        using var side = Ink.Stroke(Ink.Alpha(skinShade, 0.55f), 1.6f);
        using (var path = new SKPath())
        {
            path.MoveTo(CX + 4, 176);
            path.CubicTo(CX + 8, 186, CX + 9, 194, CX + 8, 199);
            c.DrawPath(path, side);
        }
        using (var path = new SKPath())
        {
            path.MoveTo(CX - 9, 201);
            path.CubicTo(CX - 6, 206, CX - 2, 205, CX, 204);
            path.CubicTo(CX + 2, 205, CX + 6, 206, CX + 9, 201);
            // The paint is reused, so these changes must follow the bridge line drawn above.
            side.StrokeWidth = 1.8f;
            side.Color = Ink.Alpha(Ink.Shade(skinShade, 0.85f), 0.7f);
            c.DrawPath(path, side);
        }
        using var tip = Ink.Fill(Ink.Alpha(SKColors.White, 0.4f));
        tip.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
        c.DrawCircle(CX - 2, 197, 2.5f, tip);
    }

    private static void DrawLips(SKCanvas c, FaceStyle s)
    {
        using (var upper = FaceGeometry.UpperLip()) Ink.Volume(c, upper, Ink.Shade(s.Lips, 0.92f), depth: 2, outline: 0.8f);
        using (var lower = FaceGeometry.LowerLip()) Ink.Volume(c, lower, s.Lips, depth: 3, outline: 0.8f);
        // Drawn after both lips to hide the seam along their shared edge.
        using (var line = FaceGeometry.LipLine()) Ink.StrokePath(c, line, Ink.Shade(s.Lips, 0.5f), 1.3f);
        using var shine = Ink.Fill(Ink.Alpha(SKColors.White, 0.45f));
        shine.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
        c.DrawOval(new SKPoint(CX - 5, Anatomy.LipsY + 6), new SKSize(4, 1.8f), shine);
    }
}
