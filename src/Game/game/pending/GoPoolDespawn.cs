/*
 * Destroys its object once ShowTime seconds have passed since it was last enabled, checked in each
 * fixed update.
 */
using Game.Framework;
using Engine;

namespace Game.Hall;

/// <summary>TEMPORARY stand-in; delete on merge.</summary>
public sealed class GoPoolDespawn : Behaviour
{
    public float ShowTime = 10f;
    float despawnTime;
    protected override void OnEnable() => despawnTime = Time.Elapsed + ShowTime;
    protected override void FixedUpdate() { if (despawnTime < Time.Elapsed) Destroy(GameObject); }
}
