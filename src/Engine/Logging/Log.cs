using System.Text;

namespace Engine;

/// <summary>
/// The engine's debug log: standard error, an optional UTF-8 file, and a ring of recent
/// lines for the in-game console and for tests. The file is kept bounded: once it would pass
/// <see cref="FileSizeLimit"/> it becomes the previous file ("game.log" to "game.old.log",
/// replacing the one before) and a new file is begun.
/// </summary>
[ProcessWide] // set up by the host before the game boots
public static class Log
{
    public const int RingSize = 2000;

    /// <summary>Longest text kept of one line, in the ring and in the file; the rest is cut with a note of its length.</summary>
    public const int MaxLineLength = 8192;

    /// <summary>
    /// Size at which the file rolls over. About fifteen hours of windowed play or six minutes of headless
    /// fast-forward: the whole of a session for a bug report, and at most twice this on disk.
    /// </summary>
    public const long DefaultFileSizeLimit = 1024 * 1024;

    static readonly object Gate = new();
    static readonly UTF8Encoding FileEncoding = new(false);
    static readonly Queue<LogLine> Ring = new();
    static StreamWriter? file;
    static string? filePath;
    static long fileRetryAt;
    static int linesLost;
    static long fileBytes, rollRetryAt;

    /// <summary>How long the log waits after a failed file write (or roll-over) before it tries again.</summary>
    internal static TimeSpan FileRetryInterval { get; set; } = TimeSpan.FromSeconds(5);

    /// <summary>Largest size the file reaches before it rolls over; tests make it small.</summary>
    internal static long FileSizeLimit { get; set; } = DefaultFileSizeLimit;

    /// <summary>Puts the file's timings and size limit back to their defaults (tests change them).</summary>
    internal static void ResetFileSettings()
    {
        FileRetryInterval = TimeSpan.FromSeconds(5);
        FileSizeLimit = DefaultFileSizeLimit;
    }

    /// <summary>The previous file kept beside the log: "game.log" has "game.old.log".</summary>
    internal static string PreviousFilePath(string path) =>
        Path.Combine(Path.GetDirectoryName(Path.GetFullPath(path))!, Path.GetFileNameWithoutExtension(path) + ".old" + Path.GetExtension(path));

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
        if (file == null && filePath != null && Now() >= fileRetryAt) TryReopen();
        if (file == null)
        {
            if (filePath != null) linesLost++;
            return;
        }
        try
        {
            if (linesLost > 0)
            {
                WriteLine(new LogLine(LogLevel.Warning, $"{linesLost} log line(s) could not be written to this file", line.Time).ToString());
                linesLost = 0;
            }
            WriteLine(line.ToString());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DropFile();
            linesLost++;
        }
    }

    static void WriteLine(string text)
    {
        long bytes = FileEncoding.GetByteCount(text) + Environment.NewLine.Length;
        if (fileBytes > 0 && fileBytes + bytes > FileSizeLimit && Now() >= rollRetryAt) RollOver();
        file!.WriteLine(text);
        fileBytes += bytes;
    }

    // The full file becomes the previous one. When it cannot be moved (held without sharing on
    // Windows, say) the log goes on in it and tries again a little later.
    static void RollOver()
    {
        file!.Dispose();
        file = null;
        try
        {
            File.Move(filePath!, PreviousFilePath(filePath!), overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            rollRetryAt = Now() + Ticks(FileRetryInterval);
        }
        Open(filePath!);
    }

    static void Open(string path)
    {
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        file = new StreamWriter(stream, FileEncoding) { AutoFlush = true };
        fileBytes = stream.Length;
    }

    static long Now() => System.Diagnostics.Stopwatch.GetTimestamp();

    static long Ticks(TimeSpan span) => (long)(span.TotalSeconds * System.Diagnostics.Stopwatch.Frequency);

    static void TryReopen()
    {
        try
        {
            Open(filePath!);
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
        fileRetryAt = Now() + Ticks(FileRetryInterval);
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

    /// <summary>Appends every later line to a UTF-8 file (created with its folder when missing), rolling it over at <see cref="FileSizeLimit"/>.</summary>
    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            CloseFileCore();
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            Open(path);
            filePath = path;
            linesLost = 0;
            rollRetryAt = 0;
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
