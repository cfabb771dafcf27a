/*
 * Checks which UI objects a screen point hits and in what order. Tests lay out overlapping images,
 * then compare the names from EventSystem.RaycastAll, front to back, or click and see which button
 * reacts. Many of them query without running World.Step, so hits have to follow the current
 * hierarchy and not the last frame's.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public class RaycastTests : UiFixture
{
    /// <summary>
    /// Keeps the order of RaycastAll, so the tests compare front-to-back order as well as
    /// membership.
    /// </summary>
    static string[] Names(Vector2 p) => EventSystem.RaycastAll(p).Select(r => r.GameObject!.Name).ToArray();

    [Fact]
    public void LaterSiblingsAndHigherCanvasesComeFirst()
    {
        var low = MakeCanvas("low", sortOrder: 0);
        var high = MakeCanvas("high", sortOrder: 5);
        MakeImage("top", high, Vector2.Zero, new Vector2(100, 100));
        var a = MakeImage("a", low, Vector2.Zero, new Vector2(300, 300));
        MakeImage("child", a, Vector2.Zero, new Vector2(50, 50));
        MakeImage("b", low, Vector2.Zero, new Vector2(200, 200));

        // Canvas sort order decides first, so "top" leads. Within a canvas a later sibling beats
        // an earlier one together with its children, and a child beats its parent: b, then child,
        // then a.
        Assert.Equal(new[] { "top", "b", "child", "a" }, Names(At(0, 0)));
        // Half widths decide the rest: child reaches 25, top 50, b 100 and a 150. At x 80 b and a
        // remain, at 120 a alone, and at 400 nothing.
        Assert.Equal(new[] { "b", "a" }, Names(At(80, 0)));
        Assert.Equal(new[] { "a" }, Names(At(120, 0)));
        Assert.Empty(Names(At(400, 0)));
    }

    [Fact]
    public void SiblingOrderChangesFollowAtOnce()
    {
        var c = MakeCanvas();
        var a = MakeImage("a", c, Vector2.Zero, new Vector2(100, 100));
        MakeImage("b", c, Vector2.Zero, new Vector2(100, 100));
        // No step follows, so a cached drawing order would still put b in front.
        a.Transform.SetAsLastSibling();
        Assert.Equal(new[] { "a", "b" }, Names(At(0, 0)));
    }

    [Fact]
    public void HiddenBlockedClippedAndNonTargetsAreSkipped()
    {
        var c = MakeCanvas();
        // Spans 500 units each way, so it lies under each point tested and shows that the ray
        // itself works where the others are skipped.
        MakeImage("base", c, Vector2.Zero, new Vector2(1000, 1000));
        MakeImage("inactive", c, Vector2.Zero, new Vector2(100, 100)).GameObject.SetActive(false);
        MakeImage("disabled", c, Vector2.Zero, new Vector2(100, 100)).Enabled = false;
        MakeImage("noTarget", c, Vector2.Zero, new Vector2(100, 100)).RaycastTarget = false;
        var group = MakeImage("group", c, Vector2.Zero, new Vector2(100, 100));
        // Turning this off on the group takes out its own image and also the child inGroup, which
        // has no setting of its own.
        group.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        MakeImage("inGroup", group, Vector2.Zero, new Vector2(100, 100));
        var masked = MakeImage("mask", c, new Vector2(200, 0), new Vector2(100, 100));
        masked.GameObject.AddComponent<Mask>();
        // The child spans x 50 to 350 but the mask shows 150 to 250. At 200 both are hit; at 300
        // the point is inside the child's rect but clipped away, leaving base.
        MakeImage("clippedChild", masked, Vector2.Zero, new Vector2(300, 300));

        Assert.Equal(new[] { "base" }, Names(At(0, 0)));
        Assert.Equal(new[] { "clippedChild", "mask", "base" }, Names(At(200, 0)));
        Assert.Equal(new[] { "base" }, Names(At(300, 0)));
    }

    [Fact]
    public void BackdropBelowAWindowTakesTheClicksThatMissTheContent()
    {
        var c = MakeCanvas();
        var window = MakeRect("window", c, Vector2.Zero, Vector2.Zero);
        window.Stretch();
        var backdrop = MakeButton("EmptyClose", window, Vector2.Zero, Vector2.Zero);
        // A fully transparent image is still a raycast target, which is what lets an invisible
        // backdrop catch clicks.
        backdrop.GetComponent<Image>()!.Color = Color.Clear;
        ((RectTransform)backdrop.Transform).Stretch();
        // Made after the backdrop, so it lies in front. A click on it finds no handler on the
        // panel or its parents, and the backdrop, being a sibling, is not asked.
        var panel = MakeImage("panel", window, Vector2.Zero, new Vector2(600, 400));
        var ok = MakeButton("ok", panel, new Vector2(0, -100), new Vector2(200, 80));
        int closes = 0, oks = 0;
        backdrop.OnClick.AddListener(() => closes++);
        ok.OnClick.AddListener(() => oks++);

        Click(At(0, 0));      // on the panel: neither
        Click(At(0, -100));   // on OK
        Click(At(0, 600));    // outside the panel: the backdrop
        Assert.Equal(1, oks);
        Assert.Equal(1, closes);
        Assert.True(EventSystem.IsPointerOverUI(At(0, 600)));
    }

    [Fact]
    public void PointerOverUiNeedsAnEventSystemAndATarget()
    {
        // Asked before any canvas exists: the answer is false, not an exception.
        Assert.False(EventSystem.IsPointerOverUI(At(0, 0)));
        var c = MakeCanvas();
        MakeImage("img", c, Vector2.Zero, new Vector2(100, 100));
        Input.FeedMousePosition(At(10, 10));
        World.Step();
        // Without an argument the last fed mouse position is used. (10, 10) lies within the
        // image's 50 units each way, while (300, 300) does not.
        Assert.True(EventSystem.IsPointerOverUI());
        Assert.False(EventSystem.IsPointerOverUI(At(300, 300)));
    }
}
