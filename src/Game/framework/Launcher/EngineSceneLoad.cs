using Engine;

namespace Game.Framework;

/// <summary>The engine's background load seen as an <see cref="ILoadOperation"/>.</summary>
public sealed class EngineSceneLoad : ILoadOperation
{
    readonly SceneLoad load;

    public EngineSceneLoad(SceneLoad load) => this.load = load;

    /// <summary>Starts the background load of the named scene.</summary>
    public static ILoadOperation Start(string sceneName)
    {
        var load = new EngineSceneLoad(SceneManager.LoadSceneAsync(sceneName));
        // Building the scene can still fail once the loading screen is gone: the debug console shows it.
        load.Completed += op =>
        {
            if (op.Error == null) return;
            Log.Error("Loading \"" + sceneName + "\" failed: " + op.Error);
            DebugConsole.ShowIfPresent();
        };
        return load;
    }

    public float Progress => load.Progress;

    public bool AllowSceneActivation
    {
        get => load.AllowSceneActivation;
        set => load.AllowSceneActivation = value;
    }

    public string? Error => load.Error;

    /// <summary>Raised once the scene is active, with the error when its building failed.</summary>
    public event Action<SceneLoad>? Completed
    {
        add => load.Completed += value;
        remove => load.Completed -= value;
    }
}
