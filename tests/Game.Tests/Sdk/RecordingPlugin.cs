using Game.Sdk;

namespace Game.Tests.Sdk;

/// <summary>A far end that only records requests (and can fail, or answer inside the call).</summary>
public sealed class RecordingPlugin : INativePlugin
{
    public readonly List<(string Id, string Api, string Params)> Requests = new();
    public Exception? Failure;
    public Action<string, string, string>? During;

    public void SendMessage(string callId, string apiName, string paramsJson)
    {
        During?.Invoke(callId, apiName, paramsJson);
        if (Failure != null) throw Failure;
        Requests.Add((callId, apiName, paramsJson));
    }

    public (string Id, string Api, string Params) Last => Requests[^1];

    /// <summary>How many "trigger" requests carried the event.</summary>
    public int Triggers(string eventName) => Requests.Count(r => r.Api == "trigger" && EventOf(r) == eventName);

    /// <summary>The parameter "event" of a recorded trigger request.</summary>
    public static string EventOf((string Id, string Api, string Params) request) =>
        Engine.Json.JsonMapper.Parse(request.Params)["event"].AsString();
}
