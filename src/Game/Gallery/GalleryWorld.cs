/*
 * Builds a small stage out of primitive shapes each time Build runs as a scene's builder. The
 * camera is set up first, because the floor stands at the world origin and the title is placed
 * through the finished camera. Floor tiles, sample shapes and body parts all come from Shape,
 * which hands back the renderer so the caller can position and adjust it. MakeCharacter parents
 * such shapes into a figure and gives it an animator with one of the two controllers. The palette
 * is the only state the methods share.
 */
using System.Numerics;
using Engine;

namespace Game.Gallery;

/// <summary>
/// The gallery's world part, laid out in the top third of the screen: a title in 3D text, a
/// dance floor, a row of every shape, a dancer and a cheering visitor posed by their animators,
/// and a looping particle burst, under one directional light.
/// </summary>
static class GalleryWorld
{
    /// <summary>Depth from the camera at which the gallery stands.</summary>
    const float Depth = 16f;

    /// <summary>
    /// Indexed by remainder of its length, so colours can be added or removed as long as one stays;
    /// doing so reshuffles both the floor pattern and the shape row.
    /// </summary>
    static readonly Color[] Neon =
    {
        Color.FromBytes(255, 94, 126), Color.FromBytes(255, 190, 60), Color.FromBytes(80, 220, 160),
        Color.FromBytes(70, 170, 255), Color.FromBytes(180, 110, 255), Color.FromBytes(255, 130, 60),
        Color.FromBytes(40, 210, 230),
    };

    /// <summary>Builds the world objects of the gallery scene (camera, light, shapes).</summary>
    public static void Build()
    {
        var camGo = new GameObject("Main Camera") { Tag = "MainCamera" };
        var cam = camGo.AddComponent<Camera>();
        cam.Background = Color.FromBytes(28, 18, 44);
        camGo.Transform.EulerAngles = new Vector3(34, 0, 0);
        // Look down on the floor at the origin and show it two thirds up the screen.
        var lift = cam.ViewportToWorldPoint(new Vector3(0.5f, 0.742f, Depth)) - camGo.Transform.Position;
        // With the rotation already set, lift is the offset from the camera to the point seen at
        // that viewport spot, 16 units deep. Standing the camera at minus lift puts that point on
        // the world origin. Turning the camera after this would move the floor out of its place on
        // screen.
        camGo.Transform.Position = -lift;

        var lightGo = new GameObject("Light");
        var light = lightGo.AddComponent<Light>();
        light.Color = new Color(1f, 0.95f, 0.88f);
        light.Intensity = 0.9f;
        light.Ambient = new Color(0.34f, 0.3f, 0.42f);
        lightGo.Transform.EulerAngles = new Vector3(50, -35, 0);

        BuildFloor(Vector3.Zero);
        // The row's z of -1.45 is almost the centre of the front tiles (-1.425), so the shapes
        // stand nearer the camera than the two characters.
        BuildShapeRow(new Vector3(0, 0, -1.45f));

        var dancer = MakeCharacter("Dancer", new Vector3(0.55f, 0, 0.9f), Color.FromBytes(255, 94, 126), Dancing(2));
        // The lookup relies on MakeCharacter having added the Animator. Only the dancer is sped
        // up; the visitor keeps the default speed.
        dancer.GetComponent<Animator>()!.Speed = 1.5f;
        MakeCharacter("Visitor", new Vector3(-1.5f, 0, 0.8f), Color.FromBytes(70, 170, 255), Cheering());
        MakeBurst(new Vector3(2.3f, 0.2f, 0.7f));

        var title = new GameObject("Title");
        // Asked of the camera after its move, so the title lands at 90.5 % of the screen height at
        // the floor's depth. Computed before the move, it would be off by the camera's shift.
        title.Transform.Position = cam.ViewportToWorldPoint(new Vector3(0.5f, 0.905f, Depth));
        var text = title.AddComponent<TextMesh>();
        text.Text = "Idle Dance Hall 舞厅";
        text.CharacterSize = 0.6f;
        text.FontSize = 72;
        text.Color = Color.FromBytes(255, 226, 120);
    }

