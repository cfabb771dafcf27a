using System.Globalization;
using Engine;
using Game.Common;
using Game.Framework;
using Game.Sdk.Kelvo;

namespace Game.Sdk;

/// <summary>
/// Desktop wiring of the SDK road: requests go to the plugin simulator, which answers through the
/// persistent bridge; the bridge waits for the ads manager's external start.
/// </summary>
public static class SdkBootstrap
{
    /// <summary>Command-line option that pins the shared random generator, e.g. "--seed 42".</summary>
    public const string SeedOption = "--seed";

    public const string BridgeObjectName = "QuobSDK";
    public const string SimulatorObjectName = "SDKSimulator";
    public const string AdsManagerObjectName = "QuobAdsManager";

    /// <summary>
    /// Seeds the shared generator when asked, routes requests to the simulator and creates the
    /// persistent simulator, bridge and ads manager objects. Call once at start-up, before the first frame.
    /// </summary>
    public static void SetUpDesktop(int? seed)
    {
        if (seed is int s) RandomUtil.Seed(s);
        NativeBridge.Plugin = new SimulatorPlugin();
        // The loading scene registers the same again; a start in another scene needs them too.
        SDKHelper.Init<userInfo, task>(LoadSceneAsync.TestUserFactory, LoadSceneAsync.TestTaskFactory);

        var simulator = new GameObject(SimulatorObjectName);
        simulator.AddComponent<SDKSimulator>();
        EngineObject.DontDestroyOnLoad(simulator);

        var bridge = new GameObject(BridgeObjectName);
        bridge.AddComponent<QuobSDK>().initExternal = true;

        var ads = new GameObject(AdsManagerObjectName);
        // The trigger table first: the ads manager hands it every reply.
        ads.AddComponent<GameAdsMG>();
        ads.AddComponent<QuobAdsManager>();
        EngineObject.DontDestroyOnLoad(ads);
    }

    /// <summary>The value after <see cref="SeedOption"/>, or null when absent or not an integer (with a warning).</summary>
    public static int? ReadSeed(IReadOnlyList<string> args)
    {
        for (int i = 0; i < args.Count; i++)
        {
            if (args[i] != SeedOption) continue;
            if (i + 1 < args.Count && int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
                return seed;
            Log.Warning(SeedOption + " needs an integer; the generator is seeded from the clock");
            return null;
        }
        return null;
    }
}
