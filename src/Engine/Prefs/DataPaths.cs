namespace Engine;

/// <summary>Finds the per-user folder that holds the game's profiles and logs.</summary>
public static class DataPaths
{
    public const string EnvironmentVariable = "IDLEDANCEHALL_DATA_DIR";
    public const string FolderName = "IdleDanceHall";

    /// <summary>
    /// The --data-dir option if given, else $IDLEDANCEHALL_DATA_DIR, else the XDG data home on Linux
    /// ($XDG_DATA_HOME or ~/.local/share) or the local application data folder elsewhere, plus "IdleDanceHall".
    /// </summary>
    public static string Resolve(string? dataDirOption) =>
        Resolve(dataDirOption, Environment.GetEnvironmentVariable, OperatingSystem.IsLinux());

    internal static string Resolve(string? dataDirOption, Func<string, string?> environment, bool linux)
    {
        if (!string.IsNullOrWhiteSpace(dataDirOption)) return Path.GetFullPath(dataDirOption);

        string? fromEnvironment = environment(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment)) return Path.GetFullPath(fromEnvironment);

        if (linux)
        {
            // XDG: an unset, empty or relative XDG_DATA_HOME means ~/.local/share.
            string? xdg = environment("XDG_DATA_HOME");
            string home = environment("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            string dataHome = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
            return Path.Combine(dataHome, FolderName);
        }

        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), FolderName);
    }
}
