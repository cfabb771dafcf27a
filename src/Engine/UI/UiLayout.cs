using System.Numerics;

namespace Engine;

/// <summary>
/// Computes where every rect transform is on screen: from its anchors in the parent's rect, its
/// pivot, anchored position, size delta and local scale, under the canvas scale. Layout groups
/// place their rows first. <see cref="Refresh"/> makes the node list that drawing and raycasts use.
/// Rotation is not part of the layout: rects stay axis-aligned (the renderer may turn a graphic).
/// </summary>
public static class UiLayout
{
    /// <summary>Where an object's local space lies on screen: its pivot point and pixels per unit.</summary>
    readonly record struct Frame(Vector2 Origin, Vector2 Scale, Vector2 Min, Vector2 Size)
    {
        public Rect ScreenRect
        {
            get
            {
                var a = Origin + Scale * Min;
                var b = Origin + Scale * (Min + Size);
                return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
            }
        }
    }

    readonly record struct Inherited(float Alpha, bool Interactable, bool Blocks, Rect Clip, bool Clipped, float Rotation);

    static readonly List<UiNode> nodes = new();
    static readonly List<Transform> chain = new();
    static readonly List<(int Depth, VerticalLayoutGroup Group)> groupOrder = new();

    internal static void ResetStatics()
    {
        nodes.Clear();
        chain.Clear();
        groupOrder.Clear();
    }

    /// <summary>The graphics of the last refresh, in drawing order.</summary>
    public static IReadOnlyList<UiNode> Nodes => nodes;

