using Engine;

namespace Game.Framework;

/// <summary>Listeners by key, called in the order they were added.</summary>
public abstract class EventDispatcher<TKey, TSelf> : Singleton<TSelf>
    where TKey : notnull
    where TSelf : EventDispatcher<TKey, TSelf>, new()
{
    protected readonly Dictionary<TKey, List<EventListener>> listeners = new();

    /// <summary>Adds a listener unless an equal one (same target and method) is already there; null is refused.</summary>
    public void AddListener(TKey key, EventListener listener)
    {
        // A null entry would throw on every dispatch of the key and cut off the listeners after it.
        ArgumentNullException.ThrowIfNull(listener);
        if (!listeners.TryGetValue(key, out var list))
        {
            list = new List<EventListener>();
            listeners[key] = list;
        }
        if (!list.Contains(listener)) list.Add(listener);
    }

    public void RemoveListener(TKey key, EventListener listener)
    {
        if (listeners.TryGetValue(key, out var list)) list.Remove(listener);
    }

    /// <summary>
    /// Calls every listener of a copy of the key's list. A listener that throws is logged and
    /// the others are still called, so one faulty window cannot silence the rest.
    /// </summary>
    public void Dispatch(TKey key, object[]? args)
    {
        if (!listeners.TryGetValue(key, out var list)) return;
        foreach (var listener in list.ToArray())
        {
            try { listener(args); }
            catch (Exception e)
            {
                Log.Error($"Listener {listener.Method.DeclaringType?.Name}.{listener.Method.Name} of {key} threw {e.GetType().Name}: {e.Message}");
            }
        }
    }
}
