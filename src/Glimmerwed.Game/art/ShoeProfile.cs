using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>
/// One shoe of a pair seen from its side, toe to the right, for its icon: the figure wears shoes facing the viewer,
/// where a heel, a sole or a boot's shaft hardly shows, so the icon draws the shoe again from its design row.
/// Drawn in a <see cref="Box"/> of its own units with the ground at <see cref="Ground"/>; the icon frames it by
/// what it draws.
/// </summary>
internal static class ShoeProfile
{
    public static readonly SKRect Box = new(0, 0, 256, 256);

    private const float Ground = 220;
    /// <summary>Back of the heel, the ball of the foot (where a raised heel's slope meets the ground) and the toe's tip.</summary>
    private const float HeelX = 30, BallX = 150, ToeX = 238;
    /// <summary>How high the foot reaches above its insole: the top of a boot's ankle opening.</summary>
    private const float Ankle = 118;
    private const int Steps = 40;
    /// <summary>Height of the ankle strap's middle above the seat of the heel.</summary>
    private const float AnkleStrapHeight = 54;

    /// <summary>How each kind stands: heel lift, sole thickness under the toes, and whether the sole is a wedge down to the ground.</summary>
    private readonly record struct Stance(float Lift, float Sole, bool Wedge, float ToeCurl = 0);

    private static Stance StanceOf(ShoeKind kind) => kind switch
    {
        ShoeKind.Heel => new(70, 5, false),
        ShoeKind.Platform => new(62, 20, false),
        ShoeKind.Boot => new(24, 9, false),
        ShoeKind.Sneaker => new(8, 16, true),
        ShoeKind.Sandal => new(12, 8, true),
        ShoeKind.Kolhapuri => new(4, 9, true),
        ShoeKind.Jutti => new(2, 6, false, ToeCurl: 26),
        _ => new(3, 6, true),
    };

    public static void Paint(SKCanvas c, ItemSpec item)
    {
        var d = AccessoryDesigns.Shoes[item];
        var colour = Ink.Rgb(d.Colour);
        var stance = StanceOf(d.Kind);
        using var foot = Last(stance);
        using var sole = Sole(stance);
        var soleColour = d.Kind switch
        {
            ShoeKind.Sneaker => Ink.Rgb(0xFAFAFA),
            ShoeKind.Platform => Ink.Shade(colour, 0.85f),
            ShoeKind.Boot => Ink.Shade(colour, 0.5f),
            _ => Ink.Shade(colour, 0.6f),
        };
        // The far side of an open shoe: its footbed shows between the straps.
        if (d.Kind is ShoeKind.Sandal or ShoeKind.Kolhapuri)
        {
            using var bed = Band(stance, -7, 0);
            Ink.Volume(c, bed, Ink.Tint(colour, 0.55f), 2, 0.2f, 1.2f);
        }
        if (stance.Lift > 20) Heel(c, stance, d.Kind, soleColour);
        Ink.Volume(c, sole, soleColour, 3, 0.2f, 1.4f);
        switch (d.Kind)
        {
            case ShoeKind.Boot: Boot(c, foot, colour, d.Richness); break;
            case ShoeKind.Sneaker: Sneaker(c, foot, colour); break;
            case ShoeKind.Sandal: Straps(c, foot, stance, colour, d, kolhapuri: false); break;
            case ShoeKind.Kolhapuri: Straps(c, foot, stance, colour, d, kolhapuri: true); break;
            default: Closed(c, foot, stance, colour, d); break;
        }
    }

    /// <summary>Height of the insole above the ground at <paramref name="x"/>: the heel's lift easing down to the ball, a little spring at the toe.</summary>
    private static float Insole(Stance s, float x)
    {
        float t = Math.Clamp((x - (HeelX + 24)) / (BallX - HeelX - 24), 0, 1);
        float lift = s.Lift * (1 - t * t * (3 - 2 * t));
        float toe = Math.Clamp((x - 200) / (ToeX - 200), 0, 1);
        return Ground - s.Sole - lift - toe * toe * (4 + s.ToeCurl);
    }

