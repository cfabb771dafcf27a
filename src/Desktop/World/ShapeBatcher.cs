using System.Numerics;
using Engine;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Decides which opaque shapes are drawn merged: a shape whose mesh, matrix and colour have not
/// changed for <see cref="StableAfter"/> frames joins a batch; once it changes, or is not seen in a
/// frame (destroyed, hidden, turned see-through), it leaves and its batch is rebuilt without it.
/// Batches whose members are all unseen (a hall not shown) are kept for when they come back.
/// </summary>
sealed class ShapeBatcher
{
    const int StableAfter = 30;
    const int SweepEvery = 120;

    readonly Dictionary<ShapeRenderer, ShapeState> states = new(ReferenceEqualityComparer.Instance);
    readonly List<ShapeBatch> batches = new();
    readonly List<ShapeState> joining = new();
    int frame;

    public void BeginFrame()
    {
        frame++;
        joining.Clear();
        foreach (var b in batches) b.Seen = 0;
    }

    /// <summary>Offers an opaque shape for this frame; false means the caller draws it alone.</summary>
    public bool Offer(ShapeRenderer shape, in Mesh mesh, in Matrix4x4 model, Raylib_cs.Color color)
    {
        if (!states.TryGetValue(shape, out var st)) states[shape] = st = new ShapeState(shape);
        st.SeenFrame = frame;
        if (st.Update(mesh, model, color)) st.StableFrames++;
        else
        {
            st.StableFrames = 0;
            st.Batch?.Leave(st);
        }
        if (st.Batch != null)
        {
            st.Batch.Seen++;
            return true;
        }
        if (st.StableFrames < StableAfter || ShapeBatch.CostOf(mesh) > ShapeBatch.MaxVertices || !Invertible(model)) return false;
        joining.Add(st);
        return true;
    }

    /// <summary>Settles this frame's batches (leavers out, newcomers in, rebuilt as needed) and draws the shown ones.</summary>
    public (int Triangles, int Draws) DrawBatches(Material material)
    {
        int tris = 0, draws = 0;
        if (frame % SweepEvery == 0) Sweep();
        for (int i = batches.Count - 1; i >= 0; i--)
        {
            var b = batches[i];
            if (b.Live > 0 && b.Seen == 0 && !b.Dirty) continue; // not shown this frame; kept as it is
            if (b.Seen < b.Live)
                foreach (var m in b.Members)
                    if (m.Batch == b && m.SeenFrame != frame) b.Leave(m);
            if (b.Live == 0)
            {
                b.Unload();
                batches.RemoveAt(i);
            }
        }
        foreach (var st in joining) OpenBatchFor(st).Join(st);
        foreach (var b in batches)
        {
            if (b.Dirty) b.Rebuild();
            if (b.Visible)
            {
                b.Draw(material);
                tris += b.Triangles;
                draws++;
            }
        }
        return (tris, draws);
    }

    /// <summary>The last batch if it is shown in full and has room, else a new one.</summary>
    ShapeBatch OpenBatchFor(ShapeState st)
    {
        var last = batches.Count > 0 ? batches[^1] : null;
        if (last != null && last.Seen == last.Live && last.Vertices + ShapeBatch.CostOf(st.Mesh) <= ShapeBatch.MaxVertices) return last;
        var b = new ShapeBatch();
        batches.Add(b);
        return b;
    }

    /// <summary>Forgets destroyed shapes, so a hall that is gone does not keep its batches.</summary>
    void Sweep()
    {
        foreach (var (shape, st) in states)
        {
            if (shape.IsAlive) continue;
            st.Batch?.Leave(st);
            states.Remove(shape);
        }
    }

    static bool Invertible(in Matrix4x4 m) => MathF.Abs(m.GetDeterminant()) > 1e-12f;

    /// <summary>Shapes tracked and batches held (for diagnostics).</summary>
    public (int Shapes, int Batches) Counts => (states.Count, batches.Count);

    public void Unload()
    {
        foreach (var b in batches) b.Unload();
        batches.Clear();
        states.Clear();
    }
}
