/*
 * Keeps an on/off state that a click with button 0 flips through the IsOn setter, which updates
 * the checkmark before telling listeners.
 */
namespace Engine;

/// <summary>An on/off control: a click flips <see cref="IsOn"/>; the checkmark graphic shows while on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    bool isOn;
    Graphic? graphic;

    [field: NonSerialized] public UiEvent<bool> OnValueChanged { get; private set; } = new();

    /// <summary>The checkmark, shown only while on.</summary>
    public Graphic? Graphic { get => graphic; set { graphic = value; ShowState(); } }

    public bool IsOn
    {
        get => isOn;
        set
        {
            // Setting the value it already has stops here, so a listener writing the same value
            // back cannot loop.
            if (isOn == value) return;
            isOn = value;
            ShowState();
            OnValueChanged.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        ShowState();
    }

    protected internal override void Awake()
    {
        // The base call ties the target graphic's tint to this control, falling back to a graphic
        // on the same object.
        base.Awake();
        ShowState();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != 0) return;
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        IsOn = !IsOn;
    }

    void ShowState()
    {
        if (graphic != null) graphic.Enabled = isOn;
    }
}
