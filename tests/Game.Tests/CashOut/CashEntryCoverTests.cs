using System.Numerics;
using Engine;
using Game.CashOut;
using Game.Framework;
using Game.Hall;
using Game.Tests.Windows;

namespace Game.Tests.CashOut;

/// <summary>What covers the cash entry in the hall: the HUD's pop-ups with their dimmers, and the loading screen.</summary>
public class CashEntryCoverTests : WindowsFixture
{
    static GameObject Pill => PPEntrance.Inst!.Transform.Find("btnPP")!.GameObject;

    static GameObject HudChild(string path) => GameObject.Find("Canvas")!.Transform.Find(path)!.GameObject;

    /// <summary>The hall with its HUD and the cash entry up, as a player sees it once the plugin has answered.</summary>
    static void HallWithTheEntryUp()
    {
        GameApp.Start(new StartOptions { Scene = "CashEntry" });
        World.StepFrames(30);
        Assert.True(Pill.ActiveSelf);
    }

    static Vector2 PillCentre
    {
        get
        {
            var r = UiLayout.GetScreenRect(Pill.RectTransform!);
            return new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        }
    }

    static int DrawnAt(GameObject go)
    {
        UiLayout.Refresh();
        for (int i = 0; i < UiLayout.Nodes.Count; i++)
            if (UiLayout.Nodes[i].GameObject == go) return i;
        return -1;
    }

    [Theory]
    [InlineData("Setup")]
    [InlineData("ExtLevelUp")]
    [InlineData("ExtWorld")]
    [InlineData("SceneLevelUp")]
    [InlineData("OffLineCoin")]
    [InlineData("ChangeScene")] // the city-switch curtain
    public void A_HUD_pop_up_dims_the_entry_and_takes_its_touches(string popup)
    {
        HallWithTheEntryUp();
        var panel = HudChild(popup);
        panel.SetActive(true);
        World.Step();

        Assert.True(DrawnAt(panel) > DrawnAt(Pill), "the pop-up's dimmer is drawn under the cash entry");
        Tap(PillCentre);
        Assert.Empty(Manager.OpenWindows);

        panel.SetActive(false);
        World.Step();
        Tap(PillCentre);
        Assert.Equal([nameof(PPExchange)], Manager.OpenWindows);
    }

    [Fact]
    public void The_testers_wipe_hides_the_entry_on_the_loading_screen_and_the_hall_brings_it_back()
    {
        HallWithTheEntryUp();
        var entry = PPEntrance.Inst!;
        var pill = Pill;
        ZumetGM.WipeAll();
        World.Step(); // the loading scene comes in at the end of this frame and is drawn from the next
        Assert.Equal(LoadingScene.Name, SceneManager.ActiveScene!.Name);
        World.Frame(World.HeadlessStep);
        Assert.True(entry.Shown);
        Assert.False(pill.ActiveSelf);

        World.EndFrame();
        for (int i = 0; i < 600 && SceneManager.ActiveScene!.Name == LoadingScene.Name; i++)
        {
            World.Step();
            Assert.False(pill.ActiveSelf && SceneManager.ActiveScene!.Name == LoadingScene.Name, "the entry shows on the loading screen");
        }
        Assert.Equal("Game", SceneManager.ActiveScene!.Name);
        World.StepFrames(2);
        Assert.True(pill.ActiveSelf);
        // The hall built again brings no second entry: the kept one goes on.
        Assert.Same(entry, PPEntrance.Inst);
        Assert.Single(EngineObject.FindAll<PPEntrance>(true), e => e.IsAlive);
    }
}
