using System.Buffers;
using System.Collections;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Glimmerwed.State;

/// <summary>Writes a saved record as pretty-printed UTF-8 JSON, keys in declaration order at every level.</summary>
internal static class SaveJsonWriter
{
    private static readonly JsonWriterOptions Options = new()
    {
        Indented = true,
        // The file is for this game and for people reading it, never for a web page: names stay readable.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(object record) => Encoding.UTF8.GetString(WriteUtf8(record).Span);

    /// <summary>The record's text as the UTF-8 bytes that go into the file (and into its digest), with no text in between.</summary>
    public static ReadOnlyMemory<byte> WriteUtf8(object record)
    {
        var buffer = new ArrayBufferWriter<byte>(4096);
        using (var writer = new Utf8JsonWriter(buffer, Options))
            WriteRecord(writer, record, record.GetType());
        return buffer.WrittenMemory;
    }

    private static void WriteRecord(Utf8JsonWriter w, object? record, Type type)
    {
        var shape = SaveRecordShape.Of(type);
        // A field someone set to null is written in its empty form, so the file always reads back.
        record ??= shape.CreateRecord();
        w.WriteStartObject();
        foreach (var field in shape.Fields)
        {
            w.WritePropertyName(field.Name);
            var value = field.Field.GetValue(record);
            switch (field.Kind)
            {
                case SaveValueKind.Int: w.WriteNumberValue((int)value!); break;
                case SaveValueKind.Bool: w.WriteBooleanValue((bool)value!); break;
                case SaveValueKind.Text: w.WriteStringValue((string?)value ?? ""); break;
                case SaveValueKind.BoolList:
                    w.WriteStartArray();
                    if (value is List<bool> flags)
                        foreach (var flag in flags) w.WriteBooleanValue(flag);
                    w.WriteEndArray();
                    break;
                case SaveValueKind.RecordList:
                    w.WriteStartArray();
                    if (value is IList items)
                        foreach (var item in items) WriteRecord(w, item, field.RecordType!);
                    w.WriteEndArray();
                    break;
                case SaveValueKind.Record: WriteRecord(w, value, field.RecordType!); break;
            }
        }
        w.WriteEndObject();
    }
}
