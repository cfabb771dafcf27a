namespace Engine;

/// <summary>
/// Resources by path: templates (object hierarchies in no scene) and other assets such as audio
/// clips, each made once by a registered factory on first load.
/// </summary>
public static class Assets
{
    [ProcessWide] static readonly Dictionary<string, Func<object?>> Factories = new();
    static readonly Dictionary<string, object?> Cache = new();

    /// <summary>Registers a template: the builder's objects are made outside any scene.</summary>
    public static void RegisterTemplate(string path, Func<GameObject> build) => Factories[path] = () => Builds.Template(build);

    /// <summary>Registers any other asset (clip, data) made by a factory.</summary>
    public static void Register(string path, Func<object?> make) => Factories[path] = make;

    public static bool Exists(string path) => Factories.ContainsKey(path);

    /// <summary>The asset at the path as T (a template, or a component on a template's root); null where missing.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var asset = LoadAny(path);
        return asset switch
        {
            null => null,
            T t => t,
            GameObject go when typeof(Component).IsAssignableFrom(typeof(T)) => go.GetComponent<T>(),
            _ => null,
        };
    }

    public static object? LoadAny(string path)
    {
        if (path == null) return null;
        if (Cache.TryGetValue(path, out var cached))
        {
            if (cached is EngineObject e && !e.IsAlive) Cache.Remove(path);
            else return cached;
        }
        if (!Factories.TryGetValue(path, out var make)) return null;
        object? made;
        try { made = make(); }
        catch (Exception e)
        {
            Log.Error($"Loading '{path}' failed: {e.Message}");
            return null;
        }
        Cache[path] = made;
        return made;
    }

    /// <summary>Every registered path under a folder prefix.</summary>
    public static IEnumerable<string> PathsUnder(string prefix) => Factories.Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal));

    internal static void ClearCache() => Cache.Clear();
}
