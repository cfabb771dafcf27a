/*
 * Checks that the booted dance scene offers the objects, components and animator parameters that
 * DanceScene and its result panel reach by field or by path. Most tests boot the scene through
 * DanceFixture and inspect it after its first frame. One builds a bare DanceScene by hand to give
 * it lane and bar arrays of unequal length, and runs a whole race on it. The last test stores a
 * language before booting and reads the translated labels.
 */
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
            // A template belongs to no scene: it is copied into the lanes and does not itself
            // appear in the dance.
            Assert.Null(template.Scene);
            var controller = template.GetComponent<Animator>()!.Controller!;
            // Animator parameters are found by name and type. "Dance" chooses one of the styles
            // and "Over" marks a dancer whose bar is full, so a renamed parameter would leave the
            // dancers without their moves.
            Assert.Equal(AnimatorParameterType.Int, controller.FindParameter("Dance")!.Type);
            Assert.Equal(AnimatorParameterType.Bool, controller.FindParameter("Over")!.Type);
            Assert.Equal(6, template.GetComponent<CharacterRig>()!.DanceStyles);
        }
        Assert.Equal(dance.Peoples.Length, dance.Progress.Length);
        // The race shows progress through FillAmount, which has a visible effect on an image of
        // type Filled.
        Assert.All(dance.Progress, b => Assert.Equal(ImageType.Filled, b.Type));
        Assert.NotNull(dance.PlayerFlag);
        Assert.Equal(dance.Peoples[dance.playerIndex].Transform.Position, dance.PlayerFlag!.Transform.Position);

        var ui = dance.UI!;
        Assert.False(ui.GameObject.ActiveSelf);
        // The result and the loading panel hide the cash entry but not the windows' float tips.
        foreach (var panel in new[] { ui, dance.LoadSceneUI!.Transform })
            Assert.InRange(panel.GameObject.GetComponentInParent<Canvas>()!.SortOrder, Game.Framework.CanvasLayers.CashEntry + 1, Game.Framework.CanvasLayers.Windows - 1);
        var rank = ui.Find("Rank")!;
        // Each lane needs a row in the ranking. Spare rows are allowed, missing ones are not.
        Assert.True(rank.ChildCount >= dance.Peoples.Length);
        foreach (var row in rank.Children)
        {
            Assert.NotNull(row.Find("name")!.GameObject.GetComponent<Text>());
            Assert.NotNull(row.Find("Coin/Text")!.GameObject.GetComponent<Text>());
        }
        Assert.NotNull(ui.Find("btnAds")!.GameObject.GetComponent<Button>());
        Assert.NotNull(ui.Find("btnClose")!.GameObject.GetComponent<Button>());
        // The state before the race: the banner is up, while the tap hint and the loading panel
        // are hidden and loading stands at zero.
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
        // The gallery puts the player in the third row, so that row alone is checked for the name
        // "Your" and the self mark.
        Assert.Equal("Your", rank.GetChild(2).TextAt("name"));
        Assert.True(rank.GetChild(2).ShownAt("imgSelf"));
        Assert.Equal("+" + Game.UI.GameUI.FormatNumber(62_500L), rank.GetChild(0).TextAt("Coin/Text"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void The_players_marker_and_its_label_stand_in_the_players_lane_on_screen(int lane)
    {
        var dance = Boot();
        // The lane is changed after the boot, so the marker has to follow playerIndex during the
        // frames and not just at the start.
        dance.playerIndex = lane;
        World.StepFrames(2);
        var cam = Camera.Main!;
        // Viewport X runs from 0 to 1 across the screen. Comparing there instead of in world space
        // catches a marker that perspective would shift into a neighbouring lane.
        float column = cam.WorldToViewportPoint(dance.Peoples[lane].Transform.Position).X;
        float flag = cam.WorldToViewportPoint(dance.PlayerFlag!.Transform.Position).X;
        float label = cam.WorldToViewportPoint(dance.PlayerFlag.Transform.Find("txtYou")!.Position).X;
        Assert.Equal(column, flag, 3);
        Assert.Equal(column, label, 3);
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(2, 3)]
    public void Lanes_and_bars_of_different_counts_are_reported_and_the_race_runs_on_the_shorter(int laneCount, int barCount)
    {
        GameApp.RegisterContent();
        new GameObject("InputManager").AddComponent<InputManager>();
        var go = new GameObject("World");
        // The object stays inactive while its arrays are filled. Activated earlier, the component
        // could start with no lanes or templates.
        go.SetActive(false);
        var dance = go.AddComponent<DanceScene>();
        dance.PeoplesTemplates = new[] { Assets.Load<GameObject>("Dance/Visitor0")! };
        dance.Peoples = Enumerable.Range(0, laneCount).Select(i =>
        {
            var lane = new GameObject("Lane" + i);
            // Each lane needs a child here, as in the real scene, because the dance replaces the
            // placeholder with a dancer.
            new GameObject("Placeholder").Transform.SetParent(lane.Transform);
            return lane;
        }).ToArray();
        dance.Progress = Enumerable.Range(0, barCount).Select(i => new GameObject("Bar" + i, rect: true).AddComponent<Image>()).ToArray();
        go.SetActive(true);

        World.Step();
        Assert.True(Log.Contains(LogLevel.Error, $"{laneCount} lanes but {barCount} bars"));
        // Both cases come to min(3, 2) = 2. The player's index must then be 0 or 1, or the player
        // would have a lane without a bar or a bar without a lane.
        Assert.Equal(2, dance.LaneCount);
        Assert.InRange(dance.playerIndex, 0, 1);
        Assert.Equal(2, dance.speeds.Length);

        // Waiting for the start first matters: isRacing is false before the race too, so the
        // second wait alone would end at once.
        StepUntil(() => dance.isRacing);
        StepUntil(() => !dance.isRacing);
        // The extra 2.2 s let the steps after the finish run. This hand-built scene has no result
        // panel, and the log must still hold no "threw" entry.
        World.StepSeconds(2.2f);
        Assert.InRange(dance.ranRa, 1, 2);
        Assert.DoesNotContain(Log.Recent(), l => l.Text.Contains("threw"));
    }

    [Theory]
    [InlineData(10, "Dance", "YOU", "Touch to speed up", "Dance Rank", "Get x3", "Get")]
    [InlineData(6, "跳舞", "你", "点击屏幕加速", "舞蹈排名", "领取 x3", "领取")]
    public void The_race_and_result_texts_follow_the_selected_language(int language, string banner, string marker, string tap, string title, string video, string close)
    {
        // Stored before the boot, so the labels find the language when they first start.
        Prefs.SetInt("language", language);
        var dance = Boot(guideSeen: false);

        Assert.Equal(banner, dance.TipsUI!.Transform.TextAt("imgBanner/txtTitle"));
        Assert.Equal(marker, dance.PlayerFlag!.Transform.Find("txtYou")!.GameObject.GetComponent<TextMesh>()!.Text);
        Assert.Equal(tap, dance.TipsUI!.Transform.TextAt("imgTips/txtTips"));
        Assert.Equal(tap, dance.Cli!.Transform.TextAt("imgBubble/txtHint"));
        dance.UI!.GameObject.SetActive(true); // the panel's labels translate when it first shows
        Assert.Equal(title, dance.UI!.TextAt("imgRibbon/txtTitle"));
        Assert.Equal(video, dance.UI!.TextAt("btnAds/txtGet"));
        Assert.Equal(close, dance.UI!.TextAt("btnClose/txtGet"));
    }
}
