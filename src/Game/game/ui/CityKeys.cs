using System.Globalization;

namespace Game.UI;

/// <summary>Per-city preference keys: the decimal city id followed by a fixed word ("0Coin", "2UpLevelSpeed").</summary>
public static class CityKeys
{
    /// <summary>The key of that word for the city, digits always in the invariant form.</summary>
    public static string Of(int city, string word) => city.ToString(CultureInfo.InvariantCulture) + word;
}
