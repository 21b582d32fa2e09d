using Glimmerwed.Host;

namespace Glimmerwed.Ads.Networks;

/// <summary>
/// What the simulated SDKs share within one host: their timers (wall time, as an SDK follows neither
/// the game's time scale nor its standing still under an advert), their worker thread for callbacks,
/// and the overlay they draw in.
/// </summary>
public sealed class AdSdkRuntime : IFrameTicker
{
    private struct Timer
    {
        public double Due;
        public Action Action;
    }

    private readonly List<Timer> _timers = new();
    private readonly List<Action> _due = new();
    private readonly GameHost _host;
    private AdOverlay? _overlay;

    public AdNetworkConfig Config { get; }

    private AdSdkRuntime(GameHost host)
    {
        _host = host;
        Config = AdNetworkConfig.Current;
        host.AddTicker(this);
    }

    public static AdSdkRuntime Current
    {
        get
        {
            var host = GameHost.Current;
            return host.GetOrAddService(() => new AdSdkRuntime(host));
        }
    }

    /// <summary>The layer the adverts are drawn in, made on first use.</summary>
    public AdOverlay Overlay => _overlay ??= new AdOverlay();

    /// <summary>Runs <paramref name="action"/> on the main loop after <paramref name="seconds"/> of wall time.</summary>
    public void After(float seconds, Action action) =>
        _timers.Add(new Timer { Due = _host.Clock.WallTime + Math.Max(0, seconds), Action = action });

    /// <summary>
    /// Runs <paramref name="callback"/> on a worker thread, as an SDK that reports on its own thread
    /// does. Failures are handed to the main loop to be reported there.
    /// </summary>
    public void OnSdkThread(Action callback)
    {
        var queue = _host.MainThread;
        var task = Task.Run(() =>
        {
            try { callback(); }
            catch (Exception e) { queue.Post(() => GameHost.Current.ReportException("Ad SDK callback", e)); }
        });
        if (Config.AwaitSdkThread && !task.Wait(TimeSpan.FromSeconds(5)))
            _host.Log.Warning("An ad SDK callback is still running after 5 seconds");
    }

    public int PendingTimers => _timers.Count;

    void IFrameTicker.Tick(GameClock clock)
    {
        // Collect first: a timer's action may add timers.
        for (int i = _timers.Count - 1; i >= 0; i--)
        {
            if (_timers[i].Due > clock.WallTime + 1e-9) continue;
            _due.Add(_timers[i].Action);
            _timers.RemoveAt(i);
        }
        try
        {
            for (int i = _due.Count - 1; i >= 0; i--)
            {
                try { _due[i](); }
                catch (Exception e) { _host.ReportException("Ad SDK timer", e); }
            }
        }
        finally { _due.Clear(); }
    }
}
