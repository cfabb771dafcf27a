using Engine;
using Game.Framework;
using Game.UI;

namespace Game.Sdk;

/// <summary>
/// The trigger table: sends the game's named ad and data-point events, turns each reply of the
/// ads manager's "trigger" and "showAds" requests into an action and an internal result code, and
/// runs the event's handler 0.1 s later with that code.
/// </summary>
public sealed partial class GameAdsMG : Behaviour
{
    public const string NoProcessor = "there is no processor on ";
    public const string AdLoading = "Ad is loading";

    /// <summary>The code a handler runs with when its reply gave no result.</summary>
    public const int NoResult = -1;

    const float HandlerDelay = 0.1f;

    public static GameAdsMG? instance;

    /// <summary>The running table; found again when the class-wide values were reset under it (the testers' wipe).</summary>
    internal static GameAdsMG? Current => instance != null ? instance : instance = EngineObject.FindFirst<GameAdsMG>();

    /// <summary>The type of the last trigger sent through a trigger operation.</summary>
    public static AdTriggerType trty;

    /// <summary>The event name of the last trigger sent, on either road.</summary>
    public static string? LastTrigger { get; private set; }

    /// <summary>The last reply taken.</summary>
    public Vosk_Data bd = new();

    /// <summary>Stage of <see cref="bd"/>: 1 trigger reply, 2 showAds reply.</summary>
    public int stage;

    /// <summary>Internal result code of the last reply dispatched; never reset.</summary>
    public int code_result = -1;

    // The plugin's reply codes; the scene may change them.
    public int BackResult_s1_0 = 0;
    public int BackResult_s1_201 = 201;
    public int BackResult_s1_202 = 202;
    public int BackResult_s1_203 = 203;
    public int BackResult_s2_0 = 0;
    public int BackResult_s2_301 = 301;
    public int BackResult_s2_302 = 302;

    public static readonly string normal = "normalAds";
    public static readonly string excitation = "excitationAds";

    /// <summary>The handler of each event, under the event's name.</summary>
    public readonly Dictionary<string, Action> normalProcMap = new(StringComparer.Ordinal);

    // Each handler runs with the code of its own reply, captured when it was scheduled, so a
    // second reply within the delay cannot change what the first one pays.
    int runningCode = NoResult;
    bool inHandler;

    /// <summary>The code the running handler was scheduled with (outside a handler: <see cref="code_result"/>).</summary>
    public int HandlerCode => inHandler ? runningCode : code_result;

