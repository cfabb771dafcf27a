using Engine;
using Game.Common;
using Game.Framework;
using Game.Hall;
using Game.Sdk;

namespace Game.UI;

/// <summary>
/// The main level of each city and its HUD panel: the total level and a bar that fills with every
/// payment in the newest unlocked city; a full bar shows the level-up button, whose pop-up gives
/// one level-up with ten seconds' income, or thirty after a video.
/// </summary>
public sealed class MainLevelUI : Behaviour
{
    /// <summary>The number of cities summed into the total level.</summary>
    public const int Max = 6;

    /// <summary>Main levels beyond this are not something play can reach; such a stored value reads as the default.</summary>
    public const int LevelLimit = 1_000_000;

    const string PopupPath = "SceneLevelUp", UpButtonPath = "Panel/SceneLevel/btnUpScene";

    public static MainLevelUI? Inst;

    public Text? LevelText;
    public Slider? LevelSlider;

    /// <summary>Set while an opened pop-up has not yet given its level-up.</summary>
    [NonSerialized] bool levelUpOffered;

    /// <summary>Set when this showing of the pop-up asked for the video; a video result counts only then.</summary>
    [NonSerialized] bool videoAsked;

    static string LevelKey(int city) => CityKeys.Of(city, "MainLevel");
    static string ProgressKey => CityKeys.Of(ExtWorldUI.GetCountry(), "MainLevelProgress");

    /// <summary>A city's main level (-1 is the current city): 1 for city 0 and 0 for the others when not stored.</summary>
    public static int GetLevel(int city)
    {
        if (city == -1) city = ExtWorldUI.GetCountry();
        return StoredInt.Read(LevelKey(city), city == 0 ? 1 : 0, static v => v is >= 0 and <= LevelLimit);
    }

    /// <summary>The total level: the sum of the six cities' main levels (the argument is not used).</summary>
    public static int GetAllLevel(int ignored = 0)
    {
        int sum = 0;
        for (int c = 0; c < Max; c++) sum += GetLevel(c);
        return sum;
    }

    /// <summary>Payments counted toward the current city's next main level.</summary>
    public static int GetProgress() => StoredInt.Read(ProgressKey, 0, static v => v >= 0);

    /// <summary>Raises the current city's main level by one, never past the highest level the store keeps.</summary>
    public static void AddLevel()
    {
        int city = ExtWorldUI.GetCountry();
        PrefsHelper.SetInt(LevelKey(city), Math.Min(GetLevel(city) + 1, LevelLimit));
    }

