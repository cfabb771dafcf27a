namespace Game.Sdk;

/// <summary>A "trigger" or "showAds" reply of the ads manager's own requests, as the game reads it.</summary>
public class Vosk_Data
{
    public int code;
    public Qdata? data;
}
