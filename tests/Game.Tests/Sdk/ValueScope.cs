namespace Game.Tests.Sdk;

/// <summary>Sets a process-wide value for a test block and puts the previous one back.</summary>
public abstract class ValueScope<T> : IDisposable
{
    readonly T previous;
    readonly Action<T> set;

    protected ValueScope(Func<T> get, Action<T> set, T value)
    {
        previous = get();
        this.set = set;
        set(value);
    }

    public void Dispose() => set(previous);
}
