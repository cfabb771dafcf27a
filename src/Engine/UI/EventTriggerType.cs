namespace Engine;

/// <summary>The pointer events an <see cref="EventTrigger"/> can answer.</summary>
public enum EventTriggerType
{
    PointerDown, PointerUp, PointerClick, BeginDrag, Drag, EndDrag, Scroll, Select, Deselect,
}
