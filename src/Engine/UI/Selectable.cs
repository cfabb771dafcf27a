namespace Engine;

/// <summary>
/// Base of the controls the player presses: an interactable switch with a greyed look, a pressed
/// look, and a target graphic that shows both. Groups above that are not interactable disable it.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    Graphic? targetGraphic;
    bool interactable = true;
    [NonSerialized] bool pressed;

    public bool Interactable { get => interactable; set => interactable = value; }

    /// <summary>The graphic tinted by the state; the graphic on the same object when not set.</summary>
    public Graphic? TargetGraphic
    {
        get => targetGraphic;
        set
        {
            if (targetGraphic != null && ReferenceEquals(targetGraphic.tinter, this)) targetGraphic.tinter = null;
            targetGraphic = value;
            if (value != null) value.tinter = this;
        }
    }

    public Color NormalColor { get; set; } = Color.White;
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);
    public Color DisabledColor { get; set; } = new(0.85f, 0.85f, 0.85f, 0.7f);

    /// <summary>Held down by the pointer right now.</summary>
    public bool IsPressed => pressed;

    /// <summary>The tint of the current state: disabled, pressed or normal.</summary>
    public Color StateTint => !IsInteractable() ? DisabledColor : pressed ? PressedColor : NormalColor;

    /// <summary>A colour in the current state: greyed (mostly grey, then the disabled tint) or times the state tint.</summary>
    public Color Tint(Color c)
    {
        if (IsInteractable()) return c * (pressed ? PressedColor : NormalColor);
        float grey = 0.3f * c.R + 0.59f * c.G + 0.11f * c.B;
        var washed = new Color(grey + (c.R - grey) * 0.2f, grey + (c.G - grey) * 0.2f, grey + (c.B - grey) * 0.2f, c.A);
        return washed * DisabledColor;
    }

    /// <summary>Interactable itself, and no canvas group above says otherwise.</summary>
    public bool IsInteractable()
    {
        if (!interactable) return false;
        if (owner == null) return false;
        for (var t = owner.Transform; t != null; t = t.Parent)
        {
            var g = t.GameObject.GetComponent<CanvasGroup>();
            if (g != null && g.Enabled && !g.Interactable) return false;
        }
        return true;
    }

    protected internal override void Awake()
    {
        targetGraphic ??= GetComponent<Graphic>();
        if (targetGraphic != null) targetGraphic.tinter = this;
    }

    protected internal override void OnDisable() => pressed = false;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button != 0) return;
        if (IsActiveAndEnabled && IsInteractable()) pressed = true;
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.Button != 0) return;
        pressed = false;
    }
}
