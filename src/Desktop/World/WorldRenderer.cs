using System.Numerics;
using Engine;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Draws the world through the main camera: the static layer's picture (what stays put, drawn
/// once), the moving shapes merged into a few meshes, the see-through ones far to near, particles,
/// then the text meshes facing the camera, hidden where the world is in front of them. The engine's
/// world is left-handed (+Z forward) and Raylib's right-handed, so every position and matrix is
/// mirrored in Z. What to draw is worked out by the <see cref="WorldPass"/>, on the CPU side; very
/// large frames get the world at a capped resolution (<see cref="WorldResolution"/>).
/// </summary>
sealed class WorldRenderer
{
    readonly LitShader shader = new();
    readonly ParticleDrawer particles = new();
    readonly WorldText text = new();
    readonly WorldPass pass = new();
    readonly StaticLayer staticLayer = new();
    readonly WorldResolution resolution = new();
    readonly Action drawStatic, drawAddedStatic;
    Material material;
    bool loaded, lit;
    StaticLayer.ViewKey? drawnFor;

    /// <summary>Triangles and draw calls of the last frame's world.</summary>
    public int Triangles, Draws;

    public WorldRenderer()
    {
        drawStatic = () => DrawStaticBatches(addedOnly: false);
        drawAddedStatic = () => DrawStaticBatches(addedOnly: true);
    }

    void Load()
    {
        loaded = true;
        WorldPass.CompileHotPaths();
        lit = shader.Load();
        if (!lit) Log.Warning("The lit shader could not be built; shapes are drawn flat");
        particles.Load();
        text.Make();
        material = Raylib.LoadMaterialDefault();
        if (lit) material.Shader = shader.Shader;
        WarmUp();
    }

