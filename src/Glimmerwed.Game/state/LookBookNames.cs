using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Glimmerwed.State;

/// <summary>
/// Photo file names: "&lt;UTC time&gt;-&lt;look&gt;.png" (e.g. "20270102T142605Z-lehenga.png"), and a
/// second photo of the same second numbered "-2", "-3" after the look.
/// </summary>
public static partial class LookBookNames
{
    private const string TimeFormat = "yyyyMMdd'T'HHmmss'Z'";

    public static string FileName(DateTime utc, string look, int counter = 1)
    {
        var stamp = utc.ToUniversalTime().ToString(TimeFormat, CultureInfo.InvariantCulture);
        return counter <= 1 ? $"{stamp}-{Slug(look)}.png" : $"{stamp}-{Slug(look)}-{counter}.png";
    }

    /// <summary>A look's name as letters and digits only, lower case, runs of anything else one hyphen: safe in any file system.</summary>
    public static string Slug(string look)
    {
        var b = new StringBuilder(look.Length);
        foreach (char ch in look.Normalize(NormalizationForm.FormKD))
        {
            if (ch < 128 && char.IsAsciiLetterOrDigit(ch)) b.Append(char.ToLowerInvariant(ch));
            else if (b.Length > 0 && b[^1] != '-' && CharUnicodeInfo.GetUnicodeCategory(ch) != UnicodeCategory.NonSpacingMark) b.Append('-');
        }
        var slug = b.ToString().Trim('-');
        if (slug.Length > 40) slug = slug[..40].TrimEnd('-');
        return slug.Length == 0 ? "look" : slug;
    }

    /// <summary>Reads a name this class made; false for any other name.</summary>
    public static bool TryParse(string fileName, out DateTime utc, out string look, out int counter)
    {
        utc = default;
        look = "";
        counter = 1;
        var m = NamePattern().Match(fileName);
        if (!m.Success || !DateTime.TryParseExact(m.Groups[1].Value, TimeFormat, CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out utc))
            return false;
        look = m.Groups[2].Value;
        if (m.Groups[3].Success) counter = int.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture);
        return true;
    }

    [GeneratedRegex(@"^(\d{8}T\d{6}Z)-([a-z0-9]+(?:-[a-z0-9]*[a-z][a-z0-9]*)*)(?:-(\d{1,4}))?\.png$")]
    private static partial Regex NamePattern();
}
