/*
 * Samples keyframed tracks and plays them on one scene object. Begin captures the object's pose,
 * Advance moves the clock by the caller's time step, and End jumps to the clip's last moment; all
 * three write through Apply, which combines the captured pose with values from Sample. Begin must
 * come first, since Advance and End do nothing while no clip is held.
 */
using System.Numerics;

namespace Glimmerwed.Host;

/// <summary>
/// A small keyframed animation of one element, relative to its pose when the animation starts:
/// scale multiplies, position and rotation add, alpha multiplies the element's graphic.
/// Keys are linearly interpolated; a track with no keys leaves its property alone.
/// </summary>
public sealed class AnimationClip
{
    public string Name { get; init; } = "clip";
    public float Duration { get; init; } = 1f;
    public bool Loop { get; init; }
    public (float Time, Vector3 Value)[] Scale { get; init; } = Array.Empty<(float, Vector3)>();
    public (float Time, Vector3 Value)[] Offset { get; init; } = Array.Empty<(float, Vector3)>();
    public (float Time, float Value)[] RotationZ { get; init; } = Array.Empty<(float, float)>();
    public (float Time, float Value)[] Alpha { get; init; } = Array.Empty<(float, float)>();

    /// <summary>
    /// Keys must be non-empty, which Apply checks first, and in ascending time order, because the
    /// scan stops at the first key at or after t. Times outside the keys hold the first or last
    /// value.
    /// </summary>
    internal static Vector3 Sample((float Time, Vector3 Value)[] keys, float t)
    {
        if (keys.Length == 1 || t <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (t <= keys[i].Time)
            {
                var a = keys[i - 1]; var b = keys[i];
                // With the default Pop, t = 0.4 falls between keys 0.3 and 0.5, so u = 0.5 and the
                // scale is 1.075.
                float u = b.Time > a.Time ? (t - a.Time) / (b.Time - a.Time) : 1f;
                return Vector3.Lerp(a.Value, b.Value, u);
            }
        }
        return keys[^1].Value;
    }

    internal static float Sample((float Time, float Value)[] keys, float t)
    {
        if (keys.Length == 1 || t <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (t <= keys[i].Time)
            {
                var a = keys[i - 1]; var b = keys[i];
                float u = b.Time > a.Time ? (t - a.Time) / (b.Time - a.Time) : 1f;
                return a.Value + (b.Value - a.Value) * u;
            }
        }
        return keys[^1].Value;
    }

    /// <summary>A pop: grows from nothing past full size and settles (announcements, badges).</summary>
    public static AnimationClip Pop(float duration = 0.5f) => new()
    {
        Name = "pop", Duration = duration,
        Scale = new[] { (0f, Vector3.Zero), (duration * 0.6f, new Vector3(1.15f)), (duration, Vector3.One) },
    };

    /// <summary>A gentle endless pulse (call-to-action buttons).</summary>
    public static AnimationClip Pulse(float period = 1.2f, float amount = 0.06f) => new()
    {
        Name = "pulse", Duration = period, Loop = true,
        Scale = new[] { (0f, Vector3.One), (period / 2, new Vector3(1 + amount)), (period, Vector3.One) },
    };
}

/// <summary>Plays a clip on its element and puts the pose back when it ends or stops.</summary>
internal struct ClipPlayback
{
    /// <summary>
    /// Null means idle. The struct mutates itself, so keep it in a non-readonly field; a copy would
    /// keep its own clock.
    /// </summary>
    private AnimationClip? _clip;
    private float _t;
    private Vector3 _baseScale, _basePos, _baseRot;
    private float _baseAlpha;
    private Graphic? _graphic;

    public bool IsPlaying => _clip != null;

    public void Begin(SceneObject o, AnimationClip clip)
    {
        // Settles a running clip before the pose is read; otherwise a half-grown scale would
        // become the new base.
        if (_clip != null) End(o);
        _clip = clip;
        _t = 0;
        _baseScale = o.LocalScale;
        _basePos = o.LocalPosition;
        _baseRot = o.LocalEulerAngles;
        _graphic = o.GetComponent<Graphic>();
        _baseAlpha = _graphic?.Color.A ?? 1f;
        Apply(o);
    }

    public void Advance(SceneObject o, float dt)
    {
        if (_clip == null) return;
        _t += dt;
        if (_t >= _clip.Duration)
        {
            // The remainder carries overshoot into the next round: 1.25 in a 1.2 period resumes at
            // 0.05. A zero duration ends at once, as its remainder would be NaN.
            if (_clip.Loop && _clip.Duration > 0) _t %= _clip.Duration;
            else { _t = _clip.Duration; Apply(o); _clip = null; return; }
        }
        Apply(o);
    }

    public void End(SceneObject o)
    {
        if (_clip == null) return;
        // Samples the final keys rather than restoring the base, so the closing pose depends on
        // them.
        _t = _clip.Duration;
        Apply(o);
        _clip = null;
    }

    private void Apply(SceneObject o)
    {
        // Each value is computed from the captured base, so frames don't accumulate.
        var c = _clip!;
        if (c.Scale.Length > 0) o.LocalScale = _baseScale * AnimationClip.Sample(c.Scale, _t);
        if (c.Offset.Length > 0) o.LocalPosition = _basePos + AnimationClip.Sample(c.Offset, _t);
        if (c.RotationZ.Length > 0) o.LocalEulerAngles = _baseRot with { Z = _baseRot.Z + AnimationClip.Sample(c.RotationZ, _t) };
        // Only alpha is replaced; colour changes made during play survive.
        if (c.Alpha.Length > 0 && _graphic != null) _graphic.Color = _graphic.Color with { A = _baseAlpha * AnimationClip.Sample(c.Alpha, _t) };
    }
}
