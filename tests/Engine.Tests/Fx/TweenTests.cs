/*
 * Checks the fluent tweens: timing, easing, completion, killing and sequences. A test starts a
 * tween on a Transform or CanvasGroup, steps the World by whole frames of 1/60 s and compares the
 * value, the callbacks and the IsActive and IsComplete flags. Durations are therefore best read as
 * frames, 0.5 s being 30. Linear ease is set where a value halfway through is checked exactly.
 */
using System.Numerics;
using Engine;
using Engine.Tests.Core;

namespace Engine.Tests.Fx;

public class TweenTests : WorldFixture
{
    static Transform MakeObject(string name = "o") => new GameObject(name).Transform;

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AtTimeScaleZeroOnlyUnscaledTweensRun(bool unscaled, bool expectDone)
    {
        var t = MakeObject();
        t.LocalScale = Vector3.Zero;
        Time.TimeScale = 0f;
        bool done = false;
        t.DoScale(1f, 0.5f).SetUpdate(unscaled).OnComplete(() => done = true);
        // One frame more than the 30 that 0.5 s needs, so the unscaled tween has surely finished
        // while the scaled one has not moved.
        World.StepFrames(31);
        Assert.Equal(expectDone, done);
        Assert.Equal(expectDone ? Vector3.One : Vector3.Zero, t.LocalScale);
    }

    [Fact]
    public void CompletesInTheFrameItsTimeIsUsedUp()
    {
        var t = MakeObject();
        int doneAt = -1;
        t.DoLocalMove(new Vector3(3, 0, 0), 0.5f).SetEase(Ease.Linear).OnComplete(() => doneAt = Time.FrameCount);
        World.StepFrames(15);
        Assert.Equal(1.5f, t.LocalPosition.X, 3);
        World.StepFrames(20);
        // 35 frames have run by now, but the callback must have come in frame 30, when the time
        // was used up.
        Assert.Equal(30, doneAt);
        Assert.Equal(new Vector3(3, 0, 0), t.LocalPosition);
    }

    [Fact]
    public void StartsFromTheCurrentValueAndRunsOnAnInactiveObject()
    {
        var t = MakeObject();
        t.LocalScale = new Vector3(2f);
        var tween = t.DoScale(0f, 0.2f).SetEase(Ease.Linear);
        t.LocalScale = new Vector3(4f); // changed before the tween's first frame: this is where it starts
        t.GameObject.SetActive(false);
        World.Step();
        // The first frame covers 1/60 of 0.2 s, so the scale falls from 4 by about 0.333 to 3.667.
        // Starting from the earlier value of 2 would fail here.
        Assert.Equal(4f - 4f * (1f / 60f) / 0.2f, t.LocalScale.X, 3);
        World.StepSeconds(0.3f);
        // A finished tween is no longer active but still reads as complete.
        Assert.False(tween.IsActive);
        Assert.True(tween.IsComplete);
        Assert.Equal(Vector3.Zero, t.LocalScale);
    }

    [Fact]
    public void KillStopsWhereItStandsWithoutCompleting()
    {
        var t = MakeObject();
        bool done = false;
        var tween = t.DoLocalMoveY(10f, 1f).SetEase(Ease.Linear).OnComplete(() => done = true);
        World.StepFrames(30);
        tween.Kill();
        float y = t.LocalPosition.Y;
        World.StepFrames(60);
        Assert.False(done);
        Assert.False(tween.IsActive);
        Assert.Equal(y, t.LocalPosition.Y);
        // Half of the 1 s has run, so the value stands near 5 of 10 and stays there.
        Assert.InRange(y, 4.9f, 5.1f);
    }

    [Fact]
    public void KillWithCompleteJumpsToTheEndAndCallsBack()
    {
        var t = MakeObject();
        bool done = false;
        var tween = t.DoLocalMoveX(7f, 1f).OnComplete(() => done = true);
        // No frame has been stepped: the end value is set and the callback runs inside Kill
        // itself.
        tween.Kill(complete: true);
        Assert.True(done);
        Assert.Equal(7f, t.LocalPosition.X);
    }

