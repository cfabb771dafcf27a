using Engine;
using Game.CashOut;
using Game.Framework;
using Game.Hall;
using Game.Sdk;
using Game.UI;

namespace Game.Tests.Sdk;

/// <summary>
/// A started bridge, ads manager and trigger table over the recording plugin, with a bare HUD
/// "Canvas" (ad buttons, level panel, cash-out glue) and a dance "World". Handler targets are
/// observed through the table's log of each member it calls.
/// </summary>
public abstract class TriggerTableFixture : SdkFixture
{
    protected readonly GameAdsMG Table;
    protected readonly QuobAdsManager Ads;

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
        Plugin.Requests.Clear();
        Log.ClearRecent();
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

    /// <summary>The members of the HUD, dance and cash-out components the table called, in order.</summary>
    protected static string[] Calls() => Log.Recent()
        .Where(l => l.Text.StartsWith("trigger table calls ", StringComparison.Ordinal))
        .Select(l => l.Text["trigger table calls ".Length..]).ToArray();

    /// <summary>The codes the handlers of the event ran with, in order.</summary>
    protected static int[] HandlerRuns(string eventName) => Log.Recent()
        .Select(l => l.Text)
        .Where(t => t.StartsWith("trigger table: handler " + eventName + " runs with ", StringComparison.Ordinal))
        .Select(t => int.Parse(t[t.LastIndexOf(' ')..]))
        .ToArray();

    protected static bool TipShown(string text)
    {
        var tip = WindowManager.Instance.GetOrLoad(nameof(FloatTip));
        return tip != null && tip.hasOpen && UIHelper.FindComponent<Text>(tip.GameObject, "bg/txtTip")?.Value == text;
    }
}
