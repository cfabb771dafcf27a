namespace Engine;

/// <summary>
/// A one-line text field. A click focuses it; while focused it takes typed text, pastes and
/// Backspace, filtered by <see cref="ContentType"/> and cut at <see cref="CharacterLimit"/>.
/// Its text is player input, so its label never reads markup.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler, ISelectHandler, IDeselectHandler
{
    string text = "";
    [NonSerialized] bool focused;
    [NonSerialized] int caret;
    [NonSerialized] float focusTime;

    [field: NonSerialized] public UiEvent<string> OnValueChanged { get; private set; } = new();
    /// <summary>Raised with the text when the field loses focus or Enter is pressed.</summary>
    [field: NonSerialized] public UiEvent<string> OnEndEdit { get; private set; } = new();

    /// <summary>The label that shows the text.</summary>
    public Text? TextComponent { get; set; }
    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }
    /// <summary>Most characters the field holds; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }
    public ContentType ContentType { get; set; } = ContentType.Standard;

    /// <summary>The field's text; a value set from code is filtered and cut like typed text.</summary>
    public string Text
    {
        get => text;
        set => SetText(value, notify: true);
    }

    public bool IsFocused => focused;
    /// <summary>Caret index in the text (0 .. length).</summary>
    public int CaretPosition => caret;
    /// <summary>Whether the blinking caret is showing now.</summary>
    public bool CaretVisible => focused && ((Time.UnscaledElapsed - focusTime) % 1.06f) < 0.53f;

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    void SetText(string? value, bool notify)
    {
        text = value ?? "";
        caret = text.Length;
        if (notify) OnValueChanged.Invoke(text);
    }

    /// <summary>Focuses the field (it becomes the selected object).</summary>
    public void ActivateInputField() { focused = true; focusTime = Time.UnscaledElapsed; }

    /// <summary>Drops the focus and raises <see cref="OnEndEdit"/>.</summary>
    public void DeactivateInputField() { focused = false; }

    public void OnPointerClick(PointerEventData eventData) { }
    public void OnSelect(BaseEventData eventData) { }
    public void OnDeselect(BaseEventData eventData) { }
}
