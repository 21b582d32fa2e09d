using System.Diagnostics;
using Glimmerwed.Host;
using Glimmerwed.Host.Scripting;
using Glimmerwed.State;
using Raylib_cs;

namespace Glimmerwed.App;

/// <summary>
/// The game in a native window: reads the devices, runs a host frame with the real elapsed time,
/// draws the tree and presents it. F11 toggles borderless full screen; closing the window or the
/// game's quit request ends the loop. The window opens where the player left it ("Window.json").
/// </summary>
internal sealed class GameWindow : IGameDriver, IDisposable
{
    public const int StartWidth = 1280, StartHeight = 720;
    public const string Title = "Glimmerwed";

    private readonly Renderer _renderer;
    private readonly WindowInput _input;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _lastFrame;
    private bool _closed;
    private string? _pendingScreenshot;

    public GameHost Host { get; }

    /// <summary>When the first frame showing a scene reached the screen (UTC): the start-up figure of the benchmark.</summary>
    public DateTime? FirstFramePresentedUtc { get; private set; }

    private readonly WindowPlacing? _placing;

    private GameWindow(GameHost host, Renderer renderer, WindowPlacing? placing)
    {
        Host = host;
        _renderer = renderer;
        _placing = placing;
        _input = new WindowInput(host.Log);
    }

    private static bool _windowOpen;

    /// <summary>
    /// Opens the window, at most <paramref name="targetFps"/> frames a second (0: as fast as it goes), in
    /// the place <paramref name="placing"/> read from its file (none: the default size, centred).
    /// </summary>
    public static void Open(int targetFps = 60, WindowPlacing? placing = null)
    {
        if (_windowOpen) throw new InvalidOperationException("The game window is already open; Raylib has one window a process");
        var noDisplay = DisplayProbe.WhyNoDisplay();
        if (noDisplay != null) throw new InvalidOperationException(noDisplay);
        DisplayProbe.PinWindowSystemLibraries();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // While the window opens: the icon is painted and the mouse button's callback looked up on workers.
        var icon = WindowIcon.Paint();
        PointerButtonEvents.ResolveAhead();
        // No multisampling: pictures and glyphs come anti-aliased from their own rasters and panels are pictures,
        // and on a software renderer 4x multisampling alone cost about three plain frames.
        var flags = ConfigFlags.ResizableWindow;
        if (targetFps > 0) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        var size = placing?.Saved ?? WindowPlacement.Default;
        Raylib.InitWindow(size.Width, size.Height, Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window could not be opened (no display? run under xvfb-run -a)");
        WindowIcon.Set(icon);
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null); // Escape belongs to the game
        Raylib.SetTargetFPS(targetFps);
        placing?.Apply();
        _windowOpen = true;
    }

    /// <summary>
    /// The window's renderer for this host, with <paramref name="fonts"/> when their preparation was
    /// started before the window opened; the "Font" build setting names a TrueType file to use instead of the system's.
    /// </summary>
    public static GameWindow Attach(GameHost host, FontPreparation? fonts = null, WindowPlacing? placing = null) =>
        new(host, new Renderer(host.Log, FontFile(host.Services.Settings), fonts), placing);

    /// <summary>The "Font" build setting: a TrueType file to use instead of the system's, or null.</summary>
    public static string? FontFile(BuildSettings settings)
    {
        var font = settings.Get("Font");
        return string.IsNullOrWhiteSpace(font) ? null : font;
    }

    public Renderer Renderer => _renderer;

    public bool RunFrame()
    {
        if (_closed) return false;
        if (Raylib.WindowShouldClose() || Host.QuitRequested) { _closed = true; return false; }

        double now = _clock.Elapsed.TotalSeconds;
        float dt = _lastFrame == 0 ? 1f / 60f : (float)(now - _lastFrame);
        _lastFrame = now;

        if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
        _placing?.Track();
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        _input.Read(Host.Input, w, h);
        Host.Services.Audio.Backend.Update(dt);
        Host.Step(dt);

        Raylib.BeginDrawing();
        _renderer.Draw(Host, w, h);
        if (_pendingScreenshot != null || _capturing)
        {
            Rlgl.DrawRenderBatchActive();
            if (_pendingScreenshot != null) WriteScreen(_pendingScreenshot);
            if (_capturing) _captured = ReadScreen();
            _pendingScreenshot = null;
            _capturing = false;
        }
        Raylib.EndDrawing();
        HeapPacing.AfterFrame();
        if (FirstFramePresentedUtc == null && Host.Scenes.ActiveSceneName.Length > 0) FirstFramePresentedUtc = DateTime.UtcNow;
        return !Host.QuitRequested;
    }

    public string? ScreenshotUnavailableReason => null;

    /// <summary>Draws one more frame and writes it to <paramref name="path"/> before it is presented.</summary>
    public void SaveScreenshot(string path)
    {
        _pendingScreenshot = path;
        bool ran = RunFrame();
        if (_pendingScreenshot != null)
        {
            _pendingScreenshot = null;
            if (!ran) throw new InvalidOperationException("the window closed before the screenshot was taken");
        }
    }

    private bool _capturing;
    private byte[]? _captured;

    /// <summary>Draws one more frame and returns its pixels as they are before it is presented (RGBA, top row first).</summary>
    public byte[] CaptureFrame()
    {
        _capturing = true;
        _captured = null;
        bool ran = RunFrame();
        _capturing = false;
        var pixels = _captured;
        _captured = null;
        return pixels ?? throw new InvalidOperationException(ran ? "the frame was not captured" : "the window closed before the frame was captured");
    }

    private static unsafe byte[] ReadScreen()
    {
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var pixels = new byte[image.Width * image.Height * 4];
            new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);
            return pixels;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static void WriteScreen(string path)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, path)) throw new IOException($"could not write {path}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        _placing?.Save();
        _renderer.Dispose();
        PointerButtonEvents.Uninstall();
        Raylib.CloseWindow();
        _windowOpen = false;
    }
}
