using System.Numerics;
using Engine;
using Raylib_cs;

namespace Desktop;

/// <summary>What a shape was drawn with last time it was seen, and for how many frames running it has stayed so.</summary>
sealed class ShapeState
{
    public readonly ShapeRenderer Shape;
    /// <summary>The final (mirrored, row-vector) model matrix.</summary>
    public Matrix4x4 Model;
    public Raylib_cs.Color Color;
    public Mesh Mesh;
    public int StableFrames;
    public int SeenFrame = -1;
    /// <summary>The merged mesh that draws this shape, if any.</summary>
    public ShapeBatch? Batch;

    public ShapeState(ShapeRenderer shape) => Shape = shape;

    /// <summary>Records this frame's look; true when it is the same as the last one seen.</summary>
    public unsafe bool Update(in Mesh mesh, in Matrix4x4 model, Raylib_cs.Color color)
    {
        bool same = Mesh.Vertices == mesh.Vertices && Model == model
            && Color.R == color.R && Color.G == color.G && Color.B == color.B && Color.A == color.A;
        if (same) return true;
        Mesh = mesh;
        Model = model;
        Color = color;
        return false;
    }
}
