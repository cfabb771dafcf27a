using Engine;
using Game.Sdk;

namespace Game.UI;

/// <summary>
/// The ad-offer buttons and their timers on "Canvas": the flying cash-offer and coin-ad buttons,
/// the double-income countdown and the dance button.
/// </summary>
public sealed class AdsUI : Behaviour
{
    /// <summary>Seconds of double income left; above 0 every payment counts twice.</summary>
    public static int Countdown;

    /// <summary>Seconds left before the dance button is shown again; 0 or less means ready.</summary>
    public static int DanceCooldown = 1;

    /// <summary>Set by the dance scene; the double-income button's next reappearance sends no appear event.</summary>
    public static bool ischangeScene;

    // The trigger table's targets. Bodies are filled by the ad-offer buttons' own work.

    /// <summary>Shows the flying cash-offer button for 12 s, bound to this reply.</summary>
    public void ShowFlyAds(Vosk_Data reply) { }

    /// <summary>Shows the flying coin-ad button for 12 s, bound to this reply.</summary>
    public void ShowFlyCLAds(Vosk_Data reply) { }

    /// <summary>Hides the coin-ad button and pays the ad's coin reward.</summary>
    public void FlyCLRewardAds() { }

    /// <summary>Hides the coin-ad button.</summary>
    public void FlyCLAdsFailed() { }

    /// <summary>Starts 180 s of double income.</summary>
    public void TimeRewardAds() { }

    /// <summary>Opens the dance scene when the cooldown is over.</summary>
    public void OnClickDance() { }
}
