namespace Engine;

/// <summary>One UI element under a screen point; Depth grows toward the top of the drawing order.</summary>
public readonly record struct RaycastResult(GameObject? GameObject, Graphic? Graphic, Canvas? Canvas, int Depth)
{
    public bool IsValid => GameObject != null;
}
