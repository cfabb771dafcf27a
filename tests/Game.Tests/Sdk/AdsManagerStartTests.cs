using Engine;
using Game.Sdk;
using Game.Sdk.Kelvo;

namespace Game.Tests.Sdk;

public class AdsManagerStartTests : SdkFixture
{
    QuobAdsManager StartManager(bool external = true)
    {
        MakeBridge(external);
        SDKHelper.Init<userInfo, task>(null, null);
        var ads = new GameObject("Ads").AddComponent<QuobAdsManager>();
        World.Step();
        return ads;
    }

    string[] Apis() => Plugin.Requests.Select(r => r.Api).ToArray();

    [Fact]
    public void CodeZeroInitFetchesParametersUserAndTasksAtOnce()
    {
        var ads = StartManager();
        Assert.Equal(["init"], Apis());
        Assert.Equal(1, ads.playerdata!.level);
        ReplyLast("{\"code\":0}");
        Assert.Equal(["init", "getOnlineParams", "getUserInfo", "getTaskList"], Apis());
    }

    [Theory]
    [InlineData("{\"code\":1}")]
    [InlineData("{}")]
    [InlineData("")]
    [InlineData("oops")]
    public void OtherInitRepliesEndTheRoad(string reply)
    {
        StartManager();
        ReplyLast(reply);
        Assert.Equal(["init"], Apis());
    }

    [Fact]
    public void AutomaticBridgeRefusesTheManagersStart()
    {
        StartManager(external: false);
        Assert.Equal(["init"], Apis()); // the bridge's own start only
        Assert.True(Log.Contains(LogLevel.Error, QuobSDK.ExternalInitRefused), LogText());
    }

    [Theory]
    [InlineData("{\"code\":0,\"data\":{\"danceInterval\":30,\"floatInterval\":45,\"termsUrl\":\"https://terms\"}}", 30, 45, "https://terms")]
    [InlineData("{\"code\":0,\"data\":{\"danceInterval\":\"30\",\"floatInterval\":45,\"termsUrl\":\"x\"}}", 90, 120, "")]
    [InlineData("{\"code\":0,\"data\":{\"danceInterval\":30,\"termsUrl\":\"x\"}}", 30, 120, "")]
    [InlineData("{\"code\":0,\"data\":{\"danceInterval\":30,\"floatInterval\":4.5}}", 30, 120, "")]
    [InlineData("{\"code\":2,\"data\":{\"danceInterval\":30}}", 90, 120, "")]
    [InlineData(null, 90, 120, "")]
    public void RemoteParametersAreReadMemberByMember(string? reply, int dance, int flying, string url)
    {
        StartManager();
        ReplyLast("{\"code\":0}");
        Reply(Plugin.Requests.First(r => r.Api == "getOnlineParams").Id, reply);
        Assert.Equal((dance, flying, url), (QuobAdsManager.DansTimer, QuobAdsManager.floatToolTimer, QuobAdsManager.ItemsWeb));
    }

    [Fact]
    public void RefreshCallsDoneOnceAfterBothWhenTheHudExists()
    {
        var ads = StartManager();
        new GameObject("Canvas");
        int done = 0;
        ads.CallgetProperties(() => done++);
        Reply(Plugin.Requests.Single(r => r.Api == "getTaskList").Id, "{\"code\":0,\"data\":[{\"taskId\":\"a\"}]}");
        Assert.Equal(0, done);
        Reply(Plugin.Requests.Single(r => r.Api == "getUserInfo").Id, "{\"code\":0,\"data\":{\"userId\":3}}");
        Assert.Equal(1, done);
        Assert.Equal("a", Assert.Single(QuobAdsManager.tasks)!.taskId);
        Assert.Equal(3, QuobAdsManager.user!.userId);
    }

    [Fact]
    public void FailedUserFetchSkipsDone()
    {
        var ads = StartManager();
        new GameObject("Canvas");
        int done = 0;
        ads.CallgetProperties(() => done++);
        Reply(Plugin.Requests.Single(r => r.Api == "getUserInfo").Id, "{\"code\":1}");
        Reply(Plugin.Requests.Single(r => r.Api == "getTaskList").Id, "{\"code\":0,\"data\":[]}");
        Assert.Equal(0, done);
        Assert.Null(QuobAdsManager.user);
    }
}
