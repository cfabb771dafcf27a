using Engine;
using Engine.Json;

namespace Game.Sdk.Kelvo;

/// <summary>
/// The persistent bridge component: turns each typed call into one channel request, parses its
/// reply into the SDK records and hands the result to the caller's callback exactly once. It
/// starts the plugin with "init" and keeps the two start-up flags the rest of the game reads.
/// </summary>
public class QuobSDK : Behaviour
{
    public const string ExternalInitRefused =
        "initialize sdk from external is not allowed, if you want to do this, please enable this feature in editor";

    static QuobSDK? instance;

    // A successful start is known only from a code-0 "init" reply.
    bool initSucc;
    bool ppEntrance;

    /// <summary>Set in the scene: true waits for <see cref="initExtern"/> instead of starting the plugin itself.</summary>
    public bool initExternal;

    /// <summary>Set in the scene: false keeps the cash-out entrance hidden even after a successful start.</summary>
    public bool displaySDK = true;

    /// <summary>The last bridge component that woke up.</summary>
    public static QuobSDK? Instance => instance != null ? instance : instance = FindFirst<QuobSDK>();

    /// <summary>Forgets the bridge (a reset of the process state).</summary>
    internal static void ResetStatics() => instance = null;

    /// <summary>Whether the cash-out entrance may show (a code-0 "init" reply with <see cref="displaySDK"/>).</summary>
    public bool showPPEntrance => ppEntrance;

    public bool IsInitSucc() => initSucc;

    static readonly MessageCallback IgnoreReply = _ => { };

    protected override void Awake()
    {
        instance = this;
        EngineObject.DontDestroyOnLoad(GameObject);
    }

