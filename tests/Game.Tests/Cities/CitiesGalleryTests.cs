/*
 * Loads the two gallery scenes by name, lets their timed demo run, and checks which of the two
 * panels is open.
 */
using Engine;
using Game.Gallery;
using Game.UI;

namespace Game.Tests.Cities;

public sealed class CitiesGalleryTests : CityFixture
{
    [Fact]
    public void The_gallery_shows_the_extra_upgrades_then_the_world_map()
    {
        SceneManager.LoadSceneNow(CitiesGalleryScene.Name);
        World.StepSeconds(0.3f);
        Assert.True(Shown("ExtLevelUp"));
        Assert.False(Shown("ExtWorld"));
        // The earlier 0.3 seconds keep this reading clear of the moment the panels change over.
        World.StepSeconds(CitiesGalleryDemo.ShowTime);
        Assert.False(Shown("ExtLevelUp"));
        Assert.True(Shown("ExtWorld"));
        Assert.Equal("LV.100", TextAt(ExtWorldUI.ContentPath + "/City5/Lock/Image (1)/Text"));
    }

    [Fact]
    public void The_extras_gallery_keeps_the_extra_upgrades_open()
    {
        SceneManager.LoadSceneNow(CitiesGalleryScene.ExtrasName);
        // Two whole show times pass, enough for the other gallery scene to have moved on to the
        // map.
        World.StepSeconds(0.3f + 2 * CitiesGalleryDemo.ShowTime);
        Assert.True(Shown("ExtLevelUp"));
        Assert.False(Shown("ExtWorld"));
        Assert.Equal("1.2K", TextAt(ExtUpUI.ButtonPaths[0] + "/txtCoin"));
    }
}
