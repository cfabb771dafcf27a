using System.Text;

namespace Engine;

/// <summary>
/// The engine's debug log: standard error, an optional UTF-8 file, and a ring of recent
/// lines for the in-game console and for tests.
/// </summary>
[ProcessWide] // set up by the host before the game boots
public static class Log
{
    public const int RingSize = 2000;

    /// <summary>Longest text kept of one line, in the ring and in the file; the rest is cut with a note of its length.</summary>
    public const int MaxLineLength = 8192;

    static readonly object Gate = new();
    static readonly Queue<LogLine> Ring = new();
    static StreamWriter? file;
    static string? filePath;
    static long fileRetryAt;
    static int linesLost;

    /// <summary>How long the log waits after a failed file write before it tries the file again.</summary>
    internal static TimeSpan FileRetryInterval { get; set; } = TimeSpan.FromSeconds(5);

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
        var line = new LogLine(level, Capped(text ?? ""), DateTime.Now);
        lock (Gate)
        {
            Ring.Enqueue(line);
            while (Ring.Count > RingSize) Ring.Dequeue();
            WriteToFile(line);
            if (ToStdErr && level >= StdErrLevel)
            {
                try { Console.Error.WriteLine(line.ToString()); } catch (IOException) { }
            }
        }
        Written?.Invoke(line);
    }

    /// <summary>The text, cut to <see cref="MaxLineLength"/> with the number of characters cut.</summary>
    internal static string Capped(string text)
    {
        if (text.Length <= MaxLineLength) return text;
        // Never half a character: a pair cut in two would reach the file as a replacement mark.
        int keep = char.IsHighSurrogate(text[MaxLineLength - 1]) ? MaxLineLength - 1 : MaxLineLength;
        return string.Concat(text.AsSpan(0, keep), " … [" + (text.Length - keep).ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + " more characters cut]");
    }

    // A failed write (full disk, removed drive) closes the file; it is opened again a little later.
    static void WriteToFile(LogLine line)
    {
        if (file == null && filePath != null && System.Diagnostics.Stopwatch.GetTimestamp() >= fileRetryAt) TryReopen();
        if (file == null)
        {
            if (filePath != null) linesLost++;
            return;
        }
        try
        {
            if (linesLost > 0)
            {
                file.WriteLine(new LogLine(LogLevel.Warning, $"{linesLost} log line(s) could not be written to this file", line.Time).ToString());
                linesLost = 0;
            }
            file.WriteLine(line.ToString());
        }
        catch (IOException)
        {
            DropFile();
            linesLost++;
        }
    }

    static void TryReopen()
    {
        try
        {
            var stream = new FileStream(filePath!, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            file = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DropFile();
        }
    }

    static void DropFile()
    {
        try { file?.Dispose(); } catch (IOException) { }
        file = null;
        fileRetryAt = System.Diagnostics.Stopwatch.GetTimestamp()
            + (long)(FileRetryInterval.TotalSeconds * System.Diagnostics.Stopwatch.Frequency);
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
            CloseFileCore();
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            file = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
            filePath = path;
            linesLost = 0;
        }
    }

    public static void CloseFile()
    {
        lock (Gate) CloseFileCore();
    }

    static void CloseFileCore()
    {
        try { file?.Dispose(); } catch (IOException) { }
        file = null;
        filePath = null;
    }
}
