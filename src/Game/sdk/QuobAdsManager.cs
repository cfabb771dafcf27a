using Engine;
using Engine.Json;
using Game.Sdk.Kelvo;

namespace Game.Sdk;

/// <summary>
/// The ads manager's start-up road and snapshot holder: starts the plugin through the bridge's
/// external start, and after a code-0 "init" fetches the remote parameters, the user and the
/// task list. The trigger requests and their dispatch come with the trigger table.
/// </summary>
public class QuobAdsManager : Behaviour
{
    public static QuobAdsManager? instance;

    /// <summary>The task list of the last <see cref="CallgetTaskList"/>; an entry of another type stays null.</summary>
    public static List<task?> tasks = new();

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
            // Member by member: a bad member stops the reading, earlier ones keep their new values.
            DansTimer = data["danceInterval"].AsInt32();
            floatToolTimer = data["floatInterval"].AsInt32();
            var url = data["termsUrl"];
            ItemsWeb = url.IsString ? url.AsString() : url.ToJson();
        }
        catch (JsonMapException ex)
        {
            Log.Error("getOnlineParams: unreadable reply: " + ex.Message);
        }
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

    /// <summary>The snapshot as compact JSON, members in wire order.</summary>
    public static string ChangeToJSON(PlayerData snapshot) => JsonMapper.ToJson(snapshot);

    /// <summary>Reads an ads-manager reply; text that does not fit raises <see cref="JsonMapException"/>.</summary>
    public static Vosk_Data ChangeToObject(string text) =>
        JsonMapper.FromJson<Vosk_Data>(text) ?? throw new JsonMapException("$: expected a reply object, found null");

    /// <summary>Back to a fresh process (tests only).</summary>
    internal static void ResetForTests()
    {
        instance = null;
        tasks = new();
        DansTimer = 90;
        floatToolTimer = 120;
        ItemsWeb = "";
    }
}
