using Engine;
using Game.Common;

namespace Game.Framework;

/// <summary>The persistent launcher object "gameManage": <see cref="GameLauncher"/> with the testers' flag, the sound player and the debug console under it.</summary>
public static class LauncherBuilder
{
    public const string ObjectName = "GameLauncher";

    /// <summary>Makes the launcher in the scene being built (or the active one); a second one removes itself when it wakes.</summary>
    public static GameObject Build(bool testers)
    {
        var go = new GameObject(ObjectName) { Tag = sound.ManagerTag };
        go.SetActive(false); // GM must be set before the launcher wakes
        go.AddComponent<GameLauncher>().GM = testers;
        // Animation states play their sounds through the object tagged "gameManage".
        go.AddComponent<soundResources>();
        DebugConsole.Build(go.Transform);
        go.SetActive(true);
        return go;
    }
}
