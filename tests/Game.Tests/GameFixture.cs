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

    /// <summary>A press in one frame and its release in the next, at a screen point (pixels from the bottom left).</summary>
    protected static void Tap(System.Numerics.Vector2 at)
    {
        Engine.Input.FeedMousePosition(at);
        Engine.Input.FeedMouseButton(0, true);
        World.Step();
        Engine.Input.FeedMouseButton(0, false);
        World.Step();
    }
}
