using System.Buffers.Binary;

namespace Engine;

/// <summary>
/// Reads SQLite's write-ahead log file the way SQLite recovers it (header, salts, running checksums),
/// to tell a log that lost committed frames to damage from one that ends as a hard kill leaves it.
/// SQLite keeps the frames before the first bad one and silently drops the rest, so only this check
/// can say the rest was there.
/// </summary>
internal static class WriteAheadLog
{
    const int HeaderSize = 32, FrameHeaderSize = 24;
    const uint MagicLittleEndian = 0x377f0682, MagicBigEndian = 0x377f0683;
    const uint FormatVersion = 3007000;

    /// <summary>
    /// Why the log at path is damaged, or null when it is whole, empty or missing. A kill can leave the
    /// last frame half written, uncommitted frames, and frames of an earlier round of the log after the
    /// current ones; none of that is damage. A bad header, or a bad frame followed by a commit of the
    /// current round, is.
    /// </summary>
    public static string? Damage(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        long length = file.Length;
        if (length == 0) return null;
        var header = new byte[HeaderSize];
        if (length < HeaderSize || file.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) < HeaderSize)
            return $"it is {length} bytes long, shorter than its header";
        uint magic = BinaryPrimitives.ReadUInt32BigEndian(header);
        if (magic is not (MagicLittleEndian or MagicBigEndian)) return "its header is not one of a write-ahead log";
        if (BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(4)) != FormatVersion) return "its header names an unknown format";
        uint pageSize = BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(8));
        if (pageSize is < 512 or > 65536 || (pageSize & (pageSize - 1)) != 0) return "its header names an impossible page size";
        bool bigEndian = magic == MagicBigEndian;
        var (s1, s2) = Checksum(bigEndian, header.AsSpan(0, 24), 0, 0);
        if (s1 != BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(24)) || s2 != BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(28)))
            return "its header checksum is wrong";
        var salts = header.AsSpan(16, 8).ToArray();

        var frame = new byte[FrameHeaderSize + pageSize];
        int index = 0, firstBad = -1;
        while (file.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) == frame.Length)
        {
            index++;
            bool current = frame.AsSpan(8, 8).SequenceEqual(salts);
            if (firstBad < 0)
            {
                var (c1, c2) = Checksum(bigEndian, frame.AsSpan(0, 8), s1, s2);
                (c1, c2) = Checksum(bigEndian, frame.AsSpan(FrameHeaderSize), c1, c2);
                bool whole = current && BinaryPrimitives.ReadUInt32BigEndian(frame) != 0
                    && c1 == BinaryPrimitives.ReadUInt32BigEndian(frame.AsSpan(16))
                    && c2 == BinaryPrimitives.ReadUInt32BigEndian(frame.AsSpan(20));
                if (whole) (s1, s2) = (c1, c2);
                else firstBad = index;
            }
            else if (current && BinaryPrimitives.ReadUInt32BigEndian(frame.AsSpan(4)) != 0)
                return $"frame {firstBad} is damaged, and the commits after it are lost with it"; // a commit frame of this round
        }
        return null;
    }

    // SQLite's checksum: 32-bit words in the byte order the magic names, folded in pairs.
    static (uint, uint) Checksum(bool bigEndian, ReadOnlySpan<byte> data, uint s1, uint s2)
    {
        for (int i = 0; i + 8 <= data.Length; i += 8)
        {
            uint x0 = bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(data[i..]) : BinaryPrimitives.ReadUInt32LittleEndian(data[i..]);
            uint x1 = bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(data[(i + 4)..]) : BinaryPrimitives.ReadUInt32LittleEndian(data[(i + 4)..]);
            unchecked
            {
                s1 += x0 + s2;
                s2 += x1 + s1;
            }
        }
        return (s1, s2);
    }
}
