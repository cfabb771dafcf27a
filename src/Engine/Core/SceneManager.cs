namespace Engine;

/// <summary>
/// Scenes by name, each made by a registered builder; loads replace the active scene. A scene
/// registered in steps is built by a background load one step a frame, while the old scene runs on,
/// so a large scene does not stall one frame; its objects wake when it is activated.
/// </summary>
public static class SceneManager
{
    [ProcessWide] static readonly Dictionary<string, Func<IEnumerable<object?>>> Builders = new();
    [ProcessWide] static readonly HashSet<string> stepped = new();
    static readonly List<SceneLoad> loading = new();
    static string? pendingName;
    static SceneLoad? pendingLoad;

    /// <summary>How far a background load of a scene built in one go moves per frame before it reaches 0.9.</summary>
    public const float ProgressPerFrame = 0.15f;

    /// <summary>Registers the code that builds a scene; objects made inside it land in that scene.</summary>
    public static void Register(string name, Action build)
    {
        Builders[name] = () => InOneGo(build);
        stepped.Remove(name);
    }

    /// <summary>
    /// Registers a scene built in steps: each <c>yield</c> ends one. A background load runs one step a
    /// frame; a load now runs them all.
    /// </summary>
    public static void RegisterInSteps(string name, Func<IEnumerable<object?>> steps)
    {
        Builders[name] = steps;
        stepped.Add(name);
    }

    static IEnumerable<object?> InOneGo(Action build)
    {
        build();
        yield break;
    }

    static bool InSteps(string name) => stepped.Contains(name);

    public static bool IsRegistered(string name) => Builders.ContainsKey(name);

    /// <summary>The names of every registered scene.</summary>
    public static IReadOnlyCollection<string> Names => Builders.Keys;

    public static Scene ActiveScene => Hierarchy.Active;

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
        if (InSteps(name)) op.Build = new SceneBuild(name, Builders[name]());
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
        string? error = null;
        Builds.ReplaceActive(name, () =>
        {
            try { foreach (var _ in build()) { } }
            catch (Exception e) { error = Failed(name, e); }
        });
        return error;
    }

    internal static void TickLoads()
    {
        foreach (var op in loading)
        {
            if (op.Progress >= 0.9f) continue;
            if (op.Build == null) op.Progress = Math.Min(0.9f, op.Progress + ProgressPerFrame);
            else Step(op);
        }
        loading.RemoveAll(op => op.Error != null);
    }

    /// <summary>
    /// Runs the next step of a background build; the progress counts the steps, at 0.9 once all ran.
    /// A step that throws fails the load at once: its error is set, what the steps made is thrown
    /// away unwoken, and the scene never comes in.
    /// </summary>
    static void Step(SceneLoad op)
    {
        var build = op.Build!;
        bool more;
        try { more = build.Next(); }
        catch (Exception e)
        {
            op.Error = Failed(op.SceneName, e);
            build.Discard();
            return;
        }
        // Steps ahead are unknown: each one closes a part of the distance left.
        op.Progress = more ? Math.Min(0.89f, 0.9f * (1f - MathF.Pow(0.75f, build.StepsDone))) : 0.9f;
    }

    /// <summary>Logs a builder's exception in full; the short text is the load's error.</summary>
    static string Failed(string name, Exception e)
    {
        Log.Error($"Building scene '{name}' failed: {e}");
        return $"Building scene '{name}' failed: {e.GetType().Name}: {e.Message}";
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
        if (load?.Build != null)
        {
            load.Build.Activate();
            load.Complete();
            return;
        }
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
