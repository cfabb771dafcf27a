using Game.Framework;
namespace Game.Hall;

/// <summary>TEMPORARY stand-in; delete on merge.</summary>
public static class AdsUI
{
    public static int Countdown;
}
