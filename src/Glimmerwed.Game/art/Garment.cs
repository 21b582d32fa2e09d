/*
 * Builds clothing outlines in canvas coordinates, sized from the Anatomy helpers so that cloth
 * lines up with the figure, and paints them. The path builders keep no state between calls: each
 * returns a new SKPath that the caller owns and must dispose. An outline goes to Cloth for its
 * shaded fill and then, if creases are wanted, to Folds, which draws on top of what is already
 * there. A trim from HemLine meets a skirt only when both are given the same hem and hemHalf.
 */
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>
/// A member without a case of its own in KeepBelowNeckline, as with Scoop, takes the default branch
/// and gets the scoop outline.
/// </summary>
internal enum Neckline { Scoop, Vee, Sweetheart, Boat, Square, Strapless, Halter, HighNeck, OneShoulder, OffShoulder }

/// <summary>
/// A member that the switch in Sleeves does not name gets a length of 0 and so an empty path, which
/// is how None works.
/// </summary>
internal enum SleeveKind { None, Cap, Short, Puff, Elbow, Long, Bell }

/// <summary>
/// Cut pieces of clothing built on the figure's anatomy: bodices with their neckline, sleeves, skirts and
/// cloth folds. Garments leave the arms out (the arms stay in front) and then lay their sleeves over them.
/// </summary>
internal static class Garment
{
    /// <summary>
    /// Shapes are written as offsets either side of this centre line, which keeps left and right
    /// mirrored. Since y grows downwards, a larger number is lower on the figure.
    /// </summary>
    private const float CX = Anatomy.CX;
    private const float W = FigureCanvas.Width;

    /// <summary>The torso from the neckline down to <paramref name="bottom"/>.</summary>
    public static SKPath Bodice(Neckline neck, float bottom, float depth = 0)
    {
        // The band starts at 250, above the neckline edges, so the top edge of the bodice comes
        // from the neckline mask and not from the band.
        using var torso = Anatomy.TorsoBand(250, bottom, 3);
        using var keep = KeepBelowNeckline(neck, depth);
        var body = Shape.Intersect(torso, keep);
        using var arms = Anatomy.ArmsBelow(0);
        // The arms are cut out last, leaving the cloth behind them. The result is a separate path,
        // so the intermediate body can be disposed before returning.
        var result = Shape.Minus(body, arms);
        body.Dispose();
        return result;
    }