    protected override void Awake() => Inst = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Inst, this)) Inst = null;
    }

    protected override void Start()
    {
        LevelText = UIHelper.FindComponent<Text>(this, "Panel/SceneLevel/txtLevel");
        LevelSlider = UIHelper.FindComponent<Slider>(this, "Panel/SceneLevel/sliderLevel");
        Bind(UpButtonPath, OpenLevelUpPopup);
        Bind(PopupPath + "/btnClose", OnClickUp);
        Bind(PopupPath + "/btnConfirm", OnClickUpReward);
        RefreshBar();
    }

    void Bind(string path, Action action) => UIHelper.FindComponent<Button>(this, path)?.OnClick.AddListener(action);

    void SetShown(string path, bool shown) => Transform.Find(path)?.GameObject.SetActive(shown);

    /// <summary>A visitor paid: one step of progress, counted only in the newest city the total level unlocks.</summary>
    public void AddProgress()
    {
        var mg = ChangeGameMG.Ensure();
        if (mg.GetNL() != mg.GetCountryId()) return;
        int progress = GetProgress();
        if (progress == int.MaxValue) return; // one more would wrap to an empty bar
        PrefsHelper.SetInt(ProgressKey, progress + 1);
        RefreshBar();
    }

    /// <summary>Empties the current city's bar.</summary>
    public void RemoveProgress()
    {
        PrefsHelper.SetInt(ProgressKey, 0);
        RefreshBar();
    }

    /// <summary>Redraws the bar (the cheat panel calls this after changing levels).</summary>
    public void Outupdateui() => RefreshBar();

    /// <summary>Level text and bar; a full bar shows the level-up button (and the hint while the total level is below 3).</summary>
    public void RefreshBar()
    {
        int progress = GetProgress();
        int needed = ChangeGameMG.Ensure().GetNowLevel();
        int total = GetAllLevel(0);
        bool full = progress >= needed;
        SetShown(UpButtonPath, full);
        SetLevelHint(full && total < 3);
        // Written on every refresh, so a HUD that starts with a full bar shows no template values.
        if (LevelText != null) LevelText.Value = total.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        if (LevelSlider != null) LevelSlider.Value = needed > 0 ? Math.Clamp((float)progress / needed, 0f, 1f) : 1f;
    }

    /// <summary>The level-up button: opens the pop-up with the reward of a single level-up.</summary>
    public void OpenLevelUpPopup()
    {
        if (GetProgress() < ChangeGameMG.Ensure().GetNowLevel())
        {
            // A button left over from another city's bar: this city has no level-up to give.
            RefreshBar();
            return;
        }
        levelUpOffered = true;
        videoAsked = false;
        SetShown(PopupPath, true);
        GameAdsMG.roleUp_clickTrigger();
        SetLevelHint(false);
        var text = UIHelper.FindComponent<Text>(this, PopupPath + "/txtCoin");
        if (text != null) text.Value = GameUI.FormatNumber(GameFormula.GetLevelUpIncome());
    }

    /// <summary>The pop-up's close button: the level-up with the single reward at once.</summary>
    public void OnClickUp()
    {
        if (!TakeLevelUp()) return;
        long reward = GameFormula.GetLevelUpIncome();
        GameUI.Pay(reward);
        GameAdsMG.TriggerAd("closeLevelUpPop", static _ => GameAdsMG.LevelUpFinishedTrigger());
    }

    /// <summary>The pop-up's video button; the level-up follows only when the video is reported watched.</summary>
    public void OnClickUpReward()
    {
        if (levelUpOffered) videoAsked = true;
        GameAdsMG.UpRewardAdsTrigger();
    }

    /// <summary>The video for the triple reward was watched; it counts only for the showing that asked for it.</summary>
    public void UpRewardAdsPlaySuc()
    {
        long reward = 3 * GameFormula.GetLevelUpIncome(); // before the level rises
        if (levelUpOffered && !videoAsked)
        {
            Log.Info("Level-up video result for a pop-up already closed; ignored");
            return;
        }
        if (!TakeLevelUp()) return;
        GameUI.Pay(reward);
        GameAdsMG.LevelUpFinishedTrigger();
    }

    /// <summary>Level-up with the single reward (the trigger table's "closeLevelUpPop").</summary>
    public void UpWithout3B()
    {
        if (!TakeLevelUp()) return;
        GameUI.Pay(GameFormula.GetLevelUpIncome());
        GameAdsMG.LevelUpFinishedTrigger();
    }

    /// <summary>The tutorial's level hint, where the scene has one.</summary>
    static void SetLevelHint(bool shown)
    {
        var hint = GuideMG.instance?.levelUpXSBtn;
        if (hint != null && hint.ActiveSelf != shown) hint.SetActive(shown);
    }

    /// <summary>A failed level-up video changes nothing: the pop-up stays open.</summary>
    public void UpRewardAdsPlayFail() { }

    /// <summary>
    /// Gives the open pop-up's one level-up: hides it, empties the bar and raises the level. False
    /// (and nothing done) when no pop-up is waiting, so a late video result cannot level up again.
    /// </summary>
    bool TakeLevelUp()
    {
        if (!levelUpOffered)
        {
            Log.Info("Level-up result with no level-up pop-up open; ignored");
            return false;
        }
        levelUpOffered = false;
        SetShown(PopupPath, false);
        RemoveProgress();
        AddLevel();
        RefreshBar();
        return true;
    }
}
