using System.Numerics;

namespace Engine;

/// <summary>
/// One UI graphic as the last layout pass saw it: its screen rect (pixels, bottom-left origin),
/// pixels per reference unit, clip rect, accumulated alpha and input switches. Nodes come in
/// drawing order, so a higher index is drawn later (on top).
/// </summary>
public readonly record struct UiNode(
    RectTransform RectTransform,
    Canvas Canvas,
    Graphic Graphic,
    Rect ScreenRect,
    Vector2 Scale,
    Rect Clip,
    bool Clipped,
    float Alpha,
    bool Interactable,
    bool BlocksRaycasts,
    float RotationZ,
    bool Drawn)
{
    public GameObject GameObject => RectTransform.GameObject;
}
