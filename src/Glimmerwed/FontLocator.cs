using Glimmerwed.Host;

namespace Glimmerwed.App;

/// <summary>
/// Finds the game's TrueType fonts on the system through fontconfig (fc-match), then in the fonts a
/// release carries, then in the usual DejaVu locations. Finding nothing is normal on a bare machine: the caller falls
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

    public static string? Regular() => Match("DejaVu Sans:style=Book") ?? Bundled("DejaVuSans.ttf") ?? FirstExisting(RegularGuesses);
    public static string? Bold() => Match("DejaVu Sans:style=Bold") ?? Bundled("DejaVuSans-Bold.ttf") ?? FirstExisting(BoldGuesses);

    /// <summary>
    /// The folder of fonts a release carries beside the executable (scripts/publish puts them there):
    /// Windows and macOS have no fontconfig and no DejaVu of their own.
    /// </summary>
    public static string BundledFolder => Path.Combine(AppContext.BaseDirectory, "fonts");

    private static string? Bundled(string file)
    {
        var path = Path.Combine(BundledFolder, file);
        return File.Exists(path) ? path : null;
    }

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
