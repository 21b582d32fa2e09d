using Glimmerwed.Host;
using Glimmerwed.Host.Scripting;
using Glimmerwed.State;

namespace Glimmerwed.App;

/// <summary>A running game with its driver, windowed or headless, and what must be closed after it.</summary>
internal sealed class Session : IDisposable
{
    private readonly Action _dispose;

    public IGameDriver Driver { get; }

    private Session(IGameDriver driver, Action dispose)
    {
        Driver = driver;
        _dispose = dispose;
    }

    public static Session Headless(string dataDir, int seed, SceneRegistry registry, BuildSettings settings, bool echoLog = true)
    {
        var game = new HeadlessGame(dataDir, seed, rethrowExceptions: false, scenes: registry, echoLogToConsole: echoLog, settings: settings);
        return new Session(new HeadlessDriver(game), game.Dispose);
    }

    /// <summary>The game in a window; null (with the reason printed) when no window can be opened.</summary>
    public static Session? Windowed(string dataDir, int seed, SceneRegistry registry, BuildSettings settings, TextWriter stderr, int targetFps = 60, bool echoLog = true)
    {
        // The fonts are found and rasterised while the window opens.
        var fonts = FontPreparation.Start(GameWindow.FontFile(settings));
        var log = new ConsoleFileLog(Path.Combine(dataDir, "glimmerwed.log"), echoToConsole: echoLog);
        var placing = new WindowPlacing(new WindowPlacementStore(dataDir, log));
        placing.Load();
        try
        {
            GameWindow.Open(targetFps, placing);
        }
        catch (Exception e) when (e is InvalidOperationException or DllNotFoundException or System.Runtime.InteropServices.SEHException)
        {
            stderr.WriteLine($"glimmerwed: {e.Message}");
            log.Dispose();
            return null;
        }
        IAudioBackend audio = (IAudioBackend?)RaylibAudioBackend.TryOpen(log) ?? new SilentAudioBackend();
        var host = new GameHost(new HostServices
        {
            Log = log,
            DataDirectory = dataDir,
            UrlOpener = new DesktopUrlOpener(log),
            Random = new GameRandom(seed),
            Audio = new AudioSystem(audio),
            Settings = settings,
        });
        host.Scenes.Registry = registry;
        var window = GameWindow.Attach(host, fonts, placing);
        return new Session(window, () =>
        {
            // The renderer's textures go before the window; the host (and the audio device) after.
            window.Dispose();
            host.Dispose();
        });
    }

    public void Dispose() => _dispose();
}
