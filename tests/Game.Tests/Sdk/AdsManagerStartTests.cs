/*
 * Covers the ads manager from its first request to the values it keeps from the replies.
 * StartManager sets up the bridge, the SDK helper and the manager, after which "init" is waiting
 * for an answer; a test then plays the platform by replying to recorded requests. A reply of code
 * 0 to "init" opens the way to parameters, user and tasks. The results land in static members of
 * QuobAdsManager, which the assertions read.
 */
using Engine;
using Game.Sdk;
using Game.Sdk.Kelvo;

namespace Game.Tests.Sdk;

public class AdsManagerStartTests : SdkFixture
{
    QuobAdsManager StartManager(bool external = true)
    {
        // The bridge and the helper come before the manager; by the end of the step the "init"
        // request has gone out, still unanswered.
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
        // The player data is already there before the platform has answered.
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
        // Only an explicit code 0 goes on. Another code, a missing code, empty text and text that
        // is not JSON all leave "init" as the single request.
        StartManager();
        ReplyLast(reply);
        Assert.Equal(["init"], Apis());
    }

    [Fact]
    public void AutomaticBridgeRefusesTheManagersStart()
    {
        // Here the bridge sends "init" by itself, so the manager's own attempt is turned down with
        // a logged error and no second request appears.
        StartManager(external: false);
        Assert.Equal(["init"], Apis()); // the bridge's own start only
        Assert.True(Log.Contains(LogLevel.Error, QuobSDK.ExternalInitRefused), LogText());
    }

    // reply → the dance cooldown (90 before), the flying-offer interval (120 before), the terms page ("" before)
    [Theory]
    [InlineData("{\"code\":0,\"data\":{\"danceInterval\":30,\"floatInterval\":45,\"termsUrl\":\"https://terms\"}}", 30, 45, "https://terms")]
    [InlineData("{\"code\":0,\"data\":{\"danceInterval\":\"30\",\"floatInterval\":45,\"termsUrl\":\"x\"}}", 90, 45, "x")]
    [InlineData("{\"code\":0,\"data\":{\"danceInterval\":30,\"termsUrl\":\"x\"}}", 30, 120, "x")]
    [InlineData("{\"code\":0,\"data\":{\"danceInterval\":30,\"floatInterval\":4.5}}", 30, 120, "")]
    [InlineData("{\"code\":2,\"data\":{\"danceInterval\":30}}", 90, 120, "")]
    [InlineData("{\"code\":0,\"data\":{\"danceInterval\":0,\"floatInterval\":45}}", 90, 45, "")]
    [InlineData("{\"code\":0,\"data\":{\"danceInterval\":-5,\"floatInterval\":45,\"termsUrl\":\"x\"}}", 90, 45, "x")]
    [InlineData("{\"code\":0,\"data\":{\"danceInterval\":30,\"floatInterval\":0,\"termsUrl\":\"x\"}}", 30, 120, "x")]
    [InlineData("{\"code\":0,\"data\":{\"floatInterval\":45}}", 90, 45, "")]
    [InlineData("{\"code\":0,\"data\":{\"danceInterval\":86400,\"floatInterval\":86401,\"termsUrl\":\"x\"}}", 86400, 120, "x")] // a day at most
    [InlineData("{\"code\":0,\"data\":{\"danceInterval\":3000000000,\"floatInterval\":2147483647,\"termsUrl\":\"x\"}}", 90, 120, "x")]
    [InlineData(null, 90, 120, "")]
    public void RemoteParametersAreReadMemberByMember(string? reply, int dance, int flying, string url)
    {
        StartManager();
        ReplyLast("{\"code\":0}");
        // Three requests follow "init", and this is not the last of them, so it is looked up by
        // name.
        Reply(Plugin.Requests.First(r => r.Api == "getOnlineParams").Id, reply);
        // Each member is judged alone: a whole number from 1 to 86400 is taken, anything else
        // leaves the value as it was. In the second row the text "30" leaves the cooldown at 90
        // while 45 is still accepted. A code other than 0, or a null reply, changes none of the
        // three.
        Assert.Equal((dance, flying, url), (QuobAdsManager.DansTimer, QuobAdsManager.floatToolTimer, QuobAdsManager.ItemsWeb));
        Assert.DoesNotContain(Log.Recent(), l => l.Level == LogLevel.Error); // a reply without "termsUrl" is no fault
    }

