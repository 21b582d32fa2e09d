using Glimmerwed.Host;
using Glimmerwed.Host.Scripting;
using Glimmerwed.Promotion;
using Glimmerwed.Robustness;
using Glimmerwed.State;
using Glimmerwed.Tests.Promotion;
using Glimmerwed.Tests.State;

namespace Glimmerwed.Tests.Robustness;

/// <summary>
/// Faults from outside while the monkey player plays the real game: the data directory taken away or
/// made unusable, the catalogue server down or answering junk, ad networks that never fill or fail to
/// show. Nothing crashes, every check of the player holds, the progress saved survives a restart, and
/// each fault is one clear line in the log. (As root, which tests and CI run as, a read-only mode on the
/// directory stops nothing, so "unwritable" is a file standing where the directory was.)
/// </summary>
public class FaultTests
{
    private const string MissingLine = "was missing; made it again";
    private const string FailedLine = "Could not save the game to ";
    private const string AgainLine = "Saved the game again to ";

    public static TheoryData<string, Action<string>, Action<string>?> DirectoryFaults() => new()
    {
        { "removed", dir => Directory.Delete(dir, recursive: true), null },
        { "replaced by a file", dir => { Directory.Move(dir, dir + ".away"); File.WriteAllText(dir, "not a directory"); },
            dir => { File.Delete(dir); Directory.Move(dir + ".away", dir); } },
    };

    [Theory]
    [MemberData(nameof(DirectoryFaults))]
    public void The_data_directory_going_away_while_playing_loses_nothing_saved(string fault, Action<string> inflict, Action<string>? mend)
    {
        using var dir = new TempDataDir();
        // The player stays in the game through the fault: a quit would end the run before the fault is mended.
        var player = new MonkeyPlayer(new MonkeyOptions { Seed = 6, AvoidButtons = new HashSet<string> { "ExitYesButton" } });
        using (var game = new HeadlessGame(dir.Path))
        {
            try
            {
                player.Attach(new HeadlessDriver(game));
                game.Host.Scenes.LoadScene(MonkeyRun.FirstScene);
                Assert.True(player.PlayLife(120), player.Report.ToString());
                int savesBefore = player.Report.SavesChecked;

                inflict(dir.Path);
                Assert.True(player.PlayLife(180), $"{fault}: {player.Report}");
                if (mend != null)
                {
                    Assert.Equal(savesBefore, player.Report.SavesChecked); // no save could land while it lasted
                    mend(dir.Path);
                    Assert.True(player.PlayLife(180), $"{fault}, mended: {player.Report}");
                }
                Assert.True(player.Report.SavesChecked > savesBefore, $"{fault}: nothing was saved after the fault, so the test proved nothing\n{player.Report}");

                var lines = game.Log.Lines;
                if (mend == null)
                {
                    Assert.Single(lines, l => l.Contains(MissingLine));
                    Assert.DoesNotContain(lines, l => l.Contains(FailedLine));
                }
                else
                {
                    Assert.Single(lines, l => l.StartsWith(FailedLine, StringComparison.Ordinal));
                    Assert.Single(lines, l => l.StartsWith(AgainLine, StringComparison.Ordinal));
                }
            }
            finally
            {
                game.Dispose();
                player.Detach();
            }
        }

        // A new start finds what the last save held (the player's watch compares the file with it).
        using (var again = new HeadlessGame(dir.Path))
        {
            try
            {
                player.Attach(new HeadlessDriver(again));
                again.Host.Scenes.LoadScene(MonkeyRun.FirstScene);
                Assert.True(player.PlayLife(20), player.Report.ToString());
            }
            finally
            {
                again.Dispose();
                player.Detach();
            }
        }
    }

    public static TheoryData<string, string> CatalogueFaults() => new()
    {
        { "down", "http://127.0.0.1:1" + PromoFixture.CataloguePath },
        { "answering junk", "junk" },
        { "failing", "error" },
    };

    [Theory]
    [MemberData(nameof(CatalogueFaults))]
    public void A_bad_catalogue_server_is_one_line_and_the_game_plays_on(string fault, string address)
    {
        using var server = new LoopbackServer();
        server.RouteText("/junk.json", "{\"gamesData\": [{\"appName\": \"../../x\", \"appLink\": \"javascript:alert(1)\"}], \"adsData\": 7");
        server.RouteText("/error.json", "server on fire", status: 500);
        if (!address.StartsWith("http", StringComparison.Ordinal)) address = server.BaseAddress + "/" + address + ".json";
        var log = new List<string>();

        var report = MonkeyRun.Play(new MonkeyOptions { Seed = 8 }, seconds: 150, runs: 1, prepare: game =>
        {
            game.Host.Services.Settings.Set(PromotionAddresses.CatalogueKey, address);
            game.Host.Services.Settings.Set(PromotionAddresses.IconBaseKey, server.BaseAddress + "/icons/");
            var memory = game.Log;
            game.Host.AddTicker(new LogCopy(memory, log));
        });

        Assert.True(report.Passed, $"{fault}: {report}");
        var about = log.Where(l => l.Contains(address, StringComparison.Ordinal)).ToList();
        // One download, so one line, for each start of the game.
        Assert.True(about.Count == report.Lives, $"{fault}: expected {report.Lives} line(s) about {address}, found:\n{string.Join("\n", about)}");
    }

    [Theory]
    [InlineData("nofill")]
    [InlineData("failshow")]
    public void Ad_networks_that_never_show_an_advert_cost_the_player_nothing(string fill)
    {
        var report = MonkeyRun.Play(new MonkeyOptions { Seed = 9 }, seconds: 240, runs: 1, prepare: game =>
        {
            game.Host.Services.Settings.Set("AD_FILL", fill);
            game.Host.Services.Settings.Set("MAX_SDK_KEY", MonkeyTests.MaxSdkKey);
        });

        Assert.True(report.Passed, report.ToString());
        Assert.Equal(0, report.AdsWatchedToEnd + report.AdsClosedEarly);
    }

    [Theory]
    [InlineData("nofill")]
    [InlineData("failshow")]
    public void The_coin_video_pays_nothing_and_says_so_when_no_advert_can_show(string fill)
    {
        using var game = new HeadlessGame(settings: Settings(("AD_FILL", fill), ("MAX_SDK_KEY", MonkeyTests.MaxSdkKey)));
        game.Load(MonkeyRun.FirstScene);
        Assert.True(game.AdvanceUntil(() => game.Host.Scenes.ActiveSceneName == "MyMainMenu", 15));
        game.Load("LookSelection");
        game.Advance(3);
        int coins = SaveData.Instance.Coins;

        game.Click("VideoCoinsButton");
        game.Advance(8);

        Assert.False(game.IsLive("AdFullScreen"));
        Assert.Equal(coins, SaveData.Instance.Coins);
        // With nothing loaded the player is told so; an advert that loaded and then fails to show just does not appear.
        if (fill == "nofill") Assert.True(game.IsLive("VideoNotAvailablePanel"), "the player is told no video is available");
    }

    private static BuildSettings Settings(params (string Key, string Value)[] pairs)
    {
        var s = new BuildSettings();
        foreach (var (k, v) in pairs) s.Set(k, v);
        return s;
    }

    /// <summary>Copies the game's log lines as they come, so they outlive the game the run disposes.</summary>
    private sealed class LogCopy(MemoryLog from, List<string> into) : IFrameTicker
    {
        private int _copied;

        public void Tick(GameClock clock)
        {
            var lines = from.Lines;
            for (; _copied < lines.Count; _copied++) into.Add(lines[_copied]);
        }
    }
}
