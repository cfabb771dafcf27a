/*
 * Takes the first source that is not blank: the option, the environment variable, then the
 * per-user data folder of the platform. It only works out the path and creates nothing.
 */
namespace Desktop;

/// <summary>Where progress and the log live.</summary>
static class DataDirectory
{
    public static string Resolve(string? option)
    {
        if (!string.IsNullOrWhiteSpace(option)) return Path.GetFullPath(option);
        var env = Environment.GetEnvironmentVariable("IDLEDANCEHALL_DATA_DIR");
        if (!string.IsNullOrWhiteSpace(env)) return Path.GetFullPath(env);
        if (OperatingSystem.IsLinux())
        {
            // With XDG_DATA_HOME set to /data this gives /data/IdleDanceHall; when blank,
            // .local/share/IdleDanceHall under the user's home.
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            var root = !string.IsNullOrWhiteSpace(xdg) ? xdg : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            return Path.Combine(root, "IdleDanceHall");
        }
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "IdleDanceHall");
    }
}
