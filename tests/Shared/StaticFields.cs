using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Engine;

namespace Tests.Shared;

/// <summary>
/// The class-wide fields a reset must bring back, found by reflection so no list is kept by hand,
/// and what of a value counts for "back as it was".
/// </summary>
static class StaticFields
{
    /// <summary>
    /// Mutable statics of the assembly's own (non-generic) types, auto-property backing fields included:
    /// not constants, not read-only values other than collections, not marked <see cref="ProcessWideAttribute"/>
    /// (on the field or its class).
    /// </summary>
    public static FieldInfo[] Resettable(Assembly assembly) => Of(assembly).ToArray();

    static IEnumerable<FieldInfo> Of(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters || type.IsDefined(typeof(CompilerGeneratedAttribute))) continue;
            if (type.IsDefined(typeof(ProcessWideAttribute))) continue;
            foreach (var f in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsLiteral || f.IsDefined(typeof(ProcessWideAttribute))) continue;
                if (f.Name.Contains('<') && !f.Name.EndsWith("k__BackingField", StringComparison.Ordinal)) continue;
                if (f.IsInitOnly && !typeof(ICollection).IsAssignableFrom(f.FieldType) && !IsSet(f.FieldType)) continue;
                yield return f;
            }
        }
    }

    // Sets are collections without the non-generic interface.
    static bool IsSet(Type t) => t.IsGenericType && t.GetGenericTypeDefinition() == typeof(HashSet<>);

    public static Dictionary<FieldInfo, string> Read(IEnumerable<FieldInfo> fields) => fields.ToDictionary(f => f, f => Shape(f.GetValue(null)));

    /// <summary>"Type.field: before -> now" for every field that no longer reads as it did.</summary>
    public static string[] Changed(Dictionary<FieldInfo, string> before) =>
        before.Where(p => Shape(p.Key.GetValue(null)) != p.Value)
              .Select(p => $"{Name(p.Key)}: {p.Value} -> {Shape(p.Key.GetValue(null))}").ToArray();

    public static string Name(FieldInfo f) => $"{f.DeclaringType!.FullName}.{f.Name}";

    /// <summary>What matters of a value for "back as it was": null or not, a count, or the value itself (an array's items too).</summary>
    public static string Shape(object? value) => value switch
    {
        null => "null",
        EngineObject e when !e => "a destroyed " + e.GetType().Name,
        string s => "\"" + s + "\"",
        Array a when a.GetType().GetElementType() is { } t && (t.IsPrimitive || t == typeof(string)) =>
            $"{a.GetType().Name}[{a.Length}]: " + string.Join(",", a.Cast<object?>().Select(Shape)),
        ICollection c => $"{c.GetType().Name}[{c.Count}]",
        _ when IsSet(value.GetType()) => $"{value.GetType().Name}[{value.GetType().GetProperty("Count")!.GetValue(value)}]",
        Delegate d => "delegate " + d.Method.Name,
        _ when value.GetType().IsValueType => value.ToString() ?? "",
        _ => "a " + value.GetType().Name,
    };
}
