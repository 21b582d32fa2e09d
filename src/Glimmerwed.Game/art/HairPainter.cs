/*
 * Paints a hair style as a stack of shaded shapes on one canvas. Paint fetches the item's design
 * and random generator and hands them to Draw, which layers the back mass, crown, front locks,
 * bangs and extras in that order, with highlights last for some modern looks. BackMass, Crown,
 * FrontLocks and Bangs only build outlines, which Mass then fills with volume, strands and shine.
 * One generator is passed by reference through the masses, so the order and number of draws affect
 * the strands that follow. Coordinates are canvas units measured from the centre line CX.
 */
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>
/// Hair styles. Each style is a crown over the head, a back mass that shows only outside the body (so it
/// reads as behind the shoulders), front locks that fall over the shoulders, and bangs; the face stays open.
/// </summary>
/// <summary>One hair style: the cut, the hair's colour (0xRRGGBB), and how rich its extras are (flowers, pins, highlights).</summary>
internal sealed record HairDesign(HairPainter.Style Style, uint Colour, float Richness);

internal static class HairPainter
{
    private const float CX = Anatomy.CX;

    /// <summary>
    /// A new style needs a look at each switch below. Without its own case it gets a medium crown,
    /// the drawn-up back mass and the centre parting, but no front locks and no extras of its own.
    /// </summary>
    internal enum Style { LongStraight, Bob, Ponytail, Waves, SideBraid, Bun, Curls, SideSwept, TwinBraids, HalfUp, Pixie, LongBraid, SpaceBuns, Updo }

    public static void Paint(SKCanvas c, ItemSpec item)
    {
        var d = HairDesigns.Styles[item];
        var rng = item.Random();
        Draw(c, d.Style, Ink.Rgb(d.Colour), d.Richness, item.Look, ref rng);
    }

    /// <summary>
    /// Paints the layers back to front, each covering the one before. Mass advances rng, so
    /// skipping an empty layer also changes the numbers that later layers receive.
    /// </summary>
    internal static void Draw(SKCanvas c, Style style, SKColor hair, float rich, LookKind look, ref SeededRandom rng)
    {
        using var body = BodySilhouette();
        using var faceWindow = FaceWindow(style);

        using (var back = BackMass(style))
        {
            // Cutting the body out of the back mass is what makes it look behind the figure,
            // although it is painted on the same canvas; without the cut it would cover the face
            // and shoulders.
            using var behind = Shape.Minus(back, body);
            if (!behind.IsEmpty) Mass(c, behind, Ink.Shade(hair, 0.8f), 8, ref rng);
        }
        using (var crownRaw = Crown(style))
        using (var crown = Shape.Minus(crownRaw, faceWindow))
        {
            // Only the crown is cut by the face window. Locks and bangs are painted uncut, which
            // lets the bangs fall over the forehead.
            Mass(c, crown, hair, 10, ref rng);
            Ink.Sheen(c, crown, new SKPoint(CX - 34, 76), 30, 9, 0.32f);
        }
        // Styles with no case in FrontLocks, such as Ponytail and Bun, give an empty path and are
        // skipped here.
        using (var locks = FrontLocks(style))
            if (!locks.IsEmpty) Mass(c, locks, hair, 7, ref rng);
        using (var bangs = Bangs(style))
            if (!bangs.IsEmpty) Mass(c, bangs, Ink.Tint(hair, 0.05f), 4, ref rng);
        Extras(c, style, hair, rich, look, ref rng);
        if (look == LookKind.Modern && rich > 0.4f) Highlights(c, style, hair);
    }

