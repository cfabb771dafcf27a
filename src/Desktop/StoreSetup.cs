namespace Desktop;

/// <summary>Opens and closes the preference store for the run.</summary>
static class StoreSetup
{
    public static bool Open(string dataDir, out string? error)
    {
        error = null;
        return true;
    }

    public static void Close() { }
}
