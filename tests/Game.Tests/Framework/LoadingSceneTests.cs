/*
 * Checks the loading screen and the start of the game one frame at a time, reading the percent
 * label as a player would see it. LoadingSceneTests builds the screen alone and swaps its
 * StartLoad for a fake whose progress the test sets, so the counting rules can be followed
 * exactly. LauncherTests boots the whole game and watches the change from Loading to Game, the
 * failed build and the debug console. Both work on the static World, SceneManager and Log, which
 * GameFixture resets around a test. Nothing moves until World.Step runs, so inputs are set before
 * a step and results read after it.
 */
using Engine;
using Game.Common;
using Game.Framework;
using Game.Hall;
using Game.Sdk;
using Game.Sdk.Kelvo;
using Game.Tests.Hall;

namespace Game.Tests.Framework;

public class LoadingSceneTests : GameFixture
{
    /// <summary>A load whose progress the test sets.</summary>
    sealed class FakeLoad : ILoadOperation
    {
        /// <summary>
        /// A test writes this between frames and the screen sees it on a later step. In these tests
        /// 0.9 is a finished load: the label then runs on to 100%, while a lower value holds it
        /// back.
        /// </summary>
        public float Progress { get; set; }
        /// <summary>
        /// Starts true so that a later false proves the screen itself held the scene back; with a
        /// false default those checks would pass without any work by the screen.
        /// </summary>
        public bool AllowSceneActivation { get; set; } = true;
        /// <summary>
        /// Null means the load is still healthy; a text makes the screen stop counting and show it.
        /// </summary>
        public string? Error { get; set; }
    }

    /// <summary>
    /// One load serves the whole test, so changing it after the screen has started still reaches
    /// the screen.
    /// </summary>
    readonly FakeLoad load = new();
    readonly LoadSceneAsync screen;

    public LoadingSceneTests()
    {
        // Content is registered before the screen is built, and StartLoad is replaced before the
        // first step. Tests that want a real load replace StartLoad again, also before stepping.
        GameApp.RegisterContent();
        screen = LoadingScene.BuildScreen();
        screen.StartLoad = _ => load;
    }

    string Shown() => screen.loadpercent!.Value;

    /// <summary>The label after each of the next frames.</summary>
    List<string> Frames(int count)
    {
        // Steps first and reads second, so entry 0 is the label after the first frame, not the
        // label the screen was built with.
        var seen = new List<string>();
        for (int i = 0; i < count; i++)
        {
            World.Step();
            seen.Add(Shown());
        }
        return seen;
    }

    /// <summary>
    /// Both ends are included: Percents(1, 30) gives 30 labels, "1%" to "30%", because the count is
    /// to - from + 1.
    /// </summary>
    static IEnumerable<string> Percents(int from, int to) => Enumerable.Range(from, to - from + 1).Select(p => p + "%");

    [Fact]
    public void A_load_ready_at_the_first_check_counts_one_percent_a_frame_then_activates()
    {
        // The first frame shows 0% and the next hundred add one each, which makes 101 frames to
        // reach 100%. The scene is still held back then; one more step lets it in, so the full bar
        // is visible for a frame.
        load.Progress = 0.9f;
        var seen = Frames(101);
        Assert.Equal(new[] { "0%" }.Concat(Percents(1, 100)), seen);
        Assert.False(load.AllowSceneActivation);
        Assert.Equal(1f, screen.loadslider!.FillAmount);
        World.Step();
        Assert.True(load.AllowSceneActivation);
    }

