using System.Runtime.CompilerServices;
namespace Desktop;

/// <summary>
/// Shapes of the static layer merged into one mesh, so they cost one draw call together.
/// Rebuilt when a member leaves or joins.
/// </summary>
sealed class ShapeBatch
{
    /// <summary>Kept well under the 16-bit index limit, so a rebuild after one member changes stays cheap.</summary>
    public const int MaxVertices = 32000;

    public readonly List<ShapeState> Members = new();
    public readonly MergeBuffer Buffer = new();
    /// <summary>Members still drawn by this batch (the others have left and are dropped on rebuild).</summary>
    public int Live;
    /// <summary>Live members seen this frame.</summary>
    public int Seen;
    public int Vertices;
    public bool Dirty;
    /// <summary>Whether the static layer drew it last time, and which content it drew.</summary>
    public bool WasShown;
    public int ShownVersion = -1;
    /// <summary>A member left since the last merge (so the layer's picture must be drawn afresh, not added to).</summary>
    public bool LostMembers;
    /// <summary>The content the layer's picture holds of this batch, kept by the drawing side.</summary>
    public int PictureVersion = -1;

    /// <summary>Drawn when all its members are on view; a batch of a hall not shown is kept for its return.</summary>
    public bool Shown => Live > 0 && Seen == Live && Buffer.VertexCount > 0;

    public bool HasRoomFor(MeshData mesh) => Vertices + mesh.VertexCount <= MaxVertices;

    public void Join(ShapeState s)
    {
        s.Batch = this;
        Members.Add(s);
        Live++;
        Seen++;
        Vertices += s.Mesh!.VertexCount;
        Dirty = true;
    }

    public void Leave(ShapeState s)
    {
        s.Batch = null;
        Live--;
        Dirty = true;
        LostMembers = true;
    }

    /// <summary>Drops the members that left and merges the rest anew.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Rebuild()
    {
        int keep = 0;
        for (int i = 0; i < Members.Count; i++)
            if (Members[i].Batch == this) Members[keep++] = Members[i];
        Members.RemoveRange(keep, Members.Count - keep);
        Dirty = false;
        LostMembers = false;
        Buffer.Clear();
        foreach (var m in Members) Buffer.Append(m.Mesh!, m.Model, m.Color);
        Vertices = Buffer.VertexCount;
    }
}
