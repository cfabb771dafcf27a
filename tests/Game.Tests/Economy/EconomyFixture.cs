using System.Globalization;
using Engine;
using Game.Common;
using Game.Hall;
using Game.UI;

namespace Game.Tests.Economy;

/// <summary>An empty world and store, and the class-wide state of the wallet, buttons and input back at its start.</summary>
public abstract class EconomyFixture : GameFixture
{
    readonly CultureInfo culture = CultureInfo.CurrentCulture;

    protected EconomyFixture()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
    }

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        base.Dispose();
    }

    protected static void SetCity(int city)
    {
        Prefs.SetInt("CountryId", city);
        Prefs.SetInt("Country", city);
    }
}
