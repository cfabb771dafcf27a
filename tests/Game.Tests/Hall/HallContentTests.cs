using Engine;
using Game.Hall;

namespace Game.Tests.Hall;

/// <summary>The authored hall scene has every object, path and name the hall's code looks up.</summary>
public sealed class HallContentTests : HallFixture
{
    [Fact]
    public void Six_inactive_halls_with_queue_roads_and_machines()
    {
        GameApp.Boot("Game");
        var scene = GameScene.Inst!;

        Assert.Equal(6, scene.Scenes.Length);
        foreach (var hall in scene.Scenes)
        {
            Assert.False(hall.ActiveSelf);
            var people = hall.Transform.Find("Game/People")!.GameObject.GetComponent<CreatePeoples>()!;
            var machines = hall.Transform.Find("Game/Machine")!.GameObject.GetComponent<CreateMachines>()!;
            Assert.NotNull(hall.GetComponentInChildren<InitPeoples>(includeInactive: true));
            Assert.Equal(System.Numerics.Vector3.Zero, people.Peoples!.Position);
            Assert.True(people.Enter!.ChildCount > 20); // the largest queue and the walk-in point
            Assert.All(people.Enter.Children, s => Assert.Equal("NotUse", s.GameObject.Tag));
            Assert.True(people.Exit!.ChildCount > 0);
            Assert.Equal(27, machines.GetMaxCount());
            Assert.Equal(machines.WallLevel!.Length + 1, machines.Walls.Length);
            for (int i = 0; i < machines.GetMaxCount(); i++)
            {
                var machine = machines.Transform.GetChild(i);
                Assert.EndsWith("Machine", machine.GameObject.Name);
                var point = machine.Find("Machine/Point")!;
                Assert.Same(people.Roads!.GetChild(i), people.GetMachineRoad(point.Position, null));
            }
        }
        Assert.Contains(scene.Scenes[0].GetComponentsInChildren<Transform>(true), t => t.GameObject.Name.StartsWith("Dance"));
    }

    [Fact]
    public void Visitor_templates_carry_the_animator_contract()
    {
        GameApp.Boot("Game");
        World.Step();
        var scene = GameScene.Inst!;

        Assert.True(scene.Peoples.Length > 1);
        Assert.NotNull(scene.FxCoin!.Transform.Find("txtCoin")!.GameObject.GetComponent<TextMesh>());
        Assert.NotEmpty(scene.Emojis);
        foreach (var template in scene.Peoples)
        {
            Assert.Null(template.Scene); // a template, not a live object of the scene
            var controller = template.GetComponent<Animator>()!.Controller!;
            Assert.Equal(AnimatorParameterType.Bool, controller.FindParameter("Move")!.Type);
            Assert.Equal(AnimatorParameterType.Trigger, controller.FindParameter("Happy")!.Type);
            Assert.Equal(AnimatorParameterType.Trigger, controller.FindParameter("Stand2")!.Type);
            Assert.Equal(AnimatorParameterType.Int, controller.FindParameter("Dance")!.Type);
            foreach (var kind in new[] { "Beverage", "Gashapon", "Giftbox" })
                Assert.Equal(AnimatorParameterType.Bool, controller.FindParameter(kind)!.Type);
            Assert.Contains(controller.States, s => s.Tag == "Happy");
        }
    }
}
