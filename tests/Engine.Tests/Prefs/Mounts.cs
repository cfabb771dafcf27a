using System.Diagnostics;

namespace Engine.Tests.Prefs;

/// <summary>Runs mount and umount for the store's file-system tests.</summary>
static class Mounts
{
    /// <summary>Runs the command to its end; its exit code (its output is swallowed).</summary>
    public static int Run(string file, params string[] args)
    {
        var info = new ProcessStartInfo(file) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in args) info.ArgumentList.Add(a);
        using var p = Process.Start(info)!;
        p.WaitForExit();
        return p.ExitCode;
    }
}
