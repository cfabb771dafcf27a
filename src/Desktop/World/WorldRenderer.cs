using System.Numerics;
using Engine;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Draws the world's shapes through the main camera. The engine's world is left-handed (+Z
/// forward) and Raylib's is right-handed, so every position and rotation is mirrored in Z.
/// </summary>
sealed class WorldRenderer
{
    public void Draw(int width, int height)
    {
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
        Raylib.BeginMode3D(camera);
        foreach (var shape in EngineObject.FindAll<ShapeRenderer>())
            if (shape.Enabled) DrawShape(shape);
        Raylib.EndMode3D();
    }

    static void DrawShape(ShapeRenderer s)
    {
        var t = s.Transform;
        var pos = Mirror(t.Position);
        var q = MirrorRotation(t.Rotation);
        var scale = t.LossyScale * s.Size;
        Rlgl.PushMatrix();
        Rlgl.Translatef(pos.X, pos.Y, pos.Z);
        ToAxisAngle(q, out var axis, out float degrees);
        if (degrees != 0f) Rlgl.Rotatef(degrees, axis.X, axis.Y, axis.Z);
        var off = new Vector3(s.Offset.X, s.Offset.Y, -s.Offset.Z) * scale;
        var col = ToRl(s.Color);
        var edge = ToRl(new Engine.Color(s.Color.R * 0.6f, s.Color.G * 0.6f, s.Color.B * 0.6f, s.Color.A));
        switch (s.Kind)
        {
            case ShapeKind.Box:
            case ShapeKind.RoundedBox:
                Raylib.DrawCube(off, scale.X, scale.Y, scale.Z, col);
                Raylib.DrawCubeWires(off, scale.X, scale.Y, scale.Z, edge);
                break;
            case ShapeKind.Plane:
                Raylib.DrawPlane(off, new Vector2(scale.X, scale.Z), col);
                break;
            case ShapeKind.Sphere:
                Rlgl.Scalef(scale.X, scale.Y, scale.Z);
                Raylib.DrawSphere(off / scale, 0.5f, col);
                break;
            case ShapeKind.Cylinder:
                Raylib.DrawCylinder(off - new Vector3(0, scale.Y / 2, 0), scale.X / 2, scale.X / 2, scale.Y, 24, col);
                break;
            case ShapeKind.Cone:
                Raylib.DrawCylinder(off - new Vector3(0, scale.Y / 2, 0), 0f, scale.X / 2, scale.Y, 24, col);
                break;
            case ShapeKind.Capsule:
            {
                float r = scale.X / 2;
                float half = Math.Max(0, scale.Y / 2 - r);
                Raylib.DrawCapsule(off - new Vector3(0, half, 0), off + new Vector3(0, half, 0), r, 16, 8, col);
                break;
            }
        }
        Rlgl.PopMatrix();
    }

    internal static Vector3 Mirror(Vector3 v) => new(v.X, v.Y, -v.Z);
    internal static Quaternion MirrorRotation(Quaternion q) => new(-q.X, -q.Y, q.Z, q.W);

    static void ToAxisAngle(Quaternion q, out Vector3 axis, out float degrees)
    {
        q = Quaternion.Normalize(q);
        if (q.W < 0) q = new Quaternion(-q.X, -q.Y, -q.Z, -q.W);
        float angle = 2f * MathF.Acos(Math.Clamp(q.W, -1f, 1f));
        float s = MathF.Sqrt(Math.Max(0f, 1f - q.W * q.W));
        if (s < 1e-5f || angle < 1e-5f) { axis = Vector3.UnitY; degrees = 0f; return; }
        axis = new Vector3(q.X / s, q.Y / s, q.Z / s);
        degrees = angle * MathUtil.Rad2Deg;
    }

    internal static Raylib_cs.Color ToRl(Engine.Color c) => new(
        (byte)Math.Clamp(c.R * 255f, 0, 255), (byte)Math.Clamp(c.G * 255f, 0, 255),
        (byte)Math.Clamp(c.B * 255f, 0, 255), (byte)Math.Clamp(c.A * 255f, 0, 255));
}
