using System.Text.Json;

namespace Engine.Json;

/// <summary>
/// A read-only node of a parsed JSON document: kind tests, members by key, array items by index,
/// strict scalar reads and compact re-serialising of the subtree.
/// </summary>
public sealed class JsonTree
{
    internal JsonTree(JsonElement element) => Element = element;

    internal JsonElement Element { get; }

    public JsonKind Kind => Element.ValueKind switch
    {
        JsonValueKind.Object => JsonKind.Object,
        JsonValueKind.Array => JsonKind.Array,
        JsonValueKind.String => JsonKind.String,
        JsonValueKind.Number => JsonKind.Number,
        JsonValueKind.True => JsonKind.True,
        JsonValueKind.False => JsonKind.False,
        _ => JsonKind.Null,
    };

    public bool IsObject => Kind == JsonKind.Object;
    public bool IsArray => Kind == JsonKind.Array;
    public bool IsString => Kind == JsonKind.String;
    public bool IsNumber => Kind == JsonKind.Number;
    public bool IsBool => Kind is JsonKind.True or JsonKind.False;
    public bool IsNull => Kind == JsonKind.Null;

    /// <summary>Whether this is an object holding the key.</summary>
    public bool Has(string key) => IsObject && JsonMapper.Guard(() => Element.TryGetProperty(key, out _));

    /// <summary>The member under key, or null when this is not an object or has no such member.</summary>
    public JsonTree? Get(string key) =>
        IsObject ? JsonMapper.Guard(() => Element.TryGetProperty(key, out var member) ? new JsonTree(member) : null) : null;

    /// <summary>The member under key; a missing member or a non-object is an error.</summary>
    public JsonTree this[string key] =>
        Get(key) ?? throw new JsonMapException(IsObject ? $"no member \"{key}\"" : $"expected an object, found {Describe()}");

    /// <summary>The array item at index; a non-array or an index out of range is an error.</summary>
    public JsonTree this[int index]
    {
        get
        {
            if (!IsArray) throw new JsonMapException($"expected an array, found {Describe()}");
            if (index < 0 || index >= Element.GetArrayLength())
                throw new JsonMapException($"index {index} is outside the array of {Element.GetArrayLength()}");
            return new JsonTree(Element[index]);
        }
    }

    /// <summary>Items of an array or members of an object; 0 for anything else.</summary>
    public int Count => Kind switch
    {
        JsonKind.Array => Element.GetArrayLength(),
        JsonKind.Object => Element.EnumerateObject().Count(),
        _ => 0,
    };

    /// <summary>The items of an array in order; empty for anything else.</summary>
    public IEnumerable<JsonTree> Items =>
        IsArray ? Element.EnumerateArray().Select(e => new JsonTree(e)) : [];

    /// <summary>The keys of an object in document order; empty for anything else.</summary>
    public IEnumerable<string> Keys =>
        IsObject ? JsonMapper.Guard(() => Element.EnumerateObject().Select(p => p.Name).ToList()) : [];

    public string AsString() => IsString ? JsonMapper.Guard(() => Element.GetString()!) : throw new JsonMapException($"expected a string, found {Describe()}");
    public int AsInt32() => (int)To(typeof(int))!;
    public long AsInt64() => (long)To(typeof(long))!;
    public bool AsBool() => (bool)To(typeof(bool))!;

    /// <summary>Maps this subtree onto the type, with the mapper's strict kinds.</summary>
    public T? To<T>() => (T?)To(typeof(T));
    public object? To(Type type) => JsonMapper.Guard(() => JsonRecordReader.Read(Element, type, "$"));

    /// <summary>This subtree as compact JSON text.</summary>
    public string ToJson() => JsonMapper.Guard(() => JsonRecordWriter.Write(this));

    public override string ToString() => ToJson();

    string Describe() => Kind switch
    {
        JsonKind.Number => "a number",
        JsonKind.String => "a string",
        JsonKind.Object => "an object",
        JsonKind.Array => "an array",
        _ => Kind.ToString().ToLowerInvariant(),
    };
}
