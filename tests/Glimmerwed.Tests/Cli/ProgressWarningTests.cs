using System.Diagnostics;

namespace Glimmerwed.Tests.Cli;

/// <summary>
/// A game started on a data directory that takes no files says on screen, once, that progress cannot be
/// saved: a banner over every scene until the player presses OK. Played by a real process with a script.
/// </summary>
public sealed class ProgressWarningTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "glimmerwed-readonly-" + Guid.NewGuid().ToString("N"));
    private readonly string _script = Path.Combine(Path.GetTempPath(), "glimmerwed-readonly-" + Guid.NewGuid().ToString("N") + ".txt");

    public ProgressWarningTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        Writable(_dir, true);
        try { Directory.Delete(_dir, recursive: true); } catch (IOException) { }
        File.Delete(_script);
    }

    [Theory]
    [InlineData(false, "expect-active ProgressWarning true\nload MyMainMenu\nexpect-active ProgressWarning true\nclick ProgressWarningOk\nload MySplashScreen\nframes 2\nexpect-active ProgressWarning false\n")]
    [InlineData(true, "expect-active ProgressWarning false\nload MyMainMenu\nexpect-active ProgressWarning false\n")]
    public void A_directory_that_takes_no_files_is_said_on_screen_until_OK(bool writable, string steps)
    {
        File.WriteAllText(_script, steps);
        Writable(_dir, writable);

        var (code, stdout, stderr) = GameProcess.Run("--headless", "--data-dir", _dir, "--script", _script);
        var output = stdout + stderr;

        Assert.True(code == 0, $"exit {code}: {output}");
        Assert.Equal(writable ? 0 : 1, output.Split('\n').Count(l => l.Contains("Progress cannot be saved")));
    }

    /// <summary>As root a mode stops nothing, so the directory is made immutable; otherwise its write bits go.</summary>
    internal static void Writable(string dir, bool writable)
    {
        if (!Directory.Exists(dir)) return;
        if (Environment.UserName == "root" || Environment.GetEnvironmentVariable("USER") == "root")
        {
            using var chattr = Process.Start("chattr", [writable ? "-i" : "+i", dir]);
            chattr.WaitForExit();
            Assert.True(chattr.ExitCode == 0, "chattr failed: the file system does not take the immutable flag");
        }
        else if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(dir, writable ? (UnixFileMode)Convert.ToInt32("755", 8) : (UnixFileMode)Convert.ToInt32("555", 8));
    }
}
