using System.Numerics;
using Engine;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Draws the world through the main camera: lit shapes (opaque first, those that stay put merged
/// into batches, then see-through ones far to near), particles, then the text meshes facing the
/// camera, hidden where the world is in front of them. The engine's world is left-handed
/// (+Z forward) and Raylib's right-handed, so every position and matrix is mirrored in Z.
/// </summary>
sealed class WorldRenderer
{
    readonly LitShader shader = new();
    readonly ShapeMeshes meshes = new();
    readonly ParticleDrawer particles = new();
    readonly WorldText text = new();
    readonly WorldScan scan = new();
    readonly ShapeBatcher batcher = new();
    readonly List<(ShapeRenderer Shape, Matrix4x4 World, float Depth)> seeThrough = new();
    Material material;
    bool loaded, lit;

    /// <summary>Triangles and draw calls of the last frame's world.</summary>
    public int Triangles, Draws;

    static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1, 1, -1);

    void Load()
    {
        loaded = true;
        lit = shader.Load();
        if (!lit) Log.Warning("The lit shader could not be built; shapes are drawn flat");
        meshes.Load();
        particles.Load();
        material = Raylib.LoadMaterialDefault();
        if (lit) material.Shader = shader.Shader;
    }

    public void Draw(int width, int height)
    {
        if (!loaded) Load();
        Triangles = Draws = 0;
        var cam = Engine.Camera.Main;
        Raylib.ClearBackground(ToRl(cam?.Background ?? new Engine.Color(0.1f, 0.1f, 0.15f)));
        if (cam == null) return;
        var t = cam.Transform;
        var camera = new Camera3D
        {
            Position = Mirror(t.Position),
            Target = Mirror(t.Position + t.Forward),
            Up = Mirror(t.Up),
            FovY = cam.FieldOfView,
            Projection = CameraProjection.Perspective,
        };
        SetLight(camera.Position);

        Raylib.BeginMode3D(camera);
        scan.Run();
        batcher.BeginFrame();
        seeThrough.Clear();
        foreach (var (shape, world) in scan.Shapes)
        {
            if (!shape.Enabled || shape.Color.A <= 0f) continue;
            if (shape.Color.A < 1f)
            {
                seeThrough.Add((shape, world, Vector3.DistanceSquared(shape.Transform.Position, t.Position)));
                continue;
            }
            var mesh = meshes.For(shape, out var fit);
            var mirrored = MirrorZ * (fit * world) * MirrorZ;
            var color = ToRl(shape.Color);
            if (!batcher.Offer(shape, mesh, mirrored, color)) DrawMesh(mesh, mirrored, color);
        }
        SetDiffuse(Raylib_cs.Color.White);
        var (bt, bd) = batcher.DrawBatches(material);
        Triangles += bt;
        Draws += bd;
        seeThrough.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        foreach (var (shape, world, _) in seeThrough)
        {
            var mesh = meshes.For(shape, out var fit);
            DrawMesh(mesh, MirrorZ * (fit * world) * MirrorZ, ToRl(shape.Color));
        }
        particles.Draw(camera, scan.Particles);
        text.CaptureDepth();
        Raylib.EndMode3D();

        text.Draw(cam, camera, width, height, scan.Texts);
    }

    void SetLight(Vector3 eye)
    {
        if (!lit) return;
        var light = Engine.Light.Main;
        var dir = light != null ? light.Transform.Forward : Vector3.Normalize(new Vector3(-0.4f, -1f, 0.6f));
        var color = light != null ? light.Color : new Engine.Color(1f, 0.96f, 0.9f);
        float intensity = light?.Intensity ?? 0.85f;
        var ambient = light?.Ambient ?? new Engine.Color(0.35f, 0.33f, 0.4f);
        shader.SetLight(Mirror(dir), new Vector3(color.R, color.G, color.B) * intensity, new Vector3(ambient.R, ambient.G, ambient.B), eye);
    }

    void DrawMesh(in Mesh mesh, in Matrix4x4 mirrored, Raylib_cs.Color color)
    {
        SetDiffuse(color);
        Triangles += mesh.TriangleCount;
        Draws++;
        // Raylib multiplies column vectors; System.Numerics builds row-vector matrices.
        Raylib.DrawMesh(mesh, material, Matrix4x4.Transpose(mirrored));
    }

    unsafe void SetDiffuse(Raylib_cs.Color color) => material.Maps[(int)MaterialMapIndex.Albedo].Color = color;

    internal static Vector3 Mirror(Vector3 v) => new(v.X, v.Y, -v.Z);

    internal static Raylib_cs.Color ToRl(Engine.Color c) => new(
        (byte)Math.Clamp(c.R * 255f, 0, 255), (byte)Math.Clamp(c.G * 255f, 0, 255),
        (byte)Math.Clamp(c.B * 255f, 0, 255), (byte)Math.Clamp(c.A * 255f, 0, 255));
}
