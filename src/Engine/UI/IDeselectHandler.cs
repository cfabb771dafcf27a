namespace Engine;

/// <summary>This object stopped being the selected object (an input field loses focus).</summary>
public interface IDeselectHandler : IEventSystemHandler
{
    void OnDeselect(BaseEventData eventData);
}
