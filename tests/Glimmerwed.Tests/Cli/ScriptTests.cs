/*
 * Checks the script language from text to exit code. ScriptParser turns the whole text into steps
 * or throws on an unreadable line, and ScriptRunner then plays the steps through a driver on a
 * headless game until one fails. Most tests play on the Demo scene, while the last goes through
 * GameRun with a script file on disk.
 */
using Glimmerwed.App;
using Glimmerwed.Host;
using Glimmerwed.Host.Scripting;

namespace Glimmerwed.Tests.Cli;

public class ScriptTests
{
    /// <summary>
    /// Plays a script on a fresh Demo scene and returns the outcome with the printed report. The
    /// game is disposed on return, so callers can check only these two. The name steps.txt is just
    /// a label that prefixes the report lines; no such file is read.
    /// </summary>
    private static (ScriptResult Result, string Output) RunOnDemo(string script)
    {
        using var game = new HeadlessGame();
        game.Load("Demo");
        var output = new StringWriter();
        var result = new ScriptRunner(new HeadlessDriver(game), output, "steps.txt").Run(ScriptParser.Parse(script));
        return (result, output.ToString());
    }

    [Fact]
    public void A_script_clicks_waits_types_loads_and_checks_texts_and_panels()
    {
        // Two plus clicks and one minus leave the counter at 1, and loading Demo again brings it
        // back to 0. The comment line is not a step, which leaves the 13 counted below.
        var (result, output) = RunOnDemo("""
            # counter buttons
            click PlusButton
            click PlusButton
            click MinusButton
            expect-text Counter 1
            click Item3
            expect-text Selected "Selected: Item 3"
            expect-active CounterPanel true
            expect-active NoSuchPanel false
            wait 0.5
            frames 3
            type abc
            load Demo
            expect-text Counter 0
            """);
        Assert.True(result.Passed, output);
        Assert.Contains("steps.txt: passed (13 steps)", output);
    }

    [Theory]
    [InlineData("expect-text Counter 5", "expected text \"5\" in 'Counter', found \"1\"")]
    [InlineData("expect-text Nobody 5", "there is no object named 'Nobody' in scene 'Demo'")]
    [InlineData("expect-text PlusButton +1", "'PlusButton', but it has no text")]
    [InlineData("click Nope", "expected a clickable button 'Nope', but no object named 'Nope'")]
    [InlineData("click Counter", "'Counter' is not a button")]
    [InlineData("expect-active CounterPanel false", "expected 'CounterPanel' to be hidden, but it is active")]
    [InlineData("expect-active Ghost true", "expected 'Ghost' to be active, but there is no object named 'Ghost'")]
    [InlineData("screenshot shot.png", "cannot take a screenshot: screenshots need the window")]
    [InlineData("load Nowhere", "expected a scene named 'Nowhere', but the game has: ")]
    public void A_failed_step_reports_its_line_what_it_expected_and_what_it_found(string failing, string message)
    {
        var (result, output) = RunOnDemo($"# a comment\n\nclick PlusButton\n{failing}\nclick PlusButton\n");
        Assert.False(result.Passed);
        Assert.Equal(4, result.FailedStep!.Line);
        Assert.Contains(message, result.Failure);
        Assert.Contains($"steps.txt:4: FAILED '{failing}': ", output);
        Assert.Equal(1, result.StepsRun); // the step after the failure never ran
    }

    [Fact]
    public void A_hidden_button_cannot_be_clicked()
    {
        using var game = new HeadlessGame();
        game.Load("Demo");
        // Hiding the panel hides the button inside it, though the button itself is not switched
        // off.
        game.Get("CounterPanel").SetActive(false);
        var result = new ScriptRunner(new HeadlessDriver(game), TextWriter.Null).Run(ScriptParser.Parse("click PlusButton"));
        Assert.Contains("'PlusButton' is hidden", result.Failure);
    }

    [Theory]
    [InlineData("jump 3", "line 2: unknown step 'jump'")]
    [InlineData("wait soon", "line 2: wait needs a number of seconds")]
    [InlineData("wait -1", "line 2: wait needs a number of seconds, 0 or more")]
    [InlineData("frames 2.5", "line 2: frames needs a whole number")]
    [InlineData("click", "line 2: expected 'click NAME' with one name")]
    [InlineData("click Two Names", "expected 'click NAME' with one name")]
    [InlineData("expect-text", "line 2: expect-text needs an object name and a text")]
    [InlineData("expect-active Panel maybe", "line 2: expect-active needs an object name and true or false")]
    [InlineData("screenshot", "line 2: screenshot needs a file name")]
    public void Unreadable_lines_are_refused_before_anything_runs(string line, string message)
    {
        var e = Assert.Throws<ScriptSyntaxException>(() => ScriptParser.Parse($"frames 1\n{line}\n"));
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void Quoted_texts_keep_their_spaces_and_may_be_empty()
    {
        // Quotes protect outer spaces and make an empty text possible, while unquoted words after
        // the name are joined into one text.
        var steps = ScriptParser.Parse("expect-text Label \"  two  \"\nexpect-text Label \"\"\nexpect-text Label plain words");
        Assert.Equal(new[] { "  two  ", "", "plain words" }, steps.Select(s => s.Value));
    }

    /// <summary>
    /// The three scripts differ in where they stop: not at all, at a failed expectation, and at a
    /// line that cannot be parsed.
    /// </summary>
    [Theory]
    [InlineData("click PlusButton\nexpect-text Counter 1\n", GameRun.Ok)]
    [InlineData("click PlusButton\nexpect-text Counter 7\n", GameRun.Failed)]
    [InlineData("click PlusButton\nfly away\n", GameRun.BadInput)]
    public void A_headless_script_run_sets_the_exit_code(string script, int exitCode)
    {
        // A unique directory keeps the log and any save of this run away from other runs and from
        // a real player's data.
        var dir = Path.Combine(Path.GetTempPath(), "glimmerwed-cli-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            var file = Path.Combine(dir, "steps.txt");
            File.WriteAllText(file, script);
            var stdout = new StringWriter();
            var stderr = new StringWriter();
            int code = GameRun.Run(["--headless", "--data-dir", dir, "--scene", "Demo", "--script", file], stdout, stderr);
            // Assert.True is used for its message, which shows both output streams when the exit
            // code is wrong.
            Assert.True(code == exitCode, $"exit {code}\n{stdout}\n{stderr}");
            if (exitCode != GameRun.BadInput)
                Assert.True(File.Exists(Path.Combine(dir, "glimmerwed.log")), "the run keeps its log in the data directory");
        }
        finally
        {
            // Runs even when an assertion fails. Windows refuses to delete open files, so GameRun
            // must have closed its log by the time it returns.
            Directory.Delete(dir, recursive: true);
        }
    }
}
