using Engine;
using Game.Framework;

namespace Game.UI;

/// <summary>
/// The world map. For now only the current city: every per-city key of the game is built from
/// the value stored under "Country".
/// </summary>
public sealed class ExtWorldUI : Behaviour
{
    /// <summary>The current city, "Country", 0 when not stored.</summary>
    public static int GetCountry() => PrefsHelper.GetInt("Country", 0);
}
