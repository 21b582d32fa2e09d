using System.Globalization;
using System.Text;
using Glimmerwed.State;

namespace Glimmerwed.Tests.Robustness;

/// <summary>What a generated save file should do when the game loads it.</summary>
internal enum SaveVerdict
{
    /// <summary>It has the record's form: every known key sets its field, the rest is ignored.</summary>
    Loads,
    /// <summary>It is damaged (not JSON, not UTF-8, a wrong type, too deep...): kept aside, never half applied.</summary>
    Rejected,
}

/// <summary>One generated file: its bytes, what loading it must do, and (when it loads) what the record must hold after.</summary>
internal sealed record HostileSave(int Seed, string Kind, byte[] Bytes, SaveVerdict Verdict, Action<SaveData> Expected)
{
    public override string ToString() => $"seed {Seed}: {Kind} ({Bytes.Length} bytes, {Verdict})";
}

/// <summary>
/// A seeded generator of save files, from well-formed records written in odd ways (any key order,
/// duplicates, unknown keys, escapes, whitespace, a byte order mark, edge numbers, long texts and
/// lists) to damaged ones (wrong types, out-of-range numbers, cut-off text, invalid UTF-8, deep
/// nesting, trailing junk, empty files). For a file that loads it also builds the expected record
/// from the values it chose, without parsing its own output, so the reader is checked against an
/// independent account of the file.
/// </summary>
internal sealed class HostileSaveFiles
{
    private const int ReaderMaxDepth = 32;

    private readonly Random _r;
    private readonly int _seed;
    private readonly List<byte> _out = new();
    // Counts known-field values down to the one that gets a wrong value, in files that must fail.
    private int _faultCountdown = -1;
    private bool _faultWritten;
    private int _depth;
    private bool _hugeTaken;

    private HostileSaveFiles(int seed)
    {
        _seed = seed;
        _r = new Random(seed);
    }

    public static HostileSave Make(int seed) => new HostileSaveFiles(seed).Make();

    private HostileSave Make()
    {
        int pick = _r.Next(100);
        if (pick < 45) return WellFormed();
        if (pick < 70) return WrongValue();
        if (pick < 78) return CutOff();
        if (pick < 85) return NotUtf8();
        if (pick < 90) return TooDeep();
        if (pick < 95) return TrailingJunk();
        return NotAnObject();
    }

    private HostileSave WellFormed()
    {
        if (_r.Next(8) == 0) _out.AddRange(new byte[] { 0xEF, 0xBB, 0xBF });
        var apply = Record(typeof(SaveData), topLevel: true);
        Space();
        return Done("well formed", SaveVerdict.Loads, record => apply(record));
    }

    private HostileSave WrongValue()
    {
        _faultCountdown = _r.Next(0, 8);
        Record(typeof(SaveData), topLevel: true);
        return Done("a wrong value", SaveVerdict.Rejected);
    }

    private HostileSave CutOff()
    {
        Record(typeof(SaveData), topLevel: true);
        int closing = _out.LastIndexOf((byte)'}');
        // Any proper prefix of an object lacks its closing brace, so none of them is JSON (the empty one included).
        int cut = _r.Next(0, closing);
        _out.RemoveRange(cut, _out.Count - cut);
        return Done(cut == 0 ? "an empty file" : "cut off", SaveVerdict.Rejected);
    }

    private HostileSave NotUtf8()
    {
        Record(typeof(SaveData), topLevel: true);
        // Put a bad sequence inside a string, where only a UTF-8 check (not the JSON grammar) can see it.
        var quotes = new List<int>();
        for (int i = 0; i < _out.Count; i++) if (_out[i] == '"') quotes.Add(i);
        byte[][] bad = [[0xFF], [0xC3, 0x28], [0xC0, 0xAF], [0xED, 0xA0, 0x80], [0xF4, 0x90, 0x80, 0x80], [0xE2, 0x82], [0x80]];
        int at = quotes.Count > 0 ? quotes[_r.Next(quotes.Count)] + 1 : 1;
        _out.InsertRange(Math.Min(at, _out.Count), bad[_r.Next(bad.Length)]);
        return Done("not UTF-8", SaveVerdict.Rejected);
    }

    private HostileSave TooDeep()
    {
        Raw("{");
        Key(UnknownName());
        // One level past the limit, or far past it; the record itself is the first level.
        int depth = _r.Next(2) == 0 ? ReaderMaxDepth + _r.Next(0, 3) : _r.Next(100, 20_000);
        bool arrays = _r.Next(2) == 0;
        for (int i = 0; i < depth; i++) Raw(arrays ? "[" : "{\"a\":");
        Raw("1");
        for (int i = 0; i < depth; i++) Raw(arrays ? "]" : "}");
        Raw(", \"Coins\": 5 }");
        return Done($"nested {depth + 1} deep", SaveVerdict.Rejected);
    }

    private HostileSave TrailingJunk()
    {
        Record(typeof(SaveData), topLevel: true);
        string[] junk = ["x", "}", "{}", ",", "\0", "// saved", "[]", "\"", "1"];
        Raw(junk[_r.Next(junk.Length)]);
        return Done("junk after the record", SaveVerdict.Rejected);
    }

