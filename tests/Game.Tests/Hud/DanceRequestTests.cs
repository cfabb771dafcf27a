/*
 * Checks the dance button from the click to the scene change while the loading overlay waits for
 * the plugin. Ask clicks the button and returns the id of the recorded request, and Reply answers
 * that id after a delay the test chooses. The outcome is read from the overlay, the cooldown, the
 * stored reward and the active scene. An answer counts only while the overlay is still open.
 */
using Engine;
using Game.Framework;
using Game.Hall;
using Game.Sdk;
using Game.Tests.Sdk;
using Game.UI;

namespace Game.Tests.Hud;

/// <summary>The dance button's request under the loading overlay, answered by the plugin in time or too late.</summary>
public class DanceRequestTests : TriggerTableFixture
{
    const string Go = "{\"code\":201}"; // no ad in the way: the helper reports 0

    static AdsUI Buttons => EngineObject.FindFirst<AdsUI>()!;

    static bool OverlayOpen => WindowManager.Instance.GetOrLoad(nameof(Loading)) is { hasOpen: true };

    /// <summary>
    /// Clears the cooldown so that the click is not held back, and steps a frame before looking for
    /// the request. The last "trigger" request is taken because earlier ones may be recorded, and
    /// its event name confirms the match.
    /// </summary>
    string Ask()
    {
        AdsUI.DanceCooldown = 0;
        Buttons.clickdanceTrigger();
        World.Step();
        var request = Plugin.Requests.Last(r => r.Api == "trigger");
        Assert.Equal("dance_click", RecordingPlugin.EventOf(request));
        return request.Id;
    }

    [Theory]
    [InlineData(0.5f, true)]   // answered while the overlay waits
    [InlineData(11.5f, false)] // answered after the overlay gave the hall back
    public void OnlyAnAnswerInTimeStartsTheDance(float answerAfter, bool dances)
    {
        string id = Ask();
        World.StepSeconds(answerAfter);
        // Still open at 0.5 seconds, already closed at 11.5.
        Assert.Equal(!dances, !OverlayOpen);
        Reply(id, Go);
        World.StepSeconds(0.5f);

        Assert.False(OverlayOpen);
        Assert.Equal(dances ? QuobAdsManager.DansTimer : 0, AdsUI.DanceCooldown);
        Assert.Equal(dances ? GameFormula.GetRankIncome() : 0L, DanceScene.DanceCoin);
        Assert.Equal(dances, SceneManager.ActiveScene.Name == AdsUI.DanceSceneName);
    }

    [Fact]
    public void A_cash_offer_for_the_dance_gives_the_hall_back_at_once_without_a_dance()
    {
        string id = Ask();
        // An offer with code 0 counts as a refusal here, unlike the 201 in Go: the overlay closes
        // and no cooldown starts.
        Reply(id, "{\"code\":0,\"data\":{\"id\":\"AD_8\",\"type\":\"excitationAds\",\"kind\":\"rewardVideo\",\"price\":250,\"eventName\":\"dance_click\"}}");
        World.StepSeconds(0.1f);
        Assert.False(OverlayOpen);
        Assert.Equal(0, AdsUI.DanceCooldown);
        Assert.NotEqual(AdsUI.DanceSceneName, SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void A_cash_offer_opened_while_the_dance_is_asked_for_closes_when_the_dance_starts()
    {
        string id = Ask();
        // This offer belongs to another event, so the dance request stays unanswered and its id
        // can still be replied to.
        Deal(1, "priceSkillUp", 0, "excitationAds"); // another trigger's offer lands under the overlay
        var offer = WindowManager.Instance.GetOrLoad(nameof(Game.CashOut.RewardCollect))!;
        Assert.True(offer.hasOpen);
        Reply(id, Go);
        World.StepSeconds(0.5f);
        Assert.Equal(AdsUI.DanceSceneName, SceneManager.ActiveScene.Name);
        Assert.False(offer.hasOpen);
        Assert.False(offer.GameObject.ActiveSelf);
    }
}
