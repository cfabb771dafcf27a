namespace Engine.Json;

/// <summary>
/// Raised by the JSON mapper for text that is not JSON, or JSON that does not fit the target type.
/// The message names the place in the document ("$.data[2].code").
/// </summary>
public sealed class JsonMapException : Exception
{
    public JsonMapException(string message) : base(message) { }
    public JsonMapException(string message, Exception inner) : base(message, inner) { }
}
