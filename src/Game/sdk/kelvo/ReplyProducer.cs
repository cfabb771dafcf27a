namespace Game.Sdk.Kelvo;

/// <summary>Makes the data text of one simulated reply (null for a reply without data).</summary>
public delegate string? ReplyProducer();
