using Engine;
using Game.Sdk;

namespace Game.Gallery;

/// <summary>
/// The cash-out gallery: one scene per window ("CashEntry", "CashTasks", "CashTask", "CashForm",
/// "CashHistory", "CashReward"), each the hall with its HUD and the cash entry, answered by the
/// sample data, with that window opened over it the way a player reaches it.
/// </summary>
static class CashOutGallery
{
    public static readonly string[] Scenes = { "CashEntry", "CashTasks", "CashTask", "CashForm", "CashHistory", "CashReward" };

    [Content]
    static void Register()
    {
        foreach (var name in Scenes) SceneManager.Register(name, () => Build(name));
    }

    static void Build(string scene)
    {
        // The start has wired the SDK road; the sample data answers in front of its plugin.
        NativeBridge.Plugin = new ShowcasePlugin(NativeBridge.Plugin is ShowcasePlugin ? new SimulatorPlugin() : NativeBridge.Plugin);
        Game.Hall.Content.GameSceneBuilder.BuildNow();
        new GameObject("CashShowcase").AddComponent<CashShowcase>().Scene = scene;
    }
}
