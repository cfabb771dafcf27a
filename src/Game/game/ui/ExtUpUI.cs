using Engine;
using Game.Framework;

namespace Game.UI;

/// <summary>
/// The extra upgrades (0 queue capacity, 1 guest frequency, 2 extra price, 3 shorter play,
/// 4 price percentage). For now only their stored levels, which the economy reads.
/// </summary>
public sealed class ExtUpUI : Behaviour
{
    /// <summary>The current city's level of that extra upgrade, 1 when not stored.</summary>
    public static int GetLevel(int index) => PrefsHelper.GetInt(CityKeys.Of(ExtWorldUI.GetCountry(), "ExtUpUI" + index), 1);
}
