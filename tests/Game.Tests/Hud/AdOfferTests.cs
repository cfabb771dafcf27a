/*
 * Exercises the HUD's offer buttons: double income, the two flying offers, the interval at which
 * offers are asked for, and the dance button with its cooldown. The tests start the HUD, call the
 * show and reward methods of AdsUI directly, step simulated time, and read visibility, texts, sent
 * events and coins. The countdown, the cooldown, the scene-change flag, the pending dance reward
 * and the intervals are static, so a value that must hold from start-up is set before the HUD is
 * built.
 */
using Engine;
using Game.Hall;
using Game.Sdk;
using Game.Tests.Hall;
using Game.UI;

namespace Game.Tests.Hud;

public class AdOfferTests : HudFixture
{
    const string Dance = "Panel/btnDance";

    static AdsUI Ads(TestHall stage) => stage.Canvas.GetComponent<AdsUI>()!;

    [Fact]
    public void DoubleIncomeCountsDownFromThreeMinutesAndDoublesPayments()
    {
        var stage = StartHud();
        World.StepSeconds(0.5f);
        Assert.True(Shown(stage, "Panel/btnTimeReward"));
        Assert.False(Shown(stage, "Panel/txtTimeReward"));

        Ads(stage).TimeRewardAds();
        Assert.Equal("03:00", TextAt(stage, "Panel/txtTimeReward/Text"));
        // The label still reads 180 seconds while the counter is at 179: the first tick runs
        // within the call and writes the text before it counts down.
        Assert.Equal(179, AdsUI.Countdown);
        Assert.Equal((false, true, true), (Shown(stage, "Panel/btnTimeReward"), Shown(stage, "Panel/txtTimeReward"), Shown(stage, "Panel/txtIncomeUp")));
        World.StepSeconds(1f);
        Assert.Equal("02:59", TextAt(stage, "Panel/txtTimeReward/Text"));

        // Doubled to 200 while the countdown runs; the same 100 after its end adds only 100, for
        // 300 in total.
        GameScene.Inst!.GetCoin(null, 100);
        Assert.Equal(200, GameUI.GetCoin());

        Assert.Equal(1, Sent("doubleDiamond_appear")); // the first tick of the hall showed the button
        // With the second already stepped, this passes the end of the three minutes; the button
        // returns and sends its event again.
        World.StepSeconds(180f);
        Assert.Equal(2, Sent("doubleDiamond_appear"));
        Assert.Equal(0, AdsUI.Countdown);
        Assert.Equal((true, false, false), (Shown(stage, "Panel/btnTimeReward"), Shown(stage, "Panel/txtTimeReward"), Shown(stage, "Panel/txtIncomeUp")));
        GameScene.Inst.GetCoin(null, 100);
        Assert.Equal(300, GameUI.GetCoin());
    }

    [Fact]
    public void BackFromADanceADoubleIncomeGoesOnAndItsEndSendsNoAppearEvent()
    {
        AdsUI.Countdown = 100; // left when the hall was left for the dance
        // The flag silences the appear event of the button's next showing and is cleared by that
        // showing, so it must stay set as long as the countdown keeps the button hidden.
        AdsUI.ischangeScene = true;
        var stage = StartHud();
        World.StepSeconds(1.5f);
        // The first tick shows 100 seconds as 01:40, and the one a second later shows 01:39.
        Assert.Equal("01:39", TextAt(stage, "Panel/txtTimeReward/Text"));
        Assert.Equal((false, true, true), (Shown(stage, "Panel/btnTimeReward"), Shown(stage, "Panel/txtTimeReward"), Shown(stage, "Panel/txtIncomeUp")));
        Assert.True(AdsUI.ischangeScene);

        World.StepSeconds(100f);
        Assert.Equal((true, false, false), (Shown(stage, "Panel/btnTimeReward"), Shown(stage, "Panel/txtTimeReward"), Shown(stage, "Panel/txtIncomeUp")));
        Assert.Equal(0, Sent("doubleDiamond_appear"));
        Assert.False(AdsUI.ischangeScene);
    }

    [Theory]
    [InlineData("Panel/btnFlyAd")]
    [InlineData("Panel/btnFlyCLAd")]
    public void AFlyingOfferShowsTwelveSecondsCountedFromItsLatestShowing(string path)
    {
        var stage = StartHud();
        Action show = path.EndsWith("CLAd") ? () => Ads(stage).ShowFlyCLAds(new Vosk_Data()) : () => Ads(stage).ShowFlyAds(new Vosk_Data());
        show();
        World.StepSeconds(6f);
        Assert.True(Shown(stage, path));
        show(); // shown again: the first showing's timer must not hide it
        // Now 12.2 seconds after the first showing but 6.2 after the second, so the button must
        // stay; 6 more make 12.2 after the second and hide it.
        World.StepSeconds(6.2f);
        Assert.True(Shown(stage, path));
        World.StepSeconds(6f);
        Assert.False(Shown(stage, path));
    }

    [Fact]
    public void BackFromADanceTheButtonReturnsWithoutItsAppearEvent()
    {
        AdsUI.ischangeScene = true;
        var stage = StartHud();
        World.StepSeconds(1.5f);
        Assert.True(Shown(stage, "Panel/btnTimeReward"));
        Assert.Equal(0, Sent("doubleDiamond_appear"));
        Assert.False(AdsUI.ischangeScene);
    }

