using Engine;

namespace Game.UI;

/// <summary>One offline-income offer: its pop-up, its amount and the HUD that pays it, at most once.</summary>
public sealed class OfflineIncomePopup
{
    public readonly GameObject popup;
    public readonly long coins;
    public readonly GameUI owner;

    public OfflineIncomePopup(GameObject popup, long coins, GameUI owner)
    {
        this.popup = popup;
        this.coins = coins;
        this.owner = owner;
    }

    /// <summary>Set once the offer has been paid either way; a later video or close pays nothing.</summary>
    public bool Paid { get; private set; }

    /// <summary>The close button: the single amount.</summary>
    public void Collect() => Pay(1);

    internal void Pay(int factor)
    {
        if (Paid) return;
        Paid = true;
        owner.PayOffer(this, factor);
    }
}
