namespace Engine.Tests.Prefs;

/// <summary>A tiny RAM disk (tmpfs) for full-disk tests; only root can mount one, elsewhere there is none.</summary>
public sealed class SmallDisk : IDisposable
{
    SmallDisk(string path) => Path = path;

    public string Path { get; }

    public static SmallDisk? TryMount(long bytes)
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root") return null;
        string path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "idh-disk-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        if (Mounts.Run("mount", "-t", "tmpfs", "-o", $"size={bytes}", "tmpfs", path) == 0) return new SmallDisk(path);
        Directory.Delete(path);
        return null;
    }

    /// <summary>Writes a file until the disk refuses more.</summary>
    public void Fill(string file)
    {
        using var stream = new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1);
        var block = new byte[4096];
        try
        {
            while (true) stream.Write(block);
        }
        catch (IOException) { }
    }

    public void Dispose()
    {
        Mounts.Run("umount", "-l", Path);
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { }
    }
}
