using System.Diagnostics;

namespace Desktop.Tests.Host;

/// <summary>The built game (next to these tests) run headless as a child process, with its own data folder.</summary>
public sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly System.Text.StringBuilder errors = new();

    GameProcess(Process process)
    {
        this.process = process;
        // Both pipes are drained as the game writes (its log goes to standard error): a full pipe
        // would stop the game in the middle of a frame.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (errors) errors.Append(e.Data).Append('\n'); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public static GameProcess Start(params string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "IdleDanceHall.dll"));
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment.Remove("DISPLAY");
        var p = Process.Start(info) ?? throw new InvalidOperationException("could not start the game");
        return new GameProcess(p);
    }

    /// <summary>Runs to the end and gives the exit code and standard error.</summary>
    public static (int Exit, string Errors) Run(params string[] args)
    {
        using var game = Start(args);
        int exit = game.WaitForExit();
        lock (game.errors) return (exit, game.errors.ToString());
    }

    public int Id => process.Id;

    public void Signal(int signal)
    {
        using var kill = Process.Start("kill", ["-" + signal, process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
        if (kill.ExitCode != 0) throw new InvalidOperationException("kill failed");
    }

    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience)) throw new TimeoutException("the game did not end");
        process.WaitForExit(); // and for the last of its output
        return process.ExitCode;
    }

    /// <summary>Waits until the file holds the text (the game's own log, written as it runs).</summary>
    public static void WaitForText(string path, string text)
    {
        var watch = Stopwatch.StartNew();
        while (!(File.Exists(path) && ReadShared(path).Contains(text, StringComparison.Ordinal)))
        {
            if (watch.Elapsed > Patience) throw new TimeoutException($"'{text}' never appeared in {path}");
            Thread.Sleep(20);
        }
    }

    public static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill();
        process.Dispose();
    }
}
