/*
 * Pins the economy's numbers: prices, speeds, incomes, upgrade costs and the thresholds that
 * follow the total level. Tests write levels and the city into Prefs, then call the static
 * formulas or the ChangeGameMG instance, which work from those stored values. WorkedValues feeds
 * most cases through Evaluate, a switch from a label to a formula. The inputs must therefore be
 * stored before Evaluate runs.
 */
using Engine;
using Game.Hall;
using Game.UI;

namespace Game.Tests.Economy;

/// <summary>
/// Relies on the base fixture for an empty store, so a level that a test does not write has its
/// starting value.
/// </summary>
public class GameFormulaTests : EconomyFixture
{
    /// <summary>Levels at their caps for the "maxed" cases: Price 100, every extra 20.</summary>
    static void MaxOut(int city)
    {
        // Level keys begin with the city id, such as "5UpLevelPrice" and "5ExtUpUI0" to
        // "5ExtUpUI4", so maxing one city leaves the others alone.
        Prefs.SetInt(city + "UpLevelPrice", 100);
        for (int i = 0; i < 5; i++) Prefs.SetInt(city + "ExtUpUI" + i, 20);
    }

    /// <summary>
    /// Attribute arguments must be constants, so a case names its formula by a string and this
    /// switch makes the call. Integer results widen to double, and a mistyped label throws instead
    /// of passing unnoticed.
    /// </summary>
    static double Evaluate(string what) => what switch
    {
        "BasePrice" => GameFormula.GetBasePrice(),
        "ExtPrice" => GameFormula.GetExtPrice(),
        "ExtPrice2" => GameFormula.GetExtPrice2(),
        "Price" => GameFormula.GetPrice(),
        "BaseSpeed" => GameFormula.GetBaseSpeed(),
        "ExtSpeed" => GameFormula.GetExtSpeed(),
        "Speed" => GameFormula.GetSpeed(),
        "QueueCount" => GameFormula.GetQueueCount(),
        "TouristTime" => GameFormula.GetTouristTime(),
        "PerSecondIncome" => GameFormula.GetPerSecondIncome(-1),
        "LevelUpIncome" => GameFormula.GetLevelUpIncome(),
        "OfflineIncome1800" => GameFormula.GetOfflineIncome(1800),
        "FirstPriceUp" => UpgradeCost.GetUpCost(1, UpType.Price),
        "FirstSpeedUp" => UpgradeCost.GetUpCost(1, UpType.Speed),
        "FirstDevicesUp" => UpgradeCost.GetUpCost(1, UpType.Devices),
        "FirstExtUp0" => UpgradeCost.GetExtUpCost(0, 1),
        "FirstExtUp3" => UpgradeCost.GetExtUpCost(3, 1),
        "upCost[6]" => UpgradeCost.UpCostTable[6],
        "upCost[7]" => UpgradeCost.UpCostTable[7],
        "upCost[8]-[7]" => UpgradeCost.UpCostTable[8] - UpgradeCost.UpCostTable[7],
        "upCost[9]-[8]" => UpgradeCost.UpCostTable[9] - UpgradeCost.UpCostTable[8],
        "upCost[100]-[99]" => UpgradeCost.UpCostTable[100] - UpgradeCost.UpCostTable[99],
        "upCost count" => UpgradeCost.UpCostTable.Count,
        "extCost[7]" => UpgradeCost.ExtUpCostTable[7],
        "extCost[8]-[7]" => UpgradeCost.ExtUpCostTable[8] - UpgradeCost.ExtUpCostTable[7],
        "extCost[9]-[8]" => UpgradeCost.ExtUpCostTable[9] - UpgradeCost.ExtUpCostTable[8],
        "extCost count" => UpgradeCost.ExtUpCostTable.Count,
        "OutputMultiple" => ChangeGameMG.Ensure().GetOutputMultiple(),
        "CostMultiple" => ChangeGameMG.Ensure().GetUpConsumptionMultipe(),
        _ => throw new ArgumentException(what),
    };

