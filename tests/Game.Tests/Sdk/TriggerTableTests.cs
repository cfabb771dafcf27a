/*
 * Replays server replies to ad triggers through the fixture's Deal and checks what the table does
 * with each one. A reply is a stage, an event, a code and an ad type. Work done at once is read
 * right after Deal, as code_result, the requests sent and the members called. RunHandlers then
 * lets the delayed handlers run, and HandlerRuns gives the codes they ran with, so the checks
 * before and after that call tell the two phases apart. The later tests cover the outgoing side:
 * the static trigger operations and the mapping from an offer to its pp event.
 */
using System.Reflection;
using Engine;
using Game.Sdk;

namespace Game.Tests.Sdk;

public class TriggerTableTests : TriggerTableFixture
{
    /// <summary>
    /// The two ad types the rows compare. The same stage and code can split by type, as 1/202 does
    /// into 12020 and 12021, or ignore it, as 1/201 does with 1201 for both.
    /// </summary>
    const string N = "normalAds", X = "excitationAds";

    // stage, code, type → code_result, request sent at once, member called at once, handler's code (null: no handler)
    [Theory]
    [InlineData(1, 0, N, 100, "showAds", null, 100)]
    [InlineData(1, 0, X, 101, null, "PPUIManager.OpenPPtcUI", 101)]
    [InlineData(1, 0, "video", -1, null, null, -1)]
    [InlineData(1, 201, N, 1201, null, null, 1201)]
    [InlineData(1, 201, X, 1201, null, null, 1201)]
    [InlineData(1, 202, N, 12020, null, null, 12020)]
    [InlineData(1, 202, X, 12021, null, "PPUIManager.OpenPPtcUI", 12021)]
    [InlineData(1, 202, null, -1, null, null, -1)]
    [InlineData(1, 203, N, 1203, null, null, 1203)]
    [InlineData(1, -1, N, -1, null, null, null)]
    [InlineData(1, 7, N, -1, null, null, null)]
    [InlineData(2, 0, N, 200, null, null, 200)]
    [InlineData(2, 0, X, 201, null, null, 201)]
    [InlineData(2, 301, N, 23010, null, null, 23010)]
    [InlineData(2, 301, X, 23011, null, null, 23011)]
    [InlineData(2, 302, N, -1, null, null, null)]
    [InlineData(2, 0, "video", -1, null, null, null)]
    [InlineData(2, 5, N, -1, null, null, null)]
    [InlineData(3, 0, N, -1, null, null, null)]
    public void DealEvent_turns_each_reply_into_its_code_action_and_handler(
        int stage, int code, string? type, int codeResult, string? request, string? call, int? handlerCode)
    {
        // The event stays fixed because these rows test only how stage, code and type are mapped;
        // the tests below vary the event.
        Deal(stage, "dance_appear", code, type);
        Assert.Equal(codeResult, Table.code_result);
        // The request and the call are checked before RunHandlers, so anything found here was
        // caused by the reply itself and not by its handler.
        Assert.Equal(request == null ? [] : new[] { request }, Apis());
        Assert.Equal(call == null ? [] : new[] { call }, Calls());
        RunHandlers();
        // A null and a -1 in the last column differ. Stage 1, code 0, "video" gives -1 and its
        // handler still runs with -1, while stage 1, code 7 also gives -1 but no handler may run
        // at all.
        Assert.Equal(handlerCode == null ? [] : new[] { handlerCode.Value }, HandlerRuns("dance_appear"));
    }

