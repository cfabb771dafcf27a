using Game.Framework;

namespace Game.Gallery;

/// <summary>A load that stays where it is put: the gallery shows the loading screen without leaving it.</summary>
sealed class HeldLoad : ILoadOperation
{
    public HeldLoad(float progress) => Progress = progress;

    public float Progress { get; }

    public bool AllowSceneActivation { get; set; }

    public string? Error => null;
}
