namespace Game.Sdk.Kelvo;

/// <summary>Reply of "showAds": 0 when the ad was shown, else 301, 302 or -1.</summary>
public class ShowAdReturn
{
    public int code;
    public ShowAdData? data;
}
