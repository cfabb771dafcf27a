/*
 * Computes the hall's numbers on each call from the current country's stored levels.
 */
using Game.Framework;
namespace Game.Hall;

/// <summary>TEMPORARY stand-in; delete on merge.</summary>
public static class GameFormula
{
    static int Ext(int i) => PrefsHelper.GetInt(ExtWorldUI.GetCountry() + "ExtUpUI" + i, 1);
    public static int GetQueueCount() => Ext(0);
    /// <summary>
    /// Level 1 gives 60 / 20 = 3, level 2 gives 60 / 30 = 2.
    /// </summary>
    public static float GetTouristTime() => 60f / (10f * Ext(1) + 10f);
    public static float GetSpeed() => 200f / (5f * MathF.Sqrt(BtnUpUI.GetLevel(UpType.Speed) + 1) + 5f) * (1f - 0.01f * Ext(3));
    public static int GetPrice() => 400;
}
