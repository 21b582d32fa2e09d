using System.Text;

namespace Glimmerwed.Host;

/// <summary>
/// Makes text from outside (a file, a server) fit for one log line: control characters are written as
/// escapes, so outside text can neither break a line nor forge one, and a line stays short.
/// </summary>
public static class LogText
{
    /// <summary>The longest line a damage report writes.</summary>
    public const int MaxLine = 300;

    private const string Cut = "...";

    /// <summary><paramref name="text"/> with control characters escaped, cut to at most <paramref name="max"/> characters.</summary>
    public static string Escape(ReadOnlySpan<char> text, int max = MaxLine)
    {
        var b = new StringBuilder(Math.Min(text.Length, max) + 8);
        foreach (char c in text)
        {
            if (b.Length > max) break;
            if (!char.IsControl(c) && c != '\u2028' && c != '\u2029') b.Append(c);
            else if (c == '\n') b.Append("\\n");
            else if (c == '\r') b.Append("\\r");
            else if (c == '\t') b.Append("\\t");
            else b.Append("\\u").Append(((int)c).ToString("x4", System.Globalization.CultureInfo.InvariantCulture));
        }
        if (b.Length > max)
        {
            b.Length = Math.Max(0, max - Cut.Length);
            // Half of a surrogate pair would not be text.
            if (b.Length > 0 && char.IsHighSurrogate(b[^1])) b.Length--;
            b.Append(Cut);
        }
        return b.ToString();
    }

    /// <summary>A short excerpt of raw bytes around <paramref name="at"/>, read as UTF-8 (bad bytes shown as U+FFFD) and escaped.</summary>
    public static string Excerpt(ReadOnlySpan<byte> bytes, long at = 0, int max = 40)
    {
        int start = (int)Math.Clamp(at - max / 2, 0, Math.Max(0, bytes.Length));
        int length = Math.Min(max, bytes.Length - start);
        var text = Encoding.UTF8.GetString(bytes.Slice(start, length));
        return Escape(text, max + 8);
    }

    /// <summary>
    /// A line made of a fixed start and end and a middle that gives way: when the whole is longer than
    /// <see cref="MaxLine"/>, the middle is cut first, then the line itself.
    /// </summary>
    public static string Line(string start, string middle, string end)
    {
        int room = MaxLine - start.Length - end.Length;
        var line = start + Escape(middle, Math.Max(Cut.Length, room)) + end;
        return line.Length <= MaxLine ? line : Escape(line);
    }
}
