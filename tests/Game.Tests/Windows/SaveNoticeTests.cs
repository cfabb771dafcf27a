using Engine;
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
        Assert.Equal(SaveNotice.ChineseText, text.Value);
        Assert.All(notice.Banner.GetComponentsInChildren<Graphic>(), g => Assert.False(g.RaycastTarget));

        failing = false;
        World.Step();
        Assert.False(notice.Banner.ActiveSelf);
    }
}
