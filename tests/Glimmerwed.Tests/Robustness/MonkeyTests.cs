using Glimmerwed.Host;
using Glimmerwed.Promotion;
using Glimmerwed.Robustness;
using Glimmerwed.Tests.Promotion;
using SkiaSharp;
using Xunit.Abstractions;

namespace Glimmerwed.Tests.Robustness;

/// <summary>
/// Random players over the whole game: twenty seeds of half an hour of game time each, every one a
/// game process of its own, some with adverts that never fill or fail to show and some with a
/// catalogue server that answers with junk, plus in-process runs that restart the game and check
/// that what was saved is what the next start finds.
/// </summary>
public class MonkeyTests(ITestOutputHelper output)
{
    private const int Seeds = 20;
    private const float HalfHour = 30 * 60;
    internal const string MaxSdkKey = "kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk_777777777777777777777777777777777777777777777";

    /// <summary>Scenes of the game's flow a player reaches by pressing buttons from the splash screen.</summary>
    private static readonly string[] FlowScenes =
    [
        "MySplashScreen", "MyMainMenu", "LookSelection", "CasualLook", "IndianSahreeLook", "IndianLehngaLook", "MordranLook",
        "MyProfileMenu", "MyPlayerSelection", "MyLevelSelection", "MyGamePlay",
    ];

    [Fact]
    public void Twenty_players_of_half_an_hour_each_break_nothing()
    {
        using var server = PromotionServer();
        var results = MonkeyProcesses.Run(Enumerable.Range(1, Seeds), HalfHour, runs: 3, seed => Settings(seed, server), TimeSpan.FromMinutes(5),
            startingSave: seed => seed % 6 == 0 ? RichPlayer : null);

        foreach (var r in results) output.WriteLine($"{r.Wall.TotalSeconds:F1} s wall: " + r.Output.Split('\n').LastOrDefault(l => l.StartsWith("monkey-figures")));
        var failed = results.Where(r => r.ExitCode != 0).ToList();
        Assert.True(failed.Count == 0, string.Join("\n\n", failed.Select(f => f.Describe())));
        Assert.All(results, r => Assert.InRange(r.Figure("gameSeconds"), HalfHour - 1, HalfHour + 30));

        // Together they played the game, not one screen of it.
        var registry = GameScenes.Discover();
        var entered = results.SelectMany(r => r.Figures["scenes"].Split(',')).ToHashSet();
        var missed = FlowScenes.Where(registry.Contains).Where(s => !entered.Contains(s)).ToList();
        Assert.True(missed.Count == 0, "no player reached " + string.Join(", ", missed));
        Assert.True(results.Sum(r => r.Figure("adsWatched")) > 0 && results.Sum(r => r.Figure("adsClosedEarly")) > 0, "adverts were both watched and closed early");
        Assert.True(results.Sum(r => r.Figure("names")) > 0, "names were typed");
    }

    [Theory]
    [InlineData(101)]
    [InlineData(102)]
    public void Restarting_the_game_finds_what_was_saved(int seed)
    {
        var report = MonkeyRun.Play(new MonkeyOptions { Seed = seed }, seconds: 8 * 60, runs: 4);

        output.WriteLine(report.ToString());
        Assert.True(report.Passed, report.ToString());
        Assert.True(report.Lives >= 4, report.ToString());
        Assert.True(report.SavesChecked > 0);
    }

    /// <summary>
    /// The build settings of one seed: the catalogue from the loopback server, both ad networks on, and a
    /// fault for some seeds: no fill (every fifth), failing shows (every fifth, shifted), a junk catalogue (every seventh).
    /// </summary>
    private static IEnumerable<string> Settings(int seed, LoopbackServer server)
    {
        string catalogue = seed % 7 == 3 ? JunkPath : PromoFixture.CataloguePath;
        yield return $"{PromotionAddresses.CatalogueKey}={server.BaseAddress}{catalogue}";
        yield return $"{PromotionAddresses.IconBaseKey}={server.BaseAddress}{PromoFixture.IconFolder}";
        yield return "MAX_SDK_KEY=" + MaxSdkKey;
        if (seed % 5 == 4) yield return "AD_FILL=nofill";
        if (seed % 5 == 0) yield return "AD_FILL=failshow";
    }

    private const string JunkPath = "/junk/catalogue.json";

    /// <summary>
    /// A player far into the game (seeds 6, 12, 18): every look bought and coins for every item, so the
    /// dearest looks are played however the clicks before them went.
    /// </summary>
    private const string RichPlayer = """
        { "Coins": 60000, "LevelsUnlocked": 3,
          "ModeProps": [ { "isLocked": false }, { "isLocked": false }, { "isLocked": false }, { "isLocked": false } ] }
        """;

    private static LoopbackServer PromotionServer()
    {
        var server = new LoopbackServer();
        server.RouteText(PromoFixture.CataloguePath, PromoFixture.Catalogue(PromoFixture.Games(3)));
        for (int i = 0; i < 3; i++) server.Route(PromoFixture.IconFolder + $"Game{i}.png", PromoFixture.Png(64, 64, new SKColor((byte)(60 * i), 120, 200)), "image/png");
        server.RouteText(JunkPath, "{\"gamesData\": [ {\"appName\": 7, \"appLink\": \"javascript:alert(1)\"} ], \"adsData\": \"");
        return server;
    }
}
