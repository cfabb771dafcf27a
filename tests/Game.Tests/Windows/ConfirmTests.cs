/*
 * Tests the message box opened through ShowConfirm: its text, its layer, its OK button and what a
 * second message does to one already shown. The properties look the controls up afresh on each
 * read, so they show the present state.
 */
using Engine;
using Game.Framework;

namespace Game.Tests.Windows;

public class ConfirmTests : WindowsFixture
{
    static Confirm Box => Window<Confirm>();
    static string Text => UIHelper.FindComponent<Text>(Box, "imgBg/imgTipBg/txtTip")!.Value;
    static Button Ok => UIHelper.FindComponent<Button>(Box, "imgBg/btnOk")!;

    [Fact]
    public void TheMessageBoxShowsItsTextOnTheModalLayerOverAMaskAndABackdrop()
    {
        Manager.ShowConfirm("Please check your network.");

        Assert.Equal("Please check your network.", Text);
        Assert.Same(Root.modalCanvas!.Transform, Box.Transform.Parent);
        Assert.Equal(new[] { "Mask", "EmptyClose", "imgBg" }, Box.Transform.Children.Select(c => c.GameObject.Name));
        Assert.True(Box.GameObject.ActiveSelf);
    }

    [Fact]
    public void OkClosesTheBoxAndIsUnboundWhileItIsClosed()
    {
        Manager.ShowConfirm("a");

        Ok.OnClick.Invoke();

        Assert.False(Box.hasOpen);
        Assert.Empty(Manager.OpenWindows);
        // The button's listener is removed on close and added on open; the single listener after
        // two messages below shows that reopening does not stack them.
        Assert.Equal(0, Ok.OnClick.ListenerCount);
    }

    [Fact]
    public void ASecondMessageReplacesTheFirstAndStaysShown()
    {
        Manager.ShowConfirm("first");
        World.StepFrames(40);

        Manager.ShowConfirm("second");
        // Long enough for any animation left from the first message to end, so a late close would
        // show.
        World.StepFrames(60);

        Assert.Equal("second", Text);
        Assert.True(Box.GameObject.ActiveSelf);
        Assert.Equal(1f, Box.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(1, Ok.OnClick.ListenerCount);
    }

    [Fact]
    public void AFirstArgumentThatIsNotATextShowsNothing()
    {
        // A number is ignored without an exception, leaving the text empty.
        Manager.Open<Confirm>(3.5f);

        Assert.Equal("", Text);
    }
}
