using System.Numerics;

namespace Engine;

/// <summary>
/// Stacks the active children top to bottom with spacing and padding, each as tall as its own
/// height (size delta); optionally stretches them across the width and fits the own height to
/// the rows (content size fitting). The layout pass runs it every frame; rows placed by code can
/// call <see cref="SetLayout"/> to be placed at once.
/// </summary>
public sealed class VerticalLayoutGroup : Behaviour
{
    static readonly List<VerticalLayoutGroup> enabledGroups = new();

    internal static List<VerticalLayoutGroup> EnabledGroups
    {
        get
        {
            enabledGroups.RemoveAll(static g => !g.IsAlive);
            return enabledGroups;
        }
    }

    internal static void ResetStatics() => enabledGroups.Clear();

    public Padding Padding { get; set; }
    public float Spacing { get; set; }
    /// <summary>Children span the width inside the padding.</summary>
    public bool ChildControlWidth { get; set; } = true;
    /// <summary>The own height becomes the rows' height plus padding.</summary>
    public bool FitContentHeight { get; set; }

    /// <summary>Height of the rows with spacing and padding, in reference units.</summary>
    public float PreferredHeight
    {
        get
        {
            float y = Padding.Top;
            int rows = 0;
            foreach (var child in Rows())
            {
                y += child.SizeDelta.Y + Spacing;
                rows++;
            }
            if (rows > 0) y -= Spacing;
            return y + Padding.Bottom;
        }
    }

    IEnumerable<RectTransform> Rows()
    {
        foreach (var t in Transform.Children)
            if (t is RectTransform r && !r.destroyed && r.GameObject.ActiveSelf) yield return r;
    }

    /// <summary>Places the children now.</summary>
    public void SetLayout()
    {
        if (Transform is not RectTransform own) return;
        float y = Padding.Top;
        float l = Padding.Left, r = Padding.Right;
        int rows = 0;
        var kids = own.children;
        for (int i = 0; i < kids.Count; i++)
        {
            if (kids[i] is not RectTransform child || child.destroyed || !child.GameObject.ActiveSelf) continue;
            float h = child.SizeDelta.Y;
            var p = child.Pivot;
            float ax;
            if (ChildControlWidth)
            {
                child.AnchorMin = new Vector2(0f, 1f);
                child.AnchorMax = new Vector2(1f, 1f);
                child.SizeDelta = new Vector2(-(l + r), h);
                ax = l - p.X * (l + r);
            }
            else
            {
                child.AnchorMin = new Vector2(0f, 1f);
                child.AnchorMax = new Vector2(0f, 1f);
                ax = l + p.X * child.SizeDelta.X;
            }
            child.AnchoredPosition = new Vector2(ax, -y - (1f - p.Y) * h);
            y += h + Spacing;
            rows++;
        }
        if (rows > 0) y -= Spacing;
        y += Padding.Bottom;
        if (FitContentHeight) own.SizeDelta = new Vector2(own.SizeDelta.X, y);
    }

    protected internal override void OnEnable()
    {
        if (!enabledGroups.Contains(this)) enabledGroups.Add(this);
    }

    protected internal override void OnDisable() => enabledGroups.Remove(this);
}
