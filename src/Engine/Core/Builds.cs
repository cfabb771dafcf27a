namespace Engine;

/// <summary>
/// Where objects land while something is built, and when they wake. A scene build, a copy and a
/// template each run inside one of these scopes; the objects a build makes wake together when its
/// outermost scope ends (a background scene's when the scene comes in), and a template's never.
/// This is the only owner of that state: scene loads, copies and assets open scopes here.
/// </summary>
internal static class Builds
{
    static readonly List<GameObject> made = new();
    static int depth;
    static int templateDepth;
    static Scene? into;

    /// <summary>A build is open: new behaviours and moved objects wait to wake at its end.</summary>
    internal static bool HoldsWakes => depth > 0;

    internal static void Reset()
    {
        made.Clear();
        depth = templateDepth = 0;
        into = null;
    }

    /// <summary>Puts a new object where objects land now: nowhere in a template, else the scene being built or the active one.</summary>
    internal static void Place(GameObject go)
    {
        if (templateDepth > 0) return; // a template, even one loaded while a scene is built: in no scene
        Hierarchy.AddRoot(into ?? Hierarchy.Active, go);
        if (depth > 0) made.Add(go);
    }

    /// <summary>Builds a template: what it makes is in no scene and never wakes.</summary>
    internal static GameObject Template(Func<GameObject> build)
    {
        templateDepth++;
        try { return build(); }
        finally { templateDepth--; }
    }

    /// <summary>
    /// Makes objects as one batch that wakes together at its end, in the creation order of their roots.
    /// They land in <paramref name="scene"/>, or where objects land now when it is null; a batch inside
    /// another wakes with the outer one and gives the outer one its scene back.
    /// </summary>
    internal static T Batch<T>(Scene? scene, Func<T> make) => Batch(scene, make, wakeFirst: null);

    static T Batch<T>(Scene? scene, Func<T> make, Func<IEnumerable<GameObject>>? wakeFirst)
    {
        var outer = into;
        if (depth++ == 0) made.Clear();
        if (scene != null) into = scene;
        try { return make(); }
        finally
        {
            into = outer;
            if (--depth == 0)
            {
                var roots = made.ToArray();
                made.Clear();
                Lifecycle.WakeRoots(wakeFirst?.Invoke() ?? Array.Empty<GameObject>(), roots);
            }
        }
    }

    /// <summary>Replaces the active scene with a new one of the name, filled by <paramref name="fill"/>; its roots wake at the end.</summary>
    internal static void ReplaceActive(string name, Action fill)
    {
        UnloadActive();
        var scene = Hierarchy.BeginScene(name);
        Batch(scene, () => { fill(); return 0; }, () => scene.roots.Select(r => r.GameObject).ToArray());
    }

    static void UnloadActive()
    {
        Destruction.DestroyRoots(Hierarchy.Active);
        Hierarchy.Active.IsLoaded = false;
    }

    /// <summary>
    /// One step of a scene built in the background: what it makes lands in that scene, which is not
    /// loaded yet (nothing draws, updates or finds it), and wakes only when the scene is activated.
    /// </summary>
    internal static void Step(Scene scene, List<GameObject> roots, Action step)
    {
        if (depth != 0) throw new InvalidOperationException("A background scene step cannot run inside another build");
        depth = 1;
        made.Clear();
        into = scene;
        try { step(); }
        finally
        {
            roots.AddRange(made);
            made.Clear();
            into = null;
            depth = 0;
        }
    }

    /// <summary>Makes a scene built in the background the active one and wakes what its steps made.</summary>
    internal static void Activate(Scene scene, List<GameObject> roots)
    {
        UnloadActive();
        Hierarchy.Activate(scene);
        Lifecycle.WakeRoots(scene.roots.Select(r => r.GameObject).ToArray(), roots);
    }

    /// <summary>Throws away a scene built in the background that will not come in: nothing of it has woken.</summary>
    internal static void Discard(Scene scene, List<GameObject> roots)
    {
        foreach (var go in roots) Destruction.DestroyNow(go);
        Destruction.DestroyRoots(scene);
        foreach (var go in scene.keepAtActivation) Destruction.DestroyNow(go);
        scene.keepAtActivation.Clear();
        roots.Clear();
    }
}

/// <summary>
/// A scene built in the background, one step a frame: the unloaded scene it fills, where its steps
/// stand and the roots they made, until it comes in or is thrown away.
/// </summary>
internal sealed class SceneBuild
{
    readonly Scene scene;
    readonly IEnumerator<object?> steps;
    readonly List<GameObject> roots = new();

    internal SceneBuild(string name, IEnumerable<object?> steps)
    {
        scene = Hierarchy.NewUnloadedScene(name);
        this.steps = steps.GetEnumerator();
    }

    internal int StepsDone { get; private set; }

    /// <summary>Runs the next step; false once the last one has run. A step that throws throws here.</summary>
    internal bool Next()
    {
        bool more = false;
        Builds.Step(scene, roots, () => more = steps.MoveNext());
        StepsDone++;
        if (!more) steps.Dispose();
        return more;
    }

    /// <summary>Replaces the active scene with this one and wakes what the steps made.</summary>
    internal void Activate() => Builds.Activate(scene, roots);

    /// <summary>Stops the steps and throws away what they made, unwoken.</summary>
    internal void Discard()
    {
        steps.Dispose();
        Builds.Discard(scene, roots);
    }
}