    /// <summary>
    /// The first Price follows from the rows above it: (132 + 132) × 1.01 × 1.5 = 399.96, rounded
    /// to 400. City 1 swaps the 1.5 for 2 and gives 533.28, rounded to 533. Speed is likewise
    /// 16.5685 × 0.99, about 16.4029. Rows written as a difference, such as "upCost[8]-[7]", check
    /// the growth between neighbouring levels rather than the totals.
    /// </summary>
    [Theory]
    // A first start, city 0, every level 1.
    [InlineData(0, false, "BasePrice", 132, 0)]
    [InlineData(0, false, "ExtPrice", 132, 0)]
    [InlineData(0, false, "ExtPrice2", 1.01, 1e-6)]
    [InlineData(0, false, "Price", 400, 0)]
    [InlineData(0, false, "BaseSpeed", 16.5685, 1e-4)]
    [InlineData(0, false, "ExtSpeed", 0.99, 1e-6)]
    [InlineData(0, false, "Speed", 16.4029, 1e-4)]
    [InlineData(0, false, "QueueCount", 1, 0)]
    [InlineData(0, false, "TouristTime", 3, 1e-6)]
    [InlineData(0, false, "PerSecondIncome", 24, 0)]
    [InlineData(0, false, "LevelUpIncome", 240, 0)]
    [InlineData(0, false, "OfflineIncome1800", 36000, 0)]
    [InlineData(0, false, "FirstPriceUp", 30, 0)]
    [InlineData(0, false, "FirstSpeedUp", 50, 0)]
    [InlineData(0, false, "FirstDevicesUp", 100, 0)]
    [InlineData(0, false, "FirstExtUp0", 1200, 0)]
    [InlineData(0, false, "FirstExtUp3", 2400, 0)]
    // City 1: income and costs both doubled.
    [InlineData(1, false, "Price", 533, 0)]
    [InlineData(1, false, "FirstPriceUp", 60, 0)]
    // City 5 with Price 100 and every extra 20: (667 + 277) x 1.2 x 6 = 6796.8.
    [InlineData(5, true, "BasePrice", 667, 0)]
    [InlineData(5, true, "ExtPrice", 277, 0)]
    [InlineData(5, true, "Price", 6797, 0)]
    // The cost tables.
    [InlineData(0, false, "upCost[6]", 900, 0)]
    [InlineData(0, false, "upCost[7]", 1210, 0)]
    [InlineData(0, false, "upCost[8]-[7]", 300, 0)]
    [InlineData(0, false, "upCost[9]-[8]", 310, 0)]
    [InlineData(0, false, "upCost[100]-[99]", 300, 0)]
    [InlineData(0, false, "upCost count", 101, 0)]
    [InlineData(0, false, "extCost[7]", 29200, 0)]
    [InlineData(0, false, "extCost[8]-[7]", 7500, 0)]
    [InlineData(0, false, "extCost[9]-[8]", 5400, 0)]
    [InlineData(0, false, "extCost count", 100, 0)]
    // Per-city multipliers: city 0 earns x1.5 but pays x1; an unknown id 7 gives 1 and 1.
    [InlineData(0, false, "OutputMultiple", 1.5, 0)]
    [InlineData(0, false, "CostMultiple", 1, 0)]
    [InlineData(3, false, "OutputMultiple", 4, 0)]
    [InlineData(3, false, "CostMultiple", 4, 0)]
    [InlineData(5, false, "OutputMultiple", 6, 0)]
    [InlineData(5, false, "CostMultiple", 6, 0)]
    [InlineData(7, false, "OutputMultiple", 1, 0)]
    [InlineData(7, false, "CostMultiple", 1, 0)]
    public void WorkedValues(int city, bool maxed, string what, double expected, double tolerance)
    {
        // The city goes first and the levels are maxed for that same city, since the formulas read
        // the keys of the selected one.
        SetCity(city);
        if (maxed) MaxOut(city);
        // A tolerance of 0 demands the exact value. The small tolerances are for results with
        // fractions.
        Assert.Equal(expected, Evaluate(what), tolerance);
    }