    protected override void Awake()
    {
        instance = this;
        EnterHandlers();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    // ---- replies ----

    /// <summary>Takes a reply of the ads manager's trigger (stage 1) or showAds (stage 2) request.</summary>
    public void CallBackResultDeal(Vosk_Data reply, int stage)
    {
        ArgumentNullException.ThrowIfNull(reply);
        bd = reply;
        this.stage = stage;
        if (reply.code == BackResult_s2_302) return;
        DealEvent();
    }

    /// <summary>Dispatches the reply in <see cref="bd"/>; an unknown event raises "there is no processor on …".</summary>
    public void DealEvent()
    {
        var data = bd.data;
        if (data == null)
        {
            Log.Warning("trigger table: a reply without data was dropped");
            return;
        }
        string eventName = data.eventName ?? "";
        if (stage == 1) DealTrigger(eventName, data.type);
        else if (stage == 2) DealShowAds(eventName, data.type);
    }

    void DealTrigger(string eventName, string? type)
    {
        int code = bd.code;
        if (code == BackResult_s1_0)
        {
            int result;
            if (type == excitation)
            {
                ShowOffer(eventName);
                result = code_result = 101;
            }
            else if (type == normal)
            {
                if (eventName != nameof(AdTriggerType.floatTool)) RequestAd();
                else OnCanvas<AdsUI>(nameof(AdsUI.ShowFlyCLAds), ui => ui.ShowFlyCLAds(bd));
                result = code_result = 100;
            }
            else result = NoResult; // neither an ad nor an offer: nothing to pay for
            Schedule(eventName, result);
        }
        else if (code == BackResult_s1_201)
        {
            code_result = 1201;
            RunProcessor(eventName, HandlerDelay);
        }
        else if (code == BackResult_s1_202)
        {
            int result = NoResult;
            if (type == excitation)
            {
                ShowOffer(eventName);
                result = code_result = 12021;
            }
            else if (type == normal) result = code_result = 12020;
            if (IsRewardEvent(eventName)) WindowManager.Instance.ShowFloatTip(AdLoading);
            Schedule(eventName, result);
        }
        else if (code == BackResult_s1_203)
        {
            code_result = 1203;
            RunProcessor(eventName, HandlerDelay);
        }
    }

    void DealShowAds(string eventName, string? type)
    {
        int code = bd.code;
        int baseCode;
        if (code == BackResult_s2_301) baseCode = 23010;
        else if (code == BackResult_s2_0) baseCode = 200;
        else return;
        if (type == excitation) code_result = baseCode + 1;
        else if (type == normal) code_result = baseCode;
        else return;
        RunProcessor(eventName, HandlerDelay);
    }

    static bool IsRewardEvent(string eventName) => eventName is
        nameof(AdTriggerType.offlineReword) or nameof(AdTriggerType.levelUpPlus) or
        nameof(AdTriggerType.doubleDiamond) or nameof(AdTriggerType.danceFinishPlus);

    void RequestAd()
    {
        var ads = QuobAdsManager.Current;
        if (ads == null) Log.Warning("trigger table: no ads manager to show the ad");
        else ads.CallshowAds(bd);
    }

    /// <summary>A cash offer: the flying cash button for "floatTool", the cash reward pop-up otherwise.</summary>
    void ShowOffer(string eventName)
    {
        if (eventName == nameof(AdTriggerType.floatTool)) OnCanvas<AdsUI>(nameof(AdsUI.ShowFlyAds), ui => ui.ShowFlyAds(bd));
        else OnCanvas<Game.CashOut.PPUIManager>(nameof(Game.CashOut.PPUIManager.OpenPPtcUI), pp => pp.OpenPPtcUI(bd));
    }

    /// <summary>Runs the event's handler after the delay with the current <see cref="code_result"/>.</summary>
    public void RunProcessor(string eventName, float delay) => Schedule(eventName, code_result, delay);

    void Schedule(string eventName, int code, float delay = HandlerDelay)
    {
        if (!normalProcMap.TryGetValue(eventName, out var handler))
            throw new InvalidOperationException(NoProcessor + eventName);
        UIHelper.StartDelayCall(this, () => RunHandler(eventName, handler, code), delay);
    }

    void RunHandler(string eventName, Action handler, int code)
    {
        Log.Info($"trigger table: handler {eventName} runs with {code}");
        runningCode = code;
        inHandler = true;
        try { handler(); }
        finally
        {
            inHandler = false;
            runningCode = NoResult;
        }
    }

    // ---- the SDK helper's road ----

    /// <summary>
    /// Sends the event through the SDK helper and reports its result code (-1 for none) to the
    /// caller. A cash offer cannot be shown on this road: the caller hears it as no result, at once,
    /// rather than a code 0 that would start the dance without its ad, or nothing at all.
    /// </summary>
    public static void TriggerAd(string eventName, Action<int>? callback)
    {
        LastTrigger = eventName;
        var gameData = QuobAdsManager.ChangeToJSON(PostSnapshot());
        try
        {
            SDKHelper.TriggerEx(eventName, gameData, result => ReportTriggerAd(result, callback), _ => ReportTriggerAd(null, callback));
        }
        catch (Exception ex)
        {
            Log.Error("trigger " + eventName + " could not be sent: " + ex.Message);
            callback?.Invoke(NoResult);
        }
    }

    static void ReportTriggerAd(AdEventResult? result, Action<int>? callback)
    {
        if (result == null)
        {
            callback?.Invoke(NoResult);
            return;
        }
        callback?.Invoke(result.code);
        if (result.code != 0 && result.type == normal && result.kind == "rewardVideo" && result.stage == AdEventStage.TRIGGER)
            WindowManager.Instance.ShowFloatTip(AdLoading);
    }

    /// <summary>Sends the event through the SDK helper's fire-and-forget trigger.</summary>
    public static void TriggerPoint(string eventName)
    {
        LastTrigger = eventName;
        var gameData = QuobAdsManager.ChangeToJSON(PostSnapshot());
        try { SDKHelper.TriggerPoint(eventName, gameData); }
        catch (Exception ex) { Log.Error("trigger " + eventName + " could not be sent: " + ex.Message); }
    }

    // ---- snapshots ----

    /// <summary>Takes a fresh snapshot of the player's levels and makes it the ads manager's current one.</summary>
    public static void PostPlayerInfo() => PostSnapshot();

    static PlayerData PostSnapshot()
    {
        var snapshot = TakeSnapshot();
        var ads = QuobAdsManager.Current;
        if (ads != null) ads.playerdata = snapshot;
        return snapshot;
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

    static void Fire(AdTriggerType type)
    {
        var eventName = type.ToString();
        LastTrigger = eventName;
        PostPlayerInfo();
        var ads = QuobAdsManager.Current;
        if (ads == null) Log.Warning("trigger " + eventName + " not sent: no ads manager");
        else
        {
            try { ads.Calltrigger(eventName); }
            catch (Exception ex) { Log.Error("trigger " + eventName + " could not be sent: " + ex.Message); }
        }
        trty = type;
    }

    /// <summary>Back to a fresh process (tests and the testers' wipe).</summary>
    internal static void ResetStatics()
    {
        instance = null;
        trty = default;
        LastTrigger = null;
    }
}
