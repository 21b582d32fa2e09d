using Glimmerwed.Art;
using Glimmerwed.DressUp;
using Glimmerwed.Host;
using Glimmerwed.SceneBuilders.DressUp;

namespace Glimmerwed.Tests.DressUp;

/// <summary>
/// Plays the saree, lehenga and modern looks the way a player does, by clicking named buttons in the
/// scenes the game's own builders make. Each look's pictures are drawn once for all tests.
/// </summary>
internal sealed class LookPlay
{
    public HeadlessGame Game { get; }
    public LookController Look { get; }
    public LookSceneData Scene { get; }

    private LookPlay(HeadlessGame game, LookSceneData scene)
    {
        Game = game;
        Scene = scene;
        Look = game.Host.FindFirst<LookController>() ?? throw new InvalidOperationException($"{scene.SceneName} has no look controller");
    }

    public static readonly LookSceneData Saree = SareeLookScene.Scene, Lehenga = LehengaLookScene.Scene, Modern = ModernLookScene.Scene;

    public static LookSceneData Named(string scene) =>
        scene == Saree.SceneName ? Saree : scene == Lehenga.SceneName ? Lehenga : scene == Modern.SceneName ? Modern
        : throw new ArgumentException($"No such look scene '{scene}'");

    private static readonly Dictionary<LookKind, Lazy<LookArt>> Art = new()
    {
        [LookKind.Saree] = new(() => ArtCatalog.LoadLook(LookKind.Saree)),
        [LookKind.Lehenga] = new(() => ArtCatalog.LoadLook(LookKind.Lehenga)),
        [LookKind.Modern] = new(() => ArtCatalog.LoadLook(LookKind.Modern)),
    };

    /// <summary>The pictures of a look, drawn on first use and kept for the test run.</summary>
    public static Func<DressUpArt> ArtOf(LookKind look) => () => new DressUpArt(Art[look].Value, owned: false);

    /// <summary>A headless game like <see cref="CasualPlay.NewGame"/> (quick ad networks) whose three looks use the shared pictures.</summary>
    public static HeadlessGame NewGame(int seed = 1, bool adsFill = false)
    {
        var game = CasualPlay.NewGame(seed, adsFill);
        var scenes = game.Host.Scenes.Registry;
        scenes.Register(Saree.SceneName, () => new SareeLookScene(ArtOf(LookKind.Saree)));
        scenes.Register(Lehenga.SceneName, () => new LehengaLookScene(ArtOf(LookKind.Lehenga)));
        scenes.Register(Modern.SceneName, () => new ModernLookScene(ArtOf(LookKind.Modern)));
        return game;
    }

    /// <summary>Loads the scene; the versus panel's search is running.</summary>
    public static LookPlay Open(HeadlessGame game, LookSceneData scene)
    {
        game.Load(scene.SceneName);
        return new LookPlay(game, scene);
    }

    /// <summary>Loads the scene and goes through the versus panel to the dressing screen.</summary>
    public static LookPlay Dressing(HeadlessGame game, LookSceneData scene)
    {
        var play = Open(game, scene);
        Assert.True(game.AdvanceUntil(() => game.IsLive("LetsStartButton"), 5), "the search never offered the start button");
        game.Click("LetsStartButton");
        Assert.True(game.AdvanceUntil(() => game.IsLive("GamePanel"), 3), "the dressing screen never came");
        return play;
    }

    /// <summary>Opens a category through its tab and button, as a player would.</summary>
    public void OpenCategory(Enum category) => OpenCategory(category.ToString());

    public void OpenCategory(string category)
    {
        int value = ValueOf(category);
        bool accessories = Array.IndexOf(Scene.AccessoriesTab, value) >= 0;
        Game.Click(accessories ? "AccessoriesTab" : "ClothesTab");
        Game.Click(category + "Category");
        Assert.Equal(value, Look.SelectedCategory);
    }

    /// <summary>Opens the category and taps an item, scrolling its row so the item is in view first.</summary>
    public void Wear(Enum category, int index) => Wear(category.ToString(), index);

    public void Wear(string category, int index)
    {
        OpenCategory(category);
        var row = Game.Get<ScrollView>(category + "Row");
        int count = row.Content!.Children.Count;
        row.NormalizedPosition = count > 1 ? index / (float)(count - 1) : 0;
        Game.Click($"{category}Item{index:00}");
    }

    private int ValueOf(string category)
    {
        foreach (var row in Look.Categories)
            if (row.Name == category) return row.Value;
        throw new ArgumentException($"{Scene.SceneName} has no category '{category}'");
    }

    /// <summary>Opens every item of the wardrobe, as if all had been bought.</summary>
    public void OpenWardrobe()
    {
        foreach (var row in Look.Categories)
            foreach (var item in row.Items()) item.isLocked = false;
    }

    /// <summary>The number of items in a category's row.</summary>
    public int Count(Enum category) => Look.RowOf(ValueOf(category.ToString()))!.Items().Count;

    /// <summary>Whether the player's (or the opponent's) worn layer of a category is on the figure.</summary>
    public bool Shows(Enum category, bool opponent = false) => Game.IsLive((opponent ? "Opponent" : "Player") + category);

    /// <summary>The save file as written.</summary>
    public System.Text.Json.JsonElement SavedRecord()
    {
        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(Game.DataDirectory, "SavedGame.json")));
        return doc.RootElement.Clone();
    }

    /// <summary>Runs the judging from submit to the result panel.</summary>
    public void Judge()
    {
        Game.Click("ReadyButton");
        Assert.True(Game.AdvanceUntil(() => Game.IsLive("LevelComplete"), 25), "the judging never reached the result panel");
    }
}
