using Engine;

namespace Game.Sounds;

/// <summary>Registers the game's sound files (made by tools/gen-sounds.py) as assets "Sounds/" + name.</summary>
static class SoundAssets
{
    /// <summary>Every clip the game ships.</summary>
    public static readonly string[] Names = { "click", "coin", "upgrade", "levelup", "reward", "dance" };

    /// <summary>Folder of the .wav files next to the program.</summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "Sounds");

    [Content]
    static void Register()
    {
        foreach (var name in Names)
        {
            var clipName = name;
            Assets.Register(AudioClip.AssetFolder + clipName, () => AudioClip.FromFile(clipName, Path.Combine(Folder, clipName + ".wav")));
        }
    }
}
