using System.Numerics;

namespace Engine;

/// <summary>
/// A transform for UI: anchors and pivot in parent-relative 0..1 units, an anchored position and
/// a size delta in reference pixels (y up). Layout is computed by the UI layer.
/// </summary>
public class RectTransform : Transform
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Offset of the pivot from the anchor reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(LocalPosition.X, LocalPosition.Y);
        set => LocalPosition = new Vector3(value.X, value.Y, LocalPosition.Z);
    }

    /// <summary>Size added to the distance between the anchors.</summary>
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>Stretches to fill the parent.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    internal override void CopyTo(Component target, Cloner.RefMap map)
    {
        base.CopyTo(target, map);
        var r = (RectTransform)target;
        r.AnchorMin = AnchorMin; r.AnchorMax = AnchorMax; r.Pivot = Pivot; r.SizeDelta = SizeDelta;
    }
}
