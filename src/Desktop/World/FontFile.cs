using System.Buffers.Binary;
using System.Diagnostics;
using Engine;

namespace Desktop;

/// <summary>
/// Finds the world text's font through fontconfig and reads it as TrueType bytes. A font
/// collection (.ttc), which Raylib cannot open, is cut down to its first face.
/// </summary>
static class FontFile
{
    public const string Family = "WenQuanYi Micro Hei";

    /// <summary>The font file fontconfig gives for the family, or null.</summary>
    public static string? Find(string family = Family)
    {
        try
        {
            var psi = new ProcessStartInfo("fc-match", new[] { "-f", "%{file}", family })
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            using var p = Process.Start(psi);
            if (p == null) return null;
            string path = p.StandardOutput.ReadToEnd().Trim();
            if (!p.WaitForExit(3000)) { p.Kill(); return null; }
            return p.ExitCode == 0 && path.Length > 0 && File.Exists(path) ? path : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The font's bytes as a single TrueType face; null (and a warning) when unreadable.</summary>
    public static byte[]? ReadFace(string path)
    {
        try
        {
            var data = File.ReadAllBytes(path);
            return data.Length >= 12 && data[0] == 't' && data[1] == 't' && data[2] == 'c' && data[3] == 'f' ? FirstFace(data) : data;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            Log.Warning($"The font '{path}' could not be read: {e.Message}");
            return null;
        }
    }

    /// <summary>Copies the first face of a collection into a standalone font, moving its tables' offsets.</summary>
    static byte[] FirstFace(byte[] ttc)
    {
        int face = (int)BinaryPrimitives.ReadUInt32BigEndian(ttc.AsSpan(12));
        int tables = BinaryPrimitives.ReadUInt16BigEndian(ttc.AsSpan(face + 4));
        int headerSize = 12 + 16 * tables;
        var records = new List<(int Record, int Offset, int Length)>();
        int total = headerSize;
        for (int i = 0; i < tables; i++)
        {
            int rec = face + 12 + 16 * i;
            int off = (int)BinaryPrimitives.ReadUInt32BigEndian(ttc.AsSpan(rec + 8));
            int len = (int)BinaryPrimitives.ReadUInt32BigEndian(ttc.AsSpan(rec + 12));
            records.Add((rec, off, len));
            total += (len + 3) & ~3;
        }
        var ttf = new byte[total];
        Array.Copy(ttc, face, ttf, 0, headerSize);
        int at = headerSize;
        for (int i = 0; i < records.Count; i++)
        {
            var (_, off, len) = records[i];
            Array.Copy(ttc, off, ttf, at, len);
            BinaryPrimitives.WriteUInt32BigEndian(ttf.AsSpan(12 + 16 * i + 8), (uint)at);
            at += (len + 3) & ~3;
        }
        return ttf;
    }
}
