using Engine;

namespace Game.Framework;

/// <summary>Finds assets in the resource store, falling back to the framework's own folder.</summary>
public sealed class ResourceLoader : Singleton<ResourceLoader>
{
    /// <summary>Folder the framework's own templates live in.</summary>
    public const string FallbackFolder = "Kelvo/";

    const string WindowFolder = "ui/Win_";
    const string UIFolder = "ui/Prefab/";

    /// <summary>The asset at the path (of the kind, when given), else the one under the fallback folder; null when neither exists.</summary>
    public object? Load(string path, Type? kind = null)
    {
        var asset = Find(path, kind);
        return asset ?? Find(FallbackFolder + path, kind);
    }

    /// <summary>Typed form of <see cref="Load(string, Type?)"/>.</summary>
    public T? Load<T>(string path) where T : class => Load(path, typeof(T)) as T;

    /// <summary>The window template "ui/Win_" + key, or null (logged) when there is none.</summary>
    public GameObject? LoadWindowTemplate(string key) => LoadTemplate(WindowFolder + key, "Failed UIPrb_Local from ");

    /// <summary>The UI template "ui/Prefab/" + name, or null (logged) when there is none.</summary>
    public GameObject? LoadUITemplate(string name) => LoadTemplate(UIFolder + name, "Failed Load_UIPrefab from ");

    GameObject? LoadTemplate(string path, string failure)
    {
        if (Load(path) is GameObject template) return template;
        Log.Error(failure + path);
        return null;
    }

    static object? Find(string path, Type? kind)
    {
        var asset = Assets.LoadAny(path);
        if (asset == null || kind == null || kind.IsInstanceOfType(asset)) return asset;
        if (asset is GameObject go && typeof(Component).IsAssignableFrom(kind)) return go.GetComponent(kind);
        return null;
    }
}
