using System.Runtime.CompilerServices;
using Engine;

namespace Game.Tests.Scenes;

/// <summary>
/// The scenes the game itself registers, read once when this assembly loads: tests register scenes
/// of their own (and swap some for a while) in the same process-wide registry later on.
/// </summary>
static class GameScenes
{
    public static IReadOnlyList<string> Names { get; private set; } = [];

    [ModuleInitializer]
    internal static void Read()
    {
        GameApp.RegisterContent();
        Names = SceneManager.Names.Order(StringComparer.Ordinal).ToArray();
    }

    public static TheoryData<string> All()
    {
        var data = new TheoryData<string>();
        foreach (var name in Names) data.Add(name);
        return data;
    }
}
