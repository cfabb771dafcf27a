/*
 * Walks the chunks of a RIFF file for its sample format and playing time without reading the
 * samples; AudioClip.FromFile takes the clip's length from here, and AudioMixer ends or loops
 * voices by it.
 */
namespace Engine;

/// <summary>The format and length of a PCM .wav file, read from its chunks.</summary>
readonly record struct WaveHeader(int SampleRate, int Channels, int BitsPerSample, float Length)
{
    public static bool TryRead(string path, out WaveHeader header, out string problem)
    {
        header = default;
        problem = "";
        try
        {
            using var r = new BinaryReader(File.OpenRead(path));
            if (r.BaseStream.Length < 12 || new string(r.ReadChars(4)) != "RIFF") { problem = "not a RIFF file"; return false; }
            r.ReadInt32();
            if (new string(r.ReadChars(4)) != "WAVE") { problem = "not a WAVE file"; return false; }
            int rate = 0, channels = 0, bits = 0;
            while (r.BaseStream.Position + 8 <= r.BaseStream.Length)
            {
                string id = new(r.ReadChars(4));
                uint size = r.ReadUInt32();
                // Chunks are padded to an even size, so a size of 5 moves on 6 bytes; the sum is a
                // long and cannot wrap.
                long next = r.BaseStream.Position + size + (size & 1);
                if (id == "fmt ")
                {
                    short format = r.ReadInt16();
                    channels = r.ReadInt16();
                    rate = r.ReadInt32();
                    r.ReadInt32();
                    r.ReadInt16();
                    bits = r.ReadInt16();
                    if (format != 1) { problem = "not PCM"; return false; }
                }
                else if (id == "data")
                {
                    // The length needs the format, so "fmt " must come before "data".
                    if (rate <= 0 || channels <= 0 || bits <= 0) { problem = "data before format"; return false; }
                    // A file cut short counts only the bytes present, not the declared size.
                    long bytes = Math.Min(size, r.BaseStream.Length - r.BaseStream.Position);
                    // Bytes over bytes per second: 88200 / (44100 * 2 * 2) gives 0.5 s.
                    header = new WaveHeader(rate, channels, bits, bytes / (float)(rate * channels * (bits / 8)));
                    return true;
                }
                // Skips unknown chunks and any format bytes past the 16 read.
                r.BaseStream.Position = next;
            }
            problem = "no sound data";
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EndOfStreamException)
        {
            problem = e.Message;
            return false;
        }
    }
}
