namespace Engine;

/// <summary>
/// A sound: a file on disk (a .wav file, whose length is read from its header) or samples made
/// in memory. Game clips are assets at "Sounds/" followed by the clip name.
/// </summary>
public sealed class AudioClip
{
    public const string AssetFolder = "Sounds/";

    public string Name { get; }
    /// <summary>The file to play; null for a clip made from samples.</summary>
    public string? FilePath { get; }
    /// <summary>Interleaved samples in -1..1; null for a file clip.</summary>
    public float[]? Samples { get; }
    public int SampleRate { get; }
    public int Channels { get; }
    /// <summary>Length in seconds.</summary>
    public float Length { get; }

    AudioClip(string name, string? path, float[]? samples, int rate, int channels, float length)
    {
        Name = name;
        FilePath = path;
        Samples = samples;
        SampleRate = rate;
        Channels = channels;
        Length = length;
    }

    /// <summary>A clip of samples (interleaved when there is more than one channel).</summary>
    public static AudioClip FromSamples(string name, float[] samples, int sampleRate, int channels = 1)
    {
        if (samples == null) throw new ArgumentNullException(nameof(samples));
        if (sampleRate <= 0 || channels <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), "sample rate and channels must be positive");
        return new AudioClip(name, null, samples, sampleRate, channels, samples.Length / (float)(sampleRate * channels));
    }

    /// <summary>A clip of a .wav file; null (and an error) when the file is missing or is no PCM wave.</summary>
    public static AudioClip? FromFile(string name, string path)
    {
        if (!WaveHeader.TryRead(path, out var header, out var problem))
        {
            Log.Error($"Sound '{name}' could not be read from '{path}': {problem}");
            return null;
        }
        return new AudioClip(name, path, null, header.SampleRate, header.Channels, header.Length);
    }

    /// <summary>The clip registered at "Sounds/" + name, or null.</summary>
    public static AudioClip? Load(string name) => Assets.Load<AudioClip>(AssetFolder + name);

    public override string ToString() => $"{Name} ({Length:0.###} s)";
}
