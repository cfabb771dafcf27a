using Engine;
using Game.CashOut;
using Game.Hall;
using Game.UI;

namespace Game.Sdk;

/// <summary>
/// The handler table: seven events pay a reward or continue a flow; the other thirty only refresh
/// the cash balance after an ad that came with cash (code 201).
/// </summary>
public sealed partial class GameAdsMG
{
    /// <summary>The HUD root that carries the ad buttons, the level panel and the cash-out glue.</summary>
    public const string CanvasName = "Canvas";

    /// <summary>The dance scene's root object.</summary>
    public const string DanceWorldName = "World";

    /// <summary>The thirty events whose handler is the cash refresh alone.</summary>
    public static readonly AdTriggerType[] CashRefreshOnly =
    [
        AdTriggerType.levelUpFinish, AdTriggerType.danceEnd, AdTriggerType.newMap,
        AdTriggerType.priceSkillUp, AdTriggerType.deviceSkillUp, AdTriggerType.speedSkillUp,
        AdTriggerType.device1LevelUp, AdTriggerType.device2LevelUp, AdTriggerType.device3LevelUp,
        AdTriggerType.device4LevelUp, AdTriggerType.device5LevelUp,
        AdTriggerType.dance_appear, AdTriggerType.dance_start, AdTriggerType.floatPP_appear, AdTriggerType.floatPP_pp,
        AdTriggerType.floatTool_appear, AdTriggerType.floatTool_click, AdTriggerType.roleUp_click,
        AdTriggerType.roleUp_finish_pp, AdTriggerType.newMap_pp, AdTriggerType.doubleDiamond_appear,
        AdTriggerType.offlineReward_appear, AdTriggerType.priceSkillUp_pp, AdTriggerType.speedSkillUp_pp,
        AdTriggerType.deviceSkillUp_pp, AdTriggerType.device1Up_pp, AdTriggerType.device2Up_pp,
        AdTriggerType.device3Up_pp, AdTriggerType.device4Up_pp, AdTriggerType.device5Up_pp,
    ];

    void EnterHandlers()
    {
        Enter(AdTriggerType.levelUpPlus, levelUpPlus);
        Enter(AdTriggerType.closeLevelUpPop, closeLevelUpPop);
        Enter(AdTriggerType.floatTool, floatTool);
        Enter(AdTriggerType.danceFinishPlus, danceFinishPlus);
        Enter(AdTriggerType.offlineReword, offlineReword);
        Enter(AdTriggerType.doubleDiamond, doubleDiamond);
        Enter(AdTriggerType.dance_click, dance_click);
        foreach (var type in CashRefreshOnly) Enter(type, IncentivePopup);
    }

    void Enter(AdTriggerType type, Action handler)
    {
        if (!normalProcMap.TryAdd(type.ToString(), handler)) Log.Error("trigger table: a second handler for " + type);
    }

    /// <summary>The cash refresh, after an ad that came with cash (201); nothing otherwise.</summary>
    public void IncentivePopup()
    {
        if (HandlerCode == 201) CashRefresh();
    }

    /// <summary>Refreshes the user and the task list, then replays the cash coin effect; false when "Canvas" is missing.</summary>
    bool CashRefresh()
    {
        var ads = QuobAdsManager.Current;
        if (ads == null) Log.Warning("trigger table: no ads manager to refresh the cash balance");
        else ads.CallgetProperties(null);
        return OnCanvas<PPUIManager>(nameof(PPUIManager.GetPaypalCoinTX), pp => pp.GetPaypalCoinTX());
    }

    void levelUpPlus()
    {
        int code = HandlerCode;
        if (code is not (200 or 201)) return;
        if (OnCanvas<MainLevelUI>(nameof(MainLevelUI.UpRewardAdsPlaySuc), ui => ui.UpRewardAdsPlaySuc()) && code == 201)
            CashRefresh();
    }

    void closeLevelUpPop()
    {
        int code = HandlerCode;
        if (code is not (200 or 201 or 1201 or 1203 or 12020 or 12021 or 23010 or 23011)) return;
        if (OnCanvas<MainLevelUI>(nameof(MainLevelUI.UpWithout3B), ui => ui.UpWithout3B()) && code == 201)
            CashRefresh();
    }

    void floatTool()
    {
        switch (HandlerCode)
        {
            case 200: OnCanvas<AdsUI>(nameof(AdsUI.FlyCLRewardAds), ui => ui.FlyCLRewardAds()); break;
            case 201: CashRefresh(); break;
            case 23010: OnCanvas<AdsUI>(nameof(AdsUI.FlyCLAdsFailed), ui => ui.FlyCLAdsFailed()); break;
        }
    }

    void danceFinishPlus()
    {
        switch (HandlerCode)
        {
            case 200: On<DanceScene>(DanceWorldName, nameof(DanceScene.DanceRewardAds), d => d.DanceRewardAds()); break;
            case 23010: On<DanceScene>(DanceWorldName, nameof(DanceScene.DanceAdsFail), d => d.DanceAdsFail()); break;
        }
    }

    void offlineReword()
    {
        int code = HandlerCode;
        if (code == 201 && !CashRefresh()) return;
        if (code is 200 or 201) OnCanvas<GameUI>(nameof(GameUI.OfflineRewardAdsFinish), ui => ui.OfflineRewardAdsFinish());
    }

    void doubleDiamond()
    {
        int code = HandlerCode;
        if (code == 201 && !CashRefresh()) return;
        if (code is 200 or 201) OnCanvas<AdsUI>(nameof(AdsUI.TimeRewardAds), ui => ui.TimeRewardAds());
    }

    void dance_click()
    {
        if (HandlerCode is 200 or 201 or 1201 or 1203 or 12020 or 12021)
            OnCanvas<AdsUI>(nameof(AdsUI.OnClickDance), ui => ui.OnClickDance());
    }

    static bool OnCanvas<T>(string member, Action<T> call) where T : Component => On(CanvasName, member, call);

    /// <summary>Calls a member of the component on the named object; false (logged) when either is missing.</summary>
    static bool On<T>(string objectName, string member, Action<T> call) where T : Component
    {
        var target = GameObject.Find(objectName);
        if (target == null)
        {
            Log.Warning($"trigger table: no \"{objectName}\" in the scene for {typeof(T).Name}.{member}");
            return false;
        }
        var component = target.GetComponent<T>();
        if (component == null)
        {
            Log.Warning($"trigger table: \"{objectName}\" has no {typeof(T).Name} for {member}");
            return false;
        }
        Log.Info($"trigger table calls {typeof(T).Name}.{member}");
        call(component);
        return true;
    }
}
