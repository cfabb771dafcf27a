using Engine;

namespace Game.Framework;

/// <summary>The persistent launcher object: <see cref="GameLauncher"/> with the testers' flag and the debug console under it.</summary>
public static class LauncherBuilder
{
    public const string ObjectName = "GameLauncher";

    /// <summary>Makes the launcher in the scene being built (or the active one); a second one removes itself when it wakes.</summary>
    public static GameObject Build(bool testers)
    {
        var go = new GameObject(ObjectName);
        go.SetActive(false); // GM must be set before the launcher wakes
        go.AddComponent<GameLauncher>().GM = testers;
        DebugConsole.Build(go.Transform);
        go.SetActive(true);
        return go;
    }
}
