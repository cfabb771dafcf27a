using Game.Framework;
namespace Game.Hall;

/// <summary>TEMPORARY stand-in; delete on merge.</summary>
public static class GameAdsMG
{
    public static int NewMapCalls;
    public static void NewMapTrigger() => NewMapCalls++;
}
