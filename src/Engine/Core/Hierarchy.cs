namespace Engine;

/// <summary>
/// Where objects sit: the active scene, the scene of objects kept across loads, and the roots and
/// children of each. Moves objects only; it calls no behaviour.
/// </summary>
internal static class Hierarchy
{
    static Scene active = new("Untitled");
    static readonly Scene persistent = new("DontDestroyOnLoad");

    internal static Scene Active => active;
    internal static Scene Persistent => persistent;

    /// <summary>Loaded scenes: the active one, then the objects kept across loads.</summary>
    internal static IEnumerable<Scene> Loaded
    {
        get { yield return active; yield return persistent; }
    }

    /// <summary>A new, empty active scene (the old one's roots are gone by now).</summary>
    internal static void Reset() => active = new Scene("Untitled");

    internal static Scene BeginScene(string name)
    {
        active = new Scene(name);
        return active;
    }

    internal static Scene NewUnloadedScene(string name) => new(name) { IsLoaded = false };

    /// <summary>Makes a scene filled in the background the active one; what it marked to keep moves to the kept scene.</summary>
    internal static void Activate(Scene scene)
    {
        active = scene;
        scene.IsLoaded = true;
        foreach (var go in scene.keepAtActivation) KeepAcrossLoads(go);
        scene.keepAtActivation.Clear();
    }

    internal static void AddRoot(Scene scene, GameObject go)
    {
        go.scene = scene;
        scene.roots.Add(go.Transform);
    }

    /// <summary>Takes an object out of its parent's children or its scene's roots.</summary>
    internal static void Detach(Transform t)
    {
        if (t.parent != null) t.parent.children.Remove(t);
        else t.GameObject.scene?.roots.Remove(t);
    }

    /// <summary>Moves an object under a new parent (or to its scene's roots); it joins the parent's scene.</summary>
    internal static void Reparent(Transform t, Transform? newParent)
    {
        var go = t.GameObject;
        Detach(t);
        t.parent = newParent;
        var targetScene = newParent != null ? newParent.GameObject.scene : go.scene;
        if (newParent != null) newParent.children.Add(t);
        else targetScene?.roots.Add(t);
        if (!ReferenceEquals(targetScene, go.scene)) SetScene(go, targetScene);
    }

    static void SetScene(GameObject go, Scene? scene)
    {
        go.scene = scene;
        foreach (var c in go.Transform.children) SetScene(c.GameObject, scene);
    }

    internal static int RootIndex(Transform t) => t.GameObject.scene?.roots.IndexOf(t) ?? -1;
    internal static List<Transform>? RootList(Transform t) => t.GameObject.scene?.roots;

    internal static void KeepAcrossLoads(EngineObject? obj)
    {
        var go = obj as GameObject ?? (obj as Component)?.owner;
        if (go == null || go.destroyed) return;
        var root = go.Transform.Root;
        if (ReferenceEquals(root.GameObject.scene, persistent) || root.GameObject.scene == null) return;
        // Made by a scene still building in the background: it joins the kept objects when that scene comes in.
        if (!root.GameObject.scene.IsLoaded && !ReferenceEquals(root.GameObject.scene, active))
        {
            root.GameObject.scene.keepAtActivation.Add(root.GameObject);
            return;
        }
        root.GameObject.scene.roots.Remove(root);
        persistent.roots.Add(root);
        SetScene(root.GameObject, persistent);
    }
}
