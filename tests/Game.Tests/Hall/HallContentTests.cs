/*
 * Boots the authored hall scene and checks what the hall's code depends on: paths, child order,
 * tags and animator parameters. The last test measures the layout instead: ViewRect projects
 * objects through the main camera into view rectangles, and Overlap compares them to show that the
 * queue sign hides neither machines nor visitors. The halls are inactive after Boot, so searches
 * through their children have to include inactive objects.
 */
using System.Numerics;
using Engine;
using Game.Hall;

namespace Game.Tests.Hall;

/// <summary>The authored hall scene has every object, path and name the hall's code looks up.</summary>
public sealed class HallContentTests : HallFixture
{
    /// <summary>
    /// No frame is stepped after Boot, so the halls are seen as built, before play changes them.
    /// </summary>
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
            // The wall levels are the steps between walls, so there is one more wall than there
            // are levels.
            Assert.Equal(machines.WallLevel!.Length + 1, machines.Walls.Length);
            for (int i = 0; i < machines.GetMaxCount(); i++)
            {
                var machine = machines.Transform.GetChild(i);
                Assert.EndsWith("Machine", machine.GameObject.Name);
                var point = machine.Find("Machine/Point")!;
                // Machine and road are paired by child index: road i must be the one found from
                // the position of machine i's point. Reordering or moving either set alone breaks
                // the pair.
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
            // Having no scene is what marks these as templates to copy from.
            Assert.Null(template.Scene); // a template, not a live object of the scene
            var controller = template.GetComponent<Animator>()!.Controller!;
            // Parameters are found by name and checked for type, so renaming one in the
            // controller, or turning a trigger into a bool, fails here.
            Assert.Equal(AnimatorParameterType.Bool, controller.FindParameter("Move")!.Type);
            Assert.Equal(AnimatorParameterType.Trigger, controller.FindParameter("Happy")!.Type);
            Assert.Equal(AnimatorParameterType.Trigger, controller.FindParameter("Stand2")!.Type);
            Assert.Equal(AnimatorParameterType.Int, controller.FindParameter("Dance")!.Type);
            foreach (var kind in new[] { "Beverage", "Gashapon", "Giftbox" })
                Assert.Equal(AnimatorParameterType.Bool, controller.FindParameter(kind)!.Type);
            Assert.Contains(controller.States, s => s.Tag == "Happy");
        }
    }

    /// <summary>The part of the view (0..1 from the bottom left) that the shapes under the object take, with a text's line if it has one.</summary>
    static (Vector2 Min, Vector2 Max) ViewRect(Transform root)
    {
        var cam = Camera.Main!;
        // Starting inside out lets the first point set both ends. If nothing is found the
        // rectangle stays inside out, and Overlap then answers false.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        void Take(Vector3 world)
        {
            var v = cam.WorldToViewportPoint(world);
            min = Vector2.Min(min, new Vector2(v.X, v.Y));
            max = Vector2.Max(max, new Vector2(v.X, v.Y));
        }
        // The rectangle round the eight projected corners encloses the whole box, however it is
        // turned. Inactive children are measured too.
        foreach (var shape in root.GameObject.GetComponentsInChildren<ShapeRenderer>(true))
            for (int corner = 0; corner < 8; corner++)
            {
                var half = shape.Size / 2;
                // The corner number is read as three bits for X, Y and Z. Corner 5 gives +X (5 % 2
                // is 1), -Y (5 / 2 % 2 is 0) and +Z (5 is not below 4).
                var c = new Vector3(corner % 2 == 0 ? -half.X : half.X, corner / 2 % 2 == 0 ? -half.Y : half.Y, corner < 4 ? -half.Z : half.Z);
                Take(shape.Transform.TransformPoint(shape.Offset + c));
            }
        foreach (var text in root.GameObject.GetComponentsInChildren<TextMesh>(true))
        {
            // A line facing the camera: "00/00" is about three line heights wide.
            float h = text.WorldLineHeight;
            var at = text.Transform.Position;
            var right = cam.Transform.Right * (1.5f * h);
            var up = cam.Transform.Up * (0.5f * h);
            Take(at - right - up);
            Take(at + right + up);
        }
        return (min, max);
    }

    /// <summary>
    /// The comparison is strict, so rectangles that only share an edge do not overlap: 0.1 to 0.2
    /// and 0.2 to 0.3 are clear of each other.
    /// </summary>
    static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    [Fact]
    public void The_queue_sign_stands_clear_of_every_machine_and_of_the_waiting_visitors()
    {
        // Boot comes first because ViewRect needs the main camera.
        GameApp.Boot("Game");
        foreach (var hall in GameScene.Inst!.Scenes)
        {
            var sign = ViewRect(hall.Transform.Find("QueueSign")!);
            var machines = hall.Transform.Find("Game/Machine")!;
            Assert.Equal(27, machines.ChildCount);
            foreach (var machine in machines.Children)
                Assert.False(Overlap(sign, ViewRect(machine)), $"{hall.Name}: the queue sign covers machine {machine.GetSiblingIndex()} ({machine.GameObject.Name})");

            // A visitor standing in each queue place: about half a unit wide and two high.
            var visitor = new GameObject("Visitor");
            var body = visitor.AddComponent<ShapeRenderer>();
            body.Size = new Vector3(0.5f, 2f, 0.5f);
            // The offset lifts the box by half its height, so it reaches from the ground at the
            // queue place up to 2 units.
            body.Offset = new Vector3(0, 1f, 0);
            var enter = hall.Transform.Find("Game/People/Enter")!;
            for (int i = 0; i < Game.Hall.Content.HallLayout.MaxQueue; i++)
            {
                visitor.Transform.Position = enter.GetChild(i).Position;
                Assert.False(Overlap(sign, ViewRect(visitor.Transform)), $"{hall.Name}: the queue sign covers queue place {i}");
            }
            // Removed at once, since no frame runs in this loop to carry out a delayed
            // destruction.
            EngineObject.DestroyImmediate(visitor);
        }
    }
}
