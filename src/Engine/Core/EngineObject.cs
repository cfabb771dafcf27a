using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Base of everything that lives in the world. A destroyed object compares equal to null and
/// converts to false, so presence checks written as <c>x != null</c> treat it as missing.
/// </summary>
public abstract class EngineObject
{
    internal bool destroyed;
    internal bool destroyQueued;

    /// <summary>Whether the object has not been destroyed (a queued destroy still counts as alive).</summary>
    public bool IsAlive => !destroyed;

    /// <summary>Whether a destroy of the object (at the end of the frame or after a delay) is waiting to happen.</summary>
    public bool IsDestroyQueued => !destroyed && (destroyQueued || Destruction.IsDelayedQueued(this));

    public abstract string Name { get; set; }

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aMissing = a is null || a.destroyed;
        bool bMissing = b is null || b.destroyed;
        if (aMissing || bMissing) return aMissing && bMissing;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => o is not null && !o.destroyed;

    public override bool Equals(object? obj)
    {
        if (obj is null) return destroyed;
        return ReferenceEquals(this, obj);
    }

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    public override string ToString() => $"{Name} ({GetType().Name})";

    /// <summary>Destroys a game object or component at the end of the frame (or after a delay of scaled time).</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f) => Destruction.Destroy(obj, delay);

    /// <summary>Destroys a game object or component at once.</summary>
    public static void DestroyImmediate(EngineObject? obj) => Destruction.DestroyNow(obj);

    /// <summary>Keeps a root object (or the root of the object) across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject? obj) => Hierarchy.KeepAcrossLoads(obj);

    /// <summary>Deep copy of an object (template or live) and its hierarchy; for a component, the copy's matching component.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null, bool worldPositionStays = false) where T : EngineObject
        => Cloner.Instantiate(original, parent, worldPositionStays);

    /// <summary>Deep copy placed at a world position and rotation.</summary>
    public static T Instantiate<T>(T original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null) where T : EngineObject
    {
        var copy = Cloner.Instantiate(original, parent, false);
        var t = copy is GameObject g ? g.Transform : ((Component)(object)copy).Transform;
        t.Position = position;
        t.Rotation = rotation;
        return copy;
    }

    /// <summary>The first active, enabled component of the type among loaded scenes.</summary>
    public static T? FindFirst<T>() where T : class => Lookup.First<T>();

    /// <summary>All components of the type among loaded scenes, active ones only unless asked.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => Lookup.All<T>(includeInactive);
}
