namespace Game.Sdk.Kelvo;

/// <summary>One payout request in a task's history; amounts in hundredths, time in Unix ms.</summary>
public class ExchangeItem
{
    public int exchangeAmount;
    public int exchangeStatus;
    public long exchangeTime;
    public string? userTips;

    public ExchangeItem() { }

    public ExchangeItem(int exchangeAmount, int exchangeStatus, long exchangeTime)
    {
        this.exchangeAmount = exchangeAmount;
        this.exchangeStatus = exchangeStatus;
        this.exchangeTime = exchangeTime;
    }
}
