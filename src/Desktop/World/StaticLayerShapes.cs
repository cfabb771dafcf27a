using System.Numerics;
using System.Runtime.CompilerServices;
using Engine;

namespace Desktop;

/// <summary>
/// Decides which opaque shapes belong to the static layer (drawn once and reused): a shape whose
/// mesh, matrix and colour have not changed for its <see cref="ShapeState.JoinAfter"/> frames (longer
/// under an animator) joins a batch; once it changes, or is not seen in a frame (destroyed, hidden, turned see-through), it
/// leaves at once. Newcomers are let in together, at most every <see cref="JoinEvery"/> frames unless
/// the layer is redrawn anyway, so a busy hall does not redraw it every frame. For a few frames after
/// the view changes (a scene starts and builds its hall), shapes first seen join at once unless an
/// animator drives them, so a new scene is not drawn shape by shape while it settles; at most
/// <see cref="SettleVerticesPerFrame"/> join in one frame, and while some wait the world is held back
/// (<see cref="Holding"/>), so a large hall comes in whole over a few frames instead of in one long
/// one. Batches whose members
/// are all unseen (a hall not shown) are kept for when they come back.
/// </summary>
sealed class StaticLayerShapes
{
    public const int JoinEvery = 30;
    /// <summary>Frames after a change of view in which newcomers join at once.</summary>
    public const int SettleFrames = 10;
    /// <summary>Vertices that may join in one settling frame (merging and drawing them is the frame's cost).</summary>
    public const int SettleVerticesPerFrame = 20000;
    const int SweepEvery = 120;

    readonly Dictionary<ShapeRenderer, ShapeState> states = new(ReferenceEqualityComparer.Instance);
    public readonly List<ShapeBatch> Batches = new();
    readonly List<ShapeState> joining = new();
    readonly Stack<ShapeState> spare = new();
    /// <summary>Merged meshes of batches that are gone, for the drawing side to free.</summary>
    public readonly List<MergeBuffer> Retired = new();
    int frame, lastChange, settleUntil = -1;

    /// <summary>Whether the layer's content changed this frame (so it must be drawn again).</summary>
    public bool Changed { get; private set; }

    /// <summary>While settling, shapes found this frame still wait to join: the world is not shown yet.</summary>
    public bool Holding { get; private set; }

    /// <summary>The content changed this frame only by shapes joining, so the picture can be added to.</summary>
    public bool OnlyGrew { get; private set; }

    public void BeginFrame(bool viewChanged = false)
    {
        frame++;
        if (viewChanged) settleUntil = frame + SettleFrames;
        joining.Clear();
        foreach (var b in Batches) b.Seen = 0;
    }

    bool Settling => frame < settleUntil;

    /// <summary>
    /// Offers an opaque shape for this frame: true when the static layer draws it (also one that joins
    /// it in this frame's settle); false means the caller draws it with the moving shapes.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Offer(ShapeRenderer shape, MeshData mesh, in Matrix4x4 model, RayColor color)
    {
        bool fresh = !states.TryGetValue(shape, out var st);
        if (fresh) states[shape] = st = New(shape);
        st!.SeenFrame = frame;
        if (st.Update(mesh, model, color)) st.StableFrames++;
        else if (fresh && Settling && st.JoinAfter == ShapeState.FirstJoinAfter) st.StableFrames = st.JoinAfter;
        else
        {
            st.StableFrames = 0;
            st.LeaveBatch();
        }
        if (st.Batch != null)
        {
            st.Batch.Seen++;
            return true;
        }
        if (st.StableFrames >= st.JoinAfter && mesh.VertexCount <= ShapeBatch.MaxVertices && Invertible(model))
        {
            joining.Add(st);
            // While settling a newcomer joins in this frame's Settle (or waits under the hold): the layer draws it.
            return Settling;
        }
        return false;
    }

