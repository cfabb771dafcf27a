using Engine;
using Game.Framework;
using Game.Sdk;

namespace Game;

/// <summary>How a start wires the game around its content.</summary>
public sealed record StartOptions
{
    /// <summary>Seeds the game's generator (offers, names, the simulator's answers) so a run repeats.</summary>
    public int? Seed { get; init; }

    /// <summary>The first scene: the loading screen when none is named.</summary>
    public string? Scene { get; init; }

    /// <summary>Loads no scene: the SDK road and the persistent layer only, for tests and benchmarks that build the rest.</summary>
    public bool NoScene { get; init; }

    /// <summary>What answers the SDK's requests: the plugin simulator (with its object) unless another is given.</summary>
    public INativePlugin? Plugin { get; init; }

    /// <summary>The launcher's testers' flag (shows the cheat panel).</summary>
    public bool Testers { get; init; }
}

/// <summary>Starts the game: registers its content, wires the SDK road, builds what outlives every scene and loads the first scene.</summary>
public static class GameApp
{
    [ProcessWide] static bool registered;

    /// <summary>The first scene of a normal start: the loading screen, which then opens "Game".</summary>
    public const string FirstScene = "Loading";

    /// <summary>The launcher's testers' flag (shows the cheat panel).</summary>
    public static bool Testers { get; set; }

    /// <summary>
    /// The one start of the game, for the program, the benchmarks and the tests. Expects an empty
    /// world (a host's run empties it first); an unknown scene throws <see cref="ArgumentException"/>.
    /// </summary>
    public static void Start(StartOptions? options = null)
    {
        options ??= new StartOptions();
        Testers = options.Testers;
        RegisterContent();
        SdkBootstrap.SetUpDesktop(options.Seed, options.Plugin);
        if (options.NoScene) BuildPersistentLayer();
        else Boot(options.Scene);
    }

    /// <summary>Registers every scene, template and asset of the game (once per process).</summary>
    public static void RegisterContent()
    {
        if (registered) return;
        registered = true;
        ContentAttribute.RegisterAll(typeof(GameApp).Assembly);
    }

    /// <summary>Registers the content and loads the first scene (or the named one), without the SDK road.</summary>
    public static void Boot(string? scene = null)
    {
        RegisterContent();
        var name = scene ?? FirstScene;
        if (!SceneManager.IsRegistered(name))
            throw new ArgumentException($"There is no scene named '{name}'");
        // The loading scene makes the persistent layer; a direct start needs it too.
        if (name != FirstScene) BuildPersistentLayer();
        SceneManager.LoadSceneNow(name);
    }

    /// <summary>
    /// The layer that outlives every scene: the launcher (with the debug console), then the window
    /// layers, each unless it stands already. The loading scene asks for a fresh launcher every time:
    /// after a wipe the new one finds the old one still standing and removes itself.
    /// </summary>
    public static void BuildPersistentLayer(bool freshLauncher = false)
    {
        if (freshLauncher || EngineObject.FindFirst<GameLauncher>() == null) LauncherBuilder.Build(Testers);
        if (UIRootTwoD.Instance == null) UIRootBuilder.Build();
    }
}
