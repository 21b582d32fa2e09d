using System.Diagnostics;
using Glimmerwed.App;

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

        var (code, output) = RunGame("--headless", "--data-dir", _dir, "--script", _script);

        Assert.True(code == 0, $"exit {code}: {output}");
        Assert.Equal(writable ? 0 : 1, output.Split('\n').Count(l => l.Contains("Progress cannot be saved")));
    }

    /// <summary>As root a mode stops nothing, so the directory is made immutable; otherwise its write bits go.</summary>
    private static void Writable(string dir, bool writable)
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

    private static (int Code, string Output) RunGame(params string[] args)
    {
        var psi = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        psi.ArgumentList.Add(typeof(GameRun).Assembly.Location);
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(120_000)) { p.Kill(entireProcessTree: true); throw new TimeoutException("the game did not exit within 120 s"); }
        return (p.ExitCode, stdout.Result + stderr.Result);
    }
}
