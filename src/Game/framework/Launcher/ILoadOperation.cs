namespace Game.Framework;

/// <summary>A background scene load as the loading screen polls it.</summary>
public interface ILoadOperation
{
    /// <summary>0 .. 1; stops at 0.9 while activation is held.</summary>
    float Progress { get; }

    /// <summary>While false the loaded scene waits at 0.9.</summary>
    bool AllowSceneActivation { get; set; }

    /// <summary>Why the load failed; null while it goes well.</summary>
    string? Error { get; }
}
