/*
 * Runs the play scripts of the scripts folder from start to finish and checks the save file they
 * leave. The look scripts go through ScriptRunner on a game made here, while the others go through
 * GameRun.Run with command line arguments, as a real start would. Each command line run gets its
 * own data directory through TempDataDir, and two runs that share one act as two starts of the
 * same game.
 */
using Glimmerwed.App;
using Glimmerwed.Host;
using Glimmerwed.Host.Scripting;
using Glimmerwed.State;
using Glimmerwed.Tests.State;

namespace Glimmerwed.Tests.DressUp;

public class LookScriptTests
{
    [Theory]
    [InlineData("saree-look.txt", "IndianSahreeLook", 2)]
    [InlineData("lehenga-look.txt", "IndianLehngaLook", 3)]
    [InlineData("modern-look.txt", "MordranLook", 4)]
    public void A_look_script_plays_to_the_result_panel_and_the_save_holds_the_multiplied_payout(string script, string scene, int multiplier)
    {
        // The script is found from the repository root, so the test does not depend on the working
        // directory.
        var text = File.ReadAllText(RepoFiles.Path(Path.Combine("scripts", script)));
        // The game as shipped, with the seed the script's header names: the scene draws its own pictures while it loads.
        using var game = new HeadlessGame(seed: 3);
        game.Load(scene);
        var output = new StringWriter();
        var result = new ScriptRunner(new HeadlessDriver(game), output, script).Run(ScriptParser.Parse(text));
        // The runner's output serves as the failure message.
        Assert.True(result.Passed, output.ToString());

        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(game.DataDirectory, "SavedGame.json")));
        var saved = doc.RootElement;
        // A new game starts with 2000 coins and one open level.
        Assert.Contains(saved.GetProperty("Coins").GetInt32(), new[] { 2000 + 2000 * multiplier, 2000 + 500 * multiplier });
        Assert.Equal(SaveData.Instance.Coins, saved.GetProperty("Coins").GetInt32());
        Assert.Equal(2, saved.GetProperty("LevelsUnlocked").GetInt32());
    }

    /// <summary>Runs the game from the command line, headless, with a script of scripts/ on a data directory.</summary>
    private static void RunScript(TempDataDir dir, string script, params string[] settings)
    {
        var args = new List<string> { "--headless", "--data-dir", dir.Path, "--scene", "CasualLook", "--seed", "3", "--script", RepoFiles.Path(Path.Combine("scripts", script)) };
        // Each setting needs its own --set in front of it.
        foreach (var setting in settings) args.AddRange(["--set", setting]);
        var stdout = new StringWriter();
        int code = GameRun.Run(args.ToArray(), stdout, stdout);
        // Output and errors go to the same writer, so a failed run shows both in the order they
        // were written.
        Assert.True(code == GameRun.Ok, stdout.ToString());
    }

    private static System.Text.Json.JsonElement Saved(TempDataDir dir)
    {
        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(dir.File("SavedGame.json")));
        // The clone outlives the document, which is disposed on return.
        return doc.RootElement.Clone();
    }

    [Fact]
    public void The_video_race_script_opens_the_dress_it_watched_for_and_neither_opens_nor_charges_the_hair()
    {
        using var dir = new TempDataDir();
        RunScript(dir, "video-race.txt", "AD_VIDEO_SECONDS=2");
        var saved = Saved(dir);
        // Still the 2000 coins of a new game, so neither item was paid for.
        Assert.Equal(2000, saved.GetProperty("Coins").GetInt32());
        Assert.False(saved.GetProperty("casualElements").GetProperty("dressLocked")[6].GetBoolean());
        Assert.True(saved.GetProperty("casualElements").GetProperty("hairLocked")[6].GetBoolean());
    }

    [Fact]
    public void Quitting_while_the_coins_are_counted_keeps_the_payout_and_the_open_level_for_the_next_start()
    {
        using var dir = new TempDataDir();
        RunScript(dir, "quit-during-count.txt", "AD_FILL=nofill");
        var saved = Saved(dir);
        // 2000 to start with plus the 500 of a lost match, in full although the count was cut
        // short.
        Assert.Equal(2500, saved.GetProperty("Coins").GetInt32());
        Assert.Equal(2, saved.GetProperty("LevelsUnlocked").GetInt32());
        // A second start on the same files shows the balance the count was heading for.
        RunScript(dir, "after-quit-during-count.txt", "AD_FILL=nofill");
    }
}
