namespace Game.Hall;

/// <summary>One dance result: the player's rank value and the scene that takes the reward.</summary>
public sealed class DanceResult
{
    /// <summary>The player's rank value (first place = the lane count, last = 1); 0 until computed.</summary>
    public int rankValue;
    public readonly DanceScene owner;

    public DanceResult(DanceScene owner) => this.owner = owner;

    /// <summary>"btnClose": the single reward, then back to the hall.</summary>
    public void Close() => owner.TakeReward(rankValue);
}