    private HostileSave NotAnObject()
    {
        string[] bodies = ["", " \n\t ", "null", "[]", "[{}]", "0", "\"SavedGame\"", "true", "{", "}", "{\"Coins\": 1,}", "{'Coins': 1}", "{Coins: 1}", "/* */ {}"];
        Raw(bodies[_r.Next(bodies.Length)]);
        return Done("not a record", SaveVerdict.Rejected);
    }

    private HostileSave Done(string kind, SaveVerdict verdict, Action<SaveData>? expected = null)
    {
        if (verdict == SaveVerdict.Rejected && _faultCountdown >= 0 && !_faultWritten)
            throw new InvalidOperationException("the generator planned a wrong value but wrote none");
        return new HostileSave(_seed, kind, _out.ToArray(), verdict, expected ?? (_ => { }));
    }

    // ----- well-formed values, each returning how it changes the expected record -----

    /// <summary>Writes an object for a record type with a random choice of its keys (and unknown ones) and returns its effect.</summary>
    private Action<object> Record(Type type, bool topLevel = false)
    {
        var shape = SaveRecordShape.Of(type);
        var effects = new List<Action<object>>();
        _depth++;
        Space();
        Raw("{");
        int keys = topLevel ? _r.Next(0, shape.Fields.Count + 6) : _r.Next(0, shape.Fields.Count + 2);
        bool first = true;
        for (int k = 0; k < keys || (topLevel && _faultCountdown >= 0 && !_faultWritten); k++)
        {
            if (!first) { Space(); Raw(","); }
            first = false;
            if (_r.Next(6) == 0)
            {
                Key(UnknownName());
                AnyJson(ReaderMaxDepth - _depth - 1);
                continue;
            }
            var field = shape.Fields[_r.Next(shape.Fields.Count)];
            Key(field.Name);
            if (_faultCountdown >= 0 && !_faultWritten && _faultCountdown-- == 0)
            {
                WrongValueFor(field.Kind);
                _faultWritten = true;
                continue;
            }
            effects.Add(Value(field));
        }
        Space();
        Raw("}");
        _depth--;
        return target =>
        {
            foreach (var effect in effects) effect(target);
        };
    }

    private Action<object> Value(SaveField field)
    {
        Space();
        switch (field.Kind)
        {
            case SaveValueKind.Int:
            {
                int v = Int();
                Raw(v.ToString(CultureInfo.InvariantCulture));
                return t => field.Field.SetValue(t, v);
            }
            case SaveValueKind.Bool:
            {
                bool v = _r.Next(2) == 0;
                Raw(v ? "true" : "false");
                return t => field.Field.SetValue(t, v);
            }
            case SaveValueKind.Text:
            {
                string v = Text();
                String(v);
                return t => field.Field.SetValue(t, v);
            }
            case SaveValueKind.BoolList:
            {
                var flags = new List<bool>();
                int n = Length();
                Raw("[");
                for (int i = 0; i < n; i++)
                {
                    if (i > 0) Raw(_r.Next(4) == 0 ? " , " : ",");
                    bool v = _r.Next(3) != 0;
                    flags.Add(v);
                    _out.AddRange(v ? TrueBytes : FalseBytes);
                }
                Raw("]");
                return t => field.Field.SetValue(t, new List<bool>(flags));
            }
            case SaveValueKind.RecordList:
            {
                int n = _r.Next(0, 6);
                var items = new List<Action<object>>();
                _depth++;
                Raw("[");
                for (int i = 0; i < n; i++)
                {
                    if (i > 0) { Space(); Raw(","); }
                    items.Add(Record(field.RecordType!));
                }
                Space();
                Raw("]");
                _depth--;
                var shape = SaveRecordShape.Of(field.RecordType!);
                return t =>
                {
                    var list = (System.Collections.IList)Activator.CreateInstance(field.Field.FieldType)!;
                    foreach (var apply in items)
                    {
                        var item = shape.CreateRecord();
                        apply(item);
                        list.Add(item);
                    }
                    field.Field.SetValue(t, list);
                };
            }
            case SaveValueKind.Record:
            {
                var apply = Record(field.RecordType!);
                // A nested record is read key by key over the one already there.
                return t => apply(field.Field.GetValue(t)!);
            }
            default:
                throw new InvalidOperationException($"no generator for {field.Kind}");
        }
    }

    private void WrongValueFor(SaveValueKind kind)
    {
        string[] choices = kind switch
        {
            SaveValueKind.Int => ["\"12\"", "1.5", "1e2", "2000.0", "3000000000", "-2147483649", "true", "null", "[]", "{}", "123456789012345678901234567890", "1e400"],
            SaveValueKind.Bool => ["1", "0", "\"true\"", "null", "[]", "{}", "\"\""],
            SaveValueKind.Text => ["null", "5", "false", "[]", "{}", "[\"name\"]"],
            SaveValueKind.BoolList => ["{}", "true", "null", "\"[]\"", "[true, 1]", "[null]", "[[true]]", "[\"false\"]", "[true,]"],
            SaveValueKind.RecordList => ["{}", "[1]", "[[]]", "[null]", "null", "[true]", "[{}, 7]"],
            SaveValueKind.Record => ["[]", "null", "7", "\"record\"", "true"],
            _ => throw new InvalidOperationException($"no wrong value for {kind}"),
        };
        Space();
        Raw(choices[_r.Next(choices.Length)]);
    }