    /// <summary>
    /// Shades one shape as hair: volume first, then strands laid out across its bounds and stroked
    /// several times in different tones. Each strand takes four numbers from the generator, so
    /// changing that count alters every mass painted afterwards.
    /// </summary>
    private static void Mass(SKCanvas c, SKPath shape, SKColor hair, float depth, ref SeededRandom rng)
    {
        Ink.Volume(c, shape, hair, depth, 0.22f, 1.5f);
        var b = shape.Bounds;
        // The draws go through local, which is assigned back to rng at the end so that the next
        // mass carries on along the sequence.
        var local = rng;
        // Strands follow the fall of the hair: they start near the parting and fan out, with uneven spacing,
        // length and tone so they read as hair rather than stripes.
        int n = (int)(b.Width / 9) + 4;
        var strands = new SKPath[n];
        var lit = new bool[n];
        for (int i = 0; i < n; i++)
        {
            // Each strand has its own slot and lands between 20% and 80% of the way across it, so
            // strands stay in order and keep at least 0.4 of a slot apart. With 24 strands over
            // 180 units a slot is 7.5, and the first strand falls 1.5 to 6 units in.
            float x = b.Left + b.Width * (i + local.Range(0.2f, 0.8f)) / n;
            // Signed by the side of the centre line, so strands bow outwards on both sides. At 50
            // units right of CX it is 9: the curve is pulled 9 out, then 3.6 back in, and ends 2.7
            // out.
            float sway = (x - CX) * 0.18f;
            float y0 = b.Top + local.Range(0, b.Height * 0.12f);
            float y1 = b.Bottom - local.Range(0, b.Height * 0.2f);
            var path = new SKPath();
            // Starting at 55% of the distance from CX gives the fan: a strand centred on 100 units
            // out begins only 55 out.
            path.MoveTo(CX + (x - CX) * 0.55f, y0);
            path.CubicTo(x + sway, y0 + (y1 - y0) * 0.3f, x - sway * 0.4f, y0 + (y1 - y0) * 0.65f, x + sway * 0.3f, y1);
            strands[i] = path;
            lit[i] = local.Next() < 0.35f;
        }
        // The strands, the filled rectangle and the blurred edge can all reach past the outline,
        // so this drawing relies on being held to the shape. The strand paths are disposed
        // straight after the call, so the callback must have finished by then.
        Ink.Within(c, shape, () =>
        {
            // Locks: soft dark partings between clumps give the mass its depth.
            using (var parting = Ink.Stroke(Ink.Alpha(Ink.Shade(hair, 0.35f), 0.13f), 5))
            using (var core = Ink.Stroke(Ink.Alpha(Ink.Shade(hair, 0.35f), 0.12f), 2.5f))
                for (int i = 0; i < n; i += 2)
                {
                    // Every second strand gets a wide faint stroke and a narrower one on top, so
                    // the parting is darkest in its middle and soft at its edges.
                    c.DrawPath(strands[i], parting);
                    c.DrawPath(strands[i], core);
                }
            // The underlayer: hair darkens towards its ends and along its edges, where less light reaches it.
            using (var under = Ink.Fill(SKColors.Black))
            {
                float from = b.Top + b.Height * 0.45f;
                // The shader replaces the black fill. Clamping keeps everything above the start
                // fully transparent: for a shape from 100 to 300 the darkening begins at 190 and
                // is strongest at 300.
                under.Shader = SKShader.CreateLinearGradient(new SKPoint(0, from), new SKPoint(0, b.Bottom),
                    new[] { SKColors.Transparent, Ink.Alpha(Ink.Shade(hair, 0.4f), 0.5f) }, SKShaderTileMode.Clamp);
                c.DrawRect(b, under);
            }
            using (var rim = Ink.Stroke(Ink.Alpha(Ink.Shade(hair, 0.35f), 0.45f), 10))
            {
                // The stroke straddles the outline, and the blur softens its inner half into a
                // shadow along the edge.
                rim.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
                c.DrawPath(shape, rim);
            }
            using var dark = Ink.Stroke(Ink.Alpha(Ink.Shade(hair, 0.5f), 0.5f), 1.6f);
            using var light = Ink.Stroke(Ink.Alpha(Ink.Tint(hair, 0.45f), 0.45f), 1.2f);
            for (int i = 0; i < n; i++) c.DrawPath(strands[i], lit[i] ? light : dark);
            // A band of shine across the strands where the hair turns towards the light, brightest on the lit side.
            float band = b.Top + Math.Min(55, b.Height * 0.3f);
            using var shine = Ink.Stroke(SKColors.White, 3.2f);
            var glow = Ink.Alpha(Ink.Tint(hair, 0.7f), 0.75f);
            // The band is centred 30% of the way down but at most 55 units below the top, so long
            // hair keeps its shine near the head: a shape 100 tall has it at 30, one 400 tall at
            // 55. It fades out 22 units above and below.
            shine.Shader = SKShader.CreateLinearGradient(new SKPoint(0, band - 22), new SKPoint(0, band + 22),
                new[] { SKColors.Transparent, glow, SKColors.Transparent }, SKShaderTileMode.Clamp);
            // Leaving out every third strand breaks the band up, so it does not read as a solid
            // stripe.
            for (int i = 0; i < n; i++)
                if (i % 3 != 2) c.DrawPath(strands[i], shine);
        });
        foreach (var path in strands) path.Dispose();
        rng = local;
    }

