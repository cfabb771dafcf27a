namespace Engine;

/// <summary>
/// Runs callbacks for chosen pointer events of its object. It answers only the kinds it has entries
/// for, so a trigger for clicks does not take drags away from a scroll view above it.
/// </summary>
public sealed class EventTrigger : Behaviour,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler,
    IScrollHandler, ISelectHandler, IDeselectHandler
{
    /// <summary>Entries by event kind (added at run time; a copy starts with none).</summary>
    [field: NonSerialized] public List<EventTriggerEntry> Triggers { get; private set; } = new();

    /// <summary>Whether an entry of that kind exists.</summary>
    public bool Handles(EventTriggerType kind) => Triggers.Exists(e => e != null && e.EventId == kind);

    void Run(EventTriggerType kind, BaseEventData data)
    {
        foreach (var e in Triggers.ToArray())
            if (e != null && e.EventId == kind) e.Callback.Invoke(data);
    }

    public void OnPointerDown(PointerEventData eventData) => Run(EventTriggerType.PointerDown, eventData);
    public void OnPointerUp(PointerEventData eventData) => Run(EventTriggerType.PointerUp, eventData);
    public void OnPointerClick(PointerEventData eventData) => Run(EventTriggerType.PointerClick, eventData);
    public void OnBeginDrag(PointerEventData eventData) => Run(EventTriggerType.BeginDrag, eventData);
    public void OnDrag(PointerEventData eventData) => Run(EventTriggerType.Drag, eventData);
    public void OnEndDrag(PointerEventData eventData) => Run(EventTriggerType.EndDrag, eventData);
    public void OnScroll(PointerEventData eventData) => Run(EventTriggerType.Scroll, eventData);
    public void OnSelect(BaseEventData eventData) => Run(EventTriggerType.Select, eventData);
    public void OnDeselect(BaseEventData eventData) => Run(EventTriggerType.Deselect, eventData);
}
