using Game.Sdk;
using Game.Sdk.Kelvo;

namespace Game.Tests.Sdk;

public class SDKHelperTests : SdkFixture
{
    public SDKHelperTests()
    {
        MakeBridge();
        SDKHelper.Init<userInfo, task>(null, null);
    }

    static string Show(AdEventResult? r) =>
        r == null ? "null" : $"{r.code}/{r.stage}/{r.type}/{r.kind}/{r.price}/{r.id}/{r.eventName}";

    const string Normal = "\"data\":{\"id\":\"AD_7\",\"type\":\"normalAds\",\"kind\":\"rewardVideo\",\"price\":120,\"eventName\":\"other\"}";
    const string Offer = "\"data\":{\"id\":\"AD_8\",\"type\":\"excitationAds\",\"kind\":\"rewardVideo\",\"price\":250,\"eventName\":\"other\"}";
    const string Strange = "\"data\":{\"id\":\"AD_9\",\"type\":\"banner\",\"kind\":\"empty\",\"price\":0}";

    // Trigger reply, showAds reply (when one is requested), and the one result the caller hears.
    [Theory]
    [InlineData(null, null, "null")]
    [InlineData("not json", null, "null")]
    [InlineData("{\"code\":0}", null, "null")]
    [InlineData("{\"code\":0," + Normal + "}", "{\"code\":302}", "302/SHOWAD/normalAds/rewardVideo/120/AD_7/newMap")]
    [InlineData("{\"code\":0," + Normal + "}", "{\"code\":0}", "0/SHOWAD/normalAds/rewardVideo/120/AD_7/newMap")]
    [InlineData("{\"code\":0," + Normal + "}", "", "-1/SHOWAD/normalAds/rewardVideo/120/AD_7/newMap")]
    [InlineData("{\"code\":0," + Normal + "}", "{}", "-1/SHOWAD/normalAds/rewardVideo/120/AD_7/newMap")]
    [InlineData("{\"code\":0," + Offer + "}", null, "none")] // an offer is for the offer callback only
    [InlineData("{\"code\":0," + Strange + "}", null, "none")]
    [InlineData("{\"code\":201," + Offer + "}", null, "0/TRIGGER/excitationAds/rewardVideo/250/AD_8/newMap")]
    [InlineData("{\"code\":201}", null, "0/TRIGGER///0//newMap")]
    [InlineData("{\"code\":-1," + Normal + "}", null, "-1/TRIGGER/normalAds/rewardVideo/120/AD_7/newMap")]
    [InlineData("{" + Normal + "}", null, "-1/TRIGGER/normalAds/rewardVideo/120/AD_7/newMap")]
    [InlineData("{\"code\":202}", null, "null")]
    [InlineData("{\"code\":203," + Offer + "}", null, "203/TRIGGER/excitationAds/rewardVideo/250/AD_8/newMap")]
    public void TriggerReportsExactlyOneResult(string? triggerReply, string? showAdsReply, string expected)
    {
        var results = new List<string>();
        SDKHelper.Trigger("newMap", "{\"level\":1}", r => results.Add(Show(r)));
        ReplyLast(triggerReply);
        var showAds = Plugin.Requests.Where(r => r.Api == "showAds").ToList();
        if (showAdsReply != null)
        {
            Assert.Equal("{\"id\":\"AD_7\"}", Assert.Single(showAds).Params);
            Assert.Empty(results);
            ReplyLast(showAdsReply);
        }
        else Assert.Empty(showAds);
        Assert.Equal(expected == "none" ? [] : [expected], results);
    }

    // Trigger reply → what the result callback and the offer callback each hear.
    [Theory]
    [InlineData("{\"code\":0," + Offer + "}", "", "0/TRIGGER/excitationAds/rewardVideo/250/AD_8/newMap")]
    [InlineData("{\"code\":0," + Strange + "}", "", "")]
    [InlineData("{\"code\":203," + Offer + "}", "", "203/TRIGGER/excitationAds/rewardVideo/250/AD_8/newMap")]
    [InlineData("{\"code\":201," + Offer + "}", "0/TRIGGER/excitationAds/rewardVideo/250/AD_8/newMap", "")]
    [InlineData("{\"code\":-1," + Normal + "}", "-1/TRIGGER/normalAds/rewardVideo/120/AD_7/newMap", "")]
    public void A_cash_offer_reaches_only_the_offer_callback(string triggerReply, string heardByResult, string heardByOffer)
    {
        var results = new List<string>();
        var offers = new List<string>();
        SDKHelper.TriggerEx("newMap", "{}", r => results.Add(Show(r)), r => offers.Add(Show(r)));
        ReplyLast(triggerReply);
        Assert.Equal(heardByResult == "" ? [] : [heardByResult], results);
        Assert.Equal(heardByOffer == "" ? [] : [heardByOffer], offers);
    }

