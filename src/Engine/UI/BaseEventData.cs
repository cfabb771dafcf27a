namespace Engine;

/// <summary>Data passed with every UI event; a handler may mark it used.</summary>
public class BaseEventData
{
    public bool Used { get; private set; }
    public void Use() => Used = true;
    internal void Reset() => Used = false;

    /// <summary>The object currently selected (the focused input field).</summary>
    public GameObject? SelectedObject => EventSystem.Current?.CurrentSelected;
}
