using Engine;
using Game.Framework;

namespace Game;

/// <summary>Starts the game: registers its content and loads the first scene.</summary>
public static class GameApp
{
    [ProcessWide] static bool registered;

    /// <summary>The first scene of a normal start: the loading screen, which then opens "Game".</summary>
    public const string FirstScene = "Loading";

    /// <summary>The launcher's testers' flag (shows the cheat panel).</summary>
    public static bool Testers { get; set; }

    /// <summary>Registers every scene, template and asset of the game (once per process).</summary>
    public static void RegisterContent()
    {
        if (registered) return;
        registered = true;
        ContentAttribute.RegisterAll(typeof(GameApp).Assembly);
    }

    /// <summary>Registers the content and loads the first scene (or the named one).</summary>
    public static void Boot(string? scene = null)
    {
        RegisterContent();
        var name = scene ?? FirstScene;
        if (!SceneManager.IsRegistered(name))
            throw new ArgumentException($"There is no scene named '{name}'");
        // The window layers and the launcher outlive every scene; the launcher scene makes them, so a direct start does.
        if (name != FirstScene)
        {
            if (UIRootTwoD.Instance == null) UIRootBuilder.Build();
            if (EngineObject.FindFirst<GameLauncher>() == null) LauncherBuilder.Build(Testers);
        }
        SceneManager.LoadSceneNow(name);
    }
}