    // ----- any JSON, for keys the record does not have -----

    private void AnyJson(int depthLeft)
    {
        Space();
        int pick = depthLeft <= 0 ? _r.Next(6) : _r.Next(8);
        switch (pick)
        {
            case 0: Raw(new[] { "0", "-0", "1e400", "-1E-400", "123456789012345678901234567890", "0.1", "-7.25e+3" }[_r.Next(7)]); break;
            case 1: String(Text()); break;
            case 2: Raw("true"); break;
            case 3: Raw("false"); break;
            case 4: Raw("null"); break;
            case 5: Raw(Int().ToString(CultureInfo.InvariantCulture)); break;
            case 6:
            {
                Raw("[");
                int n = _r.Next(0, 4);
                for (int i = 0; i < n; i++) { if (i > 0) Raw(","); AnyJson(depthLeft - 1); }
                Raw("]");
                break;
            }
            default:
            {
                Raw("{");
                int n = _r.Next(0, 4);
                for (int i = 0; i < n; i++) { if (i > 0) Raw(","); Key(UnknownName()); AnyJson(depthLeft - 1); }
                Raw("}");
                break;
            }
        }
    }

    // ----- pieces -----

    /// <summary>At most one huge list or text a file, so big files stay a part of the run, not all of it.</summary>
    private bool TakeHuge()
    {
        if (_hugeTaken) return false;
        _hugeTaken = true;
        return true;
    }

    private int Int()
    {
        int[] edges = [0, 1, -1, int.MaxValue, int.MinValue, 2000, 999_999_999, -2000];
        return _r.Next(3) == 0 ? edges[_r.Next(edges.Length)] : _r.Next(int.MinValue, int.MaxValue);
    }

    private int Length()
    {
        int pick = _r.Next(40);
        if (pick == 0 && TakeHuge()) return _r.Next(20_000, 120_000); // huge, but far below the 16 MB limit
        if (pick < 4) return 0;
        return _r.Next(1, 40);
    }

    private static readonly string[] Pieces =
    [
        "Asha", "प्रिया", "👗💄", "\"", "\\", "/", "\u0000", "\n", "\t", "\u001f", "\u007f", "\u2028", "\uFEFF", "é", "e\u0301",
        "𝒢", "日本", "<script>", "'; DROP TABLE", "%s%n", "{0}", " ", "\uFFFD", "Coins", "\ud83d\ude00",
    ];

    private string Text()
    {
        int pick = _r.Next(30);
        if (pick == 0) return "";
        if (pick == 1 && TakeHuge()) return new string('x', _r.Next(10_000, 120_000));
        var sb = new StringBuilder();
        int n = _r.Next(1, 8);
        for (int i = 0; i < n; i++) sb.Append(Pieces[_r.Next(Pieces.Length)]);
        return sb.ToString();
    }

    private string UnknownName()
    {
        string[] names = ["coins", "COINS", "Coins ", " Coins", "version", "", "__proto__", "Instance", "hashofSaveData", "Players2", "ключ", "a\u0000b", "isSound\u200b"];
        return names[_r.Next(names.Length)];
    }

    private void Key(string name)
    {
        Space();
        String(name);
        Space();
        Raw(":");
    }

    /// <summary>Writes a JSON string, escaping each character in one of the ways a writer may choose.</summary>
    private void String(string s)
    {
        var sb = new StringBuilder("\"");
        if (s.Length > 1000 && !s.AsSpan().ContainsAnyExcept('x'))
        {
            // A long run of plain letters has nothing to escape; writing it whole keeps generation quick.
            Raw("\"" + s + "\"");
            return;
        }
        foreach (char c in s)
        {
            bool mustEscape = c < 0x20 || c == '"' || c == '\\' || char.IsSurrogate(c);
            int style = _r.Next(6);
            if (c == '"' && style == 0) sb.Append("\\\"");
            else if (c == '\\' && style == 0) sb.Append("\\\\");
            else if (c == '\n' && style < 3) sb.Append("\\n");
            else if (c == '/' && style == 0) sb.Append("\\/");
            else if (mustEscape || style == 5) sb.Append(style % 2 == 0 ? $"\\u{(int)c:x4}" : $"\\u{(int)c:X4}");
            else sb.Append(c);
        }
        sb.Append('"');
        Raw(sb.ToString());
    }

    private void Space()
    {
        int pick = _r.Next(10);
        if (pick < 5) return;
        Raw(pick switch { 5 => " ", 6 => "\n  ", 7 => "\t", 8 => "\r\n", _ => "    \n\n " });
    }

    private static readonly byte[] TrueBytes = "true"u8.ToArray(), FalseBytes = "false"u8.ToArray();

    private void Raw(string text) => _out.AddRange(Encoding.UTF8.GetBytes(text));
}
