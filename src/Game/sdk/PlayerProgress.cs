namespace Game.Sdk;

/// <summary>Where the task conditions read the player's progress; tests put in fixed values.</summary>
public static class PlayerProgress
{
    /// <summary>Sum of the six cities' main levels.</summary>
    public static Func<int> TotalLevel { get; set; } = DefaultTotalLevel;

    /// <summary>The newest city (0..5) that the total level unlocks.</summary>
    public static Func<int> NewestUnlockedCity { get; set; } = DefaultNewestUnlockedCity;

    static int DefaultTotalLevel() => Game.UI.MainLevelUI.GetAllLevel(0);

    static int DefaultNewestUnlockedCity() => Game.Hall.ChangeGameMG.Ensure().GetNL();

    /// <summary>Back to reading the real store.</summary>
    public static void ResetDefaults()
    {
        TotalLevel = DefaultTotalLevel;
        NewestUnlockedCity = DefaultNewestUnlockedCity;
    }
}