    // event, code the handler runs with → members called (the cash refresh ends with GetPaypalCoinTX)
    [Theory]
    [InlineData("levelUpPlus", 200, "MainLevelUI.UpRewardAdsPlaySuc")]
    [InlineData("levelUpPlus", 201, "MainLevelUI.UpRewardAdsPlaySuc,PPUIManager.GetPaypalCoinTX")]
    [InlineData("levelUpPlus", 23010, "")]
    [InlineData("floatTool", 200, "AdsUI.FlyCLRewardAds")]
    [InlineData("floatTool", 201, "PPUIManager.GetPaypalCoinTX")]
    [InlineData("floatTool", 23010, "AdsUI.FlyCLAdsFailed")]
    [InlineData("danceFinishPlus", 200, "DanceScene.DanceRewardAds")]
    [InlineData("danceFinishPlus", 201, "")]
    [InlineData("danceFinishPlus", 23010, "")] // DanceAdsFail: the panel stays as it is
    [InlineData("offlineReword", 200, "GameUI.OfflineRewardAdsFinish")]
    [InlineData("offlineReword", 201, "PPUIManager.GetPaypalCoinTX,GameUI.OfflineRewardAdsFinish")]
    [InlineData("doubleDiamond", 200, "AdsUI.TimeRewardAds")]
    [InlineData("doubleDiamond", 201, "PPUIManager.GetPaypalCoinTX,AdsUI.TimeRewardAds")]
    [InlineData("priceSkillUp", 200, "")]
    [InlineData("priceSkillUp", 201, "PPUIManager.GetPaypalCoinTX")]
    [InlineData("closeLevelUpPop", 200, "MainLevelUI.UpWithout3B")]
    [InlineData("closeLevelUpPop", 201, "MainLevelUI.UpWithout3B,PPUIManager.GetPaypalCoinTX")]
    [InlineData("dance_click", 200, "AdsUI.OnClickDance")]
    [InlineData("dance_click", 201, "AdsUI.OnClickDance")]
    public void Watched_ads_pay_the_handler_of_their_event(string eventName, int handlerCode, string calls)
    {
        // Works back from the handler's code to a stage 2 reply that yields it: 23010 comes from
        // code 301 with N, 200 from code 0 with N, and 201 from code 0 with X.
        int code = handlerCode == 23010 ? 301 : 0;
        Deal(2, eventName, code, handlerCode == 201 ? X : N);
        RunHandlers();
        // The empty case is handled apart because splitting an empty text gives one empty entry,
        // which would never equal an empty list of calls. The order of the names matters too:
        // offlineReword refreshes the cash before it pays, levelUpPlus after.
        Assert.Equal(calls.Length == 0 ? [] : calls.Split(','), Calls());
        bool refreshed = calls.Contains("GetPaypalCoinTX");
        // A cash refresh must send exactly these two requests in this order, and a row without it
        // none. Trigger requests are left out of the comparison, since the called members may send
        // their own.
        Assert.Equal(refreshed ? new[] { "getUserInfo", "getTaskList" } : [], Apis().Where(a => a != "trigger"));
    }

    /// <summary>
    /// Each code is produced by a real reply instead of being set directly, so the path from reply
    /// to code is tested along with the handler's choice. The reply for 100 is the default arm.
    /// </summary>
    [Theory]
    [InlineData(1201, true)]
    [InlineData(12021, true)]
    [InlineData(23011, true)]
    [InlineData(100, false)]
    public void The_tables_close_handler_levels_up_for_the_listed_codes(int handlerCode, bool levelsUp)
    {
        (int stage, int code, string type) reply = handlerCode switch
        {
            1201 => (1, 201, N),
            12021 => (1, 202, X),
            23011 => (2, 301, X),
            _ => (1, 0, N),
        };
        Deal(reply.stage, "closeLevelUpPop", reply.code, reply.type);
        RunHandlers();
        // Looks for the one member instead of comparing the whole list, because a 202 reply with X
        // can also open PPUIManager.OpenPPtcUI, as the first theory shows.
        Assert.Equal(levelsUp, Calls().Contains("MainLevelUI.UpWithout3B"));
    }

    [Theory]
    [InlineData("levelUpPlus", true)]
    [InlineData("offlineReword", true)]
    [InlineData("doubleDiamond", true)]
    [InlineData("danceFinishPlus", true)]
    [InlineData("priceSkillUp", false)]
    [InlineData("dance_appear", false)]
    public void Code_202_shows_ad_is_loading_only_for_the_four_reward_events(string eventName, bool tip)
    {
        // RunHandlers is not called, so the tip has to come from the reply itself and not from the
        // delayed handler.
        Deal(1, eventName, 202, N);
        Assert.Equal(tip, TipShown(GameAdsMG.AdLoading));
    }

