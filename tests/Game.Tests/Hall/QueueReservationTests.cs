using System.Numerics;
using Engine;
using Game.Common;
using Game.Hall;
using Game.UI;

namespace Game.Tests.Hall;

/// <summary>Which queue slot a new visitor may reserve, and the slot and road lookups around it.</summary>
public sealed class QueueReservationTests : HallFixture
{
    // capacity, slots, taken slots, expected slot (-1 = none)
    [Theory]
    [InlineData(3, 4, "", 0)]
    [InlineData(3, 4, "0,1", 2)]
    [InlineData(3, 4, "0,1,2", -1)]
    [InlineData(3, 4, "1", 2)]          // not slot 0: the visitors there move up by themselves
    [InlineData(3, 4, "3", 0)]          // beyond the capacity does not count
    [InlineData(9, 4, "0,1,2", 3)]      // a capacity above the slot count stops at the last slot
    [InlineData(9, 4, "3", -1)]
    [InlineData(0, 4, "", 0)]           // a stored 0 is out of range and reads as the default 1
    public void GetEmptyPos_offers_the_slot_behind_the_rearmost_taken_one(int capacity, int slots, string taken, int expected)
    {
        var hall = new TestHall { Slots = slots, WithInitPeoples = false }.Load();
        TestHall.SetQueueCapacity(capacity);
        var people = hall.People[0];
        foreach (var s in taken.Split(',', StringSplitOptions.RemoveEmptyEntries))
            people.Enter!.GetChild(int.Parse(s)).GameObject.Tag = "Use";

        var slot = people.GetEmptyPos();

        Assert.Equal(expected < 0 ? null : people.Enter!.GetChild(expected).GameObject, slot);
    }

    [Theory]
    [InlineData(2, "", 1)]
    [InlineData(2, "1", -1)]
    [InlineData(0, "", -1)]
    public void GetFrontPos_is_the_free_slot_one_nearer_the_head(int from, string taken, int expected)
    {
        var people = new TestHall { WithInitPeoples = false }.Load().People[0];
        foreach (var s in taken.Split(',', StringSplitOptions.RemoveEmptyEntries))
            people.Enter!.GetChild(int.Parse(s)).GameObject.Tag = "Use";

        var front = people.GetFrontPos(people.Enter!.GetChild(from).GameObject);

        Assert.Equal(expected < 0 ? null : people.Enter!.GetChild(expected).GameObject, front);
    }

    [Fact]
    public void GetMachineRoad_takes_the_first_of_equally_near_roads()
    {
        var hall = new TestHall { MachineNames = new[] { "BeverageMachine", "GashaponMachine" }, WithInitPeoples = false }.Load();
        var roads = hall.People[0].Roads!;
        // Both roads now end one unit from the point, on either side.
        roads.GetChild(0).GetChild(1).Position = new Vector3(-1, 0, 10);
        roads.GetChild(1).GetChild(1).Position = new Vector3(1, 0, 10);

        Assert.Same(roads.GetChild(0), hall.People[0].GetMachineRoad(new Vector3(0, 0, 10), null));
    }

    [Fact]
    public void Reset_removes_the_visitors_and_frees_every_slot()
    {
        TestHall.SetQueueCapacity(2);
        var hall = new TestHall { InitialState = PeopleState.Init, MachineNames = System.Array.Empty<string>() }.Load();
        StepUntil(() => hall.Visitors().Count == 2);
        World.StepFrames(3);
        var people = hall.People[0];
        Assert.Contains(Enumerable.Range(0, people.Enter!.ChildCount), i => people.Enter.GetChild(i).GameObject.CompareTag("Use"));

        people.Reset();
        Assert.All(Enumerable.Range(0, people.Enter.ChildCount), i => Assert.Equal("NotUse", people.Enter.GetChild(i).GameObject.Tag));
        World.Step();
        Assert.Empty(hall.Visitors());
    }
}
