namespace Engine;

/// <summary>A tween of one value read and written through a getter and a setter.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    readonly Func<T> get;
    readonly Action<T> set;
    readonly Func<T, T, float, T> lerp;
    readonly T end;
    T start;

    internal ValueTween(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp, object? target)
        : base(duration, target)
    {
        this.get = get;
        this.set = set;
        this.end = end;
        this.lerp = lerp;
    }

    /// <summary>The value the tween started from (valid once it started).</summary>
    public T StartValue => start;
    public T EndValue => end;

    protected override void Begin() => start = get();

    protected override void Apply(float eased) => set(eased >= 1f ? end : lerp(start, end, eased));
}
