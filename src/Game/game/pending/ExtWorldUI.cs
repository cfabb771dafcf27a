using Game.Framework;
namespace Game.Hall;

/// <summary>TEMPORARY stand-in; delete on merge.</summary>
public static class ExtWorldUI
{
    public static int GetCountry() => PrefsHelper.GetInt("Country", 0);
}
