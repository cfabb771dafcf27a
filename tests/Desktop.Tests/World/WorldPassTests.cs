using System.Numerics;
using Engine;

namespace Desktop.Tests.World;

/// <summary>
/// The world pass sorts shapes into the static layer, the moving meshes and the see-through list,
/// with a camera at the origin looking along +Z onto a 960-row target.
/// </summary>
public class WorldPassTests : IDisposable
{
    readonly WorldPass pass = new();
    int frames;

    public WorldPassTests() => Engine.World.Reset();

    public void Dispose() => Engine.World.Reset();

    static ShapeRenderer Shape(ShapeKind kind, Vector3 position, Color? color = null)
    {
        var go = new GameObject(kind.ToString());
        go.Transform.Position = position;
        var s = go.AddComponent<ShapeRenderer>();
        s.Kind = kind;
        s.Color = color ?? Color.White;
        return s;
    }

    /// <summary>Runs n frames; true when the static layer changed in any of them.</summary>
    bool Run(int n = 1)
    {
        bool changed = false;
        for (int i = 0; i < n; i++)
        {
            pass.Run(Vector3.Zero, Vector3.UnitZ, 60f, 960);
            changed |= pass.Static.Changed;
            frames++;
        }
        return changed;
    }

    int MovingVertices => Enumerable.Range(0, pass.MovingCount).Sum(i => pass.Moving[i].VertexCount);
    int StaticVertices => pass.Static.Batches.Where(b => b.Shown).Sum(b => b.Buffer.VertexCount);

    [Fact]
    public void A_still_shape_joins_the_static_layer_once_and_is_then_not_drawn_again()
    {
        var s = Shape(ShapeKind.Box, new Vector3(0, 0, 10));
        Assert.False(Run(ShapeState.FirstJoinAfter));
        Assert.Equal(24, MovingVertices);
        Assert.True(Run());
        Assert.Equal(24, StaticVertices);
        Assert.False(Run(10));
        Assert.Equal(0, MovingVertices);
    }

    [Fact]
    public void Shapes_found_as_the_view_changes_join_at_once_and_later_ones_wait_their_turn()
    {
        Run(); // the view before, with nothing in it
        var first = Shape(ShapeKind.Box, new Vector3(0, 0, 10));
        pass.Run(new Vector3(0, 1, 0), Vector3.UnitZ, 60f, 960); // a scene's camera takes over
        Assert.True(pass.Static.Changed);
        Assert.Equal(24, StaticVertices);
        Assert.Equal(0, MovingVertices); // drawn by the layer alone, not merged with the movers too

        var soon = Shape(ShapeKind.Box, new Vector3(-2, 0, 10)); // the scene still building
        pass.Run(new Vector3(0, 1, 0), Vector3.UnitZ, 60f, 960);
        Assert.Equal(48, StaticVertices);
        Assert.Equal(0, MovingVertices);

        for (int i = 0; i < StaticLayerShapes.SettleFrames; i++) pass.Run(new Vector3(0, 1, 0), Vector3.UnitZ, 60f, 960);
        var later = Shape(ShapeKind.Box, new Vector3(2, 0, 10));
        pass.Run(new Vector3(0, 1, 0), Vector3.UnitZ, 60f, 960);
        Assert.False(pass.Static.Changed);
        Assert.Equal(24, MovingVertices); // the later box alone; the first two stay in the layer
        Assert.Equal(48, StaticVertices);
    }

    [Fact]
    public void A_hall_larger_than_a_frames_share_comes_in_over_a_few_frames_held_back_until_whole()
    {
        Run();
        int boxes = StaticLayerShapes.SettleVerticesPerFrame / 24 * 5 / 2; // two and a half frames' share
        for (int i = 0; i < boxes; i++) Shape(ShapeKind.Box, new Vector3(i % 50 - 25, i / 50 % 50 - 25, 40 + i / 2500));
        var eye = new Vector3(0, 1, 0);
        var held = new List<bool>();
        for (int f = 0; f < 4; f++)
        {
            pass.Run(eye, Vector3.UnitZ, 60f, 960);
            held.Add(pass.Static.Holding);
            Assert.Equal(0, MovingVertices); // nothing is drawn twice, or shape by shape
            if (f < 3) Assert.True(pass.Static.OnlyGrew); // the picture is added to, not drawn again
        }
        Assert.Equal(new[] { true, true, false, false }, held);
        Assert.Equal(boxes * 24, StaticVertices);

        // Once the view has settled, a crowd found later is drawn with the movers and holds nothing.
        for (int i = 0; i < StaticLayerShapes.SettleFrames; i++) pass.Run(eye, Vector3.UnitZ, 60f, 960);
        for (int i = 0; i < boxes; i++) Shape(ShapeKind.Box, new Vector3(i % 50 - 25, i / 50 % 50 - 25, 60));
        pass.Run(eye, Vector3.UnitZ, 60f, 960);
        Assert.False(pass.Static.Holding);
        Assert.Equal(boxes * 24, MovingVertices);
    }

