using Engine;
using Game.Framework;
using Game.Sdk;

namespace Game.CashOut;

/// <summary>The cash-out glue on "Canvas": opens the cash reward pop-up for an offer, sends its "_pp" data point, and replays the cash coin effect.</summary>
public sealed class PPUIManager : Behaviour
{
    /// <summary>The cash coin effect; plays each time it is shown. Made under the canvas when the scene sets none.</summary>
    public GameObject? PaypalCoinTXPrefb;

    protected override void Awake()
    {
        if (PaypalCoinTXPrefb == null) PaypalCoinTXPrefb = PaypalCoinBurst.Build(Transform);
    }

    /// <summary>Opens the cash reward pop-up for an ad-funded cash offer; the data point goes out only when it did open.</summary>
    public void OpenPPtcUI(Vosk_Data reply)
    {
        var data = reply?.data;
        if (data == null)
        {
            Log.Warning("PPUIManager.OpenPPtcUI: an offer without data is not shown");
            return;
        }
        var popup = WindowManager.Instance.GetOrLoad(nameof(RewardCollect));
        bool wasOpen = popup != null && popup.hasOpen;
        WindowManager.Instance.Open<RewardCollect>(data.id, data.price);
        if (popup != null && !wasOpen && popup.hasOpen) DataPointTrigger(data.eventName);
    }

    /// <summary>Sends the "_pp" data point of an offer's event; other names send nothing.</summary>
    public static void DataPointTrigger(string? eventName)
    {
        if (eventName != null && DataPoints.TryGetValue(eventName, out var fire)) fire();
    }

    /// <summary>The offer events that have a data point, and the trigger operation of each.</summary>
    static readonly Dictionary<string, Action> DataPoints = new(StringComparer.Ordinal)
    {
        ["priceSkillUp"] = GameAdsMG.priceSkillUp_ppTrigger,
        ["speedSkillUp"] = GameAdsMG.speedSkillUp_ppTrigger,
        ["deviceSkillUp"] = GameAdsMG.deviceSkillUp_ppTrigger,
        ["device1LevelUp"] = GameAdsMG.device1Up_ppTrigger,
        ["device2LevelUp"] = GameAdsMG.device2Up_ppTrigger,
        ["device3LevelUp"] = GameAdsMG.device3Up_ppTrigger,
        ["device4LevelUp"] = GameAdsMG.device4Up_ppTrigger,
        ["device5LevelUp"] = GameAdsMG.device5Up_ppTrigger,
        ["levelUpFinish"] = GameAdsMG.roleUp_finish_ppTrigger,
        ["newMap"] = GameAdsMG.newMap_ppTrigger,
        ["floatTool"] = GameAdsMG.floatPP_ppTrigger,
    };

    /// <summary>Replays the cash coin effect from its start.</summary>
    public void GetPaypalCoinTX()
    {
        if (PaypalCoinTXPrefb == null) return;
        if (PaypalCoinTXPrefb.ActiveSelf) PaypalCoinTXPrefb.SetActive(false);
        PaypalCoinTXPrefb.SetActive(true);
    }
}
