/*
 * Checks the cash reward pop-up from offer to payout: PPUIManager opens RewardCollect and sends a
 * data point, Collect asks the plugin for a video, and the reply decides whether the window
 * closes, shows a tip or refreshes the user. The recording plugin never replies by itself, so
 * tests can look at the state between a request and its Answer.
 */
using Engine;
using Engine.Json;
using Game.CashOut;
using Game.Framework;
using Game.Sdk;

namespace Game.Tests.CashOut;

public class CashRewardTests : CashOutFixture
{
    readonly PPUIManager glue;
    readonly List<string> events = new();

    /// <summary>
    /// The base constructor has already started the game without a scene, so the ads manager and
    /// the canvas with the glue are made here. The final step lets them start before a test uses
    /// them.
    /// </summary>
    public CashRewardTests()
    {
        new GameObject("QuobAdsManager").AddComponent<QuobAdsManager>();
        glue = new GameObject("Canvas", rect: true).AddComponent<PPUIManager>();
        EventBus.AddListener(GameEvent.UpdateUserInfo, _ => events.Add("user"));
        EventBus.AddListener(GameEvent.UpdateExchangeView, _ => events.Add("view"));
        World.Step();
    }

    static Vosk_Data Offer(string id = "offer-1", int price = 35, string eventName = "floatTool") =>
        new() { code = 0, data = new Qdata { id = id, price = price, eventName = eventName, type = "excitationAds" } };

    /// <summary>The "_pp" data points sent to the plugin so far.</summary>
    string[] DataPoints() => Plugin.Requests.Where(r => r.Api == "trigger")
        .Select(r => JsonMapper.ToMap(r.Params)["event"] as string ?? "").Where(e => e.EndsWith("_pp")).ToArray();

    static Button Collect => Find<Button>(Win<RewardCollect>(), "imgBg/btnCollect");

    [Fact]
    public void AnOfferOpensThePopUpWithItsAmountAndSendsItsDataPointOnce()
    {
        glue.OpenPPtcUI(Offer(price: 35));
        Assert.True(IsOpen<RewardCollect>());
        // The price is in hundredths: 35 is shown as 0.35$.
        Assert.Equal("0.35$", Find<Text>(Win<RewardCollect>(), "imgBg/txtAmount").Value);
        Assert.Equal(new[] { "floatPP_pp" }, DataPoints());

        // Already open: the first offer stays and no second data point goes out.
        glue.OpenPPtcUI(Offer("offer-2", 999, "newMap"));
        Assert.Equal("offer-1", Win<RewardCollect>().OfferId);
        Assert.Equal(new[] { "floatPP_pp" }, DataPoints());
    }

    /// <summary>
    /// Event names map to data points through a fixed set, and names outside it send nothing.
    /// Matching is case-sensitive: floatTool sends one above, FloatTool here does not.
    /// </summary>
    [Theory]
    [InlineData("priceSkillUp", "priceSkillUp_pp")]
    [InlineData("device3LevelUp", "device3Up_pp")]
    [InlineData("levelUpFinish", "roleUp_finish_pp")]
    [InlineData("newMap", "newMap_pp")]
    [InlineData("levelUpPlus", null)]
    [InlineData("FloatTool", null)]
    public void TheDataPointOfAnEvent(string eventName, string? sent)
    {
        PPUIManager.DataPointTrigger(eventName);
        Assert.Equal(sent == null ? Array.Empty<string>() : new[] { sent }, DataPoints());
    }

    [Fact]
    public void CollectAsksForTheVideoOnceUntilItsReply()
    {
        glue.OpenPPtcUI(Offer());
        Collect.OnClick.Invoke();
        Assert.Equal("{\"id\":\"offer-1\"}", Plugin.Last.Params);
        Assert.False(Collect.Interactable);
        // Invoke calls the listeners directly instead of going through a pointer press, so a
        // second request has to be refused even when the button's disabled state is bypassed.
        Collect.OnClick.Invoke();
        Assert.Equal(1, Sent("showAds"));
    }

    /// <summary>
    /// Code 0 closes the window and fetches the user again, and 302 keeps it open with a tip so
    /// that the player can retry. The remaining codes and an empty reply close it silently.
    /// </summary>
    [Theory]
    [InlineData("{\"code\":0}", true, false, null)]
    [InlineData("{\"code\":302}", false, true, RewardCollect.AdLoadingTip)]
    [InlineData("{\"code\":301}", false, false, null)]
    [InlineData("{\"code\":-1}", false, false, null)]
    [InlineData("", false, false, null)]
    public void CollectOutcomes(string reply, bool refreshed, bool staysOpen, string? tip)
    {
        glue.OpenPPtcUI(Offer());
        Collect.OnClick.Invoke();
        Answer("showAds", reply);

        Assert.Equal(staysOpen, IsOpen<RewardCollect>());
        Assert.Equal(tip, FloatTipText());
        Assert.Equal(refreshed ? 1 : 0, Sent("getUserInfo"));
        if (staysOpen) Assert.True(Collect.Interactable);
        if (!refreshed) return;
        // Nothing is announced when the video reply arrives. The events wait for the user data,
        // and the user event comes before the view event.
        Assert.Empty(events);
        Answer("getUserInfo", UserReply(User(535)));
        Assert.Equal(new[] { "user", "view" }, events);
    }

    [Fact]
    public void AdIsLoadingKeepsClearOfTheAmountAndCollect()
    {
        glue.OpenPPtcUI(Offer());
        World.StepSeconds(1f);
        Collect.OnClick.Invoke();
        Answer("showAds", "{\"code\":302}");
        var popUp = Win<RewardCollect>();
        // Follows the tip through its whole movement, since a check at one moment could miss a
        // frame where it passes over a control.
        AssertTipStaysClearOf(Find<Text>(popUp, "imgBg/txtAmount"), Collect, Find<Button>(popUp, "imgBg/btnClose"));
    }

    [Fact]
    public void TheCoinEffectRestartsEachTime()
    {
        var fx = glue.PaypalCoinTXPrefb!;
        Assert.False(fx.ActiveSelf);
        glue.GetPaypalCoinTX();
        Assert.True(fx.ActiveSelf);
        World.StepSeconds(0.5f);
        glue.GetPaypalCoinTX();
        Assert.True(fx.ActiveSelf);
        // Counted from the second call. The same object is reused, and it has to switch itself off
        // once its duration has passed.
        World.StepSeconds(PaypalCoinBurst.Duration + 0.1f);
        Assert.False(fx.ActiveSelf);
    }
}
