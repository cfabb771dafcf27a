namespace Game.Sdk;

/// <summary>Receives the outcome of one trigger, or null when the plugin gave none.</summary>
public delegate void TriggerResultCallback(AdEventResult? result);
