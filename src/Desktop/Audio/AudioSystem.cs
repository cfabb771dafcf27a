namespace Desktop;

/// <summary>Plays the engine's audio sources through the sound device, when there is one.</summary>
sealed class AudioSystem
{
    public void Load() { }

    /// <summary>Called once a frame after the world's update.</summary>
    public void Update() { }

    public void Unload() { }
}
