/*
 * Boots the real hall, taps twice and checks that both effects are timed from the second tap: the
 * click burst hides 0.5 seconds after it and the speed-up ends 1 second after it.
 */
using System.Numerics;
using Engine;
using Game.Common;
using Game.Hall;

namespace Game.Tests.Hall;

/// <summary>A tap anywhere in the real hall scene: a one-second speed-up and a short burst.</summary>
public sealed class TapTests : HallFixture
{
    [Fact]
    public void Two_taps_extend_the_speed_up_to_one_second_after_the_second()
    {
        GameApp.Boot();
        StepUntil(() => GameScene.IsInit);
        var scene = GameScene.Inst!;
        Assert.False(scene.FxClick!.ActiveSelf);
        var open = new Vector2(Screen.Width / 2f, Screen.Height / 2f); // the hall, not a button

        Tap(open);
        Assert.True(scene.SpeedUp);
        Assert.True(scene.FxClick.ActiveSelf);
        Assert.True(scene.FxClick.GetComponent<ParticleSystem>()!.IsPlaying);
        // Longer than the burst's 0.5 seconds but shorter than the speed-up's 1, so the second tap
        // arrives while the first speed-up still runs.
        World.StepSeconds(0.8f);
        Tap(open);
        float second = Time.Elapsed;

        StepUntil(() => !scene.FxClick.ActiveSelf);
        Assert.Equal(second + 0.5f, Time.Elapsed, 0.05f);
        Assert.True(scene.SpeedUp);
        Assert.Equal(PeopleAI.MaxSpeed, PeopleAI.Speed);
        StepUntil(() => !scene.SpeedUp);
        Assert.Equal(second + 1f, Time.Elapsed, 0.05f);
    }
}