    /// <summary>
    /// Returns the region of the canvas to keep: its top edge is the neckline drawn from left to
    /// right, and its other sides run round the bottom of the canvas. A positive depth lowers the
    /// middle of the neckline; how far depends on the case, because some apply it to a curve's
    /// control point only.
    /// </summary>
    private static SKPath KeepBelowNeckline(Neckline neck, float depth)
    {
        var p = new SKPath();
        switch (neck)
        {
            case Neckline.Strapless:
            case Neckline.OffShoulder:
                // No part of this edge rises above the chest, so both shoulders stay bare. Here
                // depth moves the whole line and not just the middle.
                p.MoveTo(0, 372 + depth);
                p.LineTo(CX - 60, 368 + depth);
                p.QuadTo(CX - 30, 362 + depth, CX, 380 + depth);
                p.QuadTo(CX + 30, 362 + depth, CX + 60, 368 + depth);
                p.LineTo(W, 372 + depth);
                break;
            case Neckline.Sweetheart:
                p.MoveTo(0, 300);
                p.LineTo(CX - 70, 300);
                // The sides drop straight from 300 to the cups, leaving straps outside 70 units
                // from the centre; the two curves then meet in a point at 384 + depth.
                p.LineTo(CX - 70, 352 + depth);
                p.QuadTo(CX - 40, 340 + depth, CX - 8, 372 + depth);
                p.LineTo(CX, 384 + depth);
                p.LineTo(CX + 8, 372 + depth);
                p.QuadTo(CX + 40, 340 + depth, CX + 70, 352 + depth);
                p.LineTo(CX + 70, 300);
                p.LineTo(W, 300);
                break;
            case Neckline.Vee:
                p.MoveTo(0, 280);
                p.LineTo(CX - 42, 280);
                // Only the point moves with depth; the shoulder ends stay 42 units either side of
                // the centre, so a deeper vee is also a steeper one.
                p.LineTo(CX, 392 + depth);
                p.LineTo(CX + 42, 280);
                p.LineTo(W, 280);
                break;
            case Neckline.Boat:
                p.MoveTo(0, 300);
                p.LineTo(CX - 78, 300);
                // A quadratic curve passes halfway between its ends and its control point, so the
                // middle lies at 317 + depth / 2, not at 334 + depth.
                p.QuadTo(CX, 334 + depth, CX + 78, 300);
                p.LineTo(W, 300);
                break;
            case Neckline.Square:
                p.MoveTo(0, 290);
                p.LineTo(CX - 48, 290);
                p.LineTo(CX - 48, 350 + depth);
                p.LineTo(CX + 48, 350 + depth);
                p.LineTo(CX + 48, 290);
                p.LineTo(W, 290);
                break;
            case Neckline.Halter:
                p.MoveTo(0, 400);
                // The edge climbs from below the armpit to a narrow strap near the neck and down
                // again, so the shoulders outside the strap are left uncovered.
                p.LineTo(CX - 80, 392);
                p.LineTo(CX - 24, 286);
                p.LineTo(CX - 6, 360 + depth);
                p.LineTo(CX + 6, 360 + depth);
                p.LineTo(CX + 24, 286);
                p.LineTo(CX + 80, 392);
                p.LineTo(W, 400);
                break;
            case Neckline.HighNeck:
                p.MoveTo(0, 280);
                p.LineTo(CX - 28, 280);
                // Depth is scaled down twice here, by 0.3 and by the curve itself: a depth of 20
                // lowers the middle by only 3 units, from 290 to 293.
                p.QuadTo(CX, 300 + depth * 0.3f, CX + 28, 280);
                p.LineTo(W, 280);
                break;
            case Neckline.OneShoulder:
                p.MoveTo(0, 380);
                p.LineTo(CX - 70, 372);
                // The line rises from 372 on the left to 296 on the right, so only the right-hand
                // shoulder of the picture is covered. Depth bends the slope without moving its
                // ends.
                p.QuadTo(CX + 10, 352 + depth, CX + 70, 296);
                p.LineTo(CX + 120, 300);
                p.LineTo(W, 300);
                break;
            default: // scoop
                p.MoveTo(0, 296);
                p.LineTo(CX - 58, 296);
                p.CubicTo(CX - 54, 340 + depth, CX - 30, 360 + depth, CX, 360 + depth);
                p.CubicTo(CX + 30, 360 + depth, CX + 54, 340 + depth, CX + 58, 296);
                p.LineTo(W, 296);
                break;
        }
        // Carrying the outline round the bottom corners turns the neckline into a filled area.
        // Without these points Close would join the two ends straight across.
        p.LineTo(W, FigureCanvas.Height);
        p.LineTo(0, FigureCanvas.Height);
        p.Close();
        // Straps join the shoulder for necklines cut away from it.
        if (neck is Neckline.Scoop or Neckline.Vee or Neckline.Square)
        {
            // For these three necklines nothing further than 92 units from the centre is kept
            // between y 250 and 360, which sets the outer edge of the straps. The trimmed copy
            // replaces p, so p is disposed here.
            using var cut = new SKPath();
            cut.AddRect(new SKRect(CX + 92, 250, W, 360));
            cut.AddRect(new SKRect(0, 250, CX - 92, 360));
            var trimmed = Shape.Minus(p, cut);
            p.Dispose();
            return trimmed;
        }
        return p;
    }

    /// <summary>Both sleeves from the shoulder down to the sleeve's length, a little wider than the arm.</summary>
    public static SKPath Sleeves(SleeveKind kind)
    {
        // Gives the y at which the sleeve ends. Puff shares the short length because its oval
        // stops at 420, inside 440.
        float bottom = kind switch
        {
            SleeveKind.Cap => 372,
            SleeveKind.Short or SleeveKind.Puff => 440,
            SleeveKind.Elbow => 600,
            SleeveKind.Long or SleeveKind.Bell => 772,
            _ => 0,
        };
        if (bottom == 0) return new SKPath();
        using var arms = Anatomy.Arms();
        // Growing the arm by 3 keeps the cloth slightly outside the skin it covers; the box then
        // limits it to between y 300 and the sleeve's end.
        using var wide = Anatomy.Grow(arms, 3);
        using var box = new SKPath();
        box.AddRect(new SKRect(0, 300, W, bottom));
        var sleeve = Shape.Intersect(wide, box);
        if (kind is SleeveKind.Puff or SleeveKind.Bell)
        {
            using var extra = new SKPath();
            for (int side = -1; side <= 1; side += 2)
            {
                if (kind == SleeveKind.Puff)
                    extra.AddOval(new SKRect(CX + side * 118 - 30, 312, CX + side * 118 + 30, 420));
                else
                {
                    // The arm's distance from the centre is measured once, near the wrist, and
                    // mirrored through side. The cone flares from 30 units wide at y 640 to 68 at
                    // the cuff, and it hangs below the 772 where the plain sleeve ends.
                    float x = Anatomy.ArmCenterX(760) - CX;
                    var cone = new SKPath();
                    cone.MoveTo(CX + side * (x - 14), 640);
                    cone.LineTo(CX + side * (x + 16), 640);
                    cone.LineTo(CX + side * (x + 38), 800);
                    cone.QuadTo(CX + side * x, 812, CX + side * (x - 30), 796);
                    cone.Close();
                    // AddPath copies the contour into extra, so cone can be disposed straight
                    // away.
                    extra.AddPath(cone);
                    cone.Dispose();
                }
            }
            var merged = Shape.Union(sleeve, extra);
            sleeve.Dispose();
            sleeve = merged;
        }
        return sleeve;
    }

