/*
 * Raycasts at fixed points and compares the name of the topmost object hit. The constructor lays a
 * full-screen HUD button beneath the windows, so a touch that passes through a window lands on
 * "btnHud".
 */
using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.Tests.Windows;

/// <summary>What a touch reaches while the stock windows are up, over a scene canvas with a full-screen button.</summary>
public class WindowTouchTests : WindowsFixture
{
    static readonly Vector2 Centre = new(540, 960);
    static readonly Vector2 NearTop = new(540, 1800);

    public WindowTouchTests()
    {
        var hud = UiKit.Node("Hud", null);
        hud.RectTransform!.Stretch();
        hud.AddComponent<Canvas>();
        var button = UiKit.Fill("btnHud", hud);
        button.AddComponent<Image>();
        button.AddComponent<Button>();
    }

    /// <summary>
    /// Indexing the first hit needs at least one, which the HUD button provides even when a window
    /// lets the touch through.
    /// </summary>
    static string Top(Vector2 at) => EventSystem.RaycastAll(at)[0].GameObject!.Name;

    [Fact]
    public void TheLoadingOverlayStopsTouchesFromTheMomentItOpens()
    {
        Manager.ShowLoading(_ => { }, 10f, 1f, null);

        Assert.Equal("Mask", Top(Centre));
        Assert.Equal("Mask", Top(NearTop));
    }

    [Fact]
    public void TouchesPassThroughAToast()
    {
        Manager.ShowFloatTip("hello");
        World.StepFrames(30);

        Assert.Equal("btnHud", Top(Centre));
    }

    [Fact]
    public void AroundTheMessageBoxATouchReachesItsBackdropAndOnItThePanel()
    {
        Manager.ShowConfirm("hello");

        Assert.Equal("EmptyClose", Top(NearTop));
        // This point is left of centre but still on the panel, whereas NearTop lies above it.
        Assert.Equal("imgBg", Top(new Vector2(200, 760)));
    }
}
