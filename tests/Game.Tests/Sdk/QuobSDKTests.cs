/*
 * Checks the typed calls of the QuobSDK bridge from both ends: the request text each hands to the
 * plugin, and the value its callback gets for good, failed, empty and malformed replies. Call
 * turns an operation name into the real method so that a theory row can name it, and Show turns
 * the result into text that a row can hold. ReplyLast answers the latest request, so a call has to
 * come before it. The last tests cover initialisation, which either starts by itself or waits for
 * initExtern, and which sets flags from the code in the reply.
 */
using Engine;
using Game.Sdk;
using Game.Sdk.Kelvo;

namespace Game.Tests.Sdk;

public class QuobSDKTests : SdkFixture
{
    /// <summary>
    /// Serves both as request data and as the text searched for in the log. The theory rows repeat
    /// this address and the captcha as literals, so a change here has to be made there too.
    /// </summary>
    const string Email = "player@example.com";
    const string Captcha = "8642";

    /// <summary>Makes one typed call on the bridge; its callback result is written as text.</summary>
    static void Call(QuobSDK sdk, string op, List<string> results)
    {
        // Adds one entry each time the callback runs, so the length of results tells how often the
        // caller was answered.
        void Add(object? v) => results.Add(Show(v));
        switch (op)
        {
            case "getUserInfo": sdk.getUserInfo(typeof(userInfo), Add); break;
            case "getTaskList": sdk.getTaskList(typeof(task), Add); break;
            case "getOnlineParams": sdk.getOnlineParams<OnlineParams>(Add); break;
            case "trigger": sdk.trigger("newMap", "{\"level\":1}", r => Add(r)); break;
            case "showAds": sdk.showAds("AD_1", r => Add(r)); break;
            // The lambda is needed here: the callback takes an int, and C# does not convert a
            // method that takes object to such a delegate, because the int has to be boxed.
            case "getAdsStatus": sdk.getAdsStatus("AD_1", c => Add(c)); break;
            case "exchange": sdk.exchange(Email, "t1", Captcha, c => Add(c)); break;
            // Goes out as an ordinary exchange request with an empty captcha, so the plugin sees
            // no separate API name for it.
            case "exchangeOldVersion": sdk.exchangeOldVersion(Email, "t1", c => Add(c)); break;
            case "exchangeList": sdk.exchangeList("t1", r => Add(r)); break;
            case "sendCaptcha": sdk.sendCaptcha(Email, r => Add(r)); break;
            // Takes no callback, so results stays empty and only the request test has a row for
            // it.
            case "openTermsPage": sdk.openTermsPage(); break;
            default: throw new ArgumentException(op);
        }
    }

    /// <summary>
    /// A list is reduced to its length, so two tasks read list2 whatever they hold. Other objects
    /// are written as JSON with their unset fields included, so a new field in a reply class
    /// changes the expected texts of the rows.
    /// </summary>
    static string Show(object? v) => v switch
    {
        null => "null",
        int i => i.ToString(),
        System.Collections.IList list => "list" + list.Count,
        _ => Engine.Json.JsonMapper.ToJson(v),
    };

    [Theory]
    [InlineData("getUserInfo", "getUserInfo", "{}")]
    [InlineData("getTaskList", "getTaskList", "{}")]
    [InlineData("getOnlineParams", "getOnlineParams", "{}")]
    [InlineData("trigger", "trigger", "{\"event\":\"newMap\",\"gameData\":\"{\\\"level\\\":1}\"}")]
    [InlineData("showAds", "showAds", "{\"id\":\"AD_1\"}")]
    [InlineData("getAdsStatus", "getAdsStatus", "{\"id\":\"AD_1\"}")]
    [InlineData("exchange", "exchange", "{\"account\":\"player@example.com\",\"taskId\":\"t1\",\"captcha\":\"8642\"}")]
    [InlineData("exchangeOldVersion", "exchange", "{\"account\":\"player@example.com\",\"taskId\":\"t1\",\"captcha\":\"\"}")]
    [InlineData("exchangeList", "exchangeList", "{\"taskId\":\"t1\"}")]
    [InlineData("sendCaptcha", "sendCaptcha", "{\"account\":\"player@example.com\"}")]
    [InlineData("openTermsPage", "openTermsPage", "{}")]
    public void EachCallSendsItsRequest(string op, string api, string parameters)
    {
        Call(MakeBridge(), op, new());
        // Compared as exact text, so the order of the keys counts as well. The method name and the
        // API name differ only in the exchangeOldVersion row.
        Assert.Equal((api, parameters), (Plugin.Last.Api, Plugin.Last.Params));
    }

