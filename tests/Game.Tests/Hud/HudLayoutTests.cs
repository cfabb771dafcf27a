using Engine;
using Game.UI;

namespace Game.Tests.Hud;

public class HudLayoutTests : HudFixture
{
    /// <summary>Every control the HUD's components find by path, and what it must carry.</summary>
    public static TheoryData<string, string> Controls => new()
    {
        { "Panel", "" },
        { "Panel/txtCoin", nameof(Text) },
        { "Panel/btnSetup", nameof(Button) },
        { "Panel/btnExt", nameof(Button) },
        { "Panel/btnWorld", nameof(Button) },
        { "Setup/btnClose", nameof(Button) },
        { "Setup/btnSound", nameof(Button) },
        { "Setup/btnSound/Image", "" },
        { "Setup/btnVibrate", nameof(Button) },
        { "Setup/btnVibrate/Image", "" },
        { "Setup/Langue/btnEnglish", nameof(Button) },
        { "Setup/Langue/btnEnglish/dagou", "" },
        { "Setup/Langue/btnChinese", nameof(Button) },
        { "Setup/Langue/btnChinese/dagou", "" },
        { "ExtLevelUp/btnClose", nameof(Button) },
        { "ExtWorld/btnClose", nameof(Button) },
        { "OffLineCoin/txtCoin", nameof(Text) },
        { "OffLineCoin/btnConfirm", nameof(Button) },
        { "OffLineCoin/btnClose", nameof(Button) },
        { "ChangeScene", "" },
        { "Panel/btnFlyAd", nameof(Button) },
        { "Panel/btnFlyCLAd", nameof(Button) },
        { "Panel/btnTimeReward", nameof(Button) },
        { "Panel/txtTimeReward/Text", nameof(Text) },
        { "Panel/txtIncomeUp", "" },
        { "Panel/btnDance", nameof(Button) },
        { "Panel/btnDance", nameof(Animator) },
        { "Panel/btnDance/Open", "" },
        { "Panel/btnDance/txtTime", nameof(Text) },
        { "Panel/btnDance/Progress", nameof(Image) },
        { "Panel/SceneLevel/txtLevel", nameof(Text) },
        { "Panel/SceneLevel/sliderLevel", nameof(Slider) },
        { "Panel/SceneLevel/btnUpScene", nameof(Button) },
        { "SceneLevelUp/txtCoin", nameof(Text) },
        { "SceneLevelUp/btnClose", nameof(Button) },
        { "SceneLevelUp/btnConfirm", nameof(Button) },
    };

    [Theory]
    [MemberData(nameof(Controls))]
    public void EveryControlIsWhereTheHudLooksForIt(string path, string carries)
    {
        var stage = StartHud();
        var go = Find(stage, path);
        Assert.NotNull(go);
        if (carries.Length > 0) Assert.Contains(go!.GetComponents<Component>(), c => c.GetType().Name == carries);
    }

    [Fact]
    public void ThePopUpsAndTheSettingsCoverTheTutorialHintsAndTheSidePanelsAndTheCurtainCoversAll()
    {
        var stage = StartHud();
        int Order(string name) => Find(stage, name)!.Transform.GetSiblingIndex();
        int[] below = new[] { "Panel", "firstGuide", "upSpeedGuide", "levelUpGuide", "ExtLevelUp", "ExtWorld" }.Select(Order).ToArray();
        int[] popups = new[] { "SceneLevelUp", "OffLineCoin", "Setup" }.Select(Order).ToArray();
        Assert.True(below.Max() < popups.Min());
        Assert.True(popups.Max() < Order("ChangeScene"));
    }

    [Fact]
    public void APaidRewardRisesFromTheHudBarWithItsAmountAndGoes()
    {
        var stage = StartHud();
        GameUI.Inst!.ShowReward(36000);
        Assert.Equal(36000, GameUI.GetCoin());
        var panel = Find(stage, "Panel")!.Transform;
        var label = panel.Children.Single(c => c.GameObject.GetComponent<RewardLabel>() != null).GameObject;
        Assert.Equal("36K", label.Transform.Find("cointxt")!.GameObject.GetComponent<Text>()!.Value);
        float start = label.RectTransform!.AnchoredPosition.Y;

        World.StepSeconds(0.5f);
        Assert.True(label.RectTransform.AnchoredPosition.Y > start);
        World.StepSeconds(1.5f);
        Assert.False(label.IsAlive);
    }
}