    [Fact]
    public void A_static_shape_that_moves_leaves_at_once_and_waits_longer_before_it_joins_again()
    {
        var s = Shape(ShapeKind.Sphere, new Vector3(0, 0, 10));
        Run(ShapeState.FirstJoinAfter + 1);
        Assert.True(StaticVertices > 0);

        s.Transform.Position += Vector3.UnitX;
        Assert.True(Run());
        Assert.False(pass.Static.OnlyGrew); // its old place must go from the picture
        Assert.Equal(0, StaticVertices);
        Assert.True(MovingVertices > 0);

        // Twice the first wait (plus the layer's turn for newcomers) before it is let in again.
        Assert.False(Run(2 * ShapeState.FirstJoinAfter - 1));
        Assert.True(Run(StaticLayerShapes.JoinEvery + 1));
        Assert.Equal(0, MovingVertices);
    }

    [Fact]
    public void Parts_of_an_animated_rig_wait_the_longest_before_they_join()
    {
        var rig = new GameObject("Rig");
        rig.AddComponent<Animator>();
        var leg = Shape(ShapeKind.Capsule, new Vector3(0, 0, 10));
        leg.Transform.SetParent(rig.Transform);
        var wall = Shape(ShapeKind.Box, new Vector3(3, 0, 10));
        Run(ShapeState.FirstJoinAfter + 1);
        Assert.Equal(24, StaticVertices);
        Assert.False(Run(ShapeState.LongestJoinAfter - ShapeState.FirstJoinAfter - 2));
        Assert.True(Run(2));
        Assert.False(Run());
        Assert.Equal(0, MovingVertices);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("inactive")]
    [InlineData("see-through")]
    [InlineData("destroyed")]
    public void A_static_shape_that_is_no_longer_drawn_opaque_leaves_the_layer(string how)
    {
        var keep = Shape(ShapeKind.Box, new Vector3(0, 0, 10));
        var gone = Shape(ShapeKind.Box, new Vector3(2, 0, 10));
        Run(ShapeState.FirstJoinAfter + 1);
        Assert.Equal(48, StaticVertices);

        switch (how)
        {
            case "disabled": gone.Enabled = false; break;
            case "inactive": gone.GameObject.SetActive(false); break;
            case "see-through": gone.Color = new Color(1, 1, 1, 0.5f); break;
            case "destroyed": EngineObject.DestroyImmediate(gone.GameObject); break;
        }
        Assert.True(Run());
        Assert.Equal(24, StaticVertices);
        Assert.Equal(0, MovingVertices);
        Assert.Equal(how == "see-through" ? 1 : 0, pass.SeeThrough.Count);
    }

    [Fact]
    public void See_through_shapes_are_drawn_far_to_near_and_never_join()
    {
        var glass = new Color(0.5f, 0.8f, 1f, 0.4f);
        Shape(ShapeKind.Sphere, new Vector3(0, 0, 5), glass);
        Shape(ShapeKind.Sphere, new Vector3(0, 0, 20), glass);
        Shape(ShapeKind.Sphere, new Vector3(0, 0, 12), glass);
        Assert.False(Run(3 * ShapeState.FirstJoinAfter));
        Assert.Equal(new[] { 20f, 12f, 5f }, pass.SeeThrough.Select(s => MathF.Round(s.Depth)));
        Assert.Empty(pass.Static.Batches);
    }

