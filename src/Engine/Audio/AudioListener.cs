namespace Engine;

/// <summary>The ear of the game: its volume scales every sound (0 mutes).</summary>
public static class AudioListener
{
    static float volume = 1f;

    /// <summary>Global volume 0..1.</summary>
    public static float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    internal static void Reset() => volume = 1f;
}
