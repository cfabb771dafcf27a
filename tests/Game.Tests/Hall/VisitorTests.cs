/*
 * Follows visitors through their states by stepping frames until a state is reached, and checks
 * the order of the states, the payment, the animator parameters and the queue slots. A test
 * configures a TestHall, loads it, waits until the visitor exists and then keeps its own
 * reference, because Visitors() lists only living ones. The queue capacity has to be stored before
 * Load, since the number of initial visitors follows from it.
 */
using Engine;
using Game.Common;
using Game.Hall;
using Game.UI;

namespace Game.Tests.Hall;

/// <summary>A visitor's visit from spawn to exit, driven frame by frame.</summary>
public sealed class VisitorTests : HallFixture
{
    [Fact]
    public void One_visitor_goes_through_every_state_and_pays_once()
    {
        var hall = new TestHall().Load();
        StepUntil(() => hall.Visitors().Count == 1);
        var visitor = hall.Visitors()[0];
        // Seeded with the state at first sight, so the loop below appends changes only and the
        // list holds each stay once.
        var states = new List<PeopleState> { visitor.State };
        int coinsBefore = GameUI.GetCoin();
        int coinsAtHappy = -1;
        float playStart = 0, playEnd = 0;

        StepUntil(() =>
        {
            // This check comes first, so that no state is read from a visitor that has left; its
            // removal is what ends the wait.
            if (visitor == null) return true;
            if (visitor.State != states[^1])
            {
                states.Add(visitor.State);
                if (visitor.State == PeopleState.Play) playStart = Time.Elapsed;
                // Coins are sampled in the frame Happy is first seen, so the payment has to be
                // made by then.
                if (visitor.State == PeopleState.Happy) { playEnd = Time.Elapsed; coinsAtHappy = GameUI.GetCoin(); }
            }
            return false;
        });

        Assert.Equal(new[]
        {
            PeopleState.Create, PeopleState.MoveQueue, PeopleState.Queuing, PeopleState.Stand,
            PeopleState.Enter, PeopleState.Play, PeopleState.Happy, PeopleState.Exit,
        }, states);
        // The 1 is a number of decimal places, not a tolerance; rounding absorbs that state
        // changes are seen only at frame boundaries.
        Assert.Equal(GameFormula.GetSpeed(), playEnd - playStart, 1);
        Assert.Equal(coinsBefore + GameFormula.GetPrice(), coinsAtHappy);
        // Read after the visitor is gone: nothing more was paid between Happy and the exit.
        Assert.Equal(coinsAtHappy, GameUI.GetCoin());
    }

    [Theory]
    [InlineData("BeverageMachine", "Beverage")]
    [InlineData("Beverage", "Beverage")] // no "Machine" in the name: the whole name is the parameter
    public void Playing_sets_the_bool_named_after_the_machine(string machineName, string parameter)
    {
        var hall = new TestHall { MachineNames = new[] { machineName } }.Load();
        StepUntil(() => hall.Visitors().Count == 1);
        var visitor = hall.Visitors()[0];
        var animator = visitor.GetComponent<Animator>()!;

        StepUntil(() => visitor.State == PeopleState.Play);
        Assert.True(animator.GetBool(parameter));
        StepUntil(() => visitor.State == PeopleState.Exit);
        Assert.False(animator.GetBool(parameter));
    }

    [Fact]
    public void A_dance_machine_drives_the_integer_dance()
    {
        var hall = new TestHall { MachineNames = new[] { "DanceMachine" } }.Load();
        StepUntil(() => hall.Visitors().Count == 1);
        var visitor = hall.Visitors()[0];
        var animator = visitor.GetComponent<Animator>()!;

        StepUntil(() => visitor.State == PeopleState.Play);
        // A dance machine picks one of the dances 1 to 4 instead of setting a bool; 0 is the value
        // once the visitor leaves.
        Assert.InRange(animator.GetInteger("Dance"), 1, 4);
        StepUntil(() => visitor.State == PeopleState.Exit);
        Assert.Equal(0, animator.GetInteger("Dance"));
    }

    [Fact]
    public void Initial_visitors_start_on_their_slots()
    {
        TestHall.SetQueueCapacity(3);
        // With no machine to go to, the three visitors stay in the queue while their slots are
        // checked.
        var hall = new TestHall { InitialState = PeopleState.Init, MachineNames = System.Array.Empty<string>() }.Load();
        StepUntil(() => hall.Visitors().Count == 3);
        World.Step();

        var slots = hall.People[0].Enter!;
        // Only the visitor at the head stands ready; those behind it are queuing.
        Assert.Equal(new[] { PeopleState.Stand, PeopleState.Queuing, PeopleState.Queuing }, hall.Visitors().Select(v => v.State));
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal("Use", slots.GetChild(i).GameObject.Tag);
            Assert.Equal(slots.GetChild(i).Position, hall.Visitors()[i].Transform.Position);
        }
    }

    [Fact]
    public void An_initial_visitor_without_a_free_slot_queues_up_like_a_new_one()
    {
        TestHall.SetQueueCapacity(1);
        var hall = new TestHall { InitialState = PeopleState.Init }.Load();
        var head = hall.People[0].Enter!.GetChild(0).GameObject;
        head.Tag = "Use"; // taken by nobody: the spawned visitor finds the queue full
        StepUntil(() => hall.Visitors().Count == 1);
        var visitor = hall.Visitors()[0];
        // With capacity 1 the occupied head is the only slot on offer, so the visitor must still
        // be waiting in Create after these frames.
        World.StepFrames(5);

        Assert.Equal(PeopleState.Create, visitor.State);

        // Freeing the tag is enough: the waiting visitor finds the slot by itself and gets as far
        // as a machine.
        head.Tag = "NotUse";
        StepUntil(() => visitor.State == PeopleState.Play);
    }
}
