using Engine;
using Engine.Json;
using Game.Framework;
using Game.Sdk.Kelvo;

namespace Game.Sdk;

/// <summary>
/// The ads manager: starts the plugin through the bridge's external start and, after a code-0
/// "init", fetches the remote parameters, the user and the task list; holds the player snapshot
/// and sends the trigger table's "trigger" and "showAds" requests, handing each reply back to it.
/// </summary>
public class QuobAdsManager : Behaviour
{
    public static QuobAdsManager? instance;

    /// <summary>The running ads manager; found again when the class-wide values were reset under it (the testers' wipe).</summary>
    internal static QuobAdsManager? Current => instance != null ? instance : instance = FindFirst<QuobAdsManager>();

    /// <summary>The task list of the last <see cref="CallgetTaskList"/>; an entry of another type stays null.</summary>
    public static List<task?> tasks = new();

    /// <summary>The payouts read by <see cref="JXExchangeInfo"/>.</summary>
    public static List<ExchangeInfo> exinfos = new();

    /// <summary>Code of the last payout list read; 2333 while a read is under way.</summary>
    public static int exinfo_code;

    /// <summary>A reply record made at start; nothing reads it.</summary>
    public Vosk_Data? voskdata;

    /// <summary>Unused list kept with the record.</summary>
    public List<Vosk_Data> voskdatas = new();

    /// <summary>The current player snapshot, sent with the next trigger.</summary>
    public PlayerData? playerdata;

    /// <summary>Stays null: the remote parameters are read member by member.</summary>
    public OnlineParams? onlineParams;

    /// <summary>Dance cooldown in seconds (remote "danceInterval").</summary>
    public static int DansTimer = 90;

    /// <summary>Interval of the flying-offer timer in seconds (remote "floatInterval").</summary>
    public static int floatToolTimer = 120;

    /// <summary>Address of the cash-out terms page (remote "termsUrl"); empty until the plugin sends one.</summary>
    public static string ItemsWeb = "";

    /// <summary>The SDK helper's current user when it is a <see cref="userInfo"/>; writing replaces it.</summary>
    public static userInfo? user
    {
        get => SDKHelper.currentUser as userInfo;
        set => SDKHelper.currentUser = value;
    }

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        playerdata = new PlayerData
        {
            level = 1, priceSkill = 1, deviceSkill = 1, speedSkill = 1,
            device1Level = 1, device2Level = 1, device3Level = 1, device4Level = 1, device5Level = 1,
            danceTimes = Prefs.GetInt("DanceTimes", 0),
        };
        voskdata = new Vosk_Data { data = new Qdata() };
        Callinit();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Starts the plugin through the bridge; refused by the bridge unless it is set for an external start.</summary>
    public void Callinit() => SDKHelper.Bridge.initExtern(onInitFinished);

    public void onInitFinished(string? text)
    {
        if (text == null) return;
        int code;
        try
        {
            code = ReplyCode.Read(JsonMapper.Parse(text));
        }
        catch (JsonMapException ex)
        {
            Log.Error("onInitFinished: unreadable reply: " + ex.Message);
            return;
        }
        if (code != 0) return;
        CallgetOnlineParams();
        CallgetProperties(() => { });
    }

    public void CallgetOnlineParams() => NativeBridge.CallApi("getOnlineParams", OnOnlineParams, null);

    static void OnOnlineParams(string? text)
    {
        if (string.IsNullOrEmpty(text)) return;
        try
        {
            var reply = JsonMapper.Parse(text);
            if (ReplyCode.Read(reply) != 0) return;
            var data = reply["data"];
            // Each member on its own: one that is rejected keeps its old value and costs the others nothing.
            ReadInterval(data, "danceInterval", ref DansTimer);
            ReadInterval(data, "floatInterval", ref floatToolTimer);
            var url = data.Get("termsUrl");
            if (url != null) ItemsWeb = url.IsString ? url.AsString() : url.ToJson();
        }
        catch (JsonMapException ex)
        {
            Log.Error("getOnlineParams: unreadable reply: " + ex.Message);
        }
    }

