using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Glimmerwed.Host;

/// <summary>
/// The frame loop's behaviours. Every behaviour that becomes live and enabled joins the start queue and gets
/// <see cref="Behaviour.Start"/> before its first frame; only those whose type has frame work (overrides
/// <see cref="Behaviour.Update"/>) also join the update list. Entries that stopped being live are dropped
/// after each pass, in place, so a steady frame allocates nothing.
/// </summary>
public sealed class BehaviourList
{
    private static readonly ConcurrentDictionary<Type, bool> HasFrameWork = new();

    private readonly List<Behaviour> _starting = new();
    private readonly List<Behaviour> _items = new();

    /// <summary>Behaviours in the update list.</summary>
    public int Count => _items.Count;

    internal void Register(Behaviour b)
    {
        if (!b.Started && !b.InStartQueue)
        {
            b.InStartQueue = true;
            _starting.Add(b);
        }
        if (b.InUpdateList || !TakesFrameUpdates(b.GetType())) return;
        b.InUpdateList = true;
        _items.Add(b);
    }

    /// <summary>True when the type, or a base below <see cref="Behaviour"/>, overrides Update.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = TrimmerRoots.Justification)]
    internal static bool TakesFrameUpdates(Type type) => HasFrameWork.GetOrAdd(type, static t =>
        t.GetMethod(nameof(Behaviour.Update), BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?.DeclaringType != typeof(Behaviour));

    internal void RunStarts()
    {
        // Behaviours enabled during a start join the queue and start in the same pass.
        for (int i = 0; i < _starting.Count; i++)
        {
            var b = _starting[i];
            if (b.LiveAndEnabled && !b.Started && !b.IsDestroyed)
            {
                try { b.CallStart(); }
                catch (Exception e) { GameHost.Current.ReportException($"Start of {b.GetType().Name} on '{b.Owner.Name}'", e); }
            }
        }
        // What did not start (hidden again before its first frame) starts when it is next shown.
        int w = 0;
        for (int r = 0; r < _starting.Count; r++)
        {
            var b = _starting[r];
            if (!b.Started && !b.IsDestroyed && b.LiveAndEnabled) _starting[w++] = b;
            else b.InStartQueue = false;
        }
        if (w < _starting.Count) _starting.RemoveRange(w, _starting.Count - w);
    }

    internal void RunUpdates()
    {
        int count = _items.Count; // behaviours added during updates start next frame
        for (int i = 0; i < count; i++)
        {
            var b = _items[i];
            if (b.LiveAndEnabled && b.Started && !b.IsDestroyed)
            {
                try { b.Update(); }
                catch (Exception e) { GameHost.Current.ReportException($"Update of {b.GetType().Name} on '{b.Owner.Name}'", e); }
            }
        }
        Compact();
    }

    private void Compact()
    {
        int w = 0;
        for (int r = 0; r < _items.Count; r++)
        {
            var b = _items[r];
            if (b.LiveAndEnabled && !b.IsDestroyed) _items[w++] = b;
            else b.InUpdateList = false;
        }
        if (w < _items.Count) _items.RemoveRange(w, _items.Count - w);
    }
}
