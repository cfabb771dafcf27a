/*
 * Feeds simulated mouse and touch input to a live InputManager component and checks which events
 * it raises, and in what order. The constructor subscribes a recorder for the events to one shared
 * list; Frame empties it, feeds the engine, steps the world once and returns the names joined by
 * commas, so an assertion sees a single frame. The touch test needs touches instead of mouse
 * input, so it builds its own component, list and stepping helper.
 */
using System.Numerics;
using Engine;
using Game.Common;
using Game.Tests.Economy;

namespace Game.Tests.Input;

public class InputManagerTests : EconomyFixture
{
    readonly InputManager input;
    readonly List<string> events = new();

    public InputManagerTests()
    {
        input = new GameObject("Input").AddComponent<InputManager>();
        input.Down += () => events.Add("Down");
        input.Up += () => events.Add("Up");
        input.Click += () => events.Add("Click");
        input.LongPress += () => events.Add("LongPress");
        input.BeginDrag += () => events.Add("BeginDrag");
        input.Drag += () => events.Add("Drag");
        input.EndDrag += () => events.Add("EndDrag");
    }

    /// <summary>One frame with the given pointer position and button changes; returns that frame's events.</summary>
    string Frame(float x, float y, bool? press = null, bool? release = null, int button = 0)
    {
        // Cleared before the step, so leftovers of the last frame cannot leak in. Press and
        // release are both fed ahead of the single step, which lets one call hold a complete tap.
        events.Clear();
        Engine.Input.FeedMousePosition(new Vector2(x, y));
        if (press == true) Engine.Input.FeedMouseButton(button, true);
        if (release == true) Engine.Input.FeedMouseButton(button, false);
        World.Step();
        return string.Join(",", events);
    }

    [Fact]
    public void ATapRaisesDownThenUpAndClick()
    {
        Assert.Equal("Down", Frame(100, 200, press: true));
        Assert.Equal("", Frame(100, 200));
        Assert.Equal("Up,Click", Frame(100, 200, release: true));
        Assert.Equal(new Vector2(100, 200), InputManager.Pos);
        Assert.Equal("", Frame(100, 200));
        Assert.False(input.IsPressed);
    }

    [Fact]
    public void APressAndReleaseInOneFrameStillClick()
    {
        Assert.Equal("Down,Up,Click", Frame(40, 60, press: true, release: true));
        Assert.Equal("", Frame(40, 60));
        // The pointer jumped 10 px since the last tap, as long as the path that rules out a click;
        // it still clicks, so the path is measured afresh from each press.
        Assert.Equal("Down,Up,Click", Frame(50, 60, press: true, release: true));
    }

    [Fact]
    public void ADragPastTheThresholdRaisesDragEventsAndNoClick()
    {
        Frame(0, 0, press: true);
        Assert.Equal("", Frame(6, 0));
        // The path is now 12 px, past the limit of 10, and the crossing frame raises both events.
        // Later frames raise Drag only when the pointer has moved.
        Assert.Equal("BeginDrag,Drag", Frame(12, 0));
        Assert.Equal("", Frame(12, 0));
        Assert.Equal("Drag", Frame(20, 0));
        Assert.Equal("Up,EndDrag", Frame(25, 0, release: true));
        Assert.Equal(new Vector2(20, 0), InputManager.Pos); // the release position is not sampled
    }

    [Fact]
    public void APathOfExactlyTheThresholdIsNeitherClickNorDragNorLongPress()
    {
        Frame(0, 0, press: true);
        Frame(5, 0);
        Frame(10, 0);
        // Eighty still frames outlast the one second a long press takes, so silence here means a
        // path of exactly 10 px has ruled it out.
        var during = string.Join(",", Enumerable.Range(0, 80).Select(_ => Frame(10, 0)).Where(e => e != ""));
        Assert.Equal("", during);
        Assert.Equal("Up", Frame(10, 0, release: true));
    }

    [Fact]
    public void WanderingBackAndForthStopsBeingAClickOnceThePathPassesTheThreshold()
    {
        Frame(0, 0, press: true);
        // Each round adds 8 px, so the path passes 10 in the second round although the pointer
        // keeps coming back to its start.
        for (int i = 0; i < 3; i++) { Frame(4, 0); Frame(0, 0); }
        // 24 px of path, 0 px from the start: a drag by path length, so no click.
        Assert.Equal("Up,EndDrag", Frame(0, 0, release: true));
    }

    [Fact]
    public void AStillPressLongerThanASecondRaisesOneLongPressAndNoClick()
    {
        Frame(0, 0, press: true);
        Frame(3, 0); // a little movement, under the threshold
        var seen = new List<(int Frame, string Events)>();
        for (int f = 1; f <= 120; f++)
        {
            var e = Frame(3, 0);
            if (e != "") seen.Add((f, e));
        }
        var (at, what) = Assert.Single(seen);
        Assert.Equal("LongPress", what);
        // Loop frame f comes f + 1 frames after the down, so at 60 frames a second the limit is
        // passed near f = 59; the range leaves room for rounding.
        Assert.InRange(at, 58, 61); // the first still frame more than 1 s after the down
        Assert.Equal("Up", Frame(3, 0, release: true));
    }

    [Fact]
    public void OtherButtonsClickAndLongPressButNeverDrag()
    {
        Assert.Equal("Down", Frame(0, 0, press: true, button: 1));
        Assert.Equal("Up,Click", Frame(0, 0, release: true, button: 1));
        Frame(0, 0, press: true, button: 2);
        // Moving 30 px raises no drag for this button, yet it still costs the click on release.
        Assert.Equal("", Frame(30, 0));
        Assert.Equal("Up", Frame(30, 0, release: true, button: 2));
    }

    [Fact]
    public void ASecondFingerCancelsThePressUntilEveryFingerIsLifted()
    {
        Application.IsMobilePlatform = true;
        var phone = new GameObject("PhoneInput").AddComponent<InputManager>();
        Assert.Equal(30f, phone.DragThreshold);
        var seen = new List<string>();
        phone.Down += () => seen.Add("Down");
        phone.Up += () => seen.Add("Up");
        phone.Click += () => seen.Add("Click");
        phone.EndDrag += () => seen.Add("EndDrag");
        void Touches(params (int Id, TouchPhase Phase)[] fingers)
        {
            foreach (var (id, phase) in fingers) Engine.Input.FeedTouch(new Touch(id, new Vector2(50 + id, 50), Vector2.Zero, phase));
            World.Step();
        }

        Touches((0, TouchPhase.Began));
        Touches((0, TouchPhase.Stationary), (1, TouchPhase.Began));
        // Lifting the first finger is not enough while the second stays down: the press ends
        // without Up or Click, and only a later touch starts a new one.
        Touches((0, TouchPhase.Ended), (1, TouchPhase.Stationary));
        Touches((1, TouchPhase.Ended));
        Touches();
        Assert.Equal(new[] { "Down" }, seen);

        seen.Clear();
        Touches((0, TouchPhase.Began));
        Touches((0, TouchPhase.Ended));
        Assert.Equal(new[] { "Down", "Up", "Click" }, seen);

        seen.Clear();
        Touches();
        // Both phases of one finger arrive in the same frame and still make a full tap.
        Touches((2, TouchPhase.Began), (2, TouchPhase.Ended));
        Assert.Equal(new[] { "Down", "Up", "Click" }, seen);
    }
}
