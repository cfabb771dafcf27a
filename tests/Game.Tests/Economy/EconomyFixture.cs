using Engine;
using Game.Common;
using Game.Hall;
using Game.Tests.Sdk;
using Game.UI;

namespace Game.Tests.Economy;

/// <summary>An empty world and store, and the class-wide state of the wallet, buttons and input back at its start.</summary>
public abstract class EconomyFixture : GameFixture
{
    readonly CultureScope culture = new("en-US");

    public override void Dispose()
    {
        culture.Dispose();
        base.Dispose();
    }

    protected static void SetCity(int city)
    {
        Prefs.SetInt("CountryId", city);
        Prefs.SetInt("Country", city);
    }
}
