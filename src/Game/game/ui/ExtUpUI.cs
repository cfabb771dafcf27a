using Engine;
using Game.Common;
using Game.Framework;
using Game.Hall;
using Game.Sdk;

namespace Game.UI;

/// <summary>
/// The extra-upgrade panel "ExtLevelUp": five upgrades of the current city (0 queue capacity,
/// 1 guest frequency, 2 extra price, 3 shorter play, 4 price percentage), each from level 1 to
/// 20, bought by click or by holding the button. Sits on the HUD root; its buttons are children
/// of the HUD root.
/// </summary>
public sealed class ExtUpUI : Behaviour
{
    /// <summary>The running panel.</summary>
    public static ExtUpUI? Inst;

    /// <summary>The cap of every extra upgrade.</summary>
    public const int MaxLevel = 20;
    /// <summary>The number of extra upgrades.</summary>
    public const int Max = 5;

    /// <summary>The buttons under the HUD root, in index order.</summary>
    public static readonly string[] ButtonPaths =
    {
        "ExtLevelUp/btnWait", "ExtLevelUp/btnGuest", "ExtLevelUp/btnEgg", "ExtLevelUp/btnDrink", "ExtLevelUp/btnGiftbox",
    };

    static readonly Action[] Triggers =
    {
        GameAdsMG.device1UpTrigger, GameAdsMG.device2UpTrigger, GameAdsMG.device3UpTrigger,
        GameAdsMG.device4UpTrigger, GameAdsMG.device5UpTrigger,
    };

    public Button?[] Btns = new Button?[Max];

    /// <summary>The current city's level of that extra upgrade, 1 when not stored or outside 1 to 20.</summary>
    public static int GetLevel(int index) => StoredInt.Read(LevelKey(ExtWorldUI.GetCountry(), index), 1, 1, MaxLevel);

    /// <summary>The key of an extra upgrade's level in a city ("0ExtUpUI0", "4ExtUpUI3").</summary>
    public static string LevelKey(int city, int index) => CityKeys.Of(city, "ExtUpUI" + index);

    /// <summary>Some extra upgrade is below the cap and the wallet can pay its next level.</summary>
    public static bool CanUp()
    {
        for (int i = 0; i < Max; i++)
            if (TryGetCost(i, out int cost) && GameUI.GetCoin() >= cost) return true;
        return false;
    }

    /// <summary>The next level's cost while the upgrade is below the cap (a stored level outside the table has none).</summary>
    static bool TryGetCost(int index, out int cost)
    {
        int level = GetLevel(index);
        if (level >= MaxLevel || level < 0 || level >= UpgradeCost.ExtUpCostTable.Count)
        {
            cost = 0;
            return false;
        }
        cost = UpgradeCost.GetExtUpCost(index, level);
        return true;
    }

    protected override void Start()
    {
        if (SingleOnHud.IsSecond(this, Inst))
        {
            Destroy(this);
            return;
        }
        Inst = this;
        for (int i = 0; i < Max; i++)
        {
            var button = UIHelper.FindComponent<Button>(this, ButtonPaths[i]);
            Btns[i] = button;
            if (button == null)
            {
                Log.Warning($"The extra upgrade button '{ButtonPaths[i]}' is missing");
                continue;
            }
            var binding = new ExtUpButtonBinding(i, this);
            button.OnClick.AddListener(binding.OnClick);
            var hold = button.GetComponent<PointerDownTime>();
            if (hold != null) hold.Callback = binding.OnHold;
        }
        UpdateUI();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Inst, this)) Inst = null;
    }

    /// <summary>Shows each upgrade's level and next cost, or its max marker, and greys out what the wallet cannot pay.</summary>
    public void UpdateUI()
    {
        for (int i = 0; i < Max; i++)
        {
            var button = Btns[i];
            if (button == null) continue;
            int level = GetLevel(i);
            var coin = UIHelper.FindComponent<Text>(button, "txtCoin");
            var max = button.Transform.Find("Max")?.GameObject;
            bool open = TryGetCost(i, out int cost);
            button.Interactable = open && GameUI.GetCoin() >= cost;
            if (max != null) max.SetActive(!open);
            if (coin != null)
            {
                coin.GameObject.SetActive(open);
                if (open) coin.Value = GameUI.FormatNumber(cost);
            }
            var lv = UIHelper.FindComponent<Text>(button, "txtLV");
            if (lv != null) lv.Value = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Raises the current city's level of the upgrade by one.</summary>
    public void AddLevel(int index) => PrefsHelper.SetInt(LevelKey(ExtWorldUI.GetCountry(), index), GetLevel(index) + 1);

    /// <summary>Buys the next level when it is below the cap and the wallet can pay; otherwise does nothing.</summary>
    public void TryUpgrade(int index)
    {
        if (index < 0 || index >= Max) return;
        if (!TryGetCost(index, out int cost)) return;
        if (GameUI.GetCoin() < cost) return;
        GameUI.SubtractCoin(cost);
        AddLevel(index);
        UpdateUI();
        Triggers[index]();
    }
}
