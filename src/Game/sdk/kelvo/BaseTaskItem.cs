namespace Game.Sdk.Kelvo;

/// <summary>A cash-out task as the plugin sends it; the game's task type adds the conditions.</summary>
public abstract class BaseTaskItem
{
    public string taskId = "";
    public int taskSort;
    public int exchangeStatus;
    public int rewardAmount;

    /// <summary>The lines of the task window, in display order.</summary>
    public abstract List<ProgressLine> GetProgress();

    /// <summary>Whether the task may be redeemed now.</summary>
    public abstract bool CanRedeem();
}
