using System.Globalization;
using Game.Sdk.Kelvo;

namespace Game.Sdk;

// The plugin's payloads and the game's registration use this exact lower-case name.
#pragma warning disable CS8981
/// <summary>
/// The game's cash-out task: the plugin's task plus the thresholds that decide whether it can be
/// redeemed now, compared with the current user and the player's progress.
/// </summary>
public class task : BaseTaskItem
#pragma warning restore CS8981
{
    public int onlineDayNum;
    public int targetAmount;
    public int itemTimes;
    public int unlockCountry;
    public int userLevel;

    static userInfo? User => SDKHelper.currentUser as userInfo;

    public override bool CanRedeem()
    {
        var user = User;
        if (user == null || exchangeStatus != 0) return false;
        if (user.rewardAmount < targetAmount) return false;
        if (user.onlineDayNum < onlineDayNum) return false;
        if (PlayerProgress.TotalLevel() < userLevel) return false;
        if (user.itemTimes < itemTimes) return false;
        return PlayerProgress.NewestUnlockedCity() + 1 >= unlockCountry;
    }

    public override List<ProgressLine> GetProgress()
    {
        var lines = new List<ProgressLine>();
        var user = User;
        if (user == null) return lines;
        lines.Add(new ProgressLine("Paypal card collection",
            string.Format(CultureInfo.CurrentCulture, "{0}$/{1}$", user.rewardAmount / 100.0, targetAmount / 100.0)));
        if (onlineDayNum > 0) lines.Add(new ProgressLine("Active days", user.onlineDayNum, onlineDayNum));
        if (userLevel > 0) lines.Add(new ProgressLine("Level", PlayerProgress.TotalLevel(), userLevel));
        if (itemTimes > 0) lines.Add(new ProgressLine("Click flying money or dancing ", user.itemTimes, itemTimes));
        if (unlockCountry > 0) lines.Add(new ProgressLine("Unlock country", PlayerProgress.NewestUnlockedCity() + 1, unlockCountry));
        return lines;
    }
}
