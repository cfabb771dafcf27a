using Engine;
using Game.Framework;

namespace Bench;

/// <summary>What every hall benchmark starts from, so they all measure the same hall.</summary>
static class BenchSetup
{
    /// <summary>
    /// A quiet log, an empty in-memory store and an empty world with the plugin simulator wired as
    /// the desktop host wires it (seeded, so runs compare), since the cash entry and the ad timers
    /// talk to it every frame.
    /// </summary>
    public static void FreshWorld()
    {
        Log.ToStdErr = false;
        Prefs.UseMemory();
        Prefs.DeleteAll();
        World.Reset();
        Game.Sdk.SdkBootstrap.SetUpDesktop(seed: 1);
    }

    /// <summary>Every machine bought, the largest queue, the fastest guests and the shortest play.</summary>
    public static void StoreBusyHall()
    {
        PrefsHelper.SetInt("0UpLevelDevices", 27);
        PrefsHelper.SetInt("0UpLevelSpeed", 50);
        PrefsHelper.SetInt("0ExtUpUI0", 20); // queue capacity
        PrefsHelper.SetInt("0ExtUpUI1", 20); // guest frequency
        PrefsHelper.SetInt("0ExtUpUI3", 20); // shorter play
    }
}
