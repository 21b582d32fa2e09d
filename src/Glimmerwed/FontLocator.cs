using Glimmerwed.Host;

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
        var file = ProgramAnswer.Ask("fc-match", 3000, "-f", "%{file}", pattern);
        if (string.IsNullOrEmpty(file) || !File.Exists(file)) return null;
        var ext = Path.GetExtension(file).ToLowerInvariant();
        return ext is ".ttf" or ".otf" ? file : null;
    }

    private static string? FirstExisting(string[] paths)
    {
        foreach (var p in paths) if (File.Exists(p)) return p;
        return null;
    }
}
