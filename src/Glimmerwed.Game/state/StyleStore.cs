using System.Globalization;
using System.Text.Json;
using Glimmerwed.Art;
using Glimmerwed.Host;

namespace Glimmerwed.State;

/// <summary>How the style file was found.</summary>
public enum StyleLoad { NoFile, Loaded, FromBackup, Lost }

/// <summary>
/// Keeps <see cref="StyleChoices"/> in "Style.json" beside the save file, with the save's steps: written whole to a
/// temporary file and moved over the old one, the previous good file kept as "Style.json.bak", a file that cannot be
/// read moved aside (one log line) and the backup used. Inside a readable file, an entry that is not what the game
/// offers (an unknown colour, an item or look that does not exist, a value of the wrong type) falls back to the
/// item's own colours, all such entries named in one log line; every other entry is kept.
/// </summary>
public sealed class StyleStore
{
    public const string FileName = "Style.json";
    private const int MaxFileBytes = 256 * 1024;

    private readonly IDebugLog _log;

    public string FilePath { get; }
    public string BackupPath => FilePath + ".bak";

    public StyleStore(string directory, IDebugLog log)
    {
        FilePath = Path.Combine(directory, FileName);
        _log = log;
    }

    public StyleChoices Load(out StyleLoad outcome)
    {
        if (!RegularFile.IsAnythingAt(FilePath) && !RegularFile.IsAnythingAt(BackupPath))
        {
            outcome = StyleLoad.NoFile;
            return new StyleChoices();
        }
        if (TryRead(FilePath, out var choices, out var dropped, out var why))
        {
            outcome = StyleLoad.Loaded;
            ReportDropped(FilePath, dropped);
            return choices;
        }
        bool present = RegularFile.IsAnythingAt(FilePath);
        string aside = present ? KeepAside(FilePath) : "it is missing";
        if (TryRead(BackupPath, out choices, out dropped, out var backupWhy))
        {
            _log.Warning(LogText.Line($"Style file {FilePath} could not be read (", why, $"); {aside}; the choices come from the backup {Path.GetFileName(BackupPath)}"));
            ReportDropped(BackupPath, dropped);
            outcome = StyleLoad.FromBackup;
            TrySave(choices);
            return choices;
        }
        _log.Warning(LogText.Line($"Style file {FilePath} could not be read (", present ? why : backupWhy, $"); {aside}; every item wears its own colours"));
        outcome = StyleLoad.Lost;
        return new StyleChoices();
    }

    /// <summary>Writes the choices; false (with a log line) when they could not be written.</summary>
    public bool TrySave(StyleChoices choices) =>
        PlayerFile.TrySave(FilePath, Serialize(choices), current => TryRead(current, out _, out _, out _), _log, "Style choices");

    /// <summary>Removes the file and its backup (a reset of the game); the backup first, so no lone backup comes back.</summary>
    public void Delete()
    {
        try
        {
            DurableFile.DeleteIfPresent(BackupPath);
            DurableFile.DeleteIfPresent(FilePath);
            DurableFile.DeleteIfPresent(FilePath + ".tmp");
            DurableFile.DeleteIfPresent(BackupPath + ".tmp");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error(LogText.Line($"Could not delete the style file {FilePath}: ", e.Message, ""));
        }
    }

