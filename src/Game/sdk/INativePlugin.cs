namespace Game.Sdk;

/// <summary>
/// The far end of the request channel: the maker's Java plugin on a phone, the plugin simulator
/// on the desktop. It takes one request and answers later through the bridge's "onMessage".
/// </summary>
public interface INativePlugin
{
    void SendMessage(string callId, string apiName, string paramsJson);
}
