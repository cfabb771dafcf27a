using Engine;
using Game.Common;
using Game.Hall;

namespace Game.Tests.Dance;

/// <summary>The authored scene "Dance" holds everything the dance's code looks up; a short lane list is survived.</summary>
public sealed class DanceContentTests : DanceFixture
{
    [Fact]
    public void World_carries_the_dance_with_every_field_filled()
    {
        var dance = Boot();

        Assert.NotEmpty(dance.PeoplesTemplates);
        foreach (var template in dance.PeoplesTemplates)
        {
            Assert.Null(template.Scene);
            var controller = template.GetComponent<Animator>()!.Controller!;
            Assert.Equal(AnimatorParameterType.Int, controller.FindParameter("Dance")!.Type);
            Assert.Equal(AnimatorParameterType.Bool, controller.FindParameter("Over")!.Type);
            Assert.Equal(6, template.GetComponent<CharacterRig>()!.DanceStyles);
        }
        Assert.Equal(dance.Peoples.Length, dance.Progress.Length);
        Assert.All(dance.Progress, b => Assert.Equal(ImageType.Filled, b.Type));
        Assert.NotNull(dance.PlayerFlag);
        Assert.Equal(dance.Peoples[dance.playerIndex].Transform.Position, dance.PlayerFlag!.Transform.Position);

        var ui = dance.UI!;
        Assert.False(ui.GameObject.ActiveSelf);
        // The result and the loading panel hide the cash entry but not the windows' float tips.
        foreach (var panel in new[] { ui, dance.LoadSceneUI!.Transform })
            Assert.InRange(panel.GameObject.GetComponentInParent<Canvas>()!.SortOrder, Game.CashOut.PPEntranceBuilder.SortOrder + 1, Game.Framework.UIRootBuilder.FirstSortOrder - 1);
        var rank = ui.Find("Rank")!;
        Assert.True(rank.ChildCount >= dance.Peoples.Length);
        foreach (var row in rank.Children)
        {
            Assert.NotNull(row.Find("name")!.GameObject.GetComponent<Text>());
            Assert.NotNull(row.Find("Coin/Text")!.GameObject.GetComponent<Text>());
        }
        Assert.NotNull(ui.Find("btnAds")!.GameObject.GetComponent<Button>());
        Assert.NotNull(ui.Find("btnClose")!.GameObject.GetComponent<Button>());
        Assert.True(dance.TipsUI!.ActiveSelf);
        Assert.False(dance.Cli!.ActiveSelf);
        Assert.False(dance.LoadSceneUI!.ActiveSelf);
        Assert.Equal("0%", dance.LoadPercent_txt!.Value);
        Assert.Equal(0f, dance.LoadSlider_img!.FillAmount);
        Assert.NotNull(RandomName.Inst);
        Assert.NotNull(InputManager.Inst);
    }

    [Fact]
    public void The_result_gallery_shows_the_real_panel_filled()
    {
        GameApp.Boot("DanceResult");
        World.Step();
        var rank = GameObject.Find("UI")!.Transform.Find("Rank")!;
        Assert.Equal("Your", rank.GetChild(2).Find("name")!.GameObject.GetComponent<Text>()!.Value);
        Assert.True(rank.GetChild(2).Find("imgSelf")!.GameObject.ActiveSelf);
        Assert.Equal("+" + Game.UI.GameUI.FormatNumber(62_500L), rank.GetChild(0).Find("Coin/Text")!.GameObject.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void More_lanes_than_bars_is_reported_and_the_race_runs_on_the_shorter_count()
    {
        GameApp.RegisterContent();
        new GameObject("InputManager").AddComponent<InputManager>();
        var go = new GameObject("World");
        go.SetActive(false);
        var dance = go.AddComponent<DanceScene>();
        dance.PeoplesTemplates = new[] { Assets.Load<GameObject>("Dance/Visitor0")! };
        dance.Peoples = Enumerable.Range(0, 3).Select(i =>
        {
            var lane = new GameObject("Lane" + i);
            new GameObject("Placeholder").Transform.SetParent(lane.Transform);
            return lane;
        }).ToArray();
        dance.Progress = Enumerable.Range(0, 2).Select(i => new GameObject("Bar" + i, rect: true).AddComponent<Image>()).ToArray();
        go.SetActive(true);

        World.Step();
        Assert.True(Log.Contains(LogLevel.Error, "3 lanes but 2 bars"));
        Assert.Equal(2, dance.LaneCount);
        Assert.InRange(dance.playerIndex, 0, 1);

        StepUntil(() => dance.isRacing);
        StepUntil(() => !dance.isRacing);
        World.StepSeconds(2.2f);
        Assert.InRange(dance.ranRa, 1, 2);
        Assert.DoesNotContain(Log.Recent(), l => l.Text.Contains("threw"));
    }
}
