using System.Numerics;

namespace Glimmerwed.Host;

/// <summary>
/// Clips its <see cref="Content"/> to its own rectangle and scrolls it by mouse wheel and drag, with
/// a little inertia. The content's <see cref="SceneObject.Size"/> is its scrollable extent.
/// </summary>
public sealed class ScrollView : Behaviour
{
    private Vector2 _velocity;

    public SceneObject? Content { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; }
    /// <summary>Canvas units per wheel notch.</summary>
    public float WheelStep { get; set; } = 160f;
    public bool IsDragging { get; internal set; }

    /// <summary>0 at the start (left or top), 1 at the end.</summary>
    public float NormalizedPosition
    {
        get
        {
            if (Content == null) return 0;
            var (min, max) = Limits();
            float v = Horizontal ? Content.LocalPosition.X : Content.LocalPosition.Y;
            if (Horizontal) return max.X > min.X ? (max.X - v) / (max.X - min.X) : 0;
            return max.Y > min.Y ? (v - min.Y) / (max.Y - min.Y) : 0;
        }
        set
        {
            if (Content == null) return;
            var (min, max) = Limits();
            float t = Math.Clamp(value, 0, 1);
            var p = Content.LocalPosition;
            if (Horizontal) p.X = max.X - t * (max.X - min.X);
            else p.Y = min.Y + t * (max.Y - min.Y);
            Content.LocalPosition = p;
            _velocity = Vector2.Zero;
        }
    }

    /// <summary>Puts the content back at its start.</summary>
    public void ResetPosition() => NormalizedPosition = 0;

    /// <summary>Moves the content by a canvas delta, clamped to its extent.</summary>
    public void ScrollBy(Vector2 delta)
    {
        if (Content == null) return;
        var p = Content.LocalPosition;
        if (Horizontal) p.X += delta.X;
        if (Vertical) p.Y += delta.Y;
        var (min, max) = Limits();
        p.X = Math.Clamp(p.X, min.X, max.X);
        p.Y = Math.Clamp(p.Y, min.Y, max.Y);
        Content.LocalPosition = p;
    }

    internal void Drag(Vector2 delta, float dt)
    {
        ScrollBy(delta);
        if (dt > 0) _velocity = Vector2.Lerp(_velocity, delta / dt, 0.5f);
    }

    internal void Wheel(float notches)
    {
        var d = notches * WheelStep;
        ScrollBy(Horizontal ? new Vector2(d, 0) : new Vector2(0, -d));
        _velocity = Vector2.Zero;
    }

    /// <summary>The content's allowed local positions: its edges may not come inside the viewport.</summary>
    private (Vector2 Min, Vector2 Max) Limits()
    {
        var view = Owner.Size;
        var size = Content!.Size;
        // Content is laid out from the viewport's left (or top) edge, its centre at half its size.
        float overX = MathF.Max(0, size.X - view.X), overY = MathF.Max(0, size.Y - view.Y);
        float startX = (size.X - view.X) / 2, startY = (view.Y - size.Y) / 2;
        var max = new Vector2(startX, startY + overY);
        var min = new Vector2(startX - overX, startY);
        return (min, max);
    }

    protected internal override void Update()
    {
        if (IsDragging || Content == null || _velocity == Vector2.Zero) return;
        float dt = Time.unscaledDeltaTime;
        ScrollBy(_velocity * dt);
        _velocity *= MathF.Exp(-6f * dt);
        if (_velocity.LengthSquared() < 25f) _velocity = Vector2.Zero;
    }

    protected override void Start()
    {
        if (Content != null) NormalizedPosition = 0;
    }
}
