using Engine;
using Game.Framework;

namespace Game.UI;

/// <summary>
/// The first-play tutorial: a first-tap hint, then a speed-up hint, each taking clicks only after
/// its first second and remembered once dismissed ("firstGuide", "UpSpeedGuide"). Also holds the
/// upgrade hint and the level-up hint that the upgrade buttons and the main-level panel show.
/// </summary>
public sealed class GuideMG : Behaviour
{
    public static GuideMG? instance;

    /// <summary>The first-tap hint.</summary>
    public Button? firstXSBtn;
    /// <summary>The speed-up hint, shown once the first-tap hint was dismissed.</summary>
    public Button? clickUpSpeedXSBtn;
    /// <summary>The upgrade hint, shown and hidden by the upgrade buttons ("skillGuide").</summary>
    public GameObject? skillUpXSBtn;
    /// <summary>The level-up hint, shown and hidden by the main-level panel.</summary>
    public GameObject? levelUpXSBtn;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        Show(firstXSBtn, false);
        Show(clickUpSpeedXSBtn, false);
        if (skillUpXSBtn != null) skillUpXSBtn.SetActive(false);
        if (levelUpXSBtn != null) levelUpXSBtn.SetActive(false);
        if (PrefsHelper.GetInt("firstGuide", 0) != 0) return;
        Show(firstXSBtn, true);
        UIHelper.StartDelayCall(this, DelayAddEventFirst, 1f);
    }

    static void Show(Button? hint, bool show)
    {
        if (hint != null) hint.GameObject.SetActive(show);
    }

    /// <summary>The first-tap hint starts taking clicks (so a tap in its first second does not dismiss it).</summary>
    public void DelayAddEventFirst() => TakeClicks(firstXSBtn, HideFirstGuide);

    /// <summary>From now on a click on the hint runs only the step given.</summary>
    static void TakeClicks(Button? hint, Action step)
    {
        if (hint == null) return;
        hint.OnClick.RemoveAllListeners();
        hint.OnClick.AddListener(step);
    }

    public void HideFirstGuide()
    {
        PrefsHelper.SetInt("firstGuide", 1);
        Show(firstXSBtn, false);
        UIHelper.StartDelayCall(this, ShowUpSpGuide, 0f);
    }

    public void ShowUpSpGuide()
    {
        Show(clickUpSpeedXSBtn, true);
        UIHelper.StartDelayCall(this, DelayAddEventUpSp, 1f);
    }

    public void DelayAddEventUpSp() => TakeClicks(clickUpSpeedXSBtn, HideUpSpeedGuide);

    public void HideUpSpeedGuide()
    {
        PrefsHelper.SetInt("UpSpeedGuide", 1);
        Show(clickUpSpeedXSBtn, false);
    }

    /// <summary>Whether the upgrade hint is on screen now.</summary>
    public static bool SkillHintShowing => instance != null && instance.skillUpXSBtn != null && instance.skillUpXSBtn.ActiveSelf;

    /// <summary>Shows or hides the upgrade hint when there is one.</summary>
    public static void SetSkillHint(bool show)
    {
        if (instance != null && instance.skillUpXSBtn != null) instance.skillUpXSBtn.SetActive(show);
    }
}
