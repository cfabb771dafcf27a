using Engine;
using Game.Sdk;

namespace Game.CashOut;

/// <summary>The cash-out glue on "Canvas": opens the cash reward pop-up for an offer and replays the cash coin effect.</summary>
public sealed class PPUIManager : Behaviour
{
    /// <summary>Opens the cash reward pop-up for an ad-funded cash offer.</summary>
    public void OpenPPtcUI(Vosk_Data reply) { }

    /// <summary>Replays the cash coin effect.</summary>
    public void GetPaypalCoinTX() { }
}
