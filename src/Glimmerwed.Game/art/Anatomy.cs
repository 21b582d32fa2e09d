using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>
/// The doll's geometry on the figure canvas. The body and every garment and ornament are drawn from these
/// same shapes and points, which is what makes worn layers land in place without any per-item fitting.
/// Right-hand shapes are on the viewer's right (x above the centre line); their mirrors are the left.
/// </summary>
internal static class Anatomy
{
    public const float CX = 320;
    public const float HeadTop = 70, Chin = 252, HeadHeight = Chin - HeadTop;
    public static readonly SKPoint HeadCenter = new(CX, 161);
    public const float EyeY = 168, EyeDX = 31, EyeHalfWidth = 21;
    public const float BrowY = 143;
    public const float NoseY = 202, LipsY = 223;
    public static readonly SKPoint EarRight = new(386, 172);
    public static readonly SKPoint EarLobeRight = new(387, 188);
    public static readonly SKPoint Forehead = new(CX, 126);
    public const float HairlineY = 100;
    public static readonly SKPoint CheekRight = new(CX + 40, 200);
    public static readonly SKPoint NeckBase = new(CX, 292);
    public const float NeckHalf = 19;
    public static readonly SKPoint ShoulderRight = new(424, 322);
    public const float BustY = 400, UnderBustY = 450, WaistY = 578, HipY = 700, CrotchY = 790;
    public const float KneeY = 1085, AnkleY = 1448, SoleY = 1536;
    public static readonly SKPoint ElbowRight = new(450, 570);
    public static readonly SKPoint WristRight = new(479, 789);
    public static readonly SKPoint HandCenterRight = new(481, 846);

    public static SKPath Face() => new Shape(CX, CX, HeadTop)
        .Curve(362, HeadTop, 389, 102, 389, 146)
        .Curve(389, 183, 378, 207, 360, 227)
        .Curve(346, 243, 333, 252, CX, Chin)
        .Both();

    public static SKPath EarsPair()
    {
        using var right = Ink.Oval(EarRight.X, EarRight.Y, 9, 18);
        return Shape.Pair(right, CX);
    }

    public static SKPath Neck() => new Shape(CX, CX, 226)
        .To(339, 226)
        .Curve(340, 258, 342, 278, 352, 296)
        .To(CX, 300)
        .Both();

    public static SKPath Torso() => new Shape(CX, CX, 284)
        .To(342, 284)
        .Curve(360, 300, 392, 306, 418, 314)
        .Curve(436, 320, 444, 338, 440, 358)
        .Curve(432, 374, 416, 382, 411, 394)
        .Curve(411, 432, 402, 470, 390, 520)
        .Curve(382, 548, 377, 566, 379, 584)
        .Curve(384, 630, 410, 662, 414, 700)
        .Curve(416, 732, 412, 754, 406, 772)
        .To(CX, CrotchY)
        .Both();

    /// <summary>
    /// A fashion doll's leg: a full thigh tapering to a narrow knee, a calf that swells on both sides and a slim
    /// ankle with its bones showing. The legs lean in a little so the ankles stand closer than the hips.
    /// </summary>
    public static SKPath LegRight()
    {
        var p = new SKPath();
        p.MoveTo(412, 712);
        p.CubicTo(420, 760, 421, 830, 413, 900);
        p.CubicTo(406, 965, 394, 1030, 390, 1078);
        p.CubicTo(388, 1098, 389, 1114, 393, 1134);
        p.CubicTo(401, 1168, 405, 1214, 399, 1268);
        p.CubicTo(391, 1338, 369, 1394, 362, 1428);
        p.CubicTo(361, 1436, 363, 1442, 360, AnkleY);
        p.LineTo(331, AnkleY);
        p.CubicTo(328, 1436, 331, 1420, 331, 1406);
        p.CubicTo(330, 1340, 325, 1244, 327, 1186);
        p.CubicTo(329, 1142, 336, 1112, 334, 1085);
        p.CubicTo(332, 1050, 330, 1000, 328, 952);
        p.CubicTo(325, 882, 322, 830, 321, 786);
        p.Close();
        return p;
    }

    /// <summary>The foot seen from the front, its toes turned a little outwards and widest across the ball.</summary>
    public static SKPath FootRight()
    {
        var p = new SKPath();
        p.MoveTo(331, AnkleY - 6);
        p.LineTo(360, AnkleY - 6);
        p.CubicTo(366, 1462, 371, 1490, 372, 1512);
        p.CubicTo(373, 1530, 364, 1540, 352, 1540);
        p.CubicTo(340, 1540, 333, 1532, 331, 1518);
        p.CubicTo(328, 1495, 329, 1470, 331, AnkleY - 6);
        p.Close();
        return p;
    }

