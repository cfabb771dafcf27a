using System.Numerics;

namespace Engine;

/// <summary>Draws a primitive shape at the object's transform (unit size, scaled by the transform).</summary>
public sealed class ShapeRenderer : Component
{
    public ShapeKind Kind = ShapeKind.Box;
    public Color Color = Color.White;
    /// <summary>Size of the shape before the transform's scale.</summary>
    public Vector3 Size = Vector3.One;
    /// <summary>Offset of the shape's centre from the object's origin, in local units.</summary>
    public Vector3 Offset = Vector3.Zero;
    public bool Enabled = true;
}
