namespace Engine;

/// <summary>A number of particles emitted at once, at a time since the system started playing.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
