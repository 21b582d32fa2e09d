/*
 * Plays one headless monkey run through the command-line entry point, inside the test process, and
 * checks that the exit code, the printed report and the save file left in a temporary data folder
 * agree.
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
        // The message on failure is the last 3000 characters of the output; Math.Max holds the
        // start of the range at zero when the output is shorter.
        Assert.True(code == GameRun.Ok, text[Math.Max(0, text.Length - 3000)..]);
        // The player may leave through a quit button before the time is up; otherwise she plays it all.
        var figures = System.Text.RegularExpressions.Regex.Match(text, @"monkey-figures seed=3 passed=true gameSeconds=(\d+) .* quits=(\d+) ");
        Assert.True(figures.Success, text[Math.Max(0, text.Length - 3000)..]);
        int seconds = int.Parse(figures.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        int quits = int.Parse(figures.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(seconds == 45 || quits > 0, $"the run ended after {seconds} s of its 45 without the player quitting");
        // The readable report must give the same number of seconds as the figures line parsed
        // above.
        Assert.Contains($"Monkey seed 3: passed after {seconds} s of game time", text);
        Assert.True(File.Exists(dir.File("SavedGame.json")));
    }
}
