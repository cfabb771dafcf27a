using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Json;

/// <summary>
/// The public instance fields of a record type, base class first, each class in declaration order.
/// Cached per type because reflection is slow and records are mapped often.
/// </summary>
internal static class RecordFields
{
    [ProcessWide] static readonly ConcurrentDictionary<Type, FieldInfo[]> Ordered = new();
    [ProcessWide] static readonly ConcurrentDictionary<Type, Dictionary<string, FieldInfo>> ByName = new();

    public static FieldInfo[] Of(Type type) => Ordered.GetOrAdd(type, Collect);

    public static Dictionary<string, FieldInfo> Named(Type type) => ByName.GetOrAdd(type, t =>
    {
        var map = new Dictionary<string, FieldInfo>(StringComparer.Ordinal);
        // A derived field hides a base one of the same name, as in the language.
        foreach (var f in Of(t)) map[f.Name] = f;
        return map;
    });

    static FieldInfo[] Collect(Type type)
    {
        var chain = new List<Type>();
        for (var t = type; t != null && t != typeof(object); t = t.BaseType) chain.Add(t);
        chain.Reverse();
        var result = new List<FieldInfo>();
        foreach (var t in chain)
        {
            var own = t.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .Where(f => !f.IsInitOnly && !f.IsLiteral)
                .OrderBy(f => f.MetadataToken);
            result.AddRange(own);
        }
        return result.ToArray();
    }
}