    /// <summary>The foot's volume above the insole from heel to toe, as high as the ankle at the back.</summary>
    private static SKPath Last(Stance s)
    {
        var p = new SKPath();
        float seat = Insole(s, HeelX), top = seat - Ankle;
        p.MoveTo(HeelX, seat);
        p.CubicTo(HeelX - 8, seat - 30, HeelX - 2, top + 40, HeelX + 6, top);
        p.LineTo(HeelX + 56, top);
        // Down the front of the ankle over the instep to the toes, which round off at the tip.
        float instepY = Insole(s, BallX - 20) - 46;
        p.CubicTo(HeelX + 60, top + 50, BallX - 60, instepY - 8, BallX - 20, instepY);
        float tipY = Insole(s, ToeX);
        if (s.ToeCurl > 0)
        {
            // A curled toe dips behind its point and ends in it.
            p.CubicTo(BallX + 30, instepY + 12, ToeX - 30, Insole(s, ToeX - 30) - 10, ToeX + 6, tipY - 8);
            p.QuadTo(ToeX + 4, tipY - 2, ToeX - 4, tipY + 1);
        }
        else
        {
            p.CubicTo(BallX + 30, instepY + 10, ToeX - 10, tipY - 20, ToeX, tipY - 6);
            p.QuadTo(ToeX + 3, tipY, ToeX - 4, tipY + 1);
        }
        for (int i = Steps; i >= 0; i--)
        {
            float x = HeelX + (ToeX - 4 - HeelX) * i / Steps;
            p.LineTo(x, Insole(s, x));
        }
        p.Close();
        return p;
    }

    /// <summary>The band between the insole and <paramref name="below"/> units under it (negative: above it), heel to toe.</summary>
    private static SKPath Band(Stance s, float above, float below, Func<float, float>? bottom = null)
    {
        var p = new SKPath();
        for (int i = 0; i <= Steps; i++)
        {
            float x = HeelX - 3 + (ToeX + 4 - HeelX) * i / Steps;
            float y = Insole(s, Math.Min(x, ToeX)) + above;
            if (i == 0) p.MoveTo(x, y); else p.LineTo(x, y);
        }
        for (int i = Steps; i >= 0; i--)
        {
            float x = HeelX - 3 + (ToeX + 4 - HeelX) * i / Steps;
            p.LineTo(x, bottom?.Invoke(x) ?? Insole(s, Math.Min(x, ToeX)) + below);
        }
        p.Close();
        return p;
    }

    /// <summary>The sole: a wedge down to the ground, or a strip under the insole that stands on the ball.</summary>
    private static SKPath Sole(Stance s)
    {
        using var band = s.Wedge ? Band(s, 0, 0, _ => Ground) : Band(s, 0, s.Sole);
        using var rounded = new SKPaint { PathEffect = SKPathEffect.CreateCorner(5) };
        return rounded.GetFillPath(band) ?? new SKPath(band);
    }

    /// <summary>The heel under a raised seat: a stiletto, a platform's block, or a boot's stacked heel.</summary>
    private static void Heel(SKCanvas c, Stance s, ShoeKind kind, SKColor colour)
    {
        float seat = Insole(s, HeelX) + 2;
        using var heel = new SKPath();
        if (kind == ShoeKind.Heel)
        {
            heel.MoveTo(HeelX - 1, seat);
            heel.LineTo(HeelX + 30, seat);
            heel.CubicTo(HeelX + 20, seat + 18, HeelX + 16, Ground - 30, HeelX + 15, Ground);
            heel.LineTo(HeelX + 8, Ground);
            heel.CubicTo(HeelX + 7, Ground - 30, HeelX + 2, seat + 24, HeelX - 1, seat);
        }
        else
        {
            float front = kind == ShoeKind.Platform ? 44 : 34;
            heel.MoveTo(HeelX - 2, seat);
            heel.LineTo(HeelX + front, seat);
            heel.LineTo(HeelX + front - 6, Ground);
            heel.LineTo(HeelX + 2, Ground);
            heel.Close();
        }
        Ink.Volume(c, heel, colour, 3, 0.2f, 1.4f);
        using var tip = Ink.Stroke(Ink.Shade(colour, 0.45f), 4, SKStrokeCap.Butt);
        float tipLeft = kind == ShoeKind.Heel ? HeelX + 8 : HeelX + 2, tipRight = kind == ShoeKind.Heel ? HeelX + 15 : HeelX + 36;
        c.DrawLine(tipLeft, Ground - 2, tipRight, Ground - 2, tip);
    }

