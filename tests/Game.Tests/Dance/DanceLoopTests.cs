using Engine;
using Game.Hall;
using Game.UI;

namespace Game.Tests.Dance;

/// <summary>The whole loop: the hall's dance button, a race, the reward taken and paid once in the hall.</summary>
public sealed class DanceLoopTests : DanceFixture
{
    [Fact]
    public void The_dance_button_leads_to_a_race_whose_reward_the_hall_pays_when_it_is_back()
    {
        Prefs.SetInt("danceGuide", 1);
        Game.Sdk.SdkBootstrap.SetUpDesktop(7);
        GameApp.Boot("Game");
        StepUntil(() => GameScene.IsInit && AdsUI.DanceCooldown <= 0);
        long rankIncome = GameFormula.GetRankIncome();
        var button = GameObject.Find("Canvas")!.Transform.Find("Panel/btnDance")!.GameObject.GetComponent<Button>()!;

        // The plugin may refuse a dance; the player then presses again.
        for (int attempt = 0; attempt < 10 && SceneManager.ActiveScene.Name != "Dance"; attempt++)
        {
            button.OnClick.Invoke();
            for (int f = 0; f < 900 && SceneManager.ActiveScene.Name != "Dance"; f++) World.Step();
        }
        Assert.Equal("Dance", SceneManager.ActiveScene.Name);
        Assert.Equal(rankIncome, DanceScene.DanceCoin);
        int coins = GameUI.GetCoin();

        World.Step();
        var dance = Scene();
        StepUntil(() => dance.isRacing);
        StepToResult(dance);
        int rank = dance.ranRa;
        Assert.Equal("+" + GameUI.FormatNumber(rankIncome * rank), RowText(dance, dance.LaneCount - rank, "Coin/Text"));
        ButtonOf(dance, "btnClose").OnClick.Invoke();

        StepUntil(() => SceneManager.ActiveScene.Name == "Game" && GameUI.DanceCoin < 0);
        Assert.Equal(coins + rankIncome * rank, GameUI.GetCoin());
        Assert.Equal(1, Prefs.GetInt("DanceTimes", 0));
        StepUntil(() => GameScene.IsInit, 120);
    }
}
