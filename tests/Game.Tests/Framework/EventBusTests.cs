/*
 * Checks the listener rules of EventDispatcher through a small bus with integer keys, and then the
 * static EventBus built for the game. Listeners write to a shared list, so one comparison shows
 * both who was called and in what order.
 */
using Engine;
using Game.Framework;

namespace Game.Tests.Framework;

public class EventBusTests : GameFixture
{
    sealed class Bus : EventDispatcher<int, Bus> { }

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so this list starts empty every
    /// time.
    /// </summary>
    readonly List<string> calls = new();

    [Fact]
    public void AddedTwiceIsCalledOnceAndOneListenerServesTwoKeys()
    {
        var bus = new Bus();
        EventListener a = _ => calls.Add("a");
        bus.AddListener(1, a);
        // The repeat is ignored for the same key, yet the same delegate can still serve key 2,
        // giving two calls in total.
        bus.AddListener(1, a);
        bus.AddListener(2, a);
        bus.Dispatch(1, null);
        bus.Dispatch(2, null);
        Assert.Equal(new[] { "a", "a" }, calls);
    }

    [Fact]
    public void RemovedMidDispatchIsStillCalledAndAddedMidDispatchWaitsForTheNext()
    {
        var bus = new Bus();
        EventListener late = _ => calls.Add("late");
        EventListener second = _ => calls.Add("second");
        EventListener first = _ =>
        {
            calls.Add("first");
            // A dispatch works through the listeners present when it began, so second still runs
            // after its removal and late does not run yet.
            bus.RemoveListener(1, second);
            bus.AddListener(1, late);
        };
        bus.AddListener(1, first);
        bus.AddListener(1, second);
        bus.Dispatch(1, null);
        Assert.Equal(new[] { "first", "second" }, calls);
        calls.Clear();
        bus.RemoveListener(1, first);
        bus.Dispatch(1, null);
        Assert.Equal(new[] { "late" }, calls);
    }

    [Fact]
    public void EveryListenerGetsTheCallersArrayAndAThrowerDoesNotStopTheOthers()
    {
        var bus = new Bus();
        var args = new object[] { 1 };
        object[]? seen = null;
        // Registered first, so its exception is raised before the next listener's turn and would
        // block it if it escaped.
        bus.AddListener(3, _ => throw new InvalidOperationException("bad"));
        bus.AddListener(3, a => seen = a);
        bus.Dispatch(3, args);
        Assert.Same(args, seen);
        Assert.True(Log.Contains(LogLevel.Error, "threw InvalidOperationException"));
        // The variable still holds the earlier array, so null here proves that the listener ran
        // again and received null unchanged.
        bus.Dispatch(3, null);
        Assert.Null(seen);
    }

    [Fact]
    public void TheGameBusIsMadeOnFirstUse()
    {
        EventListener l = a => calls.Add("view");
        EventBus.AddListener(GameEvent.UpdateExchangeView, l);
        EventBus.Dispatch(GameEvent.UpdateExchangeView, Array.Empty<object>());
        // The dispatch after removal must add nothing, leaving a single entry.
        EventBus.RemoveListener(GameEvent.UpdateExchangeView, l);
        EventBus.Dispatch(GameEvent.UpdateExchangeView, Array.Empty<object>());
        Assert.Equal(new[] { "view" }, calls);
    }
}
