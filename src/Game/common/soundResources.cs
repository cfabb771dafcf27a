using Engine;

namespace Game.Common;

/// <summary>Loads clips by name from "Sounds/" and plays them on its object's one audio source, so a new sound cuts the last.</summary>
public sealed class soundResources : Behaviour
{
    public const string Folder = "Sounds/";

    /// <summary>The clip of the last <see cref="play"/>; null when its load failed.</summary>
    public AudioClip? clip;

    public void play(string name)
    {
        clip = Assets.Load<AudioClip>(Folder + name);
        PlayAudioClip(name);
    }

    public void PlayAudioClip(string? unused = null)
    {
        if (clip == null) return;
        var source = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Play();
    }
}
