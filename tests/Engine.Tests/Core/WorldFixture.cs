using Engine;

namespace Engine.Tests.Core;

/// <summary>Starts every test with an empty world and a quiet log.</summary>
public abstract class WorldFixture : IDisposable
{
    protected WorldFixture()
    {
        Log.ToStdErr = false;
        Log.ClearRecent();
        World.Reset();
        Probe.Journal.Clear();
    }

    public virtual void Dispose() => World.Reset();
}
