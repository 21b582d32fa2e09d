using Glimmerwed.Art;
using Glimmerwed.DressUp;
using Glimmerwed.Host;
using Glimmerwed.Ads.Networks;
using Glimmerwed.SceneBuilders.DressUp;
using Glimmerwed.State;

namespace Glimmerwed.Tests.DressUp;

/// <summary>Plays the casual look the way a player does: by clicking named buttons in the built scene.</summary>
internal sealed class CasualPlay
{
    public HeadlessGame Game { get; }
    public CasualLook Look { get; }

    private CasualPlay(HeadlessGame game)
    {
        Game = game;
        Look = game.Host.FindFirst<CasualLook>() ?? throw new InvalidOperationException("The casual look has no controller");
    }

    private static readonly Lazy<LookArt> CasualArt = new(() => ArtCatalog.LoadLook(LookKind.Casual));

    /// <summary>
    /// A headless game whose casual look is built by the game's own builder, with the look's pictures
    /// drawn once for all tests instead of once per load.
    /// Its ad networks are quick (loads 0.2 s, videos 1 s) and, unless <paramref name="adsFill"/>, have no adverts to show.
    /// </summary>
    public static HeadlessGame NewGame(int seed = 1, bool adsFill = false, string? dataDirectory = null)
    {
        var scenes = GameScenes.Discover();
        scenes.Register("CasualLook", () => new CasualLookScene(() => new DressUpArt(CasualArt.Value, owned: false)));
        var game = new HeadlessGame(dataDirectory, seed: seed, scenes: scenes);
        var ads = AdNetworkConfig.Current;
        ads.AdMobFill = ads.MaxFill = adsFill ? AdFillMode.Fill : AdFillMode.NoFill;
        ads.LoadSeconds = 0.2f;
        ads.AdMobStartupSeconds = ads.MaxStartupSeconds = 0.1f;
        ads.RewardedVideoSeconds = VideoSeconds;
        return game;
    }

    public const float VideoSeconds = 1f;

    /// <summary>Watches the rewarded video that is showing to its end, waits for the reward, and closes it.</summary>
    public void WatchVideo()
    {
        Assert.True(Game.IsLive("AdCloseButton") || Game.IsLive("AdOverlay"), "no advert is showing");
        Game.Advance(VideoSeconds + 0.8f);
        Game.Click("AdCloseButton");
        Game.Advance(0.2f);
    }

    /// <summary>Loads the scene; the versus panel's search is running.</summary>
    public static CasualPlay Open(HeadlessGame game)
    {
        game.Load("CasualLook");
        return new CasualPlay(game);
    }

    /// <summary>Loads the scene and goes through the versus panel to the dressing screen.</summary>
    public static CasualPlay Dressing(HeadlessGame game)
    {
        var play = Open(game);
        play.StartDressing();
        return play;
    }

    public void StartDressing()
    {
        Assert.True(Game.AdvanceUntil(() => Game.IsLive("LetsStartButton"), 5), "the search never offered the start button");
        Game.Click("LetsStartButton");
        Assert.True(Game.AdvanceUntil(() => Game.IsLive("GamePanel"), 3), "the dressing screen never came");
    }

    public static string ItemName(CasualLookSelectedItem category, int index) => $"{category}Item{index:00}";

    /// <summary>Opens a category through its tab and button, as a player would.</summary>
    public void OpenCategory(CasualLookSelectedItem category)
    {
        bool accessories = Array.IndexOf(CasualLookScene.Scene.AccessoriesTab, (int)category) >= 0;
        Game.Click(accessories ? "AccessoriesTab" : "ClothesTab");
        Game.Click(category + "Category");
        Assert.Equal(category, Look.selectedItem);
    }

    /// <summary>Taps an item of the open category, scrolling its row so the item is in view first.</summary>
    public void Tap(CasualLookSelectedItem category, int index)
    {
        var row = Game.Get<ScrollView>(category + "Row");
        int count = row.Content!.Children.Count;
        row.NormalizedPosition = count > 1 ? index / (float)(count - 1) : 0;
        Game.Click(ItemName(category, index));
    }

    public void Wear(CasualLookSelectedItem category, int index)
    {
        OpenCategory(category);
        Tap(category, index);
    }

    public ItemInfo Item(CasualLookSelectedItem category, int index) => Game.Get<ItemInfo>(ItemName(category, index));

    /// <summary>The wardrobe's authored offer of an item.</summary>
    public static WardrobeItem Offer(CasualLookSelectedItem category, int index) => CasualWardrobe.Table.Row(category.ToString())[index];

    /// <summary>The first item of a row with the given kind of offer.</summary>
    public static int FirstIndex(CasualLookSelectedItem category, Func<WardrobeItem, bool> match)
    {
        var row = CasualWardrobe.Table.Row(category.ToString());
        for (int i = 0; i < row.Count; i++)
            if (match(row[i])) return i;
        throw new InvalidOperationException($"No such item in {category}");
    }

    public static SaveData Save => SaveData.Instance;

    /// <summary>The coin balance written in the save file.</summary>
    public int SavedCoins()
    {
        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(Game.DataDirectory, "SavedGame.json")));
        return doc.RootElement.GetProperty("Coins").GetInt32();
    }

    public System.Text.Json.JsonElement SavedRecord()
    {
        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(Game.DataDirectory, "SavedGame.json")));
        return doc.RootElement.Clone();
    }
}
