/*
 * Checks how command line arguments become options or an error message, first through
 * CommandLine.Parse alone and then through GameRun.Run with its exit code and output writers.
 * Parse returns a pair: bad input gives null options and a message, good input gives options and a
 * null error.
 */
using Glimmerwed.App;

namespace Glimmerwed.Tests.Cli;

public class CommandLineTests
{
    /// <summary>
    /// The expected text may be just a part of the message. In the data directory case the next
    /// option is not swallowed as the missing value.
    /// </summary>
    [Theory]
    [InlineData("--frames", "--frames needs a whole number of 1 or more, got nothing")]
    [InlineData("--frames 0", "--frames needs a whole number of 1 or more, got '0'")]
    [InlineData("--frames ten", "got 'ten'")]
    [InlineData("--seed 1.5", "--seed needs a whole number, got '1.5'")]
    [InlineData("--scene", "--scene needs a scene name")]
    [InlineData("--data-dir --headless", "--data-dir needs a directory")]
    [InlineData("--set colour", "--set needs KEY=VALUE, got 'colour'")]
    [InlineData("--set =x", "--set needs KEY=VALUE")]
    [InlineData("--monkey -3", "--monkey needs a number of seconds above 0, got '-3'")]
    [InlineData("--monkey NaN", "--monkey needs a number of seconds above 0")]
    [InlineData("--fullscreen", "unknown option '--fullscreen'")]
    [InlineData("Demo", "unexpected argument 'Demo'")]
    [InlineData("--headless --screenshot a.png", "--screenshot needs the window and cannot be used with --headless")]
    [InlineData("--bench --monkey 5", "--bench and --monkey cannot be used together")]
    public void Bad_command_lines_are_refused_with_the_reason(string line, string error)
    {
        // Splitting at spaces knows no quotes, so an argument in these rows cannot contain a
        // space.
        var (options, message) = CommandLine.Parse(line.Split(' '));
        Assert.Null(options);
        Assert.Contains(error, message);
    }

    [Fact]
    public void Every_option_is_read_in_both_spellings()
    {
        // Mixes the two spellings, NAME VALUE and NAME=VALUE. The seed of -7 shows that a value
        // may start with a dash without being taken for an option.
        var (o, error) = CommandLine.Parse([
            "--data-dir", "/tmp/d", "--scene=MainMenu", "--seed", "-7", "--headless", "--frames=30",
            "--script", "s.txt", "--set", "StoreUrl=https://example.org/a=b", "--set=AdMode=test", "--monkey", "2.5",
        ]);
        Assert.Null(error);
        Assert.Equal(("/tmp/d", "MainMenu", -7, true, 30, "s.txt", 2.5f),
            (o!.DataDirectory, o.Scene, o.Seed, o.Headless, o.Frames, o.Script, o.MonkeySeconds));
        // A setting is split at its first equals sign after the option name, so the first value
        // keeps its own "=b". Settings stay in the order given.
        Assert.Equal(new[] { new KeyValuePair<string, string>("StoreUrl", "https://example.org/a=b"), new("AdMode", "test") }, o.Settings);
    }

    [Fact]
    public void Help_prints_the_options_and_succeeds()
    {
        var stdout = new StringWriter();
        Assert.Equal(0, GameRun.Run(["--help"], stdout, TextWriter.Null));
        Assert.Contains("--screenshot FILE", stdout.ToString());
        Assert.Contains("expect-active NAME true|false", stdout.ToString());
    }

    [Theory]
    [InlineData("--scene Nowhere --headless", "unknown scene 'Nowhere'; the game has: ")]
    [InlineData("--bogus", "unknown option '--bogus'")]
    [InlineData("--script /nonexistent/steps.txt --headless", "script file '/nonexistent/steps.txt' does not exist")]
    public void A_run_with_bad_input_exits_2_with_a_message(string line, string error)
    {
        // Errors go to the error writer and also point the user to the help option.
        var stderr = new StringWriter();
        Assert.Equal(GameRun.BadInput, GameRun.Run(line.Split(' '), TextWriter.Null, stderr));
        Assert.Contains(error, stderr.ToString());
        Assert.Contains("--help", stderr.ToString());
    }
}
