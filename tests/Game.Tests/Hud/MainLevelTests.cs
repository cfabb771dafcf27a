/*
 * Follows the main level from payments to level-up: AddProgress fills the bar, a full bar shows
 * the level-up button, and its pop-up pays the reward through the close button or, tripled,
 * through a video. Progress and levels are stored per city in Prefs, so tests that need a special
 * start write those keys before StartHud. The video's answer is played by calling
 * UpRewardAdsPlaySuc, which lets a test deliver it late or twice.
 */
using Engine;
using Game.Tests.Hall;
using Game.UI;

namespace Game.Tests.Hud;

public class MainLevelTests : HudFixture
{
    const string UpButton = "Panel/SceneLevel/btnUpScene", Popup = "SceneLevelUp", LevelText = "Panel/SceneLevel/txtLevel";

    static float Bar(TestHall stage) => Find(stage, "Panel/SceneLevel/sliderLevel")!.GetComponent<Slider>()!.Value;

    /// <summary>
    /// Stands in for paying guests: one AddProgress call is one payment.
    /// </summary>
    static void Pay(int payments)
    {
        for (int i = 0; i < payments; i++) MainLevelUI.Inst!.AddProgress();
    }

    [Fact]
    public void AFirstRunFillsTheBarInTwoPaymentsAndThenOffersTheLevelUp()
    {
        var stage = StartHud();
        // A fresh city 0 counts as level 1, and at total level 1 two payments fill the bar, so one
        // payment makes 0.5.
        Assert.Equal(("01", 0f, false), (TextAt(stage, LevelText), Bar(stage), Shown(stage, UpButton)));
        Pay(1);
        Assert.Equal((0.5f, false), (Bar(stage), Shown(stage, UpButton)));
        Pay(1);
        Assert.Equal((1f, true), (Bar(stage), Shown(stage, UpButton)));
        Pay(3); // counted on, dropped at the level-up
        // Progress keeps counting past a full bar while the slider stays at 1.
        Assert.Equal(5, MainLevelUI.GetProgress());

        Click(stage, UpButton);
        Assert.True(Shown(stage, Popup));
        // The pop-up shows the single reward; the video pays three times that, 720.
        Assert.Equal("240", TextAt(stage, Popup + "/txtCoin"));
    }

    [Theory]
    [InlineData("close", 240)]
    [InlineData("video", 720)]
    public void OnePopupGivesOneLevelUpWithItsReward(string how, int reward)
    {
        var stage = StartHud();
        Pay(2);
        Click(stage, UpButton);
        if (how == "video")
        {
            Click(stage, Popup + "/btnConfirm"); // only asks for the video
            Assert.True(Shown(stage, Popup));
            // Confirm left the pop-up open, so the level and reward come from this call alone.
            MainLevelUI.Inst!.UpRewardAdsPlaySuc();
        }
        else Click(stage, Popup + "/btnClose"); // its own trigger's answer (none here) sends "levelUpFinish"

        // Progress restarts at 0 and does not carry over what was paid beyond the full bar.
        Assert.Equal((2, 0, reward), (MainLevelUI.GetLevel(0), MainLevelUI.GetProgress(), GameUI.GetCoin()));
        Assert.Equal(1, Sent("roleUp_click"));
        // The video sends "levelUpFinish" itself; the close button asks "closeLevelUpPop" and finishes on its answer.
        if (how == "video") Assert.Equal(1, Sent("levelUpFinish"));
        else Assert.Contains(Log.Recent(), l => l.Text.Contains("closeLevelUpPop", StringComparison.Ordinal));
        Assert.Equal(("02", 0f, false, false), (TextAt(stage, LevelText), Bar(stage), Shown(stage, UpButton), Shown(stage, Popup)));

        // A late video result, the table's single level-up or a second close give nothing more.
        MainLevelUI.Inst!.UpRewardAdsPlaySuc();
        MainLevelUI.Inst.UpWithout3B();
        Click(stage, Popup + "/btnClose");
        // One pop-up is worth one level-up, whichever answer arrives first; the later ones find it
        // used up.
        Assert.Equal((2, reward), (MainLevelUI.GetLevel(0), GameUI.GetCoin()));
    }

    /// <summary>
    /// Closing takes the single 240 and settles the pop-up, so the video asked for earlier has
    /// nothing left to pay.
    /// </summary>
    [Fact]
    public void TheVideoAfterTheCloseButtonDoesNotLevelUpAgain()
    {
        var stage = StartHud();
        Pay(2);
        Click(stage, UpButton);
        Click(stage, Popup + "/btnConfirm");
        Click(stage, Popup + "/btnClose");
        MainLevelUI.Inst!.UpRewardAdsPlaySuc();
        Assert.Equal((2, 240), (MainLevelUI.GetLevel(0), GameUI.GetCoin()));
    }

