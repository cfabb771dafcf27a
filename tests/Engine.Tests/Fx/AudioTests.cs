/*
 * Checks how AudioSource starts, replaces and ends voices in AudioMixer, how the listener volume
 * scales them, and how clips are loaded. Playback is followed by stepping the World and reading
 * IsPlaying and AudioMixer.Voices, so no sound device is needed. Clips come from Tone, which makes
 * silence of a chosen length, or from a wave file written by WriteWave.
 */
using Engine;
using Engine.Tests.Core;

namespace Engine.Tests.Fx;

public class AudioTests : WorldFixture
{
    /// <summary>
    /// The length follows from the sample count: 0.25 s gives 2000 samples, which at 8000 per
    /// second last 0.25 s.
    /// </summary>
    static AudioClip Tone(string name, float seconds) => AudioClip.FromSamples(name, new float[(int)(8000 * seconds)], 8000);

    static AudioSource MakeSource() => new GameObject("gameManage").AddComponent<AudioSource>();

    [Fact]
    public void PlayRunsForTheClipLengthWithoutAnyDevice()
    {
        var src = MakeSource();
        src.Clip = Tone("click", 0.25f);
        src.Play();
        Assert.True(src.IsPlaying);
        // The clip lasts 0.25 s: at 0.2 s it is still running, and at 0.3 s its voice must be gone
        // from the mixer too.
        World.StepSeconds(0.2f);
        Assert.True(src.IsPlaying);
        World.StepSeconds(0.1f);
        Assert.False(src.IsPlaying);
        Assert.Empty(AudioMixer.Voices);
        Assert.DoesNotContain(Log.Recent(), l => l.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// A source has one main sound. The second Play replaces the voice instead of adding one, and
    /// its time starts again from 0.
    /// </summary>
    [Fact]
    public void ANewPlayCutsTheCurrentSound()
    {
        var src = MakeSource();
        src.Clip = Tone("coin", 1f);
        src.Play();
        World.StepFrames(10);
        src.Clip = Tone("upgrade", 1f);
        src.Play();
        var voice = Assert.Single(AudioMixer.Voices);
        Assert.Equal("upgrade", voice.Clip.Name);
        Assert.Equal(0f, src.Time);
    }

    [Fact]
    public void OneShotsPlayOverTheMainSound()
    {
        var src = MakeSource();
        src.Clip = Tone("dance", 1f);
        src.Loop = true;
        src.Play();
        src.PlayOneShot(Tone("click", 0.1f));
        Assert.Equal(2, AudioMixer.Voices.Count);
        // Long enough for the 0.1 s one-shot to end and for the 1 s main clip to loop more than
        // twice, so the one voice left is the looping one.
        World.StepSeconds(2.5f);
        Assert.True(src.IsPlaying);
        Assert.Single(AudioMixer.Voices);
    }

    [Fact]
    public void SoundsIgnoreTheTimeScale()
    {
        var src = MakeSource();
        src.Clip = Tone("reward", 0.2f);
        // Scaled time stands still here, yet the 0.2 s clip must end within 0.3 s of stepping.
        Time.TimeScale = 0f;
        src.Play();
        World.StepSeconds(0.3f);
        Assert.False(src.IsPlaying);
    }

    [Fact]
    public void DisablingOrDestroyingTheSourceStopsIt()
    {
        var src = MakeSource();
        src.Clip = Tone("levelup", 1f);
        src.Play();
        // Disabling stops the sound without a step. The source is enabled again before the next
        // Play, so that destroying it has a running voice to remove.
        src.Enabled = false;
        Assert.False(src.IsPlaying);
        src.Enabled = true;
        src.Play();
        EngineObject.DestroyImmediate(src.GameObject);
        Assert.Empty(AudioMixer.Voices);
    }

    [Fact]
    public void NoClipPlaysNothing()
    {
        var src = MakeSource();
        src.Play();
        src.PlayOneShot(null);
        Assert.False(src.IsPlaying);
        Assert.Empty(AudioMixer.Voices);
    }

    /// <summary>
    /// Values are held between 0 and 1 and NaN becomes 0. The volume is set after Play, so a voice
    /// that is already running must follow it: 0.5 × 0.5 gives 0.25.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-1f, 0f)]
    [InlineData(3f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void ListenerVolumeIsClampedAndScalesEveryVoice(float set, float expected)
    {
        var src = MakeSource();
        src.Clip = Tone("click", 1f);
        src.Volume = 0.5f;
        src.Play();
        AudioListener.Volume = set;
        Assert.Equal(expected, AudioListener.Volume);
        Assert.Equal(0.5f * expected, AudioMixer.Voices[0].EffectiveVolume, 5);
    }

    [Fact]
    public void ClipsLoadFromTheSoundsFolderAndMissingOnesAreNull()
    {
        // Registered with the folder in the key but loaded by bare name, because Load looks under
        // Sounds/.
        Assets.Register("Sounds/click", () => Tone("click", 0.1f));
        Assert.Equal("click", AudioClip.Load("click")!.Name);
        Assert.Null(AudioClip.Load("nothing"));
    }

    [Fact]
    public void WaveFilesAreMeasuredAndBadFilesRefused()
    {
        var dir = Directory.CreateTempSubdirectory();
        try
        {
            var good = Path.Combine(dir.FullName, "tone.wav");
            // 4000 samples at 8000 per second make the 0.5 s expected below.
            WriteWave(good, sampleRate: 8000, samples: 4000);
            var clip = AudioClip.FromFile("tone", good);
            Assert.NotNull(clip);
            Assert.Equal(0.5f, clip!.Length, 4);
            var bad = Path.Combine(dir.FullName, "bad.wav");
            File.WriteAllText(bad, "hello");
            Assert.Null(AudioClip.FromFile("bad", bad));
            Assert.Null(AudioClip.FromFile("gone", Path.Combine(dir.FullName, "gone.wav")));
            // One error for the unreadable file and one for the missing file; the good file adds
            // none.
            Assert.Equal(2, Log.Recent().Count(l => l.Level == LogLevel.Error));
        }
        finally { dir.Delete(true); }
    }

    /// <summary>
    /// Writes a silent 16-bit mono PCM file. The order and width of the fields are fixed by the
    /// wave format, hence the casts to short.
    /// </summary>
    static void WriteWave(string path, int sampleRate, int samples)
    {
        using var w = new BinaryWriter(File.Create(path));
        // The RIFF size leaves out its own first 8 bytes: 36 header bytes plus 2 per sample, so
        // 8036 for 4000 samples.
        w.Write("RIFF"u8); w.Write(36 + samples * 2); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(sampleRate); w.Write(sampleRate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(samples * 2);
        for (int i = 0; i < samples; i++) w.Write((short)0);
    }
}
