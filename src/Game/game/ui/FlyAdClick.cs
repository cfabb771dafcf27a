using Game.CashOut;
using Game.Sdk;

namespace Game.UI;

/// <summary>A click on the flying cash-offer button: opens the cash reward pop-up for the reply it was shown for.</summary>
public sealed class FlyAdClick
{
    public readonly Vosk_Data reply;
    public readonly AdsUI owner;

    public FlyAdClick(Vosk_Data reply, AdsUI owner)
    {
        this.reply = reply;
        this.owner = owner;
    }

    public void Click()
    {
        owner.GetComponent<PPUIManager>()?.OpenPPtcUI(reply);
        owner.HidFlyAd();
    }
}
