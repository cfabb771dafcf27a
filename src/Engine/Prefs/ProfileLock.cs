namespace Engine;

/// <summary>
/// Keeps one running copy of the game per profile: an exclusive OS lock on the profile's lock file,
/// held for as long as the profile is open and dropped by the OS if the process dies.
/// </summary>
internal sealed class ProfileLock : IDisposable
{
    readonly FileStream stream;

    ProfileLock(FileStream stream) => this.stream = stream;

    /// <summary>Takes the lock or throws <see cref="ProfileInUseException"/> when another holder has it.</summary>
    public static ProfileLock Acquire(string dataDir, string profile)
    {
        string path = ProfileFiles.LockPath(dataDir, profile);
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