    /// <summary>
    /// Settles this frame's batches: leavers out, newcomers in when it is their turn, merged anew as
    /// needed. Outside the settling frames newcomers were drawn with the moving shapes this frame
    /// (Offer returned false), so one that waits for its turn is not lost.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Settle()
    {
        Changed = false;
        bool shrank = false;
        if (frame % SweepEvery == 0) Sweep();
        for (int i = Batches.Count - 1; i >= 0; i--)
        {
            var b = Batches[i];
            if (b.Live > 0 && b.Seen == 0 && !b.Dirty) continue; // not shown this frame; kept as it is
            if (b.Seen < b.Live)
                foreach (var m in b.Members)
                    if (m.Batch == b && m.SeenFrame != frame) m.LeaveBatch();
            if (b.Live == 0)
            {
                Retired.Add(b.Buffer);
                Batches.RemoveAt(i);
                Changed = shrank = true;
            }
        }
        foreach (var b in Batches) Changed |= b.Dirty;
        Holding = false;
        if (joining.Count > 0 && (Changed || Settling || frame - lastChange >= JoinEvery))
        {
            int budget = Settling ? SettleVerticesPerFrame : int.MaxValue, i = 0;
            for (; i < joining.Count && budget > 0; i++)
            {
                budget -= joining[i].Mesh!.VertexCount;
                OpenBatchFor(joining[i]).Join(joining[i]);
            }
            // The rest are offered again next frame (drawn by nobody this one, hence the hold).
            Holding = i < joining.Count;
            Changed = true;
        }
        foreach (var b in Batches)
        {
            shrank |= b.LostMembers;
            if (b.Dirty) b.Rebuild();
            bool shown = b.Shown;
            shrank |= b.WasShown && !shown;
            if (shown != b.WasShown || (shown && b.ShownVersion != b.Buffer.Version)) Changed = true;
            b.WasShown = shown;
            b.ShownVersion = b.Buffer.Version;
        }
        if (Changed) lastChange = frame;
        OnlyGrew = Changed && !shrank;
    }

    /// <summary>The last batch if it is shown in full and has room, else a new one.</summary>
    ShapeBatch OpenBatchFor(ShapeState st)
    {
        var last = Batches.Count > 0 ? Batches[^1] : null;
        if (last != null && last.Seen == last.Live && last.HasRoomFor(st.Mesh!)) return last;
        var b = new ShapeBatch();
        Batches.Add(b);
        return b;
    }

    /// <summary>Forgets destroyed shapes, so a hall that is gone does not keep its batches.</summary>
    void Sweep()
    {
        foreach (var (shape, st) in states)
        {
            if (shape.IsAlive) continue;
            st.LeaveBatch();
            states.Remove(shape);
            spare.Push(st);
        }
    }

    ShapeState New(ShapeRenderer shape)
    {
        if (spare.TryPop(out var st)) st.Reuse(shape);
        else st = new ShapeState(shape);
        // A rig's parts stand still now and then (legs while the arms wave) and move again soon:
        // each visit to the layer would cost two redraws, so they wait the longest from the start.
        if (Animated(shape.Transform)) st.JoinAfter = ShapeState.LongestJoinAfter;
        return st;
    }

    /// <summary>Whether an animator drives the object or one of its parents.</summary>
    static bool Animated(Transform? t)
    {
        for (; t != null; t = t.Parent)
        {
            var components = RenderWalk.ComponentsOf(t.GameObject);
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Animator && components[i].IsAlive) return true;
        }
        return false;
    }

    static bool Invertible(in Matrix4x4 m) => MathF.Abs(m.GetDeterminant()) > 1e-12f;

    /// <summary>Shapes tracked and batches held (for diagnostics).</summary>
    public (int Shapes, int Batches) Counts => (states.Count, Batches.Count);

    public void Clear()
    {
        foreach (var b in Batches) Retired.Add(b.Buffer);
        Batches.Clear();
        states.Clear();
    }
}
