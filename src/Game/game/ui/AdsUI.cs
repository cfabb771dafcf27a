using System.Globalization;
using Engine;
using Game.CashOut;
using Game.Common;
using Game.Framework;
using Game.Hall;
using Game.Sdk;

namespace Game.UI;

/// <summary>
/// The ad-offer buttons and their timers on "Canvas": the flying cash-offer and coin-ad buttons
/// (asked for every <see cref="QuobAdsManager.floatToolTimer"/> seconds, shown 12 s), the
/// double-income button with its countdown, the dance button with its cooldown, and the clock
/// stamp "Time" the offline income is measured from.
/// </summary>
public sealed class AdsUI : Behaviour
{
    /// <summary>How long one video buys double income.</summary>
    public const int DoubleIncomeSeconds = 180;

    /// <summary>How long a flying offer stays on screen.</summary>
    public const float FlyShowSeconds = 12f;

    public const string DanceSceneName = "Dance";
    const string DanceButtonPath = "Panel/btnDance", IncomeUpPath = "Panel/txtIncomeUp";

    public GameObject? BtnFlyAd;
    public GameObject? BtnFlyCLAd;
    public GameObject? BtnTimeReward;
    public GameObject? TxtTimeReward;

    /// <summary>Seconds of double income left; above 0 every payment counts twice.</summary>
    public static int Countdown;

    /// <summary>Set by the dance scene; the next reappearance of the double-income button sends no appear event.</summary>
    public static bool ischangeScene;

    /// <summary>Seconds left before the dance button is shown again; 0 or less means ready.</summary>
    public static int DanceCooldown = 1;

    /// <summary>The dance request waiting for its result, if any.</summary>
    internal static DanceTriggerResultHandler? pendingDance;

    static readonly Loading.LoadingWork DanceWork = SendDanceTrigger;
    static readonly Loading.LoadingTimeout DanceTimedOut = OnDanceTimedOut;

    // Each showing of a flying button counts up, so only the latest showing's timer hides it.
    [NonSerialized] int flyAdShowing, flyCLAdShowing;

    protected override void Start()
    {
        BtnFlyAd = Find("Panel/btnFlyAd");
        BtnFlyAd?.SetActive(false);
        BtnFlyCLAd = Find("Panel/btnFlyCLAd");
        BtnFlyCLAd?.SetActive(false);
        BtnTimeReward = Find("Panel/btnTimeReward");
        ButtonOf(BtnTimeReward)?.OnClick.AddListener(OnClickTimeReward);
        BtnTimeReward?.SetActive(false);
        TxtTimeReward = Find("Panel/txtTimeReward");
        TxtTimeReward?.SetActive(false);
        InvokeRepeating(nameof(TickSecond), 0f, 1f);
        ButtonOf(Find(DanceButtonPath))?.OnClick.AddListener(clickdanceTrigger);
        int interval = QuobAdsManager.floatToolTimer;
        if (interval < 1)
        {
            Log.Warning($"Flying-offer interval {interval} s is too short; 1 s is used");
            interval = 1;
        }
        UIHelper.StartRepeatCall(this, FlyOfferTick, 0f, interval);
        RefreshDanceButton();
    }

    GameObject? Find(string path) => Transform.Find(path)?.GameObject;

    static Button? ButtonOf(GameObject? go) => go?.GetComponent<Button>();

    // ---- timers ----

    /// <summary>Once a second: the dance cooldown and the double-income countdown.</summary>
    public void TickSecond()
    {
        RefreshDanceButton();
        if (Countdown <= 0)
        {
            if (BtnTimeReward != null && !BtnTimeReward.ActiveSelf)
            {
                BtnTimeReward.SetActive(true);
                if (ischangeScene) ischangeScene = false;
                else GameAdsMG.doubleDiamond_appearTrigger();
            }
            TxtTimeReward?.SetActive(false);
            Find(IncomeUpPath)?.SetActive(false);
            return;
        }
        TxtTimeReward?.SetActive(true);
        // Also after a trip to the dance, when the countdown goes on in a new HUD.
        Find(IncomeUpPath)?.SetActive(true);
        var text = TxtTimeReward == null ? null : UIHelper.FindComponent<Text>(TxtTimeReward, "Text");
        if (text != null) text.Value = MinutesSeconds(Countdown);
        Countdown--;
    }

    /// <summary>Seconds as "mm:ss" (at least two digits each).</summary>
    public static string MinutesSeconds(int seconds) =>
        (seconds / 60).ToString("00", CultureInfo.InvariantCulture) + ":" + (seconds % 60).ToString("00", CultureInfo.InvariantCulture);

    /// <summary>The dance button: hidden with its time and progress while the cooldown runs, shown "ready" after it.</summary>
    public void RefreshDanceButton()
    {
        var button = Find(DanceButtonPath);
        if (button == null) return;
        var animator = button.GetComponent<Animator>();
        if (DanceCooldown <= 0)
        {
            if (!button.ActiveSelf)
            {
                button.SetActive(true);
                GameAdsMG.dance_appearTrigger();
            }
            animator?.SetBool("Dance", true);
            button.Transform.Find("Open")?.GameObject.SetActive(true);
            button.Transform.Find("txtTime")?.GameObject.SetActive(false);
            return;
        }
        DanceCooldown--;
        animator?.SetBool("Dance", false);
        var progress = UIHelper.FindComponent<Image>(button, "Progress");
        int length = QuobAdsManager.DansTimer;
        if (progress != null) progress.FillAmount = length > 0 ? 1f - (float)DanceCooldown / length : 1f;
        button.Transform.Find("Open")?.GameObject.SetActive(false);
        var time = button.Transform.Find("txtTime")?.GameObject;
        if (time != null)
        {
            time.SetActive(true);
            var label = time.GetComponent<Text>();
            if (label != null) label.Value = MinutesSeconds(DanceCooldown);
        }
        button.SetActive(false);
    }

