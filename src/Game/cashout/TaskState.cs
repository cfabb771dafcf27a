namespace Game.CashOut;

/// <summary>Where a cash-out task stands for the player, as its row's icon shows it.</summary>
public enum TaskState
{
    /// <summary>Every condition is met: it can be redeemed now.</summary>
    Ready,
    /// <summary>A condition is still open.</summary>
    Locked,
    /// <summary>The plugin holds it (a payout under way or made): it cannot be redeemed again.</summary>
    Claimed,
}