    // What each callback receives: empty, failed, malformed and successful replies.
    [Theory]
    [InlineData("getUserInfo", null, "null")]
    [InlineData("getUserInfo", "{\"code\":1}", "null")]
    [InlineData("getUserInfo", "{\"data\":{}}", "null")]
    [InlineData("getUserInfo", "{\"code\":0,\"data\":[]}", "null")]
    [InlineData("getUserInfo", "{\"code\":0,\"data\":{\"userId\":\"x\"}}", "null")]
    [InlineData("getUserInfo", "{\"code\":0,\"data\":{\"userId\":7,\"extra\":1}}",
        "{\"userId\":7,\"accountId\":null,\"adVideoNum\":0,\"rewardAdVideoNum\":0,\"dataVer\":0,\"rewardAmount\":0,\"onlineDayNum\":0,\"itemTimes\":0}")]
    [InlineData("getTaskList", "", "list0")]
    [InlineData("getTaskList", "{\"code\":1}", "list0")]
    [InlineData("getTaskList", "{\"code\":0,\"data\":[]}", "list0")]
    [InlineData("getTaskList", "{\"code\":0,\"data\":[{},{\"taskId\":\"b\"}]}", "list2")]
    [InlineData("getTaskList", "{\"code\":0,\"data\":[{},null]}", "list0")]
    [InlineData("getTaskList", "not json", "list0")]
    [InlineData("getOnlineParams", null, "null")]
    [InlineData("getOnlineParams", "{\"danceInterval\":\"30\"}", "null")]
    [InlineData("getOnlineParams", "{\"danceInterval\":30}", "{\"danceInterval\":30,\"floatInterval\":0,\"floatPPRate\":0,\"floatBaseNum\":0}")]
    [InlineData("trigger", null, "null")]
    [InlineData("trigger", "{\"code\":\"0\"}", "null")]
    [InlineData("trigger", "{\"data\":{\"type\":\"normalAds\"}}", "{\"code\":-1,\"data\":{\"id\":null,\"type\":\"normalAds\",\"kind\":null,\"price\":0,\"eventName\":null}}")]
    [InlineData("trigger", "{\"code\":202}", "{\"code\":202,\"data\":null}")]
    [InlineData("showAds", "", "null")]
    [InlineData("showAds", "{}", "{\"code\":-1,\"data\":null}")]
    [InlineData("showAds", "{\"code\":0,\"data\":{\"type\":\"normal\"}}", "{\"code\":0,\"data\":{\"eventName\":null,\"type\":\"normal\"}}")]
    [InlineData("getAdsStatus", null, "-1")]
    [InlineData("getAdsStatus", "{}", "-1")]
    [InlineData("getAdsStatus", "{\"code\":1}", "1")]
    [InlineData("getAdsStatus", "{\"code\":1.5}", "-1")]
    [InlineData("getAdsStatus", "[1]", "-1")]
    [InlineData("exchange", null, "-2")]
    [InlineData("exchange", "{\"code\":403}", "403")]
    [InlineData("exchange", "{}", "-1")]
    [InlineData("exchange", "{\"code\":\"0\"}", "-2")]
    [InlineData("exchangeOldVersion", "{\"code\":0}", "0")]
    [InlineData("exchangeList", null, "null")]
    [InlineData("exchangeList", "{\"code\":1}", "null")]
    [InlineData("exchangeList", "{\"code\":0,\"data\":[{\"exchangeAmount\":1},{}]}", "list2")]
    [InlineData("exchangeList", "{\"code\":0,\"data\":{}}", "null")]
    [InlineData("sendCaptcha", "", "null")]
    [InlineData("sendCaptcha", "{\"code\":0}", "{\"code\":0}")]
    [InlineData("sendCaptcha", "{}", "{\"code\":-1}")]
    public void EachReplyReachesTheCallbackExactlyOnce(string op, string? data, string expected)
    {
        // The fallbacks differ by call, and callers depend on that. A missing code reads as -1 for
        // trigger, showAds and exchange, but getUserInfo then gives null. An empty or unreadable
        // reply gives -2 for exchange and -1 for getAdsStatus, while getTaskList gives an empty
        // list and never null. One null item spoils a whole task list: [{},null] gives list0, not
        // list1.
        var results = new List<string>();
        Call(MakeBridge(), op, results);
        ReplyLast(data);
        // Comparing with a list of one catches both faults: a lost answer leaves results empty, a
        // repeated one leaves two entries.
        Assert.Equal([expected], results);
    }

    [Theory]
    [InlineData("getUserInfo", "{\"data\":{}}")]
    [InlineData("getTaskList", "{\"code\":0,\"data\":{}}")]
    [InlineData("trigger", "{\"code\":1.5}")]
    [InlineData("exchange", "[")]
    public void UnreadableRepliesAreLoggedAsErrors(string op, string data)
    {
        // Each row fails to read for its own reason: getUserInfo insists on a code, getTaskList
        // needs a list in data, 1.5 is not a whole number, and a lone [ never closes.
        Call(MakeBridge(), op, new());
        ReplyLast(data);
        Assert.True(Log.Contains(LogLevel.Error, op + " 回调，unreadable reply"), LogText());
    }

