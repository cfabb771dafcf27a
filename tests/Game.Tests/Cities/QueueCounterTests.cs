/*
 * Checks the text that QueueCountUI writes into the TextMesh on its own object: visitors waiting
 * in the hall's first queue over the queue's capacity, each padded to two digits. The tests hang a
 * counter under a hall, under nothing, or take the one the booted game has. They then change the
 * visitors or the stored capacity "0ExtUpUI0" and run the world for 1.1 s before reading again,
 * because a change is not expected in the text at once.
 */
using Engine;
using Game.Framework;
using Game.Hall;
using Game.UI;

namespace Game.Tests.Cities;

/// <summary>The 3D counter over a hall's queue.</summary>
public sealed class QueueCounterTests : CityFixture
{
    static TextMesh AddCounter(Transform parent)
    {
        var go = new GameObject("QueueCount");
        go.Transform.SetParent(parent);
        var text = go.AddComponent<TextMesh>();
        go.AddComponent<QueueCountUI>();
        return text;
    }

    /// <summary>A stand-in visitor that stays in its state: its object is inactive, so it never runs.</summary>
    static void AddVisitor(Transform container, PeopleState state)
    {
        var go = new GameObject("Fake");
        go.SetActive(false);
        go.Transform.SetParent(container);
        go.AddComponent<PeopleAI>().State = state;
    }

    [Theory]
    [InlineData(0, 1, "00/01")]
    [InlineData(7, 12, "07/12")]
    [InlineData(100, 20, "100/20")]
    public void The_counter_shows_the_waiting_visitors_against_the_capacity(int waiting, int capacity, string expected)
    {
        var hall = LoadHall();
        // With the queue's component off and the loaded visitors destroyed at once, the count
        // starts from zero and stays under the test's control.
        hall.People[0].Enabled = false;
        foreach (var v in hall.Visitors()) EngineObject.DestroyImmediate(v.GameObject);
        PrefsHelper.SetInt("0ExtUpUI0", capacity);
        var text = AddCounter(hall.Scene.Scenes[0].Transform);
        World.Step();
        Assert.Equal($"00/{capacity:00}", text.Text);

        var container = hall.People[0].Peoples!;
        // Both states count as waiting: 7 visitors become 4 Queuing and 3 Stand, and the text must
        // still say 07.
        for (int i = 0; i < waiting; i++) AddVisitor(container, i % 2 == 0 ? PeopleState.Queuing : PeopleState.Stand);
        foreach (var other in new[] { PeopleState.MoveQueue, PeopleState.Enter, PeopleState.Play, PeopleState.Exit }) AddVisitor(container, other);
        new GameObject("NotAVisitor").Transform.SetParent(container); // skipped, not a fault
        World.StepSeconds(1.1f);

        Assert.Equal(expected, text.Text);
        Assert.DoesNotContain(Log.Recent(), l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void A_counter_without_a_hall_shows_an_empty_queue()
    {
        // No hall stands above this counter, so it must fall back to 0 waiting and a capacity of
        // 1.
        var text = AddCounter(new GameObject("Nowhere").Transform);
        World.StepSeconds(2.5f);
        Assert.Equal("00/01", text.Text);
        Assert.DoesNotContain(Log.Recent(), l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void The_real_hall_carries_a_counter_that_follows_a_new_capacity()
    {
        GameApp.Boot();
        StepUntil(() => GameScene.IsInit);
        var counter = GameScene.Inst!.Scenes[0].GetComponentsInChildren<QueueCountUI>().Single();
        World.Step();
        // Real visitors may already be queuing here, so the check on the count accepts anything
        // below ten.
        Assert.StartsWith("0", counter.TextMesh!.Text);
        Assert.EndsWith("/01", counter.TextMesh.Text);

        PrefsHelper.SetInt("0ExtUpUI0", 5);
        World.StepSeconds(1.1f);
        Assert.EndsWith("/05", counter.TextMesh.Text);
    }
}
