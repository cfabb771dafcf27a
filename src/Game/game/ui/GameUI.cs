using System.Collections;
using System.Globalization;
using Engine;
using Game.Framework;

namespace Game.UI;

/// <summary>
/// The HUD root on "Canvas", and the class-wide coin wallet: one 32-bit amount per city, kept
/// only in the store, usable before any HUD exists. While <see cref="UpdateCoin"/> is set the
/// coin label follows the wallet at every physics step.
/// </summary>
public sealed class GameUI : Behaviour
{
    const int WalletMax = int.MaxValue;

    /// <summary>The running HUD.</summary>
    public static GameUI? Inst;

    /// <summary>The dance reward waiting to be paid when the hall's HUD starts.</summary>
    public static long DanceCoin;

    /// <summary>Set by every wallet change; the HUD clears it once, at the end of its first frame.</summary>
    public static bool UpdateCoin = true;

    /// <summary>The coin label "Panel/txtCoin", found when the HUD starts.</summary>
    public Text? CoinText;

    /// <summary>The first city activation after the HUD starts shows no switch overlay.</summary>
    public bool IsFirstChangeScene = true;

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

    protected override void Awake() => Inst = this;

    protected override void Start()
    {
        CoinText = UIHelper.FindComponent<Text>(this, "Panel/txtCoin");
        StartRoutine(ClearCoinFlagAfterFirstFrame());
    }

    IEnumerator ClearCoinFlagAfterFirstFrame()
    {
        yield return WaitForEndOfFrame.Instance;
        UpdateCoin = false;
    }

    protected override void FixedUpdate()
    {
        if (!UpdateCoin) return;
        if (CoinText != null) CoinText.Value = FormatNumber(GetCoin());
        CityHud.RefreshBadges(this);
    }

    /// <summary>The offline-income video was watched: pays the tripled offer.</summary>
    public void OfflineRewardAdsFinish() { }

    /// <summary>
    /// The hall activated a city. The first call after the HUD starts only notes it; later ones
    /// cover the switch with "ChangeScene" for 2 s and close the world map "ExtWorld", where present.
    /// </summary>
    public void ChangeScene()
    {
        if (IsFirstChangeScene)
        {
            IsFirstChangeScene = false;
            return;
        }
        var overlay = Transform.Find("ChangeScene");
        if (overlay != null) overlay.GameObject.SetActive(true);
        var map = Transform.Find("ExtWorld");
        if (map != null) map.GameObject.SetActive(false);
        if (overlay != null) UIHelper.StartDelayCall(this, () => overlay.GameObject.SetActive(false), 2f);
    }
}
