using System.Numerics;

namespace Engine;

/// <summary>The state of one pointer (mouse button 0 or a finger) as UI events see it. Screen pixels, bottom-left origin.</summary>
public sealed class PointerEventData : BaseEventData
{
    /// <summary>-1 for the mouse, else the finger id.</summary>
    public int PointerId { get; internal set; } = -1;
    public Vector2 Position { get; internal set; }
    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }
    /// <summary>Where the current press began.</summary>
    public Vector2 PressPosition { get; internal set; }
    /// <summary>Mouse button (0 for touches).</summary>
    public int Button { get; internal set; }
    /// <summary>Wheel movement this frame (positive away from the user).</summary>
    public float ScrollDelta { get; internal set; }
    /// <summary>The object that received the press and will receive its release.</summary>
    public GameObject? PointerPress { get; internal set; }
    /// <summary>The object that receives drag events for this press.</summary>
    public GameObject? PointerDrag { get; internal set; }
    /// <summary>The topmost object under the pointer when the press began.</summary>
    public GameObject? PointerPressRaycast { get; internal set; }
    /// <summary>The topmost raycast hit under the pointer now.</summary>
    public RaycastResult PointerCurrentRaycast { get; internal set; }
    public bool Dragging { get; internal set; }
    /// <summary>Whether a release over the pressed object still counts as a click.</summary>
    public bool EligibleForClick { get; internal set; }
    /// <summary>Unscaled time at which the press began.</summary>
    public float PressTime { get; internal set; }
}
