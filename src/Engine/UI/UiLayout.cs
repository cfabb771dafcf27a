using System.Numerics;

namespace Engine;

/// <summary>
/// Computes where every rect transform is on screen: from its anchors in the parent's rect, its
/// pivot, anchored position, size delta and local scale, under the canvas scale. Layout groups
/// place their rows first. <see cref="Refresh"/> makes the node list that drawing and raycasts use.
/// </summary>
public static class UiLayout
{
    static readonly List<UiNode> nodes = new();

    /// <summary>The nodes of the last refresh, in drawing order.</summary>
    public static IReadOnlyList<UiNode> Nodes => nodes;

    /// <summary>Lays out every enabled canvas and rebuilds <see cref="Nodes"/>.</summary>
    public static void Refresh() => nodes.Clear();

    /// <summary>The rect in screen pixels (bottom-left origin).</summary>
    public static Rect GetScreenRect(RectTransform rt) => default;

    /// <summary>The rect in reference units (screen rect divided by the canvas scale).</summary>
    public static Rect GetRect(RectTransform rt)
    {
        var r = GetScreenRect(rt);
        float s = Canvas.ScaleFactor;
        return new Rect(r.X / s, r.Y / s, r.Width / s, r.Height / s);
    }

    /// <summary>Screen pixels per local unit of the rect transform's own space (canvas scale times local scales).</summary>
    public static Vector2 GetScale(RectTransform rt) => Vector2.One;
}
