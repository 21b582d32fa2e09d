namespace Glimmerwed.Host;

/// <summary>
/// The scene author's work for one scene: builds its object tree, places the art, sets controller
/// fields and binds buttons. Builders are found by reflection (a public parameterless constructor),
/// so adding a scene is adding a builder.
/// </summary>
public interface ISceneBuilder
{
    /// <summary>The scene's name, used to load it.</summary>
    string Name { get; }

    /// <summary>
    /// Heavy preparation that may run on another thread ahead of the build (pictures, sounds).
    /// Reports progress 0..1. It must not touch the scene tree.
    /// </summary>
    Task PrepareAsync(IProgress<float> progress) => Task.CompletedTask;

    /// <summary>Builds the scene on the main thread; lifecycle calls wait until it returns.</summary>
    void Build(SceneContext scene);
}

/// <summary>What a builder gets: the scene's name and a place to register clean-up when the scene goes.</summary>
public sealed class SceneContext
{
    private readonly List<Action> _onUnload = new();

    public string Name { get; }

    internal SceneContext(string name) => Name = name;

    /// <summary>Runs when the scene is replaced (release pictures, stop downloads).</summary>
    public void OnUnload(Action action) => _onUnload.Add(action);

    internal void Unload(IDebugLog log)
    {
        foreach (var a in _onUnload)
        {
            try { a(); }
            catch (Exception e) { log.Error($"Unloading scene '{Name}' failed: {e.Message}"); }
        }
        _onUnload.Clear();
    }
}