    /// <summary>Every flying-offer interval: stamps "Time" (once the offline check has read it) and asks for an offer when none shows.</summary>
    public void FlyOfferTick()
    {
        if (GameUI.IsCheckTime)
            Prefs.SetString("Time", LocalClock.Now.Ticks.ToString(CultureInfo.InvariantCulture));
        if (IsHidden(BtnFlyAd) && IsHidden(BtnFlyCLAd)) GameAdsMG.FlyRewardAdsTrigger();
    }

    static bool IsHidden(GameObject? go) => go == null || !go.ActiveSelf;

    // ---- flying offers ----

    /// <summary>Shows the flying cash-offer button for 12 s, bound to this reply.</summary>
    public void ShowFlyAds(Vosk_Data reply)
    {
        if (!Show(BtnFlyAd, "Panel/btnFlyAd", new FlyAdClick(reply, this).Click)) return;
        GameAdsMG.floatPP_appearTrigger();
        int showing = ++flyAdShowing;
        UIHelper.StartDelayCall(this, () => { if (showing == flyAdShowing) HidFlyAd(); }, FlyShowSeconds);
    }

    /// <summary>Shows the flying coin-ad button for 12 s, bound to this reply.</summary>
    public void ShowFlyCLAds(Vosk_Data reply)
    {
        if (!Show(BtnFlyCLAd, "Panel/btnFlyCLAd", new FlyCLAdClick(reply, this).Click)) return;
        GameAdsMG.floatTool_appearTrigger();
        int showing = ++flyCLAdShowing;
        UIHelper.StartDelayCall(this, () => { if (showing == flyCLAdShowing) HidFlyCLAd(); }, FlyShowSeconds);
    }

    /// <summary>Rebinds the button's click to this showing and shows it; false when the HUD has no such button.</summary>
    static bool Show(GameObject? go, string path, Action click)
    {
        var button = ButtonOf(go);
        if (go == null || button == null)
        {
            Log.Error($"The HUD has no flying button \"{path}\"");
            return false;
        }
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(click);
        go.SetActive(true);
        return true;
    }

    public void HidFlyAd() => BtnFlyAd?.SetActive(false);

    public void HidFlyCLAd() => BtnFlyCLAd?.SetActive(false);

    /// <summary>Hides the coin-ad button and pays the ad's coin reward (30 s of income).</summary>
    public void FlyCLRewardAds()
    {
        HidFlyCLAd();
        GameUI.Pay(GameFormula.GetAdsIncome());
    }

    /// <summary>Hides the coin-ad button.</summary>
    public void FlyCLAdsFailed() => HidFlyCLAd();

    public void FlyCLAdsError() { }

    // ---- double income ----

    public void OnClickTimeReward() => GameAdsMG.TimeRewardAdsTrigger();

    /// <summary>Starts 180 s of double income; the countdown shows "03:00" at once.</summary>
    public void TimeRewardAds()
    {
        BtnTimeReward?.SetActive(false);
        TxtTimeReward?.SetActive(true);
        Find(IncomeUpPath)?.SetActive(true);
        Countdown = DoubleIncomeSeconds;
        TickSecond();
    }

    public void TimeRewardAdsFailed() { }

    // ---- dance ----

    /// <summary>The dance button: asks for the dance under the loading overlay.</summary>
    public void clickdanceTrigger() => WindowManager.Instance.ShowLoading(DanceWork, 10f, 1f, DanceTimedOut);

    /// <summary>The overlay's work: sends "dance_click"; its result decides whether the dance starts.</summary>
    public static void SendDanceTrigger(Loading.LoadingHandle handle)
    {
        var request = new DanceTriggerResultHandler(handle);
        pendingDance = request;
        GameAdsMG.TriggerAd("dance_click", request.OnResult);
    }

    static void OnDanceTimedOut()
    {
        pendingDance?.Expire();
        pendingDance = null;
    }

    /// <summary>The trigger table's "dance_click": starts the dance once the cooldown is over.</summary>
    public void OnClickDance()
    {
        if (DanceCooldown > 0) return;
        StartDance();
    }

    /// <summary>Sets the dance reward base and the next cooldown, then replaces the hall by the dance scene.</summary>
    internal static void StartDance()
    {
        if (!SceneManager.IsRegistered(DanceSceneName))
        {
            Log.Error($"The dance scene \"{DanceSceneName}\" is not there; the dance cannot start");
            return;
        }
        DanceScene.DanceCoin = GameFormula.GetRankIncome();
        DanceCooldown = QuobAdsManager.DansTimer;
        // A cash offer that came in while the dance was asked for is the hall's: it goes with the hall.
        WindowManager.Instance.Close<RewardCollect>();
        SceneManager.LoadScene(DanceSceneName);
    }
}
