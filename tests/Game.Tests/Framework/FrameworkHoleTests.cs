/*
 * Exercises edge cases of the event bus, click binding, object pool and window manager. The first
 * class builds its objects directly, while the second registers the game's content and works
 * through WindowManager.Instance. Failures there are expected to show as log entries rather than
 * exceptions, so order matters: content is registered before a window is opened, and the UI root
 * is built before one can load.
 */
using Engine;
using Game.Common;
using Game.Framework;
using Game.Tests.Windows;

namespace Game.Tests.Framework;

/// <summary>Faults found in the framework: each case failed before its mend.</summary>
public class FrameworkHoleTests : GameFixture
{
    sealed class Bus : EventDispatcher<int, Bus> { }

#pragma warning disable CS0649 // set by the binder through reflection
    class BasePanel : Behaviour
    {
        public int baseClicks;
        protected virtual void onClick_Ok() => baseClicks++;
    }

    sealed class DerivedPanel : BasePanel
    {
        /// <summary>
        /// Counted apart from baseClicks, so the test can tell which body ran and how often.
        /// </summary>
        public int clicks;
        protected override void onClick_Ok() => clicks++;
    }
#pragma warning restore CS0649

    [Fact]
    public void The_bus_refuses_a_null_listener_and_keeps_serving_the_others()
    {
        var bus = new Bus();
        int calls = 0;
        bus.AddListener(1, _ => calls++);
        // The null is refused on registration, so it never reaches a dispatch, where it would fail
        // far from its cause.
        Assert.Throws<ArgumentNullException>(() => bus.AddListener(1, null!));
        Assert.Throws<ArgumentNullException>(() => EventBus.AddListener(GameEvent.UpdateUserInfo, null!));
        // A separate lambda is a different delegate, so it is not taken for a repeat of the first
        // and the count reaches 2.
        bus.AddListener(1, _ => calls++);

        bus.Dispatch(1, null);

        Assert.Equal(2, calls);
        Assert.False(Log.Contains(LogLevel.Error, ""));
    }

    [Fact]
    public void A_click_handler_overridden_in_a_subclass_is_bound_once_to_the_override()
    {
        var root = new GameObject("root", rect: true);
        var panel = root.AddComponent<DerivedPanel>();
        var ok = new GameObject("#Ok", rect: true);
        ok.Transform.SetParent(root.Transform);
        var button = ok.AddComponent<Button>();

        UIHelper.AutoBind(panel);
        button.OnClick.Invoke();

        // One click must run the override once. Binding both the base and the derived declaration
        // would count 2, because a virtual call lands on the override either way.
        Assert.Equal((1, 0), (panel.clicks, panel.baseClicks));
        Assert.False(Log.Contains(LogLevel.Error, "overload"));
    }

    [Fact]
    public void The_pool_never_hands_out_an_instance_queued_for_destruction()
    {
        Assets.RegisterTemplate("test/Spark", () => new GameObject("Spark"));
        var template = Assets.Load<GameObject>("test/Spark")!;
        var now = ObjectPool.Spawn(template);
        var later = ObjectPool.Spawn(template);
        ObjectPool.Despawn(now);
        ObjectPool.Despawn(later);
        // Both instances are still alive when the next spawns happen, so checking for life alone
        // is not enough: the pool must also pass over those with a destruction pending.
        EngineObject.Destroy(later);      // at the end of this frame
        EngineObject.Destroy(now, 5f);    // in five seconds

        var a = ObjectPool.Spawn(template);
        var b = ObjectPool.Spawn(template);
        // Six seconds pass the five-second delay. Had either spawn returned a doomed instance, it
        // would be dead by now and fail the last check, whichever of the two it was.
        World.StepSeconds(6f);

        Assert.NotSame(later, a);
        Assert.NotSame(now, b);
        Assert.True(a.IsAlive && b.IsAlive);
    }
}

/// <summary>Window faults: a load with no UI root, and a toast without its rect.</summary>
public class WindowHoleTests : GameFixture
{
    [Fact]
    public void A_window_loaded_without_a_UI_root_fails_clearly_is_not_kept_and_loads_once_a_root_exists()
    {
        GameApp.RegisterContent();
        var manager = WindowManager.Instance;
        manager.Open<Confirm>("no root yet");

        Assert.True(Log.Contains(LogLevel.Error, "window Confirm cannot be loaded: there is no UI root"));
        Assert.Empty(manager.OpenWindows);
        // The failed load must not be remembered, or the later Open would meet a broken entry
        // instead of loading anew.
        Assert.Null(manager.GetOrLoad("Confirm"));

        var root = UIRootBuilder.Build();
        // Drops the expected error from the first attempt, so the final check sees only what the
        // second one logs.
        Log.ClearRecent();
        manager.Open<Confirm>("now");
        var window = manager.GetOrLoad("Confirm")!;
        Assert.True(window.hasOpen);
        Assert.Same(root.modalCanvas!.Transform, window.Transform.Parent);
        Assert.DoesNotContain(Log.Recent(), l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void A_close_drops_the_key_of_a_window_destroyed_while_open()
    {
        GameApp.RegisterContent();
        UIRootBuilder.Build();
        var manager = WindowManager.Instance;
        manager.Open<Confirm>("x");
        // Destroys the window behind the manager's back, leaving its key listed as open with no
        // live object.
        EngineObject.DestroyImmediate(manager.GetOrLoad("Confirm")!.GameObject);

        // Must remove the key although there is no window left to close, after which Open loads a
        // fresh one.
        manager.Close<Confirm>();

        Assert.Empty(manager.OpenWindows);
        manager.Open<Confirm>("again");
        Assert.True(manager.GetOrLoad("Confirm")!.hasOpen);
    }

    [Fact]
    public void A_toast_without_a_rect_bg_is_logged_and_still_closes_after_its_time()
    {
        GameApp.RegisterContent();
        UIRootBuilder.Build();
        // Comes after RegisterContent, so this template replaces the regular toast under the same
        // path.
        Assets.RegisterTemplate(FloatTipTemplate.Path, () =>
        {
            var go = new GameObject("Win_FloatTip", true);
            go.AddComponent<WindowInfo>().windowType = WindowType.Tips;
            go.AddComponent<CanvasGroup>();
            new GameObject("bg").Transform.SetParent(go.Transform); // not a rect
            go.AddComponent<FloatTip>();
            return go;
        });
        try
        {
            var manager = WindowManager.Instance;
            manager.ShowFloatTip("hello");
            Assert.True(Log.Contains(LogLevel.Error, "FloatTip has no rect-shaped \"bg\""));

            // A little past the lifetime, so the toast must have closed on its timer despite the
            // missing background.
            World.StepSeconds(FloatTip.Lifetime + 0.1f);

            Assert.Empty(manager.OpenWindows);
        }
        finally
        {
            ContentAttribute.RegisterAll(typeof(GameApp).Assembly); // the real toast back for later tests
        }
    }
}
