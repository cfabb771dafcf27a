/*
 * Follows an ad from the game's trigger call to the handler that pays for it. A GameAdsMG call
 * sends a "trigger" request; a good reply runs the handler with 100 and asks for the ad through
 * "showAds"; that reply runs it again, with 200 for a normal ad or 201 for cash. The tests supply
 * both replies in this order and call RunHandlers before they read HandlerRuns and Calls.
 * TriggerAd is a separate road that reports to its caller instead, and the last test lets the
 * simulator answer.
 */
using Engine;
using Game.Common;
using Game.Sdk;
using Game.Sdk.Kelvo;

namespace Game.Tests.Sdk;

/// <summary>The trigger table's road through the ads manager: trigger, its reply, the ad, its reply, the handler.</summary>
public class AdsRoadTests : TriggerTableFixture
{
    const string OfferFor = "{\"code\":0,\"data\":{\"eventName\":\"EVENT\",\"id\":\"AD_7\",\"type\":\"normalAds\",\"price\":150,\"kind\":\"rewardVideo\"}}";

    /// <summary>
    /// Replace is case-sensitive, so the "eventName" key stays whole and only the capital
    /// placeholder is swapped.
    /// </summary>
    static string Offer(string eventName) => OfferFor.Replace("EVENT", eventName);

    (string Id, string Api, string Params) Last(string api) => Plugin.Requests.Last(r => r.Api == api);

    [Fact]
    public void A_showAds_reply_with_an_empty_event_pays_the_trigger_that_asked_for_the_ad()
    {
        GameAdsMG.TimeRewardAdsTrigger();
        Reply(Last("trigger").Id, Offer("doubleDiamond"));
        var show = Last("showAds");
        // Only the id from the trigger's reply travels on to the ad request.
        Assert.Equal("{\"id\":\"AD_7\"}", show.Params);
        Reply(show.Id, "{\"code\":0,\"data\":{\"eventName\":\"\",\"type\":\"normal\"}}");
        RunHandlers();
        // The second reply names no event, so the handler that gets the 200 can only come from the
        // trigger that was sent.
        Assert.Equal([100, 200], HandlerRuns("doubleDiamond"));
        Assert.Contains("AdsUI.TimeRewardAds", Calls());
    }

    [Theory]
    [InlineData("excitation", 201)]
    [InlineData("excitationAds", 201)]
    [InlineData("", 200)]     // no usable type: the trigger's
    [InlineData(null, 200)]
    public void The_showAds_replys_own_type_decides_between_ad_and_cash(string? type, int paid)
    {
        GameAdsMG.TimeRewardAdsTrigger();
        Reply(Last("trigger").Id, Offer("doubleDiamond"));
        // Null leaves the member out and an empty string sends it empty; both fall back to the
        // trigger's "normalAds", hence 200.
        var typeJson = type == null ? "" : ",\"type\":\"" + type + "\"";
        Reply(Last("showAds").Id, "{\"code\":0,\"data\":{\"eventName\":\"\"" + typeJson + "}}");
        RunHandlers();
        // The last run is the one that counts, since the trigger's reply has already caused a run
        // with 100.
        Assert.Equal(paid, HandlerRuns("doubleDiamond")[^1]);
    }

    [Fact]
    public void A_trigger_reply_runs_the_handler_of_the_requested_event_whatever_name_it_carries()
    {
        GameAdsMG.OffLineAdsTrigger();
        Reply(Last("trigger").Id, Offer("priceSkillUp"));
        Reply(Last("showAds").Id, "{\"code\":0,\"data\":{\"eventName\":\"priceSkillUp\",\"type\":\"normalAds\"}}");
        RunHandlers();
        // Both replies say "priceSkillUp", but the request was for "offlineReword", and that
        // handler alone runs.
        Assert.Equal([100, 200], HandlerRuns("offlineReword"));
        Assert.Empty(HandlerRuns("priceSkillUp"));
        Assert.Contains("GameUI.OfflineRewardAdsFinish", Calls());
    }

    [Theory]
    [InlineData("{\"data\":{\"eventName\":\"\",\"type\":\"normal\"}}")]       // no code: -1
    [InlineData("{\"code\":0}")]                                              // no data
    [InlineData("not json")]
    [InlineData("{\"code\":\"0\",\"data\":{}}")]
    [InlineData("")]
    public void A_showAds_reply_that_says_nothing_pays_nothing(string reply)
    {
        GameAdsMG.TimeRewardAdsTrigger();
        Reply(Last("trigger").Id, Offer("doubleDiamond"));
        Reply(Last("showAds").Id, reply);
        RunHandlers();
        // The 100 stems from the trigger's reply; an unusable ad reply must add no further run.
        Assert.Equal([100], HandlerRuns("doubleDiamond"));
        Assert.DoesNotContain("AdsUI.TimeRewardAds", Calls());
    }

