using Engine;
using Engine.Json;
using Game.Common;
using Game.Sdk;
using Game.Sdk.Kelvo;

namespace Game.Tests.Sdk;

public class SDKSimulatorTests : SdkFixture
{
    static readonly Dictionary<string, string> Params = new()
    {
        ["init"] = "{}",
        ["getUserInfo"] = "{}",
        ["getTaskList"] = "{}",
        ["getOnlineParams"] = "{}",
        ["trigger"] = "{\"event\":\"newMap\",\"gameData\":\"{}\"}",
        ["showAds"] = "{\"id\":\"AD_1\"}",
        ["getAdsStatus"] = "{\"id\":\"AD_1\"}",
        ["exchange"] = "{\"account\":\"a@b.c\",\"taskId\":\"t\",\"captcha\":\"1\"}",
        ["exchangeList"] = "{\"taskId\":\"t\"}",
        ["openTermsPage"] = "{}",
    };

    /// <summary>The data text the simulator answers for one request.</summary>
    static string? Answer(string api)
    {
        SDKSimulator.sendMessage("call1", api, Params[api]);
        var queued = SDKSimulator.pendingReplies[^1];
        SDKSimulator.pendingReplies.Clear();
        Assert.Equal("call1", queued.callId);
        return queued.producer!();
    }

    [Theory]
    [InlineData("init", "{\"code\":0}")]
    [InlineData("getTaskList", "{\"code\":0,\"data\":[]}")]
    [InlineData("getUserInfo", "{\"code\":0,\"data\":{\"userId\":0,\"accountId\":null,\"adVideoNum\":0,\"rewardAdVideoNum\":0,\"dataVer\":0,\"rewardAmount\":0}}")]
    [InlineData("getOnlineParams", null)]
    [InlineData("openTermsPage", "")]
    public void FixedAnswersWithoutFactories(string api, string? expected) => Assert.Equal(expected, Answer(api));

    [Fact]
    public void FactoriesMakeTheUserAndTenTasks()
    {
        SDKHelper.Init<userInfo, task>(() => new userInfo { userId = 77 }, () => new task { taskId = "T" });
        Assert.Equal(77, JsonMapper.Parse(Answer("getUserInfo")!)["data"]["userId"].AsInt32());
        var tasks = JsonMapper.Parse(Answer("getTaskList")!)["data"];
        Assert.Equal(10, tasks.Count);
        Assert.All(tasks.Items, t => Assert.Equal("T", t["taskId"].AsString()));
    }

    // Every drawn code belongs to its API's list, success comes up, and the same seed repeats the same answers.
    [Theory]
    [InlineData("trigger", new[] { 0, 201, 202, 203, -1 })]
    [InlineData("showAds", new[] { 0, 301, 302, -1 })]
    [InlineData("getAdsStatus", new[] { 0, 1 })]
    [InlineData("exchange", new[] { 0, 401, 402, 403, 404, -1 })]
    [InlineData("exchangeList", new[] { 0, 1 })]
    public void DrawnCodesCoverTheirListAndRepeatWithTheSeed(string api, int[] codes)
    {
        RandomUtil.Seed(7);
        var first = Enumerable.Range(0, 300).Select(_ => Answer(api)!).ToList();
        RandomUtil.Seed(7);
        var again = Enumerable.Range(0, 300).Select(_ => Answer(api)!).ToList();
        if (api != "trigger" && api != "exchangeList") Assert.Equal(first, again); // those two also read the clock
        var seen = first.Select(t => JsonMapper.Parse(t)["code"].AsInt32()).Distinct().Order();
        Assert.Equal(codes.Order(), seen);
    }

    [Fact]
    public void TriggerAnswerAlwaysCarriesACompleteOffer()
    {
        for (int i = 0; i < 50; i++)
        {
            var reply = JsonMapper.FromJson<TriggerReturn>(Answer("trigger")!)!;
            var d = reply.data!;
            Assert.Equal("newMap", d.eventName);
            Assert.StartsWith("AD_", d.id);
            Assert.Contains(d.kind, new[] { "empty", "interstitial", "rewardVideo" });
            Assert.Contains(d.type, new[] { "normalAds", "excitationAds" });
            Assert.InRange(d.price, 100, 999);
        }
    }

    [Fact]
    public void ShowAdsAnswerNamesNoEvent()
    {
        var reply = JsonMapper.FromJson<ShowAdReturn>(Answer("showAds")!)!;
        Assert.Equal("", reply.data!.eventName);
        Assert.Contains(reply.data.type, new[] { "normal", "excitation" });
    }

    [Fact]
    public void HistoryHoldsSixItemsAtOneTimeInThePast()
    {
        for (int i = 0; i < 20; i++)
        {
            long before = RandomUtil.UnixTimeMillis;
            var reply = JsonMapper.FromJson<ExchangeListReturn>(Answer("exchangeList")!)!;
            if (reply.code != 0) { Assert.Null(reply.data); continue; }
            Assert.Equal(6, reply.data!.Count);
            var time = Assert.Single(reply.data.Select(x => x.exchangeTime).Distinct());
            Assert.InRange(before - time, 100_000 - 1000, 100_000_000);
            Assert.All(reply.data, x => { Assert.InRange(x.exchangeAmount, 100, 999); Assert.InRange(x.exchangeStatus, 0, 5); Assert.Null(x.userTips); });
        }
    }

    [Theory]
    [InlineData("sendCaptcha", "{\"account\":\"a@b.c\"}", "unsupported command: sendCaptcha")]
    [InlineData("login", "{}", "unsupported command: login")]
    [InlineData("showAds", "{}", "showAds: missing parameter \"id\"")]
    [InlineData("exchange", "{\"account\":\"a\",\"taskId\":\"t\"}", "exchange: missing parameter \"captcha\"")]
    [InlineData("trigger", "{\"event\":\"x\"}", "trigger: missing parameter \"gameData\"")]
    public void RefusedRequestsQueueNothing(string api, string parameters, string message)
    {
        var ex = Assert.ThrowsAny<Exception>(() => SDKSimulator.sendMessage("call1", api, parameters));
        Assert.Equal(message, ex.Message);
        Assert.Empty(SDKSimulator.pendingReplies);
    }

    [Fact]
    public void WithoutSetUpRequestsAreStillQueuedWithAWarning()
    {
        SDKSimulator.sendMessage("call1", "init", "");
        Assert.Single(SDKSimulator.pendingReplies);
        Assert.True(Log.Contains(LogLevel.Warning, SDKSimulator.NotSetUp));
    }

    [Fact]
    public void AKeptSimulatorServesOnAfterAResetOfClassWideValues()
    {
        var kept = new GameObject("SDKSimulator").AddComponent<SDKSimulator>();
        World.Step();
        GameStatics.ResetAll(Plugin);
        SDKSimulator.sendMessage("call1", "init", "");
        Assert.Same(kept, SDKSimulator.instance);
        Assert.False(Log.Contains(LogLevel.Warning, SDKSimulator.NotSetUp));
    }

    [Fact]
    public void RoutineRunsOnceAndCannotBeReset()
    {
        var routine = new DelayedReplyRoutine(0.5f, "call1", () => "x");
        Assert.True(routine.MoveNext());
        Assert.IsType<WaitForSeconds>(routine.Current);
        Assert.Throws<NotSupportedException>(routine.Reset);
    }
}
