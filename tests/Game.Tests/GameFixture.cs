using Engine;

namespace Game.Tests;

/// <summary>Starts every test with an empty world, an in-memory store and a quiet log.</summary>
public abstract class GameFixture : IDisposable
{
    protected GameFixture()
    {
        Log.ToStdErr = false;
        Log.ClearRecent();
        Prefs.UseMemory();
        Prefs.DeleteAll();
        World.Reset();
        GameStatics.ResetAll(new Game.Sdk.SimulatorPlugin());
    }

    public virtual void Dispose()
    {
        World.Reset();
        GameStatics.ResetAll(new Game.Sdk.SimulatorPlugin());
    }
}
