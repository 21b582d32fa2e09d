using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Glimmerwed.Host;

namespace Glimmerwed.State;

/// <summary>How one field of a saved record is written and read.</summary>
internal enum SaveValueKind { Int, Bool, Text, BoolList, RecordList, Record }

/// <summary>One public field of a saved record, with the form its value takes in the file.</summary>
internal sealed class SaveField
{
    public required string Name { get; init; }
    public required FieldInfo Field { get; init; }
    public required SaveValueKind Kind { get; init; }
    /// <summary>The element record type of a record list, the record type of a nested record; else null.</summary>
    public Type? RecordType { get; init; }
}

/// <summary>
/// The saved fields of a record type in declaration order (the file's key order), found once per
/// type. Declaration order comes from metadata order, which the compiler emits as written.
/// </summary>
internal sealed class SaveRecordShape
{
    private static readonly ConcurrentDictionary<Type, SaveRecordShape> Shapes = new();

    private readonly Dictionary<string, SaveField> _byName = new(StringComparer.Ordinal);

    public Type Type { get; }
    public IReadOnlyList<SaveField> Fields { get; }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = TrimmerRoots.Justification)]
    private SaveRecordShape(Type type)
    {
        Type = type;
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance);
        // A compiled-ahead-of-time build has no metadata tokens; its reflection lists fields in declaration order already.
        if (fields.All(f => f.HasMetadataToken())) Array.Sort(fields, (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
        var list = new List<SaveField>(fields.Length);
        foreach (var f in fields)
        {
            var field = Describe(type, f);
            list.Add(field);
            _byName.Add(field.Name, field);
        }
        Fields = list;
    }

    public static SaveRecordShape Of(Type type) => Shapes.GetOrAdd(type, t => new SaveRecordShape(t));

    public bool TryGetField(string name, out SaveField field) => _byName.TryGetValue(name, out field!);

    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = TrimmerRoots.Justification)]
    public object CreateRecord() => Activator.CreateInstance(Type)
        ?? throw new InvalidOperationException($"{Type.Name} cannot be created");

    private static SaveField Describe(Type owner, FieldInfo f)
    {
        var t = f.FieldType;
        SaveValueKind kind;
        Type? recordType = null;
        if (t == typeof(int)) kind = SaveValueKind.Int;
        else if (t == typeof(bool)) kind = SaveValueKind.Bool;
        else if (t == typeof(string)) kind = SaveValueKind.Text;
        else if (t == typeof(List<bool>)) kind = SaveValueKind.BoolList;
        else if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) && IsRecord(t.GetGenericArguments()[0]))
        {
            kind = SaveValueKind.RecordList;
            recordType = t.GetGenericArguments()[0];
        }
        else if (IsRecord(t))
        {
            kind = SaveValueKind.Record;
            recordType = t;
        }
        else throw new NotSupportedException($"{owner.Name}.{f.Name}: a field of type {t.Name} cannot be saved");
        return new SaveField { Name = f.Name, Field = f, Kind = kind, RecordType = recordType };
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = TrimmerRoots.Justification)]
    private static bool IsRecord(Type t) =>
        t.IsClass && t != typeof(string) && !typeof(IEnumerable).IsAssignableFrom(t) && t.GetConstructor(Type.EmptyTypes) != null;
}
