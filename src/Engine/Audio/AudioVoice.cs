namespace Engine;

/// <summary>One sound being played: a clip started by a source, with its volume and loop flag.</summary>
public sealed class AudioVoice
{
    [ProcessWide] static long nextId; // unique for the process: a host's sound map keys on it

    internal AudioVoice(AudioSource source, AudioClip clip, float volumeScale, bool oneShot)
    {
        Id = ++nextId;
        Source = source;
        Clip = clip;
        VolumeScale = volumeScale;
        OneShot = oneShot;
    }

    /// <summary>Unique per play, so a host can tell a new play of the same clip from the old one.</summary>
    public long Id { get; }
    public AudioSource Source { get; }
    public AudioClip Clip { get; }
    public float VolumeScale { get; }
    /// <summary>Follows the source's loop flag while playing (one-shots never loop).</summary>
    public bool Loop => !OneShot && Source.Loop;
    /// <summary>Played with PlayOneShot: not cut by the next Play.</summary>
    public bool OneShot { get; }
    /// <summary>Seconds played (wall-clock; sounds ignore the time scale).</summary>
    public float Time { get; internal set; }

    /// <summary>Volume to play at now: the source's volume × the scale × the listener's volume.</summary>
    public float EffectiveVolume => Source.Volume * VolumeScale * AudioListener.Volume;
}
