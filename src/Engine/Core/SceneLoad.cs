namespace Engine;

/// <summary>A scene load in the background: progress stops at 0.9 while activation is held.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    /// <summary>0 to 0.9 while loading, 1 once the scene is active.</summary>
    public float Progress { get; internal set; }

    /// <summary>While false the load holds at 0.9 and the old scene stays.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    /// <summary>
    /// Why the load failed (the scene is not registered, or its builder threw); null while it goes
    /// well. A failed load never activates, except a scene built in one go, which can only fail
    /// while it is built at activation.
    /// </summary>
    public string? Error { get; internal set; }

    /// <summary>Raised once the new scene is active.</summary>
    public event Action<SceneLoad>? Completed;

    /// <summary>The background build of a scene registered in steps; null for one built in one go at activation.</summary>
    internal SceneBuild? Build;

    internal void Complete(string? error = null)
    {
        Error = error;
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
