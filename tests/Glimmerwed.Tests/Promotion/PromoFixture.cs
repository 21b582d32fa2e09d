using System.Diagnostics;
using System.Numerics;
using System.Text.Json;
using Glimmerwed.Host;
using Glimmerwed.Promotion;
using Glimmerwed.Tests.Host;
using SkiaSharp;

namespace Glimmerwed.Tests.Promotion;

/// <summary>
/// A headless game whose promotion addresses point at a loopback server, with a menu scene holding
/// the manager and its icon slots ("PromoIcon0"...) and a second scene to leave to.
/// </summary>
internal sealed class PromoFixture : IDisposable
{
    public const string CataloguePath = "/crosspromotion/main/ZNTjson/Glimmerwed.json";
    public const string IconFolder = "/crosspromotion/main/znticons/";
    public const string MenuScene = "PromoTestMenu";
    public const string OtherScene = "PromoTestOther";

    /// <summary>Short limits keep hostile cases fast (the time limit still leaves a busy machine room for a loopback answer); the pixel limit is small so an "oversized" icon stays cheap to make.</summary>
    public static readonly DownloadLimits TestLimits = new()
    {
        TimeLimit = TimeSpan.FromSeconds(1.5), CatalogueMaxBytes = 64 * 1024, IconMaxBytes = 256 * 1024, IconMaxPixels = 128 * 128,
    };

    public LoopbackServer Server { get; } = new();
    public HeadlessGame Game { get; }
    public int Slots { get; set; } = 2;
    public int? MaxLoads { get; set; }
    public PromotionIcons? Placed { get; private set; }

    /// <param name="gameScenes">Use the game's own scenes instead of the test menu.</param>
    public PromoFixture(bool gameScenes = false)
    {
        Game = new HeadlessGame(scenes: gameScenes ? null : LambdaScene.Registry(
            new LambdaScene(MenuScene, _ => BuildMenu()),
            new LambdaScene(OtherScene, _ => new SceneObject("Elsewhere"))));
        var settings = Game.Host.Services.Settings;
        settings.Set(PromotionAddresses.CatalogueKey, Server.BaseAddress + CataloguePath);
        settings.Set(PromotionAddresses.IconBaseKey, Server.BaseAddress + IconFolder);
    }

    private void BuildMenu()
    {
        var panel = SceneNodes.Node("Menu", null, 0, 0, 1920, 1080);
        var positions = new Vector2[Slots];
        for (int i = 0; i < Slots; i++) positions[i] = new Vector2(-300 + 220 * i, -300);
        Placed = PromotionSetup.PlaceIcons(panel, positions);
        Placed.Manager.limits = TestLimits;
        if (MaxLoads is int max) Placed.Manager.maxLoads = max;
    }

    public static string Catalogue(IEnumerable<(string Name, string Link)> games, bool canShowCP = true) =>
        JsonSerializer.Serialize(new
        {
            gamesData = games.Select(g => new { appVersion = "1.0", appName = g.Name, appLink = g.Link }),
            adsData = new[] { new { canShowCP } },
        });

    public static (string Name, string Link) Game_(int i) => ("Game" + i, $"https://store.example/game{i}");

    public static IEnumerable<(string, string)> Games(int count) => Enumerable.Range(0, count).Select(Game_);

    public void ServeCatalogue(string body) => Server.RouteText(CataloguePath, body);

    public void ServeIcon(string fileName, byte[] png) => Server.Route(IconFolder + fileName, png, "image/png");

    /// <summary>Holds the icon back until <paramref name="release"/> completes, to order arrivals.</summary>
    public void ServeIconWhen(string fileName, Task release, byte[] png) =>
        Server.Route(IconFolder + fileName, async (s, stop) =>
        {
            await release.WaitAsync(stop);
            await LoopbackServer.WriteAsync(s, 200, "image/png", png, stop);
        });

    public IEnumerable<string> IconRequests => Server.Requests.Where(r => r.StartsWith(IconFolder, StringComparison.Ordinal));

    public void LoadMenu() => Game.Load(MenuScene);

    /// <summary>Steps frames in real time until the condition holds (downloads finish on the thread pool, not in game time).</summary>
    public bool PumpUntil(Func<bool> condition, double seconds = 5)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            if (condition()) return true;
            Game.Step();
            Thread.Sleep(2);
        }
        return condition();
    }

    /// <summary>Steps for a while in real time, for checking that nothing more happens.</summary>
    public void PumpFor(double seconds) => PumpUntil(() => false, seconds);

    /// <summary>Waits until the catalogue download has ended one way or another (a body or an error logged).</summary>
    public void WaitForCatalogue() =>
        Assert.True(PumpUntil(() => Game.Log.Entries.Count > 0), "the catalogue download never ended");

    public IReadOnlyList<string> Warnings =>
        Game.Log.Entries.Where(e => e.Level != LogLevel.Info).Select(e => e.Message).ToList();

    public static byte[] Png(int width, int height, SKColor color)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(color);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public static readonly byte[] SmallPng = Png(32, 32, SKColors.HotPink);

    public void Dispose()
    {
        Game.Dispose();
        Server.Dispose();
    }
}
