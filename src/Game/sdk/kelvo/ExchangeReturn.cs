namespace Game.Sdk.Kelvo;

/// <summary>Reply of "exchange": 0 when the payout request was accepted, else 401 to 404 or -1.</summary>
public class ExchangeReturn
{
    public int code;
}
