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

    string Ask()
    {
        AdsUI.DanceCooldown = 0;
        Buttons.clickdanceTrigger();
        World.Step();
        var request = Plugin.Requests.Last(r => r.Api == "trigger");
        Assert.Equal("dance_click", EventOf(request));
        return request.Id;
    }

    [Theory]
    [InlineData(0.5f, true)]   // answered while the overlay waits
    [InlineData(11.5f, false)] // answered after the overlay gave the hall back
    public void OnlyAnAnswerInTimeStartsTheDance(float answerAfter, bool dances)
    {
        string id = Ask();
        World.StepSeconds(answerAfter);
        Assert.Equal(!dances, !OverlayOpen);
        Reply(id, Go);
        World.StepSeconds(0.5f);

        Assert.False(OverlayOpen);
        Assert.Equal(dances ? QuobAdsManager.DansTimer : 0, AdsUI.DanceCooldown);
        Assert.Equal(dances ? GameFormula.GetRankIncome() : 0L, DanceScene.DanceCoin);
        Assert.Equal(dances, SceneManager.ActiveScene.Name == AdsUI.DanceSceneName);
    }
}
