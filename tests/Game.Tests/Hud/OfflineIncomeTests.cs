/*
 * Tests the offer for time spent away: the HUD compares the "Time" stamp with the clock shortly
 * after it starts, opens the pop-up if enough was earned, and pays once on close or video.
 * StampAway sets the stamp before StartHud, and StartAfter then runs the HUD past its check. After
 * the check, a timer writes the current moment to "Time" again, so the order of check, offer and
 * stamp matters.
 */
using Engine;
using Game.Tests.Hall;
using Game.UI;

namespace Game.Tests.Hud;

public class OfflineIncomeTests : HudFixture
{
    const string Popup = "OffLineCoin";

    /// <summary>
    /// StartHud runs one frame, which is too early for the check; the extra 0.15 seconds take the
    /// HUD past it.
    /// </summary>
    TestHall StartAfter(double secondsAway)
    {
        StampAway(secondsAway);
        var stage = StartHud();
        World.StepSeconds(0.15f);
        return stage;
    }

    /// <summary>
    /// One machine earns 36,000 in 1800 seconds, or 20 a second, so the two-hour limit comes to
    /// 144,000. Exactly 60 seconds is still too short.
    /// </summary>
    [Theory]
    [InlineData(59.0, null)]
    [InlineData(60.0, null)]
    [InlineData(61.0, "1.2K")]
    [InlineData(1800.0, "36K")]
    [InlineData(7200.0, "144K")]
    [InlineData(7.0 * 24 * 3600, "144K")] // a week counts as two hours
    [InlineData(-3600.0, null)]           // the clock was set back
    [InlineData(1800.0, "108K", 3)]       // three machines earn three times as much
    public void AnOfferNeedsMoreThanAMinuteAwayAndCountsAtMostTwoHours(double away, string? shown, int devices = 1)
    {
        Prefs.SetInt("0UpLevelDevices", devices);
        var stage = StartAfter(away);
        Assert.Equal(shown != null, Shown(stage, Popup));
        if (shown != null) Assert.Equal(shown, TextAt(stage, Popup + "/txtCoin"));
        Assert.Equal(shown != null ? 1 : 0, Sent("offlineReward_appear"));
        // The check counts as done whether or not it led to an offer.
        Assert.True(GameUI.IsCheckTime);
    }

    [Theory]
    [InlineData("btnClose", 1)]
    [InlineData("video", 3)]
    public void CollectingPaysOnceEitherWayAndDeletesTime(string how, int factor)
    {
        var stage = StartAfter(1800);
        // Plays the video's success directly, which pays three times the offer without a press on
        // the confirm button.
        if (how == "video") GameUI.Inst!.OfflineRewardAdsFinish();
        else Click(stage, Popup + "/btnClose");

        Assert.Equal(36000 * factor, GameUI.GetCoin());
        Assert.False(Shown(stage, Popup));
        // With the stamp gone, the same absence cannot be offered again.
        Assert.False(Prefs.HasKey("Time"));

        // Neither road pays a second time.
        GameUI.Inst!.OfflineRewardAdsFinish();
        Click(stage, Popup + "/btnClose");
        Assert.Equal(36000 * factor, GameUI.GetCoin());
    }

    /// <summary>
    /// The wallet's cap is int.MaxValue, 2,147,483,647. 800 million fits on its own but not three
    /// times over, and half of long.MaxValue times three does not even fit in a long.
    /// </summary>
    [Theory]
    [InlineData(1, 3_500_000_000L)]
    [InlineData(3, 800_000_000L)]       // above a third of the cap
    [InlineData(3, long.MaxValue / 2)]  // tripling must not wrap round
    public void AnOfferPastTheWalletsCapFillsItToTheCap(int factor, long offered)
    {
        var stage = StartHud();
        // Builds the pop-up by hand, because the two-hour limit would keep a real offer far below
        // these amounts.
        new OfflineIncomePopup(Find(stage, Popup)!, offered, GameUI.Inst!).Pay(factor);
        Assert.Equal(int.MaxValue, GameUI.GetCoin());
    }

    [Fact]
    public void AVideoThatSucceedsAfterTheCloseButtonPaysNothing()
    {
        var stage = StartAfter(1800);
        Click(stage, Popup + "/btnConfirm"); // asks for the video; the pop-up stays
        Assert.True(Shown(stage, Popup));
        Click(stage, Popup + "/btnClose");
        GameUI.Inst!.OfflineRewardAdsFinish();
        // Closing paid the single 36,000, and the late video must not add its triple.
        Assert.Equal(36000, GameUI.GetCoin());
    }

    [Fact]
    public void AVideoResultWithNoOfferDoesNothing()
    {
        // Thirty seconds away makes no offer, so the video result finds nothing to pay.
        StartAfter(30);
        GameUI.Inst!.OfflineRewardAdsFinish();
        Assert.Equal(0, GameUI.GetCoin());
    }

    /// <summary>
    /// The twenty-digit number does not fit in a long, and -5 parses but cannot be the ticks of a
    /// DateTime.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("")]
    [InlineData("99999999999999999999")]
    [InlineData("-5")]
    public void ATimeThatIsNoMomentIsDroppedWithoutAnOffer(string stored)
    {
        Prefs.SetString("Time", stored);
        var stage = StartHud();
        World.StepSeconds(0.15f);
        Assert.False(Shown(stage, Popup));
        Assert.False(Prefs.HasKey("Time"));
        // Exactly one warning that names the key, so the loss can be traced in the log.
        Assert.Equal(1, Warnings("\"Time\""));
    }

    [Fact]
    public void TimeOfTheWrongKindIsDroppedToo()
    {
        Prefs.SetInt("Time", 12345);
        var stage = StartHud();
        World.StepSeconds(0.15f);
        Assert.False(Shown(stage, Popup));
        Assert.False(Prefs.HasKey("Time"));
    }

    [Fact]
    public void TheClockStampIsWrittenOnlyAfterTheFirstCheckAndThenEveryInterval()
    {
        StampAway(1800);
        var stamp = Prefs.GetString("Time");
        StartHud();
        // The offer timer's first call came before the check: the stored moment is still the old one.
        Assert.Equal(stamp, Prefs.GetString("Time"));
        World.StepSeconds(0.15f);
        Assert.Equal(stamp, Prefs.GetString("Time"));

        // Moves the clock so that a fresh stamp differs from the old one, then runs one full
        // interval of the timer.
        Now = Now.AddMinutes(2);
        World.StepSeconds(Game.Sdk.QuobAdsManager.floatToolTimer);
        Assert.Equal(Now.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture), Prefs.GetString("Time"));
    }

    /// <summary>
    /// The check is made once per process and outlives World.Reset. An hour away would otherwise be
    /// worth an offer, as a fresh stamp exists by then.
    /// </summary>
    [Fact]
    public void ALaterHudInTheSameProcessMakesNoOffer()
    {
        StartAfter(1800);
        GameUI.Inst!.OfflineRewardAdsFinish();
        World.StepSeconds(Game.Sdk.QuobAdsManager.floatToolTimer); // the stamp is written again
        World.Reset();
        Now = Now.AddHours(1); // however long the trip away took

        var stage = StartHud();
        World.StepSeconds(0.15f);
        Assert.False(Shown(stage, Popup));
    }
}
