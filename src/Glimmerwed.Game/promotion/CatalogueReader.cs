/*
 * Turns a downloaded JSON text into lists of games and switches, or into a phrase saying why it
 * was refused. Read parses the text and walks the root's keys, and ReadList checks each array and
 * passes its objects to ReadGame or ReadSwitch. The first error set through the shared error
 * parameter stops every level and comes back as a Result holding only that error.
 * GamesInfo.Overwrite swaps its lists only when there is no error.
 */
using System.Text.Json;

namespace Glimmerwed.Promotion;

/// <summary>
/// Reads a catalogue body. Keys are matched exactly (case included) and unknown keys are ignored.
/// The whole body is checked before anything is handed back, so a body that is half good never
/// leaves the catalogue half overwritten.
/// </summary>
internal static class CatalogueReader
{
    /// <summary>
    /// Error is null on success. Games may be null even then, meaning the body had no gamesData key
    /// and the caller keeps its present list.
    /// </summary>
    internal readonly record struct Result(List<GamesData>? Games, List<AdsData>? Switches, string? Error);

    /// <summary>
    /// Nesting deeper than 16 levels makes Parse throw a JsonException, so it is refused like any
    /// malformed text.
    /// </summary>
    private static readonly JsonDocumentOptions Strict = new() { AllowTrailingCommas = false, CommentHandling = JsonCommentHandling.Disallow, MaxDepth = 16 };

    public static Result Read(string body)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(body, Strict);
        }
        catch (JsonException e)
        {
            return Fail($"is not valid JSON ({e.Message})");
        }
        // The elements read below are views into doc and must not be used after it is disposed;
        // the lists hold only copied strings and booleans, so they can outlive it.
        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return Fail($"is a JSON {Describe(root.ValueKind)}, not an object");

            List<GamesData>? games = null;
            List<AdsData>? switches = null;
            // A repeated key is read again and the later list replaces the earlier one, though an
            // error in either refuses the body.
            foreach (var property in root.EnumerateObject())
            {
                string? error = null;
                if (property.NameEquals("gamesData")) games = ReadGames(property.Value, out error);
                else if (property.NameEquals("adsData")) switches = ReadSwitches(property.Value, out error);
                if (error != null) return Fail(error);
            }
            // An absent or empty adsData refuses the body even when its games were read well.
            if (switches == null || switches.Count == 0) return Fail("has no adsData entry");
            return new Result(games, switches, null);
        }
    }

    private delegate T ItemReader<T>(JsonElement item, int index, ref string? error);

    /// <summary>A JSON array of objects, each read by <paramref name="readItem"/>; null with an error at the first bad one.</summary>
    private static List<T>? ReadList<T>(JsonElement value, string key, ItemReader<T> readItem, out string? error)
    {
        error = null;
        if (value.ValueKind != JsonValueKind.Array) { error = $"has {key} as a JSON {Describe(value.ValueKind)}, not an array"; return null; }
        var list = new List<T>(value.GetArrayLength());
        int index = 0;
        foreach (var item in value.EnumerateArray())
        {
            // For gamesData [{}, 5] the second item gives "has gamesData[1] as a JSON number, not
            // an object", and the first is dropped with the list.
            if (item.ValueKind != JsonValueKind.Object) { error = $"has {key}[{index}] as a JSON {Describe(item.ValueKind)}, not an object"; return null; }
            var read = readItem(item, index, ref error);
            if (error != null) return null;
            list.Add(read);
            index++;
        }
        return list;
    }

    private static List<GamesData>? ReadGames(JsonElement value, out string? error) => ReadList(value, "gamesData", ReadGame, out error);

    private static List<AdsData>? ReadSwitches(JsonElement value, out string? error) => ReadList(value, "adsData", ReadSwitch, out error);

    private static GamesData ReadGame(JsonElement item, int index, ref string? error)
    {
        var game = new GamesData();
        foreach (var p in item.EnumerateObject())
        {
            if (p.NameEquals("appVersion")) game.appVersion = ReadString(p, index, ref error);
            else if (p.NameEquals("appName")) game.appName = ReadString(p, index, ref error);
            else if (p.NameEquals("appLink")) game.appLink = ReadString(p, index, ref error);
            if (error != null) break;
        }
        return game;
    }

    /// <summary>
    /// A JSON null counts as an empty string, the same value the field has when its key is absent;
    /// a number, boolean, object or array is an error.
    /// </summary>
    private static string ReadString(JsonProperty p, int index, ref string? error)
    {
        switch (p.Value.ValueKind)
        {
            case JsonValueKind.String: return p.Value.GetString() ?? "";
            case JsonValueKind.Null: return "";
            default:
                error = $"has gamesData[{index}].{p.Name} as a JSON {Describe(p.Value.ValueKind)}, not a string";
                return "";
        }
    }

    private static AdsData ReadSwitch(JsonElement item, int index, ref string? error)
    {
        var entry = new AdsData();
        foreach (var p in item.EnumerateObject())
        {
            if (!p.NameEquals("canShowCP")) continue;
            if (p.Value.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
            {
                error = $"has adsData[{index}].canShowCP as a JSON {Describe(p.Value.ValueKind)}, not a boolean";
                break;
            }
            entry.canShowCP = p.Value.GetBoolean();
        }
        return entry;
    }

    /// <summary>
    /// JSON has separate kinds for true and false, so both are named "boolean" to keep messages
    /// readable.
    /// </summary>
    private static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.True or JsonValueKind.False => "boolean",
        _ => kind.ToString().ToLowerInvariant(),
    };

    private static Result Fail(string why) => new(null, null, why);
}