    internal static byte[] Serialize(StyleChoices choices)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteString("skinTone", SkinTones.Label(choices.SkinTone));
            w.WriteStartObject("colours");
            foreach (var look in choices.Colours.GroupBy(c => c.Key.Look).OrderBy(g => g.Key))
            {
                w.WriteStartObject(look.Key.ToString());
                foreach (var category in look.GroupBy(c => c.Key.Category, StringComparer.Ordinal).OrderBy(g => g.Key, StringComparer.Ordinal))
                {
                    w.WriteStartObject(category.Key);
                    foreach (var (key, main) in category.OrderBy(c => c.Key.Index))
                        w.WriteString(key.Index.ToString(CultureInfo.InvariantCulture), Dye.HexOf(main));
                    w.WriteEndObject();
                }
                w.WriteEndObject();
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private static bool TryRead(string path, out StyleChoices choices, out List<string> dropped, out string why)
    {
        var notes = new List<string>();
        dropped = notes;
        return PlayerFile.TryRead(path, MaxFileBytes, bytes => Parse(bytes, notes), new StyleChoices(), out choices, out why);
    }

    /// <summary>
    /// Reads the choices. Only a file that is not a JSON object is refused as a whole; each entry that is not one
    /// the game offers is left out and named in <paramref name="dropped"/>.
    /// </summary>
    internal static StyleChoices Parse(byte[] utf8, List<string> dropped)
    {
        using var doc = JsonDocument.Parse(utf8, new JsonDocumentOptions { MaxDepth = 8 });
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new InvalidDataException("the file is not a JSON object");
        var choices = new StyleChoices();
        if (root.TryGetProperty("skinTone", out var tone))
        {
            if (tone.ValueKind == JsonValueKind.String && Enum.TryParse<SkinTone>(tone.GetString(), ignoreCase: false, out var parsed)
                && Enum.IsDefined(parsed) && !int.TryParse(tone.GetString(), out _))
                choices.SkinTone = parsed;
            else dropped.Add($"skinTone {Short(tone)} is not one of {string.Join("/", SkinTones.All)}");
        }
        if (!root.TryGetProperty("colours", out var colours) || colours.ValueKind == JsonValueKind.Null) return choices;
        if (colours.ValueKind != JsonValueKind.Object)
        {
            dropped.Add($"colours is {colours.ValueKind}, not an object");
            return choices;
        }
        foreach (var look in colours.EnumerateObject())
        {
            if (!Enum.TryParse<LookKind>(look.Name, ignoreCase: false, out var kind) || !Enum.IsDefined(kind) || int.TryParse(look.Name, out _))
            {
                dropped.Add($"{Name(look.Name)}: no such look");
                continue;
            }
            if (look.Value.ValueKind != JsonValueKind.Object)
            {
                dropped.Add($"{kind}: {look.Value.ValueKind}, not an object");
                continue;
            }
            foreach (var category in look.Value.EnumerateObject())
                ParseCategory(kind, category, choices, dropped);
        }
        return choices;
    }

    private static void ParseCategory(LookKind look, JsonProperty category, StyleChoices choices, List<string> dropped)
    {
        string where = $"{look}/{Name(category.Name)}";
        if (!Dyes.IsDyeable(category.Name) || !LookRecipes.For(look).Art.ContainsKey(category.Name))
        {
            dropped.Add($"{where}: no category of colours");
            return;
        }
        if (category.Value.ValueKind != JsonValueKind.Object)
        {
            dropped.Add($"{where}: {category.Value.ValueKind}, not an object");
            return;
        }
        foreach (var item in category.Value.EnumerateObject())
        {
            string at = $"{where}/{Name(item.Name)}";
            if (!int.TryParse(item.Name, NumberStyles.None, CultureInfo.InvariantCulture, out int index)
                || Swatches.For(look, category.Name, index).Count == 0)
            {
                dropped.Add($"{at}: no such item");
                continue;
            }
            if (item.Value.ValueKind != JsonValueKind.String || !Dye.TryParseHex(item.Value.GetString(), out uint main))
            {
                dropped.Add($"{at}: {Short(item.Value)} is not a colour");
                continue;
            }
            if (Swatches.IndexOf(look, category.Name, index, main) < 0)
            {
                dropped.Add($"{at}: {Dye.HexOf(main)} is not one of its colours");
                continue;
            }
            choices.Colours[new StyleKey(look, category.Name, index)] = main;
        }
    }

    private void ReportDropped(string path, List<string> dropped)
    {
        if (dropped.Count == 0) return;
        _log.Warning(LogText.Line($"Style file {Path.GetFileName(path)}: {dropped.Count} entr{(dropped.Count == 1 ? "y falls" : "ies fall")} back to the item's own colours (",
            string.Join("; ", dropped), "); the rest is kept"));
    }

    private static string KeepAside(string path)
    {
        try { return "kept aside as " + Path.GetFileName(DurableFile.MoveAside(path, DateTime.UtcNow)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"left where it is, it cannot be moved ({LogText.Escape(e.Message, 60)})";
        }
    }

    private static string Name(string s) => LogText.Escape(s, 40);

    private static string Short(JsonElement e) => LogText.Escape(e.GetRawText(), 40);
}
