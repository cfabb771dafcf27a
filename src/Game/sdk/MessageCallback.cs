namespace Game.Sdk;

/// <summary>Receives the data text of one plugin reply (null or empty when the reply had none).</summary>
public delegate void MessageCallback(string? data);
