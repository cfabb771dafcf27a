using Engine;

namespace Game.Common;

public static partial class ObjectPool
{
    /// <summary>Marks an instance made by a pool, so that despawning finds its way home.</summary>
    public sealed class PoolMember : Component
    {
        public Pool? MyPool;

        /// <summary>Whether the instance sits on its pool's stack now.</summary>
        [NonSerialized] internal bool InPool;
    }
}
