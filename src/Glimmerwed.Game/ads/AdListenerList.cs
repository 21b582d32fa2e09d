namespace Glimmerwed.Ads;

/// <summary>
/// A list of no-argument listeners that a scene's configuration fills; raising it calls them in the
/// order they were added. A listener may add or remove listeners while the list is raised: the ones
/// present when it was raised run.
/// </summary>
public sealed class AdListenerList
{
    private readonly List<Action> _listeners = new();

    public int Count => _listeners.Count;

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners.Add(listener);
    }

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        if (_listeners.Count == 0) return;
        if (_listeners.Count == 1) { _listeners[0](); return; }
        foreach (var listener in _listeners.ToArray()) listener();
    }
}
