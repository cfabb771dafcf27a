using Game.Sdk;

namespace Game.UI;

/// <summary>A click on the flying coin-ad button: asks for the ad of the reply it was shown for.</summary>
public sealed class FlyCLAdClick
{
    public readonly Vosk_Data reply;
    public readonly AdsUI owner;

    public FlyCLAdClick(Vosk_Data reply, AdsUI owner)
    {
        this.reply = reply;
        this.owner = owner;
    }

    public void Click()
    {
        GameAdsMG.floatTool_clickTrigger();
        // The ad's result comes back through the trigger table's "floatTool" handler.
        QuobAdsManager.instance?.CallshowAds(reply);
        owner.HidFlyCLAd();
    }
}
