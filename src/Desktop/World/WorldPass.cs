using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Engine;

namespace Desktop;

/// <summary>
/// The CPU side of drawing the world, without any GPU call: finds what is drawn, gives each shape
/// the detail level its size on screen needs, and sorts it into the static layer (shapes that stay
/// put), the moving shapes (merged per frame into a few meshes) and the see-through shapes (drawn
/// one by one, far to near). Allocates nothing in a steady frame. Its per-shape paths are compiled
/// optimised from their first call: left to the runtime's tiers they ran unoptimised for up to a
/// second after a hall came in, at several times the cost of a frame.
/// </summary>
sealed class WorldPass
{
    public readonly WorldScan Scan = new();
    public readonly ShapeMeshes Meshes = new();
    public readonly StaticLayerShapes Static = new();
    /// <summary>The moving shapes of this frame, merged; the first <see cref="MovingCount"/> are used.</summary>
    public readonly List<MergeBuffer> Moving = new();
    public int MovingCount { get; private set; }
    public readonly List<SeeThroughShape> SeeThrough = new();

    // A comparison, not a comparer: sorting with a comparer makes a delegate of it on every sort.
    static readonly Comparison<SeeThroughShape> farToNear = static (a, b) => b.Depth.CompareTo(a.Depth);

    (Vector3 Eye, Vector3 Forward, float Fov, int Height)? lastView;

    /// <summary>
    /// Compiles the per-shape paths (every method of this assembly marked for aggressive
    /// optimisation) now, when the window opens, so a hall's first frame does not pay for it.
    /// </summary>
    public static void CompileHotPaths()
    {
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var type in typeof(WorldPass).Assembly.GetTypes())
            foreach (var m in type.GetMethods(all))
                if ((m.MethodImplementationFlags & MethodImplAttributes.AggressiveOptimization) != 0 && !m.ContainsGenericParameters)
                    RuntimeHelpers.PrepareMethod(m.MethodHandle);
    }

    /// <summary>Runs the pass for a camera at eye (engine space) looking along forward.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Run(Vector3 eye, Vector3 forward, float fieldOfView, int targetHeight)
    {
        Scan.Run();
        var view = (eye, forward, fieldOfView, targetHeight);
        // A new view (a scene's camera taking over) redraws the layer anyway, so what it finds may join at once.
        Static.BeginFrame(viewChanged: lastView is { } last && last != view);
        lastView = view;
        SeeThrough.Clear();
        MovingCount = 0;
        float pixelsPerUnit = targetHeight / (2f * MathF.Tan(fieldOfView * 0.5f * MathUtil.Deg2Rad));
        var shapes = Scan.Shapes;
        for (int i = 0; i < shapes.Count; i++)
        {
            var (shape, world) = shapes[i];
            if (!shape.Enabled || shape.Color.A <= 0f) continue;
            int level = LevelFor(shape, world, eye, forward, pixelsPerUnit, out float depth);
            var mesh = Meshes.For(shape, level, out var fit);
            var model = Mirrored(fit * world);
            var color = WorldRenderer.ToRl(shape.Color);
            if (color.A < 255)
                SeeThrough.Add(new SeeThroughShape(mesh, model, color, depth));
            else if (!Static.Offer(shape, mesh, model, color))
                MovingBufferFor(mesh).Append(mesh, model, color);
        }
        Static.Settle();
        SeeThrough.Sort(farToNear);
    }

    /// <summary>
    /// The detail level for the size on screen of the shape's round part: a sphere's largest
    /// axis, the cross-section of a cylinder, cone or capsule (their length needs no segments),
    /// a rounded box's rounding. Shapes at or behind the eye get the finest level (they are
    /// clipped anyway, or very close). Boxes and planes have one mesh; they get level 0.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static int LevelFor(ShapeRenderer s, in Matrix4x4 world, Vector3 eye, Vector3 forward, float pixelsPerUnit, out float depth)
    {
        var centre = Vector3.Transform(s.Offset, world);
        depth = Vector3.Dot(centre - eye, forward);
        var size = s.Size;
        float round = s.Kind switch
        {
            ShapeKind.Sphere => MathF.Max(size.X, MathF.Max(size.Y, size.Z)),
            ShapeKind.Cylinder or ShapeKind.Cone or ShapeKind.Capsule => MathF.Max(size.X, size.Z),
            ShapeKind.RoundedBox => 2f * Math.Clamp(s.Rounding, 0f, 0.5f) * MathF.Min(size.X, MathF.Min(size.Y, size.Z)),
            _ => 0f,
        };
        if (round <= 0f) return 0;
        if (depth <= 1e-3f) return DetailLevels.Count - 1;
        float scale = MathF.Sqrt(MathF.Max(new Vector3(world.M11, world.M12, world.M13).LengthSquared(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).LengthSquared(), new Vector3(world.M31, world.M32, world.M33).LengthSquared())));
        return DetailLevels.For(round * scale * pixelsPerUnit / depth);
    }

    MergeBuffer MovingBufferFor(MeshData mesh)
    {
        if (MovingCount > 0 && Moving[MovingCount - 1].HasRoomFor(mesh)) return Moving[MovingCount - 1];
        if (MovingCount == Moving.Count) Moving.Add(new MergeBuffer());
        var b = Moving[MovingCount++];
        b.Clear();
        return b;
    }

    /// <summary>
    /// The engine's world is left-handed (+Z forward) and the renderer's right-handed: the matrix
    /// as seen through a Z mirror on both sides (the same as mirror × m × mirror).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static Matrix4x4 Mirrored(Matrix4x4 m)
    {
        m.M13 = -m.M13; m.M23 = -m.M23; m.M43 = -m.M43;
        m.M31 = -m.M31; m.M32 = -m.M32; m.M34 = -m.M34;
        return m;
    }
}

/// <summary>A see-through shape of this frame, drawn on its own after the opaque ones.</summary>
readonly record struct SeeThroughShape(MeshData Mesh, Matrix4x4 Model, RayColor Color, float Depth);
