/*
 * Keeps a coin balance per country in the preferences.
 */
using Game.Framework;
using Engine;

namespace Game.Hall;

/// <summary>TEMPORARY stand-in; delete on merge.</summary>
public sealed class GameUI : Behaviour
{
    public static GameUI? Inst;
    public static bool UpdateCoin = true;
    public static int GetCoin() => PrefsHelper.GetInt(ExtWorldUI.GetCountry() + "Coin", 0);
    public static void AddCoin(long amount)
    {
        UpdateCoin = true;
        // Capping the amount first keeps the long addition below from overflowing; the sum is then
        // capped again to fit an int.
        if (amount >= int.MaxValue) amount = int.MaxValue;
        long sum = amount + GetCoin();
        PrefsHelper.SetInt(ExtWorldUI.GetCountry() + "Coin", sum > int.MaxValue ? int.MaxValue : (int)sum);
    }
    /// <summary>
    /// 999 stays "999", while 1000 becomes "1K".
    /// </summary>
    public static string FormatNumber(long v) => v >= 1000 ? (v / 1000.0).ToString("0.#") + "K" : v.ToString();
    public void ChangeScene() { }
}