    /// <summary>
    /// The top edge of a shoe's upper: from the back of the heel, <paramref name="backHeight"/> above the seat,
    /// down to the throat in front of the ankle, then up over the instep so it meets the foot's top at a slant.
    /// </summary>
    private static SKPath Collar(Stance s, float backHeight, float throatX, float throatHeight)
    {
        var p = new SKPath();
        float backY = Insole(s, HeelX) - backHeight, throatY = Insole(s, throatX) - throatHeight;
        p.MoveTo(0, backY);
        p.CubicTo(HeelX + 30, backY + 4, throatX - 40, throatY, throatX, throatY);
        p.QuadTo(throatX + 22, throatY, throatX + 44, 0);
        return p;
    }

    /// <summary>Everything under a <see cref="Collar"/> line: what a closed upper covers of the foot.</summary>
    private static SKPath Under(Stance s, float backHeight, float throatX, float throatHeight)
    {
        var p = Collar(s, backHeight, throatX, throatHeight);
        p.LineTo(Box.Right, 0);
        p.LineTo(Box.Right, Box.Bottom);
        p.LineTo(0, Box.Bottom);
        p.Close();
        return p;
    }

    /// <summary>Shoes that close over the toes: the pump, the ballet flat, the platform and the jutti with its zari.</summary>
    private static void Closed(SKCanvas c, SKPath foot, Stance s, SKColor colour, ShoeDesign d)
    {
        bool jutti = d.Kind == ShoeKind.Jutti;
        using var cut = d.Kind switch
        {
            ShoeKind.Heel => Under(s, 34, BallX - 26, 22),
            ShoeKind.Platform => Under(s, 40, BallX - 20, 28),
            ShoeKind.Jutti => Under(s, 30, BallX - 4, 30),
            _ => Under(s, 26, BallX + 4, 22),
        };
        using var upper = Shape.Intersect(foot, cut);
        Ink.Volume(c, upper, colour, 5, 0.22f, 1.6f);
        var b = upper.Bounds;
        Ink.Sheen(c, upper, new SKPoint(b.Right - 44, b.Bottom - 26), 22, 7, 0.35f);
        float throatX = BallX - (d.Kind == ShoeKind.Heel ? 26 : 4);
        if (jutti)
        {
            Patterns.Buttis(c, upper, Palette.Metals.Gold, 14, 3.5f + d.Richness * 1.5f, d.Motif);
            using var edge = Ink.Stroke(Palette.Metals.Gold, 3.2f);
            using var collar = Collar(s, 30, BallX - 4, 30);
            Ink.Within(c, foot, () => c.DrawPath(collar, edge));
            if (d.Richness > 0.5f) Ink.Gem(c, new SKPoint(BallX + 4, Insole(s, BallX + 4) - 34), 5, Jewels.Of(d.Stone));
        }
        else if (d.Kind == ShoeKind.Flat && d.Richness > 0.3f)
            DressMaker.Bow(c, new SKPoint(throatX + 10, Insole(s, throatX) - 24), Ink.Tint(colour, 0.3f), 0.42f);
        if (d.Kind is ShoeKind.Heel or ShoeKind.Platform)
        {
            // An ankle strap, set with stones on the richer pairs.
            BackStrap(c, s, foot, Ink.Shade(colour, 0.9f), 20);
            using var strap = AnkleStrap(s, foot, 14);
            Ink.Volume(c, strap, Ink.Shade(colour, 0.9f), 2, 0.2f, 1.2f);
            if (d.Richness > 0.4f) StonesAlong(c, strap, d);
        }
    }