    [Fact]
    public void A_slow_load_catches_up_then_creeps_to_90_and_no_further()
    {
        // At progress 0.3 the label takes one frame for 0% and thirty more to catch up with the
        // real 30%.
        load.Progress = 0.3f;
        var seen = Frames(31);
        Assert.Equal(new[] { "0%" }.Concat(Percents(1, 30)), seen);
        // Then one percent every two frames.
        var creeping = Frames(10);
        Assert.Equal(["30%", "31%", "31%", "32%", "32%", "33%", "33%", "34%", "34%", "35%"], creeping);
        // Creeping from 35% to 90% at two frames a percent needs about 110 frames, so 200 are
        // enough to show that it stops at 90 and not merely passes through.
        Frames(200);
        Assert.Equal("90%", Shown());
        Assert.False(load.AllowSceneActivation);

        load.Progress = 0.9f;
        // The limit of 20 frames turns a stuck label into a failed comparison rather than an
        // endless loop. Leading 90% entries are dropped because the label may rest there a frame
        // before it moves on; after that each percent from 91 to 100 must appear once.
        var rest = new List<string>();
        while (Shown() != "100%" && rest.Count < 20) rest.AddRange(Frames(1));
        Assert.Equal(Percents(91, 100), rest.SkipWhile(p => p == "90%"));
        Assert.False(load.AllowSceneActivation);
        World.Step();
        Assert.True(load.AllowSceneActivation);
    }

    [Fact]
    public void A_failed_load_is_logged_and_shown_instead_of_a_bar_that_never_fills()
    {
        // A few good frames come first, so the error arrives in the middle of counting. The label
        // is then compared across 20 further frames to prove that it froze.
        load.Progress = 0.2f;
        Frames(5);
        load.Error = "Scene 'Game' is not registered";
        Frames(3);
        Assert.True(screen.loaderror!.GameObject.ActiveSelf);
        Assert.Contains("Scene 'Game' is not registered", screen.loaderror.Value);
        Assert.True(Log.Contains(LogLevel.Error, "Loading \"Game\" failed: Scene 'Game' is not registered"));
        var stopped = Shown();
        Frames(20);
        Assert.Equal(stopped, Shown());
    }

    [Fact]
    public void A_scene_the_engine_cannot_load_shows_its_error()
    {
        // Uses the engine's own load in place of the fake, so the error text comes from the
        // engine's handling of an unregistered name.
        screen.StartLoad = EngineSceneLoad.Start;
        screen.SceneToLoad = "NoSuchScene";
        Frames(4);
        Assert.True(screen.loaderror!.GameObject.ActiveSelf);
        Assert.Contains("NoSuchScene", screen.loaderror.Value);
    }

    [Fact]
    public void A_scene_built_in_one_go_that_breaks_at_activation_opens_the_console_with_the_error()
    {
        // The launcher is built by hand because this test never calls GameApp.Boot, and the
        // console it looks up later must exist before the load fails.
        LauncherBuilder.Build(false);
        SceneManager.Register("Broken", () => throw new InvalidOperationException("no halls"));
        screen.StartLoad = EngineSceneLoad.Start;
        screen.SceneToLoad = "Broken";
        // Counting to 100% takes 101 frames and activation one more, so 200 leaves room. The
        // builder throws only at activation, when "Broken" is already the active scene, which is
        // why the error is looked for in the console and not on the loading screen.
        Frames(200);
        Assert.Equal("Broken", SceneManager.ActiveScene.Name);
        var console = EngineObject.FindFirst<DebugConsole>()!;
        Assert.True(console.IsOpen);
        Assert.True(Log.Contains(LogLevel.Error, "Loading \"Broken\" failed: Building scene 'Broken' failed: InvalidOperationException: no halls"));
        Assert.Contains("E Loading \"Broken\" failed", console.txtLog!.Value);
    }

    [Fact]
    public void The_screen_registers_the_record_types_with_the_test_factories()
    {
        // The registration is checked after one frame has run. Assert.Same compares references, so
        // a new delegate around the same factory method would fail.
        Frames(1);
        Assert.True(SDKHelper.IsInitialized);
        Assert.Equal(typeof(userInfo), SDKHelper.userType);
        Assert.Equal(typeof(task), SDKHelper.taskType);
        Assert.Same(LoadSceneAsync.TestUserFactory, SDKSimulator.simuUserFunc);
        Assert.Same(LoadSceneAsync.TestTaskFactory, SDKSimulator.simuTaskFunc);
    }

