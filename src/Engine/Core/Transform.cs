/*
 * Stores position, rotation and scale relative to the parent and works out world values by walking
 * up the parent links on each read. Nothing is cached, so moving a parent shows in its descendants
 * at once, and the cost of a read grows with depth. World setters convert the value into the
 * parent's space and store the local result. Re-parenting goes through World, while the order of
 * siblings is edited directly in the parent's child list or, for a root, in the list Hierarchy
 * gives.
 */
using System.Numerics;

namespace Engine;

/// <summary>Position, rotation and scale of an object relative to its parent, and the ordered children.</summary>
public class Transform : Component
{
    /// <summary>
    /// Null for a root. Sibling lookups search parent.children, so this link and that list have to
    /// agree.
    /// </summary>
    internal Transform? parent;
    internal readonly List<Transform> children = new();
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    public Vector3 LocalPosition { get => localPosition; set => localPosition = value; }
    /// <summary>
    /// Normalized on write because Vector3.Transform expects a unit quaternion; another length
    /// would distort the points it turns.
    /// </summary>
    public Quaternion LocalRotation { get => localRotation; set => localRotation = Quaternion.Normalize(value); }
    public Vector3 LocalScale { get => localScale; set => localScale = value; }

    /// <summary>Local rotation as Euler angles in degrees (applied Z, then X, then Y).</summary>
    public Vector3 LocalEulerAngles { get => MathUtil.ToEuler(localRotation); set => localRotation = MathUtil.FromEuler(value); }

    public Transform? Parent => parent;
    public int ChildCount => children.Count;
    public IReadOnlyList<Transform> Children => children;
    public Transform GetChild(int index) => children[index];

    public Transform Root
    {
        get { var t = this; while (t.parent != null) t = t.parent; return t; }
    }

    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get => parent == null ? localPosition : parent.TransformPoint(localPosition);
        set => localPosition = parent == null ? value : parent.InverseTransformPoint(value);
    }

    /// <summary>World rotation.</summary>
    public Quaternion Rotation
    {
        get => parent == null ? localRotation : Quaternion.Normalize(parent.Rotation * localRotation);
        // World is parent * local, so local is the parent's inverse * world, in that order. Going
        // through LocalRotation normalizes the result.
        set => LocalRotation = parent == null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    public Vector3 EulerAngles { get => MathUtil.ToEuler(Rotation); set => Rotation = MathUtil.FromEuler(value); }

    /// <summary>World scale, ignoring any shear from rotated non-uniform parents.</summary>
    public Vector3 LossyScale => parent == null ? localScale : parent.LossyScale * localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Local point to world.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        // The order is scale, rotate, move. With scale 2, a 90 degree turn about Y and position
        // (10, 0, 0), the point (0, 0, 1) becomes (0, 0, 2), then (2, 0, 0), then (12, 0, 0).
        var p = Vector3.Transform(local * localScale, localRotation) + localPosition;
        return parent == null ? p : parent.TransformPoint(p);
    }

    /// <summary>World point to local.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // Undoes TransformPoint from the root down: the ancestors first, then this transform's
        // move, turn and scale.
        var p = parent == null ? world : parent.InverseTransformPoint(world);
        p = Vector3.Transform(p - localPosition, Quaternion.Inverse(localRotation));
        return new Vector3(Div(p.X, localScale.X), Div(p.Y, localScale.Y), Div(p.Z, localScale.Z));
    }

    /// <summary>
    /// Directions are only turned; position and scale play no part, so the length is kept.
    /// </summary>
    public Vector3 TransformDirection(Vector3 dir) => Vector3.Transform(dir, Rotation);
    public Vector3 InverseTransformDirection(Vector3 dir) => Vector3.Transform(dir, Quaternion.Inverse(Rotation));

    /// <summary>
    /// An axis scaled to zero cannot be inverted; 0 keeps infinity and NaN out of the stored
    /// values.
    /// </summary>
    static float Div(float a, float b) => b == 0f ? 0f : a / b;

    /// <summary>Moves by a delta, along own axes (default) or world axes.</summary>
    public void Translate(Vector3 delta, bool selfSpace = true) =>
        Position += selfSpace ? Vector3.Transform(delta, Rotation) : delta;

    /// <summary>Turns so that forward points at the target.</summary>
    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 up)
    {
        var dir = target - Position;
        // A target within about 1e-6 units gives no usable direction, so the rotation stays as it
        // was.
        if (dir.LengthSquared() < 1e-12f) return;
        Rotation = MathUtil.LookRotation(dir, up);
    }

    public void LookAt(Transform target) => LookAt(target.Position);

    // ---- hierarchy ----

    /// <summary>Re-parents; by default the local position, rotation and scale are kept.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = false)
    {
        // Setting the same parent again changes nothing, the sibling order included.
        if (ReferenceEquals(newParent, parent)) return;
        // IsChildOf also matches the transform itself, so self-parenting is refused too. A cycle
        // would leave the walks up the parent links without an end.
        if (newParent != null && newParent.IsChildOf(this))
        {
            Log.Error($"Cannot parent '{Name}' under its own descendant '{newParent.Name}'");
            return;
        }
        Vector3 wp = default, ws = default;
        Quaternion wr = default;
        // Must be read before the move, while the old parent still defines the world values.
        if (worldPositionStays) { wp = Position; wr = Rotation; ws = LossyScale; }
        World.Reparent(this, newParent);
        if (worldPositionStays)
        {
            // The setters now convert through the new parent. World scale has no setter, so it is
            // divided out by axis: a world scale of 2 under a parent of 4 gives a local 0.5.
            Position = wp;
            Rotation = wr;
            var ps = parent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(Div(ws.X, ps.X), Div(ws.Y, ps.Y), Div(ws.Z, ps.Z));
        }
    }

    /// <summary>
    /// True for the transform itself as well as for its descendants.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.parent)
            if (ReferenceEquals(t, other)) return true;
        return false;
    }

    public int GetSiblingIndex() => parent == null ? Hierarchy.RootIndex(this) : parent.children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        var list = parent?.children ?? Hierarchy.RootList(this);
        if (list == null) return;
        // Removing first shortens the list, so the index counts places among the other siblings.
        // In a list of three the clamp tops out at 2, which is how int.MaxValue means last.
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>The descendant at a slash path ("imgBg/btnOk"), followed step by step; inactive children count.</summary>
    public Transform? Find(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        Transform? t = this;
        foreach (var step in path.Split('/'))
        {
            // Empty steps are skipped, so "a//b" equals "a/b" and "/" gives this transform.
            if (step.Length == 0) continue;
            Transform? next = null;
            // Takes the first live child of the name and does not come back to try a later one if
            // the rest of the path fails below it.
            foreach (var c in t!.children)
                if (!c.destroyed && c.GameObject.Name == step) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    /// <summary>
    /// Copies the local values only; the target keeps its own parent and children.
    /// </summary>
    internal override void CopyTo(Component target, Cloner.RefMap map)
    {
        var t = (Transform)target;
        t.localPosition = localPosition;
        t.localRotation = localRotation;
        t.localScale = localScale;
    }
}
