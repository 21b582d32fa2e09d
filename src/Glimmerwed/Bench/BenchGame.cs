using Glimmerwed.Host;
using Glimmerwed.Host.Scripting;

namespace Glimmerwed.App.Bench;

/// <summary>
/// Plays the running game for the benchmark, windowed or headless: frames, waits on the game's own
/// clock, scene loads and clicks by object name. Anything that does not come in time aborts the part
/// with what was awaited, so a changed scene shows up as a clear failure, not a hang.
/// </summary>
internal sealed class BenchGame(IGameDriver driver)
{
    public IGameDriver Driver => driver;
    public GameHost Host => driver.Host;
    public GameWindow? Window => driver as GameWindow;

    public void Frame()
    {
        if (!driver.RunFrame()) throw new BenchAbortedException("the game stopped (window closed or quit requested)");
    }

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) Frame();
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds, for at most <paramref name="maxSeconds"/> of the wall clock.</summary>
    public void RunUntil(Func<bool> condition, float maxSeconds, string what)
    {
        double end = Host.Clock.WallTime + maxSeconds;
        while (!condition())
        {
            if (Host.Clock.WallTime > end) throw new BenchAbortedException($"{what} did not happen within {maxSeconds} s");
            Frame();
        }
    }

    /// <summary>Runs frames for about <paramref name="seconds"/> of the wall clock.</summary>
    public void Wait(float seconds)
    {
        double end = Host.Clock.WallTime + seconds;
        while (Host.Clock.WallTime < end) Frame();
    }

    /// <summary>
    /// An object of the scene, found once: waits poll the object itself, because a search by name every
    /// frame would cost more than the frame it measures.
    /// </summary>
    public SceneObject Object(string name) =>
        Host.Find(name) ?? throw new BenchAbortedException($"scene '{Host.Scenes.ActiveSceneName}' has no object '{name}'");

    /// <summary>Runs frames until the named object is live.</summary>
    public void RunUntilLive(string name, float maxSeconds, string what)
    {
        var o = Object(name);
        RunUntil(() => o.IsLive, maxSeconds, what);
    }

    public T Get<T>(string name) where T : Component =>
        Host.Find(name)?.GetComponent<T>() ?? throw new BenchAbortedException($"scene '{Host.Scenes.ActiveSceneName}' has no {typeof(T).Name} on '{name}'");

    public void Click(string name)
    {
        var button = Get<Button>(name);
        if (!button.Owner.IsLive || !button.CanClick)
            throw new BenchAbortedException($"'{name}' cannot be clicked in scene '{Host.Scenes.ActiveSceneName}'");
        button.Click();
    }

    /// <summary>Loads a scene the way the game's loading bars do (its pictures prepared off the main thread) and waits until it has started.</summary>
    public void Open(string scene, float maxSeconds = 60)
    {
        var op = Host.Scenes.LoadSceneAsync(scene) ?? throw new BenchAbortedException($"the game has no scene '{scene}'");
        RunUntil(() => op.IsDone, maxSeconds, $"loading scene '{scene}'");
        Frames(2); // the built scene's behaviours start on the next frame
    }

    public bool HasScene(string scene) => Host.Scenes.Exists(scene);
}
