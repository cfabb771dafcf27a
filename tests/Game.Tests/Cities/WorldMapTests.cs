/*
 * Drives the world map through ExtWorldUI and reads the outcome from its labels, the stored
 * preferences and the recorded plugin triggers. Per-city values sit under keys that start with the
 * city's number, such as "1Coin", while "Country" and "CountryId" hold the current city and
 * "Country1" marks city 1 as visited. Tests write the preferences that matter at load time first,
 * then load the hall, and choose a city with SelectCountry. Total level is the sum of the cities'
 * "MainLevel" values, and it decides which cities can be entered.
 */
using Engine;
using Game.Framework;
using Game.Hall;
using Game.Tests.Sdk;
using Game.UI;

namespace Game.Tests.Cities;

/// <summary>The world map: lock labels, unlocks by total level, visited marks and the city switch.</summary>
public sealed class WorldMapTests : CityFixture
{
    static string City(int i, string child) => TextAt($"{ExtWorldUI.ContentPath}/City{i}/{child}");

    static bool Locked(int i) => Shown($"{ExtWorldUI.ContentPath}/City{i}/Lock");

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so a count of sent triggers starts
    /// from zero every time.
    /// </summary>
    readonly TriggerRecorder triggers;

    public WorldMapTests() => triggers = new TriggerRecorder();

    [Fact]
    public void The_locks_name_their_levels_and_open_by_total_level()
    {
        LoadHall();
        Assert.Equal(new[] { "LV.0", "LV.20", "LV.40", "LV.60", "LV.80", "LV.100" },
            Enumerable.Range(0, 6).Select(i => City(i, "Lock/Image (1)/Text")));
        Assert.Equal(new[] { false, true, true, true, true, true }, Enumerable.Range(0, 6).Select(Locked));
        Assert.Equal("24", City(0, "txtCoin")); // the current hall's income per second

        // The sum is what opens a city: 30 + 10 = 40 opens city 1 (20) and city 2 (40, so the
        // limit itself is enough), while city 3 (60) stays locked.
        PrefsHelper.SetInt("0MainLevel", 30);
        PrefsHelper.SetInt("1MainLevel", 10); // total 40: exactly city 2's level
        Assert.True(Locked(1)); // the open map does not follow the total level
        ExtWorldUI.Inst!.UpdateUI();
        Assert.Equal(new[] { false, false, false, true, true, true }, Enumerable.Range(0, 6).Select(Locked));
    }

    [Fact]
    public void Each_citys_income_figure_counts_that_citys_machines()
    {
        // One machine earns 400 / 16.4029 = 24.386 a second. Two give 48.77, shown as 48, and five
        // give 121.93, shown as 121, so the figure is cut and not rounded. A city with no stored
        // level counts as one machine, 24.
        PrefsHelper.SetInt("0UpLevelDevices", 2);
        PrefsHelper.SetInt("3UpLevelDevices", 5);
        LoadHall(machines: 4);
        Click("Panel/btnWorld");
        // The current hall's price and play time: 400 / 16.4029 s a machine.
        Assert.Equal(new[] { "48", "24", "24", "121", "24", "24" }, Enumerable.Range(0, 6).Select(i => City(i, "txtCoin")));
    }

    [Fact]
    public void The_city_names_follow_the_selected_language()
    {
        LoadHall();
        Click("Panel/btnWorld");
        // Reads the labels afresh at each call, so the later checks see the names change while the
        // map stays open.
        string[] Names() => Enumerable.Range(0, 6).Select(i => City(i, "txtName")).ToArray();
        Assert.Equal(new[] { "Business center", "Seaside City", "Cherry City", "Ice Park", "Adventure City", "Gold City" }, Names());
        Game.Common.Language.StaticChangeLanguage(Game.Common.Language.Chinese);
        Assert.Equal(new[] { "商业中心", "海滨城", "樱桃城", "冰雪乐园", "冒险城", "黄金城" }, Names());
        Game.Common.Language.StaticChangeLanguage(Game.Common.Language.English);
        Assert.Equal("Business center", Names()[0]);
    }

    [Fact]
    public void The_badge_asks_for_a_visit_of_each_unlocked_city_once()
    {
        LoadHall();
        // Loading the hall already marks the starting city as visited, so the badge has nothing to
        // ask for until another city unlocks.
        Assert.Equal(1, PrefsHelper.GetInt("Country0"));
        Assert.False(ExtWorldUI.CanUp());

        // Level 20 unlocks city 1, which has no visited mark yet. Choosing it below writes
        // "Country1" and clears the badge, and going back to city 0 does not bring it up again.
        PrefsHelper.SetInt("0MainLevel", 20);
        Assert.True(ExtWorldUI.CanUp());
        ExtWorldUI.Inst!.SelectCountry(1);
        Assert.Equal(1, PrefsHelper.GetInt("Country1"));
        Assert.False(ExtWorldUI.CanUp());
        ExtWorldUI.Inst.SelectCountry(0);
        Assert.False(ExtWorldUI.CanUp());
    }

