/*
 * Ends the life of objects and components, either at once through DestroyNow or later through a
 * queue that DestroyDue empties of its due entries. Both ways meet in DestroyObject for a whole
 * tree or DestroyComponent for a single component. The destroyed flag is set only after the
 * OnDisable and OnDestroy callbacks, so during them the target still counts as alive.
 */
namespace Engine;

/// <summary>
/// Destroying objects and components: the queue of destroys due at the end of a frame (or after a
/// delay), and the order of a destroy: sleep, OnDestroy down the tree, out of the hierarchy, marked.
/// </summary>
internal static class Destruction
{
    static readonly List<(EngineObject Target, double Due)> queue = new();
    static readonly List<EngineObject> dueScratch = new();

    internal static void Reset()
    {
        queue.Clear();
        dueScratch.Clear();
    }

    internal static void Destroy(EngineObject? obj, float delay)
    {
        if (obj is null || obj.destroyed) return;
        if (obj is Transform) { Log.Error("A transform cannot be destroyed; destroy its object"); return; }
        // An undelayed request sets a flag so that repeats are dropped. Delayed requests set none,
        // so one object may be queued several times; the first due entry destroys it and
        // DestroyNow ignores the rest.
        if (delay <= 0f)
        {
            if (obj.destroyQueued) return;
            obj.destroyQueued = true;
        }
        // A delay of 2 requested at time 10 falls due at 12; a negative delay counts as 0.
        queue.Add((obj, Time.ElapsedAsDouble + Math.Max(0f, delay)));
    }

    internal static bool IsDelayedQueued(EngineObject obj)
    {
        foreach (var (target, _) in queue)
            if (ReferenceEquals(target, obj)) return true;
        return false;
    }

    /// <summary>Destroys what is due by now, the latest queued first (at the end of a frame).</summary>
    internal static void DestroyDue()
    {
        if (queue.Count == 0) return;
        dueScratch.Clear();
        // Runs backward so that RemoveAt does not shift the entries still to be checked.
        for (int i = queue.Count - 1; i >= 0; i--)
        {
            if (queue[i].Due <= Time.ElapsedAsDouble + 1e-9)
            {
                dueScratch.Add(queue[i].Target);
                queue.RemoveAt(i);
            }
        }
        // Reversing the backward scan restores the order of the requests: A, B, C are collected as
        // C, B, A and destroyed as A, B, C. A Destroy called from a callback goes into the queue,
        // not this list, and waits for the next DestroyDue.
        for (int i = dueScratch.Count - 1; i >= 0; i--) DestroyNow(dueScratch[i]);
        dueScratch.Clear();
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

    /// <summary>Destroys every root of a scene, then empties it.</summary>
    internal static void DestroyRoots(Scene scene)
    {
        // Iterates over a copy because each destroy detaches the root from this same list.
        foreach (var r in scene.roots.ToArray()) DestroyNow(r.GameObject);
        scene.roots.Clear();
    }

    /// <summary>Drops every loaded object without a callback (a reset of the world).</summary>
    internal static void DropLoaded()
    {
        foreach (var s in Hierarchy.Loaded.ToArray())
        {
            // OnDisable and OnDestroy are skipped here, but MarkDestroyed still calls OnDetached
            // on each component not yet destroyed.
            foreach (var r in s.roots.ToArray()) MarkDestroyed(r.GameObject);
            s.roots.Clear();
        }
    }

    static void DestroyObject(GameObject go)
    {
        // The callbacks run before the detach so that they can still reach parents and children.
        // Only the top node is detached; its descendants stay linked below it, which is how
        // MarkDestroyed reaches them.
        if (go.ActiveInHierarchy) Lifecycle.DeactivateTree(go);
        CallDestroy(go);
        Hierarchy.Detach(go.Transform);
        MarkDestroyed(go);
    }

    static void CallDestroy(GameObject go)
    {
        foreach (var c in go.components.ToArray())
        {
            if (c is Behaviour b && !b.destroyed)
            {
                b.Halt();
                // A behaviour that never woke gets no OnDestroy.
                if (b.awoken)
                {
                    try { b.OnDestroy(); }
                    catch (Exception e) { Lifecycle.Report(e, b, "OnDestroy"); }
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
            if (c is Behaviour b) Lifecycle.Forget(b);
            c.OnDetached();
        }
        foreach (var k in go.Transform.children.ToArray()) MarkDestroyed(k.GameObject);
    }

    static void DestroyComponent(Component c)
    {
        if (c is Behaviour b)
        {
            b.Halt();
            if (b.enabledCalled) Lifecycle.Disable(b);
            if (b.awoken)
            {
                try { b.OnDestroy(); }
                catch (Exception e) { Lifecycle.Report(e, b, "OnDestroy"); }
            }
        }
        c.destroyed = true;
        // The component leaves the list only after OnDestroy, so lookups made in that callback
        // still find it.
        c.owner?.components.Remove(c);
        c.OnDetached();
    }
}
