/*
 * Starts the HUD with StartHud and checks its object tree: that components can find their controls
 * by path, that drawing order keeps pop-ups over hints, and that texts keep their size and motion.
 * The tests look objects up from the canvas with Find, which also reaches inactive ones, so a
 * closed panel's controls are checked without opening it. The level test writes its state to Prefs
 * once the HUD is running, so it has to refresh the bar before it measures anything.
 */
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

    /// <summary>
    /// An empty second value asks for the object alone. Otherwise the component's type name must
    /// equal it exactly, so a subclass would not match. A path may appear in several rows, as
    /// Panel/btnDance does for its Button and its Animator.
    /// </summary>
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
        // Drawn by canvas layer first, then by place among the canvas's children.
        int Order(string name)
        {
            // The canvas's sort order outweighs the sibling index as long as a parent has fewer
            // than 1000 children: sort order 1 with index 0 gives 1000, above sort order 0 with
            // index 12.
            var go = Find(stage, name)!;
            return go.GetComponentInParent<Canvas>()!.SortOrder * 1000 + go.Transform.GetSiblingIndex();
        }
        int[] below = new[] { "Panel", "firstGuide", "upSpeedGuide", "levelUpGuide", "ExtLevelUp", "ExtWorld" }.Select(Order).ToArray();
        int[] popups = new[] { "SceneLevelUp", "OffLineCoin", "Setup" }.Select(Order).ToArray();
        // The highest of the lower group must stay under the lowest pop-up, which covers each pair
        // without naming it.
        Assert.True(below.Max() < popups.Min());
        Assert.True(popups.Max() < Order("ChangeScene"));
    }

    [Fact]
    public void APaidRewardRisesFromTheHudBarWithItsAmountAndGoes()
    {
        var stage = StartHud();
        // ShowReward credits the wallet at once, as the next check runs before another frame; the
        // label is just the display of it.
        GameUI.Inst!.ShowReward(36000);
        Assert.Equal(36000, GameUI.GetCoin());
        var panel = Find(stage, "Panel")!.Transform;
        // Single also fails when two labels are spawned for one reward.
        var label = panel.Children.Single(c => c.GameObject.GetComponent<RewardLabel>() != null).GameObject;
        Assert.Equal("36K", label.Transform.TextAt("cointxt"));
        float start = label.RectTransform!.AnchoredPosition.Y;

        World.StepSeconds(0.5f);
        Assert.True(label.RectTransform.AnchoredPosition.Y > start);
        // Two seconds after the reward in all, the label must be destroyed, not merely hidden.
        World.StepSeconds(1.5f);
        Assert.False(label.IsAlive);
    }

    [Theory]
    [InlineData(1, "01")]
    [InlineData(99, "99")]
    [InlineData(1200, "1200")] // the testers' every city at its maximum
    [InlineData(6_000_000, "6000000")]
    public void TheTotalLevelStaysInsideTheStarAndShortOnesKeepTheirSize(int total, string shown)
    {
        var stage = StartHud();
        if (total == 1200) Game.Hall.ZumetGM.MaxAllCities();
        else
        {
            // Fills the cities in order up to LevelLimit. Once the total is used up, left goes
            // negative and the clamp stores 0: a total of 1 gives city 0 level 1 and the rest 0.
            for (int city = 0, left = total; city < MainLevelUI.Max; city++, left -= MainLevelUI.LevelLimit)
                Prefs.SetInt(city + "MainLevel", Math.Clamp(left, 0, MainLevelUI.LevelLimit));
            // The levels went straight into Prefs after the HUD had started, so the bar has to be
            // told to read them.
            MainLevelUI.Inst!.RefreshBar();
        }
        World.Step();

        var label = Find(stage, "Panel/SceneLevel/txtLevel")!.GetComponent<Text>()!;
        Assert.Equal(shown, label.Value);
        // The lower bound catches a label squeezed to nothing; the extra 0.01 allows for float
        // rounding.
        Assert.InRange(label.PreferredWidth, 1f, MainLevelBarBuilder.StarBody + 0.01f);
        float full = 46f;
        // Measures the text at full size without wrapping. If that already fits the star, the
        // label must not have been shrunk.
        if (TextLayout.Build(shown, full, label.Bold, false, float.PositiveInfinity).Width <= MainLevelBarBuilder.StarBody)
            Assert.Equal(full, label.FontSize);
    }
}
