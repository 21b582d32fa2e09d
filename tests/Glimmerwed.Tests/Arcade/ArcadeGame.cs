using Glimmerwed.FrontEnd;
using Glimmerwed.Host;
using Glimmerwed.Ads.Networks;
using Glimmerwed.SceneBuilders;
using Glimmerwed.State;

namespace Glimmerwed.Tests.Arcade;

/// <summary>
/// A headless game with the real arcade scenes. A test may change what the scene author made before
/// any behaviour starts (a level's clock, a heroine's flags), and may start from a saved game. The
/// simulated ad networks serve nothing unless asked, so adverts do not cover the scenes.
/// </summary>
internal sealed class ArcadeGame : IDisposable
{
    public HeadlessGame Game { get; }

    public ArcadeGame(Action<SceneObject>? author = null, bool adsFill = false, string? dataDirectory = null, IAudioBackend? audio = null)
    {
        var registry = GameScenes.Discover();
        foreach (var make in new Func<ISceneBuilder>[] { () => new ProfileMenuScene(), () => new PlayerSelectionScene(), () => new LevelSelectionScene(), () => new GamePlayScene() })
        {
            string name = make().Name;
            registry.Register(name, () => new AuthoredScene(make(), author));
        }
        Game = new HeadlessGame(dataDirectory, scenes: registry, audio: audio);
        var network = AdNetworkConfig.Current;
        if (!adsFill) network.AdMobFill = network.MaxFill = AdFillMode.NoFill;
        network.LoadSeconds = 0.2f;
        network.RewardedVideoSeconds = 1f;
    }

    /// <summary>Starts from a saved game: the change is made and saved before the first scene loads it.</summary>
    public ArcadeGame Saved(Action<SaveData> change)
    {
        change(SaveData.Instance);
        TKV_SaveLoad.SaveProgress();
        return this;
    }

    public static void Level(SceneObject root, int index, Action<Gameplay_Level_Props> change)
    {
        if (root.GetComponent<TKV_GameController>() is { } game) change(game.gameplay_Level_Props[index]);
    }

    /// <summary>Lets balloons and flowers get away without losing the level (for tests of the clock and rewards).</summary>
    public static void NoEscapeLimit(SceneObject root, int index)
    {
        var level = root.Find("Level" + (index + 1) + "Content")?.GetComponent<BalloonGardenLevel>();
        if (level != null) level.missesAllowed = 0;
    }

    public TKV_GameController Controller => Game.Get<TKV_GameController>("GamePlay");

    /// <summary>The gameplay scene on the given level (counted from 0), with play begun.</summary>
    public TKV_GameController Play(int level, int heroine = 0)
    {
        GameManager.Instance.selectedLevel = level;
        GameManager.Instance.selectedPlayer = heroine;
        GameManager.Instance.selectedTexture = heroine;
        Game.Load(GamePlayScene.SceneName);
        var c = Controller;
        if (c.Level is { showInstruction: true }) Game.Click("StartButton");
        return c;
    }

    public IReadOnlyList<(string Name, string Parameter, string Value)> Events => AnalyticsSdk.Current.RecentEvents;

    public bool Reported(string name, string value) => Events.Contains((name, name, value));

    public void Dispose() => Game.Dispose();

    private sealed class AuthoredScene(ISceneBuilder inner, Action<SceneObject>? author) : ISceneBuilder
    {
        public string Name => inner.Name;
        public Task PrepareAsync(IProgress<float> progress) => inner.PrepareAsync(progress);

        public void Build(SceneContext scene)
        {
            inner.Build(scene);
            if (author == null) return;
            foreach (var root in GameHost.Current.Roots)
                if (!root.SurvivesSceneLoad) author(root);
        }
    }
}
