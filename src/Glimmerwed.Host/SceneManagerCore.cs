namespace Glimmerwed.Host;

/// <summary>A scene load in progress; <see cref="Progress"/> runs from 0 to 1.</summary>
public sealed class SceneLoadOperation
{
    public string SceneName { get; }
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    internal Task? Preparation;
    internal ISceneBuilder? Builder;
    internal volatile float PrepareProgress;

    internal SceneLoadOperation(string name) => SceneName = name;
}

/// <summary>
/// Loads scenes by name. Loading at once replaces the scene at the end of the current frame; loading
/// asynchronously prepares the scene's assets in the background, reporting progress, then replaces it.
/// Objects marked to survive scene loads stay.
/// </summary>
public sealed class SceneManagerCore
{
    private readonly GameHost _host;
    private SceneLoadOperation? _pending;
    private SceneContext? _active;
    private readonly Dictionary<string, (ISceneBuilder Builder, Task Task)> _prewarmed = new();

    public SceneRegistry Registry { get; set; } = new();

    /// <summary>Name of the scene on screen; empty before the first load.</summary>
    public string ActiveSceneName { get; private set; } = "";

    /// <summary>Raised after a scene has been built (tests and scripts wait on it).</summary>
    public event Action<string>? SceneLoaded;

    /// <summary>When true (headless runs) preparation runs inline, so runs repeat exactly.</summary>
    public bool PrepareInline { get; set; }

    internal SceneManagerCore(GameHost host) => _host = host;

    public bool Exists(string name) => Registry.Contains(name);

    /// <summary>Replaces the scene at the end of this frame. An unknown name is logged and ignored.</summary>
    public SceneLoadOperation? LoadScene(string name) => Request(name, async: false);

    public SceneLoadOperation? LoadSceneAsync(string name) => Request(name, async: true);

    /// <summary>Starts preparing a scene's assets ahead of its load (behind a loading bar).</summary>
    public void Prewarm(string name)
    {
        if (_prewarmed.ContainsKey(name)) return;
        var b = Registry.Create(name);
        if (b == null) return;
        var task = PrepareInline ? RunInline(b, null) : Task.Run(() => b.PrepareAsync(new Progress<float>()));
        _prewarmed[name] = (b, task);
    }

    /// <summary>
    /// Takes over a builder whose preparation was started before the host existed (the first scene,
    /// prepared while the window opens); its load then waits for that preparation instead of starting another.
    /// </summary>
    public void Prewarm(ISceneBuilder builder, Task preparation) => _prewarmed.TryAdd(builder.Name, (builder, preparation));

    private SceneLoadOperation? Request(string name, bool async)
    {
        if (!Registry.Contains(name))
        {
            _host.Log.Error($"Scene '{name}' couldn't be loaded because it is not in the game (known: {string.Join(", ", Registry.Names)})");
            return null;
        }
        var op = new SceneLoadOperation(name);
        if (_prewarmed.Remove(name, out var pre))
        {
            op.Builder = pre.Builder;
            op.Preparation = pre.Task;
        }
        else
        {
            op.Builder = Registry.Create(name)!;
            if (async && !PrepareInline)
            {
                var b = op.Builder;
                var progress = new InlineProgress(p => op.PrepareProgress = p);
                op.Preparation = Task.Run(() => b.PrepareAsync(progress));
            }
        }
        _pending = op;
        return op;
    }

    /// <summary>
    /// Scene preparations run on the main thread so far (headless hosts prepare inline to repeat exactly);
    /// a frame that ran one is a loading frame, not a steady one, for whoever times frames.
    /// </summary>
    public int InlinePreparations { get; private set; }

    private Task RunInline(ISceneBuilder b, SceneLoadOperation? op)
    {
        InlinePreparations++;
        try
        {
            var t = b.PrepareAsync(new InlineProgress(p => { if (op != null) op.PrepareProgress = p; }));
            t.Wait();
            return Task.CompletedTask;
        }
        catch (Exception e)
        {
            return Task.FromException(e);
        }
    }

    internal void EndOfFrame()
    {
        var op = _pending;
        if (op == null) return;
        if (op.Preparation != null && !op.Preparation.IsCompleted)
        {
            op.Progress = 0.9f * Math.Clamp(op.PrepareProgress, 0f, 1f);
            return;
        }
        _pending = null;
        var builder = op.Builder!;
        if (op.Preparation == null) op.Preparation = RunInline(builder, op);
        if (op.Preparation.IsFaulted)
            _host.Log.Error($"Preparing scene '{op.SceneName}' failed: {op.Preparation.Exception?.GetBaseException().Message}");

        // Tear down the old scene: everything but the objects that survive loads.
        _active?.Unload(_host.Log);
        var roots = _host.Roots;
        for (int i = roots.Count - 1; i >= 0; i--)
            if (!roots[i].SurvivesSceneLoad) roots[i].DestroyNow();

        var ctx = new SceneContext(op.SceneName);
        _active = ctx;
        ActiveSceneName = op.SceneName;
        using (_host.BeginBatch())
        {
            try
            {
                builder.Build(ctx);
            }
            catch (Exception e)
            {
                _host.Log.Error($"Building scene '{op.SceneName}' failed: {e}");
            }
        }
        op.Progress = 1f;
        op.IsDone = true;
        SceneLoaded?.Invoke(op.SceneName);
    }

    /// <summary>Runs the final unload when the host stops.</summary>
    internal void Shutdown() => _active?.Unload(_host.Log);

    private sealed class InlineProgress(Action<float> report) : IProgress<float>
    {
        public void Report(float value) => report(value);
    }
}

/// <summary>Static view of the current host's scene loading.</summary>
public static class SceneManager
{
    public static SceneLoadOperation? LoadScene(string name) => GameHost.Current.Scenes.LoadScene(name);
    public static SceneLoadOperation? LoadSceneAsync(string name) => GameHost.Current.Scenes.LoadSceneAsync(name);
    public static string ActiveSceneName => GameHost.Current.Scenes.ActiveSceneName;
}