    /// <summary>A slender arm with a rounded shoulder, some fullness in the upper arm and the forearm, and a narrow wrist.</summary>
    public static SKPath ArmRight()
    {
        var p = new SKPath();
        p.MoveTo(418, 314);
        p.CubicTo(446, 316, 459, 342, 459, 374);
        p.CubicTo(460, 420, 465, 500, 468, 560);
        p.CubicTo(470, 585, 477, 610, 481, 642);
        p.CubicTo(487, 700, 491, 750, 493, 786);
        p.LineTo(466, 794);
        p.CubicTo(462, 752, 452, 700, 445, 652);
        p.CubicTo(441, 622, 437, 598, 436, 578);
        p.CubicTo(430, 520, 419, 456, 409, 400);
        p.CubicTo(403, 372, 402, 338, 418, 314);
        p.Close();
        return p;
    }

    public static SKPath HandRight()
    {
        var p = new SKPath();
        p.MoveTo(467, 786);
        p.CubicTo(462, 808, 459, 830, 463, 848);
        p.CubicTo(456, 858, 457, 874, 466, 874);
        p.CubicTo(469, 886, 474, 902, 482, 908);
        p.CubicTo(490, 911, 497, 902, 497, 886);
        p.CubicTo(499, 852, 497, 816, 492, 782);
        p.Close();
        return p;
    }

    public static SKPath Legs() => Shape.Pair(LegRight(), CX);
    public static SKPath Feet() => Shape.Pair(FootRight(), CX);
    public static SKPath Arms() => Shape.Pair(ArmRight(), CX);
    public static SKPath Hands() => Shape.Pair(HandRight(), CX);

    /// <summary>Arms and hands below a height: what garments leave uncovered so the arms stay in front of them.</summary>
    public static SKPath ArmsBelow(float y)
    {
        using var arms = Arms();
        using var hands = Hands();
        using var both = Shape.Union(arms, hands);
        using var box = new SKPath();
        box.AddRect(new SKRect(0, y, FigureCanvas.Width, FigureCanvas.Height));
        return Shape.Intersect(both, box);
    }

    /// <summary>The torso between two heights, widened a little so cloth sits over the skin's outline.</summary>
    public static SKPath TorsoBand(float top, float bottom, float grow = 3)
    {
        using var torso = Torso();
        using var wide = Grow(torso, grow);
        using var box = new SKPath();
        box.AddRect(new SKRect(0, top, FigureCanvas.Width, bottom));
        return Shape.Intersect(wide, box);
    }

    /// <summary>An outline pushed outwards by a few pixels (cloth and sleeves over skin).</summary>
    public static SKPath Grow(SKPath path, float by)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = by * 2, StrokeJoin = SKStrokeJoin.Round };
        using var ring = new SKPath();
        paint.GetFillPath(path, ring);
        return Shape.Union(path, ring);
    }

    /// <summary>Centre x of the right arm at a height (the left is its mirror), for sleeves and bangles.</summary>
    public static float ArmCenterX(float y)
    {
        if (y <= ElbowRight.Y) return 430 + (ElbowRight.X - 430) * Math.Clamp((y - 330) / (ElbowRight.Y - 330), 0, 1);
        return ElbowRight.X + (WristRight.X - ElbowRight.X) * Math.Clamp((y - ElbowRight.Y) / (WristRight.Y - ElbowRight.Y), 0, 1);
    }

    /// <summary>Half the arm's width at a height.</summary>
    public static float ArmHalfWidth(float y) => y < ElbowRight.Y
        ? 24 - 8 * Math.Clamp((y - 340) / (ElbowRight.Y - 340), 0, 1)
        : 17f - 3.5f * Math.Clamp((y - ElbowRight.Y) / (WristRight.Y - ElbowRight.Y), 0, 1);

    /// <summary>Half the body's width at a height, from the torso outline (hips and legs below).</summary>
    public static float BodyHalfWidth(float y)
    {
        if (y < 320) return 25;
        if (y < 394) return 95;
        if (y < WaistY) return 91 - 32 * (y - 394) / (WaistY - 394);
        if (y < HipY) return 59 + 35 * (y - WaistY) / (HipY - WaistY);
        return Between(LegOutline, y);
    }

    /// <summary>Heights and half widths of the outer leg line from the hips down, so fitted hems clear the calves.</summary>
    private static readonly (float Y, float Half)[] LegOutline =
    {
        (HipY, 94), (780, 100), (900, 93), (KneeY, 70), (1134, 73), (1210, 85), (1270, 79), (1380, 58), (AnkleY, 42),
    };

    private static float Between((float Y, float Half)[] table, float y)
    {
        if (y <= table[0].Y) return table[0].Half;
        for (int i = 1; i < table.Length; i++)
            if (y <= table[i].Y)
            {
                var (y0, h0) = table[i - 1];
                var (y1, h1) = table[i];
                return h0 + (h1 - h0) * (y - y0) / (y1 - y0);
            }
        return table[^1].Half;
    }

    public static SKPoint MirrorPoint(SKPoint p) => new(2 * CX - p.X, p.Y);
}
