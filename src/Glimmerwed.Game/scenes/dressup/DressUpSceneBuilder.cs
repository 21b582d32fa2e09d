using Glimmerwed.DressUp;
using Glimmerwed.Host;

namespace Glimmerwed.Scenes.DressUp;

/// <summary>
/// The scene author of a dress-up look: every look's scene is built by this one builder from the
/// look's <see cref="LookSceneData"/> and its controller's category table. The look's pictures are
/// drawn in <see cref="PrepareAsync"/> (behind the loading bar) and released when the scene goes.
/// </summary>
public abstract class DressUpSceneBuilder<TController> : ISceneBuilder where TController : LookController, new()
{
    private DressUpArt? _art;

    protected abstract LookSceneData Data { get; }

    public string Name => Data.SceneName;

    public async Task PrepareAsync(IProgress<float> progress)
    {
        var look = await Glimmerwed.Art.ArtCatalog.LoadLookAsync(Data.Look, progress).ConfigureAwait(false);
        _art = new DressUpArt(look);
    }

    public void Build(SceneContext scene)
    {
        var art = _art ?? DressUpArt.Load(Data.Look);
        _art = null;
        scene.OnUnload(art.Dispose);
        var root = SceneKit.Node(Data.SceneName + "Scene", null, 0, 0, 1920, 1080);
        var controller = SceneKit.Node("LookController", root).AddComponent<TController>();
        new DressUpSceneAssembly(Data, art, controller, root).Build();
    }
}
