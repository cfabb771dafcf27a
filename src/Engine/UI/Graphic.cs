namespace Engine;

/// <summary>
/// Base of everything the UI draws: a colour (with alpha) and whether the element catches the
/// pointer. A graphic is drawn in its object's rect transform.
/// </summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether raycasts (and so clicks) find this element.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The control whose state (pressed, disabled) tints this graphic; wired at run time.</summary>
    [NonSerialized] internal Selectable? tinter;

    public RectTransform RectTransform =>
        GameObject.RectTransform ?? throw new InvalidOperationException($"'{Name}' has no rect transform");

    /// <summary>The colour as drawn: the own colour in the state (normal, pressed, greyed) of the control using it.</summary>
    public Color DrawColor => tinter is { } s && s.IsAlive && s.owner != null ? s.Tint(Color) : Color;
}
