/*
 * Checks scenes whose builder is an iterator, where each yield ends a step. A background load
 * takes one step a frame beside the running scene and wakes the new objects on activation, while
 * LoadSceneNow runs the steps in one call. The nested Probe writes to the static list calls, from
 * which the tests read what woke and in which order. Failure and copying inside a step have tests
 * of their own.
 */
using Engine;

namespace Engine.Tests.Core;

/// <summary>A scene registered in steps: built a step a frame by a background load, woken when it comes in.</summary>
public class SceneStepsTests : WorldFixture
{
    /// <summary>
    /// WorldFixture clears the journal of the other Probe, not this list, so each test here empties
    /// it first.
    /// </summary>
    static readonly List<string> calls = new();

    sealed class Probe : Behaviour
    {
        protected internal override void Awake() => calls.Add("awake " + Name);
        protected internal override void OnEnable() => calls.Add("enable " + Name);
        protected internal override void Start() => calls.Add("start " + Name);
        protected internal override void Update() => calls.Add("update " + Name);
    }

    static GameObject Probed(string name)
    {
        var go = new GameObject(name);
        go.AddComponent<Probe>();
        return go;
    }

    /// <summary>
    /// Two yields make three steps, the last running from the second yield to the end.
    /// </summary>
    static IEnumerable<object?> ThreeSteps()
    {
        Probed("first");
        yield return null;
        var hidden = Probed("shown later");
        hidden.SetActive(false);
        hidden.SetActive(true); // as a builder switching a panel on and off: nothing wakes yet
        yield return null;
        // Marking an object to be kept doesn't bring it in early: it stays hidden with the rest
        // until activation, then belongs to the persistent scene.
        var kept = Probed("kept");
        EngineObject.DontDestroyOnLoad(kept);
    }

    [Fact]
    public void A_background_load_builds_a_step_a_frame_while_the_old_scene_runs_and_wakes_it_all_on_activation()
    {
        calls.Clear();
        SceneManager.Register("Old", () => Probed("old"));
        SceneManager.RegisterInSteps("New", ThreeSteps);
        SceneManager.LoadSceneNow("Old");
        World.Step();

        var op = SceneManager.LoadSceneAsync("New");
        op.AllowSceneActivation = false;
        var progress = new List<float>();
        // Three frames build the three steps; two more show that the finished load waits at 0.9.
        for (int f = 0; f < 5; f++)
        {
            calls.Clear();
            World.Step();
            progress.Add(op.Progress);
            Assert.Equal(new[] { "update old" }, calls); // nothing of the new scene wakes, updates or is found
            Assert.Null(GameObject.Find("first"));
            Assert.Null(GameObject.Find("kept"));
            Assert.Equal("Old", SceneManager.ActiveScene.Name);
        }
        Assert.True(progress[0] > 0f && progress[0] < progress[1] && progress[1] < 0.9f);
        Assert.Equal(new[] { 0.9f, 0.9f, 0.9f }, progress.Skip(2));

        calls.Clear();
        op.AllowSceneActivation = true;
        World.Step();
        Assert.True(op.IsDone);
        Assert.Null(op.Error);
        Assert.Equal("New", SceneManager.ActiveScene.Name);
        Assert.Null(GameObject.Find("old"));
        // The old scene still gets its update in the activation frame. Then each new object gets
        // Awake and OnEnable in order of creation, once even for the one switched off and on;
        // Start waits for the next frame.
        Assert.Equal(new[] { "update old", "awake first", "enable first", "awake shown later", "enable shown later", "awake kept", "enable kept" }, calls);
        Assert.Same(World.PersistentScene, GameObject.Find("kept")!.Scene);

        calls.Clear();
        World.Step();
        // Just the first three calls are compared, as other callbacks may follow the starts in
        // this frame.
        Assert.Equal(new[] { "start first", "start shown later", "start kept" }, calls.Take(3));
    }