    [Fact]
    public void Test_users_and_tasks_draw_their_values_in_order()
    {
        // Seeding twice with the same number replays the same sequence. Tuple items are evaluated
        // left to right, so the expected values are drawn in the order written: four for the user,
        // then six for the task. Reordering a draw in either factory shifts the values after it
        // and fails the test.
        RandomUtil.Seed(77);
        var user = (userInfo)LoadSceneAsync.MakeTestUser();
        var t = (task)LoadSceneAsync.MakeTestTask();
        RandomUtil.Seed(77);
        Assert.Equal(
            (RandomUtil.Range(1000, 100000), RandomUtil.Range(100, 1000), RandomUtil.Range(1, 10), RandomUtil.Range(1, 10)),
            (user.userId, user.rewardAmount, user.onlineDayNum, user.itemTimes));
        Assert.Equal(
            (RandomUtil.Range(100, 1000), RandomUtil.Range(1, 10), RandomUtil.Range(1, 10), RandomUtil.Range(1, 10), RandomUtil.Range(1, 10), RandomUtil.Range(1, 10)),
            (t.rewardAmount, t.itemTimes, t.onlineDayNum, t.targetAmount, t.unlockCountry, t.userLevel));
    }

    [Fact]
    public void The_spinner_turns_clockwise_three_degrees_a_frame()
    {
        // Ten frames at three degrees clockwise give -30. Adding 360 before the remainder makes
        // -30 and 330 both come out as 330, whichever form the conversion returns.
        var spinner = screen.Transform.Find("imgLoading")!;
        Frames(10);
        Assert.Equal(330f, (MathUtil.ToEuler(spinner.LocalRotation).Z + 360f) % 360f, 2);
    }
}

public class LauncherTests : GameFixture
{
    [Fact]
    public void The_game_starts_in_Loading_and_opens_the_hall_after_100_percent()
    {
        // Testers is static and outlives the test, so the finally block puts it back even when an
        // assertion throws. It is set before Boot because the launcher's GM flag is expected to
        // follow it.
        GameApp.Testers = true;
        try
        {
            GameApp.Boot();
            Assert.Equal("Loading", SceneManager.ActiveScene.Name);
            string last = "";
            int frames = 0;
            while (SceneManager.ActiveScene.Name == "Loading" && frames++ < 1000)
            {
                // The label is read before the step, since the step that opens the hall may take
                // the screen away. The value left in last is therefore the final label shown in
                // Loading. The 1000-frame limit ends the loop if the hall never opens.
                last = EngineObject.FindFirst<LoadSceneAsync>()!.loadpercent!.Value;
                World.Step();
            }
            Assert.Equal("Game", SceneManager.ActiveScene.Name);
            Assert.Equal("100%", last);
            Assert.True(frames > 100);
            var launcher = Assert.Single(EngineObject.FindAll<GameLauncher>());
            Assert.True(launcher.GM);
            Assert.NotNull(EngineObject.FindFirst<DebugConsole>());
            World.StepSeconds(0.5f);
            Assert.NotNull(GameScene.Inst);
        }
        finally { GameApp.Testers = false; }
    }