    /// <summary>
    /// The longest remote interval taken: a day. Longer is no tuning but a fault, and a flying-offer
    /// timer that slow would leave "Time" unstamped, so the next start would pay play time as offline income.
    /// </summary>
    public const int MaxInterval = 24 * 60 * 60;

    /// <summary>
    /// A remote interval in whole seconds, 1 to <see cref="MaxInterval"/>. Absent, not a JSON
    /// integer or out of that range is ignored (logged) and the last good value stays: a zero
    /// interval would fire a timer every frame.
    /// </summary>
    static void ReadInterval(JsonTree data, string key, ref int target)
    {
        var member = data.Get(key);
        long value;
        try
        {
            value = member?.AsInt64() ?? 0;
        }
        catch (JsonMapException)
        {
            member = null;
            value = 0;
        }
        if (value is > 0 and <= MaxInterval)
        {
            target = (int)value;
            return;
        }
        Log.Warning($"getOnlineParams: \"{key}\" ignored ({(member == null ? "absent or not a whole number" : member.ToJson())}); it stays {target}");
    }

    /// <summary>Refreshes the user and the task list; done runs once after both, when "Canvas" exists.</summary>
    public void CallgetProperties(Action? done)
    {
        var join = new FetchJoin(() =>
        {
            if (GameObject.Find("Canvas") != null) done?.Invoke();
        });
        CallgetUserInfo(join.UserDone);
        CallgetTaskList(join.TasksDone);
    }

    public void CallgetUserInfo(Action? done) =>
        SDKHelper.FetchUserInfo(u =>
        {
            if (u != null) done?.Invoke();
        });

    public void CallgetTaskList(Action? done) =>
        SDKHelper.FetchTaskList(list =>
        {
            if (list == null) return;
            tasks.Clear();
            foreach (var item in list) tasks.Add(item as task);
            done?.Invoke();
        });

    // ---- the trigger table's requests ----

    /// <summary>Sends "trigger" with the current snapshot; the reply goes to the trigger table as stage 1.</summary>
    public void Calltrigger(string eventName)
    {
        var parameters = new Dictionary<string, object?>
        {
            ["event"] = eventName,
            ["gameData"] = ChangeToJSON(playerdata ?? new PlayerData()),
        };
        NativeBridge.CallApi("trigger", text =>
        {
            Log.Info("onTriggerFinished 回调，data: " + LogMask.Apply(text));
            TakeTriggerReply(text, eventName);
        }, parameters);
    }

    /// <summary>Sends "showAds" for the ad of a trigger reply; its answer runs that trigger's handler.</summary>
    public void CallshowAds(Vosk_Data reply)
    {
        var asked = reply?.data;
        if (asked == null)
        {
            Log.Warning("showAds: the reply names no ad");
            return;
        }
        // Remembered per call: the answer names neither the event nor, usably, the type.
        string? eventName = asked.eventName;
        string? type = asked.type;
        NativeBridge.CallApi("showAds", text =>
        {
            Log.Info("onShowAdsFinished 回调，data: " + LogMask.Apply(text));
            TakeShowAdsReply(text, eventName, type);
        }, new Dictionary<string, object?> { ["id"] = asked.id });
    }

    /// <summary>A trigger reply whose request is not known: its own event name decides the handler.</summary>
    public void onTriggerFinished(string? text) => TakeTriggerReply(text, null);

    /// <summary>A showAds answer whose trigger is not known: its own event name and type decide.</summary>
    public void onShowAdsFinished(string? text) => TakeShowAdsReply(text, null, null);

    void TakeTriggerReply(string? text, string? requestEvent)
    {
        var reply = ReadReply("onTriggerFinished", text);
        if (reply == null) return;
        // The handler is the one of the event that was asked, whatever name the reply carries.
        if (reply.data != null && requestEvent != null) reply.data.eventName = requestEvent;
        HandToTable(reply, 1);
    }

