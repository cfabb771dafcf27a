namespace Engine;

/// <summary>This object became the event system's selected object (an input field takes focus).</summary>
public interface ISelectHandler : IEventSystemHandler
{
    void OnSelect(BaseEventData eventData);
}
