/*
 * Draws one heroine from filled shapes with stroked outlines, colours coming from an ArcadeLook
 * and, for the dress and shoes, an Outfit. The methods keep no state between calls, so the layers
 * can be rendered to separate pictures and stacked, or painted one after another on a single
 * canvas. The order back to front is HairBack, Body, Face with Wand, then HairFront, because later
 * layers cover edges that earlier ones leave exposed. Parts that meet across layers, such as the
 * wand hand and the braid ties, agree only through equal coordinates, so they must be moved
 * together. WandShape supplies outlines to both Wand and HairFront.
 */
using SkiaSharp;
using static Glimmerwed.Art.Ink;

namespace Glimmerwed.Art.Arcade;

/// <summary>
/// Paints the arcade heroine on a 400 x 720 canvas in four layers that line up by construction: the
/// hair behind her, her body with its outfit (the part whose texture changes with the outfit), her face
/// and wand, and the hair in front. A big head on a small body, soft two-tone shading, thin darker outlines.
/// </summary>
internal static class ArcadeFigurePainter
{
    /// <summary>
    /// ArcadeCharacters sizes its full-figure layers from these, so the layers stack without
    /// offsets.
    /// </summary>
    public const int Width = 400, Height = 720;
    /// <summary>
    /// The head oval spans x 104 to 296 and y 101 to 309. Facial features and the fringe follow
    /// HeadY, but the dress, the limbs and nearly all the back hair use literal heights, so
    /// changing HeadY alone pulls the figure apart. The avatar also centres on x 200 with a literal
    /// of its own.
    /// </summary>
    private const float HeadX = 200, HeadY = 205, HeadRx = 96, HeadRy = 104;

    /// <summary>
    /// Each style adds its contours to one path, which is then filled and outlined once at the end.
    /// The head painted later by Body hides the middle, so only what reaches past the face shows.
    /// </summary>
    public static void HairBack(SKCanvas c, ArcadeLook look)
    {
        var hair = Rgb(look.Hair);
        // The gradient is fixed to canvas heights rather than to the shape, so hair at the same
        // height gets the same colour in short and long styles.
        using var fill = Vertical(90, 460, Tint(hair, 0.12f), Shade(hair, 0.82f));
        using var line = Stroke(Shade(hair, 0.55f), 3);
        using var path = new SKPath();
        switch (look.Style)
        {
            case HairStyle.LongWaves:
                path.MoveTo(HeadX - 110, 190);
                path.CubicTo(HeadX - 140, 300, HeadX - 100, 360, HeadX - 130, 450);
                path.QuadTo(HeadX - 60, 470, HeadX - 30, 420);
                path.LineTo(HeadX + 30, 420);
                path.QuadTo(HeadX + 60, 470, HeadX + 130, 450);
                path.CubicTo(HeadX + 100, 360, HeadX + 140, 300, HeadX + 110, 190);
                // Zero degrees is the right end of the oval and a negative sweep runs
                // counter-clockwise, so the arc goes from (310, 195) over the top to (90, 195).
                // Passing false joins it to the strand already drawn instead of starting a new
                // contour.
                path.ArcTo(new SKRect(HeadX - 110, 90, HeadX + 110, 300), 0, -180, false);
                break;
            case HairStyle.Braids:
                path.AddOval(new SKRect(HeadX - 108, 92, HeadX + 108, 300));
                // The braids start at y 250, 100 to either side of the centre; HairFront puts its
                // ties on the same two points.
                AddBraid(path, HeadX - 100, 250);
                AddBraid(path, HeadX + 100, 250);
                break;
            case HairStyle.Ponytail:
                path.AddOval(new SKRect(HeadX - 106, 94, HeadX + 106, 296));
                // The tail is a second contour: down its outer edge to the tip at (330, 400), then
                // back up the inner edge to the head.
                path.MoveTo(HeadX + 80, 120);
                path.CubicTo(HeadX + 190, 130, HeadX + 170, 300, HeadX + 130, 400);
                path.CubicTo(HeadX + 120, 330, HeadX + 110, 250, HeadX + 60, 170);
                path.Close();
                break;
            case HairStyle.Curls:
                for (int i = 0; i < 14; i++)
                {
                    // Dividing by 13 puts the last of the 14 circles exactly on the end angle, so
                    // they run from 0.9π to 2.1π. With the sine negated below, the first sits near
                    // (101, 203) and the middle ones near y 338, along the lower rim of the oval
                    // added next.
                    float a = MathF.PI * (0.9f + i / 13f * 1.2f) ;
                    float r = i % 2 == 0 ? 46 : 40;
                    path.AddCircle(HeadX + MathF.Cos(a) * 104, HeadY + MathF.Sin(a) * -104 + 30, r);
                }
                path.AddOval(new SKRect(HeadX - 120, 100, HeadX + 120, 340));
                break;
            case HairStyle.Bob:
                path.AddRoundRect(new SKRect(HeadX - 118, 100, HeadX + 118, 318), 90, 90);
                break;
            default:
                // Bun has no case of its own and lands here: a small oval is enough, since
                // HairFront draws the bun itself.
                path.AddOval(new SKRect(HeadX - 104, 96, HeadX + 104, 292));
                break;
        }
        // Fill before outline, or the fill would cover the inner half of the stroke. The stroke
        // follows each contour, so edges where circles or ovals overlap stay visible as strands.
        c.DrawPath(path, fill);
        c.DrawPath(path, line);
    }

