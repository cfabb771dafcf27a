namespace Game.Sdk;

/// <summary>One request waiting for its reply, kept by the channel under its call identifier.</summary>
public class PendingCall
{
    /// <summary>Not advanced by anything; the reply log prints it (so always 0 ms).</summary>
    public float waitSeconds;
    public string? apiName;
    public MessageCallback? callback;

    public PendingCall() { }

    public PendingCall(string apiName, MessageCallback? callback)
    {
        this.apiName = apiName;
        this.callback = callback;
    }
}
