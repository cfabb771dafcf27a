namespace Engine;

/// <summary>
/// The one world of the process: loaded scenes, the frame loop and the bookkeeping behind
/// callbacks, routines, timed calls and deferred destruction. Hosts drive it with
/// <see cref="Frame"/> and <see cref="EndFrame"/>; tests with <see cref="Step"/>.
/// </summary>
public static class World
{
    static Scene active = new("Untitled");
    static readonly Scene persistent = new("DontDestroyOnLoad");
    static readonly List<Behaviour?> live = new();
    static readonly List<Behaviour> startQueue = new();
    static readonly List<Routine> routines = new();
    static readonly List<InvokeTimer> invokes = new();
    static readonly List<(EngineObject Target, double Due)> destroyQueue = new();
    static readonly List<EngineObject> destroyNowScratch = new();
    static readonly List<GameObject> batchRoots = new();
    static int liveHoles;
    // The live behaviours that override each frame callback, with their places in the live list,
    // remade when a behaviour joins or the list is compacted (a place emptied is seen by its index).
    static readonly List<(Behaviour B, int Index)>[] liveByCallback = { new(), new(), new() };
    static readonly int[] liveByCallbackBuilt = { -1, -1, -1 };
    static int liveVersion;
    static int batchDepth;
    static int templateDepth;
    static Scene? buildScene;
    static double fixedAccumulator;

    /// <summary>The fixed step used by <see cref="Step"/> (the headless host's clock).</summary>
    public const float HeadlessStep = 1f / 60f;

    /// <summary>Raised at the very end of every frame, after destruction, scene loads and the store's commit.</summary>
    public static event Action? FrameEnded;

    /// <summary>Engine services (tweens, sound voices) ticked every frame after the routines, before late updates.</summary>
    internal static event Action? ServicesTick;

    /// <summary>Raised by <see cref="Reset"/> so engine services drop their state too.</summary>
    internal static event Action? Resetting;

    public static Scene ActiveScene => active;
    public static Scene PersistentScene => persistent;
    internal static bool BuildingTemplate => templateDepth > 0;

    /// <summary>Loaded scenes: the active one, then the objects kept across loads.</summary>
    public static IEnumerable<Scene> LoadedScenes
    {
        get { yield return active; yield return persistent; }
    }

    /// <summary>Drops every object and timer and restarts the clock; for tests and for a host's start.</summary>
    public static void Reset()
    {
        foreach (var s in new[] { active, persistent })
        {
            foreach (var r in s.roots.ToArray()) MarkDestroyed(r.GameObject);
            s.roots.Clear();
        }
        active = new Scene("Untitled");
        live.Clear(); liveHoles = 0; liveVersion++;
        foreach (var l in liveByCallback) l.Clear();
        startQueue.Clear(); routines.Clear(); invokes.Clear(); destroyQueue.Clear(); batchRoots.Clear();
        batchDepth = templateDepth = 0;
        buildScene = null;
        fixedAccumulator = 0;
        Time.Reset();
        Input.Reset();
        Assets.ClearCache();
        SceneManager.ResetState();
        Resetting?.Invoke();
    }

    // ---- frame loop ----

    /// <summary>One headless frame of a fixed 1/60 s: updates and the end of the frame.</summary>
    public static void Step(float unscaledStep = HeadlessStep)
    {
        Frame(unscaledStep);
        EndFrame();
    }

    public static void StepFrames(int frames, float unscaledStep = HeadlessStep)
    {
        for (int i = 0; i < frames; i++) Step(unscaledStep);
    }

    /// <summary>Runs frames until the given scaled seconds have passed.</summary>
    public static void StepSeconds(float seconds, float unscaledStep = HeadlessStep)
    {
        double end = Time.UnscaledElapsedAsDouble + seconds - 1e-6;
        while (Time.UnscaledElapsedAsDouble < end) Step(unscaledStep);
    }

