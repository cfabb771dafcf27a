using Engine;
using Game.Common;
using Game.Framework;
using Game.Hall;
using Game.Sdk;

namespace Game.UI;

/// <summary>
/// A main upgrade button (Price, Speed or Devices): buys one level of its kind in the current
/// city, shows the level, the next cost and a max marker at the cap, greys out when the wallet
/// cannot pay, and buys once a frame while held for more than a second. The class-wide registry
/// is how the economy reads the stored levels.
/// </summary>
public class BtnUpUI : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>How long a press is held before it buys in every frame.</summary>
    public const float HoldDelay = 1f;

    /// <summary>The registered button of each kind; the hall's newest buttons replace older ones.</summary>
    public static readonly Dictionary<UpType, BtnUpUI> Inst = new();

    public UpType UpType;
    public int Index;
    public Button? Btn;
    /// <summary>Game time from which a held press buys in every frame; NaN while not held.</summary>
    public float HoldUntil = float.NaN;

    Text? txtLv;
    Text? txtCoin;
    GameObject? max;

    /// <summary>The level of the kind in the current city.</summary>
    public static int GetLevel(UpType kind) => GetLevel(-1, kind);

    /// <summary>The level of the kind in the city (-1: the current one), 1 when not stored.</summary>
    public static int GetLevel(int city, UpType kind) =>
        Inst.TryGetValue(kind, out var button) && button != null ? button.GetLevel(city) : ReadLevel(city, kind);

    /// <summary>This button's kind in the city (-1: the current one).</summary>
    public int GetLevel(int city) => ReadLevel(city, UpType);

    /// <summary>
    /// The stored level, or 1 when it is missing or outside 1 to its cap (an edited or damaged
    /// profile): Devices may go up to the city's machine count.
    /// </summary>
    static int ReadLevel(int city, UpType kind)
    {
        if (city == -1) city = ExtWorldUI.GetCountry();
        int cap = kind == UpType.Devices ? GameScene.MachineCount(city) : GameFormula.maxLevels[(int)kind];
        return StoredInt.Read(LevelKey(city, kind), 1, 1, cap);
    }

    static string LevelKey(int city, UpType kind) => CityKeys.Of(city, "UpLevel" + kind);

    /// <summary>Refreshes every registered button (after a city switch).</summary>
    public static void UpdateAllUI()
    {
        foreach (var button in Inst.Values.ToArray())
            if (button != null) button.UpdateUI();
    }

    /// <summary>The level this kind may not pass: the machine count for Devices while a machine set is active.</summary>
    public int Cap
    {
        get
        {
            if (UpType != UpType.Devices) return GameFormula.maxLevels[(int)UpType];
            var machines = CreateMachines.Inst;
            return machines != null ? machines.GetMaxCount() : GameFormula.maxLevels[2];
        }
    }

    protected override void Awake() => Inst[UpType] = this;

    protected override void Start()
    {
        Index = (int)UpType;
        Btn = GetComponent<Button>();
        Btn?.OnClick.AddListener(TryUpgrade);
        txtLv = UIHelper.FindComponent<Text>(this, "txtLv");
        txtCoin = UIHelper.FindComponent<Text>(this, "txtCoin");
        max = Transform.Find("Max")?.GameObject;
        if (max != null) max.SetActive(false);
        UIHelper.StartDelayCall(this, RefreshWhenReady, 0.1f);
    }

    void RefreshWhenReady()
    {
        if (GameScene.IsInit) UpdateUI();
        else UIHelper.StartDelayCall(this, RefreshWhenReady, 0.1f);
    }

    /// <summary>Shows the level, the next cost or the max marker, and whether the wallet can pay.</summary>
    public void UpdateUI()
    {
        int level = GetLevel(-1);
        if (txtLv != null) txtLv.Value = level.ToString("00");
        bool hasCost = UpgradeCost.TryGetUpCost(level, UpType, out int cost);
        if (txtCoin != null && hasCost) txtCoin.Value = GameUI.FormatNumber(cost);
        bool open = hasCost && level < Cap;
        if (txtCoin != null) txtCoin.GameObject.SetActive(open);
        if (max != null) max.SetActive(!open);
        if (Btn != null) Btn.Interactable = open && GameUI.GetCoin() >= cost;
    }

    protected override void Update()
    {
        if (!GameScene.IsInit) return;
        if (!float.IsNaN(HoldUntil) && Engine.Time.Elapsed >= HoldUntil) TryUpgrade();
        if (!GameUI.UpdateCoin) return;
        int level = GetLevel(-1);
        if (level >= Cap || !UpgradeCost.TryGetUpCost(level, UpType, out int cost)) return;
        bool affordable = GameUI.GetCoin() >= cost;
        if (Btn != null) Btn.Interactable = affordable;
        if (affordable && PrefsHelper.GetInt("skillGuide", 0) == 0) GuideMG.SetSkillHint(true);
    }

    public void OnPointerDown(PointerEventData eventData) => HoldUntil = Engine.Time.Elapsed + HoldDelay;

    public void OnPointerUp(PointerEventData eventData) => HoldUntil = float.NaN;

    /// <summary>Buys one level when the wallet can pay and the cap is not reached; otherwise does nothing.</summary>
    public virtual void TryUpgrade()
    {
        int level = GetLevel(-1);
        if (!UpgradeCost.TryGetUpCost(level, UpType, out int cost)) return;
        if (GameUI.GetCoin() < cost) return;
        if (level >= Cap) return;
        GameUI.SubtractCoin(cost);
        AddLevel();
        UpdateUI();
        if (UpType == UpType.Devices) GameScene.GetCreateMachines()?.AddDevice();
        switch (UpType)
        {
            case UpType.Price: GameAdsMG.PriceSkillUpTrigger(); break;
            case UpType.Speed: GameAdsMG.SpeedSkillUpTrigger(); break;
            case UpType.Devices: GameAdsMG.DeviceSkillUpTrigger(); break;
        }
    }

    /// <summary>Stores the next level of this kind for the current city; a purchase under the upgrade hint retires the hint.</summary>
    public void AddLevel()
    {
        PrefsHelper.SetInt(LevelKey(ExtWorldUI.GetCountry(), UpType), GetLevel(-1) + 1);
        if (GuideMG.SkillHintShowing)
        {
            GuideMG.SetSkillHint(false);
            PrefsHelper.SetInt("skillGuide", 1);
        }
    }
}