    [Theory]
    [InlineData("trigger", "onTriggerFinished 回调，data: {\"code\":0}")]
    [InlineData("showAds", "onShowAdsFinished 回调，data: {\"code\":0}")]
    [InlineData("getAdsStatus", "getAdsStatus 回调，data: {\"code\":0}")]
    [InlineData("exchange", "onExchange 回调，data: {\"code\":0}")]
    [InlineData("exchangeList", "onExchangeList 回调，data: {\"code\":0}")]
    [InlineData("sendCaptcha", "onSendCaptcha 回调，data: {\"code\":0}")]
    public void ReplyHandlersLogTheirData(string op, string line)
    {
        // The logged name is that of the handler and not always that of the operation: trigger
        // reports as onTriggerFinished, getAdsStatus under its own name.
        Call(MakeBridge(), op, new());
        ReplyLast("{\"code\":0}");
        Assert.True(Log.Contains(LogLevel.Info, line), LogText());
    }

    [Fact]
    public void PayoutSecretsNeverReachTheLog()
    {
        var sdk = MakeBridge();
        // A null callback is accepted, and the reply is still handled and logged, which is what
        // this test needs. The secret travels both ways, in the request parameters and in the
        // reply.
        sdk.sendCaptcha(Email, null);
        ReplyLast("{\"code\":0,\"account\":\"" + Email + "\"}");
        sdk.exchange(Email, "t1", Captcha, null);
        ReplyLast("{\"code\":0,\"captcha\":\"" + Captcha + "\"}");
        var text = LogText();
        Assert.DoesNotContain(Captcha, text);
        Assert.DoesNotContain(Email, text);
        // Finding the masked form shows that the lines were really written; an empty log would
        // pass the two checks before this one.
        Assert.Contains("p***@example.com", text);
        Assert.Equal(Captcha, Engine.Json.JsonMapper.ToMap(Plugin.Last.Params)["captcha"]); // the plugin still gets it
    }

    [Fact]
    public void AutomaticStartSendsOneInit()
    {
        MakeBridge(external: false);
        // Starting needs frames to run, and running three of them also shows that init is not sent
        // again on later ones.
        World.StepFrames(3);
        Assert.Equal([("init", "{}")], Plugin.Requests.Select(r => (r.Api, r.Params)));
        Assert.True(Log.Contains(LogLevel.Info, "开始初始化SDK"));
    }

    [Fact]
    public void ExternalStartWaitsAndIsRefusedWhenNotAllowed()
    {
        var external = MakeBridge();
        Assert.Empty(Plugin.Requests);
        external.initExtern(null);
        Assert.Equal("init", Plugin.Last.Api);

        var automatic = MakeBridge(external: false);
        // Drops the init sent by the first bridge, so that the empty list at the end speaks only
        // of the refused call.
        Plugin.Requests.Clear();
        var ex = Assert.Throws<InvalidOperationException>(() => automatic.initExtern(_ => { }));
        Assert.Equal(QuobSDK.ExternalInitRefused, ex.Message);
        Assert.Empty(Plugin.Requests);
    }

    [Theory]
    [InlineData("{\"code\":0}", true, true, true, "初始化SDK成功")]
    [InlineData("{\"code\":0}", false, true, false, "初始化SDK成功")]
    [InlineData("{\"code\":5}", true, false, false, "初始化SDK失败, code: 5")]
    [InlineData("{}", true, false, false, "初始化SDK失败, code: -1")]
    [InlineData("", true, false, false, "初始化SDK结束回调，data is empty")]
    public void InitReplySetsTheFlagsOnlyOnCodeZero(string data, bool display, bool succ, bool entrance, string line)
    {
        var sdk = MakeBridge(displaySDK: display);
        Assert.False(sdk.IsInitSucc());
        var got = new List<string?>();
        // The callback gets the reply text as it came, also for code 5 and for an empty reply, so
        // being called back does not mean success; IsInitSucc tells that.
        sdk.initExtern(got.Add);
        ReplyLast(data);
        // Success needs code 0, and the entrance needs displaySDK as well: code 0 with display
        // false gives (true, false). A reply without a code counts as -1 and sets neither flag.
        Assert.Equal((succ, entrance), (sdk.IsInitSucc(), sdk.showPPEntrance));
        Assert.True(Log.Contains(LogLevel.Info, line), LogText());
        Assert.Equal([data], got);
    }

    [Fact]
    public void UnreadableInitReplyCallsBackWithNothing()
    {
        var sdk = MakeBridge();
        var got = new List<string?>();
        sdk.initExtern(got.Add);
        // The code is a string here and not a number, so the reply cannot be read. Unlike the text
        // with code 5, which is passed on, this one reaches the callback as null and is logged as
        // an error.
        ReplyLast("{\"code\":\"0\"}");
        Assert.Equal([null], got);
        Assert.False(sdk.IsInitSucc());
        Assert.True(Log.Contains(LogLevel.Error, "初始化SDK结束回调，unreadable reply"));
    }
}
