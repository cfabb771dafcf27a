/*
 * Checks the life cycle of a window by opening and closing a ProbeWindow through the manager and
 * comparing the hooks it wrote to the fixture's shared Journal. RegisterWindow must come first:
 * one callback sets the window's options, the other prepares its object. Tests clear the Journal
 * once the setup is done, so that it holds only the hooks under test. Animations advance only when
 * the world is stepped, at 60 frames a second, so the default half second lasts 30 frames.
 */
using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.Tests.Windows;

public class BaseWindowTests : WindowsFixture
{
    /// <summary>
    /// The "(active)" mark is written only if the object is already switched on when OnOpenStart
    /// runs, so this list also fixes when the window becomes visible.
    /// </summary>
    static readonly string[] OpenHooks =
    {
        "ProbeWindow.SetData", "ProbeWindow.OnShow", "ProbeWindow.AddListeners",
        "ProbeWindow.OnOpenStart(active)", "ProbeWindow.OnOpenEnd",
    };

    static readonly string[] CloseHooks = { "ProbeWindow.RemoveListeners", "ProbeWindow.OnCloseStart", "ProbeWindow.OnCloseEnd" };

    static Vector3 Scale(BaseWindow w) => w.Transform.LocalScale;
    static float Alpha(BaseWindow w) => w.GetComponent<CanvasGroup>()!.Alpha;

    /// <summary>Loads the window and forgets its creation hook, so the journal holds only what follows.</summary>
    static void LoadQuietly<T>() where T : BaseWindow
    {
        Window<T>();
        Journal.Clear();
    }

    [Fact]
    public void CreationMakesMaskAndBackdropBeneathTheContentBeforeInitView()
    {
        // The content child is added while the object is being prepared, yet it must end up last
        // among the children, since later siblings draw over earlier ones.
        RegisterWindow<ProbeWindow>(i => { i.mask = true; i.closeOnEmpty = true; },
            go => new GameObject("content", true).Transform.SetParent(go.Transform));

        var w = Window<ProbeWindow>();

        // InitView writes down the children it finds, so this one entry proves both their order
        // and that the mask and backdrop existed before the hook ran.
        Assert.Equal(new[] { "ProbeWindow.InitView[Mask,EmptyClose,content]" }, Journal);
        Assert.False(w.GameObject.ActiveSelf);
        Assert.False(w.hasOpen);
    }

    [Fact]
    public void HooksRunInOrderOnOpenAndOnClose()
    {
        RegisterWindow<ProbeWindow>();
        LoadQuietly<ProbeWindow>();

        // No frame is stepped between the call and the check: without an animation, all hooks run
        // inside Open, and likewise inside Close.
        Manager.Open<ProbeWindow>();
        Assert.Equal(OpenHooks, Journal);

        Journal.Clear();
        Manager.Close<ProbeWindow>();
        Assert.Equal(CloseHooks, Journal);
    }

    [Theory]
    [InlineData(WindowAnimType.Scale)]
    [InlineData(WindowAnimType.Alpha)]
    [InlineData(WindowAnimType.ScaleAndAlpha)]
    public void OpenAnimationsEndAfterHalfASecondOfUnscaledTimeEvenWhenTimeStands(WindowAnimType anim)
    {
        // Starting from zero scale and zero alpha shows which of them the animation touches: Alpha
        // must leave the scale at zero, and Scale must leave the alpha at zero.
        RegisterWindow<ProbeWindow>(i => i.animType = anim, go => { go.Transform.LocalScale = Vector3.Zero; go.GetComponent<CanvasGroup>()!.Alpha = 0f; });
        // With game time stopped, the animation can finish only if it runs on unscaled time.
        Time.TimeScale = 0f;

        Manager.Open<ProbeWindow>();
        // Frame 29 is one short of half a second, so the end hook must still be missing; the next
        // step completes it.
        World.StepFrames(29);
        Assert.DoesNotContain("ProbeWindow.OnOpenEnd", Journal);

        World.Step();
        Assert.Contains("ProbeWindow.OnOpenEnd", Journal);
        var w = Window<ProbeWindow>();
        Assert.Equal(anim == WindowAnimType.Alpha ? Vector3.Zero : Vector3.One, Scale(w));
        Assert.Equal(anim == WindowAnimType.Scale ? 0f : 1f, Alpha(w));
    }

    [Fact]
    public void ScaleAndAlphaStaysVisibleWhileItClosesThenHides()
    {
        RegisterWindow<ProbeWindow>(i => i.animType = WindowAnimType.ScaleAndAlpha);
        Time.TimeScale = 0f;
        Manager.Open<ProbeWindow>();
        World.StepFrames(30);
        var w = Window<ProbeWindow>();
        Journal.Clear();

        Manager.Close<ProbeWindow>();
        Assert.False(w.hasOpen);
        // The manager drops the window from its open list at once, although the object stays
        // active until the animation ends 30 frames later.
        Assert.Empty(Manager.OpenWindows);
        World.StepFrames(29);
        Assert.True(w.GameObject.ActiveSelf);
        Assert.DoesNotContain("ProbeWindow.OnCloseEnd", Journal);

        World.Step();
        Assert.False(w.GameObject.ActiveSelf);
        Assert.Equal(CloseHooks, Journal);
        Assert.Equal(Vector3.Zero, Scale(w));
    }

