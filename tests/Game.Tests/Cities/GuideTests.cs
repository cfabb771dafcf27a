using Engine;
using Game.Framework;
using Game.UI;

namespace Game.Tests.Cities;

/// <summary>The tutorial's two hints in their sequence, and the blink and pulse effects.</summary>
public sealed class GuideTests : CityFixture
{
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
        guide.clickUpSpeedXSBtn!.OnClick.Invoke();
        Assert.True(Up(guide.clickUpSpeedXSBtn));
        World.StepSeconds(1.1f);
        guide.clickUpSpeedXSBtn.OnClick.Invoke();
        Assert.False(Up(guide.clickUpSpeedXSBtn));
        Assert.Equal(1, PrefsHelper.GetInt("UpSpeedGuide"));
    }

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
        blink.ClickEff = a;
        blink.ClickEff1 = b;
        var badge = UiFactory.Image(new GameObject("Badge", rect: true), Sprite.Circle, new Color(1f, 0f, 0f));
        badge.GameObject.AddComponent<jiaobiao>().ClickEff = badge;

        World.Step();
        Assert.Equal((true, false), (a.ActiveSelf, b.ActiveSelf));
        Assert.Equal(0.75f, badge.Color.A, 3);
        Assert.Equal(1f, badge.Color.R, 3);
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
        Assert.Same(toggle, HideBtnDance.instance);
        toggle.HideBtn();
        Assert.False(button.GameObject.ActiveSelf);
        toggle.DisplayBtn();
        Assert.True(button.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_level_hint_shows_with_a_full_bar_early_on_and_goes_with_the_pop_up()
    {
        LoadHall();
        var hint = GuideMG.instance!.levelUpXSBtn!;
        Assert.False(hint.ActiveSelf);
        PrefsHelper.SetInt("0MainLevelProgress", 2); // total level 1 needs two payments
        MainLevelUI.Inst!.RefreshBar();
        Assert.True(hint.ActiveSelf);
        MainLevelUI.Inst.OpenLevelUpPopup();
        Assert.False(hint.ActiveSelf);
    }
}
