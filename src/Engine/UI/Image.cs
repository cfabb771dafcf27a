namespace Engine;

/// <summary>
/// A coloured shape: a rectangle, rounded rectangle, circle or icon (see <see cref="Sprite"/>).
/// A filled image shows only the share <see cref="FillAmount"/> of itself.
/// </summary>
public sealed class Image : Graphic
{
    float fillAmount = 1f;

    /// <summary>The shape; null draws a plain rectangle.</summary>
    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>0 .. 1, kept in range (NaN counts as 0). Used when <see cref="Type"/> is Filled.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial: 0 top, 1 right, 2 bottom, 3 left.</summary>
    public int FillOrigin { get; set; }
    /// <summary>Radial fills grow clockwise (else counter-clockwise).</summary>
    public bool FillClockwise { get; set; } = true;
}
