namespace Glimmerwed.Host;

/// <summary>
/// The behaviours that get frame updates. Registration appends; entries that stopped being live are
/// dropped after the update pass, in place, so a steady frame allocates nothing.
/// </summary>
public sealed class BehaviourList
{
    private readonly List<Behaviour> _items = new();

    public int Count => _items.Count;

    internal void Register(Behaviour b)
    {
        if (b.InUpdateList) return;
        b.InUpdateList = true;
        _items.Add(b);
    }

    internal void RunStarts()
    {
        // Behaviours enabled during a start join the list and start in the same pass.
        for (int i = 0; i < _items.Count; i++)
        {
            var b = _items[i];
            if (b.LiveAndEnabled && !b.Started && !b.IsDestroyed)
            {
                try { b.CallStart(); }
                catch (Exception e) { GameHost.Current.ReportException($"Start of {b.GetType().Name} on '{b.Owner.Name}'", e); }
            }
        }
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
