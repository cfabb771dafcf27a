/*
 * Tests the short tip that closes itself: how long it stays, where it rests beside a control, and
 * what happens when a second tip replaces the first. Time is counted in frames of 1/60 s, and each
 * test stops one frame before the expected end and then steps once more, which pins the closing to
 * a single frame.
 */
using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.Tests.Windows;

public class FloatTipTests : WindowsFixture
{
    static FloatTip Tip => Window<FloatTip>();
    static bool Showing => Tip.hasOpen && Tip.GameObject.ActiveSelf;
    static string Text => Tip.Transform.TextAt("bg/txtTip");
    static Transform Bg => Tip.Transform.Find("bg")!;

    /// <summary>
    /// The life of 2.4 s is game time: 2.4 × 60 = 144 frames at normal speed, and 288 at half
    /// speed.
    /// </summary>
    [Theory]
    [InlineData(1f, 144)]
    [InlineData(0.5f, 288)]
    public void ATipClosesItselfAfterTwoPointFourSecondsOfGameTime(float timeScale, int frames)
    {
        Time.TimeScale = timeScale;
        Manager.ShowFloatTip("Ad is loading");
        Assert.Equal("Ad is loading", Text);
        Assert.Same(Root.tipCanvas!.Transform, Tip.Transform.Parent);

        World.StepFrames(frames - 1);
        Assert.True(Showing);
        Assert.InRange(Bg.LocalPosition.Y, 290f, 300f);

        World.Step();
        Assert.False(Showing);
        Assert.Empty(Manager.OpenWindows);
    }

    [Theory]
    [InlineData(-300f, true)]  // room above: rests above it and rises
    [InlineData(820f, false)]  // at the top of the screen: rests below it and sinks
    public void ATipGivenAControlNeverCoversIt(float controlY, bool above)
    {
        var control = UiKit.Node("btnAbout", Root.tipCanvas!.GameObject, new Vector2(900, 200), new Vector2(0, controlY)).RectTransform!;
        Manager.ShowFloatTip("Incorrect email address.", control);
        var bg = (RectTransform)Bg;
        float start = bg.LocalPosition.Y;
        Assert.Equal(above, start > controlY);
        // Every frame is checked, not just the first and last, because the tip moves while it
        // shows. The loop ends only when the tip closes itself.
        while (Tip.hasOpen)
        {
            var overlap = UiLayout.GetScreenRect(bg).Intersect(UiLayout.GetScreenRect(control));
            // Two rectangles are apart as soon as their intersection has no width or no height.
            Assert.True(overlap.Width <= 0 || overlap.Height <= 0);
            World.Step();
        }
        Assert.Equal(start + (above ? FloatTip.RiseTo : -FloatTip.RiseTo), bg.LocalPosition.Y, 1f);
    }

    [Fact]
    public void ASecondTipReplacesTheFirstAndKeepsItsOwnSchedule()
    {
        Manager.ShowFloatTip("one");
        World.StepFrames(120);
        Assert.True(Bg.LocalPosition.Y > 100f);

        Manager.ShowFloatTip("two");
        Assert.Equal("two", Text);
        Assert.Equal(0f, Bg.LocalPosition.Y);

        // The first tip had 144 − 120 = 24 frames left, so its own closing would fall within these
        // 143 if it were not cancelled.
        World.StepFrames(143);
        Assert.True(Showing);
        Assert.Equal(1f, Tip.GetComponent<CanvasGroup>()!.Alpha);
        World.Step();
        Assert.False(Showing);
    }

    [Fact]
    public void ATipFadesInWithoutCatchingTouches()
    {
        Manager.ShowFloatTip("hello");
        var group = Tip.GetComponent<CanvasGroup>()!;
        Assert.Equal(0f, group.Alpha);
        // The tip must let touches through to the controls beneath it.
        Assert.False(group.BlocksRaycasts);

        World.StepFrames(30);

        Assert.Equal(1f, group.Alpha);
    }

    [Fact]
    public void AFirstArgumentThatIsNotATextShowsNothing()
    {
        Manager.Open<FloatTip>(42);

        Assert.Equal("", Text);
    }
}
