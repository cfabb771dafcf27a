/*
 * Static calls go through Instance to the listener table inherited from the dispatcher, so callers
 * need no reference to the bus.
 */
namespace Game.Framework;

/// <summary>The application-wide event bus keyed by <see cref="GameEvent"/>.</summary>
public sealed class EventBus : EventDispatcher<GameEvent, EventBus>
{
    public static new void AddListener(GameEvent e, EventListener listener) => Instance.AddListenerCore(e, listener);
    public static new void RemoveListener(GameEvent e, EventListener listener) => Instance.RemoveListenerCore(e, listener);
    public static new void Dispatch(GameEvent e, object[]? args) => Instance.DispatchCore(e, args);

    /// <summary>
    /// The static methods hide the inherited ones, so without base this call would find the static
    /// AddListener and recurse endlessly.
    /// </summary>
    void AddListenerCore(GameEvent e, EventListener l) => base.AddListener(e, l);
    void RemoveListenerCore(GameEvent e, EventListener l) => base.RemoveListener(e, l);
    void DispatchCore(GameEvent e, object[]? args) => base.Dispatch(e, args);
}
