/*
 * Checks how a ScrollRect shares the pointer with the buttons inside it: a small movement stays a
 * click, a longer one scrolls. Build sets up the view and must run first in each test, because it
 * fills the scroll, content and clicked fields that the tests read. Positions are worked out from
 * the layout: the view spans y 250 to -250, and row n starts 100 * n below its top edge. The
 * content is 2000 high, so it can scroll from 0 to 1500.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public class ScrollViewTests : UiFixture
{
    ScrollRect scroll = null!;
    RectTransform content = null!;
    readonly List<int> clicked = new();

    /// <summary>A 600x500 view centred on the screen over 20 rows of 100 units.</summary>
    void Build()
    {
        var c = MakeCanvas();
        var view = MakeImage("Scroll View", c, Vector2.Zero, new Vector2(600, 500));
        scroll = view.GameObject.AddComponent<ScrollRect>();
        var viewport = MakeRect("Viewport", view, Vector2.Zero, Vector2.Zero);
        viewport.Stretch();
        content = MakeRect("Content", viewport, Vector2.Zero, new Vector2(0, 0));
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        // With anchors and pivot on the top edge, AnchoredPosition.Y is 0 at the top and grows as
        // the content moves up, so it equals the distance scrolled.
        content.Pivot = new Vector2(0.5f, 1);
        var rows = content.GameObject.AddComponent<VerticalLayoutGroup>();
        rows.FitContentHeight = true;
        scroll.Viewport = viewport;
        scroll.Content = content;
        for (int i = 0; i < 20; i++)
        {
            // A for loop has one shared i, so a lambda capturing it would report 20 for each row;
            // the copy keeps the row's own number.
            int n = i;
            var b = MakeButton("row" + i, content, Vector2.Zero, new Vector2(0, 100));
            b.OnClick.AddListener(() => clicked.Add(n));
        }
        // One step lets the layout place the rows before a test presses on them.
        World.Step();
    }

    [Fact]
    public void ATapOnARowIsAClick()
    {
        Build();
        Press(At(0, 200));
        MoveTo(At(3, 195)); // within the threshold
        Release(At(3, 195));
        Assert.Equal(new[] { 0 }, clicked);
        Assert.Equal(0f, content.AnchoredPosition.Y);
    }

    [Fact]
    public void ADragScrollsAndIsNeverAClick()
    {
        Build();
        // With inertia on, the content could drift after the release and the exact distance below
        // would not hold.
        scroll.Inertia = false;
        var row0 = content.GetChild(0).GetComponent<Button>()!;
        Press(At(0, 200));
        Assert.True(row0.IsPressed);
        MoveTo(At(0, 230));
        Assert.False(row0.IsPressed); // the drag took the press over
        MoveTo(At(0, 350));
        Release(At(0, 350));
        Assert.Empty(clicked);
        // 350 - 200 = 150: the distance counts from the press point, so the first 30 units that
        // started the drag are not lost.
        Assert.Equal(150f, content.AnchoredPosition.Y, 3);
        // 160 units below the viewport's top edge now lies 310 units into the content: row 3.
        Click(At(0, 90));
        Assert.Equal(new[] { 3 }, clicked);
    }

    [Fact]
    public void ScrollingStopsAtTheEnds()
    {
        Build();
        scroll.Inertia = false;
        Press(At(0, 0));
        // Pulls the content down while it is already at the top, so the position has to stay 0.
        MoveTo(At(0, -300));
        Release(At(0, -300));
        Assert.Equal(0f, content.AnchoredPosition.Y);
        Press(At(0, -200));
        MoveTo(At(0, 240));
        // The whole drag covers 3440 units, far beyond the 1500 available, so the position stops
        // at content height minus view height. The normalized position there is 0, meaning the
        // bottom.
        MoveTo(At(0, 240 + 3000));
        Release(At(0, 240 + 3000));
        Assert.Equal(2000f - 500f, content.AnchoredPosition.Y, 3);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void RowsOutsideTheViewportCannotBeHit()
    {
        Build();
        // Row 5 lies below the viewport's bottom edge (it starts 500 units down).
        Assert.DoesNotContain(EventSystem.RaycastAll(At(0, -300)), r => r.GameObject!.Name == "row5");
        // Build adds no Mask component, so it is the scroll view's viewport that keeps row 5,
        // centred at y -300, from being hit.
        Click(At(0, -300));
        Assert.Empty(clicked);
    }

    [Fact]
    public void TheWheelScrollsTheViewUnderTheMouse()
    {
        Build();
        Input.FeedMousePosition(At(0, 0));
        // A negative wheel value moves towards the end of the list. The later +10 would go past
        // the top and is held at 0.
        Input.FeedScroll(-2f);
        World.Step();
        Assert.Equal(2 * scroll.ScrollSensitivity, content.AnchoredPosition.Y, 3);
        Input.FeedScroll(10f);
        World.Step();
        Assert.Equal(0f, content.AnchoredPosition.Y, 3);
        scroll.VerticalNormalizedPosition = 0.5f;
        // Halfway along the 1500 units of travel.
        Assert.Equal(750f, content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void InertiaCarriesOnAfterAFlickAndSlowsDown()
    {
        Build();
        Press(At(0, 0));
        // Five steps of 20 units give the content a steady speed at the moment of release.
        for (int i = 1; i <= 5; i++) MoveTo(At(0, i * 20));
        Release(At(0, 100));
        float released = content.AnchoredPosition.Y;
        World.StepFrames(10);
        float later = content.AnchoredPosition.Y;
        Assert.True(later > released);
        World.StepFrames(600);
        // The comparison is exact, so the velocity has to reach true zero and not just become very
        // small.
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Fact]
    public void ClickTriggersOnRowsLeaveTheDragToTheScrollView()
    {
        Build();
        scroll.Inertia = false;
        int clicks = 0;
        for (int i = 0; i < 3; i++)
        {
            // A trigger listening for clicks alone must not claim the drag; otherwise the
            // ScrollRect above it would never move.
            var trigger = content.GetChild(i).GameObject.AddComponent<EventTrigger>();
            var entry = new EventTriggerEntry(EventTriggerType.PointerClick);
            entry.Callback.AddListener(_ => clicks++);
            trigger.Triggers.Add(entry);
        }
        Press(At(0, 200));
        MoveTo(At(0, 300));
        Release(At(0, 300));
        Assert.Equal(100f, content.AnchoredPosition.Y, 3);
        Assert.Equal(0, clicks);
        // After scrolling 100, row 1 spans y 150 to 250 and row 2 spans 50 to 150. The point is on
        // their shared edge, which counts as row 1. Both its trigger and its button hear the
        // click.
        Click(At(0, 150)); // row 1, now just below the viewport's top edge
        Assert.Equal(1, clicks);
        Assert.Equal(new[] { 1 }, clicked);
    }
}
