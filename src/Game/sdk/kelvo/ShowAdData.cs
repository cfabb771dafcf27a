namespace Game.Sdk.Kelvo;

/// <summary>Which event an ad was shown for, and the kind shown.</summary>
public class ShowAdData
{
    public string? eventName;
    public string? type;
}
