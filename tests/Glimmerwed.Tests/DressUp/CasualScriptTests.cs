using Glimmerwed.Host;
using Glimmerwed.Host.Scripting;
using Glimmerwed.State;

namespace Glimmerwed.Tests.DressUp;

public class CasualScriptTests
{
    private static string RepoFile(string relative)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Glimmerwed.sln"))) return Path.Combine(dir.FullName, relative);
        throw new FileNotFoundException($"No repository above {AppContext.BaseDirectory}");
    }

    [Fact]
    public void The_casual_script_plays_to_the_result_panel_and_the_save_holds_the_payout_and_one_more_level()
    {
        var path = RepoFile(Path.Combine("scripts", "casual-look.txt"));
        // The game as shipped: the scene draws its own pictures while it loads.
        using var game = new HeadlessGame(seed: 3);
        game.Load("CasualLook");
        var output = new StringWriter();
        var result = new ScriptRunner(new HeadlessDriver(game), output, "casual-look.txt")
            .Run(ScriptParser.Parse(File.ReadAllText(path)));
        Assert.True(result.Passed, output.ToString());

        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(game.DataDirectory, "SavedGame.json")));
        var saved = doc.RootElement;
        // A new game starts with 2000 coins and one open level; the judging pays 2000 for a win or 500 for a loss.
        Assert.Contains(saved.GetProperty("Coins").GetInt32(), new[] { 2000 + 2000, 2000 + 500 });
        Assert.Equal(SaveData.Instance.Coins, saved.GetProperty("Coins").GetInt32());
        Assert.Equal(2, saved.GetProperty("LevelsUnlocked").GetInt32());
    }

    [Fact]
    public void The_winning_script_buys_high_valued_pieces_and_the_save_holds_the_winners_payout()
    {
        var path = RepoFile(Path.Combine("scripts", "casual-win.txt"));
        using var game = new HeadlessGame(seed: 4);
        game.Load("CasualLook");
        var output = new StringWriter();
        var result = new ScriptRunner(new HeadlessDriver(game), output, "casual-win.txt")
            .Run(ScriptParser.Parse(File.ReadAllText(path)));
        Assert.True(result.Passed, output.ToString());

        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(game.DataDirectory, "SavedGame.json")));
        var saved = doc.RootElement;
        // 2000 to start, 1950 spent on the pieces, 2000 for the win.
        Assert.Equal(2000 - 1950 + 2000, saved.GetProperty("Coins").GetInt32());
        Assert.Equal(2, saved.GetProperty("LevelsUnlocked").GetInt32());
    }
}