    [Theory]
    [InlineData(WindowAnimType.Scale)]
    [InlineData(WindowAnimType.Alpha)]
    public void ScaleAndAlphaCloseHideAtOnceAndEndAgainWhenTheTweenIsDone(WindowAnimType anim)
    {
        RegisterWindow<ProbeWindow>(i => i.animType = anim);
        Manager.Open<ProbeWindow>();
        World.StepFrames(30);
        Journal.Clear();

        Manager.Close<ProbeWindow>();
        Assert.False(Window<ProbeWindow>().GameObject.ActiveSelf);
        Assert.Equal(CloseHooks, Journal);

        // The closing tween goes on after the window is hidden, and its end runs OnCloseEnd a
        // second time. Code in that hook must therefore bear being run twice for one close.
        World.StepFrames(30);
        Assert.Equal(CloseHooks.Append("ProbeWindow.OnCloseEnd"), Journal);
    }

    [Theory]
    [InlineData(WindowAnimType.Scale)]
    [InlineData(WindowAnimType.Alpha)]
    [InlineData(WindowAnimType.ScaleAndAlpha)]
    public void AWindowReopenedWhileItsCloseAnimatesIsNotHiddenByThatClose(WindowAnimType anim)
    {
        RegisterWindow<ProbeWindow>(i => i.animType = anim);
        Manager.Open<ProbeWindow>();
        World.StepFrames(30);
        Manager.Close<ProbeWindow>();
        // Ten frames in, the closing tween still has 20 to go, so it is in progress when the
        // window is opened again.
        World.StepFrames(10);
        Journal.Clear();

        Manager.Open<ProbeWindow>();
        // Sixty frames outlast both the 20 left of the old close and the 30 of the new open. A
        // leftover close would hide the window or add OnCloseEnd to the Journal.
        World.StepFrames(60);

        var w = Window<ProbeWindow>();
        Assert.True(w.hasOpen);
        Assert.True(w.GameObject.ActiveSelf);
        Assert.Equal(Vector3.One, Scale(w));
        Assert.Equal(1f, Alpha(w));
        Assert.Equal(OpenHooks, Journal);
    }

    [Fact]
    public void PositionEndsItsOpenAtOnceAndMovesFromTheClosedPlace()
    {
        var closed = new Vector3(0, -800, 0);
        var open = new Vector3(0, 100, 0);
        RegisterWindow<ProbeWindow>(i => { i.animType = WindowAnimType.Position; i.defaultPos = closed; i.openPos = open; i.animTime = 0.3f; });
        LoadQuietly<ProbeWindow>();

        Manager.Open<ProbeWindow>();

        var w = Window<ProbeWindow>();
        // OnOpenEnd has already run although the window has not moved yet, so for this type the
        // hook does not mean that the window has arrived.
        Assert.Equal(OpenHooks, Journal);
        Assert.Equal(closed, w.Transform.LocalPosition);
        World.StepSeconds(0.3f);
        Assert.Equal(open, w.Transform.LocalPosition);

        Manager.Close<ProbeWindow>();
        Assert.False(w.GameObject.ActiveSelf);
    }

    [Fact]
    public void CustomAnimationLogsOnEveryOpenAndCloseAndRunsWithoutAnimation()
    {
        RegisterWindow<ProbeWindow>(i => i.animType = WindowAnimType.Custom);
        LoadQuietly<ProbeWindow>();

        Manager.Open<ProbeWindow>();
        Assert.Equal(OpenHooks, Journal);
        Manager.Close<ProbeWindow>();

        // One error comes from the open and one from the close. The window still opens and hides,
        // just without an animation.
        Assert.Equal(new[] { "未实现", "未实现" }, Errors());
        Assert.False(Window<ProbeWindow>().GameObject.ActiveSelf);
    }

    [Fact]
    public void AClickOnTheBackdropClosesTheWindowThroughTheManager()
    {
        RegisterWindow<ProbeWindow>(i => i.closeOnEmpty = true);
        Manager.Open<ProbeWindow>();
        var backdrop = Window<ProbeWindow>().Transform.Find("EmptyClose")!.GameObject.GetComponent<Button>()!;

        backdrop.OnClick.Invoke();

        Assert.Empty(Manager.OpenWindows);
        Assert.False(Window<ProbeWindow>().GameObject.ActiveSelf);
        // The backdrop's listener outlives the close, so it must not be added again on each open.
        Assert.Equal(1, backdrop.OnClick.ListenerCount);
    }
}
