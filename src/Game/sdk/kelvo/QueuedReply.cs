namespace Game.Sdk.Kelvo;

/// <summary>A request the simulator accepted and has not answered yet.</summary>
public class QueuedReply
{
    public string? callId;
    public ReplyProducer? producer;

    public QueuedReply() { }

    public QueuedReply(string callId, ReplyProducer producer)
    {
        this.callId = callId;
        this.producer = producer;
    }
}
