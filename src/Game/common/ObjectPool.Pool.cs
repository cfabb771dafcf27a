using System.Globalization;
using Engine;

namespace Game.Common;

public static partial class ObjectPool
{
    /// <summary>The returned instances of one template, last returned on top.</summary>
    public sealed class Pool
    {
        /// <summary>Number of the next instance made; the first is number 1.</summary>
        public int NextId = 1;
        public readonly Stack<GameObject> Inactive;
        public readonly GameObject Template;

        public Pool(GameObject template, int initialCapacity)
        {
            Template = template;
            Inactive = new Stack<GameObject>(Math.Max(0, initialCapacity));
        }

        /// <summary>The top returned instance that still exists and is not queued for destruction, else a new copy named "Template (n)"; activated.</summary>
        public GameObject Spawn()
        {
            GameObject? obj = null;
            while (Inactive.Count > 0)
            {
                var top = Inactive.Pop();
                if (top == null || top.IsDestroyQueued) continue; // destroyed (or about to be), e.g. with the scene that held it
                obj = top;
                break;
            }
            if (obj == null)
            {
                obj = EngineObject.Instantiate(Template);
                obj.Name = Template.Name + " (" + NextId.ToString(CultureInfo.InvariantCulture) + ")";
                NextId++;
                obj.AddComponent<PoolMember>().MyPool = this;
            }
            var member = obj.GetComponent<PoolMember>();
            if (member != null) member.InPool = false;
            obj.SetActive(true);
            return obj;
        }

        /// <summary>Deactivates the instance and keeps it for the next spawn; one already kept is left alone.</summary>
        public void Despawn(GameObject obj)
        {
            var member = obj.GetComponent<PoolMember>();
            // A second return would put it on the stack twice, and two spawns would share it.
            if (member != null && member.InPool) return;
            obj.SetActive(false);
            if (member != null) member.InPool = true;
            Inactive.Push(obj);
        }
    }
}
