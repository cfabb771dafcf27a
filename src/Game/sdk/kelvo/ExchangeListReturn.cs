namespace Game.Sdk.Kelvo;

/// <summary>Shape of the "exchangeList" reply: a code and one task's payout history.</summary>
public class ExchangeListReturn
{
    public int code;
    public List<ExchangeItem>? data;
}
