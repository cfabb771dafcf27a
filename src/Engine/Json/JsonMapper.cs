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

    public static string ToJson(object? value) => Guard(() => JsonRecordWriter.Write(value));

    public static T? FromJson<T>(string json) => (T?)FromJson(json, typeof(T));

    public static object? FromJson(string json, Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return Guard(() => JsonRecordReader.Read(ParseElement(json), type, "$"));
    }

    /// <summary>Reads one JSON object into a map from text to untyped value, in document order.</summary>
    public static Dictionary<string, object?> ToMap(string json) => Guard(() =>
    {
        var root = ParseElement(json);
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonMapException($"$: expected an object, found {root.ValueKind.ToString().ToLowerInvariant()}");
        return (Dictionary<string, object?>)JsonRecordReader.Natural(root)!;
    });

    /// <summary>Parses text into a generic tree.</summary>
    public static JsonTree Parse(string json) => new(Guard(() => ParseElement(json)));

    /// <summary>
    /// Runs one mapper step so that every failure of it, including the JSON layer's own (invalid
    /// UTF-16, a lone surrogate escape, a number out of range), is a <see cref="JsonMapException"/>.
    /// </summary>
    internal static T Guard<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (JsonMapException)
        {
            throw;
        }
        catch (Exception ex) when (ex is JsonException or ArgumentException or InvalidOperationException
                                       or FormatException or OverflowException or System.Text.DecoderFallbackException)
        {
            throw new JsonMapException($"not valid JSON: {ex.Message}", ex);
        }
    }

    static JsonElement ParseElement(string json)
    {
        if (json is null) throw new JsonMapException("no JSON text (null)");
        using var doc = JsonDocument.Parse(json, Strict);
        return doc.RootElement.Clone();
    }
}
