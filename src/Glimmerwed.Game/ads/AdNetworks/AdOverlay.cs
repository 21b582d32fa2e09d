using System.Numerics;
using Glimmerwed.Host;

namespace Glimmerwed.Ads.Networks;

/// <summary>
/// The layer the simulated networks draw their adverts in: one root object above every scene
/// (<see cref="Layer"/>), kept across scene loads, holding the banners and at most one full-screen
/// advert at a time. Its objects have fixed names ("AdOverlay", "AdFullScreen", "AdCloseButton",
/// "AdProgressBar", "AdMobBanner", "MaxBanner") so tests, scripts and players can find them.
/// </summary>
public sealed class AdOverlay
{
    public const int Layer = 1000;
    public const string RootName = "AdOverlay";

    private SceneObject? _root;
    private FullScreenAdPlayer? _current;

    /// <summary>The overlay's root, made again if something destroyed it.</summary>
    public SceneObject Root
    {
        get
        {
            if (_root != null && !_root.IsDestroyed) return _root;
            var host = GameHost.Current;
            _root = new SceneObject(RootName) { SortLayer = Layer, Size = new Vector2(Layout.CanvasWidth, Layout.CanvasHeight) };
            host.SortRoots();
            _root.KeepAcrossSceneLoads();
            return _root;
        }
    }

    /// <summary>True while a full-screen advert is on screen; the game's clocks stand still meanwhile.</summary>
    public bool IsShowingFullScreen => _current != null;

    /// <summary>How many full-screen adverts have been put on screen; picks the next creative.</summary>
    public int FullScreenShows { get; private set; }

    /// <summary>Puts a full-screen advert on screen; false when another one is showing.</summary>
    public bool TryShowFullScreen(FullScreenAdShow show)
    {
        ArgumentNullException.ThrowIfNull(show);
        if (_current != null) return false;
        using (GameHost.Current.BeginBatch())
            _current = FullScreenAdPlayer.Build(Root, show, this);
        // The advert takes the screen: the game beneath stands still until it closes.
        GameHost.Current.Clock.Suspend();
        FullScreenShows++;
        show.Shown?.Invoke();
        return true;
    }

    internal void Finished(FullScreenAdPlayer player)
    {
        if (_current != player) return;
        _current = null;
        GameHost.Current.Clock.Resume();
    }

    /// <summary>A banner strip at <paramref name="rect"/>, hidden until shown.</summary>
    public BannerSlot AddBanner(string name, CanvasRect rect, Color background, bool testAd, string network)
    {
        using (GameHost.Current.BeginBatch())
        {
            var slot = new BannerSlot(Root, name, rect, background, testAd, network);
            // Banners stay under a full-screen advert.
            _current?.Owner.SetAsLastSibling();
            return slot;
        }
    }
}
