/*
 * Runs the tutorial hints of GuideMG by stepping time and invoking their buttons. The stored keys
 * firstGuide and UpSpeedGuide record which hints were dismissed, so a test sets them before the
 * HUD is built. The first two hints need just a bare HUD from StartHud; the upgrade and level
 * hints need a loaded hall, where HintTurns decides which one is drawn. The small effects
 * ClickAni, jiaobiao and HideBtnDance are tried on bare objects without any HUD.
 */
using Engine;
using Game.Framework;
using Game.UI;

namespace Game.Tests.Cities;

/// <summary>The tutorial's two hints in their sequence, and the blink and pulse effects.</summary>
public sealed class GuideTests : CityFixture
{
    /// <summary>
    /// Builds the HUD without a hall and steps one frame, so its components have started before the
    /// guide is read. The full name avoids the fixture's Hud property.
    /// </summary>
    static GuideMG StartHud()
    {
        Game.UI.Hud.Build();
        World.Step();
        return GuideMG.instance!;
    }

    static bool Up(Button? hint) => hint!.GameObject.ActiveSelf;

    [Fact]
    public void The_first_run_shows_the_tap_hint_then_the_speed_hint_each_taking_clicks_after_a_second()
    {
        var guide = StartHud();
        Assert.True(Up(guide.firstXSBtn));
        Assert.False(Up(guide.clickUpSpeedXSBtn));
        Assert.False(guide.skillUpXSBtn!.ActiveSelf);
        Assert.False(guide.levelUpXSBtn!.ActiveSelf);

        // A hint ignores clicks in its first second: the press at 0.5 is refused, the one at 1.1
        // is taken.
        World.StepSeconds(0.5f);
        guide.firstXSBtn!.OnClick.Invoke();
        Assert.True(Up(guide.firstXSBtn)); // too early
        World.StepSeconds(0.6f);
        guide.firstXSBtn.OnClick.Invoke();
        Assert.False(Up(guide.firstXSBtn));
        Assert.Equal(1, PrefsHelper.GetInt("firstGuide"));
        Assert.False(Up(guide.clickUpSpeedXSBtn)); // on a later frame

        World.Step();
        Assert.True(Up(guide.clickUpSpeedXSBtn));
        // The speed hint counts its own second from when it appears, so this press is refused
        // although the tap hint was dismissed long enough after the start.
        guide.clickUpSpeedXSBtn!.OnClick.Invoke();
        Assert.True(Up(guide.clickUpSpeedXSBtn));
        World.StepSeconds(1.1f);
        guide.clickUpSpeedXSBtn.OnClick.Invoke();
        Assert.False(Up(guide.clickUpSpeedXSBtn));
        Assert.Equal(1, PrefsHelper.GetInt("UpSpeedGuide"));
    }

    /// <summary>
    /// In the false case only firstGuide is stored. The speed hint follows a dismissal made in the
    /// same run, not the stored key, so it stays away here too.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)] // closed before the speed hint was dismissed: it never comes back
    public void Once_the_tap_hint_was_dismissed_no_hint_shows_again(bool speedHintDismissed)
    {
        PrefsHelper.SetInt("firstGuide", 1);
        if (speedHintDismissed) PrefsHelper.SetInt("UpSpeedGuide", 1);
        var guide = StartHud();
        World.StepSeconds(3f);
        Assert.False(Up(guide.firstXSBtn));
        Assert.False(Up(guide.clickUpSpeedXSBtn));
        Assert.False(guide.levelUpXSBtn!.ActiveSelf);
    }

    [Fact]
    public void The_blink_swaps_its_images_at_its_interval_and_the_badge_pulses()
    {
        var a = new GameObject("A");
        var b = new GameObject("B");
        var blink = new GameObject("Blink").AddComponent<ClickAni>();
        // Both images are assigned before the first frame, so that ClickAni can set them to
        // opposite states from the start.
        blink.ClickEff = a;
        blink.ClickEff1 = b;
        var badge = UiFactory.Image(new GameObject("Badge", rect: true), Sprite.Circle, new Color(1f, 0f, 0f));
        badge.GameObject.AddComponent<jiaobiao>().ClickEff = badge;

        World.Step();
        Assert.Equal((true, false), (a.ActiveSelf, b.ActiveSelf));
        // The pulse changes alpha alone: it is down to 0.75 after one frame and back at 1 when the
        // test ends, while red stays at 1.
        Assert.Equal(0.75f, badge.Color.A, 3);
        Assert.Equal(1f, badge.Color.R, 3);
        // The waits of 0.21 and 0.22 seconds each bring exactly one swap, so the interval must
        // stay close to 0.2 seconds.
        World.StepSeconds(0.21f);
        Assert.Equal((false, true), (a.ActiveSelf, b.ActiveSelf));
        World.StepSeconds(0.22f);
        Assert.Equal((true, false), (a.ActiveSelf, b.ActiveSelf));
        World.StepSeconds(0.1f);
        Assert.Equal(1f, badge.Color.A, 3);
    }

