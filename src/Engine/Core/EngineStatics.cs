namespace Engine;

/// <summary>
/// Every class-wide value of the engine, back to its value at process start; <see cref="World.Reset"/>
/// runs this. A new static field is reset here, or marked <see cref="ProcessWideAttribute"/> when it
/// is a registration, a cache of fixed data or the host's set-up; tests keep no lists of their own.
/// </summary>
internal static class EngineStatics
{
    internal static void ResetAll()
    {
        // the world: objects first (dropped without callbacks), then what pointed at them
        Destruction.DropLoaded();
        Hierarchy.Reset();
        Lifecycle.Reset();
        World.ResetLoop();
        Destruction.Reset();
        Builds.Reset();
        Time.Reset();
        Input.Reset();
        Assets.ClearCache();
        SceneManager.ResetState();
        // services the frame ticks
        Tweens.Clear();
        AudioMixer.Reset();
        // registries of live components
        Canvas.ResetStatics();
        VerticalLayoutGroup.ResetStatics();
        UiLayout.ResetStatics();
        EventSystem.ResetStatics();
        Camera.ResetStatics();
        // the device as tests may pretend it is; a host sets its own after the reset
        Application.ResetDevice();
        Screen.Reset();
        Rand.Reset();
    }
}
