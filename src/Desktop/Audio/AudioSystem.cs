using Engine;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Plays the engine's voices (<see cref="AudioMixer.Voices"/>) through the sound device. Each
/// voice gets its own alias of the clip's sound, so one clip can overlap itself. Without a
/// device (CI, Xvfb) the game runs silent after one warning.
/// </summary>
sealed class AudioSystem
{
    bool ready;
    readonly Dictionary<AudioClip, Sound> sounds = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<AudioClip> unplayable = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<long, Sound> voices = new();
    readonly HashSet<long> seen = new();
    readonly List<long> gone = new();

    public void Load()
    {
        if (!MayHaveDevice())
        {
            Log.Warning("No sound device found; the game runs silent");
            return;
        }
        // The device probe's own complaints would repeat what the one warning below says.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitAudioDevice();
        ready = Raylib.IsAudioDeviceReady();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!ready) Log.Warning("No sound device could be opened; the game runs silent");
    }

    /// <summary>
    /// False where Linux has neither a sound card nor a sound server to talk to (CI, Xvfb), so the
    /// sound library is not even asked and cannot print its own complaints.
    /// </summary>
    static bool MayHaveDevice()
    {
        if (!OperatingSystem.IsLinux()) return true;
        try
        {
            if (Directory.Exists("/dev/snd") && Directory.EnumerateFileSystemEntries("/dev/snd", "pcm*").Any()) return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return !string.IsNullOrEmpty(runtime)
            && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0")));
    }

    /// <summary>Called once a frame after the world's update: starts new voices, sets volumes, stops ended ones.</summary>
    public void Update()
    {
        if (!ready) return;
        seen.Clear();
        foreach (var v in AudioMixer.Voices)
        {
            seen.Add(v.Id);
            if (!voices.TryGetValue(v.Id, out var sound))
            {
                if (!TryGetSound(v.Clip, out var source)) continue;
                sound = Raylib.LoadSoundAlias(source);
                voices[v.Id] = sound;
                Raylib.SetSoundVolume(sound, v.EffectiveVolume);
                Raylib.PlaySound(sound);
                continue;
            }
            Raylib.SetSoundVolume(sound, v.EffectiveVolume);
            if (v.Loop && !Raylib.IsSoundPlaying(sound)) Raylib.PlaySound(sound);
        }
        gone.Clear();
        foreach (var id in voices.Keys)
            if (!seen.Contains(id)) gone.Add(id);
        foreach (var id in gone)
        {
            var s = voices[id];
            Raylib.StopSound(s);
            Raylib.UnloadSoundAlias(s);
            voices.Remove(id);
        }
    }

    bool TryGetSound(AudioClip clip, out Sound sound)
    {
        if (sounds.TryGetValue(clip, out sound)) return true;
        if (unplayable.Contains(clip)) return false;
        sound = clip.FilePath != null ? Raylib.LoadSound(clip.FilePath) : FromSamples(clip);
        if (!Raylib.IsSoundValid(sound))
        {
            unplayable.Add(clip);
            Log.Warning($"Sound '{clip.Name}' could not be loaded for playing; it stays silent");
            return false;
        }
        sounds[clip] = sound;
        return true;
    }

    static unsafe Sound FromSamples(AudioClip clip)
    {
        var samples = clip.Samples!;
        fixed (float* data = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)(samples.Length / clip.Channels), // frames, despite the name
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = (uint)clip.Channels,
                Data = data,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    public void Unload()
    {
        if (!ready) return;
        foreach (var s in voices.Values)
        {
            Raylib.StopSound(s);
            Raylib.UnloadSoundAlias(s);
        }
        voices.Clear();
        foreach (var s in sounds.Values) Raylib.UnloadSound(s);
        sounds.Clear();
        Raylib.CloseAudioDevice();
        ready = false;
    }
}
