using Engine.Tests.Core;
using Tests.Shared;

namespace Engine.Tests.Prefs;

/// <summary>
/// On top of the common fresh start: an in-memory store, a fresh data folder and a manual clock for
/// the store's checkpoints; the store closed and the folder removed afterwards.
/// </summary>
public abstract class StoreFixture : WorldFixture
{
    protected readonly TempDataDir Dir = new();
    protected readonly ManualClock Clock = new();

    protected StoreFixture()
    {
        Engine.Prefs.UseMemory();
        Engine.Prefs.Clock = Clock;
    }

    /// <summary>Sets N to each frame number in turn and ends the frame, the clock moving 1/60 s a frame.</summary>
    protected void PlayFrames(int count, int from = 1)
    {
        for (int frame = from; frame < from + count; frame++)
        {
            Engine.Prefs.SetInt("N", frame);
            Engine.Prefs.EndFrame();
            Clock.Advance(TimeSpan.FromSeconds(1 / 60.0));
        }
    }

    public override void Dispose()
    {
        Engine.Prefs.Close();
        Engine.Prefs.Clock = TimeProvider.System;
        Dir.Dispose();
        base.Dispose();
    }
}