    /// <summary>
    /// Joins torso, arms, neck and face into one outline for Draw to cut from the back mass. The
    /// caller disposes the result; the parts and partial unions are disposed here.
    /// </summary>
    private static SKPath BodySilhouette()
    {
        using var torso = Anatomy.Torso();
        using var arms = Anatomy.Arms();
        using var neck = Anatomy.Neck();
        using var face = Anatomy.Face();
        using var a = Shape.Union(torso, arms);
        using var b = Shape.Union(a, neck);
        return Shape.Union(b, face);
    }

    /// <summary>The face below the hairline, which hair never covers except for bangs.</summary>
    private static SKPath FaceWindow(Style style)
    {
        // The arch peaks 2 units above this value, at 102 for Pixie and Bob and 98 for the rest,
        // so those two cuts come slightly lower on the forehead.
        float top = style is Style.Pixie or Style.Bob ? 104 : 100;
        var p = new SKPath();
        // A doorway shape: straight sides 66 units from the centre and an arched top that sets the
        // hairline.
        p.MoveTo(CX - 66, 300);
        p.LineTo(CX - 66, 140);
        p.CubicTo(CX - 60, top + 8, CX - 30, top - 2, CX, top - 2);
        p.CubicTo(CX + 30, top - 2, CX + 60, top + 8, CX + 66, 140);
        p.LineTo(CX + 66, 300);
        p.Close();
        using var face = Anatomy.Face();
        using var grown = Anatomy.Grow(face, 1);
        using var neck = Anatomy.Neck();
        using var both = Shape.Union(grown, neck);
        // Keeping only what lies on the face or neck means that hair beside the cheeks stays,
        // while the doorway's arch leaves the forehead above the hairline to the crown.
        return Shape.Intersect(both, p);
    }

    /// <summary>
    /// Builds a cap with a side piece down to y 200 at each temple. Its inner edge crosses the face
    /// at y 120, below the hairline, so it depends on Draw cutting out the face window to open the
    /// forehead.
    /// </summary>
    private static SKPath Crown(Style style)
    {
        // Puff lifts the top and widens the sides together: Curls peak at y 24, a default crown at
        // 38 and Pixie, with its negative puff, at 46.
        float puff = style switch { Style.Curls => 20, Style.Waves => 10, Style.Pixie => -2, Style.Updo or Style.Bun => 2, _ => 6 };
        var p = new SKPath();
        p.MoveTo(CX - 80 - puff * 0.4f, 200);
        p.CubicTo(CX - 98 - puff, 150, CX - 96 - puff, 60 - puff, CX, 44 - puff);
        p.CubicTo(CX + 96 + puff, 60 - puff, CX + 98 + puff, 150, CX + 80 + puff * 0.4f, 200);
        p.CubicTo(CX + 72, 160, CX + 64, 130, CX + 60, 120);
        p.LineTo(CX - 60, 120);
        p.CubicTo(CX - 64, 130, CX - 72, 160, CX - 80 - puff * 0.4f, 200);
        p.Close();
        return p;
    }