    /// <summary>A strap round the ankle <paramref name="height"/> units wide, cut to the foot.</summary>
    private static SKPath AnkleStrap(Stance s, SKPath foot, float height)
    {
        float y = Insole(s, HeelX) - AnkleStrapHeight;
        using var band = new SKPath();
        band.MoveTo(0, y - height / 2 - 4);
        band.LineTo(Box.Right, y - height / 2 + 10);
        band.LineTo(Box.Right, y + height / 2 + 10);
        band.LineTo(0, y + height / 2 - 4);
        band.Close();
        return Shape.Intersect(foot, band);
    }

    /// <summary>The strap up the back of the heel from <paramref name="from"/> units above the seat to the ankle strap.</summary>
    private static void BackStrap(SKCanvas c, Stance s, SKPath foot, SKColor colour, float from)
    {
        float seat = Insole(s, HeelX);
        using var counter = new SKPath();
        counter.AddRect(new SKRect(0, seat - AnkleStrapHeight - 4, HeelX + 14, seat - from + 2));
        using var back = Shape.Intersect(foot, counter);
        Ink.Volume(c, back, colour, 2, 0.22f, 1.4f);
    }

    private static void StonesAlong(SKCanvas c, SKPath strap, ShoeDesign d)
    {
        var b = strap.Bounds;
        int count = 3 + (int)(d.Richness * 3);
        for (int k = 0; k < count; k++)
        {
            float x = b.Left + b.Width * (k + 0.5f) / count;
            Ink.Gem(c, new SKPoint(x, b.MidY + (x - b.MidX) * 0.055f), 3.6f, Jewels.Of(d.Stone));
        }
    }

    /// <summary>Sandals and kolhapuris: straps across the toes and the instep and round the ankle, each cut to the foot.</summary>
    private static void Straps(SKCanvas c, SKPath foot, Stance s, SKColor colour, ShoeDesign d, bool kolhapuri)
    {
        (float X, float Width, float Slant)[] bands = kolhapuri
            ? new[] { (210f, 12f, 6f), (128f, 42f, 16f) }
            : new[] { (188f, 24f, 8f), (146f, 16f, 12f) };
        foreach (var (x, width, slant) in bands)
        {
            // Each strap bows towards the toe as it wraps over the foot.
            using var band = new SKPath();
            band.MoveTo(x - slant, 0);
            band.LineTo(x - slant + width, 0);
            band.QuadTo(x + width + 10, Ground - 40, x + slant + width, Box.Bottom);
            band.LineTo(x + slant, Box.Bottom);
            band.QuadTo(x + 10, Ground - 40, x - slant, 0);
            band.Close();
            using var strap = Shape.Intersect(foot, band);
            Ink.Volume(c, strap, colour, 2, 0.22f, 1.4f);
            if (kolhapuri)
            {
                // Plaited leather: short slanted stitches across each strap.
                using var braid = Ink.Stroke(Ink.Tint(colour, 0.4f), 1.4f);
                var sb = strap.Bounds;
                Ink.Within(c, strap, () =>
                {
                    for (float y = sb.Top; y < sb.Bottom; y += 5) c.DrawLine(sb.Left, y, sb.Right, y + 4, braid);
                });
            }
        }
        // The heel strap up the back and the ankle strap that buckles it.
        BackStrap(c, s, foot, colour, 0);
        using var ankle = AnkleStrap(s, foot, kolhapuri ? 10 : 12);
        Ink.Volume(c, ankle, colour, 2, 0.22f, 1.4f);
        var a = ankle.Bounds;
        Ink.MetalCircle(c, new SKPoint(a.Right - 10, a.MidY + 3), 4, kolhapuri ? Palette.Metals.Gold : Palette.Metals.Silver);
        if (d.Richness > 0.4f) StonesAlong(c, ankle, d);
        if (kolhapuri)
        {
            // The kolhapuri's sole is edged with a braid all round.
            using var braid = Ink.Stroke(Ink.Tint(colour, 0.4f), 1.2f);
            for (float x = HeelX; x < ToeX - 4; x += 6)
            {
                float y = Insole(s, x) + 4;
                c.DrawLine(x, y - 2, x + 3, y + 2, braid);
            }
        }
    }