    [Theory]
    [InlineData("{\"data\":{\"eventName\":\"doubleDiamond\",\"id\":\"A\",\"type\":\"normalAds\"}}", new int[0])] // no code: -1
    [InlineData("{\"code\":0,\"data\":{\"eventName\":\"doubleDiamond\",\"id\":\"A\",\"type\":\"video\"}}", new[] { -1 })]
    [InlineData("{\"code\":202,\"data\":{\"eventName\":\"doubleDiamond\",\"id\":\"A\"}}", new[] { -1 })]
    public void A_trigger_reply_that_says_nothing_asks_for_no_ad_and_pays_nothing(string reply, int[] runs)
    {
        // An earlier watched ad leaves its code behind; it must not be paid again.
        Deal(2, "priceSkillUp", 0, "normalAds");
        RunHandlers();
        GameAdsMG.TimeRewardAdsTrigger();
        Reply(Last("trigger").Id, reply);
        RunHandlers();
        // The earlier ad's 200 is still stored, so a handler that read it without a fresh result
        // would pay a second time.
        Assert.Equal(200, Table.code_result);
        Assert.DoesNotContain(Plugin.Requests, r => r.Api == "showAds");
        // Without a code the handler is not run at all; a code with an unknown or missing type
        // runs it with -1, which pays nothing.
        Assert.Equal(runs, HandlerRuns("doubleDiamond"));
        Assert.DoesNotContain("AdsUI.TimeRewardAds", Calls());
    }

    [Fact]
    public void A_showAds_reply_of_302_shows_ad_is_loading_and_runs_no_handler()
    {
        GameAdsMG.UpRewardAdsTrigger();
        Reply(Last("trigger").Id, Offer("levelUpPlus"));
        Reply(Last("showAds").Id, "{\"code\":302,\"data\":{\"eventName\":\"\",\"type\":\"normal\"}}");
        RunHandlers();
        // Code 302 is answered with a tip only, so the handler keeps the single run from the
        // trigger's reply.
        Assert.True(TipShown(GameAdsMG.AdLoading));
        Assert.Equal([100], HandlerRuns("levelUpPlus"));
    }

    [Theory]
    [InlineData("{\"code\":0,\"data\":{\"eventName\":\"skillUp\",\"type\":\"normalAds\",\"id\":\"A\"}}", "there is no processor on skillUp")]
    [InlineData("{\"code\":0}", "a reply without data was dropped")]
    [InlineData("[1,2]", "onTriggerFinished: unreadable reply dropped")]
    public void Bad_trigger_replies_are_logged_and_never_throw_out_of_the_frame(string reply, string logged)
    {
        // Asks the ads manager directly for an event that has no handler in the table, which is
        // what the first row's message reports.
        Ads.Calltrigger("skillUp");
        Reply(Last("trigger").Id, reply);
        RunHandlers();
        // A warning or an error will do; what matters is that the drop leaves a trace and no UI
        // call is made.
        Assert.Contains(Log.Recent(), l => l.Level >= LogLevel.Warning && l.Text.Contains(logged, StringComparison.Ordinal));
        Assert.Empty(Calls());
    }

    [Fact]
    public void The_road_survives_a_reset_of_the_class_wide_values_under_its_kept_objects()
    {
        GameStatics.ResetAll(Plugin); // what the testers' wipe does while these objects live on
        GameAdsMG.TimeRewardAdsTrigger();
        Reply(Last("trigger").Id, Offer("doubleDiamond"));
        Reply(Last("showAds").Id, "{\"code\":0,\"data\":{\"eventName\":\"\",\"type\":\"normal\"}}");
        RunHandlers();
        Assert.Equal([100, 200], HandlerRuns("doubleDiamond"));
        // The static references name the same kept objects again, not replacements.
        Assert.Same(Table, GameAdsMG.instance);
        Assert.Same(Ads, QuobAdsManager.instance);
    }

    [Fact]
    public void The_trigger_reply_is_logged_as_it_came()
    {
        GameAdsMG.PriceSkillUpTrigger();
        Reply(Last("trigger").Id, "{\"code\":203}");
        // The raw reply text is logged even though this one has no data to act on.
        Assert.True(Log.Contains(LogLevel.Info, "onTriggerFinished 回调，data: {\"code\":203}"), LogText());
    }

