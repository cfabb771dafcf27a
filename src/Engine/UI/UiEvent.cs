namespace Engine;

/// <summary>
/// A list of callbacks without arguments, as UI controls raise them. Listeners run in the order
/// added; one that throws is logged and the others still run.
/// </summary>
public sealed class UiEvent
{
    readonly List<Action> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener)
    {
        if (listener != null) listeners.Add(listener);
    }

    /// <summary>Removes the last registration of the same callback: the same method on the same target, so a method group passed again matches.</summary>
    public void RemoveListener(Action listener)
    {
        if (listener == null) return;
        int i = listeners.LastIndexOf(listener);
        if (i >= 0) listeners.RemoveAt(i);
    }

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        if (listeners.Count == 0) return;
        foreach (var l in listeners.ToArray())
        {
            try { l(); }
            catch (Exception e) { Log.Error($"UI listener {l.Method.Name} threw {e.GetType().Name}: {e.Message}\n{e.StackTrace}"); }
        }
    }
}
