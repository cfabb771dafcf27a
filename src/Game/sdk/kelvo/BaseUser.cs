namespace Game.Sdk.Kelvo;

/// <summary>The plugin's user; <see cref="rewardAmount"/> is the cash balance in hundredths.</summary>
public class BaseUser
{
    public int userId;
    public string? accountId;
    public int adVideoNum;
    public int rewardAdVideoNum;
    public int dataVer;
    public int rewardAmount;
}