    /// <summary>
    /// A skirt from the waist to its hem. <paramref name="hemHalf"/> is half the hem's width; below the hips
    /// the skirt never comes closer to the body than the body's own outline.
    /// </summary>
    public static SKPath Skirt(float top, float hem, float hemHalf, float wave = 0, int waves = 0, float tilt = 0, bool bell = false)
    {
        float topHalf = Anatomy.BodyHalfWidth(top) + 4;
        // The hips get one unit more ease than the waist and are never narrower than it, so the
        // sides do not turn inwards when the skirt starts low.
        float hipHalf = Math.Max(Anatomy.BodyHalfWidth(Anatomy.HipY) + 5, topHalf);
        var p = new SKPath();
        p.MoveTo(CX - topHalf, top);
        p.LineTo(CX + topHalf, top);
        // On a short skirt the hip level moves up to halfway between waist and hem, which keeps
        // the hip curve inside the piece.
        float hipY = Math.Min(Anatomy.HipY, (top + hem) / 2);
        // Halfway down, the width is held to at least the hips: with hips of 80, a hem of 120
        // gives 100, while a hem of 60 gives 80 instead of 70.
        float midHalf = Math.Max(hipHalf, (hipHalf + hemHalf) / 2);
        if (bell)
        {
            // A ghagra's flare: close over the hips, then swinging out ever wider towards the hem.
            p.CubicTo(CX + hipHalf, top + (hipY - top) * 0.6f, CX + hipHalf, hipY - 10, CX + hipHalf + 4, hipY);
            // The outline runs clockwise: waist, right side, hem from right to left, then the left
            // side upwards. The left side repeats these control points mirrored and in reverse, so
            // a change to one side needs the same change to the other.
            p.CubicTo(CX + hipHalf + (hemHalf - hipHalf) * 0.15f, hipY + (hem - hipY) * 0.45f, CX + hemHalf * 0.92f, hem - (hem - hipY) * 0.3f, CX + hemHalf, hem + tilt);
        }
        else
        {
            p.CubicTo(CX + hipHalf, top + (hipY - top) * 0.6f, CX + hipHalf, hipY, CX + midHalf, (hipY + hem) / 2);
            p.LineTo(CX + hemHalf, hem + tilt);
        }
        if (waves > 0)
        {
            float step = 2 * hemHalf / waves;
            for (int i = 0; i < waves; i++)
            {
                float x0 = CX + hemHalf - i * step;
                // Spreads the tilt evenly along the hem, so scallops join without steps: with tilt
                // 8 and four waves the joints sit at +8, +4, 0, -4 and -8. Each scallop drops half
                // of wave below its joints.
                float t0 = tilt * (1 - 2f * i / waves), t1 = tilt * (1 - 2f * (i + 1) / waves);
                p.QuadTo(x0 - step / 2, hem + (t0 + t1) / 2 + wave, x0 - step, hem + t1);
            }
        }
        else p.QuadTo(CX, hem + 10, CX - hemHalf, hem - tilt);
        if (bell)
        {
            p.CubicTo(CX - hemHalf * 0.92f, hem - (hem - hipY) * 0.3f, CX - hipHalf - (hemHalf - hipHalf) * 0.15f, hipY + (hem - hipY) * 0.45f, CX - hipHalf - 4, hipY);
            p.CubicTo(CX - hipHalf, hipY - 10, CX - hipHalf, top + (hipY - top) * 0.6f, CX - topHalf, top);
        }
        else
        {
            p.LineTo(CX - midHalf, (hipY + hem) / 2);
            p.CubicTo(CX - hipHalf, hipY, CX - hipHalf, top + (hipY - top) * 0.6f, CX - topHalf, top);
        }
        p.Close();
        return p;
    }