    static void BuildFloor(Vector3 centre)
    {
        var floor = new GameObject("Dance Floor");
        floor.Transform.Position = centre;
        const int cols = 7, rows = 4;
        const float tile = 0.95f;
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < cols; c++)
            {
                // Even squares of the checkerboard take a neon colour and odd ones stay dark. The
                // factor 3 shifts the palette from row to row: row 1, column 1 gives index 4, and
                // row 1, column 5 gives 8, which wraps to 1.
                var color = (r + c) % 2 == 0 ? Neon[(r * 3 + c) % Neon.Length] : Color.FromBytes(48, 34, 72);
                var t = Shape($"Tile{r}_{c}", ShapeKind.RoundedBox, new Vector3(tile * 0.96f, 0.12f, tile * 0.96f), color, floor.Transform);
                t.Rounding = 0.3f;
                // Centres the grid on the parent: columns run from -2.85 to 2.85 and rows from
                // -1.425 to 1.425. Sinking each tile by half its 0.12 height puts the top surface
                // at y 0, where the characters' feet are placed. Tiles are 0.912 wide on a 0.95
                // pitch, which leaves a thin seam.
                t.Transform.LocalPosition = new Vector3((c - (cols - 1) / 2f) * tile, -0.06f, (r - (rows - 1) / 2f) * tile);
            }
    }

    static void BuildShapeRow(Vector3 centre)
    {
        // Read from the enum, so a new shape kind joins the row by itself and the row recentres;
        // five kinds, for example, would stand at x -2 to 2.
        var kinds = Enum.GetValues<ShapeKind>();
        const float gap = 1.0f;
        for (int i = 0; i < kinds.Length; i++)
        {
            var kind = kinds[i];
            var s = Shape(kind.ToString(), kind, new Vector3(0.72f), Neon[i % Neon.Length]);
            // The height 0.36 is half the common size of 0.72, so a shape of that height rests on
            // the floor.
            var pos = centre + new Vector3((i - (kinds.Length - 1) / 2f) * gap, 0.36f, 0);
            if (kind == ShapeKind.Capsule) s.Size = new Vector3(0.5f, 0.9f, 0.5f);
            if (kind == ShapeKind.Plane) s.Transform.EulerAngles = new Vector3(-60, 0, 0); // tilted up so it shows
            // The capsule is 0.9 tall, so its centre belongs at 0.45, which is 0.36 plus 0.09.
            // This must come before pos is assigned to the transform, since pos is only a local
            // copy.
            if (kind is ShapeKind.Capsule) pos.Y += 0.09f;
            s.Transform.Position = pos;
            // A turn about the vertical shows a side as well as the front. The plane is not among
            // these kinds, so its tilt is not overwritten.
            if (kind is ShapeKind.Box or ShapeKind.RoundedBox or ShapeKind.Cylinder) s.Transform.EulerAngles = new Vector3(0, 30, 0);
        }
    }

    /// <summary>
    /// The style is handed over as the value of the "Dance" parameter, which shares its name with
    /// the state but is separate from it. One state and no transitions are added, so the dancer has
    /// nothing to switch to.
    /// </summary>
    static AnimatorController Dancing(int style)
    {
        var c = new AnimatorController("gallery dancer").AddParameter("Dance", AnimatorParameterType.Int, style);
        c.AddState("Dance", 1f, loop: true, tag: "Dance");
        return c;
    }

    static AnimatorController Cheering()
    {
        var c = new AnimatorController("gallery visitor");
        c.AddState("Happy", 0.6f, loop: true, tag: "Happy");
        return c;
    }

    /// <summary>A little character: body, head with eyes, arms and legs, posed by a rig from the controller.</summary>
    static GameObject MakeCharacter(string name, Vector3 feet, Color shirt, AnimatorController controller)
    {
        var skin = Color.FromBytes(255, 214, 170);
        var trousers = Color.FromBytes(50, 44, 90);
        var root = new GameObject(name);
        root.Transform.Position = feet;
        root.Transform.EulerAngles = new Vector3(0, 180, 0); // faces the camera
        // The body carries the head, arms and legs, and the head carries hair and eyes, so moving
        // or turning a parent takes its parts along. The positions below are therefore relative to
        // the parent, not to the feet.
        var body = Shape("Body", ShapeKind.Capsule, new Vector3(0.52f, 0.78f, 0.42f), shirt, root.Transform);
        body.Transform.LocalPosition = new Vector3(0, 0.86f, 0);
        var head = Shape("Head", ShapeKind.Sphere, new Vector3(0.46f), skin, body.Transform);
        head.Transform.LocalPosition = new Vector3(0, 0.62f, 0);
        var hair = Shape("Hair", ShapeKind.Sphere, new Vector3(0.48f, 0.26f, 0.48f), Color.FromBytes(70, 40, 30), head.Transform);
        hair.Transform.LocalPosition = new Vector3(0, 0.13f, -0.02f);
        // Side mirrors x for each pair. Because the root is turned by 180 degrees, the parts named
        // L, at negative local x, appear on the right of the screen.
        foreach (int side in new[] { -1, 1 })
        {
            var eye = Shape(side < 0 ? "EyeL" : "EyeR", ShapeKind.Sphere, new Vector3(0.07f), Color.FromBytes(30, 24, 40), head.Transform);
            eye.Transform.LocalPosition = new Vector3(0.09f * side, 0.02f, 0.2f);
            var arm = Shape(side < 0 ? "ArmL" : "ArmR", ShapeKind.Capsule, new Vector3(0.15f, 0.5f, 0.15f), shirt, body.Transform);
            arm.Transform.LocalPosition = new Vector3(0.33f * side, 0.25f, 0);
            // Shifts the shape down while the transform stays at the shoulder, so a rotation
            // swings the arm from there. The 0.5 long arm then reaches from 0.03 to -0.47, and the
            // hand at -0.46 sits at its end. The legs hang from the hip in the same way.
            arm.Offset = new Vector3(0, -0.22f, 0);
            var hand = Shape("Hand", ShapeKind.Sphere, new Vector3(0.15f), skin, arm.Transform);
            hand.Transform.LocalPosition = new Vector3(0, -0.46f, 0);
            var leg = Shape(side < 0 ? "LegL" : "LegR", ShapeKind.Capsule, new Vector3(0.18f, 0.52f, 0.18f), trousers, body.Transform);
            leg.Transform.LocalPosition = new Vector3(0.12f * side, -0.3f, 0);
            leg.Offset = new Vector3(0, -0.25f, 0);
        }
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        // Added last, when the body parts and the animator with its controller are already in
        // place.
        root.AddComponent<CharacterRig>();
        return root;
    }

    /// <summary>A fountain of sparks with a burst every cycle.</summary>
    static void MakeBurst(Vector3 at)
    {
        var go = new GameObject("Sparks");
        go.Transform.Position = at;
        var ps = go.AddComponent<ParticleSystem>();
        ps.Loop = true;
        ps.Duration = 0.9f;
        ps.EmissionRate = 40;
        // Each 0.9 s cycle emits these 25 at once plus about 36 from the steady rate. Sparks live
        // 1.1 s, longer than the cycle, so the last ones are still in the air when the next burst
        // starts.
        ps.Bursts.Add(new ParticleBurst(0f, 25));
        ps.StartLifetime = 1.1f;
        ps.StartSpeed = 3.4f;
        ps.SpeedVariation = 0.3f;
        ps.Direction = Vector3.UnitY;
        ps.SpreadAngle = 28f;
        ps.GravityModifier = 0.6f;
        ps.StartSize = 0.24f;
        ps.StartColor = Color.FromBytes(255, 225, 110);
        ps.EndTint = new Color(1f, 0.35f, 0.8f, 0.15f);
        ps.SizeOverLifetime = AnimationCurve.Linear(0, 1, 1, 0.4f);
        // A fixed seed makes the random spread repeat from run to run.
        ps.Seed = 3;
    }

    /// <summary>
    /// Without a parent the object stays at the top level. Position is left to the caller, who sets
    /// it after the parenting done here.
    /// </summary>
    static ShapeRenderer Shape(string name, ShapeKind kind, Vector3 size, Color color, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent != null) go.Transform.SetParent(parent);
        var s = go.AddComponent<ShapeRenderer>();
        s.Kind = kind;
        s.Size = size;
        s.Color = color;
        return s;
    }
}