    /// <summary>
    /// The floatTool event is an exception to the stage 1, code 0 rule. The codes are still 100 and
    /// 101, but a button appears where dance_appear would send showAds or open the cash window.
    /// </summary>
    [Theory]
    [InlineData(N, "AdsUI.ShowFlyCLAds", 100)]
    [InlineData(X, "AdsUI.ShowFlyAds", 101)]
    public void FloatTool_shows_a_flying_button_and_requests_no_ad(string type, string shown, int code)
    {
        Deal(1, "floatTool", 0, type);
        // The request list need not be empty: showing either button sends its own appear trigger,
        // which is how TriggerTargets notices it.
        Assert.DoesNotContain("showAds", Apis());
        Assert.Equal([shown], Calls());
        Assert.Equal(code, Table.code_result);
    }

    /// <summary>
    /// Guards against a handler reading the shared code_result when it finally runs. The second
    /// reply overwrites that field with 23010 while the first handler is still waiting, yet the
    /// first must pay by 200.
    /// </summary>
    [Fact]
    public void Two_replies_within_the_delay_each_pay_by_their_own_code()
    {
        Deal(2, "doubleDiamond", 0, N);   // a watched ad: double income
        Deal(2, "floatTool", 301, N);     // a failed one, 1/60 s later
        Assert.Equal(23010, Table.code_result);
        RunHandlers();
        Assert.Equal([200], HandlerRuns("doubleDiamond"));
        Assert.Equal([23010], HandlerRuns("floatTool"));
        // The handlers finish in the order of their replies, so the income reward shows before the
        // failed flying button is put away.
        Assert.Equal(["AdsUI.TimeRewardAds", "AdsUI.FlyCLAdsFailed"], Calls());
    }

    /// <summary>
    /// The missing processor is found only after the stage 1 work is done. The showAds request has
    /// therefore already gone out when the exception reaches the caller, and the exception does not
    /// take it back.
    /// </summary>
    [Fact]
    public void A_reply_for_an_unknown_event_raises_no_processor_after_requesting_its_ad()
    {
        var e = Assert.Throws<InvalidOperationException>(() => Deal(1, "skillUp", 0, N));
        Assert.Equal(GameAdsMG.NoProcessor + "skillUp", e.Message);
        Assert.Equal(["showAds"], Apis());
        RunHandlers();
        Assert.Empty(HandlerRuns("skillUp"));
    }

    /// <summary>The trigger operations: each one's event and its <see cref="AdTriggerType"/> value.</summary>
    public static TheoryData<string, string, int> TriggerOperations => new()
    {
        { "UpRewardAdsTrigger", "levelUpPlus", 0 },
        { "CloseUpRewardAdsTrigger", "closeLevelUpPop", 1 },
        { "LevelUpFinishedTrigger", "levelUpFinish", 2 },
        { "FlyRewardAdsTrigger", "floatTool", 6 },
        { "DanceEndTrigger", "danceEnd", 7 },
        { "DanceRewardAdsTrigger", "danceFinishPlus", 8 },
        { "NewMapTrigger", "newMap", 9 },
        { "OffLineAdsTrigger", "offlineReword", 10 },
        { "TimeRewardAdsTrigger", "doubleDiamond", 11 },
        { "PriceSkillUpTrigger", "priceSkillUp", 12 },
        { "DeviceSkillUpTrigger", "deviceSkillUp", 13 },
        { "SpeedSkillUpTrigger", "speedSkillUp", 14 },
        { "device1UpTrigger", "device1LevelUp", 15 },
        { "device2UpTrigger", "device2LevelUp", 16 },
        { "device3UpTrigger", "device3LevelUp", 17 },
        { "device4UpTrigger", "device4LevelUp", 18 },
        { "device5UpTrigger", "device5LevelUp", 19 },
        { "dance_appearTrigger", "dance_appear", 20 },
        { "dance_startTrigger", "dance_start", 21 },
        { "floatPP_appearTrigger", "floatPP_appear", 22 },
        { "floatPP_ppTrigger", "floatPP_pp", 23 },
        { "floatTool_appearTrigger", "floatTool_appear", 24 },
        { "floatTool_clickTrigger", "floatTool_click", 25 },
        { "roleUp_clickTrigger", "roleUp_click", 26 },
        { "roleUp_finish_ppTrigger", "roleUp_finish_pp", 27 },
        { "newMap_ppTrigger", "newMap_pp", 28 },
        { "doubleDiamond_appearTrigger", "doubleDiamond_appear", 29 },
        { "offlineReward_appearTrigger", "offlineReward_appear", 30 },
        { "priceSkillUp_ppTrigger", "priceSkillUp_pp", 31 },
        { "speedSkillUp_ppTrigger", "speedSkillUp_pp", 32 },
        { "deviceSkillUp_ppTrigger", "deviceSkillUp_pp", 33 },
        { "device1Up_ppTrigger", "device1Up_pp", 34 },
        { "device2Up_ppTrigger", "device2Up_pp", 35 },
        { "device3Up_ppTrigger", "device3Up_pp", 36 },
        { "device4Up_ppTrigger", "device4Up_pp", 37 },
        { "device5Up_ppTrigger", "device5Up_pp", 38 },
        { "dance_clickTrigger", "dance_click", 39 },
    };

