using System.Numerics;

namespace Engine;

/// <summary>
/// Draws a lit primitive shape at the object's transform: <see cref="Size"/> in local units,
/// scaled by the transform. Cylinders, cones and capsules stand along Y; a plane faces up.
/// </summary>
public sealed class ShapeRenderer : Component
{
    public ShapeKind Kind = ShapeKind.Box;
    public Color Color = Color.White;
    /// <summary>Size of the shape before the transform's scale.</summary>
    public Vector3 Size = Vector3.One;
    /// <summary>Offset of the shape's centre from the object's origin, in local units (limbs hang below their pivot).</summary>
    public Vector3 Offset = Vector3.Zero;
    /// <summary>Corner radius of a rounded box as a fraction of its smallest side (0..0.5).</summary>
    public float Rounding = 0.15f;
    public bool Enabled = true;
}
