using System.Numerics;
using Engine;

namespace Game.Hall.Content;

/// <summary>Small helpers for composing objects out of primitive shapes.</summary>
static class Shapes
{
    /// <summary>An empty child object at a local position (and optional rotation in degrees).</summary>
    public static GameObject Node(Transform parent, string name, Vector3 localPos, Vector3? euler = null)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent);
        go.Transform.LocalPosition = localPos;
        if (euler is { } e) go.Transform.LocalEulerAngles = e;
        return go;
    }

    /// <summary>A child drawn as a shape of the given size, centred at the local position.</summary>
    public static GameObject Add(Transform parent, string name, ShapeKind kind, Vector3 localPos, Vector3 size, Color color, Vector3? euler = null)
    {
        var go = Node(parent, name, localPos, euler);
        var shape = go.AddComponent<ShapeRenderer>();
        shape.Kind = kind;
        shape.Size = size;
        shape.Color = color;
        return go;
    }

    public static GameObject Box(Transform parent, string name, Vector3 pos, Vector3 size, Color color, Vector3? euler = null) =>
        Add(parent, name, ShapeKind.Box, pos, size, color, euler);

    public static GameObject Ball(Transform parent, string name, Vector3 pos, float diameter, Color color) =>
        Add(parent, name, ShapeKind.Sphere, pos, new Vector3(diameter), color);

    public static GameObject Cylinder(Transform parent, string name, Vector3 pos, float diameter, float height, Color color, Vector3? euler = null) =>
        Add(parent, name, ShapeKind.Cylinder, pos, new Vector3(diameter, height, diameter), color, euler);

    /// <summary>A colour from 0..255 components.</summary>
    public static Color Rgb(int r, int g, int b, int a = 255) => Color.FromBytes((byte)r, (byte)g, (byte)b, (byte)a);

    /// <summary>The colour scaled toward black (factor below 1) or white (above 1).</summary>
    public static Color Shade(Color c, float f) => f <= 1f
        ? new Color(c.R * f, c.G * f, c.B * f, c.A)
        : Color.Lerp(c, new Color(1, 1, 1, c.A), f - 1f);
}
