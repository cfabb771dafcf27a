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
        Application.IsMobilePlatform = false;
        GameUI.UpdateCoin = true;
        GameUI.Inst = null;
        BtnUpUI.Inst.Clear();
        AdsUI.Countdown = 0;
        InputManager.Inst = null;
        GameScene.Inst = null;
        CreateMachines.Inst = null;
        GuideMG.instance = null;
        MainLevelUI.Inst = null;
    }

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        Application.IsMobilePlatform = false;
        BtnUpUI.Inst.Clear();
        base.Dispose();
    }

    protected static void SetCity(int city)
    {
        Prefs.SetInt("CountryId", city);
        Prefs.SetInt("Country", city);
    }
}
