using System.Numerics;

namespace Glimmerwed.Host;

/// <summary>
/// The game without a window: a fixed step clock, a memory log, silent audio and a recording URL
/// opener. Tests, scripts and the monkey player build scenes, click buttons by name, advance game or
/// real time and read texts and state through it. Disposing it resets every process-wide instance.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    public const float FixedStep = 1f / 60f;

    private readonly bool _ownsDirectory;

    public GameHost Host { get; }
    public MemoryLog Log { get; } = new();
    public RecordingUrlOpener Urls { get; } = new();
    public string DataDirectory { get; }

    public HeadlessGame(string? dataDirectory = null, int seed = 1, bool rethrowExceptions = true, SceneRegistry? scenes = null,
        bool echoLogToConsole = false, BuildSettings? settings = null, IAudioBackend? audio = null)
    {
        _ownsDirectory = dataDirectory == null;
        DataDirectory = dataDirectory ?? Path.Combine(Path.GetTempPath(), "glimmerwed-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDirectory);
        var fileLog = new ConsoleFileLog(Path.Combine(DataDirectory, "glimmerwed.log"), echoToConsole: echoLogToConsole);
        Host = new GameHost(new HostServices
        {
            Log = new TeeLog(Log, fileLog),
            DataDirectory = DataDirectory,
            UrlOpener = Urls,
            Random = new GameRandom(seed),
            Audio = new AudioSystem(audio ?? new SilentAudioBackend()),
            Settings = settings ?? new BuildSettings(),
        });
        _fileLog = fileLog;
        Host.RethrowExceptions = rethrowExceptions;
        Host.Scenes.PrepareInline = true;
        Host.Scenes.Registry = scenes ?? DefaultScenes.Value;
        // Headless runs stay off the network unless the environment, the command line (--set) or a test
        // points the promotion somewhere: "off" is only the default, and a given address wins.
        Host.Services.Settings.Define("PromoCatalogueUrl", "off");
    }

    private readonly ConsoleFileLog _fileLog;

    private static readonly Lazy<SceneRegistry> DefaultScenes = new(() => SceneRegistry.Discover());

    public InputState Input => Host.Input;
    public GameClock Clock => Host.Clock;

    /// <summary>Loads a scene and runs two frames, so it is built and its behaviours have started.</summary>
    public void Load(string scene)
    {
        if (Host.Scenes.LoadScene(scene) == null) throw new ArgumentException($"Unknown scene '{scene}'");
        Step();
        Step();
    }

    /// <summary>Runs one frame of <see cref="FixedStep"/> real seconds (game time follows the time scale).</summary>
    public void Step(float realDelta = FixedStep)
    {
        Host.Services.Audio.Backend.Update(realDelta);
        Host.Step(realDelta);
    }

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) Step();
    }

    /// <summary>Advances real time by about <paramref name="seconds"/> (game time too, at the time scale).</summary>
    public void Advance(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / FixedStep - 1e-4f);
        for (int i = 0; i < frames; i++) Step();
    }

    /// <summary>Steps until the condition holds; false if it did not within the limit of real seconds.</summary>
    public bool AdvanceUntil(Func<bool> condition, float maxSeconds)
    {
        int frames = (int)MathF.Ceiling(maxSeconds / FixedStep);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    public SceneObject? Find(string name) => Host.Find(name);

    public SceneObject Get(string name) => Host.Find(name) ?? throw new InvalidOperationException($"No object named '{name}' in scene '{Host.Scenes.ActiveSceneName}'");

    public T Get<T>(string name) where T : class =>
        Get(name).GetComponent<T>() ?? throw new InvalidOperationException($"'{name}' has no {typeof(T).Name}");

    public bool IsLive(string name) => Find(name)?.IsLive ?? false;

    public string TextOf(string name) => Get<Text>(name).Value;

    /// <summary>Why a click on the named button would not land, or null when it would.</summary>
    public string? WhyNotClickable(string name) => Scripting.ClickTargets.WhyNotClickable(Host, name);

    /// <summary>Clicks the named button where a player would, then runs one frame. Throws when it cannot be clicked.</summary>
    public void Click(string name)
    {
        var why = WhyNotClickable(name);
        if (why != null) throw new InvalidOperationException($"Cannot click: {why}");
        var b = Get<Button>(name);
        Host.EventSystem.ClickAt(Host.EventSystem.ReachablePoint(b)!.Value);
        Step();
    }

    public bool TryClick(string name)
    {
        if (WhyNotClickable(name) != null) return false;
        Click(name);
        return true;
    }

    /// <summary>Clicks a canvas point (press and release over two frames, as a mouse would).</summary>
    public void ClickAt(Vector2 point)
    {
        Input.SetPointer(point, true);
        Step();
        Input.SetPointer(point, false);
        Step();
    }

    /// <summary>Types text into the focused field, one frame.</summary>
    public void Type(string text)
    {
        foreach (char c in text) Input.Type(c);
        Step();
    }

    public void Dispose()
    {
        Host.Dispose();
        _fileLog.Dispose();
        if (_ownsDirectory)
        {
            try { Directory.Delete(DataDirectory, recursive: true); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }
}
