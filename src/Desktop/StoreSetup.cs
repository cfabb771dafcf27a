using Engine;

namespace Desktop;

/// <summary>Opens and closes the preference store for the run; the world commits it at the end of every frame.</summary>
static class StoreSetup
{
    /// <summary>Opens the profile; on failure gives the one-line error and the exit code for it.</summary>
    public static bool Open(string dataDir, out string? error, out int exitCode)
    {
        error = null;
        exitCode = ExitCodes.Ok;
        try
        {
            Prefs.Open(dataDir);
        }
        catch (ProfileInUseException e)
        {
            error = e.Message;
            exitCode = ExitCodes.ProfileInUse;
            return false;
        }
        catch (ProfileUnavailableException e)
        {
            // The folder is named once; a file's own path would only repeat it.
            error = Program.FolderError(dataDir, e.FileName is { } file ? $"its {e.What} {file} cannot be opened: {e.Reason}" : e.Reason);
            exitCode = ExitCodes.Folder;
            return false;
        }
        return true;
    }

    public static void Close() => Prefs.Close();
}
