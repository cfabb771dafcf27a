/*
 * A request enters through the static sendMessage, which checks it, picks a producer and appends
 * both call id and producer to the static pendingReplies list. The next Update of a live simulator
 * empties that list and hands each entry to a DelayedReplyRoutine. The reply methods build JSON
 * text from RandomUtil draws, while user and task records come from the two static factories when
 * those are set. Because the queue is static, a request can be accepted before any simulator
 * exists and waits there until one updates.
 */
using Engine;
using Engine.Json;
using Game.Common;

namespace Game.Sdk.Kelvo;

/// <summary>
/// Stands in for the native plugin where there is none: accepts the plugin's three-string requests,
/// makes up each answer from fixed rules and the shared random generator, and delivers it later
/// through the bridge's "onMessage", one delayed routine per request, in arrival order.
/// </summary>
public class SDKSimulator : Behaviour
{
    public const string NotSetUp = "SDK simulator is not setup, message callback will not work";

    /// <summary>
    /// Called once per task by TaskListReplyBuilder; while it is null the task list answer still
    /// has code 0, with an empty list.
    /// </summary>
    public static TaskFactory? simuTaskFunc;
    public static UserFactory? simuUserFunc;
    public static SDKSimulator? instance;
    public static readonly List<QueuedReply> pendingReplies = new();

    /// <summary>
    /// DrawCode picks evenly within an array, so its length sets the odds: each of the four trigger
    /// failures comes up 1 time in 8, each of the three ad failures 1 in 6.
    /// </summary>
    static readonly int[] TriggerFailures = [201, 202, 203, -1];
    static readonly int[] ShowAdsFailures = [301, 302, -1];
    static readonly int[] ExchangeFailures = [401, 402, 403, 404, -1];

    /// <summary>Seconds before each answer, long enough to see a request in flight.</summary>
    public float replyDelay = 0.5f;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        // Only the registered simulator clears the field, so destroying an older one leaves a
        // newer one in place.
        if (instance == this) instance = null;
    }

    protected override void Update()
    {
        if (pendingReplies.Count == 0) return;
        // The queue is copied and cleared before the loop, so a request added while routines start
        // waits for the next Update instead of breaking the enumeration.
        var batch = pendingReplies.ToArray();
        pendingReplies.Clear();
        foreach (var queued in batch)
            StartRoutine(new DelayedReplyRoutine(replyDelay, queued.callId ?? "", queued.producer));
    }

    /// <summary>Accepts one request and queues its answer; an unsupported API is refused with an error.</summary>
    public static void sendMessage(string callId, string apiName, string paramsJson)
    {
        // Absent parameter text counts as an empty map, so a request that needs keys fails in
        // Require, which names the missing one.
        var p = string.IsNullOrEmpty(paramsJson) ? new Dictionary<string, object?>() : JsonMapper.ToMap(paramsJson);
        // Parameter checks run while the arm is chosen, so a missing key or unknown API throws to
        // the caller and nothing is queued. An event that is not a string becomes null.
        ReplyProducer producer = apiName switch
        {
            "init" => InitReply,
            "getUserInfo" => UserReply,
            "getTaskList" => new TaskListReplyBuilder(10).Build,
            "getOnlineParams" => () => null,
            "trigger" => new TriggerReplyBuilder(Require(p, apiName, "event", "gameData")[0] as string).Build,
            "showAds" => Requiring(p, apiName, ShowAdsReply, "id"),
            "getAdsStatus" => Requiring(p, apiName, AdsStatusReply, "id"),
            "exchange" => Requiring(p, apiName, ExchangeReply, "account", "taskId", "captcha"),
            "exchangeList" => Requiring(p, apiName, HistoryReply, "taskId"),
            "openTermsPage" => () => "",
            _ => throw new NotSupportedException("unsupported command: " + apiName),
        };
        // A reset of class-wide values (the testers' wipe) leaves the kept simulator running.
        if (instance == null) instance = EngineObject.FindFirst<SDKSimulator>();
        // Only a warning: the request is still queued below.
        if (instance == null) Log.Warning(NotSetUp);
        pendingReplies.Add(new QueuedReply(callId, producer));
    }

    /// <summary>
    /// Values come back in the order of the keys. Only absence is refused; a key held with a null
    /// value passes.
    /// </summary>
    static object?[] Require(Dictionary<string, object?> p, string api, params string[] keys)
    {
        var values = new object?[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            if (!p.TryGetValue(keys[i], out values[i]))
                throw new ArgumentException($"{api}: missing parameter \"{keys[i]}\"");
        }
        return values;
    }

    /// <summary>
    /// Checks the keys now and returns the producer uncalled; the values are dropped because these
    /// answers do not depend on them.
    /// </summary>
    static ReplyProducer Requiring(Dictionary<string, object?> p, string api, ReplyProducer producer, params string[] keys)
    {
        Require(p, api, keys);
        return producer;
    }

    static int OneOf(int[] values) => values[RandomUtil.Range(0, values.Length)];

    /// <summary>Half the time 0, otherwise one of the failure codes, evenly.</summary>
    internal static int DrawCode(int[] failures)
    {
        // The second draw happens only on failure, so one call uses one or two numbers of the
        // random sequence.
        int code = RandomUtil.Range(0, 2);
        return code == 0 ? 0 : OneOf(failures);
    }

    internal static int DrawTriggerCode() => DrawCode(TriggerFailures);

    static string InitReply() => JsonMapper.ToJson(new BaseResult(0));

    /// <summary>
    /// The factory is read when the reply is built, so one set after the request still counts.
    /// </summary>
    static string UserReply() => JsonMapper.ToJson(new Dictionary<string, object?>
    {
        ["code"] = 0,
        ["data"] = simuUserFunc != null ? simuUserFunc() : new BaseUser(),
    });

    static string ShowAdsReply()
    {
        // Data is filled in even when the drawn code is a failure.
        var reply = new ShowAdReturn { code = DrawCode(ShowAdsFailures) };
        string[] types = ["normal", "excitation"];
        reply.data = new ShowAdData { eventName = "", type = types[RandomUtil.Range(0, types.Length)] };
        return JsonMapper.ToJson(reply);
    }

    static string AdsStatusReply() =>
        JsonMapper.ToJson(new Dictionary<string, object?> { ["code"] = RandomUtil.Range(0, 2) });

    static string ExchangeReply() => JsonMapper.ToJson(new ExchangeReturn { code = DrawCode(ExchangeFailures) });

    static string HistoryReply()
    {
        long now = (long)(DateTime.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        // Drawn once, so all six items carry the same time, 100 to 99,999 seconds ago. It is
        // turned into milliseconds below: 3,600 gives (now - 3600) * 1000, computed as long.
        int back = RandomUtil.Range(100, 100000);
        var reply = new ExchangeListReturn { code = RandomUtil.Range(0, 2) };
        if (reply.code == 0)
        {
            reply.data = new List<ExchangeItem>();
            for (int i = 0; i < 6; i++)
            {
                int amount = RandomUtil.Range(100, 1000);
                int status = RandomUtil.Range(0, 6);
                reply.data.Add(new ExchangeItem(amount, status, (now - back) * 1000));
            }
        }
        return JsonMapper.ToJson(reply);
    }

    /// <summary>Empties the class-wide state (tests only).</summary>
    internal static void ResetForTests()
    {
        // Routines already started are not stopped here; only replies still queued are dropped.
        simuTaskFunc = null;
        simuUserFunc = null;
        instance = null;
        pendingReplies.Clear();
    }
}
