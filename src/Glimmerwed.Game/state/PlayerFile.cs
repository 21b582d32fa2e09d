using System.Text.Json;
using Glimmerwed.Host;

namespace Glimmerwed.State;

/// <summary>Reading one of the player's small JSON files beside the save (daily rewards, window placement).</summary>
internal static class PlayerFile
{
    /// <summary>
    /// Reads and parses the file; false with the reason (and an excerpt where it went wrong) when it is
    /// missing, too large, unreadable or not what <paramref name="parse"/> accepts.
    /// </summary>
    public static bool TryRead<T>(string path, long maxBytes, Func<byte[], T> parse, T fallback, out T value, out string why)
    {
        value = fallback;
        byte[]? bytes = null;
        try
        {
            if (!RegularFile.IsAnythingAt(path)) { why = "no file"; return false; }
            bytes = RegularFile.ReadAll(path, maxBytes);
            value = parse(bytes);
            why = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or FormatException or InvalidDataException)
        {
            why = SaveDamage.Describe(e, bytes);
            return false;
        }
    }

    /// <summary>
    /// Writes the file with the save's durable steps (the current one kept as the backup when
    /// <paramref name="currentIsGood"/>); false with one log line naming <paramref name="what"/> when it cannot be written.
    /// </summary>
    public static bool TrySave(string path, byte[] content, Func<string, bool> currentIsGood, IDebugLog log, string what)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            DurableFile.Replace(path, content, currentIsGood);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error(LogText.Line($"{what} could not be saved to {path}: ", e.Message, ""));
            return false;
        }
    }
}
