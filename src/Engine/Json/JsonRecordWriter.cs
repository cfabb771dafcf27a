/*
 * Serialises an object graph to JSON text by walking it recursively. Write opens the buffer and
 * hands the root to WriteValue, which writes scalars itself and passes containers to WriteMap,
 * WriteList or WriteRecord; these call back into it with the path extended and the depth one
 * higher. The path serves error messages, the depth stops runaway nesting. A failure yields no
 * partial text, since the buffer is read only after the walk ends.
 */
using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine.Json;

/// <summary>Writes objects as compact JSON: records by public field, maps in insertion order.</summary>
internal static class JsonRecordWriter
{
    /// <summary>
    /// The root is depth 0, so a value at depth 64 is written and one at 65 throws. An object that
    /// refers to itself thus ends in a JsonMapException instead of a stack overflow, which could
    /// not be caught.
    /// </summary>
    const int MaxDepth = 64;

    // Relaxed escaping keeps quotes as \" and non-ASCII text readable in logs;
    // the text never ends up inside HTML.
    static readonly JsonWriterOptions Options = new()
    {
        Indented = false,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        SkipValidation = false,
    };

    public static string Write(object? value)
    {
        using var buffer = new MemoryStream();
        // The inner block disposes the writer, which flushes its pending bytes, before the buffer
        // is read.
        using (var writer = new Utf8JsonWriter(buffer, Options))
        {
            WriteValue(writer, value, "$", 0);
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    static void WriteValue(Utf8JsonWriter w, object? value, string path, int depth)
    {
        if (depth > MaxDepth) throw new JsonMapException($"{path}: nested deeper than {MaxDepth} levels (a cycle?)");
        // Strings and maps are also IEnumerable, so they must be matched before that case or they
        // would be taken as arrays.
        switch (value)
        {
            case null: w.WriteNullValue(); return;
            case string s: w.WriteStringValue(s); return;
            case bool b: w.WriteBooleanValue(b); return;
            case int i: w.WriteNumberValue(i); return;
            case long l: w.WriteNumberValue(l); return;
            case short sh: w.WriteNumberValue(sh); return;
            case byte by: w.WriteNumberValue(by); return;
            case uint ui: w.WriteNumberValue(ui); return;
            case ulong ul: w.WriteNumberValue(ul); return;
            case float f:
                // Checked here so that the error carries the path; the JSON writer itself refuses
                // NaN and infinity without one.
                if (!float.IsFinite(f)) throw new JsonMapException($"{path}: {f} has no JSON form");
                w.WriteNumberValue(f); return;
            case double d:
                if (!double.IsFinite(d)) throw new JsonMapException($"{path}: {d} has no JSON form");
                w.WriteNumberValue(d); return;
            case decimal m: w.WriteNumberValue(m); return;
            case Enum e: w.WriteNumberValue(Convert.ToInt64(e)); return;
            case JsonTree tree: tree.Element.WriteTo(w); return;
            case IDictionary map: WriteMap(w, map, path, depth); return;
            case IEnumerable list: WriteList(w, list, path, depth); return;
        }
        // The runtime type chooses the fields, so a derived object held in a base-typed field is
        // written as the derived type.
        var type = value.GetType();
        // Primitives without a case above, such as char, are refused here instead of being written
        // as records.
        if (type.IsPrimitive) throw new JsonMapException($"{path}: values of type {type.Name} are not mapped");
        WriteRecord(w, value, type, path, depth);
    }

    static void WriteMap(Utf8JsonWriter w, IDictionary map, string path, int depth)
    {
        w.WriteStartObject();
        foreach (DictionaryEntry entry in map)
        {
            // Keys are checked as they come: a map with int keys fails at its first entry, while
            // an empty one passes as {}.
            if (entry.Key is not string key) throw new JsonMapException($"{path}: map keys must be text");
            w.WritePropertyName(key);
            WriteValue(w, entry.Value, $"{path}.{key}", depth + 1);
        }
        w.WriteEndObject();
    }

    static void WriteList(Utf8JsonWriter w, IEnumerable list, string path, int depth)
    {
        w.WriteStartArray();
        // The index only feeds the path, as in $.data[2].
        int index = 0;
        foreach (var item in list) WriteValue(w, item, $"{path}[{index++}]", depth + 1);
        w.WriteEndArray();
    }

    static void WriteRecord(Utf8JsonWriter w, object record, Type type, string path, int depth)
    {
        w.WriteStartObject();
        foreach (var field in RecordFields.Of(type))
        {
            w.WritePropertyName(field.Name);
            WriteValue(w, field.GetValue(record), $"{path}.{field.Name}", depth + 1);
        }
        w.WriteEndObject();
    }
}
