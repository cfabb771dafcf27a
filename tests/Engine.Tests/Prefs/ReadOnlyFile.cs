namespace Engine.Tests.Prefs;

/// <summary>
/// Makes a file read-only for this process until disposed: by its mode, or (root ignores modes) by a
/// read-only bind mount over it. Null where neither works.
/// </summary>
public sealed class ReadOnlyFile : IDisposable
{
    readonly string path;
    readonly bool mounted;
    readonly UnixFileMode mode;

    ReadOnlyFile(string path, bool mounted, UnixFileMode mode)
    {
        this.path = path;
        this.mounted = mounted;
        this.mode = mode;
    }

    public static ReadOnlyFile? TryMake(string path)
    {
        if (!OperatingSystem.IsLinux()) return null;
        var mode = File.GetUnixFileMode(path);
        if (Environment.UserName != "root")
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
            return new ReadOnlyFile(path, mounted: false, mode);
        }
        if (Mounts.Run("mount", "--bind", path, path) != 0) return null;
        if (Mounts.Run("mount", "-o", "remount,bind,ro", path) != 0)
        {
            Mounts.Run("umount", path);
            return null;
        }
        return new ReadOnlyFile(path, mounted: true, mode);
    }

    public void Dispose()
    {
        if (mounted) Mounts.Run("umount", path);
        else if (OperatingSystem.IsLinux()) File.SetUnixFileMode(path, mode);
    }
}
