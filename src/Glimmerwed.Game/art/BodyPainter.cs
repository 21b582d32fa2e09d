/*
 * Draws the undressed figure in layers, where each later shape covers the joins of the earlier
 * ones. Draw sets the order: top knot, legs, torso, underwear, arms, neck, ears, face, features
 * and, last, the base hair. Outlines mostly come from Anatomy, while the marks drawn here use
 * fixed canvas coordinates, many of them offsets from the centre line CX, so a change to the
 * anatomy means checking these numbers too. HairStrands is shared by the top knot and the base
 * hair, and other painters can call it.
 */
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>The base figure: skin, simple underwear, the face and a close-cut base hair that every hair style covers.</summary>
internal static class BodyPainter
{
    private const float CX = Anatomy.CX;

    public static void Draw(SKCanvas c, FaceStyle s)
    {
        var skin = s.Skin;
        // The knot goes first so that the head and the base hair, drawn later, cover its lower
        // part.
        if (s.TopKnot) DrawTopKnot(c, s.Hair);
        // Legs and feet are one shape so no outline crosses the ankle.
        using (var legs = Anatomy.Legs())
        using (var feet = Anatomy.Feet())
        using (var whole = Shape.Union(legs, feet))
            Ink.Volume(c, whole, skin, depth: 10);
        DrawLegDetails(c, skin);
        using (var torso = Anatomy.Torso()) Ink.Volume(c, torso, skin, depth: 14);
        DrawCollarbones(c, skin);
        DrawUnderwear(c);
        DrawArms(c, skin);
        // A slightly different shade sets the neck apart from the face. It comes after the torso
        // to cover the join, and before the chin shadow that falls on it.
        using (var neck = Anatomy.Neck()) Ink.Volume(c, neck, Ink.Shade(skin, 0.96f), depth: 7);
        DrawChinShadow(c, skin);
        using (var ears = Anatomy.EarsPair()) Ink.Volume(c, ears, skin, depth: 3);
        using (var face = FaceOutline(s)) Ink.Volume(c, face, skin, depth: 9, light: 0.12f);
        FacePainter.Draw(c, s);
        DrawBaseHair(c, s.Hair);
    }

    /// <summary>The shared face, its jaw widened a touch for a rounder face; features and make-up stay aligned.</summary>
    private static SKPath FaceOutline(FaceStyle s)
    {
        // The path is changed in place and the caller disposes it, so Anatomy.Face() has to hand
        // out a fresh path on each call.
        var face = Anatomy.Face();
        if (Math.Abs(s.JawWidth - 1) > 0.001f)
        {
            // Only x is scaled, and about CX, so the face stays centred and keeps its height. With
            // a JawWidth of 1.05, a point 60 from the centre moves to 63.
            var m = SKMatrix.CreateScale(s.JawWidth, 1, CX, Anatomy.HeadTop);
            face.Transform(m);
        }
        return face;
    }

    private static void DrawCollarbones(SKCanvas c, SKColor skin)
    {
        using var p = Ink.Stroke(Ink.Alpha(Ink.Shade(skin, 0.7f), 0.5f), 1.5f);
        // Stepping by 2 gives side the values -1 and 1 only, so one set of offsets draws both
        // collarbones as mirror images.
        for (int side = -1; side <= 1; side += 2)
        {
            using var path = new SKPath();
            path.MoveTo(CX + side * 10, 312);
            path.CubicTo(CX + side * 30, 318, CX + side * 55, 314, CX + side * 80, 318);
            c.DrawPath(path, p);
        }
    }