    /// <summary>
    /// Appends a braid to the caller's path without drawing it. Links are 44 tall but 36 apart, so
    /// neighbours overlap by 8, and odd links shift 4 to the right for the woven look. From top 250
    /// the last link ends at 438 and the tuft, centred at 444, overlaps it.
    /// </summary>
    private static void AddBraid(SKPath path, float x, float top)
    {
        for (int i = 0; i < 5; i++) path.AddOval(new SKRect(x - 20 + (i % 2) * 4, top + i * 36, x + 20 + (i % 2) * 4, top + i * 36 + 44));
        path.AddCircle(x + 2, top + 5 * 36 + 14, 12);
    }

    /// <summary>
    /// Paints strictly back to front: the dress hides the tops of the legs and the lower neck, the
    /// sleeves hide the shoulders, and the head hides the upper neck. Reordering the blocks exposes
    /// those raw ends.
    /// </summary>
    public static void Body(SKCanvas c, ArcadeLook look, Outfit outfit)
    {
        var skin = Rgb(look.Skin);
        var skinLine = Shade(skin, 0.58f);
        var main = Rgb(outfit.Main);
        var mainLine = Shade(main, 0.55f);

        // Legs and shoes.
        using (var legs = Vertical(540, 690, skin, Shade(skin, 0.88f)))
        using (var legLine = Stroke(skinLine, 2.5f))
        {
            foreach (float x in (ReadOnlySpan<float>)[HeadX - 30, HeadX + 30])
            {
                var leg = new SKRect(x - 14, 540, x + 14, 690);
                c.DrawRoundRect(leg, 12, 12, legs);
                c.DrawRoundRect(leg, 12, 12, legLine);
            }
        }
        using (var shoe = Vertical(670, 706, Shade(main, 0.9f), Shade(main, 0.6f)))
        using (var shoeLine = Stroke(mainLine, 2.5f))
        {
            foreach (float x in (ReadOnlySpan<float>)[HeadX - 34, HeadX + 34])
            {
                // Starting at 676, the shoe covers the leg's rounded end at 690.
                var r = new SKRect(x - 24, 676, x + 24, 708);
                c.DrawRoundRect(r, 14, 14, shoe);
                c.DrawRoundRect(r, 14, 14, shoeLine);
            }
        }

        // Arms behind the dress, hands at the hips; the right one raised a little for the wand.
        using (var arm = Stroke(skin, 26))
        using (var armLine = Stroke(skinLine, 31))
        {
            using var left = new SKPath();
            left.MoveTo(HeadX - 62, 345);
            left.QuadTo(HeadX - 98, 410, HeadX - 86, 478);
            using var right = new SKPath();
            right.MoveTo(HeadX + 62, 345);
            right.QuadTo(HeadX + 110, 400, HeadX + 96, 452);
            // The outline is a wider stroke underneath: 31 against 26 leaves 2.5 of dark line on
            // each side of the skin.
            c.DrawPath(left, armLine);
            c.DrawPath(right, armLine);
            c.DrawPath(left, arm);
            c.DrawPath(right, arm);
        }
        using (var hand = Fill(skin))
        using (var handLine = Stroke(skinLine, 2.5f))
        {
            c.DrawCircle(HeadX - 86, 484, 16, hand);
            c.DrawCircle(HeadX - 86, 484, 16, handLine);
            // Wand repaints a hand at this same centre, so the two positions must change together.
            c.DrawCircle(HeadX + 96, 456, 16, hand);
            c.DrawCircle(HeadX + 96, 456, 16, handLine);
        }

        // Neck.
        using (var neck = Fill(Shade(skin, 0.9f)))
            c.DrawRoundRect(new SKRect(HeadX - 18, 290, HeadX + 18, 340), 8, 8, neck);

        // The dress: fitted bodice, a ribbon at the waist, a flared skirt with a trim at the hem.
        using var dress = new SKPath();
        // The silhouette is kept in one path because it is used twice: filled now, and outlined
        // only after the folds and trim, which would otherwise paint over the line.
        dress.MoveTo(HeadX - 52, 330);
        dress.QuadTo(HeadX, 318, HeadX + 52, 330);
        dress.LineTo(HeadX + 44, 410);
        dress.CubicTo(HeadX + 90, 470, HeadX + 130, 540, HeadX + 140, 580);
        dress.QuadTo(HeadX, 606, HeadX - 140, 580);
        dress.CubicTo(HeadX - 130, 540, HeadX - 90, 470, HeadX - 44, 410);
        dress.Close();
        using (var fabric = Vertical(320, 600, Tint(main, 0.18f), Shade(main, 0.88f)))
            c.DrawPath(dress, fabric);
        // Folds of the skirt: lighter and darker panels.
        using (var fold = Stroke(Shade(main, 0.78f), 3))
        {
            for (int i = -2; i <= 2; i++)
            {
                // The folds fan out from the waist: the outermost start 28 from the centre line
                // and end 104 from it.
                using var p = new SKPath();
                p.MoveTo(HeadX + i * 14, 420);
                p.QuadTo(HeadX + i * 34, 500, HeadX + i * 52, 588);
                c.DrawPath(p, fold);
            }
        }
        using (var trim = Fill(Rgb(outfit.Trim)))
        {
            using var hem = new SKPath();
            // The lower edge repeats the curve that closes the dress, so the band fits the hem
            // exactly; change both together.
            hem.MoveTo(HeadX - 140, 580);
            hem.QuadTo(HeadX, 606, HeadX + 140, 580);
            hem.LineTo(HeadX + 136, 566);
            hem.QuadTo(HeadX, 590, HeadX - 136, 566);
            hem.Close();
            c.DrawPath(hem, trim);
            for (int i = 0; i < 9; i++)
            {
                float x = HeadX - 112 + i * 28;
                // The dots bend with the hem: the middle one (i = 4) sits at y 566, the outer ones
                // at 566 - 4 × 2.2 = 557.2.
                c.DrawCircle(x, 556 + MathF.Abs(i - 4) * -2.2f + 10, 5, trim);
            }
            c.DrawRoundRect(new SKRect(HeadX - 48, 398, HeadX + 48, 416), 8, 8, trim);
            // The ribbon's bow.
            using var bow = new SKPath();
            bow.MoveTo(HeadX, 407);
            bow.LineTo(HeadX - 26, 392);
            bow.LineTo(HeadX - 26, 422);
            bow.Close();
            // MoveTo after Close begins a second triangle, so both loops of the bow meet at the
            // middle of the waistband, which spans 398 to 416.
            bow.MoveTo(HeadX, 407);
            bow.LineTo(HeadX + 26, 392);
            bow.LineTo(HeadX + 26, 422);
            bow.Close();
            c.DrawPath(bow, trim);
        }
        using (var sheen = Fill(Rgb(0xFFFFFF, 60)))
            c.DrawOval(HeadX - 22, 362, 14, 26, sheen);
        using (var dressLine = Stroke(mainLine, 3))
            c.DrawPath(dress, dressLine);
        // Puffed sleeves.
        using (var sleeve = Radial(HeadX, 340, 70, Tint(main, 0.25f), main))
        using (var sleeveLine = Stroke(mainLine, 3))
        {
            // Both sleeves share one gradient centred on the chest, so their shading mirrors
            // without a paint for each side.
            c.DrawOval(HeadX - 62, 348, 26, 22, sleeve);
            c.DrawOval(HeadX + 62, 348, 26, 22, sleeve);
            c.DrawOval(HeadX - 62, 348, 26, 22, sleeveLine);
            c.DrawOval(HeadX + 62, 348, 26, 22, sleeveLine);
        }

        // The head: ears and the face's shape (features are their own layer).
        using var face = Radial(HeadX - 20, HeadY - 30, 150, Tint(skin, 0.12f), skin, Shade(skin, 0.92f));
        using var faceLine = Stroke(skinLine, 3);
        // Ears go first so that the head's fill hides their inner halves and the outline there.
        c.DrawOval(HeadX - HeadRx + 2, HeadY + 10, 14, 20, face);
        c.DrawOval(HeadX + HeadRx - 2, HeadY + 10, 14, 20, face);
        c.DrawOval(HeadX - HeadRx + 2, HeadY + 10, 14, 20, faceLine);
        c.DrawOval(HeadX + HeadRx - 2, HeadY + 10, 14, 20, faceLine);
        var head = new SKRect(HeadX - HeadRx, HeadY - HeadRy, HeadX + HeadRx, HeadY + HeadRy);
        c.DrawOval(head, face);
        c.DrawOval(head, faceLine);
    }

