namespace Game.Sdk;

/// <summary>The SDK helper's report of one trigger run to its end.</summary>
public class AdEventResult
{
    public int code;
    public AdEventStage stage;
    public string? id;
    public string? type;
    public string? kind;
    public int price;
    public string? eventName;
}
