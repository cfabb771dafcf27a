using Game.Framework;
using Engine;

namespace Game.Hall;

/// <summary>TEMPORARY stand-in; delete on merge.</summary>
public sealed class MainLevelUI : Behaviour
{
    public static MainLevelUI? Inst;
    public void AddProgress() { }
}