    /// <summary>
    /// Builds the hair behind the body, before the body is cut out of it. LongBraid gets only a
    /// short curtain here because Extras paints the plait itself.
    /// </summary>
    private static SKPath BackMass(Style style)
    {
        switch (style)
        {
            case Style.LongStraight: case Style.SideSwept: case Style.HalfUp:
                return Curtain(120, 600, 118, 4, 0);
            case Style.Waves:
                return Curtain(120, 620, 130, 5, 14);
            case Style.Curls:
            {
                var p = new SKPath();
                for (int k = 0; k < 16; k++)
                {
                    // The angle goes from 0.9 to 2.1 half turns, and y is subtracted, so the
                    // circles start at the upper left near y 154, pass under the oval at about 350
                    // and climb to the upper right.
                    float a = MathF.PI * (0.9f + k / 15f * 1.2f);
                    p.AddCircle(CX + MathF.Cos(a) * 128, 200 - MathF.Sin(a) * 150, 34);
                }
                p.AddOval(new SKRect(CX - 140, 70, CX + 140, 400));
                // Merges the overlapping circles and oval into one outline; Simplify returns null
                // when it fails, and the unmerged path is used then.
                return p.Simplify() ?? p;
            }
            case Style.Bob:
                return Curtain(110, 270, 104, 6, 0);
            case Style.Ponytail:
            {
                // The tail swings out from the crown behind the right shoulder, ending in a point.
                var p = new SKPath();
                p.MoveTo(CX + 56, 62);
                p.CubicTo(CX + 150, 40, CX + 176, 210, CX + 150, 410);
                p.QuadTo(CX + 138, 470, CX + 118, 492);
                p.QuadTo(CX + 124, 440, CX + 116, 410);
                p.CubicTo(CX + 128, 260, CX + 110, 140, CX + 46, 92);
                p.Close();
                return p;
            }
            case Style.LongBraid:
                return Curtain(120, 250, 100, 5, 0);
            default:
                // Hair drawn up: only a little shows behind the ears, hugging the head.
                var h = new SKPath();
                h.MoveTo(CX - 86, 120);
                h.CubicTo(CX - 96, 160, CX - 92, 200, CX - 66, 226);
                h.LineTo(CX + 66, 226);
                h.CubicTo(CX + 92, 200, CX + 96, 160, CX + 86, 120);
                h.Close();
                return h;
        }
    }

    /// <summary>Hair hanging behind the shoulders to <paramref name="bottom"/>, ending in a few soft points.</summary>
    private static SKPath Curtain(float top, float bottom, float half, int tips, float wave)
    {
        var p = new SKPath();
        p.MoveTo(CX - 90, top);
        p.CubicTo(CX - half - 4, top + 80, CX - half - wave, (top + bottom) / 2, CX - half + 6, bottom - 30);
        // The tips share the span between the two lower corners. With half 118 and 4 tips, 224
        // units give 56 each; tips must be above zero.
        float step = 2 * (half - 6) / tips;
        for (int k = 0; k < tips; k++)
        {
            float x0 = CX - half + 6 + k * step;
            // Tips near the middle hang lowest. With 4 tips the outer ones get a depth of 18.7 and
            // the inner ones 28.9, so for a bottom of 600 their points lie at about 589 and 599.
            float depth = 34 * (1 - MathF.Abs((k + 0.5f) / tips - 0.5f) * 1.2f);
            p.QuadTo(x0 + step * 0.3f, bottom + depth * 0.4f, x0 + step * 0.5f, bottom - 30 + depth);
            p.QuadTo(x0 + step * 0.7f, bottom + depth * 0.4f, x0 + step, bottom - 30);
        }
        p.CubicTo(CX + half + wave, (top + bottom) / 2, CX + half + 4, top + 80, CX + 90, top);
        p.Close();
        return p;
    }

