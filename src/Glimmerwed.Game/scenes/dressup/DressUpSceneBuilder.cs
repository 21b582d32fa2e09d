using Glimmerwed.DressUp;
using Glimmerwed.Host;

namespace Glimmerwed.SceneBuilders.DressUp;

/// <summary>
/// The scene author of a dress-up look: every look's scene is built by this one builder from the
/// look's <see cref="LookSceneData"/> and its controller's category table. The look's pictures are
/// drawn in <see cref="PrepareAsync"/> (behind the loading bar) and released when the scene goes.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "The look's pictures are released with the scene it built (its unload), not with the builder.")]
public abstract class DressUpSceneBuilder<TController> : ISceneBuilder where TController : LookController, new()
{
    private readonly Func<DressUpArt>? _artSource;
    private DressUpArt? _art;

    /// <summary>A builder that draws the look's pictures for each load.</summary>
    protected DressUpSceneBuilder() { }

    /// <summary>A builder that takes its pictures from <paramref name="artSource"/> (tools and tests that load the scene many times).</summary>
    protected DressUpSceneBuilder(Func<DressUpArt> artSource) => _artSource = artSource;

    protected abstract LookSceneData Data { get; }

    public string Name => Data.SceneName;

    public async Task PrepareAsync(IProgress<float> progress)
    {
        if (_artSource != null)
        {
            _art = _artSource();
            return;
        }
        var look = await Glimmerwed.Art.ArtCatalog.LoadLookAsync(Data.Look).ConfigureAwait(false);
        _art = new DressUpArt(look);
        // The bar runs while the first pictures are rastered at the window's size (at once without a window).
        await PictureWarmup.Warm(_art.WarmPictures(Data), progress).ConfigureAwait(false);
        progress.Report(1);
    }

    public void Build(SceneContext scene)
    {
        var art = _art ?? _artSource?.Invoke() ?? DressUpArt.Load(Data.Look);
        _art = null;
        scene.OnUnload(art.Dispose);
        // The whole screen is one opaque picture while it stands (its backdrop covers it), pulsing buttons drawn over it.
        var root = SceneNodes.Node(Data.SceneName + "Scene", null, 0, 0, 1920, 1080).DrawnOnce(opaque: true);
        var controller = SceneNodes.Node("LookController", root).AddComponent<TController>();
        new DressUpSceneAssembly(Data, art, controller, root).Build();
    }
}
