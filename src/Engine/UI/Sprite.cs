namespace Engine;

/// <summary>What an image shows: a drawn shape or icon (there are no bitmap assets).</summary>
public sealed class Sprite
{
    public Sprite(SpriteShape shape, float cornerRadius = 0f, string? name = null)
    {
        Shape = shape;
        CornerRadius = cornerRadius;
        Name = name ?? shape.ToString();
    }

    public SpriteShape Shape { get; }
    /// <summary>Corner radius in reference units, for rounded rectangles.</summary>
    public float CornerRadius { get; }
    public string Name { get; }

    public static readonly Sprite Rect = new(SpriteShape.Rect);
    public static readonly Sprite Circle = new(SpriteShape.Circle);

    public static Sprite RoundedRect(float radius) => new(SpriteShape.RoundedRect, radius);

    /// <summary>An icon (coin, gear, close, ...), drawn square in the middle of the image.</summary>
    public static Sprite Icon(SpriteShape shape) => new(shape);

    public override string ToString() => Name;
}
