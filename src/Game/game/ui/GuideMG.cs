using Engine;

namespace Game.UI;

/// <summary>
/// The tutorial's hints. For now only the upgrade hint, which the upgrade buttons show while an
/// upgrade is affordable and hide for good once one is bought under it ("skillGuide").
/// </summary>
public sealed class GuideMG : Behaviour
{
    public static GuideMG? instance;

    /// <summary>The upgrade hint, shown and hidden by the upgrade buttons.</summary>
    public GameObject? skillUpXSBtn;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        if (skillUpXSBtn != null) skillUpXSBtn.SetActive(false);
    }

    /// <summary>Whether the upgrade hint is on screen now.</summary>
    public static bool SkillHintShowing => instance != null && instance.skillUpXSBtn != null && instance.skillUpXSBtn.ActiveSelf;

    /// <summary>Shows or hides the upgrade hint when there is one.</summary>
    public static void SetSkillHint(bool show)
    {
        if (instance != null && instance.skillUpXSBtn != null) instance.skillUpXSBtn.SetActive(show);
    }
}
