namespace Engine;

/// <summary>One kind of event of an <see cref="EventTrigger"/> and the callbacks it runs.</summary>
public sealed class EventTriggerEntry
{
    public EventTriggerType EventId;
    public UiEvent<BaseEventData> Callback = new();

    public EventTriggerEntry() { }
    public EventTriggerEntry(EventTriggerType eventId) => EventId = eventId;
}
