namespace Engine;

/// <summary>Clips the object's children (drawing and raycasts) to its rect.</summary>
public sealed class Mask : Behaviour
{
    /// <summary>Whether the mask's own graphic is drawn too.</summary>
    public bool ShowMaskGraphic { get; set; } = true;
}
