/*
 * Checks the value of a keyframe curve before, at, between and after its keys. Outside the keys
 * the nearest end value holds; between two keys the tangents shape a cubic.
 */
using Engine;

namespace Engine.Tests.Fx;

public class AnimationCurveTests
{
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(2f, 1f)]
    public void LinearCurveIsClampedOutsideItsKeys(float t, float expected)
    {
        Assert.Equal(expected, AnimationCurve.Linear(0, 0, 1, 1).Evaluate(t), 5);
    }

    [Fact]
    public void PassesThroughEveryKey()
    {
        // The keys are given out of order; the curve has to sort them by time.
        var c = new AnimationCurve(new Keyframe(2f, 5f, 1, -3), new Keyframe(0f, 1f, 4, 4), new Keyframe(1f, -2f));
        Assert.Equal(new[] { 0f, 1f, 2f }, c.Keys.Select(k => k.Time));
        Assert.Equal(1f, c.Evaluate(0f));
        Assert.Equal(-2f, c.Evaluate(1f));
        Assert.Equal(5f, c.Evaluate(2f));
    }

    [Fact]
    public void FlatTangentsGiveASmoothStep()
    {
        var c = AnimationCurve.EaseInOut(0, 0, 1, 1);
        Assert.Equal(0.5f, c.Evaluate(0.5f), 5);
        // At s = 0.25 this is 0.1875 − 0.03125.
        Assert.Equal(0.15625f, c.Evaluate(0.25f), 5); // 3s² − 2s³
        Assert.True(c.Evaluate(0.01f) < 0.01f);
    }

    [Fact]
    public void TangentsShapeTheSpan()
    {
        // Slope 2 out of the first key, slope 0 into the second: bulges above the straight line.
        var c = new AnimationCurve(new Keyframe(0, 0, 0, 2), new Keyframe(1, 1, 0, 0));
        float mid = c.Evaluate(0.5f);
        // The midpoint is the mean of the values plus an eighth of the tangent difference: 0.5 +
        // (2 − 0) / 8 = 0.75.
        Assert.Equal(0.75f, mid, 5);
        float slopeAtStart = (c.Evaluate(0.001f) - c.Evaluate(0f)) / 0.001f;
        Assert.Equal(2f, slopeAtStart, 1);
    }

    [Fact]
    public void InfiniteTangentMakesAStep()
    {
        var c = new AnimationCurve(new Keyframe(0, 3, 0, float.PositiveInfinity), new Keyframe(1, 7));
        // An infinite tangent holds the first value right up to the next key.
        Assert.Equal(3f, c.Evaluate(0.99f));
        Assert.Equal(7f, c.Evaluate(1f));
    }

    [Fact]
    public void EmptyAndSingleKeyCurves()
    {
        Assert.Equal(0f, new AnimationCurve().Evaluate(0.3f));
        Assert.Equal(4f, new AnimationCurve(new Keyframe(1, 4)).Evaluate(-10f));
        // A single key gives its value for every time, even NaN, which compares false with any key
        // time.
        Assert.Equal(4f, new AnimationCurve(new Keyframe(1, 4)).Evaluate(float.NaN));
    }
}
