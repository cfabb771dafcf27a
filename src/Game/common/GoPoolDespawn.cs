using Engine;

namespace Game.Common;

/// <summary>Returns a pooled object to its pool <see cref="ShowTime"/> seconds after each time it is shown.</summary>
public sealed class GoPoolDespawn : Behaviour
{
    public float ShowTime = 10f;
    public float DespawnTime;

    protected override void OnEnable() => DespawnTime = Engine.Time.Elapsed + ShowTime;

    protected override void FixedUpdate()
    {
        if (DespawnTime < Engine.Time.Elapsed) ObjectPool.Despawn(GameObject);
    }
}
