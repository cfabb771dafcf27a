/*
 * Runs the dance scene headlessly to its result panel and on into the hall, checking amounts,
 * stored reward and loading bar. Most tests boot through the fixture's BootToRace and
 * StepToResult, then press btnClose or call the video callbacks DanceRewardAds and DanceAdsFail
 * directly. The reward is read back from the static GameUI.DanceCoin, while ranRa holds the
 * player's rank value, where a larger number is a better place. Two tests use plain Boot instead,
 * because the percent counter and the tap hint need no finished race.
 */
using Engine;
using Game.Hall;
using Game.Tests.Hall;
using Game.UI;

namespace Game.Tests.Dance;

/// <summary>The result rows, the reward taken once (×1 on Close, ×3 after the video) and the way back to the hall.</summary>
public sealed class DanceResultTests : DanceFixture
{
    /// <summary>
    /// Rows run from best to worst, and row k pays (n - k) times the coin base. With 5 lanes and
    /// ranRa 2 the player stands in row 5 - 2 = 3, which pays 2 times the base. The large base
    /// makes the product 7,500,000,000, so the multiplication has to be done in 64 bits.
    /// </summary>
    [Theory]
    [InlineData(1_500_000_000L)] // five times this passes 32 bits
    [InlineData(250L)]
    public void Rows_show_every_place_with_a_name_and_its_amount_and_the_player_as_Your(long coinBase)
    {
        // The base is set before the boot so that the whole run, up to the filling of the rows,
        // sees the same value.
        DanceScene.DanceCoin = coinBase;
        var dance = BootToRace();
        StepToResult(dance);
        int n = dance.LaneCount;
        int place = n - dance.ranRa;

        Assert.False(dance.TipsUI!.ActiveSelf);
        for (int k = 0; k < n; k++)
        {
            long multiplier = k == place ? dance.ranRa : n - k;
            Assert.Equal("+" + GameUI.FormatNumber(coinBase * multiplier), RowText(dance, k, "Coin/Text"));
            Assert.Equal(k == place, Row(dance, k).ShownAt("imgSelf"));
            var name = RowText(dance, k, "name");
            // The player's row carries a fixed label, so a rival must have a name that is neither
            // blank nor that label.
            if (k == place) Assert.Equal("Your", name);
            else Assert.False(string.IsNullOrWhiteSpace(name) || name == "Your");
        }
        Assert.Equal("+" + GameUI.FormatNumber(coinBase * n), RowText(dance, 0, "Coin/Text"));
    }

    /// <summary>
    /// No coin base is set here, and the expected reward is the bare rank. The second click and the
    /// late video reply must neither add to the stored value nor triple it.
    /// </summary>
    [Fact]
    public void Close_stores_the_rank_value_once_and_the_bar_counts_to_100_before_the_hall_replaces_the_dance()
    {
        var dance = BootToRace();
        StepToResult(dance);
        int rank = dance.ranRa;
        var close = ButtonOf(dance, "btnClose");

        close.OnClick.Invoke();
        close.OnClick.Invoke();
        dance.DanceRewardAds(); // a video reply arriving after Close changes nothing
        Assert.Equal(rank, GameUI.DanceCoin);
        Assert.True(dance.LoadSceneUI!.ActiveSelf);

        var shown = new List<string>();
        // The scene name is tested first, so the label is no longer read once the hall has taken
        // over. Recording a text only when it changes turns many frames into one entry per
        // percent.
        StepUntil(() =>
        {
            if (SceneManager.ActiveScene.Name != "Dance") return true;
            var text = dance.LoadPercent_txt!.Value;
            if (shown.Count == 0 || shown[^1] != text) shown.Add(text);
            return false;
        });
        Assert.Equal("Game", SceneManager.ActiveScene.Name);
        // All 101 texts from 0% to 100% must appear in order, which also proves that the bar never
        // jumps by more than one percent between two steps.
        Assert.Equal(Enumerable.Range(0, 101).Select(p => p + "%"), shown);
        Assert.Equal(rank, GameUI.DanceCoin);
        Assert.Null(GameObject.Find("World"));
        StepUntil(() => GameScene.IsInit, 120); // the hall comes up as after a fresh start
    }

    /// <summary>
    /// The broken hall stays in force until the test ends, through its using declaration. Ten
    /// seconds give the load time to fail, and five more show that the text has really stopped and
    /// is not merely slow.
    /// </summary>
    [Fact]
    public void A_hall_that_breaks_while_it_is_built_leaves_the_dance_on_its_stopped_bar_with_the_console_open()
    {
        using var broken = new BrokenHall(2);
        var dance = BootToRace();
        StepToResult(dance);
        ButtonOf(dance, "btnClose").OnClick.Invoke();
        World.StepSeconds(10f);
        Assert.Equal("Dance", SceneManager.ActiveScene.Name);
        Assert.True(dance.LoadSceneUI!.ActiveSelf);
        var stopped = dance.LoadPercent_txt!.Value;
        Assert.NotEqual("100%", stopped);
        World.StepSeconds(5f);
        Assert.Equal(stopped, dance.LoadPercent_txt.Value);
        Assert.True(EngineObject.FindFirst<Game.Framework.DebugConsole>()!.IsOpen);
        Assert.Null(GameScene.Inst);
    }

