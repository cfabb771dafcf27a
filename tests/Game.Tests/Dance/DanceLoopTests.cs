using Engine;
using Game.Hall;
using Game.UI;

namespace Game.Tests.Dance;

/// <summary>The whole loop: the hall's dance button, a race, the reward taken and paid once in the hall.</summary>
public sealed class DanceLoopTests : DanceFixture
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void The_dance_button_leads_to_a_race_whose_reward_the_hall_pays_once_when_it_is_back(bool video, int times)
    {
        Prefs.SetInt("danceGuide", 1);
        GameApp.Start(new StartOptions { Seed = 7, Scene = "Game" });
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

        if (video)
        {
            // The simulated plugin brings no video at times; the panel stays and the player asks again.
            for (int attempt = 0; attempt < 20 && !dance.IsReturning; attempt++)
            {
                ButtonOf(dance, "btnAds").OnClick.Invoke();
                for (int f = 0; f < 120 && !dance.IsReturning; f++) World.Step();
            }
            Assert.True(dance.IsReturning);
        }
        // Close after the video's reward, and a second Close, change nothing.
        ButtonOf(dance, "btnClose").OnClick.Invoke();
        ButtonOf(dance, "btnClose").OnClick.Invoke();
        Assert.Equal(times * rank, GameUI.DanceCoin);

        StepUntil(() => SceneManager.ActiveScene.Name == "Game" && GameUI.DanceCoin < 0);
        Assert.Equal(coins + rankIncome * rank * times, GameUI.GetCoin());
        World.StepFrames(30);
        Assert.Equal(1, Prefs.GetInt("DanceTimes", 0));
        StepUntil(() => GameScene.IsInit, 120);
    }
}
