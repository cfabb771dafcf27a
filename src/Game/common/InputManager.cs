using System.Numerics;
using Engine;

namespace Game.Common;

/// <summary>
/// Turns the frame's mouse buttons (or, on a phone, the one finger) into pointer events: Down, Up,
/// Click, LongPress and the drag events, and keeps the last pointer position. A press and a
/// release that land in the same frame still count as a tap (Down, then Up and Click).
/// </summary>
public sealed class InputManager : Behaviour
{
    /// <summary>Seconds after the down before a still press becomes a long press.</summary>
    public const float LongPressTime = 1.0f;

    /// <summary>The newest service.</summary>
    public static InputManager? Inst;

    public event Action? Down;
    public event Action? Up;
    public event Action? Click;
    public event Action? LongPress;
    public event Action? BeginDrag;
    public event Action? Drag;
    public event Action? EndDrag;

    /// <summary>Game time of the last down; NaN once that press has raised LongPress.</summary>
    public float PressTime = float.NaN;
    /// <summary>Screen pixels a press may travel (summed path) and still be a click.</summary>
    public float DragThreshold;
    public Vector2 LastPos;
    public Vector2 DeltaPos;
    public float MoveDistance;
    public bool IsDragging;
    public bool IsMultiTouch;
    public bool IsPressed;

    /// <summary>The current press began over a UI element.</summary>
    public static bool HitUI => Inst != null && Inst.hitUI;

    // Kept by the manager, not the class: a reset of class-wide values must not change the press under way.
    bool hitUI;

    /// <summary>Where the pointer went down, or where it last moved while held (not where it was released).</summary>
    public static Vector2 Pos => Inst != null ? Inst.LastPos : Vector2.Zero;

    protected override void Awake()
    {
        Inst = this;
        LastPos = PointerPosition();
        DragThreshold = Application.IsMobilePlatform ? 30f : 10f;
    }

    protected override void Update()
    {
        if (IsPointerDown())
        {
            hitUI = IsPointerOverUI();
            LastPos = PointerPosition();
            MoveDistance = 0f;
            PressTime = Engine.Time.Elapsed;
            IsPressed = true;
            Down?.Invoke();
            // A quick tap can go down and up between two frames; it must not lose its click.
            if (IsPointerUp() && !IsPointerHeld()) Release();
        }
        else if (IsPointerHeld() && IsPressed)
        {
            Held();
        }
        else if (IsPointerUp() && IsPressed)
        {
            Release();
        }
        else
        {
            DeltaPos = Vector2.Zero;
            hitUI = false;
            MoveDistance = 0f;
            IsDragging = false;
            IsPressed = false;
        }

        if (Application.IsMobilePlatform)
        {
            int fingers = FingerCount();
            if (fingers > 1) IsMultiTouch = true;
            else if (fingers == 0) IsMultiTouch = false;
        }
    }

    void Held()
    {
        var p = PointerPosition();
        if (Vector2.DistanceSquared(p, LastPos) > 1e-10f)
        {
            DeltaPos = p - LastPos;
            MoveDistance += Vector2.Distance(LastPos, p);
            LastPos = p;
            if (MoveDistance > DragThreshold && IsPrimaryHeld())
            {
                if (!IsDragging)
                {
                    IsDragging = true;
                    OnDragBegin();
                }
                OnDrag();
            }
            return;
        }
        DeltaPos = Vector2.Zero;
        if (MoveDistance < DragThreshold && Engine.Time.Elapsed - PressTime > LongPressTime && !IsMultiTouch)
        {
            LongPress?.Invoke();
            PressTime = float.NaN;
        }
    }

    void Release()
    {
        Up?.Invoke();
        if (!hitUI && !float.IsNaN(PressTime) && MoveDistance < DragThreshold && !IsMultiTouch) Click?.Invoke();
        if (IsDragging)
        {
            IsDragging = false;
            OnDragEnd();
        }
        DeltaPos = Vector2.Zero;
    }

    void OnDragBegin() => BeginDrag?.Invoke();
    void OnDrag() => Drag?.Invoke();
    void OnDragEnd() => EndDrag?.Invoke();

    // ---- pointer state: one finger on a phone, mouse buttons 0 to 2 elsewhere ----

    static bool IsPointerDown()
    {
        if (Application.IsMobilePlatform) return FingerCount() == 1 && HasPhase(TouchPhase.Began);
        return Input.GetMouseButtonDown(0) || Input.GetMouseButtonDown(1) || Input.GetMouseButtonDown(2);
    }

    static bool IsPointerHeld()
    {
        if (Application.IsMobilePlatform)
            return FingerCount() == 1 && (HasPhase(TouchPhase.Moved) || HasPhase(TouchPhase.Stationary)) && !HasEnded();
        return Input.GetMouseButton(0) || Input.GetMouseButton(1) || Input.GetMouseButton(2);
    }

    static bool IsPointerUp()
    {
        if (Application.IsMobilePlatform) return FingerCount() == 1 && HasEnded();
        return Input.GetMouseButtonUp(0) || Input.GetMouseButtonUp(1) || Input.GetMouseButtonUp(2);
    }

    /// <summary>Button 0 held, for the drag test; the one finger counts as button 0 on a phone.</summary>
    static bool IsPrimaryHeld() => Application.IsMobilePlatform ? FingerCount() == 1 : Input.GetMouseButton(0);

    static bool IsPointerOverUI()
    {
        if (EventSystem.Current == null) return false;
        return EventSystem.IsPointerOverUI(PointerPosition());
    }

    static Vector2 PointerPosition()
    {
        if (Application.IsMobilePlatform && Input.TouchCount > 0) return Input.GetTouch(Input.TouchCount - 1).Position;
        return Input.MousePosition;
    }

    static bool HasEnded() => HasPhase(TouchPhase.Ended) || HasPhase(TouchPhase.Canceled);

    static bool HasPhase(TouchPhase phase)
    {
        var touches = Input.Touches;
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].Phase == phase) return true;
        return false;
    }

    // A finger that went down and up within one frame is reported twice; it is still one finger.
    static int FingerCount()
    {
        var touches = Input.Touches;
        if (touches.Count == 0) return 0;
        int first = touches[0].FingerId;
        for (int i = 1; i < touches.Count; i++)
            if (touches[i].FingerId != first) return 2;
        return 1;
    }
}