    void TakeShowAdsReply(string? text, string? triggerEvent, string? triggerType)
    {
        var reply = ReadReply("onShowAdsFinished", text);
        if (reply == null) return;
        if (reply.code == 302)
        {
            WindowManager.Instance.ShowFloatTip(GameAdsMG.AdLoading);
            return;
        }
        if (reply.data != null)
        {
            if (triggerEvent != null) reply.data.eventName = triggerEvent;
            reply.data.type = AdType(reply.data.type) ?? AdType(triggerType);
        }
        HandToTable(reply, 2);
    }

    /// <summary>"normalAds" or "excitationAds" (the plugin simulator says "normal" and "excitation"); null for anything else.</summary>
    internal static string? AdType(string? type) => type switch
    {
        "normalAds" or "normal" => GameAdsMG.normal,
        "excitationAds" or "excitation" => GameAdsMG.excitation,
        _ => null,
    };

    static Vosk_Data? ReadReply(string what, string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        try
        {
            return ChangeToObject(text);
        }
        catch (JsonMapException ex)
        {
            Log.Error(what + ": unreadable reply dropped: " + ex.Message);
            return null;
        }
    }

    static void HandToTable(Vosk_Data reply, int stage)
    {
        var table = GameAdsMG.Current;
        if (table == null)
        {
            Log.Warning("no trigger table to take the reply");
            return;
        }
        try
        {
            table.CallBackResultDeal(reply, stage);
        }
        catch (InvalidOperationException ex)
        {
            Log.Error(ex.Message);
        }
    }

    /// <summary>Makes the given record the current snapshot.</summary>
    public void SetPlayerData(PlayerData snapshot) => playerdata = snapshot;

    /// <summary>The snapshot as compact JSON, members in wire order.</summary>
    public static string ChangeToJSON(PlayerData snapshot) => JsonMapper.ToJson(snapshot);

    /// <summary>Reads an ads-manager reply; a reply without "code" reads as -1; text that does not fit raises <see cref="JsonMapException"/>.</summary>
    public static Vosk_Data ChangeToObject(string text) =>
        ReplyCode.ReadRecord<Vosk_Data>(text, (r, c) => r.code = c) ?? throw new JsonMapException("$: expected a reply object, found null");

    // ---- extras ----

    /// <summary>The second half of the start on its own: remote parameters, then user and tasks.</summary>
    public void SetInfo()
    {
        CallgetOnlineParams();
        CallgetProperties(() => { });
    }

    /// <summary>Fires the "_pp" data point of a cash offer's event; other names fire nothing. The cash-out glue holds the mapping.</summary>
    public void DataPointTrigger(string eventName) => Game.CashOut.PPUIManager.DataPointTrigger(eventName);

    /// <summary>Reads a payout list into <see cref="exinfos"/>.</summary>
    public static void JXExchangeInfo(string text)
    {
        exinfos.Clear();
        exinfo_code = 2333;
        try
        {
            var tree = JsonMapper.Parse(text);
            exinfo_code = ReplyCode.Read(tree);
            if (exinfo_code != 0) return;
            foreach (var item in tree["data"].Items)
                exinfos.Add(item.To<ExchangeInfo>()!);
        }
        catch (JsonMapException ex)
        {
            Log.Error("JXExchangeInfo: unreadable payout list: " + ex.Message);
        }
    }

    /// <summary>Asks the plugin to open the terms page; the reply is ignored.</summary>
    public void CallOpenWebPage() => NativeBridge.CallApi("openTermsPage", _ => { }, null);

    /// <summary>Reads a payout reply's code and does nothing with it.</summary>
    public void onExchange(string? text)
    {
        if (string.IsNullOrEmpty(text)) return;
        try { ReplyCode.Read(JsonMapper.Parse(text)); }
        catch (JsonMapException ex) { Log.Error("onExchange: unreadable reply: " + ex.Message); }
    }

    /// <summary>Back to a fresh process (tests only).</summary>
    internal static void ResetForTests()
    {
        instance = null;
        tasks = new();
        exinfos = new();
        exinfo_code = 0;
        DansTimer = 90;
        floatToolTimer = 120;
        ItemsWeb = "";
    }
}
