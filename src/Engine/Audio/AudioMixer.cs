namespace Engine;

/// <summary>
/// Every voice playing in the world. Sources add and remove voices; the world advances them on
/// unscaled time and drops finished ones; a host with a sound device plays what is listed here.
/// Without a host the game is simply silent.
/// </summary>
public static class AudioMixer
{
    static readonly List<AudioVoice> voices = new();

    public static IReadOnlyList<AudioVoice> Voices => voices;

    internal static AudioVoice Start(AudioSource source, AudioClip clip, float volumeScale, bool oneShot)
    {
        var v = new AudioVoice(source, clip, volumeScale, oneShot);
        voices.Add(v);
        return v;
    }

    internal static void StopWhere(Predicate<AudioVoice> match) => voices.RemoveAll(match);

    internal static void Tick() => Tick(Time.UnscaledDeltaTime);

    internal static void Tick(float dt)
    {
        if (voices.Count == 0) return;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (!v.Source.IsAlive) { voices.RemoveAt(i); continue; }
            v.Time += dt;
            if (v.Time < v.Clip.Length) continue;
            if (v.Loop && v.Clip.Length > 0f) v.Time %= v.Clip.Length;
            else voices.RemoveAt(i);
        }
    }

    internal static void Reset()
    {
        voices.Clear();
        AudioListener.Reset();
    }
}
