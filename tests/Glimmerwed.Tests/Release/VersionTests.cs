/*
 * Ties the version in Directory.Build.props to what the program reports: BuildVersion.Text, the
 * output of --version and the first line of the log. The log comes from a one-frame headless run
 * in a temporary data directory.
 */
using System.Xml.Linq;
using Glimmerwed.App;
using Glimmerwed.Host;
using Glimmerwed.Tests.State;

namespace Glimmerwed.Tests.Release;

public class VersionTests
{
    /// <summary>The one version of the repository, as Directory.Build.props writes it.</summary>
    private static string PropsVersion() =>
        XDocument.Load(RepoFiles.Path("Directory.Build.props")).Descendants("Version").Single().Value;

    [Fact]
    public void The_version_option_and_the_log_s_first_line_carry_the_repository_version()
    {
        string version = PropsVersion();
        // The pattern has no end anchor, so a suffix after the three numbers is accepted.
        Assert.Matches(@"^\d+\.\d+\.\d+", version);
        Assert.Equal(version, BuildVersion.Text);

        var stdout = new StringWriter();
        Assert.Equal(GameRun.Ok, GameRun.Run(["--version"], stdout, TextWriter.Null));
        Assert.Equal($"glimmerwed {version}", stdout.ToString().TrimEnd());

        // A new directory means the log's first line comes from this run.
        using var dir = new TempDataDir();
        Assert.Equal(GameRun.Ok, GameRun.Run(["--headless", "--frames", "1", "--data-dir", dir.Path], TextWriter.Null, TextWriter.Null));
        var log = File.ReadAllLines(dir.File("glimmerwed.log"));
        Assert.Contains($" Glimmerwed {version} (linux-x64, .NET ", log[0]);
        Assert.Contains(log, l => l.Contains("Glimmerwed: scene MySplashScreen, seed 1", StringComparison.Ordinal));
    }
}
