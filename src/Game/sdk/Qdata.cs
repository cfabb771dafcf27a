namespace Game.Sdk;

/// <summary>The data object of an ads manager reply: which event, which ad or offer, its price.</summary>
public class Qdata
{
    public string? eventName;
    public string? id;
    public string? type;
    public int price;
    public string? kind;
}
