using Engine;
using Game.Framework;
using Game.Hall;
using Game.UI;

namespace Game.Tests.Hall;

/// <summary>
/// An edited or damaged profile with an upgrade level outside its range: the booted game uses the
/// default level, says so once, and its hall runs and earns as on a first start.
/// </summary>
public sealed class StoredLevelTests : HallFixture
{
    const int HallMachines = 27;

    // The stored word of each level, its cap, and how the game reads it in the current city.
    static readonly (string Word, int Cap, Func<int> Read)[] Levels =
    {
        ("UpLevelPrice", 100, () => BtnUpUI.GetLevel(UpType.Price)),
        ("UpLevelSpeed", 50, () => BtnUpUI.GetLevel(UpType.Speed)),
        ("UpLevelDevices", HallMachines, () => BtnUpUI.GetLevel(UpType.Devices)),
        ("ExtUpUI0", ExtUpUI.MaxLevel, () => ExtUpUI.GetLevel(0)),
        ("ExtUpUI1", ExtUpUI.MaxLevel, () => ExtUpUI.GetLevel(1)),
        ("ExtUpUI2", ExtUpUI.MaxLevel, () => ExtUpUI.GetLevel(2)),
        ("ExtUpUI3", ExtUpUI.MaxLevel, () => ExtUpUI.GetLevel(3)),
        ("ExtUpUI4", ExtUpUI.MaxLevel, () => ExtUpUI.GetLevel(4)),
    };

    /// <summary>Every level with each bad value; the city turns from row to row, so every city's keys are read.</summary>
    public static TheoryData<int, int, int> BadLevels()
    {
        var rows = new TheoryData<int, int, int>();
        int row = 0;
        for (int level = 0; level < Levels.Length; level++)
            foreach (int value in new[] { int.MinValue, -1, 0, Levels[level].Cap + 1, 100_000, int.MaxValue })
                rows.Add(row++ % ExtWorldUI.Max, level, value);
        return rows;
    }

    static IEnumerable<LogLine> WarningsNaming(string key) =>
        Log.Recent().Where(l => l.Level == LogLevel.Warning && l.Text.Contains($"\"{key}\""));

    [Theory]
    [MemberData(nameof(BadLevels))]
    public void A_level_out_of_range_reads_as_the_default_and_the_hall_still_earns(int city, int level, int value)
    {
        var (word, _, read) = Levels[level];
        string key = CityKeys.Of(city, word);
        PrefsHelper.SetInt("Country", city);
        PrefsHelper.SetInt("CountryId", city);
        PrefsHelper.SetInt(key, value);
        // Read first, so that a reader taking the value as it is fails here instead of hanging the frames below.
        Assert.Equal(1, read());

        var host = new HeadlessHost { MaxFrames = 600 };
        host.Run(() => GameApp.Boot());
        Assert.Equal(600, host.FramesRun);

        Assert.True(GameScene.IsInit);
        Assert.Equal(1, read());
        var people = GameScene.GetCreatePeoples()!;
        var machines = GameScene.GetCreateMachines()!;
        Assert.Equal(HallMachines, machines.GetMaxCount());
        Assert.Equal(1, Enumerable.Range(0, HallMachines).Count(i => machines.Transform.GetChild(i).GameObject.ActiveSelf));
        Assert.InRange(people.GetQueueCount(), 0, 1); // the default queue holds one; nothing was spawned beyond it
        var warning = Assert.Single(WarningsNaming(key));
        Assert.Contains(value.ToString(System.Globalization.CultureInfo.InvariantCulture), warning.Text);

        StepUntil(() => GameUI.GetCoin() > 0, 60 * 60);
        Assert.Equal(GameFormula.GetPrice(), GameUI.GetCoin()); // one visitor's price at the default levels
        Assert.Single(WarningsNaming(key));
        Assert.DoesNotContain(Log.Recent(), l => l.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData("UpLevelPrice", 100)]
    [InlineData("UpLevelSpeed", 50)]
    [InlineData("UpLevelDevices", HallMachines)]
    [InlineData("ExtUpUI0", 20)]
    [InlineData("ExtUpUI4", 20)]
    public void Levels_from_1_to_the_cap_are_kept_without_a_warning(string word, int cap)
    {
        GameApp.Boot();
        StepUntil(() => GameScene.IsInit);
        var read = Levels.Single(l => l.Word == word).Read;
        foreach (int value in new[] { 1, cap / 2, cap })
        {
            PrefsHelper.SetInt(CityKeys.Of(0, word), value);
            Assert.Equal(value, read());
        }
        Assert.Empty(WarningsNaming(CityKeys.Of(0, word)));
    }

    [Fact]
    public void The_cheat_panel_raises_a_level_out_of_range_from_the_default()
    {
        GameApp.Boot();
        StepUntil(() => GameScene.IsInit);
        PrefsHelper.SetInt("0UpLevelPrice", 100_000);
        PrefsHelper.SetInt("0ExtUpUI3", -7);

        ZumetGM.RaiseUpgrade(UpType.Price, 10);
        ZumetGM.RaiseExtra(3, 5);

        Assert.Equal((11, 6), (PrefsHelper.GetInt("0UpLevelPrice"), PrefsHelper.GetInt("0ExtUpUI3")));
    }
}
