using System.Diagnostics;
using System.Globalization;

namespace Glimmerwed.App;

/// <summary>One face of the font chain: a font file (and its index in a collection) found through fontconfig.</summary>
internal sealed record ChainFace(string Path, int Index, string Family, bool Bold, bool Colour, int Rank);

/// <summary>
/// The faces asked, in order, for a character the game's own font lacks: DejaVu Sans, then the Noto
/// families (one for each script: Devanagari, Bengali, Arabic, ...), then colour emoji, then whatever
/// else the system has. Emoji ask the colour font first, since DejaVu has plain outlines of many of
/// them and a player who types 😀 expects colour. Only upright regular and bold faces count.
/// </summary>
internal sealed class FontChain
{
    private static readonly string[] SkippedStyles = ["Italic", "Oblique", "Condensed", "Narrow", "Light", "Thin", "Black", "Heavy", "Semi", "Extra", "Medium", "Display"];

    private static readonly bool[] ColourFirst = [true, false], ColourLast = [false, true];

    public IReadOnlyList<ChainFace> Faces { get; }

    public FontChain(IReadOnlyList<ChainFace> faces) =>
        Faces = faces.OrderBy(f => f.Rank).ThenBy(f => f.Family, StringComparer.Ordinal).ThenBy(f => f.Bold).ToList();

    public static FontChain Empty { get; } = new([]);

    /// <summary>The faces to ask for <paramref name="codepoint"/>, best first: the same weight first within a family.</summary>
    public IEnumerable<ChainFace> For(int codepoint, bool bold)
    {
        bool emoji = IsEmoji(codepoint);
        foreach (var pass in emoji ? ColourFirst : ColourLast)
        {
            foreach (var f in Faces)
                if (f.Colour == pass && f.Bold == bold) yield return f;
            foreach (var f in Faces)
                if (f.Colour == pass && f.Bold != bold) yield return f;
        }
    }

    /// <summary>Pictographs and the symbol blocks that are mostly drawn as emoji.</summary>
    public static bool IsEmoji(int codepoint) =>
        codepoint >= 0x1F000 && codepoint <= 0x1FAFF || codepoint is >= 0x2600 and <= 0x27BF;

    /// <summary>Reads the system's fonts through fc-list; an empty chain when fontconfig is not there.</summary>
    public static FontChain Find()
    {
        var faces = new List<ChainFace>();
        foreach (var line in FcList())
        {
            var parts = line.Split('\t');
            if (parts.Length < 6) continue;
            var (path, family, style) = (parts[0], parts[2], parts[3]);
            var ext = System.IO.Path.GetExtension(path).ToLowerInvariant();
            if (ext is not (".ttf" or ".otf" or ".ttc") || !File.Exists(path)) continue;
            if (SkippedStyles.Any(s => style.Contains(s, StringComparison.OrdinalIgnoreCase))) continue;
            if (family.Contains("Mono", StringComparison.Ordinal) || family.Contains("Math", StringComparison.Ordinal)) continue;
            int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int index);
            int.TryParse(parts[4], NumberStyles.Integer, CultureInfo.InvariantCulture, out int weight);
            bool colour = parts[5].Equals("True", StringComparison.OrdinalIgnoreCase) || family.Contains("Emoji", StringComparison.Ordinal);
            int rank = family == "DejaVu Sans" ? 0
                : family.StartsWith("Noto Sans", StringComparison.Ordinal) ? 1
                : family.StartsWith("Noto Serif", StringComparison.Ordinal) ? 2
                : colour ? 3 : 4;
            faces.Add(new ChainFace(path, index, family, weight >= 180, colour, rank));
        }
        return new FontChain(faces);
    }

    private static List<string> FcList()
    {
        var lines = new List<string>();
        try
        {
            var psi = new ProcessStartInfo("fc-list") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            psi.ArgumentList.Add("--format");
            psi.ArgumentList.Add("%{file}\t%{index}\t%{family[0]}\t%{style[0]}\t%{weight}\t%{color}\n");
            psi.ArgumentList.Add(":scalable=True");
            using var p = Process.Start(psi);
            if (p == null) return lines;
            var output = p.StandardOutput.ReadToEndAsync();
            if (!p.WaitForExit(5000)) { try { p.Kill(); } catch (InvalidOperationException) { } return lines; }
            foreach (var l in output.Result.Split('\n')) if (l.Length > 0) lines.Add(l);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or IOException or InvalidOperationException) { }
        return lines;
    }
}
