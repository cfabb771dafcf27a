using Engine;
using Game.Sdk;

namespace Game.Tests.Sdk;

/// <summary>
/// Records the triggers the game fires: an ads manager that never starts (so it sends no "init")
/// hands each one to the recording plugin as a "trigger" request. Like the game's, it outlives
/// scene loads. The SDK helper's road still has no bridge, so its triggers fail at once as before.
/// </summary>
public sealed class TriggerRecorder
{
    public readonly RecordingPlugin Plugin = new();

    public TriggerRecorder()
    {
        GameStatics.ResetAll(Plugin);
        var go = new GameObject("Ads");
        go.AddComponent<QuobAdsManager>().Enabled = false;
        EngineObject.DontDestroyOnLoad(go);
    }

    /// <summary>How often the trigger of the event was sent.</summary>
    public int Sent(string eventName) => Plugin.Triggers(eventName);
}
