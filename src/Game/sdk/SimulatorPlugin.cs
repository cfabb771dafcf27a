using Game.Sdk.Kelvo;

namespace Game.Sdk;

/// <summary>The desktop's far end: hands each request to the plugin simulator.</summary>
public sealed class SimulatorPlugin : INativePlugin
{
    public void SendMessage(string callId, string apiName, string paramsJson) =>
        SDKSimulator.sendMessage(callId, apiName, paramsJson);
}
