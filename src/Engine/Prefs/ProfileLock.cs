namespace Engine;

/// <summary>
/// The first guard against a second running copy of a profile: an exclusive OS lock on the profile's
/// lock file, held while the profile is open and dropped by the OS if the process dies. The store's
/// own exclusive hold on its file is the guard that counts; this one only gives an early, clear refusal
/// and keeps two starting copies from both moving a damaged file aside.
/// </summary>
internal sealed class ProfileLock : IDisposable
{
    readonly FileStream stream;

    ProfileLock(FileStream stream) => this.stream = stream;

    /// <summary>
    /// Takes the lock or throws <see cref="ProfileInUseException"/> when another holder has it. A lock
    /// file that cannot be used at all (a folder, no permission) is logged and null is returned. A lock
    /// file that is a link is refused with <see cref="ProfileUnavailableException"/>: opening it would
    /// create or lock whatever it points to, outside the data folder.
    /// </summary>
    public static ProfileLock? Acquire(string dataDir, string profile)
    {
        string path = ProfileFiles.LockPath(dataDir, profile);
        if (LinkTarget(path) is { } target)
            throw new ProfileUnavailableException("lock file", path, $"it is a link to {target}, and links are never followed for it");
        try
        {
            // FileShare.None is an flock(LOCK_EX) on Unix and a sharing lock on Windows; both die with the process.
            // The file is left in place on release: deleting it would race with a copy that is just opening it.
            return new ProfileLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            throw new ProfileInUseException(dataDir, profile, e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Profile lock file {path} cannot be used ({e.Message}); the store's own lock still keeps out a second copy");
            return null;
        }
    }

    // Read without following the link (lstat): null for a plain file or none at all.
    static string? LinkTarget(string path)
    {
        try { return new FileInfo(path).LinkTarget; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    // Only a lock conflict means "in use"; other I/O failures (full disk, bad path) keep their own error.
    static bool IsHeldElsewhere(IOException e)
    {
        if (OperatingSystem.IsWindows())
            return (e.HResult & 0xFFFF) is 32 or 33; // sharing or lock violation
        return e.HResult is 11 or 35; // EWOULDBLOCK from flock: 11 on Linux, 35 on macOS and BSD
    }

    public void Dispose() => stream.Dispose();
}
