using System.Collections;

namespace Glimmerwed.Host;

/// <summary>
/// A component with a lifecycle. Each hook runs once where it applies: <see cref="Awake"/> when the
/// owner first becomes live, <see cref="OnEnable"/> every time it becomes live and enabled,
/// <see cref="Start"/> before its first frame, <see cref="Update"/> every frame while live and
/// enabled, <see cref="OnDisable"/> when it stops being either, <see cref="OnDestroy"/> when destroyed.
/// Timed routines and delayed operations belong to the behaviour: routines stop when its owner stops
/// being live, and both end when it is destroyed.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;
    internal bool Awoken;
    internal bool Started;
    internal bool LiveAndEnabled;
    internal bool InUpdateList;
    internal bool InStartQueue;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            RefreshLiveState();
        }
    }

    /// <summary>True when enabled and the owner is live.</summary>
    public bool IsActiveAndEnabled => LiveAndEnabled;

    protected override void AfterClone()
    {
        Awoken = Started = LiveAndEnabled = InUpdateList = InStartQueue = false;
    }

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected internal virtual void Update() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    internal void CallStart() { Started = true; Start(); }

    internal override void RefreshLiveState()
    {
        if (IsDestroyed) return;
        bool live = Owner.IsLive;
        if (live && !Awoken)
        {
            Awoken = true;
            Awake();
            if (IsDestroyed) return;
        }
        bool now = live && _enabled;
        if (now == LiveAndEnabled) return;
        LiveAndEnabled = now;
        if (now)
        {
            GameHost.Current.Behaviours.Register(this);
            OnEnable();
        }
        else
        {
            if (!live) GameHost.Current.Routines.StopAll(this);
            OnDisable();
        }
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;
        if (LiveAndEnabled)
        {
            LiveAndEnabled = false;
            OnDisable();
        }
        IsDestroyed = true;
        var host = GameHost.Current;
        host.Routines.StopAll(this);
        host.Delayed.CancelAll(this);
        if (Awoken) OnDestroy();
    }

    // ----- timed routines -----

    /// <summary>Runs <paramref name="routine"/> across frames; yield a <see cref="Wait"/> or null (next frame).</summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        if (!Owner.IsLive || IsDestroyed)
        {
            GameHost.Current.Log.Warning($"Routine not started: '{Owner.Name}' is not active");
            return Routine.Finished;
        }
        return GameHost.Current.Routines.Start(this, routine);
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine != null) RoutineScheduler.Stop(routine);
    }

    public void StopAllRoutines() => GameHost.Current.Routines.StopAll(this);

    // ----- named operations after a delay -----

    /// <summary>Runs the public or private parameterless method named <paramref name="methodName"/> after <paramref name="delay"/> seconds of game time.</summary>
    public void Invoke(string methodName, float delay) => GameHost.Current.Delayed.Schedule(this, methodName, delay);

    /// <summary>As <see cref="Invoke"/>, after <paramref name="delay"/> wall seconds: it runs also while the game is suspended under an advert.</summary>
    public void InvokeOnWallClock(string methodName, float delay) => GameHost.Current.Delayed.Schedule(this, methodName, delay, onWallClock: true);

    public void CancelInvoke(string methodName) => GameHost.Current.Delayed.Cancel(this, methodName);

    public void CancelInvoke() => GameHost.Current.Delayed.CancelAll(this);

    public bool IsInvoking(string methodName) => GameHost.Current.Delayed.IsScheduled(this, methodName);
}
