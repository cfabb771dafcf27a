using Engine;
using Game.CashOut;
using Game.Framework;
using Game.Hall;
using Game.Sdk;
using Game.UI;

namespace Game.Tests.Sdk;

/// <summary>
/// A started bridge, ads manager and trigger table over the recording plugin, with a bare HUD
/// "Canvas" (ad buttons, level panel, cash-out glue) and a dance "World". What the handlers do
/// is seen on their targets (<see cref="TriggerTargets"/>).
/// </summary>
public abstract class TriggerTableFixture : SdkFixture
{
    protected readonly GameAdsMG Table;
    protected readonly QuobAdsManager Ads;
    protected TriggerTargets Targets { get; private set; }

    protected TriggerTableFixture()
    {
        GameApp.Start(new StartOptions { Plugin = Plugin, NoScene = true });
        World.Step();
        var go = GameObject.Find(SdkBootstrap.AdsManagerObjectName)!;
        Table = go.GetComponent<GameAdsMG>()!;
        Ads = go.GetComponent<QuobAdsManager>()!;
        var canvas = new GameObject("Canvas", rect: true);
        canvas.AddComponent<AdsUI>();
        canvas.AddComponent<MainLevelUI>();
        canvas.AddComponent<PPUIManager>();
        canvas.AddComponent<GameUI>();
        new GameObject("World").AddComponent<DanceScene>();
        // The ad buttons send their first flying-offer request on their second frame.
        World.StepFrames(2);
        Targets = Watch();
        Log.ClearRecent();
    }

    /// <summary>Puts the handlers' targets where their work shows, from a clean request list on.</summary>
    protected TriggerTargets Watch()
    {
        var targets = new TriggerTargets(Plugin, GameAdsMG.instance!);
        World.Step(); // the offline pop-up's appear event goes out on the next frame
        Plugin.Requests.Clear();
        return Targets = targets;
    }

    /// <summary>Hands the table a reply of the given stage, event, code and type.</summary>
    protected void Deal(int stage, string eventName, int code, string? type, string id = "AD_1") =>
        Table.CallBackResultDeal(new Vosk_Data
        {
            code = code,
            data = new Qdata { eventName = eventName, type = type, id = id, kind = "rewardVideo", price = 150 },
        }, stage);

    /// <summary>Lets every scheduled handler run.</summary>
    protected static void RunHandlers() => World.StepSeconds(0.2f);

    protected string[] Apis() => Plugin.Requests.Select(r => r.Api).ToArray();

    /// <summary>The members of the HUD, dance and cash-out components whose work shows, in order.</summary>
    protected string[] Calls() => Targets.Calls();

    /// <summary>The codes the handlers of the event ran with, in order.</summary>
    protected int[] HandlerRuns(string eventName) => Targets.HandlerRuns(eventName);

    protected static bool TipShown(string text)
    {
        var tip = WindowManager.Instance.GetOrLoad(nameof(FloatTip));
        return tip != null && tip.hasOpen && UIHelper.FindComponent<Text>(tip.GameObject, "bg/txtTip")?.Value == text;
    }
}
