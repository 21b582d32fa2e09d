using System.Text;
using System.Text.Json;
using Glimmerwed.Host;

namespace Glimmerwed.State;

/// <summary>Why a file could not be loaded, for one log line: the reason and a short, escaped excerpt of the file where it went wrong.</summary>
internal static class SaveDamage
{
    private const int ExcerptLength = 40;

    public static string Describe(Exception e, byte[]? bytes)
    {
        if (bytes == null) return e.Message;
        long at = e switch
        {
            JsonException json => OffsetOf(bytes, json.LineNumber ?? 0, json.BytePositionInLine ?? 0),
            SaveFileFormatException format => OffsetOfKey(bytes, format.Message),
            _ => 0,
        };
        return $"{e.Message} near \"{LogText.Excerpt(bytes, at, ExcerptLength)}\"";
    }

    /// <summary>The byte offset of a line and a position in it, both counted from 0.</summary>
    private static long OffsetOf(byte[] bytes, long line, long inLine)
    {
        long offset = 0;
        for (long l = 0; l < line && offset < bytes.Length; offset++)
            if (bytes[offset] == (byte)'\n') l++;
        return Math.Min(bytes.Length, offset + inLine);
    }

    /// <summary>Where the key a format error names ("casualElements.dressLocked[3]: ...") first appears in the file.</summary>
    private static long OffsetOfKey(byte[] bytes, string message)
    {
        int colon = message.IndexOf(':');
        if (colon <= 0) return 0;
        var path = message[..colon];
        var key = path[(path.LastIndexOf('.') + 1)..];
        int bracket = key.IndexOf('[');
        if (bracket >= 0) key = key[..bracket];
        int found = bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes($"\"{key}\""));
        // The excerpt is centred on its offset: start it at the key.
        return found < 0 ? 0 : found + ExcerptLength / 2;
    }
}
