using System.Numerics;
using Engine;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// The meshes of the shapes: unit meshes scaled per draw, and rounded boxes and capsules built
/// per size (so their rounding stays round), kept for the life of the window.
/// </summary>
sealed class ShapeMeshes
{
    Mesh cube, sphere, cylinder, cone, plane;
    readonly Dictionary<(ShapeKind, int, int, int, int), Mesh> sized = new();

    public void Load()
    {
        cube = Raylib.GenMeshCube(1, 1, 1);
        sphere = MeshBuilder.Welded(Raylib.GenMeshSphere(0.5f, 16, 24));
        cylinder = MeshBuilder.Welded(Raylib.GenMeshCylinder(0.5f, 1f, 28));
        cone = MeshBuilder.Welded(Raylib.GenMeshCone(0.5f, 1f, 28));
        plane = Raylib.GenMeshPlane(1, 1, 1, 1);
    }

    /// <summary>The mesh for a shape and the local matrix (before the object's) that fits it to the shape's size.</summary>
    public Mesh For(ShapeRenderer s, out Matrix4x4 fit)
    {
        var size = Vector3.Max(s.Size, new Vector3(1e-4f));
        switch (s.Kind)
        {
            case ShapeKind.RoundedBox:
            {
                fit = Matrix4x4.CreateTranslation(s.Offset);
                float r = Math.Clamp(s.Rounding, 0f, 0.5f) * Math.Min(size.X, Math.Min(size.Y, size.Z));
                return Sized(ShapeKind.RoundedBox, size, r, () => MeshBuilder.RoundedBox(size, r));
            }
            case ShapeKind.Capsule:
            {
                fit = Matrix4x4.CreateScale(1f, 1f, size.Z / size.X) * Matrix4x4.CreateTranslation(s.Offset);
                return Sized(ShapeKind.Capsule, size with { Z = size.X }, 0, () => MeshBuilder.Capsule(size.X, size.Y));
            }
            case ShapeKind.Cylinder:
                fit = Matrix4x4.CreateTranslation(0, -0.5f, 0) * Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(s.Offset);
                return cylinder;
            case ShapeKind.Cone:
                fit = Matrix4x4.CreateTranslation(0, -0.5f, 0) * Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(s.Offset);
                return cone;
            case ShapeKind.Sphere:
                fit = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(s.Offset);
                return sphere;
            case ShapeKind.Plane:
                fit = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(s.Offset);
                return plane;
            default:
                fit = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(s.Offset);
                return cube;
        }
    }

    Mesh Sized(ShapeKind kind, Vector3 size, float r, Func<Mesh> make)
    {
        static int Q(float v) => (int)MathF.Round(v * 100f);
        var key = (kind, Q(size.X), Q(size.Y), Q(size.Z), Q(r));
        if (!sized.TryGetValue(key, out var mesh)) sized[key] = mesh = make();
        return mesh;
    }

    public void Unload()
    {
        foreach (var m in new[] { cube, sphere, cylinder, cone, plane })
            if (m.VertexCount > 0) Raylib.UnloadMesh(m);
        foreach (var m in sized.Values) Raylib.UnloadMesh(m);
        sized.Clear();
    }
}
