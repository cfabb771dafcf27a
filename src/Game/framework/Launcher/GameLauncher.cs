using Engine;

namespace Game.Framework;

/// <summary>The persistent launcher of the first scene; holds the testers' flag that shows the cheat panel.</summary>
public sealed class GameLauncher : SceneSingleton<GameLauncher>
{
    /// <summary>Testers' flag: when true the cheat panel shows its button.</summary>
    public bool GM;

    protected override void Awake()
    {
        base.Awake();
        if (!ReferenceEquals(Instance, this)) return;
        // After the class-wide values were reset (the testers' wipe) the old launcher still stands.
        foreach (var other in FindAll<GameLauncher>())
        {
            if (ReferenceEquals(other, this)) continue;
            Log.Warning("has instance destory " + nameof(GameLauncher));
            Destroy(GameObject);
            return;
        }
        DontDestroyOnLoad(GameObject);
    }
}
