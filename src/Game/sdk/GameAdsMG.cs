using Engine;
using Game.Sdk.Kelvo;
using Game.UI;

namespace Game.Sdk;

/// <summary>
/// The table of named ad and data-point triggers. So far it holds only the triggers the hall and
/// the upgrade buttons fire, and each of them only writes its event name to the log: nothing
/// reaches the plugin yet and no reply is handled.
/// </summary>
public sealed class GameAdsMG : Behaviour
{
    public static GameAdsMG? instance;

    /// <summary>The event name of the last trigger fired.</summary>
    public static string? LastTrigger { get; private set; }

    protected override void Awake() => instance = this;

    /// <summary>Sends "levelUpPlus": the level-up pop-up's triple-reward button.</summary>
    public static void UpRewardAdsTrigger() => Fire("levelUpPlus");

    /// <summary>Sends "closeLevelUpPop": not used by the game.</summary>
    public static void CloseUpRewardAdsTrigger() => Fire("closeLevelUpPop");

    /// <summary>Sends "levelUpFinish": the end of every main-level up.</summary>
    public static void LevelUpFinishedTrigger() => Fire("levelUpFinish");

    /// <summary>Sends "floatTool": a tick of the flying-offer timer.</summary>
    public static void FlyRewardAdsTrigger() => Fire("floatTool");

    /// <summary>Sends "danceEnd": the end of the dance race.</summary>
    public static void DanceEndTrigger() => Fire("danceEnd");

    /// <summary>Sends "danceFinishPlus": the dance's triple-reward button.</summary>
    public static void DanceRewardAdsTrigger() => Fire("danceFinishPlus");

    /// <summary>Sends "newMap": the first entry into a city other than city 0.</summary>
    public static void NewMapTrigger() => Fire("newMap");

    /// <summary>Sends "offlineReword": the offline-income pop-up's video button.</summary>
    public static void OffLineAdsTrigger() => Fire("offlineReword");

    /// <summary>Sends "doubleDiamond": the double-income button.</summary>
    public static void TimeRewardAdsTrigger() => Fire("doubleDiamond");

    /// <summary>Sends "priceSkillUp": a Price upgrade bought.</summary>
    public static void PriceSkillUpTrigger() => Fire("priceSkillUp");

    /// <summary>Sends "deviceSkillUp": a Devices upgrade bought.</summary>
    public static void DeviceSkillUpTrigger() => Fire("deviceSkillUp");

    /// <summary>Sends "speedSkillUp": a Speed upgrade bought.</summary>
    public static void SpeedSkillUpTrigger() => Fire("speedSkillUp");

    /// <summary>Sends "device1LevelUp": extra upgrade 0 bought.</summary>
    public static void device1UpTrigger() => Fire("device1LevelUp");

    /// <summary>Sends "device2LevelUp": extra upgrade 1 bought.</summary>
    public static void device2UpTrigger() => Fire("device2LevelUp");

    /// <summary>Sends "device3LevelUp": extra upgrade 2 bought.</summary>
    public static void device3UpTrigger() => Fire("device3LevelUp");

    /// <summary>Sends "device4LevelUp": extra upgrade 3 bought.</summary>
    public static void device4UpTrigger() => Fire("device4LevelUp");

    /// <summary>Sends "device5LevelUp": extra upgrade 4 bought.</summary>
    public static void device5UpTrigger() => Fire("device5LevelUp");

    /// <summary>Sends "dance_appear": the dance button shown.</summary>
    public static void dance_appearTrigger() => Fire("dance_appear");

    /// <summary>Sends "dance_start": the dance scene starts.</summary>
    public static void dance_startTrigger() => Fire("dance_start");

    /// <summary>Sends "floatPP_appear": the flying cash-offer button shown.</summary>
    public static void floatPP_appearTrigger() => Fire("floatPP_appear");

    /// <summary>Sends "floatPP_pp": data point of a flying cash offer.</summary>
    public static void floatPP_ppTrigger() => Fire("floatPP_pp");

    /// <summary>Sends "floatTool_appear": the flying coin-ad button shown.</summary>
    public static void floatTool_appearTrigger() => Fire("floatTool_appear");

