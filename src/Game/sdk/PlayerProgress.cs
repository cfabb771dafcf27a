namespace Game.Sdk;

/// <summary>Where the task conditions read the player's progress; tests put in fixed values.</summary>
public static class PlayerProgress
{
    /// <summary>Sum of the six cities' main levels.</summary>
    public static Func<int> TotalLevel { get; set; } = () => Game.UI.MainLevelUI.GetAllLevel(0);

    /// <summary>The newest city (0..5) that the total level unlocks.</summary>
    public static Func<int> NewestUnlockedCity { get; set; } = () => Game.Hall.ChangeGameMG.Ensure().GetNL();
}
