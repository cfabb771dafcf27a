/*
 * Follows the stored city from start-up through switching to payment. Each test writes the stored
 * keys first and only then loads a TestHall, because the choice of city is made from those keys
 * during loading. Results are read from three places: which hall objects are active, what was
 * written back to the store, and what the trigger recorder and the log collected. "Country" and
 * "CountryId" are separate keys, and the tests depend on the moment at which each is written.
 */
using Engine;
using Game.Common;
using Game.Framework;
using Game.Hall;
using Game.Tests.Sdk;
using Game.UI;

namespace Game.Tests.Hall;

/// <summary>Bringing up the stored city's hall, switching cities and crediting payments.</summary>
public sealed class HallSceneTests : HallFixture
{
    /// <summary>
    /// Created in the constructor, before a hall is loaded, so triggers sent during start-up are
    /// counted as well.
    /// </summary>
    readonly TriggerRecorder triggers;

    public HallSceneTests() => triggers = new TriggerRecorder();

    /// <summary>
    /// Counts the repair warnings by their opening words. The fixture clears the recent log first,
    /// so the number belongs to this test alone.
    /// </summary>
    static int Repairs() => Log.Recent().Count(l => l.Text.StartsWith("The stored city", StringComparison.Ordinal));

    static bool[] Active(TestHall hall) => hall.Scene.Scenes.Select(s => s.ActiveSelf).ToArray();

    [Fact]
    public void Start_up_activates_only_the_stored_city_and_stores_its_id()
    {
        PrefsHelper.SetInt("Country", 2);
        // Marks city 2 as visited, which is why no newMap trigger is expected.
        PrefsHelper.SetInt("CID2", 1);
        PrefsHelper.SetInt("0MainLevel", 40); // the total level that unlocks city 2
        var hall = new TestHall { Halls = 3 }.Load();

        Assert.Equal(new[] { false, false, true }, Active(hall));
        Assert.Equal(2, PrefsHelper.GetInt("CountryId"));
        Assert.Same(hall.Machines[2], CreateMachines.Inst);
        Assert.Equal(0, triggers.Sent("newMap"));
        Assert.Equal(0, Repairs());
    }

    // stored city, city 0's main level (the total level), the city the hall starts in
    [Theory]
    [InlineData(3, 1, 0)]
    [InlineData(5, 45, 2)]
    [InlineData(1, 19, 0)]
    public void A_stored_city_still_locked_starts_the_newest_unlocked_city_instead(int stored, int level, int started)
    {
        PrefsHelper.SetInt("Country", stored);
        PrefsHelper.SetInt("CountryId", stored);
        // For stored city 5 at level 45, city 5 is locked but city 2 opened at 40, so the hall
        // starts in 2. At level 19 even city 1 is locked, leaving city 0.
        PrefsHelper.SetInt("0MainLevel", level);
        // Planted under the locked city's number to show that the repair changes the choice of
        // city and not that city's progress.
        PrefsHelper.SetInt(stored + "Coin", 777);
        PrefsHelper.SetInt(stored + "UpLevelPrice", 9);
        var hall = new TestHall { Halls = 6 }.Load();

        Assert.Equal(Enumerable.Range(0, 6).Select(i => i == started).ToArray(), Active(hall));
        Assert.Equal((started, started), (PrefsHelper.GetInt("Country"), PrefsHelper.GetInt("CountryId")));
        // The multiple must be that of the city really started, for example 3 for city 2, and not
        // that of the stored one.
        Assert.Equal(ChangeGameMG.Ensure().GetOutputMultiple(), new[] { 1.5f, 2f, 3f }[started]);
        // The locked city's own keys stay for the day it unlocks.
        Assert.Equal((777, 9, level), (PrefsHelper.GetInt(stored + "Coin"), PrefsHelper.GetInt(stored + "UpLevelPrice"), PrefsHelper.GetInt("0MainLevel")));
        Assert.True(Log.Contains(LogLevel.Warning, $"The stored city {stored} is still locked at total level {level}; starting in city {started}"));
        Assert.Equal(1, Repairs());

        World.StepSeconds(1f); // the repair sticks: nothing more to say
        Assert.Equal(1, Repairs());
    }

    [Fact]
    public void A_first_visit_fires_the_new_map_trigger_once()
    {
        var hall = new TestHall { Halls = 5 }.Load();

        // The first switch to city 4 fires the trigger and stores CID4; the return finds that key
        // and stays silent. City 0 neither fires nor gets a key.
        hall.Scene.ChangeCountry(4);
        hall.Scene.ChangeCountry(0);
        hall.Scene.ChangeCountry(4);

        Assert.Equal(1, triggers.Sent("newMap"));
        Assert.Equal(1, PrefsHelper.GetInt("CID4"));
        Assert.False(PrefsHelper.HasKey("CID0"));
    }

    [Fact]
    public void A_switch_writes_the_city_id_while_the_stored_city_is_still_the_old_one()
    {
        // The map stores "Country" only after the switch, then builds the machines again.
        PrefsHelper.SetInt("0UpLevelDevices", 3);
        PrefsHelper.SetInt("1UpLevelDevices", 1);
        var hall = new TestHall { Halls = 2, MachineNames = new[] { "AMachine", "BMachine", "CMachine", "DMachine" } }.Load();
        // Waits for a visitor in the old hall, so the later empty check proves that the switch
        // cleared it.
        StepUntil(() => hall.Visitors(0).Count > 0);

        hall.Scene.ChangeCountry(1);

        Assert.Equal(1, PrefsHelper.GetInt("CountryId"));
        Assert.Equal(0, PrefsHelper.GetInt("Country"));
        Assert.Equal(new[] { false, true }, Active(hall));
        // Still 3, city 0's device level, because the machines are counted by "Country", which is
        // 0 here. Storing 1 and calling Init again brings it down to city 1's single machine.
        Assert.Equal(3, VisibleMachines(hall.Machines[1]));

        PrefsHelper.SetInt("Country", 1);
        CreateMachines.Inst!.Init();
        Assert.Equal(1, VisibleMachines(hall.Machines[1]));
        World.Step();
        Assert.Empty(hall.Visitors(0));
        Assert.Single(hall.Visitors(1)); // the new hall's queue is filled at the end of the switch's frame
    }

    /// <summary>
    /// ActiveSelf ignores the parents, so the count doesn't depend on the hall itself being active.
    /// </summary>
    static int VisibleMachines(CreateMachines set) =>
        Enumerable.Range(0, set.Transform.ChildCount).Count(i => set.Transform.GetChild(i).GameObject.ActiveSelf);

    /// <summary>
    /// With 10 coins in hand, 400 gives 410 and doubled gives 10 + 800 = 810. The largest int
    /// doubled would wrap to -2 in 32 bits, so the result has to stop at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(0, 400, 410)]
    [InlineData(5, 400, 810)]
    [InlineData(5, int.MaxValue, int.MaxValue)] // doubled in 64 bits, then saturated; never negative
    [InlineData(0, int.MaxValue, int.MaxValue)]
    public void A_payment_is_doubled_while_double_income_runs(int countdown, int amount, int expected)
    {
        var hall = new TestHall { WithInitPeoples = false }.Load();
        GameUI.AddCoin(10);
        // Set right before the payment with no frame between, so the countdown cannot run down
        // first.
        AdsUI.Countdown = countdown;

        hall.Scene.GetCoin(null, amount);

        Assert.Equal(expected, GameUI.GetCoin());
    }
}
