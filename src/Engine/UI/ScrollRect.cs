using System.Numerics;

namespace Engine;

/// <summary>
/// A scroll view: the content moves inside a clipping viewport by dragging and by the mouse
/// wheel, and stays within its bounds (content shorter than the viewport sits at its top). A
/// press that becomes a drag is never a click. Vertical by default.
/// </summary>
public sealed class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    [NonSerialized] bool dragging;
    [NonSerialized] Vector2 velocity;
    [NonSerialized] Vector2 contentStart;
    [NonSerialized] Vector2 pointerStart;
    [NonSerialized] Vector2 lastContent;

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
    /// <summary>Speed of the content in its parent's units per second.</summary>
    public Vector2 Velocity => velocity;

    RectTransform? View => Viewport ?? GameObject.RectTransform;

    /// <summary>1 at the top, 0 at the bottom (1 also when everything fits).</summary>
    public float VerticalNormalizedPosition
    {
        get
        {
            if (!Measure(out var c, out var v, out _)) return 1f;
            float range = c.Height - v.Height;
            if (range <= 0.001f) return 1f;
            return Math.Clamp(1f - (c.YMax - v.YMax) / range, 0f, 1f);
        }
        set
        {
            if (Content == null || !Measure(out var c, out var v, out var scale)) return;
            float range = c.Height - v.Height;
            if (range <= 0f) return;
            float wantTop = v.YMax + (1f - Math.Clamp(float.IsNaN(value) ? 1f : value, 0f, 1f)) * range;
            MoveContent(new Vector2(0f, (wantTop - c.YMax) / scale.Y));
            velocity = Vector2.Zero;
        }
    }

    public void StopMovement() => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.Button != 0 || Content == null || !IsActiveAndEnabled) return;
        dragging = true;
        velocity = Vector2.Zero;
        contentStart = Content.AnchoredPosition;
        lastContent = contentStart;
        pointerStart = eventData.PressPosition;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || Content == null) return;
        var scale = UiLayout.GetParentScale(Content);
        var moved = (eventData.Position - pointerStart) / Safe(scale);
        if (!Horizontal) moved.X = 0f;
        if (!Vertical) moved.Y = 0f;
        Content.AnchoredPosition = contentStart + moved;
        Clamp();
        float dt = Time.UnscaledDeltaTime;
        if (dt > 0f)
        {
            var now = Content.AnchoredPosition;
            velocity = Vector2.Lerp(velocity, (now - lastContent) / dt, 0.6f);
            lastContent = now;
        }
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        dragging = false;
        if (!Inertia) velocity = Vector2.Zero;
    }

    public void OnScroll(PointerEventData eventData)
    {
        if (Content == null || !IsActiveAndEnabled) return;
        velocity = Vector2.Zero;
        // The wheel turned away from the user brings the top of the content back into view.
        float d = -eventData.ScrollDelta * ScrollSensitivity;
        MoveContent(Vertical ? new Vector2(0f, d) : new Vector2(-d, 0f));
    }

    protected internal override void LateUpdate()
    {
        if (Content == null) return;
        if (!dragging && velocity != Vector2.Zero)
        {
            float dt = Time.UnscaledDeltaTime;
            MoveContent(velocity * dt);
            velocity *= MathF.Pow(Math.Clamp(DecelerationRate, 0f, 1f), dt);
            if (velocity.LengthSquared() < 1f) velocity = Vector2.Zero;
        }
        else Clamp();
    }

    void MoveContent(Vector2 delta)
    {
        if (Content == null) return;
        if (!Horizontal) delta.X = 0f;
        if (!Vertical) delta.Y = 0f;
        Content.AnchoredPosition += delta;
        if (Clamp()) velocity = Vector2.Zero;
    }

    /// <summary>Keeps the content over the viewport; returns whether it had to be moved.</summary>
    bool Clamp()
    {
        if (Content == null || !Measure(out var c, out var v, out var scale)) return false;
        float dx = 0f, dy = 0f;
        if (Vertical)
        {
            if (c.Height <= v.Height || c.YMax < v.YMax) dy = v.YMax - c.YMax;
            else if (c.YMin > v.YMin) dy = v.YMin - c.YMin;
        }
        if (Horizontal)
        {
            if (c.Width <= v.Width || c.XMin > v.XMin) dx = v.XMin - c.XMin;
            else if (c.XMax < v.XMax) dx = v.XMax - c.XMax;
        }
        if (MathF.Abs(dx) < 0.01f && MathF.Abs(dy) < 0.01f) return false;
        Content.AnchoredPosition += new Vector2(dx, dy) / Safe(scale);
        return true;
    }

    bool Measure(out Rect content, out Rect view, out Vector2 scale)
    {
        content = view = default;
        scale = Vector2.One;
        var vp = View;
        if (Content == null || vp == null) return false;
        var rows = Content.GameObject.GetComponent<VerticalLayoutGroup>();
        if (rows != null && rows.Enabled) rows.SetLayout();
        content = UiLayout.GetScreenRect(Content);
        view = UiLayout.GetScreenRect(vp);
        scale = UiLayout.GetParentScale(Content);
        return scale.X != 0f && scale.Y != 0f;
    }

    static Vector2 Safe(Vector2 s) => new(s.X == 0f ? 1f : s.X, s.Y == 0f ? 1f : s.Y);
}
