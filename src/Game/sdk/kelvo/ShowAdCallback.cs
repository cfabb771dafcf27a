namespace Game.Sdk.Kelvo;

/// <summary>Receives a parsed "showAds" reply, or null for an empty or unreadable one.</summary>
public delegate void ShowAdCallback(ShowAdReturn? reply);