    [Fact]
    public void A_switch_stores_the_city_id_before_the_city_and_builds_the_new_halls_machines()
    {
        // City 0's level of 3 must not leak into the new hall: city 1 has no level stored and has
        // to show one machine, not three.
        PrefsHelper.SetInt("0UpLevelDevices", 3);
        PrefsHelper.SetInt("0MainLevel", 20);
        var hall = LoadHall(machines: 4);
        // The map is opened first so that its closing by the switch can be seen at the end.
        At("ExtWorld").SetActive(true);
        (int Id, int City)? seen = null;
        // Captures both keys at the moment "newMap" is sent. Read after SelectCountry returns,
        // they would show just the final pair (1, 1) and hide the order in which they were
        // written.
        triggers.Plugin.During = (id, api, parameters) =>
        {
            if (api == "trigger" && RecordingPlugin.EventOf((id, api, parameters)) == "newMap")
                seen = (PrefsHelper.GetInt("CountryId"), PrefsHelper.GetInt("Country"));
        };

        ExtWorldUI.Inst!.SelectCountry(1);

        Assert.Equal((1, 0), seen); // the hall's part of the switch ran with the old "Country"
        Assert.Equal((1, 1, 1), (PrefsHelper.GetInt("CountryId"), PrefsHelper.GetInt("Country"), PrefsHelper.GetInt("Country1")));
        Assert.Same(hall.Machines[1], CreateMachines.Inst);
        Assert.Equal(1, hall.Machines[1].Transform.Children.Count(c => c.GameObject.ActiveSelf)); // city 1's own Devices level
        Assert.Equal(new[] { false, true }, hall.Scene.Scenes.Select(s => s.ActiveSelf));
        Assert.False(Shown("ExtWorld")); // the switch closes the map
    }

    [Fact]
    public void Each_city_keeps_its_own_wallet_and_levels()
    {
        PrefsHelper.SetInt("0MainLevel", 20);
        LoadHall();
        GameUI.AddCoin(500);
        PrefsHelper.SetInt("0ExtUpUI0", 4);
        PrefsHelper.SetInt("0UpLevelPrice", 7);
        var map = ExtWorldUI.Inst!;

        map.SelectCountry(1);
        // City 1 starts with an empty wallet and levels of 1, although city 0 holds 500 coins and
        // levels 4 and 7.
        Assert.Equal((0, 1, 1), (GameUI.GetCoin(), ExtUpUI.GetLevel(0), BtnUpUI.GetLevel(UpType.Price)));
        GameUI.AddCoin(70);
        map.SelectCountry(0);
        Assert.Equal((500, 4, 7), (GameUI.GetCoin(), ExtUpUI.GetLevel(0), BtnUpUI.GetLevel(UpType.Price)));
        // With city 0 current, city 1's 70 coins are reachable through the prefixed key, and
        // GetCoin returns them again after the next switch.
        Assert.Equal(70, PrefsHelper.GetInt("1Coin"));
        map.SelectCountry(1);
        Assert.Equal(70, GameUI.GetCoin());
        // Three switches send one "newMap": the first entry into city 1 sends it, while the return
        // to city 0 and the second visit to city 1 do not.
        Assert.Equal(1, triggers.Sent("newMap"));
    }

    [Fact]
    public void The_current_city_and_locked_cities_change_nothing()
    {
        // Three halls give city 2 a hall of its own, so its lock is what has to refuse the choice.
        LoadHall(halls: 3);
        At("ExtWorld").SetActive(true);
        var map = ExtWorldUI.Inst!;

        // Three refusals in turn: the current city, a locked one (city 2 needs level 40) and an
        // index beyond the six cities.
        map.SelectCountry(0);
        map.SelectCountry(2);
        map.SelectCountry(7);

        Assert.Equal((0, 0), (PrefsHelper.GetInt("CountryId"), PrefsHelper.GetInt("Country")));
        Assert.True(Shown("ExtWorld"));
        // A refused choice must leave no visited mark, or the badge would not ask for that city
        // once it unlocks.
        Assert.False(PrefsHelper.HasKey("Country2"));
        Assert.Equal(0, triggers.Sent("newMap"));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-1)]
    public void A_stored_city_outside_the_six_starts_city_0_and_keeps_the_other_keys(int stored)
    {
        PrefsHelper.SetInt("Country", stored);
        PrefsHelper.SetInt("0Coin", 50);
        // The invalid city's own wallet, "9Coin" or "-1Coin", has to survive the reset untouched,
        // and its 7 coins must not turn up in city 0's 50.
        PrefsHelper.SetInt(stored + "Coin", 7);
        var hall = LoadHall();

        Assert.Equal((0, 0), (PrefsHelper.GetInt("Country"), PrefsHelper.GetInt("CountryId")));
        Assert.Equal(new[] { true, false }, hall.Scene.Scenes.Select(s => s.ActiveSelf));
        Assert.Equal(50, GameUI.GetCoin());
        Assert.Equal(7, PrefsHelper.GetInt(stored + "Coin"));
        Assert.Single(Log.Recent(), l => l.Level == LogLevel.Warning && l.Text.Contains("not one of"));

        // The first load stored 0 in place of the bad value, so a second load finds a valid city
        // and adds no second warning.
        LoadHall();
        Assert.Single(Log.Recent(), l => l.Level == LogLevel.Warning && l.Text.Contains("not one of"));
    }
}
