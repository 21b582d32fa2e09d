/*
 * Turns a photo subject into UTF-8 JSON bytes and back, holding no state between calls. Serialize
 * writes the properties in one pass; Parse looks each up by name, so a name changed on one side
 * must change on the other. Parse checks size and JSON shape first, then passes each value through
 * a small typed reader that throws on the first value it refuses, and builds the subject only from
 * values that passed. Both directions work on bytes in memory; LookBookFolder stores such records
 * on disk.
 */
using System.Globalization;
using System.Text.Json;
using Glimmerwed.Art;

namespace Glimmerwed.State;

/// <summary>
/// A look-book photo not yet painted, as the outfit it shows: a small JSON file the look book paints the photo
/// from (see <see cref="LookBookFolder.SaveOutfit"/>). Everything the photo's painters read is in it; the reader
/// takes only what they can paint (a look and skin tone the game has, bounded texts and lists) and refuses the rest.
/// </summary>
public static class OutfitRecord
{
    public const int MaxBytes = 64 * 1024;
    /// <summary>
    /// MaxItems applies to each list on its own, so 64 worn items and 64 votes fit in one record.
    /// </summary>
    private const int MaxItems = 64, MaxText = 200;

    public static byte[] Serialize(LookPhotoSubject s)
    {
        using var buffer = new MemoryStream();
        // The writer has its own block because disposing it flushes its last bytes into the
        // buffer; ToArray must come after that, or the JSON would be cut short.
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            // Stored as the enum member's name, as is the skin: reordering members keeps old
            // records readable, renaming one makes Parse refuse them.
            w.WriteString("look", s.Look.ToString());
            w.WriteString("title", s.Title);
            w.WriteString("takenUtc", s.TakenUtc.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture));
            w.WriteString("skin", s.Skin.ToString());
            w.WriteNumber("background", s.Background);
            // A null dye is left out instead of written as JSON null: Parse takes a missing
            // property as no dye, while ReadDye refuses a null.
            if (s.BackgroundDye is { } bg) WriteDye(w, "backgroundDye", bg);
            w.WriteBoolean("won", s.Won);
            w.WriteStartArray("worn");
            foreach (var item in s.Worn)
            {
                w.WriteStartObject();
                w.WriteString("category", item.Category);
                w.WriteNumber("index", item.Index);
                if (item.Dye is { } dye) WriteDye(w, "dye", dye);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteStartArray("votes");
            foreach (var v in s.Votes)
            {
                w.WriteStartObject();
                w.WriteString("round", v.Round);
                w.WriteNumber("player", v.Player);
                w.WriteNumber("rival", v.Rival);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private static void WriteDye(Utf8JsonWriter w, string name, Dye dye)
    {
        w.WriteStartObject(name);
        w.WriteString("main", Dye.HexOf(dye.Main));
        w.WriteString("accent", Dye.HexOf(dye.Accent));
        w.WriteEndObject();
    }

    /// <summary>The outfit in a record; <see cref="InvalidDataException"/> (or <see cref="JsonException"/>) for anything else.</summary>
    public static LookPhotoSubject Parse(byte[] utf8)
    {
        if (utf8.Length > MaxBytes) throw new InvalidDataException($"the record has {utf8.Length} bytes, more than {MaxBytes}");
        // The deepest valid value is a worn item's dye: root 1, list 2, item 3, dye 4, so a limit
        // of 6 leaves two levels spare. The elements read below are valid only until the document
        // is disposed, so the result holds plain values and no JsonElement.
        using var doc = JsonDocument.Parse(utf8, new JsonDocumentOptions { MaxDepth = 6 });
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new InvalidDataException("the record is not a JSON object");
        var look = NamedValue<LookKind>(root, "look");
        var skin = NamedValue<SkinTone>(root, "skin");
        if (!DateTime.TryParse(Text(root, "takenUtc"), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var taken))
            throw new InvalidDataException("takenUtc is not a time");
        var worn = new List<WornItem>();
        foreach (var item in List(root, "worn"))
            worn.Add(new WornItem(Text(item, "category"), Number(item, "index"), item.TryGetProperty("dye", out var d) ? ReadDye(d) : null));
        var votes = new List<RoundVote>();
        foreach (var v in List(root, "votes"))
            votes.Add(new RoundVote(Text(v, "round"), Number(v, "player"), Number(v, "rival")));
        if (!root.TryGetProperty("won", out var won) || won.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
            throw new InvalidDataException("won is not true or false");
        return new LookPhotoSubject(look, Text(root, "title"), taken, worn, Number(root, "background"), votes, won.GetBoolean(), skin,
            root.TryGetProperty("backgroundDye", out var bg) ? ReadDye(bg) : null);
    }

    private static T NamedValue<T>(JsonElement o, string name) where T : struct, Enum
    {
        var text = Text(o, name);
        // Enum.TryParse also accepts digits, so "1" could pass as whichever member has that value;
        // the int check leaves names as the only accepted form.
        if (!Enum.TryParse<T>(text, ignoreCase: false, out var value) || !Enum.IsDefined(value) || int.TryParse(text, out _))
            throw new InvalidDataException($"{name} is not one of {string.Join("/", Enum.GetNames<T>())}");
        return value;
    }

    private static string Text(JsonElement o, string name)
    {
        if (!o.TryGetProperty(name, out var e) || e.ValueKind != JsonValueKind.String) throw new InvalidDataException($"{name} is not a text");
        var text = e.GetString()!;
        if (text.Length > MaxText) throw new InvalidDataException($"{name} is longer than {MaxText} characters");
        return text;
    }

    private static int Number(JsonElement o, string name)
    {
        // Both bounds are allowed: -1 and 100000 pass, while -2, 100001 and 1.5 are refused.
        if (!o.TryGetProperty(name, out var e) || !e.TryGetInt32(out int n) || n < -1 || n > 100_000)
            throw new InvalidDataException($"{name} is not a small whole number");
        return n;
    }

    private static JsonElement.ArrayEnumerator List(JsonElement o, string name)
    {
        // An empty list is accepted, a missing one is not.
        if (!o.TryGetProperty(name, out var e) || e.ValueKind != JsonValueKind.Array || e.GetArrayLength() > MaxItems)
            throw new InvalidDataException($"{name} is not a list of at most {MaxItems}");
        return e.EnumerateArray();
    }

    private static Dye ReadDye(JsonElement e)
    {
        if (e.ValueKind != JsonValueKind.Object || !Dye.TryParseHex(Text(e, "main"), out uint main) || !Dye.TryParseHex(Text(e, "accent"), out uint accent))
            throw new InvalidDataException("a dye is not two colours");
        return new Dye(main, accent);
    }
}
