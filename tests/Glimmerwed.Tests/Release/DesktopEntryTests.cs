/*
 * Installs and removes the desktop entry with the real shell script, in a temporary folder laid
 * out like an unpacked game. The folder names hold spaces, quotes, dollar signs, backticks,
 * backslashes and percent signs, because the path has to survive the entry's quoting rules. One
 * run installs, and a second with --remove must take the entry and the icon away again.
 */
using System.Diagnostics;
using Glimmerwed.Tests.State;

namespace Glimmerwed.Tests.Release;

/// <summary>packaging/install-desktop-entry.sh, run as a player runs it from an unpacked game.</summary>
public class DesktopEntryTests
{
    [Theory]
    // The folder name, and the Exec line the desktop entry must then hold: the path in double quotes with
    // \ " ` $ escaped, every backslash then doubled for the entry's string escaping, and % doubled.
    [InlineData("games", "Exec=\"{0}/games/glimmerwed-1.0.0/glimmerwed\"")]
    [InlineData("my games", "Exec=\"{0}/my games/glimmerwed-1.0.0/glimmerwed\"")]
    [InlineData("a \"b\" $HOME `c`", "Exec=\"{0}/a \\\\\"b\\\\\" \\\\$HOME \\\\`c\\\\`/glimmerwed-1.0.0/glimmerwed\"")]
    [InlineData("back\\slash 100%", "Exec=\"{0}/back\\\\\\\\slash 100%%/glimmerwed-1.0.0/glimmerwed\"")]
    public void The_entry_starts_the_game_in_its_folder_whatever_the_folder_is_called(string folder, string exec)
    {
        // On other systems the test returns at once and counts as passed.
        if (!OperatingSystem.IsLinux()) return;
        using var root = new TempDataDir();
        var game = Path.Combine(root.Path, folder, "glimmerwed-1.0.0");
        Directory.CreateDirectory(Path.Combine(game, "icons", "hicolor", "48x48", "apps"));
        File.Copy(RepoFiles.Path("packaging/glimmerwed.desktop"), Path.Combine(game, "glimmerwed.desktop"));
        File.Copy(RepoFiles.Path("packaging/install-desktop-entry.sh"), Path.Combine(game, "install-desktop-entry.sh"));
        File.WriteAllText(Path.Combine(game, "icons", "hicolor", "48x48", "apps", "glimmerwed.png"), "icon");
        var data = Path.Combine(root.Path, "data");

        Assert.Equal(0, Run(Path.Combine(game, "install-desktop-entry.sh"), data));
        var entry = File.ReadAllLines(Path.Combine(data, "applications", "glimmerwed.desktop"));
        // For back\slash 100% the quoting gives two backslashes, the string escaping makes them
        // four, and the percent sign becomes two.
        Assert.Equal(string.Format(exec, root.Path), Assert.Single(entry, l => l.StartsWith("Exec=", StringComparison.Ordinal)));
        // TryExec is expected as a bare path without quotes, so a backslash is doubled once and a
        // percent sign stays single.
        Assert.Equal($"TryExec={game.Replace("\\", "\\\\")}/glimmerwed", Assert.Single(entry, l => l.StartsWith("TryExec=", StringComparison.Ordinal)));
        Assert.Contains("Icon=glimmerwed", entry);
        Assert.Equal("icon", File.ReadAllText(Path.Combine(data, "icons", "hicolor", "48x48", "apps", "glimmerwed.png")));

        Assert.Equal(0, Run(Path.Combine(game, "install-desktop-entry.sh"), data, "--remove"));
        Assert.False(File.Exists(Path.Combine(data, "applications", "glimmerwed.desktop")));
        Assert.False(File.Exists(Path.Combine(data, "icons", "hicolor", "48x48", "apps", "glimmerwed.png")));
    }

    private static int Run(string script, string dataHome, params string[] args)
    {
        var psi = new ProcessStartInfo("sh") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        // ArgumentList hands over the path as one argument, so spaces and quotes in it need no
        // escaping here.
        psi.ArgumentList.Add(script);
        foreach (var a in args) psi.ArgumentList.Add(a);
        // Keeps the install inside the temporary folder instead of the user's own data directory.
        psi.Environment["XDG_DATA_HOME"] = dataHome;
        using var p = Process.Start(psi)!;
        p.StandardOutput.ReadToEnd();
        string errors = p.StandardError.ReadToEnd();
        p.WaitForExit();
        // A failing script ends the test here with its error output as the message.
        Assert.True(p.ExitCode == 0, errors);
        return p.ExitCode;
    }
}
