using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>Shapes of the face shared by the figure and by make-up, so lipstick sits on the lips and shadow on the lids.</summary>
internal static class FaceGeometry
{
    private const float CX = Anatomy.CX;

    /// <summary>The almond eye on the viewer's right; its outer corner lifts a little.</summary>
    public static SKPath EyeRight()
    {
        float x = CX + Anatomy.EyeDX, y = Anatomy.EyeY, w = Anatomy.EyeHalfWidth;
        var p = new SKPath();
        p.MoveTo(x - w, y + 1);
        p.CubicTo(x - w * 0.55f, y - 13, x + w * 0.45f, y - 14, x + w + 2, y - 4);
        p.CubicTo(x + w * 0.5f, y + 8, x - w * 0.5f, y + 9, x - w, y + 1);
        p.Close();
        return p;
    }

    /// <summary>The upper lid line of the right eye, inner corner to outer corner.</summary>
    public static SKPath UpperLidRight()
    {
        float x = CX + Anatomy.EyeDX, y = Anatomy.EyeY, w = Anatomy.EyeHalfWidth;
        var p = new SKPath();
        p.MoveTo(x - w, y + 1);
        p.CubicTo(x - w * 0.55f, y - 13, x + w * 0.45f, y - 14, x + w + 2, y - 4);
        return p;
    }

    /// <summary>The lid area between the upper lash line and the brow, where eye shadow goes.</summary>
    public static SKPath LidRight(float height = 1f)
    {
        float x = CX + Anatomy.EyeDX, y = Anatomy.EyeY, w = Anatomy.EyeHalfWidth;
        var p = new SKPath();
        p.MoveTo(x - w - 1, y + 1);
        p.CubicTo(x - w * 0.55f, y - 13, x + w * 0.45f, y - 14, x + w + 3, y - 4);
        p.CubicTo(x + w + 6, y - 10 - 6 * height, x + w * 0.2f, y - 22 - 8 * height, x - w * 0.3f, y - 18 - 6 * height);
        p.CubicTo(x - w - 2, y - 14 - 3 * height, x - w - 3, y - 4, x - w - 1, y + 1);
        p.Close();
        return p;
    }

    public static SKPath BrowRight(float thickness = 1f, float arch = 1f)
    {
        float y = Anatomy.BrowY;
        var p = new SKPath();
        p.MoveTo(CX + 12, y + 4);
        p.CubicTo(CX + 24, y - 2 - 3 * arch, CX + 40, y - 8 * arch, CX + 55, y + 2);
        p.CubicTo(CX + 42, y - 4 * arch + 3 * thickness, CX + 26, y + 1 + 3 * thickness, CX + 13, y + 4 + 4.5f * thickness);
        p.Close();
        return p;
    }

    public static SKPath UpperLip(float fullness = 1f)
    {
        float y = Anatomy.LipsY;
        var p = new SKPath();
        p.MoveTo(CX - 21, y + 1);
        p.CubicTo(CX - 14, y - 4 * fullness, CX - 8, y - 8 * fullness, CX - 3, y - 7 * fullness);
        p.CubicTo(CX - 1, y - 6 * fullness, CX + 1, y - 6 * fullness, CX + 3, y - 7 * fullness);
        p.CubicTo(CX + 8, y - 8 * fullness, CX + 14, y - 4 * fullness, CX + 21, y + 1);
        p.CubicTo(CX + 10, y + 2, CX - 10, y + 2, CX - 21, y + 1);
        p.Close();
        return p;
    }

    public static SKPath LowerLip(float fullness = 1f)
    {
        float y = Anatomy.LipsY;
        var p = new SKPath();
        p.MoveTo(CX - 21, y + 1);
        p.CubicTo(CX - 10, y + 2, CX + 10, y + 2, CX + 21, y + 1);
        p.CubicTo(CX + 15, y + 10 * fullness, CX + 6, y + 12 * fullness, CX, y + 12 * fullness);
        p.CubicTo(CX - 6, y + 12 * fullness, CX - 15, y + 10 * fullness, CX - 21, y + 1);
        p.Close();
        return p;
    }

    public static SKPath LipLine()
    {
        float y = Anatomy.LipsY;
        var p = new SKPath();
        p.MoveTo(CX - 21, y + 1);
        p.CubicTo(CX - 10, y + 2.5f, CX + 10, y + 2.5f, CX + 21, y + 1);
        return p;
    }
}
