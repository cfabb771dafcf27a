/*
 * Starts the game in each cash scene and checks which windows end up open, then checks that
 * reloading the hall does not create a second cash entry. The entry is reached through the static
 * PPEntrance.Inst, which has to survive scene loads.
 */
using Engine;
using Game.CashOut;
using Game.Framework;
using Game.Tests.Windows;

namespace Game.Tests.CashOut;

/// <summary>Each gallery scene reaches its window through the entry, answered by the sample data.</summary>
public class CashOutGalleryTests : WindowsFixture
{
    [Theory]
    [InlineData("CashEntry", "")]
    [InlineData("CashTasks", "PPExchange")]
    [InlineData("CashTask", "PPExchange,PPRedeem")]
    [InlineData("CashForm", "PPRedeem,PPConfirm")]
    [InlineData("CashHistory", "PPRedeem,PPExchangeStatus")]
    [InlineData("CashReward", "RewardCollect")]
    public void EachSceneOpensItsWindow(string scene, string open)
    {
        GameApp.Start(new StartOptions { Scene = scene });
        World.StepFrames(30);

        Assert.True(PPEntrance.Inst!.Shown);
        // The names are joined in the manager's order, so the string checks the order of the
        // windows too; an empty string means none is open.
        Assert.Equal(open, string.Join(",", Manager.OpenWindows));
        Assert.Empty(Errors());
    }

    [Fact]
    public void TheHallLoadedAgainKeepsItsOneEntry()
    {
        SceneManager.LoadSceneNow("Game");
        World.StepFrames(3);
        var first = PPEntrance.Inst;
        SceneManager.LoadSceneNow("Game");
        World.StepFrames(3);

        Assert.Same(first, PPEntrance.Inst);
        Assert.True(first!.IsAlive);
        Assert.Single(EngineObject.FindAll<PPEntrance>(true), e => e.IsAlive);
    }
}
