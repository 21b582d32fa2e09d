/*
 * Keeps a list of pending calls and runs each once when its clock reaches its due time. Schedule
 * checks the method name and stores an entry; GameHost.Step calls Tick once a frame, after
 * routines, to run what is due. Cancelling only flags entries, and Tick removes the flagged ones
 * after its loop, so indexes stay valid while invoked methods schedule or cancel calls.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Glimmerwed.Host;

/// <summary>
/// Named operations run after a delay in game time, or on the wall clock for what must go on while
/// the game is suspended (<see cref="GameClock.Suspend"/>). The method is found by name on the behaviour's
/// type (public or not, no parameters); a missing name is logged when it is scheduled.
/// </summary>
public sealed class DelayedCalls
{
    private struct Entry
    {
        public Behaviour Target;
        public string Method;
        /// <summary>
        /// Absolute time on the clock chosen by OnWallClock, not a remaining delay: a delay of 2
        /// set at game time 10 gives 12, four real seconds away at time scale 0.5.
        /// </summary>
        public double Due;
        public bool OnWallClock;
        public bool Cancelled;
    }

    private readonly List<Entry> _entries = new();
    private static readonly Dictionary<(Type, string), MethodInfo?> MethodCache = new();

    internal void Schedule(Behaviour target, string method, float delay, bool onWallClock = false)
    {
        if (Resolve(target.GetType(), method) == null)
        {
            GameHost.Current.Log.Warning($"Trying to Invoke method: {target.GetType().Name}.{method} couldn't be called.");
            return;
        }
        var clock = GameHost.Current.Clock;
        double now = onWallClock ? clock.WallTime : clock.Time;
        _entries.Add(new Entry { Target = target, Method = method, Due = now + Math.Max(0, delay), OnWallClock = onWallClock });
    }

    internal void Cancel(Behaviour target, string method)
    {
        for (int i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            // Entry is a struct, so e is a copy; without the write-back the flag would be lost.
            if (e.Target == target && e.Method == method) { e.Cancelled = true; _entries[i] = e; }
        }
    }

    internal void CancelAll(Behaviour target)
    {
        for (int i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            if (e.Target == target) { e.Cancelled = true; _entries[i] = e; }
        }
    }

    internal bool IsScheduled(Behaviour target, string method)
    {
        for (int i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            if (!e.Cancelled && e.Target == target && e.Method == method) return true;
        }
        return false;
    }

    internal void Tick(GameClock clock)
    {
        // Calls added by an invoked method lie beyond this count and wait for the next frame, even
        // with zero delay.
        int count = _entries.Count;
        for (int i = 0; i < count; i++)
        {
            var e = _entries[i];
            // Clock times are sums of frame deltas, so the small tolerance keeps rounding from
            // delaying a call by a frame.
            if (e.Cancelled || (e.OnWallClock ? clock.WallTime : clock.Time) < e.Due - 1e-9) continue;
            // Flagged before the invoke, so a method that throws isn't run again and one that
            // reschedules itself adds a fresh entry.
            e.Cancelled = true;
            _entries[i] = e;
            if (e.Target.IsDestroyed) continue;
            try
            {
                Resolve(e.Target.GetType(), e.Method)!.Invoke(e.Target, null);
            }
            catch (TargetInvocationException ex)
            {
                GameHost.Current.ReportException($"{e.Target.GetType().Name}.{e.Method}", ex.InnerException ?? ex);
            }
        }
        _entries.RemoveAll(static e => e.Cancelled);
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = TrimmerRoots.Justification)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = TrimmerRoots.Justification)]
    private static MethodInfo? Resolve(Type type, string name)
    {
        lock (MethodCache)
        {
            if (MethodCache.TryGetValue((type, name), out var m)) return m;
            // Reflection doesn't return a base class's private methods through a derived type, so
            // each level is searched, most derived first. A miss is cached as null too.
            for (var t = type; t != null && m == null; t = t.BaseType)
                m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            MethodCache[(type, name)] = m;
            return m;
        }
    }
}
