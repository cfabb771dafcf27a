namespace Game.Sdk.Kelvo;

/// <summary>Receives the code of an "exchange" reply (-2 when the reply was empty or unreadable).</summary>
public delegate void ExchangeCallback(int code);
