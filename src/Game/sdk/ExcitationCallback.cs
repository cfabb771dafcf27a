namespace Game.Sdk;

/// <summary>Receives a rewarded cash offer that a trigger brought, or null when the plugin gave none.</summary>
public delegate void ExcitationCallback(AdEventResult? result);
