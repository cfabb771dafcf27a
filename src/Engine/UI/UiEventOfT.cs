namespace Engine;

/// <summary>A list of callbacks taking one argument (a toggle's state, a field's text, event data).</summary>
public sealed class UiEvent<T>
{
    readonly List<Action<T>> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener)
    {
        if (listener != null) listeners.Add(listener);
    }

    /// <summary>Removes the last registration of the same callback.</summary>
    public void RemoveListener(Action<T> listener)
    {
        if (listener == null) return;
        int i = listeners.LastIndexOf(listener);
        if (i >= 0) listeners.RemoveAt(i);
    }

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        if (listeners.Count == 0) return;
        foreach (var l in listeners.ToArray())
        {
            try { l(value); }
            catch (Exception e) { Log.Error($"UI listener {l.Method.Name} threw {e.GetType().Name}: {e.Message}\n{e.StackTrace}"); }
        }
    }
}
