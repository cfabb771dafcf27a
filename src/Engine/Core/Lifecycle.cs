namespace Engine;

/// <summary>
/// The callbacks of behaviours: Awake, OnEnable and a queued Start when an object comes alive,
/// OnDisable when it goes, and the list of behaviours the frame loop calls. Knows objects and
/// their scenes only; what is built or destroyed decides when to call in here.
/// </summary>
internal static class Lifecycle
{
    // Behaviours with frame callbacks, in enabling order; a disabled one leaves a hole until the end of the frame.
    static readonly List<Behaviour?> live = new();
    static readonly List<Behaviour> startQueue = new();
    static int liveHoles;
    // The live behaviours that override each frame callback, with their places in the live list,
    // remade when a behaviour joins or the list is compacted (a place emptied is seen by its index).
    static readonly List<(Behaviour B, int Index)>[] liveByCallback = { new(), new(), new() };
    static readonly int[] liveByCallbackBuilt = { -1, -1, -1 };
    static int liveVersion;

    internal static int LiveCount => live.Count - liveHoles;

    internal static void Reset()
    {
        live.Clear();
        liveHoles = 0;
        liveVersion = 0;
        foreach (var l in liveByCallback) l.Clear();
        Array.Fill(liveByCallbackBuilt, -1);
        startQueue.Clear();
    }

    /// <summary>Attaches a component; a behaviour on a live object wakes at once unless <paramref name="wake"/> is false.</summary>
    internal static Component Attach(GameObject go, Component c, bool wake)
    {
        if (go.destroyed) throw new InvalidOperationException($"'{go.Name}' has been destroyed");
        c.owner = go;
        go.components.Add(c);
        c.OnAttached();
        if (c is Behaviour b && wake && go.ActiveInHierarchy && go.scene is not { IsLoaded: false }) Wake(b);
        return c;
    }

    static void Wake(Behaviour b)
    {
        if (!b.awoken)
        {
            b.awoken = true;
            try { b.Awake(); }
            catch (Exception e) { Report(e, b, "Awake"); }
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
        catch (Exception e) { Report(e, b, "OnEnable"); }
        if (!b.started && !b.startQueued && !b.destroyed)
        {
            b.startQueued = true;
            startQueue.Add(b);
        }
    }

    /// <summary>Takes a behaviour off the frame callbacks and calls its OnDisable.</summary>
    internal static void Disable(Behaviour b)
    {
        b.enabledCalled = false;
        Forget(b);
        try { b.OnDisable(); }
        catch (Exception e) { Report(e, b, "OnDisable"); }
    }

    /// <summary>Takes a behaviour off the frame callbacks without a callback (it is being destroyed).</summary>
    internal static void Forget(Behaviour b)
    {
        if (b.liveIndex < 0) return;
        live[b.liveIndex] = null;
        b.liveIndex = -1;
        liveHoles++;
    }

    internal static void EnabledChanged(Behaviour b)
    {
        if (!b.awoken || b.owner == null || !b.owner.ActiveInHierarchy || b.destroyed) return;
        if (b.Enabled && !b.enabledCalled) EnableNow(b);
        else if (!b.Enabled && b.enabledCalled) Disable(b);
    }

    internal static void ActiveChanged(GameObject go, bool wasActive)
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

    internal static void DeactivateTree(GameObject go)
    {
        foreach (var c in go.components.ToArray())
        {
            if (c is not Behaviour b || b.destroyed) continue;
            b.Halt();
            if (b.enabledCalled) Disable(b);
        }
        foreach (var k in go.Transform.children.ToArray())
            if (!k.destroyed && k.GameObject.ActiveSelf) DeactivateTree(k.GameObject);
    }

    /// <summary>Wakes the trees of the given objects' roots, each once, the first list before the second.</summary>
    internal static void WakeRoots(IEnumerable<GameObject> first, IEnumerable<GameObject> then)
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

    // ---- what the frame loop calls ----

    internal static void FlushStarts()
    {
        for (int i = 0; i < startQueue.Count; i++)
        {
            var b = startQueue[i];
            b.startQueued = false;
            if (b.started || b.destroyed) continue;
            if (!b.IsActiveAndEnabled) continue;
            b.started = true;
            try { b.Start(); }
            catch (Exception e) { Report(e, b, "Start"); }
        }
        startQueue.Clear();
    }

    /// <summary>
    /// Calls one frame callback on every started, enabled behaviour whose kind overrides it, in the
    /// live list's order; one enabled during the pass waits for the next.
    /// </summary>
    internal static void ForEachLive(FrameCallbacks which, Action<Behaviour> call, string what)
    {
        var list = LiveWith(which);
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var (b, index) = list[i];
            if (b.liveIndex != index || !b.started || b.destroyed || !b.Enabled) continue;
            try { call(b); }
            catch (Exception e) { Report(e, b, what); }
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

    /// <summary>Closes the holes disabled behaviours left in the list (at the end of a frame, outside any pass).</summary>
    internal static void Compact()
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

    /// <summary>Logs an exception from a callback with the object's name and the component's type; the frame goes on.</summary>
    internal static void Report(Exception e, Component? c, string callback)
    {
        string obj = c?.owner?.Name ?? "?";
        string type = c?.GetType().Name ?? "?";
        Log.Error($"{type}.{callback} on '{obj}' threw {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
    }
}