    /// <summary>Knee caps, shin light and ankle bones: the few marks that keep long legs from reading as tubes.</summary>
    private static void DrawLegDetails(SKCanvas c, SKColor skin)
    {
        using var legs = Anatomy.Legs();
        using var crease = Ink.Stroke(Ink.Alpha(Ink.Shade(skin, 0.68f), 0.45f), 1.3f);
        Ink.Within(c, legs, () =>
        {
            for (int side = -1; side <= 1; side += 2)
            {
                // The knee's x is written for one leg and reflected: side 1 gives 362 and side -1
                // gives 2 * CX - 362. The toe and ankle marks below use the same form.
                float k = CX + side * (362 - CX);
                using var cap = new SKPath();
                cap.MoveTo(k - side * 10, 1100);
                cap.QuadTo(k + side * 2, 1110, k + side * 12, 1101);
                c.DrawPath(cap, crease);
                using var toes = new SKPath();
                toes.MoveTo(CX + side * (350 - CX), 1522);
                toes.QuadTo(CX + side * (352 - CX), 1532, CX + side * (351 - CX), 1538);
                c.DrawPath(toes, crease);
                using var bone = new SKPath();
                bone.MoveTo(CX + side * (356 - CX), 1418);
                bone.QuadTo(CX + side * (352 - CX), 1428, CX + side * (356 - CX), 1438);
                c.DrawPath(bone, crease);
            }
        });
        // Light down the front of each shin and on each knee cap.
        Ink.Sheen(c, legs, new SKPoint(CX + 42, 1082), 12, 20, 0.28f);
        // Each pair of sheens is fainter on the side left of CX, which keeps the light coming from
        // one direction. Keep that difference when tuning the strengths.
        Ink.Sheen(c, legs, new SKPoint(CX - 42, 1082), 12, 20, 0.22f);
        Ink.Sheen(c, legs, new SKPoint(CX + 44, 1260), 7, 90, 0.18f);
        Ink.Sheen(c, legs, new SKPoint(CX - 44, 1260), 7, 90, 0.14f);
        Ink.Sheen(c, legs, new SKPoint(CX + 52, 860), 16, 80, 0.16f);
        Ink.Sheen(c, legs, new SKPoint(CX - 52, 860), 16, 80, 0.12f);
    }

    private static void DrawChinShadow(SKCanvas c, SKColor skin)
    {
        using var neck = Anatomy.Neck();
        // The shadow is confined to the neck so that its blur does not spill onto the shoulders.
        // The face is drawn afterwards and covers whatever part lies behind the chin.
        Ink.Within(c, neck, () =>
        {
            using var p = Ink.Fill(Ink.Alpha(Ink.Shade(skin, 0.6f), 0.55f));
            p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
            c.DrawOval(new SKPoint(CX, 240), new SKSize(30, 16), p);
        });
    }

    private static void DrawArms(SKCanvas c, SKColor skin)
    {
        // Arms and hands are one shape so no outline crosses the wrist.
        using (var arms = Anatomy.Arms())
        using (var hands = Anatomy.Hands())
        using (var limbs = Shape.Union(arms, hands))
            Ink.Volume(c, limbs, skin, depth: 8);
        using var line = Ink.Stroke(Ink.Alpha(Ink.Shade(skin, 0.62f), 0.8f), 1.1f);
        for (int side = 0; side < 2; side++)
        {
            c.Save();
            // Flips the canvas about the line x = CX, so the finger and thumb coordinates are
            // written for one hand only. Restore undoes the flip before the next pass.
            if (side == 1) c.Scale(-1, 1, CX, 0);
            // Three lines part four fingers. They start at x = 476, 482.5 and 489 and shrink from
            // 28 to 23 to 18 in height, because each starts 2 lower and ends 3 higher than the one
            // before.
            for (int f = 0; f < 3; f++)
            {
                using var path = new SKPath();
                float x = 476 + f * 6.5f;
                path.MoveTo(x, 872 + f * 2);
                path.CubicTo(x + 1, 884, x + 2, 894, x + 2.5f, 900 - f * 3);
                c.DrawPath(path, line);
            }
            using (var thumb = new SKPath())
            {
                thumb.MoveTo(464, 848);
                thumb.CubicTo(468, 854, 470, 862, 468, 870);
                c.DrawPath(thumb, line);
            }
            c.Restore();
        }
    }

    /// <summary>
    /// Runs after the torso, which it covers, and before the arms, which may overlap it.
    /// </summary>
    private static void DrawUnderwear(SKCanvas c)
    {
        var cloth = Ink.Rgb(0xF3E6DA);
        using (var top = Anatomy.TorsoBand(372, 470, 1.5f)) Ink.Volume(c, top, cloth, depth: 6, outline: 1.1f);
        using (var briefs = new SKPath())
        {
            // The outline goes along the waist, down one side to the low point at 800 and back up
            // the other. The two halves mirror each other about CX, so a change to one offset
            // needs the same change opposite.
            briefs.MoveTo(CX - 82, 690);
            briefs.CubicTo(CX - 40, 700, CX + 40, 700, CX + 82, 690);
            briefs.CubicTo(CX + 86, 720, CX + 88, 750, CX + 86, 772);
            briefs.CubicTo(CX + 40, 776, CX + 10, 790, CX, 800);
            briefs.CubicTo(CX - 10, 790, CX - 40, 776, CX - 86, 772);
            briefs.CubicTo(CX - 88, 750, CX - 86, 720, CX - 82, 690);
            briefs.Close();
            Ink.Volume(c, briefs, cloth, depth: 6, outline: 1.1f);
        }
    }

