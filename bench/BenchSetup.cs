using System.Text.Json;
using Engine;
using Game;
using Game.Framework;

namespace Bench;

/// <summary>What every hall benchmark starts from, so they all measure the same hall.</summary>
static class BenchSetup
{
    /// <summary>A quiet log, an empty in-memory store and an empty world.</summary>
    public static void FreshWorld()
    {
        Log.ToStdErr = false;
        Prefs.UseMemory();
        Prefs.DeleteAll();
        World.Reset();
    }

    /// <summary>
    /// The game's start as the program makes it, seeded so runs compare: the plugin simulator is
    /// wired too, since the cash entry and the ad timers talk to it every frame.
    /// </summary>
    public static void Start(string? scene = null, bool noScene = false) =>
        GameApp.Start(new StartOptions { Seed = 1, Scene = scene, NoScene = noScene });

    /// <summary>
    /// The full-hall profile (tools/full-hall.json, as tools/full-hall.py writes it for the window):
    /// every upgrade and extra upgrade of the first city at its cap, the tutorial's hints done.
    /// </summary>
    public static void StoreBusyHall()
    {
        using var stream = typeof(BenchSetup).Assembly.GetManifestResourceStream("full-hall.json")
            ?? throw new InvalidOperationException("the full-hall profile is not built into the benchmarks");
        using var profile = JsonDocument.Parse(stream);
        foreach (var key in profile.RootElement.EnumerateObject()) PrefsHelper.SetInt(key.Name, key.Value.GetInt32());
    }
}
