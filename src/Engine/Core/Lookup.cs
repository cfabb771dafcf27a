/*
 * Walks the loaded scenes depth first, each parent before its children, and filters the objects
 * met by name, tag or component type. One walk prunes destroyed and inactive objects with all that
 * is below them; the other also takes inactive ones, for All. Root and child lists are copied
 * first, because the walks are lazy and a consumer's code may run between two objects.
 */
namespace Engine;

/// <summary>Finding objects and components by name, tag or type among the loaded scenes.</summary>
internal static class Lookup
{
    static IEnumerable<GameObject> AllActive()
    {
        foreach (var s in Hierarchy.Loaded)
            foreach (var r in s.roots.ToArray())
                foreach (var go in ActiveTree(r.GameObject))
                    yield return go;
    }

    static IEnumerable<GameObject> ActiveTree(GameObject go)
    {
        // Ends the walk for the whole subtree, so ActiveSelf is enough: a child is reached only
        // through active ancestors.
        if (go.destroyed || !go.ActiveSelf) yield break;
        yield return go;
        foreach (var k in go.Transform.children.ToArray())
            foreach (var d in ActiveTree(k.GameObject))
                yield return d;
    }

    static IEnumerable<GameObject> AllObjects()
    {
        foreach (var s in Hierarchy.Loaded)
            foreach (var r in s.roots.ToArray())
                foreach (var go in r.GameObject.SelfAndDescendants())
                    if (!go.destroyed) yield return go;
    }

    /// <summary>The first active object of the name; a name with slashes is a path from a root.</summary>
    internal static GameObject? ByName(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (name.Contains('/'))
        {
            var path = name.TrimStart('/');
            int slash = path.IndexOf('/');
            var first = path[..slash];
            // "ui/panel/ok" looks for roots named "ui" and asks each for "panel/ok"; a failed or
            // inactive match moves on to the next root of that name.
            foreach (var s in Hierarchy.Loaded)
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

    /// <summary>
    /// Lazy: each enumeration walks the scenes afresh.
    /// </summary>
    internal static IEnumerable<GameObject> ByTag(string tag) => AllActive().Where(g => g.Tag == tag);

    internal static T? First<T>() where T : class
    {
        // T may be an interface; components that are not Behaviours have no enabled state to test.
        foreach (var go in AllActive())
            foreach (var c in go.components)
                if (!c.destroyed && c is T t && (c is not Behaviour b || b.Enabled)) return t;
        return null;
    }

    internal static List<T> All<T>(bool includeInactive) where T : class
    {
        var list = new List<T>();
        foreach (var go in includeInactive ? AllObjects() : AllActive())
            foreach (var c in go.components)
                if (!c.destroyed && c is T t && (includeInactive || c is not Behaviour b || b.Enabled)) list.Add(t);
        return list;
    }
}