    [Fact]
    public void A_load_now_runs_every_step_at_once()
    {
        calls.Clear();
        SceneManager.RegisterInSteps("New", ThreeSteps);
        SceneManager.LoadSceneNow("New");
        // No step has run since the call, so the objects are in place as soon as it returns.
        Assert.NotNull(GameObject.Find("first"));
        Assert.NotNull(GameObject.Find("shown later"));
        Assert.Same(World.PersistentScene, GameObject.Find("kept")!.Scene);
        Assert.Equal(3, calls.Count(c => c.StartsWith("awake")));
    }

    [Fact]
    public void A_step_that_throws_fails_the_load_and_its_half_built_scene_never_comes_in()
    {
        calls.Clear();
        int after = 0;
        GameObject? half = null, kept = null;
        // Stores its objects in the test's variables, since a search by name can't tell a
        // destroyed object from a hidden one.
        IEnumerable<object?> Broken()
        {
            half = Probed("half");
            kept = Probed("kept half");
            EngineObject.DontDestroyOnLoad(kept);
            yield return null;
            throw new InvalidOperationException("no hall");
#pragma warning disable CS0162 // never reached: the step above throws
            after++;
            yield return null;
#pragma warning restore CS0162
        }
        SceneManager.Register("Old", () => Probed("old"));
        SceneManager.RegisterInSteps("Broken", Broken);
        SceneManager.LoadSceneNow("Old");
        var op = SceneManager.LoadSceneAsync("Broken");
        bool completed = false;
        op.Completed += _ => completed = true;
        // The first frame builds up to the yield, the second reaches the throw.
        World.StepFrames(2);
        Assert.Equal("Building scene 'Broken' failed: InvalidOperationException: no hall", op.Error);
        Assert.True(op.Progress < 0.9f);

        World.StepFrames(10); // activation is allowed: still nothing comes in
        // A failed load in steps doesn't finish and doesn't raise Completed, unlike a failed scene
        // built by a single callback, which does both. Code waiting for such a load has to look at
        // Error.
        Assert.Equal((false, false, 0), (op.IsDone, completed, after));
        Assert.Equal("Old", SceneManager.ActiveScene.Name);
        Assert.NotNull(GameObject.Find("old"));
        Assert.Null(GameObject.Find("half"));
        Assert.Null(GameObject.Find("kept half"));
        Assert.False(half!.IsAlive);
        // Being marked to survive loads doesn't spare an object of the failed build.
        Assert.False(kept!.IsAlive);
        // The ending "half" covers both names, so neither object had a callback.
        Assert.DoesNotContain(calls, c => c.EndsWith("half", StringComparison.Ordinal));
        Assert.Contains("update old", calls);
    }

    [Theory]
    [InlineData(false)] // a copy with no parent
    [InlineData(true)]  // a copy under an object kept across loads
    public void Copies_made_in_a_step_leave_the_rest_of_the_step_in_the_scene_being_built(bool underKept)
    {
        calls.Clear();
        Assets.RegisterTemplate("steps/item", () => Probed("item"));
        var kept = Probed("kept root");
        EngineObject.DontDestroyOnLoad(kept);
        IEnumerable<object?> Copying()
        {
            var item = Assets.Load<GameObject>("steps/item")!;
            // The copy goes where its parent lives: the persistent scene under the kept object,
            // otherwise the scene being built. The object made next must join the scene being
            // built in both cases, so copying may not leave another scene as the target.
            EngineObject.Instantiate(item, underKept ? kept.Transform : null);
            Probed("after the copy");
            yield return null;
        }
        SceneManager.Register("Old", () => Probed("old"));
        SceneManager.RegisterInSteps("Copying", Copying);
        SceneManager.LoadSceneNow("Old");
        var op = SceneManager.LoadSceneAsync("Copying");
        World.StepFrames(4);

        Assert.True(op.IsDone);
        var copy = GameObject.Find("item(Clone)");
        Assert.NotNull(copy);
        Assert.Same(underKept ? World.PersistentScene : SceneManager.ActiveScene, copy!.Scene);
        Assert.Same(SceneManager.ActiveScene, GameObject.Find("after the copy")?.Scene);
        // Exactly one Awake each: waking at the copy and again on activation would give two.
        Assert.Equal((1, 1), (calls.Count(c => c == "awake item(Clone)"), calls.Count(c => c == "awake after the copy")));
    }
}
