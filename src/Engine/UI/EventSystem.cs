using System.Numerics;

namespace Engine;

/// <summary>
/// Turns mouse button 0 and touches into UI events every frame: raycasts, pointer down, up and
/// click for the topmost element, press capture (the release goes to the pressed object wherever
/// it happens), drags past a threshold (which cancel the click), the wheel and the selected
/// (focused) object. The first canvas makes one on an object kept across scene loads.
/// </summary>
public sealed class EventSystem : Behaviour
{
    static EventSystem? current;
    static readonly List<RaycastResult> scratch = new();
    [NonSerialized] GameObject? selected;
    [NonSerialized] readonly PointerEventData pointer = new();
    [NonSerialized] bool pressing;
    [NonSerialized] int fingerId = -1;
    [NonSerialized] Vector2 lastPosition;
    [NonSerialized] readonly BaseEventData selectData = new();

    /// <summary>The running event system; null when none exists.</summary>
    public static EventSystem? Current => current != null && current.IsAlive && current.owner != null ? current : null;

    /// <summary>Screen pixels a press may move before it becomes a drag (and stops being a click).</summary>
    public static float DragThreshold { get; set; } = DefaultDragThreshold;

    const float DefaultDragThreshold = 10f;

    internal static void ResetStatics()
    {
        current = null;
        scratch.Clear();
        DragThreshold = DefaultDragThreshold;
    }

    public GameObject? CurrentSelected => selected != null && selected.IsAlive ? selected : null;

    /// <summary>The state of the pointer as the last events saw it.</summary>
    public PointerEventData Pointer => pointer;

    /// <summary>Makes an event system when none exists.</summary>
    public static void EnsureExists()
    {
        if (Current != null) return;
        var go = new GameObject("EventSystem");
        go.AddComponent<EventSystem>();
        DontDestroyOnLoad(go);
    }

    protected internal override void Awake()
    {
        if (Current != null && Current != this)
        {
            Destroy(this);
            return;
        }
        current = this;
    }

