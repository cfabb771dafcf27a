using System.Numerics;

namespace Engine;

/// <summary>
/// One frame of a procedural pose: the body's lift and the turn of each part, as Euler angles in
/// degrees added to the part's rest pose. A hanging limb swings forward with a negative X angle
/// and outward (away from the body) with a positive Z angle on the right, negative on the left.
/// </summary>
public readonly record struct RigPose(
    Vector3 BodyOffset, Vector3 Body, Vector3 Head,
    Vector3 ArmLeft, Vector3 ArmRight, Vector3 LegLeft, Vector3 LegRight);