    [Fact]
    public void AnOfferIsAskedForAtOnceAndNotWhileAFlyingButtonShows()
    {
        var stage = StartHud();
        World.Step();
        Assert.Equal(1, Sent("floatTool"));
        // Stops five seconds short of the next request. The offer shown here lasts twelve seconds,
        // so it is still visible when the interval ends and that request is skipped, not
        // postponed: the second one comes a full interval later.
        World.StepSeconds(QuobAdsManager.floatToolTimer - 5f);
        Ads(stage).ShowFlyAds(new Vosk_Data()); // still showing at the next interval
        World.StepSeconds(6f);
        Assert.Equal((1, 1), (Sent("floatTool"), Sent("floatPP_appear")));
        World.StepSeconds(QuobAdsManager.floatToolTimer);
        Assert.Equal(2, Sent("floatTool"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-30)]
    public void AnIntervalUnderASecondAsksForAnOfferOnceASecondNotEveryFrame(int interval)
    {
        QuobAdsManager.floatToolTimer = interval;
        StartHud();
        World.StepSeconds(3f);
        // One request at the start and one a second make 3 or 4, depending on whether the last
        // tick falls inside the window; one a frame would give far more.
        Assert.InRange(Sent("floatTool"), 3, 4);
        Assert.Equal(1, Warnings("Flying-offer interval"));
    }

    [Fact]
    public void TheCoinAdPaysThirtySecondsOfIncomeAndHidesItsButton()
    {
        var stage = StartHud();
        Ads(stage).ShowFlyCLAds(new Vosk_Data());
        Click(stage, "Panel/btnFlyCLAd");
        Assert.False(Shown(stage, "Panel/btnFlyCLAd"));
        // The click hides the button, and the reward method is called separately to pay; 720 is
        // the sum at the levels of a fresh HUD.
        Ads(stage).FlyCLRewardAds();
        Assert.Equal(720, GameUI.GetCoin());
    }

    [Fact]
    public void InANewProcessTheDanceButtonIsReadyAtTheFirstTick()
    {
        var stage = StartHud();
        // The start-up refresh took the one second off and hid the button; the first tick shows it.
        World.Step();
        Assert.Equal(0, AdsUI.DanceCooldown);
        Assert.True(Shown(stage, Dance));
        Assert.Equal((true, false), (Shown(stage, Dance + "/Open"), Shown(stage, Dance + "/txtTime")));
        World.StepSeconds(3f);
        // Further ticks with the button already showing must not send the event again.
        Assert.Equal(1, Sent("dance_appear"));
    }

    [Fact]
    public void AfterADanceTheButtonStaysHiddenForTheCooldown()
    {
        AdsUI.DanceCooldown = QuobAdsManager.DansTimer; // a dance was started
        var stage = StartHud();
        World.StepSeconds(QuobAdsManager.DansTimer - 3f);
        Assert.False(Shown(stage, Dance));
        // Three seconds before the end, a cooldown of T seconds has filled (T - 3) / T of the bar,
        // so it is nearly full while the button is still hidden.
        var progress = Find(stage, Dance + "/Progress")!.GetComponent<Image>()!.FillAmount;
        Assert.InRange(progress, 0.9f, 1f);
        World.StepSeconds(3f);
        Assert.True(Shown(stage, Dance));
    }

    [Fact]
    public void OnlyTheFirstDanceResultCountsAndNoneAfterTheOverlayGaveUp()
    {
        // An accepted result switches to the dance scene, so its name has to be registered; an
        // empty build will do.
        if (!SceneManager.IsRegistered(AdsUI.DanceSceneName)) SceneManager.Register(AdsUI.DanceSceneName, () => { });
        StartHud();
        AdsUI.DanceCooldown = 0;
        var refused = new DanceTriggerResultHandler(new Game.Framework.Loading.LoadingHandle());
        // A result of -1 refuses and 0 accepts. The refusal completes the handle and uses up the
        // handler, so the 0 that follows starts no cooldown.
        refused.OnResult(-1);
        Assert.True(refused.handle.done);
        refused.OnResult(0); // a second answer
        Assert.Equal(0, AdsUI.DanceCooldown);

        var late = new DanceTriggerResultHandler(new Game.Framework.Loading.LoadingHandle());
        // Expiring uses up the handler as well: the later 0 sets neither the cooldown nor the
        // reward.
        late.Expire();
        late.OnResult(0);
        Assert.Equal((0, 0L), (AdsUI.DanceCooldown, DanceScene.DanceCoin));

        var accepted = new DanceTriggerResultHandler(new Game.Framework.Loading.LoadingHandle());
        // The same 0 on a fresh handler starts the cooldown and stores the reward, which shows
        // that the cases above were stopped by the handler's state.
        accepted.OnResult(0);
        Assert.Equal((QuobAdsManager.DansTimer, 360L), (AdsUI.DanceCooldown, DanceScene.DanceCoin));
    }

    [Fact]
    public void ADanceRewardIsPaidOneFrameAfterTheHudStarts()
    {
        // A multiplier, not a sum of coins: 4 pays 4 * 360 = 1440. Paying sets it to -1, so the
        // reward is not paid twice.
        GameUI.DanceCoin = 4;
        TestHall.Asleep(4);
        Assert.Equal(0, GameUI.GetCoin());
        World.Step();
        Assert.Equal(4 * 360, GameUI.GetCoin());
        Assert.Equal(-1, GameUI.DanceCoin);
    }
}
