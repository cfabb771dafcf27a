namespace Engine;

/// <summary>Text shown in the world at the object's position, always facing the camera.</summary>
public sealed class TextMesh : Component
{
    public string Text = "";
    /// <summary>Height of one line in world units (before the transform's scale).</summary>
    public float CharacterSize = 1f;
    /// <summary>Size in pixels at which the font is rasterised; larger is sharper up close.</summary>
    public int FontSize = 64;
    public Color Color = Color.White;
    public TextAnchor Anchor = TextAnchor.MiddleCenter;
    public bool Enabled = true;

    /// <summary>World height of one line, with the transform's scale.</summary>
    public float WorldLineHeight => CharacterSize * MathF.Abs(Transform.LossyScale.Y);
}
