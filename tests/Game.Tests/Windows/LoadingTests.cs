/*
 * Drives the Loading overlay frame by frame and checks when its spinner appears and what closes
 * it. Each test calls ShowLoading, which hands the work a handle that KeepHandle stores, then
 * steps the world and reads the overlay through SpinnerShown and IsOpen. The second argument of
 * ShowLoading is the timeout and the third the spinner delay, and the two run one after the other.
 * Finishing the handle closes the overlay on the following step.
 */
using Engine;
using Game.Framework;

namespace Game.Tests.Windows;

public class LoadingTests : WindowsFixture
{
    /// <summary>
    /// Null until a ShowLoading call has run KeepHandle, and replaced by each later call that is
    /// not ignored.
    /// </summary>
    Loading.LoadingHandle? kept;
    int started;

    void KeepHandle(Loading.LoadingHandle handle)
    {
        started++;
        kept = handle;
    }

    static Loading Overlay => Window<Loading>();
    static bool SpinnerShown => Overlay.Transform.ShownAt("bgMask");
    /// <summary>
    /// Checks the window's own flag and its object together, so a half-done close does not pass for
    /// open.
    /// </summary>
    static bool IsOpen => Overlay.hasOpen && Overlay.GameObject.ActiveSelf;

    [Fact]
    public void TheWorkStartsAtOnceUnderAnOverlayOnTheSystemLayerThatBlocksTouches()
    {
        Manager.ShowLoading(KeepHandle, 10f, 1f, null);

        Assert.Equal(1, started);
        Assert.True(IsOpen);
        Assert.False(SpinnerShown);
        Assert.Same(Root.systemCanvas!.Transform, Overlay.Transform.Parent);
        var mask = Overlay.Transform.Find("Mask")!.GameObject.GetComponent<Image>()!;
        Assert.True(mask.RaycastTarget);
    }

    /// <summary>
    /// The frame that shows the spinner also counts as the first of the ten seconds. With steps of
    /// 0.25, frame 4 reaches 1.0, and frames 4 to 43 are 40 steps, or 10 seconds.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 4, 43)]
    [InlineData(0.125f, 8, 87)]
    [InlineData(0.0625f, 16, 175)]
    public void TheSpinnerShowsWhenTheStepsReachOneSecondAndTheOverlayGivesUpTenSecondsLater(float step, int spinnerFrame, int closeFrame)
    {
        Manager.ShowLoading(KeepHandle, 10f, 1f, null);

        World.StepFrames(spinnerFrame - 1, step);
        Assert.False(SpinnerShown);
        World.Step(step);
        Assert.True(SpinnerShown);

        World.StepFrames(closeFrame - spinnerFrame - 1, step);
        Assert.True(IsOpen);
        World.Step(step);
        Assert.False(IsOpen);
        Assert.Empty(Manager.OpenWindows);
    }

    [Fact]
    public void UnevenStepsShowTheSpinnerInTheFrameWhoseSumReachesOneSecond()
    {
        // The first three steps sum to 0.875 and the last brings exactly 1.0; all are binary
        // fractions, so no rounding blurs the limit.
        Manager.ShowLoading(KeepHandle, 10f, 1f, null);

        foreach (var step in new[] { 0.25f, 0.3125f, 0.3125f })
        {
            World.Step(step);
            Assert.False(SpinnerShown);
        }
        World.Step(0.125f);
        Assert.True(SpinnerShown);
    }

    [Fact]
    public void AtSixtyFramesASecondTheOverlayClosesAboutElevenSecondsAfterOpening()
    {
        // One second of delay plus ten of timeout gives eleven. The 20-second bound on the loop
        // makes an overlay that never closes fail the range check instead of hanging.
        int timeouts = 0;
        Manager.ShowLoading(KeepHandle, 10f, 1f, () => timeouts++);

        while (IsOpen && Time.Elapsed < 20f) World.Step();

        Assert.InRange(Time.Elapsed, 10.95f, 11.05f);
        Assert.Equal(1, timeouts);
        Assert.False(SpinnerShown);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void AFinishedHandleClosesTheOverlayOnTheNextFrame(int framesBefore)
    {
        Manager.ShowLoading(KeepHandle, 10f, 1f, null);
        // Sampled on each frame because closing hides the spinner again; 30 frames end before its
        // one-second delay, 120 well after.
        bool spinnerSeen = false;
        for (int i = 0; i < framesBefore; i++)
        {
            World.Step();
            spinnerSeen |= SpinnerShown;
        }

        kept!.Finish();
        Assert.True(IsOpen);
        World.Step();

        Assert.False(IsOpen);
        Assert.False(SpinnerShown);
        Assert.Equal(framesBefore >= 60, spinnerSeen);
    }

    [Fact]
    public void AWorkThatFinishesAtOnceClosesTheOverlayOnItsFirstFrame()
    {
        Manager.ShowLoading(h => h.Finish(), 10f, 1f, null);
        Assert.True(IsOpen);

        World.Step();

        Assert.False(IsOpen);
    }

    [Fact]
    public void FinishingAnEarlierHandleDoesNotCloseALaterOverlay()
    {
        Manager.ShowLoading(KeepHandle, 10f, 1f, null);
        // The window instance is reused between shows, so only a separate handle per show keeps
        // late work from closing its successor.
        var earlier = kept!;
        World.Step();
        Manager.Close<Loading>();
        Manager.ShowLoading(KeepHandle, 10f, 1f, null);

        earlier.Finish();
        World.StepFrames(5);

        Assert.True(IsOpen);
        Assert.NotSame(earlier, kept);
    }

    [Fact]
    public void ASecondShowWhileTheOverlayIsOpenIsIgnored()
    {
        Manager.ShowLoading(KeepHandle, 10f, 1f, null);
        var first = kept;

        Manager.ShowLoading(KeepHandle, 10f, 1f, null);

        Assert.Equal(1, started);
        Assert.Same(first, kept);
    }

    [Fact]
    public void NoShowDelayMeansNoSpinnerAndNoTimeoutMeansNoGivingUp()
    {
        // Zero switches each delay off instead of making it expire at once, leaving Finish as what
        // closes the overlay here.
        Manager.ShowLoading(KeepHandle, 0f, 0f, null);

        World.StepSeconds(30f);

        Assert.True(IsOpen);
        Assert.False(SpinnerShown);
        kept!.Finish();
        World.Step();
        Assert.False(IsOpen);
    }

    [Fact]
    public void TheDelaysCountScaledGameTime()
    {
        Manager.ShowLoading(KeepHandle, 10f, 1f, null);
        Time.TimeScale = 0f;

        World.StepSeconds(20f);

        Assert.True(IsOpen);
        Assert.False(SpinnerShown);
    }

    [Fact]
    public void AnOverlayOpenedWithoutAWorkLogsAnErrorAndClosesOnItsFirstFrame()
    {
        Manager.Open<Loading>();

        // The error is logged during Open itself, while closing waits for the first step.
        Assert.Contains(Errors(), e => e.Contains("without a LoadingWork"));
        World.Step();
        Assert.False(IsOpen);
        Assert.Empty(Manager.OpenWindows);

        Manager.ShowLoading(KeepHandle, 10f, 1f, null);
        Assert.True(IsOpen);
    }
}
