using Engine;

namespace Game.Hall.Dance;

/// <summary>
/// Keeps its object in its parent's screen column. A label set in front of its parent would
/// otherwise drift outwards in the perspective, off the screen at the outer lanes.
/// </summary>
public sealed class ScreenColumn : Behaviour
{
    [NonSerialized] System.Numerics.Vector3 rest;

    protected override void Awake() => rest = Transform.LocalPosition;

    protected override void LateUpdate()
    {
        var cam = Camera.Main;
        var parent = Transform.Parent;
        Transform.LocalPosition = rest;
        if (cam == null || parent == null) return;
        var own = cam.WorldToViewportPoint(Transform.Position);
        float column = cam.WorldToViewportPoint(parent.Position).X;
        Transform.Position = cam.ViewportToWorldPoint(new System.Numerics.Vector3(column, own.Y, own.Z));
    }
}
