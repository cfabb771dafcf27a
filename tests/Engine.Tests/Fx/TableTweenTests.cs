/*
 * Checks TableTween, which takes its settings as alternating keys and values through Hash, and its
 * independence from the fluent tweens. Each test moves an object with MoveTo, steps the World past
 * or short of the duration and compares positions.
 */
using System.Numerics;
using Engine;
using Engine.Tests.Core;

namespace Engine.Tests.Fx;

public class TableTweenTests : WorldFixture
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MovesToThePositionLocalOrWorld(bool isLocal)
    {
        var parent = new GameObject("parent").Transform;
        // The parent's offset separates the two cases: reaching (0, 50, 0) in world space means a
        // local position of (-100, 50, 0).
        parent.Position = new Vector3(100, 0, 0);
        var go = new GameObject("win");
        go.Transform.SetParent(parent);
        var target = new Vector3(0, 50, 0);
        TableTween.MoveTo(go, TableTween.Hash("position", target, "time", 0.3f, "islocal", isLocal));
        World.StepSeconds(0.35f);
        Assert.Equal(target, isLocal ? go.Transform.LocalPosition : go.Transform.Position);
    }

    [Fact]
    public void DefaultsToOneSecondOfScaledTime()
    {
        var go = new GameObject("win");
        TableTween.MoveTo(go, TableTween.Hash("position", new Vector3(1, 0, 0)));
        // With no time given the move lasts 1 s: unfinished at 0.9 s, exactly on target at 1.05 s.
        World.StepSeconds(0.9f);
        Assert.NotEqual(1f, go.Transform.Position.X);
        World.StepSeconds(0.15f);
        Assert.Equal(1f, go.Transform.Position.X);
    }

    [Fact]
    public void StopHaltsTableTweensButNotFluentOnes()
    {
        var go = new GameObject("win");
        TableTween.MoveTo(go, TableTween.Hash("position", new Vector3(10, 0, 0), "time", 1f));
        var scale = go.Transform.DoScale(2f, 0.5f);
        World.StepFrames(10);
        // Stop freezes the table move where it stands, while the fluent scale on the same object
        // runs to its end.
        TableTween.Stop(go);
        float x = go.Transform.Position.X;
        World.StepSeconds(1.2f);
        Assert.Equal(x, go.Transform.Position.X);
        Assert.True(scale.IsComplete);
    }

    [Fact]
    public void FluentKillLeavesTableTweensAlone()
    {
        var go = new GameObject("win");
        var move = TableTween.MoveTo(go, TableTween.Hash("position", new Vector3(10, 0, 0), "time", 0.2f))!;
        // Tweens.Kill on the same object must not reach the table move, which still finishes its
        // 0.2 s.
        Tweens.Kill(go);
        World.StepSeconds(0.3f);
        Assert.True(move.IsComplete);
    }

    /// <summary>
    /// Three ways to be refused: no position at all, a position that is not a vector, and an
    /// islocal that is an int instead of a bool. MoveTo then returns null and logs an error instead
    /// of throwing.
    /// </summary>
    [Theory]
    [InlineData("time", 0.5f)]
    [InlineData("position", "far away")]
    [InlineData("islocal", 1)]
    public void BadTablesAreRefusedWithAnError(string key, object value)
    {
        var go = new GameObject("win");
        var args = key == "time"
            ? TableTween.Hash("time", value)
            : TableTween.Hash("position", key == "position" ? value : Vector3.One, key, value);
        Assert.Null(TableTween.MoveTo(go, args));
        Assert.Contains(Log.Recent(), l => l.Level == LogLevel.Error && l.Text.Contains("TableTween"));
    }
}
