namespace Engine;

/// <summary>A scroll bar's state: the handle position 0..1 and its size as a share of the track.</summary>
public sealed class Scrollbar : Selectable
{
    float value;
    float size = 0.2f;

    public float Value { get => value; set => this.value = Math.Clamp(value, 0f, 1f); }
    public float Size { get => size; set => size = Math.Clamp(value, 0f, 1f); }
}
