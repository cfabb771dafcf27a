/*
 * Pins down the order in which the engine calls a behaviour's callbacks, from waking through the
 * passes of a frame to destruction. The tests build objects, step the world by hand and compare a
 * journal with the calls expected. Simple cases use Probe, whose Journal is static and is cleared
 * where set-up steps should not count. The tests of order within a frame use the nested
 * behaviours, which write to lists held by the instance or to one list shared between them.
 */
using Engine;

namespace Engine.Tests.Core;

public class CallbackOrderTests : WorldFixture
{
    [Fact]
    public void AddComponentWakesAndEnablesAtOnceAndStartsBeforeTheFirstUpdate()
    {
        var go = new GameObject("a");
        go.AddComponent<Probe>();
        Assert.Equal(new[] { "p.Awake", "p.OnEnable" }, Probe.Journal);
        World.Step();
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "p.Start", "p.Update" }, Probe.Journal);
    }

    [Fact]
    public void InactiveObjectWaitsForActivationAndEnableRunsOnEveryActivation()
    {
        var go = new GameObject("a");
        go.SetActive(false);
        go.AddComponent<Probe>();
        World.Step();
        Assert.Empty(Probe.Journal);
        go.SetActive(true);
        World.Step();
        // Switching off and on again adds only OnDisable and OnEnable: Awake and Start have had
        // their one call, and no step follows that could bring an Update.
        go.SetActive(false);
        go.SetActive(true);
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.OnDisable", "p.OnEnable" }, Probe.Journal);
    }

    [Fact]
    public void SceneLoadWakesEveryObjectBeforeAnyStart()
    {
        SceneManager.Register("T", () =>
        {
            // Id is set after AddComponent returns, yet the journal reads "a.Awake" and not
            // "p.Awake": during a load, waking waits until this builder has run.
            new GameObject("a").AddComponent<Probe>().Id = "a";
            new GameObject("b").AddComponent<Probe>().Id = "b";
        });
        SceneManager.LoadSceneNow("T");
        World.Step();
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "a.Start", "b.Start", "a.Update", "b.Update" }, Probe.Journal);
    }

    [Fact]
    public void DestroyIsDeferredToTheEndOfTheFrameWithDisableBeforeDestroy()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform);
        child.AddComponent<Probe>();
        World.Step();
        Probe.Journal.Clear();

        EngineObject.Destroy(parent);
        // Until EndFrame the parent still compares as alive and keeps its child. Afterwards ==
        // null is true although the variables still hold references, because engine objects define
        // their own comparison.
        Assert.True(parent != null);
        Assert.Equal(1, parent.Transform.ChildCount);
        World.EndFrame();
        Assert.True(parent == null);
        Assert.True(child == null);
        Assert.False(child);
        Assert.Equal(new[] { "p.OnDisable", "p.OnDestroy" }, Probe.Journal);
    }

    [Fact]
    public void AThrowingCallbackIsLoggedWithObjectAndTypeAndTheFrameGoesOn()
    {
        // The thrower is created first, so its exception comes before the probe's turn and would
        // cost the probe its update if it ended the pass.
        new GameObject("bad").AddComponent<Thrower>();
        new GameObject("good").AddComponent<Probe>();
        World.StepFrames(2);
        Assert.Contains("p.Update", Probe.Journal);
        Assert.True(Log.Contains(LogLevel.Error, "Thrower.Update on 'bad' threw InvalidOperationException"));
    }

    sealed class Thrower : Behaviour
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void DisabledBehaviourGetsOnDisableAndNoUpdate()
    {
        var p = new GameObject("a").AddComponent<Probe>();
        World.Step();
        Probe.Journal.Clear();
        p.Enabled = false;
        World.Step();
        Assert.Equal(new[] { "p.OnDisable" }, Probe.Journal);
    }

    /// <summary>Notes each part of a frame; its tween starts a sound, so the late update sees whether the voices ran after the tweens.</summary>
    sealed class FrameParts : Behaviour
    {
        public readonly List<string> Seen = new();
        AudioSource? source;

        protected internal override void Start()
        {
            source = GameObject.AddComponent<AudioSource>();
            // An interval of 1 ms is far shorter than a frame, so the call is due in every frame;
            // the expected list still has it only once a frame.
            InvokeRepeating(nameof(Timed), 0f, 0.001f);
            StartRoutine(Frames());
            // The tweened value is ignored; only the call in each frame matters, and ten seconds
            // outlast the frames played.
            Tweens.To(() => 0f, _ =>
            {
                Seen.Add("tween");
                // 8000 samples at 8000 a second last one second, so the voice outlives the test,
                // and the count check keeps a second one from starting beside it.
                if (AudioMixer.Voices.Count == 0) source.PlayOneShot(AudioClip.FromSamples("tick", new float[8000], 8000));
            }, 1f, 10f);
        }

        protected internal override void Update() => Seen.Add("update");
        protected internal override void LateUpdate() => Seen.Add(AudioMixer.Voices.Count == 0 ? "late" : $"late, voice at {AudioMixer.Voices[0].Time * 60:0} frames");
        void Timed() => Seen.Add("timed call");

        System.Collections.IEnumerator Frames()
        {
            while (true)
            {
                // Yielding first means that "routine" is noted only when the routine is resumed,
                // not when it is first run.
                yield return null;
                Seen.Add("routine");
            }
        }
    }

    [Fact]
    public void A_frame_runs_updates_timed_calls_routines_tweens_sound_voices_then_late_updates()
    {
        var parts = new GameObject("parts").AddComponent<FrameParts>();
        World.Step();
        // The first step also runs Start, which sets the parts going, so only the second one is
        // compared as a whole frame.
        parts.Seen.Clear();
        World.Step();
        Assert.Equal(new[] { "update", "timed call", "routine", "tween", "late, voice at 1 frames" }, parts.Seen);
    }

    [Fact]
    public void EachPassCallsTheLiveBehavioursInOrderAndOnesChangedDuringAPassWaitForTheNextPass()
    {
        var journal = new List<string>();
        var a = new GameObject("a").AddComponent<Recorder>();
        var b = new GameObject("b").AddComponent<Recorder>();
        var c = new GameObject("c").AddComponent<LateOnly>();
        var d = new GameObject("d").AddComponent<Recorder>();
        // The shared list is put in place before the first step, so the entries of all the
        // behaviours fall into one order.
        foreach (var r in new Recorder[] { a, b, d }) r.Journal = journal;
        c.Journal = journal;
        World.Step();
        Assert.Equal(new[] { "a.Update", "b.Update", "d.Update", "a.Late", "b.Late", "c.Late", "d.Late" },
            journal.Where(e => !e.EndsWith(".Start")));

        // In its update, a switches b off and on again (b moves to the list's end) and d off:
        // b's update waits for the late pass, d gets none; a new behaviour waits for the next frame.
        journal.Clear();
        a.OnUpdate = () =>
        {
            b.Enabled = false;
            b.Enabled = true;
            d.Enabled = false;
            var e = new GameObject("e").AddComponent<Recorder>();
            e.Journal = journal;
            // The action clears itself, or each later update of a would make another e.
            a.OnUpdate = null;
        };
        World.Step();
        Assert.Equal(new[] { "a.Update", "a.Late", "c.Late", "b.Late" },
            journal.Where(e => !e.EndsWith(".Start")));
        journal.Clear();
        World.Step();
        // b keeps its new place behind c, and e, enabled last, comes at the end. c has no Update
        // to call, and d is still off.
        Assert.Equal(new[] { "a.Update", "b.Update", "e.Update", "a.Late", "c.Late", "b.Late", "e.Late" },
            journal.Where(e => !e.EndsWith(".Start")));
    }

    /// <summary>Notes its update and late update (the latter inherited).</summary>
    class RecorderBase : Behaviour
    {
        public List<string> Journal = new();
        protected void Note(string what) => Journal.Add($"{Name}.{what}");
        protected internal override void LateUpdate() => Note("Late");
    }

    sealed class Recorder : RecorderBase
    {
        public Action? OnUpdate;
        protected internal override void Start() => Note("Start");
        protected internal override void Update()
        {
            // Noted before the action runs, so this entry stands ahead of anything the action
            // causes.
            Note("Update");
            OnUpdate?.Invoke();
        }
    }

    /// <summary>
    /// Without an Update of its own it shows that a behaviour can be in the late pass alone, and it
    /// marks the place b moves behind.
    /// </summary>
    sealed class LateOnly : Behaviour
    {
        public List<string> Journal = new();
        protected internal override void LateUpdate() => Journal.Add($"{Name}.Late");
    }
}
