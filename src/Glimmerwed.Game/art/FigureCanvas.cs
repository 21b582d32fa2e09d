using System.Numerics;

namespace Glimmerwed.Art;

/// <summary>
/// The one canvas shared by the figure and every worn picture, in pixels with the origin at the top left.
/// Scene builders frame the figure with these anchors (the full figure from <see cref="HeadTop"/> to
/// <see cref="Feet"/>, the close-up from <see cref="CloseUpTop"/> to <see cref="CloseUpBottom"/>).
/// "Right" is the viewer's right.
/// </summary>
public static class FigureCanvas
{
    public const int Width = 640, Height = 1600;

    private static Vector2 V(SkiaSharp.SKPoint p) => new(p.X, p.Y);

    public static Vector2 HeadTop { get; } = new(Anatomy.CX, Anatomy.HeadTop - 30);
    public static Vector2 HeadCenter { get; } = V(Anatomy.HeadCenter);
    public static Vector2 Chin { get; } = new(Anatomy.CX, Anatomy.Chin);
    public static Vector2 Eyes { get; } = new(Anatomy.CX, Anatomy.EyeY);
    public static Vector2 Lips { get; } = new(Anatomy.CX, Anatomy.LipsY);
    public static Vector2 NeckBase { get; } = V(Anatomy.NeckBase);
    public static Vector2 Waist { get; } = new(Anatomy.CX, Anatomy.WaistY);
    public static Vector2 Hips { get; } = new(Anatomy.CX, Anatomy.HipY);
    public static Vector2 Knees { get; } = new(Anatomy.CX, Anatomy.KneeY);
    public static Vector2 Feet { get; } = new(Anatomy.CX, Anatomy.SoleY);
    public static Vector2 RightWrist { get; } = V(Anatomy.WristRight);
    public static Vector2 LeftWrist { get; } = V(Anatomy.MirrorPoint(Anatomy.WristRight));
    public static Vector2 RightHand { get; } = V(Anatomy.HandCenterRight);
    public static Vector2 LeftHand { get; } = V(Anatomy.MirrorPoint(Anatomy.HandCenterRight));
    public static Vector2 RightEar { get; } = V(Anatomy.EarLobeRight);
    public static Vector2 LeftEar { get; } = V(Anatomy.MirrorPoint(Anatomy.EarLobeRight));

    /// <summary>Top and bottom of the head-and-neck close-up (crown with hair to just below the collarbones).</summary>
    public static Vector2 CloseUpTop { get; } = new(Anatomy.CX, Anatomy.HeadTop - 40);
    public static Vector2 CloseUpBottom { get; } = new(Anatomy.CX, 400);

    /// <summary>Centre of the whole figure, for framing it full length.</summary>
    public static Vector2 FigureCenter { get; } = new(Anatomy.CX, (Anatomy.HeadTop - 30 + Anatomy.SoleY) / 2);
}
