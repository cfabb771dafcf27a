/*
 * Copies a game object with its components and descendants in two passes. Inside Builds.Batch,
 * CopyTree first makes the new objects and components and records each source with its copy in a
 * RefMap, then CopyTo fills their fields. The order matters because a field may point anywhere in
 * the tree, so the map must be complete before references are remapped. The reflected field lists
 * are cached per type behind a lock.
 */
using System.Collections;
using System.Reflection;

namespace Engine;

/// <summary>
/// Deep copies of object hierarchies. Fields of components are copied; references that point
/// inside the copied hierarchy are remapped to the copies. Delegates and fields marked
/// <see cref="NonSerializedAttribute"/> are runtime state and are not copied.
/// </summary>
public static class Cloner
{
    /// <summary>Source-to-copy map of the objects and components of one copy.</summary>
    public sealed class RefMap
    {
        /// <summary>
        /// Compares keys by reference, bypassing the equality of EngineObject, where a destroyed
        /// object equals null. Game objects and components, transforms included, share this one
        /// map.
        /// </summary>
        internal readonly Dictionary<EngineObject, EngineObject> map = new(ReferenceEqualityComparer.Instance);

        /// <summary>The copy of a source object, or the object itself when it lies outside the copy.</summary>
        public T? Remap<T>(T? source) where T : class
        {
            if (source is EngineObject e && map.TryGetValue(e, out var copy)) return copy as T;
            return source;
        }
    }

    [ProcessWide] static readonly Dictionary<Type, FieldInfo[]> FieldCache = new();

    internal static T Instantiate<T>(T original, Transform? parent, bool worldPositionStays) where T : EngineObject
    {
        if (original is null || original.destroyed) throw new ArgumentNullException(nameof(original), "Cannot copy a missing object");
        var sourceGo = original as GameObject ?? (original as Component)?.owner
            ?? throw new ArgumentException("Only objects and components can be copied");
        // No parent: the copy lands where a new object would (the scene being built, the active one, or a template).
        var map = new RefMap();
        var copy = Builds.Batch(parent?.GameObject.Scene, () =>
        {
            var made = CopyTree(sourceGo, map);
            made.Name = sourceGo.Name + "(Clone)";
            // Fields are filled only once the whole tree is mapped: if A and B hold each other,
            // both copies exist by now and each receives the other's copy.
            foreach (var (src, dst) in map.map)
                if (src is Component sc) sc.CopyTo((Component)dst, map);
            if (parent != null)
            {
                made.Transform.SetParent(parent, worldPositionStays);
                if (worldPositionStays)
                {
                    // The copied root is not under the source's parent, so the world pose is taken
                    // from the source itself.
                    made.Transform.Position = sourceGo.Transform.Position;
                    made.Transform.Rotation = sourceGo.Transform.Rotation;
                }
            }
            return made;
        });
        if (original is GameObject) return (T)(EngineObject)copy;
        return (T)map.map[original];
    }

    static GameObject CopyTree(GameObject src, RefMap map)
    {
        var dst = new GameObject(src.Name, src.Transform is RectTransform);
        dst.Tag = src.Tag;
        dst.Layer = src.Layer;
        if (!src.ActiveSelf) dst.SetActive(false);
        map.map[src] = dst;
        map.map[src.Transform] = dst.Transform;
        foreach (var c in src.components)
        {
            if (c is Transform || c.destroyed) continue;
            // Needs a parameterless constructor, which may be private; without one CreateInstance
            // throws. The copy joins the list directly, so nothing wakes here, and OnAttached sees
            // the fields as the constructor left them.
            var nc = (Component)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
            nc.owner = dst;
            dst.components.Add(nc);
            nc.OnAttached();
            map.map[c] = nc;
        }
        foreach (var child in src.Transform.children)
        {
            if (child.destroyed) continue;
            var copyChild = CopyTree(child.GameObject, map);
            copyChild.Transform.SetParent(dst.Transform, false);
        }
        return dst;
    }

    /// <summary>Default field copy of a component, remapping references into the copy.</summary>
    public static void CopyFields(Component source, Component target, RefMap map)
    {
        // Enabled is copied through its property because FieldsOf stops before Behaviour, which
        // also keeps lifecycle flags such as awoken out of the copy.
        if (source is Behaviour sb && target is Behaviour tb) tb.Enabled = sb.Enabled;
        foreach (var f in FieldsOf(source.GetType()))
            f.SetValue(target, CopyValue(f.GetValue(source), map));
    }

    /// <summary>
    /// Arrays and exact List instances are rebuilt item by item, nested ones too. With A inside the
    /// copied tree and X outside it, a list of A and X becomes the copy of A and X itself.
    /// </summary>
    static object? CopyValue(object? value, RefMap map)
    {
        switch (value)
        {
            case null: return null;
            case EngineObject e: return map.map.TryGetValue(e, out var c) ? c : e;
            case string: return value;
            case Array arr:
            {
                var elem = arr.GetType().GetElementType()!;
                var copy = Array.CreateInstance(elem, arr.Length);
                for (int i = 0; i < arr.Length; i++) copy.SetValue(CopyValue(arr.GetValue(i), map), i);
                return copy;
            }
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list) copy.Add(CopyValue(item, map));
                return copy;
            }
            // A value type is copied whole, without remapping references inside it; an instance of
            // another class, such as a dictionary, is shared by source and copy.
            default: return value;
        }
    }

    static FieldInfo[] FieldsOf(Type type)
    {
        lock (FieldCache)
        {
            if (FieldCache.TryGetValue(type, out var cached)) return cached;
            var list = new List<FieldInfo>();
            // Climbs one base type at a time, since GetFields on a derived type does not return
            // the private fields of its bases.
            for (var t = type; t != null && t != typeof(Behaviour) && t != typeof(Component) && t != typeof(EngineObject); t = t.BaseType)
            {
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (f.IsDefined(typeof(NonSerializedAttribute), false)) continue;
                    if (typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                    list.Add(f);
                }
            }
            return FieldCache[type] = list.ToArray();
        }
    }

}
