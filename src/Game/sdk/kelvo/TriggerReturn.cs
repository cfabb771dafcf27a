namespace Game.Sdk.Kelvo;

/// <summary>Reply of "trigger": 0 when an ad or offer is available, else 201, 202, 203 or -1.</summary>
public class TriggerReturn
{
    public int code;
    public TriggerData? data;
}
