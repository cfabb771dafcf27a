using Game.UI;

namespace Game.Hall;

/// <summary>
/// The idle economy's numbers, from the stored upgrade levels of the current city and its
/// multipliers: a visitor's price and play time, the queue, the spawn interval and the incomes.
/// Every call reads the store afresh, so a purchase shows on the next call.
/// </summary>
public static class GameFormula
{
    /// <summary>Level caps by upgrade kind; the Devices cap is the machine count whenever a machine set is active.</summary>
    public static readonly int[] maxLevels = { 100, 50, 1 };

    /// <summary>Total level at which each city unlocks.</summary>
    public static readonly int[] countryUnlockLevels = { 0, 20, 40, 60, 80, 100 };

    /// <summary>Price: a visitor's base price at the level. Speed: play seconds at the level. Single precision.</summary>
    public static float GetUpValue(UpType kind, int level) => kind switch
    {
        UpType.Price => PriceAt(level),
        UpType.Speed => 200f / (5f * MathF.Sqrt(level + 1) + 5f),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "no such upgrade kind"),
    };

    /// <summary>The effect of extra upgrade 0..4 at the level.</summary>
    public static float GetExtValue(int index, int level) => index switch
    {
        0 => level,
        1 => 60f / (10f * level + 10f),
        2 => PriceAt(level),
        3 => 1f - 0.01f * level,
        4 => 1f + 0.01f * level,
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, "no such extra upgrade"),
    };

    static float PriceAt(int level)
    {
        float raw = MathF.Pow(level, 1.2f) + MathF.Sqrt(level * 1000f) + 100f;
        return (int)raw;
    }

    public static float GetBasePrice() => GetUpValue(UpType.Price, BtnUpUI.GetLevel(UpType.Price));

    public static float GetExtPrice() => GetExtValue(2, ExtUpUI.GetLevel(2));

    public static float GetExtPrice2() => 1f + 0.01f * ExtUpUI.GetLevel(4);

    /// <summary>The coins a visitor pays, rounded to the nearest integer (halves to even).</summary>
    public static int GetPrice()
    {
        float sum = GetBasePrice() + GetExtPrice();
        float price = sum * GetExtPrice2() * ChangeGameMG.Ensure().GetOutputMultiple();
        return (int)MathF.Round(price, MidpointRounding.ToEven);
    }

    public static float GetBaseSpeed() => GetUpValue(UpType.Speed, BtnUpUI.GetLevel(UpType.Speed));

    public static float GetExtSpeed() => 1f - 0.01f * ExtUpUI.GetLevel(3);

    /// <summary>A visitor's play time in seconds.</summary>
    public static float GetSpeed() => GetBaseSpeed() * GetExtSpeed();

    /// <summary>How many visitors may wait in the queue.</summary>
    public static int GetQueueCount() => ExtUpUI.GetLevel(0);

    /// <summary>Seconds between two spawns.</summary>
    public static float GetTouristTime() => 60f / (10f * ExtUpUI.GetLevel(1) + 10f);

    /// <summary>Coins per second with the current price and play time and the Devices level of the city (-1: the current one).</summary>
    public static long GetPerSecondIncome(int city)
    {
        int price = GetPrice();
        int devices = city == -1 ? BtnUpUI.GetLevel(UpType.Devices) : BtnUpUI.GetLevel(city, UpType.Devices);
        int perRound = unchecked(price * devices);
        return (long)(60.0 / GetSpeed() * perRound / 60.0);
    }

    /// <summary>The coin ad's reward: 30 seconds of income.</summary>
    public static long GetAdsIncome() => GetPerSecondIncome(-1) * 30;

    /// <summary>The dance reward per rank value: 15 seconds of income.</summary>
    public static long GetRankIncome() => GetPerSecondIncome(-1) * 15;

    /// <summary>The main level-up reward: 10 seconds of income.</summary>
    public static long GetLevelUpIncome() => GetPerSecondIncome(-1) * 10;

    /// <summary>Income for the seconds away.</summary>
    public static long GetOfflineIncome(double seconds) =>
        (long)(GetPrice() * seconds * BtnUpUI.GetLevel(UpType.Devices) / 20.0);
}
