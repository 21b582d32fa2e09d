using System.Text.Json;
using Glimmerwed.Host;
using Glimmerwed.Host.Scripting;
using Glimmerwed.State;

namespace Glimmerwed.Tests.DressUp;

public class CasualScriptTests
{
    /// <summary>Runs a script of scripts/ on the casual look as shipped (the scene draws its own pictures) and returns the save it left.</summary>
    private static JsonElement PlayScript(string script, int seed)
    {
        using var game = new HeadlessGame(seed: seed);
        game.Load("CasualLook");
        var output = new StringWriter();
        var result = new ScriptRunner(new HeadlessDriver(game), output, script)
            .Run(ScriptParser.Parse(File.ReadAllText(RepoFiles.Path(Path.Combine("scripts", script)))));
        Assert.True(result.Passed, output.ToString());
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(game.DataDirectory, "SavedGame.json")));
        var saved = doc.RootElement.Clone();
        Assert.Equal(SaveData.Instance.Coins, saved.GetProperty("Coins").GetInt32());
        // A new game starts with one open level; a judging opens one more.
        Assert.Equal(2, saved.GetProperty("LevelsUnlocked").GetInt32());
        return saved;
    }

    [Fact]
    public void The_casual_script_plays_to_the_result_panel_and_the_save_holds_the_payout_and_one_more_level()
    {
        var saved = PlayScript("casual-look.txt", seed: 3);
        // A new game starts with 2000 coins; the judging pays 2000 for a win or 500 for a loss.
        Assert.Contains(saved.GetProperty("Coins").GetInt32(), new[] { 2000 + 2000, 2000 + 500 });
    }

    [Fact]
    public void The_winning_script_buys_high_valued_pieces_and_the_save_holds_the_winners_payout()
    {
        var saved = PlayScript("casual-win.txt", seed: 4);
        // 2000 to start, 1950 spent on the pieces, 2000 for the win.
        Assert.Equal(2000 - 1950 + 2000, saved.GetProperty("Coins").GetInt32());
    }
}
