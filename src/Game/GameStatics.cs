using Engine;
using Game.Common;
using Game.Framework;
using Game.Hall;
using Game.Sdk;
using Game.Sdk.Kelvo;
using Game.UI;

namespace Game;

/// <summary>
/// Every class-wide value of the game, back to its value at process start. A new static field is
/// added here (or marked <see cref="ProcessWideAttribute"/> when it is a registration or a cache of
/// fixed data); tests and the testers' data wipe call this and keep no lists of their own.
/// </summary>
public static class GameStatics
{
    [ProcessWide] static readonly List<Action> generic = new();

    /// <summary>Generic classes (one static per closed type) enter their own reset when first used.</summary>
    internal static void RegisterGeneric(Action reset)
    {
        lock (generic) generic.Add(reset);
    }

    /// <summary>Resets the game's class-wide state. The channel keeps its plugin unless one is given.</summary>
    public static void ResetAll(INativePlugin? plugin = null)
    {
        // hall
        GameScene.Inst = null;
        CreateMachines.Inst = null;
        ChangeGameMG.instance = null;
        PeopleAI.Index = 0;
        PeopleAI.Speed = PeopleAI.MinSpeed;
        DanceScene.DanceCoin = 0;
        // HUD
        GameUI.Inst = null;
        GameUI.UpdateCoin = true;
        GameUI.DanceCoin = -1;
        GameUI.IsCheckTime = false;
        BtnUpUI.Inst.Clear();
        AdsUI.Countdown = 0;
        AdsUI.DanceCooldown = 1;
        AdsUI.ischangeScene = false;
        AdsUI.pendingDance = null;
        MainLevelUI.Inst = null;
        GuideMG.instance = null;
        ExtUpUI.Inst = null;
        ExtWorldUI.Inst = null;
        HideBtnDance.instance = null;
        // common
        InputManager.Inst = null;
        ObjectPool.Pools = null;
        Language.UpdateActions.Clear();
        StoredInt.ResetReports();
        LocalClock.Reset();
        RandomName.Inst = null;
        // sdk
        NativeBridge.ResetForTests(plugin ?? NativeBridge.Plugin);
        QuobSDK.ResetStatics();
        SDKHelper.ResetForTests();
        SDKSimulator.ResetForTests();
        QuobAdsManager.ResetForTests();
        GameAdsMG.ResetStatics();
        PlayerProgress.ResetDefaults();
        // cash-out
        Game.CashOut.PPEntrance.Inst = null;
        // framework
        WindowManager.Instance.Clear();
        UIRootTwoD.ForgetIfDestroyed();
        Action[] resets;
        lock (generic) resets = generic.ToArray();
        foreach (var r in resets) r();
    }
}
