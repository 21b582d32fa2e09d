using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Unicode;
using Glimmerwed.Host;

namespace Glimmerwed.State;

/// <summary>
/// Reads a save file's JSON over a live record. The whole text is checked before anything changes:
/// a file that turns out bad half-way leaves the record as it was. Keys that name a field set it
/// (lists get all their entries replaced, nested records are read key by key); missing keys leave
/// fields alone; unknown keys are ignored.
/// </summary>
internal static class SaveJsonReader
{
    /// <summary>Nesting allowed in a save file; the record itself needs three levels.</summary>
    public const int MaxDepth = 32;

    private static readonly JsonDocumentOptions Options = new() { MaxDepth = MaxDepth };

    /// <summary>Checks <paramref name="json"/> fully, then applies it to <paramref name="target"/>.</summary>
    /// <exception cref="JsonException">Not JSON, or nested too deep.</exception>
    /// <exception cref="SaveFileFormatException">JSON, but not the record's form.</exception>
    public static void ReadOver(ReadOnlyMemory<byte> json, object target)
    {
        var changes = Check(json, target);
        foreach (var change in changes) change();
    }

    /// <summary>Checks <paramref name="json"/> as a file for <paramref name="target"/> and returns the changes it would make.</summary>
    public static List<Action> Check(ReadOnlyMemory<byte> json, object target)
    {
        json = SkipByteOrderMark(json);
        // The parser checks structure, not the bytes inside names and strings; check them first.
        if (!Utf8.IsValid(json.Span)) throw new SaveFileFormatException("the file is not UTF-8 text");
        using var doc = JsonDocument.Parse(json, Options);
        var changes = new List<Action>();
        try
        {
            PlanRecord(doc.RootElement, target, changes, "");
        }
        catch (InvalidOperationException e)
        {
            // The parser lets an escaped lone surrogate ("\uD800") through and fails only when the text is
            // read; it is damage like any other, not a reason to stop the game.
            throw new SaveFileFormatException("a name or text is not valid Unicode: " + e.Message);
        }
        return changes;
    }

    private static ReadOnlyMemory<byte> SkipByteOrderMark(ReadOnlyMemory<byte> json)
    {
        var s = json.Span;
        return s.Length >= 3 && s[0] == 0xEF && s[1] == 0xBB && s[2] == 0xBF ? json[3..] : json;
    }

    private static void PlanRecord(JsonElement element, object target, List<Action> changes, string path)
    {
        Expect(element, JsonValueKind.Object, path, "an object");
        var shape = SaveRecordShape.Of(target.GetType());
        foreach (var property in element.EnumerateObject())
        {
            if (!shape.TryGetField(property.Name, out var field)) continue;
            var at = path.Length == 0 ? property.Name : path + "." + property.Name;
            var value = property.Value;
            switch (field.Kind)
            {
                case SaveValueKind.Int:
                {
                    var number = ReadInt(value, at);
                    changes.Add(() => field.Field.SetValue(target, number));
                    break;
                }
                case SaveValueKind.Bool:
                {
                    var flag = ReadBool(value, at);
                    changes.Add(() => field.Field.SetValue(target, flag));
                    break;
                }
                case SaveValueKind.Text:
                {
                    Expect(value, JsonValueKind.String, at, "a string");
                    var text = value.GetString()!;
                    changes.Add(() => field.Field.SetValue(target, text));
                    break;
                }
                case SaveValueKind.BoolList:
                {
                    Expect(value, JsonValueKind.Array, at, "an array of true/false");
                    var flags = new List<bool>(value.GetArrayLength());
                    int i = 0;
                    foreach (var entry in value.EnumerateArray())
                    {
                        // The entry's path is only spelled out for an error: a long list must not cost a text per entry.
                        if (entry.ValueKind == JsonValueKind.True) flags.Add(true);
                        else if (entry.ValueKind == JsonValueKind.False) flags.Add(false);
                        else throw WrongKind(entry, $"{at}[{i}]", "true or false");
                        i++;
                    }
                    changes.Add(() => ReplaceEntries(field, target, flags));
                    break;
                }
                case SaveValueKind.RecordList:
                {
                    Expect(value, JsonValueKind.Array, at, "an array of objects");
                    var itemShape = SaveRecordShape.Of(field.RecordType!);
                    var items = new List<object>(value.GetArrayLength());
                    int i = 0;
                    foreach (var entry in value.EnumerateArray())
                    {
                        // A new entry is not live yet, so it can take its values at once.
                        var item = itemShape.CreateRecord();
                        var itemChanges = new List<Action>();
                        PlanRecord(entry, item, itemChanges, $"{at}[{i++}]");
                        foreach (var change in itemChanges) change();
                        items.Add(item);
                    }
                    changes.Add(() => ReplaceEntries(field, target, items));
                    break;
                }
                case SaveValueKind.Record:
                {
                    var nested = field.Field.GetValue(target);
                    if (nested == null)
                    {
                        var created = SaveRecordShape.Of(field.RecordType!).CreateRecord();
                        changes.Add(() => field.Field.SetValue(target, created));
                        nested = created;
                    }
                    PlanRecord(value, nested, changes, at);
                    break;
                }
            }
        }
    }

    /// <summary>Keeps the live list object (holders of it see the loaded entries) and swaps its entries.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = TrimmerRoots.Justification)]
    private static void ReplaceEntries(SaveField field, object target, IList entries)
    {
        if (field.Field.GetValue(target) is not IList live)
        {
            live = (IList)Activator.CreateInstance(field.Field.FieldType)!;
            field.Field.SetValue(target, live);
        }
        live.Clear();
        foreach (var entry in entries) live.Add(entry);
    }

    private static int ReadInt(JsonElement value, string at)
    {
        Expect(value, JsonValueKind.Number, at, "a whole number");
        if (!value.TryGetInt32(out var number))
            throw new SaveFileFormatException($"{at}: {value.GetRawText()} is not a whole number from {int.MinValue} to {int.MaxValue}");
        return number;
    }

    private static bool ReadBool(JsonElement value, string at)
    {
        if (value.ValueKind == JsonValueKind.True) return true;
        if (value.ValueKind == JsonValueKind.False) return false;
        throw WrongKind(value, at, "true or false");
    }

    private static void Expect(JsonElement value, JsonValueKind kind, string at, string expected)
    {
        if (value.ValueKind != kind) throw WrongKind(value, at, expected);
    }

    private static SaveFileFormatException WrongKind(JsonElement value, string at, string expected) =>
        new($"{(at.Length == 0 ? "the file" : at)}: expected {expected}, found {Describe(value.ValueKind)}");

    private static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "an array",
        JsonValueKind.String => "a string",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "true/false",
        JsonValueKind.Null => "null",
        _ => kind.ToString(),
    };
}
