using System.Numerics;
using Engine;

namespace Game.Hall.Content;

/// <summary>Drifts its object upward, for floating labels and bubbles.</summary>
public sealed class FloatUp : Behaviour
{
    public float Speed = 1.5f;

    protected override void Update() => Transform.Position += Vector3.UnitY * (Speed * Time.DeltaTime);
}
