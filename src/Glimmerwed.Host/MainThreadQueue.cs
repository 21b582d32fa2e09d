using System.Collections.Concurrent;

namespace Glimmerwed.Host;

/// <summary>
/// Callbacks posted from other threads (ad networks, downloads) run here, on the main thread, at the
/// start of the next frame. This is the only way other threads touch game state.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _pending = new();

    public void Post(Action action) => _pending.Enqueue(action);

    public int PendingCount => _pending.Count;

    internal void RunPending()
    {
        // Only what was queued before this frame: a callback that posts again runs next frame.
        int n = _pending.Count;
        for (int i = 0; i < n && _pending.TryDequeue(out var a); i++)
        {
            try { a(); }
            catch (Exception e) { GameHost.Current.ReportException("Main-thread callback", e); }
        }
    }
}
