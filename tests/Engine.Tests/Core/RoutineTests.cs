/*
 * Checks when routines and timed calls resume and what stops them. Host.Wait notes a label before
 * and after a single wait, with the frame number at the end, and Ping and Named count their runs.
 * The tests start these, step the world and read Seen or Calls.
 */
using System.Collections;
using Engine;

namespace Engine.Tests.Core;

public class RoutineTests : WorldFixture
{
    sealed class Host : Behaviour
    {
        public readonly List<string> Seen = new();
        public int Calls;
        public void Ping() => Calls++;

        public IEnumerator Wait(object wait, string label)
        {
            Seen.Add(label + ":start");
            yield return wait;
            Seen.Add(label + ":done@" + Time.FrameCount);
        }

        public IEnumerator Named()
        {
            while (true) { Calls++; yield return null; }
        }
    }

    static Host MakeHost() => new GameObject("h").AddComponent<Host>();

    [Fact]
    public void ADelayOfZeroNeverRunsInline()
    {
        var h = MakeHost();
        h.StartRoutine(h.Wait(new WaitForSeconds(0), "w"));
        Assert.Equal(new[] { "w:start" }, h.Seen);
        h.Invoke(nameof(Host.Ping), 0f);
        Assert.Equal(0, h.Calls);
        // Zero delays still wait for the next frame, so both finish in frame 1.
        World.Step();
        Assert.Equal(new[] { "w:start", "w:done@1" }, h.Seen);
        Assert.Equal(1, h.Calls);
    }

    [Fact]
    public void TimeScaleZeroStopsScaledWaitsButNotUnscaledOnes()
    {
        var h = MakeHost();
        Time.TimeScale = 0f;
        h.StartRoutine(h.Wait(new WaitForSeconds(0.5f), "scaled"));
        h.StartRoutine(h.Wait(new WaitForSecondsRealtime(0.5f), "real"));
        World.StepFrames(60);
        Assert.Contains(h.Seen, s => s.StartsWith("real:done"));
        Assert.DoesNotContain(h.Seen, s => s.StartsWith("scaled:done"));
        // Frames at scale zero added nothing to the scaled wait, so it has its whole half second
        // to go.
        Time.TimeScale = 1f;
        World.StepFrames(31);
        Assert.Contains(h.Seen, s => s.StartsWith("scaled:done"));
    }

    [Fact]
    public void DeactivationStopsRoutinesAndTimedCalls()
    {
        var h = MakeHost();
        h.StartRoutine(h.Wait(new WaitForSeconds(0.1f), "w"));
        h.InvokeRepeating(nameof(Host.Ping), 0.1f, 0.1f);
        // Off and on again without a frame between them is enough to drop both; switching back on
        // doesn't revive them.
        h.GameObject.SetActive(false);
        h.GameObject.SetActive(true);
        World.StepFrames(30);
        Assert.Equal(new[] { "w:start" }, h.Seen);
        Assert.Equal(0, h.Calls);
    }

    [Fact]
    public void RoutinesStopByNameHandleOrAll()
    {
        var h = MakeHost();
        h.StartRoutine(nameof(Host.Named));
        World.StepFrames(3);
        h.StopRoutine(nameof(Host.Named));
        // Had the routine kept running, it would add one call in each of the next three frames.
        int after = h.Calls;
        World.StepFrames(3);
        Assert.Equal(after, h.Calls);

        var r = h.StartRoutine(h.Wait(null!, "x"));
        h.StopRoutine(r);
        World.Step();
        Assert.Equal(new[] { "x:start" }, h.Seen);
    }

    [Fact]
    public void EndOfFrameWaitResumesInTheSameFrame()
    {
        var h = MakeHost();
        // The two halves of a frame are called separately so that the routine can start between
        // them.
        World.Frame(World.HeadlessStep);
        h.StartRoutine(h.Wait(WaitForEndOfFrame.Instance, "e"));
        World.EndFrame();
        Assert.Equal(new[] { "e:start", "e:done@1" }, h.Seen);
    }

    [Fact]
    public void RepeatingInvokeKeepsItsRate()
    {
        var h = MakeHost();
        h.InvokeRepeating(nameof(Host.Ping), 0f, 1f);
        // Calls fall due at 0, 1, 2 and 3 seconds, which makes four; the extra half second keeps
        // the end clear of a due time.
        World.StepSeconds(3.5f);
        Assert.Equal(4, h.Calls);
        h.CancelInvoke(nameof(Host.Ping));
        World.StepSeconds(2f);
        Assert.Equal(4, h.Calls);
    }
}