    /// <summary>
    /// Draws a box once, merged and see-through, and a text block, into a small target of the picture's kind, so a
    /// software renderer builds its shaders for these states now (the window's start) and not in the
    /// first frame of a hall.
    /// </summary>
    void WarmUp()
    {
        uint bound = Rlgl.GetActiveFramebuffer();
        var scratch = Raylib.LoadRenderTexture(16, 16);
        var box = MeshBuilder.Box();
        var merged = new MergeBuffer();
        merged.Append(box, Matrix4x4.Identity, RayColor.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(scratch.Id);
        Raylib.BeginMode3D(new Camera3D { Position = new Vector3(0, 0, 3), Target = Vector3.Zero, Up = Vector3.UnitY, FovY = 45, Projection = CameraProjection.Perspective });
        DrawMerged(merged);
        DrawShape(box, Matrix4x4.Identity, new RayColor(255, 255, 255, 128));
        SetDiffuse(RayColor.White);
        Raylib.EndMode3D();
        text.WarmUp();
        if (bound == 0) Rlgl.DisableFramebuffer();
        else Rlgl.EnableFramebuffer(bound);
        GpuMeshes.Unload(merged);
        GpuMeshes.Unload(box);
        Raylib.UnloadRenderTexture(scratch);
    }

    /// <summary>
    /// Draws the world into the bound frame buffer. With <paramref name="keepIfStill"/> (the frame
    /// holds a picture of the world from before) the pass runs but nothing is drawn when the
    /// world's still part, the view and the light are as they were in the last frame drawn; false
    /// is then returned and the picture stands.
    /// </summary>
    public bool Draw(int width, int height, bool keepIfStill = false)
    {
        if (!loaded) Load();
        Triangles = Draws = 0;
        var cam = Engine.Camera.Main;
        var background = ToRl(cam?.Background ?? new Engine.Color(0.1f, 0.1f, 0.15f));
        if (cam == null)
        {
            Raylib.ClearBackground(background);
            return true;
        }
        var t = cam.Transform;
        var camera = new Camera3D
        {
            Position = Mirror(t.Position),
            Target = Mirror(t.Position + t.Forward),
            Up = Mirror(t.Up),
            FovY = cam.FieldOfView,
            Projection = CameraProjection.Perspective,
        };
        var (w, h) = WorldResolution.For(width, height);
        pass.Run(t.Position, t.Forward, cam.FieldOfView, h);
        FreeRetired();
        var key = SetLight(camera, background, w, h);
        if (keepIfStill && StillAsDrawn(drawnFor, key, pass.Static)) return false;
        drawnFor = key;

        uint target = Rlgl.GetActiveFramebuffer();
        bool capped = w != width || h != height;
        uint frameBuffer = capped ? resolution.Begin(w, h) : target;

        Raylib.BeginMode3D(camera);
        SetDiffuse(RayColor.White);
        if (pass.Static.Holding)
        {
            // A new hall comes in over a few frames: the picture takes what has joined so far,
            // and until the hall is whole only the background shows.
            staticLayer.Put(key, pass.Static.Changed, pass.Static.OnlyGrew, frameBuffer, drawStatic, drawAddedStatic, show: false);
            Raylib.EndMode3D();
            Raylib.ClearBackground(background);
            if (capped) resolution.End(target, width, height);
            return true;
        }
        staticLayer.Put(key, pass.Static.Changed, pass.Static.OnlyGrew, frameBuffer, drawStatic, drawAddedStatic);
        Draws++; // the picture's copy
        for (int i = 0; i < pass.MovingCount; i++) DrawMerged(pass.Moving[i]);
        foreach (var s in pass.SeeThrough) DrawShape(s.Mesh, s.Model, s.Color);
        SetDiffuse(RayColor.White);
        particles.Draw(camera, pass.Scan.Particles);
        text.CaptureDepth();
        Raylib.EndMode3D();

        text.Draw(cam, camera, w, h, pass.Scan.Texts);
        if (capped) resolution.End(target, width, height);
        return true;
    }

    /// <summary>Whether a picture of the world drawn for that view still shows its still part: same view and light, nothing joined or left.</summary>
    internal static bool StillAsDrawn(StaticLayer.ViewKey? drawnFor, in StaticLayer.ViewKey now, StaticLayerShapes shapes) =>
        drawnFor is { } last && StaticLayer.Same(last, now) && !shapes.Changed && !shapes.Holding;

    void DrawStaticBatches(bool addedOnly)
    {
        foreach (var b in pass.Static.Batches)
        {
            if (!b.Shown || (addedOnly && b.PictureVersion == b.Buffer.Version)) continue;
            DrawMerged(b.Buffer);
            b.PictureVersion = b.Buffer.Version;
        }
    }

    void DrawMerged(MergeBuffer b)
    {
        if (GpuMeshes.For(b) is not { } mesh) return;
        Triangles += mesh.TriangleCount;
        Draws++;
        Raylib.DrawMesh(mesh, material, Matrix4x4.Identity);
    }

    void DrawShape(MeshData data, in Matrix4x4 model, RayColor color)
    {
        var mesh = GpuMeshes.For(data);
        SetDiffuse(color);
        Triangles += mesh.TriangleCount;
        Draws++;
        GpuMeshes.Draw(mesh, material, model);
    }

    void FreeRetired()
    {
        foreach (var b in pass.Static.Retired) GpuMeshes.Unload(b);
        pass.Static.Retired.Clear();
    }

    StaticLayer.ViewKey SetLight(Camera3D camera, RayColor background, int width, int height)
    {
        var light = pass.Scan.Light;
        var dir = Mirror(light != null ? light.Transform.Forward : Vector3.Normalize(new Vector3(-0.4f, -1f, 0.6f)));
        var color = light != null ? light.Color : new Engine.Color(1f, 0.96f, 0.9f);
        float intensity = light?.Intensity ?? 0.85f;
        var ambient = light?.Ambient ?? new Engine.Color(0.35f, 0.33f, 0.4f);
        var lightColor = new Vector3(color.R, color.G, color.B) * intensity;
        var ambientColor = new Vector3(ambient.R, ambient.G, ambient.B);
        if (lit) shader.SetLight(dir, lightColor, ambientColor, camera.Position);
        return new StaticLayer.ViewKey(camera, dir, lightColor, ambientColor, background, width, height);
    }

    unsafe void SetDiffuse(RayColor color) => material.Maps[(int)MaterialMapIndex.Albedo].Color = color;

    internal static Vector3 Mirror(Vector3 v) => new(v.X, v.Y, -v.Z);

    internal static RayColor ToRl(Engine.Color c) => new(
        (byte)Math.Clamp(c.R * 255f, 0, 255), (byte)Math.Clamp(c.G * 255f, 0, 255),
        (byte)Math.Clamp(c.B * 255f, 0, 255), (byte)Math.Clamp(c.A * 255f, 0, 255));

    public void Unload()
    {
        FreeRetired();
        foreach (var b in pass.Static.Batches) GpuMeshes.Unload(b.Buffer);
        foreach (var b in pass.Moving) GpuMeshes.Unload(b);
        foreach (var m in pass.Meshes.All) GpuMeshes.Unload(m);
        staticLayer.Unload();
        resolution.Unload();
        particles.Unload();
        text.Unload();
        shader.Unload();
    }
}
