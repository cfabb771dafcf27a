/*
 * Checks which machines and which wall variant a hall's machine set shows for the stored Devices
 * level, and which machine it hands to a visitor. Each test loads a small TestHall without the
 * InitPeoples component, stores the level and calls Init again, so the level has to be written
 * before Init. Occupancy is carried by the tags "Use" and "NotUse" on the machine objects, which
 * the tests set directly.
 */
using Engine;
using Game.Framework;
using Game.Common;
using Game.Hall;
using Game.UI;

namespace Game.Tests.Hall;

/// <summary>Visible machines by the Devices level, the wall variants and free-machine picking.</summary>
public sealed class MachineSetTests : HallFixture
{
    static readonly string[] Six = { "AMachine", "BMachine", "CMachine", "DMachine", "EMachine", "FMachine" };

    static GameObject[] Walls(int n) => Enumerable.Range(0, n).Select(i => new GameObject("Wall" + i)).ToArray();

    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(14, 2)]
    [InlineData(15, 3)]
    [InlineData(40, 3)]
    public void The_wall_follows_the_devices_level(int level, int shown)
    {
        var names = Enumerable.Range(0, 40).Select(i => i + "Machine").ToArray();
        var hall = new TestHall { MachineNames = names, WithInitPeoples = false }.Load();
        var set = hall.Machines[0];
        var walls = Walls(4);
        // Three thresholds need four walls, because the wall index is the number of thresholds
        // reached: level 4 reaches none and shows wall 0, 14 reaches 5 and 10 and shows wall 2, 15
        // or more shows wall 3.
        set.WallLevel = new[] { 5, 10, 15 };
        set.Walls = walls;
        PrefsHelper.SetInt("0UpLevelDevices", level);

        set.Init();

        Assert.Equal(Enumerable.Range(0, 4).Select(i => i == shown), walls.Select(w => w.ActiveSelf));
        Assert.Equal(level, Enumerable.Range(0, names.Length).Count(i => set.Transform.GetChild(i).GameObject.ActiveSelf));
    }

    [Fact]
    public void Thresholds_without_walls_show_nothing_and_do_not_fail()
    {
        var hall = new TestHall { MachineNames = Six, WithInitPeoples = false }.Load();
        var set = hall.Machines[0];
        set.WallLevel = new[] { 5, 10 };
        set.Walls = System.Array.Empty<GameObject>();
        PrefsHelper.SetInt("0UpLevelDevices", Six.Length);
        Log.ClearRecent();

        set.Init();
        set.AddDevice(); // every machine already shows

        Assert.Equal(Six.Length, Enumerable.Range(0, Six.Length).Count(i => set.Transform.GetChild(i).GameObject.ActiveSelf));
        Assert.DoesNotContain(Log.Recent(), l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void Only_visible_free_machines_are_handed_out_and_reset_frees_hidden_ones()
    {
        var hall = new TestHall { MachineNames = Six, WithInitPeoples = false }.Load();
        var set = hall.Machines[0];
        PrefsHelper.SetInt("0UpLevelDevices", 2);
        set.Init();
        set.Transform.GetChild(0).GameObject.Tag = "Use";
        set.Transform.GetChild(5).GameObject.Tag = "Use";

        // Repeated so that one lucky pick cannot pass: child 0 is visible but in use and children
        // 2 to 4 are free but hidden at level 2, which leaves child 1.
        for (int i = 0; i < 20; i++) Assert.Same(set.Transform.GetChild(1), set.GetEmptyMachine());
        set.Transform.GetChild(1).GameObject.Tag = "Use";
        Assert.Null(set.GetEmptyMachine());

        // Child 5 is hidden yet tagged as used, so a Reset that walked only the visible machines
        // would fail below.
        set.Reset();
        Assert.All(Enumerable.Range(0, Six.Length), i => Assert.Equal("NotUse", set.Transform.GetChild(i).GameObject.Tag));
        Assert.Null(CreateMachines.Inst);
    }
}
