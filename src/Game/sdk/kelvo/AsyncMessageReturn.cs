namespace Game.Sdk.Kelvo;

/// <summary>The plugin's reply envelope: the call identifier answered and the reply's own JSON text.</summary>
public class AsyncMessageReturn
{
    public string? id;
    public string? data;
}