    /// <summary>
    /// A video result belongs to the pop-up that asked for it. The second pop-up has not asked yet
    /// when the old answer arrives, so it must stay open and unpaid.
    /// </summary>
    [Fact]
    public void A_late_video_result_does_not_level_up_the_next_popup()
    {
        var stage = StartHud();
        Pay(2);
        Click(stage, UpButton);
        Click(stage, Popup + "/btnConfirm"); // asks for the video, then takes x1 before it answers
        Click(stage, Popup + "/btnClose");
        Pay(4); // total level 2: four payments
        Click(stage, UpButton);
        MainLevelUI.Inst!.UpRewardAdsPlaySuc(); // the first pop-up's video
        Assert.True(Shown(stage, Popup));
        Assert.Equal((2, 240), (MainLevelUI.GetLevel(0), GameUI.GetCoin()));

        Click(stage, Popup + "/btnConfirm"); // this pop-up's own video counts
        MainLevelUI.Inst.UpRewardAdsPlaySuc();
        Assert.False(Shown(stage, Popup));
        // The single reward is still 240 at total level 2: 240 from the first close plus 3 x 240
        // from the second video makes 960.
        Assert.Equal((3, 240 + 720), (MainLevelUI.GetLevel(0), GameUI.GetCoin()));
    }

    [Fact]
    public void Levels_and_progress_at_the_top_of_their_range_stay_there()
    {
        SetCity(5); // the newest city at any total level from 100
        Prefs.SetInt("5MainLevel", MainLevelUI.LevelLimit);
        // One below the top, so the first payment reaches int.MaxValue and the second must leave
        // it there.
        Prefs.SetInt("5MainLevelProgress", int.MaxValue - 1);
        var stage = StartHud();
        Pay(2); // the second would wrap past int.MaxValue
        Assert.Equal(int.MaxValue, MainLevelUI.GetProgress());
        Assert.True(Shown(stage, UpButton));

        Click(stage, UpButton);
        Click(stage, Popup + "/btnClose");
        // The level-up leaves city 5 at LevelLimit. The total is one more, because city 0 counts
        // as level 1 with nothing stored.
        Assert.Equal((MainLevelUI.LevelLimit, MainLevelUI.LevelLimit + 1), (MainLevelUI.GetLevel(5), MainLevelUI.GetAllLevel(0)));
        // Values at the very edge of the range are valid and must not be reported as broken.
        Assert.Equal(0, Warnings("MainLevel"));
    }

    [Fact]
    public void OnlyTheNewestUnlockedCityCountsPayments()
    {
        // Puts the player in city 1 while the total level is still 1, so payments there must not
        // count.
        SetCity(1);
        var stage = StartHud();
        Pay(3);
        Assert.Equal(0, MainLevelUI.GetProgress()); // total level 1 unlocks only city 0

        // A total of 20 unlocks city 1, and the same three payments now count.
        Prefs.SetInt("0MainLevel", 20);
        Pay(3);
        Assert.Equal(3, MainLevelUI.GetProgress());
        Assert.Equal(20, MainLevelUI.GetAllLevel(0));
        Assert.Equal(0, MainLevelUI.GetLevel(1));
        // No frame has run since the level was stored, so the payments themselves redrew the
        // label.
        Assert.Equal("20", TextAt(stage, LevelText));
    }

    [Fact]
    public void AHudThatStartsWithAFullBarShowsTheRealLevel()
    {
        Prefs.SetInt("0MainLevel", 7);
        // More than the bar needs, so it starts full with the button showing, and the label must
        // still read the stored level 7.
        Prefs.SetInt("0MainLevelProgress", 45);
        var stage = StartHud();
        Assert.Equal(("07", 1f, true), (TextAt(stage, LevelText), Bar(stage), Shown(stage, UpButton)));
    }

    /// <summary>
    /// City 0 falls back to 1 and a later city to 0, so the total is 1 in all three cases.
    /// </summary>
    [Theory]
    [InlineData("0MainLevel", -4, 1)]
    [InlineData("0MainLevel", 2_000_000, 1)]
    [InlineData("3MainLevel", -1, 0)]
    public void AStoredLevelOutOfRangeReadsAsItsDefault(string key, int stored, int reads)
    {
        Prefs.SetInt(key, stored);
        StartHud();
        // The key's first character is the city: '3' - '0' is 3.
        Assert.Equal(reads, MainLevelUI.GetLevel(key[0] - '0'));
        Assert.Equal(1, MainLevelUI.GetAllLevel(0));
        // The level is read several times by now, yet the bad value is reported once.
        Assert.Equal(1, Warnings("\"" + key + "\""));
    }

    [Fact]
    public void AProgressOfTheWrongKindReadsAsZero()
    {
        Prefs.SetString("0MainLevelProgress", "lots");
        var stage = StartHud();
        Assert.Equal((0, false), (MainLevelUI.GetProgress(), Shown(stage, UpButton)));
    }
}
