/*
 * Turns the window's size, corner and full-screen flag into a small JSON object on disk and back
 * again. Loading goes through TryRead to Parse, which accepts a file only as a whole: one bad
 * value refuses all of it, and Load then answers with the default placement. Saving runs Serialize
 * and hands over a check built on the same TryRead, so what counts as a readable file is decided
 * in one place. A key added to Serialize must therefore also suit Parse.
 */
using System.Text.Json;
using Glimmerwed.Host;

namespace Glimmerwed.State;

/// <summary>
/// Keeps the window's placement in "Window.json" beside the save file, written with the save's
/// durable steps. A damaged file is kept aside with one log line and the window opens as it does the
/// first time.
/// </summary>
public sealed class WindowPlacementStore(string directory, IDebugLog log)
{
    public const string FileName = "Window.json";
    private const int MaxFileBytes = 4 * 1024;

    public string FilePath { get; } = Path.Combine(directory, FileName);

    public WindowPlacement Load()
    {
        // Nothing at the path is the normal first start, so the default comes back without a log
        // line or a move.
        if (!RegularFile.IsAnythingAt(FilePath)) return WindowPlacement.Default;
        if (TryRead(FilePath, out var placement, out var why)) return placement;
        string aside;
        // A failed move only changes the wording of the log line; the caller still gets the
        // default placement.
        try { aside = DurableFile.MoveAside(FilePath, DateTime.UtcNow); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { aside = "(could not be moved: " + e.Message + ")"; }
        log.Warning(LogText.Line($"Window placement {FilePath} is damaged (", why, $"); kept as {aside}, the window opens at its default size"));
        return WindowPlacement.Default;
    }

    /// <summary>Writes the placement; false (with a log line) when it could not be written.</summary>
    public bool TrySave(WindowPlacement placement) =>
        PlayerFile.TrySave(FilePath, Serialize(placement), current => TryRead(current, out _, out _), log, "Window placement");

    internal static byte[] Serialize(WindowPlacement p)
    {
        using var buffer = new MemoryStream();
        // The inner block ends before ToArray because disposing the writer flushes its last bytes
        // into the buffer.
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("width", p.Width);
            w.WriteNumber("height", p.Height);
            // An absent corner is written as an explicit null, since Parse refuses a file where
            // the key is missing.
            if (p.X is { } x) w.WriteNumber("x", x); else w.WriteNull("x");
            if (p.Y is { } y) w.WriteNumber("y", y); else w.WriteNull("y");
            w.WriteBoolean("fullScreen", p.FullScreen);
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private static bool TryRead(string path, out WindowPlacement placement, out string why) =>
        PlayerFile.TryRead(path, MaxFileBytes, Parse, WindowPlacement.Default, out placement, out why);

    /// <summary>Reads a placement, checking every value: a size out of range or a missing key makes the file damaged.</summary>
    internal static WindowPlacement Parse(byte[] utf8)
    {
        using var doc = JsonDocument.Parse(utf8, new JsonDocumentOptions { MaxDepth = 2 });
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the file is not a JSON object");
        int width = Side(root, "width", WindowPlacement.MinWidth);
        int height = Side(root, "height", WindowPlacement.MinHeight);
        int? x = Corner(root, "x"), y = Corner(root, "y");
        // Half a corner is refused: x 100 with y null makes the file damaged.
        if (x.HasValue != y.HasValue) throw new FormatException("'x' and 'y' must both be numbers or both null");
        var full = Key(root, "fullScreen");
        if (full.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) throw new FormatException("'fullScreen' must be true or false");
        return new WindowPlacement(width, height, x, y, full.GetBoolean());
    }

    /// <summary>
    /// A key holding null counts as present and is left to the caller to judge; a repeated key
    /// gives its last value.
    /// </summary>
    private static JsonElement Key(JsonElement root, string name) =>
        root.TryGetProperty(name, out var v) ? v : throw new FormatException($"'{name}' is missing");

    private static int Side(JsonElement root, string name, int min)
    {
        var v = Key(root, name);
        // The kind is tested first because TryGetInt32 throws on a non-number; it returns false
        // for 800.5. For the width, 320 passes and 319 does not.
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out int n) || n < min || n > WindowPlacement.MaxSide)
            throw new FormatException($"'{name}' must be a whole number from {min} to {WindowPlacement.MaxSide}");
        return n;
    }

    private static int? Corner(JsonElement root, string name)
    {
        var v = Key(root, name);
        if (v.ValueKind == JsonValueKind.Null) return null;
        // Negative corners are allowed, as a monitor may lie left of or above the primary one:
        // -1920 passes, 70000 exceeds 4 * 16384 = 65536.
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out int n) || Math.Abs(n) > 4 * WindowPlacement.MaxSide)
            throw new FormatException($"'{name}' must be a whole number of pixels or null");
        return n;
    }
}
