namespace Engine;

/// <summary>Scenes by name, each made by a registered builder; loads replace the active scene.</summary>
public static class SceneManager
{
    static readonly Dictionary<string, Action> Builders = new();
    static readonly List<SceneLoad> loading = new();
    static string? pendingName;
    static SceneLoad? pendingLoad;

    /// <summary>How far a background load moves per frame before it reaches 0.9.</summary>
    public const float ProgressPerFrame = 0.15f;

    /// <summary>Registers the code that builds a scene; objects made inside it land in that scene.</summary>
    public static void Register(string name, Action build) => Builders[name] = build;

    public static bool IsRegistered(string name) => Builders.ContainsKey(name);

    public static Scene ActiveScene => World.ActiveScene;

    /// <summary>Loads a scene at the end of this frame.</summary>
    public static void LoadScene(string name)
    {
        if (!Builders.ContainsKey(name)) { Log.Error($"Scene '{name}' is not registered"); return; }
        pendingName = name;
        pendingLoad = null;
    }

    /// <summary>Loads a scene in the background; it becomes active once progress is 0.9 and activation is allowed.</summary>
    public static SceneLoad LoadSceneAsync(string name)
    {
        var op = new SceneLoad(name);
        if (!Builders.ContainsKey(name))
        {
            op.Error = $"Scene '{name}' is not registered";
            Log.Error(op.Error);
            return op;
        }
        loading.Add(op);
        return op;
    }

    /// <summary>Unloads the active scene and builds the named one now (hosts and tests).</summary>
    public static void LoadSceneNow(string name) => Build(name);

    /// <summary>Replaces the active scene with the named one; the error text when it is missing or its builder threw.</summary>
    static string? Build(string name)
    {
        if (!Builders.TryGetValue(name, out var build))
        {
            var missing = $"Scene '{name}' is not registered";
            Log.Error(missing);
            return missing;
        }
        World.UnloadActive();
        var scene = World.BeginScene(name);
        World.BeginBatch(scene);
        string? error = null;
        try { build(); }
        catch (Exception e)
        {
            error = $"Building scene '{name}' failed: {e.GetType().Name}: {e.Message}";
            Log.Error($"Building scene '{name}' failed: {e}");
        }
        finally { World.EndBatch(scene.roots.Select(r => r.GameObject).ToArray()); }
        return error;
    }

    internal static void TickLoads()
    {
        foreach (var op in loading)
            if (op.Progress < 0.9f) op.Progress = Math.Min(0.9f, op.Progress + ProgressPerFrame);
    }

    internal static void PerformPendingLoad()
    {
        for (int i = 0; i < loading.Count; i++)
        {
            var op = loading[i];
            if (op.Progress >= 0.9f && op.AllowSceneActivation)
            {
                loading.RemoveAt(i);
                pendingName = op.SceneName;
                pendingLoad = op;
                break;
            }
        }
        if (pendingName == null) return;
        var name = pendingName;
        var load = pendingLoad;
        pendingName = null;
        pendingLoad = null;
        var error = Build(name);
        load?.Complete(error);
    }

    internal static void ResetState()
    {
        loading.Clear();
        pendingName = null;
        pendingLoad = null;
    }
}