    [Fact]
    public void AdThatCannotBeRequestedReportsMinusOne()
    {
        var results = new List<string>();
        SDKHelper.Trigger("newMap", "{}", r => results.Add(Show(r)));
        Plugin.Failure = new InvalidOperationException("plugin gone");
        ReplyLast("{\"code\":0," + Normal + "}");
        Assert.Equal(["-1/SHOWAD/normalAds/rewardVideo/120/AD_7/newMap"], results);
    }

    [Fact]
    public void TriggerPointStillShowsTheAdAndReportsNothing()
    {
        SDKHelper.TriggerPoint("dance_appear", "{}");
        ReplyLast("{\"code\":0," + Normal + "}");
        Assert.Equal("showAds", Plugin.Last.Api);
        ReplyLast("{\"code\":0}");
        Assert.Empty(Game.Sdk.NativeBridge.PendingCalls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FetchAllCallsBackOnceAfterBothRepliesInEitherOrder(bool userFirst)
    {
        int calls = 0;
        SDKHelper.FetchAll(() =>
        {
            calls++;
            Assert.NotNull(SDKHelper.currentUser);
            Assert.Single(SDKHelper.taskList!);
        });
        var (user, tasks) = (Plugin.Requests[0], Plugin.Requests[1]);
        Assert.Equal(("getUserInfo", "getTaskList"), (user.Api, tasks.Api));
        var first = userFirst ? user : tasks;
        var second = userFirst ? tasks : user;
        Reply(first.Id, first == user ? "{\"code\":0,\"data\":{\"userId\":1}}" : "{\"code\":0,\"data\":[{}]}");
        Assert.Equal(0, calls);
        Reply(second.Id, second == user ? "{\"code\":0,\"data\":{\"userId\":1}}" : "{\"code\":0,\"data\":[{}]}");
        Assert.Equal(1, calls);
    }

    [Fact]
    public void FetchesStoreEvenFailedRepliesAndAnEmptyCallbackIsSkipped()
    {
        SDKHelper.FetchAll(null);
        Reply("call1", "{\"code\":0,\"data\":{\"userId\":1}}");
        Reply("call2", "{\"code\":0,\"data\":[{},{}]}");
        Assert.IsType<userInfo>(SDKHelper.currentUser);
        Assert.Equal(2, SDKHelper.taskList!.Count);

        object? heard = "unset";
        SDKHelper.FetchUserInfo(u => heard = u);
        ReplyLast("");
        Assert.Null(heard);
        Assert.Null(SDKHelper.currentUser);

        SDKHelper.FetchTaskList(null);
        ReplyLast("{\"code\":3}");
        Assert.Empty(SDKHelper.taskList!);
    }

    [Fact]
    public void InitRegistersTypesAndGivesTheSimulatorFactories()
    {
        Assert.True(SDKHelper.IsInitialized);
        Assert.Equal((typeof(userInfo), typeof(task)), (SDKHelper.userType, SDKHelper.taskType));
        Assert.IsType<userInfo>(SDKSimulator.simuUserFunc!());
        Assert.IsType<task>(SDKSimulator.simuTaskFunc!());
        var made = new userInfo { userId = 5 };
        SDKHelper.Init<userInfo, task>(() => made, null);
        Assert.Same(made, SDKSimulator.simuUserFunc!());
    }

    [Fact]
    public void A_bridge_gone_with_its_world_is_not_used()
    {
        Engine.World.Reset(); // drops every object without their destroy callbacks
        GameStatics.ResetAll(Plugin);
        var got = new List<int>();
        GameAdsMG.TriggerAd("closeLevelUpPop", got.Add);
        Assert.Equal([-1], got);
        Assert.Empty(Plugin.Requests);
    }

    [Fact]
    public void A_kept_bridge_is_found_again()
    {
        var kept = QuobSDK.Instance;
        GameStatics.ResetAll(Plugin);
        Assert.Same(kept, SDKHelper.Bridge);
    }
}