    [Fact]
    public void A_hall_whose_build_step_throws_stays_on_the_loading_screen_with_the_error()
    {
        // Four steps are passed on and the fifth throws. The using block registers the real hall
        // again even if an assertion fails, so later tests don't get the broken one.
        using (new BrokenHall(4))
        {
            GameApp.Boot();
            var screen = EngineObject.FindFirst<LoadSceneAsync>()!;
            var shown = new List<string>();
            for (int f = 0; f < 400; f++)
            {
                World.Step();
                shown.Add(screen.loadpercent!.Value);
            }
            Assert.Equal("Loading", SceneManager.ActiveScene.Name);
            Assert.True(screen.loaderror!.GameObject.ActiveInHierarchy);
            Assert.Equal("Loading failed\nBuilding scene 'Game' failed: InvalidOperationException: " + BrokenHall.Reason, screen.loaderror.Value);
            Assert.DoesNotContain("100%", shown);
            // Of 400 labels, index 399 is compared with index 100: the bar has not moved for the
            // last 300 frames.
            Assert.Equal(shown[^1], shown[^300]); // the bar stopped where the build broke
            Assert.False(screen.Transform.ShownAt("imgLoading")); // and the spinner with it
            // Nothing of the half-built hall woke or stayed.
            Assert.Null(GameScene.Inst);
            Assert.Null(GameObject.Find("Canvas"));
            Assert.Null(GameObject.Find("GameScene"));
            Assert.False(EngineObject.FindFirst<DebugConsole>()!.IsOpen);
            Assert.Single(Log.Recent(), l => l.Level == LogLevel.Error && l.Text.StartsWith("Loading \"Game\" failed", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void The_backquote_typed_into_a_text_field_leaves_the_console_closed()
    {
        // The focused field must keep the backquote to itself, while the toggle key still opens
        // the console with nothing having taken the focus away. The backquote is released before
        // the second press so the two keys are tested apart.
        GameApp.Boot("Game");
        World.Step();
        var console = EngineObject.FindFirst<DebugConsole>()!;
        var field = new GameObject("email", rect: true);
        field.Transform.SetParent(GameObject.Find("Canvas")!.Transform, false);
        var input = field.AddComponent<InputField>();
        World.Step();
        input.ActivateInputField();
        Engine.Input.FeedKey(DebugConsole.AlternateKey, true);
        World.Step();
        Assert.False(console.IsOpen);
        Engine.Input.FeedKey(DebugConsole.AlternateKey, false);
        Engine.Input.FeedKey(DebugConsole.ToggleKey, true);
        World.Step();
        Assert.True(console.IsOpen);
    }

    [Fact]
    public void Logged_markup_stays_text_in_the_console()
    {
        // Each "<" in the message becomes "‹", so the parser finds no tag and returns a single run
        // of text. An Info line gets no colour tag of its own, which keeps that count at one.
        var line = new LogLine(LogLevel.Info, "a <b>bold</b> <color=red>claim</color>", new DateTime(2026, 1, 1, 10, 0, 0));
        var shown = DebugConsole.Format([line], 10);
        Assert.Equal("10:00:00 I a ‹b>bold‹/b> ‹color=red>claim‹/color>", shown);
        Assert.Single(RichText.Parse(shown, rich: true));
    }

    [Fact]
    public void Loading_again_after_a_wipe_leaves_one_launcher()
    {
        GameApp.Boot("Game");
        World.Step();
        // Clearing the static state while the first launcher has already been made, then entering
        // Loading again, must not leave a second launcher or console behind.
        GameStatics.ResetAll();
        SceneManager.LoadSceneNow("Loading");
        World.Step();
        World.Step();
        Assert.Single(EngineObject.FindAll<GameLauncher>());
        Assert.Single(EngineObject.FindAll<DebugConsole>());
    }

    [Fact]
    public void The_debug_console_opens_and_closes_with_its_key_and_shows_the_log()
    {
        GameApp.Boot("Game");
        World.Step();
        var console = EngineObject.FindFirst<DebugConsole>()!;
        Assert.False(console.IsOpen);
        Log.Warning("a line for the console");
        // The key is released in a frame of its own, and the console must still be open after it:
        // a press toggles and a release does nothing. The alternate key then closes what the
        // toggle key opened.
        Engine.Input.FeedKey(DebugConsole.ToggleKey, true);
        World.Step();
        Engine.Input.FeedKey(DebugConsole.ToggleKey, false);
        World.Step();
        Assert.True(console.IsOpen);
        Assert.Contains("<color=#FFD54F>", console.txtLog!.Value);
        Assert.Contains(" W a line for the console</color>", console.txtLog.Value);
        Engine.Input.FeedKey(DebugConsole.AlternateKey, true);
        World.Step();
        Assert.False(console.IsOpen);
    }
}
