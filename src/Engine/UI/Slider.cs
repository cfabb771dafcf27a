namespace Engine;

/// <summary>A display-only bar: the fill rect spans the share <see cref="Value"/> (0 .. 1) of its parent's width.</summary>
public sealed class Slider : Behaviour
{
    float value;
    RectTransform? fillRect;

    public float Value
    {
        get => value;
        set
        {
            this.value = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            ShowValue();
        }
    }

    /// <summary>The fill, stretched from the left edge of its parent to the value.</summary>
    public RectTransform? FillRect { get => fillRect; set { fillRect = value; ShowValue(); } }

    protected internal override void Awake() => ShowValue();

    void ShowValue()
    {
        if (fillRect == null) return;
        fillRect.AnchorMin = new System.Numerics.Vector2(0f, fillRect.AnchorMin.Y);
        fillRect.AnchorMax = new System.Numerics.Vector2(value, fillRect.AnchorMax.Y);
    }
}
