using Engine;
using Engine.Json;
using Game.Common;
using Game.Sdk;
using Game.Sdk.Kelvo;

namespace Game.Tests.Sdk;

/// <summary>Every SDK test starts from a fresh process state: empty world, channel, caches and log.</summary>
public abstract class SdkFixture : GameFixture
{
    protected readonly RecordingPlugin Plugin = new();

    protected SdkFixture()
    {
        GameStatics.ResetAll(Plugin);
        PlayerProgress.TotalLevel = () => 1;
        PlayerProgress.NewestUnlockedCity = () => 0;
        RandomUtil.Seed(1234);
        Log.ClearRecent();
    }

    /// <summary>A started bridge component set for the external start.</summary>
    protected static QuobSDK MakeBridge(bool external = true, bool displaySDK = true)
    {
        var sdk = new GameObject("QuobSDK").AddComponent<QuobSDK>();
        sdk.initExternal = external;
        sdk.displaySDK = displaySDK;
        World.Step();
        return sdk;
    }

    /// <summary>Delivers a reply envelope for the call, as the plugin would.</summary>
    protected static void Reply(string callId, string? data) =>
        QuobSDK.Instance!.onMessage(JsonMapper.ToJson(new AsyncMessageReturn { id = callId, data = data }));

    /// <summary>Answers the most recent request.</summary>
    protected void ReplyLast(string? data) => Reply(Plugin.Last.Id, data);

    protected static string LogText() => string.Join("\n", Log.Recent().Select(l => l.Level + " " + l.Text));
}
