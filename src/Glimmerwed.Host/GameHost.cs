using System.Numerics;

namespace Glimmerwed.Host;

/// <summary>
/// The engine the game runs on: the scene tree, clocks, routines, scenes, input and services.
/// One host is current per process (tests make a new one per test through <see cref="HeadlessGame"/>).
/// A frame is <see cref="Step"/>: input, starts, updates, routines, tickers, then destroys and scene loads.
/// </summary>
public sealed class GameHost : IDisposable
{
    private static GameHost? _current;

    /// <summary>The running host. Game code reaches the engine only through this and the static facades.</summary>
    public static GameHost Current => _current ?? throw new InvalidOperationException("No game host is running");
    public static bool HasCurrent => _current != null;

    private readonly List<SceneObject> _roots = new();
    private readonly List<SceneObject> _destroyQueue = new();
    private readonly List<Component> _deferredRefresh = new();
    private readonly List<IFrameTicker> _tickers = new();
    private int _batchDepth;
    private long _creationCounter;

    public GameClock Clock { get; } = new();
    public BehaviourList Behaviours { get; } = new();
    public RoutineScheduler Routines { get; } = new();
    public DelayedCalls Delayed { get; } = new();
    public SceneManagerCore Scenes { get; }
    public InputState Input { get; } = new();
    public UiEventSystem EventSystem { get; }
    public KeyboardFocus Keyboard { get; }
    public MainThreadQueue MainThread { get; } = new();
    public HostServices Services { get; }
    public IDebugLog Log => Services.Log;

    /// <summary>Set when the game asked to quit; the window closes at the end of the frame.</summary>
    public bool QuitRequested { get; private set; }

    public GameHost(HostServices services)
    {
        if (_current != null) throw new InvalidOperationException("A game host is already running; dispose it first");
        Services = services;
        Scenes = new SceneManagerCore(this);
        EventSystem = new UiEventSystem(this);
        Keyboard = new KeyboardFocus(this);
        _current = this;
    }

    public IReadOnlyList<SceneObject> Roots => _roots;

    internal long NextCreationOrder() => ++_creationCounter;

    internal void AddRoot(SceneObject o)
    {
        // Roots stay ordered by layer so overlays draw above the scene; equal layers keep their order.
        int i = _roots.Count;
        while (i > 0 && _roots[i - 1].SortLayer > o.SortLayer) i--;
        _roots.Insert(i, o);
    }

    internal void RemoveRoot(SceneObject o) => _roots.Remove(o);

    internal List<SceneObject> RootsOf(SceneObject _) => _roots;

    /// <summary>Re-sorts the roots after a root's <see cref="SceneObject.SortLayer"/> changed.</summary>
    public void SortRoots()
    {
        for (int i = 1; i < _roots.Count; i++)
        {
            var o = _roots[i];
            int j = i - 1;
            while (j >= 0 && _roots[j].SortLayer > o.SortLayer) { _roots[j + 1] = _roots[j]; j--; }
            _roots[j + 1] = o;
        }
    }

    /// <summary>The first object with this name, searching every root depth first, live or not.</summary>
    public SceneObject? Find(string name)
    {
        for (int i = 0; i < _roots.Count; i++)
        {
            var f = _roots[i].Find(name);
            if (f != null) return f;
        }
        return null;
    }

