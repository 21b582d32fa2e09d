using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.Robustness;

/// <summary>
/// The monkey player's checks, run after every frame and every step: no failure in game code, a balance
/// never below zero, no open item or look locked again, every save loading back equal to the live
/// record, a restarted game finding what the last one saved, and no frame over its time limit.
/// One watch lasts the whole run; each run of the game (a "life") attaches it to its host.
/// </summary>
internal sealed class MonkeyWatch
{
    private readonly MonkeyOptions _options;
    private readonly MonkeyReport _report;
    private readonly LockWatch _locks = new();
    private GameHost? _host;
    private int _exceptionsSeen;
    private bool _sceneLoadedThisFrame;
    private string? _lastSavedText;
    private double _frameWallStart, _frameCpuStart;
    private int _preparationsBefore;
    private readonly HashSet<string> _scenesVisited = new(StringComparer.Ordinal);
    private bool _sceneWarm;

    public MonkeyWatch(MonkeyOptions options, MonkeyReport report)
    {
        _options = options;
        _report = report;
    }

    /// <summary>The first failure; checking stops there.</summary>
    public string? Failure { get; private set; }

    public void Fail(string what) => Failure ??= what;

    /// <summary>
    /// Starts watching a new run of the game, before its first scene: the save file on disk must be the
    /// one the last run saved, and the locks it holds are the ones to keep.
    /// </summary>
    public void Attach(GameHost host)
    {
        _host = host;
        _exceptionsSeen = host.ExceptionCount;
        host.Scenes.SceneLoaded += OnSceneLoaded;
        TKV_SaveLoad.StoreEvent += OnStoreEvent;
        _locks.Forget();
        // A run that starts after its first scene (the command line's) still counts that scene.
        if (host.Scenes.ActiveSceneName.Length > 0) OnSceneLoaded(host.Scenes.ActiveSceneName);

        var path = TKV_SaveLoad.filePath;
        if (_lastSavedText == null) return;
        if (!File.Exists(path))
        {
            Fail($"after a restart the save file {path} is gone, though the last run saved");
            return;
        }
        var onDisk = ReadBack(path, out var error);
        if (onDisk == null) Fail($"after a restart the save file {path} does not load: {error}");
        else if (SaveJsonWriter.Write(onDisk) is var text && text != _lastSavedText)
            Fail("after a restart the save file is not what the last run saved: " + FirstDifference(_lastSavedText, text));
        else _locks.Check(onDisk);
    }

    public void Detach()
    {
        TKV_SaveLoad.StoreEvent -= OnStoreEvent;
        if (_host != null) _host.Scenes.SceneLoaded -= OnSceneLoaded;
        _host = null;
    }

    private void OnSceneLoaded(string scene)
    {
        _sceneLoadedThisFrame = true;
        // The first visit of a scene in a process runs its code for the first time (the runtime compiles
        // it then); its frames are timed against the loading limit, later visits against the frame limit.
        _sceneWarm = !_scenesVisited.Add(scene);
        _report.ScenesEntered[scene] = _report.ScenesEntered.GetValueOrDefault(scene) + 1;
    }

    private void OnStoreEvent(SaveStoreEvent e)
    {
        if (e == SaveStoreEvent.NewGame)
        {
            // A reset (or a first start) is the one time locks come back.
            _locks.Forget();
            _report.NewGames++;
            return;
        }
        var live = SaveData.Instance;
        var liveText = SaveJsonWriter.Write(live);
        var back = ReadBack(TKV_SaveLoad.filePath, out var error);
        _report.SavesChecked++;
        if (back == null) Fail($"a save just written does not load: {error}");
        else if (SaveJsonWriter.Write(back) is var text && text != liveText)
            Fail("a save does not load back equal to the live record: " + FirstDifference(liveText, text));
        _lastSavedText = liveText;
    }

    public void BeginFrame()
    {
        _sceneLoadedThisFrame = false;
        _preparationsBefore = _host!.Scenes.InlinePreparations;
        _frameWallStart = FrameTimer.WallMs();
        _frameCpuStart = FrameTimer.ThreadCpuMs();
    }

    /// <summary>The checks cheap enough for every frame: time, failures, the balance.</summary>
    public void EndFrame()
    {
        double ms = FrameTimer.ThreadCpuMs() - _frameCpuStart;
        double wallMs = FrameTimer.WallMs() - _frameWallStart;
        var host = _host!;
        if (wallMs > _report.SlowestWallFrameMs) _report.SlowestWallFrameMs = wallMs;
        if (wallMs > _options.WallFrameLimitMs)
            Fail($"a frame in scene {host.Scenes.ActiveSceneName} took {wallMs:F0} ms of wall time (limit {_options.WallFrameLimitMs:F0} ms): it waited on something");
        string scene = host.Scenes.ActiveSceneName;
        _report.Frames++;
        // A headless host draws a scene's pictures on the main thread when the scene is prewarmed or
        // loaded (a window does it on a worker); that frame is timed as a scene load.
        if (_sceneLoadedThisFrame || host.Scenes.InlinePreparations != _preparationsBefore || !_sceneWarm)
        {
            if (ms > _report.SlowestSceneLoadMs) { _report.SlowestSceneLoadMs = ms; _report.SlowestSceneLoad = scene; }
            if (ms > _options.SceneLoadLimitMs) Fail($"a frame that loaded, prepared or first showed a scene (in {scene}) took {ms:F0} ms (limit {_options.SceneLoadLimitMs:F0} ms)");
        }
        else
        {
            if (ms > _report.SlowestFrameMs) { _report.SlowestFrameMs = ms; _report.SlowestFrameScene = scene; }
            if (ms > _options.FrameLimitMs) Fail($"a frame in scene {scene} took {ms:F0} ms (limit {_options.FrameLimitMs:F0} ms)");
        }
        if (host.ExceptionCount > _exceptionsSeen)
            Fail($"the game reported {host.ExceptionCount - _exceptionsSeen} failure(s) in scene {scene}; the log has the details");
        int coins = SaveData.Instance.Coins;
        if (coins < 0) Fail($"the balance is {coins} in scene {scene}");
    }

    /// <summary>The checks run after each step of the player.</summary>
    public void AfterStep()
    {
        long mb = Environment.WorkingSet / (1024 * 1024);
        if (mb > _report.PeakWorkingSetMb) _report.PeakWorkingSetMb = mb;
        var failure = _locks.Check(SaveData.Instance);
        if (failure != null) Fail(failure + " (scene " + _host?.Scenes.ActiveSceneName + ")");
    }

    private static SaveData? ReadBack(string path, out string? error)
    {
        error = null;
        try
        {
            var record = new SaveData();
            SaveJsonReader.ReadOver(File.ReadAllBytes(path), record);
            return record;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Text.Json.JsonException or SaveFileFormatException)
        {
            error = e.Message;
            return null;
        }
    }

    /// <summary>The first line where two record texts part, to say what differs without printing both.</summary>
    internal static string FirstDifference(string expected, string found)
    {
        var a = expected.Split('\n');
        var b = found.Split('\n');
        for (int i = 0; i < Math.Max(a.Length, b.Length); i++)
        {
            string x = i < a.Length ? a[i].Trim() : "(end)", y = i < b.Length ? b[i].Trim() : "(end)";
            if (x != y) return $"line {i + 1}: expected {x}, found {y}";
        }
        return "they differ only in layout";
    }
}
