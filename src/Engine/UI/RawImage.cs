namespace Engine;

/// <summary>A texture (or, without one, a flat colour) stretched over the rect, tinted by the colour.</summary>
public sealed class RawImage : Graphic
{
    public UiTexture? Texture { get; set; }
}
