/*
 * Instantiates a new copy on each call and activates it, so an inactive template works too.
 */
using Game.Framework;
using Engine;

namespace Game.Hall;

/// <summary>TEMPORARY stand-in; delete on merge.</summary>
public static class ObjectPool
{
    public static GameObject Spawn(GameObject template)
    {
        var go = EngineObject.Instantiate(template);
        go.SetActive(true);
        return go;
    }
}
