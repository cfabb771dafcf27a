using System.Numerics;
using Engine;

namespace Game.Hall;

/// <summary>
/// A hall's visitor spawner and the keeper of its queue slots and roads. Slots are reserved by
/// tagging them "Use" and freed with "NotUse"; child 0 of <see cref="Enter"/> is the queue head.
/// </summary>
public sealed class CreatePeoples : Behaviour
{
    public const string UseTag = "Use";
    public const string FreeTag = "NotUse";

    public Transform? CreatePoint;
    public Transform? Peoples;
    public Transform? Enter;
    public Transform? Exit;
    public Transform? Roads;
    public float nextSpawnTime;

    protected override void OnEnable() => nextSpawnTime = Time.Elapsed + GameFormula.GetTouristTime();

    protected override void Update()
    {
        float now = Time.Elapsed;
        if (GetQueueCount() < GameFormula.GetQueueCount() && nextSpawnTime <= now)
        {
            nextSpawnTime = now + GameFormula.GetTouristTime();
            SpawnVisitor();
        }
    }

    /// <summary>Visitors that still occupy the queue: every state but Play and Exit.</summary>
    public int GetQueueCount()
    {
        if (Peoples == null) return 0;
        int count = 0;
        for (int i = 0; i < Peoples.ChildCount; i++)
        {
            var ai = Peoples.GetChild(i).GameObject.GetComponent<PeopleAI>();
            if (ai != null && ai.State != PeopleState.Play && ai.State != PeopleState.Exit) count++;
        }
        return count;
    }

    /// <summary>The slot just behind the rearmost taken slot within the capacity; null when the capacity's last slot is taken.</summary>
    public GameObject? GetEmptyPos()
    {
        if (Enter == null) return null;
        int i = GameFormula.GetQueueCount() - 1;
        if (i >= Enter.ChildCount) i = Enter.ChildCount - 1;
        GameObject? candidate = null;
        for (; i >= 0; i--)
        {
            var slot = Enter.GetChild(i).GameObject;
            if (slot.CompareTag(UseTag)) return candidate;
            candidate = slot;
        }
        return candidate;
    }

    /// <summary>The first slot from the head that is not taken; the last slot when all are.</summary>
    public int GetInitQueueIndex()
    {
        if (Enter == null) return -1;
        for (int i = 0; i < Enter.ChildCount; i++)
            if (!Enter.GetChild(i).GameObject.CompareTag(UseTag)) return i;
        return Enter.ChildCount - 1;
    }

    /// <summary>The rearmost slot: the walk-in point of every new visitor.</summary>
    public int GetQueueIndex() => Enter == null ? -1 : Enter.ChildCount - 1;

    /// <summary>The slot at the index; null outside the slots.</summary>
    public GameObject? GetQueuePos(int index) =>
        Enter != null && index >= 0 && index < Enter.ChildCount ? Enter.GetChild(index).GameObject : null;

    /// <summary>The free slot one nearer the head than the given one; null at the head, when taken or not a slot.</summary>
    public GameObject? GetFrontPos(GameObject? slot)
    {
        if (Enter == null || slot == null) return null;
        for (int i = 0; i < Enter.ChildCount; i++)
        {
            if (Enter.GetChild(i).GameObject != slot) continue;
            if (i == 0) return null;
            var front = Enter.GetChild(i - 1).GameObject;
            return front.CompareTag(UseTag) ? null : front;
        }
        return null;
    }

    public bool IsFirst(GameObject? slot) => Enter != null && slot != null && Enter.ChildCount > 0 && Enter.GetChild(0).GameObject == slot;

    /// <summary>The road whose last node is nearest the point; the first of equally near ones; null without roads.</summary>
    public Transform? GetMachineRoad(Vector3 point, PeopleAI? walker)
    {
        if (Roads == null) return null;
        Transform? best = null;
        float bestDistance = float.PositiveInfinity;
        for (int i = 0; i < Roads.ChildCount; i++)
        {
            var road = Roads.GetChild(i);
            if (road.ChildCount == 0) continue; // a road needs nodes to be walked
            float d = Vector3.Distance(road.GetChild(road.ChildCount - 1).Position, point);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = road;
            }
        }
        return best;
    }

    /// <summary>Removes every visitor of the hall (at the end of the frame) and frees every slot.</summary>
    public void Reset()
    {
        if (Peoples != null)
            for (int i = 0; i < Peoples.ChildCount; i++) Destroy(Peoples.GetChild(i).GameObject);
        if (Enter != null)
            for (int i = 0; i < Enter.ChildCount; i++) Enter.GetChild(i).GameObject.Tag = FreeTag;
    }

    /// <summary>A copy of a random visitor template, placed at the spawn point under the container.</summary>
    public PeopleAI? SpawnVisitor() => Spawn(Peoples, CreatePoint);

    /// <summary>Copies a random template of the hall scene under the container, at the point's world position.</summary>
    internal static PeopleAI? Spawn(Transform? container, Transform? point)
    {
        var templates = GameScene.Inst?.Peoples;
        if (templates == null || templates.Length == 0)
        {
            Log.Error("There is no visitor template to spawn");
            return null;
        }
        if (container == null || point == null)
        {
            Log.Error("The hall has no visitor container or spawn point");
            return null;
        }
        var template = templates[Rand.Range(0, templates.Length)];
        var visitor = Instantiate(template, container);
        visitor.Transform.LocalPosition = point.Position;
        return visitor.GetComponent<PeopleAI>();
    }
}
