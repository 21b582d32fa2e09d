/*
 * Runs the game through its command line entry point for 45 seconds of monkey play, then checks
 * the exit code, the printed report and the save file in a temporary directory.
 */
using Glimmerwed.App;
using Glimmerwed.Tests.State;

namespace Glimmerwed.Tests.Robustness;

public class MonkeyCommandLineTests
{
    [Fact]
    public void The_monkey_option_plays_headless_and_prints_its_report()
    {
        using var dir = new TempDataDir();
        var stdout = new StringWriter();

        int code = GameRun.Run(["--headless", "--seed", "3", "--monkey", "45", "--data-dir", dir.Path], stdout, TextWriter.Null);

        var text = stdout.ToString();
        // A failure shows the last 3000 characters of output; Math.Max keeps the range valid when
        // there are fewer.
        Assert.True(code == GameRun.Ok, text[Math.Max(0, text.Length - 3000)..]);
        Assert.Contains("Monkey seed 3: passed after 45 s of game time", text);
        Assert.Contains("monkey-figures seed=3 passed=true", text);
        Assert.True(File.Exists(dir.File("SavedGame.json")));
    }
}
