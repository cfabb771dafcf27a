using System.Text;

namespace Engine;

/// <summary>
/// The engine's debug log: standard error, an optional UTF-8 file, and a ring of recent
/// lines for the in-game console and for tests.
/// </summary>
public static class Log
{
    public const int RingSize = 2000;

    static readonly object Gate = new();
    static readonly Queue<LogLine> Ring = new();
    static StreamWriter? file;

    /// <summary>Whether lines also go to standard error (tests turn it off to stay quiet).</summary>
    public static bool ToStdErr { get; set; } = true;

    /// <summary>Lowest level that reaches standard error; the file and the ring keep everything.</summary>
    public static LogLevel StdErrLevel { get; set; } = LogLevel.Info;

    /// <summary>Raised for every line, after it is stored.</summary>
    public static event Action<LogLine>? Written;

    public static void Info(string text) => Write(LogLevel.Info, text);
    public static void Warning(string text) => Write(LogLevel.Warning, text);
    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Write(LogLevel level, string text)
    {
        var line = new LogLine(level, text ?? "", DateTime.Now);
        lock (Gate)
        {
            Ring.Enqueue(line);
            while (Ring.Count > RingSize) Ring.Dequeue();
            try { file?.WriteLine(line.ToString()); } catch (IOException) { file = null; }
            if (ToStdErr && level >= StdErrLevel)
            {
                try { Console.Error.WriteLine(line.ToString()); } catch (IOException) { }
            }
        }
        Written?.Invoke(line);
    }

    /// <summary>Recent lines, oldest first.</summary>
    public static IReadOnlyList<LogLine> Recent()
    {
        lock (Gate) return Ring.ToArray();
    }

    /// <summary>Whether any kept line of the level contains the text.</summary>
    public static bool Contains(LogLevel level, string text)
    {
        lock (Gate) return Ring.Any(l => l.Level == level && l.Text.Contains(text, StringComparison.Ordinal));
    }

    public static void ClearRecent()
    {
        lock (Gate) Ring.Clear();
    }

    /// <summary>Appends every later line to a UTF-8 file (created with its folder when missing).</summary>
    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            file?.Dispose();
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            file = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
        }
    }

    public static void CloseFile()
    {
        lock (Gate) { file?.Dispose(); file = null; }
    }
}
