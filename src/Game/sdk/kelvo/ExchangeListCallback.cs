namespace Game.Sdk.Kelvo;

/// <summary>Receives a task's payout history, or null when the plugin gave none.</summary>
public delegate void ExchangeListCallback(List<ExchangeItem>? items);