    /// <summary>The update half of a frame: starts, fixed updates, updates, timed calls, routines, late updates.</summary>
    public static void Frame(float unscaledStep)
    {
        Time.Advance(unscaledStep);
        Input.BeginFrame();
        FlushStarts();

        fixedAccumulator += Time.DeltaTime;
        int fixedSteps = 0;
        while (fixedAccumulator >= Time.FixedDeltaTime && fixedSteps < 10)
        {
            fixedAccumulator -= Time.FixedDeltaTime;
            fixedSteps++;
            Time.InFixedStep = true;
            ForEachLive(FrameCallbacks.FixedUpdate, static b => b.FixedUpdate(), "FixedUpdate");
            Time.InFixedStep = false;
        }
        if (fixedSteps == 10) fixedAccumulator = 0;

        ForEachLive(FrameCallbacks.Update, static b => b.Update(), "Update");
        TickInvokes();
        TickRoutines();
        ServicesTick?.Invoke();
        ForEachLive(FrameCallbacks.LateUpdate, static b => b.LateUpdate(), "LateUpdate");
        SceneManager.TickLoads();
    }

    /// <summary>The end of a frame, after drawing: end-of-frame routines, destruction, scene loads, store commit.</summary>
    public static void EndFrame()
    {
        for (int i = 0; i < routines.Count; i++)
        {
            var r = routines[i];
            if (r.WaitsForEndOfFrame) r.TickEndOfFrame();
        }
        routines.RemoveAll(static r => r.Finished);

        if (destroyQueue.Count > 0)
        {
            destroyNowScratch.Clear();
            for (int i = destroyQueue.Count - 1; i >= 0; i--)
            {
                if (destroyQueue[i].Due <= Time.ElapsedAsDouble + 1e-9)
                {
                    destroyNowScratch.Add(destroyQueue[i].Target);
                    destroyQueue.RemoveAt(i);
                }
            }
            for (int i = destroyNowScratch.Count - 1; i >= 0; i--) DestroyNow(destroyNowScratch[i]);
            destroyNowScratch.Clear();
        }

        SceneManager.PerformPendingLoad();
        CompactLive();
        Prefs.EndFrame();
        FrameEnded?.Invoke();
    }

