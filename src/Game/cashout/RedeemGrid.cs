using Engine;

namespace Game.CashOut;

/// <summary>A marker a cash-out layout may carry; it does nothing.</summary>
public sealed class RedeemGrid : Behaviour
{
}
