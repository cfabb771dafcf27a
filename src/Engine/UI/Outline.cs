using System.Numerics;

namespace Engine;

/// <summary>Draws the object's graphic a second time around itself, in the effect colour.</summary>
public sealed class Outline : Behaviour
{
    public Color EffectColor { get; set; } = new(0, 0, 0, 0.5f);
    /// <summary>How far the outline reaches, in reference units.</summary>
    public Vector2 EffectDistance { get; set; } = new(2f, 2f);
}
