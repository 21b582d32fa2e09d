using System.Collections;
using System.Numerics;
using Glimmerwed.Host;
using Glimmerwed.Host.Tweening;

namespace Glimmerwed.Motion;

/// <summary>
/// Moves, rotates and scales its element through the tween facility. Each motion is configured by
/// its property record and can start by itself (when the element starts, or on every enable with
/// <see cref="isOnEnable"/>), after an optional start delay, with a fixed or random pause between
/// loop cycles. Other code calls <see cref="Move"/> to slide the element to a position.
/// </summary>
public sealed class MRS_Manager : Behaviour
{
    public bool isOnEnable;
    public MovementProperties movementProps = new();
    public RotationProperties rotationProps = new();
    public ScaleProperties scaleProps = new();

    public bool canMove, canRorate, canScale;
    public bool setMoveDelay, setRotationDelay, setScaleDelay;
    public bool isSet;

    // Request keys; the facility matches them regardless of case.
    public string xAxis = "x", yAxis = "y", zAxis = "z", easeType = "easetype", isLocal = "islocal",
        tweenTime = "time", loopType = "loopType", ignoreTimeScale = "ignoretimescale";

    public Tween? moveTween, rotateTween, scaleTween;
    public Vector3 tempPos;

    private enum Motion { Move, Rotate, Scale }

    /// <summary>The gap the fixed pause leaves after the first request, so it lands once the tween exists.</summary>
    private const float FixedPauseSettle = 0.05f;
    /// <summary>Widens the random pause's upper bound a little past its authored maximum.</summary>
    private const float RandomPauseSlack = 0.01f;
    private const float FullTurn = 360f;

    protected override void OnEnable()
    {
        if (isOnEnable) StartConfiguredMotions();
    }

    protected override void Start()
    {
        if (!isOnEnable) StartConfiguredMotions();
        RecordTweens();
    }

    private void StartConfiguredMotions()
    {
        if (movementProps.moveNow == MoveNow.yes) InitializeMove();
        if (rotationProps.rotateNow == RotateNow.yes) InitializeRotate();
        if (scaleProps.scaleNow == ScaleNow.yes) InitializeScale();
    }

    // Only tweens that exist when the element starts are known to the pause routines.
    private void RecordTweens()
    {
        var tweens = Tweens.Of(Owner);
        for (int i = 0; i < tweens.Count; i++)
        {
            switch (tweens[i].Kind)
            {
                case TweenKinds.Move: moveTween = tweens[i]; break;
                case TweenKinds.Rotate: rotateTween = tweens[i]; break;
                case TweenKinds.Scale: scaleTween = tweens[i]; break;
            }
        }
    }

    /// <summary>
    /// Slides the element to <paramref name="targetPos"/> over <paramref name="moveDelay"/> seconds with the
    /// element's ease and loop mode. A slide still running heads for the newest target from where it is.
    /// </summary>
    public void Move(Vector3 targetPos, float moveDelay, bool _isLocal, bool ignoreTimeScale)
    {
        Tweens.MoveTo(Owner, TweenArgs.Hash(
            xAxis, targetPos.X, yAxis, targetPos.Y, zAxis, targetPos.Z,
            tweenTime, moveDelay,
            isLocal, _isLocal,
            this.ignoreTimeScale, ignoreTimeScale,
            easeType, movementProps.easeType.ToString(),
            loopType, movementProps.loopType.ToString()));
    }

    public void InitializeMove()
    {
        var p = movementProps;
        if (p.fromCurrentPosition)
        {
            if (!isSet)
            {
                tempPos = p.isLocal ? Owner.LocalPosition : Owner.WorldPosition;
                isSet = true;
            }
            else
            {
                PlaceAt(tempPos, p.isLocal);
            }
        }
        else if (p.moveFrom)
        {
            PlaceAt(p.moveFromPosition, p.isLocal);
        }
        canMove = true;
        setMoveDelay = true;
        StartRoutine(MovementDelayManager());
    }

    public void InitializeRotate()
    {
        canRorate = true;
        setRotationDelay = true;
        StartRoutine(RotationDelayManager());
    }

    public void InitializeScale()
    {
        canScale = true;
        setScaleDelay = true;
        StartRoutine(ScaleDelayManager());
    }

    /// <summary>Issues the configured move request at once.</summary>
    public void MovementHandler()
    {
        var p = movementProps;
        Tweens.MoveTo(Owner, Request(p.moveToPosition, p.moveTime, p.isLocal, p.ignoreTimeScale,
            p.easeType.ToString(), p.loopType.ToString(), fullTurn: false));
    }

