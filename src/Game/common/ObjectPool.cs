using Engine;

namespace Game.Common;

/// <summary>
/// Keeps, for each template, a stack of returned (inactive) instances and hands them out again
/// instead of making new ones. An instance returned twice is kept once.
/// </summary>
public static partial class ObjectPool
{
    /// <summary>Initial capacity of a pool made by <see cref="Spawn"/>; not a limit.</summary>
    public const int DefaultPoolSize = 3;

    /// <summary>The pools by template object (identity); entries are never removed.</summary>
    public static Dictionary<GameObject, Pool>? Pools;

    /// <summary>Makes the table, and a pool for the template when it has none.</summary>
    public static void Init(GameObject? template, int size)
    {
        Pools ??= new Dictionary<GameObject, Pool>(ReferenceEqualityComparer.Instance);
        if (template is null || Pools.ContainsKey(template)) return;
        Pools[template] = new Pool(template, size);
    }

    /// <summary>An active instance of the template: a returned one, or a new copy.</summary>
    public static GameObject Spawn(GameObject template)
    {
        ArgumentNullException.ThrowIfNull(template);
        Init(template, DefaultPoolSize);
        return Pools![template].Spawn();
    }

    /// <summary>Returns a pooled instance to its pool; an object that came from no pool is destroyed.</summary>
    public static void Despawn(GameObject? obj)
    {
        if (obj == null) return;
        var member = obj.GetComponent<PoolMember>();
        if (member?.MyPool != null) member.MyPool.Despawn(obj);
        else EngineObject.Destroy(obj);
    }
}
