using Game.Sdk.Kelvo;

namespace Game.Sdk;

/// <summary>The game's user: the plugin's user plus the counters that task conditions compare.</summary>
public class userInfo : BaseUser
{
    public int onlineDayNum;
    public int itemTimes;
}
