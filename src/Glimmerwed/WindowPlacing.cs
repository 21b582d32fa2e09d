using Glimmerwed.State;
using Raylib_cs;

namespace Glimmerwed.App;

/// <summary>
/// Puts the window where "Window.json" says (fitted to the monitors there are now), follows where the
/// player moves and sizes it, and writes it back when the window closes. While it fills the screen the
/// windowed size and place it had before are the ones kept.
/// </summary>
internal sealed class WindowPlacing(WindowPlacementStore store)
{
    /// <summary>Frames between looks at the window's place (reading it is cheap, but there is no hurry).</summary>
    private const int TrackEvery = 30;

    private WindowPlacement _windowed = WindowPlacement.Default;
    private int _frames;

    public WindowPlacementStore Store => store;

    /// <summary>The size to open the window at, from the file.</summary>
    public WindowPlacement Saved { get; private set; } = WindowPlacement.Default;

    public void Load() => Saved = store.Load();

    /// <summary>Moves the just-opened window into its saved place; full screen last.</summary>
    public void Apply()
    {
        var fitted = Saved.OnMonitors(Monitors());
        Raylib.SetWindowSize(fitted.Width, fitted.Height);
        if (fitted.X is { } x && fitted.Y is { } y) Raylib.SetWindowPosition(x, y);
        _windowed = fitted with { FullScreen = false };
        if (fitted.FullScreen && !FullScreen) Raylib.ToggleBorderlessWindowed();
    }

    public static bool FullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Once in a while: the windowed size and place, as the player left them.</summary>
    public void Track()
    {
        if (++_frames < TrackEvery) return;
        _frames = 0;
        if (FullScreen || Raylib.IsWindowMinimized()) return;
        var p = Raylib.GetWindowPosition();
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight(), x = (int)p.X, y = (int)p.Y;
        if (w != _windowed.Width || h != _windowed.Height || x != _windowed.X || y != _windowed.Y)
            _windowed = new WindowPlacement(w, h, x, y, false);
    }

    /// <summary>Writes the placement as the window closes.</summary>
    public void Save()
    {
        bool full = FullScreen;
        if (!full) { _frames = TrackEvery; Track(); }
        store.TrySave(_windowed with { FullScreen = full });
    }

    private static List<MonitorArea> Monitors()
    {
        var list = new List<MonitorArea>();
        int count = Raylib.GetMonitorCount();
        for (int i = 0; i < count; i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            int w = Raylib.GetMonitorWidth(i), h = Raylib.GetMonitorHeight(i);
            if (w > 0 && h > 0) list.Add(new MonitorArea((int)at.X, (int)at.Y, w, h));
        }
        return list;
    }
}
