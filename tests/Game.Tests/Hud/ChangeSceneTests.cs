/*
 * Checks that the first GameUI.ChangeScene call changes nothing visible, while the next one closes
 * the map and covers the screen for about two seconds.
 */
using Engine;
using Game.UI;

namespace Game.Tests.Hud;

public class ChangeSceneTests : HudFixture
{
    [Fact]
    public void OnlyASwitchAfterTheFirstActivationIsCoveredForTwoSeconds()
    {
        var stage = StartHud();
        var map = Find(stage, "ExtWorld")!;
        map.SetActive(true);

        GameUI.Inst!.ChangeScene(); // the hall's own start-up
        Assert.False(Shown(stage, "ChangeScene"));
        Assert.True(map.ActiveSelf);

        GameUI.Inst.ChangeScene();
        Assert.True(Shown(stage, "ChangeScene"));
        Assert.False(map.ActiveSelf);
        // Sampled at 1.9 and 2.1 seconds, just either side of the two.
        World.StepSeconds(1.9f);
        Assert.True(Shown(stage, "ChangeScene"));
        World.StepSeconds(0.2f);
        Assert.False(Shown(stage, "ChangeScene"));
    }
}
