/*
 * Checks the banner that warns of failing saves, found as a component on the system canvas. Each
 * test replaces the savingFails callback and steps one frame, since the notice polls it as frames
 * pass. The banner's state and text are read after that step.
 */
using Engine;
using Game.Common;
using Game.Framework;

namespace Game.Tests.Windows;

public sealed class SaveNoticeTests : WindowsFixture
{
    [Fact]
    public void The_notice_shows_on_the_top_canvas_while_saving_fails_and_hides_when_it_works_again()
    {
        var notice = Root.systemCanvas!.GameObject.GetComponent<SaveNotice>()!;
        bool failing = false;
        notice.savingFails = () => failing;
        World.Step();
        Assert.False(notice.Banner!.ActiveSelf);

        failing = true;
        World.Step();
        Assert.True(notice.Banner.ActiveInHierarchy);
        var text = UIHelper.FindComponent<Text>(notice.Banner, "txtNotice")!;
        Assert.Equal(SaveNotice.EnglishText, text.Value);
        // The banner lies over the game, so a graphic that took raycasts would swallow touches
        // meant for what is below.
        Assert.All(notice.Banner.GetComponentsInChildren<Graphic>(), g => Assert.False(g.RaycastTarget));

        failing = false;
        World.Step();
        Assert.False(notice.Banner.ActiveSelf);
    }

    [Theory]
    [InlineData(Language.English, SaveNotice.EnglishText)]
    [InlineData(Language.Chinese, SaveNotice.ChineseText)]
    public void The_notice_speaks_the_selected_language(int language, string shown)
    {
        // The language is stored before the step that first shows the banner.
        Prefs.SetInt("language", language);
        var notice = Root.systemCanvas!.GameObject.GetComponent<SaveNotice>()!;
        notice.savingFails = () => true;
        World.Step();
        Assert.Equal(shown, UIHelper.FindComponent<Text>(notice.Banner!, "txtNotice")!.Value);
    }
}
