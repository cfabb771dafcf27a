namespace Engine;

/// <summary>
/// Plays clips on an object. <see cref="Play"/> plays <see cref="Clip"/> and cuts what this source
/// was playing; <see cref="PlayOneShot"/> plays over it. Disabling or destroying the source stops it.
/// </summary>
public sealed class AudioSource : Behaviour
{
    public AudioClip? Clip;
    public bool Loop;
    public bool PlayOnAwake;
    float volume = 1f;

    /// <summary>Volume 0..1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Whether the clip started by <see cref="Play"/> is still playing.</summary>
    public bool IsPlaying => MainVoice() != null;

    /// <summary>Seconds into the clip started by <see cref="Play"/>; 0 when none plays.</summary>
    public float Time => MainVoice()?.Time ?? 0f;

    AudioVoice? MainVoice()
    {
        var voices = AudioMixer.Voices;
        for (int i = 0; i < voices.Count; i++)
            if (ReferenceEquals(voices[i].Source, this) && !voices[i].OneShot) return voices[i];
        return null;
    }

    /// <summary>Plays the clip from its start, cutting the one this source was playing.</summary>
    public void Play()
    {
        StopMain();
        if (Clip == null || !IsActiveAndEnabled) return;
        AudioMixer.Start(this, Clip, 1f, false);
    }

    /// <summary>Plays a clip once over whatever this source plays.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null || !IsActiveAndEnabled) return;
        AudioMixer.Start(this, clip, Math.Clamp(volumeScale, 0f, 1f), true);
    }

    /// <summary>Stops every sound of this source.</summary>
    public void Stop() => AudioMixer.StopWhere(v => ReferenceEquals(v.Source, this));

    void StopMain() => AudioMixer.StopWhere(v => ReferenceEquals(v.Source, this) && !v.OneShot);

    protected internal override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();
}
