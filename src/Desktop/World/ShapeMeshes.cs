using System.Numerics;
using System.Runtime.CompilerServices;
using Engine;

namespace Desktop;

/// <summary>
/// The meshes of the shapes, shared by every shape of the same kind, size and detail level: unit
/// meshes scaled per shape, and rounded boxes and capsules built per size (so their rounding stays
/// round), kept for the life of the window.
/// </summary>
sealed class ShapeMeshes
{
    readonly MeshData box = MeshBuilder.Box(), plane = MeshBuilder.Plane();
    readonly MeshData[] spheres = new MeshData[DetailLevels.Count];
    readonly MeshData[] cylinders = new MeshData[DetailLevels.Count];
    readonly MeshData[] cones = new MeshData[DetailLevels.Count];
    readonly Dictionary<SizedKey, MeshData> sized = new();

    readonly record struct SizedKey(ShapeKind Kind, int X, int Y, int Z, int R, int Level);

    public ShapeMeshes()
    {
        for (int l = 0; l < DetailLevels.Count; l++)
        {
            spheres[l] = MeshBuilder.Sphere(DetailLevels.SphereRings[l], DetailLevels.SphereSlices[l]);
            cylinders[l] = MeshBuilder.Cylinder(DetailLevels.RoundSlices[l]);
            cones[l] = MeshBuilder.Cone(DetailLevels.RoundSlices[l]);
        }
    }

    /// <summary>Every mesh made so far (for unloading their GPU copies).</summary>
    public IEnumerable<MeshData> All =>
        new[] { box, plane }.Concat(spheres).Concat(cylinders).Concat(cones).Concat(sized.Values);

    /// <summary>
    /// The mesh for a shape at a detail level and the local matrix (before the object's) that fits
    /// it to the shape's size.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public MeshData For(ShapeRenderer s, int level, out Matrix4x4 fit)
    {
        var size = Vector3.Max(s.Size, new Vector3(1e-4f));
        switch (s.Kind)
        {
            case ShapeKind.RoundedBox:
            {
                fit = Matrix4x4.CreateTranslation(s.Offset);
                float r = Math.Clamp(s.Rounding, 0f, 0.5f) * Math.Min(size.X, Math.Min(size.Y, size.Z));
                var key = new SizedKey(ShapeKind.RoundedBox, Q(size.X), Q(size.Y), Q(size.Z), Q(r), level);
                if (!sized.TryGetValue(key, out var mesh))
                    sized[key] = mesh = MeshBuilder.RoundedBox(size, r, DetailLevels.RoundedBoxSegments[level]);
                return mesh;
            }
            case ShapeKind.Capsule:
            {
                fit = Matrix4x4.CreateScale(1f, 1f, size.Z / size.X) * Matrix4x4.CreateTranslation(s.Offset);
                var key = new SizedKey(ShapeKind.Capsule, Q(size.X), Q(size.Y), Q(size.X), 0, level);
                if (!sized.TryGetValue(key, out var mesh))
                    sized[key] = mesh = MeshBuilder.Capsule(size.X, size.Y, DetailLevels.CapsuleSlices[level], DetailLevels.CapsuleRings[level]);
                return mesh;
            }
            case ShapeKind.Cylinder:
                fit = Matrix4x4.CreateTranslation(0, -0.5f, 0) * Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(s.Offset);
                return cylinders[level];
            case ShapeKind.Cone:
                fit = Matrix4x4.CreateTranslation(0, -0.5f, 0) * Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(s.Offset);
                return cones[level];
            case ShapeKind.Sphere:
                fit = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(s.Offset);
                return spheres[level];
            case ShapeKind.Plane:
                fit = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(s.Offset);
                return plane;
            default:
                fit = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(s.Offset);
                return box;
        }
    }

    static int Q(float v) => (int)MathF.Round(v * 100f);
}
