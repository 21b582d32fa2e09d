namespace Glimmerwed.Host.Tweening;

/// <summary>
/// The host's tween facility: it keeps every element's tweens and moves them on once a frame, in game
/// time or, when asked, real time. A tween waits while its element is hidden and is dropped when the
/// element is destroyed. A request made during a frame starts moving on the next frame, so a tween of
/// T seconds arrives T seconds after its request wherever in the frame the request came from.
/// </summary>
public sealed class TweenEngine : IFrameTicker
{
    private readonly List<Tween> _tweens = new();

    public int Count => _tweens.Count;

    /// <summary>
    /// Attaches a tween of <paramref name="kind"/> to <paramref name="element"/>. A running tween of the
    /// same kind on the element is replaced, unless the two requests are identical: then the request is
    /// dropped and the running tween, which is returned, carries on.
    /// </summary>
    public Tween Request(string kind, SceneObject element, TweenArgs args)
    {
        ArgumentNullException.ThrowIfNull(element);
        ArgumentNullException.ThrowIfNull(args);
        if (kind != TweenKinds.Move && kind != TweenKinds.Rotate && kind != TweenKinds.Scale)
            throw new ArgumentException($"Unknown tween kind '{kind}'");
        if (element.IsDestroyed) throw new InvalidOperationException($"Cannot tween '{element.Name}': it was destroyed");
        var settings = TweenSettings.Read(kind, args);
        for (int i = 0; i < _tweens.Count; i++)
        {
            var running = _tweens[i];
            if (!running.IsRunning || running.Element != element || running.Kind != kind) continue;
            if (running.Args.HasSameContent(args)) return running;
            running.Stop();
        }
        var tween = new Tween(kind, element, args.Copy(), settings, GameHost.Current.Clock.FrameCount);
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>The running tweens attached to <paramref name="element"/>, oldest first.</summary>
    public List<Tween> TweensOf(SceneObject element)
    {
        var list = new List<Tween>();
        for (int i = 0; i < _tweens.Count; i++)
            if (_tweens[i].IsRunning && _tweens[i].Element == element) list.Add(_tweens[i]);
        return list;
    }

    /// <summary>Stops every tween of <paramref name="element"/>; it stays where it is.</summary>
    public void StopAll(SceneObject element)
    {
        for (int i = 0; i < _tweens.Count; i++)
            if (_tweens[i].Element == element) _tweens[i].Stop();
    }

    public void Tick(GameClock clock)
    {
        for (int i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (!t.IsRunning) continue;
            if (t.Element.IsDestroyed) { t.Stop(); continue; }
            if (!t.Element.IsLive || t.CreatedFrame == clock.FrameCount) continue;
            t.Advance(t.IgnoreTimeScale ? clock.UnscaledDeltaTime : clock.DeltaTime);
        }
        int w = 0;
        for (int i = 0; i < _tweens.Count; i++)
            if (_tweens[i].IsRunning) _tweens[w++] = _tweens[i];
        if (w < _tweens.Count) _tweens.RemoveRange(w, _tweens.Count - w);
    }
}