    /// <summary>A canvas sneaker: a high collar, a bright toe cap over a thick white sole, laces and a stripe.</summary>
    private static void Sneaker(SKCanvas c, SKPath foot, SKColor colour)
    {
        var s = StanceOf(ShoeKind.Sneaker);
        using var cut = Under(s, 62, BallX - 34, 52);
        using var upper = Shape.Intersect(foot, cut);
        Ink.Volume(c, upper, colour, 5, 0.22f, 1.6f);
        using (var capArea = new SKPath())
        {
            capArea.AddRect(new SKRect(ToeX - 46, 0, Box.Right, Box.Bottom));
            using var cap = Shape.Intersect(upper, capArea);
            Ink.Volume(c, cap, Ink.Tint(colour, 0.3f), 2, 0.2f, 1.2f);
        }
        // Laces cross the throat down to the toe cap, outlined so they show on a white canvas too.
        using var laceEdge = Ink.Stroke(Ink.Shade(colour, 0.45f), 5f);
        using var lace = Ink.Stroke(Ink.Rgb(0xFFFFFF), 3f);
        Ink.Within(c, upper, () =>
        {
            for (int k = 0; k < 4; k++)
            {
                float x = BallX - 28 + k * 14;
                float y = Insole(s, x) - 44 + k * 4;
                c.DrawLine(x - 6, y - 6, x + 6, y + 6, laceEdge);
                c.DrawLine(x - 6, y - 6, x + 6, y + 6, lace);
            }
        });
        using var stripe = Ink.Stroke(Ink.Tint(colour, 0.6f), 5f);
        using var mark = new SKPath();
        float mid = Insole(s, BallX - 20);
        mark.MoveTo(HeelX + 14, mid - 18);
        mark.QuadTo(BallX - 20, mid - 8, BallX + 36, mid - 34);
        Ink.Within(c, upper, () => c.DrawPath(mark, stripe));
        using var sewn = Ink.Stroke(Ink.Shade(colour, 0.5f), 1.6f);
        using var welt = new SKPath();
        welt.MoveTo(HeelX, Insole(s, HeelX) - 2);
        for (int i = 1; i <= Steps; i++)
        {
            float x = HeelX + (ToeX - HeelX) * i / Steps;
            welt.LineTo(x, Insole(s, x) - 2);
        }
        c.DrawPath(welt, sewn);
    }

    /// <summary>A boot: the foot and a shaft up the leg, a folded cuff at the top, studs on the richer pairs.</summary>
    private static void Boot(SKCanvas c, SKPath foot, SKColor colour, float rich)
    {
        var s = StanceOf(ShoeKind.Boot);
        float seat = Insole(s, HeelX), shaftTop = seat - Ankle - 70;
        using var shaftArea = new SKPath();
        shaftArea.MoveTo(HeelX - 2, seat - 40);
        shaftArea.CubicTo(HeelX - 4, seat - 110, HeelX + 2, shaftTop + 40, HeelX + 4, shaftTop);
        shaftArea.LineTo(HeelX + 66, shaftTop);
        shaftArea.CubicTo(HeelX + 62, shaftTop + 60, HeelX + 60, seat - 110, HeelX + 70, seat - 60);
        shaftArea.LineTo(HeelX + 40, seat);
        shaftArea.Close();
        using var boot = Shape.Union(foot, shaftArea);
        Ink.Volume(c, boot, colour, 6, 0.22f, 1.6f);
        Ink.Sheen(c, boot, new SKPoint(HeelX + 24, shaftTop + 80), 7, 50, 0.3f);
        Ink.Sheen(c, boot, new SKPoint(ToeX - 40, Insole(s, ToeX - 40) - 22), 20, 6, 0.3f);
        using (var cuffArea = new SKPath())
        {
            cuffArea.AddRect(new SKRect(0, shaftTop, Box.Right, shaftTop + 22));
            using var cuff = Shape.Intersect(boot, cuffArea);
            Ink.Volume(c, cuff, Ink.Shade(colour, 0.82f), 2, 0.2f, 1.2f);
        }
        if (rich > 0.4f)
            for (int k = 0; k < 4; k++) Ink.MetalCircle(c, new SKPoint(HeelX + 56, shaftTop + 44 + k * 30), 3.4f, Palette.Metals.Silver);
    }
}