    // trigger reply → the code the caller hears (none: it hears nothing), whether "Ad is loading" shows
    [Theory]
    [InlineData(null, -1, false)]
    [InlineData("{\"code\":202,\"data\":{\"type\":\"normalAds\",\"kind\":\"rewardVideo\"}}", 202, true)]
    [InlineData("{\"code\":202,\"data\":{\"type\":\"normalAds\",\"kind\":\"interstitial\"}}", 202, false)]
    [InlineData("{\"code\":201,\"data\":{\"type\":\"normalAds\",\"kind\":\"rewardVideo\"}}", 0, false)]
    // A cash offer cannot be shown here: no result, so no dance without its ad, and no wait for an answer.
    [InlineData("{\"code\":0,\"data\":{\"id\":\"AD_8\",\"type\":\"excitationAds\",\"kind\":\"rewardVideo\",\"price\":250}}", -1, false)]
    [InlineData("{\"code\":202,\"data\":{\"id\":\"AD_8\",\"type\":\"excitationAds\",\"kind\":\"rewardVideo\",\"price\":250}}", -1, false)]
    [InlineData("{\"code\":0,\"data\":{\"id\":\"AD_9\",\"type\":\"banner\",\"kind\":\"empty\"}}", null, false)] // an unknown offer: no answer
    public void TriggerAd_reports_its_code_to_the_caller(string? reply, int? code, bool tip)
    {
        var got = new List<int>();
        GameAdsMG.TriggerAd("dance_click", got.Add);
        Reply(Last("trigger").Id, reply);
        // One code means exactly one call, null means none. A 201 in the reply reaches the caller
        // as 0, and a cash offer as -1 whether its own code was 0 or 202.
        Assert.Equal(code is int c ? [c] : [], got);
        Assert.DoesNotContain(Plugin.Requests, r => r.Api == "showAds");
        // For code 202 the kind decides: a "rewardVideo" shows the tip, an "interstitial" does
        // not.
        Assert.Equal(tip, TipShown(GameAdsMG.AdLoading));
        RunHandlers();
        Assert.Empty(HandlerRuns("dance_click")); // this road never reaches the table
    }

    // seed → the simulator's showAds answer, the codes "doubleDiamond" ran with, whether double income started
    [Theory]
    [InlineData(66, "{\"code\":0,\"data\":{\"eventName\":\"\",\"type\":\"normal\"}}", "100,200", true)]
    [InlineData(9, "{\"code\":0,\"data\":{\"eventName\":\"\",\"type\":\"excitation\"}}", "100,201", true)]
    [InlineData(16, "{\"code\":301,\"data\":{\"eventName\":\"\",\"type\":\"normal\"}}", "100,23010", false)]
    [InlineData(24, "{\"code\":302,\"data\":{\"eventName\":\"\",\"type\":\"normal\"}}", "100", false)]
    public void On_the_simulator_a_seeded_trigger_goes_through_its_ad_to_the_handler(int seed, string shownReply, string runs, bool doubled)
    {
        // Swaps the fixture's plugin for the simulator, so the world and the game have to be built
        // anew before the UI objects are added.
        GameStatics.ResetAll(new SimulatorPlugin());
        World.Reset();
        GameApp.Start(new StartOptions { NoScene = true }); // the float tips sit under its window layers
        // Short enough for the trigger's answer and the ad's answer to arrive one after the other
        // within the single second stepped below.
        SDKSimulator.instance!.replyDelay = 0.1f;
        var canvas = new GameObject("Canvas", rect: true);
        canvas.AddComponent<Game.UI.AdsUI>();
        canvas.AddComponent<Game.CashOut.PPUIManager>();
        World.StepSeconds(1f);
        // Seeded after the start-up second, so random draws made there cannot shift the sequence.
        // A change in how many numbers are drawn on the way may give a seed another answer.
        RandomUtil.Seed(seed);
        Log.ClearRecent();
        Watch();

        GameAdsMG.TimeRewardAdsTrigger();
        World.StepSeconds(1f);

        var trigger = Logged("onTriggerFinished 回调，data: ");
        Assert.Equal((0, "normalAds", "doubleDiamond"), (trigger["code"].AsInt32(), trigger["data"]["type"].AsString(), trigger["data"]["eventName"].AsString()));
        // The simulator's answer names no event and says "normal" or "excitation": the trigger's handler still runs.
        Assert.Equal(shownReply, Logged("onShowAdsFinished 回调，data: ").ToJson());
        // Code 301 still reaches the handler, as 23010, but starts no double income; 302 stops
        // before it.
        Assert.Equal(runs.Split(',').Select(int.Parse), HandlerRuns("doubleDiamond"));
        Assert.Equal(doubled, Game.UI.AdsUI.Countdown > 0);
        // Only a 201 leads to the cash window's call.
        Assert.Equal(runs.EndsWith("201", StringComparison.Ordinal), Calls().Contains("PPUIManager.GetPaypalCoinTX"));
        // A lone 100 belongs to the 302 row, the one case that shows the tip.
        Assert.Equal(runs == "100", TipShown(GameAdsMG.AdLoading));
    }

    /// <summary>
    /// Takes the newest log line with this prefix and parses the rest as JSON; if there is no such
    /// line, Last throws and the test fails.
    /// </summary>
    static Engine.Json.JsonTree Logged(string prefix) =>
        Engine.Json.JsonMapper.Parse(Log.Recent().Last(l => l.Text.StartsWith(prefix, StringComparison.Ordinal)).Text[prefix.Length..]);
}
