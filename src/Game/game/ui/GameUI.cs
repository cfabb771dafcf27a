using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;
using Game.Common;
using Game.Framework;
using Game.Hall;
using Game.Sdk;

namespace Game.UI;

/// <summary>
/// The HUD root on "Canvas", and the class-wide coin wallet: one 32-bit amount per city, kept
/// only in the store, usable before any HUD exists. While <see cref="UpdateCoin"/> is set the
/// coin label follows the wallet at every physics step. The HUD also pays rewards with a floating
/// label, offers the income of the time away, runs the settings and covers city switches.
/// </summary>
public sealed class GameUI : Behaviour
{
    const int WalletMax = int.MaxValue;
    const string TimeKey = "Time";
    const double OfflineMinSeconds = 60.0, OfflineMaxSeconds = 7200.0;

    /// <summary>The running HUD.</summary>
    public static GameUI? Inst;

    /// <summary>Set by every wallet change; the HUD clears it once, at the end of its first frame.</summary>
    public static bool UpdateCoin = true;

    /// <summary>The dance reward waiting to be paid when the hall's HUD starts, as a multiple of the rank income; 0 or less: none.</summary>
    public static long DanceCoin = -1;

    /// <summary>Set by the first offline check of the process; until then the clock stamp is not rewritten.</summary>
    public static bool IsCheckTime;

    /// <summary>The floating reward label's template (child "cointxt").</summary>
    public GameObject? CoinFx;

    /// <summary>The coin label "Panel/txtCoin", found when the HUD starts.</summary>
    public Text? CoinText;

    /// <summary>The offline-income pop-up "OffLineCoin", found when an offer is made.</summary>
    public GameObject? offcoin;

    /// <summary>The amount the open offline pop-up offers.</summary>
    public long m_coins;

    /// <summary>The first city activation after the HUD starts shows no switch overlay.</summary>
    public bool IsFirstChangeScene = true;

    [NonSerialized] OfflineIncomePopup? offer;

    static string WalletKey => CityKeys.Of(ExtWorldUI.GetCountry(), "Coin");

    /// <summary>The current city's coins, 0 when not stored.</summary>
    public static int GetCoin() => PrefsHelper.GetInt(WalletKey, 0);

    /// <summary>Credits the current city's wallet; the result never passes 2147483647 (nor drops below 0).</summary>
    public static void AddCoin(long amount)
    {
        UpdateCoin = true;
        if (amount >= WalletMax) amount = WalletMax;
        long sum = amount + GetCoin();
        PrefsHelper.SetInt(WalletKey, (int)Math.Clamp(sum, 0L, WalletMax));
    }

    /// <summary>Debits the current city's wallet; a negative amount counts as 0 and the result never drops below 0.</summary>
    public static void SubtractCoin(long amount)
    {
        UpdateCoin = true;
        if (amount < 0) amount = 0;
        long rest = GetCoin() - amount;
        PrefsHelper.SetInt(WalletKey, rest < 0 ? 0 : (int)rest);
    }

    public static string FormatNumber(int value) => FormatNumber((long)value);

    /// <summary>
    /// A coin amount for display: from 1000 up, divided to one decimal with the suffix K, M, B, T,
    /// P or E in the current culture ("1.5K", "2.1B"); smaller and negative amounts as plain integers.
    /// </summary>
    public static string FormatNumber(long value)
    {
        var culture = CultureInfo.CurrentCulture;
        double d = value;
        if (d >= 1e18) return Scaled(d, 1e18, "E", culture);
        if (value >= 1_000_000_000_000_000L) return Scaled(d, 1e15, "P", culture);
        if (value >= 1_000_000_000_000L) return Scaled(d, 1e12, "T", culture);
        if (value >= 1_000_000_000L) return Scaled(d, 1e9, "B", culture);
        if (value >= 1_000_000L) return Scaled(d, 1e6, "M", culture);
        if (value >= 1_000L) return Scaled(d, 1e3, "K", culture);
        return value.ToString(culture);
    }

    static string Scaled(double value, double divisor, string suffix, CultureInfo culture) =>
        (value / divisor).ToString("0.#", culture) + suffix;

    /// <summary>Pays through the running HUD with its label, or straight into the wallet when there is none.</summary>
    public static void Pay(long amount)
    {
        if (Inst != null) Inst.ShowReward(amount);
        else AddCoin(amount);
    }