    /// <summary>Sends "floatTool_click": a click on the flying coin-ad button.</summary>
    public static void floatTool_clickTrigger() => Fire("floatTool_click");

    /// <summary>Sends "roleUp_click": the level-up pop-up opens.</summary>
    public static void roleUp_clickTrigger() => Fire("roleUp_click");

    /// <summary>Sends "roleUp_finish_pp": data point of a level-up offer.</summary>
    public static void roleUp_finish_ppTrigger() => Fire("roleUp_finish_pp");

    /// <summary>Sends "newMap_pp": data point of a new-city offer.</summary>
    public static void newMap_ppTrigger() => Fire("newMap_pp");

    /// <summary>Sends "doubleDiamond_appear": the double-income button shown.</summary>
    public static void doubleDiamond_appearTrigger() => Fire("doubleDiamond_appear");

    /// <summary>Sends "offlineReward_appear": the offline-income pop-up opens.</summary>
    public static void offlineReward_appearTrigger() => Fire("offlineReward_appear");

    /// <summary>Sends "priceSkillUp_pp": data point of a Price offer.</summary>
    public static void priceSkillUp_ppTrigger() => Fire("priceSkillUp_pp");

    /// <summary>Sends "speedSkillUp_pp": data point of a Speed offer.</summary>
    public static void speedSkillUp_ppTrigger() => Fire("speedSkillUp_pp");

    /// <summary>Sends "deviceSkillUp_pp": data point of a Devices offer.</summary>
    public static void deviceSkillUp_ppTrigger() => Fire("deviceSkillUp_pp");

    /// <summary>Sends "device1Up_pp": data point of an extra-upgrade offer.</summary>
    public static void device1Up_ppTrigger() => Fire("device1Up_pp");

    /// <summary>Sends "device2Up_pp": data point of an extra-upgrade offer.</summary>
    public static void device2Up_ppTrigger() => Fire("device2Up_pp");

    /// <summary>Sends "device3Up_pp": data point of an extra-upgrade offer.</summary>
    public static void device3Up_ppTrigger() => Fire("device3Up_pp");

    /// <summary>Sends "device4Up_pp": data point of an extra-upgrade offer.</summary>
    public static void device4Up_ppTrigger() => Fire("device4Up_pp");

    /// <summary>Sends "device5Up_pp": data point of an extra-upgrade offer.</summary>
    public static void device5Up_ppTrigger() => Fire("device5Up_pp");

    /// <summary>Sends "dance_click": not used by the game.</summary>
    public static void dance_clickTrigger() => Fire("dance_click");

    /// <summary>Sends the event through the SDK helper and reports its result code (-1 for none) to the caller.</summary>
    public static void TriggerAd(string eventName, Action<int>? callback)
    {
        Fire(eventName);
        callback?.Invoke(-1);
    }

    /// <summary>Takes a fresh snapshot of the player's levels and makes it the ads manager's current one.</summary>
    public static void PostPlayerInfo()
    {
        var snapshot = TakeSnapshot();
        if (QuobAdsManager.instance != null) QuobAdsManager.instance.playerdata = snapshot;
    }

    /// <summary>Total level, the current city's upgrade levels and the stored dance count.</summary>
    public static PlayerData TakeSnapshot() => new()
    {
        level = MainLevelUI.GetAllLevel(0),
        priceSkill = BtnUpUI.GetLevel(UpType.Price),
        speedSkill = BtnUpUI.GetLevel(UpType.Speed),
        deviceSkill = BtnUpUI.GetLevel(UpType.Devices),
        device1Level = ExtUpUI.GetLevel(0),
        device2Level = ExtUpUI.GetLevel(1),
        device3Level = ExtUpUI.GetLevel(2),
        device4Level = ExtUpUI.GetLevel(3),
        device5Level = ExtUpUI.GetLevel(4),
        danceTimes = Prefs.GetInt("DanceTimes", 0),
    };

    static void Fire(string eventName)
    {
        LastTrigger = eventName;
        Log.Info("trigger " + eventName + " (not sent: no plugin road yet)");
    }
}