    /// <summary>A fitted skirt that follows the hips and legs (bodycon, pencil).</summary>
    public static SKPath FittedSkirt(float top, float hem, float ease = 5)
    {
        var p = new SKPath();
        p.MoveTo(CX - Anatomy.BodyHalfWidth(top) - ease, top);
        // The body width is sampled every 10 units. The loop may stop short of the hem, as with
        // 400 to 655 where it ends at 650, so the line after it adds the exact hem point.
        for (float y = top; y <= hem; y += 10)
            p.LineTo(CX + Anatomy.BodyHalfWidth(y) + ease, y);
        p.LineTo(CX + Anatomy.BodyHalfWidth(hem) + ease, hem);
        p.QuadTo(CX, hem + 6, CX - Anatomy.BodyHalfWidth(hem) - ease, hem);
        // The way back up may likewise stop below the waist; Close then joins it to the starting
        // point at top.
        for (float y = hem; y >= top; y -= 10)
            p.LineTo(CX - Anatomy.BodyHalfWidth(y) - ease, y);
        p.Close();
        return p;
    }

    /// <summary>Soft vertical folds: darker and lighter bands fanning from the top of a piece to its hem.</summary>
    public static void Folds(SKCanvas c, SKPath piece, SKColor cloth, int count, float top, float hem, float strength = 0.25f)
    {
        var b = piece.Bounds;
        Ink.Within(c, piece, () =>
        {
            using var dark = Ink.Stroke(Ink.Alpha(Ink.Shade(cloth, 0.6f), strength), 5);
            dark.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
            using var light = Ink.Stroke(Ink.Alpha(Ink.Tint(cloth, 0.5f), strength * 0.8f), 3);
            light.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2);
            // Draws count - 1 folds, since the two edges of the piece get none. Odd ones are dark
            // and even ones light.
            for (int i = 1; i < count; i++)
            {
                float t = i / (float)count;
                // Folds start within at most 140 units around the centre and spread over the full
                // width at the hem. With a 300-wide piece and t = 0.25, a fold starts 35 left of
                // the centre and ends 75 from the left edge.
                float xTop = CX + (t - 0.5f) * Math.Min(b.Width, 140);
                float xHem = b.Left + b.Width * t;
                using var path = new SKPath();
                path.MoveTo(xTop, top);
                // Running 20 units past the hem keeps the stroke's end from showing as a stop
                // above a dipping hem.
                path.CubicTo(xTop, top + (hem - top) * 0.4f, xHem, top + (hem - top) * 0.6f, xHem, hem + 20);
                c.DrawPath(path, (i & 1) == 0 ? light : dark);
            }
        });
    }

    /// <summary>Fills a cut piece as cloth: two-tone shading, optional folds, outline.</summary>
    public static void Cloth(SKCanvas c, SKPath piece, SKColor cloth, float depth = 10, float light = 0.14f)
        => Ink.Volume(c, piece, cloth, depth, light);

    /// <summary>The hem line of a skirt made by <see cref="Skirt"/> (for borders and trims).</summary>
    public static SKPath HemLine(float hem, float hemHalf, float inset = 0)
    {
        var p = new SKPath();
        // With no inset this is the same curve that Skirt draws for a hem without waves or tilt.
        // An inset moves the ends inwards and lifts the middle more than the ends. The path is
        // left open, being a line to stroke.
        p.MoveTo(CX - hemHalf + inset, hem - inset * 0.1f);
        p.QuadTo(CX, hem + 10 - inset, CX + hemHalf - inset, hem - inset * 0.1f);
        return p;
    }

    /// <summary>A waistband belt across the body at a height.</summary>
    public static SKPath Band(float y, float height, float ease = 4)
    {
        var p = new SKPath();
        // Both edges are measured on the body separately, so the belt tapers with the waist. Their
        // curves dip by 2.5 in the middle, half of the 5 given to the control points.
        float a = Anatomy.BodyHalfWidth(y) + ease, b = Anatomy.BodyHalfWidth(y + height) + ease;
        p.MoveTo(CX - a, y);
        p.QuadTo(CX, y + 5, CX + a, y);
        p.LineTo(CX + b, y + height);
        p.QuadTo(CX, y + height + 5, CX - b, y + height);
        p.Close();
        return p;
    }
}
