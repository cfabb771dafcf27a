namespace Engine;

/// <summary>
/// A one-line text field. A click focuses it; while focused it takes typed text, pastes,
/// Backspace, Delete, the arrow keys, Home and End. What is typed or pasted goes in whole or not at
/// all: input holding a character the <see cref="ContentType"/> does not take, or that would pass
/// <see cref="CharacterLimit"/>, is refused and reported through <see cref="OnInputRefused"/>, so
/// the text never differs from what the player entered. Enter or a press elsewhere ends the edit.
/// Its text is player input, so its label never reads markup; the label shows one line, clipped to
/// its rect and scrolled so the caret stays in view.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler, ISelectHandler, IDeselectHandler
{
    const string EmailSpecials = "!#$%&'*+-/=?^_`{|}~";

    string text = "";
    Text? textComponent;
    Graphic? placeholder;
    [NonSerialized] bool focused;
    [NonSerialized] int caret;
    [NonSerialized] float focusTime;
    [NonSerialized] float scroll;

    [field: NonSerialized] public UiEvent<string> OnValueChanged { get; private set; } = new();
    /// <summary>Raised with the text when the field loses focus or Enter is pressed.</summary>
    [field: NonSerialized] public UiEvent<string> OnEndEdit { get; private set; } = new();

    /// <summary>Raised when typed, pasted or set text was refused; the field's text stayed as it was.</summary>
    [field: NonSerialized] public UiEvent<InputRefusal> OnInputRefused { get; private set; } = new();

    /// <summary>The label that shows the text.</summary>
    public Text? TextComponent
    {
        get => textComponent;
        set
        {
            if (textComponent != null && !ReferenceEquals(textComponent, value)) textComponent.ClipToRect = false;
            textComponent = value;
            ShowText();
        }
    }
    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get => placeholder; set { placeholder = value; ShowText(); } }
    /// <summary>Most characters the field holds; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }
    public ContentType ContentType { get; set; } = ContentType.Standard;

    /// <summary>The field's text; a value set from code that the field cannot take whole is refused like typed text.</summary>
    public string Text
    {
        get => text;
        set => SetText(value, notify: true);
    }

    public bool IsFocused => focused;
    /// <summary>Caret index in the text (0 .. length).</summary>
    public int CaretPosition => Math.Clamp(caret, 0, text.Length);
    /// <summary>Whether the blinking caret is showing now.</summary>
    public bool CaretVisible => focused && ((Time.UnscaledElapsed - focusTime) % 1.06f) < 0.53f;
    /// <summary>
    /// How far the text is moved left inside its label (label units) so the caret stays in view;
    /// 0 while the text fits or the field is not focused (it then shows its start).
    /// </summary>
    public float ScrollOffset => scroll;

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    void SetText(string? value, bool notify)
    {
        value ??= "";
        if (Refusal("", value, "") is { } why)
        {
            OnInputRefused.Invoke(why);
            return;
        }
        bool changed = value != text;
        text = value;
        caret = text.Length;
        ShowText();
        if (changed && notify) OnValueChanged.Invoke(text);
    }

    /// <summary>Focuses the field (it becomes the selected object); the caret goes to the end.</summary>
    public void ActivateInputField()
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        var es = EventSystem.Current;
        if (es != null && !ReferenceEquals(es.CurrentSelected, GameObject))
        {
            es.SetSelectedGameObject(GameObject); // comes back through OnSelect
            return;
        }
        Focus();
    }

    /// <summary>Drops the focus and raises <see cref="OnEndEdit"/>.</summary>
    public void DeactivateInputField()
    {
        if (!focused) return;
        focused = false;
        KeepCaretInView();
        var es = EventSystem.Current;
        if (es != null && ReferenceEquals(es.CurrentSelected, GameObject)) es.SetSelectedGameObject(null);
        OnEndEdit.Invoke(text);
    }

    void Focus()
    {
        if (focused) return;
        focused = true;
        focusTime = Time.UnscaledElapsed;
        caret = text.Length;
        KeepCaretInView();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != 0 || !IsActiveAndEnabled || !IsInteractable()) return;
        ActivateInputField();
    }

    public void OnSelect(BaseEventData eventData)
    {
        if (IsActiveAndEnabled && IsInteractable()) Focus();
    }

    public void OnDeselect(BaseEventData eventData) => DeactivateInputField();

    protected internal override void Awake()
    {
        base.Awake();
        ShowText();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        focused = false; // silently: a hidden field is not being edited
        scroll = 0f;
    }

    protected internal override void Update()
    {
        if (!focused) return;
        if (!IsInteractable()) { DeactivateInputField(); return; }
        var before = text;
        int caretBefore = CaretPosition;
        if (Input.GetKeyDown(Key.Backspace)) DeleteBack();
        if (Input.GetKeyDown(Key.Delete)) DeleteForward();
        if (Input.GetKeyDown(Key.Left)) caret = Math.Max(0, CaretPosition - Step(-1));
        if (Input.GetKeyDown(Key.Right)) caret = Math.Min(text.Length, CaretPosition + Step(+1));
        if (Input.GetKeyDown(Key.Home)) caret = 0;
        if (Input.GetKeyDown(Key.End)) caret = text.Length;
        Insert(Input.InputString);
        Insert(Input.PastedText);
        if (!ReferenceEquals(before, text) && before != text)
        {
            ShowText();
            OnValueChanged.Invoke(text);
        }
        else if (CaretPosition != caretBefore) KeepCaretInView();
        if (Input.GetKeyDown(Key.Enter)) DeactivateInputField();
    }

    /// <summary>Characters the caret passes over in that direction (2 across a surrogate pair).</summary>
    int Step(int dir)
    {
        int c = CaretPosition;
        if (dir < 0) return c >= 2 && char.IsLowSurrogate(text[c - 1]) && char.IsHighSurrogate(text[c - 2]) ? 2 : 1;
        return c + 1 < text.Length && char.IsHighSurrogate(text[c]) && char.IsLowSurrogate(text[c + 1]) ? 2 : 1;
    }

    void DeleteBack()
    {
        int c = CaretPosition;
        if (c == 0) return;
        int n = Step(-1);
        text = text.Remove(c - n, n);
        caret = c - n;
    }

    void DeleteForward()
    {
        int c = CaretPosition;
        if (c >= text.Length) return;
        text = text.Remove(c, Step(+1));
    }

    /// <summary>Inserts the input at the caret when the field can take all of it; otherwise nothing goes in and the refusal is reported.</summary>
    void Insert(string input)
    {
        if (string.IsNullOrEmpty(input)) return;
        int c = CaretPosition;
        var head = text[..c];
        var tail = text[c..];
        if (Refusal(head, input, tail) is { } why)
        {
            OnInputRefused.Invoke(why);
            return;
        }
        text = head + input + tail;
        caret = c + input.Length;
    }

    /// <summary>Why <paramref name="input"/> cannot go between head and tail; null when it can, whole.</summary>
    InputRefusal? Refusal(string head, string input, string tail)
    {
        for (int i = 0; i < input.Length; i++)
        {
            char ch = input[i];
            if (char.IsHighSurrogate(ch))
            {
                // Only a whole pair, and only where any character goes.
                if (ContentType != ContentType.Standard || i + 1 >= input.Length || !char.IsLowSurrogate(input[i + 1])) return InputRefusal.Character;
                i++;
                continue;
            }
            if (char.IsLowSurrogate(ch) || !Accepts(ch, head, input.AsSpan(0, i), tail)) return InputRefusal.Character;
        }
        if (CharacterLimit > 0 && head.Length + input.Length + tail.Length > CharacterLimit) return InputRefusal.Length;
        return null;
    }

    bool Accepts(char ch, string head, ReadOnlySpan<char> before, string tail)
    {
        if (char.IsControl(ch)) return false;
        switch (ContentType)
        {
            case ContentType.IntegerNumber:
                return ch is >= '0' and <= '9';
            case ContentType.EmailAddress:
            {
                if (ch is >= 'a' and <= 'z' or >= 'A' and <= 'Z' or >= '0' and <= '9') return true;
                if (EmailSpecials.Contains(ch)) return true;
                char prev = before.Length > 0 ? before[^1] : head.Length > 0 ? head[^1] : '\0';
                if (ch == '@') return !head.Contains('@') && !tail.Contains('@') && !before.Contains('@');
                if (ch == '.') return prev != '\0' && prev != '.' && prev != '@';
                return false;
            }
            default:
                return true;
        }
    }

    /// <summary>Moves the text inside its label just enough that the caret is in view.</summary>
    void KeepCaretInView()
    {
        if (!focused || textComponent == null || textComponent.GameObject.RectTransform == null)
        {
            scroll = 0f;
            return;
        }
        float view = UiLayout.GetLocalSize(textComponent.RectTransform).X;
        float size = textComponent.FontSize;
        bool bold = textComponent.Bold;
        // Room for the caret bar after the last character.
        float caretRoom = size * 0.1f;
        float full = TextMetrics.MeasureWidth(text, size, bold) + caretRoom;
        if (full <= view)
        {
            scroll = 0f;
            return;
        }
        float at = TextMetrics.MeasureWidth(text.AsSpan(0, CaretPosition), size, bold);
        if (at + caretRoom - scroll > view) scroll = at + caretRoom - view;
        if (at - scroll < 0f) scroll = at;
        scroll = Math.Clamp(scroll, 0f, full - view);
    }

    /// <summary>Shows the text (never as markup) and the placeholder while it is empty.</summary>
    void ShowText()
    {
        if (textComponent != null)
        {
            textComponent.RichText = false;
            textComponent.Wrap = false;
            textComponent.ClipToRect = true;
            textComponent.Value = text;
        }
        if (placeholder != null) placeholder.Enabled = text.Length == 0;
        KeepCaretInView();
    }
}