    [Fact]
    public void The_scenes_button_switch_shows_and_hides_its_button()
    {
        var button = new GameObject("Dance", rect: true).AddComponent<Button>();
        var toggle = new GameObject("Toggle").AddComponent<HideBtnDance>();
        toggle.BtnDance = button;
        // No frame has been stepped, so the instance must be set as soon as the component is
        // added.
        Assert.Same(toggle, HideBtnDance.instance);
        toggle.HideBtn();
        Assert.False(button.GameObject.ActiveSelf);
        toggle.DisplayBtn();
        Assert.True(button.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The steps are what fills the bar at each level: 2 at total level 1, 4 at level 2 and 6 at
    /// level 3.
    /// </summary>
    [Theory]
    [InlineData(1, 2, true)]
    [InlineData(2, 4, true)]
    [InlineData(3, 6, false)] // from total level 3 a full bar shows the level-up button alone
    public void The_level_hint_shows_with_a_full_bar_early_on_and_goes_with_the_pop_up(int total, int steps, bool hinted)
    {
        PrefsHelper.SetInt("0MainLevel", total);
        LoadHall();
        var hint = GuideMG.instance!.levelUpXSBtn!;
        Assert.False(hint.ActiveSelf);
        // Writing the stored progress directly does not notify the panel, so RefreshBar has to be
        // called for the button and the hint to react.
        PrefsHelper.SetInt("0MainLevelProgress", steps); // the bar is full
        MainLevelUI.Inst!.RefreshBar();
        Assert.True(Shown("Panel/SceneLevel/btnUpScene"));
        Assert.Equal(hinted, hint.ActiveSelf);
        MainLevelUI.Inst.OpenLevelUpPopup();
        Assert.False(hint.ActiveSelf);
    }

    /// <summary>
    /// A hint without a CanvasGroup has nothing dimming it and counts as fully drawn.
    /// </summary>
    static float Alpha(GameObject hint) => hint.GetComponent<CanvasGroup>()?.Alpha ?? 1f;

    [Fact]
    public void The_upgrade_and_level_hints_wait_for_the_tutorial_and_then_take_turns()
    {
        LoadHall();
        var guide = GuideMG.instance!;
        var turns = Hud.GetComponent<HintTurns>()!;
        var skill = guide.skillUpXSBtn!;
        var level = guide.levelUpXSBtn!;
        GameUI.AddCoin(30); // the Price upgrade is affordable
        PrefsHelper.SetInt("0MainLevelProgress", 2);
        MainLevelUI.Inst!.RefreshBar();
        World.Step();

        // Switched on by their panels, yet nothing but the tap hint is drawn.
        Assert.True(skill.ActiveSelf && level.ActiveSelf && Up(guide.firstXSBtn));
        Assert.Null(turns.Turn);
        Assert.Equal((0f, 0f), (Alpha(skill), Alpha(level)));
        // An undrawn hint is still active, so it must also let clicks through, or it would block
        // what lies beneath it.
        Assert.False(skill.GetComponent<CanvasGroup>()!.BlocksRaycasts);

        World.StepSeconds(1.1f);
        guide.firstXSBtn!.OnClick.Invoke();
        // The turn is worked out on a frame, so each dismissal or purchase in this test is
        // followed by a step before it is read.
        World.Step();
        Assert.True(Up(guide.clickUpSpeedXSBtn));
        Assert.Null(turns.Turn);
        World.StepSeconds(1.1f);
        guide.clickUpSpeedXSBtn!.OnClick.Invoke();
        World.Step();

        Assert.Same(skill, turns.Turn); // the first in line
        // Both hints stay active; the turn shows in alpha alone, 1 for the one in turn and 0 for
        // the one waiting.
        Assert.Equal((1f, 0f), (Alpha(skill), Alpha(level)));

        Hud.GetComponentsInChildren<BtnUpUI>().First(b => b.UpType == UpType.Price).TryUpgrade();
        Assert.False(skill.ActiveSelf); // the purchase under it retires it
        World.Step();
        Assert.Same(level, turns.Turn);
        Assert.Equal((0f, 1f), (Alpha(skill), Alpha(level)));

        // A payment while the level-up pop-up is open shows the hint again, so the pop-up is drawn over it.
        MainLevelUI.Inst.OpenLevelUpPopup();
        MainLevelUI.Inst.RefreshBar();
        Assert.True(level.ActiveSelf);
        // Siblings are drawn in index order, so a lower index lies underneath. The numbers can be
        // compared only while the hints and the pop-up share one parent.
        int popup = At("SceneLevelUp").Transform.GetSiblingIndex();
        Assert.All(new[] { level, guide.firstXSBtn.GameObject, guide.clickUpSpeedXSBtn.GameObject },
            h => Assert.True(h.Transform.GetSiblingIndex() < popup));
    }
}
