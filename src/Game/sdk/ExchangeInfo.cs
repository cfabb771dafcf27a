namespace Game.Sdk;

/// <summary>One payout as the game keeps it from a payout list.</summary>
public class ExchangeInfo
{
    public long exchangeTime;
    public int exchangeAmount;
    public int exchangeStatus;
}
