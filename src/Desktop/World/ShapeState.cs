using System.Numerics;
using System.Runtime.CompilerServices;
using Engine;

namespace Desktop;

/// <summary>What a shape was drawn with last time it was seen, and for how many frames running it has stayed so.</summary>
sealed class ShapeState
{
    /// <summary>Frames a shape must keep still before it joins the static layer the first time.</summary>
    public const int FirstJoinAfter = 30;
    /// <summary>A shape that keeps coming and going waits up to this many frames before it joins again.</summary>
    public const int LongestJoinAfter = 1200;

    public ShapeRenderer Shape { get; private set; }
    /// <summary>The final (mirrored, row-vector) model matrix.</summary>
    public Matrix4x4 Model;
    public RayColor Color;
    public MeshData? Mesh;
    public int StableFrames;
    public int SeenFrame = -1;
    /// <summary>Frames of stillness needed to join; doubled each time the shape leaves, so movers stay out.</summary>
    public int JoinAfter = FirstJoinAfter;
    /// <summary>The static batch that draws this shape, if any.</summary>
    public ShapeBatch? Batch;

    public ShapeState(ShapeRenderer shape) => Shape = shape;

    /// <summary>Makes a forgotten state new for another shape (states are reused, so new visitors cost no allocation).</summary>
    public void Reuse(ShapeRenderer shape)
    {
        Shape = shape;
        Model = default;
        Color = default;
        Mesh = null;
        StableFrames = 0;
        SeenFrame = -1;
        JoinAfter = FirstJoinAfter;
        Batch = null;
    }

    /// <summary>Records this frame's look; true when it is the same as the last one seen.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Update(MeshData mesh, in Matrix4x4 model, RayColor color)
    {
        bool same = ReferenceEquals(Mesh, mesh) && Model == model
            && Color.R == color.R && Color.G == color.G && Color.B == color.B && Color.A == color.A;
        if (same) return true;
        Mesh = mesh;
        Model = model;
        Color = color;
        return false;
    }

    /// <summary>Takes the shape out of its batch, so it is drawn each frame and waits longer before it joins again.</summary>
    public void LeaveBatch()
    {
        if (Batch == null) return;
        Batch.Leave(this);
        JoinAfter = Math.Min(JoinAfter * 2, LongestJoinAfter);
    }
}
