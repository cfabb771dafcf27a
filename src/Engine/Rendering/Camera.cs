using System.Numerics;

namespace Engine;

/// <summary>A perspective camera looking along its transform's forward (+Z).</summary>
public sealed class Camera : Behaviour
{
    static Camera? main;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView = 60f;
    public float NearClip = 0.3f;
    public float FarClip = 1000f;
    public Color Background = new(0.1f, 0.1f, 0.15f);

    /// <summary>The first enabled camera tagged "MainCamera", else the first enabled camera.</summary>
    public static Camera? Main
    {
        get
        {
            if (main != null && main.IsActiveAndEnabled) return main;
            var all = EngineObject.FindAll<Camera>();
            main = all.FirstOrDefault(c => c.CompareTag("MainCamera")) ?? all.FirstOrDefault();
            return main;
        }
    }

    internal static void ResetStatics() => main = null;

    float Aspect => Screen.Height == 0 ? 1f : Screen.Width / (float)Screen.Height;

    /// <summary>World point to viewport: x, y in 0..1 from the bottom left, z = depth along forward.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        float depth = local.Z;
        float tan = MathF.Tan(FieldOfView * 0.5f * MathUtil.Deg2Rad);
        if (MathF.Abs(depth) < 1e-6f) depth = 1e-6f;
        float nx = local.X / (depth * tan * Aspect);
        float ny = local.Y / (depth * tan);
        return new Vector3((nx + 1f) * 0.5f, (ny + 1f) * 0.5f, local.Z);
    }

    /// <summary>World point to screen pixels (bottom-left origin), z = depth.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        return new Vector3(v.X * Screen.Width, v.Y * Screen.Height, v.Z);
    }

    /// <summary>Screen pixels (bottom-left origin) with z = depth along forward, to a world point.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        float vx = Screen.Width == 0 ? 0 : screen.X / Screen.Width;
        float vy = Screen.Height == 0 ? 0 : screen.Y / Screen.Height;
        return ViewportToWorldPoint(new Vector3(vx, vy, screen.Z));
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        float tan = MathF.Tan(FieldOfView * 0.5f * MathUtil.Deg2Rad);
        float depth = viewport.Z;
        var local = new Vector3((viewport.X * 2f - 1f) * depth * tan * Aspect, (viewport.Y * 2f - 1f) * depth * tan, depth);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }
}
