using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>
/// Builds a left-right symmetric outline from its right half: the half runs from a point on the centre line,
/// clockwise, back to the centre line; the mirrored half is added in reverse so the result is one closed path.
/// </summary>
internal sealed class Shape
{
    private readonly float _axis;
    private readonly SKPoint _start;
    private readonly List<(SKPoint C1, SKPoint C2, SKPoint End)> _segments = new();

    public Shape(float axis, float startX, float startY)
    {
        _axis = axis;
        _start = new SKPoint(startX, startY);
    }

    public Shape To(float x, float y)
    {
        var from = _segments.Count == 0 ? _start : _segments[^1].End;
        var end = new SKPoint(x, y);
        _segments.Add((Lerp(from, end, 1 / 3f), Lerp(from, end, 2 / 3f), end));
        return this;
    }

    public Shape Curve(float c1x, float c1y, float c2x, float c2y, float x, float y)
    {
        _segments.Add((new SKPoint(c1x, c1y), new SKPoint(c2x, c2y), new SKPoint(x, y)));
        return this;
    }

    /// <summary>The whole symmetric outline.</summary>
    public SKPath Both()
    {
        var p = new SKPath();
        p.MoveTo(_start);
        foreach (var s in _segments) p.CubicTo(s.C1, s.C2, s.End);
        for (int i = _segments.Count - 1; i >= 0; i--)
        {
            var from = i == 0 ? _start : _segments[i - 1].End;
            p.CubicTo(M(_segments[i].C2), M(_segments[i].C1), M(from));
        }
        p.Close();
        return p;
    }

    /// <summary>Only the right half, closed along the centre line.</summary>
    public SKPath Right()
    {
        var p = new SKPath();
        p.MoveTo(_start);
        foreach (var s in _segments) p.CubicTo(s.C1, s.C2, s.End);
        p.Close();
        return p;
    }

    private SKPoint M(SKPoint p) => new(2 * _axis - p.X, p.Y);
    private static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);

    /// <summary>A copy of a path mirrored about a vertical line.</summary>
    public static SKPath Mirror(SKPath path, float axis)
    {
        var m = SKMatrix.CreateScale(-1, 1, axis, 0);
        var p = new SKPath(path);
        p.Transform(m);
        return p;
    }

    /// <summary>A path together with its mirror image.</summary>
    public static SKPath Pair(SKPath right, float axis)
    {
        using var left = Mirror(right, axis);
        var p = new SKPath(right);
        p.AddPath(left);
        return p;
    }

    public static SKPath Union(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union) ?? new SKPath(a);
    public static SKPath Minus(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? new SKPath(a);
    public static SKPath Intersect(SKPath a, SKPath b) => a.Op(b, SKPathOp.Intersect) ?? new SKPath();
}
