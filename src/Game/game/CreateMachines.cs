using Engine;
using Game.Framework;
using Game.UI;

namespace Game.Hall;

/// <summary>
/// A hall's row of machines (its direct children, in buying order): shows as many as the Devices
/// level, swaps the wall decoration by that level and hands free machines to visitors.
/// </summary>
public sealed class CreateMachines : Behaviour
{
    /// <summary>The machine set of the active hall.</summary>
    public static CreateMachines? Inst;

    /// <summary>Ascending Devices levels at which the next wall variant shows; null leaves the walls alone.</summary>
    public int[]? WallLevel;
    public GameObject[] Walls = Array.Empty<GameObject>();

    readonly List<Transform> free = new();

    /// <summary>Becomes the active set and shows the machines the stored Devices level has bought.</summary>
    public void Init()
    {
        Inst = this;
        if (!GameScene.IsInit)
        {
            UIHelper.StartDelayCall(this, Init, 0.1f);
            return;
        }
        for (int i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).GameObject.SetActive(false);
        int level = BtnUpUI.GetLevel(UpType.Devices);
        for (int i = 0; i < level; i++) AddDevice();
    }

    /// <summary>Shows the first hidden machine (if any) and refreshes the wall.</summary>
    public void AddDevice()
    {
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var machine = Transform.GetChild(i).GameObject;
            if (machine.ActiveSelf) continue;
            machine.SetActive(true);
            break;
        }
        if (WallLevel == null) return;
        int level = BtnUpUI.GetLevel(UpType.Devices);
        int shown = 0;
        foreach (var threshold in WallLevel)
            if (threshold <= level) shown++;
        if (shown >= Walls.Length) shown = Walls.Length - 1; // no walls at all: shown is -1 and none is active
        for (int i = 0; i < Walls.Length; i++)
            if (Walls[i] != null) Walls[i].SetActive(i == shown);
    }

    /// <summary>A random visible machine not reserved; null when every visible one is.</summary>
    public Transform? GetEmptyMachine()
    {
        free.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var machine = Transform.GetChild(i);
            if (machine.GameObject.ActiveSelf && !machine.GameObject.CompareTag(CreatePeoples.UseTag)) free.Add(machine);
        }
        return free.Count == 0 ? null : free[Rand.Range(0, free.Count)];
    }

    /// <summary>The number of machines; the Devices upgrade's cap.</summary>
    public int GetMaxCount() => Transform.ChildCount;

    /// <summary>Frees every machine, hidden ones too, and stops being the active set.</summary>
    public void Reset()
    {
        for (int i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).GameObject.Tag = CreatePeoples.FreeTag;
        Inst = null;
    }
}
