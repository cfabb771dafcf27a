using Engine;

namespace Game.UI;

/// <summary>
/// The ad-offer buttons. For now only the double-income countdown that the hall reads when a
/// visitor pays; nothing sets or counts it down yet, so it stays 0.
/// </summary>
public sealed class AdsUI : Behaviour
{
    /// <summary>Seconds of double income left; above 0 every payment counts twice.</summary>
    public static int Countdown;
}
