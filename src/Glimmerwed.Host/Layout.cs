using System.Numerics;

namespace Glimmerwed.Host;

/// <summary>An axis-aligned rectangle on the reference canvas (centre origin, y up).</summary>
public readonly record struct CanvasRect(float CenterX, float CenterY, float Width, float Height)
{
    public float Left => CenterX - Width / 2;
    public float Right => CenterX + Width / 2;
    public float Bottom => CenterY - Height / 2;
    public float Top => CenterY + Height / 2;

    public bool Contains(Vector2 p) => p.X >= Left && p.X <= Right && p.Y >= Bottom && p.Y <= Top;

    public CanvasRect Intersect(CanvasRect o)
    {
        float l = MathF.Max(Left, o.Left), r = MathF.Min(Right, o.Right);
        float b = MathF.Max(Bottom, o.Bottom), t = MathF.Min(Top, o.Top);
        if (r <= l || t <= b) return new CanvasRect((l + r) / 2, (b + t) / 2, 0, 0);
        return new CanvasRect((l + r) / 2, (b + t) / 2, r - l, t - b);
    }
}

/// <summary>
/// Where elements land on the 1920 x 1080 reference canvas. Depth is a perspective: an element at
/// world depth z is drawn scaled by D / (D + z) around the canvas centre, so the dress-up figure at
/// z = 200 shows whole and at z = -1000 fills the stage with head and neck.
/// </summary>
public static class Layout
{
    public const float CanvasWidth = 1920f;
    public const float CanvasHeight = 1080f;
    public const float PerspectiveDistance = 1333f;
    /// <summary>Elements nearer than this are not drawn (they would be behind the eye).</summary>
    public const float NearestDepth = -PerspectiveDistance + 50f;

    public static float DepthScale(float z) => z <= NearestDepth ? 0f : PerspectiveDistance / (PerspectiveDistance + z);

    /// <summary>The element's rectangle on the canvas after transforms and depth (rotation ignored).</summary>
    public static CanvasRect ScreenRect(SceneObject o)
    {
        var world = o.WorldPosition;
        var scale = o.WorldScale;
        float d = DepthScale(world.Z);
        return new CanvasRect(world.X * d, world.Y * d, MathF.Abs(o.Size.X * scale.X) * d, MathF.Abs(o.Size.Y * scale.Y) * d);
    }

    /// <summary>The clip rectangle of every scroll view above the element, or null when none clips it.</summary>
    public static CanvasRect? ClipOf(SceneObject o)
    {
        CanvasRect? clip = null;
        for (var p = o.Parent; p != null; p = p.Parent)
        {
            if (p.GetComponent<ScrollView>() is { Enabled: true })
            {
                var r = ScreenRect(p);
                clip = clip == null ? r : clip.Value.Intersect(r);
            }
        }
        return clip;
    }

    /// <summary>Converts a window pixel position into canvas coordinates for a letterboxed view.</summary>
    public static Vector2 WindowToCanvas(Vector2 pixel, int windowWidth, int windowHeight)
    {
        float s = MathF.Min(windowWidth / CanvasWidth, windowHeight / CanvasHeight);
        float ox = (windowWidth - CanvasWidth * s) / 2, oy = (windowHeight - CanvasHeight * s) / 2;
        return new Vector2((pixel.X - ox) / s - CanvasWidth / 2, CanvasHeight / 2 - (pixel.Y - oy) / s);
    }
}
