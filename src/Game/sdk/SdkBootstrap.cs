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
    public const string BridgeObjectName = "QuobSDK";
    public const string SimulatorObjectName = "SDKSimulator";
    public const string AdsManagerObjectName = "QuobAdsManager";

    /// <summary>
    /// Seeds the shared generator when asked, routes requests to the plugin (the simulator unless
    /// another is given) and creates the persistent bridge and ads manager objects, and the
    /// simulator's object when it answers. Call once at start-up, before the first frame.
    /// </summary>
    public static void SetUpDesktop(int? seed, INativePlugin? plugin = null)
    {
        if (seed is int s) RandomUtil.Seed(s);
        NativeBridge.Plugin = plugin ?? new SimulatorPlugin();
        // The loading scene registers the same again; a start in another scene needs them too.
        SDKHelper.Init<userInfo, task>(LoadSceneAsync.TestUserFactory, LoadSceneAsync.TestTaskFactory);

        if (NativeBridge.Plugin is SimulatorPlugin)
        {
            var simulator = new GameObject(SimulatorObjectName);
            simulator.AddComponent<SDKSimulator>();
            EngineObject.DontDestroyOnLoad(simulator);
        }

        var bridge = new GameObject(BridgeObjectName);
        bridge.AddComponent<QuobSDK>().initExternal = true;

        var ads = new GameObject(AdsManagerObjectName);
        // The trigger table first: the ads manager hands it every reply.
        ads.AddComponent<GameAdsMG>();
        ads.AddComponent<QuobAdsManager>();
        EngineObject.DontDestroyOnLoad(ads);
    }
}
