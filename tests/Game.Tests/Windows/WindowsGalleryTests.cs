/*
 * Plays the gallery scene on simulated time and samples it at 1, 3, 6 and 8 seconds. Those moments
 * must find the message box, the toast, the loading overlay with its spinner, and finally no
 * window.
 */
using Engine;
using Game.Framework;
using Game.Gallery;

namespace Game.Tests.Windows;

public class WindowsGalleryTests : WindowsFixture
{
    [Fact]
    public void TheGalleryShowsEachStockWindowInTurn()
    {
        SceneManager.LoadSceneNow(WindowsGalleryScene.Name);

        World.StepSeconds(1f);
        Assert.Equal(new[] { "Confirm" }, Manager.OpenWindows);

        World.StepSeconds(2f);
        Assert.Equal(new[] { "FloatTip" }, Manager.OpenWindows);

        World.StepSeconds(3f);
        Assert.Equal(new[] { "Loading" }, Manager.OpenWindows);
        Assert.True(Window<Loading>().Transform.ShownAt("bgMask"));

        World.StepSeconds(2f);
        Assert.Empty(Manager.OpenWindows);
        Assert.Empty(Errors());
    }
}
