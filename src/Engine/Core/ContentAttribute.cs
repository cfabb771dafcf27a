using System.Reflection;

namespace Engine;

/// <summary>
/// Marks a static, parameterless method that registers scenes, templates or assets. Every such
/// method of an assembly runs once at boot, so each feature registers its own content.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ContentAttribute : Attribute
{
    /// <summary>Runs every [Content] method of the assembly, in a stable order (type name, then method name).</summary>
    public static void RegisterAll(Assembly assembly)
    {
        var methods = assembly.GetTypes()
            .SelectMany(t => t.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(m => m.IsDefined(typeof(ContentAttribute)) && m.GetParameters().Length == 0)
            .OrderBy(m => m.DeclaringType!.FullName, StringComparer.Ordinal)
            .ThenBy(m => m.Name, StringComparer.Ordinal);
        foreach (var m in methods) m.Invoke(null, null);
    }
}
