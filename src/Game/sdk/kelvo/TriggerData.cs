namespace Game.Sdk.Kelvo;

/// <summary>What a trigger reply offers: an ad to show now or a rewarded cash offer.</summary>
public class TriggerData
{
    public string? id;
    public string? type;
    public string? kind;
    public int price;
    public string? eventName;
}
