/*
 * Loads a scene whose builder opens a window, then checks that the window was set up fully despite
 * the early moment. LoadSceneThatOpens registers the builder and loads the scene at once, so the
 * window can be read as soon as it returns. The tests then follow text, closing and one-time
 * creation.
 */
using Engine;
using Game.Framework;

namespace Game.Tests.Windows;

/// <summary>Windows first opened from a scene builder, before the new scene's objects wake.</summary>
public class OpenDuringBuildTests : WindowsFixture
{
    static void LoadSceneThatOpens(Action open)
    {
        SceneManager.Register("OpensWindows", () =>
        {
            new GameObject("Something");
            open();
        });
        SceneManager.LoadSceneNow("OpensWindows");
    }

    [Fact]
    public void A_message_box_opened_while_a_scene_is_built_shows_its_text_and_its_OK_closes_it()
    {
        LoadSceneThatOpens(() => Manager.ShowConfirm("Saved data was reset"));
        var box = Window<Confirm>();
        Assert.Equal("Saved data was reset", UIHelper.FindComponent<Text>(box.GameObject, "imgBg/imgTipBg/txtTip")!.Value);
        UIHelper.FindComponent<Button>(box.GameObject, "imgBg/btnOk")!.OnClick.Invoke();
        Assert.False(box.hasOpen);
    }

    [Fact]
    public void A_float_tip_opened_while_a_scene_is_built_closes_itself()
    {
        LoadSceneThatOpens(() => Manager.ShowFloatTip("Ad is loading"));
        var tip = Window<FloatTip>();
        Assert.Equal("Ad is loading", UIHelper.FindComponent<Text>(tip.GameObject, "bg/txtTip")!.Value);
        // Nothing but passing time closes the tip, and 2.5 seconds must be enough for it.
        World.StepSeconds(2.5f);
        Assert.False(tip.hasOpen);
        Assert.False(tip.GameObject.ActiveSelf);
    }

    [Fact]
    public void Creation_runs_once_however_the_window_first_opens()
    {
        LoadSceneThatOpens(() => Manager.ShowConfirm("one"));
        var box = Window<Confirm>();
        Manager.Close<Confirm>();
        World.StepSeconds(1f);
        Manager.ShowConfirm("two");
        // A second run of the creation step would add another "Mask" child, so the count of one
        // shows it ran once.
        Assert.Single(box.Transform.Children, c => c.GameObject.Name == "Mask");
    }
}
