using Engine;
using Game.Framework;

namespace Game.Gallery;

/// <summary>
/// Gallery scenes of the launcher's visuals, built from the real builders: "LoadingScreen" (the
/// bar held at 60 %) and "Console" (the debug console open over sample log lines).
/// </summary>
static class LauncherGallery
{
    public const string LoadingScreen = "LoadingScreen";
    public const string Console = "Console";

    [Content]
    static void Register()
    {
        SceneManager.Register(LoadingScreen, BuildLoadingScreen);
        SceneManager.Register(Console, BuildConsole);
    }

    static void BuildLoadingScreen()
    {
        new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        var screen = LoadingScene.BuildScreen();
        screen.StartLoad = _ => new HeldLoad(0.6f);
    }

    static void BuildConsole()
    {
        BuildLoadingScreen();
        Log.Info("onTriggerFinished 回调，data: {\"code\":0,\"data\":{\"eventName\":\"doubleDiamond\",\"type\":\"normalAds\"}}");
        Log.Warning("getOnlineParams: \"danceInterval\" ignored (0); it stays 90");
        Log.Error("there is no processor on skillUp");
        var console = DebugConsole.Build(null);
        console.Open();
    }
}