    [Fact]
    public void A_load_that_reports_nothing_until_ready_lets_the_bar_creep_a_percent_per_pass_to_90_then_count_to_100()
    {
        var dance = Boot();
        float progress = 0f;
        // The routine reads progress through a closure over the local variable, so assigning it
        // later in the test changes what the running routine sees.
        dance.StartRoutine(dance.CountPercent(() => progress));

        // The frame at which each percent first shows.
        var shownAt = new List<(int Percent, int Frame)>();
        void Run(int frames)
        {
            for (int f = 0; f < frames; f++)
            {
                World.Step();
                int p = int.Parse(dance.LoadPercent_txt!.Value.TrimEnd('%'));
                // Before the first entry the last percent counts as 0, so the starting 0% is not
                // recorded and the list begins at 1.
                if (p != (shownAt.Count == 0 ? 0 : shownAt[^1].Percent)) shownAt.Add((p, Time.FrameCount));
            }
        }

        // This allows 20 frames for each of the 90 percents, more than a pass takes, so the bar
        // also has to hold at 90 for the frames left over.
        Run(20 * 90);
        Assert.Equal(Enumerable.Range(1, 90), shownAt.Select(s => s.Percent));
        Assert.Equal(0.9f, dance.LoadSlider_img!.FillAmount, 5);
        // Each pass waits 0.2 s and two frames, whatever the frame it starts in.
        var gaps = shownAt.Zip(shownAt.Skip(1), (x, y) => y.Frame - x.Frame).Distinct().ToList();
        Assert.Single(gaps);
        // A step of 1/60 s, for example, would give 12 + 2 = 14 frames. The tolerance of 0.99 lets
        // the wait round to a whole frame but not drift by one.
        Assert.Equal(0.2f / World.HeadlessStep + 2, gaps[0], 0.99);

        // Reported progress of 0.9 is enough to release the bar. The ten remaining percents then
        // take one frame each, well inside the 40 frames run here.
        progress = 0.9f;
        int before = shownAt.Count;
        Run(40);
        var end = shownAt.Skip(before).ToList();
        Assert.Equal(Enumerable.Range(91, 10), end.Select(s => s.Percent));
        Assert.All(end.Zip(end.Skip(1)), pair => Assert.Equal(1, pair.Second.Frame - pair.First.Frame));
        Assert.Equal(1f, dance.LoadSlider_img.FillAmount);
    }

    [Fact]
    public void The_video_triples_the_reward_and_a_failed_video_leaves_the_panel_as_it_was()
    {
        var dance = BootToRace();
        StepToResult(dance);
        int rank = dance.ranRa;

        // A failed video must neither store a reward nor start the load, so the player can still
        // choose afterwards.
        dance.DanceAdsFail();
        Assert.True(GameUI.DanceCoin <= 0); // nothing pending
        Assert.False(dance.LoadSceneUI!.ActiveSelf);
        Assert.True(dance.UI!.GameObject.ActiveSelf);

        dance.DanceRewardAds();
        // Close comes after the reward was taken and must leave it at three times the rank,
        // neither replacing it with the single value nor adding a fourth share.
        ButtonOf(dance, "btnClose").OnClick.Invoke();
        Assert.Equal(3L * rank, GameUI.DanceCoin);
        Assert.True(dance.LoadSceneUI.ActiveSelf);
    }

    [Theory]
    [InlineData("key")]
    [InlineData("left button")]
    [InlineData("right button")]
    [InlineData("finger")]
    public void Every_start_counts_in_DanceTimes_and_only_the_first_dance_shows_the_tap_hint(string press)
    {
        var dance = Boot(guideSeen: false);
        Assert.Equal(1, Prefs.GetInt("DanceTimes", 0));
        Assert.True(dance.Cli!.ActiveSelf);
        // Thirty frames without input show that the hint waits for a press and does not time out.
        World.StepFrames(30);
        Assert.True(dance.Cli.ActiveSelf);

        switch (press)
        {
            case "key": Engine.Input.FeedKey(Key.Space, true); break;
            case "left button": Engine.Input.FeedMouseButton(0, true); break;
            case "right button": Engine.Input.FeedMouseButton(1, true); break;
            default: Engine.Input.FeedTouch(new Touch(0, new System.Numerics.Vector2(100, 100), default, TouchPhase.Began)); break;
        }
        // Fed input takes effect when the world steps, so the hint can be checked only after this.
        World.Step();
        Assert.False(dance.Cli.ActiveSelf);
        Assert.Equal(1, Prefs.GetInt("danceGuide", 0));

        // The stored danceGuide survives the reload and keeps the hint hidden. Scene() fetches the
        // new scene object, since dance still refers to the replaced one.
        SceneManager.LoadSceneNow("Dance");
        World.Step();
        Assert.Equal(2, Prefs.GetInt("DanceTimes", 0));
        Assert.False(Scene().Cli!.ActiveSelf);
        Assert.True(AdsUI.ischangeScene);
    }
}