    protected override void Awake() => Inst = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Inst, this)) Inst = null;
    }

    protected override void Start()
    {
        Language.InitLanguage();
        Bind("Panel/btnSetup", OpenSetup);
        CoinText = UIHelper.FindComponent<Text>(this, "Panel/txtCoin");
        UIHelper.GetOrAddComponent<MainLevelUI>(GameObject);
        UIHelper.GetOrAddComponent<AdsUI>(GameObject);
        Bind("Panel/btnExt", OpenExtUp);
        UIHelper.GetOrAddComponent<ExtUpUI>(GameObject);
        Bind("Panel/btnWorld", OpenWorld);
        UIHelper.GetOrAddComponent<ExtWorldUI>(GameObject);
        BtnClose(Child("Setup"), Child("ExtLevelUp"), Child("ExtWorld"));
        Bind("Setup/btnSound", OnClickSound);
        ApplySound();
        Bind("Setup/btnVibrate", OnClickVibrate);
        RefreshVibrateIcon();
        RefreshLanguageTicks();
        Bind("Setup/Langue/btnEnglish", OnClickEnglish);
        Bind("Setup/Langue/btnChinese", OnClickChinese);
        StartRoutine(ClaimDanceRewardRoutine());
        UIHelper.StartDelayCall(this, CheckOfflineIncome, 0.1f);
    }

    protected override void FixedUpdate()
    {
        if (!UpdateCoin) return;
        if (CoinText != null) CoinText.Value = FormatNumber(GetCoin());
        CityHud.RefreshBadges(this);
    }

    GameObject? Child(string path) => Transform.Find(path)?.GameObject;

    void SetShown(string path, bool shown) => Child(path)?.SetActive(shown);

    void Bind(string path, Action action)
    {
        var button = UIHelper.FindComponent<Button>(this, path);
        if (button != null) button.OnClick.AddListener(action);
    }

    // ---- rewards ----

    /// <summary>Pays the amount and floats it up from the HUD bar.</summary>
    public void ShowReward(long amount)
    {
        AddCoin(amount);
        var panel = Transform.Find("Panel");
        if (CoinFx == null || panel == null) return;
        var label = EngineObject.Instantiate(CoinFx, panel);
        label.SetActive(true);
        if (label.RectTransform != null) label.RectTransform.AnchoredPosition = Vector2.Zero;
        label.Transform.LocalScale = Vector3.One;
        var text = UIHelper.FindComponent<Text>(label, "cointxt");
        if (text != null) text.Value = FormatNumber(amount);
    }

    IEnumerator ClaimDanceRewardRoutine()
    {
        yield return WaitForEndOfFrame.Instance;
        UpdateCoin = false;
        if (DanceCoin > 0)
        {
            long amount;
            try { amount = checked(GameFormula.GetRankIncome() * DanceCoin); }
            catch (OverflowException) { amount = long.MaxValue; }
            ShowReward(amount);
            DanceCoin = -1;
        }
    }

    // ---- offline income ----

    /// <summary>Offers the income of the time away when "Time" is more than 60 s old (counting at most two hours).</summary>
    public void CheckOfflineIncome()
    {
        IsCheckTime = true;
        if (!TryReadStamp(out var stamp)) return;
        double away = (LocalClock.Now - stamp).TotalSeconds;
        if (away <= OfflineMinSeconds) return; // a clock set back gives a negative absence
        long amount = GameFormula.GetOfflineIncome(Math.Min(away, OfflineMaxSeconds));
        offcoin = Child("OffLineCoin");
        if (offcoin == null)
        {
            Log.Error("The HUD has no offline-income pop-up \"OffLineCoin\"");
            return;
        }
        m_coins = amount;
        offer = new OfflineIncomePopup(offcoin, amount, this);
        var text = UIHelper.FindComponent<Text>(offcoin, "txtCoin");
        if (text != null) text.Value = FormatNumber(amount);
        var confirm = UIHelper.FindComponent<Button>(offcoin, "btnConfirm");
        if (confirm != null)
        {
            confirm.OnClick.RemoveAllListeners();
            confirm.OnClick.AddListener(GameAdsMG.OffLineAdsTrigger);
        }
        var close = UIHelper.FindComponent<Button>(offcoin, "btnClose");
        if (close != null)
        {
            close.OnClick.RemoveAllListeners();
            close.OnClick.AddListener(offer.Collect);
        }
        offcoin.SetActive(true);
        GameAdsMG.offlineReward_appearTrigger();
    }

    /// <summary>The stored clock stamp; one that is not a valid moment is treated as absent and deleted.</summary>
    static bool TryReadStamp(out DateTime stamp)
    {
        stamp = default;
        if (!Prefs.HasKey(TimeKey)) return false;
        string text = Prefs.GetString(TimeKey, "");
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long ticks)
            && ticks >= DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.Ticks)
        {
            stamp = new DateTime(ticks, DateTimeKind.Local);
            return true;
        }
        Log.Warning($"Stored \"{TimeKey}\" is not a moment ({text}); it is deleted");
        Prefs.DeleteKey(TimeKey);
        return false;
    }

    /// <summary>The offline pop-up's video was watched: pays the tripled offer, unless it was already collected.</summary>
    public void OfflineRewardAdsFinish()
    {
        if (offer == null || offer.Paid)
        {
            Log.Info("Offline video watched with no offer open; nothing is paid");
            return;
        }
        offer.Pay(3);
    }

    /// <summary>Pays an offer once: hides the pop-up, credits the amount times the factor and deletes "Time".</summary>
    internal void PayOffer(OfflineIncomePopup popup, int factor)
    {
        popup.popup.SetActive(false);
        long amount = popup.coins > long.MaxValue / factor ? long.MaxValue : popup.coins * factor;
        ShowReward(amount);
        Prefs.DeleteKey(TimeKey);
    }

    // ---- city switch ----

    /// <summary>
    /// The hall activated a city. The first call after the HUD starts only notes it; later ones
    /// cover the switch with "ChangeScene" for 2 s and close the world map "ExtWorld".
    /// </summary>
    public void ChangeScene()
    {
        if (IsFirstChangeScene)
        {
            IsFirstChangeScene = false;
            return;
        }
        SetShown("ChangeScene", true);
        SetShown("ExtWorld", false);
        StartRoutine(HideSceneChangeRoutine());
    }

    IEnumerator HideSceneChangeRoutine()
    {
        yield return new WaitForSeconds(2f);
        SetShown("ChangeScene", false);
    }

    // ---- side panels ----

    public void OpenSetup() => SetShown("Setup", true);

    public void OpenExtUp()
    {
        SetShown("ExtLevelUp", true);
        ExtUpUI.Inst?.UpdateUI();
    }

    public void OpenWorld()
    {
        SetShown("ExtWorld", true);
        ExtWorldUI.Inst?.UpdateUI();
    }

    /// <summary>Makes each panel's direct child "btnClose" hide that panel.</summary>
    public static void BtnClose(params GameObject?[] panels)
    {
        foreach (var panel in panels)
        {
            if (panel == null) continue;
            var close = panel.Transform.Find("btnClose")?.GameObject.GetComponent<Button>();
            if (close != null) close.OnClick.AddListener(new PanelCloser(panel).Close);
        }
    }

    // ---- settings ----

    static int ReadSwitch(string key) => StoredInt.Read(key, 0, static v => v is 0 or 1);

    /// <summary>Sound on while "volume" is 0: the icon shows and the listener plays at full volume.</summary>
    public void ApplySound()
    {
        bool on = ReadSwitch("volume") == 0;
        SetShown("Setup/btnSound/Image", on);
        AudioListener.Volume = on ? 1f : 0f;
    }

    public void OnClickSound()
    {
        Prefs.SetInt("volume", 1 - ReadSwitch("volume"));
        ApplySound();
    }

    public void RefreshVibrateIcon() => SetShown("Setup/btnVibrate/Image", ReadSwitch("Vibrate") == 0);

    public void OnClickVibrate()
    {
        Prefs.SetInt("Vibrate", 1 - ReadSwitch("Vibrate"));
        RefreshVibrateIcon();
    }

    /// <summary>The tick sits under the selected language (IsChinese is true while English is selected).</summary>
    public void RefreshLanguageTicks()
    {
        bool english = Language.IsChinese();
        SetShown("Setup/Langue/btnEnglish/dagou", english);
        SetShown("Setup/Langue/btnChinese/dagou", !english);
    }

    public void OnClickEnglish()
    {
        Language.StaticChangeLanguage(Language.English);
        RefreshLanguageTicks();
    }

    public void OnClickChinese()
    {
        Language.StaticChangeLanguage(Language.Chinese);
        RefreshLanguageTicks();
    }
}