    /// <summary>Hair drawn close to the skull, parted in the middle; hair styles are drawn over it.</summary>
    private static void DrawBaseHair(SKCanvas c, SKColor hair)
    {
        using var cap = new SKPath();
        // The first two curves trace the hairline from the parting down to one temple, the next
        // two go out and over the crown at y = 52, and the last four mirror them. This leaves the
        // face open below the hairline.
        cap.MoveTo(CX, 98);
        cap.CubicTo(CX + 26, 96, CX + 52, 104, CX + 70, 128);
        cap.CubicTo(CX + 76, 140, CX + 78, 152, CX + 76, 164);
        cap.CubicTo(CX + 88, 150, CX + 90, 120, CX + 84, 100);
        cap.CubicTo(CX + 72, 66, CX + 40, 52, CX, 52);
        cap.CubicTo(CX - 40, 52, CX - 72, 66, CX - 84, 100);
        cap.CubicTo(CX - 90, 120, CX - 88, 150, CX - 76, 164);
        cap.CubicTo(CX - 78, 152, CX - 76, 140, CX - 70, 128);
        cap.CubicTo(CX - 52, 104, CX - 26, 96, CX, 98);
        cap.Close();
        // Kept a little narrower than any hair style's crown so no style lets it peek out at the temples.
        cap.Transform(SKMatrix.CreateScale(0.93f, 1, CX, 110));
        // Volume, strands and sheen all follow the narrowing, because the strands are spaced by
        // the path's bounds. The temple points, 76 from CX before it, now lie about 70.7 away.
        Ink.Volume(c, cap, hair, depth: 8, light: 0.25f);
        HairStrands(c, cap, hair, 9, 52, 160);
        Ink.Sheen(c, cap, new SKPoint(CX - 30, 70), 22, 8, 0.3f);
    }

    private static void DrawTopKnot(SKCanvas c, SKColor hair)
    {
        using var bun = Ink.Oval(CX, 44, 34, 26);
        Ink.Volume(c, bun, hair, depth: 7, light: 0.25f);
        // The strands run from 20 to 70, about the height of the bun. Its base disappears later
        // under the hair cap, whose crown starts at 52.
        HairStrands(c, bun, hair, 6, 20, 70);
        Ink.Sheen(c, bun, new SKPoint(CX - 12, 34), 12, 5, 0.3f);
    }

    /// <summary>Fine lighter and darker strand lines inside a hair shape.</summary>
    internal static void HairStrands(SKCanvas c, SKPath shape, SKColor hair, int count, float top, float bottom)
    {
        var b = shape.Bounds;
        Ink.Within(c, shape, () =>
        {
            using var dark = Ink.Stroke(Ink.Alpha(Ink.Shade(hair, 0.6f), 0.6f), 1.3f);
            using var light = Ink.Stroke(Ink.Alpha(Ink.Tint(hair, 0.35f), 0.45f), 1.1f);
            for (int i = 0; i < count; i++)
            {
                // Takes the middle of each of count equal slots, so no strand lies right on the
                // edge of the bounds. With nine strands the fifth falls at exactly half the width.
                float t = (i + 0.5f) / count;
                float x = b.Left + b.Width * t;
                using var path = new SKPath();
                // Strands start close to the parting and fan out, which suits shapes centred on
                // CX. One whose x is CX + 50 starts at CX + 10 and ends at CX + 55, and Within
                // trims what leaves the shape.
                path.MoveTo(CX + (x - CX) * 0.2f, top);
                path.CubicTo(x, top + (bottom - top) * 0.3f, x + (x - CX) * 0.15f, top + (bottom - top) * 0.7f, x + (x - CX) * 0.1f, bottom);
                c.DrawPath(path, (i & 1) == 0 ? dark : light);
            }
        });
    }
}
