namespace Engine;

/// <summary>
/// A value over time through keyframes: cubic Hermite between neighbouring keys (using the
/// left key's out-tangent and the right key's in-tangent), held at the first and last key's
/// value outside them. An infinite tangent makes a step. An empty curve is 0.
/// </summary>
public sealed class AnimationCurve
{
    Keyframe[] keys;

    public AnimationCurve(params Keyframe[] keys)
    {
        this.keys = Sorted(keys ?? Array.Empty<Keyframe>());
    }

    public IReadOnlyList<Keyframe> Keys => keys;
    public int Length => keys.Length;

    /// <summary>A straight line from (t0, v0) to (t1, v1).</summary>
    public static AnimationCurve Linear(float t0, float v0, float t1, float v1)
    {
        float slope = t1 == t0 ? 0f : (v1 - v0) / (t1 - t0);
        return new AnimationCurve(new Keyframe(t0, v0, slope, slope), new Keyframe(t1, v1, slope, slope));
    }

    /// <summary>An S-curve from (t0, v0) to (t1, v1) with flat ends.</summary>
    public static AnimationCurve EaseInOut(float t0, float v0, float t1, float v1) =>
        new(new Keyframe(t0, v0), new Keyframe(t1, v1));

    public void AddKey(Keyframe key)
    {
        var list = keys.ToList();
        list.Add(key);
        keys = Sorted(list.ToArray());
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0f;
        if (float.IsNaN(time) || time <= keys[0].Time) return keys[0].Value;
        var last = keys[^1];
        if (time >= last.Time) return last.Value;
        int i = 1;
        while (keys[i].Time < time) i++;
        var a = keys[i - 1];
        var b = keys[i];
        float h = b.Time - a.Time;
        if (h <= 0f) return b.Value;
        if (float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent)) return a.Value;
        float s = (time - a.Time) / h;
        float s2 = s * s, s3 = s2 * s;
        float h00 = 2 * s3 - 3 * s2 + 1;
        float h10 = s3 - 2 * s2 + s;
        float h01 = -2 * s3 + 3 * s2;
        float h11 = s3 - s2;
        return h00 * a.Value + h10 * h * a.OutTangent + h01 * b.Value + h11 * h * b.InTangent;
    }

    static Keyframe[] Sorted(Keyframe[] k)
    {
        var copy = k.Where(x => !float.IsNaN(x.Time)).ToArray();
        Array.Sort(copy, static (x, y) => x.Time.CompareTo(y.Time));
        return copy;
    }
}