    [Fact]
    public void Moving_shapes_are_merged_with_their_colour_per_vertex_in_mirrored_space()
    {
        var s = Shape(ShapeKind.Box, new Vector3(1, 2, 10), new Color(1, 0, 0));
        for (int i = 0; i < 5; i++)
        {
            s.Transform.Position += new Vector3(0, 0, 0.1f);
            Run();
        }
        var b = pass.Moving[0];
        Assert.Equal(1, pass.MovingCount);
        Assert.Equal(24, b.VertexCount);
        Assert.Equal(36, b.IndexCount);
        Assert.Equal((byte)255, b.Colors[0]);
        Assert.Equal((byte)0, b.Colors[1]);
        float z = 0;
        for (int i = 0; i < 24; i++) z += b.Positions[i * 3 + 2];
        Assert.Equal(-10.5f, z / 24, 3);
    }

    [Fact]
    public void Far_shapes_get_fewer_segments_and_boxes_one_mesh()
    {
        var near = Shape(ShapeKind.Sphere, new Vector3(0, 0, 3));
        var far = Shape(ShapeKind.Sphere, new Vector3(0, 0, 300));
        var box = Shape(ShapeKind.Box, new Vector3(0, 0, 3));
        int Level(ShapeRenderer s) => WorldPass.LevelFor(s, Matrix4x4.CreateTranslation(s.Transform.Position), Vector3.Zero, Vector3.UnitZ, 960f / (2f * MathF.Tan(MathF.PI / 6)), out _);
        Assert.Equal(DetailLevels.Count - 1, Level(near));
        Assert.Equal(0, Level(far));
        Assert.Equal(0, Level(box));
        // A long thin capsule needs the segments of its width, not of its length.
        var limb = Shape(ShapeKind.Capsule, new Vector3(0, 0, 30));
        limb.Size = new Vector3(0.1f, 4f, 0.1f);
        Assert.Equal(0, Level(limb));
        // Behind the eye: the finest, as it may be right beside the camera.
        Assert.Equal(DetailLevels.Count - 1, Level(Shape(ShapeKind.Sphere, new Vector3(0, 0, -1))));
    }

    [Fact]
    public void Mirrored_matches_mirroring_both_sides()
    {
        var m = Matrix4x4.CreateScale(1.5f, 0.5f, 2f) * Matrix4x4.CreateFromYawPitchRoll(0.3f, -0.7f, 1.1f) * Matrix4x4.CreateTranslation(3, -2, 7);
        var mirror = Matrix4x4.CreateScale(1, 1, -1);
        Assert.Equal(mirror * m * mirror, WorldPass.Mirrored(m));
    }

    [Fact]
    public void A_kept_picture_of_the_world_stands_until_its_still_part_or_the_view_changes()
    {
        var view = new StaticLayer.ViewKey(new Raylib_cs.Camera3D { FovY = 60f }, -Vector3.UnitY, Vector3.One, Vector3.Zero, Raylib_cs.Color.Black, 540, 960);
        Shape(ShapeKind.Box, new Vector3(0, 0, 10));
        Run(ShapeState.FirstJoinAfter + 2); // joined, and a frame after
        Assert.True(WorldRenderer.StillAsDrawn(view, view, pass.Static));
        Assert.False(WorldRenderer.StillAsDrawn(null, view, pass.Static)); // nothing drawn yet
        Assert.False(WorldRenderer.StillAsDrawn(view with { Width = 600 }, view, pass.Static));
        Assert.False(WorldRenderer.StillAsDrawn(view with { LightDir = Vector3.UnitX }, view, pass.Static));

        // A hall switched on behind a curtain: its shapes join the still part, so the picture goes.
        var other = Shape(ShapeKind.Sphere, new Vector3(2, 0, 10));
        bool stood = true;
        for (int i = 0; i <= ShapeState.FirstJoinAfter && stood; i++)
        {
            Run();
            stood = WorldRenderer.StillAsDrawn(view, view, pass.Static);
        }
        Assert.False(stood);

        // And one switched off.
        Run(5);
        Assert.True(WorldRenderer.StillAsDrawn(view, view, pass.Static));
        other.GameObject.SetActive(false);
        Run();
        Assert.False(WorldRenderer.StillAsDrawn(view, view, pass.Static));
    }
}
