/*
 * Checks how fed mouse and touch input becomes presses, releases and clicks on UI objects. Each
 * test builds a small canvas with the fixture's helpers, feeds input at screen points made by At,
 * and lets World.Step deliver it; the outcome is read from counters, logs or a PointerProbe. Input
 * feeds do nothing visible until a step runs, so feeds made between two steps share one frame. The
 * cases run from raw press and release routing to Button, CanvasGroup, Toggle and EventTrigger,
 * which react to those same events.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public class PointerTests : UiFixture
{
    /// <summary>
    /// The press fixes which object gets the release. A click needs the release to land on that
    /// same object as well, so dragging from a to b gives a its "up" without a click and gives b
    /// nothing.
    /// </summary>
    [Fact]
    public void TheReleaseGoesToThePressedObjectAndIsAClickOnlyOverIt()
    {
        var c = MakeCanvas();
        // a spans x -250 to -150 and b spans 150 to 250, so the two never overlap and each point
        // used below lies over one of them at most.
        var a = MakeImage("a", c, new Vector2(-200, 0), new Vector2(100, 100)).GameObject.AddComponent<PointerProbe>();
        var b = MakeImage("b", c, new Vector2(200, 0), new Vector2(100, 100)).GameObject.AddComponent<PointerProbe>();

        Press(At(-200, 0));
        MoveTo(At(200, 0));
        Release(At(200, 0));
        Assert.Equal(new[] { "down", "up" }, a.Events);
        Assert.Empty(b.Events);

        // The first gesture left "down" and "up" in the list; without clearing, the second
        // comparison would see both gestures.
        a.Events.Clear();
        Press(At(-200, 0));
        // Holding has no time limit: the release still counts as a click after these frames.
        for (int i = 0; i < 120; i++) World.Step(); // a two-second hold
        Release(At(-205, 3)); // moved less than the drag threshold
        Assert.Equal(new[] { "down", "up", "click" }, a.Events);
    }

    [Fact]
    public void PressAndReleaseInOneFrameIsAClick()
    {
        var c = MakeCanvas();
        var button = MakeButton("b", c, Vector2.Zero, new Vector2(100, 100));
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        // Press and Release each run their own step, so the feeds are made by hand here. Both
        // button changes reach the same World.Step, and a reader that looked at nothing but the
        // button's final state would miss the press.
        Input.FeedMousePosition(At(0, 0));
        Input.FeedMouseButton(0, true);
        Input.FeedMouseButton(0, false);
        World.Step();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ClickOnAChildLabelReachesTheButton()
    {
        var c = MakeCanvas();
        var button = MakeButton("b", c, Vector2.Zero, new Vector2(300, 100));
        // The 200x60 text lies on top of the button's centre and has no click handler of its own,
        // so the click has to pass up the hierarchy to the parent button.
        var label = MakeRect("label", button, Vector2.Zero, new Vector2(200, 60)).GameObject.AddComponent<Text>();
        label.Value = "OK";
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        Click(At(0, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void NotInteractableButtonDoesNotClickButItsObjectStillHearsDownAndUp()
    {
        var c = MakeCanvas();
        var button = MakeButton("b", c, Vector2.Zero, new Vector2(100, 100));
        var probe = button.GameObject.AddComponent<PointerProbe>();
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        button.Interactable = false;
        // The tint is read with no step in between, so setting Interactable must update StateTint
        // at once.
        Assert.Equal(button.DisabledColor, button.StateTint);

        Press(At(0, 0));
        Assert.False(button.IsPressed);
        Release(At(0, 0));
        Assert.Equal(0, clicks);
        // Interactable governs the Button component, not the delivery of events: the probe on the
        // same GameObject still hears the full sequence, the click included.
        Assert.Equal(new[] { "down", "up", "click" }, probe.Events);

        button.Interactable = true;
        Press(At(0, 0));
        Assert.True(button.IsPressed);
        Assert.Equal(button.PressedColor, button.StateTint);
        Release(At(0, 0));
        // The count is 1 and not 2, since the click made while the button was disabled is dropped
        // rather than kept for later.
        Assert.Equal(1, clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void CanvasGroupThatIsNotInteractableDisablesItsButtons()
    {
        var c = MakeCanvas();
        var group = MakeRect("group", c, Vector2.Zero, new Vector2(400, 400)).GameObject.AddComponent<CanvasGroup>();
        var button = MakeButton("b", group, Vector2.Zero, new Vector2(100, 100));
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        // The button's own Interactable is left alone; IsInteractable also takes the CanvasGroup
        // on its parent into account, and that is what stops the click.
        group.Interactable = false;
        Click(At(0, 0));
        Assert.Equal(0, clicks);
        Assert.False(button.IsInteractable());
    }

    [Fact]
    public void ListenersAreRemovedByIdentityOrAllAtOnce()
    {
        var c = MakeCanvas();
        var button = MakeButton("b", c, Vector2.Zero, new Vector2(100, 100));
        var log = new List<string>();
        Action first = () => log.Add("first");
        Action second = () => log.Add("second");
        button.OnClick.AddListener(first);
        button.OnClick.AddListener(second);
        // The exception must not escape from Click. It is caught and ends up in the log, where the
        // test looks for "boom".
        button.OnClick.AddListener(() => throw new InvalidOperationException("boom"));
        button.OnClick.RemoveListener(first);
        // A new lambda is a different delegate from those added, so it matches nothing, and
        // removing it must neither throw nor take another listener away.
        button.OnClick.RemoveListener(() => log.Add("never added"));
        Click(At(0, 0));
        Assert.Equal(new[] { "second" }, log);
        Assert.Contains(Log.Recent(), l => l.Text.Contains("boom"));
        button.OnClick.RemoveAllListeners();
        Click(At(0, 0));
        // Still the one entry from the first click: after RemoveAllListeners the second click adds
        // nothing.
        Assert.Single(log);
    }

    [Fact]
    public void CopiesOfAButtonStartWithoutTheOriginalsListeners()
    {
        var c = MakeCanvas();
        var button = MakeButton("b", c, Vector2.Zero, new Vector2(100, 100));
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        var copy = EngineObject.Instantiate(button, c.Transform);
        // The copy needs its own event object. With a shared one, a listener added to the copy
        // would also run for the source button.
        Assert.NotSame(button.OnClick, copy.OnClick);
        Assert.Equal(0, copy.OnClick.ListenerCount);
    }

    [Fact]
    public void TogglesFlipOnClickAndShowTheirCheckmark()
    {
        var c = MakeCanvas();
        var box = MakeImage("box", c, Vector2.Zero, new Vector2(80, 80));
        var check = MakeImage("check", box, Vector2.Zero, new Vector2(60, 60));
        var toggle = box.GameObject.AddComponent<Toggle>();
        toggle.Graphic = check;
        var seen = new List<bool>();
        toggle.OnValueChanged.AddListener(seen.Add);
        // The toggle starts off, and assigning Graphic is enough to hide the checkmark; no step
        // has run yet.
        Assert.False(check.Enabled);
        Click(At(0, 0));
        Assert.True(toggle.IsOn);
        Assert.True(check.Enabled);
        // This turns the toggle off without telling the listener, so the next click turns it on
        // again. The list therefore reads true, true, with no false between them.
        toggle.SetIsOnWithoutNotify(false);
        Click(At(0, 0));
        Assert.Equal(new[] { true, true }, seen);
    }

    [Fact]
    public void EventTriggerRunsTheCallbacksOfItsKinds()
    {
        var c = MakeCanvas();
        var trigger = MakeImage("t", c, Vector2.Zero, new Vector2(100, 100)).GameObject.AddComponent<EventTrigger>();
        var log = new List<string>();
        var down = new EventTriggerEntry(EventTriggerType.PointerDown);
        // The callback takes a general event argument, so the cast is needed to reach Position. It
        // holds screen coordinates, here (540, 960), the same point that was fed.
        down.Callback.AddListener(d => log.Add("down " + ((PointerEventData)d).Position));
        trigger.Triggers.Add(down);
        var click = new EventTriggerEntry(EventTriggerType.PointerClick);
        click.Callback.AddListener(_ => log.Add("click"));
        trigger.Triggers.Add(click);
        Click(At(0, 0));
        // Each entry runs for its own kind alone, in the order the events occur: the press first,
        // then the click.
        Assert.Equal(new[] { $"down {At(0, 0)}", "click" }, log);
    }

    [Fact]
    public void TouchesDriveThePointerToo()
    {
        var c = MakeCanvas();
        var button = MakeButton("b", c, Vector2.Zero, new Vector2(100, 100));
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        // The three touches share the id 3, which ties them into one gesture, and each phase gets
        // its own step. The move of 2 pixels is small enough to leave the gesture a click.
        Input.FeedTouch(new Touch(3, At(0, 0), Vector2.Zero, TouchPhase.Began));
        World.Step();
        Input.FeedTouch(new Touch(3, At(2, 0), new Vector2(2, 0), TouchPhase.Moved));
        World.Step();
        Input.FeedTouch(new Touch(3, At(2, 0), Vector2.Zero, TouchPhase.Ended));
        World.Step();
        Assert.Equal(1, clicks);
    }
}
