using System.Numerics;

namespace Glimmerwed.Host.Tweening;

/// <summary>
/// One running tween attached to an element: it drives the element's position, rotation or scale
/// (its <see cref="Kind"/>) from where the element is when the tween starts to the requested target.
/// A looping tween pauses for <see cref="Delay"/> before each restart; <c>loop</c> jumps back to the
/// start, <c>pingPong</c> travels back. The start and target are taken when the first pass begins,
/// after the first delay, so a tween that replaces another sets off from wherever the element is.
/// </summary>
public sealed class Tween
{
    private readonly TweenSettings _settings;
    private float _delay;
    private bool _waiting = true;
    private bool _begun;
    private bool _forward = true;
    private float _clock;
    private Vector3 _from, _to;

    internal Tween(string kind, SceneObject element, TweenArgs args, TweenSettings settings, long createdFrame)
    {
        Kind = kind;
        Element = element;
        Args = args;
        _settings = settings;
        _delay = settings.Delay;
        CreatedFrame = createdFrame;
    }

    /// <summary>"move", "rotate" or "scale".</summary>
    public string Kind { get; }
    public SceneObject Element { get; }
    /// <summary>The request as it was made (a copy), used to tell identical requests apart.</summary>
    public TweenArgs Args { get; }
    public float Duration => _settings.Time;
    public Ease Ease => _settings.Ease;
    public TweenLoop Loop => _settings.Loop;
    public bool IgnoreTimeScale => _settings.IgnoreTimeScale;
    public bool IsLocal => _settings.IsLocal;

    /// <summary>Seconds to wait before the first pass and before each restart; a new value counts from the next wait on.</summary>
    public float Delay
    {
        get => _delay;
        set => _delay = float.IsFinite(value) && value > 0 ? value : 0f;
    }

    /// <summary>False once the tween has finished, was replaced or stopped, or its element was destroyed.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Passes completed so far (a ping-pong's way back counts as a pass).</summary>
    public int CompletedPasses { get; private set; }

    internal readonly long CreatedFrame;

    public void Stop() => IsRunning = false;

    /// <summary>Moves the tween on by <paramref name="seconds"/>, carrying time over from one phase into the next.</summary>
    internal void Advance(float seconds)
    {
        // Bounded so a zero-length, zero-delay loop can't spin: it makes at most a few passes a frame.
        for (int step = 0; step < 4 && IsRunning; step++)
        {
            _clock += seconds;
            if (_waiting)
            {
                if (_clock < _delay) return;
                seconds = _clock - _delay;
                _clock = 0f;
                _waiting = false;
                BeginPass();
                Apply(Evaluate(0f));
                if (seconds <= 0f) return;
                continue;
            }
            float duration = _settings.Time;
            if (_clock < duration - 1e-5f)
            {
                Apply(Evaluate(_clock / duration));
                return;
            }
            seconds = MathF.Max(0f, _clock - duration);
            Apply(Evaluate(1f));
            EndPass();
            if (seconds <= 0f) return;
        }
    }

    private void BeginPass()
    {
        if (_begun) return;
        _begun = true;
        _from = Read();
        _to = Target(_from);
    }

    private void EndPass()
    {
        CompletedPasses++;
        _clock = 0f;
        switch (_settings.Loop)
        {
            case TweenLoop.None:
                IsRunning = false;
                break;
            case TweenLoop.Loop:
                _waiting = true;
                break;
            case TweenLoop.PingPong:
                _forward = !_forward;
                _waiting = true;
                break;
        }
    }

    private Vector3 Evaluate(float share)
    {
        float eased = Easing.Evaluate(_settings.Ease, share);
        return _forward ? Vector3.Lerp(_from, _to, eased) : Vector3.Lerp(_to, _from, eased);
    }

    private Vector3 Target(Vector3 from)
    {
        var target = new Vector3(_settings.X ?? from.X, _settings.Y ?? from.Y, _settings.Z ?? from.Z);
        if (Kind != TweenKinds.Rotate) return target;
        // A rotation turns the short way round on each axis.
        return new Vector3(from.X + DeltaAngle(from.X, target.X), from.Y + DeltaAngle(from.Y, target.Y), from.Z + DeltaAngle(from.Z, target.Z));
    }

    private static float DeltaAngle(float from, float to)
    {
        float d = (to - from) % 360f;
        if (d > 180f) d -= 360f;
        else if (d <= -180f) d += 360f;
        return d;
    }

    private float ParentTurn => Element.Parent?.WorldRotationZ ?? 0f;

    private Vector3 Read()
    {
        switch (Kind)
        {
            case TweenKinds.Move:
                return _settings.IsLocal ? Element.LocalPosition : Element.WorldPosition;
            case TweenKinds.Rotate:
                var e = Element.LocalEulerAngles;
                return _settings.IsLocal ? e : e with { Z = e.Z + ParentTurn };
            default:
                return Element.LocalScale;
        }
    }

    private void Apply(Vector3 value)
    {
        switch (Kind)
        {
            case TweenKinds.Move:
                if (_settings.IsLocal) Element.LocalPosition = value;
                else Element.WorldPosition = value;
                break;
            case TweenKinds.Rotate:
                Element.LocalEulerAngles = _settings.IsLocal ? value : value with { Z = value.Z - ParentTurn };
                break;
            default:
                Element.LocalScale = value;
                break;
        }
    }

    public override string ToString() => $"{Kind} tween of '{Element.Name}'";
}
