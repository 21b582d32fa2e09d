using System.Collections;
using System.Numerics;
using Glimmerwed.Host;

namespace Glimmerwed.Motion;

/// <summary>
/// Makes its element pulse: shrinks it to 90% of its starting scale and grows it back, in a straight
/// line at <see cref="MoveSpeed"/> scale units per second of game time, over and over. With
/// <see cref="canWait"/> it rests at full size for <see cref="waitTime"/> real seconds after each pulse,
/// so a paused game (time scale 0) still finishes its rest but does not pulse.
/// </summary>
public sealed class ScalePingPong : Behaviour
{
    public float MoveSpeed = 0.5f;
    public bool canWait;
    public float waitTime;
    public Vector3 InitialScale;
    public Vector3 TargetScale;
    public bool isUp;
    public bool canScale;

    private const float PulseDepth = 0.9f;
    private const float ArrivalSquaredDistance = 1e-10f;

    private bool _started;
    private Wait? _rest;
    private float _restLength = -1f;

    protected override void Start()
    {
        canScale = true;
        InitialScale = Owner.LocalScale;
        TargetScale = InitialScale * PulseDepth;
        _started = true;
    }

    // Hiding the element ends its routines; a rest cut short that way is taken again on return,
    // otherwise the pulse would stay stopped for good.
    protected override void OnEnable()
    {
        if (_started && !canScale && !canWait) StartRoutine(Rest());
    }

    protected internal override void Update()
    {
        if (!canScale) return;
        var goal = isUp ? InitialScale : TargetScale;
        var scale = MoveTowards(Owner.LocalScale, goal, MoveSpeed * Time.deltaTime);
        Owner.LocalScale = scale;
        if (Vector3.DistanceSquared(scale, goal) >= ArrivalSquaredDistance) return;
        if (!isUp)
        {
            isUp = true;
            return;
        }
        isUp = false;
        if (canWait)
        {
            canScale = false;
            canWait = false;
            StartRoutine(Rest());
        }
    }

    private IEnumerator Rest()
    {
        // One wait object serves every rest of the same length, so pulsing does not feed the collector.
        if (_rest == null || _restLength != waitTime)
        {
            _rest = Wait.RealSeconds(waitTime);
            _restLength = waitTime;
        }
        yield return _rest;
        canScale = true;
        canWait = true;
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var gap = to - from;
        float distance = gap.Length();
        if (distance <= maxStep || distance == 0f) return to;
        return from + gap / distance * maxStep;
    }
}
