using Engine;

namespace Desktop;

/// <summary>Opens and closes the preference store for the run; the world commits it at the end of every frame.</summary>
static class StoreSetup
{
    public static bool Open(string dataDir, out string? error)
    {
        error = null;
        try
        {
            Prefs.Open(dataDir);
        }
        catch (ProfileInUseException e)
        {
            error = e.Message;
            return false;
        }
        return true;
    }

    public static void Close() => Prefs.Close();
}