    [Fact]
    public void RefreshCallsDoneOnceAfterBothWhenTheHudExists()
    {
        var ads = StartManager();
        new GameObject("Canvas");
        int done = 0;
        ads.CallgetProperties(() => done++);
        // "init" was left unanswered, so the refresh is the sole source of these requests; Single
        // would fail if it sent one twice.
        Reply(Plugin.Requests.Single(r => r.Api == "getTaskList").Id, "{\"code\":0,\"data\":[{\"taskId\":\"a\"}]}");
        // One of two answers is in, so the callback still waits; the second answer releases it,
        // once.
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
        // The task list succeeds after the user fetch has failed, yet the callback stays silent:
        // both must succeed, not merely arrive.
        Reply(Plugin.Requests.Single(r => r.Api == "getTaskList").Id, "{\"code\":0,\"data\":[]}");
        Assert.Equal(0, done);
        Assert.Null(QuobAdsManager.user);
    }

    // reply → the one warning, then the dance cooldown (60 before) and the flying-offer interval (120 before)
    [Theory]
    [InlineData("{\"code\":0,\"data\":{\"danceInterval\":0,\"floatInterval\":45}}", "\"danceInterval\" ignored (0)", 60, 45)]
    [InlineData("{\"code\":0,\"data\":{\"danceInterval\":\"30\",\"floatInterval\":45}}", "\"danceInterval\" ignored (absent or not a whole number)", 60, 45)]
    [InlineData("{\"code\":0,\"data\":{\"danceInterval\":12.5,\"floatInterval\":45}}", "\"danceInterval\" ignored (absent or not a whole number)", 60, 45)]
    [InlineData("{\"code\":0,\"data\":{\"floatInterval\":45}}", "\"danceInterval\" ignored (absent or not a whole number)", 60, 45)]
    [InlineData("{\"code\":0,\"data\":{\"danceInterval\":30,\"floatInterval\":-1}}", "\"floatInterval\" ignored (-1)", 30, 120)]
    [InlineData("{\"code\":0,\"data\":{\"danceInterval\":86401,\"floatInterval\":45}}", "\"danceInterval\" ignored (86401); it stays 60", 60, 45)]
    [InlineData("{\"code\":0,\"data\":{\"danceInterval\":30,\"floatInterval\":2147483647}}", "\"floatInterval\" ignored (2147483647); it stays 120", 30, 120)]
    public void An_ignored_remote_value_is_logged_once_and_the_last_good_one_stays(string reply, string logged, int dance, int flying)
    {
        StartManager();
        ReplyLast("{\"code\":0}");
        // Set by hand to a value other than the initial 90, so the rows can tell keeping the last
        // good value from falling back to the default.
        QuobAdsManager.DansTimer = 60;
        Reply(Plugin.Requests.First(r => r.Api == "getOnlineParams").Id, reply);
        // Each row holds one bad member, so exactly one warning is due; the good member beside it
        // must add none.
        Assert.Single(Log.Recent(), l => l.Level == LogLevel.Warning && l.Text.Contains("ignored", StringComparison.Ordinal));
        Assert.Contains(Log.Recent(), l => l.Level == LogLevel.Warning && l.Text.Contains(logged, StringComparison.Ordinal));
        Assert.Equal((dance, flying), (QuobAdsManager.DansTimer, QuobAdsManager.floatToolTimer));
    }

    [Theory]
    [InlineData("{\"code\":5,\"data\":[]}", 5, 0)]
    [InlineData("{\"code\":0,\"data\":[{\"exchangeTime\":1,\"exchangeAmount\":100,\"exchangeStatus\":0},{\"exchangeTime\":2,\"exchangeAmount\":200,\"exchangeStatus\":1},{\"exchangeTime\":3,\"exchangeAmount\":300,\"exchangeStatus\":2}]}", 0, 3)]
    public void A_payout_list_is_read_in_order(string text, int code, int count)
    {
        // Parsed straight from text, with no manager or bridge. The code is kept even when it is
        // not 0, as in the first row with its 5 and empty list.
        QuobAdsManager.JXExchangeInfo(text);
        Assert.Equal(code, QuobAdsManager.exinfo_code);
        Assert.Equal(count, QuobAdsManager.exinfos.Count);
        // The expected amounts are 100, 200, 300, so a changed order would fail; with a count of 0
        // the range is empty and so must the list be.
        Assert.Equal(Enumerable.Range(1, count).Select(i => i * 100L), QuobAdsManager.exinfos.Select(e => (long)e.exchangeAmount));
    }
}