    /// <summary>
    /// Calls one frame callback on every live behaviour whose kind overrides it, in the live list's
    /// order; behaviours that join during the pass wait for the next one, as with the list itself.
    /// </summary>
    static void ForEachLive(FrameCallbacks which, Action<Behaviour> call, string what)
    {
        var list = LiveWith(which);
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var (b, index) = list[i];
            if (b.liveIndex != index || !b.started || b.destroyed || !b.Enabled) continue;
            try { call(b); }
            catch (Exception e) { ReportException(e, b, what); }
        }
    }

    static List<(Behaviour B, int Index)> LiveWith(FrameCallbacks which)
    {
        int k = which switch { FrameCallbacks.FixedUpdate => 0, FrameCallbacks.Update => 1, _ => 2 };
        var list = liveByCallback[k];
        if (liveByCallbackBuilt[k] == liveVersion) return list;
        list.Clear();
        for (int i = 0; i < live.Count; i++)
            if (live[i] is { } b && (b.callbacks & which) != 0) list.Add((b, i));
        liveByCallbackBuilt[k] = liveVersion;
        return list;
    }

    static void FlushStarts()
    {
        for (int i = 0; i < startQueue.Count; i++)
        {
            var b = startQueue[i];
            b.startQueued = false;
            if (b.started || b.destroyed) continue;
            if (!b.IsActiveAndEnabled) continue;
            b.started = true;
            try { b.Start(); }
            catch (Exception e) { ReportException(e, b, "Start"); }
        }
        startQueue.Clear();
    }

    static void TickInvokes()
    {
        int count = invokes.Count;
        for (int i = 0; i < count; i++)
        {
            var t = invokes[i];
            if (t.Cancelled || t.CreatedFrame == Time.FrameCount) continue;
            if (t.Due > Time.ElapsedAsDouble + 1e-9) continue;
            if (t.Rate > 0) t.Due += t.Rate;
            else { t.Cancelled = true; t.Owner.invokes.Remove(t); }
            try { t.Method.Invoke(t.Owner, null); }
            catch (System.Reflection.TargetInvocationException e) { ReportException(e.InnerException ?? e, t.Owner, t.Method.Name); }
        }
        invokes.RemoveAll(static t => t.Cancelled);
    }

    static void TickRoutines()
    {
        int count = routines.Count;
        for (int i = 0; i < count; i++) routines[i].Tick();
        routines.RemoveAll(static r => r.Finished);
    }

    static void CompactLive()
    {
        if (liveHoles == 0) return;
        int w = 0;
        for (int r = 0; r < live.Count; r++)
        {
            var b = live[r];
            if (b == null) continue;
            b.liveIndex = w;
            live[w++] = b;
        }
        live.RemoveRange(w, live.Count - w);
        liveHoles = 0;
        liveVersion++;
    }

    internal static void AddRoutine(Routine r) => routines.Add(r);
    internal static void AddInvoke(InvokeTimer t) => invokes.Add(t);

    /// <summary>Logs an exception from a callback with the object's name and the component's type; the frame goes on.</summary>
    public static void ReportException(Exception e, Component? c, string callback)
    {
        string obj = c?.owner?.Name ?? "?";
        string type = c?.GetType().Name ?? "?";
        Log.Error($"{type}.{callback} on '{obj}' threw {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
    }

    // ---- objects and components ----

    internal static void Register(GameObject go)
    {
        if (templateDepth > 0) return; // a template, even one loaded while a scene is built: in no scene
        var scene = buildScene ?? active;
        go.scene = scene;
        scene.roots.Add(go.Transform);
        if (batchDepth > 0) batchRoots.Add(go);
    }

    internal static Component AddComponent(GameObject go, Component c)
    {
        if (go.destroyed) throw new InvalidOperationException($"'{go.Name}' has been destroyed");
        c.owner = go;
        go.components.Add(c);
        c.OnAttached();
        if (c is Behaviour b && batchDepth == 0 && go.ActiveInHierarchy && go.scene is not { IsLoaded: false }) Wake(b);
        return c;
    }

    static void Wake(Behaviour b)
    {
        if (!b.awoken)
        {
            b.awoken = true;
            try { b.Awake(); }
            catch (Exception e) { ReportException(e, b, "Awake"); }
        }
        if (b.destroyed || b.owner == null || !b.owner.ActiveInHierarchy) return;
        if (b.Enabled && !b.enabledCalled) EnableNow(b);
    }

    static void EnableNow(Behaviour b)
    {
        b.enabledCalled = true;
        if (b.liveIndex < 0)
        {
            b.liveIndex = live.Count;
            live.Add(b);
            liveVersion++;
        }
        try { b.OnEnable(); }
        catch (Exception e) { ReportException(e, b, "OnEnable"); }
        if (!b.started && !b.startQueued && !b.destroyed)
        {
            b.startQueued = true;
            startQueue.Add(b);
        }
    }

    static void DisableNow(Behaviour b)
    {
        b.enabledCalled = false;
        if (b.liveIndex >= 0)
        {
            live[b.liveIndex] = null;
            b.liveIndex = -1;
            liveHoles++;
        }
        try { b.OnDisable(); }
        catch (Exception e) { ReportException(e, b, "OnDisable"); }
    }

    internal static void OnBehaviourEnabledChanged(Behaviour b)
    {
        if (!b.awoken || b.owner == null || !b.owner.ActiveInHierarchy || b.destroyed) return;
        if (b.Enabled && !b.enabledCalled) EnableNow(b);
        else if (!b.Enabled && b.enabledCalled) DisableNow(b);
    }

    internal static void OnActiveChanged(GameObject go, bool wasActive)
    {
        if (go.scene is { IsLoaded: false }) return; // built in the background: wakes when its scene comes in
        bool now = go.ActiveInHierarchy;
        if (!wasActive && now) ActivateTree(go);
        else if (wasActive && !now) DeactivateTree(go);
    }

    /// <summary>Wakes and enables every behaviour of an object and its active descendants, node before children.</summary>
    static void ActivateTree(GameObject go)
    {
        if (!go.ActiveSelf || go.destroyed) return;
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Behaviour b && !b.destroyed)
            {
                if (!go.ActiveInHierarchy) return;
                Wake(b);
            }
        }
        var kids = go.Transform.children.ToArray();
        foreach (var k in kids)
            if (!k.destroyed && go.ActiveInHierarchy) ActivateTree(k.GameObject);
    }

    static void DeactivateTree(GameObject go)
    {
        foreach (var c in go.components.ToArray())
        {
            if (c is not Behaviour b || b.destroyed) continue;
            b.Halt();
            if (b.enabledCalled) DisableNow(b);
        }
        foreach (var k in go.Transform.children.ToArray())
            if (!k.destroyed && k.GameObject.ActiveSelf) DeactivateTree(k.GameObject);
    }

    internal static void Reparent(Transform t, Transform? newParent)
    {
        var go = t.GameObject;
        bool wasActive = go.ActiveInHierarchy;
        if (t.parent != null) t.parent.children.Remove(t);
        else go.scene?.roots.Remove(t);
        t.parent = newParent;
        var targetScene = newParent != null ? newParent.GameObject.scene : go.scene;
        if (newParent != null) newParent.children.Add(t);
        else targetScene?.roots.Add(t);
        if (!ReferenceEquals(targetScene, go.scene)) SetScene(go, targetScene);
        if (batchDepth == 0) OnActiveChanged(go, wasActive);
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

    // ---- destruction ----

    internal static void Destroy(EngineObject? obj, float delay)
    {
        if (obj is null || obj.destroyed) return;
        if (obj is Transform) { Log.Error("A transform cannot be destroyed; destroy its object"); return; }
        if (delay <= 0f)
        {
            if (obj.destroyQueued) return;
            obj.destroyQueued = true;
        }
        destroyQueue.Add((obj, Time.ElapsedAsDouble + Math.Max(0f, delay)));
    }

    internal static bool IsDelayedDestroyQueued(EngineObject obj)
    {
        foreach (var (target, _) in destroyQueue)
            if (ReferenceEquals(target, obj)) return true;
        return false;
    }

    internal static void DestroyNow(EngineObject? obj)
    {
        if (obj is null || obj.destroyed) return;
        switch (obj)
        {
            case GameObject go:
                DestroyObject(go);
                break;
            case Transform:
                Log.Error("A transform cannot be destroyed; destroy its object");
                break;
            case Component c:
                DestroyComponent(c);
                break;
        }
    }

    static void DestroyObject(GameObject go)
    {
        if (go.ActiveInHierarchy) DeactivateTree(go);
        CallDestroy(go);
        var t = go.Transform;
        if (t.parent != null) t.parent.children.Remove(t);
        else go.scene?.roots.Remove(t);
        MarkDestroyed(go);
    }

    static void CallDestroy(GameObject go)
    {
        foreach (var c in go.components.ToArray())
        {
            if (c is Behaviour b && !b.destroyed)
            {
                b.Halt();
                if (b.awoken)
                {
                    try { b.OnDestroy(); }
                    catch (Exception e) { ReportException(e, b, "OnDestroy"); }
                }
            }
        }
        foreach (var k in go.Transform.children.ToArray()) CallDestroy(k.GameObject);
    }

    static void MarkDestroyed(GameObject go)
    {
        go.destroyed = true;
        foreach (var c in go.components)
        {
            if (c.destroyed) continue;
            c.destroyed = true;
            if (c is Behaviour b && b.liveIndex >= 0)
            {
                live[b.liveIndex] = null;
                b.liveIndex = -1;
                liveHoles++;
            }
            c.OnDetached();
        }
        foreach (var k in go.Transform.children.ToArray()) MarkDestroyed(k.GameObject);
    }

    static void DestroyComponent(Component c)
    {
        if (c is Behaviour b)
        {
            b.Halt();
            if (b.enabledCalled) DisableNow(b);
            if (b.awoken)
            {
                try { b.OnDestroy(); }
                catch (Exception e) { ReportException(e, b, "OnDestroy"); }
            }
        }
        c.destroyed = true;
        c.owner?.components.Remove(c);
        c.OnDetached();
    }

    // ---- batches: scene builds and copies wake together ----

    internal static void BeginBatch(Scene? scene)
    {
        if (batchDepth++ == 0) batchRoots.Clear();
        if (scene != null) buildScene = scene;
    }

    /// <summary>Ends a batch: wakes every active object made in it, in creation order of its roots.</summary>
    internal static void EndBatch(IEnumerable<GameObject>? extraRoots = null)
    {
        if (--batchDepth > 0) return;
        buildScene = null;
        var roots = batchRoots.ToArray();
        batchRoots.Clear();
        WakeRoots(extraRoots ?? Array.Empty<GameObject>(), roots);
    }

    /// <summary>Wakes the trees of the given objects' roots, each once, the first list before the second.</summary>
    static void WakeRoots(IEnumerable<GameObject> first, IEnumerable<GameObject> then)
    {
        var seen = new HashSet<GameObject>();
        foreach (var go in first) WakeRootOf(go, seen);
        foreach (var go in then) WakeRootOf(go, seen);
    }

    static void WakeRootOf(GameObject go, HashSet<GameObject> seen)
    {
        if (go.destroyed) return;
        var top = go.Transform.Root.GameObject;
        if (!seen.Add(top)) return;
        if (top.ActiveInHierarchy) ActivateTree(top);
        else if (go.ActiveInHierarchy) ActivateTree(go);
    }

    /// <summary>
    /// Runs one step of a scene built in the background: what it makes lands in that scene, which is
    /// not loaded yet (nothing draws, updates or finds it), and wakes only when the scene is activated.
    /// Objects it keeps across loads move to the kept scene then too. The roots it made are added to
    /// <paramref name="roots"/>.
    /// </summary>
    internal static void BuildStep(Scene scene, List<GameObject> roots, Action step)
    {
        if (batchDepth != 0) throw new InvalidOperationException("A background scene step cannot run inside another build");
        batchDepth = 1;
        batchRoots.Clear();
        buildScene = scene;
        try { step(); }
        finally
        {
            roots.AddRange(batchRoots);
            batchRoots.Clear();
            buildScene = null;
            batchDepth = 0;
        }
    }

    /// <summary>Makes a scene built in the background the active one and wakes what its steps made.</summary>
    internal static void ActivateBuilt(Scene scene, List<GameObject> roots)
    {
        active = scene;
        scene.IsLoaded = true;
        foreach (var go in scene.keepAtActivation) KeepAcrossLoads(go);
        scene.keepAtActivation.Clear();
        WakeRoots(scene.roots.Select(r => r.GameObject).ToArray(), roots);
    }

    internal static void BeginTemplate() { templateDepth++; }
    internal static void EndTemplate() { templateDepth--; }

    // ---- scenes ----

    internal static void UnloadActive()
    {
        foreach (var r in active.roots.ToArray()) DestroyNow(r.GameObject);
        active.roots.Clear();
        active.IsLoaded = false;
    }

    internal static Scene NewUnloadedScene(string name) => new(name) { IsLoaded = false };

    internal static Scene BeginScene(string name)
    {
        active = new Scene(name);
        return active;
    }

    // ---- lookups ----

    static IEnumerable<GameObject> AllActive()
    {
        foreach (var s in LoadedScenes)
            foreach (var r in s.roots.ToArray())
                foreach (var go in ActiveTree(r.GameObject))
                    yield return go;
    }

    static IEnumerable<GameObject> ActiveTree(GameObject go)
    {
        if (go.destroyed || !go.ActiveSelf) yield break;
        yield return go;
        foreach (var k in go.Transform.children.ToArray())
            foreach (var d in ActiveTree(k.GameObject))
                yield return d;
    }

    static IEnumerable<GameObject> AllObjects()
    {
        foreach (var s in LoadedScenes)
            foreach (var r in s.roots.ToArray())
                foreach (var go in r.GameObject.SelfAndDescendants())
                    if (!go.destroyed) yield return go;
    }

    internal static GameObject? FindByName(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (name.Contains('/'))
        {
            var path = name.TrimStart('/');
            int slash = path.IndexOf('/');
            var first = path[..slash];
            foreach (var s in LoadedScenes)
                foreach (var r in s.roots)
                    if (!r.destroyed && r.GameObject.Name == first)
                    {
                        var t = r.Find(path[(slash + 1)..]);
                        if (t != null && t.GameObject.ActiveInHierarchy) return t.GameObject;
                    }
            return null;
        }
        foreach (var go in AllActive())
            if (go.Name == name) return go;
        return null;
    }

    internal static IEnumerable<GameObject> FindByTag(string tag) => AllActive().Where(g => g.Tag == tag);

    internal static T? FindFirst<T>() where T : class
    {
        foreach (var go in AllActive())
            foreach (var c in go.components)
                if (!c.destroyed && c is T t && (c is not Behaviour b || b.Enabled)) return t;
        return null;
    }

    internal static List<T> FindAll<T>(bool includeInactive) where T : class
    {
        var list = new List<T>();
        foreach (var go in includeInactive ? AllObjects() : AllActive())
            foreach (var c in go.components)
                if (!c.destroyed && c is T t && (includeInactive || c is not Behaviour b || b.Enabled)) list.Add(t);
        return list;
    }

    /// <summary>Number of behaviours receiving frame callbacks (for diagnostics and benchmarks).</summary>
    public static int LiveBehaviourCount => live.Count - liveHoles;
}
