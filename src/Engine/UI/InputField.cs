using System.Text;

namespace Engine;

/// <summary>
/// A one-line text field. A click focuses it; while focused it takes typed text, pastes,
/// Backspace, Delete, the arrow keys, Home and End, filtered by <see cref="ContentType"/> and cut
/// at <see cref="CharacterLimit"/>. Enter or a press elsewhere ends the edit. Its text is player
/// input, so its label never reads markup.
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

    [field: NonSerialized] public UiEvent<string> OnValueChanged { get; private set; } = new();
    /// <summary>Raised with the text when the field loses focus or Enter is pressed.</summary>
    [field: NonSerialized] public UiEvent<string> OnEndEdit { get; private set; } = new();

    /// <summary>The label that shows the text.</summary>
    public Text? TextComponent { get => textComponent; set { textComponent = value; ShowText(); } }
    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get => placeholder; set { placeholder = value; ShowText(); } }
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
    public int CaretPosition => Math.Clamp(caret, 0, text.Length);
    /// <summary>Whether the blinking caret is showing now.</summary>
    public bool CaretVisible => focused && ((Time.UnscaledElapsed - focusTime) % 1.06f) < 0.53f;

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    void SetText(string? value, bool notify)
    {
        var filtered = Filter("", value ?? "");
        bool changed = filtered != text;
        text = filtered;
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
        text = Filter("", text);
        ShowText();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        focused = false; // silently: a hidden field is not being edited
    }

    protected internal override void Update()
    {
        if (!focused) return;
        if (!IsInteractable()) { DeactivateInputField(); return; }
        var before = text;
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

    /// <summary>Inserts at the caret what the content type and the limit allow; the rest is dropped.</summary>
    void Insert(string input)
    {
        if (string.IsNullOrEmpty(input)) return;
        int c = CaretPosition;
        var head = text[..c];
        var tail = text[c..];
        var added = Filter(head, input, tail.Length, tail);
        if (added.Length == 0) return;
        text = head + added + tail;
        caret = c + added.Length;
    }

    /// <summary>The part of <paramref name="input"/> that may follow <paramref name="head"/>.</summary>
    string Filter(string head, string input, int tailLength = 0, string tail = "")
    {
        var sb = new StringBuilder();
        for (int i = 0; i < input.Length; i++)
        {
            char ch = input[i];
            if (CharacterLimit > 0 && head.Length + sb.Length + tailLength >= CharacterLimit) break;
            if (char.IsHighSurrogate(ch))
            {
                // A pair goes in whole or not at all.
                if (ContentType != ContentType.Standard || i + 1 >= input.Length || !char.IsLowSurrogate(input[i + 1])) { i++; continue; }
                if (CharacterLimit > 0 && head.Length + sb.Length + tailLength + 2 > CharacterLimit) break;
                sb.Append(ch).Append(input[i + 1]);
                i++;
                continue;
            }
            if (char.IsLowSurrogate(ch)) continue;
            if (Accepts(ch, head, sb, tail)) sb.Append(ch);
        }
        return sb.ToString();
    }

    bool Accepts(char ch, string head, StringBuilder added, string tail)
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
                char prev = added.Length > 0 ? added[^1] : head.Length > 0 ? head[^1] : '\0';
                if (ch == '@') return !head.Contains('@') && !tail.Contains('@') && !added.ToString().Contains('@');
                if (ch == '.') return prev != '\0' && prev != '.' && prev != '@';
                return false;
            }
            default:
                return true;
        }
    }

    /// <summary>Shows the text (never as markup) and the placeholder while it is empty.</summary>
    void ShowText()
    {
        if (textComponent != null)
        {
            textComponent.RichText = false;
            textComponent.Value = text;
        }
        if (placeholder != null) placeholder.Enabled = text.Length == 0;
    }
}
