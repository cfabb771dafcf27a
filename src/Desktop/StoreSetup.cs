using Engine;

namespace Desktop;

/// <summary>Opens and closes the preference store for the run; the world commits it at the end of every frame.</summary>
static class StoreSetup
{
    /// <summary>Exit code of a profile another copy holds.</summary>
    public const int InUseExit = 5;

    /// <summary>Opens the profile; on failure gives the one-line error and the exit code for it.</summary>
    public static bool Open(string dataDir, out string? error, out int exitCode)
    {
        error = null;
        exitCode = 0;
        try
        {
            Prefs.Open(dataDir);
        }
        catch (ProfileInUseException e)
        {
            error = e.Message;
            exitCode = InUseExit;
            return false;
        }
        catch (ProfileUnavailableException e)
        {
            error = Program.FolderError(dataDir, e.Message);
            exitCode = Program.FolderExit;
            return false;
        }
        return true;
    }

    public static void Close() => Prefs.Close();
}
