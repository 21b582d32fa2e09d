using Glimmerwed.Host;

namespace Glimmerwed.State;

/// <summary>
/// The user's pictures folder: what "xdg-user-dir PICTURES" says (run as a program with its one
/// argument, never through a shell), else "~/Pictures". xdg-user-dir answers the home folder itself
/// when no pictures folder is set, and that counts as unset.
/// </summary>
public static class PicturesFolder
{
    public static string Find() => Find(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), AskXdg());

    /// <summary>The folder from xdg-user-dir's <paramref name="answer"/> (null when it gave none) for the home folder <paramref name="home"/>.</summary>
    public static string Find(string home, string? answer)
    {
        if (answer != null && Path.IsPathRooted(answer)
            && !string.Equals(Path.TrimEndingDirectorySeparator(answer), Path.TrimEndingDirectorySeparator(home), StringComparison.Ordinal))
            return answer;
        return Path.Combine(home, "Pictures");
    }

    private static string? AskXdg()
    {
        if (OperatingSystem.IsWindows()) return null;
        var line = ProgramAnswer.Ask("xdg-user-dir", 2000, "PICTURES");
        return string.IsNullOrEmpty(line) || line.Contains('\n') ? null : line;
    }
}