    [Theory]
    [InlineData(0, 50)]
    [InlineData(1, 2)]
    [InlineData(2, 4)]
    [InlineData(3, 6)]
    [InlineData(4, 8)]
    [InlineData(5, 10)]
    [InlineData(6, 20)]
    [InlineData(7, 30)]
    [InlineData(8, 40)]
    [InlineData(9, 50)]
    public void StepsNeededFollowTheTotalLevel(int total, int steps)
    {
        // Cities without a stored level add nothing to the total, so writing city 0 alone sets it.
        Prefs.SetInt("0MainLevel", total);
        Assert.Equal(steps, ChangeGameMG.Ensure().GetNowLevel());
    }

    /// <summary>
    /// A city opens at each 20 levels and the result stays within 0 to 5. So 79 gives 3, 80 gives
    /// 4, 250 is held at 5 and a negative total gives 0.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(19, 0)]
    [InlineData(20, 1)]
    [InlineData(40, 2)]
    [InlineData(60, 3)]
    [InlineData(79, 3)]
    [InlineData(80, 4)]
    [InlineData(100, 5)]
    [InlineData(250, 5)]
    public void NewestUnlockedCityFollowsTheTotalLevel(int total, int city)
    {
        Prefs.SetInt("0MainLevel", total);
        Assert.Equal(city, ChangeGameMG.Ensure().GetNL());
    }

    [Fact]
    public void TotalLevelStartsAtOneAndSumsEveryCity()
    {
        // City 0 counts as level 1 before anything is stored and the others as 0, so the later sum
        // is 1 + 4 + 2 = 7.
        Assert.Equal(1, MainLevelUI.GetAllLevel(0));
        Prefs.SetInt("3MainLevel", 4);
        Prefs.SetInt("5MainLevel", 2);
        Assert.Equal(7, MainLevelUI.GetAllLevel(0));
    }

    [Fact]
    public void PerSecondIncomeTakesTheDevicesOfTheGivenCityOnly()
    {
        // Passing -1 means the selected city, here 0. Passing 4 takes that city's devices but
        // keeps the price and play time of the selected one.
        Prefs.SetInt("0UpLevelDevices", 2);
        Prefs.SetInt("4UpLevelDevices", 5);
        // Price 400, play 16.4029 s: 400 x d / 16.4029 per second.
        Assert.Equal(48, GameFormula.GetPerSecondIncome(-1));
        // The fraction is dropped, not rounded: 400 × 5 / 16.4029 is about 121.9 and gives 121,
        // just as two devices give about 48.8 and 48.
        Assert.Equal(121, GameFormula.GetPerSecondIncome(4));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(101)]
    public void LevelsOutsideTheTableFailWithAnIndexError(int level)
    {
        Assert.Throws<IndexOutOfRangeException>(() => UpgradeCost.GetUpCost(level, UpType.Price));
        // The extras table has 100 entries, so its first bad index is 100, while the main table
        // has 101 and first fails at 101. A negative level is passed on unchanged.
        Assert.Throws<IndexOutOfRangeException>(() => UpgradeCost.GetExtUpCost(0, level < 0 ? level : 100));
        // The Try form reports the same bad levels by returning false instead of throwing.
        Assert.False(UpgradeCost.TryGetUpCost(level, UpType.Price, out _));
    }

    [Fact]
    public void UnknownKindsFail()
    {
        // The value 3 lies just past the known upgrade kinds and 5 just past the extras 0 to 4.
        // Both must be refused rather than treated as some other kind.
        Assert.Throws<ArgumentOutOfRangeException>(() => GameFormula.GetUpValue((UpType)3, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => GameFormula.GetExtValue(5, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => UpgradeCost.GetUpCost(1, (UpType)3));
        Assert.Throws<ArgumentOutOfRangeException>(() => UpgradeCost.GetExtUpCost(5, 1));
    }
}
