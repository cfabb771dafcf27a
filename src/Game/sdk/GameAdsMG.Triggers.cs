namespace Game.Sdk;

/// <summary>The 37 trigger operations: each sends its event with a fresh snapshot through the ads manager.</summary>
public sealed partial class GameAdsMG
{
    /// <summary>Sends "levelUpPlus": the level-up pop-up's triple-reward button.</summary>
    public static void UpRewardAdsTrigger() => Fire(AdTriggerType.levelUpPlus);

    /// <summary>Sends "closeLevelUpPop": not used by the game.</summary>
    public static void CloseUpRewardAdsTrigger() => Fire(AdTriggerType.closeLevelUpPop);

    /// <summary>Sends "levelUpFinish": the end of every main-level up.</summary>
    public static void LevelUpFinishedTrigger() => Fire(AdTriggerType.levelUpFinish);

    /// <summary>Sends "floatTool": a tick of the flying-offer timer.</summary>
    public static void FlyRewardAdsTrigger() => Fire(AdTriggerType.floatTool);

    /// <summary>Sends "danceEnd": the end of the dance race.</summary>
    public static void DanceEndTrigger() => Fire(AdTriggerType.danceEnd);

    /// <summary>Sends "danceFinishPlus": the dance's triple-reward button.</summary>
    public static void DanceRewardAdsTrigger() => Fire(AdTriggerType.danceFinishPlus);

    /// <summary>Sends "newMap": the first entry into a city other than city 0.</summary>
    public static void NewMapTrigger() => Fire(AdTriggerType.newMap);

    /// <summary>Sends "offlineReword": the offline-income pop-up's video button.</summary>
    public static void OffLineAdsTrigger() => Fire(AdTriggerType.offlineReword);

    /// <summary>Sends "doubleDiamond": the double-income button.</summary>
    public static void TimeRewardAdsTrigger() => Fire(AdTriggerType.doubleDiamond);

    /// <summary>Sends "priceSkillUp": a Price upgrade bought.</summary>
    public static void PriceSkillUpTrigger() => Fire(AdTriggerType.priceSkillUp);

    /// <summary>Sends "deviceSkillUp": a Devices upgrade bought.</summary>
    public static void DeviceSkillUpTrigger() => Fire(AdTriggerType.deviceSkillUp);

    /// <summary>Sends "speedSkillUp": a Speed upgrade bought.</summary>
    public static void SpeedSkillUpTrigger() => Fire(AdTriggerType.speedSkillUp);

    /// <summary>Sends "device1LevelUp": extra upgrade 0 bought.</summary>
    public static void device1UpTrigger() => Fire(AdTriggerType.device1LevelUp);

    /// <summary>Sends "device2LevelUp": extra upgrade 1 bought.</summary>
    public static void device2UpTrigger() => Fire(AdTriggerType.device2LevelUp);

    /// <summary>Sends "device3LevelUp": extra upgrade 2 bought.</summary>
    public static void device3UpTrigger() => Fire(AdTriggerType.device3LevelUp);

    /// <summary>Sends "device4LevelUp": extra upgrade 3 bought.</summary>
    public static void device4UpTrigger() => Fire(AdTriggerType.device4LevelUp);

    /// <summary>Sends "device5LevelUp": extra upgrade 4 bought.</summary>
    public static void device5UpTrigger() => Fire(AdTriggerType.device5LevelUp);

    /// <summary>Sends "dance_appear": the dance button shown.</summary>
    public static void dance_appearTrigger() => Fire(AdTriggerType.dance_appear);

    /// <summary>Sends "dance_start": the dance scene starts.</summary>
    public static void dance_startTrigger() => Fire(AdTriggerType.dance_start);

    /// <summary>Sends "floatPP_appear": the flying cash-offer button shown.</summary>
    public static void floatPP_appearTrigger() => Fire(AdTriggerType.floatPP_appear);

    /// <summary>Sends "floatPP_pp": data point of a flying cash offer.</summary>
    public static void floatPP_ppTrigger() => Fire(AdTriggerType.floatPP_pp);

    /// <summary>Sends "floatTool_appear": the flying coin-ad button shown.</summary>
    public static void floatTool_appearTrigger() => Fire(AdTriggerType.floatTool_appear);

    /// <summary>Sends "floatTool_click": a click on the flying coin-ad button.</summary>
    public static void floatTool_clickTrigger() => Fire(AdTriggerType.floatTool_click);

    /// <summary>Sends "roleUp_click": the level-up pop-up opens.</summary>
    public static void roleUp_clickTrigger() => Fire(AdTriggerType.roleUp_click);

    /// <summary>Sends "roleUp_finish_pp": data point of a level-up offer.</summary>
    public static void roleUp_finish_ppTrigger() => Fire(AdTriggerType.roleUp_finish_pp);

    /// <summary>Sends "newMap_pp": data point of a new-city offer.</summary>
    public static void newMap_ppTrigger() => Fire(AdTriggerType.newMap_pp);

    /// <summary>Sends "doubleDiamond_appear": the double-income button shown.</summary>
    public static void doubleDiamond_appearTrigger() => Fire(AdTriggerType.doubleDiamond_appear);

    /// <summary>Sends "offlineReward_appear": the offline-income pop-up opens.</summary>
    public static void offlineReward_appearTrigger() => Fire(AdTriggerType.offlineReward_appear);

    /// <summary>Sends "priceSkillUp_pp": data point of a Price offer.</summary>
    public static void priceSkillUp_ppTrigger() => Fire(AdTriggerType.priceSkillUp_pp);

    /// <summary>Sends "speedSkillUp_pp": data point of a Speed offer.</summary>
    public static void speedSkillUp_ppTrigger() => Fire(AdTriggerType.speedSkillUp_pp);

    /// <summary>Sends "deviceSkillUp_pp": data point of a Devices offer.</summary>
    public static void deviceSkillUp_ppTrigger() => Fire(AdTriggerType.deviceSkillUp_pp);

    /// <summary>Sends "device1Up_pp": data point of an extra-upgrade offer.</summary>
    public static void device1Up_ppTrigger() => Fire(AdTriggerType.device1Up_pp);

    /// <summary>Sends "device2Up_pp": data point of an extra-upgrade offer.</summary>
    public static void device2Up_ppTrigger() => Fire(AdTriggerType.device2Up_pp);

    /// <summary>Sends "device3Up_pp": data point of an extra-upgrade offer.</summary>
    public static void device3Up_ppTrigger() => Fire(AdTriggerType.device3Up_pp);

    /// <summary>Sends "device4Up_pp": data point of an extra-upgrade offer.</summary>
    public static void device4Up_ppTrigger() => Fire(AdTriggerType.device4Up_pp);

    /// <summary>Sends "device5Up_pp": data point of an extra-upgrade offer.</summary>
    public static void device5Up_ppTrigger() => Fire(AdTriggerType.device5Up_pp);

    /// <summary>Sends "dance_click": not used by the game.</summary>
    public static void dance_clickTrigger() => Fire(AdTriggerType.dance_click);
}
