using System.Buffers.Binary;

namespace Desktop;

/// <summary>
/// Takes the first face out of a TrueType collection (.ttc) as a stand-alone font file, since the
/// font loader reads single fonts only. Table data is copied as is; only offsets are rewritten.
/// </summary>
static class TtcExtractor
{
    public static bool IsCollection(byte[] data) => data.Length >= 12 && data[0] == 't' && data[1] == 't' && data[2] == 'c' && data[3] == 'f';

    /// <summary>The first face as a font file; null when the collection is damaged.</summary>
    public static byte[]? FirstFace(byte[] data)
    {
        try
        {
            if (!IsCollection(data)) return data;
            uint numFonts = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(8));
            if (numFonts == 0) return null;
            int face = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(12));
            int numTables = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(face + 4));
            int headerSize = 12 + 16 * numTables;
            var tables = new List<(uint Tag, uint Sum, int Offset, int Length)>();
            for (int i = 0; i < numTables; i++)
            {
                var rec = data.AsSpan(face + 12 + 16 * i);
                tables.Add((BinaryPrimitives.ReadUInt32BigEndian(rec), BinaryPrimitives.ReadUInt32BigEndian(rec[4..]),
                    (int)BinaryPrimitives.ReadUInt32BigEndian(rec[8..]), (int)BinaryPrimitives.ReadUInt32BigEndian(rec[12..])));
            }
            long total = headerSize + tables.Sum(t => (long)((t.Length + 3) & ~3));
            var output = new byte[total];
            data.AsSpan(face, 12).CopyTo(output);
            int at = headerSize;
            for (int i = 0; i < tables.Count; i++)
            {
                var t = tables[i];
                var rec = output.AsSpan(12 + 16 * i);
                BinaryPrimitives.WriteUInt32BigEndian(rec, t.Tag);
                BinaryPrimitives.WriteUInt32BigEndian(rec[4..], t.Sum);
                BinaryPrimitives.WriteUInt32BigEndian(rec[8..], (uint)at);
                BinaryPrimitives.WriteUInt32BigEndian(rec[12..], (uint)t.Length);
                data.AsSpan(t.Offset, t.Length).CopyTo(output.AsSpan(at));
                at += (t.Length + 3) & ~3;
            }
            return output;
        }
        catch (Exception e) when (e is ArgumentException or IndexOutOfRangeException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}