    protected internal override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }

    /// <summary>Selects an object (null clears), telling the old one it lost the selection and the new one it has it.</summary>
    public void SetSelectedGameObject(GameObject? go)
    {
        var old = CurrentSelected;
        if (ReferenceEquals(old, go)) return;
        selected = go;
        selectData.Reset();
        if (old != null) UiDispatch.Execute<IDeselectHandler>(old, selectData, static (h, d) => h.OnDeselect(d));
        if (go != null && ReferenceEquals(selected, go)) UiDispatch.Execute<ISelectHandler>(go, selectData, static (h, d) => h.OnSelect(d));
    }

    // ---- raycasts ----

    /// <summary>Every raycast-target graphic under the point, topmost first.</summary>
    public static List<RaycastResult> RaycastAll(Vector2 screenPosition)
    {
        var list = new List<RaycastResult>();
        RaycastAll(screenPosition, list);
        return list;
    }

    /// <summary>
    /// Fills the list (cleared first) with every raycast-target graphic under the point, topmost
    /// first: higher canvas sort order first, then later in the hierarchy (later siblings on top).
    /// Graphics under a group that does not block raycasts, outside a mask or viewport, or on
    /// inactive objects are not found.
    /// </summary>
    public static void RaycastAll(Vector2 screenPosition, List<RaycastResult> results)
    {
        results.Clear();
        UiLayout.Refresh();
        var nodes = UiLayout.Nodes;
        for (int i = nodes.Count - 1; i >= 0; i--)
        {
            var n = nodes[i];
            if (!n.Graphic.RaycastTarget || !n.BlocksRaycasts) continue;
            if (!n.ScreenRect.Contains(screenPosition)) continue;
            if (n.Clipped && !n.Clip.Contains(screenPosition)) continue;
            results.Add(new RaycastResult(n.GameObject, n.Graphic, n.Canvas, i));
        }
    }

    /// <summary>Whether any UI element is under the mouse (or the first touch); false without an event system.</summary>
    public static bool IsPointerOverUI()
    {
        var pos = Input.TouchCount > 0 ? Input.GetTouch(0).Position : Input.MousePosition;
        return IsPointerOverUI(pos);
    }

    /// <summary>Whether any UI element is under the screen point; false without an event system.</summary>
    public static bool IsPointerOverUI(Vector2 screenPosition)
    {
        if (Current == null) return false;
        RaycastAll(screenPosition, scratch);
        bool hit = scratch.Count > 0;
        scratch.Clear();
        return hit;
    }

    /// <summary>The topmost element under the screen point; an empty result when there is none.</summary>
    static RaycastResult TopHit(Vector2 pos)
    {
        RaycastAll(pos, scratch);
        var top = scratch.Count > 0 ? scratch[0] : default;
        scratch.Clear();
        return top;
    }

    // ---- the frame ----

    protected internal override void Update()
    {
        ReadPointer(out var pos, out bool down, out bool up);
        if (down)
        {
            if (pressing) Release(lastPosition); // a press whose release was never seen
            Press(pos);
        }
        else if (pressing) Move(pos);
        if (up && pressing) Release(pos);
        lastPosition = pos;
        if (Input.MouseScrollDelta != 0f && Input.TouchCount == 0) Scroll(Input.MousePosition, Input.MouseScrollDelta);
    }

    /// <summary>The first touch drives the pointer while there are touches; otherwise mouse button 0.</summary>
    void ReadPointer(out Vector2 pos, out bool down, out bool up)
    {
        if (Input.TouchCount > 0)
        {
            Touch? t = null;
            var touches = Input.Touches;
            for (int i = 0; i < touches.Count; i++)
                if (touches[i].FingerId == fingerId) { t = touches[i]; break; }
            if (t == null)
            {
                for (int i = 0; i < touches.Count; i++)
                    if (touches[i].Phase == TouchPhase.Began) { t = touches[i]; break; }
            }
            if (t is { } touch)
            {
                pos = touch.Position;
                down = touch.Phase == TouchPhase.Began;
                up = touch.Phase is TouchPhase.Ended or TouchPhase.Canceled;
                fingerId = up ? -1 : touch.FingerId;
                pointer.PointerId = touch.FingerId;
                return;
            }
            pos = lastPosition;
            down = up = false;
            return;
        }
        pointer.PointerId = -1;
        pos = Input.MousePosition;
        down = Input.GetMouseButtonDown(0);
        up = Input.GetMouseButtonUp(0);
        if (!down && !up && pressing && fingerId >= 0)
        {
            // The finger vanished without an end phase: end the press where it was.
            up = true;
            pos = lastPosition;
        }
        fingerId = -1;
    }

    void Press(Vector2 pos)
    {
        pointer.Reset();
        pointer.Position = pos;
        pointer.PressPosition = pos;
        pointer.Delta = Vector2.Zero;
        pointer.Button = 0;
        pointer.EligibleForClick = true;
        pointer.Dragging = false;
        pointer.PressTime = Time.UnscaledElapsed;
        var top = TopHit(pos);
        pointer.PointerCurrentRaycast = top;
        var hit = top.GameObject;

        // A press outside the selected object takes the selection away (the field loses focus).
        var selectable = UiDispatch.FindHandler<ISelectHandler>(hit);
        if (!ReferenceEquals(selectable, CurrentSelected)) SetSelectedGameObject(null);

        var pressed = UiDispatch.ExecuteHierarchy<IPointerDownHandler>(hit, pointer, static (h, d) => h.OnPointerDown((PointerEventData)d));
        pressed ??= UiDispatch.FindHandler<IPointerClickHandler>(hit);
        pointer.PointerPress = pressed;
        pointer.PointerPressRaycast = hit;
        pointer.PointerDrag = UiDispatch.FindHandler<IDragHandler>(hit);
        pointer.PointerDrag?.GetComponent<ScrollRect>()?.StopMovement();
        pressing = true;
        lastPosition = pos;
    }

    void Move(Vector2 pos)
    {
        var delta = pos - lastPosition;
        pointer.Position = pos;
        pointer.Delta = delta;
        if (delta == Vector2.Zero) return;
        if (!pointer.Dragging && Vector2.Distance(pos, pointer.PressPosition) >= DragThreshold)
        {
            pointer.EligibleForClick = false;
            var drag = pointer.PointerDrag;
            if (drag != null && drag.IsAlive)
            {
                pointer.Dragging = true;
                UiDispatch.Execute<IBeginDragHandler>(drag, pointer, static (h, d) => h.OnBeginDrag((PointerEventData)d));
                // The drag takes the press over: the pressed control is released now, without a click.
                var press = pointer.PointerPress;
                if (press != null && !ReferenceEquals(press, drag))
                {
                    UiDispatch.Execute<IPointerUpHandler>(press, pointer, static (h, d) => h.OnPointerUp((PointerEventData)d));
                    pointer.PointerPress = null;
                }
            }
        }
        if (pointer.Dragging && pointer.PointerDrag != null)
            UiDispatch.Execute<IDragHandler>(pointer.PointerDrag, pointer, static (h, d) => h.OnDrag((PointerEventData)d));
    }

    void Release(Vector2 pos)
    {
        if (pos != lastPosition) Move(pos);
        pointer.Position = pos;
        pointer.Delta = Vector2.Zero;
        var top = TopHit(pos);
        pointer.PointerCurrentRaycast = top;

        var press = pointer.PointerPress;
        if (press != null)
            UiDispatch.Execute<IPointerUpHandler>(press, pointer, static (h, d) => h.OnPointerUp((PointerEventData)d));
        var clickTarget = UiDispatch.FindHandler<IPointerClickHandler>(top.GameObject);
        if (press != null && pointer.EligibleForClick && ReferenceEquals(press, clickTarget))
            UiDispatch.Execute<IPointerClickHandler>(press, pointer, static (h, d) => h.OnPointerClick((PointerEventData)d));
        if (pointer.Dragging && pointer.PointerDrag != null)
            UiDispatch.Execute<IEndDragHandler>(pointer.PointerDrag, pointer, static (h, d) => h.OnEndDrag((PointerEventData)d));

        pointer.PointerPress = null;
        pointer.PointerDrag = null;
        pointer.Dragging = false;
        pointer.EligibleForClick = false;
        pressing = false;
    }

    void Scroll(Vector2 pos, float delta)
    {
        var top = TopHit(pos).GameObject;
        var data = new PointerEventData { Position = pos, ScrollDelta = delta, PointerId = -1 };
        UiDispatch.ExecuteHierarchy<IScrollHandler>(top, data, static (h, d) => h.OnScroll((PointerEventData)d));
    }
}
