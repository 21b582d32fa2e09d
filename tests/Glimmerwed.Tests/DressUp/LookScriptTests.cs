using Glimmerwed.Host;
using Glimmerwed.Host.Scripting;
using Glimmerwed.State;

namespace Glimmerwed.Tests.DressUp;

public class LookScriptTests
{
    [Theory]
    [InlineData("saree-look.txt", "IndianSahreeLook", 2)]
    [InlineData("lehenga-look.txt", "IndianLehngaLook", 3)]
    [InlineData("modern-look.txt", "MordranLook", 4)]
    public void A_look_script_plays_to_the_result_panel_and_the_save_holds_the_multiplied_payout(string script, string scene, int multiplier)
    {
        var text = File.ReadAllText(RepoFiles.Path(Path.Combine("scripts", script)));
        // The game as shipped, with the seed the script's header names: the scene draws its own pictures while it loads.
        using var game = new HeadlessGame(seed: 3);
        game.Load(scene);
        var output = new StringWriter();
        var result = new ScriptRunner(new HeadlessDriver(game), output, script).Run(ScriptParser.Parse(text));
        Assert.True(result.Passed, output.ToString());

        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(game.DataDirectory, "SavedGame.json")));
        var saved = doc.RootElement;
        // A new game starts with 2000 coins and one open level.
        Assert.Contains(saved.GetProperty("Coins").GetInt32(), new[] { 2000 + 2000 * multiplier, 2000 + 500 * multiplier });
        Assert.Equal(SaveData.Instance.Coins, saved.GetProperty("Coins").GetInt32());
        Assert.Equal(2, saved.GetProperty("LevelsUnlocked").GetInt32());
    }
}
