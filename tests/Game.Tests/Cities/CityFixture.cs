using Engine;
using Game.Framework;
using Game.Hall;
using Game.Tests.Hall;
using Game.Tests.Sdk;
using Game.UI;

namespace Game.Tests.Cities;

/// <summary>A test hall with the real HUD, in the en-US culture, and lookups of the HUD's children by path.</summary>
public abstract class CityFixture : HallFixture
{
    readonly CultureScope culture = new("en-US");

    public override void Dispose()
    {
        culture.Dispose();
        base.Dispose();
    }

    internal static TestHall LoadHall(int halls = 2, int machines = 1)
    {
        var names = Enumerable.Range(0, machines).Select(i => "Machine" + i).ToArray();
        return new TestHall { Halls = halls, MachineNames = names }.Load();
    }

    protected static GameObject Hud => GameUI.Inst!.GameObject;

    protected static GameObject At(string path) => Hud.Transform.At(path);

    protected static string TextAt(string path) => Hud.Transform.TextAt(path);

    protected static bool Shown(string path) => Hud.Transform.ShownAt(path);

    protected static void Click(string path) => Hud.Transform.ClickAt(path);

    /// <summary>Stores the city as the current one, with a total level that has unlocked it (a locked one is not started).</summary>
    protected static void StoreCity(int city)
    {
        PrefsHelper.SetInt("Country", city);
        PrefsHelper.SetInt("CountryId", city);
        if (city > 0) PrefsHelper.SetInt("0MainLevel", GameFormula.countryUnlockLevels[city]);
    }
}
