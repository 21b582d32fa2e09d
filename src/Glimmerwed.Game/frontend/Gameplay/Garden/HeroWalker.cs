using System.Numerics;
using Glimmerwed.Host;

namespace Glimmerwed.FrontEnd;

/// <summary>
/// Walks the heroine along the lawn: held arrow keys (or A and D) move her, and a tap on the lawn or
/// on the walk buttons sends her to a spot. She faces where she walks and bobs as she goes.
/// </summary>
public sealed class HeroWalker : Behaviour
{
    public float speed = 720f;
    public float minX = -840f, maxX = 840f;
    /// <summary>How far one press of a walk button sends her.</summary>
    public float stride = 260f;

    private float? _target;
    private float _bob;
    private float _baseY;
    private float _facing = 1f;

    protected override void Start() => _baseY = Owner.LocalPosition.Y;

    /// <summary>Sends her toward a point on the lawn (canvas x).</summary>
    public void WalkTo(float x) => _target = Math.Clamp(x, minX, maxX);

    /// <summary>One stride left (-1) or right (+1) from where she is headed.</summary>
    public void Nudge(int direction) => WalkTo((_target ?? Owner.LocalPosition.X) + direction * stride);

    protected internal override void Update()
    {
        float dt = Time.deltaTime;
        if (dt <= 0) return;
        var input = GameHost.Current.Input;
        float move = 0;
        if (input.GetKey(Key.Left) || input.GetKey(Key.A)) move -= 1;
        if (input.GetKey(Key.Right) || input.GetKey(Key.D)) move += 1;
        var p = Owner.LocalPosition;
        if (move != 0) _target = null;
        else if (_target is { } t)
        {
            float gap = t - p.X;
            if (MathF.Abs(gap) < 4f) _target = null;
            else move = MathF.Sign(gap) * MathF.Min(1f, MathF.Abs(gap) / (speed * dt));
        }
        if (move != 0)
        {
            p.X = Math.Clamp(p.X + move * speed * dt, minX, maxX);
            _facing = move < 0 ? -1f : 1f;
            _bob += dt * 14f;
        }
        else _bob = 0;
        p.Y = _baseY + MathF.Abs(MathF.Sin(_bob)) * 12f;
        Owner.LocalPosition = p;
        var s = Owner.LocalScale;
        Owner.LocalScale = new Vector3(MathF.Abs(s.X) * _facing, s.Y, s.Z);
    }
}
