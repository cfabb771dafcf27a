using Engine;
using Game.Framework;
using Game.Hall;
using Game.UI;

namespace Game.Tests.Cities;

/// <summary>The main-level panel of the real hall across city switches made on the world map.</summary>
public sealed class MainLevelSwitchTests : CityFixture
{
    const string UpButton = "Panel/SceneLevel/btnUpScene", Popup = "SceneLevelUp";

    static void Boot()
    {
        GameApp.Boot("Game");
        StepUntil(() => GameScene.IsInit && MainLevelUI.Inst != null);
        World.Step();
    }

    /// <summary>Opens the map with its button and picks the city, then lets the switch overlay go.</summary>
    static void Switch(int city)
    {
        Click("Panel/btnWorld");
        Click($"{ExtWorldUI.ContentPath}/City{city}");
        Assert.Equal(city, ExtWorldUI.GetCountry());
        World.StepSeconds(2.1f);
    }

    /// <summary>Visitors paying in the active hall.</summary>
    static void Pay(int payments)
    {
        for (int i = 0; i < payments; i++) GameScene.Inst!.PeopleAddCoin(GameScene.Inst.Transform);
    }

    static float Bar => At("Panel/SceneLevel/sliderLevel").GetComponent<Slider>()!.Value;

    [Fact]
    public void A_full_bar_in_the_newest_city_gives_one_level_up_however_the_player_switches()
    {
        PrefsHelper.SetInt("0MainLevel", 20); // total 20: city 1 is the newest, 50 payments a level
        Boot();
        Switch(1);
        Pay(50);
        Assert.True(Shown(UpButton));

        Switch(0);
        Assert.False(Shown(UpButton)); // city 0's own bar, which no payment fills any more
        Assert.Equal(("20", 0f), (TextAt("Panel/SceneLevel/txtLevel"), Bar));
        Click(UpButton); // a press that was already on its way
        Assert.False(Shown(Popup));
        Click(Popup + "/btnClose");
        Assert.Equal(20, MainLevelUI.GetAllLevel());

        Switch(1);
        Assert.True(Shown(UpButton));
        Assert.Equal(1f, Bar);
        Click(UpButton);
        Click(Popup + "/btnClose");
        Pay(1);
        Assert.False(Shown(UpButton));
        Assert.Equal((20, 1, 1, 21), (PrefsHelper.GetInt("0MainLevel"), PrefsHelper.GetInt("1MainLevel"), MainLevelUI.GetProgress(), MainLevelUI.GetAllLevel()));
        Assert.Equal("21", TextAt("Panel/SceneLevel/txtLevel"));
    }

    [Fact]
    public void A_stored_city_still_locked_shows_the_bar_of_the_city_started_instead()
    {
        PrefsHelper.SetInt("Country", 2);
        PrefsHelper.SetInt("2MainLevelProgress", 1);
        PrefsHelper.SetInt("0MainLevelProgress", 2); // the first level needs 2
        Boot();
        Assert.Equal(0, ExtWorldUI.GetCountry());
        Assert.True(Shown(UpButton));
        Assert.Equal(1, PrefsHelper.GetInt("2MainLevelProgress"));
    }
}