    /// <summary>Every component of type T in the tree (live objects only unless asked).</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        for (int i = 0; i < _roots.Count; i++) _roots[i].CollectComponents(list, includeInactive);
        return list;
    }

    public T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        for (int i = 0; i < _roots.Count; i++)
        {
            var c = _roots[i].GetComponentInChildren<T>(includeInactive);
            if (c != null) return c;
        }
        return null;
    }

    // ----- lifecycle batching -----

    /// <summary>
    /// While a batch is open, lifecycle calls (awake, enable) wait, so that a scene author can build
    /// objects and set every field before any behaviour sees them. Closing the batch runs them in creation order.
    /// </summary>
    public BatchScope BeginBatch()
    {
        _batchDepth++;
        return new BatchScope(this);
    }

    internal void EndBatch()
    {
        if (--_batchDepth > 0) return;
        for (int i = 0; i < _deferredRefresh.Count; i++) _deferredRefresh[i].RefreshLiveState();
        _deferredRefresh.Clear();
    }

    internal void RefreshComponent(Component c)
    {
        if (_batchDepth > 0)
        {
            if (c is Behaviour) _deferredRefresh.Add(c);
            return;
        }
        c.RefreshLiveState();
    }

    public readonly struct BatchScope : IDisposable
    {
        private readonly GameHost _host;
        internal BatchScope(GameHost host) => _host = host;
        public void Dispose() => _host.EndBatch();
    }

    // ----- tickers (tweens, animators, ad overlays) -----

    public void AddTicker(IFrameTicker ticker)
    {
        if (!_tickers.Contains(ticker)) _tickers.Add(ticker);
    }

    public void RemoveTicker(IFrameTicker ticker) => _tickers.Remove(ticker);

    /// <summary>A named service object kept for the host's lifetime (the tween engine, the ad SDK stand-ins).</summary>
    public T GetOrAddService<T>(Func<T> create) where T : class
    {
        if (_services.TryGetValue(typeof(T), out var s)) return (T)s;
        var made = create();
        _services[typeof(T)] = made;
        return made;
    }

    private readonly Dictionary<Type, object> _services = new();

    // ----- destruction -----

    internal void QueueDestroy(SceneObject o) => _destroyQueue.Add(o);

    internal void FlushDestroys()
    {
        for (int i = 0; i < _destroyQueue.Count; i++) _destroyQueue[i].DestroyNow();
        _destroyQueue.Clear();
    }

    // ----- the frame -----

    /// <summary>Runs one frame. <paramref name="realDelta"/> is the wall time since the last frame in seconds.</summary>
    public void Step(float realDelta)
    {
        Clock.Advance(realDelta);
        MainThread.RunPending();
        // Keys first: a field being edited at the start of the frame keeps its Enter and Escape.
        Keyboard.Process();
        EventSystem.Process();
        Behaviours.RunStarts();
        Behaviours.RunUpdates();
        Routines.Tick(Clock);
        Delayed.Tick(Clock);
        for (int i = 0; i < _tickers.Count; i++) _tickers[i].Tick(Clock);
        FlushDestroys();
        Scenes.EndOfFrame();
        Input.EndFrame();
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>When true (tests), a failure inside game code is thrown on after it is logged, so faults cannot hide.</summary>
    public bool RethrowExceptions { get; set; }

    /// <summary>Number of failures reported so far.</summary>
    public int ExceptionCount { get; private set; }

    /// <summary>A failure inside game code: logged with its context; the game goes on unless <see cref="RethrowExceptions"/>.</summary>
    public void ReportException(string context, Exception e)
    {
        ExceptionCount++;
        Log.Error($"{context} failed: {e}");
        if (RethrowExceptions) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e).Throw();
    }

    public void Dispose()
    {
        if (_current != this) return;
        RethrowExceptions = false;
        Scenes.Shutdown();
        for (int i = _roots.Count - 1; i >= 0; i--) _roots[i].DestroyNow();
        Services.Dispose();
        _current = null;
        ProcessStatics.ResetAll();
    }
}

/// <summary>Something the host advances once per frame after routines (tweens, animations, ad players).</summary>
public interface IFrameTicker
{
    void Tick(GameClock clock);
}

/// <summary>
/// Process-wide single instances register how to forget themselves, so that each test (a new
/// host) starts as a new process would.
/// </summary>
public static class ProcessStatics
{
    private static readonly List<Action> Resets = new();
    public static void Register(Action reset) { lock (Resets) Resets.Add(reset); }
    internal static void ResetAll()
    {
        Action[] copy;
        lock (Resets) { copy = Resets.ToArray(); Resets.Clear(); }
        foreach (var r in copy) r();
    }
}