    /// <summary>
    /// Gathers the locks for both sides in one path, so Mass shades them as a single shape with
    /// shared bounds. The path stays empty for styles that have none.
    /// </summary>
    private static SKPath FrontLocks(Style style)
    {
        var p = new SKPath();
        switch (style)
        {
            case Style.LongStraight:
                Lock(p, 1, 470, 30); Lock(p, -1, 470, 30); break;
            case Style.Waves:
                WavyLock(p, 1, 520); WavyLock(p, -1, 520); break;
            case Style.SideSwept:
                Lock(p, -1, 540, 40); break;
            case Style.HalfUp:
                Lock(p, 1, 430, 24); Lock(p, -1, 430, 24); break;
            case Style.Bob:
                // The two contours mirror each other about CX by hand, so a change to one needs
                // the same change in the other.
                p.MoveTo(CX - 66, 130); p.CubicTo(CX - 78, 190, CX - 80, 240, CX - 70, 268); p.LineTo(CX - 98, 268);
                p.CubicTo(CX - 108, 220, CX - 104, 160, CX - 90, 120); p.Close();
                p.MoveTo(CX + 66, 130); p.CubicTo(CX + 78, 190, CX + 80, 240, CX + 70, 268); p.LineTo(CX + 98, 268);
                p.CubicTo(CX + 108, 220, CX + 104, 160, CX + 90, 120); p.Close(); break;
            case Style.Curls:
                // Extras draws its spirals at these same centres and a little smaller than these
                // circles, so the spacing, offsets and radii have to change together.
                for (int i = 0; i < 5; i++)
                {
                    p.AddCircle(CX - 84 - (i % 2) * 12, 150 + i * 38, 22 - i);
                    p.AddCircle(CX + 84 + (i % 2) * 12, 150 + i * 38, 22 - i);
                }
                break;
            case Style.Pixie:
                p.MoveTo(CX - 66, 128); p.CubicTo(CX - 72, 160, CX - 74, 190, CX - 68, 204); p.LineTo(CX - 84, 190);
                p.CubicTo(CX - 90, 160, CX - 90, 130, CX - 84, 110); p.Close();
                p.MoveTo(CX + 66, 128); p.CubicTo(CX + 72, 160, CX + 74, 190, CX + 68, 204); p.LineTo(CX + 84, 190);
                p.CubicTo(CX + 90, 160, CX + 90, 130, CX + 84, 110); p.Close(); break;
        }
        return p;
    }

    /// <summary>A lock falling from the temple over the shoulder, narrowing to a curled point.</summary>
    private static void Lock(SKPath p, int side, float bottom, float width)
    {
        // Runs down the inner edge to the tip and back up the outer edge. The points at y 330 and
        // 320 are fixed, so bottom must lie well below them; the callers pass 430 to 540.
        p.MoveTo(CX + side * 64, 126);
        p.CubicTo(CX + side * 70, 200, CX + side * 58, 270, CX + side * 68, 330);
        p.CubicTo(CX + side * 76, 400, CX + side * 72, bottom - 50, CX + side * (82 + width * 0.2f), bottom);
        p.CubicTo(CX + side * (90 + width * 0.5f), bottom - 30, CX + side * (94 + width * 0.6f), 420, CX + side * (92 + width * 0.45f), 320);
        p.CubicTo(CX + side * 104, 230, CX + side * 100, 150, CX + side * 88, 110);
        p.Close();
    }

    /// <summary>
    /// Adds a wavy lock in five equal steps, down the inner edge and back up the outer one. Here x
    /// drifts from 66 out to 96 on the way down, and the second loop undoes that drift.
    /// </summary>
    private static void WavyLock(SKPath p, int side, float bottom)
    {
        p.MoveTo(CX + side * 64, 128);
        float x = 66;
        for (int i = 0; i < 5; i++)
        {
            float y0 = 128 + i * (bottom - 128) / 5, y1 = 128 + (i + 1) * (bottom - 128) / 5;
            p.QuadTo(CX + side * (x + ((i % 2 == 0) ? -14 : 18)), (y0 + y1) / 2, CX + side * (x + 6), y1);
            x += 6;
        }
        p.LineTo(CX + side * (x + 38), bottom - 10);
        for (int i = 4; i >= 0; i--)
        {
            float y0 = 128 + i * (bottom - 128) / 5, y1 = 128 + (i + 1) * (bottom - 128) / 5;
            // Using the same -14 and 18 offsets as on the way down makes both edges bend together,
            // and the lock stays 36 units wide at each joint.
            p.QuadTo(CX + side * (x + 36 + ((i % 2 == 0) ? -14 : 18)), (y0 + y1) / 2, CX + side * (x + 30), y0);
            x -= 6;
        }
        p.LineTo(CX + side * 90, 112);
        p.Close();
    }

