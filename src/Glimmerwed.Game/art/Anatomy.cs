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

    public static SKPath LegRight()
    {
        var p = new SKPath();
        p.MoveTo(412, 716);
        p.CubicTo(416, 800, 402, 950, 389, 1080);
        p.CubicTo(387, 1120, 399, 1180, 394, 1250);
        p.CubicTo(386, 1330, 367, 1400, 361, AnkleY);
        p.LineTo(334, AnkleY);
        p.CubicTo(333, 1380, 336, 1290, 335, 1220);
        p.CubicTo(337, 1170, 331, 1120, 333, 1085);
        p.CubicTo(335, 1000, 327, 860, 321, 786);
        p.Close();
        return p;
    }

    public static SKPath FootRight()
    {
        var p = new SKPath();
        p.MoveTo(333, AnkleY - 6);
        p.LineTo(361, AnkleY - 6);
        p.CubicTo(366, 1472, 368, 1504, 364, 1528);
        p.CubicTo(360, 1542, 340, 1542, 336, 1528);
        p.CubicTo(331, 1504, 331, 1472, 333, AnkleY - 6);
        p.Close();
        return p;
    }

    public static SKPath ArmRight()
    {
        var p = new SKPath();
        p.MoveTo(418, 314);
        p.CubicTo(444, 318, 453, 345, 451, 374);
        p.CubicTo(455, 434, 462, 500, 467, 566);
        p.CubicTo(474, 640, 485, 720, 493, 786);
        p.LineTo(466, 794);
        p.CubicTo(455, 722, 441, 652, 436, 578);
        p.CubicTo(432, 504, 420, 444, 408, 396);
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
        ? 21 - 6 * Math.Clamp((y - 340) / (ElbowRight.Y - 340), 0, 1)
        : 15f - 2.5f * Math.Clamp((y - ElbowRight.Y) / (WristRight.Y - ElbowRight.Y), 0, 1);

    /// <summary>Half the body's width at a height, from the torso outline (hips and legs below).</summary>
    public static float BodyHalfWidth(float y)
    {
        if (y < 320) return 25;
        if (y < 394) return 95;
        if (y < WaistY) return 91 - 32 * (y - 394) / (WaistY - 394);
        if (y < HipY) return 59 + 35 * (y - WaistY) / (HipY - WaistY);
        if (y < KneeY) return 94 - 25 * (y - HipY) / (KneeY - HipY);
        return 69 - 30 * Math.Clamp((y - KneeY) / (AnkleY - KneeY), 0, 1);
    }

    public static SKPoint MirrorPoint(SKPoint p) => new(2 * CX - p.X, p.Y);
}
