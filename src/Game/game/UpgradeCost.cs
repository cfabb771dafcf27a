using Engine;
using Game.UI;

namespace Game.Hall;

/// <summary>
/// The two upgrade cost tables (built on first use) and the price of the next upgrade step in
/// the current city. The entry at level L is the price of going from L to L + 1.
/// </summary>
public static class UpgradeCost
{
    static readonly int[] KindFactor = { 3, 5, 10 };
    [ProcessWide] static int[]? upCostTable;
    [ProcessWide] static int[]? extUpCostTable;

    /// <summary>Base cost of the next main upgrade step, by level 0..100.</summary>
    public static IReadOnlyList<int> UpCostTable => upCostTable ??= Build(101, 0, 10, 50, 140, 290, 600, 900);

    /// <summary>Base cost of the next extra upgrade step, by level 0..99.</summary>
    public static IReadOnlyList<int> ExtUpCostTable => extUpCostTable ??= Build(100, 1000, 2400, 4300, 7100, 10900, 16300, 23800);

    // After the seeds each entry is the one before plus the one before that minus the third back.
    static int[] Build(int length, params int[] seeds)
    {
        var table = new int[length];
        Array.Copy(seeds, table, seeds.Length);
        for (int n = seeds.Length; n < length; n++) table[n] = table[n - 1] + table[n - 2] - table[n - 3];
        return table;
    }

    /// <summary>Cost of the next main upgrade step of the kind from the level.</summary>
    public static int GetUpCost(int level, UpType kind)
    {
        var table = UpCostTable;
        if (level < 0 || level >= table.Count) throw new IndexOutOfRangeException($"no upgrade cost for level {level}");
        if ((int)kind is < 0 or > 2) throw new ArgumentOutOfRangeException(nameof(kind), kind, "no such upgrade kind");
        return KindFactor[(int)kind] * table[level] * ChangeGameMG.Ensure().GetUpConsumptionMultipe();
    }

    /// <summary>Cost of the next step of extra upgrade 0..4 from the level.</summary>
    public static int GetExtUpCost(int index, int level)
    {
        var table = ExtUpCostTable;
        if (level < 0 || level >= table.Count) throw new IndexOutOfRangeException($"no extra upgrade cost for level {level}");
        if (index is < 0 or > 4) throw new ArgumentOutOfRangeException(nameof(index), index, "no such extra upgrade");
        float share = index <= 2 ? 0.5f : 1f;
        float scaled = share * table[level];
        return ChangeGameMG.Ensure().GetUpConsumptionMultipe() * (int)scaled;
    }

    /// <summary>The main upgrade cost when the level has one; false past the table's end or below 0.</summary>
    public static bool TryGetUpCost(int level, UpType kind, out int cost)
    {
        if (level < 0 || level >= UpCostTable.Count || (int)kind is < 0 or > 2) { cost = 0; return false; }
        cost = GetUpCost(level, kind);
        return true;
    }
}
