namespace Engine;

/// <summary>Moves an unreadable file (and its SQLite side files) aside under a timestamped name instead of deleting it, or copies one kept in use.</summary>
internal static class FileQuarantine
{
    /// <summary>Renames path to "path.corrupt-yyyyMMdd-HHmmss" (plus "-2", "-3"... if taken) and returns the new name.</summary>
    public static string MoveAside(string path, DateTime now)
    {
        string target = FreeName(path, now);
        File.Move(path, target);
        // Side files keep SQLite's "-wal"/"-shm" suffixes so the moved copy can still be opened as it was.
        foreach (string suffix in SideSuffixes)
        {
            if (File.Exists(path + suffix)) File.Move(path + suffix, target + suffix);
        }
        return target;
    }

    /// <summary>
    /// Copies path to a free "corrupt" name and returns it: alone (its side files checkpointed into it
    /// first), or with its write-ahead log beside the copy under the same "-wal" suffix.
    /// </summary>
    public static string CopyAside(string path, DateTime now, bool withLog = false)
    {
        string target = FreeName(path, now);
        File.Copy(path, target);
        if (withLog) File.Copy(path + "-wal", target + "-wal");
        return target;
    }

    static string FreeName(string path, DateTime now)
    {
        string stem = $"{path}.corrupt-{now:yyyyMMdd-HHmmss}";
        string target = stem;
        for (int n = 2; Taken(target); n++) target = $"{stem}-{n}";
        return target;
    }

    [ProcessWide] static readonly string[] SideSuffixes = ["-wal", "-shm", "-journal"];

    static bool Taken(string target) =>
        File.Exists(target) || SideSuffixes.Any(s => File.Exists(target + s));
}
