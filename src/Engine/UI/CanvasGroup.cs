namespace Engine;

/// <summary>
/// Alpha and input switches for a whole subtree: the alpha multiplies down the hierarchy, and a
/// group that is not interactable or does not block raycasts switches that off for everything below.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    float alpha = 1f;

    public float Alpha { get => alpha; set => alpha = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f); }
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
}