    [Fact]
    public void SequencePlaysStepsInOrderWithIntervalAndCallback()
    {
        var t = MakeObject();
        var log = new List<string>();
        var seq = Tweens.Sequence();
        seq.Append(t.DoScale(1.2f, 0.2f).OnComplete(() => log.Add($"grown@{Time.FrameCount}")))
           .Append(t.DoScale(1f, 0.2f).OnComplete(() => log.Add($"shrunk@{Time.FrameCount}")))
           .AppendInterval(1f)
           .Append(t.DoLocalMoveY(300f, 1f))
           .AppendCallback(() => log.Add($"closed@{Time.FrameCount}"));
        // 0.2 + 0.2 + 1 + 1 s; the callback at the end takes no time.
        Assert.Equal(2.4f, seq.Duration, 4);
        World.StepFrames(12);
        Assert.Equal(new Vector3(1.2f), t.LocalScale);
        World.StepFrames(12);
        Assert.Equal(Vector3.One, t.LocalScale);
        // This reaches frame 83. The interval ends at frame 84, so the move must not have begun.
        World.StepFrames(59);
        Assert.Equal(0f, t.LocalPosition.Y);
        // Frame 144 is 2.4 s, where the move ends and the closing callback runs in the same frame.
        World.StepFrames(61);
        Assert.Equal(new[] { "grown@12", "shrunk@24", "closed@144" }, log);
        Assert.Equal(300f, t.LocalPosition.Y);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void JoinedTweensRunTogether()
    {
        var a = MakeObject("a");
        var fader = new GameObject("fader").AddComponent<CanvasGroup>();
        fader.Alpha = 0f;
        // Join starts the fade together with the step before it, so the sequence lasts as long as
        // the longer one, 0.5 s and not 0.75 s. After 15 frames the fade is done and the scale is
        // not.
        var seq = Tweens.Sequence().Append(a.DoScale(2f, 0.5f)).Join(fader.DoFade(1f, 0.25f));
        Assert.Equal(0.5f, seq.Duration, 4);
        World.StepFrames(15);
        Assert.Equal(1f, fader.Alpha);
        Assert.True(a.LocalScale.X < 2f);
    }

    [Fact]
    public void KilledSequenceStopsItsStepsAndSkipsItsCallbacks()
    {
        var t = MakeObject();
        bool called = false;
        var seq = Tweens.Sequence().Append(t.DoLocalMoveX(1f, 0.5f)).AppendCallback(() => called = true);
        World.StepFrames(10);
        // Killing the sequence also halts the step in progress, so X stays where it was and the
        // callback after it is never reached.
        seq.Kill();
        float x = t.LocalPosition.X;
        World.StepFrames(60);
        Assert.False(called);
        Assert.Equal(x, t.LocalPosition.X);
    }

    [Fact]
    public void KillByTargetKillsOnlyThatTargetsTweens()
    {
        var a = MakeObject("a");
        var b = MakeObject("b");
        a.DoScale(3f, 1f);
        a.DoLocalMoveX(3f, 1f);
        var other = b.DoScale(3f, 1f);
        // The return value is the number of tweens killed. None has had a frame yet, so the scale
        // is still 1, and the tween on the other object goes on.
        Assert.Equal(2, Tweens.Kill(a));
        World.StepFrames(5);
        Assert.Equal(Vector3.One, a.LocalScale);
        Assert.True(other.IsActive);
    }

    [Fact]
    public void DestroyedTargetDropsItsTweenQuietly()
    {
        var t = MakeObject();
        bool done = false;
        var tween = t.DoScale(2f, 0.5f).OnComplete(() => done = true);
        // The target is gone before the tween's first frame. The tween is dropped without running
        // its callback and without logging an error.
        EngineObject.DestroyImmediate(t.GameObject);
        World.StepFrames(60);
        Assert.False(tween.IsActive);
        Assert.False(done);
        Assert.DoesNotContain(Log.Recent(), l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void ThrowingCompletionIsLoggedAndOtherTweensGoOn()
    {
        var t = MakeObject();
        // The exception has to be caught per tween: it ends up in the log, and the second tween on
        // the same object still completes.
        t.DoScale(2f, 0.1f).OnComplete(() => throw new InvalidOperationException("boom"));
        var other = t.DoLocalMoveX(1f, 0.2f);
        World.StepSeconds(0.3f);
        Assert.True(Log.Contains(LogLevel.Error, "boom"));
        Assert.True(other.IsComplete);
    }

    [Fact]
    public void WorldMoveFollowsTheParent()
    {
        var parent = MakeObject("p");
        parent.Position = new Vector3(10, 0, 0);
        var child = MakeObject("c");
        child.SetParent(parent);
        child.DoMove(new Vector3(0, 5, 0), 0.1f);
        World.StepSeconds(0.2f);
        Assert.Equal(new Vector3(0, 5, 0), child.Position);
        // DoMove aims at a world position, so below a parent at X = 10 the local X must come out
        // as -10.
        Assert.Equal(new Vector3(-10, 5, 0), child.LocalPosition);
    }

    /// <summary>
    /// Both ends must be exact, so that a finished tween lands on its target, and the value just
    /// before the end must already be close to 1, so that there is no visible jump.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.InOutSine)]
    public void EveryEaseStartsAtZeroAndEndsAtOne(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        Assert.Equal(1f, Easing.Evaluate(ease, 0.9999f), 2);
    }

    [Fact]
    public void DefaultEaseIsFasterThanLinearAtFirst()
    {
        Assert.Equal(Ease.OutQuad, Tween.DefaultEase);
        // OutQuad at a quarter of the time gives 1 - 0.75² = 0.4375, well ahead of linear.
        Assert.True(Easing.Evaluate(Tween.DefaultEase, 0.25f) > 0.25f);
    }

    [Fact]
    public void CanvasGroupFadesUnscaledFromItsCurrentAlpha()
    {
        var group = new GameObject("win").AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        Time.TimeScale = 0f;
        bool done = false;
        group.DoFade(1f, 0.5f).SetUpdate(true).OnComplete(() => done = true);
        World.StepFrames(15);
        // Halfway in time the default ease is already at about 0.75, hence a range above one half.
        Assert.InRange(group.Alpha, 0.5f, 0.99f);
        World.StepFrames(15);
        Assert.True(done);
        Assert.Equal(1f, group.Alpha);
    }
}
