using System.Collections;
using Engine;
using Engine.Json;

namespace Game.Sdk.Kelvo;

/// <summary>
/// Answers one simulated request: waits its delay (scaled game time), makes the reply data and
/// delivers the envelope to the bridge's "onMessage", as the plugin would. Runs once.
/// </summary>
public class DelayedReplyRoutine : IEnumerator
{
    public float delay;
    public string callId;
    public ReplyProducer? producer;
    int step;

    public DelayedReplyRoutine(float delay, string callId, ReplyProducer? producer)
    {
        this.delay = delay;
        this.callId = callId;
        this.producer = producer;
    }

    public object? Current { get; private set; }

    public bool MoveNext()
    {
        switch (step)
        {
            case 0:
                step = 1;
                Current = new WaitForSeconds(delay);
                return true;
            case 1:
                step = 2;
                Current = null;
                Deliver();
                return false;
            default:
                return false;
        }
    }

    public void Reset() => throw new NotSupportedException("a delayed reply runs once");

    void Deliver()
    {
        string? data = null;
        try
        {
            data = producer?.Invoke();
        }
        catch (Exception ex)
        {
            // The caller still gets an answer: an empty one.
            Log.Error("SDK simulator: reply for " + callId + " could not be made: " + ex.Message);
        }
        var envelope = JsonMapper.ToJson(new AsyncMessageReturn { id = callId, data = data });
        var bridge = QuobSDK.Instance;
        if (bridge == null)
        {
            Log.Error("SDK simulator: no QuobSDK to receive the reply for " + callId);
            return;
        }
        bridge.onMessage(envelope);
    }
}
