using System.Diagnostics;

namespace Glimmerwed.App;

/// <summary>
/// Finds the game's TrueType fonts on the system through fontconfig (fc-match), with the usual
/// DejaVu locations as a second try. Finding nothing is normal on a bare machine: the caller falls
/// back to Raylib's own font.
/// </summary>
internal static class FontLocator
{
    private static readonly string[] RegularGuesses =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
    ];

    private static readonly string[] BoldGuesses =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
    ];

    public static string? Regular() => Match("DejaVu Sans:style=Book") ?? FirstExisting(RegularGuesses);
    public static string? Bold() => Match("DejaVu Sans:style=Bold") ?? FirstExisting(BoldGuesses);

    /// <summary>The file fontconfig picks for the pattern, if it is a TrueType or OpenType file that exists.</summary>
    public static string? Match(string pattern)
    {
        try
        {
            var psi = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            psi.ArgumentList.Add("-f");
            psi.ArgumentList.Add("%{file}");
            psi.ArgumentList.Add(pattern);
            using var p = Process.Start(psi);
            if (p == null) return null;
            var file = p.StandardOutput.ReadToEnd().Trim();
            if (!p.WaitForExit(3000)) { try { p.Kill(); } catch (InvalidOperationException) { } return null; }
            if (p.ExitCode != 0 || file.Length == 0 || !File.Exists(file)) return null;
            var ext = Path.GetExtension(file).ToLowerInvariant();
            return ext is ".ttf" or ".otf" ? file : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
        {
            return null;
        }
    }

    private static string? FirstExisting(string[] paths)
    {
        foreach (var p in paths) if (File.Exists(p)) return p;
        return null;
    }
}