    /// <summary>Runs the layout groups, lays out every enabled canvas and rebuilds <see cref="Nodes"/>.</summary>
    public static void Refresh()
    {
        nodes.Clear();
        RunLayoutGroups();
        var canvases = Canvas.Sorted;
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled || canvas.owner?.Transform is not RectTransform rt) continue;
            var frame = ComputeFrame(rt);
            var state = AncestorState(rt);
            Walk(rt, canvas, frame, state);
        }
    }

    /// <summary>The rect in screen pixels (bottom-left origin).</summary>
    public static Rect GetScreenRect(RectTransform rt) => ComputeFrame(rt).ScreenRect;

    /// <summary>The rect in reference units (screen rect divided by the canvas scale).</summary>
    public static Rect GetRect(RectTransform rt)
    {
        var r = GetScreenRect(rt);
        float s = Canvas.ScaleFactor;
        return new Rect(r.X / s, r.Y / s, r.Width / s, r.Height / s);
    }

    /// <summary>The rect's size in its own local units (before any scale).</summary>
    public static Vector2 GetLocalSize(RectTransform rt) => ComputeFrame(rt).Size;

    /// <summary>Screen pixels per local unit of the rect transform's own space (canvas scale times local scales).</summary>
    public static Vector2 GetScale(RectTransform rt) => ComputeFrame(rt).Scale;

    /// <summary>Screen pixels per unit of the space the rect transform's anchored position is in.</summary>
    public static Vector2 GetParentScale(RectTransform rt) =>
        rt.Parent is RectTransform p && !IsCanvasRoot(rt) ? GetScale(p) : new Vector2(Canvas.ScaleFactor);

    // ---- frames ----

    static bool IsCanvasRoot(RectTransform rt)
    {
        var c = rt.GameObject.GetComponent<Canvas>();
        if (c == null) return false;
        for (var t = rt.Parent; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<Canvas>() != null) return false;
        return true;
    }

    /// <summary>The screen, as the parent of a top-level rect or canvas.</summary>
    static Frame ScreenFrame() => new(Vector2.Zero, new Vector2(Canvas.ScaleFactor), Vector2.Zero, Canvas.Size);

    static Frame ComputeFrame(RectTransform rt)
    {
        chain.Clear();
        // From the object up to the first rect that has no rect parent, or up to the top-level canvas.
        Transform t = rt;
        int topCanvas = -1;
        while (true)
        {
            chain.Add(t);
            if (t.GameObject.GetComponent<Canvas>() != null) topCanvas = chain.Count - 1;
            if (t.Parent is not RectTransform p) break;
            t = p;
        }
        int start = topCanvas >= 0 ? topCanvas : chain.Count - 1;
        var frame = ScreenFrame();
        for (int i = start; i >= 0; i--)
        {
            var r = (RectTransform)chain[i];
            frame = i == topCanvas ? ScreenFrame() : Child(frame, r);
        }
        chain.Clear();
        return frame;
    }

    static Frame Child(in Frame parent, RectTransform rt)
    {
        var aMin = parent.Min + rt.AnchorMin * parent.Size;
        var aMax = parent.Min + rt.AnchorMax * parent.Size;
        var size = aMax - aMin + rt.SizeDelta;
        var pivotPos = aMin + (aMax - aMin) * rt.Pivot + rt.AnchoredPosition;
        var s = rt.LocalScale;
        return new Frame(parent.Origin + parent.Scale * pivotPos, parent.Scale * new Vector2(s.X, s.Y), -rt.Pivot * size, size);
    }

    // ---- the node list ----

    static Inherited AncestorState(RectTransform rt)
    {
        var state = new Inherited(1f, true, true, default, false, 0f);
        // Groups and masks above a nested canvas still apply to it.
        for (var t = rt.Parent; t != null; t = t.Parent)
        {
            var go = t.GameObject;
            var g = go.GetComponent<CanvasGroup>();
            if (g != null && g.Enabled)
                state = state with { Alpha = state.Alpha * g.Alpha, Interactable = state.Interactable && g.Interactable, Blocks = state.Blocks && g.BlocksRaycasts };
            if (t is RectTransform r && ClipsChildren(r))
            {
                var rect = GetScreenRect(r);
                state = state with { Clip = state.Clipped ? state.Clip.Intersect(rect) : rect, Clipped = true };
            }
        }
        return state;
    }

    static void Walk(RectTransform rt, Canvas canvas, in Frame frame, Inherited state)
    {
        var go = rt.GameObject;
        var comps = go.components;
        Graphic? graphic = null;
        CanvasGroup? group = null;
        Mask? mask = null;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.destroyed) continue;
            if (c is Graphic gr) { if (graphic == null && gr.Enabled) graphic = gr; }
            else if (c is CanvasGroup cg) { if (cg.Enabled) group = cg; }
            else if (c is Mask m) { if (m.Enabled) mask = m; }
        }
        if (group != null)
            state = state with { Alpha = state.Alpha * group.Alpha, Interactable = state.Interactable && group.Interactable, Blocks = state.Blocks && group.BlocksRaycasts };
        var q = rt.LocalRotation;
        if (!q.IsIdentity) state = state with { Rotation = state.Rotation + MathUtil.ToEuler(q).Z };

        var screen = frame.ScreenRect;
        if (graphic != null)
        {
            bool drawn = mask == null || mask.ShowMaskGraphic;
            var clip = state.Clip;
            bool clipped = state.Clipped;
            if (graphic is Text { ClipToRect: true })
            {
                clip = clipped ? clip.Intersect(screen) : screen;
                clipped = true;
            }
            nodes.Add(new UiNode(rt, canvas, graphic, screen, frame.Scale, clip, clipped, state.Alpha,
                state.Interactable, state.Blocks, state.Rotation, drawn));
        }

        if (mask != null || IsViewport(rt))
            state = state with { Clip = state.Clipped ? state.Clip.Intersect(screen) : screen, Clipped = true };

        var kids = rt.children;
        for (int i = 0; i < kids.Count; i++)
        {
            if (kids[i] is not RectTransform child || child.destroyed || !child.GameObject.ActiveSelf) continue;
            if (child.GameObject.GetComponent<Canvas>() != null) continue; // drawn in its own turn, or hidden while disabled
            Walk(child, canvas, Child(frame, child), state);
        }
    }

    static bool ClipsChildren(RectTransform rt)
    {
        var m = rt.GameObject.GetComponent<Mask>();
        return (m != null && m.Enabled) || IsViewport(rt);
    }

    /// <summary>The viewport of a scroll view clips its content; without one set, the scroll view does.</summary>
    static bool IsViewport(RectTransform rt)
    {
        var own = rt.GameObject.GetComponent<ScrollRect>();
        if (own != null && own.Enabled && own.Viewport == null) return true;
        if (rt.Parent == null) return false;
        var up = rt.Parent.GameObject.GetComponent<ScrollRect>();
        return up != null && up.Enabled && ReferenceEquals(up.Viewport, rt);
    }

    // ---- layout groups ----

    static void RunLayoutGroups()
    {
        var groups = VerticalLayoutGroup.EnabledGroups;
        if (groups.Count == 0) return;
        groupOrder.Clear();
        for (int i = 0; i < groups.Count; i++)
        {
            var g = groups[i];
            if (!g.IsActiveAndEnabled) continue;
            int depth = 0;
            for (var t = g.Transform.Parent; t != null; t = t.Parent) depth++;
            groupOrder.Add((depth, g));
        }
        // Deepest first, so a row that fits its own height is measured before its parent stacks it.
        groupOrder.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        foreach (var (_, g) in groupOrder) g.SetLayout();
        groupOrder.Clear();
    }
}
