/*
 * Drives an Animator through small state machines and checks which state it reports after a known
 * number of frames. The usual path is to build a controller with Visitor, attach it through Make,
 * set parameters, step the World and read the state back through Current. World.Step advances one
 * frame of 1/60 s, so state lengths and exit times translate into frame counts. Parameters must be
 * set before the step that should act on them, whereas Play takes effect without a step.
 */
using Engine;
using Engine.Tests.Core;

namespace Engine.Tests.Fx;

public class AnimatorTests : WorldFixture
{
    /// <summary>
    /// Writes each entry as state name and frame number, such as Walk@2, so one comparison covers
    /// both the order and the exact frame.
    /// </summary>
    sealed class EntryLog : StateBehaviour
    {
        public readonly List<string> Entered = new();
        public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo) =>
            Entered.Add($"{stateInfo.Name}@{Time.FrameCount}");
    }

    /// <summary>A visitor-like machine: Idle ⇄ Walk on "Move", Dance on the int "Dance", Happy on a trigger, back by exit time.</summary>
    static AnimatorController Visitor(float fade = 0f)
    {
        var c = new AnimatorController("visitor")
            .AddParameter("Move", AnimatorParameterType.Bool)
            .AddParameter("Dance", AnimatorParameterType.Int)
            .AddParameter("Happy", AnimatorParameterType.Trigger)
            .AddParameter("Blend", AnimatorParameterType.Float);
        // The machine starts in Idle unless DefaultState names another state.
        var idle = c.AddState("Idle", 1f, loop: true, tag: "Stand");
        var walk = c.AddState("Walk", 0.8f, loop: true, tag: "Walk");
        var dance = c.AddState("Dance", 2f, loop: true, tag: "Dance");
        // The way out of Happy has no condition: exit time 1 means one full pass, 1.5 s at normal
        // speed, and then it falls back to Idle.
        c.AddState("Happy", 1.5f, loop: false, tag: "Happy").AddTransition("Idle").AtExitTime(1f).Over(fade);
        idle.AddTransition("Walk").When("Move", AnimatorConditionMode.If).Over(fade);
        walk.AddTransition("Idle").When("Move", AnimatorConditionMode.IfNot).Over(fade);
        idle.AddTransition("Dance").When("Dance", AnimatorConditionMode.Greater, 0).Over(fade);
        dance.AddTransition("Idle").When("Dance", AnimatorConditionMode.Equals, 0).Over(fade);
        // An any-state transition spares Idle, Walk and Dance a Happy transition of their own.
        c.AddAnyStateTransition("Happy").When("Happy", AnimatorConditionMode.If).Over(fade);
        return c;
    }

    static Animator Make(AnimatorController c)
    {
        var a = new GameObject("visitor").AddComponent<Animator>();
        a.Controller = c;
        return a;
    }

    string Current(Animator a) => a.GetCurrentStateInfo(0).Name;

    /// <summary>
    /// No frame is stepped: assigning the controller is enough to make the default state current,
    /// at normalised time 0.
    /// </summary>
    [Fact]
    public void StartsInTheDefaultState()
    {
        var c = Visitor();
        c.DefaultState = "Walk";
        var a = Make(c);
        Assert.Equal("Walk", Current(a));
        Assert.Equal(0f, a.GetCurrentStateInfo(0).NormalizedTime);
    }

    [Fact]
    public void BoolTransitionsActInTheFrameTheyAreSet()
    {
        var a = Make(Visitor());
        World.Step();
        a.SetBool("Move", true);
        World.Step();
        Assert.Equal("Walk", Current(a));
        Assert.True(a.GetBool("Move"));
        a.SetBool("Move", false);
        World.Step();
        Assert.Equal("Idle", Current(a));
    }

    /// <summary>
    /// The condition is Greater than 0, so 0 stays in Idle while 1 and 4 both lead to Dance.
    /// </summary>
    [Theory]
    [InlineData(0, "Idle")]
    [InlineData(1, "Dance")]
    [InlineData(4, "Dance")]
    public void IntTransitions(int dance, string expected)
    {
        var a = Make(Visitor());
        a.SetInteger("Dance", dance);
        World.Step();
        Assert.Equal(expected, Current(a));
        Assert.Equal(dance, a.GetInteger("Dance"));
    }

    /// <summary>
    /// The trigger reads as set until the step in which its transition fires; that transition
    /// clears it, so it cannot fire again by itself.
    /// </summary>
    [Fact]
    public void TriggerIsUsedUpByItsTransition()
    {
        var a = Make(Visitor());
        a.SetTrigger("Happy");
        Assert.True(a.IsTriggerSet("Happy"));
        World.Step();
        Assert.True(a.GetCurrentStateInfo(0).IsTag("Happy"));
        Assert.False(a.IsTriggerSet("Happy"));
    }

    [Fact]
    public void ResetTriggerCancelsIt()
    {
        var a = Make(Visitor());
        a.SetTrigger("Happy");
        a.ResetTrigger("Happy");
        World.Step();
        Assert.Equal("Idle", Current(a));
    }

    [Fact]
    public void OneShotStateKeepsItsTagUntilItsExitTime()
    {
        var a = Make(Visitor());
        a.SetTrigger("Happy");
        World.Step();
        int frames = 0;
        // Both infos are checked because during a fade the tag may belong to the next state only.
        while (a.GetCurrentStateInfo(0).IsTag("Happy") || a.GetNextStateInfo(0).IsTag("Happy"))
        {
            World.Step();
            // Ends the loop after 10 s of frames, so a state that never exits fails the range
            // check instead of hanging the run.
            if (++frames > 600) break;
        }
        Assert.InRange(frames, 89, 91); // 1.5 s of state length
        Assert.Equal("Idle", Current(a));
    }

    [Fact]
    public void SpeedScalesNormalisedTimeAndExitTime()
    {
        var a = Make(Visitor());
        a.Speed = 2f;
        a.SetTrigger("Happy");
        World.Step();
        // The step above only enters Happy at time 0, so these 30 frames are the ones that count:
        // 2 × 0.5 s / 1.5 s = 0.667. Length still reads 1.5, since speed changes the progress and
        // not the length.
        World.StepFrames(30);
        var info = a.GetCurrentStateInfo(0);
        Assert.True(info.IsName("Happy"));
        Assert.Equal(2f * 30 / 60f / 1.5f, info.NormalizedTime, 3);
        Assert.Equal(1.5f, info.Length);
        Assert.False(info.Loop);
        // Frame 45 reaches exit time 1 at double speed (2 × 0.75 s / 1.5 s); 46 frames in total
        // leave one to spare.
        World.StepFrames(16);
        Assert.Equal("Idle", Current(a));
    }

    [Fact]
    public void CrossFadeShowsBothStatesForItsDuration()
    {
        var a = Make(Visitor(fade: 0.25f));
        a.SetTrigger("Happy");
        World.Step();
        Assert.True(a.IsInTransition(0));
        // While fading, the current state is still the one being left and the next state is the
        // one coming in. After 0.25 s, or 15 frames, Happy becomes current and the next state's
        // name is empty again.
        Assert.Equal("Idle", Current(a));
        Assert.True(a.GetNextStateInfo(0).IsTag("Happy"));
        World.StepFrames(15);
        Assert.False(a.IsInTransition(0));
        Assert.True(a.GetCurrentStateInfo(0).IsName("Happy"));
        Assert.Equal("", a.GetNextStateInfo(0).Name);
    }

    [Fact]
    public void LoopingStateLeavesOnlyAtItsExitTime()
    {
        var c = new AnimatorController().AddParameter("Go", AnimatorParameterType.Bool);
        c.AddState("Spin", 1f, loop: true).AddTransition("Rest").When("Go", AnimatorConditionMode.If).AtExitTime(0.5f);
        c.AddState("Rest");
        var a = Make(c);
        World.StepFrames(40); // normalised 0.65: past this loop's 0.5
        a.SetBool("Go", true);
        // Go is now true, but this loop's 0.5 has already gone by. After 85 frames normalised time
        // is about 1.4, still short of the next exit point at 1.5, so Spin must hold.
        World.StepFrames(45);
        Assert.Equal("Spin", Current(a));
        World.StepFrames(10); // crosses 1.5
        Assert.Equal("Rest", Current(a));
    }

    [Fact]
    public void EntryBehavioursAreToldOnEveryEntry()
    {
        var c = Visitor();
        var log = c.FindState("Walk")!.AddBehaviour(new EntryLog());
        var idleLog = c.FindState("Idle")!.AddBehaviour(new EntryLog());
        var a = Make(c);
        World.Step();
        // Read before Idle is entered a second time in frame 4, so the list holds one entry.
        Assert.Equal(new[] { "Idle@1" }, idleLog.Entered);
        a.SetBool("Move", true);
        World.StepFrames(2);
        a.SetBool("Move", false);
        World.Step();
        a.SetBool("Move", true);
        World.Step();
        // Step 2 enters Walk, step 3 stays there, step 4 returns to Idle and step 5 enters Walk
        // again.
        Assert.Equal(new[] { "Walk@2", "Walk@5" }, log.Entered);
        // Play counts as a fresh entry even though Walk is already current, and the behaviour is
        // told at once, without a step.
        a.Play("Walk");
        Assert.Equal(3, log.Entered.Count);
    }

    [Fact]
    public void PlayJumpsAndReenablingRestartsTheDefaultState()
    {
        var a = Make(Visitor());
        a.SetInteger("Dance", 0);
        a.Play("Walk");
        Assert.Equal("Walk", Current(a));
        // Switching the object off and on discards the state reached through Play; the machine
        // restarts in Idle, not Walk.
        a.GameObject.SetActive(false);
        a.GameObject.SetActive(true);
        Assert.Equal("Idle", Current(a));
    }

    [Fact]
    public void UnknownParametersAndStatesWarnOnceAndChangeNothing()
    {
        var a = Make(Visitor());
        a.SetBool("Nope", true);
        a.SetBool("Nope", true);
        // Move is a Bool, so setting it as an integer must warn and leave it false; otherwise the
        // step below would end in Walk.
        a.SetInteger("Move", 3);
        a.Play("Nowhere");
        World.Step();
        Assert.Equal("Idle", Current(a));
        // Two calls used the unknown name, yet a single warning is expected, so a call repeated
        // every frame cannot flood the log.
        Assert.Single(Log.Recent(), l => l.Text.Contains("'Nope' does not exist"));
        Assert.Contains(Log.Recent(), l => l.Text.Contains("'Move' is a Bool"));
        Assert.Contains(Log.Recent(), l => l.Text.Contains("'Nowhere' does not exist"));
        Assert.DoesNotContain(Log.Recent(), l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// Without a controller the state info is still readable: its name is empty and no tag matches,
    /// so callers need no check of their own.
    /// </summary>
    [Fact]
    public void WithoutControllerNothingPlays()
    {
        var a = new GameObject("x").AddComponent<Animator>();
        World.Step();
        Assert.Equal("", Current(a));
        Assert.False(a.GetCurrentStateInfo(0).IsTag("Happy"));
    }

    [Fact]
    public void CopiesShareTheControllerButNotTheState()
    {
        var a = Make(Visitor());
        a.Play("Walk");
        // The original is in Walk when copied, so Idle on the copy shows that it starts over from
        // the default state.
        var copy = EngineObject.Instantiate(a.GameObject).GetComponent<Animator>()!;
        Assert.Same(a.Controller, copy.Controller);
        Assert.Equal("Idle", Current(copy));
    }
}
