using System.Diagnostics;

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
        if (Run("mount", "--bind", path, path) != 0) return null;
        if (Run("mount", "-o", "remount,bind,ro", path) != 0)
        {
            Run("umount", path);
            return null;
        }
        return new ReadOnlyFile(path, mounted: true, mode);
    }

    public void Dispose()
    {
        if (mounted) Run("umount", path);
        else if (OperatingSystem.IsLinux()) File.SetUnixFileMode(path, mode);
    }

    static int Run(string file, params string[] args)
    {
        var info = new ProcessStartInfo(file) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in args) info.ArgumentList.Add(a);
        using var p = Process.Start(info)!;
        p.WaitForExit();
        return p.ExitCode;
    }
}
