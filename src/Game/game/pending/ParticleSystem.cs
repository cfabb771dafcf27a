using Engine;

namespace Game.Hall;

/// <summary>TEMPORARY stand-in; delete on merge.</summary>
public sealed class ParticleSystem : Component
{
    public void Play() { }
}