    protected override void Start()
    {
        if (!initExternal) init(null);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Starts the plugin on request; refused (raised to the caller) unless <see cref="initExternal"/> is set.</summary>
    public void initExtern(Action<string?>? callback)
    {
        if (!initExternal) throw new InvalidOperationException(ExternalInitRefused);
        init(callback);
    }

    /// <summary>Entry point the plugin calls by name with each reply envelope.</summary>
    public void onMessage(string result) => onCallback(result);

    public void onCallback(string result) => NativeBridge.Dispatch(result);

    void init(Action<string?>? callback)
    {
        Log.Info("开始初始化SDK");
        NativeBridge.CallApi("init", data => OnInitReply(data, callback), null);
    }

    void OnInitReply(string? data, Action<string?>? callback)
    {
        if (string.IsNullOrEmpty(data))
        {
            Log.Info("初始化SDK结束回调，data is empty");
            callback?.Invoke(data);
            return;
        }
        Log.Info("初始化SDK结束回调，data: " + LogMask.Apply(data));
        int? read = Parse<int?>("初始化SDK结束回调", data, null, d => ReplyCode.Read(JsonMapper.Parse(d)));
        if (read is not int code)
        {
            callback?.Invoke(null);
            return;
        }
        string message;
        if (code != 0)
        {
            message = string.Format("初始化SDK失败, code: {0}", code);
        }
        else
        {
            initSucc = true;
            if (displaySDK) ppEntrance = true;
            message = "初始化SDK成功";
        }
        Log.Info(message);
        callback?.Invoke(data);
    }

    public void getUserInfo(Type recordType, Action<object?>? callback)
    {
        ArgumentNullException.ThrowIfNull(recordType);
        NativeBridge.CallApi("getUserInfo", data =>
        {
            var user = Parse("getUserInfo 回调", data, null, d =>
            {
                var tree = JsonMapper.Parse(d);
                if (tree["code"].AsInt32() != 0) return null;
                var member = tree["data"];
                if (!member.IsObject) throw new JsonMapException("$.data: expected an object");
                return JsonMapper.FromJson(member.ToJson(), recordType);
            });
            callback?.Invoke(user);
        }, null);
    }

    public void getTaskList(Type recordType, Action<List<object>>? callback) =>
        getTaskListOrNone(recordType, callback == null ? null : tasks => callback(tasks ?? new List<object>()));

    /// <summary>
    /// "getTaskList" whose callback gets null, not an empty list, when the reply is empty, refused
    /// or unreadable, so a list that could not be loaded is not taken for a list without tasks.
    /// </summary>
    public void getTaskListOrNone(Type recordType, Action<List<object>?>? callback)
    {
        ArgumentNullException.ThrowIfNull(recordType);
        NativeBridge.CallApi("getTaskList", data =>
        {
            var tasks = Parse("getTaskList 回调", data, null, d => ReadList(d, recordType));
            callback?.Invoke(tasks);
        }, null);
    }

    public void getOnlineParams<T>(Action<T?>? callback) where T : class
    {
        NativeBridge.CallApi("getOnlineParams", data =>
        {
            var result = Parse("getOnlineParams 回调", data, null, d => JsonMapper.FromJson<T>(d));
            callback?.Invoke(result);
        }, null);
    }

    public void trigger(string eventName, string gameData, TriggerCallback? callback)
    {
        var parameters = new Dictionary<string, object?> { ["event"] = eventName, ["gameData"] = gameData };
        NativeBridge.CallApi("trigger", data =>
        {
            Log.Info("onTriggerFinished 回调，data: " + LogMask.Apply(data));
            var reply = Parse("trigger 回调", data, null, d => ReplyCode.ReadRecord<TriggerReturn>(d, (r, c) => r.code = c));
            callback?.Invoke(reply);
        }, parameters);
    }

    public void showAds(string? id, ShowAdCallback? callback)
    {
        NativeBridge.CallApi("showAds", data =>
        {
            Log.Info("onShowAdsFinished 回调，data: " + LogMask.Apply(data));
            var reply = Parse("showAds 回调", data, null, d => ReplyCode.ReadRecord<ShowAdReturn>(d, (r, c) => r.code = c));
            callback?.Invoke(reply);
        }, new Dictionary<string, object?> { ["id"] = id });
    }

    public void getAdsStatus(string? id, Action<int>? callback)
    {
        NativeBridge.CallApi("getAdsStatus", data =>
        {
            Log.Info("getAdsStatus 回调，data: " + LogMask.Apply(data));
            var code = Parse("getAdsStatus 回调", data, ReplyCode.Missing, d =>
            {
                var map = JsonMapper.ToMap(d);
                if (!map.TryGetValue("code", out var value)) return ReplyCode.Missing;
                return value is int i ? i : throw new JsonMapException("$.code: expected a 32-bit integer");
            });
            callback?.Invoke(code);
        }, new Dictionary<string, object?> { ["id"] = id });
    }

    public void exchange(string? account, string? taskId, string? captcha, ExchangeCallback? callback)
    {
        var parameters = new Dictionary<string, object?> { ["account"] = account, ["taskId"] = taskId, ["captcha"] = captcha };
        NativeBridge.CallApi("exchange", data =>
        {
            Log.Info("onExchange 回调，data: " + LogMask.Apply(data));
            const int empty = -2;
            var code = Parse("exchange 回调", data, empty, d =>
                ReplyCode.ReadRecord<ExchangeReturn>(d, (r, c) => r.code = c)?.code ?? empty);
            callback?.Invoke(code);
        }, parameters);
    }

    public void exchangeOldVersion(string? account, string? taskId, ExchangeCallback? callback) =>
        exchange(account, taskId, "", callback);

    public void exchangeList(string? taskId, ExchangeListCallback? callback)
    {
        NativeBridge.CallApi("exchangeList", data =>
        {
            Log.Info("onExchangeList 回调，data: " + LogMask.Apply(data));
            var items = Parse("exchangeList 回调", data, null, d => ReadList(d, typeof(ExchangeItem))?.Cast<ExchangeItem>().ToList());
            callback?.Invoke(items);
        }, new Dictionary<string, object?> { ["taskId"] = taskId });
    }

    public void sendCaptcha(string? account, CaptchaCallback? callback)
    {
        NativeBridge.CallApi("sendCaptcha", data =>
        {
            Log.Info("onSendCaptcha 回调，data: " + LogMask.Apply(data));
            var reply = Parse("sendCaptcha 回调", data, null, d => ReplyCode.ReadRecord<CaptchaReturn>(d, (r, c) => r.code = c));
            callback?.Invoke(reply);
        }, new Dictionary<string, object?> { ["account"] = account });
    }

    public void openTermsPage() => NativeBridge.CallApi("openTermsPage", IgnoreReply, null);

    /// <summary>
    /// Parses a reply's data; an empty or unreadable reply gives the request's own empty value, so
    /// the caller is always answered once. Parsing stays outside the caller's callback.
    /// </summary>
    static T Parse<T>(string label, string? data, T empty, Func<string, T> read)
    {
        if (string.IsNullOrEmpty(data)) return empty;
        try
        {
            return read(data);
        }
        catch (Exception ex) // the mapper raises its own error, but no failure to read may reach the caller's path
        {
            // The parser quotes the text it choked on, so its message is masked like the reply.
            Log.Error(label + "，unreadable reply: " + LogMask.Apply(ex.Message));
            return empty;
        }
    }

    /// <summary>A code-0 reply's "data" array, each element mapped onto the type; null for another code.</summary>
    static List<object>? ReadList(string data, Type itemType)
    {
        var tree = JsonMapper.Parse(data);
        if (tree["code"].AsInt32() != 0) return null;
        var array = tree["data"];
        if (!array.IsArray) throw new JsonMapException("$.data: expected an array");
        var list = new List<object>(array.Count);
        foreach (var item in array.Items)
        {
            if (!item.IsObject) throw new JsonMapException("$.data: expected an array of objects");
            list.Add(JsonMapper.FromJson(item.ToJson(), itemType)!);
        }
        return list;
    }
}
