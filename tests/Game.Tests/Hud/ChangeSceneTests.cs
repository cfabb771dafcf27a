using Engine;
using Game.UI;

namespace Game.Tests.Hud;

public class ChangeSceneTests : HudFixture
{
    [Fact]
    public void OnlyASwitchAfterTheFirstActivationIsCoveredForTwoSeconds()
    {
        var stage = StartHud();
        var map = stage.Canvas.Transform.Find("ExtWorld")?.GameObject;
        if (map == null)
        {
            map = new GameObject("ExtWorld", rect: true);
            map.Transform.SetParent(stage.Canvas.Transform);
        }
        map.SetActive(true);

        GameUI.Inst!.ChangeScene(); // the hall's own start-up
        Assert.False(Shown(stage, "ChangeScene"));
        Assert.True(map.ActiveSelf);

        GameUI.Inst.ChangeScene();
        Assert.True(Shown(stage, "ChangeScene"));
        Assert.False(map.ActiveSelf);
        World.StepSeconds(1.9f);
        Assert.True(Shown(stage, "ChangeScene"));
        World.StepSeconds(0.2f);
        Assert.False(Shown(stage, "ChangeScene"));
    }
}