    private static SKPath Bangs(Style style)
    {
        var p = new SKPath();
        switch (style)
        {
            case Style.Bob: case Style.Ponytail: case Style.TwinBraids:
                p.MoveTo(CX - 70, 130);
                p.CubicTo(CX - 70, 80, CX + 70, 80, CX + 70, 130);
                // Cuts the fringe's lower edge from right to left. Seven teeth of 20 units exactly
                // cover the 140 between the two ends, so count and width must change together; the
                // tips alternate between y 132 and 128 to look uneven.
                for (int i = 0; i < 7; i++)
                {
                    float x0 = CX + 70 - i * 20;
                    p.QuadTo(x0 - 6, 128, x0 - 10, 132 - (i % 2) * 4);
                    p.QuadTo(x0 - 14, 124, x0 - 20, 128);
                }
                p.Close(); break;
            case Style.SideSwept: case Style.Pixie: case Style.Curls:
                p.MoveTo(CX - 68, 132);
                // Both edges share their end points, so the sweep tapers to a point at each
                // temple.
                p.CubicTo(CX - 50, 84, CX + 40, 70, CX + 76, 120);
                p.CubicTo(CX + 40, 104, CX - 10, 110, CX - 68, 132);
                p.Close(); break;
            default:
                // A soft centre parting: two sweeps away from the middle.
                p.MoveTo(CX - 2, 96);
                p.CubicTo(CX - 30, 100, CX - 58, 112, CX - 68, 146);
                p.CubicTo(CX - 62, 118, CX - 36, 102, CX - 2, 96);
                p.Close();
                p.MoveTo(CX + 2, 96);
                p.CubicTo(CX + 30, 100, CX + 58, 112, CX + 68, 146);
                p.CubicTo(CX + 62, 118, CX + 36, 102, CX + 2, 96);
                p.Close(); break;
        }
        return p;
    }