    /// <summary>
    /// Finds the operations by shape: public, static, without parameters and with a name ending in
    /// Trigger. Property accessors are dropped as special names, and a method such as
    /// DataPointTrigger is dropped because it takes an argument.
    /// </summary>
    static MethodInfo[] OperationsOfTheTable() => typeof(GameAdsMG).GetMethods(BindingFlags.Public | BindingFlags.Static)
        .Where(m => !m.IsSpecialName && m.Name.EndsWith("Trigger", StringComparison.Ordinal) && m.GetParameters().Length == 0)
        .ToArray();

    [Fact]
    public void The_table_has_exactly_the_listed_trigger_operations()
    {
        // Both sides are sorted because reflection promises no order of methods. A new operation
        // without a row in TriggerOperations fails here, as does a row whose operation is gone.
        var listed = TriggerOperations.Select(row => (string)row[0]).Order().ToArray();
        // The fixed count catches an operation and its row being removed together, which the
        // comparison below would let pass. Update it whenever an operation is added.
        Assert.Equal(37, listed.Length);
        Assert.Equal(listed, OperationsOfTheTable().Select(m => m.Name).Order().ToArray());
    }

    [Theory]
    [MemberData(nameof(TriggerOperations))]
    public void Each_trigger_operation_sends_its_own_event_with_a_fresh_snapshot(string operation, string eventName, int value)
    {
        // Stored just before the call, so the 7 can reach the request only if the snapshot is
        // built when the operation runs.
        Prefs.SetInt("0UpLevelPrice", 7);
        typeof(GameAdsMG).GetMethod(operation)!.Invoke(null, null);
        var request = Plugin.Last;
        Assert.Equal("trigger", request.Api);
        Assert.Equal(eventName, RecordingPlugin.EventOf(request));
        // Pins both the number and the name of the enum member. The numbers skip 3 to 5, so
        // inserting or reordering members would shift values and fail here.
        Assert.Equal(value, (int)GameAdsMG.trty);
        Assert.Equal(eventName, GameAdsMG.trty.ToString());
        // The text sought has a backslash before each quote, because the snapshot travels as JSON
        // inside a string of the outer JSON.
        Assert.Contains("\\\"priceSkill\\\":7", request.Params);
    }

    /// <summary>
    /// The pp names do not follow from the offers by a rule: levelUpFinish gives roleUp_finish_pp
    /// and floatTool gives floatPP_pp. An offer without a mapping, such as doubleDiamond, sends
    /// nothing and does not throw.
    /// </summary>
    [Theory]
    [InlineData("priceSkillUp", "priceSkillUp_pp")]
    [InlineData("device3LevelUp", "device3Up_pp")]
    [InlineData("levelUpFinish", "roleUp_finish_pp")]
    [InlineData("newMap", "newMap_pp")]
    [InlineData("floatTool", "floatPP_pp")]
    [InlineData("doubleDiamond", null)]
    [InlineData("skillUp", null)]
    public void The_data_point_mapping_fires_the_offers_pp_event(string offer, string? pp)
    {
        Ads.DataPointTrigger(offer);
        Assert.Equal(pp == null ? [] : new[] { pp }, Plugin.Requests.Select(RecordingPlugin.EventOf).ToArray());
    }
}
