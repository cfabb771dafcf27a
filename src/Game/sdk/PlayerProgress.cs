namespace Game.Sdk;

/// <summary>
/// Where the task conditions read the player's progress. The hall sets these readers once its
/// main-level panel and city tables exist; until then they give a fresh game's values
/// (total level 1, newest unlocked city 0).
/// </summary>
public static class PlayerProgress
{
    /// <summary>Sum of the six cities' main levels.</summary>
    public static Func<int> TotalLevel { get; set; } = () => 1;

    /// <summary>The newest city (0..5) that the total level unlocks.</summary>
    public static Func<int> NewestUnlockedCity { get; set; } = () => 0;
}
