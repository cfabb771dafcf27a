namespace Engine;

/// <summary>Names of a profile's files in the data folder, and the check that keeps a profile name a plain file name.</summary>
internal static class ProfileFiles
{
    /// <summary>Longest store path SQLite opens with its side files ("-wal" and the like) beside it.</summary>
    public const int LongestDatabasePath = 500;

    public static string DatabasePath(string dataDir, string profile) => Path.Combine(dataDir, profile + ".db");

    public static string LockPath(string dataDir, string profile) => Path.Combine(dataDir, profile + ".lock");

    /// <summary>Throws unless the name is letters, digits, '-', '_' or '.', and not only dots.</summary>
    public static void CheckName(string profile)
    {
        ArgumentNullException.ThrowIfNull(profile);
        bool ok = profile.Length is > 0 and <= 64
            && profile.Trim('.').Length > 0
            && profile.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.');
        if (!ok)
            throw new ArgumentException($"Invalid profile name \"{profile}\": use 1 to 64 letters, digits, '-', '_' or '.'", nameof(profile));
    }
}
