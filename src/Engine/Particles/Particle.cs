using System.Numerics;

namespace Engine;

/// <summary>One live particle, as read and written through <see cref="ParticleSystem.GetParticles"/>.</summary>
public struct Particle
{
    /// <summary>Position in the system's simulation space (world, or local to the system's transform).</summary>
    public Vector3 Position;
    public Vector3 Velocity;
    /// <summary>Spin in degrees per second.</summary>
    public float AngularVelocity;
    /// <summary>Rotation about the view axis in degrees.</summary>
    public float Rotation;
    public float StartLifetime;
    /// <summary>Seconds left; the particle dies when it reaches 0.</summary>
    public float RemainingLifetime;
    public float StartSize;
    public Color StartColor;

    /// <summary>Life used, 0 at birth to 1 at death.</summary>
    public readonly float Age01 => StartLifetime <= 0f ? 1f : Math.Clamp(1f - RemainingLifetime / StartLifetime, 0f, 1f);
}
