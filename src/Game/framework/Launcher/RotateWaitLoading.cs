using System.Numerics;
using Engine;

namespace Game.Framework;

/// <summary>The loading spinner: turns its object clockwise by 3 degrees a frame about its own z axis.</summary>
public sealed class RotateWaitLoading : Behaviour
{
    public const float DegreesPerFrame = -3f;

    static readonly Quaternion Step = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, DegreesPerFrame * MathF.PI / 180f);

    protected override void Update() => Transform.LocalRotation *= Step;
}