    /// <summary>
    /// Adds features only; the head they sit on belongs to Body, which must already lie underneath.
    /// </summary>
    public static void Face(SKCanvas c, ArcadeLook look)
    {
        var skin = Rgb(look.Skin);
        using (var blush = Glow(Rgb(0xFF6F91, 90), 9))
        {
            c.DrawOval(HeadX - 58, HeadY + 42, 20, 12, blush);
            c.DrawOval(HeadX + 58, HeadY + 42, 20, 12, blush);
        }
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The side factor mirrors the eye's position and the lash flick below. The highlights
            // use plain offsets, so both eyes catch the light from the same direction.
            float ex = HeadX + side * 40, ey = HeadY + 10;
            using var white = Fill(Rgb(0xFFFFFF));
            using var eye = new SKPath();
            eye.MoveTo(ex - 24, ey);
            eye.QuadTo(ex, ey - 30, ex + 24, ey);
            eye.QuadTo(ex, ey + 26, ex - 24, ey);
            c.DrawPath(eye, white);
            c.Save();
            // The iris reaches 19 below the eye's centre but the opening only 13, so it is clipped
            // to the eye. Restore must come before the highlights and lashes, because the lashes
            // extend past the opening.
            c.ClipPath(eye, antialias: true);
            using var iris = Radial(ex, ey + 4, 18, Tint(Rgb(look.Eyes), 0.3f), Rgb(look.Eyes), Shade(Rgb(look.Eyes), 0.5f));
            c.DrawCircle(ex, ey + 2, 17, iris);
            using var pupil = Fill(Rgb(0x1A0F1F));
            c.DrawCircle(ex, ey + 3, 8, pupil);
            c.Restore();
            using var shine = Fill(Rgb(0xFFFFFF));
            c.DrawCircle(ex - 6, ey - 5, 5, shine);
            c.DrawCircle(ex + 6, ey + 8, 2.5f, shine);
            using var lash = Stroke(Rgb(0x24121E), 5);
            using var lid = new SKPath();
            lid.MoveTo(ex - 27, ey + 2);
            lid.QuadTo(ex, ey - 32, ex + 27, ey + 1);
            c.DrawPath(lid, lash);
            using var flick = Stroke(Rgb(0x24121E), 3.5f);
            c.DrawLine(ex + side * 25, ey, ex + side * 34, ey - 9, flick);
            using var brow = Stroke(Shade(Rgb(look.Hair), 0.8f), 4.5f);
            using var b = new SKPath();
            b.MoveTo(ex - 20, ey - 36);
            b.QuadTo(ex, ey - 46, ex + 20, ey - 37);
            c.DrawPath(b, brow);
        }
        using (var nose = Stroke(Shade(skin, 0.7f), 3))
        {
            using var n = new SKPath();
            n.MoveTo(HeadX - 3, HeadY + 40);
            n.QuadTo(HeadX + 4, HeadY + 46, HeadX - 2, HeadY + 50);
            c.DrawPath(n, nose);
        }
        using (var lips = Fill(Rgb(0xE0466E)))
        {
            using var mouth = new SKPath();
            mouth.MoveTo(HeadX - 18, HeadY + 62);
            mouth.QuadTo(HeadX, HeadY + 84, HeadX + 18, HeadY + 62);
            // The return curve sags less than the lower one, 3 against 11 at the middle, leaving a
            // smile 8 thick that tapers to points at the corners.
            mouth.QuadTo(HeadX, HeadY + 68, HeadX - 18, HeadY + 62);
            c.DrawPath(mouth, lips);
        }
    }

    /// <summary>The wand in her raised right hand, with a glowing topper.</summary>
    public static void Wand(SKCanvas c, ArcadeLook look)
    {
        // The grip is the centre of the right hand drawn by Body, and the tip leans up and outward
        // from it.
        float hx = HeadX + 96, hy = 456, tx = HeadX + 150, ty = 330;
        using (var stick = Stroke(Rgb(0xF5D27A), 8))
        using (var stickLine = Stroke(Rgb(0x9A6A1F), 12))
        {
            c.DrawLine(hx, hy, tx, ty, stickLine);
            c.DrawLine(hx, hy, tx, ty, stick);
        }
        uint tint = look.Wand switch { WandTop.Star => 0xFFD34D, WandTop.Heart => 0xFF4F8B, WandTop.Flower => 0xB48CFF, _ => 0x8FE3FF };
        using (var glow = Glow(Rgb(tint, 170), 14))
            c.DrawCircle(tx, ty, 34, glow);
        using var top = Fill(Rgb(tint));
        using var topLine = Stroke(Shade(Rgb(tint), 0.55f), 3);
        using var shape = WandShape(look.Wand, tx, ty, 30);
        c.DrawPath(shape, top);
        c.DrawPath(shape, topLine);
        using var hand = Fill(Rgb(look.Skin));
        // Drawn last so the fingers close over the stick. Its radius of 15 is one less than the
        // hand in Body, leaving that hand's outline showing around it.
        c.DrawCircle(hx, hy, 15, hand);
    }

    /// <summary>
    /// Returns a new path centred on (cx, cy) and scaled by r; the caller owns it and must dispose
    /// it.
    /// </summary>
    internal static SKPath WandShape(WandTop kind, float cx, float cy, float r)
    {
        var p = new SKPath();
        switch (kind)
        {
            case WandTop.Star:
                for (int i = 0; i < 10; i++)
                {
                    // Starts at the top and steps 36 degrees, alternating outer points with inner
                    // ones at 0.45 r. For r = 30 that gives radii of 30 and 13.5.
                    float a = -MathF.PI / 2 + i * MathF.PI / 5;
                    float rr = i % 2 == 0 ? r : r * 0.45f;
                    if (i == 0) p.MoveTo(cx + MathF.Cos(a) * rr, cy + MathF.Sin(a) * rr);
                    else p.LineTo(cx + MathF.Cos(a) * rr, cy + MathF.Sin(a) * rr);
                }
                p.Close();
                break;
            case WandTop.Heart:
                // Runs from the bottom tip up the left lobe to the notch, then back down a
                // mirrored right lobe.
                p.MoveTo(cx, cy + r * 0.9f);
                p.CubicTo(cx - r * 1.4f, cy - r * 0.1f, cx - r * 0.6f, cy - r * 1.2f, cx, cy - r * 0.45f);
                p.CubicTo(cx + r * 0.6f, cy - r * 1.2f, cx + r * 1.4f, cy - r * 0.1f, cx, cy + r * 0.9f);
                p.Close();
                break;
            case WandTop.Flower:
                for (int i = 0; i < 5; i++)
                {
                    float a = -MathF.PI / 2 + i * MathF.PI * 2 / 5;
                    // Petal centres at 0.55 r plus a petal radius of 0.45 r make the flower reach
                    // exactly r.
                    p.AddCircle(cx + MathF.Cos(a) * r * 0.55f, cy + MathF.Sin(a) * r * 0.55f, r * 0.45f);
                }
                break;
            default:
                p.AddCircle(cx, cy, r * 0.8f);
                using (var bite = new SKPath())
                {
                    bite.AddCircle(cx + r * 0.4f, cy - r * 0.25f, r * 0.7f);
                    // Op yields a separate path, so the crescent is copied back into p, the object
                    // returned, before the temporary is disposed.
                    using var moon = p.Op(bite, SKPathOp.Difference);
                    p.Reset();
                    p.AddPath(moon);
                }
                break;
        }
        return p;
    }

    /// <summary>
    /// Paints over the finished face: first the cap and fringe common to all styles, then the
    /// extras of the style. The fill and line paints are reused by those extras, so they must live
    /// for the whole method.
    /// </summary>
    public static void HairFront(SKCanvas c, ArcadeLook look)
    {
        var hair = Rgb(look.Hair);
        using var fill = Vertical(90, 240, Tint(hair, 0.2f), Shade(hair, 0.9f));
        using var line = Stroke(Shade(hair, 0.55f), 3);
        // The crown and a fringe of soft scallops over the forehead.
        using var cap = new SKPath();
        cap.MoveTo(HeadX - HeadRx - 6, HeadY + 20);
        cap.CubicTo(HeadX - HeadRx - 10, HeadY - 120, HeadX + HeadRx + 10, HeadY - 120, HeadX + HeadRx + 6, HeadY + 20);
        int scallops = look.Style == HairStyle.Bob ? 6 : 5;
        float span = (HeadRx + 6) * 2 / scallops;
        for (int i = 0; i < scallops; i++)
        {
            // The fringe runs right to left and returns to the cap's starting point. Five scallops
            // are 204 / 5 = 40.8 wide, Bob's six are 34.
            float x0 = HeadX + HeadRx + 6 - i * span;
            // Depth is subtracted, so negative values hang lower. The end pieces pull up to leave
            // the temples open, while inner ones have control points at y 165 or 173, sagging to
            // about 164 at most and staying above the brows near 174.
            float depth = i == 0 || i == scallops - 1 ? 10 : -28 + (i % 2) * 8;
            cap.QuadTo(x0 - span / 2, HeadY - 60 - depth, x0 - span, i == scallops - 1 ? HeadY + 20 : HeadY - 50);
        }
        cap.Close();
        c.DrawPath(cap, fill);
        c.DrawPath(cap, line);
        using var shine = Stroke(Rgb(0xFFFFFF, 90), 6);
        using var arc = new SKPath();
        // From 200 degrees a sweep of 70 ends at the top of the oval, which puts the highlight on
        // the upper left of the hair.
        arc.AddArc(new SKRect(HeadX - 70, HeadY - 100, HeadX + 30, HeadY - 30), 200, 70);
        c.DrawPath(arc, shine);

        switch (look.Style)
        {
            case HairStyle.Bun:
            {
                using var bun = Radial(HeadX - 10, 70, 60, Tint(hair, 0.25f), hair, Shade(hair, 0.8f));
                c.DrawCircle(HeadX, 82, 46, bun);
                c.DrawCircle(HeadX, 82, 46, line);
                using var pin = Fill(Rgb(0xFF4F8B));
                c.DrawCircle(HeadX + 38, 100, 9, pin);
                c.DrawCircle(HeadX + 52, 92, 6, pin);
                break;
            }
            case HairStyle.Ponytail:
            case HairStyle.Braids:
            {
                using var tie = Fill(Rgb(0xFF4F8B));
                if (look.Style == HairStyle.Ponytail) c.DrawCircle(HeadX + 96, 140, 14, tie);
                else
                {
                    // These cover the tops of the braids from HairBack and must keep the same
                    // coordinates.
                    c.DrawCircle(HeadX - 100, 250, 11, tie);
                    c.DrawCircle(HeadX + 100, 250, 11, tie);
                }
                break;
            }
            case HairStyle.Curls:
            {
                using var band = Stroke(Rgb(0xFFD34D), 9);
                using var b = new SKPath();
                // The sweep from 200 to 340 degrees is centred on 270, the top, so the band sits
                // evenly over the head.
                b.AddArc(new SKRect(HeadX - 104, HeadY - 126, HeadX + 104, HeadY + 40), 200, 140);
                c.DrawPath(b, band);
                break;
            }
            // Reached by LongWaves and Bob, the styles without a case above.
            default:
            {
                // A side lock falling over each cheek.
                foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    using var lockPath = new SKPath();
                    lockPath.MoveTo(HeadX + side * (HeadRx + 4), HeadY - 30);
                    lockPath.QuadTo(HeadX + side * (HeadRx + 16), HeadY + 60, HeadX + side * (HeadRx - 10), HeadY + 110);
                    lockPath.QuadTo(HeadX + side * (HeadRx - 18), HeadY + 40, HeadX + side * (HeadRx - 22), HeadY - 20);
                    lockPath.Close();
                    c.DrawPath(lockPath, fill);
                    c.DrawPath(lockPath, line);
                }
                using var clip = Fill(Rgb(0xFFD34D));
                // Borrows the wand's star at radius 14 as a hair clip.
                using var star = WandShape(WandTop.Star, HeadX - 62, HeadY - 62, 14);
                c.DrawPath(star, clip);
                break;
            }
        }
    }
}
