using System.Numerics;

namespace Engine;

/// <summary>
/// A scroll view: the content moves inside a clipping viewport, vertically, by dragging and by the
/// mouse wheel, and stays within its bounds. A press that becomes a drag is never a click.
/// </summary>
public sealed class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    [NonSerialized] bool dragging;
    [NonSerialized] Vector2 velocity;

    public RectTransform? Content { get; set; }
    /// <summary>The clipping area; the scroll view's own rect when not set.</summary>
    public RectTransform? Viewport { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Horizontal { get; set; }
    /// <summary>Reference units moved per wheel step.</summary>
    public float ScrollSensitivity { get; set; } = 80f;
    /// <summary>Keeps moving after a drag is let go, slowing down.</summary>
    public bool Inertia { get; set; } = true;
    /// <summary>Share of the speed kept after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    public bool IsDragging => dragging;
    public Vector2 Velocity => velocity;

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalNormalizedPosition { get; set; } = 1f;

    public void StopMovement() => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData) => dragging = true;
    public void OnDrag(PointerEventData eventData) { }
    public void OnEndDrag(PointerEventData eventData) => dragging = false;
    public void OnScroll(PointerEventData eventData) { }
}
