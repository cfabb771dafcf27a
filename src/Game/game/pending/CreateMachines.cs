using Engine;

namespace Game.Hall;

/// <summary>Stand-in for a hall's machine set until the hall branch merges; delete then.</summary>
public sealed class CreateMachines : Behaviour
{
    public static CreateMachines? Inst;

    public int GetMaxCount() => Transform.ChildCount;

    public void AddDevice()
    {
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var machine = Transform.GetChild(i).GameObject;
            if (machine.ActiveSelf) continue;
            machine.SetActive(true);
            return;
        }
    }
}
