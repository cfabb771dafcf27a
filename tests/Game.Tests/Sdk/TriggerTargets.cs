using System.Globalization;
using Engine;
using Game.CashOut;
using Game.Common;
using Game.Framework;
using Game.Hall;
using Game.Sdk;
using Game.UI;

namespace Game.Tests.Sdk;

/// <summary>
/// The components the trigger table calls, each put where its member has something to do (a
/// level-up pop-up open, an offline offer open, the coin-ad button shown, double income and the
/// dance cooldown over), with one way per member to see that it did it. The handler table is
/// wrapped so each run also records the code it ran with.
/// </summary>
public sealed class TriggerTargets
{
    readonly RecordingPlugin plugin;
    readonly int level;
    readonly long coins, levelUpIncome;
    readonly List<(string Event, int Code)> runs = new();
    // The member's first sighting: the moment (each request and each handler's end is one) it was seen done.
    readonly Dictionary<string, int> seen = new(StringComparer.Ordinal);
    int moment;

    /// <summary>Member → whether its work shows; only for the components the scene has.</summary>
    readonly (string Member, Func<bool> Done)[] members;

    public TriggerTargets(RecordingPlugin plugin, GameAdsMG table)
    {
        this.plugin = plugin;
        var canvas = GameObject.Find(GameAdsMG.CanvasName)!;
        var list = new List<(string, Func<bool>)>();
        // The cash coin effect first: it ends the cash refresh.
        if (canvas.GetComponent<PPUIManager>() is { PaypalCoinTXPrefb: { } coinEffect })
        {
            coinEffect.SetActive(false);
            list.Add(("PPUIManager.GetPaypalCoinTX", () => coinEffect.ActiveSelf));
            list.Add(("PPUIManager.OpenPPtcUI", () => WindowManager.Instance.GetOrLoad(nameof(RewardCollect)) is { hasOpen: true }));
        }
        if (canvas.GetComponent<GameUI>() is { } game)
        {
            var offlinePopup = canvas.Transform.Find("OffLineCoin")?.GameObject
                ?? RewardPopupBuilder.Build(canvas.Transform, "OffLineCoin", "Offline earnings", SpriteShape.Coin);
            Prefs.SetString("Time", (LocalClock.Now - TimeSpan.FromHours(1)).Ticks.ToString(CultureInfo.InvariantCulture));
            game.CheckOfflineIncome();
            list.Add(("GameUI.OfflineRewardAdsFinish", () => !offlinePopup.ActiveSelf && !Prefs.HasKey("Time")));
        }
        if (canvas.GetComponent<MainLevelUI>() is { } levelUi)
        {
            while (MainLevelUI.GetProgress() < ChangeGameMG.Ensure().GetNowLevel()) levelUi.AddProgress();
            levelUi.OpenLevelUpPopup();
            levelUi.OnClickUpReward();
            level = MainLevelUI.GetAllLevel();
            levelUpIncome = GameFormula.GetLevelUpIncome();
            list.Add(("MainLevelUI.UpRewardAdsPlaySuc", () => LeveledUp && CoinsGained == 3 * levelUpIncome));
            list.Add(("MainLevelUI.UpWithout3B", () => LeveledUp && CoinsGained == levelUpIncome));
        }
        if (canvas.GetComponent<AdsUI>() is { } ads)
        {
            ads.BtnFlyAd ??= FlyingButton(canvas, "btnFlyAd");
            ads.BtnFlyAd.SetActive(false);
            var flyCLAd = ads.BtnFlyCLAd ??= FlyingButton(canvas, "btnFlyCLAd");
            flyCLAd.SetActive(true);
            AdsUI.Countdown = 0;
            AdsUI.DanceCooldown = 0;
            list.Add(("AdsUI.ShowFlyAds", () => plugin.Triggers("floatPP_appear") > 0));
            list.Add(("AdsUI.ShowFlyCLAds", () => plugin.Triggers("floatTool_appear") > 0));
            list.Add(("AdsUI.FlyCLRewardAds", () => !flyCLAd.ActiveSelf && CoinsGained == GameFormula.GetAdsIncome()));
            list.Add(("AdsUI.FlyCLAdsFailed", () => !flyCLAd.ActiveSelf && CoinsGained == 0));
            list.Add(("AdsUI.TimeRewardAds", () => AdsUI.Countdown > 0));
            list.Add(("AdsUI.OnClickDance", () => AdsUI.DanceCooldown == QuobAdsManager.DansTimer));
        }
        if (GameObject.Find(GameAdsMG.DanceWorldName)?.GetComponent<DanceScene>() != null)
        {
            GameUI.DanceCoin = -1;
            list.Add(("DanceScene.DanceRewardAds", () => GameUI.DanceCoin == 3));
            // DanceScene.DanceAdsFail leaves the panel as it is: nothing to see, so it has no row.
        }
        members = list.ToArray();
        coins = GameUI.GetCoin();
        if (members.Any(m => m.Done())) throw new InvalidOperationException("a target shows its work before any call");

        foreach (var eventName in table.normalProcMap.Keys.ToArray())
        {
            var handler = table.normalProcMap[eventName];
            table.normalProcMap[eventName] = () =>
            {
                runs.Add((eventName, table.HandlerCode));
                try { handler(); }
                finally { Look(); }
            };
        }
        // A request marks a moment: what shows by then came before it.
        plugin.During = (_, _, _) => Look();
    }

    bool LeveledUp => MainLevelUI.GetAllLevel() == level + 1;

    long CoinsGained => GameUI.GetCoin() - coins;

    static GameObject FlyingButton(GameObject canvas, string name)
    {
        var go = new GameObject(name, rect: true);
        go.Transform.SetParent(canvas.Transform);
        go.AddComponent<Button>();
        return go;
    }

    void Look()
    {
        moment++;
        foreach (var (member, done) in members)
            if (!seen.ContainsKey(member) && done()) seen[member] = moment;
    }

    /// <summary>The members whose work shows, in the order it was first seen.</summary>
    public string[] Calls()
    {
        Look();
        var order = members.Select((m, i) => (m.Member, i)).ToDictionary(m => m.Member, m => m.i, StringComparer.Ordinal);
        return seen.OrderBy(s => s.Value).ThenBy(s => order[s.Key]).Select(s => s.Key).ToArray();
    }

    /// <summary>The codes the handler of the event ran with, in order.</summary>
    public int[] HandlerRuns(string eventName) => runs.Where(r => r.Event == eventName).Select(r => r.Code).ToArray();
}