    /// <summary>
    /// Adds what sits on top of the finished hair: buns, plaits, curls, ties and flowers. It must
    /// come after the bangs so that these are not covered. Styles without a case can still receive
    /// the clip at the end.
    /// </summary>
    private static void Extras(SKCanvas c, Style style, SKColor hair, float rich, LookKind look, ref SeededRandom rng)
    {
        bool indian = look is LookKind.Saree or LookKind.Lehenga;
        switch (style)
        {
            case Style.Bun:
            case Style.Updo:
            {
                // The bun sits over the centre line, while the updo is set 40 units to the right;
                // the garland then takes its place from these bounds.
                using var bun = style == Style.Bun ? Ink.Oval(CX, 40, 46, 30) : Ink.Oval(CX + 40, 52, 42, 34);
                Mass(c, bun, hair, 7, ref rng);
                Ink.Sheen(c, bun, new SKPoint(bun.Bounds.MidX - 14, bun.Bounds.Top + 12), 14, 6, 0.35f);
                if (indian || rich > 0.5f) Gajra(c, bun.Bounds, rich, indian);
                break;
            }
            case Style.Curls:
            {
                using var ring = Ink.Stroke(Ink.Alpha(Ink.Shade(hair, 0.55f), 0.7f), 1.4f);
                for (int i = 0; i < 5; i++)
                    for (int side = -1; side <= 1; side += 2)
                    {
                        var at = new SKPoint(CX + side * (84 + (i % 2) * 12), 150 + i * 38);
                        using var spiral = new SKPath();
                        spiral.MoveTo(at);
                        for (int k = 1; k < 18; k++)
                        {
                            // The radius grows with the angle over 17 steps, close to two turns.
                            // The first curl ends at about 18.9, inside its circle of 22, and side
                            // makes the two sides wind in opposite directions.
                            float a = k * 0.7f * side, d = (20 - i) * k / 18f;
                            spiral.LineTo(at.X + MathF.Cos(a) * d, at.Y + MathF.Sin(a) * d);
                        }
                        c.DrawPath(spiral, ring);
                    }
                break;
            }
            case Style.SpaceBuns:
                for (int side = -1; side <= 1; side += 2)
                {
                    using var bun = Ink.Circle(CX + side * 62, 52, 30);
                    Mass(c, bun, hair, 6, ref rng);
                }
                break;
            case Style.Ponytail:
            {
                using var tie = Ink.Oval(CX + 66, 66, 12, 9);
                Ink.Volume(c, tie, rich > 0.5f ? Ink.Rgb(0xE84A7F) : Ink.Shade(hair, 0.6f), 2);
                break;
            }
            case Style.SideBraid:
                Braid(c, new SKPoint(CX - 70, 200), new SKPoint(CX - 60, 560), 20, hair, indian && rich > 0.3f);
                break;
            case Style.TwinBraids:
                Braid(c, new SKPoint(CX - 86, 200), new SKPoint(CX - 96, 480), 16, hair, false);
                Braid(c, new SKPoint(CX + 86, 200), new SKPoint(CX + 96, 480), 16, hair, false);
                break;
            case Style.LongBraid:
                // Brought forward over the shoulder so the front view shows it, with a tasselled paranda.
                Braid(c, new SKPoint(CX + 74, 220), new SKPoint(CX + 96, 700), 22, hair, true);
                break;
            case Style.HalfUp:
                if (indian || rich > 0.3f)
                    for (int i = 0; i < 5; i++)
                        Patterns.Flower(c, new SKPoint(CX - 80 + i * 40, 58 + MathF.Abs(i - 2) * 8), 9, 6,
                            indian ? Ink.Rgb(0xFFFFF4) : Ink.Rgb(0xF6A5C0), Ink.Rgb(0xF2C94C));
                break;
        }
        // The excluded styles already carry flowers at this richness, so the clip is left to the
        // others.
        if (rich > 0.75f && style is not (Style.Bun or Style.Updo or Style.HalfUp))
        {
            // A jewelled clip above the ear for the richest styles.
            var at = new SKPoint(CX + 74, 108);
            Ink.MetalCircle(c, at, 8, Palette.Metals.Gold);
            Ink.Gem(c, at, 5, indian ? Palette.Stones.Ruby : Ink.Rgb(0x7FD1FF));
            for (int i = 0; i < 3; i++) Ink.Pearl(c, new SKPoint(at.X - 14 + i * 2, at.Y - 10 + i * 9), 3.2f);
        }
    }

    private static void Gajra(SKCanvas c, SKRect bun, float rich, bool jasmine)
    {
        var petal = jasmine ? Ink.Rgb(0xFFFFF6) : Ink.Rgb(0xFFB7C9);
        // Richness 0.5 gives 12 flowers and 1.0 gives 15; the base of 9 keeps n - 1 above zero.
        int n = 9 + (int)(rich * 6);
        for (int i = 0; i < n; i++)
        {
            float a = MathF.PI * (0.05f + 0.9f * i / (n - 1));
            // The cosine is subtracted and the sine added, so the garland runs left to right along
            // the lower half of the bun, reaching its bottom edge in the middle.
            var at = new SKPoint(bun.MidX - MathF.Cos(a) * bun.Width * 0.52f, bun.MidY + MathF.Sin(a) * bun.Height * 0.5f);
            Patterns.Flower(c, at, 6.5f, 5, petal, Ink.Rgb(0xE9D27A), a);
        }
        if (rich > 0.6f)
        {
            using var rose = Ink.Circle(bun.Right - 6, bun.MidY - 4, 10);
            Ink.Volume(c, rose, Ink.Rgb(0xC0143C), 3);
            Patterns.Flower(c, new SKPoint(bun.Right - 6, bun.MidY - 4), 9, 6, Ink.Rgb(0xD92848), Ink.Rgb(0x8A0E26));
        }
    }

