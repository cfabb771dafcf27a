namespace Game.Sdk.Kelvo;

/// <summary>Receives a parsed "trigger" reply, or null for an empty or unreadable one.</summary>
public delegate void TriggerCallback(TriggerReturn? reply);
