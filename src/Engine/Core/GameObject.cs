/*
 * Holds an object's own state, which is its name, tag, active flag, transform and component list,
 * and answers component queries by scanning that list and walking the transform tree. The
 * constructor puts the transform first in the list and hands the object to Builds.Place. Adding
 * components goes on to World, and a change of the active flag goes to Lifecycle, which wakes or
 * disables the behaviours below. Queries skip destroyed components, so a result that is not null
 * was alive when it was found.
 */
using System.Reflection;

namespace Engine;

/// <summary>A named node of the world: a transform, ordered children and components.</summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> components = new();
    internal Scene? scene;
    /// <summary>
    /// Only this object's own switch; whether it is really active also depends on its ancestors and
    /// its scene.
    /// </summary>
    bool activeSelf = true;
    string name;

    /// <summary>Makes an object in the scene being built (or the active scene, or a template being built).</summary>
    public GameObject(string name = "GameObject") : this(name, false) { }

    /// <summary>Makes an object; with <paramref name="rect"/> its transform is a UI rect transform.</summary>
    public GameObject(string name, bool rect)
    {
        this.name = name;
        Transform = rect ? new RectTransform() : new Transform();
        Transform.owner = this;
        components.Add(Transform);
        // Comes last, when the transform has its owner and is in the component list, so the object
        // is placed complete.
        Builds.Place(this);
    }

    /// <summary>Makes an object and adds components of the given types.</summary>
    public GameObject(string name, params Type[] componentTypes) : this(name, componentTypes.Contains(typeof(RectTransform)))
    {
        // A RectTransform in the list has already chosen the kind of transform above. Both
        // transform types are skipped here because AddComponent throws on them.
        foreach (var t in componentTypes)
            if (t != typeof(RectTransform) && t != typeof(Transform)) AddComponent(t);
    }

    public override string Name { get => name; set => name = value ?? ""; }
    public Transform Transform { get; internal set; }
    public RectTransform? RectTransform => Transform as RectTransform;
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }

    /// <summary>The scene this object lives in; null for templates.</summary>
    public Scene? Scene => scene;

    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and every ancestor active, and not a template.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            // An object switched on under a parent that is switched off is inactive, and so is any
            // object without a scene.
            if (scene == null || destroyed) return false;
            for (var t = Transform; t != null; t = t.parent)
                if (!t.GameObject.activeSelf) return false;
            return true;
        }
    }

    /// <summary>
    /// Leaves out the scene test so that GetComponentInChildren can also search templates, which
    /// have no scene.
    /// </summary>
    internal bool ActiveInHierarchyIgnoringScene
    {
        get
        {
            for (var t = Transform; t != null; t = t.parent)
                if (!t.GameObject.activeSelf) return false;
            return true;
        }
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value || destroyed) return;
        // The old state must be read before the flag changes, since ActiveChanged compares it with
        // the new one. Under an inactive parent both are false, so no callback runs.
        bool before = ActiveInHierarchy;
        activeSelf = value;
        Lifecycle.ActiveChanged(this, before);
    }

    public bool CompareTag(string tag) => Tag == tag;

    // ---- components ----

    public T AddComponent<T>() where T : Component, new() => (T)World.AddComponent(this, new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a component type");
        // Also rejects types derived from Transform, such as RectTransform.
        if (typeof(Transform).IsAssignableFrom(type))
            throw new ArgumentException("An object has exactly one transform");
        return World.AddComponent(this, (Component)Activator.CreateInstance(type)!);
    }

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>The first component that is a T (exact or derived type, or an interface).</summary>
    public T? GetComponent<T>() where T : class
    {
        // Scans in the order of attachment, and derived types match, so asking for Transform also
        // finds a RectTransform. On a destroyed object the components are marked as well, so the
        // result is null.
        foreach (var c in components)
            if (!c.destroyed && c is T t) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (!c.destroyed && type.IsInstanceOfType(c)) return c;
        return null;
    }

    /// <summary>The first component whose type is exactly T.</summary>
    public T? GetComponentExact<T>() where T : Component
    {
        foreach (var c in components)
            if (!c.destroyed && c.GetType() == typeof(T)) return (T)c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        // With a type parameter this compares plain references, not through the operator of
        // EngineObject; that is enough because GetComponent has already passed over destroyed
        // components.
        return component != null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (!c.destroyed && c is T t) list.Add(t);
        return list.ToArray();
    }

    /// <summary>On this object or the first descendant (depth first) that has one.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // Looks up the whole chain of ancestors, so an inactive parent above this object gives
        // null. GetComponentsInChildren tests only from this object downward and would still
        // collect here.
        if (!includeInactive && !ActiveInHierarchyIgnoringScene) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.children)
        {
            if (child.destroyed) continue;
            if (!includeInactive && !child.GameObject.activeSelf) continue;
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list.ToArray();
    }

    static void Collect<T>(GameObject go, List<T> list, bool includeInactive) where T : class
    {
        // An inactive or destroyed node cuts off its whole subtree, even children that are active
        // themselves.
        if (go.destroyed || (!includeInactive && !go.activeSelf)) return;
        foreach (var c in go.components)
            if (!c.destroyed && c is T t) list.Add(t);
        foreach (var child in go.Transform.children) Collect(child.GameObject, list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Begins with this object and climbs, so the nearest match wins; inactive objects are
        // searched too.
        for (var t = Transform; t != null; t = t.parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Calls the named method on every component of this object that has it (at most one argument).</summary>
    public void SendMessage(string methodName, object? arg = null)
    {
        bool any = false;
        // Works on a copy of the list because a called method may add or remove components; the
        // check below skips those destroyed by an earlier receiver.
        foreach (var c in components.ToArray())
        {
            if (c.destroyed) continue;
            var m = FindMethod(c.GetType(), methodName, arg);
            if (m == null) continue;
            // Set before the call, so a receiver that throws still counts and no warning follows.
            any = true;
            try
            {
                m.Invoke(c, m.GetParameters().Length == 0 ? null : new[] { arg });
            }
            catch (TargetInvocationException e)
            {
                // Reflection wraps what the method threw, so the inner exception is the one
                // reported.
                World.ReportException(e.InnerException ?? e, c, methodName);
            }
        }
        if (!any) Log.Warning($"SendMessage {methodName} has no receiver on '{name}'");
    }

    static MethodInfo? FindMethod(Type type, string name, object? arg)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Searches the most derived type first and stops before Component, so methods declared
        // there or higher cannot be called by name.
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(flags))
            {
                if (m.Name != name) continue;
                var ps = m.GetParameters();
                // A method without parameters matches even when an argument was given; the caller
                // then drops the argument.
                if (ps.Length == 0) return m;
                // The argument must already fit the parameter, as nothing is converted: an int 5
                // fits int or object but not float. A null argument fits only reference types.
                if (ps.Length == 1 && (arg == null ? !ps[0].ParameterType.IsValueType : ps[0].ParameterType.IsInstanceOfType(arg))) return m;
            }
        }
        return null;
    }

    // ---- lookups ----

    /// <summary>The active object with that name (a slash path is followed from a root object).</summary>
    public static GameObject? Find(string name) => Lookup.ByName(name);

    public static GameObject? FindWithTag(string tag) => Lookup.ByTag(tag).FirstOrDefault();

    public static GameObject[] FindGameObjectsWithTag(string tag) => Lookup.ByTag(tag).ToArray();

    /// <summary>
    /// Yields this object first and then goes depth first, inactive objects included. It runs
    /// lazily and copies each child list on reaching it, so a caller may reparent or destroy
    /// objects while looping.
    /// </summary>
    internal IEnumerable<GameObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var c in Transform.children.ToArray())
            foreach (var d in c.GameObject.SelfAndDescendants())
                yield return d;
    }
}
