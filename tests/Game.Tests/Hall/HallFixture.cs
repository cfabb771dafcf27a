using Engine;
using Game.Common;
using Game.Hall;
using Game.UI;

namespace Game.Tests.Hall;

/// <summary>A fresh world and store, and the hall's class-wide state cleared, for every test.</summary>
public abstract class HallFixture : GameFixture
{
    protected HallFixture()
    {
        Rand.InitState(1234);
        GameApp.RegisterContent();
    }

    /// <summary>Runs frames until the condition holds; fails after the limit so a hang shows as a failure.</summary>
    protected static void StepUntil(Func<bool> condition, int maxFrames = 6000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return;
            World.Step();
        }
        Assert.Fail($"condition not reached within {maxFrames} frames");
    }
}
