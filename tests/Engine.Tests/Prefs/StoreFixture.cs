using Engine.Tests.Core;

namespace Engine.Tests.Prefs;

/// <summary>On top of the common fresh start: an in-memory store and a fresh data folder, the store closed and the folder removed afterwards.</summary>
public abstract class StoreFixture : WorldFixture
{
    protected readonly TempDataDir Dir = new();

    protected StoreFixture() => Engine.Prefs.UseMemory();

    public override void Dispose()
    {
        Engine.Prefs.Close();
        Dir.Dispose();
        base.Dispose();
    }
}
