using System.Collections;

namespace Glimmerwed.Host;

/// <summary>A running timed routine: a C# iterator the host resumes between frames.</summary>
public sealed class Routine
{
    internal static readonly Routine Finished = new(null, EmptyRoutine()) { IsDone = true };

    internal readonly Behaviour? Owner;
    internal readonly Stack<IEnumerator> Frames = new();
    internal Wait? CurrentWait;
    internal Routine? Awaited;

    public bool IsDone { get; internal set; }

    internal Routine(Behaviour? owner, IEnumerator body)
    {
        Owner = owner;
        Frames.Push(body);
    }

    private static IEnumerator EmptyRoutine() { yield break; }
}

/// <summary>
/// What a routine waits for. Yield null for the next frame, a <see cref="Wait"/>, another
/// <see cref="IEnumerator"/> (run to its end first) or a <see cref="Routine"/>.
/// </summary>
public abstract class Wait
{
    public static Wait Seconds(float seconds) => new GameSeconds(seconds);
    public static Wait RealSeconds(float seconds) => new RealSecondsWait(seconds);
    public static Wait Until(Func<bool> condition) => new UntilWait(condition);

    internal abstract void Begin(GameClock clock);
    internal abstract bool IsOver(GameClock clock);

    private sealed class GameSeconds(float seconds) : Wait
    {
        private double _until;
        internal override void Begin(GameClock clock) => _until = clock.Time + seconds;
        internal override bool IsOver(GameClock clock) => clock.Time >= _until - 1e-9;
    }

    private sealed class RealSecondsWait(float seconds) : Wait
    {
        private double _until;
        internal override void Begin(GameClock clock) => _until = clock.RealTime + seconds;
        internal override bool IsOver(GameClock clock) => clock.RealTime >= _until - 1e-9;
    }

    private sealed class UntilWait(Func<bool> condition) : Wait
    {
        internal override void Begin(GameClock clock) { }
        internal override bool IsOver(GameClock clock) => condition();
    }
}

/// <summary>Resumes routines once per frame, after the frame updates.</summary>
public sealed class RoutineScheduler
{
    private readonly List<Routine> _running = new();

    public int Count => _running.Count;

    internal Routine Start(Behaviour? owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        // A routine runs up to its first wait at once, as callers expect of a start.
        if (Advance(r, GameHost.Current.Clock)) _running.Add(r);
        return r;
    }

    internal static void Stop(Routine r) => r.IsDone = true;

    internal void StopAll(Behaviour owner)
    {
        for (int i = 0; i < _running.Count; i++)
            if (_running[i].Owner == owner) _running[i].IsDone = true;
    }

    internal void Tick(GameClock clock)
    {
        int count = _running.Count; // routines started now first wait a frame
        for (int i = 0; i < count; i++)
        {
            var r = _running[i];
            if (r.IsDone) continue;
            if (r.Awaited != null && !r.Awaited.IsDone) continue;
            if (r.CurrentWait != null && !r.CurrentWait.IsOver(clock)) continue;
            Advance(r, clock);
        }
        int w = 0;
        for (int i = 0; i < _running.Count; i++)
            if (!_running[i].IsDone) _running[w++] = _running[i];
        if (w < _running.Count) _running.RemoveRange(w, _running.Count - w);
    }

    /// <summary>Steps the routine to its next wait; false when it has ended.</summary>
    private static bool Advance(Routine r, GameClock clock)
    {
        r.CurrentWait = null;
        r.Awaited = null;
        while (!r.IsDone)
        {
            var top = r.Frames.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                r.IsDone = true;
                GameHost.Current.ReportException($"Routine of '{r.Owner?.Owner?.Name ?? "host"}'", e);
                return false;
            }
            if (r.IsDone) return false; // stopped from inside its own step
            if (!moved)
            {
                r.Frames.Pop();
                if (r.Frames.Count == 0) { r.IsDone = true; return false; }
                continue;
            }
            switch (top.Current)
            {
                case null:
                    return true;
                case Wait wait:
                    wait.Begin(clock);
                    r.CurrentWait = wait;
                    return true;
                case IEnumerator nested:
                    r.Frames.Push(nested);
                    continue;
                case Routine other:
                    if (other.IsDone) continue;
                    r.Awaited = other;
                    return true;
                default:
                    return true;
            }
        }
        return false;
    }
}
