using System.Text.Json;

namespace Engine.Json;

/// <summary>
/// The game's JSON object mapper. Records map by public field name (base class first, then
/// declaration order); output is compact and writes nulls; maps keep insertion order. Any text or
/// shape problem surfaces as <see cref="JsonMapException"/>.
/// </summary>
public static class JsonMapper
{
    static readonly JsonDocumentOptions Strict = new()
    {
        AllowTrailingCommas = false,
        CommentHandling = JsonCommentHandling.Disallow,
        MaxDepth = 64,
    };

    public static string ToJson(object? value) => JsonRecordWriter.Write(value);

    public static T? FromJson<T>(string json) => (T?)FromJson(json, typeof(T));

    public static object? FromJson(string json, Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return JsonRecordReader.Read(ParseElement(json), type, "$");
    }

    /// <summary>Reads one JSON object into a map from text to untyped value, in document order.</summary>
    public static Dictionary<string, object?> ToMap(string json)
    {
        var root = ParseElement(json);
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonMapException($"$: expected an object, found {root.ValueKind.ToString().ToLowerInvariant()}");
        return (Dictionary<string, object?>)JsonRecordReader.Natural(root)!;
    }

    /// <summary>Parses text into a generic tree.</summary>
    public static JsonTree Parse(string json) => new(ParseElement(json));

    static JsonElement ParseElement(string json)
    {
        if (json is null) throw new JsonMapException("no JSON text (null)");
        try
        {
            using var doc = JsonDocument.Parse(json, Strict);
            return doc.RootElement.Clone();
        }
        catch (JsonException ex)
        {
            throw new JsonMapException($"not valid JSON: {ex.Message}", ex);
        }
    }
}