    private void RotationHandler()
    {
        var p = rotationProps;
        if (p.rotationType != RotationType.angle && p.rotationType != RotationType.rotations) return;
        Tweens.RotateTo(Owner, Request(p.rotationAngle, p.rotationTime, p.isLocal, p.ignoreTimeScale,
            p.easeType.ToString(), p.loopType.ToString(), fullTurn: p.rotationType == RotationType.rotations));
    }

    /// <summary>Issues the configured scale request at once, from <c>scaleFrom</c> when <c>fromTo</c> is set.</summary>
    public void ScaleHandler()
    {
        var p = scaleProps;
        if (p.fromTo) Owner.LocalScale = p.scaleFrom;
        Tweens.ScaleTo(Owner, Request(p.scaleTo, p.scaleTime, p.isLocal, p.ignoreTimeScale,
            p.easeType.ToString(), p.loopType.ToString(), fullTurn: false));
    }

    private TweenArgs Request(Vector3 target, float time, bool local, bool realTime, string ease, string loop, bool fullTurn)
    {
        var args = new TweenArgs().Add(xAxis, target.X).Add(yAxis, target.Y).Add(zAxis, target.Z);
        if (fullTurn) args.Add("rotation", FullTurn);
        return args.Add(tweenTime, time).Add(isLocal, local).Add(ignoreTimeScale, realTime)
            .Add(easeType, ease).Add(loopType, loop);
    }

    private void PlaceAt(Vector3 position, bool local)
    {
        if (local) Owner.LocalPosition = position;
        else Owner.WorldPosition = position;
    }

    private IEnumerator MovementDelayManager() => DelayManager(Motion.Move);
    private IEnumerator RotationDelayManager() => DelayManager(Motion.Rotate);
    private IEnumerator ScaleDelayManager() => DelayManager(Motion.Scale);

    /// <summary>
    /// One motion's run: the start delay, the first request, then the pause between loop cycles. A
    /// fixed pause is written into the tween once (it keeps it); a random pause is drawn afresh for
    /// every cycle. Real-time motions get no pause.
    /// </summary>
    private IEnumerator DelayManager(Motion motion)
    {
        var timing = TimingOf(motion);
        if (timing.StartDelay)
            yield return timing.IgnoreTimeScale ? Wait.RealSeconds(timing.StartDelayValue) : Wait.Seconds(timing.StartDelayValue);
        Issue(motion);

        timing = TimingOf(motion);
        if ((!timing.FixDelay && !timing.RandomDelay) || timing.IgnoreTimeScale) yield break;

        while (Active(motion))
        {
            timing = TimingOf(motion);
            if (timing.FixDelay && timing.FixDelayValue > 0)
            {
                yield return Wait.Seconds(FixedPauseSettle);
                var tween = Recorded(motion);
                if (tween != null) tween.Delay = TimingOf(motion).FixDelayValue;
                Active(motion) = false;
                yield return null;
            }
            else if (timing.RandomDelay && timing.MinDelayValue >= 0 && timing.MaxDelayValue > 0)
            {
                var tween = Recorded(motion);
                if (MayDrawPause(motion) && tween != null && tween.IsRunning)
                {
                    MayDrawPause(motion) = false;
                    float pause = GameRandom.Current.Range(timing.MinDelayValue, timing.MaxDelayValue + RandomPauseSlack);
                    tween.Delay = pause;
                    yield return Wait.Seconds(pause + timing.PassTime);
                    MayDrawPause(motion) = true;
                }
                yield return null;
            }
            else
            {
                Active(motion) = false;
                yield return null;
            }
        }
    }

    private MotionTiming TimingOf(Motion m) => m switch
    {
        Motion.Move => movementProps.Timing,
        Motion.Rotate => rotationProps.Timing,
        _ => scaleProps.Timing,
    };

    private void Issue(Motion m)
    {
        switch (m)
        {
            case Motion.Move: MovementHandler(); break;
            case Motion.Rotate: RotationHandler(); break;
            default: ScaleHandler(); break;
        }
    }

    private Tween? Recorded(Motion m) => m switch
    {
        Motion.Move => moveTween,
        Motion.Rotate => rotateTween,
        _ => scaleTween,
    };

    private ref bool Active(Motion m)
    {
        switch (m)
        {
            case Motion.Move: return ref canMove;
            case Motion.Rotate: return ref canRorate;
            default: return ref canScale;
        }
    }

    private ref bool MayDrawPause(Motion m)
    {
        switch (m)
        {
            case Motion.Move: return ref setMoveDelay;
            case Motion.Rotate: return ref setRotationDelay;
            default: return ref setScaleDelay;
        }
    }
}
