using System.Numerics;

namespace Engine;

/// <summary>
/// The tween driver: every live tween, advanced once a frame by the world after the routines
/// (scaled or unscaled time per tween). Tweens whose target object was destroyed are dropped.
/// </summary>
public static class Tweens
{
    static readonly List<Tween> running = new();

    /// <summary>Number of live tweens the driver advances (sequences count once).</summary>
    public static int ActiveCount => running.Count(t => t.IsActive && t.parent == null);

    /// <summary>A new, empty sequence; it starts on the next frame.</summary>
    public static Sequence Sequence() => Add(new Sequence());

    /// <summary>Tweens a float read and written through the getter and setter.</summary>
    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration, object? target = null) =>
        Add(new ValueTween<float>(getter, setter, end, duration, MathUtil.LerpUnclamped, target));

    /// <summary>Tweens a vector read and written through the getter and setter.</summary>
    public static ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration, object? target = null) =>
        Add(new ValueTween<Vector3>(getter, setter, end, duration, Vector3.Lerp, target));

    /// <summary>
    /// Kills every running fluent tween or sequence whose target is the object (steps inside a
    /// sequence go with their sequence; table-driven moves are stopped by <see cref="TableTween.Stop"/>).
    /// Returns how many were killed.
    /// </summary>
    public static int Kill(object target, bool complete = false)
    {
        if (target == null) return 0;
        int n = 0;
        foreach (var t in running.ToArray())
        {
            if (!t.IsActive || t.parent != null || t.tableDriven || !ReferenceEquals(t.Target, target)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    /// <summary>Kills every tween without completing it.</summary>
    public static void KillAll()
    {
        foreach (var t in running.ToArray()) t.Kill();
        running.Clear();
    }

    internal static T Add<T>(T tween) where T : Tween
    {
        running.Add(tween);
        return tween;
    }

    internal static IEnumerable<Tween> Live => running.Where(t => t.IsActive && t.parent == null);

    /// <summary>Advances every live tween by this frame's time; tweens made during this frame wait for the next.</summary>
    internal static void Tick() => Tick(Time.DeltaTime, Time.UnscaledDeltaTime);

    internal static void Tick(float scaled, float unscaled)
    {
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            var t = running[i];
            if (!t.IsActive || t.parent != null) continue;
            if (t.Target is EngineObject e && !e.IsAlive) { t.Kill(); continue; }
            if (t.createdFrame == Time.FrameCount) continue;
            t.elapsed += t.IsUnscaled ? unscaled : scaled;
            t.Advance(t.elapsed);
        }
        running.RemoveAll(static t => !t.IsActive || t.parent != null);
    }

    internal static void Clear() => KillAll();
}
