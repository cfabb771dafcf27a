namespace Engine;

/// <summary>
/// Stacks the active children top to bottom with spacing and padding, each as tall as its own
/// height; optionally stretches them across the width and fits the own height to the rows.
/// </summary>
public sealed class VerticalLayoutGroup : Behaviour
{
    public Padding Padding { get; set; }
    public float Spacing { get; set; }
    /// <summary>Children span the width inside the padding.</summary>
    public bool ChildControlWidth { get; set; } = true;
    /// <summary>The own height becomes the rows' height plus padding (content size fitting).</summary>
    public bool FitContentHeight { get; set; }

    /// <summary>Height of the rows with spacing and padding, in reference units.</summary>
    public float PreferredHeight => 0f;

    /// <summary>Places the children now.</summary>
    public void SetLayout() { }
}
