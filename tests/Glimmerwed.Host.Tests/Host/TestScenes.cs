/*
 * Shared helpers for the host tests: two behaviours that expose what the host did to them, and a
 * scene made from a delegate. Tests read Recorder's journal and Ticker's counters after stepping
 * the game, and pass LambdaScene's registry to the headless game to decide which scenes exist.
 */
using System.Collections;
using Glimmerwed.Host;

namespace Glimmerwed.Tests.Host;

/// <summary>A behaviour that records its lifecycle calls into a shared journal.</summary>
internal sealed class Recorder : Behaviour
{
    /// <summary>
    /// A test may swap in its own list and tag after AddComponent; hooks that run later use
    /// whatever is set by then.
    /// </summary>
    public List<string> Journal = new();
    public string Tag = "r";
    public int Updates;

    protected override void Awake() => Journal.Add(Tag + ".Awake");
    protected override void OnEnable() => Journal.Add(Tag + ".OnEnable");
    protected override void Start() => Journal.Add(Tag + ".Start");
    protected internal override void Update()
    {
        // Only the first update is journalled, so expected journals do not depend on the number of
        // frames, while Updates counts them all.
        if (Updates++ == 0) Journal.Add(Tag + ".Update");
    }
    protected override void OnDisable() => Journal.Add(Tag + ".OnDisable");
    protected override void OnDestroy() => Journal.Add(Tag + ".OnDestroy");
}

/// <summary>Counts ticks of a game-time routine and a real-time routine.</summary>
internal sealed class Ticker : Behaviour
{
    public int GameTicks, RealTicks;
    public bool DelayedRan;

    public void Begin()
    {
        StartRoutine(GameLoop());
        StartRoutine(RealLoop());
    }

    private IEnumerator GameLoop()
    {
        // The count rises only after a wait has finished, so it equals the whole seconds of game
        // time since Begin.
        while (true) { yield return Wait.Seconds(1f); GameTicks++; }
    }

    private IEnumerator RealLoop()
    {
        while (true) { yield return Wait.RealSeconds(1f); RealTicks++; }
    }

    /// <summary>
    /// Tests start this by its name as a string, so renaming it would break them without a compile
    /// error.
    /// </summary>
    private void MarkDelayed() => DelayedRan = true;
}

/// <summary>Scenes for host tests, given to the headless game as its registry.</summary>
internal sealed class LambdaScene(string name, Action<SceneContext> build) : ISceneBuilder
{
    public string Name => name;
    public void Build(SceneContext scene) => build(scene);

    public static SceneRegistry Registry(params LambdaScene[] scenes)
    {
        var reg = new SceneRegistry();
        // The factory hands back the same instance on every load, so anything the build delegate
        // captured is shared between loads.
        foreach (var s in scenes) reg.Register(s.Name, () => s);
        return reg;
    }
}