    /// <summary>A three-strand plait: overlapping leaf-shaped sections leaning left and right in turn.</summary>
    private static void Braid(SKCanvas c, SKPoint top, SKPoint bottom, float width, SKColor hair, bool tassel)
    {
        float length = bottom.Y - top.Y;
        // Links are spaced by the plait's width, with at least three. The long braid, 480 long and
        // 22 wide, gets 24 of them. The end must lie below the start, or the link height would not
        // be positive.
        int links = Math.Max(3, (int)(length / (width * 0.9f)));
        for (int i = 0; i < links; i++)
        {
            float t = i / (float)links;
            float x = top.X + (bottom.X - top.X) * t, y = top.Y + length * t;
            float w = width * (1 - t * 0.45f);
            // Each link is 45% taller than its spacing, so the next one covers its foot: with
            // links 20 apart, each is 29 tall and 9 are overlapped.
            float h = length / links * 1.45f;
            float lean = (i % 2 == 0) ? 1 : -1;
            using var link = new SKPath();
            link.MoveTo(x - lean * w * 0.55f, y);
            link.CubicTo(x + lean * w * 0.2f, y - h * 0.05f, x + lean * w * 0.75f, y + h * 0.45f, x + lean * w * 0.25f, y + h);
            link.CubicTo(x - lean * w * 0.35f, y + h * 0.7f, x - lean * w * 0.7f, y + h * 0.3f, x - lean * w * 0.55f, y);
            link.Close();
            Ink.Volume(c, link, hair, 3, 0.3f, 1.1f);
            using var strand = Ink.Stroke(Ink.Alpha(Ink.Tint(hair, 0.4f), 0.5f), 1);
            c.DrawLine(x - lean * w * 0.3f, y + h * 0.15f, x + lean * w * 0.25f, y + h * 0.75f, strand);
        }
        using (var tie = Ink.Oval(bottom.X, bottom.Y + 4, width * 0.35f, 5))
            Ink.Volume(c, tie, tassel ? Palette.Stones.Ruby : Ink.Shade(hair, 0.6f), 2);
        if (!tassel)
        {
            // A loose brush of hair below the tie.
            using var end = new SKPath();
            end.MoveTo(bottom.X - width * 0.3f, bottom.Y + 6);
            end.QuadTo(bottom.X - width * 0.5f, bottom.Y + 26, bottom.X, bottom.Y + 34);
            end.QuadTo(bottom.X + width * 0.5f, bottom.Y + 26, bottom.X + width * 0.3f, bottom.Y + 6);
            end.Close();
            Ink.Volume(c, end, hair, 2, 0.3f, 1);
            // A plain plait ends here; the cord and tassel below are only for tasselled ones.
            return;
        }
        var at = new SKPoint(bottom.X, bottom.Y + 8);
        using var cord = Ink.Stroke(Palette.Stones.Ruby, 3);
        c.DrawLine(at.X, at.Y, at.X, at.Y + 20, cord);
        // Three wedges spread from tops 4 units apart to feet 9 apart, gold in the middle and ruby
        // outside. They end 68 units below the plait, at 768 for the long braid, so the tassel
        // needs that much room.
        for (int i = -1; i <= 1; i++)
        {
            using var t = new SKPath();
            t.MoveTo(at.X + i * 4, at.Y + 20);
            t.LineTo(at.X + i * 9 - 5, at.Y + 60);
            t.LineTo(at.X + i * 9 + 5, at.Y + 60);
            t.Close();
            Ink.Volume(c, t, i == 0 ? Palette.Metals.Gold : Palette.Stones.Ruby, 2, 0.2f, 0.8f);
            Ink.MetalCircle(c, new SKPoint(at.X + i * 4, at.Y + 20), 4, Palette.Metals.Gold);
        }
    }

    private static void Highlights(SKCanvas c, Style style, SKColor hair)
    {
        var tint = Ink.Mix(hair, Ink.Rgb(0xFF7EB6), 0.55f);
        // Draw has already disposed its own crown, so the same cut is made again here. It keeps
        // the coloured stripes off the face.
        using var crown = Crown(style);
        using var face = FaceWindow(style);
        using var area = Shape.Minus(crown, face);
        Patterns.Stripes(c, area, Ink.Alpha(tint, 0.35f), 26, 8, 12);
    }
}
