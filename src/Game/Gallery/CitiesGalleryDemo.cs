using Engine;
using Game.Framework;
using Game.UI;

namespace Game.Gallery;

/// <summary>Opens the given panels of the HUD in turn, a few seconds each (one panel stays open).</summary>
sealed class CitiesGalleryDemo : Behaviour
{
    public const float ShowTime = 3f;

    public string[] Panels = { "ExtLevelUp", "ExtWorld" };
    int shown = -1;

    protected override void Start() => UIHelper.StartRepeatCall(this, ShowNext, 0.1f, ShowTime);

    void ShowNext()
    {
        if (shown >= 0) Transform.Find(Panels[shown])?.GameObject.SetActive(false);
        shown = (shown + 1) % Panels.Length;
        Transform.Find(Panels[shown])?.GameObject.SetActive(true);
        ExtUpUI.Inst?.UpdateUI();
        ExtWorldUI.Inst?.UpdateUI();
    }
}
