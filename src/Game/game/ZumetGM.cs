using Engine;
using Game.Framework;
using Game.Sdk;
using Game.Sdk.Kelvo;
using Game.UI;

namespace Game.Hall;

/// <summary>
/// The testers' cheat panel: coins, levels, every city maxed out, or all data wiped. Its opening
/// button shows only with the testers' flag; it writes the same keys as the game's own panels
/// and then has the HUD redraw.
/// </summary>
public sealed class ZumetGM : Behaviour
{
    public Button? DeleteAll;
    public Button? DeleteCoin;
    public Button? AddCoin1B;
    public Button? AddLevel1;
    public Button? AddLevel5;
    public Button? AddLevel10;
    public Button? ManJi;
    public Button? PriceBtn10;
    public Button? SpeedBtn10;
    public Button? DeviceBtn5;
    public Button? dev15;
    public Button? dev25;
    public Button? dev35;
    public Button? dev45;
    public Button? dev55;
    public Button? btnAddCoin100K;
    public GameObject? GMUI;
    public Button? GmBtn;

    /// <summary>The highest main level, upgrade levels and Devices level a maxed-out city gets.</summary>
    public const int MaxMainLevel = 200, MaxDevices = 27;

    /// <summary>The testers' flag of the launcher's instance.</summary>
    public static bool TestersFlag => GameLauncher.Instance.GM;

    protected override void Start()
    {
        if (GmBtn != null) GmBtn.GameObject.SetActive(TestersFlag);
        if (GMUI != null) GMUI.SetActive(false);
        Bind(GmBtn, TogglePanel);
        Bind(DeleteAll, WipeAll);
        Bind(DeleteCoin, () => GameUI.SubtractCoin(GameUI.GetCoin()));
        Bind(AddCoin1B, () => GameUI.AddCoin(int.MaxValue));
        Bind(AddLevel1, () => AddMainLevels(1));
        Bind(AddLevel5, () => AddMainLevels(5));
        Bind(AddLevel10, () => AddMainLevels(10));
        Bind(ManJi, MaxAllCities);
        Bind(PriceBtn10, () => RaiseUpgrade(UpType.Price, 10));
        Bind(SpeedBtn10, () => RaiseUpgrade(UpType.Speed, 10));
        Bind(DeviceBtn5, () => RaiseUpgrade(UpType.Devices, 5));
        var extras = new[] { dev15, dev25, dev35, dev45, dev55 };
        for (int i = 0; i < extras.Length; i++)
        {
            int index = i;
            Bind(extras[i], () => RaiseExtra(index, 5));
        }
        Bind(btnAddCoin100K, () => GameUI.AddCoin(100000));
    }

    static void Bind(Button? button, Action handler) => button?.OnClick.AddListener(handler);

    public void TogglePanel()
    {
        if (GMUI != null) GMUI.SetActive(!GMUI.ActiveSelf);
    }

    /// <summary>The main-level panel and the upgrade buttons show the stored values again.</summary>
    public static void RefreshHud()
    {
        MainLevelUI.Inst?.Outupdateui();
        BtnUpUI.UpdateAllUI();
    }

    static int City => ExtWorldUI.GetCountry();

    /// <summary>The current city's main level, that many times one higher.</summary>
    public static void AddMainLevels(int times)
    {
        for (int i = 0; i < times; i++) MainLevelUI.AddLevel();
        RefreshHud();
    }

    /// <summary>
    /// Raises a main upgrade of the current city by up to that many levels, never past its cap
    /// (the hall's machine count for Devices); a level never stored, or one out of range, counts as the game's 1.
    /// New machines show at once.
    /// </summary>
    public static void RaiseUpgrade(UpType kind, int steps)
    {
        int cap = kind == UpType.Devices
            ? CreateMachines.Inst?.GetMaxCount() ?? GameFormula.maxLevels[2]
            : GameFormula.maxLevels[(int)kind];
        string key = CityKeys.Of(City, "UpLevel" + kind);
        for (int i = 0; i < steps; i++)
        {
            int v = BtnUpUI.GetLevel(kind);
            if (v >= cap) break;
            PrefsHelper.SetInt(key, v + 1);
            if (kind == UpType.Devices) CreateMachines.Inst?.AddDevice();
        }
        RefreshHud();
    }

    /// <summary>Raises an extra upgrade of the current city by up to that many levels, never past 20.</summary>
    public static void RaiseExtra(int index, int steps)
    {
        string key = ExtUpUI.LevelKey(City, index);
        for (int i = 0; i < steps; i++)
        {
            int v = ExtUpUI.GetLevel(index);
            if (v >= ExtUpUI.MaxLevel) break;
            PrefsHelper.SetInt(key, v + 1);
        }
        RefreshHud();
    }

    /// <summary>
    /// Every city gets a full wallet, main level 200 and every upgrade at its cap; Devices at the
    /// city's machine count. Written straight to the store, so the HUD is told to refresh its coins.
    /// </summary>
    public static void MaxAllCities()
    {
        for (int n = 0; n < ExtWorldUI.Max; n++)
        {
            PrefsHelper.SetInt(CityKeys.Of(n, "Coin"), int.MaxValue);
            PrefsHelper.SetInt(CityKeys.Of(n, "MainLevel"), MaxMainLevel);
            PrefsHelper.SetInt(CityKeys.Of(n, "UpLevel" + UpType.Price), GameFormula.maxLevels[0]);
            PrefsHelper.SetInt(CityKeys.Of(n, "UpLevel" + UpType.Speed), GameFormula.maxLevels[1]);
            PrefsHelper.SetInt(CityKeys.Of(n, "UpLevel" + UpType.Devices), Math.Min(MaxDevices, GameScene.MachineCount(n)));
            for (int i = 0; i < ExtUpUI.Max; i++) PrefsHelper.SetInt(ExtUpUI.LevelKey(n, i), ExtUpUI.MaxLevel);
        }
        GameUI.UpdateCoin = true;
        RefreshHud();
    }

    /// <summary>
    /// Deletes every stored key, puts every class-wide value (timers, flags, pending rewards) back
    /// to its start and starts over from the loading scene.
    /// </summary>
    public static void WipeAll()
    {
        Prefs.DeleteAll();
        // The objects kept across scene loads outlive the wipe, so they keep their place as the running ones.
        var ads = QuobAdsManager.instance;
        var simulator = SDKSimulator.instance;
        var multipliers = ChangeGameMG.instance;
        var cashEntry = Game.CashOut.PPEntrance.Inst;
        GameStatics.ResetAll();
        QuobAdsManager.instance = ads;
        SDKSimulator.instance = simulator;
        ChangeGameMG.instance = multipliers;
        Game.CashOut.PPEntrance.Inst = cashEntry; // else the hall built again makes a second entry
        SceneManager.LoadScene(SceneManager.IsRegistered("Loading") ? "Loading" : GameApp.FirstScene);
    }
}
